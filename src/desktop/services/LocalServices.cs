/*
 * Builds the local services and registers them with the host under their interfaces. Provide is
 * the way in, as the constructor is private; it returns the set so that the caller can still reach
 * the concrete types and their settings.
 */
namespace Marrowdeen.Desktop;

/// <summary>The local stand-ins for the outside services, handed to the game by the host that runs it.</summary>
public sealed class LocalServices
{
    LocalServices(Host host, Settings settings)
    {
        // An empty CloudFolder setting selects the default folder.
        var folder = settings.CloudFolder.Length > 0 ? settings.CloudFolder : LocalGamesService.DefaultFolder;
        Store = new LocalStore(host);
        Ads = new HouseAds();
        Games = new LocalGamesService(folder, host.Log);
        Analytics = new LocalAnalytics(host.Device.ProfileFolder, host.Log);
        Sharing = new ClipboardSharing(host.Device);
    }

    public LocalStore Store { get; }
    public HouseAds Ads { get; }
    public LocalGamesService Games { get; }
    public LocalAnalytics Analytics { get; }
    public ClipboardSharing Sharing { get; }

    public static LocalServices Provide(Host host, Settings settings)
    {
        var services = new LocalServices(host, settings);
        // Sharing is registered under two interfaces, so both lead to the same object.
        host.Provide<IStore>(services.Store)
            .Provide<IAdNetworks>(services.Ads)
            .Provide<IGamesService>(services.Games)
            .Provide<IAnalytics>(services.Analytics)
            .Provide<IShareSheet>(services.Sharing)
            .Provide<ISocialNetwork>(services.Sharing);
        return services;
    }
}
