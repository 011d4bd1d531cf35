namespace Marrowdeen;

/// <summary>
/// The first ad network: the only one with banners (top, medium rectangle and result), an interstitial that no screen
/// shows but whose close arms the ad-removal offer, and rewarded videos.
/// </summary>
public sealed partial class AdMob_Manager : AdBase
{
    const float BannerUnits = 50, UnitsPerInch = 160;

    readonly HashSet<BannerSlot> created = [];
    bool videoLoaded, interstitialLoaded;

    /// <summary>The top banner is shown.</summary>
    public bool isBannerShow;

    public static AdMob_Manager Instance => Scene.Get<AdMob_Manager>();

    /// <summary>The top banner's height in interface units; 0 until the banners exist.</summary>
    public float AdMob_Height { get; set; }

    /// <summary>The banner's 50 density-independent units in pixels, scaled to an interface 1136 units high.</summary>
    public static float BannerHeightFor(float dpi, float screenPixelsHigh) => dpi * BannerUnits / UnitsPerInch * (Kit.ScreenSize.Y / screenPixelsHigh);

    public override bool IsAdReady => videoLoaded;

    /// <summary>Creates the three banners hidden, and the interstitial. Only while ads are not removed.</summary>
    public void Init_Banner()
    {
        AdMob_Height = Service.BannerHeight;
        foreach (var slot in (BannerSlot[])[BannerSlot.Top, BannerSlot.Medium, BannerSlot.Result])
        {
            Service.CreateBanner(slot);
            Service.ShowBanner(slot, false);
            created.Add(slot);
        }
        LoadInterstitial();
    }

    public void AdMob_Banner_Show()
    {
        if (isBannerShow || !created.Contains(BannerSlot.Top))
            return;
        Service.ShowBanner(BannerSlot.Top, true);
        isBannerShow = true;
    }

    public void AdMob_Banner_Hide()
    {
        if (!isBannerShow || !created.Contains(BannerSlot.Top))
            return;
        Service.ShowBanner(BannerSlot.Top, false);
        isBannerShow = false;
    }

    /// <summary>
    /// Shows the top banner if it belongs on the screen now, else hides it: it belongs to a stage in play, and keeps
    /// away while a popup is open that puts it away (the pause and quit popups with their own banner, the shop, and the
    /// result with its banner), whichever of them closes first.
    /// </summary>
    public void PlaceTopBanner()
    {
        var open = Popup_Manager.INSTANCE.popup_stack;
        var belongs = !GameData.Current.AdsFreeChk && GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch
            && Scene.Find<UI_ThreeMatch>() is { Node.ActiveInHierarchy: true } && StageItemManager.Instance.TotalnowStage != 0
            && !open.Any(index => index is Popups.Pause or Popups.Quit or Popups.Shop or Popups.Result or Popups.ResultLogic);
        if (belongs)
            AdMob_Banner_Show();
        else
            AdMob_Banner_Hide();
    }

    public void AdMob_Banner_Destory()
    {
        Destroy(BannerSlot.Top);
        isBannerShow = false;
    }

    public void AdMob_Medium_Show() => Show(BannerSlot.Medium, true);
    public void AdMob_Medium_Hide() => Show(BannerSlot.Medium, false);

    public void AdMob_Reulst_Show()
    {
        AdMob_Banner_Hide();
        Show(BannerSlot.Result, true);
    }

    public void AdMob_Result_Hide() => Show(BannerSlot.Result, false);
    public void AdMob_Result_Destroy() => Destroy(BannerSlot.Result);

    /// <summary>Whether a banner is there to be shown.</summary>
    public bool HasBanner(BannerSlot slot) => created.Contains(slot);

    public void AdMob_FullAd_Show()
    {
        if (AdManager.Instance.AnAdShows)
            return;
        if (!interstitialLoaded)
        {
            Debug.Log("The interstitial wasn't loaded yet.");
            return;
        }
        interstitialLoaded = false;
        AdManager.Instance.ShowInterstitial(Service, InterstitialClosed);
    }

    public override void Init() => LoadVideo();

    public override void Ad_Show(string placement)
    {
        base.Ad_Show(placement);
        Debug.Log("Mediation adapter: " + Service.Name);
        if (!videoLoaded)
        {
            // Nothing to show means no report will ever come; the front must not wait for one.
            AdManager.Instance.IsAdPlaying = false;
            return;
        }
        GameManager.Instance.freemovechk = true;
        videoLoaded = false;
        if (!Service.ShowVideo(placement, VideoEnded))
            VideoEnded(VideoEnd.Failed);
    }

    /// <summary>Another network's interstitial arms the ad-removal offer the same way as this one's would.</summary>
    public static void InterstitialClosed() => Popup_Manager.INSTANCE.add_displaychk = true;

    void VideoEnded(VideoEnd end)
    {
        AdManager.Instance.IsAdPlaying = false;
        VideoClosed();
        switch (end)
        {
            case VideoEnd.Completed:
                Run(Co_Reward(report: true));
                LoadVideo();
                break;
            case VideoEnd.Skipped:
                Debug.Log("VideoAd 닫기");
                AdManager.VideoAbandoned();
                LoadVideo();
                break;
            default:
                DropReward();
                Debug.Log("동영상 로드 실패 : the video could not be shown");
                break;
        }
    }

    void LoadVideo() => Service.LoadVideo(
        () =>
        {
            videoLoaded = true;
            FreeCoinOffer.SetLooks();
        },
        message =>
        {
            videoLoaded = false;
            DropReward();
            Debug.Log("동영상 로드 실패 : " + message);
        });

    void LoadInterstitial() => Service.LoadInterstitial(
        () =>
        {
            interstitialLoaded = true;
            Debug.Log("ADMob Manager.Interstitial Loaded + ");
        },
        message => Debug.Log("실패한 이유 : " + message));

    void Show(BannerSlot slot, bool shown)
    {
        if (created.Contains(slot))
            Service.ShowBanner(slot, shown);
    }

    void Destroy(BannerSlot slot)
    {
        if (created.Remove(slot))
            Service.DestroyBanner(slot);
    }
}
