namespace Marrowdeen;

/// <summary>
/// The result of a cleared stage. It settles and saves everything the moment it opens, so that closing the game at
/// any point of the show keeps it, and then plays the result back: stars, gold, the truck's bonus and the buttons.
/// </summary>
public sealed partial class GameResultPop : BackClickPop
{
    public const int StarSlots = 3;

    /// <summary>The price rows that give the gold of the first, second and third star.</summary>
    const int FirstStarPriceRow = 7;

    /// <summary>The extra-gold video multiplies the result's gold by this much.</summary>
    public const int VideoMultiplier = 5;

    const int ScoreAchievements = 4, StarAchievements = 2, StageAchievements = 0;
    const int BestScoreBoard = 0, StarBoard = 3;

    public int starcnt = 1, nowcnt, nowscore, bestscore, beforestarcnt, bestStarCnt, rewardtruckindex, totalrewardgold;
    public readonly int[] rewardstarlist = new int[StarSlots];
    public bool resultskipchk, nextlevelclickchk, additionalCoinButtonClicked, foodtruckabilitychk;

    /// <summary>The grade of the truck whose gold bonus applies: the best one owned, or a better one on loan.</summary>
    int shownGrade;

    /// <summary>The stage's reward truck was given by this result and is still to be presented.</summary>
    bool truckGiven;

    /// <summary>The result's banner belongs on screen until the player leaves; whether it shows now, once asked.</summary>
    bool bannerWanted;
    bool? bannerShown;

    static GameData Data => GameData.Current;
    static MatchManager Match => MatchManager.Instance;
    static StageItemManager Progress => StageItemManager.Instance;
    static List<FoodTruckinfo> Trucks => TableDataManager.Instance.m_Foodtruck;
    FoodTruckinfo ShownTruck => Trucks[shownGrade];

    public override void Init()
    {
        ResetScreen();
        SettleRecord();
        MyFoodTruckChange();
        rewardachive();
        NextStageSetting();
        RewardTruckSetting();
        StartSequence();
    }

    /// <summary>One star for the clear, one for each of the two higher scores reached.</summary>
    public static int StarsFor(long score, Stage stage) => 1 + (score >= stage.scoreStar2 ? 1 : 0) + (score >= stage.scoreStar3 ? 1 : 0);

    /// <summary>The gold of a star slot, paid only the first time that star is earned.</summary>
    public static int StarGold(int slot, int starsBefore) =>
        slot < starsBefore ? 0 : TableDataManager.Instance.m_buyprice[FirstStarPriceRow + slot].buyprice;

    public void MyFoodTruckChange()
    {
        shownGrade = Math.Clamp(Math.Max(UI_ThreeMatch.Instance.CurrentTruckGrade, Data.MyFoodTruckData.m_MyFoodTruckGrade), 0, Trucks.Count - 1);
        ShowTruck(myfoodtruck, ShownTruck);
    }

    void SettleRecord()
    {
        var stage = Match.m_StageIndex;
        var record = Data.SSD_GetData(stage);
        (bestscore, nowscore, beforestarcnt) = (record.BestScore, Match.GameScore, record.BestStartCnt);
        starcnt = StarsFor(nowscore, Match.m_CSD);
        myscore.Text = $"{Texts.Get(57)} {nowscore.Grouped()}";

        record.BestScore = Math.Max(nowscore, bestscore);
        record.BestStartCnt = Math.Max(starcnt, beforestarcnt);
        Data.SSD_Save(stage, record);
        bestStarCnt = record.BestStartCnt;

        if (nowscore > Data.MyBestScore)
            GameManager.Instance.GPGS_LeaderBoardUpdate(BestScoreBoard, nowscore);
    }

    public void rewardachive()
    {
        for (var slot = 0; slot < StarSlots; slot++)
        {
            rewardstarlist[slot] = StarGold(slot, beforestarcnt);
            rewardgoldtxtlist[slot].Text = rewardstarlist[slot].Grouped();
            rewardgoldlist[slot].Active = slot >= beforestarcnt;
        }

        totalrewardgold = rewardstarlist.Take(starcnt).Sum();
        if (totalrewardgold > 0)
            totalrewardgold += ShownTruck.goldplus;
        Data.AddGold(totalrewardgold);
        Progress.rewardstar = bestStarCnt;

        if (starcnt <= beforestarcnt)
            return;
        Data.Change(data => data.MyStar += starcnt - beforestarcnt);
        GameManager.Instance.GPGS_AchivenmentCompare(StarAchievements, Data.MyStar);
        GameManager.Instance.GPGS_LeaderBoardUpdate(StarBoard, Data.MyStar);
    }

    public void NextStageSetting()
    {
        if (!Progress.isNewStage)
            return;

        GameManager.Instance.newstageclear = true;
        GameManager.Instance.GPGS_AchivenmentCompare(StageAchievements, Progress.TotalnowStage + 1);

        // The map advances its own count when it opens; this keeps the clear if the game is closed before then, and
        // with it the stage's gold box, which a restart takes for opened.
        if (!Progress.isLastStage)
            SecurityPlayerPrefs.SetInt("CurrentStage", Progress.CurrentStage + 1);
        Progress.PayGoldBox(Match.m_StageIndex);
    }

    public void RewardTruckSetting()
    {
        var game = GameManager.Instance;
        var stage = Match.m_StageIndex;
        if (stage < game.m_rewardtrucklevel || beforestarcnt >= StarSlots)
            return;

        rewardtruckindex = Math.Max(0, Trucks.FindLastIndex(row => row.openlevel >= game.m_rewardtrucklevel && row.openlevel == stage));
        if (Trucks[rewardtruckindex].grade <= ShownTruck.grade)
        {
            Debug.Log("Truck Grade is Low");
            return;
        }

        game.rewardTruckgrade = rewardtruckindex;
        ShowTruck(rewardtruck, Trucks[rewardtruckindex]);
        rewardtruck.Node.Parent!.Active = true;

        // On fewer stars the truck stays on show, as the prize of the third.
        if (starcnt == StarSlots && rewardstarlist[StarSlots - 1] != 0)
        {
            CarPortManager.Instance.AddFoodTruck(rewardtruckindex);
            truckGiven = true;
        }
    }

    public void restartclick()
    {
        GameManager.Instance.m_restatchk = true;
        ParentPop.ComeBackGame();
        LeaveBanners();
        Sfx.Play("play_click");
    }

    public void nextlevelclick()
    {
        if (nextlevelclickchk)
            return;
        nextlevelclickchk = true;
        Sfx.Play("play_click");

        ParentPop.Completer = GoOnToNextStage;
        ParentPop.MoveToBottom();
        LeaveBanners();
        StageItem.isNextPlayButtonClick = true;
    }

    public void PlayExit()
    {
        if (Popup_Manager.INSTANCE.addisplaychk())
            Popup_Manager.INSTANCE.adddisplaysetting();
        ParentPop.MoveToBottom();
        StageItem.isNextPlayButtonClick = false;
        bannerWanted = false;
        PlaceBanner();
    }

    public override void BackButtonClick() => PlayExit();

    public void OnAdditionalCoinButtonClick()
    {
        AdManager.AdsRewardResult = AdditionalCoinReward;
        if (AdManager.Instance.Ad_Show("AdditionalCoin"))
            CoverOffer();
        else
            AdManager.AdsRewardResult = null;
    }

    /// <summary>The offer is used up: a check where its video paid, the faded video mark where it paid nothing.</summary>
    void CoverOffer()
    {
        AdCoverObj.Active = true;
        adPaidMark.Active = additionalCoinButtonClicked;
        adSpentMark.Active = !additionalCoinButtonClicked;
    }

    // The stars' gold was credited when the result opened; the video adds the other four parts of five. A short
    // video can end while the show still runs: the count then shows the whole sum at once and keeps it, and the show
    // goes on to its buttons, or to the truck it won.
    void AdditionalCoinReward()
    {
        additionalCoinButtonClicked = true;
        CoverOffer();
        (nowgold, addgold) = (VideoMultiplier * totalrewardgold, 0);
        Run(rewardgoldani());
        Data.AddGold((VideoMultiplier - 1) * totalrewardgold);
    }

    /// <summary>
    /// Runs after the map has taken in the clear. Only the stage after the one just played is started: after a replay
    /// of an older stage, and after the last stage of all, the player stays on the map.
    /// </summary>
    static void GoOnToNextStage()
    {
        var progress = StageItemManager.Instance;
        var next = progress.TotalnowStage + 1;
        if (progress.TotalnowStage != progress.nowplaystage + 1 || next > progress.LastStage)
            return;

        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(next);
    }

    void LeaveBanners()
    {
        bannerWanted = false;
        PlaceBanner();
        AdMob_Manager.Instance.AdMob_Banner_Show();
    }

    /// <summary>
    /// The result's banner stands in the middle of the screen, so it shows only while the result itself is in front:
    /// not under a popup opened over it, not over the garage visited from it, and not once the player has left.
    /// </summary>
    void PlaceBanner()
    {
        var shown = bannerWanted && InFront;
        if (shown == bannerShown)
            return;
        bannerShown = shown;
        if (shown)
            AdMob_Manager.Instance.AdMob_Reulst_Show();
        else
            AdMob_Manager.Instance.AdMob_Result_Hide();
    }

    bool InFront =>
        Node.ActiveInHierarchy && Popup_Manager.INSTANCE.Top == Popups.Result && GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch;

    // A popup opened over the result later in a frame, by a routine, would otherwise find the banner over it until the next.
    protected override void OnEnable() => Popup_Manager.INSTANCE.StackChanged += PlaceBanner;

    protected override void OnUpdate() => PlaceBanner();

    protected override void OnDisable()
    {
        if (Scene.Find<Popup_Manager>() is { } popups)
            popups.StackChanged -= PlaceBanner;

        if (nowgold > 0 && Scene.Find<FirebaseManager>() is { } analytics && Scene.Find<MatchManager>() is { } match)
            analytics.LogEvent_AdLocation(match.m_StageIndex, "AdditionalCoin_Validate");
        nowgold = 0;

        // However the result closes, its banner goes with it.
        bannerWanted = false;
        if (bannerShown == true && Scene.Find<AdMob_Manager>() is { } ads)
            ads.AdMob_Result_Hide();
        bannerShown = false;
    }
}
