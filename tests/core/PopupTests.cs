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
        Popup_Manager.Open(Popups.DailyReward);
        game.AwaitPopup(Popups.DailyReward);
        var reward = Popup_Manager.Logic<DailyRewardPop>();
        (reward.DailyRewardtype, reward.itemtype) = (1, 2);
        var before = game.Data.MyItemCnt[2];

        game.PressBack();
        game.AwaitPopup(Popups.Notice);
        game.PressBack();
        game.AwaitNoPopup();

        Assert.Equal(before + 1, game.Data.MyItemCnt[2]);
    }
}
