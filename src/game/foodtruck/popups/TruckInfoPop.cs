namespace Marrowdeen;

// UNBUILT
public sealed partial class TruckInfoPop : NormalPop
{
}
