using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>
/// Every way into the garage and out of it again. Whatever the way, each screen shows only what is its own: no banner,
/// tutorial page or popup of the screen the player has just left stays over the one he has come to.
/// </summary>
public sealed class GarageWayTests : IDisposable
{
    public enum Way { FromMap, FromRewardTruck, FromTutorial }

    public enum Leave { BackButton, Esc, FocusLostThenEsc, BackButtonMidTutorial, EscMidTutorial, ThroughTheLastPage }

    // Popups that belong to the garage or to the stage result.
    static readonly int[] GarageAndResultPopups =
    [
        Popups.Result, Popups.TruckInfo, Popups.TruckSale, Popups.TruckAlbum, Popups.RewardTruck, Popups.BestTruck,
        Popups.TruckTutorial1, Popups.TruckTutorial2, Popups.TruckTutorial3, Popups.TruckTutorial4, Popups.TruckShop, Popups.BoughtTruck,
    ];

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // What went before left the player in the garage with that popup gone; then the back key leaves.
    void LeaveOnceInTheGarageWithout(int popup)
    {
        game.StepSeconds(0.5f);
        Assert.Equal(GAMESTATE.CarPort, game.Screen);
        Assert.DoesNotContain(popup, Popup_Manager.INSTANCE.popup_stack);
        game.PressBack();
    }

    [Theory]
    [InlineData(Way.FromMap, Leave.BackButton)]
    [InlineData(Way.FromMap, Leave.Esc)]
    [InlineData(Way.FromMap, Leave.FocusLostThenEsc)]
    [InlineData(Way.FromMap, Leave.BackButtonMidTutorial)]
    [InlineData(Way.FromRewardTruck, Leave.BackButton)]
    [InlineData(Way.FromRewardTruck, Leave.Esc)]
    [InlineData(Way.FromRewardTruck, Leave.FocusLostThenEsc)]
    [InlineData(Way.FromTutorial, Leave.BackButtonMidTutorial)]
    [InlineData(Way.FromTutorial, Leave.EscMidTutorial)]
    [InlineData(Way.FromTutorial, Leave.ThroughTheLastPage)]
    public void NothingOfTheScreenLeftStaysOverTheOneComeTo(Way way, Leave leave)
    {
        var tutorial = way == Way.FromTutorial || leave is Leave.BackButtonMidTutorial or Leave.EscMidTutorial or Leave.ThroughTheLastPage;
        var fromResult = way != Way.FromMap;
        Enter(way, tutorial);

        int[] inGarage = fromResult ? [Popups.Result] : [];
        ShowsOnly(GAMESTATE.CarPort, tutorial ? [.. inGarage, Popups.TruckTutorial2] : inGarage, resultBanner: false);

        LeaveBy(leave);

        if (fromResult)
        {
            // Back on the result, which offers its buttons with nothing over them, and its banner again.
            game.StepUntil(() => game.FindReachable("nextlevelclick") is not null, limitSeconds: 5);
            ShowsOnly(GAMESTATE.ThreeMatch, [Popups.Result], resultBanner: true);
        }
        else
        {
            game.StepUntil(() => game.Screen == GAMESTATE.WorldMap);
            game.StepSeconds(1);
            ShowsOnly(GAMESTATE.WorldMap, null, resultBanner: false);
        }
    }

    void Enter(Way way, bool tutorial)
    {
        if (way == Way.FromMap)
        {
            game.Launch(new Progress { StagesCleared = 30, TruckGrades = tutorial ? [0, 0] : [0], TruckTutorialDone = !tutorial });
            game.AwaitNoPopup();
            game.Click("openCarPort");
        }
        else
        {
            // Stage 20 gives its truck to a first three-star clear; two trucks of one grade make the tutorial's pair.
            game.PlayAnyStage(20, new Progress { StagesCleared = 19, TruckGrades = [0, 0], TruckTutorialDone = !tutorial });
            game.WinWith((int)GameDriver.ThreeStarScore);
            Assert.True(game.Banners.IsShowing(BannerSlot.Result));

            game.AwaitPopup(tutorial ? Popups.TruckTutorial1 : Popups.RewardTruck, limitSeconds: 20);
            ShowsOnly(GAMESTATE.ThreeMatch, tutorial ? [Popups.Result, Popups.RewardTruck, Popups.TruckTutorial1] : [Popups.Result, Popups.RewardTruck], resultBanner: false);
            game.Click(tutorial ? "TutorialGarage" : "Garage");
        }
        game.StepUntil(() => game.Screen == GAMESTATE.CarPort);
        if (tutorial)
            game.AwaitPopup(Popups.TruckTutorial2);
        game.StepSeconds(0.5f);
    }

    void LeaveBy(Leave leave)
    {
        switch (leave)
        {
            case Leave.BackButton or Leave.BackButtonMidTutorial:
                game.Click("Back");
                break;
            case Leave.Esc:
                game.PressBack();
                break;
            case Leave.FocusLostThenEsc:
                game.Send(new InputEvent.FocusChanged(false));
                game.StepSeconds(0.5f);
                game.Send(new InputEvent.FocusChanged(true));
                LeaveOnceInTheGarageWithout(Popups.Pause);
                break;
            case Leave.EscMidTutorial:
                game.PressBack();
                LeaveOnceInTheGarageWithout(Popups.TruckTutorial2);
                break;
            case Leave.ThroughTheLastPage:
                Garage.MergeTwinsThroughTheTutorial(game);
                break;
        }
    }

    /// <summary>
    /// The screen shows, with exactly these popups open when they are given (else none of the garage's and the
    /// result's), no garage unless it is the garage, and of the banners at most the result's, over the result alone.
    /// </summary>
    void ShowsOnly(GAMESTATE screen, int[]? popups, bool? resultBanner)
    {
        var manager = Popup_Manager.INSTANCE;
        Assert.Equal(screen, game.Screen);
        var open = popups ?? [];
        if (popups is not null)
            Assert.Equal(open, manager.popup_stack);
        foreach (var index in GarageAndResultPopups.Except(open))
            Assert.False(manager.popup_list[index].Active, $"popup {index} shows on {screen}");

        Assert.Equal(screen == GAMESTATE.CarPort, UI_CarPort.Instance.Node.ActiveInHierarchy);
        Assert.False(game.Banners.IsShowing(BannerSlot.Top), "the top banner shows");
        Assert.False(game.Banners.IsShowing(BannerSlot.Medium), "the pause banner shows");
        if (resultBanner is { } shown)
            Assert.Equal(shown, game.Banners.IsShowing(BannerSlot.Result));
    }
}
