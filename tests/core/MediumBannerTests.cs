/*
 * Stacks popups through Popup_Manager on a running game and asks the driver's banner record
 * whether the medium slot shows. The game is launched when the field is set, so each case gets a
 * fresh one, and Dispose ends it. One test opens, covers and uncovers a popup step by step; the
 * other requests two popups back to back. Both wait for a clear screen first.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>
/// The medium banner at the bottom of the screen belongs to the pause and quit popups: a popup opened over either of
/// them shows whole, and the banner comes back when it closes.
/// </summary>
public sealed class MediumBannerTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 30, TruckGrades = [0] });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Popups.Pause, Popups.OneButton)]
    [InlineData(Popups.Pause, Popups.DailyReward)]
    [InlineData(Popups.Quit, Popups.OneButton)]
    [InlineData(Popups.Quit, Popups.Notice)]
    public void APopupOverThePauseOrQuitPopupHidesTheirBannerUntilItCloses(int beneath, int over)
    {
        game.AwaitNoPopup();
        // Only the pause cases move to the three-match screen; the quit cases stay on the screen
        // the launch led to.
        if (beneath == Popups.Pause)
            GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Popup_Manager.Open(beneath);
        game.AwaitPopup(beneath);
        Assert.True(game.Banners.IsShowing(BannerSlot.Medium), "the banner does not show with its own popup in front");

        Popup_Manager.Open(over);
        game.AwaitPopup(over);
        Assert.False(game.Banners.IsShowing(BannerSlot.Medium), $"the banner shows over popup {over}");

        Popup_Manager.INSTANCE.Popup_Pop(Popup_Manager.INSTANCE.popup_list[over]);
        Assert.Equal(beneath, game.TopPopup);
        Assert.True(game.Banners.IsShowing(BannerSlot.Medium), "the banner does not come back with its popup in front again");
    }

    [Fact]
    public void APopupAskedForWhileThePauseStillComesInStaysInFrontOfTheBanner()
    {
        game.AwaitNoPopup();
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Popup_Manager.Open(Popups.Pause);
        Popup_Manager.Open(Popups.OneButton);
        game.AwaitPopup(Popups.OneButton);
        // The extra half second lets the pause go on coming in beneath, which must not bring its
        // banner back.
        game.StepSeconds(0.5f);

        // Were the pause gone, a hidden banner would prove nothing.
        Assert.True(Popup_Manager.INSTANCE.popup_list[Popups.Pause].Active);
        Assert.False(game.Banners.IsShowing(BannerSlot.Medium), "the banner shows over the popup opened last");
    }
}
