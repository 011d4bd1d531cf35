namespace Marrowdeen.Platform;

/// <summary>What a particle system throws. Lengths are in art units, times in seconds and angles in degrees.</summary>
public sealed record ParticleSettings(params IReadOnlyList<string> Frames)
{
    public int Count { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>The particles are born evenly over this time; 0 is one burst.</summary>
    public float Duration { get; init; }

    /// <summary>Goes on at the same rate until stopped. Needs a <see cref="Duration"/>.</summary>
    public bool Loop { get; init; }

    /// <summary>Particles stay where they were born, for about a second, when the node moves on.</summary>
    public bool Trails { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>The width of a particle.</summary>
    public Spread Size { get; init; } = 32;

    /// <summary>The rectangle that particles are born in.</summary>
    public Vec2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }
    public float Drag { get; init; }
    public float Gravity { get; init; }
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns each picture's right side to its direction.</summary>
    public bool FaceHeading { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Blend Blend { get; init; }

    /// <summary>Over a particle's life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>From the start of a play until its last particle has died.</summary>
    public float TotalSeconds => Delay + Duration + Life.Max;
}

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float only) => new(only, only);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
