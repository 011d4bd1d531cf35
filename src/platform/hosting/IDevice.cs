namespace Marrowdeen.Platform;

/// <summary>What the machine knows about the player, and the few things it does for the game.</summary>
public interface IDevice
{
    /// <summary>A two-letter code, or "zh_TW" or "zh_CN".</summary>
    string Language { get; }

    /// <summary>A three-letter ISO 3166-1 code; empty when unknown.</summary>
    string Country { get; }

    bool IsOnline { get; }

    /// <summary>Where files written for the player go.</summary>
    string ProfileFolder { get; }

    /// <summary>Hands an http, https or mailto address to the desktop; any other is ignored.</summary>
    void OpenUrl(string address);

    void CopyToClipboard(string text);
}
