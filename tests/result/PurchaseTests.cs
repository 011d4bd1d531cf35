/*
 * Plays shop purchases and the timed special mission through a GameDriver and compares the live
 * data, the open popups and the values stored in SecurityPlayerPrefs. xUnit builds a new instance
 * of the test class for each case, so a case starts with a driver of its own and Dispose ends it.
 * The helpers bring the game to a known point: OfferBooster to an open offer, PlayMissionStage to
 * a running mission stage, ClearMissionStage and RunOutOfTime to the two events whose order the
 * mission tests vary. The game's managers are reached through static instances, so they must be
 * read after a stage has been started.
 */
namespace Marrowdeen.Tests;

public sealed class PurchaseTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Starts with no boosters, so the stored count after one purchase is exactly what that
    /// purchase gave.
    /// </summary>
    void OfferBooster(int kind, int gold)
    {
        game.PlayAnyStage(16, new Progress { StagesCleared = 15, Gold = gold, Boosters = 0 });
        // The kind is set before the popup opens, so the offer already has its booster when it
        // comes up.
        Popup_Manager.Logic<ItemBuyPop>().itemkind = kind;
        Popup_Manager.Open(Popups.ItemBuy);
        game.AwaitPopup(Popups.ItemBuy);
    }

    [Theory]
    [InlineData(0, 700)]
    [InlineData(2, 1100)]
    public void BoughtWithExactlyItsPriceABoosterLeavesNoGoldAndFourMore(int kind, int price)
    {
        // Holding exactly the price tests the boundary: with 700 gold and a price of 700 the
        // purchase must still go through and leave 0.
        OfferBooster(kind, gold: price);

        game.Click("itembuy");
        game.AwaitNoPopup();

        // The default of -1 tells a stored zero from a missing key, so this fails if the new
        // amount was never written.
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("MyGold", -1));
        Assert.Equal(ItemBuyPop.BoostersPerPurchase, SecurityPlayerPrefs.GetInt("MyItem" + kind));
    }

    [Fact]
    public void ShortOfGoldTheShopOpensOverTheBoosterOffer()
    {
        OfferBooster(1, gold: 899);

        game.Click("itembuy");
        game.AwaitPopup(Popups.Shop);

        // The stack runs from the bottom up: the shop lies over the offer, which stays open
        // beneath it.
        Assert.Equal([Popups.ItemBuy, Popups.Shop], Popup_Manager.INSTANCE.popup_stack);
        Assert.Equal((899, 0), (game.Data.MyGold, game.Data.MyItemCnt[1]));
    }

    [Fact]
    public void APackBoughtInAStageIsGrantedOnceAndCoveredFromThenOn()
    {
        // Gold and boosters start above zero to show that the pack adds to them and does not
        // overwrite them: 100 becomes 9100, and 1 of each kind becomes 11.
        game.PlayAnyStage(35, new Progress { StagesCleared = 40, Gold = 100, Boosters = 1 }, movesLeft: 0);
        game.LoseBy(FailType.Limit_Move);
        game.Click("SpecialiconClick");
        game.AwaitPopup(Popups.Packages);

        // Hands the purchase's result straight to the popup, with no store dialog in between. The
        // argument counts from zero and the stored flag from one, so 1 here is the second row and
        // the key "Packageitem2buychk".
        Popup_Manager.Logic<SpecialItemPop>().BuyResult(1);
        game.Step();

        Assert.Equal(100 + 9000, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.All(Enumerable.Range(0, 3), kind => Assert.Equal(1 + 10, SecurityPlayerPrefs.GetInt("MyItem" + kind)));
        Assert.True(SecurityPlayerPrefs.GetInt("Packageitem2buychk") == 1);
        var rows = Popup_Manager.INSTANCE.popup_list[Popups.Packages].FindAll<Specialitem>().ToList();
        Assert.Equal([false, true, false, false], rows.Select(row => row.Node.SelfAndDescendants().Any(node => node.Name == "Bought" && node.ActiveInHierarchy)));
        // The offer to continue lies under the packs and must show the new total as well, 100 +
        // 9000 = 9100.
        Assert.Contains(Popup_Manager.INSTANCE.popup_list[Popups.Continue].FindAll<Label>(), label => label.Text == 9100.Grouped());
    }
}

public sealed class SpecialMissionTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Plays the mission stage of a level, with the mission's time running, and waits for its first rest.</summary>
    void PlayMissionStage(int levelBefore)
    {
        // Mission stages are numbered from 10001 by the levels already cleared: with 2 behind the
        // player, the stage is 10003, the third.
        game.PlayAnyStage(10001 + levelBefore, new Progress
        {
            StagesCleared = 40,
            Also = () =>
            {
                SecurityPlayerPrefs.SetInt("nowmissionlevel", levelBefore);
                TimeManager.Instance.SetSaleTimer(TimeManager.MissionTimer);
            },
        });
        // Raised by hand because the stage is started directly and not from the mission's popup;
        // it marks the running stage as a mission.
        GameManager.Instance.m_specialmissionchk = true;
    }

    /// <summary>
    /// Forces the clear without playing the board, then waits for any of three ends: the next
    /// level's popup, the prize, or the map, which is where a mission past its deadline leads.
    /// Callers assert which one came.
    /// </summary>
    void ClearMissionStage()
    {
        game.Match.GameScore = 5000;
        game.Match.SetMatchState(MatchState.GameClear);
        game.StepUntil(() => game.TopPopup is Popups.SpecialMission or Popups.MissionReward || game.Screen == GAMESTATE.WorldMap);
    }

    /// <summary>The mission's time runs out while its stage is being played, and a few of the clock's checks pass.</summary>
    void RunOutOfTime()
    {
        // The clock jumps without drawing a frame, so the seconds stepped afterwards are what give
        // the game a chance to notice the deadline.
        game.Clock.Advance(TimeSpan.FromSeconds(TimeManager.duringtime + 1));
        game.StepSeconds(3);
    }

    (int Gold, int Stars, string Trucks) Holdings =>
        (SecurityPlayerPrefs.GetInt("MyGold"), SecurityPlayerPrefs.GetInt("MyStar"), string.Join(",", game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade).Order()));

    MissionGold Prize => TableDataManager.Instance.m_missiongold[StageItemManager.Instance.CurrentPart];

    [Fact]
    public void AMissionStageBeforeTheLastLeadsToTheNextLevelAndSavesNoResult()
    {
        PlayMissionStage(levelBefore: 2);
        // Taken once the stage is running, so that a difference can come only from the clear.
        var before = Holdings;
        ClearMissionStage();

        Assert.Equal(Popups.SpecialMission, game.TopPopup);
        Assert.Equal(before, Holdings);
        Assert.False(GameManager.Instance.m_specialmissionchk || GameManager.Instance.m_specialmissionstart);
        Assert.Equal(3, SecurityPlayerPrefs.GetInt("nowmissionlevel"));
    }

    [Fact]
    public void ANextLevelWhoseRecordCantBePlayedIsNotBegunAndThePlayerIsToldSoOnTheMap()
    {
        PlayMissionStage(levelBefore: 2);
        ClearMissionStage();
        game.AwaitPopup(Popups.SpecialMission);
        // Spoils the stage that Play would start next. The level is 3 by now, so in part 0 this is
        // stage 10004, and in part 1 it is 10014.
        game.SpoilStage(10001 + game.Data.NowMissionLevel + StageItemManager.Instance.CurrentPart * 10);
        // Noted before the press, to show that the refused start costs nothing.
        var gold = game.Data.MyGold;

        game.Click("PlayButtonClick");
        game.AwaitPopup(Popups.Notice);

        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        Assert.Contains(Texts.Get(449), MapPlayer.NoticeLines());
        Assert.Equal((gold, 3), (game.Data.MyGold, game.Data.NowMissionLevel));
    }

    [Theory]
    // The prize is paid with the clear, so it is there whether the player takes it or the game is shut first (even
    // before the popup has come), and whether or not the mission's time ran out during the last stage.
    [InlineData(false, "taken")]
    [InlineData(false, "shut on the prize")]
    [InlineData(true, "taken")]
    [InlineData(true, "shut on the prize")]
    [InlineData(true, "shut before the prize comes")]
    public void TheLastLevelsPrizeIsPaidOnceWithTheClear(bool timeRunsOut, string end)
    {
        PlayMissionStage(levelBefore: 4);
        var (gold, stars, trucks) = Holdings;
        // Works out the holdings after one payment. Trucks are sorted as numbers, as Holdings
        // does, so the two strings can be compared: grades "0,3" with a prize of 2 give "0,2,3".
        var paid = (gold + Prize.rewardgold, stars, string.Join(",", trucks.Split(',').Append(Prize.rewardtruck.ToString()).Select(int.Parse).Order()));
        if (timeRunsOut)
            RunOutOfTime();
        game.Match.GameScore = 5000;
        game.Match.SetMatchState(MatchState.GameClear);
        // The prize enters the stack before its popup is alive. Stopping at this moment, where
        // ClearMissionStage would wait for the top popup, makes it possible to shut the game
        // before the prize is seen.
        game.StepUntil(() => Popup_Manager.INSTANCE.popup_stack.Contains(Popups.MissionReward));
        if (end == "shut before the prize comes")
            Assert.False(Popup_Manager.INSTANCE.isPopupAlive(Popups.MissionReward));
        else
        {
            game.AwaitPopup(Popups.MissionReward);
            Assert.Equal(paid, Holdings);
        }

        if (end == "taken")
        {
            game.Click("RewardClick");
            game.StepUntil(() => game.TopPopup is null && game.Screen == GAMESTATE.WorldMap);
        }
        else
            game.Launch().AwaitNoPopup();
        // Leaves time for a second payment to show itself, whether from taking the prize or from
        // launching again.
        game.StepSeconds(2);
        Assert.Equal(paid, Holdings);
        Assert.Equal(0, game.Data.NowMissionLevel);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("nowmissionlevel", -1));
        Assert.Equal(0, TimeManager.Instance.m_missionremaintime);
        Assert.False(WorldMapUI.instance.missionicon.Active);
    }

    [Fact]
    public void AMissionStageLeftAfterTheDeadlineTakesTheMissionsButtonAlongBackToTheMap()
    {
        PlayMissionStage(levelBefore: 1);
        RunOutOfTime();
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
        game.Click("QuitClick");

        // Watched in every frame of the way back: the button of an ended mission must not show, not even for a moment with its countdown empty.
        var shown = new List<string>();
        game.StepUntil(() =>
        {
            var bar = WorldMapUI.instance;
            if (game.Screen == GAMESTATE.WorldMap && bar.missionicon.ActiveInHierarchy)
                shown.Add($"\"{bar.missiontime.Text}\"");
            return game.Screen == GAMESTATE.WorldMap && game.TopPopup is null;
        });
        // Keeps the map running a little longer, in case the button or the level is brought back
        // late.
        game.StepSeconds(2);
        Assert.Empty(shown);
        Assert.False(WorldMapUI.instance.missionicon.Active);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("nowmissionlevel", -1));
    }

    [Theory]
    // Each way a mission stage is asked for again once its time has run out: after a fail, in the middle of a play,
    // and the next level's Play on a popup that stayed open past the deadline.
    [InlineData("replay after a fail")]
    [InlineData("restart from the pause")]
    [InlineData("next level")]
    public void PastTheDeadlineNoNewAttemptStartsAsAMissionStage(string way)
    {
        PlayMissionStage(levelBefore: 1);
        if (way == "next level")
        {
            // The stage is cleared before the deadline here, so the popup with Play opens
            // rightfully and only then outlives the mission.
            ClearMissionStage();
            Assert.Equal(Popups.SpecialMission, game.TopPopup);
            RunOutOfTime();
            game.Click("PlayButtonClick");
        }
        else if (way == "replay after a fail")
        {
            RunOutOfTime();
            game.LoseBy(FailType.ShufflingOver);
            game.Click("replayclick");
        }
        else
        {
            RunOutOfTime();
            game.PressBack();
            game.AwaitPopup(Popups.Pause);
            game.Click("moveToGameinfo");
        }

        // The three ways must end alike: on the map, with the notice, the mission flag down and
        // the stored level back at 0.
        game.AwaitPopup(Popups.Notice);
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        Assert.Contains(Texts.Get(660), MapPlayer.NoticeLines());
        Assert.False(GameManager.Instance.m_specialmissionchk);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("nowmissionlevel", -1));
        Assert.False(WorldMapUI.instance.missionicon.Active);
    }

    [Fact]
    public void AMissionWhoseTimeRunsOutDuringAStageOffersNoNextStage()
    {
        PlayMissionStage(levelBefore: 1);
        RunOutOfTime();
        // The deadline alone does not reset the level while the stage is still being played; it is
        // 0 only after the return to the map.
        Assert.Equal(1, game.Data.NowMissionLevel);
        ClearMissionStage();

        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null);
        game.StepSeconds(2);
        Assert.Null(game.TopPopup);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("nowmissionlevel", -1));
        Assert.False(WorldMapUI.instance.missionicon.Active);
    }
}
