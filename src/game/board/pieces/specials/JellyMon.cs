namespace Marrowdeen;

/// <summary>
/// A coloured piece that eats the pieces of the matches it stands in. Full after eleven bites, it can be tapped and
/// sent onto any other piece, where it lands with a blast and carries on as a new, hungry JellyMon. The jump costs no move.
/// </summary>
public sealed class JellyMon : Item
{
    public const int MaxEatCnt = 11;

    /// <summary>The full looks follow the six hungry ones in the picture list.</summary>
    public const int FullLooks = 6;

    const float EatFramesPerSecond = 15, JumpSeconds = 1, JumpScale = 2;

    /// <summary>The played-stage index of the stage that teaches the JellyMon.</summary>
    const int TutorialStage = 95;

    static readonly SceneStatic<JellyMon?> selected = new();
    static readonly SceneStatic<bool> firstFull = new(true), flying = new(), jumping = new();

    /// <summary>The eat frames by colour − 1.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> List_FrameInfo =
        [.. Enumerable.Range(1, Stage.ColorCount).Select(color =>
            (IReadOnlyList<string>)[.. Enumerable.Range(1, 6).Select(frame => $"item_jellymon_{color:00}_eat_{frame:00}")])];

    public FrameAnimation SpriteAnim = null!;

    /// <summary>The glow of a full JellyMon.</summary>
    public Node TouchEffect = null!;

    /// <summary>A one-time pointer to the first full JellyMon of the stage that teaches it.</summary>
    public Node TutorialEffect = null!;

    public int m_EatCnt;

    /// <summary>An eat animation was started and has not yet been seen to end.</summary>
    public bool animplay = true;

    /// <summary>The selected JellyMon, also while it jumps and until its landing blast completes.</summary>
    public static JellyMon? m_BrustJellyMon { get => selected.Value; set => selected.Value = value; }

    /// <summary>The tutorial pointer has not been shown yet.</summary>
    public static bool firstFullJellyMon { get => firstFull.Value; set => firstFull.Value = value; }

    public static bool JellyMon_Fly { get => flying.Value; set => flying.Value = value; }

    /// <summary>A JellyMon is in the air or its landing blast runs: the board takes presses again when it ends.</summary>
    public static bool IsJumping { get => jumping.Value; private set => jumping.Value = value; }

    /// <summary>Forgets the selection and any jump, as a new stage must: a jump cut short by a restart never lands.</summary>
    public static void ClearJump() => (m_BrustJellyMon, JellyMon_Fly, IsJumping) = (null, false, false);

    /// <summary>Lets a selected JellyMon go, and its hint with it, as a booster chosen over it does.</summary>
    public static void Deselect()
    {
        if (m_BrustJellyMon is not { } jelly || IsJumping)
            return;
        jelly.m_UIMgr.JellyMon_Select(false);
        m_BrustJellyMon = null;
    }

    public bool m_IsFull => m_EatCnt >= MaxEatCnt;

    protected override void Build(Node root)
    {
        base.Build(root);
        TouchEffect = root.Sprite("fx_glow", (0, 0, 0.05f), size: (110, 110)).Node;
        TouchEffect.Active = false;
        TutorialEffect = root.Sprite("board_hint", (0, 0, -0.05f), size: (96, 96)).Node;
        TutorialEffect.Active = false;
        SpriteAnim = Picture.Add(new FrameAnimation { Target = m_SpriteRender });
    }

    public override void Init(Board? board, ItemType type, ColorType color, int val, bool copy)
    {
        m_EatCnt = 0;
        base.Init(board, type, color, val, copy: false);
        m_BrustJellyMon = null;
        ShowGlow(false);
        TutorialEffect.Active = false;
    }

    public override void Brust(Action Complete) => Complete();

    public override void SetSprite(int index)
    {
        base.SetSprite(m_IsFull ? index + FullLooks : index);
        if (index is >= 0 and < Stage.ColorCount)
            SpriteAnim.SetFrames(List_FrameInfo[index], EatFramesPerSecond, loop: false);
    }

    public void EatCount() => m_EatCnt++;

    public void Animation_play()
    {
        animplay = true;
        if (m_Color is > ColorType.None and < ColorType.Rnd)
            SpriteAnim.SetFrames(List_FrameInfo[(int)m_Color - 1], EatFramesPerSecond, loop: false);
        SpriteAnim.Restart();
        Sfx.Play("jellymon_eat");
    }

    public void FullCheck()
    {
        if (m_IsFull)
            SetFullSprite();
    }

    public void SetFullSprite()
    {
        if (m_Color is > ColorType.None and < ColorType.Rnd)
            SetSprite((int)m_Color - 1);
        ShowGlow(true);
        if (firstFullJellyMon && Scene.Find<StageItemManager>()?.nowplaystage == TutorialStage)
        {
            firstFullJellyMon = false;
            TutorialEffect.Active = true;
        }
    }

    /// <summary>A piece carried by a belt is made again, and keeps the bites of the one it stands for.</summary>
    public void CopyJellyMon(int eatcnt)
    {
        m_EatCnt = eatcnt;
        if (m_IsFull)
            SetFullSprite();
    }

    protected override void OnUpdate()
    {
        if (!animplay || !SpriteAnim.IsStopped)
            return;
        animplay = false;
        // Back to the still picture once the bite is swallowed; a JellyMon made full by it starts to glow.
        if (m_IsFull)
            SetFullSprite();
        else if (m_Color is > ColorType.None and < ColorType.Rnd)
            SetSprite((int)m_Color - 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (m_MatchMgr is not { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait })
            return;
        if (SwitchingTouch || !m_IsFull || JellyMon_Fly)
            return;

        var select = m_BrustJellyMon is null;
        m_UIMgr.JellyMon_Select(select);
        m_BrustJellyMon = select ? this : null;
        m_UIMgr.FreeTouch();
    }

    /// <summary>The selected JellyMon jumps onto the cell; a drag, a JellyMon in the air or one on the cell refuses it.</summary>
    public static void JellyMonDrop(Board bd)
    {
        if (SwitchingTouch || JellyMon_Fly || bd.m_Item is JellyMon || m_BrustJellyMon is not { } jelly)
            return;

        (JellyMon_Fly, IsJumping) = (true, true);
        jelly.ShowGlow(false);
        jelly.TutorialEffect.Active = false;
        Sfx.Play("jellymon_jump");
        jelly.m_UIMgr.JellyMon_Select(false);

        var from = jelly.m_Board;
        jelly.Position += (0, 0, -1);
        var target = bd.GetBoardPos() + (0, 0, -1);
        jelly.Node.Sequence()
            .Insert(0, jelly.Node.ScaleTo(JumpScale, JumpSeconds / 2).Ease(Ease.OutCubic))
            .Insert(JumpSeconds / 2, jelly.Node.ScaleTo(1, JumpSeconds / 2).Ease(Ease.InCubic))
            .Insert(0, jelly.Node.MoveTo(target, JumpSeconds).Ease(Ease.Linear))
            .OnComplete(() => jelly.Land(from, bd));
    }

    void Land(Board from, Board bd)
    {
        JellyMon_Fly = false;
        // Until the blast has run, the flown JellyMon still stands for the cell it left: a swap there now would lose a piece.
        m_MatchMgr.m_TouchState = TouchState.NotTouch;
        if (from.m_IsJamBoard)
            bd.JamPanelCreate(0);

        var color = GetColorRandom(false);
        m_EatCnt = 0;
        m_Color = color;
        if (color != ColorType.None)
            SetSprite((int)color - 1);

        m_AbilityMgr.Ability_JellyMon(bd, 1, () =>
        {
            from.ItemDestroy();
            (m_BrustJellyMon, IsJumping) = (null, false);
            // A booster chosen during the jump waits for the landing, and takes the next press.
            m_UIMgr.FreeTouch();
            bd.GenItem(ItemType.JellyMon, color, 0, false, false, true);
        });
    }

    void ShowGlow(bool on)
    {
        TouchEffect.Active = on;
        TouchEffect.KillTweens();
        if (on)
            TouchEffect.FadeTo(0.45f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo);
    }
}
