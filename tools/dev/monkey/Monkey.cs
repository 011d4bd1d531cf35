using Marrowdeen.Desktop;

using System.Collections.Concurrent;

namespace Marrowdeen.Dev;

/// <summary>
/// The "monkey" verb: random presses, drags, keys, focus changes, clock jumps, failing services and restarts, from
/// profiles at different progress, and now and then in the editor. A seed fails on an exception, on a state that no
/// input leaves, or on gold or a booster count below zero. At the end it says which screens and popups all the seeds
/// together reached, so that a part of the game that random play never sees is not taken for sound.
/// </summary>
public static class Monkey
{
    public const string Usage = "[--seeds N] [--first-seed N] [--frames N]";

    /// <summary>One seed in this many starts in the editor rather than the game.</summary>
    const int EditorSeedsOneIn = 8;

    public sealed record Run(long seed, string outcome, long frames, string? detail = null)
    {
        /// <summary>The screens and popups that the seed reached.</summary>
        [System.Text.Json.Serialization.JsonIgnore]
        public IReadOnlySet<string> Reached { get; init; } = new HashSet<string>();
    }

    public static int RunVerb(Arguments arguments)
    {
        var seeds = arguments.Number("--seeds") ?? 10;
        var firstSeed = arguments.Number("--first-seed") ?? 1;
        var frames = arguments.Number("--frames") ?? 36_000;
        if (arguments.Rest().Count > 0)
            throw new UsageException(Usage);

        var runs = new ConcurrentBag<Run>();
        Parallel.ForEach(Enumerable.Range(firstSeed, seeds), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var run = Play(seed, frames);
            runs.Add(run);
            lock (runs)
                Results.Print(run);
        });

        var reached = runs.SelectMany(run => run.Reached).ToHashSet();
        Results.Print(new
        {
            seeds = runs.Count,
            failed = runs.Count(run => run.outcome != "ok"),
            frames = runs.Sum(run => run.frames),
            reached = reached.Order(StringComparer.Ordinal),
            neverReached = Everything().Where(place => !reached.Contains(place)),
        });
        return runs.All(run => run.outcome == "ok") ? 0 : 1;
    }

    public static Run Play(long seed, int frames)
    {
        var rng = new Random((int)seed);
        using var game = new GameDriver { Seed = seed };
        var watch = new DeadEndWatch();
        var inEditor = seed % EditorSeedsOneIn == 0;
        var played = 0L;
        try
        {
            Launch(game, rng, inEditor, RandomProgress(rng));
            var (engine, lastFrame) = (game.Engine, 0L);
            List<Vec2> targets = [];
            while (played < frames)
            {
                if (watch.Look(game, played) is { } deadEnd)
                    return new Run(seed, "dead end", played, deadEnd) { Reached = watch.Reached };
                if (watch.Looked)
                    targets = watch.Targets;

                Act(game, rng, targets, inEditor);
                game.Step(rng.Next(1, 20));
                if (Broken(game) is { } broken)
                    return new Run(seed, "broken", played, broken) { Reached = watch.Reached };
                if (game.Engine.IsQuitting)
                {
                    played += game.Engine.Frame - lastFrame;
                    Launch(game, rng, inEditor);
                    lastFrame = 0;
                }

                // A restart begins the count of frames again.
                if (game.Engine != engine)
                {
                    (engine, lastFrame, targets) = (game.Engine, 0, []);
                    watch.Restarted();
                }
                played += engine.Frame - lastFrame;
                lastFrame = engine.Frame;
            }
            return new Run(seed, "ok", played) { Reached = watch.Reached };
        }
        catch (Exception failure)
        {
            return new Run(seed, "exception", played, failure.ToString()) { Reached = watch.Reached };
        }
    }

    /// <summary>Starts the game, or the editor; now and then the monkey meets the title screen rather than being walked past it.</summary>
    static void Launch(GameDriver game, Random rng, bool inEditor, Progress? progress = null)
    {
        if (progress is not null)
            game.Store(progress);
        if (inEditor)
            game.OpenEditor(rng.Next(1, 301));
        else if (rng.Next(4) == 0)
            game.Start(GameScenes.All, GameScenes.Game);
        else
            game.Launch();
    }

    /// <summary>A returning player's progress, or none for a first start.</summary>
    static Progress? RandomProgress(Random rng) => rng.Next(5) switch
    {
        0 => null,
        1 => new Progress { StagesCleared = 0, BoostersUnlocked = false, TruckTutorialDone = false },
        2 => new Progress { StagesCleared = rng.Next(1, 30), Gold = rng.Next(0, 2000) },
        3 => new Progress { StagesCleared = rng.Next(30, 150), TruckGrades = [0, 0, 1, 3] },
        _ => new Progress { StagesCleared = rng.Next(150, 300), Gold = rng.Next(0, 100_000), Boosters = rng.Next(0, 5) },
    };

    static void Act(GameDriver game, Random rng, List<Vec2> targets, bool inEditor)
    {
        var screen = game.Engine.ScreenSize;
        Vec2 Anywhere() => ((float)(rng.NextDouble() - 0.5) * screen.X, (float)(rng.NextDouble() - 0.5) * screen.Y);
        Vec2 Somewhere() => targets.Count > 0 && rng.Next(4) > 0 ? targets[rng.Next(targets.Count)] : Anywhere();

        // A board that waits for a move mostly gets one, so that stages end and random play meets what follows them.
        if (TakesMoves(game) && rng.Next(2) == 0)
        {
            MoveAsAPlayer(game, rng);
            return;
        }

        switch (rng.Next(100))
        {
            case < 40:
                game.Tap(Somewhere());
                break;
            case < 58:
                var from = Somewhere();
                game.Drag(from, from + new Vec2(rng.Next(-150, 151), rng.Next(-150, 151)));
                break;
            case < 66:
                game.PressBack();
                break;
            case < 70:
                game.Send(new InputEvent.Wheel(Somewhere(), rng.Next(-3, 4)));
                break;
            case < 74:
                game.Send(new InputEvent.FocusChanged(false));
                game.Step(rng.Next(1, 30));
                game.Send(new InputEvent.FocusChanged(true));
                break;
            case < 77:
                game.Clock.Advance(TimeSpan.FromMinutes(rng.Next(1, 60 * 30)));
                break;
            case < 80:
                FailServices(game, rng);
                break;
            case < 81:
                Launch(game, rng, inEditor);
                targets.Clear();
                break;
            case < 86:
                game.Step(rng.Next(30, 300));
                break;
            default:
                MoveAsAPlayer(game, rng);
                break;
        }
    }

    /// <summary>
    /// Makes a swap that the board takes, as a player does most of the time, so that stages end and random play meets
    /// what comes after: results, continues, rewards and trucks.
    /// </summary>
    static void MoveAsAPlayer(GameDriver game, Random rng)
    {
        if (!TakesMoves(game))
            return;
        var moves = Bot.Moves(game.Match);
        if (moves.Count > 0 && moves[rng.Next(moves.Count)] is var (from, to))
            game.Swap(from.X, from.Y, to.X, to.Y);
    }

    static bool TakesMoves(GameDriver game) =>
        Scene.Find<GameManager>() is { } manager && manager.GetGameState() == GAMESTATE.ThreeMatch && game.TakesMoves && !game.HasEnded;

    static void FailServices(GameDriver game, Random rng)
    {
        foreach (var network in game.Services.Ads.All)
            network.FailsToLoad = rng.Next(3) == 0;
        game.Services.Store.Automatic = (LocalStore.Answer)rng.Next(3);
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
