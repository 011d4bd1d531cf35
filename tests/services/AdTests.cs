/*
 * Plays rewarded videos, interstitials and banners through the ad front, and checks what they pay,
 * report and leave on the overlay. The constructor gives each case a launched game with no popup
 * open and a video loaded on each network. A test sets ShowIndex to name the preferred network,
 * leaves a reward in the static AdsRewardResult, asks Ad_Show for a placement and then steps the
 * game past the video's end. The counter paid tells how often the pending reward ran.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public sealed class AdTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 40 });
    int paid;

    public AdTests()
    {
        game.AwaitNoPopup();
        // Waits for each network and not just for the first, because a test that picks one through
        // ShowIndex would get another in its place while that one still loads.
        game.StepUntil(() => AdManager.Instance.AdManagers.All(network => network.IsAdReady));
    }

    public void Dispose() => game.Dispose();

    static AdManager Ads => AdManager.Instance;
    HouseAdNetwork Network<T>() => game.Services.Ads.Network(typeof(T).Name);

    /// <summary>
    /// Counts lines that hold the placement's marker, so a line counts once however often the
    /// marker stands in it. No file yet means nothing was reported, hence zero.
    /// </summary>
    int Reports(string placement) => !File.Exists(game.Services.Analytics.File) ? 0 : File.ReadAllLines(game.Services.Analytics.File).Count(line => line.Contains($"ADLocation_{placement}=1"));

    /// <summary>
    /// The reward has to be in place before the show, since the front pays what is pending when the
    /// video completes. Fails unless a network is ready and no other video plays.
    /// </summary>
    void Offer(string placement)
    {
        AdManager.AdsRewardResult = () => paid++;
        Assert.True(Ads.Ad_Show(placement));
    }

    [Fact]
    public void AVideoThatFinishesLoadingAfterTheGameSceneHasGoneFindsNothingToTell()
    {
        // Closing a video starts loading the next one, and the player leaves for the editor before it is ready.
        Offer("RewardBox");
        game.Click("AdClose");
        game.Engine.LoadScene(GameScenes.Editor);
        game.Step();

        // Steps one second past the load time, so the loading ends inside the recorded call and
        // anything it throws is caught here.
        Assert.Null(Record.Exception(() => game.StepSeconds(Network<AdMob_Manager>().LoadSeconds + 1)));
        Assert.Equal(GameScenes.Editor, game.Engine.Scene.Name);
    }

    [Theory]
    [InlineData("FreeCashItem", 0)]
    [InlineData("AdditionalCoin", 1)]
    [InlineData("PostMovePlus", 2)]
    [InlineData("RewardBox", 0)]
    public void AWatchedVideoPaysItsPendingRewardOnceAndAClosedOneNothing(string placement, int preferred)
    {
        Ads.ShowIndex = preferred;
        Offer(placement);
        game.Click("AdClose");
        game.StepSeconds(1);
        Assert.Equal(0, paid);
        Assert.False(Ads.IsAdPlaying);

        // The closed video is used up, so this waits for the preferred network itself to load
        // again; otherwise the second round could play on another one.
        game.StepUntil(() => Ads.AdManagers[preferred].IsAdReady);
        Offer(placement);
        // A second show during the video is refused, and must neither drop the pending reward nor
        // make it pay twice.
        Assert.False(Ads.Ad_Show(placement));
        game.StepSeconds(6);

        Assert.Equal(1, paid);
        Assert.Null(AdManager.AdsRewardResult);
        Assert.False(Ads.IsAdPlaying);
        // Two videos were shown but only the completed one may be reported. Index 1, the
        // AdditionalCoin case, is expected to leave no line at all.
        Assert.Equal(preferred == 1 ? 0 : 1, Reports(placement));
    }

    [Fact]
    public void AnAbandonedContinueVideoOwesNoContinueToTheNextVideo()
    {
        // Set by hand to stand for a continue already granted; giving the video up with Back has
        // to take it away again.
        GameManager.Instance.gamecontinuefree = true;
        AdManager.AdsRewardResult = null;
        Assert.True(Ads.Ad_Show("Continue"));
        game.PressBack();
        game.StepSeconds(1);
        Assert.False(GameManager.Instance.gamecontinuefree);

        game.StepUntil(() => Ads.IsAdReady);
        Offer("RewardBox");
        game.StepSeconds(6);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void AShopVideoPaysTheShopAndLeavesAnotherOffersPendingRewardInPlace()
    {
        Popup_Manager.Open(Popups.Shop);
        game.AwaitPopup(Popups.Shop);
        Network<AdMob_Manager>().Automatic = VideoEnd.Completed;
        Ads.ShowIndex = 0;
        // Kept in a variable so that Assert.Same can prove this very delegate is still pending,
        // neither run, cleared nor replaced by the shop's video.
        Action boxReward = () => paid++;
        AdManager.AdsRewardResult = boxReward;

        Assert.True(Ads.Ad_Show("Shop"));
        game.StepSeconds(6);

        Assert.Equal(0, paid);
        Assert.Same(boxReward, AdManager.AdsRewardResult);
        Assert.Equal(1, Reports("Shop"));
    }

    [Theory]
    [InlineData("WorldMap", false)]
    [InlineData("InGame", false)]
    [InlineData("Shop", true)]
    public void AFreeCoinVideoPaysTheFreeCoinRowOnce(string placement, bool fromShop)
    {
        var rows = TableDataManager.Instance.m_FreeRewardlist;
        var goldRow = rows.FindIndex(row => row.type == 0);
        game.Data.Change(data => data.FreeRewardnowindex = goldRow);
        if (fromShop)
        {
            Popup_Manager.Open(Popups.Shop);
            game.AwaitPopup(Popups.Shop);
        }
        Network<AdMob_Manager>().Automatic = VideoEnd.Completed;
        Ads.ShowIndex = 0;
        var before = game.Data.MyGold;
        // With nothing pending, the gold can only come from the free-coin row itself. The balance
        // was read just before, so the difference is the row's reward paid once.
        AdManager.AdsRewardResult = null;

        Assert.True(Ads.Ad_Show(placement));
        game.StepSeconds(8);

        Assert.Equal(before + rows[goldRow].reward, game.Data.MyGold);
        Assert.True(TimeManager.Instance.freecoinchk);
    }

    [Fact]
    public void AShowThatGivesNoResultDoesNotLeaveTheFrontWaiting()
    {
        // Refusal is set on each network, or the front could fall back from the preferred one to
        // another that does show.
        foreach (var network in game.Services.Ads.All)
            network.RefusesToShow = true;
        for (var preferred = 0; preferred < Ads.AdManagers.Count; preferred++)
        {
            Ads.ShowIndex = preferred;
            AdManager.AdsRewardResult = () => paid++;
            Ads.Ad_Show("FreeCashItem");
            Assert.False(Ads.IsAdPlaying);
            game.StepSeconds(2);
        }
        Assert.Equal(0, paid);
    }

    [Fact]
    public void WithThePreferredNetworkNotReadyTheFirstReadyOneShows()
    {
        // The video loaded by the constructor can still play, so the first offer succeeds. Only
        // the load that follows its closing fails, which leaves network 0 not ready for the second
        // offer.
        Network<AdMob_Manager>().FailsToLoad = true;
        Ads.ShowIndex = 0;
        Offer("RewardBox");
        game.Click("AdClose");
        game.StepSeconds(2);
        Assert.False(Ads.AdManagers[0].IsAdReady);

        Offer("RewardBox");
        Assert.NotNull(game.Engine.Overlay.Children.FirstOrDefault(node => node.Name == "Video " + nameof(FaceBookAdManager)));
    }

    [Fact]
    public void ARewardEarnedInTheBackgroundIsPaidOnReturn()
    {
        Network<AdMob_Manager>().Automatic = VideoEnd.Completed;
        Ads.ShowIndex = 0;
        Offer("AdditionalCoin");
        game.Send(new InputEvent.FocusChanged(false));
        game.StepSeconds(6);
        // The video has run its time, yet the payment is held while the window has no focus; one
        // step after the focus returns is enough to pay it.
        Assert.Equal(0, paid);

        game.Send(new InputEvent.FocusChanged(true));
        game.Step();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void TheSecondNetworksInterstitialArmsTheAdRemovalOfferWhenItCloses()
    {
        Popup_Manager.INSTANCE.add_displaychk = false;
        Network<FaceBookAdManager>().InterstitialSeconds = null;
        Ads.Full_Show();
        // The repeated call must not stack a second interstitial on the first.
        Ads.Full_Show();
        Assert.Single(game.Engine.Overlay.Children, node => node.Name.StartsWith("Interstitial"));

        game.Click("AdClose");
        Assert.True(Popup_Manager.INSTANCE.add_displaychk);
        // Asked for straight after the close, no interstitial opens; two seconds later one does.
        Ads.Full_Show();
        Assert.DoesNotContain(game.Engine.Overlay.Children, node => node.Name.StartsWith("Interstitial"));
        game.StepSeconds(2);
        Ads.Full_Show();
        Assert.Contains(game.Engine.Overlay.Children, node => node.Name.StartsWith("Interstitial"));
    }

    [Fact]
    public void TheTopBannerShowsOnceAndTheResultBannerReplacesIt()
    {
        var banners = Network<AdMob_Manager>();
        AdMob_Manager.Instance.Init_Banner();
        Assert.False(banners.IsShowing(BannerSlot.Top));
        AdMob_Manager.Instance.AdMob_Banner_Show();
        AdMob_Manager.Instance.AdMob_Banner_Show();
        Assert.True(banners.IsShowing(BannerSlot.Top));

        AdMob_Manager.Instance.AdMob_Reulst_Show();
        Assert.False(banners.IsShowing(BannerSlot.Top));
        Assert.False(AdMob_Manager.Instance.isBannerShow);
        Assert.True(banners.IsShowing(BannerSlot.Result));
        // Banners must not catch taps meant for the game, so no touch area may lie under a banner
        // node.
        Assert.DoesNotContain(game.Engine.Overlay.FindAll<TouchArea>(), area => area.Node.Path.Contains("Banner"));
    }

    [Fact]
    public void TheBannerHeightFollowsTheScreensDensity() =>
        Assert.Equal(59.17f, AdMob_Manager.BannerHeightFor(320, 1920), 0.01f);

    [Theory]
    [InlineData(0, VideoEnd.Completed)]
    [InlineData(1, VideoEnd.Completed)]
    [InlineData(2, VideoEnd.Completed)]
    [InlineData(0, VideoEnd.Skipped)]
    [InlineData(1, VideoEnd.Skipped)]
    [InlineData(2, VideoEnd.Skipped)]
    public void After_a_video_in_a_stage_leaving_the_window_and_coming_back_pauses_again(int network, VideoEnd end)
    {
        game.Data.Change(data => data.FreeRewardnowindex = TableDataManager.Instance.m_FreeRewardlist.FindIndex(row => row.type == 0));
        game.PressStage(41);
        game.AwaitPopup(Popups.Goals);
        game.StartPlay();
        // Each network gets the same ending, so the case holds whichever of them plays.
        foreach (var each in game.Services.Ads.All)
            each.Automatic = end;
        Ads.ShowIndex = network;

        game.Click("FreeCoin");
        game.StepSeconds(6);
        Assert.False(Ads.IsAdPlaying);
        game.AwaitBoardAtRest();

        // Focus goes and returns with no step between, and the pause must still open: a finished
        // or skipped video may not leave the game ignoring focus changes.
        game.Send(new InputEvent.FocusChanged(false));
        game.Send(new InputEvent.FocusChanged(true));
        game.AwaitPopup(Popups.Pause, limitSeconds: 2);
    }
}
