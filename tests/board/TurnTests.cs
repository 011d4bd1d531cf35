/*
 * Plays small drawn stages through a GameDriver and checks what a move costs and what is left when
 * a play is cut short, lost or cleared. The tests read the outcome from limit_Move, which starts
 * at 30 unless a test lowers it and falls by one for a swap that is taken. Raw pointer events are
 * sent where a test must look between press and release, and Swap is used elsewhere. AwaitRest has
 * to come before the moves are read after a swap, since the turn is played out over many frames.
 */
namespace Marrowdeen.Tests;

/// <summary>A turn runs from a move to the next wait, and nothing of one play acts on the next.</summary>
public sealed class TurnTests
{
    /// <summary>
    /// Built anew on each read, so a test may change limit_Move or the goals without touching
    /// another's stage. Swapping (2,7) with (2,8) brings the red piece down beside (0,8) and (1,8),
    /// which makes a line of three.
    /// </summary>
    static Stage ThreeToMake => TestStages.From(
        ".........", ".........", ".........", ".........", ".........", ".........", ".........",
        "..R......",
        "RR.......");

    [Fact]
    public void ASecondSwapWhileTheFirstSlidesIsRefused()
    {
        // The second swap would be good by itself: moving the purple piece from (3,0) to (2,0)
        // completes PPP in the top row. Only the slide still under way can be the cause of its
        // refusal.
        using var game = TestStages.Play(TestStages.From(
            "PP.P.....", ".........", ".........", ".........", ".........", ".........", ".........",
            "..R......",
            "RR......."));
        var purple = game.Match.GetBoard(3, 0)!.m_Item!;

        game.Send(new InputEvent.PointerDown(game.CellOnScreen(2, 7)));
        game.Send(new InputEvent.PointerMoved(game.CellOnScreen(2, 8)));
        Assert.True(game.Match.isSwitching);
        // The step type still reads Wait during the slide, so it takes isSwitching as well to tell
        // whether a swap may begin.
        Assert.Equal(StepType.Wait, game.Match.m_StepType);
        game.Send(new InputEvent.PointerUp(game.CellOnScreen(2, 8)));
        game.Swap(3, 0, 2, 0);
        game.AwaitRest();

        // 30 - 1 = 29. Had both swaps been taken, 28 would be left.
        Assert.Equal(29, game.Match.m_CSD.limit_Move);
        Assert.Same(purple, game.Match.GetBoard(3, 0)!.m_Item);
    }

    [Fact]
    public void ADragSwapsOnlyWithASideNeighbourAndOnlyOnce()
    {
        using var game = TestStages.Play(ThreeToMake);
        var diagonal = game.Match.GetBoard(3, 8)!.m_Item;

        game.Send(new InputEvent.PointerDown(game.CellOnScreen(2, 7)));
        // (3,8) lies diagonally from the pressed (2,7), so nothing starts, yet the press stays
        // live and the next move to (2,8) swaps.
        game.Send(new InputEvent.PointerMoved(game.CellOnScreen(3, 8)));
        Assert.False(game.Match.isSwitching);
        game.Send(new InputEvent.PointerMoved(game.CellOnScreen(2, 8)));
        Assert.True(game.Match.isSwitching);
        // The same press goes on to a third cell, which must not begin another swap.
        game.Send(new InputEvent.PointerMoved(game.CellOnScreen(1, 8)));
        game.Send(new InputEvent.PointerUp(game.CellOnScreen(1, 8)));
        game.AwaitRest();

        Assert.Equal(29, game.Match.m_CSD.limit_Move);
        Assert.Same(diagonal, game.Match.GetBoard(3, 8)!.m_Item);
    }

    [Fact]
    public void AReleasedPressSwapsNothingWhenThePointerMovesOn()
    {
        using var game = TestStages.Play(ThreeToMake);

        game.Tap(game.CellOnScreen(2, 7));
        game.Send(new InputEvent.PointerMoved(game.CellOnScreen(2, 8)));
        game.StepSeconds(0.5f);

        Assert.False(game.Match.isSwitching);
        Assert.Equal(30, game.Match.m_CSD.limit_Move);
    }

    [Fact]
    public void ARewardBoxEnteringOverTheSwappedCellsIsTurnedDownBeforeTheSwap()
    {
        // Raising the red piece from (8,5) to (8,4) lines it up with those at (6,4) and (7,4), in
        // the last column, where the box comes in.
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........", ".........", "......RR.", "........R", ".........", ".........", "........."));
        RewardBox.Instance.PlayRewardBox();
        var box = RewardBox.Instance.Node.FindAll<Button>().Single();
        var presses = game.SwapPresses(8, 5, 8, 4);
        // While the box slides in from the edge its middle is still off the screen, yet its side already covers the cells.
        Assert.True(game.TryStepUntil(() => !game.IsReachable(box) && game.Engine.Input.AreaAt(presses[1]) == box, 5));

        // Without the presses the box is not turned down, as its middle cannot be reached. Given
        // the two points of the coming swap, the driver finds that the box covers one of them and
        // declines it there.
        Assert.False(game.DeclineRewardBox());
        Assert.True(game.DeclineRewardBox(presses));
        Assert.True(game.TryAwaitMove());
        game.Swap(8, 5, 8, 4);
        game.AwaitRest();

        Assert.Null(game.TopPopup);
        Assert.Equal(29, game.Match.m_CSD.limit_Move);
    }

    [Fact]
    public void AFloatingRewardBoxTurnedDownLeavesTheBoardToTakeTheNextMove()
    {
        using var game = TestStages.Play(ThreeToMake);
        RewardBox.Instance.PlayRewardBox();
        game.StepSeconds(RewardBox.Instance.VisibleTime);

        Assert.True(game.DeclineRewardBox());
        Assert.True(game.TryAwaitMove());
        // Turned down once, the box leaves nothing more to decline.
        Assert.False(game.DeclineRewardBox());
        game.Swap(2, 7, 2, 8);
        game.AwaitRest();

        Assert.Equal(29, game.Match.m_CSD.limit_Move);
    }

    [Fact]
    public void RestartingInMidCascadeLeavesNothingOfTheLastPlay()
    {
        using var game = TestStages.Play(ThreeToMake);
        game.Swap(2, 7, 2, 8);
        game.Step(12);
        // Proves that the restart really falls within a burst or a drop; on a settled board the
        // rest of the test would show nothing.
        Assert.True(game.Match.m_ListBoard.Exists(cell => cell.m_ItemBrusting || cell.m_DropAnim));
        (Board.isTutorialSeed, game.Match.m_TouchState) = (true, TouchState.CashItemUse);
        // The seed flag and list are static and so outlive a play. They are dirtied by hand here,
        // to show that StartGame resets them.
        Board.List_Seed.Add(ColorType.RED);

        game.Match.StartGame(ThreeToMake);
        Assert.Equal((false, 0, TouchState.Switching), (Board.isTutorialSeed, Board.List_Seed.Count, game.Match.m_TouchState));
        game.AwaitPopup(Popups.Goals);
        // A cascade left over from the last play would score during these two seconds, while the
        // new one still waits behind its goals popup.
        game.StepSeconds(2);
        Assert.Equal(0, game.Match.GameScore);
        Assert.Equal(MatchState.PrepareGame, game.Match.m_MatchState);
        game.PressBack();
        game.AwaitRest();

        Assert.Equal(0, game.Match.GameScore);
        Assert.Equal(30, game.Match.m_CSD.limit_Move);
        BoardChecks.Hold(game.Match);
        // The swap of the last play had moved this red piece down to (2,8); finding it at (2,7)
        // shows the new layout.
        Assert.Equal(ColorType.RED, game.Match.GetBoard(2, 7)!.m_Item!.m_Color);
    }

    [Fact]
    public void LeavingInMidCascadeStopsTheTurn()
    {
        using var game = TestStages.Play(ThreeToMake);
        game.Swap(2, 7, 2, 8);
        game.Step(12);

        game.Match.EndGame();
        // Taken straight after EndGame, so the step must be gone at once, and the score is
        // compared with its value three seconds later.
        var (score, step) = (game.Match.GameScore, game.Match.m_Step);
        game.StepSeconds(3);

        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        Assert.Null(step);
        Assert.Equal(score, game.Match.GameScore);
        Assert.False(BaseStep.isItemStep);
    }

    [Fact]
    public void RunningOutOfMovesLosesTheStageAndOffersAContinue()
    {
        var stage = ThreeToMake;
        stage.limit_Move = 1;
        using var game = TestStages.Play(stage);

        game.Swap(2, 7, 2, 8);
        game.AwaitRest();

        Assert.Equal(MatchState.GameFail, game.Match.m_MatchState);
        Assert.Equal(FailType.Limit_Move, MissionManager.Instance.m_FailType);
        Assert.Equal(Popups.Continue, game.TopPopup);
        Assert.Equal((0, 1), (Popup_Manager.Logic<GameContinuePop>().continueType, Popup_Manager.Logic<GameContinuePop>().failCnt));

        Popup_Manager.INSTANCE.Init();
        MissionManager.Instance.ContinueBonus(0);
        game.AwaitRest();
        // No moves were left, and the continue of kind 0 gives five: 0 + 5 = 5.
        Assert.Equal((MatchState.Playing, StepType.Wait, 5), (game.Match.m_MatchState, game.Match.m_StepType, game.Match.m_CSD.limit_Move));
        Assert.Equal(1, game.Match.CountineFail);
    }

    [Fact]
    public void MeetingTheLastGoalWithTheLastMoveClearsTheStage()
    {
        // The red line meets the goal of 3 with the only move, so clear and fail fall due in the
        // same turn and the clear must win, with no fail saved.
        var stage = ThreeToMake.WithGoal(MissionKind.Red, 3);
        stage.limit_Move = 1;
        using var game = TestStages.Play(stage);

        game.Swap(2, 7, 2, 8);
        game.AwaitRest();

        Assert.Equal(MatchState.GameClear, game.Match.m_MatchState);
        Assert.Equal(0, game.Data.SSD_GetData(50).FailCount);
    }
}
