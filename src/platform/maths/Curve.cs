namespace Marrowdeen.Platform;

/// <summary>A value over time, through keys in rising order. It holds its first and last value beyond them.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    /// <summary>Flat at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(Ease.Smooth, keys);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(Ease.Linear, keys);

    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
