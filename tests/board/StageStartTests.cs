namespace Marrowdeen.Tests;

/// <summary>Where a stage's board sits on screen, what each fail of a run offers, and how a test play's board is left.</summary>
public sealed class StageStartTests
{
    const string Full = ".........", RightTwoEmpty = ".......##", LeftTwoEmpty = "##.......", Hole = "#########";

    static Stage Rows(string row) => TestStages.From([.. Enumerable.Repeat(row, Stage.Side)], 30);

    [Fact]
    public void TheUsedCellsAreCentredAcrossTheScreenAndBetweenTheMarkers()
    {
        Vec3 full;
        using (var game = TestStages.Play(Rows(Full)))
        {
            full = game.Match.GameField.Position;
            Assert.Equal(-Board.Size * 4, full.X, 3);
            Assert.Equal((0, 0), (game.Match.TopEmptyCnt, game.Match.BottomEmptyCnt));
            Assert.Same(game.Match.m_ListBoard[80], game.Match.GetBoard(8, 8));
            Assert.All([(-1, 0), (9, 0), (0, 9), (0, -1)], cell => Assert.Null(game.Match.GetBoard(cell.Item1, cell.Item2)));
        }

        // Columns 7 and 8 unused: column 3 sits where column 4 sat, and the mirror image moves the other way.
        foreach (var (row, shift) in new[] { (RightTwoEmpty, Board.Size), (LeftTwoEmpty, -Board.Size) })
        {
            using var game = TestStages.Play(Rows(row));
            Assert.Equal(full.X + shift, game.Match.GameField.Position.X, 3);
            Assert.Equal(full.Y, game.Match.GameField.Position.Y, 3);
        }

        // One empty row on top and three at the foot: the field rises by one cell, and the strips are told how many.
        using (var game = TestStages.Play(TestStages.From([Hole, Full, Full, Full, Full, Full, Hole, Hole, Hole], 30)))
        {
            Assert.Equal((1, 3), (game.Match.TopEmptyCnt, game.Match.BottomEmptyCnt));
            Assert.Equal(full.Y - Board.Size, game.Match.GameField.Position.Y, 3);
            Assert.Equal(full.X, game.Match.GameField.Position.X, 3);
        }
    }

    [Fact]
    public void EachFailOfARunOffersMoreAndIsSavedWhileABombFailAlwaysOffersItsOwn()
    {
        using var game = TestStages.Play(Rows(Full));
        var offer = Popup_Manager.Logic<GameContinuePop>();
        (int Type, int Count, int Saved) Fail(FailType why)
        {
            Popup_Manager.INSTANCE.Init();
            MissionManager.Instance.m_FailType = why;
            game.Match.SetMatchState(MatchState.GameFail);
            Assert.Equal(Popups.Continue, game.TopPopup);
            return (offer.continueType, offer.failCnt, game.Data.SSD_GetData(50).FailCount);
        }

        Assert.Equal((0, 1, 1), Fail(FailType.Limit_Move));
        Assert.Equal((1, 2, 2), Fail(FailType.Limit_Move));
        Assert.Equal((2, 3, 3), Fail(FailType.Limit_Move));
        Assert.Equal((2, 4, 4), Fail(FailType.Limit_Move));
        Assert.Equal((MissionManager.TimeBombContinue, 5, 5), Fail(FailType.TimeBombOver));

        // A restart begins a new run but keeps the saved count that drives the relief; a clear forgets it.
        Popup_Manager.INSTANCE.Init();
        game.Match.StartGame(game.Match.m_CSD);
        Assert.Equal((0, 0, 1), (game.Match.CountineFail, game.Match.GameScore, game.Match.ComboCnt));
        Assert.Equal(5, game.Data.SSD_GetData(50).FailCount);
        game.Match.StageFailCount(false);
        Assert.Equal(0, game.Data.SSD_GetData(50).FailCount);
    }

    /// <summary>
    /// Quitting a test play hands the screen to the editor in the next frame. Until then the stage's board stays as it
    /// was: every piece shown, and the time bombs of this stage still counted.
    /// </summary>
    [Fact]
    public void AQuitTestPlayLeavesItsBoardWholeUntilTheEditorTakesTheScreen()
    {
        using var game = new GameDriver();
        game.OpenEditor(38);
        game.Click("PlayGame");
        game.StepUntil(() => game.Engine.Scene.Name == GameScenes.Game && game.Match.m_StageIndex == 38);
        game.StepSeconds(1);
        game.Click("Click_MissionPop");
        // Stage 38 brings in time bombs, and explains them first.
        game.Click("OnClick_Skip");
        game.StepUntil(() => game.TakesMoves);
        Assert.True(TimeBombItem.m_Count > 0);
        var watch = new FaultWatch(game);
        Assert.Empty(watch.Look(game, looked: false));

        game.Click("Pause");
        game.Click("QuitClick");
        var faults = new List<string>();
        while (Scene.Find<EditorManager>() is null)
        {
            game.Step();
            faults.AddRange(watch.Look(game, looked: false));
            if (Scene.Find<MatchManager>() is { } match && match.m_ListBoard.Count(cell => cell.m_Item is TimeBombItem) is var bombs && bombs != TimeBombItem.m_Count)
                faults.Add($"{TimeBombItem.m_Count} time bombs are counted, {bombs} lie on the board");
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// The back key opens the pause over a chosen booster, whose cover hides the pause button. Quitting from there
    /// ends the play: the booster is let go with it, so that the board left for the editor's frame never takes swaps
    /// under the booster's cover.
    /// </summary>
    [Fact]
    public void AQuitTestPlayLetsGoOfTheBoosterChosenWhenTheBackKeyPaused()
    {
        using var game = new GameDriver();
        game.OpenEditor(12);
        SecurityPlayerPrefs.SetInt("MyItem2", 2);
        SecurityPlayerPrefs.SetBool("ItemCovers2", false);
        game.Click("PlayGame");
        game.StepUntil(() => game.Engine.Scene.Name == GameScenes.Game && game.Match.m_StageIndex == 12);
        game.StepSeconds(1);
        game.Click("Click_MissionPop");
        // Stage 12 explains its pieces first.
        game.Click("OnClick_Skip");
        game.StepUntil(() => game.TakesMoves);
        var watch = new FaultWatch(game);
        Assert.Empty(watch.Look(game, looked: false));

        game.Click("C_Item3");
        Assert.Equal(UI_ThreeMatch.CashItem.Lightning, UI_ThreeMatch.Instance.SelectCashItem);
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
        game.Click("QuitClick");
        var faults = new List<string>();
        while (Scene.Find<EditorManager>() is null)
        {
            faults.AddRange(watch.Look(game, looked: false));
            if (game.TopPopup is null && Scene.Find<UI_ThreeMatch>() is { UI_Block.Active: true })
                faults.Add("the booster's cover is still up with the pause gone");
            game.Step();
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// A stage begun from the map is laid out in the frame after its button is pressed. Until then the stage screen
    /// must not be up: it would show for a frame with no board, the last stage's hidden on it, which takes swaps.
    /// </summary>
    [Fact]
    public void AStageBegunFromTheMapShowsNoFrameWithoutItsBoard()
    {
        using var game = new GameDriver { SkipTutorial = true }.PlayStage(40);
        game.Click("Pause");
        game.Click("QuitClick");
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null && GameManager.Instance.m_isTouch);
        game.StepSeconds(1);

        var button = MapPlayer.Map.FindStageToStageIndex(40)!;
        game.Tap(button.Node.ScreenPosition);
        var faults = new List<string>();
        var watch = new FaultWatch(game);
        for (var frame = 0; frame < 120; frame++)
        {
            if (game.Screen == GAMESTATE.ThreeMatch && !game.Match.GameField.ActiveInHierarchy)
                faults.Add($"frame {frame}: the stage screen shows with no board, stage {game.Match.m_StageIndex} begun at {game.Match.GameStartTime}");
            faults.AddRange(watch.Look(game, looked: false));
            game.Step();
        }

        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        Assert.Empty(faults);
    }
}
