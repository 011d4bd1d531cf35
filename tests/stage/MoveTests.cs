/*
 * Checks the move counter and what follows from it: the warning at five, the verdict at the end of
 * a turn, the failing animation and the bonuses of a continue. Each test starts a stage with a
 * chosen number of moves through StageBench and calls MissionManager directly instead of swapping
 * pieces. The results are read from the stage record in play, the move label, the counted sounds
 * and the time bombs placed on the board.
 */
using static Marrowdeen.Tests.StageBench;

namespace Marrowdeen.Tests;

public sealed class MoveTests : IDisposable
{
    readonly StageBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Counts plays since the game was launched; a sound that was never played has no entry and
    /// reads as zero.
    /// </summary>
    int Warnings => bench.Game.Audio.PlayCounts.GetValueOrDefault("5move_reminder");

    /// <summary>
    /// In the last row 6 drops to 5 and warns, the continue lifts it to 10, and five more spends
    /// bring it to 5 for the second warning. In the third row 2 goes to 1 and 0, and the two
    /// further spends change nothing.
    /// </summary>
    public static TheoryData<string, int, int[], int, int> Spending => new()
    {
        { "a move is spent", 9, [-1], 8, 0 },
        { "five left warns", 7, [-1, -1], 5, 1 },
        { "nothing is spent below one", 2, [-1, -1, -1, -1], 0, 0 },
        { "raised above five, it warns again on the way down", 6, [-1, 5, -1, -1, -1, -1, -1], 5, 2 },
    };

    /// <param name="steps">-1 spends a move; any other number is added as a continue would.</param>
    [Theory]
    [MemberData(nameof(Spending))]
    public void MovesAreSpentAndWarnAtFive(string why, int moves, int[] steps, int left, int warnings)
    {
        bench.Begin(Record(moves, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        foreach (var step in steps)
        {
            if (step < 0)
                Rules.MoveLimitApply();
            else
                Rules.MoveAddCnt(MoveAddType.Continue, step);
            // Time passes after each step so that the label and the warning sound have followed
            // the count before the next change.
            bench.Game.StepSeconds(0.6f);
        }

        Assert.True(left == Rules.CSD.limit_Move, why);
        Assert.True(left.ToString() == Screen.MoveLabel.Text, why + ": label");
        Assert.True(warnings == Warnings, why + ": warnings");
    }

    /// <summary>
    /// The verdicts are independent: with the goals met on the last move, both the clear and the
    /// fail check answer true, so a caller has to ask for the clear first. A time bomb takes
    /// precedence over spent moves as the reason.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, bool, FailType> Endings => new()
    {
        // moves left, a time bomb ran out, goals met → cleared, failed, why
        { 3, false, true, true, false, FailType.None },
        { 0, false, true, true, true, FailType.Limit_Move },
        { 3, false, false, false, false, FailType.None },
        { 0, false, false, false, true, FailType.Limit_Move },
        { 3, true, false, false, true, FailType.TimeBombOver },
        { 0, true, false, false, true, FailType.TimeBombOver },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ATurnEndsInAClearAFailOrTheNextMove(int moves, bool bombOver, bool goalsMet, bool cleared, bool failed, FailType why)
    {
        // A goal's count is what remains to be collected, so a goal of zero is already met.
        bench.Begin(Record(moves, Goal(MissionType.OrderN, MissionKind.Red, goalsMet ? 0 : 4)));
        Rules.IsTimeBombOver = bombOver;

        Assert.Equal(cleared, Rules.CheckMissionClear());
        Assert.Equal(failed, Rules.CheckMissionFail());
        // The reason is read after the fail check has run, and stays None when the stage has not
        // failed.
        Assert.Equal(why, Rules.m_FailType);
    }

    [Fact]
    public void AStageWithNoGoalsIsClear()
    {
        bench.Begin(Record(10));
        Assert.True(Rules.CheckMissionClear());
    }

    [Fact]
    public void ATimeBombThatRanOutWithMovesLeftExplodesBeforeTheFail()
    {
        bench.Begin(Record(3, Goal(MissionType.OrderN, MissionKind.Red, 4)));
        (Rules.IsTimeBombOver, Rules.TimeBombOver) = (true, PlaceTimeBombs(0)[0]);
        var completed = 0;

        // The callback marks the end of the animation. It must not have come after 1.2 seconds and
        // must have come once by 1.4, which leaves room for the explosion.
        Rules.Run(Rules.Co_MissionFailAnimation(() => completed++));
        bench.Game.StepSeconds(1.2f);
        Assert.Equal(0, completed);
        bench.Game.StepSeconds(0.2f);

        Assert.Equal(1, completed);
        Assert.Equal(1, bench.Game.Audio.PlayCounts.GetValueOrDefault("timebomb_explode"));
    }

    [Fact]
    public void WithNoMoveLeftTheFailFollowsAtOnce()
    {
        bench.Begin(Record(0, Goal(MissionType.OrderN, MissionKind.Red, 4)));
        (Rules.IsTimeBombOver, Rules.TimeBombOver) = (true, PlaceTimeBombs(0)[0]);
        var completed = 0;

        // No step follows, so the callback has to come within the first run of the coroutine, with
        // no explosion even though a bomb is set.
        Rules.Run(Rules.Co_MissionFailAnimation(() => completed++));

        Assert.Equal(1, completed);
        Assert.Equal(0, bench.Game.Audio.PlayCounts.GetValueOrDefault("timebomb_explode"));
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(2, 5)]
    public void AContinueAfterATimeBombGivesFiveMovesAtLeastAndMoreTime(int moves, int after)
    {
        // The moves are raised to five, not added to: 7 stays 7 and 2 becomes 5. Both bombs gain
        // five, so 3 and 8 become 8 and 13.
        bench.Begin(Record(moves, Goal(MissionType.OrderN, MissionKind.Red, 4)));
        var bombs = PlaceTimeBombs(3, 8);
        Rules.IsTimeBombOver = true;

        Rules.ContinueBonus(MissionManager.TimeBombContinue);

        Assert.Equal(after, Rules.CSD.limit_Move);
        Assert.False(Rules.IsTimeBombOver);
        Assert.Equal([8, 13], bombs.Select(bomb => bomb.m_TimeBombCnt));
        Assert.Equal(MoveAddType.Continue, Rules.m_MoveAddtype);
    }

    [Fact]
    public void AContinueForMovesGivesFiveAndWindsLowTimeBombsUpToFive()
    {
        // Here a bomb is raised to five instead of gaining five: 2 becomes 5, while 6 is already
        // higher and stays.
        bench.Begin(Record(0, Goal(MissionType.OrderN, MissionKind.Red, 4)));
        var bombs = PlaceTimeBombs(2, 6);

        Rules.ContinueBonus(0);

        Assert.Equal(5, Rules.CSD.limit_Move);
        Assert.Equal(MatchState.Playing, Match.m_MatchState);
        Assert.Equal([5, 6], bombs.Select(bomb => bomb.m_TimeBombCnt));
    }

    [Theory]
    [InlineData(MissionManager.PlainContinue, 7, 8, 13)]
    [InlineData(3, 2, 3, 8)]
    [InlineData(-1, 2, 3, 8)]
    public void OtherContinuesGiveFiveMovesAndTimeOrNothing(int type, int moves, int firstBomb, int secondBomb)
    {
        // A plain continue adds five to everything: 2 moves become 7, and the bombs 3 and 8 become
        // 8 and 13. The types 3 and -1 are not known continues and leave all three numbers as they
        // were.
        bench.Begin(Record(2, Goal(MissionType.OrderN, MissionKind.Red, 4)));
        var bombs = PlaceTimeBombs(3, 8);

        Rules.ContinueBonus(type);

        Assert.Equal(moves, Rules.CSD.limit_Move);
        Assert.Equal([firstBomb, secondBomb], bombs.Select(bomb => bomb.m_TimeBombCnt));
    }

    /// <summary>
    /// Places the bombs in row 4, three columns apart, so on the nine-wide board it has room for
    /// three. The list is built at once and keeps the order of the counts, which the tests rely on
    /// when they compare the bombs by position.
    /// </summary>
    List<TimeBombItem> PlaceTimeBombs(params int[] counts) => [.. counts.Select((count, index) =>
    {
        var bomb = (TimeBombItem)bench.Cell(index * 3, 4).GenItem(ItemType.TimeBomb, ColorType.RED)!;
        bomb.m_TimeBombCnt = count;
        return bomb;
    })];
}
