namespace Marrowdeen;

/// <summary>The world map screen. Each arrival refreshes the map and opens at most one popup: the hot-time reward, the ad-removal offer or the rate request.</summary>
public sealed partial class UI_WorldMap : UI_Base
{
    const int LastRateStage = 99, BestGradeWithSale = 28, PackageStage = 28;

    WorldMapUI bar = null!;

    public static UI_WorldMap Instance => Scene.Get<UI_WorldMap>();

    /// <summary>The timed truck sale runs and the player has a truck it can still beat.</summary>
    public static bool TruckSaleShows =>
        TimeManager.Instance.trucksaletimechk && GameData.Current.MyFoodTruckData.m_MyFoodTruckGrade <= BestGradeWithSale;

    public override void StartUI()
    {
        var game = GameManager.Instance;
        AdMob_Manager.Instance.AdMob_Banner_Hide();
        (game.m_specialmissionchk, game.m_specialmissionstart, game.m_adsRewardchk) = (false, false, false);
        Popup_Manager.INSTANCE.Init();
        game.m_isTouch = true;
        FirebaseManager.Instance.LogScreen("WorldMap Screen", -1);

        bar.Share_icon.Active = !GameData.Current.sharechk;
        if (!TimeManager.Instance.timemanagerInitchk)
            TimeManager.Instance.Init();
        ChooseArrivalPopup();
        MyDataSetting();
        bar.FreeCoinSetting();

        bar.carportAnimation.default_ani = false;
        bar.TruckSaleSetting();
    }

    public override void EndUI() { }

    public void MyDataSetting()
    {
        var progress = StageItemManager.Instance;
        var data = GameData.Current;
        var clocks = TimeManager.Instance;
        progress.MyPostionSetting();
        bar.GoldRefresh();
        bar.StarRefresh();

        bar.carporticon.Active = progress.TotalnowStage >= GameManager.Instance.m_rewardtrucklevel - 1;
        bar.SuperSaleSetting();
        // The deadline may have passed during a mission stage, which waits for the stage to end: it ends on arrival
        // here, before the button can show for a moment with the empty countdown it was left with.
        if (clocks.missiontimechk)
            bar.missiontimedisplay(clocks.RefreshTimer(clocks.m_missionremaintime, TimeManager.MissionTimer));
        if (!clocks.missiontimechk)
            bar.missionicon.Active = false;
        WorldMapUI.ShowCountdown(bar.missiontime, clocks.missiontimechk);

        bar.package1.Active = bar.package2.Active = false;
        var allBought = data is { Packageitem1buychk: true, Packageitem2buychk: true, Packageitem3buychk: true, Packageitem4buychk: true };
        if (progress.TotalnowStage > PackageStage && !allBought)
            (bar.missionicon.Active ? bar.package1 : bar.package2).Active = true;
        bar.ArrangeBottom();

        if (data.Bg_Snd)
            SoundManager.Instance.PlayBGM("intro_bgm");
        bar.WorldmapStart();
    }

    void ChooseArrivalPopup()
    {
        var game = GameManager.Instance;
        var popups = Popup_Manager.INSTANCE;
        var data = GameData.Current;
        var cleared = StageItemManager.Instance.TotalnowStage;
        if (game.dailyrewardchk || GameManager.HotTimeGiftDue)
        {
            game.dailyrewardchk = false;
            Popup_Manager.Open(Popups.DailyReward);
            return;
        }
        if (popups.add_displaychk)
        {
            popups.add_displaychk = false;
            popups.AddFreePopSetting();
        }
        if (!StageItem.isNextPlayButtonClick && popups.addfree_popupchk)
        {
            data.Change(progress => progress.AdsFreeDisplayCnt++);
            Popup_Manager.Open(Popups.AdFree);
        }
        else if (RatingDue(data, cleared))
        {
            data.Change(progress => progress.RateStageIndex = 2 * progress.RateStageIndex + 1);
            game.m_ratepopchk = true;
            Popup_Manager.Open(Popups.Rate);
        }
    }

    // With no store page to send the player to, asking for a rating would lead nowhere, so it is not asked for at all.
    static bool RatingDue(GameData data, int cleared) => Settings.Current.RatePage.Length > 0 && !data.RateRecodeChk
        && !StageItem.isNextPlayButtonClick && data.RateStageIndex is >= 0 && data.RateStageIndex <= cleared && cleared <= LastRateStage;

    protected override void Build(Node root) => bar = root.Child<WorldMapUI>();
}
