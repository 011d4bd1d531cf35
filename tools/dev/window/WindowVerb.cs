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
        return DesktopGame.Play(new Options { Profile = folder }, (services, profile, log) => new VideoSwitch(services, Path.Combine(profile, NoVideosFile), log));
    }

    /// <summary>Follows the marker file until disposed. The flags are plain fields the game's thread reads; a watch of a few times a second is soon enough by hand.</summary>
    sealed class VideoSwitch : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        readonly Task watch;

        public VideoSwitch(LocalServices services, string marker, Action<LogLevel, string> log) => watch = Task.Run(async () =>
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
                    log(LogLevel.Info, off ? "The house ads have no videos now." : "The house ads fill again.");
                    wasOff = off;
                }
                await Task.Delay(200);
            }
        });

        public void Dispose()
        {
            stop.Cancel();
            watch.Wait();
            stop.Dispose();
        }
    }
}
