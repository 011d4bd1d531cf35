/*
 * Answers whether the cell can be matched, swapped, burst, fed or emptied, computing each answer
 * afresh from the piece and the layer list, so nothing here needs refreshing after a change.
 * Permissions go through Every, where a single layer can veto, while traits go through Some, where
 * a single layer is enough. The IsNow forms join piece and layers, and some also check the busy
 * flags that bursts and falls set and clear. Gravity, bursts and jam read these before they act.
 */
namespace Marrowdeen;

// What the cell allows now, read from its piece and the flags of all its layers.
public sealed partial class Board
{
    public bool IsItemExist => m_Item is not null;
    public bool IsItemMatch => m_Item is { Match: true };
    public bool IsItemSwitch => m_Item is { Switch: true };
    public bool IsItemDrop => m_Item is { Drop: true };
    public bool IsItemBrust => m_Item is { m_Brust: true };
    public bool IsItemArountBrust => m_Item is { ArountBrust: true };
    public bool IsItemHaveNextItem => m_Item is { HaveNextItem: true };

    /// <summary>
    /// With no layers Every returns true, so a bare cell permits everything.
    /// </summary>
    public bool IsPanelItemExist => Every(static panel => panel.ItemExist);
    public bool IsPanelItemDrop => Every(static panel => panel.ItemDrop);
    public bool IsPanelItemMatch => Every(static panel => panel.ItemMatch);
    public bool IsPanelItemSwitch => Every(static panel => panel.ItemSwitch);
    public bool IsPanelItemBrust => Every(static panel => panel.ItemBrust);
    public bool IsPanelDestory => Every(static panel => panel.PanelDestroy);
    public bool IsPanelBrust => Every(static panel => panel.PanelBrust);
    /// <summary>
    /// One layer anywhere in the stack is enough, because PanelBrust searches down from the top for
    /// a layer that takes a hit from beside.
    /// </summary>
    public bool IsPanelArountBrust => Some(static panel => panel.ArountBrust);
    public bool IsPanelTogetherMission => Some(static panel => panel.TogetherMission);

    /// <summary>A block that holds no piece and can't be destroyed.</summary>
    public bool IsPanelFixed => Some(static panel => !panel.ItemExist && !panel.PanelDestroy);

    /// <summary>A layer holds the piece in place.</summary>
    public bool IsPanelCage => Some(static panel => panel.ItemExist && !panel.ItemDrop);

    public bool IsPanelNeverMission => Some(static panel => !panel.TogetherMission && !panel.PanelDestroy);
    /// <summary>
    /// The last entry is the top layer; the count test comes first because indexing an empty list
    /// from the end throws.
    /// </summary>
    public bool IsPanelBrustDestroy => m_ListPanel.Count > 0 && m_ListPanel[^1] is { PanelBrust: true, PanelDestroy: true };
    public bool IsNowPanelBrust => m_ListPanel.Count > 0 && m_ListPanel[^1].PanelBrust;

    /// <summary>The cell waits for a piece.</summary>
    public bool IsNowItemEmpty => m_Item is null && IsPanelItemExist;

    public bool IsNowItemMatch => IsItemMatch && IsPanelItemMatch;
    public bool IsNowItemSwitch => IsItemSwitch && IsPanelItemSwitch;
    public bool IsNowMatchSwitch => IsItemMatch && IsNowItemSwitch;
    /// <summary>
    /// False while a burst is running, so a second Brust goes to the layers instead of bursting the
    /// piece twice.
    /// </summary>
    public bool IsNowItemBrust => m_Item is not null && IsPanelItemBrust && IsItemBrust && !m_ItemBrusting;
    public bool IsNowPanelBrustDestroy => IsPanelBrustDestroy && !m_PanelBrusting;
    public bool IsNowBoardBrust => IsNowItemBrust || IsNowPanelBrustDestroy;

    /// <summary>
    /// The warp count grows by one at each exit: with m_WarpCount 2, a piece that has come out
    /// twice stays on the next entrance it reaches. Unlike IsCondItemDrop, this also refuses a
    /// piece still moving or bursting.
    /// </summary>
    public bool IsNowItemDrop =>
        !m_ItemBrusting && !m_DropAnim && !HasPassedEveryWarp && IsItemDrop && IsPanelItemDrop;

    /// <summary>The cell can pass a piece on.</summary>
    public bool IsCondItemDrop =>
        (m_Item is null || (m_Item.Drop && !HasPassedEveryWarp)) && IsPanelItemExist && IsPanelItemDrop;

    /// <summary>
    /// Unlike GetDropBoard, this doesn't skip holes.
    /// </summary>
    public Board? RealDrop => m_IsWarpOutBoard ? m_WarpInBoard : Drop;

    /// <summary>A piece that has gone through every warp once in this fall stays where it is.</summary>
    bool HasPassedEveryWarp => m_IsWarpInBoard && m_Item is { } item && item.m_WarpPassCount >= m_WarpCount;

    bool Every(Func<Panel, bool> allows)
    {
        foreach (var panel in m_ListPanel)
        {
            if (!allows(panel))
                return false;
        }
        return true;
    }

    bool Some(Func<Panel, bool> has)
    {
        foreach (var panel in m_ListPanel)
        {
            if (has(panel))
                return true;
        }
        return false;
    }

    public Panel? GetPanel(PanelType type) => m_ListPanel.Find(panel => panel.m_PanelType == type);

    /// <summary>
    /// Also matches subclasses of T, and returns the lowest match when several layers fit.
    /// </summary>
    public T? GetPanel<T>() where T : Panel
    {
        foreach (var panel in m_ListPanel)
        {
            if (panel is T wanted)
                return wanted;
        }
        return null;
    }

    public static Panel? GetPanel(Board board, PanelType type) => board.GetPanel(type);

    public ConveyerBeltPanel? GetConveyerBeltPanel() => m_ListConveyerBeltPanel.Find(belt => belt.m_Board == this);

    bool IsHole => GetPanel(PanelType.Default_Empty) is not null;
}
