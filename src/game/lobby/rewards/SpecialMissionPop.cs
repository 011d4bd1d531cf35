namespace Marrowdeen;

// UNBUILT
public sealed partial class SpecialMissionPop : NormalPop
{
}
