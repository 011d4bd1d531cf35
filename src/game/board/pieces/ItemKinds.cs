/*
 * Describes each piece kind as one row and turns the row into a template that makes its pieces.
 * ItemKinds.All joins the two row lists on first read, and a row's Template is likewise made when
 * first asked for. Its callback creates the piece, copies the row's values onto it and only then
 * adds it to the node.
 */
namespace Marrowdeen;

/// <summary>What every piece of a kind shares: its class, pictures, scores and what it allows.</summary>
public sealed record ItemKind(ItemType Type, Func<Item> Create, IReadOnlyList<string> Sprites, int CreateScore = 0, int DestoryScore = 0)
{
    public bool Match { get; init; } = true;
    public bool Switch { get; init; } = true;
    public bool Drop { get; init; } = true;
    public bool Brust { get; init; } = true;
    public bool ArountBrust { get; init; }
    public bool HaveNextItem { get; init; }

    /// <summary>
    /// Cached per row; a copy made by "with" after the first read would carry this template and its
    /// old values along.
    /// </summary>
    public Template Template => field ??= new Template($"Item {Type}", node =>
    {
        var item = Create();
        (item.List_KindSprite, item.CreateScore, item.DestoryScore) = (Sprites, CreateScore, DestoryScore);
        (item.Match, item.Switch, item.Drop, item.m_Brust, item.ArountBrust, item.HaveNextItem) =
            (Match, Switch, Drop, Brust, ArountBrust, HaveNextItem);
        // Item.Init does not set these values again, so a change made to them on a pooled piece
        // lasts into its next use.
        node.Add(item);
    });

    /// <summary>A picture for each colour, from red to orange.</summary>
    public static IReadOnlyList<string> Coloured(string prefix) => [.. Enumerable.Range(1, Stage.ColorCount).Select(color => $"{prefix}{color:00}")];
}

/// <summary>The piece kinds, one row each. Flags follow what each kind does: match, swap, fall and burst.</summary>
public static partial class ItemKinds
{
    /// <summary>
    /// Both lists build new rows at each read; keeping the joined list keeps the rows' templates
    /// too.
    /// </summary>
    public static IReadOnlyList<ItemKind> All => field ??= [.. Colours, .. Others];

    static IReadOnlyList<ItemKind> Colours =>
    [
        new(ItemType.Normal, () => new NormalItem(), ItemKind.Coloured("item_"), DestoryScore: 20),
        new(ItemType.Line_X, () => new LineXItem(), ItemKind.Coloured("item_line_x_"), CreateScore: 60, DestoryScore: 60),
        new(ItemType.Line_Y, () => new LineYItem(), ItemKind.Coloured("item_line_y_"), CreateScore: 60, DestoryScore: 60),
        new(ItemType.Line_C, () => new LineCItem(), ItemKind.Coloured("item_cross_"), CreateScore: 80, DestoryScore: 80),
        new(ItemType.Bomb, () => new BombItem(), ItemKind.Coloured("item_bomb_"), CreateScore: 100, DestoryScore: 100),
        new(ItemType.BonusCross, () => new BonusCrossItem(), ["item_bonus_cross"], DestoryScore: 100) { Match = false },
        new(ItemType.BonusBomb, () => new BonusBombItem(), ["item_bonus_bomb"], DestoryScore: 100) { Match = false },
    ];
}
