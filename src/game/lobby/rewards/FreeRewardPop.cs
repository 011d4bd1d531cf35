namespace Marrowdeen;

// UNBUILT
public sealed partial class FreeRewardPop : NormalPop
{
}
