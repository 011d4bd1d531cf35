/*
 * Adds a drawing depth to a plane position and treats it like X and Y in arithmetic, so scaling or
 * blending a position changes its depth as well.
 */
namespace Marrowdeen.Platform;

/// <summary>A position. Z only orders drawing: a smaller z is nearer the viewer.</summary>
public readonly record struct Vec3(float X, float Y, float Z = 0)
{
    public static Vec3 Zero => default;

    public Vec2 XY => new(X, Y);
    public float Length => MathF.Sqrt(X * X + Y * Y + Z * Z);

    public static Vec3 Lerp(Vec3 from, Vec3 to, float t) => from + (to - from) * t;
    /// <summary>
    /// Depth counts: from (0, 0, 0) to (3, 0, 4) is 5, while the XY parts are only 3 apart.
    /// </summary>
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    public override string ToString() => $"({X}, {Y}, {Z})";

    /// <summary>
    /// Z becomes 0, so assigning a flat point to a position discards the depth it had.
    /// </summary>
    public static implicit operator Vec3(Vec2 flat) => new(flat.X, flat.Y);
    public static implicit operator Vec3((float X, float Y) pair) => new(pair.X, pair.Y);
    public static implicit operator Vec3((float X, float Y, float Z) triple) => new(triple.X, triple.Y, triple.Z);
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);
}
