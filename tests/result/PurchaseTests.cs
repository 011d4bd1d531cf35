namespace Marrowdeen.Tests;

public sealed class PurchaseTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    void OfferBooster(int kind, int gold)
    {
        game.PlayAnyStage(16, new Progress { StagesCleared = 15, Gold = gold, Boosters = 0 });
        Popup_Manager.Logic<ItemBuyPop>().itemkind = kind;
        Popup_Manager.Open(Popups.ItemBuy);
        game.AwaitPopup(Popups.ItemBuy);
    }

    [Theory]
    [InlineData(0, 700)]
    [InlineData(2, 1100)]
    public void BoughtWithExactlyItsPriceABoosterLeavesNoGoldAndFourMore(int kind, int price)
    {
        OfferBooster(kind, gold: price);

        game.Click("itembuy");
        game.AwaitNoPopup();

        Assert.Equal(0, SecurityPlayerPrefs.GetInt("MyGold", -1));
        Assert.Equal(ItemBuyPop.BoostersPerPurchase, SecurityPlayerPrefs.GetInt("MyItem" + kind));
    }

    [Fact]
    public void ShortOfGoldTheShopOpensOverTheBoosterOffer()
    {
        OfferBooster(1, gold: 899);

        game.Click("itembuy");
        game.AwaitPopup(Popups.Shop);

        Assert.Equal([Popups.ItemBuy, Popups.Shop], Popup_Manager.INSTANCE.popup_stack);
        Assert.Equal((899, 0), (game.Data.MyGold, game.Data.MyItemCnt[1]));
    }

    [Fact]
    public void APackBoughtInAStageIsGrantedOnceAndCoveredFromThenOn()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40, Gold = 100, Boosters = 1 }, movesLeft: 0);
        game.LoseBy(FailType.Limit_Move);
        game.Click("SpecialiconClick");
        game.AwaitPopup(Popups.Packages);

        Popup_Manager.Logic<SpecialItemPop>().BuyResult(1);
        game.Step();

        Assert.Equal(100 + 9000, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.All(Enumerable.Range(0, 3), kind => Assert.Equal(1 + 10, SecurityPlayerPrefs.GetInt("MyItem" + kind)));
        Assert.True(SecurityPlayerPrefs.GetInt("Packageitem2buychk") == 1);
        var rows = Popup_Manager.INSTANCE.popup_list[Popups.Packages].FindAll<Specialitem>().ToList();
        Assert.Equal([false, true, false, false], rows.Select(row => row.Node.SelfAndDescendants().Any(node => node.Name == "Bought" && node.ActiveInHierarchy)));
        Assert.Contains(Popup_Manager.INSTANCE.popup_list[Popups.Continue].FindAll<Label>(), label => label.Text == 9100.Grouped());
    }
}

public sealed class SpecialMissionTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    void ClearMissionStage(int levelBefore)
    {
        game.PlayAnyStage(10001 + levelBefore, new Progress
        {
            StagesCleared = 40,
            Also = () => SecurityPlayerPrefs.SetInt("nowmissionlevel", levelBefore),
        });
        GameManager.Instance.m_specialmissionchk = true;
        var (gold, stars) = (SecurityPlayerPrefs.GetInt("MyGold"), SecurityPlayerPrefs.GetInt("MyStar"));

        game.Match.GameScore = 5000;
        game.Match.SetMatchState(MatchState.GameClear);
        game.StepUntil(() => game.TopPopup is Popups.SpecialMission or Popups.MissionReward);

        Assert.Equal((gold, stars), (SecurityPlayerPrefs.GetInt("MyGold"), SecurityPlayerPrefs.GetInt("MyStar")));
        Assert.False(GameManager.Instance.m_specialmissionchk || GameManager.Instance.m_specialmissionstart);
        Assert.Equal(levelBefore + 1, SecurityPlayerPrefs.GetInt("nowmissionlevel"));
    }

    [Fact]
    public void AMissionStageBeforeTheLastLeadsToTheNextLevelAndSavesNoResult()
    {
        ClearMissionStage(levelBefore: 2);
        Assert.Equal(Popups.SpecialMission, game.TopPopup);
    }

    [Fact]
    public void ANextLevelWhoseRecordCantBePlayedIsNotBegunAndThePlayerIsToldSoOnTheMap()
    {
        ClearMissionStage(levelBefore: 2);
        game.AwaitPopup(Popups.SpecialMission);
        game.SpoilStage(10001 + game.Data.NowMissionLevel + StageItemManager.Instance.CurrentPart * 10);
        var gold = game.Data.MyGold;

        game.Click("PlayButtonClick");
        game.AwaitPopup(Popups.Notice);

        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        Assert.Contains(Texts.Get(449), MapPlayer.NoticeLines());
        Assert.Equal((gold, 3), (game.Data.MyGold, game.Data.NowMissionLevel));
    }

    [Fact]
    public void TheLastLevelsPrizeIsPaidOnce()
    {
        ClearMissionStage(levelBefore: 4);
        game.AwaitPopup(Popups.MissionReward);

        game.Click("RewardClick");
        game.StepUntil(() => game.TopPopup is null);

        Assert.Equal(0, game.Data.NowMissionLevel);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("nowmissionlevel", -1));
        Assert.Equal(0, TimeManager.Instance.m_missionremaintime);
    }
}
