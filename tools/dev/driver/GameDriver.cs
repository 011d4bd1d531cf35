using Marrowdeen.Desktop;

namespace Marrowdeen.Dev;

/// <summary>The whole game with no window, played the way a player would play it.</summary>
public sealed partial class GameDriver : HeadlessHost
{
    const float PopupEntrySeconds = 0.35f;

    /// <summary>How far one drag scrolls the map.</summary>
    const float MapDrag = 300;

    public Settings Settings { get; set; } = Settings.Offline;

    /// <summary>An installation with a store page to rate the game on: only such a one asks the player for a rating.</summary>
    public static Settings WithRatePage { get; } = Settings.Offline with { RatePage = "https://store.example/marrowdeen" };

    public GAMESTATE Screen => GameManager.Instance.GetGameState();
    public GameData Data => GameData.Current;
    public int? TopPopup => Popup_Manager.INSTANCE.Top;

    /// <summary>Starts the game on the profile as it stands, which the first time is a new player's, and waits out the title.</summary>
    public GameDriver Launch()
    {
        Start(GameScenes.All, GameScenes.Game);
        StepUntil(() => Screen != GAMESTATE.Main);
        if (SkipTutorial)
            TutorialManager.Instance.List_TutoInfo.Clear();
        return this;
    }

    /// <summary>Starts the game as a returning player, on the map.</summary>
    public GameDriver Launch(Progress progress) => Store(progress).Launch();

    public GameDriver Store(Progress progress)
    {
        Start(_ => progress.Store(Device.Language));
        return this;
    }

    /// <summary>Waits until the popup is on top and has come to rest.</summary>
    public void AwaitPopup(int index, float limitSeconds = 30)
    {
        if (!TryStepUntil(() => TopPopup == index && Popup_Manager.INSTANCE.isPopupAlive(index), limitSeconds))
            throw new TimeoutException($"Popup {index} did not show. Open: [{string.Join(", ", Popup_Manager.INSTANCE.popup_stack)}]");
        StepSeconds(PopupEntrySeconds);
    }

    /// <summary>Waits until no popup is open and input is on.</summary>
    public void AwaitNoPopup() => StepUntil(() => TopPopup is null && GameManager.Instance.m_isTouch);

    public void PressBack() => PressKey(InputKey.Back);

    /// <summary>Opens the options popup from the map's side menu.</summary>
    public void OpenOptions()
    {
        Click("moveToOption");
        StepSeconds(0.6f);
        Click("OpenOptionPopup");
        AwaitPopup(Popups.Option);
    }

    /// <summary>Drags the map a step towards a stage button out of sight, or downwards where the stage has no button yet.</summary>
    public void ScrollMapTowards(Node? button)
    {
        var below = button is null || button.ScreenPosition.Y < 0;
        Drag((0, below ? -MapDrag / 2 : MapDrag / 2), (0, below ? MapDrag / 2 : -MapDrag / 2));
    }

    /// <summary>
    /// The room of the desktop that the game's window opens on, in pixels: each screen is then seen at the scale of the
    /// window the game gives it there, the editor's wide one included. Set it before launching.
    /// </summary>
    public (int Width, int Height)? Desktop
    {
        get;
        set
        {
            field = value;
            ScaleOfScreen = value is var (width, height) ? screen => GameWindow.ScaleOn(screen, width, height) : null;
        }
    }

    /// <summary>Measures text with the real fonts, as pictures need. Call it before launching.</summary>
    public GameDriver WithRealFonts()
    {
        Fonts = SkiaFonts.Shared;
        return this;
    }

    public void SavePicture(string png, float scale = 1) => Snapshot.Save(Engine, png, scale);

    /// <summary>The local stand-ins of the outside services of the game that runs, which tests can make fail, cancel or answer late.</summary>
    public LocalServices Services { get; private set; } = null!;

    /// <summary>The network that shows the game's banners.</summary>
    public HouseAdNetwork Banners => Services.Ads.Network(nameof(AdMob_Manager));

    protected override void ProvideServices(Host host)
    {
        host.Provide(Settings);
        if (EditorOpening is { } opening)
            host.Provide(opening);

        // A throw-away game keeps its "cloud" with its profile, unless it is told to share one.
        var cloud = Settings.CloudFolder.Length > 0 ? Settings : Settings with { CloudFolder = Path.Combine(Device.ProfileFolder, "cloud") };
        Services = LocalServices.Provide(host, cloud);

        // A player who declines the sign-in at start-up and closes every interstitial at once. Tests of those say otherwise.
        Services.Games.AutomaticSignIn = AsksToSignIn ? null : false;
        Services.Ads.Defaults = network => (network.InterstitialSeconds, network.FailsToLoad) = (0.5f, NoVideos);
    }

    /// <summary>The games service shows its sign-in sheet and waits for the player's answer, as at a real first start.</summary>
    public bool AsksToSignIn { get; init; }

    /// <summary>No network ever has a video ready, as when the player is offline.</summary>
    public bool NoVideos { get; set; }
}
