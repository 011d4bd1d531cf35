namespace Marrowdeen;

// UNBUILT
public sealed partial class CarPortManager : Component
{
    public static CarPortManager Instance => Scene.Get<CarPortManager>();
    public Node SuperSaleIcon { get; set; } = default!;
    public void AddFoodTruck(int grade) { }
    public void MyFoodTruckSetting() { }
    public void trucksaletimedisplay(string? time) { }
}
