namespace Marrowdeen.Desktop;

/// <summary>Puts the desktop host together and plays the game in it.</summary>
public static class DesktopGame
{
    /// <summary>
    /// Plays until the player quits, and gives the exit code. A developer's bench may run something of its own beside
    /// the game, given the services, the profile folder and the log, until the game ends.
    /// </summary>
    public static int Play(Options options, Func<LocalServices, string, Action<LogLevel, string>, IDisposable>? alongside = null)
    {
        using var profile = Profile.Open(options.Profile);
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

        try
        {
            var engine = new Engine(host, GameScenes.All, options.Editor ? GameScenes.Editor : GameScenes.Opening);
            var services = ProvideServices(host, settings, options);
            using (alongside?.Invoke(services, profile.Folder, log.Write))
                GameLoop.Run(engine, window, speaker);
            engine.Dispose();
        }
        catch (Exception failure)
        {
            // The broken frame's changes are left unsaved: half of a purchase is worse than none of it.
            var saved = preferences.WriteFault is null ? "Progress up to that moment is saved." : "Progress since saving last failed is lost.";
            log.Write(LogLevel.Error, $"Marrowdeen stopped because of an error. {saved}\n{failure}");
            return 1;
        }
        return 0;
    }

    /// <summary>All that the game asks its host for by type: settings, and the stand-ins for outside services.</summary>
    static LocalServices ProvideServices(Host host, Settings settings, Options options)
    {
        host.Provide(settings);
        host.Provide(new EditorStart(options.EditorStage));
        return LocalServices.Provide(host, settings);
    }
}
