using Marrowdeen.Desktop;

using System.Collections.Concurrent;

namespace Marrowdeen.Dev;

/// <summary>
/// The "monkey" verb: random presses, drags, keys, focus changes, clock jumps, failing services and restarts, from
/// profiles at different progress. A seed fails on an exception, on a state that no input leaves, or on gold or a
/// booster count below zero.
/// </summary>
public static class Monkey
{
    public const string Usage = "[--seeds N] [--first-seed N] [--frames N]";

    /// <summary>How long the game may offer nothing to press, and ignore the back key, before it counts as a dead end.</summary>
    const int DeadEndFrames = 60 * Engine.FramesPerSecond, LookEveryFrames = 120;

    public sealed record Run(long seed, string outcome, long frames, string? detail = null);

    public static int RunVerb(Arguments arguments)
    {
        var seeds = arguments.Number("--seeds") ?? 10;
        var firstSeed = arguments.Number("--first-seed") ?? 1;
        var frames = arguments.Number("--frames") ?? 36_000;
        if (arguments.Rest().Count > 0)
            throw new UsageException(Usage);

        var failed = new ConcurrentBag<Run>();
        Parallel.ForEach(Enumerable.Range(firstSeed, seeds), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var run = Play(seed, frames);
            lock (failed)
                Results.Print(run);
            if (run.outcome != "ok")
                failed.Add(run);
        });
        return failed.IsEmpty ? 0 : 1;
    }

    public static Run Play(long seed, int frames)
    {
        var rng = new Random((int)seed);
        using var game = new GameDriver { Seed = seed };
        var frame = 0L;
        try
        {
            game.Launch(RandomProgress(rng));
            List<Vec2> targets = [];
            var (lastLook, lastPressable) = (0L, 0L);
            while (frame < frames)
            {
                // Looking for what can be pressed is slow on the map's long list, so it is done now and then.
                if (frame - lastLook >= LookEveryFrames)
                {
                    targets = [.. game.Reachable().Select(area => area.Node.ScreenPosition)];
                    lastLook = frame;
                    if (targets.Count > 0)
                        lastPressable = frame;
                    else if (frame - lastPressable > DeadEndFrames)
                        return new Run(seed, "dead end", frame, $"nothing to press on {game.Screen}, popups [{string.Join(", ", Popup_Manager.INSTANCE.popup_stack)}]");
                }
                Act(game, rng, targets);
                game.Step(rng.Next(1, 20));
                frame = game.Engine.Frame;
                if (Broken(game) is { } broken)
                    return new Run(seed, "broken", frame, broken);
                if (game.Engine.IsQuitting)
                {
                    game.Launch();
                    lastLook = -LookEveryFrames;
                }
            }
            return new Run(seed, "ok", frame);
        }
        catch (Exception failure)
        {
            return new Run(seed, "exception", frame, failure.ToString());
        }
    }

    static Progress RandomProgress(Random rng) => rng.Next(4) switch
    {
        0 => new Progress { StagesCleared = 0, BoostersUnlocked = false, TruckTutorialDone = false },
        1 => new Progress { StagesCleared = rng.Next(1, 30), Gold = rng.Next(0, 2000) },
        2 => new Progress { StagesCleared = rng.Next(30, 150), TruckGrades = [0, 0, 1, 3] },
        _ => new Progress { StagesCleared = rng.Next(150, 300), Gold = rng.Next(0, 100_000), Boosters = rng.Next(0, 5) },
    };

    static void Act(GameDriver game, Random rng, List<Vec2> targets)
    {
        var screen = game.Engine.ScreenSize;
        Vec2 Anywhere() => ((float)(rng.NextDouble() - 0.5) * screen.X, (float)(rng.NextDouble() - 0.5) * screen.Y);
        Vec2 Somewhere() => targets.Count > 0 && rng.Next(4) > 0 ? targets[rng.Next(targets.Count)] : Anywhere();

        switch (rng.Next(100))
        {
            case < 45:
                game.Tap(Somewhere());
                break;
            case < 70:
                var from = Somewhere();
                game.Drag(from, from + new Vec2(rng.Next(-150, 151), rng.Next(-150, 151)));
                break;
            case < 78:
                game.PressBack();
                break;
            case < 82:
                game.Send(new InputEvent.Wheel(Somewhere(), rng.Next(-3, 4)));
                break;
            case < 86:
                game.Send(new InputEvent.FocusChanged(false));
                game.Step(rng.Next(1, 30));
                game.Send(new InputEvent.FocusChanged(true));
                break;
            case < 89:
                game.Clock.Advance(TimeSpan.FromMinutes(rng.Next(1, 60 * 30)));
                break;
            case < 92:
                FailServices(game, rng);
                break;
            case < 93:
                game.Launch();
                targets.Clear();
                break;
            default:
                game.Step(rng.Next(30, 300));
                break;
        }
    }

    static void FailServices(GameDriver game, Random rng)
    {
        foreach (var network in game.Services.Ads.All)
            network.FailsToLoad = rng.Next(3) == 0;
        game.Services.Store.Automatic = (LocalStore.Answer)rng.Next(3);
    }

    static string? Broken(GameDriver game)
    {
        var data = GameData.Current;
        if (data.MyGold < 0)
            return $"gold is {data.MyGold}";
        if (data.MyItemCnt.FirstOrDefault(count => count < 0) is var negative and < 0)
            return $"a booster count is {negative}";
        return null;
    }
}
