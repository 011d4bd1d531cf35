namespace Marrowdeen;

/// <summary>A bolt from one object to another, with a glint where it strikes; it fades and goes back after a second.</summary>
public sealed class RainbowEffect : PooledEffect
{
    const float Seconds = 1, BoltLength = 2.56f;

    Sprite bolt = null!;
    Particles strike = null!;

    protected override void Build(Node root)
    {
        bolt = root.Child("Bolt").Add(new Sprite { Name = "fx_lightning_01", Blend = Blend.Additive, Pivot = (0.5f, 0) });
        strike = root.Child("Strike").Add(new Particles(Throws.Sparkles(10, 260, 26)));
    }

    public void SetInfo(Node start, Node end)
    {
        var (origin, to) = (start.Position, end.Position);
        Position = origin with { Z = origin.Z - 1.5f };
        var line = (to - origin).XY;
        (bolt.Node.Rotation, bolt.Node.Scale) = (line.Angle - 90, new Vec2(1, line.Length / BoltLength));
        bolt.Alpha = 1;
        bolt.TintTo(Color.White with { A = 0 }, Seconds);
        strike.Node.Position = to with { Z = Position.Z };
        strike.Play();
        SetRestoreTime(Seconds);
    }
}

/// <summary>A spark that grows as it moves from one piece to another, and shakes the piece it reaches.</summary>
public sealed class RainbowMoveEffect : PooledEffect
{
    const float Seconds = 0.4f, Shake = 0.05f;

    Sprite spark = null!;
    Node? shaken;
    int frames;

    protected override void Build(Node root) => spark = root.Add(new Sprite { Name = "fx_spark", Size = (70, 70), Blend = Blend.Additive });

    public void SetInfo(Node start, Node end)
    {
        Position = start.Position with { Z = start.Position.Z - 1 };
        Node.Zoom = 0.3f;
        Node.ScaleTo(1.2f, Seconds);
        Node.MoveTo(end.Position with { Z = end.Position.Z - 1 }, Seconds).OnComplete(() => (shaken, frames) = (end, 12));
        spark.Alpha = 1;
        SetRestoreTime(Seconds + 0.3f);
    }

    protected override void PutOut() => shaken = null;

    protected override void OnUpdate()
    {
        if (shaken is null)
            return;
        shaken.X += frames % 2 == 0 ? Shake : -Shake;
        if (--frames == 0)
            shaken = null;
    }
}

/// <summary>Keeps its object at a target's place plus an offset, while the target is on the board.</summary>
public sealed class FollowEffect : Component
{
    const float BoardTop = 20;

    Node? target;
    Vec3 offset;

    public void Init(Node followed, Vec3 by) => (target, offset) = (followed, by);

    protected override void OnUpdate()
    {
        if (target is not null && target.Position.Y < BoardTop)
            Position = target.Position + offset;
    }
}
