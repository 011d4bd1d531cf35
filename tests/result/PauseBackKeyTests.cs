/*
 * Opens the pause in each of the listed ways, then puts all of them through the same ending. A
 * theory passes the name of a way to a switch, whose case prepares a stage and brings the pause up
 * or sets it on its way. The shared part waits for the open pause, presses back, checks that it
 * closes without disturbing the tutorial, clears what lay beneath and makes one real move. A case
 * must therefore leave the pause as the top popup, or about to become it.
 */
namespace Marrowdeen.Tests;

// The pause popup's back key is its Resume button: whichever way the pause came in and whatever the stage was doing,
// a back press on the fully open pause closes it, and the board takes a move afterwards.
public sealed class PauseBackKeyTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A member named plainly Popups would hide the type whose constants this class uses as popup
    /// numbers.
    /// </summary>
    static Popup_Manager Popups_ => Popup_Manager.INSTANCE;

    /// <summary>
    /// Only the return of focus is meant to open the pause. The method does not wait for the popup,
    /// so a caller can also use it where none should come.
    /// </summary>
    void Leave()
    {
        game.Send(new InputEvent.FocusChanged(false));
        game.Step(3);
        game.Send(new InputEvent.FocusChanged(true));
    }

    /// <summary>
    /// Twelve moves leave room for a move within a case and for the one that ends every test.
    /// </summary>
    void PlainStage() => game.PlayAnyStage(16, new Progress { StagesCleared = 15 }, movesLeft: 12);

    /// <summary>Steps one frame at a time until the pause button would open the pause, and presses it in that frame.</summary>
    void PressPauseAsSoonAsItTakes(float limitSeconds = 20)
    {
        game.StepUntil(() => game.FindReachable("Pause") is not null && game.IsAtRest, limitSeconds);
        game.Click("Pause");
    }

    /// <summary>
    /// Takes the first move the bot finds, and throws if there is none. It does not wait, so the
    /// board must already be taking moves, and callers choose how long to let it run.
    /// </summary>
    void MakeAnyMove()
    {
        var move = Bot.Moves(game.Match).First();
        game.Swap(move.From.X, move.From.Y, move.To.X, move.To.Y);
    }

    /// <summary>
    /// Each string must match a case label of the switch exactly. The switch has no default, so an
    /// unmatched one would set up no stage and fail only while waiting for the pause.
    /// </summary>
    public static TheoryData<string> Ways => new()
    {
        "by its button",
        "by the back key",
        "by a focus return",
        "by a focus return while the board moves",
        "by the back key with a booster chosen",
        "by its button as soon as the goals are gone",
        "by its button with the truck's extra moves on their way",
        "by its button after a continue",
        "by its button after an interstitial closed by the back key",
        "by its button after a video closed by the back key",
        "by the back key at the end of a tutorial page",
        "by a focus return during a tutorial page",
        "by its button as soon as a tutorial page's Next takes it away",
        "by a focus return after the tutorial was skipped by the back key",
        "opened by the game between two tutorial pages",
        "in the frame that another popup opens over it",
        "in the frame that another popup opens under it",
        "by its button after the designers' panel was closed by the back key",
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void TheBackKeyOnTheOpenPauseResumesPlay(string way)
    {
        switch (way)
        {
            case "by its button":
                PlainStage();
                game.Click("Pause");
                break;
            case "by the back key":
                PlainStage();
                game.PressBack();
                break;
            case "by a focus return":
                PlainStage();
                Leave();
                break;
            case "by a focus return while the board moves":
                PlainStage();
                MakeAnyMove();
                game.Step(20);
                // Guards the case itself: had the board settled within 20 frames, this would be no
                // more than a plain focus return.
                Assert.False(game.IsAtRest);
                Leave();
                break;
            case "by the back key with a booster chosen":
                PlainStage();
                game.Click("C_Item1");
                // The booster stays chosen while the pause is open, and the ending puts it away
                // before it makes its move.
                Assert.Equal(TouchState.CashItemUse, game.Match.m_TouchState);
                game.PressBack();
                break;
            case "by its button as soon as the goals are gone":
                // The stage is started by hand so that the test can close the goals popup itself
                // and press pause in the first frame that takes it.
                game.EnterStageScreen(16, new Progress { StagesCleared = 15 });
                game.Match.m_StageIndex = 16;
                StageCheck.TryLoad(16, out var stage, out _);
                game.Match.StartGame(stage!);
                game.AwaitPopup(Popups.Goals);
                game.PressBack();
                PressPauseAsSoonAsItTakes();
                break;
            case "by its button with the truck's extra moves on their way":
                game.PlayAnyStage(16, new Progress { StagesCleared = 15, TruckGrades = [9] }, movesLeft: 4);
                // Plays move after move until the cut scene begins. Each pass waits for rest or
                // for the cut scene, since the board need not come to rest once that has started.
                while (!UI_ThreeMatch.Instance.isCutScene && !game.HasEnded)
                {
                    game.StepUntil(() => game.TakesMoves);
                    MakeAnyMove();
                    game.StepUntil(() => game.IsAtRest || UI_ThreeMatch.Instance.isCutScene);
                }
                // The loop also stops when the game ends, so this makes sure that the cut scene
                // was what stopped it.
                Assert.True(UI_ThreeMatch.Instance.isCutScene);
                PressPauseAsSoonAsItTakes();
                break;
            case "by its button after a continue":
                PlainStage();
                game.LoseBy(FailType.Limit_Move);
                game.Click("Click_Continue");
                // The continue closes the offer and returns play to the board; pause is pressed
                // only when that has settled.
                game.AwaitBoardAtRest();
                game.Click("Pause");
                break;
            case "by its button after an interstitial closed by the back key":
                // Restarting from the pause shows an interstitial that waits for the player, as in the window.
                game.PlayAnyStage(16, new Progress { StagesCleared = 15 }, movesLeft: 12);
                // Set on all networks, because any of them may be the one to show the
                // interstitial.
                foreach (var network in game.Services.Ads.All)
                    network.InterstitialSeconds = null;
                GameManager.Instance.m_gameresult_add_displaychk = true;
                game.Click("Pause");
                game.AwaitPopup(Popups.Pause);
                game.Click("moveToGameinfo");
                // Either the interstitial or the goals popup may come first. The back press closes
                // whichever is up, and a second press follows only if the goals are then on top.
                game.StepUntil(() => AdManager.Instance.IsInterstitialShowing || game.TopPopup == Popups.Goals);
                game.StepSeconds(1);
                game.PressBack();
                game.StepSeconds(0.5f);
                if (game.TopPopup == Popups.Goals)
                    game.PressBack();
                game.AwaitBoardAtRest();
                game.Click("Pause");
                break;
            case "by its button after a video closed by the back key":
                PlainStage();
                foreach (var network in game.Services.Ads.All)
                    network.Automatic = null;
                game.StepSeconds(2);
                // The result must be true: with no video up, the back press below would reach the
                // stage and open the pause by itself, which is another case.
                Assert.True(AdManager.Instance.Ad_Show("test"));
                game.Step(2);
                game.PressBack();
                game.StepSeconds(1);
                game.Click("Pause");
                break;
            case "by the back key at the end of a tutorial page":
                game.PlayStage(6, new Progress { StagesCleared = 5 });
                Assert.True(TutorialManager.Instance.isTutorial);
                // This swap plays the tutorial's move. The first back press comes five frames
                // later, while its page is ending; the second, made once the tutorial is over and
                // the board at rest, is the one that opens the pause.
                game.Swap(3, 5, 4, 5);
                game.Step(5);
                game.PressBack();
                game.StepUntil(() => game.IsAtRest && !TutorialManager.Instance.isTutorial);
                game.PressBack();
                break;
            case "by its button as soon as a tutorial page's Next takes it away":
                game.PlayAnyStage(7, new Progress { StagesCleared = 6, BoostersUnlocked = false });
                game.StepSeconds(0.3f);
                Assert.True(TutorialManager.Instance.isTutorial);
                game.Click("OnClick_Next");
                // Were the page gone for a frame before the next came, a pause taken then would lie under that page.
                if (game.TryStepUntil(() => game.FindReachable("Pause") is not null && game.IsAtRest, 1))
                    game.Click("Pause");
                game.StepSeconds(0.5f);
                // No popup means that no pause got in between the pages. The page numbered 1 must
                // then be up, and its Next is pressed before pause is tried again.
                if (game.TopPopup is null)
                {
                    Assert.True(TutorialManager.Instance is { isTutorial: true, CurrentInfo.m_Page: 1 });
                    game.Click("OnClick_Next");
                    PressPauseAsSoonAsItTakes();
                }
                break;
            case "by a focus return during a tutorial page":
                game.PlayStage(1, new Progress { StagesCleared = 0 });
                // During the page a focus return must not open the pause, which the empty top
                // popup confirms after 30 frames. The back press then takes the tutorial away, so
                // the second return can open it.
                Leave();
                game.Step(30);
                Assert.Null(game.TopPopup);
                game.PressBack();
                Leave();
                break;
            case "opened by the game between two tutorial pages":
                // No way in should open it there; if one does, the back key still belongs to the popup on top.
                game.PlayStage(6, new Progress { StagesCleared = 5 });
                game.Swap(3, 5, 4, 5);
                // Finds a frame in which the button can be reached although the tutorial is still
                // running. The pause is opened directly, past whatever the button would check.
                game.StepUntil(() => game.FindReachable("Pause") is not null);
                Assert.True(TutorialManager.Instance.isTutorial);
                Popup_Manager.Open(Popups.Pause);
                break;
            case "by a focus return after the tutorial was skipped by the back key":
                game.PlayStage(1, new Progress { StagesCleared = 0 });
                Assert.True(TutorialManager.Instance.isTutorial);
                game.PressBack();
                Leave();
                break;
            case "in the frame that another popup opens over it":
                PlainStage();
                Popup_Manager.Open(Popups.Pause);
                // Both are opened without a step between them. The second lies on top, so a back
                // press has to close it before the pause can be the top popup.
                Popup_Manager.Open(Popups.HowToPlay);
                game.AwaitPopup(Popups.HowToPlay);
                game.PressBack();
                break;
            case "in the frame that another popup opens under it":
                PlainStage();
                Popup_Manager.Open(Popups.HowToPlay);
                // The reverse order puts the pause on top at once and leaves the other popup
                // beneath, for the ending to close.
                Popup_Manager.Open(Popups.Pause);
                break;
            case "by its button after the designers' panel was closed by the back key":
                PlainStage();
                CheatStage.Instance!.Active = true;
                // The panel gets a frame to appear and, after the back press, another to go, so
                // that the click lands on the pause button.
                game.Step();
                game.PressBack();
                game.Step();
                game.Click("Pause");
                break;
        }

        game.AwaitPopup(Popups.Pause);
        var pause = Popups_.popup_list[Popups.Pause];
        // Interactive matters as much as Active, since a popup still opening is not yet ready for
        // the key.
        Assert.True(pause is { Active: true, Interactive: true }, way);
        // Nothing lies over it that would take the key or hide it, such as a tutorial page.
        Assert.Null(Leftovers.Overlays(game).FirstOrDefault());
        // Noted before the press: if a tutorial took the key instead of the pause, this state
        // would change.
        var tutorial = TutorialManager.Instance.isTutorial;

        game.PressBack();

        // Closing is checked in two parts, so that a failure tells a key that was ignored from a
        // pause that began to close and got stuck. Losing interactivity or leaving the stack
        // counts as the start.
        Assert.True(game.TryStepUntil(() => !pause.Interactive || !Popups_.popup_stack.Contains(Popups.Pause), 1), $"{way}: the pause did not start closing");
        Assert.Equal(tutorial, TutorialManager.Instance.isTutorial);
        Assert.True(game.TryStepUntil(() => !Popups_.popup_stack.Contains(Popups.Pause), 2), $"{way}: the pause did not close");
        // What was open or chosen before the pause is there again, and goes as it would have.
        if (game.TopPopup == Popups.HowToPlay)
            game.PressBack();
        // A second click on the chosen booster puts it away; otherwise the swap below would meet a
        // board waiting for a booster's target.
        if (game.Match.m_TouchState == TouchState.CashItemUse)
            game.Click("C_Item1");
        Assert.True(game.TryAwaitMove(), $"{way}: the board takes no move, popups [{string.Join(", ", Popups_.popup_stack)}]");
        // The stage may finish while the board is awaited, and then there is no move left to try.
        if (game.HasEnded)
            return;
        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.OnClick_Skip();
        // Read just before the swap, because cases start with different counts and some have
        // already spent moves. One less afterwards proves that the swap counted as a move, not
        // merely that input was accepted.
        var moves = game.Match.m_CSD.limit_Move;
        MakeAnyMove();
        game.TryAwaitRest();
        Assert.Equal(moves - 1, game.Match.m_CSD.limit_Move);
    }
}
