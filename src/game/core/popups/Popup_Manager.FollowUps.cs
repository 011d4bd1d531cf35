/*
 * Does the work that a closed popup leaves behind, in two switches over popup indices. FollowUp
 * goes by the popup that closed and consumes flags, most of them on GameManager, while
 * RefreshUncovered redraws what the popup at the given index displays. An index without a case, or
 * whose guard fails, does nothing.
 */
namespace Marrowdeen;

// What happens after a popup has closed.
public sealed partial class Popup_Manager
{
    /// <summary>The progress at which the map announces the special missions.</summary>
    const int SpecialNoticeStage = 29;

    /// <summary>The shop is open.</summary>
    public bool shoppopchk { get; set; }

    /// <summary>Shows the prize that the reward popup granted as it opened: gold is counted up on the map.</summary>
    public static void MyInfoSetting()
    {
        var reward = Logic<DailyRewardPop>();
        switch (reward.DailyRewardtype)
        {
            case 0:
                WorldMapUI.instance.ShowGain(reward.DailyRewardcnt);
                break;
            case 2:
                Debug.Log("Food truck Free Use:::::::::::::::::");
                break;
        }
    }

    static void RefreshUncovered(int index)
    {
        switch (index)
        {
            case Popups.Option:
                Logic<OptionPop>().Init();
                break;
            case Popups.Continue:
                Logic<GameContinuePop>().nowGoldSetting();
                break;
            case Popups.GateWay:
                Logic<GateWayPop>().MyGoldSetting();
                break;
            case Popups.RewardTruck when !GameManager.Instance.gameresultchk:
                Logic<GameResultPop>().playbuttondisplay();
                break;
        }
    }

    // Chosen by the popup that closed, not the one opened last, so that no follow-up runs twice.
    void FollowUp(int closed)
    {
        var game = GameManager.Instance;
        switch (closed)
        {
            case Popups.DailyReward:
                // With m_adsRewardchk set, the prize is not shown on the map. The flag is cleared
                // either way, so it covers a single close.
                if (!game.m_adsRewardchk)
                    MyInfoSetting();
                game.m_adsRewardchk = false;
                break;
            case Popups.Option when game.m_coupongoldechk:
                WorldMapUI.instance.GoldSetting(game.m_coupongold);
                game.m_coupongoldechk = false;
                break;
            case Popups.Shop:
                shoppopchk = false;
                break;
            case Popups.AdFree:
                // The offer is no longer due until AddFreePopSetting raises this again.
                addfree_popupchk = false;
                RevealNewStars();
                break;
            case Popups.Rate:
                game.m_ratepopchk = false;
                RevealNewStars();
                break;
            case Popups.GoldBoxGift:
                // While this is false, OnUpdate passes the back key to neither popups nor screens;
                // only the designers' panel and the tutorial skip still answer it.
                game.m_isTouch = false;
                WorldMapUI.instance.dailyrewardgold.Active = true;
                break;
            case Popups.RewardTruck when opened.Count > 0 && !game.gameresultchk:
                Logic<GameResultPop>().playbuttondisplay();
                break;
            // The count must match exactly: at 28 or 30 stages, closing a notice does nothing
            // here. The flag is set and stored before WorldmapStart, so the next notice closed at
            // 29 does not start the map again.
            case Popups.Notice when StagesCleared == SpecialNoticeStage && !game.m_specialPopchk:
                game.m_specialPopchk = true;
                SecurityPlayerPrefs.SetInt("SpecialPopchk", 1);
                WorldMapUI.instance.WorldmapStart();
                break;
        }
    }

    /// <summary>
    /// Shared by the ad-removal offer and the rating popup; it passes on the stored rewardstar only
    /// while newstageclear is set.
    /// </summary>
    static void RevealNewStars()
    {
        if (GameManager.Instance.newstageclear)
            StageItemManager.Instance.StageSartSetting(StageItemManager.Instance.rewardstar);
    }
}
