namespace Marrowdeen;

/// <summary>What the game asks of the device.</summary>
public static class Native_Brige
{
    public static bool isOnline() => Host.Current.Device.IsOnline;

    /// <summary>A code as <see cref="TableDataManager.LocalTextSetting"/> takes it.</summary>
    public static string GetLanguage() => Host.Current.Device.Language;

    /// <summary>The three-letter country code; empty when unknown.</summary>
    public static string GetCountry_ISO_3166_1() => Host.Current.Device.Country;

    /// <summary>The same for everyone, so that nothing identifies a player.</summary>
    public static string GetUUID() => "ssd";
}
