using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>A rectangle in the tint's colour, for dimmers and flashes.</summary>
public sealed class Box : Visual
{
    public Vec2 Size { get; set; }
    public float CornerRadius { get; set; }

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, Rect clip) =>
        renderer.DrawBox(Rect.Around(Vec2.Zero, Size), CornerRadius, transform, tint);
}

/// <summary>Triangles in the tint's colour.</summary>
public sealed class Mesh : Visual
{
    public Vec2[] Corners { get; private set; } = [];

    /// <summary>Vertices are in art units; each three indexes make a triangle.</summary>
    public void Set(IReadOnlyList<Vec2> vertices, IEnumerable<int> triangles) => Corners = [.. triangles.Select(index => vertices[index])];

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, Rect clip)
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
