/*
 * Loads and shows one network's interstitials and rewarded videos. Init starts both loads, whose
 * callbacks set the ready flags, and closing an interstitial or finishing or skipping a video
 * starts the next load. A video runs from Ad_Show through FBRewardAdShow to VideoEnded, which
 * clears AdManager's IsAdPlaying whatever the outcome and then settles the reward.
 */
namespace Marrowdeen;

/// <summary>The second ad network: the source of every interstitial the game shows, and rewarded videos without a report.</summary>
public sealed partial class FaceBookAdManager : AdBase
{
    public bool interstitialLoaded, isRewardLoaded, isRewardClosed;
    /// <summary>
    /// True from the moment a load is asked for, even if it is pending or has failed;
    /// interstitialLoaded says whether the ad can be shown.
    /// </summary>
    bool hasInterstitial;

    public static FaceBookAdManager Instance => Scene.Get<FaceBookAdManager>();

    public override bool IsAdReady => isRewardLoaded;

    public override void Init()
    {
        LoadInterstitialAd();
        LoadRewardVideoAd();
    }

    public override void Ad_Show(string placement)
    {
        base.Ad_Show(placement);
        FBRewardAdShow();
    }

    public void FBRewardAdShow()
    {
        GameManager.Instance.freemovechk = true;
        // With no video loaded ShowVideo is not called at all; that case and a refused show both
        // end here as Failed, so IsAdPlaying does not stay set.
        if (!isRewardLoaded || !Service.ShowVideo(AdBase.RewardADLocation, VideoEnded))
            VideoEnded(VideoEnd.Failed);
    }

    public void ShowInterstitial()
    {
        // A video on the screen keeps this one for a later chance.
        if (!hasInterstitial || AdManager.Instance.AnAdShows)
            return;
        if (!interstitialLoaded)
        {
            Debug.Log("전면광고 로드 안됨");
            return;
        }
        // Cleared before the show, so that a second call stops at the check above until a new load
        // succeeds.
        interstitialLoaded = false;
        hasInterstitial = AdManager.Instance.ShowInterstitial(Service, () =>
        {
            AdMob_Manager.InterstitialClosed();
            LoadInterstitialAd();
        });
    }

    public void LoadInterstitialAd()
    {
        interstitialLoaded = false;
        hasInterstitial = true;
        Service.LoadInterstitial(
            () =>
            {
                interstitialLoaded = true;
                Debug.Log("InterstitalLoaded");
            },
            error =>
            {
                interstitialLoaded = false;
                Debug.Log("Interstitial failed to load with error : " + error);
            });
    }

    public void LoadRewardVideoAd() => Service.LoadVideo(
        () =>
        {
            Debug.Log("RewardedVideo ad loaded.");
            (isRewardLoaded, isRewardClosed) = (true, false);
            FreeCoinOffer.SetLooks();
        },
        error =>
        {
            isRewardLoaded = false;
            DropReward();
            Debug.Log("RewardedVideo ad failed to load with error: " + error);
        });

    void VideoEnded(VideoEnd end)
    {
        AdManager.Instance.IsAdPlaying = false;
        VideoClosed();
        // A failed show returns before the reload at the end, so isRewardLoaded stays false until
        // LoadRewardVideoAd is called again and succeeds.
        if (end == VideoEnd.Failed)
        {
            isRewardLoaded = false;
            DropReward();
            Debug.Log("RewardedVideo ad failed to show.");
            return;
        }
        if (end == VideoEnd.Completed)
            Run(Co_Reward(report: false));
        else
            AdManager.VideoAbandoned();

        Debug.Log("Rewarded video ad did close.");
        (isRewardLoaded, isRewardClosed) = (false, true);
        LoadRewardVideoAd();
    }
}
