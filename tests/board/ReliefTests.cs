/*
 * Saves a fail count for stage 50, starts a laid-out stage under that number and reads the help
 * the match gives: limit_Move, the colours in m_AppearColor and m_CrazyColorProb. The count must
 * be saved before PlayLaidOut, because the help is already settled when that call returns. While a
 * rare colour is in play it stands last in m_AppearColor, which the second test relies on.
 */
namespace Marrowdeen.Tests;

/// <summary>A stage failed again and again gets more moves, then a rare colour, then fewer colours.</summary>
public sealed class ReliefTests
{
    static readonly ColorType[] All = [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.PURPLE, ColorType.ORANGE];

    /// <summary>
    /// The colour to collect is spared: with an orange goal, purple becomes the rare one at 4 fails
    /// and is gone at 7. With a wafer goal, orange is gone by 8 fails, when purple is rare, and
    /// purple is gone by 11. At 9 fails a stage of five colours is down to four, and a stage of
    /// four keeps them all.
    /// </summary>
    public static TheoryData<int, int, MissionKind, int, ColorType[], int> Fails => new()
    {
        // Saved fails, colours in play, a colour to collect, extra moves, the colours that stay in play, the rare one's chance.
        { 2, 6, MissionKind.Orange, 0, All, 0 },
        { 3, 6, MissionKind.Orange, 3, All, 0 },
        { 4, 6, MissionKind.Orange, 3, [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.ORANGE, ColorType.PURPLE], 7 },
        { 7, 6, MissionKind.Orange, 3, [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.ORANGE], 0 },
        { 8, 6, MissionKind.Wafer, 5, [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.PURPLE], 7 },
        { 11, 6, MissionKind.Wafer, 5, [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE], 0 },
        { 9, 5, MissionKind.Wafer, 5, [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE], 0 },
        { 9, 4, MissionKind.Wafer, 5, [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE], 0 },
    };

    [Theory]
    [MemberData(nameof(Fails))]
    public void SavedFailsEaseTheStage(int fails, int colours, MissionKind collect, int extraMoves, ColorType[] inPlay, int rareChance)
    {
        var stage = TestStages.From(
            "PP.P.....", ".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........");
        // The first slots are switched on, so 5 colours leave out only the last one, orange.
        stage.appearColor = [.. Enumerable.Range(0, Stage.ColorCount).Select(i => i < colours)];
        stage.missionInfo = [new MissionInfo { type = collect == MissionKind.Wafer ? MissionType.Wafer : MissionType.OrderN, kind = collect, count = 9 }];
        using var game = new GameDriver { SkipTutorial = true };
        game.EnterStageScreen(50);
        game.Data.SSD_Save(50, new SSD { FailCount = fails });

        game.PlayLaidOut(stage, 50);

        // The laid-out stage has 30 moves, so 3 fails give 30 + 3 = 33.
        Assert.Equal(30 + extraMoves, game.Match.m_CSD.limit_Move);
        Assert.Equal(inPlay, game.Match.m_AppearColor);
        Assert.Equal(rareChance, game.Match.m_CrazyColorProb);
    }

    [Fact]
    public void ARareColourIsNeverDrawnWhereItIsNotAllowed()
    {
        var stage = TestStages.From(
            "PP.P.....", ".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........");
        using var game = new GameDriver { SkipTutorial = true };
        game.EnterStageScreen(50);
        // Six fails lie between the table's 4, where a colour turns rare, and 7, where it is gone.
        game.Data.SSD_Save(50, new SSD { FailCount = 6 });
        game.PlayLaidOut(stage, 50);
        var rare = game.Match.m_AppearColor[^1];

        var draws = Enumerable.Range(0, 600).Select(_ => Item.DrawColor(includecrazycolor: false)).ToList();
        var allowed = Enumerable.Range(0, 600).Count(_ => Item.DrawColor(includecrazycolor: true) == rare);

        Assert.DoesNotContain(rare, draws);
        // An even draw among six colours would give about 600 / 6 = 100, so the ceiling of 60
        // shows that the colour is rarer and the floor of 10 that it still comes.
        Assert.InRange(allowed, 10, 60);
    }
}
