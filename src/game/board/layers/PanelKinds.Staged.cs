namespace Marrowdeen;

// The rows of the belts and of the layers that take their hits in stages.
public static partial class PanelKinds
{
    static IReadOnlyList<PanelKind> Staged =>
    [
        Marker(PanelType.ConveyerBelt, () => new ConveyerBeltPanel(), "panel_belt_straight", "panel_belt_turn"),
        new(PanelType.Ring, () => new RingPanel(), [.. Enumerable.Range(1, Stage.ColorCount).Select(color => $"panel_ring_{color:00}")])
        {
            // The ring's cell stays empty while it waits: pieces rest on its feed sides until one of its colour falls in.
            ItemExist = false, ItemDrop = false, ItemMatch = false, ItemSwitch = false, ItemBrust = false, PanelBrust = false, PanelDestroy = false,
        },
        new(PanelType.Bottle_Cage, () => new BottleCagePanel(), PanelKind.Strengths("panel_bottle", 3), DestoryScore: 100)
        {
            ItemDrop = false, ItemMatch = false, ItemSwitch = false, ItemBrust = false, PanelBrust = false,
        },
        .. Enumerable.Range(0, 4).Select(quarter => Block(PanelType.Cake_A + quarter, () => new CakePanel(),
            PanelKind.Strengths($"panel_cake_{(char)('a' + quarter)}", 3))),
        Block(PanelType.S_Tree, () => new S_TreePanel(), PanelKind.Strengths("panel_s_tree", 5)),
        // Never worn away, but every hit on it or beside it grows a jewel.
        .. Enumerable.Range(0, 4).Select(part => Solid(PanelType.JewelTree_A + part, () => new JewelTreePanel(), "panel_jewel_tree") with
        {
            PanelBrust = true, ArountBrust = true,
        }),
    ];
}
