namespace Marrowdeen;

/// <summary>
/// The heart of a turn. Each frame it lets food leave, lets the board fall and refill, finds the groups that match,
/// decides which special piece each makes and where, and bursts them; once nothing bursts, is hit or falls any more,
/// the board has settled and the obstacle steps follow.
/// </summary>
public sealed class MatchingStep : BaseStep
{
    const float CopyGrow = 0.1f, CopyFlightStart = 0.15f, MergeFlight = 0.15f, EatFlight = 0.22f;

    /// <summary>The groups a match makes, highest first; each priority is tried over the whole board before the next.</summary>
    static readonly ItemType[] Priorities =
        [ItemType.CondItem_Last, ItemType.Butterfly, ItemType.Rainbow, ItemType.Bomb, ItemType.Line_C, ItemType.Line_Y, ItemType.Line_X, ItemType.Normal];

    static readonly SceneStatic<bool> matchBrust = new();

    public bool AllEnd = true;
    public bool IsJamBoard;
    public int var;
    public bool m_IsJellyMon;
    public JellyMon? m_JellyMon;

    /// <summary>A group was burst by this frame's matching pass.</summary>
    public static bool MatchBrust { get => matchBrust.Value; set => matchBrust.Value = value; }

    public override void Step_Init() => MatchBrust = false;

    readonly List<(Board Cell, List<Board> Across, List<Board> Along)> runs = [];

    public override void Step_Process()
    {
        if (MatchMgr.SpecialEffect)
            return;

        CheckFood();
        Drop();
        CheckMatchCondition(MatchMgr.m_ListBoard);
        CheckRing();

        AllEnd = true;
        foreach (var cell in MatchMgr.m_ListBoard)
        {
            if (cell.m_ItemBrusting || cell.m_PanelBrusting_Ctn > 0 || cell.m_DropAnim)
            {
                AllEnd = false;
                break;
            }
        }

        if (MatchBrust)
        {
            MatchMgr.ComboPlus(true);
            MatchBrust = false;
            MissionMgr.SequenceInit();
        }
        if (!AllEnd)
            return;

        MatchMgr.ComboText();
        MatchMgr.SetStep(StepType.TimeBomb);
        foreach (var cell in MatchMgr.m_ListBoard)
            cell.m_Item?.m_WarpPassCount = 0;
    }

    /// <summary>One gravity pass from every chain start.</summary>
    public void Drop()
    {
        foreach (var start in MatchMgr.m_ListDropStart)
            start.GravityDropItemRow(null);
    }

    /// <summary>The matching pass over the cells that must be looked at again.</summary>
    public void CheckMatchCondition(List<Board> boards)
    {
        // Nothing starts to burst or fall during the pass, so each cell's runs are found once for all priorities.
        runs.Clear();
        foreach (var cell in boards)
        {
            if (cell.m_MatchingCheck && !cell.m_DropAnim && !cell.m_ItemBrusting && cell.IsNowItemMatch
                && cell.FindMatchesHorizontal() is var across && cell.FindMatchesVertical() is var along
                && (across.Count > 0 || along.Count > 0))
                runs.Add((cell, across, along));
        }

        foreach (var priority in Priorities)
        {
            if (priority is ItemType.CondItem_Last or ItemType.Butterfly)
                continue;
            foreach (var (cell, across, along) in runs)
            {
                if (!cell.m_MatchingCheck)
                    continue;
                var list_x = new List<Board>(across);
                if (!SpecailItemCondition(cell, priority, list_x, along))
                    continue;

                IsJamBoard = false;
                foreach (var member in list_x)
                {
                    (member.m_MatchingCheck, member.m_isMatchBrust) = (false, true);
                    IsJamBoard |= member.m_IsJamBoard;
                }
                if (IsJamBoard)
                {
                    foreach (var member in list_x.Where(member => !member.m_IsJamBoard))
                        member.JamPanelCreate(0);
                }
                MatchBrust = true;
            }
        }

        foreach (var cell in boards)
            cell.m_MatchingCheck = false;
        MatchMgr.MatchBrust(boards);
    }

    /// <summary>Tests the cell for one priority; when it holds, its group is formed in <paramref name="list_x"/> and the special piece placed.</summary>
    public bool SpecailItemCondition(Board bd, ItemType type, List<Board> list_x, List<Board> list_y)
    {
        int x = list_x.Count, y = list_y.Count;
        (bool holds, string? sound, ItemType made) = type switch
        {
            ItemType.Rainbow => (x >= 4 || y >= 4, "5m", ItemType.Rainbow),
            ItemType.Bomb => (x >= 2 && y >= 2 && CornerMask(bd, list_x, list_y) is 5 or 6 or 9 or 10, "tm", ItemType.Bomb),
            ItemType.Line_C => (x >= 2 && y >= 2, "tm", ItemType.Line_C),
            ItemType.Line_Y => (y >= 3, "4m", ItemType.Line_X),
            ItemType.Line_X => (x >= 3, "4m", ItemType.Line_Y),
            ItemType.Normal => (x == 2 || y == 2, null, ItemType.None),
            _ => (false, null, ItemType.None),
        };
        if (!holds)
            return false;

        if (sound is not null)
            Sfx.Play(sound);
        list_x.Add(bd);
        list_x.AddRange(list_y);
        specialEffect(made == ItemType.None ? null : bd, list_x);
        if (made == ItemType.None)
            bd.m_NextItemType = ItemType.None;
        else
            PlaceSpecial(bd, list_x, made);
        return true;
    }

    /// <summary>The merge of a group into the cell of its special piece, or a JellyMon eating it.</summary>
    public void specialEffect(Board? bd, List<Board> list_b)
    {
        m_IsJellyMon = false;
        m_JellyMon = null;
        foreach (var cell in list_b)
        {
            if (cell.m_Item is JellyMon jelly)
            {
                m_JellyMon = jelly;
                m_IsJellyMon = !jelly.m_IsFull;
                break;
            }
        }

        if (m_IsJellyMon && m_JellyMon is { } eater)
        {
            eater.Animation_play();
            var mouth = eater.Position;
            foreach (var cell in list_b)
            {
                if (!cell.IsNowItemDrop || cell.m_Item is not { } piece || piece is JellyMon)
                    continue;
                eater.EatCount();
                FlyCopy(cell, piece, mouth, EatFlight, 0.5f, 0.17f, afterwards: null);
            }
            return;
        }
        if (bd is null || bd.m_Item is not { } target)
            return;

        var into = target.Position with { Z = target.Position.Z - 1 };
        var first = true;
        foreach (var cell in list_b)
        {
            if (!cell.IsNowItemDrop || cell.m_Item is not { m_ItemType: ItemType.Normal or ItemType.JellyBear or ItemType.Chameleon } piece)
                continue;
            FlyCopy(cell, piece, into, MergeFlight, 1, 0.05f, first ? bd : null);
            first = false;
        }
    }

    /// <summary>Puts the special piece in the moved cell if it can take it, else in the first cell of the group that can burst.</summary>
    static void PlaceSpecial(Board bd, List<Board> group, ItemType made)
    {
        if (bd.m_Item is { m_Brust: true, HaveNextItem: false })
        {
            bd.m_NextItemType = made;
            return;
        }
        if (group.Find(static cell => cell.m_Item is { m_Brust: true }) is { } other)
            other.m_NextItemType = made;
    }

    /// <summary>Which sides of the cell its two runs reach: 1 left, 2 right, 8 above, 4 below.</summary>
    int CornerMask(Board bd, List<Board> list_x, List<Board> list_y)
    {
        var = 0;
        foreach (var cell in list_x)
            var |= cell.X < bd.X ? 1 : 2;
        foreach (var cell in list_y)
            var |= cell.Y < bd.Y ? 8 : 4;
        return var;
    }

    // The real piece bursts hidden, with no effect, score or sound of its own; a copy flies in its place.
    void FlyCopy(Board cell, Item piece, Vec3 target, float flight, float landingZoom, float landingSeconds, Board? afterwards)
    {
        (piece.m_BrustEffect, piece.m_BrustScore, piece.m_BrustSound, piece.ItemDestoryTime) = (false, false, false, 0.5f);
        if (cell.CreateItem(piece.m_ItemType, piece.m_Color) is not { } copy)
            return;
        copy.Position = piece.Position with { Z = piece.Position.Z - 1 };
        copy.Node.Zoom = 1;

        var node = copy.Node;
        var motion = node.Sequence()
            .Insert(0, node.ScaleTo(1.5f, CopyGrow).Ease(Ease.Linear))
            .Insert(CopyFlightStart, node.MoveTo(target, flight).Ease(Ease.Linear))
            .Insert(CopyFlightStart, node.ScaleTo(landingZoom, landingSeconds).Ease(Ease.Linear));
        if (afterwards is { } merged)
        {
            motion.Pause(0.1f).Call(() => EffectManager.Instance.ItemChangeEffect(merged.GetBoardPos())).Pause(0.1f);
        }
        else
            motion.Pause(0.05f);
        motion.Call(() => ObjectPool.Instance.Restore(node));
    }
}
