/*
 * Init must run first on a cell: it returns what the previous stage left and fixes the feed sides
 * that marker positions and rotations are worked out from. DefaultPanel, GenPanel and
 * GenSpecialPanel then build on it, all through MakePanel, which gives null when no layer can be
 * made. Stack layers belong to the cell and leave with PanelDestroy. Marker layers go only into
 * static lists shared by the whole field, so they outlive a cell's clearing until
 * SpecialPanelDestory returns them. AddMgrVarClear empties the other shared lists, whose entries
 * GenPanel adds.
 */
namespace Marrowdeen;

// Laying a cell out at the start of a stage, and taking its piece and layers away.
public sealed partial class Board
{
    public void Init(int x, int y, Stage stage)
    {
        // Neighbour caches its nine lookups from X and Y, so a changed position must drop the
        // cache or the cell would keep its old surroundings.
        if ((x, y) != (X, Y))
            neighbours = null;
        (X, Y, m_CSD) = (x, y, stage);

        PossibleDrop_Dirs.Clear();
        // The list runs row by row and may be shorter than the field; a cell past its end gets the
        // upward default below.
        if (x + Stage.Side * y < stage.DropDirs.Count)
            PossibleDrop_Dirs.AddRange(stage.DropDirs[x + Stage.Side * y]);
        // List is a mark, not a side: [List, U, L] sets isListDrop and leaves [U, L]. Remove takes
        // one entry and reports it; RemoveAll then clears any repeats.
        isListDrop = PossibleDrop_Dirs.Remove(DROP_DIR.List);
        PossibleDrop_Dirs.RemoveAll(static dir => dir == DROP_DIR.List);
        if (PossibleDrop_Dirs.Count == 0)
            PossibleDrop_Dirs.Add(DROP_DIR.U);
        // The index belongs to the previous list of sides, and keeping it could select a different
        // side of the new one.
        SeleteDropIndex = 0;

        // Rows count downwards while world Y grows upwards, hence the minus: cell (2, 3) lands at
        // (1.44, -2.16, 0).
        Node.LocalPosition = (Size * x, -Size * y, 0);
        ItemDestroy();
        PanelDestroy();
        // After the last stage's layers have gone, since a layer gives back what it held of the busy count as it goes.
        (m_PanelBrusting_Ctn, m_ItemBrusting, m_PanelBrusting, m_DropAnim) = (0, false, false, false);
        (m_MatchingCheck, m_isMatchBrust, m_NextItemType, CoveyerItem) = (false, false, ItemType.None, null);
        (ScoreShowing, m_BrustScore, m_ItemScoreDelay, m_PanelScoreDelay) = (false, 0, false, false);

        (m_WarpInBoard, m_WarpOutBoard) = (null, null);
        (m_IsWarpInBoard, m_IsWarpOutBoard, m_IsConveyerBeltBoard, m_IsCakeBoard, m_IsJamBoard, m_IsRingBoard) =
            (false, false, false, false, false, false);
        m_IsCreatorEmpty = m_IsCreatorFood = m_IsCreatorSprial = m_IsCreatorTimeBomb = m_IsCreatorFoodSprial = false;
        m_IsCreatorFoodTimeBomb = m_IsCreatorSprialTimeBomb = m_IsCreatorKey = m_IsCreatorKeyFood = m_IsCreatorKeyTimeBomb = false;
        (_drop, Side, IsCrtItemExist, IsTopDropPossible) = (null, null, false, true);

        StopRoutines();
        CancelCalls();
        Node.KillTweens();
        Side_Dir = Rng.Game.Range(0, 2) == 0 ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT;
    }

    /// <summary>Lays the floor. The stack is not touched.</summary>
    public void DefaultPanel(PanelType type, int def, int val, string? addInfo)
    {
        // Only the reference is replaced, so the previous floor must already have gone back
        // through PanelDestroy, as Init sees to.
        m_DefaultPanel = MakePanel(type, def, val, addInfo, (0, 0, LayerDepth(type)));
    }

    /// <summary>Puts a layer on top of the stack.</summary>
    public Panel? GenPanel(PanelType type, int def, int val, string? addInfo)
    {
        if (MakePanel(type, def, val, addInfo, (0, 0, LayerDepth(type))) is not { } panel)
            return null;
        // The layer must be on the stack before the switch, because ShareJewelTree takes off the
        // last entry.
        m_ListPanel.Add(panel);
        switch (type)
        {
            case >= PanelType.Cake_A and <= PanelType.Cake_D:
                m_IsCakeBoard = true;
                break;
            case PanelType.MagicColor:
                m_ListMagicColorBoard.Add(this);
                break;
            case PanelType.Ring:
                m_IsRingBoard = true;
                if (panel is RingPanel ring)
                    m_ListRingPanel.Add(ring);
                break;
            case PanelType.JewelTree_B:
                // B, C and D are the right, lower and diagonal quarters, so the A cell lies left,
                // above or above left. That cell must have its layer first, or there is no tree to
                // share.
                ShareJewelTree(Left);
                break;
            case PanelType.JewelTree_C:
                ShareJewelTree(Top);
                break;
            case PanelType.JewelTree_D:
                ShareJewelTree(TopLeft);
                break;
            case PanelType.Jam:
                m_IsJamBoard = true;
                break;
            case PanelType.Creator_Empty:
                m_IsCreatorEmpty = true;
                break;
            case PanelType.Bottle_Cage when panel is BottleCagePanel bottle:
                m_ListBottlePanel.Add(bottle);
                break;
            // Creator kinds count downwards in value, so Creator_Food is the upper bound and
            // Creator_Key_TimeBomb the lower.
            case <= PanelType.Creator_Food and >= PanelType.Creator_Key_TimeBomb:
                SetCreatorFlag(type);
                break;
        }
        return panel;
    }

    /// <summary>Lays a marker layer that stands beside the stack: belts, warps, food exits and bear starts.</summary>
    public void GenSpecialPanel(PanelType type, int def, int val, string? addInfo)
    {
        switch (type)
        {
            case PanelType.ConveyerBelt:
                if (MakePanel(type, def, val, addInfo, (0, 0, 0.23f)) is ConveyerBeltPanel belt)
                    m_ListConveyerBeltPanel.Add(belt);
                m_IsConveyerBeltBoard = true;
                break;
            case PanelType.JellyBearStart:
                AddTo(m_ListBearStartPanel, MakePanel(type, def, val, addInfo, (0, -0.3f, -0.83f)));
                break;
            case PanelType.FoodArrive:
                AddTo(m_ListFoodArvPanel, MakeMarker(type, def, val, addInfo, GetDropPanelPostion(type)));
                break;
            case PanelType.Warp_Out:
                var upstream = GetDropPanelPostion(type);
                // GetDropPanelPostion returns the downstream edge, so negating X and Y moves the
                // marker to the feed edge: fed from the top, (0, -0.36) becomes (0, 0.36). Depth
                // is kept.
                AddTo(m_ListWarpPanel, MakeMarker(type, def, val, addInfo, upstream with { X = -upstream.X, Y = -upstream.Y }));
                m_IsWarpOutBoard = true;
                // The partner is looked up in the stage data, not among laid markers, so either
                // end of a warp may be laid first.
                m_WarpInBoard = FindWarpPartner(PanelType.Warp_In, val);
                break;
            case PanelType.Warp_In:
                AddTo(m_ListWarpPanel, MakeMarker(type, def, val, addInfo, GetDropPanelPostion(type)));
                m_IsWarpInBoard = true;
                m_WarpOutBoard = FindWarpPartner(PanelType.Warp_Out, val);
                // Counted at the entrance only, so a warp with two ends adds one.
                m_WarpCount++;
                break;
            default:
                Debug.LogError("특수한 패널 추가 ..");
                break;
        }
    }

    /// <summary>Takes the piece away, back to the pool.</summary>
    public void ItemDestroy()
    {
        m_Item?.Destroy();
        m_Item = null;
        // A piece removed while moving in would otherwise leave the cell marked busy.
        m_DropAnim = false;
    }

    /// <summary>Takes the floor and every layer away, back to the pool.</summary>
    public void PanelDestroy()
    {
        if (m_DefaultPanel is { } floor)
            ObjectPool.Instance.Restore(floor);
        m_DefaultPanel = null;
        foreach (var panel in m_ListPanel)
        {
            // A jewel tree is one layer in four stacks, and only its own cell returns it.
            if (panel.m_Board == this)
                ObjectPool.Instance.Restore(panel);
        }
        m_ListPanel.Clear();
    }

    public void PanelDestroy(PanelType type) => PanelDestroy(GetPanel(type));

    public void PanelDestroy(Panel? panel)
    {
        // Remove doubles as the membership test: a layer already taken off is not returned to the
        // pool a second time. On a cell that merely shares a jewel tree, only the reference goes.
        if (panel is null || !m_ListPanel.Remove(panel))
            return;
        if (panel.m_Board == this)
            ObjectPool.Instance.Restore(panel);
    }

    public static void AddMgrVarClear()
    {
        m_ListMagicColorBoard.Clear();
        m_ListBottlePanel.Clear();
        m_ListRingPanel.Clear();
    }

    public static void SpecialPanelDestory()
    {
        m_WarpCount = 0;
        foreach (var list in (ReadOnlySpan<List<Panel>>)[m_ListWarpPanel, m_ListFoodArvPanel, m_ListBearStartPanel])
        {
            // A marker destroyed during play stays in its list, so it is skipped here rather than
            // returned again.
            foreach (var panel in list.Where(panel => !panel.IsDestroyed))
                ObjectPool.Instance.Restore(panel);
            list.Clear();
        }
        foreach (var belt in m_ListConveyerBeltPanel.Where(belt => !belt.IsDestroyed))
            ObjectPool.Instance.Restore(belt);
        m_ListConveyerBeltPanel.Clear();
    }

    Panel? MakePanel(PanelType type, int def, int val, string? addInfo, Vec3 local)
    {
        if (PanelManager.Instance.CreatePanel(type, Node) is not { } made || made.Get<Panel>() is not { } panel)
            return null;
        made.LocalPosition = local;
        // The layer's Init receives an empty string instead of null, and runs after the position
        // is set.
        panel.Init(this, type, def, val, addInfo ?? "");
        return panel;
    }

    Panel? MakeMarker(PanelType type, int def, int val, string? addInfo, Vec3 local)
    {
        var panel = MakePanel(type, def, val, addInfo, local);
        if (panel is not null)
            SetDropRotation(panel);
        return panel;
    }

    static void AddTo(List<Panel> list, Panel? panel)
    {
        // Keeps null out of the shared lists, whose entries SpecialPanelDestory reads without a
        // check.
        if (panel is not null)
            list.Add(panel);
    }

    void ShareJewelTree(Board? owner)
    {
        // The layer just added only claimed the place; the A cell's tree object replaces it. Its
        // m_Board still names the A cell, which is how PanelDestroy knows who returns it. Without
        // a tree there, this cell ends up with no layer from the call.
        PanelDestroy(m_ListPanel[^1]);
        if (owner?.GetPanel(PanelType.JewelTree_A) is { } tree)
            m_ListPanel.Add(tree);
    }

    Board? FindWarpPartner(PanelType partner, int value)
    {
        // Panel data and m_ListBoard share one index, so the match leads straight to its cell. The
        // first cell with the partner kind and the same value wins; null means the warp has no
        // other end.
        for (var index = 0; index < Stage.CellCount; index++)
        {
            if (m_CSD.panels[index].listinfo.Exists(layer => layer.paneltype == partner && layer.value == value))
                return MatchMgr.m_ListBoard[index];
        }
        return null;
    }

    void SetCreatorFlag(PanelType type)
    {
        // Each combined kind sets its own single flag, so Creator_Key_Food leaves m_IsCreatorKey
        // and m_IsCreatorFood as they were.
        switch (type)
        {
            case PanelType.Creator_Food: m_IsCreatorFood = true; break;
            case PanelType.Creator_Sprial: m_IsCreatorSprial = true; break;
            case PanelType.Creator_TimeBomb: m_IsCreatorTimeBomb = true; break;
            case PanelType.Creator_Food_Sprial: m_IsCreatorFoodSprial = true; break;
            case PanelType.Creator_Food_TimeBomb: m_IsCreatorFoodTimeBomb = true; break;
            case PanelType.Creator_Sprial_TimeBomb: m_IsCreatorSprialTimeBomb = true; break;
            case PanelType.Creator_Key: m_IsCreatorKey = true; break;
            case PanelType.Creator_Key_Food: m_IsCreatorKeyFood = true; break;
            case PanelType.Creator_Key_TimeBomb: m_IsCreatorKeyTimeBomb = true; break;
        }
    }
}
