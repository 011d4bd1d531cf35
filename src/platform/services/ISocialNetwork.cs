namespace Marrowdeen.Platform;

/// <summary>The answer to a shared link.</summary>
public sealed record ShareResult(bool Cancelled, string? Error, string? PostId);

/// <summary>The social network: set-up, activation and sharing a link.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="hidden">Told true while the network covers the game and false when the game shows again.</param>
    void Initialize(Action done, Action<bool> hidden);

    void ActivateApp();
    void FetchDeferredAppLink(Action<string> done);
    void ShareLink(string address, string title, string description, Action<ShareResult> done);
}

/// <summary>The device's own way of sharing a text with other applications.</summary>
public interface IShareSheet
{
    void Share(string title, string text);
}
