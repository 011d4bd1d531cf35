namespace Marrowdeen;

/// <summary>Everything that may differ between installations, with its default. The host provides one to the game.</summary>
public sealed record Settings
{
    public static Settings Current => Host.Current.Service<Settings>();

    /// <summary>The defaults without the time query, for tests and tools.</summary>
    public static Settings Offline { get; } = new() { TimeServer = "" };

    /// <summary>The host that is asked for the time at start-up; empty for no query.</summary>
    public string TimeServer { get; init; } = "pool.ntp.org";

    public int TimeServerPort { get; init; } = 123;

    // What protects the saved progress. Entries stored under other values read as absent.
    public string StoreSalt { get; init; } = "q7Lm2xVd";
    public string StoreNamePhrase { get; init; } = "t4w9marrow2c8hx5deen1r6bk3zq7p";
    public string StoreValuePhrase { get; init; } = "Qz7nK2velT9rucK4sWeet8LandsX3pB6yHd1Mf";

    // The games service's identifiers, each series in the order it is earned.
    public string BestScoreLeaderboard { get; init; } = "leaderboard_score";
    public string StarLeaderboard { get; init; } = "leaderboard_stars";
    public IReadOnlyList<string> StageAchievements { get; init; } = Series("stages", 7);
    public IReadOnlyList<string> StarAchievements { get; init; } = Series("stars", 9);
    public IReadOnlyList<string> ComboAchievements { get; init; } = Series("combo", 5);
    public IReadOnlyList<string> ScoreAchievements { get; init; } = Series("score", 8);

    /// <summary>Typed into the options' field, it opens the designers' panel.</summary>
    public string DebugAccessCode { get; init; } = "73546282";

    /// <summary>The designers' move-limit flag: at bonus time the stage label adds the moves that were left.</summary>
    public bool ShowLeftMove { get; init; }

    // Pages and addresses that buttons open in the player's own browser or mail program. A page left empty has no
    // button: a press that opens nothing looks broken.
    public string SupportAddress { get; init; } = "support@quenzel.example";

    /// <summary>The game's page in the store, where a player may rate it. Empty: the game never asks for a rating.</summary>
    public string RatePage { get; init; } = "";
    public string MoreGamesPage { get; init; } = "";
    public string SocialPage1 { get; init; } = "";
    public string SocialPage2 { get; init; } = "";

    /// <summary>The game's page on the social network, which the share popup shares. Empty shares no address.</summary>
    public string SocialPage { get; init; } = "https://quenzel.example/marrowdeen";

    /// <summary>Where the games service keeps the saved game; empty for a folder of its own in the user's data folder.</summary>
    public string CloudFolder { get; init; } = "";

    /// <summary>Keeps the pass phrases out of any log.</summary>
    public override string ToString() => nameof(Settings);

    static string[] Series(string name, int count) => [.. Enumerable.Range(1, count).Select(step => $"achievement_{name}_{step}")];
}
