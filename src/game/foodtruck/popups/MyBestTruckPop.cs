namespace Marrowdeen;

// UNBUILT
public sealed partial class MyBestTruckPop : NormalPop
{
}
