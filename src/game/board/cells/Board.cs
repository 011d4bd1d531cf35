namespace Marrowdeen;

// UNBUILT
public sealed partial class Board : Component
{
    public int X { get; set; } = default!;
    public int Y { get; set; } = default!;
    public Item? m_Item { get; set; } = default!;
    public bool IsItemExist { get; set; } = default!;
    public bool m_MatchingCheck { get; set; } = default!;
    public static bool isTutorialSeed { get; set; } = default!;
    public static List<ColorType> List_Seed { get; set; } = default!;
    public Item GenItem(ItemType type, ColorType color, int value = 0, bool falling = false, bool score = false, bool copy = false) => default!;
}
