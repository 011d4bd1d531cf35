namespace Marrowdeen;

// A press and a drag onto a side neighbour ask for a swap. The touch state is shared by all pieces: one touch at a time.
public abstract partial class Item
{
    static readonly SceneStatic<Item?> swapA = new(), swapB = new();
    static readonly SceneStatic<bool> switchStart = new(), switchingTouch = new();
    static readonly SceneStatic<Action<Item>?> onClickItem = new();

    /// <summary>The pressed piece, and the neighbour the finger entered: the pair of the swap being resolved.</summary>
    public static Item? Swap_A { get => swapA.Value; set => swapA.Value = value; }

    public static Item? Swap_B { get => swapB.Value; set => swapB.Value = value; }

    /// <summary>A press is armed to become a swap.</summary>
    public static bool SwitchStart { get => switchStart.Value; set => switchStart.Value = value; }

    /// <summary>The touch became a drag onto another piece.</summary>
    public static bool SwitchingTouch { get => switchingTouch.Value; set => switchingTouch.Value = value; }

    /// <summary>Raised on every press that the board takes.</summary>
    public static ref Action<Item>? OnClickItem => ref onClickItem.Value;

    /// <summary>Forgets the last touch, as a new stage must.</summary>
    public static void ClearTouch() => (Swap_A, Swap_B, SwitchStart, SwitchingTouch) = (null, null, false, false);

    // A swap still sliding keeps the step at Wait, but a second one must not start on moving pieces.
    bool TakesTouch => m_MatchMgr is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait, isSwitching: false } && m_Board is not null;

    void OnPress()
    {
        if (!TakesTouch)
            return;

        OnClickItem?.Invoke(this);
        switch (m_MatchMgr.m_TouchState)
        {
            case TouchState.Switching:
                (Swap_A, SwitchStart, SwitchingTouch) = (this, true, false);
                break;
            case TouchState.CashItemUse:
                // The press is spent on the booster: its release must not also select a full JellyMon.
                SwitchingTouch = true;
                m_UIMgr.CashItemUse(m_Board);
                break;
            case TouchState.JellyMonDrop:
                (Swap_A, SwitchingTouch) = (this, false);
                break;
        }
    }

    void OnEnter()
    {
        if (!TakesTouch)
            return;

        switch (m_MatchMgr.m_TouchState)
        {
            case TouchState.Switching when SwitchStart && Swap_A is { } pressed && pressed != this && pressed.CheackNeighbor(this):
                (Swap_B, SwitchStart, SwitchingTouch) = (this, false, true);
                m_MatchMgr.Switching(pressed, this);
                break;
            case TouchState.JellyMonDrop when Swap_A != this:
                (Swap_B, SwitchingTouch) = (this, true);
                break;
        }
    }

    /// <summary>The finger was lifted after a press that began on this piece.</summary>
    protected virtual void OnRelease()
    {
        if (!TakesTouch)
            return;

        switch (m_MatchMgr.m_TouchState)
        {
            case TouchState.JellyMonDrop:
                OnJellyMonDrop();
                break;
            case TouchState.Switching:
                SwitchStart = false;
                break;
        }
    }

    /// <summary>A JellyMon that is being dragged was let go over this piece's cell.</summary>
    protected virtual void OnJellyMonDrop() => JellyMon.JellyMonDrop(m_Board);
}
