using System.Diagnostics;
using System.Text.Json;
using Marrowdeen.Desktop;

namespace Marrowdeen.Dev;

/// <summary>
/// The "kills" verb: the real program in a real window, played with the mouse and the keyboard through xdotool on one
/// profile, and killed outright (SIGKILL) at random moments, over and over. The game stores each frame's changes before
/// it draws that frame, so whatever a player could have seen is in the profile a moment later; the profile is read
/// while the game runs, and after each kill it must open as cleanly and hold no less than what had been there for
/// a moment before the kill: no stars, stage, best stars or trucks fewer, no gold or boosters gone back to an older state.
/// Then come the kills while a reward shows (<see cref="Shows"/>), each checked against what the reward was worth.
/// </summary>
public static class Kills
{
    public const string Usage = "[--kills N] [--seed N] [--longest SECONDS] [--shows N]";

    /// <summary>How long a stored state must have stood before the kill to count as one the player may have seen.</summary>
    static readonly TimeSpan Seen = TimeSpan.FromMilliseconds(150);

    /// <summary>How often the profile is read while the game runs.</summary>
    static readonly TimeSpan ReadEvery = TimeSpan.FromMilliseconds(100);

    static readonly string[] Unclean = ["can't be read", "restored from its last good copy", "because of an error"];

    /// <summary>
    /// One run of the game and how it ended; <c>kill</c> is the number of the kill that ended it, or of the next one
    /// after a quit, and <c>earnedAgo</c> how long before the end the run last stored more stars, if it did.
    /// </summary>
    public sealed record Kill(int kill, double seconds, string outcome, int cleared, int stars, int gold, string trucks, string boosters, double? earnedAgo, string? detail = null);

    /// <summary>How soon after stars were stored a kill counts as one that came while the result was still showing them.</summary>
    const double SoonAfterEarning = 3;

    public static int Run(Arguments arguments)
    {
        var kills = arguments.Number("--kills") ?? 100;
        var seed = arguments.Number("--seed") ?? 1;
        var longest = arguments.Number("--longest") ?? 25;
        var shows = arguments.Number("--shows") ?? 2;
        if (arguments.Rest().Count > 0 || kills < 0 || longest < 1 || shows < 0)
            throw new UsageException(Usage);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new UsageException("The kills verb needs a display; ./dev.sh brings a virtual one when there is none.");

        var profile = Directory.CreateTempSubdirectory("marrowdeen-kills-").FullName;
        try
        {
            // Stage 1 again, on the map: short enough to be cleared within one life now and then.
            StoreProgress(profile, new Progress { StagesCleared = 0, Gold = 500 });
            var rng = new Random(seed);
            var window = new WindowPlayer(rng);
            var (lost, unclean, quits, earning, soonAfter) = (0, 0, 0, 0, 0);
            var (first, last) = ((Holdings?)null, (Holdings?)null);
            // A run that the player ends from the quit popup is checked alike, but is not counted as a kill.
            for (var kill = 1; kill <= kills;)
            {
                // Most lives are short; one in four is long enough to clear a stage or two, so that there is more to lose.
                // Half the lives wait for an earning to kill soon after it; those are all long, or few would see one.
                double? soonAfterEarning = rng.Next(2) == 0 ? rng.NextDouble() * SoonAfterEarning : null;
                var lifetime = TimeSpan.FromSeconds(0.5 + rng.NextDouble() * (soonAfterEarning is not null || rng.Next(4) == 0 ? 4 * longest : longest));
                var life = Live(profile, window, lifetime, soonAfterEarning, out var quit);
                quits += quit ? 1 : 0;
                var earnedAgo = life.EarnedAt is { } earned ? Math.Round((life.KilledAfter - earned).TotalSeconds, 2) : (double?)null;
                earning += earnedAgo is null ? 0 : 1;
                soonAfter += earnedAgo <= SoonAfterEarning && !quit ? 1 : 0;

                var after = Holdings.Read(profile);
                first ??= after;
                last = after;
                var fault = life.LastSeen is { } seen ? after.Loses(seen, life.Older) : null;
                fault ??= life.Unclean;
                lost += fault is not null && life.Unclean is null ? 1 : 0;
                unclean += life.Unclean is not null ? 1 : 0;
                Results.Print(new Kill(kill, Math.Round(life.KilledAfter.TotalSeconds, 2), (quit ? "quit, " : "") + (fault is null ? "kept" : "lost"),
                    after.Cleared, after.Stars, after.Gold, after.Trucks, after.Boosters, earnedAgo, fault));
                kill += quit ? 0 : 1;
            }

            // One more start, to see that the last kill also left a profile the game opens cleanly.
            var closing = Live(profile, window, TimeSpan.FromSeconds(6), soonAfterEarning: null, out _);
            unclean += closing.Unclean is not null ? 1 : 0;
            Results.Print(new { kills, lost, unclean, quits, earning, soonAfter, from = first, to = last });

            // Then the kills that come while a reward shows, each on a profile of its own.
            var showFaults = shows > 0 ? Shows.Run(shows, rng, window, playSeconds: 4 * longest) : 0;
            return lost + unclean + showFaults == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>Makes the profile a returning player's, as the game itself would store it.</summary>
    internal static void StoreProgress(string profile, Progress progress)
    {
        using var writer = new GameDriver();
        writer.Store(progress);
        File.WriteAllText(Path.Combine(profile, PreferencesFile.Name), JsonSerializer.Serialize(writer.Preferences.Values));
    }

    /// <summary>What one run of the game saw stored, how its start went, and when it last stored more stars, if it did.</summary>
    sealed record Life(Holdings? LastSeen, IReadOnlyList<Holdings> Older, string? Unclean, TimeSpan KilledAfter, TimeSpan? EarnedAt);

    /// <summary>
    /// Starts the game, plays it until the moment comes and kills it, reading the profile all along. With
    /// <paramref name="soonAfterEarning"/>, the moment comes that many seconds after stars are first earned, while
    /// the result and the map are still showing them, if that is sooner.
    /// </summary>
    static Life Live(string profile, WindowPlayer window, TimeSpan lifetime, double? soonAfterEarning, out bool quit)
    {
        var log = Path.Combine(profile, LogFile.Name);
        var logStart = File.Exists(log) ? new FileInfo(log).Length : 0;
        using var game = StartGame(profile);

        var clock = Stopwatch.StartNew();
        var states = new List<(TimeSpan At, Holdings State)>();
        var nextRead = TimeSpan.Zero;
        TimeSpan? earnedAt = null;
        while (clock.Elapsed < lifetime && !game.HasExited)
        {
            if (clock.Elapsed >= nextRead)
            {
                if (Holdings.TryRead(profile) is { } state && (states.Count == 0 || states[^1].State != state))
                {
                    if (states.Count > 0 && state.Stars > states[^1].State.Stars)
                        earnedAt = clock.Elapsed;
                    if (soonAfterEarning is { } delay && earnedAt is not null)
                        (lifetime, soonAfterEarning) = (TimeSpan.FromTicks(Math.Min(lifetime.Ticks, (clock.Elapsed + TimeSpan.FromSeconds(delay)).Ticks)), null);
                    states.Add((clock.Elapsed, state));
                    window.Cleared = state.Cleared;
                }
                nextRead = clock.Elapsed + ReadEvery;
            }
            window.Act(game, lifetime - clock.Elapsed);
        }
        var killedAt = clock.Elapsed;
        quit = game.HasExited;
        if (!quit)
            game.Kill();
        game.WaitForExit();

        var standing = states.Where(entry => entry.At <= killedAt - Seen).ToList();
        var lastSeen = standing.Count > 0 ? standing[^1].State : null;
        var said = ReadFrom(log, logStart);
        var unclean = Unclean.FirstOrDefault(said.Contains) is { } warning ? $"the game said \"{warning}\" on starting" : null;
        return new Life(lastSeen, [.. standing.SkipLast(1).Select(entry => entry.State)], unclean, killedAt, earnedAt);
    }

    /// <summary>Starts the real program in a window of its own on the profile.</summary>
    internal static Process StartGame(string profile)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var word in new[] { Path.Combine(AppContext.BaseDirectory, "Marrowdeen.dll"), "--profile", profile })
            start.ArgumentList.Add(word);
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    static string ReadFrom(string file, long offset)
    {
        if (!File.Exists(file))
            return "";
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        stream.Seek(Math.Min(offset, stream.Length), SeekOrigin.Begin);
        return new StreamReader(stream).ReadToEnd();
    }
}

/// <summary>What the profile holds that a player counts as earned, read as the game reads it.</summary>
public sealed record Holdings(int Cleared, int Stars, int Gold, string BestStars, string Trucks, string Boosters)
{
    public static Holdings Read(string profile) =>
        TryRead(profile) ?? throw new InvalidDataException($"{PreferencesFile.Name} in {profile} can't be read after a kill");

    public static Holdings? TryRead(string profile)
    {
        Dictionary<string, string>? values;
        try
        {
            var file = Path.Combine(profile, PreferencesFile.Name);
            if (!File.Exists(file))
                return new Holdings(0, 0, 0, "", "", "");
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return null;
        }
        if (values is null)
            return null;

        using var reader = new GameDriver { Preferences = new MemoryPreferences { Values = values } };
        reader.Start(_ => { });
        var cleared = SecurityPlayerPrefs.GetInt("CurrentStage");
        var best = string.Concat(Enumerable.Range(1, cleared + 1).Select(stage => DataManager.LoadFromPlayerPrefs<SSD>("SSD_" + stage)?.BestStartCnt ?? 0));
        var trucks = (DataManager.LoadFromPlayerPrefs<myfoodtruckdata>("myfoodtruckdata")?.gradelist ?? []).Select(truck => truck.truckgrade).Order();
        var boosters = Enumerable.Range(0, GameData.BoosterKinds).Select(kind => SecurityPlayerPrefs.GetInt("MyItem" + kind));
        return new Holdings(cleared, SecurityPlayerPrefs.GetInt("MyStar"), SecurityPlayerPrefs.GetInt("MyGold"), best, string.Join(",", trucks), string.Join(",", boosters));
    }

    /// <summary>
    /// Why this state, read after a kill, loses something of what had stood before it; null if it loses nothing. Stars,
    /// stages, best stars and the trucks' worth (two merged trucks are worth the one they make) never go down; gold and
    /// boosters may have been spent since, but must not be back at an older state.
    /// </summary>
    public string? Loses(Holdings seen, IReadOnlyList<Holdings> older)
    {
        if (Cleared < seen.Cleared || Stars < seen.Stars)
            return $"{Cleared} stages and {Stars} stars after the kill, {seen.Cleared} and {seen.Stars} before";
        if (BestStars.Zip(seen.BestStars).Any(pair => pair.First < pair.Second) || BestStars.Length < seen.BestStars.TrimEnd('0').Length)
            return $"best stars {BestStars} after the kill, {seen.BestStars} before";
        if (Worth(Trucks) < Worth(seen.Trucks))
            return $"trucks {Trucks} after the kill, {seen.Trucks} before";
        if (this != seen && older.Contains(this))
            return $"the profile went back to an older state: {this}, where {seen} had been stored";
        return null;
    }

    static long Worth(string trucks) => trucks.Split(',', StringSplitOptions.RemoveEmptyEntries).Sum(grade => 1L << int.Parse(grade));
}
