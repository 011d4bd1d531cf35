/*
 * Plays one swap per case and checks what it leaves behind. The Shapes table feeds a single
 * theory: each entry gives a board, a swap as (x, y, toX, toY) and the special piece expected in
 * the cell swapped into. The two facts show the contrast: three in a row burst for points alone,
 * and a swap without a line is undone.
 */
namespace Marrowdeen.Tests;

/// <summary>Each shape of match makes its special piece, in the cell the player moved a piece into.</summary>
public sealed class MatchShapeTests
{
    /// <summary>
    /// Rows run from the top down and x from the left. In the first case the red at (3, 7) moves to
    /// (3, 8) and joins x 1, 2 and 4 of row 8. A line piece points across its match: four in a row
    /// give Line_Y, four in a column Line_X.
    /// </summary>
    public static TheoryData<string, string[], (int, int, int, int), ItemType> Shapes => new()
    {
        {
            "four in a row make a column line", [
                ".........", ".........", ".........", ".........", ".........", ".........", ".........",
                "...R.....",
                ".RR.R....",
            ], (3, 7, 3, 8), ItemType.Line_Y
        },
        {
            "four in a column make a row line", [
                ".........", ".........", ".........", ".........", ".........",
                "....R....",
                "....R....",
                "...R.....",
                "....R....",
            ], (3, 7, 4, 7), ItemType.Line_X
        },
        {
            "five in a row make a rainbow", [
                ".........", ".........", ".........", ".........", ".........", ".........", ".........",
                "..R......",
                "RR.RR....",
            ], (2, 7, 2, 8), ItemType.Rainbow
        },
        {
            "an L makes a bomb at its corner", [
                ".........", ".........", ".........", ".........", ".........", ".........",
                ".R.......",
                ".R.......",
                "R.RR.....",
            ], (0, 8, 1, 8), ItemType.Bomb
        },
        {
            "a T makes a cross at its junction", [
                ".........", ".........", ".........", ".........", ".........",
                ".R.......",
                ".R.......",
                "R.R......",
                ".R.......",
            ], (1, 8, 1, 7), ItemType.Line_C
        },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeMakesItsSpecialInTheMovedCell(string shape, string[] rows, (int, int, int, int) move, ItemType special)
    {
        using var game = TestStages.Play(TestStages.From(rows));
        var (x, y, toX, toY) = move;
        var target = game.Match.GetBoard(toX, toY)!;

        game.Swap(x, y, toX, toY);

        // The cell is read the moment the special appears, within 3 seconds, since a cascade could
        // set it off or carry it away before the board rests.
        Assert.True(game.TryStepUntil(() => target.m_Item?.m_ItemType == special, 3), $"{shape}: the cell holds {target.m_Item?.m_ItemType}");
        // The var pattern matches any value and only gives RED a name, so the test expects None
        // for a rainbow and red for the other specials.
        Assert.Equal(ColorType.RED is var red && special == ItemType.Rainbow ? ColorType.None : red, target.m_Item!.m_Color);
        Assert.Equal(29, game.Match.m_CSD.limit_Move);
        game.AwaitRest();
    }

    [Fact]
    public void ThreeInARowBurstWithoutASpecial()
    {
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........", ".........", ".........", ".........", ".........",
            "..R......",
            "RR.......").WithGoal(MissionKind.Red, 10));
        game.Swap(2, 7, 2, 8);
        game.AwaitRest();

        // Both numbers count the three reds alone, 10 - 3 = 7 and 3 * 20 = 60, so a cascade that
        // scored would fail the test.
        Assert.Equal(7, MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderN, MissionKind.Red));
        Assert.Equal(3 * 20, game.Match.GameScore);
        // The pattern does not match a null item, so an empty cell is left for the invariants to
        // report.
        Assert.DoesNotContain(game.Match.m_ListBoard, cell => cell.m_Item is { m_ItemType: not ItemType.Normal });
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void ASwapThatMakesNoLineSlidesBackAndCostsNoMove()
    {
        // The reds in the lower left leave a move open away from the swapped cells, so the board
        // has no cause to be recoloured.
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........", ".........", ".........", ".........", ".........",
            "..R......",
            "RR......."));
        var (left, right) = (game.Match.GetBoard(4, 4)!.m_Item!, game.Match.GetBoard(5, 4)!.m_Item!);

        game.Swap(4, 4, 5, 4);
        game.AwaitRest();

        Assert.Equal(30, game.Match.m_CSD.limit_Move);
        // Comparing references shows that the same two pieces came back, not others of the same
        // colours.
        Assert.Same(left, game.Match.GetBoard(4, 4)!.m_Item);
        Assert.Same(right, game.Match.GetBoard(5, 4)!.m_Item);
        BoardChecks.Hold(game.Match);
    }
}
