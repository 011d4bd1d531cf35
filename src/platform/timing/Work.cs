namespace Marrowdeen.Platform;

/// <summary>Something that goes on over frames on behalf of an owner: a routine, a timed call or a tween.</summary>
public abstract class Work
{
    /// <summary>Frame lengths don't add up exactly, and 0.2 s must not take thirteen frames.</summary>
    private protected const float Tolerance = 0.0005f;

    readonly Lifetime owner;
    readonly int generation;
    bool stopped;

    private protected Work(Node node, Lifetime owner)
    {
        (this.owner, generation, StartFrame) = (owner, owner.Generation, node.Engine.Frame);

        // Nothing would ever end the work of a node that is already gone.
        stopped = node.IsDestroyed;
        node.Engine.Scheduler.Add(this);
    }

    public bool IsRunning => !stopped && owner.Generation == generation;

    internal long StartFrame { get; }

    /// <summary>Ends the work where it is, without completing it.</summary>
    public void Stop() => stopped = true;

    internal abstract void Advance(float delta);
}

/// <summary>Lets an owner end all its work at once without keeping a list of it.</summary>
sealed class Lifetime
{
    public int Generation { get; private set; }

    public void End() => Generation++;
}

sealed class TimedCall(Node node, Lifetime owner, double secondsLeft, Action call) : Work(node, owner)
{
    internal override void Advance(float delta)
    {
        if ((secondsLeft -= delta) > Tolerance)
            return;
        Stop();
        call();
    }
}
