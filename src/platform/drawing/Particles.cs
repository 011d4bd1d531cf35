using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>
/// A particle system. Each particle's place is a formula of its age and number, worked out only when it is drawn,
/// so a system costs nothing in a game that nobody watches.
/// </summary>
public sealed class Particles(ParticleSettings settings) : Visual
{
    const int TrailFrames = 64;

    readonly Vec2[] trail = new Vec2[settings.Trails ? TrailFrames : 0];

    /// <summary>The most a particle grows to, in units.</summary>
    readonly float largestSize = settings.Size.Max * LargestOverLife(settings.SizeOverLife);

    /// <summary>This frame's particles, sorted by picture, so that each picture's are drawn in one batch.</summary>
    Copy[] copies = [];
    int[] counts = [];
    Picture[] pictures = [];
    double? startTime;
    int framesTrailed;

    /// <summary>Pictures of the rehearsal that the renderer has still to make ready, counted down from the last.</summary>
    int picturesToPrepare;
    IReadOnlyList<string> framesBeforeRehearsal = [];
    ulong seed;

    public ParticleSettings Settings => settings;

    /// <summary>Whether it starts again each time it is shown.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Each particle shows one of these pictures, drawn at random. The settings' pictures until set.</summary>
    public IReadOnlyList<string> Frames
    {
        get;
        set => (field, pictures) = (value, [.. value.Select(Sprite.Find).OfType<Picture>()]);
    } = [];

    /// <summary>Whether the renderer still has to make ready what a rehearsal asked for.</summary>
    public bool IsRehearsing => picturesToPrepare > 0;

    /// <summary>
    /// Has the renderer make ready, over the next drawings and showing nothing, what this system's particles need at
    /// their largest in <paramref name="frames"/>, as an effect does while its stage loads.
    /// </summary>
    public void Rehearse(IReadOnlyList<string> frames)
    {
        if (!IsRehearsing)
            framesBeforeRehearsal = Frames;
        Frames = frames;
        picturesToPrepare = pictures.Length;
        if (picturesToPrepare == 0)
            EndRehearsal();
    }

    public void Play() => (startTime, framesTrailed, seed) = (Time.Now, 0, (ulong)Rng.Decor.Range(0, 1 << 24) << 32);

    public void Stop() => startTime = null;

    /// <summary>Played and not stopped since; its particles may all have died.</summary>
    public bool IsPlaying => startTime is not null;

    protected override void Build(Node root) => Frames = settings.Frames;

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        if (picturesToPrepare > 0)
            EndRehearsal();
    }

    protected internal override void OnUpdate()
    {
        if (settings.Trails)
            trail[framesTrailed++ % TrailFrames] = Position.XY;
        else
            base.OnUpdate();
    }

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, in Clip clip)
    {
        if (picturesToPrepare > 0)
            Prepare(renderer, transform);
        if (startTime is not { } start || pictures.Length == 0)
            return;

        var time = Time.Now - start - settings.Delay;
        var interval = (double)settings.Duration / settings.Count;
        var (first, end) = (0L, (long)settings.Count);
        if (settings.Loop)
            (first, end) = (Math.Max(0, (long)((time - settings.Life.Max) / interval)), (long)(time / interval) + 1);

        var most = (int)Math.Max(0, end - first);
        if (copies.Length < most * pictures.Length)
            copies = new Copy[Math.Max(most * pictures.Length, copies.Length * 2)];
        if (counts.Length != pictures.Length)
            counts = new int[pictures.Length];
        Array.Clear(counts);
        for (var number = first; number < end; number++)
        {
            if (Particle(tint, seed + (ulong)number * 16, (float)(time - number * interval)) is (var which, var copy))
                copies[which * most + counts[which]++] = copy;
        }
        for (var which = 0; which < pictures.Length; which++)
        {
            if (counts[which] > 0)
                renderer.DrawCopies(pictures[which], copies.AsSpan(which * most, counts[which]), transform, settings.Blend);
        }
    }

    /// <summary>Where a particle is at that age and how it looks, or null when it is not yet born or has died.</summary>
    (int Picture, Copy Copy)? Particle(Color tint, ulong key, float age)
    {
        var life = age / Roll(settings.Life);
        if (life is < 0 or >= 1)
            return null;

        var which = (int)Roll((0, pictures.Length));
        var picture = pictures[which];
        var heading = Roll(settings.Direction);
        var travel = settings.Drag > 0 ? (1 - MathF.Exp(-settings.Drag * age)) / settings.Drag : age;
        var place = Vec2.FromAngle(heading) * (Roll(settings.Radius) + Roll(settings.Speed) * travel)
            + new Vec2(Roll((-0.5f, 0.5f)) * settings.Area.X, Roll((-0.5f, 0.5f)) * settings.Area.Y - settings.Gravity * age * age / 2)
            + BirthPlace(age);
        var angle = (settings.FaceHeading ? heading : 0) + Roll(settings.Angle) + Roll(settings.Spin) * age;
        var scale = Roll(settings.Size) * (settings.SizeOverLife?.Evaluate(life) ?? 1) / picture.Size.X;
        var color = settings.Colors[(int)Roll((0, settings.Colors.Count))] * tint;

        return (which, new Copy(place, scale, float.DegreesToRadians(angle), color.Faded(settings.AlphaOverLife.Evaluate(life))));

        float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, Rng.Hash(++key * 0x9E3779B97F4A7C15));
    }

    void Prepare(IRenderer renderer, in Matrix3x2 transform)
    {
        while (picturesToPrepare > 0 && renderer.PrepareCopies(pictures[picturesToPrepare - 1], largestSize / pictures[picturesToPrepare - 1].Size.X, transform))
            picturesToPrepare--;
        if (picturesToPrepare == 0)
            EndRehearsal();
    }

    // A system switched off before its rehearsal was drawn in full leaves the rest to its first use.
    void EndRehearsal() => (picturesToPrepare, Frames) = (0, framesBeforeRehearsal);

    static float LargestOverLife(Curve? curve)
    {
        const int Samples = 64;
        return curve is null ? 1 : Enumerable.Range(0, Samples + 1).Max(i => curve.Evaluate((float)i / Samples));
    }

    Vec2 BirthPlace(float age)
    {
        if (framesTrailed == 0)
            return Vec2.Zero;
        var framesAgo = Math.Min((int)(age * Engine.FramesPerSecond), Math.Min(framesTrailed, TrailFrames) - 1);
        return Node.ToLocal(trail[(framesTrailed - 1 - framesAgo) % TrailFrames]).XY * (Node.FindAbove<Camera>()?.ArtUnits ?? 1);
    }
}
