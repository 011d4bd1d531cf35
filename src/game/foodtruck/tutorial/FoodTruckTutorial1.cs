namespace Marrowdeen;

// UNBUILT
public sealed partial class FoodTruckTutorial1 : NormalPop
{
}
