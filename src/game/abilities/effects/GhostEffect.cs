namespace Marrowdeen;

/// <summary>A wisp that flies in one second from the ghost to a piece it turns into a bomb.</summary>
public sealed class GhostEffect : PooledEffect
{
    const float FlightSeconds = 1, EndLift = 2;

    protected override void Build(Node root)
    {
        root.Add(new Particles(new ParticleSettings("fx_wisp", "fx_dot")
        {
            Count = 50,
            Duration = FlightSeconds,
            Trails = true,
            Life = (0.35f, 0.6f),
            Size = (16, 34),
            Area = (20, 20),
            Speed = (5, 25),
            Gravity = -60,
            Colors = [Color.Hex(0xE6DDFF), Color.Hex(0xB9F3FF)],
            SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
            Blend = Blend.Additive,
        })
        { AutoPlay = true });
        root.Child("Wisp", new Vec3(0, 0, -0.01f)).Add(new Sprite { Name = "fx_wisp", Size = (84, 84), Tint = Color.Hex(0xF2EEFF) });
    }

    /// <summary>The distance and depths are the caller's; the flight is always one second.</summary>
    public void SetInfo(Node start, Node end, float dis, float start_z, float end_z)
    {
        Position = start.Position;
        var target = end.Position;
        Node.MoveTo(target with { Z = target.Z - EndLift }, FlightSeconds);
        After(FlightSeconds, ReStore);
    }

    void ReStore() => Restore();
}
