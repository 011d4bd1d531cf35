namespace Marrowdeen;

// Closing the gaps: each pass moves every piece at most one cell along its cell's feed side, spawns at the heads of the
// chains and at creators, carries pieces through warps, and fills from the side a cell its own chain can't fill.
public sealed partial class Board
{
    /// <summary>One gravity pass over this cell and the chain that feeds it; whether it has or will pass on a piece.</summary>
    /// <param name="pb">The cell fed by this one that asked, or none at a chain start.</param>
    public bool GravityDropItemRow(Board? pb)
    {
        if (IsPanelFixed)
            return false;
        if (pb?.Drop is { m_DefaultPanel: null } beyond && beyond.Drop_Dir != pb.Drop_Dir)
            return false;
        if (PossibleDrop_Dirs.Count > 1)
        {
            if (!IsNowItemEmpty)
                return false;
            ChangeDropDir(null);
        }

        _drop = GetDropBoard();
        (IsCrtItemExist, IsTopDropPossible) = (false, false);
        if (!IsNowItemEmpty)
        {
            if (_drop is { PossibleDrop_Dirs.Count: 1 })
                _drop.GravityDropItemRow(this);
            IsCrtItemExist = true;
        }
        else if (_drop is null)
            IsCrtItemExist = TopSpawnItem();
        else
        {
            if (CreatorSpawnItem(_drop))
                IsCrtItemExist = true;
            else if (_drop.IsNowItemDrop)
            {
                IsCrtItemExist = true;
                ItemDrop(_drop, false);
            }

            if (_drop.PossibleDrop_Dirs.Count == 1)
            {
                IsTopDropPossible = _drop.GravityDropItemRow(this);
                if (!IsTopDropPossible && m_Item is null)
                    FillFromTheSide();
            }
        }
        return (IsTopDropPossible || IsCrtItemExist) && IsCondItemDrop;
    }

    /// <summary>The feeder the pass uses: a warp exit's entrance, or the next real cell across holes.</summary>
    public Board? GetDropBoard()
    {
        if (m_IsWarpOutBoard)
            return m_WarpInBoard;
        var cell = Drop;
        while (cell is not null && cell.IsHole && cell.Drop is not { PossibleDrop_Dirs.Count: > 1 })
            cell = cell.Drop;
        return cell;
    }

    /// <summary>Picks the side of a cell fed from several, preferring one whose neighbour can drop now.</summary>
    public void ChangeDropDir(Board? drop)
    {
        var cell = drop ?? this;
        if (cell.PossibleDrop_Dirs.Count < 2)
            return;
        cell.SeleteDropIndex = Rng.Game.Range(0, cell.PossibleDrop_Dirs.Count);
        if (cell[cell.Drop_Dir] is not { IsNowItemDrop: false })
            return;
        for (var index = 0; index < cell.PossibleDrop_Dirs.Count; index++)
        {
            if (cell[cell.PossibleDrop_Dirs[index]] is { IsNowItemDrop: true })
                cell.SeleteDropIndex = index;
        }
    }

    /// <summary>Spawns on this cell as the head of a chain, if its line spawns.</summary>
    public bool TopSpawnItem()
    {
        if (!m_CSD.defaultSpawnLine[X] || (m_CSD.isUseGravity && !m_CSD.defaultSpawnLineY[Y]))
            return false;

        if (isTutorialSeed && List_Seed.Count > 0)
        {
            GenItem(ItemType.Normal, List_Seed[0], 0, true, false, false);
            List_Seed.RemoveAt(0);
            if (List_Seed.Count == 0)
                isTutorialSeed = false;
        }
        else if (!MissionManager.Instance.CreatFoodItem(this, true))
        {
            var (type, color) =
                ItemMgr.IsCreateSpiral(this, true) ? (ItemType.Spiral, ColorType.None)
                : ItemMgr.IsCreateDonut(this) ? (ItemType.Donut, ColorType.None)
                : ItemMgr.IsCreateTimeBomb(this, true) ? (ItemType.TimeBomb, ColorType.Rnd)
                : ItemMgr.IsCreateMystery(this) ? (ItemType.Mystery, ColorType.Rnd)
                : ItemMgr.IsCreateChameleon(this) ? (ItemType.Chameleon, ColorType.Rnd)
                : ItemMgr.IsCreateKey(this, true) ? (ItemType.Key, ColorType.Rnd)
                : (ItemType.Normal, ColorType.Rnd);
            GenItem(type, color, 0, true, false, false);
        }
        ItemDropAnim(true, false);
        return true;
    }

    /// <summary>Fills this empty cell from a warp entrance, a plain creator or a creator of its own kinds.</summary>
    public bool CreatorSpawnItem(Board top)
    {
        if (m_IsWarpOutBoard)
        {
            if (!top.IsNowItemDrop)
                return false;
            WarpOutItemCreate(top);
            WarpInItemDestroy(top);
            return true;
        }
        if (top.m_IsCreatorEmpty)
            return TopSpawnItem();

        var mission = MissionManager.Instance;
        bool Food() => mission.CreatFoodItem(this, false);
        bool Make(ItemType type, ColorType color)
        {
            GenItem(type, color, 0, true, false, false);
            return true;
        }
        bool Spiral() => ItemMgr.IsCreateSpiral(this, false) && Make(ItemType.Spiral, ColorType.None);
        bool TimeBomb() => ItemMgr.IsCreateTimeBomb(this, false) && Make(ItemType.TimeBomb, ColorType.Rnd);
        bool Key() => ItemMgr.IsCreateKey(this, false) && Make(ItemType.Key, ColorType.Rnd);
        bool Normal() => Make(ItemType.Normal, ColorType.Rnd);

        PanelType creator;
        if (top.m_IsCreatorFood) { creator = PanelType.Creator_Food; _ = Food() || Normal(); }
        else if (top.m_IsCreatorSprial) { creator = PanelType.Creator_Sprial; _ = Spiral() || Normal(); }
        else if (top.m_IsCreatorTimeBomb) { creator = PanelType.Creator_TimeBomb; _ = TimeBomb() || Normal(); }
        else if (top.m_IsCreatorFoodSprial) { creator = PanelType.Creator_Food_Sprial; _ = Food() || Spiral() || Normal(); }
        else if (top.m_IsCreatorFoodTimeBomb) { creator = PanelType.Creator_Food_TimeBomb; _ = Food() || TimeBomb() || Normal(); }
        else if (top.m_IsCreatorSprialTimeBomb) { creator = PanelType.Creator_Sprial_TimeBomb; _ = Spiral() || TimeBomb() || Normal(); }
        else if (top.m_IsCreatorKey) { creator = PanelType.Creator_Key; _ = Key() || Normal(); }
        else if (top.m_IsCreatorKeyFood) { creator = PanelType.Creator_Key_Food; _ = Key() || Food() || Normal(); }
        else if (top.m_IsCreatorKeyTimeBomb) { creator = PanelType.Creator_Key_TimeBomb; _ = Key() || TimeBomb() || Normal(); }
        else
            return false;

        GetPanel(top, creator)?.AddAction();
        ItemDropAnim(true, false);
        return true;
    }

    /// <summary>Fills this cell when <paramref name="side"/> is a plain creator.</summary>
    public bool CreatorSpawnItem_Side(Board side) => side.m_IsCreatorEmpty && TopSpawnItem();

    /// <summary>The exit's half of a warp move: a copy of the entrance's piece comes out here, one cell back up the fall.</summary>
    public void WarpOutItemCreate(Board top)
    {
        if (top.m_Item is not { } source || GenItem(source.m_ItemType, source.m_Color, source.m_Value, false, false, true) is not { } piece)
            return;
        piece.m_ItemDrop.Copy(source.m_ItemDrop);
        piece.m_WarpPassCount = source.m_WarpPassCount + 1;
        piece.Position = GetBoardPos() - GetWarpDropVector();
        m_DropAnim = true;
        Run(piece.DropAnim(GetBoardPos() + new Vec3(0, 0, 0.01f), false, false, this, () =>
        {
            (m_DropAnim, m_MatchingCheck) = (false, true);
            if (m_Item == piece)
                piece.Position = GetBoardPos();
        }, Drop_Dir));
    }

    /// <summary>The entrance's half: its piece slides on into the warp and is gone.</summary>
    public void WarpInItemDestroy(Board top)
    {
        if (top.m_Item is not { } piece)
            return;
        top.m_Item = null;
        piece.Position = top.GetBoardPos() + new Vec3(0, 0, 0.01f);
        Run(piece.DropAnim(top.GetBoardPos() + top.GetWarpDropVector(), false, false, null, piece.Destroy, top.Drop_Dir));
    }

    /// <summary>Moves the feeder's piece onto this cell.</summary>
    public void ItemDrop(Board drop, bool side)
    {
        var piece = drop.m_Item!;
        (m_Item, drop.m_Item, piece.m_Board) = (piece, null, this);
        ItemDropAnim(false, side);
    }

    /// <summary>Moves this cell's piece into place.</summary>
    public void ItemDropAnim(bool create, bool side)
    {
        if (m_Item is not { } piece)
            return;
        m_DropAnim = true;
        Run(piece.DropAnim(GetBoardPos(), create, side, this, () =>
        {
            ChangeDropDir(null);
            (m_DropAnim, m_MatchingCheck) = (false, true);
        }, Drop_Dir));
    }

    /// <summary>The diagonal feeder for the empty cell <paramref name="bd"/>, the side that served last tried first.</summary>
    public Board? SideDrop(Board bd)
    {
        var (first, second) = Side_Dir == SQR_DIR.TOPLEFT ? (bd.DropLeft, bd.DropRight) : (bd.DropRight, bd.DropLeft);
        if (first is not null && first.IsNowItemDrop && (SharesTheFall(first) || IsCheckDropLine(first)))
            return first;
        if (second is not null && second.IsNowItemDrop && (SharesTheFall(second) || IsCheckDropLine(second)))
        {
            Side_Dir = Side_Dir == SQR_DIR.TOPLEFT ? SQR_DIR.TOPRIGHT : SQR_DIR.TOPLEFT;
            return second;
        }
        return null;
    }

    /// <summary>Whether <paramref name="side"/> feeds one of this cell's feeders.</summary>
    public bool IsCheckDropLine(Board side)
    {
        foreach (var feeder in Drops)
        {
            if (feeder is not null && feeder.Drops.Contains(side))
                return true;
        }
        return false;
    }

    /// <summary>Whether no cell that this one feeds still waits for its piece.</summary>
    public bool CheckLastDrop()
    {
        if (m_IsWarpInBoard)
            return CheckLastDrop(m_WarpOutBoard, null);
        foreach (var fed in DropReference())
        {
            if (!CheckLastDrop(fed, null))
                return false;
        }
        return true;
    }

    public bool CheckLastDrop(Board? _dropReference, Board? _firstReference)
    {
        if (_dropReference is not { } next)
            return true;
        if (!next.IsHole && (!next.IsCondItemDrop || next.m_ItemBrusting))
            return true;
        if (next.IsNowItemEmpty)
            return false;
        if (next.m_IsWarpInBoard)
            return next.CheckLastDrop();
        return true;
    }

    bool SharesTheFall(Board side) => side.PossibleDrop_Dirs.Count == 1 && PossibleDrop_Dirs.Count == 1 && side.Drop_Dir == Drop_Dir;

    void FillFromTheSide()
    {
        Side = SideDrop(this);
        if (Side is not null)
        {
            if (Side.CheckLastDrop())
            {
                IsCrtItemExist = true;
                ItemDrop(Side, true);
            }
            return;
        }
        if (Drop is { IsHole: true } && !m_IsWarpInBoard
            && ((DropLeft is { } left && CreatorSpawnItem_Side(left)) || (DropRight is { } right && CreatorSpawnItem_Side(right))))
            IsCrtItemExist = true;
    }
}
