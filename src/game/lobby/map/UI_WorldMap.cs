namespace Marrowdeen;

// UNBUILT
public sealed partial class UI_WorldMap : UI_Base
{
    public static UI_WorldMap Instance => Scene.Get<UI_WorldMap>();
    public override void StartUI() { }
    public override void EndUI() { }
    public void MyDataSetting() { }
    protected override void Build(Node root) => root.Child<WorldMapUI>();
}
