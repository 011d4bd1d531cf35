using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>A rectangle in the tint's colour, for dimmers and flashes.</summary>
public sealed class Box : Visual
{
    public Vec2 Size { get; set; }
    public float CornerRadius { get; set; }

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, in Clip clip) =>
        renderer.DrawBox(Rect.Around(Vec2.Zero, Size), CornerRadius, transform, tint);
}

/// <summary>Triangles in the tint's colour.</summary>
public sealed class Mesh : Visual
{
    public Vec2[] Corners { get; private set; } = [];

    /// <summary>Vertices are in art units; each three indexes make a triangle.</summary>
    public void Set(IReadOnlyList<Vec2> vertices, IEnumerable<int> triangles) => Corners = [.. triangles.Select(index => vertices[index])];

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, in Clip clip)
    {
        if (Corners.Length > 0)
            renderer.DrawTriangles(Corners, transform, tint);
    }
}

/// <summary>Hides whatever its node and those below draw outside a rectangle, and keeps presses there from reaching them.</summary>
public sealed class Mask : Component
{
    /// <summary>In art units around the node.</summary>
    public Rect Area { get; set; }
}

/// <summary>
/// Cuts a hole in what another node and those below it draw, and keeps presses in the hole from reaching them: the
/// board's empty cells hide the pieces that fall across them this way.
/// </summary>
public sealed class CutOut : Component
{
    /// <summary>In art units around this cut-out's node.</summary>
    public Rect Area { get; set; }

    /// <summary>Depth from the hidden node's own, in world units: what is drawn nearer than this passes in front of the hole.</summary>
    public float Near { get; set; }

    /// <summary>The node whose drawing the hole is cut in.</summary>
    public Node? Hides
    {
        get;
        set
        {
            if (field == value)
                return;
            Leave();
            field = value;
            if (IsRunning)
                Join();
        }
    }

    protected override void OnEnable() => Join();

    protected override void OnDisable() => Leave();

    void Join()
    {
        if (Hides is { } target)
            (target.CutOuts ??= []).Add(this);
    }

    void Leave() => Hides?.CutOuts?.Remove(this);
}
