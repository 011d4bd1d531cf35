/*
 * Runs routines, delayed calls and tweens on an Actor, steps the engine by hand and compares the
 * notes left in Seen, whose order is part of each check. AssertSeen also empties the list, so each
 * check covers only what came after the last.
 */
using System.Collections;

namespace Marrowdeen.Tests;

public class RoutineTests : EngineTest
{
    [Fact]
    public void EachWaitTakesItsFrames()
    {
        var (actor, start) = (Root.Child<Actor>(), Time.Frame);
        actor.Run(Story());
        AssertSeen("first@0");

        Game.Step(60);
        // At 60 frames a second, 0.2 seconds are 12 frames, from 1 to 13. The inner routine starts
        // in the frame that yields it, and waiting for the started routine takes 7 frames: 6 for
        // its 0.1 seconds and one more.
        AssertSeen("frame@1 end@1 seconds@13 inner@13 nested@14 condition@20 routine@27");

        IEnumerator Story()
        {
            Mark("first");
            yield return null;
            Mark("frame");
            yield return Wait.EndOfFrame;
            Mark("end");
            yield return Wait.Seconds(0.2f);
            Mark("seconds");
            yield return Inner();
            Mark("nested");
            yield return Wait.Until(() => Time.Frame - start >= 20);
            Mark("condition");
            yield return actor.Run(Pause(Wait.Seconds(0.1f), () => { }));
            Mark("routine");
        }

        IEnumerator Inner()
        {
            Mark("inner");
            yield return Wait.FixedStep;
        }

        void Mark(string what) => Seen.Add($"{what}@{Time.Frame - start}");
    }

    [Fact]
    public void OnlyRealTimeGoesOnWhileTheGameIsPaused()
    {
        var actor = Root.Child<Actor>();
        actor.Run(Pause(Wait.Seconds(0.5f), Note("scaled")));
        actor.Run(Pause(Wait.RealSeconds(0.5f), Note("real")));
        actor.After(0.5f, Note("call"));

        Time.Scale = 0;
        Game.StepSeconds(1);
        AssertSeen("real");

        // At double speed a quarter of a second counts as the full 0.5 that the scaled waits still
        // need.
        Time.Scale = 2;
        Game.StepSeconds(0.25f);
        AssertSeen("scaled call");
    }

    [Fact]
    public void APooledObjectComesBackWithNoneOfItsOldWork()
    {
        var pooled = Root.Child("Pooled");
        var actor = pooled.Child<Actor>();
        actor.Run(Pause(Wait.Seconds(0.1f), Note("routine")));
        actor.Run(Pause(Wait.EndOfFrame, Note("end")));
        actor.After(0.1f, Note("call"));
        actor.Node.MoveXTo(5, 0.1f).OnComplete(Note("tween"));

        // Switching off the parent must drop the child's work for good; X staying 0 shows that the
        // tween never moved it.
        pooled.Active = false;
        pooled.Active = true;
        actor.After(0.1f, Note("new"));
        Game.StepSeconds(1);

        AssertSeen("new");
        Assert.Equal(0, actor.Node.X);
    }

    [Fact]
    public void CancellingCallsSparesRoutinesAndOtherComponents()
    {
        // Both sit on the same node, so cancelling has to go by component.
        var (actor, other) = (Root.Add<Actor>(), Root.Add<Actor>());
        actor.After(0, Note("cancelled"));
        actor.Run(Pause(Wait.Frame, Note("routine")));
        other.After(0, Note("stopped")).Stop();
        other.After(0, Note("other"));

        actor.CancelCalls();
        Game.Step(2);

        AssertSeen("routine other");
    }

    static IEnumerator Pause(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
