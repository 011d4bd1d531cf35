namespace Marrowdeen.Desktop;

/// <summary>Keeps the game at sixty steps a second on any monitor: a slow draw is made up for with several steps.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer hold-up, such as loading or a closed lid, the game resumes in place of racing to catch up.</summary>
    public const int MostStepsPerDraw = 15;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Engine.FramesPerSecond);

    TimeSpan nextStep;

    public TimeSpan UntilNextStep(TimeSpan now) => nextStep > now ? nextStep - now : TimeSpan.Zero;

    /// <summary>How many steps to run now. They are counted as done.</summary>
    public int TakeSteps(TimeSpan now)
    {
        var due = now < nextStep ? 0 : (long)((now - nextStep) / Step) + 1;
        nextStep += Step * due;
        return (int)Math.Min(due, MostStepsPerDraw);
    }
}
