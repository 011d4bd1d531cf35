namespace Marrowdeen;

// UNBUILT
public sealed partial class GateWayPop : NormalPop
{
    public void MyGoldSetting() { }
}
