/*
 * Drives popups with back presses, taps and clicks, and checks that input landing while one opens
 * or closes is not acted on twice. The constructor waits until the launch's own popups are gone,
 * so each test begins with an empty stack. Outcomes are read from the popup on top, a callback's
 * count or the stored gold and boosters.
 */
namespace Marrowdeen.Tests;

public sealed class PopupTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 3 });

    public PopupTests() => game.AwaitNoPopup();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackKeyOpensAndClosesTheQuitPopupButNotWhileItComesIn()
    {
        game.PressBack();
        // This press comes while the quit popup is still opening; if it counted, the popup would
        // close and the wait below would fail.
        game.PressBack();
        game.AwaitPopup(Popups.Quit);

        game.PressBack();
        game.AwaitNoPopup();
        Assert.False(game.Engine.IsQuitting);

        game.PressBack();
        game.Click("GameQuit");
        game.StepUntil(() => game.Engine.IsQuitting);
    }

    [Fact]
    public void AClosingPopupTakesNoSecondPress()
    {
        var presses = 0;
        NoticePop.Show("Hello", () => presses++);
        game.AwaitPopup(Popups.Notice);
        // The position is taken before the first tap, so the second lands on the same spot while
        // the popup closes.
        var button = game.FindReachable("ButtonClick")!.Node.ScreenPosition;

        game.Tap(button);
        game.Tap(button);
        game.PressBack();
        game.AwaitNoPopup();

        Assert.Equal(1, presses);
    }

    [Fact]
    public void ClosingThePopupBeneathDoesNotGrantTheRewardAgain()
    {
        NoticePop.Show("Beneath");
        game.AwaitPopup(Popups.Notice);
        // The totals are taken before the reward opens, so a second grant on closing the notice
        // would show as a difference from them.
        var (gold, boosters) = (game.Data.MyGold, game.Data.MyItemCnt.Sum());
        Popup_Manager.Open(Popups.DailyReward);
        game.AwaitPopup(Popups.DailyReward);
        var reward = Popup_Manager.Logic<DailyRewardPop>();
        var once = (gold + (reward.DailyRewardtype == 0 ? reward.DailyRewardcnt : 0), boosters + (reward.DailyRewardtype == 1 ? 1 : 0));

        game.PressBack();
        game.AwaitPopup(Popups.Notice);
        // A gold gift is counted up on the map first, which takes input meanwhile.
        game.StepUntil(() => GameManager.Instance.m_isTouch);
        game.PressBack();
        game.AwaitNoPopup();

        Assert.Equal(once, (game.Data.MyGold, game.Data.MyItemCnt.Sum()));
    }
}
