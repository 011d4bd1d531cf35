namespace Marrowdeen;

// UNBUILT
public sealed partial class RewardtruckPop : NormalPop
{
}
