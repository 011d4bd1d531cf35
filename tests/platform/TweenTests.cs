/*
 * Checks easing, tweens, sequences and the animator by stepping game time and comparing node
 * positions at chosen moments. Callbacks made by Note write to Seen, which shows both that they
 * ran and in what order. Linear easing is used where a position is checked midway, so that it
 * follows directly from the elapsed time.
 */
namespace Marrowdeen.Tests;

public class TweenTests : EngineTest
{
    [Fact]
    public void EveryEaseJoinsItsEndsWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The largest change between neighbouring samples, 0.001 apart, must stay under 0.02,
            // which lets steep eases pass but catches a break in the curve.
            var jump = Enumerable.Range(0, 1000).Max(i => Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)));
            Assert.True(jump < 0.02f, $"{ease} jumps by {jump}");
        }
        Assert.Equal((0.25f, 0.75f, 0.125f), (Ease.InQuad.Apply(0.5f), Ease.OutQuad.Apply(0.5f), Ease.InOutQuad.Apply(0.25f)));
    }

    [Fact]
    public void ARelativeMoveStartsFromWhereTheNodeIsAfterTheDelay()
    {
        var node = Root.Child("Node");
        node.MoveBy((60, 0), 1).Ease(Ease.Linear).Delay(0.5f).OnComplete(Note("done"));
        Game.StepSeconds(0.25f);
        // The node is moved during the delay. Half a second into the move it is at 100 + 30 = 130,
        // and it ends at 160; a start taken at creation would have ended at 60.
        node.X = 100;

        Game.StepSeconds(0.75f);
        Assert.Equal(130, node.X, 0.01f);
        AssertSeen("");

        Game.StepSeconds(0.5f);
        Assert.Equal(160, node.X);
        AssertSeen("done");
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 25, 100)]
    [InlineData(LoopStyle.Yoyo, 75, 0)]
    public void LoopsRestartOrTurnBack(LoopStyle style, float inSecondLoop, float atEnd)
    {
        // At 1.25 seconds the second loop is a quarter done: 25 when restarted, 100 - 25 = 75 when
        // turned back. The extra two seconds show that the tween stays at its end.
        var node = Root.Child("Node");
        node.MoveXTo(100, 1).Ease(Ease.Linear).Loops(2, style);

        Game.StepSeconds(1.25f);
        Assert.Equal(inSecondLoop, node.X, 0.01f);
        Game.StepSeconds(2);
        Assert.Equal(atEnd, node.X);
    }

    [Fact]
    public void ASequencePlaysItsTimelineOnEveryLoop()
    {
        var (node, start) = (Root.Child("Node"), Time.Frame);
        node.Sequence()
            .Call(Mark)
            .Append(node.MoveXTo(10, 0.5f))
            .Join(node.MoveYTo(20, 0.25f))
            .Call(Mark)
            .Pause(0.25f)
            .Append(node.MoveXTo(30, 0.25f))
            .Loops(2)
            .OnComplete(Mark);

        Game.StepSeconds(3);
        // Each entry is frame:x,y at 60 frames a second. Join runs beside the first move, so the
        // second mark comes at 30; the pause and last move take the loop to 60, where the next
        // begins, and completion falls at 120.
        AssertSeen("1:0,0 30:10,20 60:30,20 90:10,20 120:30,20");

        void Mark() => Seen.Add($"{Time.Frame - start}:{node.X},{node.Y}");
    }

    [Fact]
    public void ACallThatHidesTheNodeEndsTheSequenceThere()
    {
        // Hiding the node must stop the next call as well, though it is due at the same moment.
        var node = Root.Child("Node");
        node.Sequence().Pause(0.1f).Call(() => node.Active = false).Call(Note("next")).Append(node.MoveXTo(9, 0.1f));

        Game.StepSeconds(1);

        AssertSeen("");
        Assert.Equal(0, node.X);
    }

    [Fact]
    public void AnAnimatorGoesFromEntryToIdleAndFollowsItsFlags()
    {
        var node = Root.Child("Node");
        var (idle, jump) = (new Animation(1) { Loop = true }.At(0.5f, Note("blink")), new Animation(0.5f));
        jump.Track(y => node.Y = y, (0, 5), (0.5f, 40)).At(0, Note("leap")).AtEnd(Note("land"));
        var animator = node.Add(new Animator { Entry = new Animation(0.5f).AtEnd(Note("entered")), Idle = idle }.When("Jump", jump));

        Game.StepSeconds(2.25f);
        // Entry ends at 0.5 seconds, then the one-second idle loop blinks at its middle, at 1 and
        // 2 seconds.
        AssertSeen("entered blink blink");

        animator.SetBool("Jump", true);
        // Setting the flag applies the first key of the track at once, without a step.
        Assert.Equal(5, node.Y);
        Game.StepSeconds(1);
        Assert.Equal(40, node.Y);
        AssertSeen("leap land");

        animator.SetBool("Jump", false);
        Assert.Same(idle, animator.Playing);

        animator.SetBool("Jump", true);
        // Turning the node off and on clears the flag and starts again from Entry, not from the
        // jump or idle.
        node.Active = false;
        node.Active = true;
        Assert.False(animator.GetBool("Jump"));
        Assert.Same(animator.Entry, animator.Playing);
    }
}
