/*
 * Checks how the game asks a time server for the time and what it grants on the answer. A loopback
 * server stands in for the real one, and its Reply delegate can be swapped between queries, so a
 * test picks the time or the failure the game meets. The constructor points the settings at the
 * server's port before a test starts the game. Some tests call the query directly; others launch
 * the game and follow the hot time window through its claim, its gift and later starts.
 */
using System.Diagnostics;

namespace Marrowdeen.Tests;

public sealed class NetworkTimeTests : IDisposable
{
    static readonly DateTime Morning = new(2031, 3, 5, 10, 30, 0, DateTimeKind.Utc);

    readonly LoopbackTimeServer server = new(() => LoopbackTimeServer.Saying(Morning));
    readonly GameDriver game = new();

    public NetworkTimeTests() => game.Settings = Settings.Offline with { TimeServer = "127.0.0.1", TimeServerPort = server.Port };

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheServersTimeIsReadToTheMillisecond()
    {
        // The fraction of an NTP timestamp counts in units of 1/2^32 second, so 2^31 is half a
        // second, the 500 ms expected below.
        server.Reply = () => LoopbackTimeServer.Saying(Morning, fraction: 1u << 31);
        game.Start(_ => { });

        Assert.Equal(Morning.AddMilliseconds(500), GameManager.GetNetworkTime());
    }

    [Fact]
    public void NoTimestampATruncatedReplyOrSilenceIsAFailureWithinTheTimeLimit()
    {
        // The game is started once with an empty scene, as the query needs only its settings and
        // device; the replies below then change under it.
        game.Start(_ => { });
        (string What, Func<byte[]?> Reply)[] failures =
        [
            ("no timestamp", () => new byte[48]),
            ("a short reply", () => LoopbackTimeServer.Saying(Morning)[..40]),
            ("silence", () => null),
        ];
        foreach (var (what, reply) in failures)
        {
            server.Reply = reply;
            var clock = Stopwatch.StartNew();
            // A failed query is told by the default DateTime, not by an exception, so callers must
            // compare against it.
            Assert.True(GameManager.GetNetworkTime() == default, what);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3.5), $"{what} took {clock.Elapsed}");
        }
    }

    [Fact]
    public void AHotTimeWindowIsGrantedOnceADayAndTurnsTheSaleOnEachTime()
    {
        game.Launch(new Progress { StagesCleared = 5 });
        Assert.True(game.Data.HotTimeHour2);
        // The stored day is the day of the month, 5 for 5 March.
        Assert.Equal(5, game.Data.HotTimeDay);
        Assert.True(TimeManager.Instance.supersaletimechk);
        Assert.Contains(game.Log, line => line.Text.StartsWith("현재 시간 : 2031/03/05 10:30", StringComparison.Ordinal));

        (DateTime Time, bool Granted, bool Sale)[] checks =
        [
            (Morning.AddHours(2), false, true),
            (Morning.AddHours(-5.5), false, false),
            (Morning.AddHours(-5.5).AddSeconds(-1), true, true),
            (Morning.AddDays(1), true, true),
            (Morning.AddMonths(1).AddHours(9), true, true),
            (Morning.AddMonths(1).AddHours(10), false, true),
        ];
        // The rows run in order and share the claims made so far. 12:30 falls in the window the
        // launch claimed and 05:00 in none, while 04:59:59 opens another. The last two rows are 5
        // April: 19:30 is granted since the last claim was on the 6th, and 20:30 is not, being the
        // same window again.
        foreach (var (time, granted, sale) in checks)
        {
            server.Reply = () => LoopbackTimeServer.Saying(time);
            // The sale flags are cleared so that a true can only come from this query. The reward
            // flag is not, so GetCurrentTime must lower it itself after a granted row.
            TimeManager.Instance.supersaletimechk = TimeManager.Instance.hottimesalechk = false;
            GameManager.Instance.GetCurrentTime();
            Assert.True(granted == GameManager.Instance.dailyrewardchk, $"reward at {time:u}");
            Assert.True(sale == TimeManager.Instance.supersaletimechk, $"sale at {time:u}");
        }
        // One request from the launch and one from each of the six rows.
        Assert.Equal(7, server.Requests);
    }

    [Theory]
    // The window is claimed and stored at the start; its gift must be paid once, whenever the game is shut after
    // that: before the gift has shown, while it shows, or after it has closed.
    [InlineData("before the gift shows")]
    [InlineData("while the gift shows")]
    [InlineData("after the gift closed")]
    public void AClaimedHotTimeGiftIsPaidOnceWheneverTheGameIsShut(string shut)
    {
        var (gold, boosters) = (5000, 0);
        game.Store(new Progress { StagesCleared = 5, Gold = gold, Boosters = boosters });
        // Only this case has an earlier run that ends on the title; for the others the Launch
        // below is the first start.
        if (shut == "before the gift shows")
        {
            // Shut on the title, after the start has claimed the window.
            game.Start(GameScenes.All, GameScenes.Game);
            game.StepUntil(() => game.Data.HotTimeHour2);
            Assert.Equal(GAMESTATE.Main, game.Screen);
        }
        game.Launch();
        game.AwaitPopup(Popups.DailyReward);
        var gift = Popup_Manager.Logic<DailyRewardPop>();
        // Type 0 pays its count in gold and type 1 pays one booster, so a type 0 gift of 300 would
        // give (5300, 0) and a type 1 gift (5000, 1).
        var paid = (gold + (gift.DailyRewardtype == 0 ? gift.DailyRewardcnt : 0), boosters + (gift.DailyRewardtype == 1 ? 1 : 0));
        if (shut == "after the gift closed")
        {
            game.PressBack();
            game.AwaitNoPopup();
            game.StepSeconds(2);
            Assert.Equal(paid, (game.Data.MyGold, game.Data.MyItemCnt.Sum()));
        }

        // Started again within the same window, and then on the next day too.
        game.Launch().AwaitNoPopup();
        game.StepSeconds(1);
        Assert.Null(game.TopPopup);
        Assert.Equal(paid, (game.Data.MyGold, game.Data.MyItemCnt.Sum()));
        Assert.False(TimeManager.Instance.DailyCheck());
        // Offline, the next day's start makes no time query, so it can't claim a new window whose
        // gift would change the totals.
        game.Device.IsOnline = false;
        game.Clock.Advance(TimeSpan.FromDays(1.01));
        game.Launch().AwaitNoPopup();
        game.StepSeconds(1);
        Assert.Equal(paid, (game.Data.MyGold, game.Data.MyItemCnt.Sum()));
    }

    [Fact]
    public void OfflineThereIsNoQueryAndNothingChanges()
    {
        game.Device.IsOnline = false;
        game.Launch(new Progress { StagesCleared = 5 });

        Assert.Equal(0, server.Requests);
        Assert.Equal(0, game.Data.HotTimeDay);
        Assert.False(TimeManager.Instance.supersaletimechk);
    }
}
