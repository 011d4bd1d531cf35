namespace Marrowdeen;

/// <summary>The engine vendor's ad service: it loads by itself, and its show result is the reward or its loss.</summary>
public sealed class VantrelAds_Manager : AdBase
{
    public const int Failed = 0, Skipped = 1, Finished = 2;

    bool ready;

    public static VantrelAds_Manager Instance => Scene.Get<VantrelAds_Manager>();

    public override bool IsAdReady => ready;

    public override void Init() => Load();

    public override void Ad_Show(string placement)
    {
        base.Ad_Show(placement);
        NotSkip_Ad_Show(placement);
    }

    public static void NotSkip_Ad_Show(string placement)
    {
        GameManager.Instance.freemovechk = true;
        RewardADLocation = placement;
        Instance.ShowAdPlacement(placement);
    }

    /// <summary>A placement that stopped being ready since the front asked counts as a failed show, so that the front is not left waiting.</summary>
    public void ShowAdPlacement(string placementId)
    {
        var shown = ready && Service.ShowVideo(placementId, end => HandleShowResult(end switch
        {
            VideoEnd.Completed => Finished,
            VideoEnd.Skipped => Skipped,
            _ => Failed,
        }));
        ready = false;
        if (!shown)
            HandleShowResult(Failed);
    }

    public void HandleShowResult(int result)
    {
        VideoClosed();
        switch (result)
        {
            case Finished:
                Debug.Log("Video completed. Offer a reward to the player.");
                if (RewardADLocation.Length > 0)
                    SendRewardADAnalyticsInfo();
                AdManager.GameReward();
                break;
            case Skipped:
                Debug.LogWarning("Video was skipped.");
                DropReward();
                break;
            default:
                Debug.LogError("Video failed to show.");
                DropReward();
                break;
        }
        RewardADLocation = "";
        AdManager.Instance.IsAdPlaying = false;
        Load();
    }

    // The service keeps a video ready by itself; asking again after each show stands for that.
    void Load() => Service.LoadVideo(() => ready = true, _ => ready = false);
}
