using Marrowdeen.Desktop;

namespace Marrowdeen.Dev;

/// <summary>
/// The "window" verb: the game in its real window on a profile, as ./play.sh --profile plays it, whose house ads a
/// developer can take away while it runs, to look by pointer at what the game shows when the videos go. While a file
/// named <see cref="NoVideosFile"/> is in the profile, every network's loads find no fill and the videos it holds
/// refuse to show, as expired ones do; removed, the loads fill again.
/// </summary>
public static class WindowVerb
{
    public const string Usage = "--profile DIR";

    public const string NoVideosFile = "no-videos";

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Option("--profile");
        if (folder is null || arguments.Rest().Count > 0)
            throw new UsageException(Usage);

        using var profile = Profile.Open(folder);
        using var log = new LogFile(profile.Folder, Console.Error);
        var settings = SettingsFile.Read<Settings>(profile.Folder, log.Write);
        var resources = ResourceFolder.Shipped;
        SkiaRenderer.PrepareArt(resources);

        using var window = GameWindow.Open(log.Write);
        using var speaker = Speaker.Open(Path.Combine(resources.Root, "Sound"), log.Write);
        using var preferences = new PreferencesFile(profile.Folder, log.Write);
        var host = new Host
        {
            Preferences = preferences,
            Resources = resources,
            Audio = (IAudio?)speaker ?? new SilentAudio(),
            Fonts = SkiaFonts.Shared,
            Device = new DesktopDevice(profile.Folder, log.Write),
            Clock = TimeProvider.System,
            Log = log.Write,
            Seed = Random.Shared.NextInt64(),
        };
        var engine = new Engine(host, GameScenes.All, GameScenes.Opening);
        host.Provide(settings);
        host.Provide(new EditorStart(null));
        var services = LocalServices.Provide(host, settings);

        // The flags are plain fields the game's thread reads; a watch of a few times a second is soon enough by hand.
        var marker = Path.Combine(profile.Folder, NoVideosFile);
        using var stop = new CancellationTokenSource();
        var watch = Task.Run(async () =>
        {
            var wasOff = false;
            while (!stop.IsCancellationRequested)
            {
                var off = File.Exists(marker);
                if (off != wasOff)
                {
                    services.Ads.Defaults = network => (network.FailsToLoad, network.RefusesToShow) = (off, off);
                    foreach (var network in services.Ads.All.ToList())
                        (network.FailsToLoad, network.RefusesToShow) = (off, off);
                    log.Write(LogLevel.Info, off ? "The house ads have no videos now." : "The house ads fill again.");
                    wasOff = off;
                }
                await Task.Delay(200);
            }
        });
        GameLoop.Run(engine, window, speaker);
        stop.Cancel();
        watch.Wait();
        engine.Dispose();
        return 0;
    }
}
