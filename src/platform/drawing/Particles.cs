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
    Picture[] pictures = [];
    double? startTime;
    int framesTrailed;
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

    public void Play() => (startTime, framesTrailed, seed) = (Time.Now, 0, (ulong)Rng.Decor.Range(0, 1 << 24) << 32);

    public void Stop() => startTime = null;

    protected override void Build(Node root) => Frames = settings.Frames;

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (settings.Trails)
            trail[framesTrailed++ % TrailFrames] = Position.XY;
        else
            base.OnUpdate();
    }

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, Rect clip)
    {
        if (startTime is not { } start || pictures.Length == 0)
            return;

        var time = Time.Now - start - settings.Delay;
        var interval = (double)settings.Duration / settings.Count;
        var (first, end) = (0L, (long)settings.Count);
        if (settings.Loop)
            (first, end) = (Math.Max(0, (long)((time - settings.Life.Max) / interval)), (long)(time / interval) + 1);

        for (var number = first; number < end; number++)
            DrawParticle(renderer, transform, tint, seed + (ulong)number * 16, (float)(time - number * interval));
    }

    void DrawParticle(IRenderer renderer, in Matrix3x2 transform, Color tint, ulong key, float age)
    {
        var life = age / Roll(settings.Life);
        if (life is < 0 or >= 1)
            return;

        var picture = pictures[(int)Roll((0, pictures.Length))];
        var heading = Roll(settings.Direction);
        var travel = settings.Drag > 0 ? (1 - MathF.Exp(-settings.Drag * age)) / settings.Drag : age;
        var place = Vec2.FromAngle(heading) * (Roll(settings.Radius) + Roll(settings.Speed) * travel)
            + new Vec2(Roll((-0.5f, 0.5f)) * settings.Area.X, Roll((-0.5f, 0.5f)) * settings.Area.Y - settings.Gravity * age * age / 2)
            + BirthPlace(age);
        var angle = (settings.FaceHeading ? heading : 0) + Roll(settings.Angle) + Roll(settings.Spin) * age;
        var scale = Roll(settings.Size) * (settings.SizeOverLife?.Evaluate(life) ?? 1) / picture.Size.X;
        var color = settings.Colors[(int)Roll((0, settings.Colors.Count))] * tint;

        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        local.Translation = new Vector2(place.X, place.Y);
        renderer.DrawPicture(
            picture, Rect.Around(Vec2.Zero, picture.Size), local * transform, color.Faded(settings.AlphaOverLife.Evaluate(life)), settings.Blend);

        float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, Rng.Hash(++key * 0x9E3779B97F4A7C15));
    }

    Vec2 BirthPlace(float age)
    {
        if (framesTrailed == 0)
            return Vec2.Zero;
        var framesAgo = Math.Min((int)(age * Engine.FramesPerSecond), Math.Min(framesTrailed, TrailFrames) - 1);
        return Node.ToLocal(trail[(framesTrailed - 1 - framesAgo) % TrailFrames]).XY * (Node.FindAbove<Camera>()?.ArtUnits ?? 1);
    }
}
