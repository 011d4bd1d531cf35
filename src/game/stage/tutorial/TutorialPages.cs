using static Marrowdeen.ColorType;

namespace Marrowdeen;

/// <summary>
/// The tutorial pages of the stages that bring something new, and the stages that unlock the boosters. A page that
/// asks for a swap lights the two cells to swap, and colours the cells around them so that the swap is there to make
/// on any layout; the stage's own record is best given the same colours.
/// </summary>
public static class TutorialPages
{
    /// <summary>The stage whose tutorial unlocks the hammer, the bomb and the lightning.</summary>
    public static IReadOnlyList<int> UnlockStages { get; } = [7, 11, 15];

    const float TalkAbove = 390, TalkBelow = -400;

    public static IReadOnlyList<TutorialInfo> All => Numbered(
    [
        // Swap two neighbours to line up three.
        Swap(stage: 1, text: 25, from: (4, 4), to: (4, 5), top: 3, talk: TalkAbove,
            "B G B G B",
            "P R Y R P",
            "G B R B G"),

        // Four in a row make a striped sweet.
        Swap(stage: 3, text: 26, from: (4, 4), to: (4, 5), top: 3, talk: TalkAbove,
            "G B G B G",
            "R R Y R B",
            "B G R G P"),

        // An L makes a bomb.
        Swap(stage: 6, text: 27, from: (3, 5), to: (4, 5), top: 3, talk: TalkAbove,
            "B G R P G",
            "G P R G B",
            "B R Y R R",
            "P G B G P"),

        // A T makes a cross. Stage 9's middle column has a notch under its centre, so the T stands on the left wing,
        // whose column 2 runs down five plain cells; the last row keeps a piece of the T's colour from lengthening its stem.
        Swap(stage: 9, text: 28, from: (2, 3), to: (2, 4), top: 3, talk: TalkBelow, middle: 2, rows:
        [
            "G B R B G",
            "P R Y R P",
            "G B R B G",
            "B P R P B",
            "G B G B G",
        ]),

        // Five in a row make a rainbow. On stage 13 row 3 is the widest stretch of plain cells: row 4 has bread at its ends.
        Swap(stage: 13, text: 29, from: (4, 3), to: (4, 4), top: 2, talk: TalkAbove,
            "G B G B G",
            "R R Y R R",
            "B G R G B"),

        // Two specials swapped together.
        new TutorialInfo { m_Stage = 18, m_TextTableIndex = 30, m_TalkBox_Hight = 0 },

        // The boosters, on the stages that unlock them.
        .. UnlockStages.Select((stage, booster) => new TutorialInfo
        {
            m_Stage = stage,
            m_TextTableIndex = FirstBoosterText + booster,
            m_TalkBox_Hight = 0,
            List_MaskTarget = [new TargetInfo(touch: false, arrow: true, UIType.ThreeMatch, booster, BoosterBound)],
        }),

        // What each stage brings, lit where it stands on the stage's board.

        // The wafer floor.
        Look(stage: 2, text: 240, talk: TalkBelow, cells: [(2, 2), (3, 2), (5, 2), (6, 2)]),
        // Ice cages.
        Look(stage: 4, text: 241, talk: TalkBelow, cells: [(3, 3), (4, 3), (5, 3), (3, 4)]),
        // Striped sweets in the order.
        Look(stage: 5, text: 242, talk: TalkAbove),
        // Bread.
        Look(stage: 6, text: 243, talk: TalkAbove, cells: [(1, 6), (2, 6), (3, 6), (4, 6)]),
        // Bombs in the order.
        Look(stage: 7, text: 244, talk: TalkAbove),
        // Lolly cages.
        Look(stage: 11, text: 245, talk: TalkBelow, cells: [(2, 2), (3, 2), (4, 2), (5, 2)]),
        // Crosses in the order.
        Look(stage: 12, text: 246, talk: TalkAbove),
        // Jam.
        Look(stage: 14, text: 247, talk: TalkBelow, cells: [(4, 1), (4, 3), (4, 4), (4, 5)]),
        // Rainbows in the order.
        Look(stage: 15, text: 248, talk: TalkAbove),
        // Treats and their exits.
        Look(stage: 17, text: 249, talk: TalkAbove, cells: [(1, 5), (7, 5), (4, 8)]),
        // Donuts.
        Look(stage: 19, text: 250, talk: TalkBelow, cells: [(4, 0), (5, 0), (0, 3), (8, 3)]),
        // Spirals.
        Look(stage: 22, text: 251, talk: TalkBelow, cells: [(3, 1), (5, 1), (1, 3), (3, 3)]),
        // Fixed blocks.
        Look(stage: 25, text: 252, talk: TalkBelow, cells: [(0, 3), (1, 3), (7, 3), (8, 3)]),
        // Two striped sweets swapped together.
        Look(stage: 28, text: 253, talk: TalkBelow, cells: [(0, 3), (3, 3)]),
        // Jelly bears.
        Look(stage: 31, text: 254, talk: TalkAbove, cells: [(0, 5), (8, 5), (2, 8), (4, 8)]),
        // Crackers.
        Look(stage: 34, text: 255, talk: TalkBelow, cells: [(3, 3), (5, 3), (4, 4), (3, 5)]),
        // Time bombs.
        Look(stage: 38, text: 256, talk: TalkBelow, cells: [(2, 2), (5, 2), (2, 3), (3, 3)]),
        // Ice cream.
        Look(stage: 42, text: 257, talk: TalkBelow, cells: [(0, 0), (1, 0), (2, 0), (6, 0)]),
        // Belts.
        Look(stage: 46, text: 258, talk: TalkBelow, cells: [(2, 2), (3, 2), (4, 2), (5, 2)]),
        // Warps.
        Look(stage: 50, text: 259, talk: TalkBelow, cells: [(0, 3), (1, 3), (2, 3), (3, 3)]),
        // Sideways fall.
        Look(stage: 54, text: 260, talk: TalkAbove),
        // The spiral machine.
        Look(stage: 58, text: 261, talk: TalkBelow, cells: [(2, 0), (6, 0)]),
        // Mystery sweets.
        Look(stage: 62, text: 262, talk: TalkAbove, cells: [(3, 1), (3, 3), (5, 5), (5, 7)]),
        // Chameleons.
        Look(stage: 66, text: 263, talk: TalkBelow, cells: [(2, 1), (6, 1), (2, 2), (6, 2)]),
        // Magic tiles.
        Look(stage: 70, text: 264, talk: TalkBelow, cells: [(3, 3), (4, 3), (5, 3), (3, 4)]),
        // Sweet trees.
        Look(stage: 74, text: 265, talk: TalkAbove, cells: [(1, 5), (2, 5), (3, 5), (5, 5)]),
        // Upward fall.
        Look(stage: 78, text: 266, talk: TalkAbove),
        // The big cake.
        Look(stage: 82, text: 267, talk: TalkBelow, cells: [(3, 3), (4, 3), (3, 4), (4, 4)]),
        // Bottle cages and keys.
        Look(stage: 86, text: 268, talk: TalkBelow, cells: [(0, 0), (2, 0), (6, 0), (8, 0)]),
        // Two bombs swapped together.
        Look(stage: 90, text: 269, talk: TalkBelow, cells: [(1, 3), (4, 3), (1, 4), (1, 5)]),
        // The JellyMon.
        Look(stage: 96, text: 270, talk: TalkBelow, cells: [(0, 0)]),
        // Rings.
        Look(stage: 100, text: 271, talk: TalkBelow, cells: [(3, 3), (4, 4)]),
        // Ghosts.
        Look(stage: 105, text: 272, talk: TalkBelow, cells: [(1, 1), (2, 2)]),
        // The jewel tree.
        Look(stage: 110, text: 273, talk: TalkBelow, cells: [(3, 3), (4, 3), (3, 4), (4, 4)]),
        // Butterflies.
        Look(stage: 115, text: 274, talk: TalkBelow, cells: [(1, 1), (7, 1)]),
        // The ice-cream churn.
        Look(stage: 120, text: 275, talk: TalkAbove, cells: [(0, 4)]),
        // The treat oven.
        Look(stage: 128, text: 276, talk: TalkBelow, cells: [(2, 0), (6, 0)]),
        // Cells fed from several sides.
        Look(stage: 136, text: 277, talk: TalkAbove),
        // Two rainbows swapped together.
        Look(stage: 144, text: 278, talk: TalkBelow, cells: [(0, 3), (3, 3), (0, 5), (3, 5)]),
        // The key machine.
        Look(stage: 152, text: 279, talk: TalkBelow, cells: [(2, 0), (6, 0), (1, 1)]),
        // A cross and a striped sweet swapped together.
        Look(stage: 160, text: 280, talk: TalkBelow, cells: [(3, 3), (3, 5)]),
        // A rainbow and a bomb swapped together.
        Look(stage: 168, text: 281, talk: TalkBelow, cells: [(3, 3), (3, 5)]),
        // A bomb and a cross swapped together.
        Look(stage: 176, text: 282, talk: TalkAbove, cells: [(1, 3), (1, 5)]),
        // The time-bomb machine.
        Look(stage: 184, text: 283, talk: TalkBelow, cells: [(2, 0), (6, 0)]),
        // A rainbow and a striped sweet swapped together.
        Look(stage: 192, text: 284, talk: TalkBelow, cells: [(2, 3), (2, 5)]),
        // Two crosses swapped together.
        Look(stage: 200, text: 285, talk: TalkBelow, cells: [(2, 3), (2, 5)]),
    ]);

    /// <summary>A stage's pages are numbered in the order they are listed.</summary>
    static List<TutorialInfo> Numbered(List<TutorialInfo> pages)
    {
        foreach (var group in pages.GroupBy(page => page.m_Stage))
        {
            var number = 0;
            foreach (var page in group)
                page.m_Page = number++;
        }
        return pages;
    }

    /// <summary>The objects of the stage screen that the pages light up: each page's target, by the name of its node.</summary>
    public static IEnumerable<(int Stage, int Page, int Index, string Name)> ScreenTargets =>
        All.SelectMany(page => page.List_MaskTarget.Select(target => (page.m_Stage, page.m_Page, target.index, "C_Item" + (target.index + 1))));

    const int FirstBoosterText = 231;
    static readonly Vec2 BoosterBound = (124, 124);

    /// <summary>
    /// A page that asks for one swap, from the first cell to the second. The rows of letters colour a block of cells
    /// whose middle column is <paramref name="middle"/> and whose first row is <paramref name="top"/>.
    /// </summary>
    static TutorialInfo Swap(int stage, int text, (int X, int Y) from, (int X, int Y) to, int top, float talk, params string[] rows) =>
        Swap(stage, text, from, to, top, talk, 4, rows);

    static TutorialInfo Swap(int stage, int text, (int X, int Y) from, (int X, int Y) to, int top, float talk, int middle, string[] rows)
    {
        var page = new TutorialInfo
        {
            m_Stage = stage,
            m_TextTableIndex = text,
            m_TalkBox_Hight = talk,
            List_MaskBoard = [new BoardInfo(true, (from.X, from.Y)), new BoardInfo(true, (to.X, to.Y))],
        };
        for (var row = 0; row < rows.Length; row++)
        {
            var letters = rows[row].Split(' ');
            for (var column = 0; column < letters.Length; column++)
                page.Arrange.Add((middle - letters.Length / 2 + column, top + row, Colours[letters[column]]));
        }
        return page;
    }

    /// <summary>A page that shows something new where it stands and goes on with Next.</summary>
    static TutorialInfo Look(int stage, int text, float talk, params (int X, int Y)[] cells) => new()
    {
        m_Stage = stage,
        m_TextTableIndex = text,
        m_TalkBox_Hight = talk,
        List_MaskBoard = [.. cells.Select(cell => new BoardInfo(false, (cell.X, cell.Y)))],
    };

    static readonly Dictionary<string, ColorType> Colours = new()
    {
        ["R"] = RED,
        ["Y"] = YELLOW,
        ["G"] = GREEN,
        ["B"] = BLUE,
        ["P"] = PURPLE,
        ["O"] = ORANGE,
    };
}
