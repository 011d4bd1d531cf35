/*
 * Checks the free-coin button on the map, in the shop and in a stage, which share one reward row
 * and one cool-down. A press shows a video, its end pays the current row of the reward table, and
 * the cool-down then starts on every countdown. GoTo hides how each screen is reached and returns
 * the button and label to use there. The constructor leaves a game on the map with its videos
 * ready, while tests without videos launch a driver of their own.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>The free coins that the map, the shop and the stage screen each offer for a video, under one cool-down.</summary>
public sealed class FreeCoinTests : IDisposable
{
    /// <summary>
    /// The stage screen is reached by playing the stage after these, number 41.
    /// </summary>
    const int Cleared = 40;

    readonly GameDriver game = new();

    /// <summary>
    /// xUnit builds the class anew for each test case, so every case starts from a fresh launch and
    /// is disposed after it.
    /// </summary>
    public FreeCoinTests() => OnMap();

    public void Dispose() => game.Dispose();

    static List<FreeReward> Rows => TableDataManager.Instance.m_FreeRewardlist;

    /// <summary>
    /// Without progress it launches with 40 stages and 1000 gold. A test may call it again to start
    /// over with other holdings.
    /// </summary>
    void OnMap(Progress? progress = null)
    {
        game.Launch(progress ?? new Progress { StagesCleared = Cleared, Gold = 1000 }).AwaitNoPopup();
        // A press made before a video is ready brings up a notice instead, so the tests wait for
        // every network.
        game.StepUntil(() => AdManager.Instance.AdManagers.All(network => network.IsAdReady));
    }

    /// <summary>
    /// To be called before the press: from then on videos complete without the test having to end
    /// them.
    /// </summary>
    void VideosEndByThemselves()
    {
        foreach (var network in game.Services.Ads.All)
            network.Automatic = VideoEnd.Completed;
    }

    bool AVideoShows => game.Engine.Overlay.Children.Any(node => node.Name.StartsWith("Video ", StringComparison.Ordinal));

    /// <summary>Goes to a screen with a free-coin button and gives the name of the button and its countdown.</summary>
    (string Button, Label Countdown) GoTo(string screen) => GoTo(game, screen);

    /// <summary>
    /// Starts from the map. The driver is a parameter so that tests with their own game can use it,
    /// and any name other than shop or stage means the map.
    /// </summary>
    static (string Button, Label Countdown) GoTo(GameDriver game, string screen)
    {
        switch (screen)
        {
            case "shop":
                game.Click("ShopClick");
                game.AwaitPopup(Popups.Shop);
                return ("freecoinclick", Popup_Manager.Logic<ShopPop>().freecointime);
            case "stage":
                game.PressStage(Cleared + 1);
                game.AwaitPopup(Popups.Goals);
                game.StartPlay();
                return ("FreeCoin", UI_ThreeMatch.Instance.freecointime);
            default:
                return ("freecoinclick", WorldMapUI.instance.freecointime);
        }
    }

    [Theory]
    [InlineData("map")]
    [InlineData("shop")]
    [InlineData("stage")]
    public void A_cool_down_left_at_a_restart_holds_on_every_screen(string screen)
    {
        // A gold row is picked so that the payment can be read from the player's gold.
        var goldRow = Rows.FindIndex(row => row.type == 0);
        game.Data.Change(data => data.FreeRewardnowindex = goldRow);
        VideosEndByThemselves();
        game.Click("freecoinclick");
        game.StepSeconds(8);
        var paid = game.Data.MyGold;
        Assert.Equal(1000 + Rows[goldRow].reward, paid);

        // Launching without progress goes on from what was saved, so the cool-down has to come out
        // of storage.
        game.Launch().AwaitNoPopup();
        game.StepUntil(() => AdManager.Instance.AdManagers.All(network => network.IsAdReady));
        var (button, countdown) = GoTo(screen);
        game.StepSeconds(1.1f);
        Assert.True(TimeManager.Instance.freecoinchk);
        Assert.True(countdown.Node.ActiveInHierarchy);
        Assert.Matches(@"^\d\d:\d\d$", countdown.Text);

        game.Click(button);
        game.StepSeconds(1);
        // A press during the wait shows no video and pays nothing. The row also stays the same
        // through the payment, the restart and this press.
        Assert.False(AVideoShows);
        Assert.Equal(paid, game.Data.MyGold);
        Assert.Equal(goldRow, game.Data.FreeRewardnowindex);
    }

    [Fact]
    public void A_video_watched_in_a_stage_starts_the_same_countdown_on_every_button_at_once()
    {
        GoTo("stage");
        // Grants the reward directly, as if a video had ended. No step follows, so the call itself
        // must write all three countdowns, the closed shop's included.
        AdManager.GameReward();

        var countdowns = new[] { WorldMapUI.instance.freecointime, Popup_Manager.Logic<ShopPop>().freecointime, UI_ThreeMatch.Instance.freecointime };
        Assert.Matches(@"^\d\d:\d\d$", countdowns[0].Text);
        Assert.All(countdowns, countdown => Assert.Equal(countdowns[0].Text, countdown.Text));
        Assert.False(UI_ThreeMatch.Instance.freecoineffect.Active);
        Assert.True(UI_ThreeMatch.Instance.freecointime.Active);
    }

    [Fact]
    public void A_wait_that_ends_with_no_video_to_offer_leaves_no_empty_countdown()
    {
        using var offline = new GameDriver { NoVideos = true };
        offline.Launch(new Progress { StagesCleared = Cleared }).AwaitNoPopup();
        offline.Click("ShopClick");
        offline.AwaitPopup(Popups.Shop);
        AdManager.GameReward();
        var countdowns = new[] { WorldMapUI.instance.freecointime, Popup_Manager.Logic<ShopPop>().freecointime };
        Assert.All(countdowns, countdown => Assert.True(countdown.Node.ActiveInHierarchy));

        // One second beyond the row's wait puts the clock past its end, and the steps that follow
        // let the game notice.
        offline.Clock.Advance(TimeSpan.FromSeconds(FreeCoinOffer.CurrentRow!.cooltime + 1));
        offline.StepSeconds(1.1f);

        Assert.False(TimeManager.Instance.freecoinchk);
        // With no video to offer, the label must be hidden and not just emptied.
        Assert.All(countdowns, countdown => Assert.False(countdown.Node.ActiveInHierarchy));
    }

    [Theory]
    [InlineData("map")]
    [InlineData("shop")]
    [InlineData("stage")]
    public void A_press_with_no_video_ready_says_so_on_every_screen(string screen)
    {
        using var offline = new GameDriver { NoVideos = true };
        offline.Launch(new Progress { StagesCleared = Cleared }).AwaitNoPopup();
        var (button, _) = GoTo(offline, screen);

        offline.Click(button);
        offline.AwaitPopup(Popups.Notice);

        // The notice's text is looked for in the overlay and in the scene, and only a label that
        // is showing counts.
        Assert.Contains(offline.Engine.Overlay.FindAll<Label>().Concat(offline.Engine.Scene.Root.FindAll<Label>()),
            label => label.Text == Texts.Get(199) && label.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_won_in_a_stage_shows_on_its_button_at_once_and_says_so(bool fromShop)
    {
        // Starting with no boosters makes the plus sign show on the button and the expected count
        // exactly 1.
        OnMap(new Progress { StagesCleared = Cleared, Boosters = 0 });
        var boosterRow = Rows.FindIndex(row => row.type == 1);
        // Kinds count from 1 and the lists from 0, so kind 1 is entry 0.
        var booster = Rows[boosterRow].kind - 1;
        game.Data.Change(data => data.FreeRewardnowindex = boosterRow);
        VideosEndByThemselves();
        var (button, _) = GoTo("stage");
        var screen = UI_ThreeMatch.Instance;
        Assert.True(screen.List_CashItemPlus[booster].Active);
        // Here the shop lies over the stage, and a reward won in it must still update the booster
        // button beneath.
        if (fromShop)
        {
            Popup_Manager.Open(Popups.Shop);
            game.AwaitPopup(Popups.Shop);
            button = "freecoinclick";
        }

        game.Click(button);
        game.AwaitPopup(Popups.DailyReward);
        Assert.Equal(1, game.Data.MyItemCnt[booster]);
        Assert.False(screen.List_CashItemPlus[booster].Active);
        Assert.Equal("1", screen.List_CashItemLabel[booster].Text);
        Assert.True(screen.List_CashItemLabel[booster].Node.ActiveInHierarchy);

        game.PressBack();
        game.StepSeconds(1);
        // Closing the reward popup must not grant the booster a second time, and it uncovers the
        // shop or the bare stage.
        Assert.Equal(1, game.Data.MyItemCnt[booster]);
        Assert.Equal(fromShop ? Popups.Shop : null, game.TopPopup);
    }
}
