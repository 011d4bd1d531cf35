namespace Marrowdeen.Tests;

public sealed class ClockTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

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
        game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.True(clocks.AddFreeCheck());
        Assert.False(clocks.MissionDayChk());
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
        game.Data.Change(data => (data.NowMissionLevel, data.FreeRewardnowindex) = (3, TableDataManager.Instance.m_FreeRewardlist.Count - 1));
        clocks.Init();
        clocks.StartFreeCoinWait(60);
        Assert.True(clocks is { supersaletimechk: true, missiontimechk: true });
        Assert.Equal("24:00:00", clocks.RefreshTimer(clocks.m_missionremaintime, TimeManager.MissionTimer));

        game.Clock.Advance(TimeSpan.FromHours(24));
        Assert.True(clocks.CheckCoolTime(clocks.m_missionremaintime));
        game.StepSeconds(1.1f);

        Assert.False(clocks.supersaletimechk || clocks.missiontimechk || clocks.freecoinchk);
        Assert.Equal(0, game.Data.NowMissionLevel);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("nowmissionlevel", -1));
        Assert.Equal(0, game.Data.FreeRewardnowindex);
        Assert.Equal(0, SecurityPlayerPrefs.GetLong("FreeCoinTime", -1));
    }
}
