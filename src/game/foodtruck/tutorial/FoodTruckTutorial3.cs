namespace Marrowdeen;

// UNBUILT
public sealed partial class FoodTruckTutorial3 : NormalPop
{
}
