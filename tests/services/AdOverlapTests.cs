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
}
