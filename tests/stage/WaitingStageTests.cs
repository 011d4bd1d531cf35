using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Tests;

public sealed class WaitingStageTests : IDisposable
{
    readonly GameDriver game = new GameDriver { Seed = 1, SkipTutorial = true }.WithRealFonts();
    readonly SkiaRenderer renderer = new();
    readonly SKBitmap pixels = new(320, 568);
    readonly SKCanvas canvas;

    public WaitingStageTests() => canvas = new SKCanvas(pixels);

    public void Dispose()
    {
        foreach (var owned in new IDisposable[] { game, renderer, canvas, pixels })
            owned.Dispose();
    }

    [Fact]
    public void AStageWaitingForAMoveAllocatesNothingFromFrameToFrame()
    {
        game.PlayStage(3, new Progress { StagesCleared = 2 });

        // Past the hint, which starts its pulses once, and the countdowns' first ticks.
        for (var frame = 0; frame < 8 * Engine.FramesPerSecond; frame++)
            Frame();
        Assert.True(game.IsAtRest);

        // The runtime may still finish work of its own on this thread; the quietest of a few measures counts.
        var least = long.MaxValue;
        for (var tries = 0; tries < 4 && least > 0; tries++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 2 * Engine.FramesPerSecond; frame++)
                Frame();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    void Frame()
    {
        game.Step();
        renderer.Draw(game.Engine, canvas, pixels.Width, pixels.Height);
    }
}
