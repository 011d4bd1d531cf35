using System.Diagnostics;
using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Dev;

/// <summary>
/// The bench's "--stages N": one game plays stages 1 to N in a row in the real window, from the map and back to it,
/// and the memory is sampled on the map after each stage. A game that keeps what it no longer shows grows from the
/// first sample to the last. The bot plays each stage; a frame in four is drawn, so that a hundred stages take
/// minutes, and every screen still passes through the renderer.
/// </summary>
static class StagesInARow
{
    const int DrawEvery = 4, RefusedMovesAllowed = 20;
    const float BackToMapSeconds = 120;

    /// <summary>
    /// The one line of a run: how the stages ended, and the memory at the first sample, the last and the most. The
    /// images of pictures and the drawing's textures each fill to a fixed budget over the first stages and then hold
    /// there, so what is resident beside them shows apart whether anything else grows with the stages played.
    /// </summary>
    public sealed record Figures(
        int stages, int cleared, int stuck, double firstRssMb, double lastRssMb, double mostRssMb, double firstBesideCachesMb,
        double lastBesideCachesMb, double mostBesideCachesMb, double firstManagedMb, double lastManagedMb, double peakMb);

    public static Figures Play(GameWindow window, int count)
    {
        using var game = new GameDriver { Seed = 1, SkipTutorial = true }.WithRealFonts();
        var steps = 0;
        game.AfterStep = engine =>
        {
            if (++steps % DrawEvery == 0)
                window.Draw(engine);
        };
        game.Launch(new Progress { StagesCleared = count, Gold = 0, Boosters = 0 });

        // A player who has cleared these stages has had their tutorials, which the bot could not follow.
        TutorialManager.Instance.List_TutoInfo.Clear();
        ReturnToMap(game, 0);

        var (cleared, stuck, samples) = (0, 0, new List<(double Rss, double BesideCaches, double Managed)>());
        var clock = Stopwatch.StartNew();
        for (var stage = 1; stage <= count; stage++)
        {
            game.EnterStage(stage);
            game.StartPlay();
            var outcome = PlayOut(game, stage);
            (cleared, stuck) = (cleared + (outcome == "clear" ? 1 : 0), stuck + (outcome == "stuck" ? 1 : 0));
            if (outcome == "stuck")
                QuitStage(game);
            ReturnToMap(game, stage);

            var managed = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
            var (rss, (images, drawing)) = (Bench.ResidentMegabytes(), window.HeldBytes);
            var sample = (Rss: rss, BesideCaches: rss - (images + drawing) / 1e6, Managed: managed);
            samples.Add(sample);
            Console.Error.WriteLine($"stage {stage}: {outcome}, {sample.Rss:0} MB resident ({sample.BesideCaches:0} MB beside the caches), {sample.Managed:0.0} MB managed "
                + $"({GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:0} MB committed by the collector), "
                + $"{images / 1e6:0} MB of images, {drawing / 1e6:0} MB held by the drawing, "
                + $"{SKGraphics.GetResourceCacheTotalBytesUsed() / 1e6:0.0} MB in Skia's own cache, {clock.Elapsed.TotalSeconds:0} s");
        }
        return new Figures(
            count, cleared, stuck, Math.Round(samples[0].Rss), Math.Round(samples[^1].Rss), Math.Round(samples.Max(sample => sample.Rss)),
            Math.Round(samples[0].BesideCaches), Math.Round(samples[^1].BesideCaches), Math.Round(samples.Max(sample => sample.BesideCaches)),
            Math.Round(samples[0].Managed, 1), Math.Round(samples[^1].Managed, 1), Math.Round(Bench.PeakMegabytes()));
    }

    /// <summary>The smart bot's moves until the stage ends: "clear", "lost", or "stuck" where the bot saw no move.</summary>
    static string PlayOut(GameDriver game, int stage)
    {
        var bot = new Bot(Bot.Smart, new Rng(stage));
        while (!game.HasEnded)
        {
            // A board fault, which the autoplay verb is there to look into; here the stage is left as a player would.
            if (bot.Choose(game.Match) is not var (from, to))
                return "stuck";
            var movesLeft = game.Match.m_CSD.limit_Move;
            game.Swap(from.X, from.Y, to.X, to.Y);
            if (!game.TryAwaitMove())
                throw new InvalidOperationException($"Stage {stage}: the board never took another move.");
            bot.Tried((from, to), taken: game.Match.m_CSD.limit_Move != movesLeft || game.HasEnded);
            if (bot.RefusedCount > RefusedMovesAllowed)
                throw new InvalidOperationException($"Stage {stage}: the board refused every move the bot tried.");
        }
        return game.Match.m_MatchState == MatchState.GameClear ? "clear" : "lost";
    }

    /// <summary>Through the pause popup's quit button.</summary>
    static void QuitStage(GameDriver game)
    {
        game.PressBack();
        game.AwaitPopup(Popups.Pause);
        game.Click("QuitClick");
    }

    /// <summary>Through the result and whatever it offers, with the back key, as a player in a hurry would.</summary>
    static void ReturnToMap(GameDriver game, int stage)
    {
        for (var frames = BackToMapSeconds * Engine.FramesPerSecond; frames > 0; frames -= Engine.FramesPerSecond / 2)
        {
            if (game.Screen == GAMESTATE.WorldMap && game.TopPopup is null && GameManager.Instance.m_isTouch)
                return;
            game.PressBack();
            game.StepSeconds(0.5f);
        }
        throw new TimeoutException($"After stage {stage} the back key never led to the map; open: [{string.Join(", ", Popup_Manager.INSTANCE.popup_stack)}]");
    }
}
