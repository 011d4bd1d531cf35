namespace Marrowdeen;

/// <summary>
/// Shows a stage's tutorial pages over the stage screen. A page darkens all but the cells and objects it lights up,
/// says something in the talk box, and ends on Next or, when it asks for a swap, on the player's next move. While a
/// page is shown only the cells and objects it asks the player to touch take presses.
/// </summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>A board cell in interface units.</summary>
    const float Cell = 70.3f, HalfCell = Cell / 2;
    const int DoneText = 427, NextPageText = 406;

    const float TalkInSeconds = 0.15f, TalkOutSeconds = 0.1f, TalkOutY = -800, TalkStartX = -700, PageEndPause = 0.2f;
    /// <summary>The arrow's picture points to the right; the pages' turns are of an arrow that points up.</summary>
    const float ArrowArtTurn = 90;

    const float ArrowGap = 50, ArrowBob = 20, ArrowBobSeconds = 0.4f, FingerMoveSeconds = 1, FingerFadeSeconds = 0.2f;

    static readonly Template PF_Mask = Template.Of(() => new UIMask(), "Mask");

    public MatchManager MatchMgr = null!;
    public readonly List<TutorialInfo> List_TutoInfo = [.. TutorialPages.All];
    public TutorialInfo? CurrentInfo;
    public readonly List<TutorialInfo> List_CurrentInfo = [];
    public int CurrentInfoIndex;
    public readonly List<Node> List_Mask = [];
    public List<int> TutorialItemUnlockStage = [.. TutorialPages.UnlockStages];

    readonly List<Node> coverParts = [];
    bool isDirty;
    Routine? pageEnd;
    Sequence? Finger_Seq;

    public static TutorialManager Instance => Scene.Get<TutorialManager>();

    /// <summary>A page is shown.</summary>
    public bool isTutorial { get; private set; }

    public bool Tutorial_Start(int stage, int start_page, int end_page)
    {
        MatchMgr = MatchManager.Instance;
        // A booster's page points at its button, which must not still wear its padlock there.
        ApplyItemCover(stage, data: true, effect: true);
        FindScreenTargets(stage);

        CurrentInfoIndex = 0;
        List_CurrentInfo.Clear();
        List_CurrentInfo.AddRange(List_TutoInfo.Where(page => page.m_Stage == stage && page.m_Page >= start_page && page.m_Page <= end_page));
        if (List_CurrentInfo.Count == 0)
            return false;
        Tutorial_Set(List_CurrentInfo);
        return true;
    }

    public void Tutorial_Set(List<TutorialInfo> list)
    {
        if (CurrentInfoIndex >= list.Count)
        {
            Tutorial_Init(0);
            return;
        }

        var page = CurrentInfo = list[CurrentInfoIndex++];
        isTutorial = true;
        Root.Active = true;
        Sfx.Play("popup");

        TalkBox.LocalPosition = new Vec3(TalkStartX, page.m_TalkBox_Hight, 0);
        TalkBox.MoveXTo(0, TalkInSeconds).Ease(Ease.OutSine);
        TalkText.SetTalk(Texts.Get(page.m_TextTableIndex));

        Arrange(page);
        var touches = new List<Vec2>();
        var holes = new List<Rect>();
        foreach (var cell in page.List_MaskBoard)
            LightCell(cell, touches, holes);
        foreach (var target in page.List_MaskTarget)
            LightTarget(page, target, touches, holes);
        CoverAllBut(holes);

        PointFinger(touches);
        PlaceButtons(touches.Count);
        if (page.List_Seed.Count > 0)
        {
            Board.isTutorialSeed = true;
            Board.List_Seed.Clear();
            Board.List_Seed.AddRange(page.List_Seed);
        }
        isDirty = true;
    }

    /// <summary>Ends the page shown and goes on to the next once the board is idle.</summary>
    public void Tutorial_End()
    {
        if (pageEnd is not { IsRunning: true })
            pageEnd = Run(EndPage());
    }

    public void OnClick_Next()
    {
        Sfx.Play("play_click");
        Btn_Next.Interactive = false;
        Tutorial_End();
    }

    public void OnClick_Skip()
    {
        Tutorial_Init(0);
        Sfx.Play("play_click");
    }

    /// <param name="pageinit">0 ends the whole tutorial; any other value only clears the page.</param>
    public void Tutorial_Init(int pageinit)
    {
        var stage = CurrentInfo?.m_Stage ?? -1;
        if (pageinit == 0)
        {
            List_CurrentInfo.Clear();
            (CurrentInfoIndex, CurrentInfo, isTutorial) = (0, null, false);
            if (!GravityDisplayer.useDefaultGravity)
                MatchMgr?.ShowGravity();
        }
        if (!isDirty)
            return;

        MatchManager.SwitchingApply -= Tutorial_End;
        Root.Active = Btn_Skip.Active = Btn_Next.Active = false;
        Arrow.KillTweens();
        Arrow.Active = false;
        Finger_Seq?.Stop();
        Finger.Active = false;
        foreach (var mask in List_Mask.Concat(coverParts))
            ObjectPool.Instance.Restore(mask);
        List_Mask.Clear();
        coverParts.Clear();
        ApplyItemCover(stage, data: false, effect: true);
        isDirty = false;
        Debug.Log("::::::::::::::::::::::::Tutorial Init ::::::::::::::::::::::::::::");
    }

    /// <param name="data">Unlocks the boosters for good.</param>
    /// <param name="effect">Shows the unlock on the stage screen.</param>
    public void ApplyItemCover(int stage, bool data, bool effect)
    {
        for (var kind = 0; kind < TutorialItemUnlockStage.Count; kind++)
        {
            if (TutorialItemUnlockStage[kind] != stage)
                continue;
            if (data)
                GameData.Current.SetBoosterCover(kind, false);
            if (effect)
                UI_ThreeMatch.Instance.TutorialCashItemInit(kind);
        }
    }

    static void FindScreenTargets(int stage)
    {
        var screen = UI_ThreeMatch.Instance;
        var targets = screen.List_Tutorial_Target;
        foreach (var (_, page, index, name) in TutorialPages.ScreenTargets.Where(target => target.Stage == stage))
        {
            if (targets.Exists(target => target.Stage == stage && target.Page == page && target.Index == index))
                continue;
            if (screen.Node.SelfAndDescendants().FirstOrDefault(node => node.Name == name) is { } found)
                targets.Add(new TutorialTarget { Stage = stage, Page = page, Index = index, Obj = found });
        }
    }

    public static void SetBtnPostion(Node button, int index) =>
        button.LocalPosition = index switch { 0 => NextPlace, -1 => SkipAlone, _ => SkipBesideNext };

    IEnumerator EndPage()
    {
        TalkBox.MoveYTo(TalkOutY, TalkOutSeconds).Ease(Ease.Linear);
        yield return Wait.Seconds(PageEndPause);

        Tutorial_Init(1);
        // A board that waits already gets the next page in this frame: a frame with neither page would let a press
        // through to the screen under the tutorial.
        if (MatchMgr.m_StepType is not (StepType.Wait or StepType.Clear))
            yield return Wait.Until(() => MatchMgr.m_StepType is StepType.Wait or StepType.Clear);
        if (MatchMgr.m_StepType == StepType.Clear)
            CurrentInfoIndex = int.MaxValue;
        Tutorial_Set(List_CurrentInfo);
    }

    /// <summary>
    /// Gives the cells around a swap the colours that make the swap a match. The page's colours may meet the board's
    /// own in a line of three that nothing would clear; a piece of such a line outside the page's cells then takes
    /// another colour in play that lines up with nothing.
    /// </summary>
    void Arrange(TutorialInfo page)
    {
        var arranged = new HashSet<Board>();
        foreach (var (x, y, color) in page.Arrange)
        {
            if (MatchMgr.GetBoard(x, y) is not { m_Item: { m_ItemType: ItemType.Normal } piece } cell)
                continue;
            if (piece.m_Color != color)
                piece.SetColor(color);
            arranged.Add(cell);
        }
        if (arranged.Count == 0)
            return;

        foreach (var cell in MatchMgr.m_ListBoard)
        {
            if (arranged.Contains(cell) || cell.m_Item is not { m_ItemType: ItemType.Normal } piece || !cell.IsNowItemMatch || !cell.IsInLine())
                continue;
            if (MatchMgr.m_AppearColor.Where(color => color != piece.m_Color && !LinesUp(cell, color)).Cast<ColorType?>().FirstOrDefault() is { } other)
                piece.SetColor(other);
        }
    }

    /// <summary>Whether a piece of this colour on the cell would stand in a line of three.</summary>
    static bool LinesUp(Board cell, ColorType color)
    {
        int Run(SQR_DIR dir)
        {
            var length = 0;
            for (var next = cell[dir]; next is { IsNowItemMatch: true, m_Item: { } piece } && piece.m_Color == color; next = next[dir])
                length++;
            return length;
        }
        return Run(SQR_DIR.LEFT) + Run(SQR_DIR.RIGHT) >= 2 || Run(SQR_DIR.TOP) + Run(SQR_DIR.BOTTOM) >= 2;
    }

    void LightCell(BoardInfo info, List<Vec2> touches, List<Rect> holes)
    {
        var (column, row) = ((int)info.coordinate.X, (int)info.coordinate.Y);
        if (MatchMgr.GetBoard(column, row) is not { } cell)
            return;

        var centre = cell.Node.ScreenPosition - Root.Position.XY + new Vec2(info.addPos.X, -info.addPos.Y);
        var area = Rect.Around(centre, (Cell, Cell));
        List_Mask.Add(Highlight(area));
        if (!info.touch)
            return;
        touches.Add(centre);
        holes.Add(area);
    }

    void LightTarget(TutorialInfo page, TargetInfo info, List<Vec2> touches, List<Rect> holes)
    {
        var targets = info.type switch
        {
            UIType.ThreeMatch => UI_ThreeMatch.Instance.List_Tutorial_Target,
            UIType.Popup => Popup_Manager.INSTANCE.List_Tutorial_Target,
            _ => null,
        };
        if (targets?.Find(target => target.Stage == page.m_Stage && target.Page == page.m_Page && target.Index == info.index) is not { } found)
        {
            Debug.Log("타겟을 찾지 못했습니다.!!");
            return;
        }

        var centre = found.Obj.ScreenPosition - Root.Position.XY;
        var area = Rect.Around(centre, info.bound);
        List_Mask.Add(Highlight(area));
        if (info.touch)
        {
            touches.Add(centre);
            holes.Add(area);
        }
        if (info.arrow)
            PointArrow(centre, info.bound, page.m_ArrowBottom);
    }

    void PointArrow(Vec2 centre, Vec2 bound, bool below)
    {
        var side = below ? -1 : 1;
        Arrow.Active = true;
        Arrow.Rotation = (below ? 0 : 180) + ArrowArtTurn;
        Arrow.LocalPosition = new Vec3(centre.X, centre.Y + side * (ArrowGap + bound.Y / 2), 0);
        Arrow.MoveYTo(Arrow.Y + side * ArrowBob, ArrowBobSeconds).Ease(Ease.InOutQuad).Loops(Tween.Forever, LoopStyle.Yoyo);
    }

    /// <summary>One finger shows a press; two show the drag of a swap, again and again.</summary>
    void PointFinger(List<Vec2> touches)
    {
        Finger.Active = touches.Count > 0;
        if (touches.Count == 0)
            return;

        Finger.LocalPosition = touches[0];
        if (touches.Count < 2)
            return;
        var (from, to) = (touches[0], touches[1]);
        Finger_Seq = Finger.Sequence();
        Finger_Seq.Call(() => (Finger.LocalPosition, Finger.Opacity) = (from, 1))
            .Append(Finger.LocalMoveTo(to, FingerMoveSeconds).Ease(Ease.Linear))
            .Append(Finger.FadeTo(0, FingerFadeSeconds))
            .Loops(Tween.Forever);
    }

    /// <summary>A page with no touch ends on Next; a page that asks for a swap ends on the player's next move.</summary>
    void PlaceButtons(int touches)
    {
        (Btn_Next.Active, Btn_Next.Interactive) = (touches == 0, true);
        NextText.Text = Texts.Get(CurrentInfoIndex == List_CurrentInfo.Count ? DoneText : NextPageText);
        if (touches >= 2)
            MatchManager.SwitchingApply += Tutorial_End;
        Btn_Skip.Active = true;
        SetBtnPostion(Btn_Skip, Btn_Next.Active ? 1 : -1);
        SetBtnPostion(Btn_Next, 0);
    }
}
