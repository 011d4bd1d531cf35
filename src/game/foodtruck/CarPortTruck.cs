namespace Marrowdeen;

// UNBUILT
public sealed partial class CarPortTruck : Component
{
    public void SetInfo(FoodTruckinfo iteminfo, bool useFixelPerfect) { }
    public void StopTruck() { }
}
