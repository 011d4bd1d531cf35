namespace Marrowdeen;

/// <summary>One entry of the palette before it is made: what it stands for.</summary>
public abstract record PaletteEntry
{
    public sealed record Piece(ItemType Kind, ColorType Colour) : PaletteEntry;
    public sealed record Layer(PanelType Kind, int Defence, int Value = 0) : PaletteEntry;
    public sealed record Feed(DROP_DIR Side) : PaletteEntry;
    public sealed record Mark(EtcType Kind) : PaletteEntry;
}

/// <summary>One group of the palette: a name for the designer and its entries, the one shown first at the top.</summary>
public sealed record PaletteGroup(string Name, IReadOnlyList<PaletteEntry> Entries);

/// <summary>
/// What the editor's palette holds. Beside a fixed set of groups, every layer strength and piece that a shipped stage
/// holds gets an entry, so that any shipped stage loads and saves as it is.
/// </summary>
public static class EditorPalette
{
    /// <summary>A group's list opens down the window, so it can be no longer than this.</summary>
    public const int MostInAGroup = 12;

    static readonly ItemType[] Colourless = [ItemType.Rainbow, ItemType.Ghost, ItemType.Donut, ItemType.Spiral, ItemType.BonusCross, ItemType.BonusBomb];

    static readonly PanelType[] Creators =
    [
        PanelType.Creator_Food, PanelType.Creator_Sprial, PanelType.Creator_TimeBomb, PanelType.Creator_Food_Sprial,
        PanelType.Creator_Food_TimeBomb, PanelType.Creator_Sprial_TimeBomb, PanelType.Creator_Key, PanelType.Creator_Key_Food,
        PanelType.Creator_Key_TimeBomb,
    ];

    /// <summary>The groups in the order they are made. The last one's first entry is chosen when the editor opens.</summary>
    public static IReadOnlyList<PaletteGroup> Groups(IEnumerable<Stage> shipped)
    {
        var groups = Fixed().ToList();
        AddWhatStagesHold(groups, shipped);
        return groups;
    }

    static IEnumerable<PaletteGroup> Fixed()
    {
        yield return Layers("Floor", (PanelType.Default_Full, -1), (PanelType.Default_Empty, -1), (PanelType.Creator_Empty, -1));
        yield return Layers("Wafer", Strengths(PanelType.Wafer_floor, 3));
        yield return Layers("Jam", (PanelType.Jam, 1));
        yield return Layers("Blocks", (PanelType.Fixed_Block, 1), (PanelType.MagicColor, 1), (PanelType.IceCream_Creator, 1));
        yield return Layers("Belt", (PanelType.ConveyerBelt, 1));
        yield return Layers("Bread", Strengths(PanelType.Bread_Block, 5));
        yield return Layers("Ice cream", Strengths(PanelType.IceCream_Block, 3));
        yield return Layers("Cracker", Strengths(PanelType.Cracker, 7));
        yield return Layers("S-tree", Strengths(PanelType.S_Tree, 5));
        yield return Layers("Ring", Strengths(PanelType.Ring, 7));
        yield return Layers("Cake", [.. Quarters(PanelType.Cake_A, 3)]);
        yield return Layers("Jewel tree", [.. Quarters(PanelType.JewelTree_A, 1)]);
        yield return Layers("Lolly cage", Strengths(PanelType.Lolly_Cage, 3));
        yield return Layers("Ice cage", Strengths(PanelType.Ice_Cage, 3));
        yield return Layers("Bottle cage", Strengths(PanelType.Bottle_Cage, 3));
        yield return Layers("Creators", [.. Creators.Select(kind => (kind, 1))]);
        yield return new PaletteGroup("Markers",
        [
            new PaletteEntry.Layer(PanelType.Warp_In, 1), new PaletteEntry.Layer(PanelType.Warp_Out, 1),
            new PaletteEntry.Layer(PanelType.FoodArrive, 1), new PaletteEntry.Layer(PanelType.JellyBearStart, 1),
        ]);
        yield return new PaletteGroup("Feed", [.. Enum.GetValues<DROP_DIR>().Select(side => new PaletteEntry.Feed(side))]);
        yield return new PaletteGroup("Focus", [new PaletteEntry.Mark(EtcType.Focus)]);
        yield return new PaletteGroup("Specials", [.. Colourless.Select(kind => new PaletteEntry.Piece(kind, ColorType.None))]);
        yield return new PaletteGroup("Food",
            [.. Enumerable.Range(0, 6).Select(food => new PaletteEntry.Piece(ItemType.Misson_Food1 + food, ColorType.None))]);
        foreach (var kind in EditorArt.ColouredKinds.Reverse())
            yield return new PaletteGroup($"{kind}", [.. EditorArt.Colours.Select(colour => new PaletteEntry.Piece(kind, colour))]);
    }

    static PaletteGroup Layers(string name, params (PanelType Kind, int Defence)[] entries) =>
        new(name, [.. entries.Select(entry => new PaletteEntry.Layer(entry.Kind, entry.Defence))]);

    static (PanelType, int)[] Strengths(PanelType kind, int most) => [.. Enumerable.Range(1, most).Select(defence => (kind, defence))];

    // A two-by-two layer is painted from its top-left quarter, which needs the other three of the same strength.
    static IEnumerable<(PanelType, int)> Quarters(PanelType first, int most) =>
        from defence in Enumerable.Range(1, most)
        from quarter in Enumerable.Range(0, 4)
        select (first + quarter, defence);

    static void AddWhatStagesHold(List<PaletteGroup> groups, IEnumerable<Stage> shipped)
    {
        var known = groups.SelectMany(group => group.Entries).Select(Key).ToHashSet();
        List<PaletteEntry> extra = [];
        foreach (var stage in shipped)
        {
            var layers = stage.panels.SelectMany(cell => cell.listinfo).Select(layer => (PaletteEntry)new PaletteEntry.Layer(layer.paneltype, layer.defence));
            var pieces = stage.items.Zip(stage.colors).Where(piece => piece.First != ItemType.None)
                .Select(piece => (PaletteEntry)new PaletteEntry.Piece(piece.First, piece.Second));
            extra.AddRange(layers.Concat(pieces).Where(entry => known.Add(Key(entry))));
        }
        // After the layers and marks, so that the fixed groups keep their places and the plain pieces still come last.
        var beforePieces = groups.FindIndex(group => group.Name == "Specials");
        groups.InsertRange(beforePieces, extra.Chunk(MostInAGroup).Select(chunk => new PaletteGroup("In stages", chunk)));
    }

    // Warps are one entry whatever number they start at: the lookup sets the number.
    static object Key(PaletteEntry entry) => entry is PaletteEntry.Layer layer ? (layer.Kind, layer.Defence) : entry;
}
