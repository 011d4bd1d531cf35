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

    /// <summary>The network, whose answers reach this manager only while its scene lasts.</summary>
    protected IAdNetwork Service => new AnswersWhileHere(Host.Current.Service<IAdNetworks>().Network(GetType().Name), this);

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

    /// <summary>
    /// A video has ended, in any way. It was shown in the window, so no return to the foreground will clear the mark that
    /// keeps the next return from pausing the stage: that is done here. A video left in the background keeps the mark for
    /// the return that is still to come.
    /// </summary>
    protected void VideoClosed()
    {
        if (!isPaused)
            GameManager.Instance.freemovechk = false;
    }

    /// <summary>A video that will pay nothing: the front stops waiting, its pending reward is dropped, and a continue is no longer owed.</summary>
    protected static void DropReward()
    {
        AdManager.Instance.IsAdPlaying = false;
        AdManager.AdsRewardResult = null;
        AdManager.VideoAbandoned();
    }
}

/// <summary>
/// A network outlives the scene that asked it something, and its answer may come after the scene has gone, as when
/// the editor's test play ends while a video is loading. Such an answer finds nothing to tell, and is dropped.
/// </summary>
sealed class AnswersWhileHere(IAdNetwork network, Component asker) : IAdNetwork
{
    public string Name => network.Name;
    public float BannerHeight => network.BannerHeight;

    public void LoadVideo(Action loaded, Action<string> failed) => network.LoadVideo(Heard(loaded), Heard(failed));
    public bool ShowVideo(string placement, Action<VideoEnd> ended) => network.ShowVideo(placement, Heard(ended));
    public void LoadInterstitial(Action loaded, Action<string> failed) => network.LoadInterstitial(Heard(loaded), Heard(failed));
    public bool ShowInterstitial(Action closed) => network.ShowInterstitial(Heard(closed));
    public void CreateBanner(BannerSlot slot) => network.CreateBanner(slot);
    public void ShowBanner(BannerSlot slot, bool shown) => network.ShowBanner(slot, shown);
    public void DestroyBanner(BannerSlot slot) => network.DestroyBanner(slot);

    Action Heard(Action answer) => () =>
    {
        if (!asker.IsDestroyed)
            answer();
    };

    Action<T> Heard<T>(Action<T> answer) => value =>
    {
        if (!asker.IsDestroyed)
            answer(value);
    };
}
