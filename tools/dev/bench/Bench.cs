using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Marrowdeen.Desktop;

namespace Marrowdeen.Dev;

/// <summary>
/// The "bench" verb: the game's frame times in a real, uncapped window, beside a bare loop that draws a background and
/// 600 sprites in the same window, so that the figures can be read as ratios whatever the machine. The bare loop runs
/// again just before each scene, and each ratio is to that run, so that a machine whose load changes over the minute
/// is not misread. It is a measure, not a test: it never fails on a slow figure.
/// </summary>
public static class Bench
{
    public const string Usage = "[--frames N] [--stages N]";

    /// <summary>The stage whose wait is measured idle.</summary>
    const int IdleStageNumber = 3;

    const int BareSprites = 600, SettleSeconds = 8, LookSeconds = 2, WorstFramesShown = 8;

    /// <summary>The map moves this far each frame, about a fast flick.</summary>
    const float MapScrollPerFrame = 40;

    /// <summary>The bench's one line: milliseconds a frame, their ratios to the bare loop, bytes, speed, seconds and megabytes.</summary>
    public sealed record Figures(
        double bareMs, double idleMs, double stormP99Ms, double mapP99Ms, double idleRatio, double stormRatio, double mapRatio,
        long idleBytesPerFrame, double headlessSpeed, double readySeconds, double readyAfterLogoSeconds, double peakMb);

    public static int Run(Arguments arguments)
    {
        var started = Stopwatch.GetTimestamp();
        var frames = arguments.Number("--frames") ?? 600;
        var stages = arguments.Number("--stages");
        if (arguments.Rest().Count > 0 || stages <= 0)
            throw new UsageException(Usage);

        // As the game does when it starts, so that the memory and the start-up are the game's.
        var art = SkiaRenderer.PrepareArt(ResourceFolder.Shipped);
        using var window = GameWindow.Open((level, text) => Console.Error.WriteLine($"{level}: {text}"), vsync: false);
        if (stages is { } count)
        {
            Results.Print(StagesInARow.Play(window, count));
            return 0;
        }
        var (ready, afterLogo) = ReadySeconds(window, started);

        // The frames are measured as they are a few seconds into a game, once the art has been parsed.
        art.Wait();
        Console.Error.WriteLine($"The art was parsed {Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s after the start");

        List<double> bare = [];
        double BareMedian()
        {
            var times = BareLoop(window, frames);
            bare.AddRange(times);
            return Median(times);
        }
        var bareForIdle = BareMedian();
        var (idle, idleBytes) = IdleStage(window, frames);
        var bareForStorm = BareMedian();
        var storm = Percentile(DoubleRainbow(window), 0.99);
        var bareForMap = BareMedian();
        var map = Percentile(MapScroll(window), 0.99);
        var speed = HeadlessSpeed();
        Results.Print(new Figures(
            Round(Median(bare)), Round(idle), Round(storm), Round(map), Round(idle / bareForIdle), Round(storm / bareForStorm),
            Round(map / bareForMap), idleBytes, Math.Round(speed), Round(ready), Round(afterLogo), Math.Round(PeakMegabytes())));
        return 0;
    }

    /// <summary>A background and sprites that move each frame, as any game would draw at the least.</summary>
    static List<double> BareLoop(GameWindow window, int frames)
    {
        var resources = ResourceFolder.Shipped;
        var background = resources.FindPicture("Theme1") ?? throw new InvalidDataException("No background picture");
        string[] names = ["item_01", "item_02", "item_03", "item_04", "item_05", "item_06"];
        var sprites = names.Select(name => resources.FindPicture(name) ?? throw new InvalidDataException($"No picture {name}")).ToArray();
        var screen = new Vec2(640, 1136);
        var times = new List<double>(frames);
        var clock = new Stopwatch();
        for (var frame = -Warmup(frames); frame < frames; frame++)
        {
            clock.Restart();
            window.Draw(screen, frame, (renderer, now) =>
            {
                renderer.DrawPicture(background, Rect.Around(Vec2.Zero, screen), Matrix3x2.Identity, Color.White, Blend.Normal);
                for (var i = 0; i < BareSprites; i++)
                {
                    var angle = i * 0.37f + now * 0.02f;
                    var at = new Vec2(MathF.Cos(angle) * (40 + i % 280), MathF.Sin(angle * 1.3f) * (60 + i % 500));
                    renderer.DrawPicture(sprites[i % sprites.Length], Rect.Around(at, (60, 60)), Matrix3x2.Identity, Color.White, Blend.Normal);
                }
            });
            if (frame >= 0)
                times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    /// <summary>A stage waiting for a move: its median frame, and what one frame allocates on the game's thread.</summary>
    static (double Median, long BytesPerFrame) IdleStage(GameWindow window, int frames)
    {
        using var game = NewGame();
        game.PlayStage(IdleStageNumber, new Progress { StagesCleared = IdleStageNumber - 1 });

        // Let the first hint, which starts its pulses once five seconds into a wait, the pictures sharpened late and the
        // first idle animations settle: what is measured is the wait that goes on after them.
        for (var frame = 0; frame < Math.Max(Warmup(frames) * 2, SettleSeconds * Engine.FramesPerSecond); frame++)
            Frame(window, game);
        var times = new List<double>(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            times.Add(Frame(window, game));
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        return (Median(times), bytes);
    }

    /// <summary>Two rainbows swapped on a full board with a layer under every piece, from the swap to the next rest.</summary>
    static List<double> DoubleRainbow(GameWindow window)
    {
        using var game = NewGame();
        var stage = GameDriver.PlainStage();
        for (var i = 0; i < Stage.CellCount; i++)
            stage.panels[i].listinfo.Add(new PanelData { paneltype = PanelType.Wafer_floor, defence = 3 });
        var (x, y) = (4, 4);
        stage.items[y * Stage.Side + x] = stage.items[y * Stage.Side + x + 1] = ItemType.Rainbow;
        game.PlayExactly(stage);

        // A player looks at the goals and the board a while before the first swap; the stage makes its effects
        // ready meanwhile, and it is the swap that is measured, not the loading.
        for (var frame = 0; frame < LookSeconds * Engine.FramesPerSecond; frame++)
            Frame(window, game);

        var frames = new List<FrameCost>();
        game.Engine.Input.Post(new InputEvent.PointerDown(game.CellOnScreen(x, y)));
        frames.Add(FrameCost.Of(window, game));
        game.Engine.Input.Post(new InputEvent.PointerMoved(game.CellOnScreen(x + 1, y)));
        frames.Add(FrameCost.Of(window, game));
        game.Engine.Input.Post(new InputEvent.PointerUp(game.CellOnScreen(x + 1, y)));
        frames.Add(FrameCost.Of(window, game));
        for (var limit = GameDriver.TurnLimitSeconds * Engine.FramesPerSecond; limit > 0 && (frames.Count < 10 || !game.IsAtRest); limit--)
            frames.Add(FrameCost.Of(window, game));

        return Worst("The double rainbow's", frames);
    }

    /// <summary>Says what made the slowest frames slow, and gives every frame's time.</summary>
    static List<double> Worst(string whose, List<FrameCost> frames)
    {
        Console.Error.WriteLine($"{whose} {frames.Count} frames, median {Median([.. frames.Select(frame => frame.Total)]):0.0} ms, the worst first:");
        foreach (var (cost, index) in frames.Select((cost, index) => (cost, index)).OrderByDescending(frame => frame.cost.Total).Take(WorstFramesShown))
            Console.Error.WriteLine($"  frame {index}: {cost}");
        return [.. frames.Select(frame => frame.Total)];
    }

    /// <summary>Where a frame's time went, so that the worst frames say what made them slow.</summary>
    readonly record struct FrameCost(double Step, double Draw, double Jit, int Images, double ImagesMs, int Collections)
    {
        public double Total => Step + Draw;

        public static FrameCost Of(GameWindow window, GameDriver game)
        {
            var (jit, images, making, collections) = (JitInfo.GetCompilationTime(), window.ImagesMade, window.TimeMakingImages, GC.CollectionCount(0));
            var start = Stopwatch.GetTimestamp();
            game.Step();
            var step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw(game.Engine);
            var draw = Stopwatch.GetElapsedTime(start).TotalMilliseconds - step;
            return new FrameCost(step, draw, (JitInfo.GetCompilationTime() - jit).TotalMilliseconds, window.ImagesMade - images,
                (window.TimeMakingImages - making).TotalMilliseconds, GC.CollectionCount(0) - collections);
        }

        public override string ToString() =>
            $"{Total:0.0} ms: the step {Step:0.0}, the drawing {Draw:0.0}; {Jit:0.0} ms compiling on any thread, {Images} images made in {ImagesMs:0.0} ms, {Collections} collections";
    }

    /// <summary>The map from its first stage to its last and back, a step each frame.</summary>
    static List<double> MapScroll(GameWindow window)
    {
        using var game = NewGame();
        game.Launch(new Progress { StagesCleared = 0 });
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null);
        var scroll = StageItemManager.Instance.ScrollView;
        Frame(window, game);

        var frames = new List<FrameCost>();
        var (from, to) = (scroll.Offset, scroll.Offset > scroll.MaxOffset / 2 ? 0 : scroll.MaxOffset);
        foreach (var (start, end) in new[] { (from, to), (to, from) })
        {
            var steps = (int)MathF.Ceiling(MathF.Abs(end - start) / MapScrollPerFrame);
            for (var step = 1; step <= steps; step++)
            {
                scroll.JumpTo(start + (end - start) * step / steps);
                frames.Add(FrameCost.Of(window, game));
            }
        }
        return Worst("The map scroll's", frames);
    }

    /// <summary>How many game seconds the stage bot plays in a wall second on one core.</summary>
    static double HeadlessSpeed()
    {
        foreach (var stage in new[] { 1, 2, 3 })
            Autoplay.PlayOnce(stage, 1, Bot.Smart);
        return Autoplay.PlaySpeed;
    }

    /// <summary>
    /// Seconds from the start of the bench, before the art and the window, to the first screen past the title that
    /// takes a press, in real time, with the movie and logo on it, and of those the seconds after the movie and logo.
    /// </summary>
    static (double Total, double AfterLogo) ReadySeconds(GameWindow window, long started)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan? openingEnded = null;
        using var game = NewGame();
        game.Start(GameScenes.All, GameScenes.Opening);
        var pacer = new FramePacer();
        var ticks = new Stopwatch();
        ticks.Start();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(pacer.UntilNextStep(ticks.Elapsed));
            for (var steps = pacer.TakeSteps(ticks.Elapsed); steps > 0; steps--)
                game.Step();
            if (game.Engine.Scene.Name == GameScenes.Game)
                openingEnded ??= clock.Elapsed;
            window.Draw(game.Engine);
            if (openingEnded is { } ended && game.Screen != GAMESTATE.Main && game.Reachable().Any())
            {
                var total = Stopwatch.GetElapsedTime(started).TotalSeconds;
                Console.Error.WriteLine($"Playable on {game.Screen} {total:0.00} s after the start and {clock.Elapsed.TotalSeconds:0.00} s after the window opened");
                return (total, (clock.Elapsed - ended).TotalSeconds);
            }
        }
        throw new TimeoutException("The title never took a press");
    }

    static GameDriver NewGame() => new GameDriver { Seed = 1, SkipTutorial = true }.WithRealFonts();

    /// <summary>One step and one draw. The clock is read without a stopwatch object, so that the bench allocates nothing itself.</summary>
    static double Frame(GameWindow window, GameDriver game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        window.Draw(game.Engine);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static int Warmup(int frames) => Math.Max(frames / 5, 10);

    static double Median(List<double> times) => Percentile(times, 0.5);

    static double Percentile(List<double> times, double share)
    {
        var sorted = times.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }

    static double Round(double value) => Math.Round(value, 2);

    /// <summary>The most memory the process has held at once, as the system counts it.</summary>
    public static double PeakMegabytes() => Megabytes("VmHWM", () => Process.GetCurrentProcess().PeakWorkingSet64);

    /// <summary>The memory the process holds now.</summary>
    public static double ResidentMegabytes() => Megabytes("VmRSS", () => Process.GetCurrentProcess().WorkingSet64);

    /// <summary>A figure of the process's status in the system's own count, or what the runtime says where there is none.</summary>
    static double Megabytes(string field, Func<long> bytesElsewhere)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return line is null ? bytesElsewhere() / 1e6 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }
}
