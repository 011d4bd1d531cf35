namespace Marrowdeen;

/// <summary>Curve routines.</summary>
public static class Bezier
{
    /// <summary>The point at <paramref name="t"/> of the quadratic curve from <paramref name="start"/> by <paramref name="control"/> to <paramref name="end"/>.</summary>
    public static Vec3 Bezier2(Vec3 start, Vec3 control, Vec3 end, float t) =>
        start * ((1 - t) * (1 - t)) + control * (2 * t * (1 - t)) + end * (t * t);
}
