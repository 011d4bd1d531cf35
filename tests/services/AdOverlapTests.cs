using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>One ad at a time on the screen, and the top banner only where play goes on under nothing else.</summary>
public sealed class AdOverlapTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    bool Shows(string sheet) => game.Engine.Overlay.Children.Any(node => node.Name.StartsWith(sheet, StringComparison.Ordinal));

    [Fact]
    public void AResultVideoPressedAtOnceKeepsTheInterstitialAway()
    {
        game.PlayAnyStage(16, new Progress { StagesCleared = 15 });
        foreach (var network in game.Services.Ads.All)
            network.VideoSeconds = 30;
        game.StepUntil(() => AdManager.Instance.IsAdReady);
        GameManager.Instance.m_gameresult_add_displaychk = true;
        game.WinWith(2500);

        game.Click("OnAdditionalCoinButtonClick");
        game.StepUntil(() => AdManager.Instance.IsAdPlaying);
        for (var frame = 0; frame < 8 * Engine.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.False(Shows("Interstitial"), "an interstitial opened over the video");
        }
        Assert.True(Shows("Video "));

        // Nor does a video open over an interstitial.
        game.Click("AdClose");
        game.Step();
        Assert.False(AdManager.Instance.IsAdPlaying);
        GameManager.Instance.m_gameresult_add_displaychk = true;
        game.Services.Ads.Network(nameof(FaceBookAdManager)).InterstitialSeconds = null;
        Popup_Manager.INSTANCE.adddisplaysetting();
        Assert.True(Shows("Interstitial"));
        game.StepUntil(() => AdManager.Instance.IsAdReady);
        Assert.False(AdManager.Instance.Ad_Show("AdditionalCoin"));
        Assert.False(Shows("Video "));
    }

    [Theory]
    // The pause comes in (the window lost its focus) as the shop is asked for, and either one closes first.
    [InlineData(Popups.Pause)]
    [InlineData(Popups.Shop)]
    public void TheTopBannerComesBackOnlyWhenNeitherThePauseNorTheShopIsOpen(int closedFirst)
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 });
        Assert.True(game.Banners.IsShowing(BannerSlot.Top));
        Popup_Manager.Open(Popups.Pause);
        Popup_Manager.Open(Popups.Shop);
        game.AwaitPopup(Popups.Shop);
        game.StepSeconds(0.5f);
        Assert.False(game.Banners.IsShowing(BannerSlot.Top));

        var other = closedFirst == Popups.Pause ? Popups.Shop : Popups.Pause;
        Popup_Manager.INSTANCE.Popup_Pop(Popup_Manager.INSTANCE.popup_list[closedFirst]);
        game.StepSeconds(0.5f);
        TheBannerWaitsForTheLastPopup(other);
    }

    [Theory]
    // The quit popup over the pause or the shop, left by its keep-playing button or by Esc: the popup under it is
    // still open.
    [InlineData(Popups.Pause, false, "KeepPlay")]
    [InlineData(Popups.Pause, false, "Back")]
    [InlineData(Popups.Shop, false, "KeepPlay")]
    [InlineData(Popups.Shop, false, "Back")]
    // The pause comes in (the window lost its focus) while the quit popup still slides away.
    [InlineData(Popups.Pause, true, "KeepPlay")]
    [InlineData(Popups.Pause, true, "Back")]
    public void LeavingTheQuitPopupBringsTheTopBannerBackOnlyWithNoOtherPopupOpen(int other, bool otherOver, string way)
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 });
        Assert.True(game.Banners.IsShowing(BannerSlot.Top));
        if (!otherOver)
        {
            Popup_Manager.Open(other);
            game.AwaitPopup(other);
        }
        Popup_Manager.Open(Popups.Quit);
        game.AwaitPopup(Popups.Quit);
        game.StepSeconds(0.5f);
        Assert.False(game.Banners.IsShowing(BannerSlot.Top));

        if (way == "Back")
            game.PressBack();
        else
            game.Click(way);
        if (otherOver)
            Popup_Manager.Open(other);
        game.StepSeconds(1);
        TheBannerWaitsForTheLastPopup(other);
    }

    /// <summary>With only <paramref name="other"/> left open, the top banner stays away until it too is closed.</summary>
    void TheBannerWaitsForTheLastPopup(int other)
    {
        Assert.Equal(other, game.TopPopup);
        Assert.False(game.Banners.IsShowing(BannerSlot.Top), $"the top banner shows over popup {other}");

        Popup_Manager.INSTANCE.Popup_Pop(Popup_Manager.INSTANCE.popup_list[other]);
        game.StepSeconds(0.5f);
        Assert.Null(game.TopPopup);
        Assert.True(game.Banners.IsShowing(BannerSlot.Top));
    }
}
