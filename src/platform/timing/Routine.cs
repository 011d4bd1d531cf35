/*
 * Runs an iterator up to each yielded wait, which Await stores. Advance tests that wait once a
 * frame and calls Resume when it is over. Nested iterators share the one wait, with their callers
 * kept on a stack.
 */
using System.Collections;

namespace Marrowdeen.Platform;

/// <summary>An iterator stepped by the frame loop. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine : Work
{
    readonly Engine engine;
    Stack<IEnumerator>? callers;
    IEnumerator steps;
    object? awaited;
    double secondsLeft;

    internal Routine(Node node, Lifetime owner, IEnumerator steps) : base(node, owner)
    {
        (engine, this.steps) = (node.Engine, steps);
        // The first steps run here, inside the constructor, so they take effect before the caller
        // gets the routine.
        Resume();
    }

    internal override void Advance(float delta)
    {
        // Wait.EndOfFrame holds here whatever the time, since the scheduler resumes it in the last
        // step of the frame.
        var waiting = awaited switch
        {
            Wait { Holds: { } condition } => condition(),
            Wait wait => wait == Wait.EndOfFrame || (secondsLeft -= wait.IsReal ? Time.Step : delta) > Tolerance,
            Work other => other.IsRunning,
            _ => false,
        };
        if (!waiting)
            Resume();
    }

    internal void Resume()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // The caller goes on in the same frame, as the loop steps it at once.
                if (callers?.Count > 0)
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                Await(steps.Current);
                return;
            }
        }
    }

    void Await(object? yielded)
    {
        if (yielded is not (null or Wait or Work))
            throw new InvalidOperationException($"A routine can't wait for {yielded}.");

        (awaited, secondsLeft) = (yielded, (yielded as Wait)?.Duration ?? 0);
        if (yielded == Wait.EndOfFrame)
            engine.Scheduler.ResumeAtEndOfFrame(this);
    }
}
