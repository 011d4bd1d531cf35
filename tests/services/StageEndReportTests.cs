/*
 * Checks what Analytics_GameEnd leaves behind, both in the analytics file and in the stage's
 * stored record. The tests start a plain stage and call the method directly, without playing to a
 * win or a loss.
 */
namespace Marrowdeen.Tests;

public sealed class StageEndReportTests : IDisposable
{
    readonly GameDriver game = new() { SkipTutorial = true };

    public void Dispose() => game.Dispose();

    string[] Lines() => File.ReadAllLines(game.Services.Analytics.File);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_special_mission_end_is_reported_without_touching_any_stage_record(bool isClear)
    {
        game.PlayStage(GameDriver.PlainStage(), 5);
        // The special mission's index is put in place once stage 5 is running, so no mission has
        // to be loaded.
        game.Match.m_StageIndex = 10003;
        game.Match.GameScore = 1234;
        var errors = game.Errors.Count();

        game.Match.Analytics_GameEnd(isClear);

        Assert.Equal(errors, game.Errors.Count());
        Assert.Equal("", SecurityPlayerPrefs.GetString(GameData.Current.sd_key + 10003));
        Assert.DoesNotContain(Lines(), line => line.Contains("Stage_10003 PlayCount_"));
        Assert.Contains(Lines(), line => line.Contains("event Stage_10003 CountineCount"));
    }

    [Fact]
    public void A_numbered_stage_counts_its_plays_and_clears()
    {
        game.PlayStage(GameDriver.PlainStage(), 5);
        game.Match.Analytics_GameEnd(true);
        game.Match.Analytics_GameEnd(false);

        var record = GameData.Current.SSD_GetData(5);
        // The two calls make two plays in total, one cleared and one failed.
        Assert.Equal((2, 1, 1), (record.TotalPlayCnt, record.TotalClearCnt, record.TotalFailCnt));
        Assert.Contains(Lines(), line => line.EndsWith("event Stage_00005 PlayCount_2=2"));
    }
}
