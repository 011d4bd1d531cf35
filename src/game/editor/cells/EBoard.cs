namespace Marrowdeen;

/// <summary>
/// One of the editor's 81 cells. It shows what the stage record holds for its board cell, is painted with the left
/// button and erased with the right, and writes every change back into the record at once.
/// </summary>
public sealed partial class EBoard : Component
{
    public const float Size = 80;

    static readonly SceneStatic<List<EBoard>?> dragged = new();
    static readonly SceneStatic<bool> pressedDown = new();
    static readonly SceneStatic<bool> leftDown = new(true);

    public Sprite DPanel_Img = null!, MPanel_Img = null!, BPanel_Img = null!, BPanel_Img_Sub = null!, Item_Img = null!, FPanel_Img = null!, WPanel_Img = null!;
    public Label WPanel_Text = null!;
    public string D_Panel1 = "board_tile_0", D_Panel2 = "board_tile_1";
    public Sprite Etc_Img = null!;
    public DropEBoard Drop_EBoard = null!;
    public PanelComp? m_DpanelComp, m_MPanelComp, m_BPanelComp;
    public ItemComp? m_ItemComp;
    public PanelComp? m_FPanelComp, m_WPanelComp;
    public int m_WPanelValue;
    public string ConveyerBelt1 = "panel_belt_straight", ConveyerBelt2 = "panel_belt_turn", ConveyerBelt3 = "panel_belt_end";
    public ConveyerBeltInfo m_ConveyerBeltInfo = FreshBelt();
    public int X, Y, INDEX;
    public EditorManager Edit_Mgr = null!;
    public Stage CCS = new();
    public bool MouseOver;

    /// <summary>The cells of the current left-button drag, in the order first entered, each once.</summary>
    public static List<EBoard> List_EBoard => dragged.Value ??= [];

    /// <summary>A button was pressed on a cell and is not yet released.</summary>
    public static bool isDown { get => pressedDown.Value; set => pressedDown.Value = value; }

    public static bool isLeftDown { get => leftDown.Value; set => leftDown.Value = value; }

    public void Reset()
    {
        CCS = Edit_Mgr.CSD;
        ClearSlot(Slot.D);
        ClearSlot(Slot.M);
        ClearSlot(Slot.B);
        ClearSlot(Slot.F);
        ClearSlot(Slot.W);
        ClearItem();
    }

    public void ListEboard_Add()
    {
        if (!List_EBoard.Contains(this))
            List_EBoard.Add(this);
    }

    public static void ListEboard_Clear() => List_EBoard.Clear();

    public void EventPointerDown(PointerButton button)
    {
        isDown = true;
        isLeftDown = button == PointerButton.Left;
        if (isLeftDown)
        {
            ListEboard_Add();
            Paint();
        }
        else
        {
            Erase();
        }
    }

    public void EventPointerEnter()
    {
        MouseOver = true;
        if (Edit_Mgr.SelectComp is null || !isDown)
            return;
        if (isLeftDown)
        {
            ListEboard_Add();
            Paint();
        }
        else
        {
            Erase();
        }
    }

    public void EventPointerExit() => MouseOver = false;

    public void EventPointerUp()
    {
        isDown = false;
        ConveyerBeltSetting();
        ListEboard_Clear();
    }

    /// <summary>A turn of the wheel over the cell: with Left Control it numbers a warp, without it it turns a belt's end.</summary>
    public void Wheel(float reading)
    {
        if (reading == 0)
            return;
        if (Edit_Mgr.isControl)
            TurnWarpNumber(reading);
        else if (m_BPanelComp?.m_PanelType == PanelType.ConveyerBelt)
            TurnBeltEnd(reading);
    }

    void TurnWarpNumber(float reading)
    {
        if (m_WPanelComp?.m_PanelType is not (PanelType.Warp_In or PanelType.Warp_Out))
            return;
        m_WPanelValue = reading < 0 ? Math.Max(0, m_WPanelValue - 1) : m_WPanelValue + 1;
        WPanel_Text.Text = $"{m_WPanelValue}";
        SaveCopyData();
    }

    void Paint()
    {
        switch (Edit_Mgr.SelectComp)
        {
            case ItemComp piece:
                SetItem(piece, true);
                break;
            case PanelComp layer:
                SetPanel_Click(layer);
                break;
            case DropComp feed:
                SetDropDir(feed, true);
                break;
            case EtcComp mark:
                SetEtc(mark);
                break;
        }
    }

    void Erase()
    {
        switch (Edit_Mgr.SelectComp)
        {
            case ItemComp piece:
                DeleteItem(piece);
                break;
            case PanelComp layer:
                DeletePanel(layer);
                break;
            case DropComp feed:
                DeleteDropDir(feed);
                break;
            case EtcComp mark:
                DeleteEtc(mark);
                break;
        }
    }

    static ConveyerBeltInfo FreshBelt() => new() { Type = ConveyerBeltType.Start, Dir_In = ConveyerBeltDir.Left, Dir_Out = ConveyerBeltDir.Left };
}
