namespace Marrowdeen;

// UNBUILT
public sealed partial class MissionPop : NormalPop
{
    public void MissioninfoSetting(Stage stage) { }
}
