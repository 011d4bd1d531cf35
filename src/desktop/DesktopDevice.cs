/*
 * Reads the system's preferred locale once, at construction, and maps it to the game's language
 * and country codes, so a later change goes unseen. The network state is instead asked for on
 * demand and kept for a few seconds. Links must pass MayOpen before SDL gets them, and a failed
 * opening ends in the log, not in an exception.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

/// <summary>The player's computer: its language and country, its network, its browser and its clipboard.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>Listing the network adapters is too slow to do whenever the game asks.</summary>
    const int NetworkCheckMilliseconds = 3000;

    readonly Action<LogLevel, string> log;
    long nextNetworkCheck;

    public DesktopDevice(string profileFolder, Action<LogLevel, string> log)
    {
        (ProfileFolder, this.log) = (profileFolder, log);
        var (language, region) = PreferredLocale();
        (Language, Country) = (LanguageCode(language, region), CountryCode(region));
    }

    public string Language { get; }
    public string Country { get; }
    public string ProfileFolder { get; }

    public bool IsOnline
    {
        get
        {
            // The deadline starts at zero, so the first read checks at once. It is set after the
            // check returns, so a slow check doesn't eat into the interval.
            if (Environment.TickCount64 >= nextNetworkCheck)
                (field, nextNetworkCheck) = (HasNetwork(), Environment.TickCount64 + NetworkCheckMilliseconds);
            return field;
        }
    }

    /// <summary>
    /// For example "zh" with "HK" gives "zh_TW", "pt" with "BR" gives "pt", and a three-letter or
    /// empty language gives "en".
    /// </summary>
    public static string LanguageCode(string language, string region) => language switch
    {
        "zh" => region is "TW" or "HK" or "MO" or "Hant" ? "zh_TW" : "zh_CN",
        { Length: 2 } => language,
        _ => "en",
    };

    public static string CountryCode(string region)
    {
        try
        {
            // "DE" gives "DEU". The length test turns away an empty region and scripts such as
            // "Hant"; two letters that name no region throw, and give "" too.
            return region.Length == 2 ? new RegionInfo(region).ThreeLetterISORegionName : "";
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    public static bool MayOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";

    public void OpenUrl(string address)
    {
        if (MayOpen(address) && !SDL_OpenURL(address))
            log(LogLevel.Warning, $"The link could not be opened: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    static unsafe (string Language, string Region) PreferredLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        // Both strings must be copied into managed ones before the free below, which releases them
        // along with the list. The country may be null.
        var first = locales is null || count == 0
            ? ("", "")
            : (PtrToStringUTF8(locales[0]->language) ?? "", PtrToStringUTF8(locales[0]->country) ?? "");
        SDL_free(locales);
        return first;
    }
}
