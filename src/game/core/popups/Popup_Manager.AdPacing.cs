namespace Marrowdeen;

// When an interstitial or the ad-removal offer may interrupt the player.
public sealed partial class Popup_Manager
{
    const int FirstInterstitialStage = 4, FirstExitInterstitialStage = 10, FirstOfferStage = 10, MostOffers = 16;

    /// <summary>An interstitial has just closed.</summary>
    public bool add_displaychk { get; set; }

    /// <summary>The ad-removal offer is due.</summary>
    public bool addfree_popupchk { get; set; }

    static int StagesCleared => StageItemManager.Instance.TotalnowStage;
    static bool InterstitialIsDue => !GameData.Current.AdsFreeChk && GameManager.Instance.m_gameresult_add_displaychk;

    /// <summary>Whether leaving a stage may show an interstitial.</summary>
    public bool addisplaychk() => StagesCleared >= FirstExitInterstitialStage && InterstitialIsDue;

    /// <summary>Shows an interstitial if one is due, and starts the wait for the next.</summary>
    public void adddisplaysetting()
    {
        // An ad already on the screen leaves the interstitial due for the next chance.
        if (StagesCleared < FirstInterstitialStage || !InterstitialIsDue || AdManager.Instance.AnAdShows)
            return;

        var game = GameManager.Instance;
        game.m_gameresult_add_displaychk = false;
        game.m_fulladdisplaycnt++;
        game.GameResultAddChk();
        FaceBookAdManager.Instance.ShowInterstitial();
    }

    public void AddFreePopSetting()
    {
        if (StagesCleared >= FirstOfferStage && GameManager.Instance is { m_addfreedisplaychk: true, m_fulladdisplaycnt: 4 or 8 }
            && GameData.Current is { AdsFreeChk: false, AdsFreeDisplayCnt: < MostOffers })
            addfree_popupchk = true;
    }
}
