namespace Marrowdeen.Dev;

/// <summary>The ways to the garage and its popups, for pictures and tests.</summary>
public static class TruckSights
{
    /// <summary>A player well on the map with a garage of several trucks, two of them twins.</summary>
    public static readonly Progress Collector = new() { StagesCleared = 120, Gold = 40000, TruckGrades = [8, 3, 5, 5, 1, 9, 2] };

    public static GameDriver Map(GameDriver game, Progress? progress = null)
    {
        game.Launch(progress ?? Collector).AwaitNoPopup();
        return game;
    }

    public static GameDriver Garage(GameDriver game, bool tutorialDone = true)
    {
        Map(game, Collector with { TruckTutorialDone = tutorialDone });
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        game.StepSeconds(0.5f);
        return game;
    }

    /// <summary>The stage that gives <see cref="RewardGrade"/> to a first three-star clear.</summary>
    const int RewardStage = 60, RewardGrade = 5;

    /// <summary>
    /// A stage has just won its truck with three stars, and the result opens the truck's popup over itself, as a player
    /// meets it. The prize is better than any truck owned, and a pair of twins brings the garage hint.
    /// </summary>
    public static GameDriver RewardTruck(GameDriver game, bool tutorialDone)
    {
        game.PlayAnyStage(RewardStage, new Progress
        {
            StagesCleared = RewardStage - 1,
            Gold = Collector.Gold,
            TruckGrades = [0, 2, RewardGrade - 1, RewardGrade - 1],
            TruckTutorialDone = tutorialDone,
        });
        game.WinWith((int)GameDriver.ThreeStarScore);
        return game;
    }

    public static void Detail(GameDriver game, int grade)
    {
        GameManager.Instance.m_FoodTruckAlbumIndex = grade;
        Popup_Manager.Open(Popups.TruckInfo);
    }

    public static void Bought(GameDriver game)
    {
        GameManager.Instance.m_randomGrade = 10;
        Popup_Manager.Open(Popups.BoughtTruck);
    }

    public static void StoreSheet(GameDriver game)
    {
        game.StepUntil(InAppPurchaser.Instance.IsInitialized);
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_3);
        game.StepSeconds(0.4f);
    }

    public static void SignInSheet(GameDriver game)
    {
        game.StepSeconds(0.5f);
        game.Services.Games.AutomaticSignIn = null;
        GPGS_Manager.Instance.LoginGPGS();
        game.StepSeconds(0.4f);
    }

    /// <summary>A signed-in player who has earned a little, before one of the games service's own screens.</summary>
    public static void ServiceScreen(GameDriver game, Action show)
    {
        game.Services.Games.AutomaticSignIn = true;
        GPGS_Manager.Instance.LoginGPGS();
        game.StepSeconds(0.5f);
        var manager = GameManager.Instance;
        // Each stage's result tells the service once, and each call earns one step at most.
        for (var result = 0; result < 8; result++)
        {
            manager.GPGS_AchivenmentCompare(GameManager.ClearSeries, StageItemManager.Instance.TotalnowStage - 7 + result);
            manager.GPGS_AchivenmentCompare(GameManager.StarSeries, game.Data.MyStar - 14 + 2 * result);
        }
        manager.GPGS_AchivenmentCompare(GameManager.ComboSeries, 7);
        manager.GPGS_LeaderBoardUpdate(GameManager.BestScoreBoard, 48250);
        manager.GPGS_LeaderBoardUpdate(GameManager.StarBoard, game.Data.MyStar);
        game.StepSeconds(3.5f);
        show();
        game.StepSeconds(0.4f);
    }

    public static void VideoSheet(GameDriver game)
    {
        game.StepUntil(() => AdManager.Instance.IsAdReady);
        AdManager.Instance.Ad_Show("WorldMap");
        game.StepSeconds(1.5f);
    }

    public static void Banners(GameDriver game)
    {
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        AdMob_Manager.Instance.Init_Banner();
        AdMob_Manager.Instance.AdMob_Banner_Show();
        AdMob_Manager.Instance.AdMob_Medium_Show();
        game.StepSeconds(0.4f);
    }

    /// <summary>A popup whose buttons come in after its reveal, pictured once they have.</summary>
    public static Sight AtRest(int index, Action<GameDriver> open) => new($"popup-{index:00}", game =>
    {
        open(game);
        game.AwaitPopup(index);
        game.StepSeconds(1.6f);
    });

    public static GameDriver Also(this GameDriver game, Action then)
    {
        then();
        return game;
    }
}
