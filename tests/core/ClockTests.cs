/*
 * Drives the game's clock by hand to check TimeManager's countdowns and its gates, the checks that
 * stay shut for some days after their setting is called. Tests close gates or start timers, move
 * the clock, step the game so that it notices, then read flags, labels and saved values. One test
 * sets the clock back a year, with and without a restart, and then runs each wait out.
 */
using System.Globalization;

namespace Marrowdeen.Tests;

public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no clock or saved value carries
    /// over from one case to another.
    /// </summary>
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hours appear from 3600 seconds on and are not carried into days: 90000 is 25 times 3600, so
    /// it reads 25:00:00.
    /// </summary>
    [Theory]
    [InlineData(309, "05:09")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90000, "25:00:00")]
    [InlineData(360000, "100:00:00")]
    public void ATimeLeftReadsAsMinutesOrHours(int seconds, string text) => Assert.Equal(text, TimeManager.MakeTimeFromSecond(seconds));

    [Fact]
    public void ANewPlayersGatesAreOpenAndEachClosesForItsDays()
    {
        game.Start(_ => { });
        var clocks = TimeManager.Instance;
        Func<bool>[] gates = [clocks.AddFreeCheck, clocks.SuperSaleDayChk, clocks.MissionDayChk, clocks.DailyCheck, clocks.FoodTruckSalechk];
        Assert.All(gates, open => Assert.True(open()));

        clocks.AddFreeSetting();
        clocks.MissionDaySetting();
        // Two days outlast the free ad's one-day gate but not the mission's three-day one.
        game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.True(clocks.AddFreeCheck());
        Assert.False(clocks.MissionDayChk());
        // A saved date that cannot be read leaves the gate open, so a damaged save does not lock
        // the player out.
        game.Preferences.Values["MissionDay"] = "not a date";
        Assert.True(clocks.MissionDayChk());
    }

    [Fact]
    public void CountdownsEndAtTheirDeadlinesAndTheSuperSaleFollowsItsOwn()
    {
        game.Launch(new Progress { StagesCleared = 5 });
        var clocks = TimeManager.Instance;
        clocks.SetSaleTimer(TimeManager.SuperSaleTimer);
        clocks.SetSaleTimer(TimeManager.MissionTimer);
        // Starts on the last free reward, so that the end of the wait has to wrap the index round
        // to 0.
        game.Data.Change(data => (data.NowMissionLevel, data.FreeRewardnowindex) = (3, TableDataManager.Instance.m_FreeRewardlist.Count - 1));
        clocks.Init();
        clocks.StartFreeCoinWait(60);
        Assert.True(clocks is { supersaletimechk: true, missiontimechk: true });
        Assert.Equal("24:00:00", clocks.RefreshTimer(clocks.m_missionremaintime, TimeManager.MissionTimer));

        game.Clock.Advance(TimeSpan.FromHours(24));
        Assert.True(clocks.CheckCoolTime(clocks.m_missionremaintime));
        // Moving the clock alone is enough for CheckCoolTime, but the flags and saved values are
        // read only after the game has run for a moment.
        game.StepSeconds(1.1f);

        Assert.False(clocks.supersaletimechk || clocks.missiontimechk || clocks.freecoinchk);
        Assert.Equal(0, game.Data.NowMissionLevel);
        // The default of -1 tells a saved 0 from a missing key.
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("nowmissionlevel", -1));
        Assert.Equal(0, game.Data.FreeRewardnowindex);
        Assert.Equal(0, SecurityPlayerPrefs.GetLong("FreeCoinTime", -1));
    }

    /// <summary>
    /// Folds the parts in base 60, so both label forms work: "05:09" gives 5 * 60 + 9 = 309, and
    /// "01:00:00" gives 3600.
    /// </summary>
    static int SecondsShown(string text) => text.Split(':').Aggregate(0, (total, part) => total * 60 + int.Parse(part, CultureInfo.InvariantCulture));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockPutBackAYearHoldsNoCountdownOrGateLongerThanItsOwnPeriod(bool restart)
    {
        game.Launch(new Progress { StagesCleared = 40, Gold = 1000 }).AwaitNoPopup();
        var clocks = TimeManager.Instance;
        // Row and index are taken before the reward is claimed, because the wait that follows is
        // this row's and the index moves on later.
        var row = FreeCoinOffer.CurrentRow!;
        var index = game.Data.FreeRewardnowindex;
        AdManager.GameReward();
        game.StepSeconds(3);
        // Taken after the reward has been paid, so that any later difference would be a second
        // payment.
        var paid = (game.Data.MyGold, game.Data.MyItemCnt.Sum());
        foreach (var type in new[] { TimeManager.SuperSaleTimer, TimeManager.MissionTimer, TimeManager.TruckSaleTimer })
            clocks.SetSaleTimer(type);
        (Action Close, Func<bool> Open, int Days)[] gates =
        [
            (clocks.AddFreeSetting, clocks.AddFreeCheck, 1), (clocks.SuperSaleDaySetting, clocks.SuperSaleDayChk, 5),
            (clocks.MissionDaySetting, clocks.MissionDayChk, 3), (clocks.DailySetting, clocks.DailyCheck, 1),
            (clocks.FoodTruckSaleSetting, clocks.FoodTruckSalechk, 5),
        ];
        foreach (var gate in gates)
            gate.Close();

        // Deadlines saved before this now lie a year too far ahead, and closing dates lie in the
        // future.
        game.Clock.Advance(-TimeSpan.FromDays(365));
        if (restart)
        {
            game.Launch().AwaitNoPopup();
            // The countdowns below are read from the instance that is current after the relaunch.
            clocks = TimeManager.Instance;
        }
        game.StepSeconds(1.1f);

        var map = WorldMapUI.instance;
        // The upper bound is the whole period, which a wait stretched by the year would exceed;
        // the five seconds below it allow for time already run.
        Assert.InRange(SecondsShown(map.freecointime.Text), row.cooltime - 5, row.cooltime);
        Assert.InRange(SecondsShown(clocks.RefreshTimer(clocks.m_missionremaintime, TimeManager.MissionTimer)), 86400 - 5, 86400);
        Assert.InRange(SecondsShown(clocks.RefreshTimer(clocks.m_trucksaleremaintime, TimeManager.TruckSaleTimer)), 86400 - 5, 86400);
        Assert.InRange(SecondsShown(clocks.RefreshTimer(clocks.m_supersaleremaintime, TimeManager.SuperSaleTimer)), 86400 - 5, 86400);
        Assert.All(gates, gate => Assert.False(gate.Open()));

        // Each wait ends after its own period, and ending pays nothing again.
        game.Clock.Advance(TimeSpan.FromSeconds(row.cooltime + 1));
        game.StepSeconds(1.1f);
        Assert.False(clocks.freecoinchk);
        Assert.Equal(paid, (game.Data.MyGold, game.Data.MyItemCnt.Sum()));
        Assert.Equal((index + 1) % TableDataManager.Instance.m_FreeRewardlist.Count, game.Data.FreeRewardnowindex);
        // Now just over a day has passed since the clock went back, enough for the day-long
        // countdowns and the one-day gates only.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.StepSeconds(1.1f);
        Assert.False(clocks.missiontimechk || clocks.trucksaletimechk);
        Assert.All(gates.Where(gate => gate.Days == 1), gate => Assert.True(gate.Open()));
        // Four more days make five, the longest period among the gates.
        game.Clock.Advance(TimeSpan.FromDays(4));
        Assert.All(gates, gate => Assert.True(gate.Open()));
    }
}
