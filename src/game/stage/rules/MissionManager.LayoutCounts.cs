namespace Marrowdeen;

// Goals that ask for everything of a kind on the board take their count from the layout.
public sealed partial class MissionManager
{
    IEnumerable<PanelData> Layers => CSD.panels.SelectMany(cell => cell.listinfo);

    /// <summary>The hit points of all layers of a type.</summary>
    public int CheckPanelCnt(PanelType type) => Layers.Where(layer => layer.paneltype == type).Sum(layer => Math.Max(layer.defence, 0));

    public int CheckPanelCnt_NotDef(PanelType type) => Layers.Count(layer => layer.paneltype == type);

    public int CheckItemCnt(ItemType type) => CSD.items.Count(item => item == type);

    public int CheckIceCreamCnt() => CheckPanelCnt(PanelType.IceCream_Block);

    /// <summary>The cells that have no jam yet and can get it, now or once they are cleared.</summary>
    public int CheckNotJamBoard() => CSD.panels.Count(cell => cell.listinfo.Count > 0 && cell.listinfo.TrueForAll(LeavesRoomForJam));

    static bool LeavesRoomForJam(PanelData layer) =>
        layer.paneltype is not (PanelType.Default_Empty or PanelType.Jam)
        && PanelManager.Instance.GetPanelInfo(layer.paneltype) is { PanelDestroy: true } or { ItemExist: true, TogetherMission: true };

    /// <summary>Null for a goal whose count the record gives.</summary>
    int? CountInLayout(MissionInfo goal) => (goal.type, goal.kind) switch
    {
        (MissionType.OrderN, MissionKind.Bread) => CheckPanelCnt(PanelType.Bread_Block),
        (MissionType.OrderN, MissionKind.LollyCage) => CheckPanelCnt(PanelType.Lolly_Cage),
        (MissionType.OrderN, MissionKind.IceCage) => CheckPanelCnt(PanelType.Ice_Cage),
        (MissionType.OrderN, MissionKind.Cracker) => CheckPanelCnt_NotDef(PanelType.Cracker),
        (MissionType.OrderN, MissionKind.Bottle) => CheckPanelCnt(PanelType.Bottle_Cage),
        (MissionType.OrderN, MissionKind.S_Tree) => CheckPanelCnt(PanelType.S_Tree),
        (MissionType.OrderS, MissionKind.TimeBomb) => CheckItemCnt(ItemType.TimeBomb),
        (MissionType.Wafer, _) => CheckPanelCnt(PanelType.Wafer_floor),
        (MissionType.IceCream, _) => CheckIceCreamCnt(),
        (MissionType.Jam, _) => Jam_RemainCnt,
        _ => null,
    };
}
