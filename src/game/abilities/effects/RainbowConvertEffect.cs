namespace Marrowdeen;

/// <summary>A spark that flies from one object to another in a set time, and then calls back.</summary>
public sealed class RainbowConvertEffect : PooledEffect
{
    const float StartLift = 0.15f, EndLift = 0.5f, Linger = 0.3f, Shake = 0.05f, SwellBy = 1.2f;

    /// <summary>What a caller may ask of the objects at either end.</summary>
    public enum EffectOptions { None = 0, Vibration_Start = 1, Vibration_End = 2, Scale = 4 }

    public float VibrationTime = 0.9f;
    public Node? Start, End;
    public float RunTime;

    /// <summary>The spark's trail. Its sheet holds one frame per piece colour, red first.</summary>
    public Particles WorldModule = null!;

    /// <summary>Whether the spark's frame follows the colour; off, it keeps the template's.</summary>
    public bool SheetAnimation = true;

    public Vec3 StartPosition, EndPosition;
    public Action? CompleteAction;
    public bool vibration, on = true, vibration_End, vibration_Start;

    Sprite head = null!;
    Tween? swellStart, swellEnd;
    bool arrived;

    static readonly string[] Sparks = [.. Enumerable.Range(1, 6).Select(c => $"fx_orb_{c:00}")];

    /// <summary>The frame position the spark starts at, 0 to 1 of its sheet.</summary>
    public float StartFrame { get; private set; }

    protected override void Build(Node root)
    {
        WorldModule = root.Add(new Particles(new ParticleSettings(Sparks)
        {
            Count = 40,
            Duration = 0.5f,
            Trails = true,
            Life = (0.18f, 0.32f),
            Size = (14, 30),
            Area = (12, 12),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.1f)),
            Blend = Blend.Additive,
        }));
        head = root.Child("Head", new Vec3(0, 0, -0.01f)).Add(new Sprite { Name = Sparks[0], Size = (72, 72), Blend = Blend.Additive });
        root.Child("Glint", new Vec3(0, 0, -0.02f)).Add(new Sprite { Name = "fx_spark", Size = (56, 56), Blend = Blend.Additive });
    }

    public void SetInfo(Node start, Node end, float time, ColorType colorType, IReadOnlyList<EffectOptions>? options, Action? onComplete)
    {
        (CompleteAction, arrived) = (onComplete, false);
        start.Z -= StartLift;
        (Start, End, RunTime) = (start, end, time);
        (StartPosition, EndPosition) = (start.Position, end.Position);
        Position = StartPosition;

        if (SheetAnimation)
        {
            StartFrame = colorType == ColorType.Rnd ? Rng.Decor.Value : ((int)colorType - 1) / 6f;
            var spark = Sparks[Math.Clamp((int)MathF.Round(StartFrame * 6), 0, 5)];
            (WorldModule.Frames, head.Name) = ([spark], spark);
        }

        After(RunTime + Linger, ReStore);
        After(RunTime, RePosition);
        VibrationTime = Math.Min(VibrationTime, time);
        if (options?.Contains(EffectOptions.Vibration_Start) == true)
            After(VibrationTime, OnVibration_Start);
        if (options?.Contains(EffectOptions.Vibration_End) == true)
            After(VibrationTime, OnVibration_End);

        Node.MoveTo(EndPosition with { Z = EndPosition.Z - EndLift }, RunTime).OnComplete(() => CompleteAction?.Invoke());
        WorldModule.Play();
    }

    protected override void OnUpdate()
    {
        if (Start is null || End is null)
            return;
        if (vibration)
        {
            var step = on ? Shake : -Shake;
            if (vibration_End)
                End.X += step;
            if (vibration_Start)
                Start.X += step;
        }
        on = !on;
    }

    // Only a shake moves the two ends sideways. Without one, an end may have fallen or slid on since, and stays put.
    void RePosition()
    {
        arrived = true;
        if (!vibration || Start is null || End is null)
            return;
        End.Position = End.Position with { X = EndPosition.X };
        Start.Position = Start.Position with { X = StartPosition.X };
        (End.Scale, Start.Scale) = (Vec2.One, Vec2.One);
    }

    void ReStore() => Restore();

    // A copy freed in mid flight would otherwise go on shaking the ends of its last use, or new ends without being asked.
    // A spark cut short puts the ends it shook back as they were.
    protected override void PutOut()
    {
        swellStart?.Stop();
        swellEnd?.Stop();
        if (!arrived)
            RePosition();
        (vibration, vibration_Start, vibration_End) = (false, false, false);
        (Start, End, CompleteAction) = (null, null, null);
    }

    void OnVibration_Start() => swellStart = Swell(Start, ref vibration_Start);

    void OnVibration_End() => swellEnd = Swell(End, ref vibration_End);

    Tween? Swell(Node? target, ref bool flag)
    {
        if (target is null)
            return null;
        (vibration, flag) = (true, true);
        return target.ScaleTo(target.Scale.X * SwellBy, VibrationTime);
    }
}
