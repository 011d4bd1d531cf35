using System.Diagnostics;
using System.Text.Json.Serialization;

namespace Marrowdeen.Dev;

/// <summary>The "autoplay" verb: a bot plays stages on many seeds, on all cores, and reports how each play ended.</summary>
public static class Autoplay
{
    public const string Usage = "FROM-TO [--seeds N] [--first-seed N] [--policy smart|random] [--check]";

    /// <summary>Whether every rest of the board is checked for the invariants, and a play that breaks one ends in error.</summary>
    static bool checkInvariants;

    /// <summary>Tries at a move that the board does not take before the play counts as stuck.</summary>
    const int RefusedMovesAllowed = 30;

    /// <summary>How one play ended: its line of output, named as scripts read it.</summary>
    public sealed record Play(int stage, long seed, string outcome, int movesUsed, int score, int stars, long frames)
    {
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public string? error { get; init; }

        /// <summary>For a play that went wrong, the moves it tried, as the replay verb takes them.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public string? replay { get; init; }
    }

    static long playFrames, playTicks;

    public static int Run(Arguments arguments)
    {
        var seeds = arguments.Number("--seeds") ?? 1;
        var firstSeed = arguments.Number("--first-seed") ?? 1;
        var policy = arguments.Option("--policy") ?? Bot.Smart;
        checkInvariants = arguments.Flag("--check");
        if (policy is not (Bot.Smart or Bot.Random))
            throw new UsageException($"There is no policy \"{policy}\": choose smart or random.");
        if (arguments.Rest() is not [var range] || ParseRange(range) is not var (from, to))
            throw new UsageException("Name the stages as FROM-TO, for example 1-3.");

        var jobs = Enumerable.Range(from, to - from + 1).SelectMany(stage => Enumerable.Range(firstSeed, seeds).Select(seed => (stage, seed))).ToList();
        var clock = Stopwatch.StartNew();
        var plays = Results.PrintEach(jobs, job => PlayOnce(job.stage, job.seed, policy));

        var frames = plays.Sum(play => play.frames);
        Console.Error.WriteLine($"{plays.Count} plays, {frames} frames in {clock.Elapsed.TotalSeconds:0.0} s: "
            + $"{frames / Engine.FramesPerSecond / clock.Elapsed.TotalSeconds:0}x real time on {Environment.ProcessorCount} cores; "
            + $"once started, each play ran at {PlaySpeed:0}x real time on its core.");
        return plays.Any(play => play.outcome is "stuck" or "error") ? 1 : 0;
    }

    public static Play PlayOnce(int stage, long seed, string policy) => PlayOnce(stage, seed, policy, game => game.PlayStage(stage));

    /// <summary>The same for a record that is not shipped, as stage tuning plays them.</summary>
    public static Play PlayOnce(Stage record, int stage, long seed, string policy) =>
        PlayOnce(stage, seed, policy, game => game.PlayStage(Json.Read<Stage>(Json.Compact(record))!, stage));

    static Play PlayOnce(int stage, long seed, string policy, Action<GameDriver> begin)
    {
        using var game = new GameDriver { Seed = seed, SkipTutorial = true };
        var moves = 0;
        var tried = new List<string>();
        try
        {
            begin(game);
            var start = game.Match.m_CSD.limit_Move;
            var bot = new Bot(policy, new Rng(seed * 7919 + stage));
            var (startFrame, clock) = (game.Engine.Frame, Stopwatch.StartNew());
            using var measure = new Measure(() => (game.Engine.Frame - startFrame, clock.Elapsed.Ticks));
            Play WentWrong(string outcome, string error) => Ended(game, stage, seed, outcome, start, tried) with { error = error };
            while (!game.HasEnded)
            {
                if (bot.Choose(game.Match) is not var (from, to))
                    return WentWrong("stuck", $"the bot found no move on a board at rest: it refused {string.Join(", ", bot.RefusedMoves)}");
                if (game.DeclineRewardBox(game.SwapPresses(from.X, from.Y, to.X, to.Y)) && !game.TryAwaitMove())
                    return WentWrong("stuck", $"the board never took a move after the reward box: {Waiting(game)}");
                var before = game.Match.m_CSD.limit_Move;
                game.Swap(from.X, from.Y, to.X, to.Y);
                tried.Add($"{from.X},{from.Y}-{to.X},{to.Y}");
                if (!game.TryAwaitMove())
                    return WentWrong("stuck", $"the board never took another move after {from} to {to}: {Waiting(game)}");
                if (checkInvariants && !game.HasEnded && BoardInvariants.Faults(game.Match, everyCellFilled: false) is [_, ..] faults)
                    return WentWrong("error", $"after move {moves + 1}: {string.Join("; ", faults)}");
                bot.Tried((from, to), taken: game.Match.m_CSD.limit_Move != before || game.HasEnded);
                if (bot.RefusedCount > RefusedMovesAllowed)
                    return WentWrong("stuck", "the board refused every move the bot tried");
                moves++;
            }
            return Ended(game, stage, seed, game.Match.m_MatchState == MatchState.GameClear ? "clear" : "fail", start);
        }
        catch (Exception failure)
        {
            return new Play(stage, seed, "error", moves, 0, 0, 0) { error = failure.ToString(), replay = string.Join(' ', tried) };
        }
    }

    /// <summary>What keeps a board from taking moves: the turn's state, and every cell that still counts as busy.</summary>
    static string Waiting(GameDriver game)
    {
        var match = game.Match;
        var busy = match.m_ListBoard.Where(BoardInvariants.IsBusy)
            .Select(cell => $"{cell} with {cell.m_Item?.m_ItemType.ToString() ?? "no piece"}"
                + (cell.m_ItemBrusting ? " bursting" : "") + (cell.m_PanelBrusting ? " hitting a layer" : "")
                + (cell.m_PanelBrusting_Ctn != 0 ? $" owing {cell.m_PanelBrusting_Ctn} layer hits" : "") + (cell.m_DropAnim ? " receiving a piece" : ""));
        return $"{match.m_MatchState} in step {match.m_StepType}, touch {match.m_TouchState}"
            + (match.isSwitching ? ", a swap moving" : "") + (match.SpecialEffect ? ", a combination playing" : "")
            + (game.TopPopup is { } popup ? $", popup {popup} open" : "") + (GameManager.Instance.m_isTouch ? "" : ", touch off")
            + (busy.ToList() is [_, ..] cells ? "; busy: " + string.Join(", ", cells) : "");
    }

    static Play Ended(GameDriver game, int stage, long seed, string outcome, int startMoves, List<string>? tried = null)
    {
        var match = game.Match;
        var stars = outcome == "clear" ? match.StarsOf(match.GameScore) : 0;
        return new Play(stage, seed, outcome, startMoves - match.m_CSD.limit_Move, match.GameScore, stars, game.Engine.Frame)
        {
            replay = tried is null ? null : string.Join(' ', tried),
        };
    }

    /// <summary>Game seconds per wall second, over the moves of every play, leaving out starting the game.</summary>
    public static double PlaySpeed => playTicks == 0 ? 0 : (double)playFrames / Engine.FramesPerSecond / TimeSpan.FromTicks(playTicks).TotalSeconds;

    /// <summary>Adds a play's frames and time since its stage began to the count that <see cref="PlaySpeed"/> reads.</summary>
    sealed class Measure(Func<(long Frames, long Ticks)> read) : IDisposable
    {
        public void Dispose()
        {
            var (frames, ticks) = read();
            Interlocked.Add(ref playFrames, frames);
            Interlocked.Add(ref playTicks, ticks);
        }
    }

    public static (int, int)? ParseRange(string text) =>
        text.Split('-') is [var a, var b] && int.TryParse(a, out var from) && int.TryParse(b, out var to) && from >= 1 && to >= from ? (from, to)
        : int.TryParse(text, out var one) && one >= 1 ? (one, one) : null;
}
