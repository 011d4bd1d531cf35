namespace Marrowdeen.Desktop;

/// <summary>
/// The three ad networks of this build. They show nothing but the game's own house ads: a video of a few seconds with
/// its countdown, which the player may close early for no reward, an interstitial, and banners that take no input.
/// </summary>
public sealed class HouseAds : IAdNetworks
{
    readonly Dictionary<string, HouseAdNetwork> networks = [];

    /// <summary>Applied to each network as it is first asked for.</summary>
    public Action<HouseAdNetwork>? Defaults { get; set; }

    public HouseAdNetwork Network(string name)
    {
        if (networks.TryGetValue(name, out var network))
            return network;
        network = networks[name] = new HouseAdNetwork(name);
        Defaults?.Invoke(network);
        return network;
    }

    IAdNetwork IAdNetworks.Network(string name) => Network(name);

    public IEnumerable<HouseAdNetwork> All => networks.Values;
}

/// <summary>One network of house ads. Tests can make it fail, end videos by itself, or answer later.</summary>
public sealed class HouseAdNetwork(string name) : IAdNetwork
{
    const int SheetDepth = 940, BannerDepth = 930;
    const float TopBannerHeight = 56;

    readonly Dictionary<BannerSlot, Node> banners = [];
    bool videoLoaded, interstitialLoaded;

    public string Name => name;
    public float VideoSeconds { get; set; } = 5;
    public float LoadSeconds { get; set; } = 1;
    public bool FailsToLoad { get; set; }

    /// <summary>Says a video is loaded, then shows none, as a network whose video has expired would.</summary>
    public bool RefusesToShow { get; set; }

    /// <summary>How videos end when nobody watches; null leaves it to the player.</summary>
    public VideoEnd? Automatic { get; set; }

    /// <summary>An interstitial closes by itself after this long, as if the player closed it at once; null waits for the player.</summary>
    public float? InterstitialSeconds { get; set; }

    public float BannerHeight => TopBannerHeight;

    public bool IsShowing(BannerSlot slot) => banners.TryGetValue(slot, out var banner) && banner.Active && !banner.IsDestroyed;

    public void LoadVideo(Action loaded, Action<string> failed) => Fill(filled => videoLoaded = filled, loaded, failed);

    public bool ShowVideo(string placement, Action<VideoEnd> ended)
    {
        if (!videoLoaded || RefusesToShow)
            return false;
        videoLoaded = false;
        if (Automatic is { } end)
        {
            Sheets.After(end == VideoEnd.Completed ? VideoSeconds : 0.5f, () => ended(end));
            return true;
        }
        PlayVideo(ended);
        return true;
    }

    public void LoadInterstitial(Action loaded, Action<string> failed) => Fill(filled => interstitialLoaded = filled, loaded, failed);

    public bool ShowInterstitial(Action closed)
    {
        if (!interstitialLoaded)
            return false;
        interstitialLoaded = false;
        Card card = null!;
        void Close()
        {
            Sheets.Close(card);
            closed();
        }
        // The picture fills the card, the badge in its top left corner and the close button in the other.
        card = Sheets.Open("Interstitial " + name, (560, 740), Close);
        card.Node.Parent!.Depth = SheetDepth;
        HouseAd(card.Node, Vec2.Zero);
        card.Node.PictureButton("button_close", (240, 330), Close, name: "AdClose");
        if (InterstitialSeconds is { } seconds)
            Sheets.After(seconds, () =>
            {
                if (!card.Node.Parent!.IsDestroyed)
                    Close();
            });
        return true;
    }

    public void CreateBanner(BannerSlot slot)
    {
        DestroyBanner(slot);
        var (at, size) = slot switch
        {
            BannerSlot.Top => (new Vec2(0, Kit.ScreenSize.Y / 2 - TopBannerHeight / 2), new Vec2(Kit.ScreenSize.X, TopBannerHeight)),
            BannerSlot.Medium => (new Vec2(0, 125 - Kit.ScreenSize.Y / 2 + 8), new Vec2(300, 250)),
            _ => (Vec2.Zero, new Vec2(300, 180)),
        };
        var banner = Engine.Current.Overlay.Child($"Banner {slot}", at);
        banner.Depth = BannerDepth;
        banner.Box(Color.Hex(0xFFF4DC), size, cornerRadius: slot == BannerSlot.Top ? 0 : 14);
        banner.Box(Color.Hex(0xC9803A), size - new Vec2(6, 6), cornerRadius: slot == BannerSlot.Top ? 0 : 12).Alpha = 0.25f;
        // The truck and the slogan, side by side on the strips and one above the other on the squarer banners.
        var (truckAt, truckSize, textAt, textBox) = slot switch
        {
            BannerSlot.Top => (new Vec2(-272, 0), new Vec2(56, 48), new Vec2(-24, 0), new Vec2(432, 50)),
            BannerSlot.Medium => (new Vec2(0, 38), new Vec2(190, 158), new Vec2(0, -82), new Vec2(240, 64)),
            _ => (new Vec2(-78, 0), new Vec2(130, 108), new Vec2(62, 0), new Vec2(150, 140)),
        };
        banner.Shine(truckAt, truckSize.X * 1.1f).Opacity = slot == BannerSlot.Top ? 0 : 0.6f;
        banner.Sprite("12", truckAt, fit: truckSize);
        banner.Label(Ink.Heading.Sized(slot == BannerSlot.Top ? 22 : 24) with { Wrap = true }, (textAt.X, textAt.Y, -1), textBox, text: 499);
        // The framed banners wear the badge over their corner; the top strip runs from edge to edge of the window, which
        // would cut a badge hung over its corner, so there it stands inside, right of the slogan.
        AdBadge(banner, slot == BannerSlot.Top ? new Vec2(size.X / 2 - BadgeSize.X / 2 - 8, 0) : new Vec2(size.X / 2 - 41, size.Y / 2 - 14));
        banners[slot] = banner;
    }

    public void ShowBanner(BannerSlot slot, bool shown)
    {
        if (banners.TryGetValue(slot, out var banner) && !banner.IsDestroyed)
            banner.Active = shown;
    }

    public void DestroyBanner(BannerSlot slot)
    {
        if (banners.Remove(slot, out var banner))
            banner.Destroy();
    }

    /// <summary>Answers a load after a network's usual wait, with no fill when the network is told to fail.</summary>
    void Fill(Action<bool> keep, Action loaded, Action<string> failed) => Sheets.After(LoadSeconds, () =>
    {
        keep(!FailsToLoad);
        if (FailsToLoad)
            failed("No fill");
        else
            loaded();
    });

    void PlayVideo(Action<VideoEnd> ended)
    {
        var sheet = Engine.Current.Overlay.Child("Video " + name);
        sheet.Depth = SheetDepth;
        sheet.Box(Color.Hex(0x12060F), Kit.ScreenSize * 2);
        sheet.Cover();
        HouseAd(sheet, (0, 60));
        sheet.Label(Ink.Display.Sized(28), (0, -330), (560, 60), text: 483);
        var clock = sheet.Sprite("round_gold", (250, 500), fit: (76, 76)).Node.Label(Ink.Display.Sized(34), (0, 3, -1), (60, 50));
        var finished = false;
        void End(VideoEnd end)
        {
            if (finished)
                return;
            finished = true;
            Input.Current.BackKeyTaker = null;
            sheet.Destroy();
            ended(end);
        }
        sheet.PictureButton("button_close", (-250, 500), () => End(VideoEnd.Skipped), name: "AdClose");
        Input.Current.BackKeyTaker = () => End(VideoEnd.Skipped);
        var left = VideoSeconds;
        clock.Text = $"{MathF.Ceiling(left)}";
        sheet.Animate(VideoSeconds, progress => clock.Text = $"{Math.Max(1, MathF.Ceiling(VideoSeconds * (1 - progress)))}")
            .Ease(Ease.Linear).OnComplete(() => End(VideoEnd.Completed));
    }

    static void HouseAd(Node parent, Vec2 at)
    {
        var ad = parent.Child("HouseAd", at);
        ad.Sprite("title_bg", size: (520, 700)).Node.Add(new Mask { Area = Rect.Around(Vec2.Zero, (520, 700)) });
        ad.Sprite("logo_marrowdeen", (0, 220, -1), fit: (420, 200));
        ad.Shine((0, -40), 320);
        ad.Sprite("29", (0, -40, -1), fit: (320, 270));
        // Narrow enough that the slogan breaks into two even lines rather than leaving one word on the second.
        ad.Label(Ink.Display.Sized(30) with { Wrap = true }, (0, -250, -1), (320, 90)).Text = Texts.Get(499);
        AdBadge(ad, (-210, 320));
    }

    static readonly Vec2 BadgeSize = (112, 36);

    static void AdBadge(Node parent, Vec2 at) =>
        parent.Sprite("badge_wide", at, size: BadgeSize).Node.Label(Ink.Display.Sized(18), (0, 1, -1), (88, 24), text: 482);
}
