namespace Marrowdeen;

// UNBUILT
public sealed partial class PausePop : NormalPop
{
}
