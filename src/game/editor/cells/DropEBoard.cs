namespace Marrowdeen;

/// <summary>A cell's five feed arrows. An arrow shows where pieces go, so it points away from the side it stands for.</summary>
public sealed class DropEBoard : Component
{
    public Sprite Drop_U = null!, Drop_D = null!, Drop_L = null!, Drop_R = null!, Drop_Last = null!;

    /// <summary>The sides the cell is fed from, in the arrows' order; from above when no arrow shows a side.</summary>
    public List<DROP_DIR> DropComps
    {
        get
        {
            List<DROP_DIR> sides = [];
            foreach (var (arrow, side) in Arrows)
            {
                if (arrow.Active)
                    sides.Add(side);
            }
            // A cell marked for list order alone would have no side to be fed from, so it is fed from above first.
            if (sides is [DROP_DIR.List])
                sides.Insert(0, DROP_DIR.U);
            return sides.Count > 0 ? sides : [DROP_DIR.U];
        }
    }

    (Sprite Arrow, DROP_DIR Side)[] Arrows =>
        [(Drop_U, DROP_DIR.D), (Drop_D, DROP_DIR.U), (Drop_L, DROP_DIR.R), (Drop_R, DROP_DIR.L), (Drop_Last, DROP_DIR.List)];

    public void SetDropImage(DropComp dropComps)
    {
        foreach (var (arrow, side) in Arrows)
        {
            if (side == dropComps.m_DropDir)
                arrow.Active = true;
        }
    }

    public void DeleteDropImage()
    {
        foreach (var (arrow, _) in Arrows)
            arrow.Active = false;
    }

    protected override void Build(Node root)
    {
        const float Edge = 26, Size = 28;
        Drop_U = Arrow(root, "gravity_arrow_up", (0, Edge), Size);
        Drop_D = Arrow(root, "gravity_arrow_down", (0, -Edge), Size);
        Drop_L = Arrow(root, "gravity_arrow_left", (-Edge, 0), Size);
        Drop_R = Arrow(root, "gravity_arrow_right", (Edge, 0), Size);
        Drop_Last = Arrow(root, EditorArt.Feed(DROP_DIR.List), (0, 0), Size);
    }

    static Sprite Arrow(Node root, string picture, Vec2 at, float size)
    {
        var arrow = root.Sprite(picture, at, fit: (size, size));
        arrow.Active = false;
        return arrow;
    }
}
