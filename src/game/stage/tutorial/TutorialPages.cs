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

    public static IEnumerable<TutorialInfo> All =>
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

        // A T makes a cross.
        Swap(stage: 9, text: 28, from: (4, 3), to: (4, 4), top: 3, talk: TalkBelow,
            "G B R B G",
            "P R Y R P",
            "G B R B G",
            "B P R P B"),

        // Five in a row make a rainbow.
        Swap(stage: 13, text: 29, from: (4, 4), to: (4, 5), top: 3, talk: TalkAbove,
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
    ];

    /// <summary>The objects of the stage screen that the pages light up: each page's target, by the name of its node.</summary>
    public static IEnumerable<(int Stage, int Page, int Index, string Name)> ScreenTargets =>
        UnlockStages.Select((stage, booster) => (stage, 0, booster, "C_Item" + (booster + 1)));

    const int FirstBoosterText = 231;
    static readonly Vec2 BoosterBound = (124, 124);

    /// <summary>
    /// A page that asks for one swap, from the first cell to the second. The rows of letters colour a block of cells
    /// whose middle column is column 4 and whose first row is <paramref name="top"/>.
    /// </summary>
    static TutorialInfo Swap(int stage, int text, (int X, int Y) from, (int X, int Y) to, int top, float talk, params string[] rows)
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
                page.Arrange.Add((4 - letters.Length / 2 + column, top + row, Colours[letters[column]]));
        }
        return page;
    }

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
