using System.Text.Json.Serialization;

namespace Marrowdeen.Dev;

/// <summary>
/// The "monkey" verb: random presses, drags, keys, focus changes, clock jumps, failing services and restarts, from
/// the profiles of <see cref="MonkeyStart"/>, and now and then in the editor. A seed fails on an exception, on a state that no
/// input leaves, or on gold or a booster count below zero. Along the way it notes the faults of <see cref="FaultWatch"/>,
/// which a player sees but which stop nothing, and plays on. At the end it says which screens and popups all the seeds
/// together reached, so that a part of the game that random play never sees is not taken for sound, and which faults
/// how many seeds met.
/// </summary>
public static class Monkey
{
    public const string Usage = "[--seeds N] [--first-seed N] [--frames N] [--start NAME]";

    /// <summary>One seed in this many starts in the editor rather than the game.</summary>
    const int EditorSeedsOneIn = 8;

    /// <summary>The most faults one seed notes; the first of each kind say enough.</summary>
    const int FaultsNoted = 12;

    /// <summary>How one seed ended: its line of output, with what went wrong where it did, and the faults it saw on the way.</summary>
    public sealed record Run(long seed, string start, string outcome, long frames, string? detail = null)
    {
        public IReadOnlyList<string> faults { get; init; } = [];

        /// <summary>The back presses on an open pause or quit popup that were checked for an answer.</summary>
        public int backKeysChecked { get; init; }

        /// <summary>The screens and popups that the seed reached.</summary>
        [JsonIgnore]
        public IReadOnlySet<string> Reached { get; init; } = new HashSet<string>();
    }

    public static int RunVerb(Arguments arguments)
    {
        var seeds = arguments.Number("--seeds") ?? 10;
        var firstSeed = arguments.Number("--first-seed") ?? 1;
        var frames = arguments.Number("--frames") ?? 36_000;
        MonkeyStart? only = null;
        if (arguments.Option("--start") is { } name)
        {
            only = MonkeyStart.All.FirstOrDefault(start => start.Name == name)
                ?? throw new UsageException($"There is no start \"{name}\": choose one of {string.Join(", ", MonkeyStart.All.Select(start => $"\"{start.Name}\""))}.");
        }
        if (arguments.Rest().Count > 0)
            throw new UsageException(Usage);

        var runs = Results.PrintEach(Enumerable.Range(firstSeed, seeds), seed => Play(seed, frames, only));

        // How many seeds reached each place, so that one that only a seed or two reach shows as thinly tested.
        var reached = runs.SelectMany(run => run.Reached).CountBy(place => place).ToDictionary();
        Results.Print(new
        {
            seeds = runs.Count,
            failed = runs.Count(run => run.outcome != "ok"),
            withFaults = runs.Count(run => run.faults.Count > 0),
            faults = runs.SelectMany(run => run.faults.Select(FaultWatch.Kind).Distinct()).CountBy(kind => kind).OrderByDescending(kind => kind.Value)
                .ToDictionary(),
            frames = runs.Sum(run => run.frames),
            backKeysChecked = runs.Sum(run => run.backKeysChecked),
            reached = Everything().Where(reached.ContainsKey).ToDictionary(place => place, place => reached[place]),
            neverReached = Everything().Where(place => !reached.ContainsKey(place)),
        });
        return runs.All(run => run.outcome == "ok" && run.faults.Count == 0) ? 0 : 1;
    }

    /// <summary>Plays one seed, from the start that the seed picks or from the one given, which keeps it out of the editor.</summary>
    public static Run Play(long seed, int frames, MonkeyStart? only = null)
    {
        var rng = new Random((int)seed);
        using var game = new GameDriver { Seed = seed };
        var watch = new DeadEndWatch();
        var faults = new FaultWatch(game);
        var inEditor = only is null && seed % EditorSeedsOneIn == 0;
        var start = only ?? MonkeyStart.All[rng.Next(MonkeyStart.All.Count)];
        game.Settings = start.Settings ?? game.Settings;
        var hands = new Hands(game, rng, inEditor, start.Steady && !inEditor, seed);
        var played = 0L;
        var noted = new List<string>();
        void Note(string? fault)
        {
            if (fault is not null && noted.Count < FaultsNoted && !noted.Any(seen => FaultWatch.Kind(seen) == FaultWatch.Kind(fault)))
                noted.Add($"frame {played}: {fault}");
        }
        Run End(string outcome, string? detail = null) =>
            new(seed, inEditor ? GameScenes.Editor : start.Name, outcome, played, detail)
            {
                Reached = watch.Reached,
                faults = noted,
                backKeysChecked = faults.BackKeysChecked,
            };
        try
        {
            if (start.Profile(rng) is { } progress)
                game.Store(progress);
            game.Clock.Advance(start.Away);
            hands.Launch();
            hands.Restarting = () => faults.Restarting(game);
            hands.PressingBack = () => faults.BackPressing(game);
            var (engine, lastFrame) = (game.Engine, 0L);
            while (played < frames)
            {
                if (watch.Look(game, played) is { } deadEnd)
                    return End("dead end", deadEnd);
                if (watch.Looked)
                    hands.Targets = watch.Targets;

                hands.Act();
                Note(faults.Restarted(game));
                game.Step(rng.Next(1, 20));
                watch.Note(game);
                if (Broken(game) is { } broken)
                    return End("broken", broken);
                foreach (var fault in faults.Look(game, watch.Looked))
                    Note(fault);
                if (game.Engine.IsQuitting)
                {
                    played += game.Engine.Frame - lastFrame;
                    hands.Launch();
                    lastFrame = 0;
                    Note(faults.Restarted(game));
                }

                // A restart begins the count of frames again.
                if (game.Engine != engine)
                {
                    (engine, lastFrame) = (game.Engine, 0);
                    watch.Restarted();
                }
                played += engine.Frame - lastFrame;
                lastFrame = engine.Frame;
            }
            return End("ok");
        }
        catch (Exception failure)
        {
            return End("exception", failure.ToString());
        }
    }

    static string? Broken(GameDriver game)
    {
        if (Scene.Find<GameManager>() is null)
            return null;
        var data = GameData.Current;
        if (data.MyGold < 0)
            return $"gold is {data.MyGold}";
        if (data.MyItemCnt.FirstOrDefault(count => count < 0) is var negative and < 0)
            return $"a booster count is {negative}";
        return null;
    }

    /// <summary>Every screen and popup that random play could reach, under the names that <see cref="DeadEndWatch"/> gives them.</summary>
    static IEnumerable<string> Everything() =>
        Enum.GetNames<GAMESTATE>().Append(GameScenes.Editor)
            .Concat(Enumerable.Range(0, Popups.Count).Where(index => PopupList.All.Any(entry => entry.Index == index)).Select(DeadEndWatch.PopupName));
}
