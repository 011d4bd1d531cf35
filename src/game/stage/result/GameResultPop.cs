namespace Marrowdeen;

// UNBUILT
public sealed partial class GameResultPop : NormalPop
{
    public bool foodtruckabilitychk;
    public void playbuttondisplay() { }
    public void MyFoodTruckChange() { }
    public void truckgoldplusani() { }
}
