using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

/// <summary>Runs a game in a window in real time.</summary>
public static class GameLoop
{
    /// <summary>Returns when the game quits or is told to; disposing of the engine, which saves, is up to the caller.</summary>
    public static void Run(Engine engine, GameWindow window, Speaker? speaker)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);

        // The first scene decides the window's shape.
        engine.Step();
        window.Draw(engine);

        var (clock, pacer) = (Stopwatch.StartNew(), new FramePacer());
        while (!engine.IsQuitting)
        {
            SDL_DelayNS((ulong)pacer.UntilNextStep(clock.Elapsed).TotalNanoseconds);
            window.PassInput(engine);
            for (var steps = pacer.TakeSteps(clock.Elapsed); steps > 0 && !engine.IsQuitting; steps--)
                engine.Step();

            if (window.IsMinimised)
                SleepWhileMinimised(engine, window, speaker);
            else
                window.Draw(engine);
        }
    }

    static void SleepWhileMinimised(Engine engine, GameWindow window, Speaker? speaker)
    {
        speaker?.Pause();
        while (window.IsMinimised && !engine.IsQuitting)
        {
            // One step for each event, so that the game still hears that it lost the focus.
            engine.Step();
            GameWindow.AwaitInput();
            window.PassInput(engine);
        }
        speaker?.Resume();
    }

    static void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        GameWindow.RequestClose();
    }
}
