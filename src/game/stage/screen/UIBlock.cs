namespace Marrowdeen;

/// <summary>
/// Dims the screen above and below the rows that the stage uses, while a cell must be pressed. The dimmers take
/// every press that lands on them.
/// </summary>
public sealed class UIBlock : Component
{
    const float CellHeight = 0.72f, HalfCell = CellHeight / 2, GridHeight = CellHeight * Stage.Side;
    static readonly Color Dim = Color.Hex(0x1E0A24, 0.62f);

    public Box Top_spr = null!, Bottom_spr = null!;

    protected override void Build(Node root)
    {
        Top_spr = Dimmer(root, "Top");
        Bottom_spr = Dimmer(root, "Bottom");
    }

    protected override void OnEnable()
    {
        var match = MatchManager.Instance;
        var camera = GameManager.Instance.MatchCamera;
        if (match.GameField is not { } field)
            return;

        var rowZero = field.Position.Y;
        var top = camera.ToScreen((0, rowZero + HalfCell - CellHeight * match.TopEmptyCnt)).Y;
        var bottom = camera.ToScreen((0, rowZero + HalfCell - GridHeight + CellHeight * match.BottomEmptyCnt)).Y;
        Top_spr.Node.Position = (0, top + Top_spr.Size.Y / 2);
        Bottom_spr.Node.Position = (0, bottom - Bottom_spr.Size.Y / 2);
    }

    static Box Dimmer(Node root, string name)
    {
        var dimmer = root.Child(name).Add(new Box { Tint = Dim, Size = Kit.ScreenSize });
        dimmer.Node.Add(new TouchArea { Size = Kit.ScreenSize });
        return dimmer;
    }
}
