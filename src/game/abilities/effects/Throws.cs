namespace Marrowdeen;

/// <summary>
/// The motions that the board's particle effects are made of. Lengths are art units (a cell is 72), times seconds.
/// Every one is born at the effect's point; a delay lets a blast gather before it goes off.
/// </summary>
static class Throws
{
    public static readonly Curve FadeLate = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>Bits of what broke, thrown up and out, spinning as they fall.</summary>
    public static ParticleSettings Crumbs(int count, float speed, float size, float life = 0.6f, float gravity = 900) => new("fx_dot")
    {
        Count = count,
        Speed = (speed * 0.45f, speed),
        Direction = (-10, 190),
        Size = (size * 0.85f, size * 1.5f),
        Life = (life * 0.8f, life * 1.15f),
        Radius = (4, 22),
        Drag = 1.6f,
        Gravity = gravity,
        Angle = (0, 360),
        Spin = (-600, 600),
        SizeOverLife = Curve.Linear((0, 1), (0.75f, 1), (1, 0.4f)),
        AlphaOverLife = FadeLate,
    };

    /// <summary>Bits that splash all round, flatter and slower than crumbs.</summary>
    public static ParticleSettings Splash(int count, float speed, float size, float life = 0.55f) => Crumbs(count, speed, size, life, 380) with
    {
        Direction = (0, 360),
        Drag = 3.2f,
        Spin = (-200, 200),
    };

    /// <summary>A ring that widens and thins out.</summary>
    public static ParticleSettings Ring(float from, float to, float life, float delay = 0) => new("fx_ring")
    {
        Delay = delay,
        Life = life,
        Size = to,
        SizeOverLife = new Curve(Ease.OutCubic, (0, from / to), (1, 1)),
        AlphaOverLife = Curve.Linear((0, 1), (0.35f, 0.9f), (1, 0)),
        Blend = Blend.Additive,
    };

    /// <summary>A light that swells and dies at once.</summary>
    public static ParticleSettings Flash(float size, float life = 0.22f, float delay = 0) => new("fx_glow")
    {
        Delay = delay,
        Life = life,
        Size = size,
        SizeOverLife = new Curve(Ease.OutQuad, (0, 0.45f), (0.35f, 1), (1, 1.1f)),
        AlphaOverLife = Curve.Linear((0, 0.75f), (1, 0)),
        Blend = Blend.Additive,
    };

    /// <summary>One big picture that pops up and fades: a fireball, rays, an aura.</summary>
    public static ParticleSettings Bloom(float size, float life, float delay = 0, float spin = 0) => new("fx_glow")
    {
        Delay = delay,
        Life = life,
        Size = size,
        Spin = spin,
        Angle = (0, 360),
        SizeOverLife = new Curve(Ease.OutBack, (0, 0.3f), (0.3f, 1), (1, 1.15f)),
        AlphaOverLife = Curve.Linear((0, 1), (0.5f, 0.85f), (1, 0)),
    };

    /// <summary>Glints that shoot out and shrink.</summary>
    public static ParticleSettings Sparkles(int count, float speed, float size, float life = 0.5f, float delay = 0) => new("fx_spark")
    {
        Count = count,
        Delay = delay,
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.5f, size),
        Life = (life * 0.6f, life),
        Drag = 3,
        Angle = (0, 360),
        Spin = (-300, 300),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
        AlphaOverLife = FadeLate,
        Blend = Blend.Additive,
    };

    /// <summary>Glints that rush in from round about: a charge before a blast.</summary>
    public static ParticleSettings Gather(int count, float radius, float life) => new("fx_spark")
    {
        Count = count,
        Radius = (radius * 0.8f, radius),
        Speed = -radius / life,
        Size = (26, 44),
        Life = life,
        Angle = (0, 360),
        SizeOverLife = Curve.Linear((0, 0.4f), (1, 1.2f)),
        AlphaOverLife = Curve.Linear((0, 0), (0.3f, 1), (1, 1)),
        Blend = Blend.Additive,
    };

    /// <summary>Soft puffs that spread, swell and drift up.</summary>
    public static ParticleSettings Puffs(int count, float speed, float size, float life, float delay = 0) => new("fx_smoke_01")
    {
        Count = count,
        Delay = delay,
        Speed = (speed * 0.5f, speed),
        Size = (size * 0.7f, size),
        Life = (life * 0.7f, life),
        Radius = (0, 20),
        Drag = 2.8f,
        Gravity = -70,
        Angle = (0, 360),
        Spin = (-60, 60),
        SizeOverLife = Curve.Linear((0, 0.6f), (1, 1.4f)),
        AlphaOverLife = Curve.Linear((0, 0.75f), (0.5f, 0.55f), (1, 0)),
    };

    /// <summary>Things that float up with a wobble: bubbles, glints of a shine.</summary>
    public static ParticleSettings Rise(int count, float width, float size, float life, float duration = 0) => new("fx_bubble")
    {
        Count = count,
        Duration = duration,
        Area = (width, width * 0.6f),
        Direction = (70, 110),
        Speed = (40, 110),
        Size = (size * 0.5f, size),
        Life = (life * 0.6f, life),
        Gravity = -90,
        Spin = (-90, 90),
        SizeOverLife = Curve.Linear((0, 0.3f), (0.2f, 1), (1, 0.8f)),
        AlphaOverLife = Curve.Linear((0, 0), (0.15f, 1), (0.7f, 1), (1, 0)),
    };
}
