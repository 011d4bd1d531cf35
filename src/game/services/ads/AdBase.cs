namespace Marrowdeen;

/// <summary>
/// A network of rewarded videos behind the ad front. Its service is the platform's network of the same name; a
/// video's end is turned into a reward, a kept reward or a dropped one by the network itself.
/// </summary>
public abstract class AdBase : Component
{
    static readonly SceneStatic<string> location = new("");

    /// <summary>The placement of the video being shown, for the watched-video report.</summary>
    public static string RewardADLocation { get => location.Value; set => location.Value = value; }

    /// <summary>A video is loaded and can be shown now.</summary>
    public abstract bool IsAdReady { get; }

    /// <summary>Whether the application is in the background; rewards wait for its return.</summary>
    protected bool isPaused;

    protected IAdNetwork Service => Host.Current.Service<IAdNetworks>().Network(GetType().Name);

    public virtual void Init() { }

    /// <summary>Records the start of a video; each network then shows it.</summary>
    public virtual void Ad_Show(string placement)
    {
        Debug.Log($"[ADBASE] Ad_Show {GetType().Name}, In {Time.Real:0.0}");
        AdManager.Instance.IsAdPlaying = true;
        RewardADLocation = placement;
    }

    /// <summary>The one report that a video was watched.</summary>
    public static void SendRewardADAnalyticsInfo()
    {
        var stage = GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch && Scene.Find<MatchManager>() is { } match ? match.m_StageIndex : 0;
        Host.Current.Service<IAnalytics>().Attribution("Ad_Reward", new Dictionary<string, string> { ["type"] = RewardADLocation });
        FirebaseManager.Instance.LogEvent_AdLocation(stage, RewardADLocation);
        RewardADLocation = "";
    }

    protected override void OnFocus(bool focused) => isPaused = !focused;

    /// <summary>Routes the reward on the first frame that the application is in front again.</summary>
    protected IEnumerator Co_Reward(bool report)
    {
        while (isPaused)
            yield return Wait.Frame;
        Debug.Log("VideoAd 보상");
        AdManager.GameReward();
        if (report)
            SendRewardADAnalyticsInfo();
    }

    /// <summary>A video that will pay nothing: the front stops waiting, its pending reward is dropped, and a continue is no longer owed.</summary>
    protected static void DropReward()
    {
        AdManager.Instance.IsAdPlaying = false;
        AdManager.AdsRewardResult = null;
        AdManager.VideoAbandoned();
    }
}
