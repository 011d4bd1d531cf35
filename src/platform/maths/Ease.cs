/*
 * Turns progress t into an eased fraction with Apply, which pins the ends to exactly 0 and 1 and
 * works out the out and in-out forms of the sine, power and Back families by calling itself on
 * their in form.
 */
namespace Marrowdeen.Platform;

/// <summary>How a motion spreads over its time.</summary>
public enum Ease
{
    Linear, Smooth,
    /// <summary>
    /// Apply finds the in form by subtracting 1 or 2 from the value, so these rows must keep their
    /// order.
    /// </summary>
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InBack, OutBack, InOutBack,
    OutElastic, OutBounce,
}

/// <summary>The easing formulas.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),

        // Each family is listed as in, out, in-out, and the last two are mirrors of the first.
        Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutBack => 1 - (ease - 1).Apply(1 - t),
        Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutBack =>
            t < 0.5f ? (ease - 2).Apply(2 * t) / 2 : 1 - (ease - 2).Apply(2 - 2 * t) / 2,

        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Four parabolas that meet at 1: at t = 2 the second gives 0.25 + 0.75 and the third 0.0625 +
    /// 0.9375.
    /// </summary>
    static float Bounce(float t)
    {
        var (middle, floor) = t switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (t - middle) * (t - middle) + floor;
    }
}
