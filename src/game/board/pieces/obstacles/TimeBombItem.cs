namespace Marrowdeen;

/// <summary>Counts down with every move and loses the stage at zero; the time-bomb step and the stage rules judge that.</summary>
public sealed class TimeBombItem : CountedItem<TimeBombItem>
{
    /// <summary>From this count on the bomb pulses and ticks at every move.</summary>
    public const int WarningCount = 5;

    /// <summary>How far a warning pulse swells the bomb.</summary>
    public const float PulseScale = 1.5f;

    const float PulseSeconds = 0.3f;

    static readonly TextStyle CountStyle = new(30, Color.White)
    {
        Weight = 0.03f,
        OutlineColor = Color.Hex(0x5A2A14),
        OutlineWidth = 0.12f,
        Drop = 0.05f,
    };

    public Label m_TextMesh = null!;

    Tween? pulse;

    /// <summary>A warning pulse swells the bomb now.</summary>
    public bool IsPulsing => pulse is { IsRunning: true };

    /// <summary>The next countdown setting is the first after <see cref="Init"/>, and never pulses.</summary>
    public bool firstset = true;

    public int m_TimeBombCnt
    {
        get => m_Value;
        set
        {
            m_Value = value;
            m_TextMesh.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (value <= WarningCount && !firstset)
            {
                // A pulse goes out from the bomb's own size and back to it. One begun while the last still runs (a
                // continue winds the bomb up, and the move made at once counts it down) would come back to the size
                // the last had reached, and leave the bomb swollen.
                pulse?.Stop();
                var node = Node;
                node.Zoom = 1;
                pulse = node.Animate(PulseSeconds, t => node.Zoom = float.Lerp(1, PulseScale, t)).Loops(2, LoopStyle.Yoyo);
                Sfx.Play("timebomb_ticking");
            }
            firstset = false;
        }
    }

    protected override void Build(Node root)
    {
        base.Build(root);
        m_TextMesh = root.Child("Count", (0, -0.08f, -0.01f)).Add(new Label { Style = CountStyle, Box = (56, 36) });
    }

    public override void Init(Board? board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy: false);
        firstset = true;
        m_TimeBombCnt = copy ? val : m_MatchMgr.m_CSD.TimeBomb_FirstCount;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MatchManager.SwitchingApply += SwitchingApply;
    }

    protected override void OnDisable()
    {
        MatchManager.SwitchingApply -= SwitchingApply;
        base.OnDisable();
    }

    /// <summary>One step of the countdown, at every accepted move.</summary>
    public void SwitchingApply() => m_TimeBombCnt = m_Value - 1;

    public override void Brust(Action Complete) => Run(Co_Brust(Complete));

    IEnumerator Co_Brust(Action Complete)
    {
        ObstacleBurst.DefaultBurst(this);
        m_EffectMgr.TimeBombEffect(m_Board.GetBoardPos(), (int)m_Color - 1);
        Sfx.Play("timebomb_destroy");
        Complete();
        yield return null;
    }

    public override void MissionApply()
    {
        if (BeginMissionApply())
            Report(MissionType.OrderS, MissionKind.TimeBomb);
    }
}
