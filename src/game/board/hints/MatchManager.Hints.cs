namespace Marrowdeen;

// While the board waits for a move it draws the eye: the stage's focus pieces pulse at the first wait, a possible move
// pulses after a while, and the gravity arrows show the way pieces fall.
public sealed partial class MatchManager
{
    const float PulseScale = 1.3f, PulseSeconds = 0.7f;

    static readonly SQR_DIR[] LineHintSides = [SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.BOTTOM, SQR_DIR.RIGHT];
    static readonly SQR_DIR[] CombineHintSides = [SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT];

    public bool m_IsFocus;
    public readonly List<Item> List_FocusItem = [];
    public bool m_HintOffer;
    public readonly List<Item> List_HintItem = [];

    // The searches reuse these lists, so a caller must use a result before the next search.
    readonly List<Board> bds = [], li_board_x = [], li_board_y = [];

    public void FocusShow()
    {
        if (m_CSD.focus.Count == 0)
            return;

        m_IsFocus = true;
        foreach (var index in m_CSD.focus)
        {
            if (index is >= 0 and < Stage.CellCount && m_ListBoard[index].m_Item is { } item)
                List_FocusItem.Add(item);
        }

        // Focus cells that hold nothing would leave the flag up with nothing pulsing, and no hint for the whole stage.
        if (List_FocusItem.Count == 0)
        {
            m_IsFocus = false;
            return;
        }

        foreach (var item in List_FocusItem)
            Pulse(item);
        Run(EndWhenTheWaitEnds(FocusInit));
    }

    public void FocusInit()
    {
        StopPulses(List_FocusItem);
        m_IsFocus = false;
    }

    public bool FocusContainsItem<T>() where T : Item => List_FocusItem.Exists(item => item is T);

    public void HintOffer()
    {
        if (m_HintOffer)
            return;

        var cells = GetHintBoard();
        if (cells.Count == 0)
            return;

        foreach (var cell in cells)
        {
            if (cell.m_Item is not { } item)
                continue;
            Pulse(item);
            List_HintItem.Add(item);
        }

        m_HintOffer = true;
        if (List_HintItem.Count == 0)
        {
            Debug.LogError("대박, 셔플링를 먼저 했는데 힌트가 없는 경우가 발생??");
            return;
        }
        Run(EndWhenTheWaitEnds(HintInit));
    }

    public void HintInit()
    {
        StopPulses(List_HintItem);
        m_HintOffer = false;
    }

    /// <summary>The cells of one possible move: a line if there is one anywhere, else a combination.</summary>
    public List<Board> GetHintBoard()
    {
        bds.Clear();
        for (var i = Stage.CellCount - 1; i >= 0 && bds.Count == 0; i--)
        {
            var cell = m_ListBoard[i];
            if (!cell.IsNowItemSwitch || !cell.IsNowItemMatch)
                continue;

            var color = cell.m_Item!.m_Color;
            foreach (var side in LineHintSides)
            {
                if (bds.Count == 0)
                    bds.AddRange(GetPossibleMatch(cell[side], color, Opposite(side)));
            }
            if (bds.Count > 0)
                bds.Add(cell);
        }
        if (bds.Count > 0)
            return bds;

        for (var i = Stage.CellCount - 1; i >= 0 && bds.Count == 0; i--)
        {
            var cell = m_ListBoard[i];
            if (!cell.IsNowItemSwitch)
                continue;
            foreach (var side in CombineHintSides)
            {
                if (cell[side] is { } neighbour && IsPossibleCombin(cell, neighbour))
                {
                    bds.AddRange([cell, neighbour]);
                    break;
                }
            }
        }
        return bds;
    }

    /// <summary>The cells that would line up with a piece of this colour arriving in the cell from the excepted side.</summary>
    public List<Board> GetPossibleMatch(Board? bd, ColorType color, SQR_DIR exception)
    {
        li_board_x.Clear();
        li_board_y.Clear();
        if (bd is null || !bd.IsNowItemSwitch)
            return li_board_x;

        Walk(bd, color, exception, SQR_DIR.LEFT, SQR_DIR.RIGHT, li_board_x);
        if (li_board_x.Count < 2)
            li_board_x.Clear();
        Walk(bd, color, exception, SQR_DIR.TOP, SQR_DIR.BOTTOM, li_board_y);
        if (li_board_y.Count >= 2)
            li_board_x.AddRange(li_board_y);
        return li_board_x;
    }

    public void ShowGravity()
    {
        foreach (var head in m_ListDropHead)
            head.m_GravityDisplayer?.Play();
    }

    static void Walk(Board bd, ColorType color, SQR_DIR exception, SQR_DIR one, SQR_DIR other, List<Board> into)
    {
        if (exception != one)
            bd.FindMatches_Dir_Recursive(color, into, one);
        if (exception != other)
            bd.FindMatches_Dir_Recursive(color, into, other);
    }

    static SQR_DIR Opposite(SQR_DIR side) => side switch
    {
        SQR_DIR.TOP => SQR_DIR.BOTTOM,
        SQR_DIR.BOTTOM => SQR_DIR.TOP,
        SQR_DIR.LEFT => SQR_DIR.RIGHT,
        SQR_DIR.RIGHT => SQR_DIR.LEFT,
        _ => SQR_DIR.NONE,
    };

    // Between fixed ends: a tween to a scale starts from the scale it finds a frame later, and a press that began a
    // swap in that frame left the piece grown, so the pulse swung between that and its peak for as long as the wait.
    static void Pulse(Item item)
    {
        var node = item.Node;
        node.Animate(PulseSeconds, t => node.Zoom = float.Lerp(1, PulseScale, t)).Loops(Tween.Forever, LoopStyle.Yoyo);
    }

    static void StopPulses(List<Item> items)
    {
        foreach (var item in items)
        {
            if (item.IsDestroyed || !item.Active)
                continue;
            item.Node.KillTweens();
            item.Node.Zoom = 1;
        }
        items.Clear();
    }

    IEnumerator EndWhenTheWaitEnds(Action end)
    {
        while (m_StepType == StepType.Wait)
            yield return Wait.Frame;
        end();
    }
}
