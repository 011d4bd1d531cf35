/*
 * Plays one winning swap on a stage with a red goal, with the setting on and off, and compares the
 * stage label before and after.
 */
namespace Marrowdeen.Tests;

/// <summary>The designers' move-limit flag, switched on by a setting: bonus time shows the moves that were left.</summary>
public sealed class MoveLimitFlagTests
{
    static StageSketch RedLine => new StageSketch(
            "rrpry pypy", "gbgbgbgbg", "bgbgbgbgb", "gbgbgbgbg", "bgbgbgbgb", "gbgbgbgbg", "bgbgbgbgb", "gbgbgbgbg", "bgbgbgbgb")
        .Goal(MissionType.OrderN, MissionKind.Red, 3)
        .Tune(stage => stage.limit_Move = 8);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSettingAddsTheMovesLeftToTheStageLabelWhenBonusTimeStarts(bool flag)
    {
        using var game = new GameDriver { Settings = Settings.Offline with { ShowLeftMove = flag } };
        game.PlayStage(RedLine.Stage, 40);
        var label = UI_ThreeMatch.Instance.Stage;
        var before = label.Text;

        // The red from column 3 joins those in columns 0 and 1, which meets the goal of 3 with one
        // of the 8 moves, so 7 are left.
        game.Swap(2, 0, 3, 0);
        game.StepUntil(() => MatchManager.Instance.m_MatchState == MatchState.GameClear, 60);

        Assert.Equal(flag ? before + " LeftMove : 7" : before, label.Text);
    }
}
