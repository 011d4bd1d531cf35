using System.Diagnostics;

namespace Marrowdeen.Dev;

/// <summary>
/// The "campaign" verb: one profile plays from a first start through a stage by pointer alone, as a player would. The
/// smart bot makes the moves, a lost stage is tried again, and what pops up is answered. Now and then the game is quit
/// and started again on the same profile, from the quit popup or by closing it in the middle of a stage. At the end,
/// and at every restart, the stars, gold, trucks and boosters must add up with what the game showed on the way.
/// </summary>
public static class Campaign
{
    public const string Usage = "[--to STAGE] [--restarts N] [--seed N] [--cleared N [--gold N]]";

    /// <summary>Game seconds in which a stage must be won, over all its tries, before the campaign counts as stuck.</summary>
    const float StageLimitSeconds = 4 * 3600;

    /// <summary>The line printed for each stage cleared.</summary>
    public sealed record StageLine(int stage, int tries, int stars, int gold, long frames);

    /// <summary>The last line: what the player ended with, beside what the ledger says he should have, and every fault found.</summary>
    public sealed record Outcome(string outcome, int stages, int restarts, long frames, int stars, int bestStarsSum, int gold, int ledgerGold,
        int trucks, int trucksExpected, int boosters, int ledgerBoosters, IReadOnlyList<string> faults, IReadOnlyDictionary<string, int> ledger,
        IReadOnlyDictionary<string, int> boosterLedger);

    public static int RunVerb(Arguments arguments)
    {
        var to = arguments.Number("--to") ?? 300;
        var restarts = arguments.Number("--restarts") ?? 12;
        var seed = arguments.Number("--seed") ?? 1;
        var cleared = arguments.Number("--cleared") ?? 0;
        var gold = arguments.Number("--gold");
        if (arguments.Rest().Count > 0 || to is < 1 or > 300 || restarts < 0 || cleared < 0 || cleared >= to || gold < 0 || (gold is not null && cleared == 0))
            throw new UsageException(Usage);

        var clock = Stopwatch.StartNew();
        var outcome = Play(to, restarts, seed, Results.Print, cleared, gold);
        Results.Print(outcome);
        var (seconds, played) = (clock.Elapsed.TotalSeconds, outcome.stages - cleared);
        Console.Error.WriteLine($"{played} stages and {outcome.frames} frames in {seconds:0} s of wall time: {outcome.frames / seconds:0} frames/s, "
            + $"{outcome.frames / Engine.FramesPerSecond / seconds:0}x real time, {played * 3600 / seconds:0} stages an hour.");
        return outcome.outcome == "ok" ? 0 : 1;
    }

    /// <summary>
    /// Plays the campaign; <paramref name="report"/> hears of each stage cleared. With stages <paramref name="cleared"/>
    /// already, it starts as a returning player, to look at a stretch of the map by itself, with the gold given if any.
    /// </summary>
    public static Outcome Play(int to, int restarts, long seed, Action<StageLine>? report = null, int cleared = 0, int? gold = null)
    {
        using var game = new GameDriver { Seed = seed };
        var player = new Player(game, seed);
        var ledger = player.Ledger;
        var restartAt = Enumerable.Range(1, restarts).Select(n => cleared + n * (to - cleared) / (restarts + 1)).Where(stage => stage > cleared).ToHashSet();
        var restartsDone = 0;
        try
        {
            if (cleared == 0)
            {
                game.Launch();
            }
            else
            {
                var returning = new Progress { StagesCleared = cleared };
                game.Launch(gold is { } held ? returning with { Gold = held } : returning);
            }
            ledger.Open(game);
            for (var stage = cleared + 1; stage <= to; stage++)
            {
                var startFrames = player.Frames;
                var tries = player.ClearStage(stage, StageLimitSeconds);
                report?.Invoke(new StageLine(stage, tries, game.Data.GetBestStarCount(stage), game.Data.MyGold, player.Frames - startFrames));
                ledger.CheckShown(game, $"after stage {stage}");
                if (restartAt.Contains(stage))
                {
                    player.Restart(midStage: restartsDone % 2 == 1, stage + 1);
                    restartsDone++;
                }
            }
            // A popup may still come up on the map, and count gold into it as it closes.
            var looked = false;
            for (var looks = 0; looks < 5 && !looked; looks++)
            {
                player.ReturnToMap();
                looked = ledger.CheckShown(game, "at the end");
            }
            if (!looked)
                ledger.Fault("at the end: the map never settled for its counters to be read");
            return ledger.Close(game, "ok", to, restartsDone, player.Frames);
        }
        catch (Exception failure)
        {
            ledger.Fault(failure is StuckException ? failure.Message : failure.ToString());
            return ledger.Close(game, "failed", game.Data.CurrentStage, restartsDone, player.Frames);
        }
    }
}

/// <summary>The campaign cannot go on: the game is in a state that the player does not get out of.</summary>
public sealed class StuckException(string message) : Exception(message);
