namespace Marrowdeen;

/// <summary>What every layer of a kind shares: its class, pictures, scores and what it allows the cell's piece.</summary>
public sealed record PanelKind(PanelType Type, Func<Panel> Create, IReadOnlyList<string> Sprites, int CreateScore = 0, int DestoryScore = 0)
{
    public bool ItemExist { get; init; } = true;
    public bool ItemDrop { get; init; } = true;
    public bool ItemMatch { get; init; } = true;
    public bool ItemSwitch { get; init; } = true;
    public bool ItemBrust { get; init; } = true;
    public bool PanelBrust { get; init; } = true;
    public bool PanelDestroy { get; init; } = true;
    public bool ArountBrust { get; init; }
    public bool TogetherMission { get; init; } = true;

    /// <summary>Stands beside the stack, as a warp's mouth or a food exit does, and takes no part in what the cell allows.</summary>
    public bool Beside { get; init; }

    /// <summary>A layer of the stack that holds nothing, or covers its piece, takes the press itself.</summary>
    bool Touchable => !Beside && (!ItemExist || (int)Type < 0);

    public Template Template => field ??= new Template($"Panel {Type}", node =>
    {
        var panel = Create();
        (panel.List_Sprite, panel.CreateScore, panel.DestoryScore, panel.Touchable) = (Sprites, CreateScore, DestoryScore, Touchable);
        (panel.ItemExist, panel.ItemDrop, panel.ItemMatch, panel.ItemSwitch, panel.ItemBrust) = (ItemExist, ItemDrop, ItemMatch, ItemSwitch, ItemBrust);
        (panel.PanelBrust, panel.PanelDestroy, panel.ArountBrust, panel.TogetherMission) = (PanelBrust, PanelDestroy, ArountBrust, TogetherMission);
        node.Add(panel);
    });

    /// <summary>The looks at strengths 1 to <paramref name="strongest"/>.</summary>
    public static IReadOnlyList<string> Strengths(string name, int strongest) => [.. Enumerable.Range(1, strongest).Select(d => $"{name}_{d:00}")];
}

/// <summary>The layer kinds, one row each. The flags give each layer its part in the game.</summary>
public static partial class PanelKinds
{
    public static IReadOnlyList<PanelKind> All => field ??= [.. Simple, .. Staged];

    // Holds nothing, can't be destroyed, takes no hit: a fixed block, a creator, a hole.
    static PanelKind Solid(PanelType type, Func<Panel> create, params string[] sprites) => new(type, create, sprites)
    {
        ItemExist = false,
        ItemDrop = false,
        ItemMatch = false,
        ItemSwitch = false,
        ItemBrust = false,
        PanelBrust = false,
        PanelDestroy = false,
        TogetherMission = false,
    };

    // Beside the stack: never in a cell's predicates, and never hit.
    static PanelKind Marker(PanelType type, Func<Panel> create, params string[] sprites) => new(type, create, sprites) { PanelBrust = false, Beside = true };

    static IReadOnlyList<PanelKind> Simple =>
    [
        new(PanelType.Default_Full, () => new DefaultPanel(), ["board_tile_0", "board_tile_1"]) { PanelBrust = false, PanelDestroy = false },
        Solid(PanelType.Default_Empty, () => new EmptyPanel()) with { TogetherMission = true },
        Solid(PanelType.Fixed_Block, () => new FixedPanel(), "panel_fixed"),
        Solid(PanelType.Creator_Empty, () => new CreatorEmptyPanel(), "panel_creator_empty"),
        .. Creators.Select(creator => Solid(creator.Type, () => new CreatorPanel(), $"panel_creator_{creator.Name}")),
        Solid(PanelType.IceCream_Creator, () => new IceCreamCreatorPanel(), "panel_icecream_creator"),
        Marker(PanelType.Warp_In, () => new WarpPanel(), "panel_warp_in") with { PanelBrust = true },
        Marker(PanelType.Warp_Out, () => new WarpPanel(), "panel_warp_out") with { PanelBrust = true },
        Marker(PanelType.FoodArrive, () => new FoodArvPanel(), "panel_food_exit"),
        Marker(PanelType.JellyBearStart, () => new BearStartPanel(), "panel_bear_start"),
        new(PanelType.Wafer_floor, () => new WaferPanel(), PanelKind.Strengths("panel_wafer", 3), DestoryScore: 100),
        new(PanelType.Jam, () => new JamPanel(), ["panel_jam"], DestoryScore: 0) { PanelBrust = false, PanelDestroy = false },
        new(PanelType.MagicColor, () => new MagicColorPanel(), ["panel_magic_color"]) { PanelBrust = false, PanelDestroy = false },
        Block(PanelType.Bread_Block, () => new BreadPanel(), PanelKind.Strengths("panel_bread", 5)),
        Block(PanelType.IceCream_Block, () => new IceCreamPanel(), PanelKind.Strengths("panel_icecream", 3)),
        Block(PanelType.Cracker, () => new CrackerPanel(), [.. Enumerable.Range(1, Stage.ColorCount).Select(color => $"panel_cracker_{color:00}")]),
        new(PanelType.Ice_Cage, () => new IceCagePanel(), PanelKind.Strengths("panel_ice_cage", 3), DestoryScore: 100)
        {
            ItemDrop = false, ItemSwitch = false, ItemBrust = false,
        },
        new(PanelType.Lolly_Cage, () => new LollyCagePanel(), PanelKind.Strengths("panel_lolly_cage", 3), DestoryScore: 100)
        {
            ItemDrop = false, ItemMatch = false, ItemSwitch = false, ItemBrust = false, ArountBrust = true,
        },
    ];

    /// <summary>Holds no piece; worn by a direct hit or a burst beside it.</summary>
    static PanelKind Block(PanelType type, Func<Panel> create, IReadOnlyList<string> sprites) => new(type, create, sprites, DestoryScore: 100)
    {
        ItemExist = false,
        ItemDrop = false,
        ItemMatch = false,
        ItemSwitch = false,
        ItemBrust = false,
        ArountBrust = true,
    };

    static readonly (PanelType Type, string Name)[] Creators =
    [
        (PanelType.Creator_Food, "food"), (PanelType.Creator_Sprial, "spiral"), (PanelType.Creator_TimeBomb, "timebomb"),
        (PanelType.Creator_Food_Sprial, "food_spiral"), (PanelType.Creator_Food_TimeBomb, "food_timebomb"),
        (PanelType.Creator_Sprial_TimeBomb, "spiral_timebomb"), (PanelType.Creator_Key, "key"),
        (PanelType.Creator_Key_Food, "key_food"), (PanelType.Creator_Key_TimeBomb, "key_timebomb"),
    ];
}
