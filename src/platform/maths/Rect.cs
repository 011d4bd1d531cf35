/*
 * Keeps a rectangle as its four edges and works out size and centre from them on demand, while
 * Around goes the other way, which lets Transform map the centre and the size separately.
 */
using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>An upright rectangle; y is up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vec2 Size => new(Width, Height);
    public Vec2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vec2 centre, Vec2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>
    /// The left and bottom edges are inside, the right and top are not, so a point on the border
    /// between two adjoining rectangles belongs to one of them.
    /// </summary>
    public bool Contains(Vec2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>Larger by that much on every side.</summary>
    public Rect Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    /// <summary>
    /// Rectangles that don't meet give crossed edges: 0 to 2 with 5 to 8 gives Left 5, Right 2 and
    /// Width -3, and Contains is then false for any point.
    /// </summary>
    public Rect Intersect(Rect other) => new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 m) => Around(
        Centre.Transform(m),
        (Math.Abs(Width * m.M11) + Math.Abs(Height * m.M21), Math.Abs(Width * m.M12) + Math.Abs(Height * m.M22)));
}
