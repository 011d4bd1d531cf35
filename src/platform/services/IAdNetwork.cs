namespace Marrowdeen.Platform;

/// <summary>How a rewarded video ended.</summary>
public enum VideoEnd
{
    /// <summary>Watched to the end: the reward is due. The video is closed as well.</summary>
    Completed,

    /// <summary>Closed before the end: no reward.</summary>
    Skipped,

    /// <summary>It could not be shown.</summary>
    Failed,
}

/// <summary>The three banners of the game.</summary>
public enum BannerSlot
{
    /// <summary>Across the top of the stage screen.</summary>
    Top,

    /// <summary>A medium rectangle at the bottom, under the pause and quit popups.</summary>
    Medium,

    /// <summary>300 × 180 in the middle of the stage result.</summary>
    Result,
}

/// <summary>One advertising network: rewarded videos, an interstitial and, for some, banners. Answers come later, on the game's thread.</summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <summary>Loads one video; exactly one of the two answers follows.</summary>
    void LoadVideo(Action loaded, Action<string> failed);

    /// <summary>Shows the loaded video and reports its end once. False, and no report, when no video is loaded.</summary>
    bool ShowVideo(string placement, Action<VideoEnd> ended);

    void LoadInterstitial(Action loaded, Action<string> failed);

    /// <summary>Shows the loaded interstitial; false when none is loaded.</summary>
    bool ShowInterstitial(Action closed);

    /// <summary>The height of the top banner in interface units; 0 for a network without banners.</summary>
    float BannerHeight { get; }

    void CreateBanner(BannerSlot slot);
    void ShowBanner(BannerSlot slot, bool shown);
    void DestroyBanner(BannerSlot slot);
}

/// <summary>The advertising networks the platform offers, by name.</summary>
public interface IAdNetworks
{
    IAdNetwork Network(string name);
}
