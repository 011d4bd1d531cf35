/*
 * Counts turns and, when an interval is reached, grows one new ice cream panel beside an existing
 * one or a creator. Step_Play does all the work in one call and has no Step_Process to fall back
 * on, so each of its paths must set the ConveyerBelt step. Spread gathers the candidates through
 * GetCopyPossibleNeighbor and draws one of them.
 */
namespace Marrowdeen;

/// <summary>Ice cream spreads to one neighbouring plain piece every few turns, unless some ice cream was hit in the turn.</summary>
public sealed class IceCreamStep : BaseStep
{
    const float GrowFrom = 0.25f, GrowSeconds = 0.5f;

    public int IceCream_Interval, IceCreamCreator_Interval;

    readonly List<(Board Cell, Panel Source)> candidates = [];

    public override void Step_Init()
    {
        IceCream_Interval = IceCreamCreator_Interval = 0;
        IceCreamPanel.m_IceCreamBrust = false;
    }

    public override void Step_Play()
    {
        var (iceCream, creators) = (IceCreamPanel.m_Count > 0, IceCreamCreatorPanel.m_Count > 0);
        if (!iceCream && !creators)
        {
            MatchMgr.SetStep(StepType.ConveyerBelt);
            return;
        }

        // A hit restarts both counters and uses up the flag, so the next turn counts from zero
        // again.
        if (IceCreamPanel.m_IceCreamBrust)
        {
            IceCream_Interval = IceCreamCreator_Interval = 0;
            IceCreamPanel.m_IceCreamBrust = false;
            MatchMgr.SetStep(StepType.ConveyerBelt);
            return;
        }

        if (iceCream)
            IceCream_Interval++;
        if (creators)
            IceCreamCreator_Interval++;
        var stage = MatchMgr.m_CSD;
        // Either counter is enough to spread. With intervals of 3 and 5, the first triggers on the
        // third turn, and both then restart, even if Spread finds no room.
        if (IceCream_Interval < stage.IceCream_Interval && IceCreamCreator_Interval < stage.IceCreamCreator_Interval)
        {
            MatchMgr.SetStep(StepType.ConveyerBelt);
            return;
        }

        IceCream_Interval = IceCreamCreator_Interval = 0;
        Spread();
        MatchMgr.SetStep(StepType.ConveyerBelt);
    }

    void Spread()
    {
        candidates.Clear();
        foreach (var cell in MatchMgr.m_ListBoard)
        {
            if (cell.IsPanelCage)
                continue;
            foreach (var layer in cell.m_ListPanel)
            {
                if (layer is not (IceCreamPanel or IceCreamCreatorPanel))
                    continue;
                // A cell is added once for each ice cream or creator layer it touches, so one
                // beside two of them is twice as likely to be drawn.
                foreach (var neighbour in GetCopyPossibleNeighbor(cell))
                    candidates.Add((neighbour, layer));
            }
        }
        if (candidates.Count == 0)
            return;

        var (target, source) = candidates[Rng.Game.Range(0, candidates.Count)];
        // Growth from a creator starts at defence 1, while growth from ice cream copies the
        // source's current defence. The same number goes to the mission count below.
        var defence = source is IceCreamCreatorPanel ? 1 : source.Defence;
        target.ItemDestroy();
        var grown = target.GenPanel(PanelType.IceCream_Block, defence, 0, "");
        if (defence < 1)
            Debug.LogError("이게머지? defence가 0인 아이스크림을 복사???");
        if (grown is not null)
        {
            grown.Node.Zoom = GrowFrom;
            grown.Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
        }
        MissionMgr.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, defence);
        Sfx.Play("icecream_grows");
    }

    /// <summary>The neighbours, top, bottom, left and right, that ice cream may spread to.</summary>
    public List<Board> GetCopyPossibleNeighbor(Board board)
    {
        var found = new List<Board>(4);
        foreach (var neighbour in new[] { board.Top, board.Bottom, board.Left, board.Right })
        {
            if (isCopyPossible(neighbour))
                found.Add(neighbour!);
        }
        return found;
    }

    /// <summary>
    /// A missing neighbour at the board's edge is null and fails the pattern, so the caller needs
    /// no check of its own.
    /// </summary>
    public bool isCopyPossible(Board? board) =>
        board is { IsNowItemBrust: true, m_Item: NormalItem, IsPanelDestory: true, m_IsConveyerBeltBoard: false };
}
