namespace Marrowdeen;

// UNBUILT
public sealed partial class FoodTruckSalePop : NormalPop
{
}
