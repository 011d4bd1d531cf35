/*
 * Supplies the second half of the kind table, which All places after the coloured rows. Each row
 * pairs a type with the factory for its class, its pictures and its scores, and names only the
 * flags that differ from ItemKind's defaults. Picture order matters, since a piece later picks its
 * picture by index.
 */
namespace Marrowdeen;

// The rows of the rainbow, the creatures, the obstacles and the goal pieces.
public static partial class ItemKinds
{
    /// <summary>
    /// Chameleon and JellyMon list two colour sets, so a colour's second look sits Stage.ColorCount
    /// places after its first. The food rows need six consecutive enum values: food = 2 gives
    /// Misson_Food1 + 2 with picture Food_03.
    /// </summary>
    static IReadOnlyList<ItemKind> Others =>
    [
        new(ItemType.Rainbow, () => new RainbowItem(), ["item_rainbow"], CreateScore: 200, DestoryScore: 200) { Match = false },
        new(ItemType.Butterfly, () => new ButterFlyItem(), ItemKind.Coloured("item_butterfly_"), CreateScore: 100, DestoryScore: 100),
        new(ItemType.Donut, () => new DonutItem(), ["item_donut"], DestoryScore: 100) { Match = false, ArountBrust = true },
        new(ItemType.Spiral, () => new SpiralItem(), ["item_spiral"], DestoryScore: 100) { Match = false, ArountBrust = true },
        new(ItemType.JellyBear, () => new JellyBearItem(), ItemKind.Coloured("item_bear_"), DestoryScore: 100),
        new(ItemType.TimeBomb, () => new TimeBombItem(), ItemKind.Coloured("item_timebomb_"), DestoryScore: 100),
        new(ItemType.Mystery, () => new MysteryItem(), ItemKind.Coloured("item_mystery_"), DestoryScore: 20) { HaveNextItem = true },
        new(ItemType.Chameleon, () => new ChameleonItem(), [.. ItemKind.Coloured("item_chameleon_"), .. ItemKind.Coloured("item_chameleon_change_")], DestoryScore: 20),
        new(ItemType.JellyMon, () => new JellyMon(), [.. ItemKind.Coloured("item_jellymon_"), .. ItemKind.Coloured("item_jellymon_full_")], DestoryScore: 200) { Brust = false },
        new(ItemType.Ghost, () => new GhostItem(), ["item_ghost", "item_ghost_burst"], DestoryScore: 200) { Match = false },
        new(ItemType.Key, () => new KeyItem(), ItemKind.Coloured("item_key_"), DestoryScore: 20),
        .. Enumerable.Range(0, 6).Select(food => new ItemKind(ItemType.Misson_Food1 + food, () => new FoodItem(), [$"Food_{food + 1:00}"], DestoryScore: 500)
        {
            Match = false,
            Brust = false,
        }),
    ];
}
