namespace Marrowdeen;

// UNBUILT
public sealed partial class UI_CarPort : UI_Base
{
    public static UI_CarPort Instance => Scene.Get<UI_CarPort>();
    public override void StartUI() { }
    public override void EndUI() { }
    public void MoveToWorldMap() { }
    protected override void Build(Node root) => root.Child<CarPortManager>();
}
