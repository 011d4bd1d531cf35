namespace Marrowdeen.Platform;

/// <summary>A saved game of the games service, once opened.</summary>
public sealed record SavedGame(string Name);

/// <summary>The games service: sign-in, achievements, leaderboards and saved games. Answers come later, on the game's thread.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool, string> done);
    void SignOut();
    void ShowAchievements();
    void ShowLeaderboards();
    void ReportProgress(string id, double percent, Action<bool> done);
    void ReportScore(string id, long score, Action<bool> done);

    /// <summary>Opens a saved game, resolving conflicts in favour of the longest played time.</summary>
    void OpenSavedGame(string name, Action<bool, SavedGame?> done);

    void Write(SavedGame game, byte[] data, TimeSpan playedTime, string description, Action<bool> done);
    void Read(SavedGame game, Action<bool, byte[]> done);
}
