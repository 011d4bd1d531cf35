namespace Marrowdeen.Platform;

/// <summary>A stream of random numbers that gives the same values for a seed on every machine.</summary>
public sealed class Rng(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>For everything that decides how the game goes.</summary>
    public static Rng Game => Engine.Current.GameRng;

    /// <summary>For looks and sounds, so that decoration never shifts the game's draws.</summary>
    public static Rng Decor => Engine.Current.DecorRng;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => Hash(state += 0x9E3779B97F4A7C15);

    /// <summary>The upper bound is exclusive; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)((double)Value * (max - min));

    public float Range(float min, float max) => min + Value * (max - min);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>Scatters any number evenly over 0 to 1.</summary>
    internal static float Hash(ulong x)
    {
        x = (x ^ x >> 30) * 0xBF58476D1CE4E5B9;
        x = (x ^ x >> 27) * 0x94D049BB133111EB;
        return ((x ^ x >> 31) >> 40) / (float)(1 << 24);
    }
}
