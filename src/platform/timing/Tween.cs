namespace Marrowdeen.Platform;

/// <summary>
/// A change spread over time, owned by a node. It starts by itself in the next frame and reads its starting value
/// then, after any delay. Make one with <see cref="Tweens"/>.
/// </summary>
public class Tween : Work
{
    public const int Forever = -1;

    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Platform.Ease.OutQuad;
    LoopStyle loopStyle;
    float delay;
    double elapsed;
    int loops = 1, loop;
    bool finished;

    /// <param name="begin">Reads the starting value and gives what applies the eased progress.</param>
    internal Tween(Node owner, float seconds, Func<Action<float>>? begin) : base(owner, owner.Tweens) =>
        (Seconds, this.begin) = (seconds, begin);

    internal float TotalSeconds => delay + Seconds * loops;
    private protected float Seconds { get; set; }

    public Tween Ease(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>. There and back counts as two.</summary>
    public Tween Loops(int count, LoopStyle style = LoopStyle.Restart)
    {
        (loops, loopStyle) = (count, style);
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    internal override void Advance(float delta)
    {
        Seek(elapsed += delta);
        if (finished)
            Stop();
    }

    /// <summary>Moves forward to a time since the start.</summary>
    internal void Seek(double time)
    {
        time -= delay;
        if (finished || time < -Tolerance)
            return;

        while (time >= Seconds * (loop + 1.0) - Tolerance)
        {
            Show(Seconds);
            if (++loop == loops || Seconds <= 0)
            {
                finished = true;
                completed?.Invoke();
                return;
            }
            NextLoop();
        }
        Show((float)Math.Max(0, time - (double)Seconds * loop));
    }

    /// <summary>Gets ready to play again from the same starting value.</summary>
    internal void Rewind()
    {
        (finished, loop) = (false, 0);
        NextLoop();
    }

    private protected virtual void NextLoop() { }

    private protected virtual void Show(float time)
    {
        var progress = Seconds > 0 ? time / Seconds : 1;
        var backwards = loopStyle == LoopStyle.Yoyo && loop % 2 == 1;
        (apply ??= begin!())(ease.Apply(backwards ? 1 - progress : progress));
    }
}

public enum LoopStyle { Restart, Yoyo }
