/*
 * Plays a stage through GameDriver, leaves it for the world map, and checks that nothing of the
 * stage survives there. One test takes each way out and then tries a focus return and the back key
 * on the map; the other leaves in the middle of an animation and goes on into a second play of the
 * stage. Both wait for the same resting state before they assert: the map on screen, no popup on
 * top and touch switched on. The game is reached through singletons as well as through the driver,
 * so each test owns one driver and disposes of it.
 */
namespace Marrowdeen.Tests;

/// <summary>What a stage leaves behind once the player has gone back to the map, whichever way out was taken.</summary>
public sealed class LeftStageTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public enum Way { PauseAndLeave, GameOverToMap, ResultToMap }

    /// <summary>
    /// Returns only once the map has come to rest. Each case has to bring up its own popup or
    /// result first, because the button it clicks belongs to that popup.
    /// </summary>
    void PlayAndLeave(Way way)
    {
        game.PlayAnyStage(16, new Progress { StagesCleared = 15 }, movesLeft: 12);
        switch (way)
        {
            case Way.PauseAndLeave:
                game.PressBack();
                game.AwaitPopup(Popups.Pause);
                game.Click("QuitClick");
                break;
            case Way.GameOverToMap:
                game.LoseBy(FailType.ShufflingOver);
                game.Click("GameoverExit");
                break;
            default:
                game.WinWith(5000);
                game.Click("PlayExit");
                break;
        }
        // The screen changing is not enough: a popup may still be closing and touch may still be
        // off, and either would disturb the checks that follow.
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null && GameManager.Instance.m_isTouch);
        game.StepSeconds(1);
    }

    [Theory]
    [InlineData(Way.PauseAndLeave)]
    [InlineData(Way.GameOverToMap)]
    [InlineData(Way.ResultToMap)]
    public void OnTheMapAFocusReturnOpensNothingAndTheBackKeyOffersToQuit(Way way)
    {
        PlayAndLeave(way);
        Assert.Null(game.TopPopup);

        // The step between the two events lets the game run a frame without focus. On the stage
        // this same pair opens the pause popup, so here it shows that the map does not inherit
        // that.
        game.Send(new InputEvent.FocusChanged(false));
        game.Step();
        game.Send(new InputEvent.FocusChanged(true));
        game.StepSeconds(1);
        Assert.Null(game.TopPopup);
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);

        game.PressBack();
        game.AwaitPopup(Popups.Quit);
        // The whole stack is compared, so a stage popup left underneath the quit offer fails the
        // test too.
        Assert.Equal([Popups.Quit], Popup_Manager.INSTANCE.popup_stack);
    }

    public enum Midway { BoosterChosen, BoosterFalling, HintShown, TruckOnItsTrip }

    // Left through the pause that a return to the window opens, which comes whatever the board is doing.
    [Theory]
    [InlineData(Midway.BoosterChosen)]
    [InlineData(Midway.BoosterFalling)]
    [InlineData(Midway.HintShown)]
    [InlineData(Midway.TruckOnItsTrip)]
    public void AStageLeftInTheMiddleOfAnAnimationLeavesNothingOnTheMapOrTheNextStage(Midway midway)
    {
        // Boosters are stocked for the two booster cases, and the grade 5 truck makes the trip
        // that the last case interrupts as play begins.
        game.PlayStage(16, new Progress { StagesCleared = 15, Boosters = 2, TruckGrades = [5] });
        switch (midway)
        {
            case Midway.BoosterChosen:
                game.Click("C_Item1");
                break;
            case Midway.BoosterFalling:
                game.Click("C_Item1");
                game.TapCell(4, 4);
                // Short enough that the booster is still on its way to the cell when the focus is
                // lost.
                game.StepSeconds(0.3f);
                break;
            case Midway.HintShown:
                // The hint comes from the board lying idle, so nothing may be touched during these
                // seconds.
                game.StepSeconds(7);
                Assert.True(game.Match.m_HintOffer);
                break;
            default:
                Assert.True(UI_ThreeMatch.Instance.isCutScene);
                game.StepSeconds(1);
                break;
        }
        game.Send(new InputEvent.FocusChanged(false));
        game.Step();
        game.Send(new InputEvent.FocusChanged(true));
        game.AwaitPopup(Popups.Pause);
        game.Click("QuitClick");
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null && GameManager.Instance.m_isTouch);
        // Gives an animation that outlived the stage time to show itself on the map before the
        // checks.
        game.StepSeconds(4);

        Assert.Empty(Leftovers.Overlays(game));
        Assert.Null(game.TopPopup);
        Assert.True(GameManager.Instance.m_isTouch);

        game.EnterStage(16);
        game.StartPlay();
        // This stage's own trip holds the board until the truck turns for home.
        game.StepUntil(() => !UI_ThreeMatch.Instance.isCutScene && game.TakesMoves);
        Assert.Empty(Leftovers.AtStageStart(game));
    }
}
