namespace Marrowdeen;

// UNBUILT
public sealed partial class FoodTruckTutorial4 : NormalPop
{
}
