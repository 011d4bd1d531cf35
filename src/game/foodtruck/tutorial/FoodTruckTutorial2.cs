namespace Marrowdeen;

// UNBUILT
public sealed partial class FoodTruckTutorial2 : NormalPop
{
}
