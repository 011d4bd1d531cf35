namespace Marrowdeen;

/// <summary>
/// The front of every rewarded video: screens ask it whether one is ready, show one for a placement, and leave with it
/// what the reward is to be. A completed video is routed here, once.
/// </summary>
public sealed partial class AdManager : Component
{
    static readonly SceneStatic<Action?> pending = new();

    /// <summary>The networks in the order of preference for the fallback search.</summary>
    public readonly List<AdBase> AdManagers = [];

    /// <summary>The preferred network.</summary>
    public int ShowIndex;

    /// <summary>A video has been started and its network has not yet reported its end.</summary>
    public bool IsAdPlaying;

    /// <summary>An interstitial is on the screen and has not yet been closed.</summary>
    public bool IsInterstitialShowing;

    /// <summary>Some ad covers the screen; no other may open over it.</summary>
    public bool AnAdShows => IsAdPlaying || IsInterstitialShowing;

    public static AdManager Instance => Scene.Get<AdManager>();

    /// <summary>What the next completed video grants; run at most once.</summary>
    public static Action? AdsRewardResult { get => pending.Value; set => pending.Value = value; }

    public bool IsAdReady => AdManagers.Any(network => network.IsAdReady);

    public bool Ad_Show(string placement)
    {
        Debug.Log("IsAdPlaying : " + IsAdPlaying);
        if (AnAdShows)
            return false;
        var chosen = AdManagers[ShowIndex].IsAdReady ? AdManagers[ShowIndex] : AdManagers.FirstOrDefault(network => network.IsAdReady);
        if (chosen is null)
            return false;
        chosen.Ad_Show(placement);
        return true;
    }

    /// <summary>
    /// Shows an interstitial through the network's service, unless an ad already covers the screen; the shown one is
    /// kept in mind until it is closed. True when one was shown.
    /// </summary>
    public bool ShowInterstitial(IAdNetwork service, Action closed)
    {
        if (AnAdShows)
            return false;
        IsInterstitialShowing = service.ShowInterstitial(() =>
        {
            IsInterstitialShowing = false;
            closed();
        });
        return IsInterstitialShowing;
    }

    /// <summary>Asks the networks that have interstitials to show theirs. Always false.</summary>
    public bool Full_Show()
    {
        foreach (var network in AdManagers)
        {
            if (network.GetType() == typeof(FaceBookAdManager))
                ((FaceBookAdManager)network).ShowInterstitial();
        }
        return false;
    }

    /// <summary>Pays for one completed video: a continue, the open shop's free coins, the pending action, or the map's free coins.</summary>
    public static void GameReward()
    {
        var game = GameManager.Instance;
        if (game.gamecontinuefree)
        {
            Debug.Log("gamecontinuefree Video Reward" + new string(':', 36));
            Popup_Manager.INSTANCE.Popup_Pop();
            MissionManager.Instance.ContinueBonus(Popup_Manager.Logic<GameContinuePop>().continueType);
        }
        else
        {
            game.m_adsRewardchk = false;
            // The open shop's free coins come first, and leave another offer's pending reward for its own video.
            if (Popup_Manager.INSTANCE.isPopupAlive(Popups.Shop) || AdsRewardResult is null)
            {
                FreeCoinOffer.Grant();
            }
            else
            {
                var reward = AdsRewardResult;
                AdsRewardResult = null;
                reward();
            }
        }
        game.gamecontinuefree = false;
    }

    /// <summary>
    /// A video ended with no reward to come. A continue it was shown for is no longer owed, or the next video of any
    /// kind would pay one.
    /// </summary>
    public static void VideoAbandoned() => GameManager.Instance.gamecontinuefree = false;

    protected override void OnCreate()
    {
        if (AdManagers.Count == 0)
            AdManagers.AddRange([Node.Parent!.Find<AdMob_Manager>()!, Node.Parent!.Find<FaceBookAdManager>()!, Node.Parent!.Find<VantrelAds_Manager>()!]);
        foreach (var network in AdManagers)
            network.Init();
    }
}
