namespace Marrowdeen;

// UNBUILT
public sealed partial class RandomBoxTruckPop : NormalPop
{
}
