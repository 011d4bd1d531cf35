/*
 * Launches the game, changes its progress, launches it again and compares what was kept. The same
 * driver holds the stored entries across launches, so a second Launch acts as the next run of the
 * game. Some tests go through game.Data and the map's UI, others read or damage entries through
 * SecurityPlayerPrefs and the raw store beneath it.
 */
using System.Globalization;

namespace Marrowdeen.Tests;

public sealed class ProgressTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerGetsTheStartingGiftOnceAndTheFirstRunLastsTheWholeRun()
    {
        game.Launch();
        Assert.True(game.Data.GamePlayFirst);
        Assert.Equal([2, 2, 2], game.Data.MyItemCnt);
        Assert.Equal([true, true, true], game.Data.CashItemCover);
        Assert.True(game.Data is { Bg_Snd: true, Effect_Snd: true, Notification: 1, RateStageIndex: 24, MyGold: 0, CurrentStage: 0 });
        // The comparer matches trucks by index and grade alone.
        Assert.Equal([new Mytruck()], game.Data.MyFoodTruckData.gradelist, (a, b) => (a.truckindex, a.truckgrade) == (b.truckindex, b.truckgrade));
        // One booster is spent so that a gift repeated at the next start would show: the counts
        // must stay 2, 1, 2.
        game.Data.AddBoosters(1, -1);

        game.Launch();
        Assert.False(game.Data.GamePlayFirst);
        Assert.Equal([2, 1, 2], game.Data.MyItemCnt);
    }

    [Fact]
    public void StarsEarnedAfterACloudLoadAreNotHiddenByItAtTheNextStart()
    {
        game.Launch(new Progress { StagesCleared = 3 });
        Assert.Equal(2, game.Data.GetBestStarCount(1));
        game.Data.SSD_Save(1, new SSD { BestScore = 9000, BestStartCnt = 3 });

        game.Launch();
        // Stage 1 began with two stars, so reading three shows that the later save won over the
        // loaded progress. Stage 2 keeps its seeded stars, and stage 4, past the three cleared,
        // has none.
        Assert.Equal(3, game.Data.GetBestStarCount(1));
        Assert.Equal(Progress.StarsOf(2), game.Data.GetBestStarCount(2));
        Assert.Equal(0, game.Data.GetBestStarCount(4));
    }

    [Fact]
    public void AnEntryThatWasTamperedWithOrIsOfAnotherTypeReadsAsTheDefault()
    {
        game.Launch(new Progress { StagesCleared = 3, Gold = 1234 });
        SecurityPlayerPrefs.SetBool("flag", true);
        SecurityPlayerPrefs.SetString("empty", "");
        Assert.True(SecurityPlayerPrefs.GetBool("flag"));
        // The entry exists but holds a bool, so reading it as an int yields the caller's default,
        // just as a missing entry does.
        Assert.Equal(-1, SecurityPlayerPrefs.GetInt("flag", -1));
        Assert.Equal("none", SecurityPlayerPrefs.GetString("empty", "none"));
        Assert.Equal(7, SecurityPlayerPrefs.GetLong("never written", 7));

        var stored = game.Preferences.Values;
        // Stored names are not readable, so the gold entry is found by comparing the store before
        // and after a change. Single also demands that AddGold touches exactly one entry.
        var before = new Dictionary<string, string>(stored);
        game.Data.AddGold(1);
        var gold = stored.Single(entry => before.GetValueOrDefault(entry.Key) != entry.Value);
        Assert.Equal(1235, SecurityPlayerPrefs.GetInt("MyGold"));

        // Swaps the sixth character for a different letter, A becoming B and any other becoming A,
        // so the value surely changes while its length stays.
        stored[gold.Key] = gold.Value[..5] + (gold.Value[5] == 'A' ? 'B' : 'A') + gold.Value[6..];
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("MyGold"));
    }

    /// <summary>
    /// The rows cover a grant that passes the top by 95, one whose plain int sum would overflow,
    /// and a payment far larger than the 10 gold held. The same amount is applied to the boosters.
    /// </summary>
    [Theory]
    [InlineData(GameData.MostGold - 5, 100, GameData.MostGold)]
    [InlineData(GameData.MostGold, int.MaxValue, GameData.MostGold)]
    [InlineData(10, int.MinValue, 0)]
    public void NoGrantOrPaymentTakesGoldOrBoostersPastEitherEnd(int gold, int grant, int expected)
    {
        game.Launch(new Progress { StagesCleared = 3, Gold = gold, Boosters = GameData.MostBoosters - 1 });

        WorldMapUI.instance.GoldSetting(grant);
        game.Data.AddBoosters(0, grant);
        // The label is compared only after three seconds, which gives the map time to finish
        // counting.
        game.StepSeconds(3);

        Assert.Equal(expected, game.Data.MyGold);
        Assert.Equal(expected.Grouped(), WorldMapUI.instance.MyGold.Text);
        // Starting one below the limit, a positive grant ends at MostBoosters and a negative one
        // at 0.
        Assert.Equal(grant > 0 ? GameData.MostBoosters : 0, game.Data.MyItemCnt[0]);
        game.Launch();
        Assert.Equal(expected, game.Data.MyGold);
    }

    [Fact]
    public void AnAchievementSeriesMovesOneStepACallAndOnlyWhileSignedIn()
    {
        game.Launch(new Progress { StagesCleared = 3 });
        var manager = GameManager.Instance;
        game.Data.LoginChk = false;
        // 1000 is offered while signed out, so the index must stay at 0 whatever the value.
        manager.GPGS_AchivenmentCompare(GameManager.ClearSeries, 1000);
        Assert.Equal(0, game.Data.NowClearStageIndex);

        game.Data.LoginChk = true;
        var thresholds = TableDataManager.Instance.m_achivement.Where(row => row.type == GameManager.ClearSeries).Select(row => row.value).ToList();
        manager.GPGS_AchivenmentCompare(GameManager.ClearSeries, thresholds[0] - 1);
        Assert.Equal(0, game.Data.NowClearStageIndex);
        // The value reaches the third threshold, yet each call moves the index by one, so two
        // calls give 2 and not 3.
        manager.GPGS_AchivenmentCompare(GameManager.ClearSeries, thresholds[2]);
        manager.GPGS_AchivenmentCompare(GameManager.ClearSeries, thresholds[2]);
        Assert.Equal(2, game.Data.NowClearStageIndex);

        // Three calls more than there are thresholds check that the index stops at their count and
        // does not run past the table.
        for (var call = 0; call < thresholds.Count + 3; call++)
            manager.GPGS_AchivenmentCompare(GameManager.ClearSeries, int.MaxValue);
        Assert.Equal(thresholds.Count, game.Data.NowClearStageIndex);
        Assert.Equal(thresholds.Count, SecurityPlayerPrefs.GetInt("GPGSclearstageindex"));
    }

    [Fact]
    public void StoredNumbersAndDatesReadTheSameUnderAnyCulture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // The ar-SA culture has a calendar of its own and de-DE writes 1.5 with a comma, so a
            // date or float stored in the current culture's form would be misread after the
            // switch.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            game.Launch(new Progress { StagesCleared = 3, Gold = 1234 });
            SecurityPlayerPrefs.SetFloat("ratio", 1.5f);
            TimeManager.Instance.MissionDaySetting();

            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            game.Launch();
            Assert.Equal(1.5f, SecurityPlayerPrefs.GetFloat("ratio"));
            Assert.Equal(1234, game.Data.MyGold);
            Assert.False(TimeManager.Instance.MissionDayChk());
            // The mission day has not come round at first, but it has once a little over three
            // days pass.
            game.Clock.Advance(TimeSpan.FromDays(3.01));
            Assert.True(TimeManager.Instance.MissionDayChk());
        }
        finally
        {
            // The culture belongs to the thread, not the test, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }
}
