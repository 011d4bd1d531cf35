/*
 * Starts each ability directly instead of through a swap and counts the frames to its callback and
 * to the end of the pause it puts on the board. Table gives the two pieces, the call and both
 * expected frames for each ability. The test lays out the pieces, fills in the state that the
 * abilities read, starts one and samples the pause flag once a frame.
 */
using static Marrowdeen.Tests.AbilityBoard;

namespace Marrowdeen.Tests;

/// <summary>When each ability reports back to its trigger, and how long it holds the matching step.</summary>
public class TimelineTests
{
    public static TheoryData<string> Cases => [.. Table.Keys];

    // Frames at 60 a second from the call: the completion, and the frame in which the pause flag is off again (0: never on).
    static readonly Dictionary<string, (ItemType A, ItemType B, Action<AbilityManager, Board, Action> Start, int Done, int Resumed)> Table = new()
    {
        ["bomb"] = (ItemType.Bomb, ItemType.Normal, (abilities, cell, done) => abilities.Ability_Bomb(cell, cell.m_Item!, 1, done), 36, 0),
        ["bomb and line"] = (ItemType.Bomb, ItemType.Line_X, (abilities, _, done) => abilities.Ability_BombLine(ColorType.RED, done), 24, 54),
        ["bomb and cross"] = (ItemType.Bomb, ItemType.Line_C, (abilities, _, done) => abilities.Ability_BombCross(ColorType.RED, done), 24, 54),
        ["two bombs"] = (ItemType.Bomb, ItemType.Bomb, (abilities, cell, done) => abilities.Ability_BombBomb(cell, 3, done), 54, 0),
        ["two rainbows"] = (ItemType.Rainbow, ItemType.Rainbow, (abilities, cell, done) => abilities.Ability_RainbowRainbow(cell, done), 54, 102),
        ["rainbow and a plain piece"] = (ItemType.Rainbow, ItemType.Normal, (abilities, cell, done) => abilities.Ability_RainbowNormal(cell, done), 91, 0),
        ["ghost"] = (ItemType.Ghost, ItemType.Normal, (abilities, cell, done) => abilities.Ability_Ghost(cell, done, false), 84, 84),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachAbilityReportsBackAndLetsTheTurnGoOnOnItsStep(string name)
    {
        var (a, b, start, done, resumed) = Table[name];
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 4, a, a is ItemType.Rainbow or ItemType.Ghost ? ColorType.None : ColorType.RED);
            Place(stage, 4, 3, b, b is ItemType.Rainbow ? ColorType.None : b == ItemType.Normal ? Plain(4, 3) : ColorType.BLUE);
        });
        // No swap is made here, so the static pair of swapped pieces has to be filled by hand
        // before the ability starts.
        var (cell, began) = (board.Cell(4, 4), Time.Frame);
        (Item.Swap_A, Item.Swap_B) = (cell.m_Item, board.Cell(4, 3).m_Item);
        // -1 means that no report came. The callback overwrites the value, so a second, later
        // report would show as a wrong frame.
        var (reported, paused, resumedAt) = (-1L, false, 0L);
        cell.m_ItemBrusting = true;
        start(board.Abilities, cell, () => reported = Time.Frame - began);

        // Well past the longest expected time of 102 frames, to catch late reports as well.
        while (Time.Frame - began < 150)
        {
            // Once set, this stays set, so the flag being off before the pause begins is not taken
            // for its end. Only the first end is kept.
            paused |= board.Match.SpecialEffect;
            if (paused && !board.Match.SpecialEffect && resumedAt == 0)
                resumedAt = Time.Frame - began;
            board.Game.Step();
        }

        Assert.Equal(done, reported);
        Assert.Equal(resumed, resumedAt);
        Assert.Empty(board.Game.Errors);
    }
}
