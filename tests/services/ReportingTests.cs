/*
 * Checks what the game writes to its analytics file and what sharing a link or a truck does. Each
 * test starts from a launched game with twelve stages cleared and no gold. Reports go out through
 * FirebaseManager or LocalAnalytics and are read back from the file, where lines are matched by
 * their ending or by a part of them.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public sealed class ReportingTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 12, Gold = 0 });

    public ReportingTests() => game.AwaitNoPopup();

    public void Dispose() => game.Dispose();

    string[] Lines() => File.ReadAllLines(game.Services.Analytics.File);

    [Theory]
    [InlineData(0, "Stage_00000")]
    [InlineData(7, "Stage_00007")]
    [InlineData(123, "Stage_00123")]
    [InlineData(10000, "Stage_10000")]
    [InlineData(12345, "Stage_12345")]
    public void AStagesCategoryHasFiveDigits(int stage, string category) => Assert.Equal(category, FirebaseManager.GetCategoryStage(stage));

    [Fact]
    public void EventsCarryOneNamedWholeNumber()
    {
        var analytics = FirebaseManager.Instance;
        analytics.LogEvent_Clear(4, 1, 3);
        analytics.LogEvent_Play(4, 5);
        analytics.LogEvent_UseGold(57, "Continu", 900);
        // The 33 is 1 out of 3 in whole percent, with the fraction dropped. The counts of clears
        // and plays go into the event's name, and the gold spent appears both in the name and as
        // the value.
        Assert.Contains(Lines(), line => line.EndsWith("event Stage_00004 ClearCount_1=33"));
        Assert.Contains(Lines(), line => line.EndsWith("event Stage_00004 PlayCount_5=2"));
        Assert.Contains(Lines(), line => line.EndsWith("event Stage_00057 UseGold_Continu : 900=900"));
    }

    [Fact]
    public void ScreensOutsideAStageAreReportedOnlyUntilTheGameHasQuitOnce()
    {
        // The count must be above zero, or the comparison below would also hold for a game that
        // never reported the screen. The file carries over the second launch, so the same count
        // afterwards means that nothing was added.
        var before = Lines().Count(line => line.Contains("screen WorldMap Screen"));
        Assert.True(before > 0);
        game.Launch();
        FirebaseManager.Instance.LogScreen("WorldMap Screen", -1);
        FirebaseManager.Instance.LogScreen("ThreeMatch Screen ", 8);
        Assert.Equal(before, Lines().Count(line => line.Contains("screen WorldMap Screen")));
        Assert.Contains(Lines(), line => line.EndsWith("screen ThreeMatch Screen |Stage_00008"));
    }

    [Fact]
    public void TheAnalyticsFileNeverOutgrowsItsLimit()
    {
        var analytics = new LocalAnalytics(game.Device.ProfileFolder, (_, _) => { }) { MaxBytes = 4000 };
        // The text "event Stage_00001 Score=" is 24 characters, so 500 events come to at least
        // 12,000 bytes, three times the limit. The last line must still be the newest event, so it
        // is older ones that give way.
        for (var i = 0; i < 500; i++)
            analytics.LogEvent("Stage_00001", "Score", i);
        Assert.InRange(new FileInfo(analytics.File).Length, 1, 4000);
        Assert.EndsWith("Score=499", File.ReadAllLines(analytics.File)[^1]);
    }

    [Fact]
    public void ALinkSharedWithoutAPostPaysOnceAndOneWithAPostOrAnErrorPaysNothing()
    {
        FaceBook_Manager.Instance.ShareLink();
        game.StepSeconds(1);
        Assert.Equal(FaceBook_Manager.ShareGold, game.Data.MyGold);
        Assert.Contains(Settings.Current.SocialPage, game.Device.Clipboard);

        // The three answers are a post, a set first flag and an error. Gold is compared with a
        // single ShareGold at the end, so a payment for any of them would show.
        foreach (var answer in (ShareResult[])[new(false, null, "post-1"), new(true, null, null), new(false, "offline", null)])
        {
            game.Services.Sharing.LinkAnswer = answer;
            FaceBook_Manager.Instance.ShareLink();
            game.StepSeconds(1);
        }
        Assert.Equal(FaceBook_Manager.ShareGold, game.Data.MyGold);
    }

    [Fact]
    public void ATrucksShareButtonCopiesItsTextWithANote()
    {
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        // The index is set before the popup opens, as Open is told only which popup to show and
        // not which truck.
        GameManager.Instance.m_FoodTruckAlbumIndex = 0;
        Popup_Manager.Open(Popups.TruckInfo);
        game.AwaitPopup(Popups.TruckInfo);
        game.Click("Share");
        Assert.Equal("MyGameApp\nMessage", game.Device.Clipboard);
        Assert.Contains(game.Engine.Overlay.Children, node => node.Name == "Note");
    }
}
