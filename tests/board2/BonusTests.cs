/*
 * Covers the pieces the game itself adds to a board: bonus pieces for the moves left after a
 * clear, the bomb and rainbow of a continue, and the truck's butterflies. The bonus tests follow
 * the match from BonusTime to GameClear, reached by a winning swap or by setting the state. The
 * helper tests start the game's routines through Match.Run and wait for their callback or their
 * end before they look at the board.
 */
namespace Marrowdeen.Tests;

public class BonusTests : BoardTest
{
    // Green and blue in a checker, so that no line stands; the top row holds the red line one swap away.
    static StageSketch RedLineBoard(int moves) => new StageSketch(
            "rrpry pypy", "gbgbgbgbg", "bgbgbgbgb", "gbgbgbgbg", "bgbgbgbgb", "gbgbgbgbg", "bgbgbgbgb", "gbgbgbgbg", "bgbgbgbgb")
        .Goal(MissionType.OrderN, MissionKind.Red, 3)
        .Tune(stage => stage.limit_Move = moves);

    [Fact]
    public void Each_move_left_after_a_clear_becomes_a_bonus_piece_that_goes_off_before_the_result()
    {
        // Four moves less the winning swap leave three, hence three bonus pieces. limit_Move still
        // reads 3 at the result.
        Play(RedLineBoard(moves: 4));
        Game.Swap(2, 0, 3, 0);

        // A set, because the same piece is met in many frames and must count once.
        var bonusPieces = new HashSet<Item>();
        var scoresShown = new HashSet<string>();
        // The condition doubles as a probe: it gathers pieces and score labels while the game
        // steps, as the bonus pieces are gone by the time the result is reached.
        StepUntil(() =>
        {
            foreach (var cell in Match.m_ListBoard)
            {
                if (cell.m_Item is BonusCrossItem or BonusBombItem)
                    bonusPieces.Add(cell.m_Item);
            }
            foreach (var label in UI_ThreeMatch.Instance.Node.FindAll<Label>().Where(label => label.Node is { Name: "ScoreText", ActiveInHierarchy: true }))
                scoresShown.Add(label.Text);
            return Match.m_MatchState == MatchState.GameClear;
        }, 60);

        Assert.Equal(3, bonusPieces.Count);
        Assert.DoesNotContain("0", scoresShown);
        Assert.Contains("100", scoresShown);
        Assert.Equal(3, Match.m_CSD.limit_Move);
        Assert.DoesNotContain(Match.m_ListBoard, cell => cell.m_Item is BonusCrossItem or BonusBombItem);
    }

    [Fact]
    public void A_clear_with_no_move_left_goes_to_the_result_after_the_pause()
    {
        Play(RedLineBoard(moves: 1));
        Game.Swap(2, 0, 3, 0);
        // Timing starts only at BonusTime, so the swap and its burst are not counted in the pause
        // of about two seconds.
        StepUntil(() => Match.m_MatchState == MatchState.BonusTime);

        var start = Time.Now;
        StepUntil(() => Match.m_MatchState == MatchState.GameClear);
        Assert.InRange(Time.Now - start, 1.95, 2.5);
    }

    [Fact]
    public void A_bonus_with_no_plain_or_special_piece_to_use_ends()
    {
        // Donuts everywhere and a ghost to keep a move possible: nothing can become a bonus piece, and nothing goes off.
        var sketch = RedLineBoard(moves: 5);
        // Index 40 gives column 40 % 9 = 4 and row 40 / 9 = 4, the cell whose donut the ghost then
        // replaces.
        for (var i = 0; i < Stage.CellCount; i++)
            sketch.Piece(i % Stage.Side, i / Stage.Side, ItemType.Donut);
        sketch.Piece(4, 4, ItemType.Ghost);
        Play(sketch);

        // Entered directly, with five moves left and no piece to spend them on; the bonus must
        // still end within ten seconds.
        Match.SetMatchState(MatchState.BonusTime);
        StepUntil(() => Match.m_MatchState == MatchState.GameClear, 10);
        Assert.All(Match.m_ListBoard, cell => Assert.IsNotType<NormalItem>(cell.m_Item, exactMatch: false));
    }
}

/// <summary>
/// Each kind of continue includes what the one below it gives: 0 adds nothing, 1 a bomb, 2 a bomb
/// and a rainbow.
/// </summary>
public class HelperPieceTests : BoardTest
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    public void A_continue_adds_a_bomb_and_then_a_rainbow_by_its_kind(int continueType, int bombs, int rainbows)
    {
        Play(StageSketch.Quiet());
        var done = false;
        Match.Run(Match.Co_Continue_BonusItem(continueType, () => done = true));
        StepUntil(() => done, 5);

        Assert.Equal(bombs, Match.m_ListBoard.Count(cell => cell.m_Item is BombItem));
        Assert.Equal(rainbows, Match.m_ListBoard.Count(cell => cell.m_Item is RainbowItem));
    }

    [Fact]
    public void The_truck_puts_its_butterflies_past_the_focus_pieces_on_chameleons_then_mystery_pieces()
    {
        // Every plain piece is a focus piece, so the search goes on to the next kinds.
        var sketch = StageSketch.Quiet().Piece(6, 6, ItemType.Chameleon, ColorType.RED).Piece(2, 6, ItemType.Mystery, ColorType.RED)
            .Piece(4, 6, ItemType.TimeBomb, ColorType.RED).Tune(stage => stage.TimeBomb_FirstCount = 20);
        // Focus holds cell indices, here those of all the Normal pieces, which leaves only the
        // chameleon, the mystery piece and the time bomb outside it.
        sketch.Stage.focus.AddRange(Enumerable.Range(0, Stage.CellCount).Where(i => sketch.Stage.items[i] == ItemType.Normal));
        Play(sketch);

        List<Board>? chosen = null;
        var run = Match.Run(Match.Truck_BonusItem(cells => chosen = [.. cells], 0, [ItemType.Butterfly, ItemType.Butterfly], [ColorType.BLUE, ColorType.BLUE]));
        StepUntil(() => !run.IsRunning, 5);

        // The order matters: the chameleon's cell comes first, then the mystery piece's. With two
        // butterflies to place, the time bomb at (4,6) is not reached.
        Assert.Equal([(6, 6), (2, 6)], chosen!.Select(cell => (cell.X, cell.Y)));
        Assert.All(chosen!, cell => Assert.IsType<ButterFlyItem>(cell.m_Item));
    }
}
