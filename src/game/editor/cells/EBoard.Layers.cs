/*
 * Keeps what one cell holds, a piece and up to one entry in each of five layer slots, in step with
 * its pictures and the stage record. Painting a layer goes through SetPanel, which removes what
 * the new kind rules out, puts a floor under it and leaves the choice of slot to PlaceOnFloor;
 * erasing goes through DeletePanel. Both end in Fill and ClearSlot, which change entry, picture
 * and marks together. SaveCopyData then rewrites the cell's part of the record from the slots.
 * Loading passes save as false, so that a half-filled cell doesn't overwrite the stored layers
 * being read.
 */
namespace Marrowdeen;

// The five layer slots and the piece, and how painting and erasing fill and clear them.
public sealed partial class EBoard
{
    /// <summary>
    /// D is the floor, M the mission floor, B the block, F a creator or cage, and W a marker.
    /// </summary>
    enum Slot { D, M, B, F, W }

    /// <summary>Kinds that go in the block slot and are placed as they are.</summary>
    static bool IsPlainBlock(PanelType kind) => kind is >= PanelType.Fixed_Block and <= PanelType.ConveyerBelt or >= PanelType.Cracker and <= PanelType.Ring;

    /// <summary>
    /// This test and those below compare positions in PanelType, so a kind added inside a range
    /// joins that group, and reordering the enum changes how kinds are placed and erased.
    /// </summary>
    static bool IsBlock(PanelType kind) => kind is >= PanelType.Fixed_Block and <= PanelType.JewelTree_D;
    static bool IsMarker(PanelType kind) => kind is >= PanelType.JellyBearStart and <= PanelType.Warp_In;
    static bool IsCreator(PanelType kind) => kind is >= PanelType.Creator_Key_TimeBomb and <= PanelType.Creator_Food;
    static bool IsCage(PanelType kind) => kind is >= PanelType.Bottle_Cage and <= PanelType.Lolly_Cage;
    static bool IsMissionFloor(PanelType kind) => kind is PanelType.Wafer_floor or PanelType.Jam;

    IEnumerable<PanelComp> FilledSlots =>
        new[] { m_DpanelComp, m_MPanelComp, m_BPanelComp, m_FPanelComp, m_WPanelComp }.OfType<PanelComp>();

    /// <summary>
    /// Places a piece if the cell has at least one layer and all its layers allow pieces;
    /// otherwise, or for null, the cell stays as it was. A floor therefore has to be set before its
    /// piece.
    /// </summary>
    public void SetItem(ItemComp? icomp, bool save)
    {
        if (icomp is null || !CheckPossbleItem())
            return;
        m_ItemComp = icomp;
        ShowLike(Item_Img, icomp);
        itemMark.Active = EditorArt.IsRandomColour(icomp.m_ItemType, icomp.m_ColorType);
        if (save)
            SaveCopyData();
    }

    public void DeleteItem(ItemComp? icomp)
    {
        if (m_ItemComp is null)
            return;
        ClearItem();
        // Erasing normally leaves a plain piece of random colour; with Ctrl held the cell stays
        // without one.
        if (!Edit_Mgr.isControl)
            SetItem(DefaultPiece, false);
        SaveCopyData();
    }

    public void SetPanel_Click(PanelComp pcomp)
    {
        if (pcomp.m_PanelType is not (PanelType.Cake_A or PanelType.JewelTree_A))
        {
            SetPanel(pcomp, true);
            return;
        }

        // The other three quarters go right, below and below-right, where there is room for them.
        if (X == Stage.Side - 1 || Y == Stage.Side - 1)
        {
            // Cutting the last two characters turns Cake_A into Cake for the message.
            Edit_Mgr.Tell($"A {pcomp.m_PanelType.ToString()[..^2]} takes two by two cells, and there is no room for it here.");
            return;
        }
        SetPanel(pcomp, true);
        (int Offset, int Quarter)[] others = [(1, 1), (Stage.Side, 2), (Stage.Side + 1, 3)];
        // From cell 30 the other quarters go to 31, 39 and 40. Adding the quarter to the kind
        // counts on the four being declared in a row. The edge test above is needed because
        // GetEBoard checks just the range 0 to 80 and would let a quarter wrap into the next row.
        foreach (var (offset, quarter) in others)
        {
            if (Edit_Mgr.GetEBoard(INDEX + offset) is { } cell && CompManager.GetPanelComp(pcomp.m_PanelType + quarter, pcomp.Defence, 0) is { } part)
                cell.SetPanel(part, true);
        }
    }

    public void SetPanel(PanelComp pcomp, bool save)
    {
        var kind = pcomp.m_PanelType;
        // What the new kind doesn't allow is removed before it is placed, so that the cell never
        // keeps a piece or mission floor under a layer that forbids it.
        if (!CheckPossbleItem(pcomp))
            ClearItem();
        if (!CheckPossbleTogetherMission(pcomp))
            ClearSlot(Slot.M);

        switch (kind)
        {
            case PanelType.Creator_Empty or PanelType.Default_Empty:
                ClearAll();
                // Both kinds fill the floor slot, but a Default_Empty cell keeps its picture
                // hidden.
                Fill(Slot.D, pcomp, shown: kind == PanelType.Creator_Empty);
                break;
            case PanelType.Default_Full:
                Fill(Slot.D, pcomp);
                // Rows are nine long, an odd number, so even and odd indexes alternate downward as
                // well as across: 0 is even, 1 and 9 are odd.
                DPanel_Img.Name = INDEX % 2 == 0 ? D_Panel1 : D_Panel2;
                // Painting the floor also resets the piece, unless another layer forbids pieces. A
                // load replaces it afterwards with the stored one.
                SetItem(DefaultPiece, false);
                break;
            default:
                PutFloorUnder();
                PlaceOnFloor(pcomp);
                break;
        }
        if (save)
            SaveCopyData();
    }

    /// <summary>
    /// The chosen kind decides which slot is cleared, not what the slot holds: erasing with one
    /// block removes any other block too.
    /// </summary>
    public void DeletePanel(PanelComp pcomp)
    {
        var kind = pcomp.m_PanelType;
        if (IsBlock(kind))
            ClearSlot(Slot.B);
        else if (IsMissionFloor(kind))
            ClearSlot(Slot.M);
        else if (IsMarker(kind))
            ClearSlot(Slot.W);
        else if (IsCreator(kind) || IsCage(kind))
            ClearSlot(Slot.F);
        else if (kind is PanelType.Creator_Empty or PanelType.Default_Empty && FullFloor is { } floor)
            SetPanel(floor, true);
        else if (kind == PanelType.Default_Full && CompManager.GetPanelComp(PanelType.Default_Empty, -1, 0) is { } hole)
        {
            ClearAll();
            // With no arrow showing, DropComps reports the cell as fed from above.
            Drop_EBoard.DeleteDropImage();
            SetPanel(hole, true);
        }

        // A layer that kept pieces out is gone, so the cell gets a plain piece back. SetItem still
        // refuses if a remaining layer forbids it.
        if (!CheckPossbleItem(pcomp) && m_ItemComp is null)
            SetItem(DefaultPiece, false);
        SaveCopyData();
    }

    public void SetDropDir(DropComp? dcomp, bool save)
    {
        if (dcomp is null)
            return;
        // Adds to the arrows already shown, so a cell can be fed from several sides; erasing takes
        // them all off at once.
        Drop_EBoard.SetDropImage(dcomp);
        if (save)
            SaveCopyData();
    }

    public void DeleteDropDir(DropComp? dcomp)
    {
        if (dcomp is null)
            return;
        Drop_EBoard.DeleteDropImage();
        SaveCopyData();
    }

    public void IninDropDir(DROP_DIR[] drop_dirs)
    {
        Drop_EBoard.DeleteDropImage();
        // A side the palette has no entry for gets a DropComp made on the spot, so its arrow shows
        // and the next save keeps it.
        foreach (var side in drop_dirs)
            Drop_EBoard.SetDropImage(CompManager.GetDropComp(side) ?? new DropComp { m_DropDir = side });
    }

    public void SetEtc(EtcComp? ecomp)
    {
        // A null entry fails this test too, as its type compares as null.
        if (ecomp?.m_EtcType != EtcType.Focus)
            return;
        ShowLike(Etc_Img, ecomp);
        // Keeps each index in the list once, also when a load shows a focus already stored;
        // DeleteEtc can then clear it with a single Remove.
        if (!CCS.focus.Contains(INDEX))
            CCS.focus.Add(INDEX);
    }

    public void DeleteEtc(EtcComp? ecomp)
    {
        if (ecomp?.m_EtcType != EtcType.Focus)
            return;
        Etc_Img.Active = false;
        CCS.focus.Remove(INDEX);
    }

    public bool CheckPossbleItem(PanelComp? _comp) => _comp is null || Edit_Mgr.AllowsPiece(_comp.m_PanelType);

    public bool CheckPossbleTogetherMission(PanelComp? _comp) => _comp is null || Edit_Mgr.AllowsMissionFloor(_comp.m_PanelType);

    /// <summary>
    /// All is true for an empty sequence, so without Any a cell with no layers would accept a
    /// piece.
    /// </summary>
    public bool CheckPossbleItem() => FilledSlots.Any() && FilledSlots.All(CheckPossbleItem);

    public bool CheckBoardMission() => FilledSlots.Any() && FilledSlots.All(CheckPossbleTogetherMission);

    /// <summary>Writes the cell into the record, so that the record always matches what the cells show.</summary>
    public void SaveCopyData()
    {
        // A record with fewer than 81 entries is filled up with feeds from above, so that INDEX is
        // in range.
        while (CCS.DropDirs.Count < Stage.CellCount)
            CCS.DropDirs.Add([DROP_DIR.U]);
        CCS.DropDirs[INDEX] = [.. Drop_EBoard.DropComps];

        var layers = CCS.panels[INDEX].listinfo;
        layers.Clear();
        foreach (var (slot, entry) in SlotEntries())
        {
            var layer = new PanelData { paneltype = entry.m_PanelType, defence = entry.Defence };
            // A marker's number and a belt's sides are kept on the cell, not in the palette entry,
            // so they are added here for their own slots.
            if (slot == Slot.W)
                layer.value = m_WPanelValue;
            if (slot == Slot.B && entry.m_PanelType == PanelType.ConveyerBelt)
                layer.addData = Json.Compact(m_ConveyerBeltInfo);
            layers.Add(layer);
        }

        (CCS.items[INDEX], CCS.colors[INDEX]) = m_ItemComp is { } piece ? (piece.m_ItemType, piece.m_ColorType) : (ItemType.None, ColorType.None);
        // Counts the whole board again, so each saved change brings the summary up to date.
        Edit_Mgr.TextInfoUpdate();
    }

    /// <summary>The filled slots other than the floor, for the summary.</summary>
    internal IEnumerable<PanelType> CountedLayers => SlotEntries().Where(pair => pair.Slot != Slot.D).Select(pair => pair.Entry.m_PanelType);

    /// <summary>
    /// The order is also the order in the record, and a load replays it. The floor must come first,
    /// because placing an empty floor clears all the other slots.
    /// </summary>
    IEnumerable<(Slot Slot, PanelComp Entry)> SlotEntries()
    {
        (Slot, PanelComp?)[] slots = [(Slot.D, m_DpanelComp), (Slot.M, m_MPanelComp), (Slot.B, m_BPanelComp), (Slot.F, m_FPanelComp), (Slot.W, m_WPanelComp)];
        foreach (var (slot, entry) in slots)
        {
            if (entry is not null)
                yield return (slot, entry);
        }
    }

    static ItemComp? DefaultPiece => CompManager.GetItemComp(ItemType.Normal, ColorType.Rnd);
    static PanelComp? FullFloor => CompManager.GetPanelComp(PanelType.Default_Full, -1, 0);

    // Every layer stands on a floor.
    void PutFloorUnder()
    {
        // A full floor is kept; a hole or an empty creator is replaced by one. No piece is added
        // here, unlike when the floor itself is painted.
        if (m_DpanelComp?.m_PanelType == PanelType.Default_Full || FullFloor is not { } floor)
            return;
        Fill(Slot.D, floor);
        DPanel_Img.Name = INDEX % 2 == 0 ? D_Panel1 : D_Panel2;
    }

    void PlaceOnFloor(PanelComp pcomp)
    {
        var kind = pcomp.m_PanelType;
        if (IsPlainBlock(kind))
        {
            FillBlock(pcomp);
            if (kind == PanelType.MagicColor)
                ClearSlot(Slot.M);
            // Drops the sides of any belt that was here before; a drag or a load fills in the new
            // ones afterwards.
            if (kind == PanelType.ConveyerBelt)
                m_ConveyerBeltInfo = FreshBelt();
        }
        else if (kind is >= PanelType.Cake_A and <= PanelType.JewelTree_D)
        {
            // Of the two-by-two kinds, just the tree quarters clear the mission floor here; for
            // the cake that is left to the check in SetPanel.
            if (kind >= PanelType.JewelTree_A)
                ClearSlot(Slot.M);
            ClearSlot(Slot.F);
            ClearSlot(Slot.W);
            ClearItem();
            FillBlock(pcomp);
        }
        else if (IsMissionFloor(kind))
        {
            // The floor has been laid by now, so this asks whether it and the other layers allow a
            // mission floor; if one doesn't, nothing is placed.
            if (CheckBoardMission())
                Fill(Slot.M, pcomp);
        }
        else if (IsMarker(kind))
        {
            PlaceMarker(pcomp);
        }
        else if (IsCreator(kind))
        {
            ClearSlot(Slot.M);
            ClearSlot(Slot.B);
            ClearSlot(Slot.W);
            ClearItem();
            Fill(Slot.F, pcomp);
        }
        else if (IsCage(kind))
        {
            Fill(Slot.F, pcomp);
        }
    }

    void FillBlock(PanelComp pcomp)
    {
        Fill(Slot.B, pcomp);
        // A belt may have left this picture turned or flipped, and the next block must not inherit
        // that.
        BPanel_Img.Node.Rotation = 0;
        BPanel_Img.Node.Scale = Vec2.One;
        BPanel_Img_Sub.Active = false;
    }

    void PlaceMarker(PanelComp pcomp)
    {
        Fill(Slot.W, pcomp);
        m_WPanelValue = pcomp.Value;
        var numbered = pcomp.m_PanelType is PanelType.Warp_In or PanelType.Warp_Out;
        // Positions count down from the cell's top-left corner, so Warp_Out sits at the top edge
        // and the other markers at the bottom.
        WPanel_Img.Node.LocalPosition = FromCorner(pcomp.m_PanelType == PanelType.Warp_Out ? (40, -10) : (40, -70));
        WPanel_Text.Node.LocalPosition = WPanel_Img.Node.LocalPosition + new Vec3(22, 0, 0);
        WPanel_Text.Active = numbered;
        WPanel_Text.Text = $"{m_WPanelValue}";
    }

    void Fill(Slot slot, PanelComp entry, bool shown = true)
    {
        switch (slot)
        {
            case Slot.D: m_DpanelComp = entry; break;
            case Slot.M: m_MPanelComp = entry; break;
            case Slot.B: m_BPanelComp = entry; break;
            case Slot.F: m_FPanelComp = entry; break;
            case Slot.W: m_WPanelComp = entry; break;
        }
        var image = ImageOf(slot);
        ShowLike(image, entry);
        // Must follow ShowLike, which switches the picture on whatever the caller asked for.
        image.Active = shown;
        if (slot is Slot.B or Slot.F)
            LayerMarkOf(slot).Active = EditorArt.IsRandomColour(entry.m_PanelType, entry.Defence);
    }

    void ClearSlot(Slot slot)
    {
        switch (slot)
        {
            case Slot.D: m_DpanelComp = null; break;
            case Slot.M: m_MPanelComp = null; break;
            case Slot.B: m_BPanelComp = null; BPanel_Img_Sub.Active = false; break;
            case Slot.F: m_FPanelComp = null; break;
            case Slot.W: m_WPanelComp = null; WPanel_Text.Active = false; break;
        }
        // The slot's extras, a belt's end mark or a warp's number, are separate nodes and were
        // switched off above; hiding this picture wouldn't hide them.
        ImageOf(slot).Active = false;
        if (slot is Slot.B or Slot.F)
            LayerMarkOf(slot).Active = false;
    }

    void ClearAll()
    {
        foreach (var slot in Enum.GetValues<Slot>())
            ClearSlot(slot);
        ClearItem();
    }

    /// <summary>Takes the piece off without writing the cell back, as a load does before it places the stored one.</summary>
    public void RemovePiece() => ClearItem();

    void ClearItem()
    {
        m_ItemComp = null;
        Item_Img.Active = false;
        itemMark.Active = false;
    }

    Sprite ImageOf(Slot slot) => slot switch
    {
        Slot.D => DPanel_Img,
        Slot.M => MPanel_Img,
        Slot.B => BPanel_Img,
        Slot.F => FPanel_Img,
        _ => WPanel_Img,
    };

    Node LayerMarkOf(Slot slot) => slot == Slot.B ? blockMark : frontMark;

    static void ShowLike(Sprite image, Comp entry)
    {
        if (entry.m_Image is { } picture)
            (image.Name, image.Tint) = (picture.Name, picture.Tint);
        image.Active = true;
    }
}
