namespace Marrowdeen;

// UNBUILT
public sealed partial class StageClearPop : NormalPop
{
}
