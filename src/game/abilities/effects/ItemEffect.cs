using static Marrowdeen.Throws;

namespace Marrowdeen;

/// <summary>The default piece effect: the shine on both pieces of a swap, and the coloured burst of an obstacle piece.</summary>
public sealed class ItemEffect : PooledEffect
{
    const float Depth = -1, ShineSeconds = 1, BurstSeconds = 1.5f;

    /// <summary>The ring's width in world units as drawn (120 art units), and as each burst asks for it.</summary>
    const float RingSize = 1.2f, BurstRingSize = 1.2f, RainbowRingSize = 1.5f;

    public Particles touch = null!, Switching_Circle = null!, Switching_Shine = null!, brustRing = null!;
    public Particles Piece = null!, Powder = null!, Symbol = null!, Flash = null!;

    protected override void Build(Node root)
    {
        touch = System(root, Ring(20, 90, 0.3f));
        Switching_Circle = System(root, Ring(40, 110, 0.35f));
        Switching_Shine = System(root, new ParticleSettings("fx_star")
        {
            Count = 5,
            Duration = 0.25f,
            Area = (50, 50),
            Life = (0.3f, 0.5f),
            Size = (14, 26),
            Spin = (-200, 200),
            SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
            Blend = Blend.Additive,
        });
        brustRing = System(root, Ring(30, RingSize * 100, 0.35f));
        Piece = System(root, Crumbs(6, 280, 18));
        Powder = System(root, Splash(12, 240, 14, 0.6f) with { Frames = ["fx_star"], Blend = Blend.Additive });
        Symbol = System(root, new ParticleSettings([.. Enumerable.Range(1, 6).Select(c => $"fx_orb_{c:00}")]) { Size = 70, Life = 0.4f });
        Flash = System(root, Throws.Flash(130, 0.25f));
    }

    /// <summary>Moves the effect and puts out all but the symbol.</summary>
    public void Reset(Vec3 pos)
    {
        Position = pos;
        foreach (var system in new[] { touch, Switching_Circle, Switching_Shine, brustRing, Piece, Powder, Flash })
            system.Stop();
    }

    public void SwitchEffect(Node target)
    {
        Reset(target.Position with { Z = target.Position.Z + Depth });
        Switching_Shine.Play();
        SetRestoreTime(ShineSeconds);
    }

    public void DefaultBrustEffect(Vec3 pos, ColorType color)
    {
        Reset(pos with { Z = Depth });
        brustRing.Node.Zoom = BurstRingSize / RingSize;
        var tint = EffectManager.GetColor(color);
        foreach (var system in new[] { brustRing, Powder, Flash })
        {
            SetColor(system, tint);
            system.Play();
        }
        SetRestoreTime(BurstSeconds);
    }

    /// <summary>Gives the system the colour, keeping its own alpha.</summary>
    public static void SetColor(Particles target, Color targetColor) => target.Tint = targetColor with { A = target.Tint.A };

    // Neither of these has a caller in the game; they are kept with the template.
    public void TouchEffect(Node target)
    {
        Reset(target.Position with { Z = target.Position.Z + Depth });
        touch.Play();
        SetRestoreTime(ShineSeconds);
    }

    public void RainbowBrustEffect(Vec3 pos, ColorType color)
    {
        Reset(pos);
        brustRing.Node.Zoom = RainbowRingSize / RingSize;
        SetColor(brustRing, Color.White);
        brustRing.Play();
        Symbol.Frames = [Symbol.Settings.Frames[Math.Clamp((int)color - 1, 0, 5)]];
        Symbol.Play();
        SetColor(Flash, EffectManager.GetColor(color));
        Flash.Play();
        SetRestoreTime(BurstSeconds);
    }

    static Particles System(Node root, ParticleSettings settings) => root.Child(settings.Frames[0]).Add(new Particles(settings));
}
