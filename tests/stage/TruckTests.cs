/*
 * Checks the food truck: the cut scene in which it brings extra moves or butterflies, the loan of
 * a better truck, and what happens when a stage ends, fails or restarts during a trip. A test sets
 * the owned grade first, then starts a stage through StageBench and brings about a trip by
 * spending moves, by beginning play or by running the cut scene's coroutine. During a trip
 * isCutScene is set and the board's touch state is NotTouch; the end of the trip gives touch back.
 * The extra moves arrive by flying stars, so the tests depend on when in the trip they look.
 */
using static Marrowdeen.Tests.StageBench;

namespace Marrowdeen.Tests;

public sealed class TruckTests : IDisposable
{
    /// <summary>A truck grade whose table row gives three extra moves.</summary>
    const int ThreeMovesTruck = 16;

    readonly StageBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Writes into the loaded player data, so the game must already be launched. The tests call it
    /// before starting a stage, because the start settles which truck is used.
    /// </summary>
    static void OwnBestTruck(int grade) => GameData.Current.MyFoodTruckData.m_MyFoodTruckGrade = grade;

    [Fact]
    public void WithOneMoveLeftTheTruckBringsItsExtraMovesOneStarAtATime()
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Begin(Record(3, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        // Two spends take 3 moves to 1, and reaching one is what sends the truck.
        Rules.MoveLimitApply();
        Rules.MoveLimitApply();

        Assert.True(Screen.isCutScene);
        Assert.Equal(TouchState.NotTouch, Match.m_TouchState);
        bench.Game.StepSeconds(2.1f);
        // The trip is under way but no star has landed yet, so the count is still untouched.
        Assert.Equal(1, Rules.CSD.limit_Move);

        // Records each new value of the count as it appears. Seeing 2 and 3 on the way to 4 shows
        // that each star brings one move, where a single addition of three would jump.
        var seen = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            bench.Game.Step();
            if (seen.LastOrDefault() != Rules.CSD.limit_Move)
                seen.Add(Rules.CSD.limit_Move);
        }
        Assert.Equal([1, 2, 3, 4], seen);
        Assert.Equal(MoveAddType.TruckStat, Rules.m_MoveAddtype);

        bench.Game.StepSeconds(1.2f);
        Assert.False(Screen.isCutScene);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
        // One sound for each of the three stars.
        Assert.Equal(3, bench.Game.Audio.PlayCounts.GetValueOrDefault("tm"));
    }

    [Fact]
    public void TheTruckHelpsWithMovesOncePerPlay()
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Begin(Record(2, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        Rules.MoveLimitApply();
        bench.Game.StepSeconds(4);
        Assert.Equal(4, Rules.CSD.limit_Move);

        // Spending from 4 down to 1 meets the same condition that sent the truck before. The count
        // staying at 1 after four more seconds shows that no second trip was merely delayed.
        Rules.MoveLimitApply();
        Rules.MoveLimitApply();
        Rules.MoveLimitApply();

        Assert.False(Screen.isCutScene);
        bench.Game.StepSeconds(4);
        Assert.Equal(1, Rules.CSD.limit_Move);
    }

    [Fact]
    public void MovesRaisedToOneDoNotCallTheTruck()
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Begin(Record(0, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        // The count arrives at one from below. Only a spent move may call the truck, not an
        // addition.
        Rules.MoveAddCnt(MoveAddType.None, 1);

        Assert.False(Screen.isCutScene);
    }

    [Fact]
    public void ATruckWithoutTheHelpShowsNoCutScene()
    {
        OwnBestTruck(1);
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        // The coroutine is run for an ability this grade lacks. It must end without having taken
        // touch from the board, or swaps would stay blocked.
        Screen.Run(Screen.FoodTruck_CutScene(TruckAbilityType.ButterFlyPlus));

        Assert.False(Screen.isCutScene);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }

    [Fact]
    public void ALentTruckBetterThanTheOwnHelpsForItsStagesAndIsThenReturned()
    {
        OwnBestTruck(5);
        var game = GameManager.Instance;
        (game.FreeUseTruckGrade, game.FreeUsecnt) = (9, 3);
        var labels = new List<string>();

        // Each start uses up one stage of the loan, and the label shows the number before it is
        // taken off: X3, X2, X1. The fourth start finds the loan spent and falls back to the owned
        // grade 5.
        for (var stage = 0; stage < 4; stage++)
        {
            bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));
            labels.Add($"{Screen.CurrentTruckGrade} {(Screen.FreeTruckLabel.Active ? Screen.FreeTruckLabel.Text : "-")}");
        }

        Assert.Equal(["9 X3", "9 X2", "9 X1", "5 -"], labels);
        // The default of -1 tells a stored zero from a missing entry, so this proves that the end
        // of the loan was saved.
        Assert.Equal((0, 0), (SecurityPlayerPrefs.GetInt("FreeUsecnt", -1), SecurityPlayerPrefs.GetInt("FreeUseTruckGrade", -1)));
        Assert.Equal("5", Screen.m_TruckSprite.Name);
    }

    [Fact]
    public void ALentTruckNoBetterThanTheOwnIsNotUsed()
    {
        OwnBestTruck(12);
        var game = GameManager.Instance;
        (game.FreeUseTruckGrade, game.FreeUsecnt) = (9, 3);

        // Grade 12 beats the lent 9, so the loan is neither used nor counted down and can still
        // serve later.
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        Assert.Equal((12, 3), (Screen.CurrentTruckGrade, game.FreeUsecnt));
        Assert.False(Screen.FreeTruckLabel.Active);
    }

    /// <summary>A stage lost while the truck's extra moves are in the air is lost once they have landed, over a settled count.</summary>
    [Fact]
    public void ALossWhileTheExtraMovesFlyWaitsForThemToLand()
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Play(Record(2, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        Rules.MoveLimitApply();
        bench.Game.StepSeconds(1);

        // A time bomb ran out in the cascade of the move that left one.
        Rules.IsTimeBombOver = true;
        // Entering the mission step makes the game judge the turn while the stars are flying. The
        // popup may only come once they have landed, when the one move left has become 4.
        Match.SetStep(StepType.Mission);
        bench.Game.AwaitPopup(Popups.Continue);
        Assert.Equal(4, Rules.CSD.limit_Move);
        // A star landing late would change the count behind the open popup, so it is read again
        // after a while.
        bench.Game.StepSeconds(2);
        Assert.Equal(4, Rules.CSD.limit_Move);
    }

    /// <summary>A stage cleared while the truck's extra moves are in the air: the bonus spends them, once, after they land.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.45f)]
    public void AClearWhileTheExtraMovesFlyLetsTheBonusSpendThemOnce(float seconds)
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Play(Record(2, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        Rules.MoveLimitApply();
        // The two times fall early in the trip and later on, so the clear is tried at different
        // points of the stars' flight.
        bench.Game.StepSeconds(seconds);

        // The move that left one cleared the last goal.
        Rules.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        Match.SetStep(StepType.Mission);
        // A value of -1 means that the bonus has not been seen yet; the first frame of BonusTime
        // replaces it, before the bonus has spent anything.
        var atTheStart = -1;
        // The frame limit ends the loop if the stage never reaches GameClear, and the last
        // assertion then reports it.
        for (var frame = 0; frame < 60 * 30 && Match.m_MatchState != MatchState.GameClear; frame++)
        {
            bench.Game.Step();
            if (Match.m_MatchState == MatchState.BonusTime && atTheStart < 0)
                atTheStart = Rules.CSD.limit_Move;
        }

        // One move left and three from the truck make 4, and four bonus sounds show that each was
        // spent once.
        Assert.Equal((4, 4), (atTheStart, bench.Game.Audio.PlayCounts.GetValueOrDefault("create_bonus")));
        Assert.Equal(MatchState.GameClear, Match.m_MatchState);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.9f)]
    public void StarsStillInTheAirBringNothingToTheNextStage(float seconds)
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Play(Record(2, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        Rules.MoveLimitApply();
        bench.Game.StepSeconds(seconds);
        // Leaving the screen has to cancel the stars, not just hide them. Otherwise they would
        // land in the next stage and lift its 20 moves.
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);

        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        bench.Game.StepSeconds(3);
        Assert.Equal(20, Rules.CSD.limit_Move);
        Assert.Equal(0, Screen.TruckMovesToCome);
    }

    [Fact]
    public void ASecondCutSceneWaitsForTheFirst()
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        // Both are started in the same frame. After 3.1 seconds only the first has delivered, 20
        // to 23, and the second follows with 23 to 26, so neither trip is lost or run over the
        // other.
        Screen.Run(Screen.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        Screen.Run(Screen.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        bench.Game.StepSeconds(3.1f);
        Assert.Equal(23, Rules.CSD.limit_Move);

        bench.Game.StepSeconds(3.5f);
        Assert.Equal(26, Rules.CSD.limit_Move);
    }

    [Fact]
    public void AButterflysStarFliesFromTheTruckToItsCell()
    {
        bench.Play(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        var cell = bench.Cell(6, 2);

        // Called without a cut scene, so the star's path can be checked alone: it starts at the
        // truck and stands on the cell 0.4 seconds later.
        Screen.ItemEffect([cell]);
        var star = Screen.Node.FindAll<Sprite>().Single(sprite => sprite.Name == "fx_star" && sprite.Node.ActiveInHierarchy).Node;
        Assert.Equal(Screen.TruckPoint.Position.XY, star.Position.XY);
        bench.Game.StepSeconds(0.4f);

        Assert.Equal(cell.Node.ScreenPosition, star.Position.XY);
    }

    [Fact]
    public void AStageStartedDuringACutSceneTakesSwapsAgain()
    {
        OwnBestTruck(ThreeMovesTruck);
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));
        Screen.Run(Screen.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        bench.Game.StepSeconds(1);
        // Leaving cuts the trip short before its own ending can run, so the flag, the touch state
        // and the truck's position must be put right elsewhere. The three assertions after the
        // next start check one each.
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);

        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 9)));

        Assert.False(Screen.isCutScene);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
        Assert.Equal(Vec3.Zero, Screen.m_TruckSprite.Node.LocalPosition);
    }

    public enum ChoiceOnTheTrip { Chosen, ChosenAndLetGo }

    // The trip holds the board's touches; a booster chosen meanwhile must not be lost under a board given back to swaps.
    [Theory]
    [InlineData(ChoiceOnTheTrip.Chosen, UI_ThreeMatch.CashItem.Hammer, TouchState.CashItemUse)]
    [InlineData(ChoiceOnTheTrip.ChosenAndLetGo, UI_ThreeMatch.CashItem.None, TouchState.Switching)]
    public void ABoosterChosenWhileTheTruckIsAwayTakesTheBoardWhenItComesBack(
        ChoiceOnTheTrip choice, UI_ThreeMatch.CashItem chosen, TouchState afterwards)
    {
        OwnBestTruck(ThreeMovesTruck);
        GameData.Current.MyItemCnt[0] = 2;
        SecurityPlayerPrefs.SetBool("ItemCovers0", false);
        bench.Play(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 30)));
        // With this grade the trip begins as soon as play does, so the booster is chosen while the
        // board is held.
        Assert.True(Screen.isCutScene);
        bench.Game.StepSeconds(0.5f);

        bench.Game.Click("C_Item1");
        Assert.Equal(UI_ThreeMatch.CashItem.Hammer, Screen.SelectCashItem);
        // The choice is noted at once, but touch stays with the trip. Handing it over now would
        // let the player act on the board while the truck is away.
        Assert.Equal(TouchState.NotTouch, Match.m_TouchState);
        // A second click on the same booster lets it go again, and that must not release the board
        // early either.
        if (choice == ChoiceOnTheTrip.ChosenAndLetGo)
            bench.Game.Click("C_Item1");
        Assert.Equal(TouchState.NotTouch, Match.m_TouchState);

        bench.Game.StepUntil(() => !Screen.isCutScene, 4);
        Assert.Equal(chosen, Screen.SelectCashItem);
        // The end of the trip has to look at the choice as it stands then: a chosen hammer gets
        // the board and the block over the screen, and no choice gives the board back to swaps.
        Assert.Equal(afterwards, Match.m_TouchState);
        Assert.Equal(chosen != UI_ThreeMatch.CashItem.None, Screen.UI_Block.Active);
    }

    [Fact]
    public void AsPlayBeginsTheTruckBringsItsButterflies()
    {
        OwnBestTruck(13);
        bench.Play(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 30)));
        Assert.True(Screen.isCutScene);

        // Stops on the first frame with both butterflies on the board, when the stars that brought
        // them are still showing, one for each.
        bench.Game.StepUntil(() => Match.m_ListBoard.Count(cell => cell.m_Item?.m_ItemType == ItemType.Butterfly) == 2, 4);
        Assert.Equal(2, Screen.Node.FindAll<Sprite>().Count(sprite => sprite.Name == "fx_star" && sprite.Node.ActiveInHierarchy));

        bench.Game.StepUntil(() => !Screen.isCutScene, 4);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }
}
