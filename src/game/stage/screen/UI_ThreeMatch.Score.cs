namespace Marrowdeen;

// The moves label, the score with its gauge and stars, and the texts that float over the board.
public sealed partial class UI_ThreeMatch
{
    /// <summary>The gauge fills from x = -68 to x = +68 of its own place.</summary>
    public const float GaugeWidth = 136;

    /// <summary>How wide a star mark is drawn, and how far apart two marks stand at the least, so that a gap shows between them.</summary>
    public const float StarMarkSize = 30, StarMarkSpacing = StarMarkSize + 6;

    const float ThirdStarX = 56, HalfGauge = GaugeWidth / 2;
    const int FewMoves = 6, FirstPraisedCombo = 4, ShuffleWord = 6;
    const float BeatUp = 0.07f, BeatDown = 0.03f;

    static readonly string[] PraiseVoices =
        ["compose_well_done", "compose_perfect", "compose_victory", "compose_fantastic", "compose_amazing", "compose_follow me"];

    static readonly Color _red = Rgb(255, 40, 40), _red_effect = Rgb(125, 20, 20);

    // Text colour and the colour at the foot of the letters, by the colour of the piece that scored.
    static readonly (Color Text, Color Foot)[] ScoreColors =
    [
        (Rgb(255, 255, 255), Rgb(56, 58, 58)),
        (_red, _red_effect),
        (Rgb(255, 255, 0), Rgb(125, 125, 0)),
        (Rgb(16, 228, 16), Rgb(8, 114, 8)),
        (Rgb(0, 160, 255), Rgb(0, 80, 125)),
        (Rgb(255, 0, 255), Rgb(125, 0, 125)),
        (Rgb(255, 125, 0), Rgb(125, 60, 0)),
    ];

    /// <summary>The first and second star scores as shares of the third.</summary>
    public float Start1_Score_Percent, Start2_Score_Percent;

    /// <summary>The share of the gauge's width at which the third star stands.</summary>
    public float Start3_Gauge_Percent;

    public Tween? MovesScale, MovesRotate;

    static Stage? CurrentStage => MissionManager.Instance.CSD;

    public void MoveLimitSetting(int cnt)
    {
        MoveLabel.Node.KillTweens();
        MoveLabel.Node.Sequence()
            .Append(MoveLabel.Node.ScaleTo(cnt < FewMoves ? 1.5f : 1.2f, BeatUp))
            .Append(MoveLabel.Node.ScaleTo(1, BeatDown))
            .OnComplete(() =>
            {
                MoveLabel.Text = cnt.ToString();
                MovesAnimationSetting(cnt < FewMoves);
            });
    }

    /// <summary>Below six moves the label beats ten times faster and turns red, except while the bonus spends them.</summary>
    public void MovesAnimationSetting(bool useFast)
    {
        var fast = useFast && MatchManager.Instance.m_MatchState != MatchState.BonusTime;
        var period = fast ? MovesAnimationLoopTime / 10 : MovesAnimationLoopTime;
        MoveLabel.Style = MoveLabel.Style with
        {
            Color = fast ? _red : MovesColor,
            OutlineColor = fast ? _red_effect : MovesEffectColor,
        };

        MovesBeat.KillTweens();
        (MovesBeat.Zoom, MovesBeat.Rotation) = (1, -3);
        MovesScale = MovesBeat.ScaleTo(1.08f, period * 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo);
        MovesRotate = MovesBeat.RotateTo(3, period).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo);
    }

    public void MoveWarning()
    {
        var warning = ObjectPool.Instance.GetObject(PF_MoveWarning, Effects);
        warning.Zoom = 1;

        // The glow is drawn around where the moves badge stands, which a banner may push down.
        warning.Position = (0, MovesBeat.Parent!.Position.Y - (TopBarY - 6));
        After(0.5f, MoveWarning_Sound);
    }

    public void MoveWarning_Sound() => Sfx.Play("5move_reminder");

    public void ScoreUIInit()
    {
        foreach (var star in (Node[])[Star1, Star2, Star3])
            star.Active = false;
        ScoreGauge.Fill = (0, 1);
        ScoreLabel.Text = "0";

        if (CurrentStage is not { scoreStar3: > 0 } stage)
            return;

        var x3 = Score3_trm.X;
        Start1_Score_Percent = (float)stage.scoreStar1 / stage.scoreStar3;
        Start2_Score_Percent = (float)stage.scoreStar2 / stage.scoreStar3;
        var x1 = (x3 + HalfGauge) * Start1_Score_Percent - HalfGauge;
        var x2 = (x3 + HalfGauge) * Start2_Score_Percent - HalfGauge;
        (Score1_trm.X, Score2_trm.X) = SpreadMarks(x1, x2, x3);
        Start3_Gauge_Percent = (x3 + HalfGauge) / GaugeWidth;
    }

    /// <summary>
    /// Stars whose scores lie close would stand on top of one another, so that a player could not count them: the
    /// first two marks give way from the third, and from the gauge's start, until a gap shows between each two.
    /// A mark then stands a little off its score, which matters less than seeing three stars.
    /// </summary>
    static (float First, float Second) SpreadMarks(float first, float second, float third)
    {
        first = Math.Max(first, -HalfGauge);
        second = Math.Max(second, first + StarMarkSpacing);
        second = Math.Min(second, third - StarMarkSpacing);
        return (Math.Min(first, second - StarMarkSpacing), second);
    }

    public void ScoreUpdate(int score)
    {
        var label = ScoreLabel.Node;
        label.KillTweens();
        label.Sequence().Append(label.ScaleTo(1.2f, BeatUp)).Append(label.ScaleTo(1, BeatDown)).OnComplete(() => ScoreLabel.Text = score.Grouped());

        // A stage with no third star score has no gauge to fill: it stays as the stage start left it.
        var third = CurrentStage?.scoreStar3 ?? 0;
        if (third <= 0)
            return;

        var share = (float)score / third;
        Light(Star1, share >= Start1_Score_Percent);
        Light(Star2, share >= Start2_Score_Percent);
        Light(Star3, share >= 1);
        ScoreGauge.Fill = (GaugeFill(score, CurrentStage!), 1);
    }

    /// <summary>
    /// The marks may stand off their scores, so the fill runs from each star's score to the next between the marks
    /// themselves: it meets a mark exactly when its star lights. Past the third it goes on at its share of the gauge.
    /// </summary>
    float GaugeFill(int score, Stage stage)
    {
        (float Score, float X)[] marks =
            [(0, -HalfGauge), (stage.scoreStar1, Score1_trm.X), (stage.scoreStar2, Score2_trm.X), (stage.scoreStar3, Score3_trm.X)];
        var fill = (float)score / stage.scoreStar3 * Start3_Gauge_Percent;
        for (var next = 1; next < marks.Length; next++)
        {
            if (score >= marks[next].Score)
                continue;
            var (from, to) = (marks[next - 1], marks[next]);
            var x = from.X + (score - from.Score) / (to.Score - from.Score) * (to.X - from.X);
            fill = (x + HalfGauge) / GaugeWidth;
            break;
        }
        return Math.Clamp(fill, 0, 1);
    }

    static void Light(Node star, bool reached)
    {
        if (!reached || star.Active)
            return;
        star.Active = true;
        star.Zoom = 2;
        star.ScaleTo(1, 0.3f).Ease(Ease.InQuad);
    }

    /// <summary>A burst's score, rising from where it burst.</summary>
    public void ScoreText(int score, Vec3 position, ColorType type)
    {
        var node = ObjectPool.Instance.GetObject(PF_ScoreText, Effects);
        var label = node.Get<Label>()!;
        var (text, foot) = ScoreColors[type is >= ColorType.RED and <= ColorType.ORANGE ? (int)type : 0];
        label.Text = score.Grouped();
        label.Style = label.Style with { Color = text, FootColor = foot, OutlineColor = Color.White };
        label.Alpha = 1;
        node.Position = ToInterface(position) with { Z = 0 };
        node.Zoom = 0;

        node.Sequence()
            .Append(node.ScaleTo(1.2f, 0.5f).Ease(Ease.OutCubic))
            .Append(node.ScaleTo(1, 0.3f).Ease(Ease.Linear))
            .Pause(2)
            .Insert(0.5f, node.MoveBy((0, 0.1f * WorldUnit), 0.4f).Ease(Ease.OutQuad))
            .Insert(0.7f, node.ValueTo(() => label.Alpha, alpha => label.Alpha = alpha, 0, 0.3f))
            .OnComplete(() => ObjectPool.Instance.Restore(node));
    }

    public void ComboText(int combo)
    {
        if (combo < FirstPraisedCombo)
            return;

        var variant = Math.Min(combo - FirstPraisedCombo, PraiseVoices.Length - 1);
        ObjectPool.Instance.GetObject<Text_Ani>(PF_ComboText, Effects).SetTextAni(variant);
        Sfx.Play(PraiseVoices[variant]);
    }

    public void ShufflingText() => ObjectPool.Instance.GetObject<Text_Ani>(PF_ComboText, Effects).SetTextAni(ShuffleWord);

    static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);
}
