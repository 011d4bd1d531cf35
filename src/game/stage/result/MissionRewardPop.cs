namespace Marrowdeen;

// UNBUILT
public sealed partial class MissionRewardPop : NormalPop
{
}
