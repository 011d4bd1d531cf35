/*
 * Carries a pair of floats through plane arithmetic, each operation returning a new value, and
 * converts implicitly from a tuple, so (3, 4) can stand where a Vec2 is expected.
 */
using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>A point, offset or size in the plane; y is up.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);
    /// <summary>
    /// A zero vector stays zero, where dividing by its length would give NaN.
    /// </summary>
    public Vec2 Normalized => Length > 0 ? this / Length : Zero;

    /// <summary>The direction in degrees, anticlockwise from the right.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    /// <summary>
    /// CosPi and SinPi take half turns, so 90 degrees gives exactly (0, 1), with no error from a
    /// rounded pi.
    /// </summary>
    public static Vec2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * t;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>
    /// Adds the translation in M31 and M32, so it suits points; an offset or size would be shifted
    /// too.
    /// </summary>
    public Vec2 Transform(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);
    public override string ToString() => $"({X}, {Y})";

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
}
