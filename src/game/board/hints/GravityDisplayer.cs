namespace Marrowdeen;

/// <summary>
/// The arrow on a cell that shows which way pieces fall through it. The heads of the feed chains play together and
/// each arrow, a moment after it starts, plays the arrows of the cells it feeds, so a wave runs along the fall paths.
/// </summary>
public sealed class GravityDisplayer : Component
{
    const float PlaySeconds = 0.8f, RippleShare = 0.15f, FadeSeconds = 0.3f;

    /// <summary>
    /// Small enough, and sliding short enough, to stay on its own cell: a longer slide carried the arrows of the edge
    /// cells out over the board's frame, and bigger ones covered the rows they passed.
    /// </summary>
    const float Slide = 0.2f, ArrowSize = 30;

    static readonly SceneStatic<bool> defaultGravity = new(true);

    /// <summary>The arrow pictures by feed side: pieces fed from the top move down, and so on.</summary>
    public static readonly string[] DropDirections =
        ["gravity_arrow_down", "gravity_arrow_up", "gravity_arrow_right", "gravity_arrow_left"];

    /// <summary>The arrow's opacity over the animation's normalised time.</summary>
    public static readonly Curve alphaCurve = Curve.Smooth((0, 0), (0.2f, 0.85f), (0.65f, 0.85f), (1, 0));

    /// <summary>The share of the way to the end position over normalised time.</summary>
    public static readonly Curve positionCurve = new(Ease.OutQuad, (0, 0), (1, 1));

    Board? board;

    /// <summary>Every cell played so far in this stage was fed from the top.</summary>
    public static bool useDefaultGravity { get => defaultGravity.Value; private set => defaultGravity.Value = value; }

    public Sprite target { get; private set; } = null!;
    public Node targetTransform => target.Node;

    /// <summary>The arrow is drawn this far towards the viewer from its cell.</summary>
    public Vec3 offset { get; } = (0, 0, -10);

    public Board Board
    {
        get
        {
            if (board is null)
            {
                board = Node.Get<Board>() ?? throw new InvalidOperationException("A gravity arrow belongs on a cell.");
                board.m_GravityDisplayer = this;
            }
            return board;
        }
    }

    public Routine? AnimationRoutine { get; private set; }

    public static void ClearData() => useDefaultGravity = true;

    /// <summary>Where the arrow ends, relative to its cell: it slides the way pieces move through the cell.</summary>
    public static Vec3 GetDropPosition(DROP_DIR dir) => dir switch
    {
        DROP_DIR.U => (0, -Slide, 0),
        DROP_DIR.D => (0, Slide, 0),
        DROP_DIR.L => (Slide, 0, 0),
        DROP_DIR.R => (-Slide, 0, 0),
        _ => Vec3.Zero,
    };

    protected override void Build(Node root)
    {
        target = root.Sprite(DropDirections[0], offset, size: (ArrowSize, ArrowSize));
        target.Tint = Color.White.Faded(0);
    }

    protected override void OnCreate() => _ = Board;

    protected override void OnEnable() => Item.OnClickItem += OnClickItem;

    protected override void OnDisable() => Item.OnClickItem -= OnClickItem;

    public void OnClickItem(Item item) => Disable();

    public void Play()
    {
        AnimationRoutine?.Stop();
        var dir = Board.Drop_Dir;
        if (dir != DROP_DIR.U)
            useDefaultGravity = false;
        if ((int)dir < DropDirections.Length)
            target.Name = DropDirections[(int)dir];
        AnimationRoutine = Run(Animate(0, PlaySeconds, GetDropPosition(dir)));
    }

    public void Disable()
    {
        AnimationRoutine?.Stop();
        AnimationRoutine = null;
        Run(FadeOut());
    }

    IEnumerator Animate(float endOpacity, float seconds, Vec3 end)
    {
        var t = 0f;
        var rippled = false;
        targetTransform.LocalPosition = offset;
        while (seconds > 0 && t < seconds)
        {
            var share = t / seconds;
            if (!Board.IsPanelFixed)
            {
                target.Tint = Color.White.Faded(alphaCurve.Evaluate(share));
                targetTransform.LocalPosition = end * positionCurve.Evaluate(share) + offset;
            }
            if (!rippled && t > RippleShare * seconds)
            {
                rippled = true;
                foreach (var fed in Board.GravityReference())
                    fed.m_GravityDisplayer?.Play();
            }
            yield return Wait.Frame;
            t += Time.Delta;
        }
        target.Tint = Color.White.Faded(endOpacity);
        AnimationRoutine = null;
    }

    IEnumerator FadeOut()
    {
        var start = target.Tint.A;
        for (var t = 0f; t < FadeSeconds; t += Time.Delta)
        {
            if (!Board.IsPanelFixed)
                target.Tint = Color.White.Faded(start * (1 - t / FadeSeconds));
            yield return Wait.Frame;
        }
        target.Tint = Color.White.Faded(0);
    }
}
