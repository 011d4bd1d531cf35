namespace Marrowdeen;

// What the screens, popups and services tell each other.
public sealed partial class GameManager
{
    /// <summary>Input is allowed. It is off while a popup comes in and while gold or stars are counted up.</summary>
    public bool m_isTouch = true;

    // Stages

    /// <summary>A stage was cleared for the first time, and the map has yet to move on.</summary>
    public bool newstageclear;

    /// <summary>Play the stage again once the popup has closed: asked by the result, and by the pause or game-over popup.</summary>
    public bool m_restatchk, m_replaychk;

    /// <summary>The player gave a stage up, so the ad-removal offer ends it on closing.</summary>
    public bool playquitchk;

    /// <summary>The stage is a special mission.</summary>
    public bool m_specialmissionchk;

    /// <summary>Start the special mission once the popup has closed.</summary>
    public bool m_specialmissionstart;

    /// <summary>A popup returned to the stage; the pause popup opened on coming back to the foreground.</summary>
    public bool resumechk, OnResumechk;

    // The map

    /// <summary>A hot-time reward is waiting for the map to open.</summary>
    public bool dailyrewardchk;

    /// <summary>A gate was paid for, so the marker moves on when its popup has closed.</summary>
    public bool unclokgoldchk;

    /// <summary>Gold for the map to count up when the options close.</summary>
    public bool m_coupongoldechk;

    public int m_coupongold;

    /// <summary>The one-time special offer has been shown.</summary>
    public bool m_specialPopchk;

    /// <summary>The rating popup is due or open.</summary>
    public bool m_ratepopchk;

    /// <summary>The rating page was opened, so coming back must not pause the game.</summary>
    public bool m_ratechk;

    // Trucks

    /// <summary>A truck on loan from the daily reward, and for how many more stages.</summary>
    public int FreeUseTruckGrade, FreeUsecnt;

    /// <summary>The first stage that can award a truck.</summary>
    public int m_rewardtrucklevel = 20;

    public int rewardTruckgrade;
    public int m_FoodTruckAlbumIndex;

    /// <summary>The truck just bought, and whether it beats the best one owned.</summary>
    public int m_randomGrade;

    public bool m_randombestgrade;

    /// <summary>The garage must rebuild its trucks from the saved collection.</summary>
    public bool m_startCarport;

    /// <summary>The garage was opened from a stage, and leaving it goes back there.</summary>
    public bool playstatechk, gameresultchk;

    // Ads and the games service

    /// <summary>Interstitials shown in this run.</summary>
    public int m_fulladdisplaycnt;

    /// <summary>Long enough has passed since the last interstitial.</summary>
    public bool m_gameresult_add_displaychk;

    /// <summary>Long enough has passed since the player came back from a video.</summary>
    public bool m_add_displaychk;

    /// <summary>The player has had the game long enough to be offered ad removal.</summary>
    public bool m_addfreedisplaychk;

    /// <summary>The video that is playing pays for a continue.</summary>
    public bool gamecontinuefree;

    /// <summary>A video is playing, so coming back must not pause the game.</summary>
    public bool freemovechk;

    /// <summary>The reward popup is open for a video, not for the hot time.</summary>
    public bool m_adsRewardchk;

    /// <summary>What to show once the sign-in has succeeded.</summary>
    public bool m_Achivementloginchk, m_LeadBoardloginchk;
}
