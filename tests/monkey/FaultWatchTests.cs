/*
 * Each test makes one fault by hand, or none, asks a watch about it and compares the text with the
 * expected one, where null stands for no fault. Leftovers judges a scene as it stands. PoolWatch,
 * FaultWatch and BackKeyWatch compare what comes later with what they saw earlier, so they have to
 * be created, or told of a press or restart, before the thing they judge happens. The game's state
 * is reached through singletons, so a GameDriver is started before a test touches them.
 */
namespace Marrowdeen.Tests;

/// <summary>
/// The monkey's checks of what one part of the game leaves for another each tell their kind of fault, made on purpose
/// here, and say nothing of the same scene made clean.
/// </summary>
public sealed class FaultWatchTests
{
    public enum Overlay { None, TutorialOverAPopup, ResultBannerOnTheMap, CoverWithNothingChosen }

    [Theory]
    [InlineData(Overlay.None, null)]
    [InlineData(Overlay.TutorialOverAPopup, "the tutorial's layer shows on ThreeMatch with popups [17]")]
    [InlineData(Overlay.ResultBannerOnTheMap, "the result's banner shows on WorldMap")]
    [InlineData(Overlay.CoverWithNothingChosen, "the board's cover shows with no booster or JellyMon chosen")]
    public void ALayerOverAScreenOrPopupItDoesNotBelongToIsTold(Overlay overlay, string? told)
    {
        using var game = new GameDriver();
        switch (overlay)
        {
            // The tutorial has to be running before the pause opens, or there would be no layer to
            // find over popup 17; the assert makes sure of that.
            case Overlay.TutorialOverAPopup:
                game.PlayStage(1, new Progress { StagesCleared = 0 });
                Assert.True(TutorialManager.Instance.isTutorial);
                Popup_Manager.Open(Popups.Pause);
                game.AwaitPopup(Popups.Pause);
                break;
            case Overlay.ResultBannerOnTheMap:
                Sights.OnMap(game);
                AdMob_Manager.Instance.Init_Banner();
                AdMob_Manager.Instance.AdMob_Reulst_Show();
                break;
            default:
                game.PlayAnyStage(16, new Progress { StagesCleared = 15 });
                // Two rows come here: None takes the cover down and must give no fault,
                // CoverWithNothingChosen puts it up although no booster was picked.
                UI_ThreeMatch.Instance.UI_Block.Active = overlay == Overlay.CoverWithNothingChosen;
                break;
        }

        // With no fault the text becomes "nothing", and a null expectation becomes the same word,
        // so a clean row fails on any fault and shows its text. Comparing only the start lets a
        // row leave out the end of a message.
        var fault = Leftovers.Overlays(game).FirstOrDefault() ?? "nothing";
        Assert.True(fault.StartsWith(told ?? "nothing"), fault);
    }

    /// <summary>
    /// The pulsing bomb has to be seen above this zoom before its row proves anything: a bomb
    /// caught at a small moment of its pulse would pass even if the check forgot about pulsing.
    /// </summary>
    const float LargestHintPulse = 1.3f;

    public enum Leftover { None, JellyMonInFlight, TintedPiece, TurnedPiece, BoosterChosenUnderSwaps, PieceOffItsCell, PulsingTimeBomb, SwollenTimeBomb }

    [Theory]
    [InlineData(Leftover.None, null)]
    [InlineData(Leftover.PulsingTimeBomb, null)]
    [InlineData(Leftover.SwollenTimeBomb, "TimeBomb on 4,4 is scaled to 1.4")]
    [InlineData(Leftover.JellyMonInFlight, "a JellyMon is still in flight")]
    [InlineData(Leftover.TintedPiece, "Normal on 4,4 is faded")]
    [InlineData(Leftover.TurnedPiece, "Normal on 4,4 is turned by 300°")]
    [InlineData(Leftover.BoosterChosenUnderSwaps, "the Hammer is chosen, its cover up, while the board takes swaps")]
    [InlineData(Leftover.PieceOffItsCell, "Normal on 4,4 lies at")]
    public void AStageThatStartsWithStateOfTheLastIsTold(Leftover leftover, string? told)
    {
        using var game = TestStages.Play(TestStages.From(".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........", "........."));
        var piece = game.Match.GetBoard(4, 4)!.m_Item!;
        switch (leftover)
        {
            case Leftover.JellyMonInFlight:
                JellyMon.JellyMon_Fly = true;
                break;
            case Leftover.TintedPiece:
                // A piece only slightly see-through already counts as faded, so a fade cut off
                // just before its end is told too.
                piece.m_SpriteRender.Alpha = 0.92f;
                break;
            case Leftover.TurnedPiece:
                // Whole turns are taken off before the angle is told: 1740 less four turns of 360
                // leaves the 300 of the expected text.
                piece.Node.Rotation = 1740;
                break;
            case Leftover.BoosterChosenUnderSwaps:
                UI_ThreeMatch.Instance.SelectCashItem = UI_ThreeMatch.CashItem.Hammer;
                break;
            case Leftover.PieceOffItsCell:
                // Only the piece's position moves, by two cells; the board still holds it on 4,4,
                // which is why the fault names that cell.
                piece.Position += (0, 2 * Board.Size, 0);
                break;
            case Leftover.PulsingTimeBomb or Leftover.SwollenTimeBomb:
                // The bomb takes the place of the normal piece on 4,4, so these rows work on the
                // new item and not on the piece fetched above.
                var bomb = (TimeBombItem)game.Match.GetBoard(4, 4)!.GenItem(ItemType.TimeBomb, ColorType.RED)!;
                if (leftover == Leftover.PulsingTimeBomb)
                {
                    // Five or less pulses the bomb, as a continue's wind-up does while the board already takes moves.
                    bomb.m_TimeBombCnt = 4;
                    // The pulse only grows as frames run, so a moment has to pass before the zoom
                    // can be checked.
                    game.StepSeconds(0.15f);
                    Assert.True(bomb.Node.Zoom > LargestHintPulse, $"{bomb.Node.Zoom}");
                }
                else
                    bomb.Node.Zoom = 1.4f;
                break;
        }

        var fault = Leftovers.AtStageStart(game).FirstOrDefault() ?? "nothing";
        Assert.True(fault.Contains(told ?? "nothing"), fault);
    }

    /// <summary>
    /// A spark whose glow its taker shows on some uses: a taker that sets the glow each time leaves no fault, one that
    /// only ever switches it on leaves it on for the uses after.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "a Spark was taken from the pool with /Glow#0 shown True as its last use left it, where a new one has False")]
    public void APooledCopyTakenAgainWithSomethingOfItsLastUseIsTold(bool takerSetsTheGlow, string? told)
    {
        var spark = new Template("Spark", node => node.Child("Glow", active: false).Add(new Sprite()));
        using var game = TestStages.Play(TestStages.From(".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........", "........."));
        // The watch has to be in place before the first copy is taken, as it judges a copy by how
        // its earlier use left it.
        var watch = new PoolWatch();
        watch.Watch(game);
        var pool = ObjectPool.Instance;

        // Uses 0 to 2 hand the copy back dark and use 3 hands it back lit, so use 4 is the one
        // that takes a lit copy. The taker that sets the glow puts it out again before the next
        // step and so leaves no fault.
        for (var use = 0; use < 5; use++)
        {
            var copy = pool.GetObject(spark, game.Engine.Scene.Root);
            var glow = copy.Children[0];
            if (takerSetsTheGlow)
                glow.Active = false;
            game.Step();
            // The fourth use lights the glow on its own, as an effect's timeline would, and never puts it out.
            glow.Active |= use == 3;
            game.Step();
            pool.Restore(copy);
            game.Step();
        }

        Assert.Equal(told, watch.Faults().FirstOrDefault());
    }

    [Theory]
    [InlineData("00:04", null)]
    [InlineData("", "the countdown Threematch/Countdown shows \"\"")]
    [InlineData("00:-1", "the countdown Threematch/Countdown shows \"00:-1\"")]
    public void ACountdownShownEmptyOrBelowZeroIsTold(string next, string? told)
    {
        using var game = new GameDriver();
        Sights.OnMap(game);
        var faults = new FaultWatch(game);
        var label = game.Engine.Scene.Root.Child("Countdown").Add(new Label { Text = "00:05" });
        // A first look at a good countdown must find nothing, so that a later fault can only come
        // from the new text.
        Assert.Empty(faults.Look(game, looked: true));

        label.Text = next;

        // SingleOrDefault throws on a second fault, so one bad countdown must be told just once.
        var fault = faults.Look(game, looked: true).SingleOrDefault();
        Assert.True(fault == told, fault);
    }

    /// <summary>A booster spent in a test play is the designer's, not the player's: a restart rightly brings the stored count back.</summary>
    [Fact]
    public void AStageLeftForTheMapIsNotTakenForTheNextOneAtItsFirstWait()
    {
        // Left before the watch saw it wait: its board is hidden, and its pieces, switched off, are not counted.
        using var game = new GameDriver().PlayAnyStage(16, new Progress { StagesCleared = 15 }, layoutOf: 10001);
        // Without a donut on the board, the count compared further down would prove nothing.
        Assert.Contains(game.Match.m_ListBoard, cell => cell.m_Item is DonutItem);
        var faults = new FaultWatch(game);
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
        game.Click("QuitClick");
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null);

        // The map switches to the stage screen at once and lays the next stage out in the frame after.
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(16);
        // The screen is already the stage's while the new board is not yet at rest; the watch must
        // not check the old board as if it were the new one.
        Assert.Empty(faults.Look(game, looked: true));

        game.AwaitPopup(Popups.Goals);
        game.PressBack();
        game.AwaitRest();
        // The counter must match the donuts now on the board, with none carried over from the
        // stage that was left.
        Assert.Equal(game.Match.m_ListBoard.Count(cell => cell.m_Item is DonutItem), DonutItem.m_Count);
        Assert.Empty(faults.Look(game, looked: true));
    }

    /// <summary>
    /// The booster is taken from the running count only, and playing again from the editor brings
    /// the old number back. The watch must not report that as something doubled.
    /// </summary>
    [Fact]
    public void WhatATestPlaySpendsAndARestartBringsBackIsNoLoss()
    {
        using var game = new GameDriver();
        // Waits for both the scene and the stage number, so the watch never starts on a stage
        // still being loaded.
        void TestPlay()
        {
            game.OpenEditor(38);
            game.Click("PlayGame");
            game.StepUntil(() => game.Engine.Scene.Name == GameScenes.Game && game.Match.m_StageIndex == 38);
        }
        TestPlay();
        var faults = new FaultWatch(game);
        var stored = game.Data.MyItemCnt[0];
        game.Data.MyItemCnt[0]--;

        faults.Restarting(game);
        TestPlay();

        // Shows that the count really went back up by one, so the silence checked next is not just
        // a restart that changed nothing.
        Assert.Equal(stored, game.Data.MyItemCnt[0]);
        Assert.Null(faults.Restarted(game));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "a restart on WorldMap lost or doubled what was earned: gold 5100 became 5000")]
    public void GoldThatARestartLosesIsTold(bool stored, string? told)
    {
        using var game = new GameDriver();
        Sights.OnMap(game, cleared: 10);
        var faults = new FaultWatch(game);

        // Both rows stand at 5100 when Restarting is called. AddGold's 100 outlasts the launch,
        // while gold added straight to MyGold is gone after it, which gives the 5000 of the
        // expected text.
        if (stored)
            game.Data.AddGold(100);
        else
            game.Data.MyGold += 100;
        faults.Restarting(game);
        game.Launch();

        Assert.Equal(told, faults.Restarted(game));
    }
}

/// <summary>
/// Presses the back key on an open pause and checks that the watch speaks up only when nothing
/// answered the press.
/// </summary>
public sealed class BackKeyWatchTests
{
    public enum Back { Answered, TouchLocked, TakenByASheet }

    [Theory]
    [InlineData(Back.Answered, null)]
    [InlineData(Back.TouchLocked, "the back key did nothing on popup 17, fully open on ThreeMatch, popups [17], the touch lock on")]
    [InlineData(Back.TakenByASheet, null)]
    public void ABackKeyThatDoesNothingOnThePauseIsTold(Back back, string? told)
    {
        using var game = new GameDriver().PlayAnyStage(16, new Progress { StagesCleared = 15 });
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
        // False means that touches are locked, so only the TouchLocked row sets it.
        GameManager.Instance.m_isTouch = back != Back.TouchLocked;
        if (back == Back.TakenByASheet)
            game.Engine.Input.BackKeyTaker = () => { };
        var watch = new BackKeyWatch();

        watch.Pressing(game);
        game.PressBack();
        string? fault = null;
        // The watch gets two seconds of frames to make up its mind; the loop stops at the first
        // fault so that a later look cannot overwrite it.
        for (var frame = 0; frame < 2 * Engine.FramesPerSecond && fault is null; frame++)
        {
            game.Step();
            fault = watch.Look(game);
        }

        Assert.Equal(told, fault);
        // The pause closes only in the answered row. It also stays open when a sheet takes the
        // key, yet that is no fault, so an open popup alone must not be enough for the watch.
        Assert.Equal(back != Back.Answered, Popup_Manager.INSTANCE.popup_stack.Contains(Popups.Pause));
    }
}
