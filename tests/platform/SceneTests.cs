/*
 * Runs small node trees through a game one step at a time and checks how their lives begin, change
 * and end. Probes write each hook they receive to the shared Seen log, and AssertSeen compares the
 * entries made since the last check, so the order of steps and checks matters. The later tests
 * turn to what outlives a scene or a game: scene statics, the time scale, timers, tweens and
 * references.
 */
using System.Runtime.CompilerServices;

namespace Marrowdeen.Tests;

public class SceneTests : EngineTest
{
    static readonly SceneStatic<int> counter = new(7);

    [Fact]
    public void HooksFollowTheNodesLifeAndCreateAndStartRunOnce()
    {
        // With the parent inactive the child's probe hears nothing, not even create; activating
        // the parent then brings create and enable at once, while start waits for the next step.
        var parent = Root.Child("Parent", active: false);
        parent.Child("Child").Add(new Probe(Seen));
        Game.Step();
        AssertSeen("");

        parent.Active = true;
        AssertSeen("create enable");
        Game.Step();
        AssertSeen("start fixed update");

        parent.Active = false;
        Game.Step();
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Game.Step();
        AssertSeen("disable enable disable enable fixed update");

        parent.Destroy();
        Game.Step();
        AssertSeen("disable destroy");
    }

    [Fact]
    public void AWholeSceneIsCreatedBeforeAnyOfItStartsAndHearsOfQuittingBeforeItEnds()
    {
        Game.Start(root =>
        {
            root.Child("A").Add(new Probe(Seen, "a."));
            root.Child("B").Add(new Probe(Seen, "b."));
        });
        AssertSeen("a.create a.enable b.create b.enable a.start b.start a.fixed b.fixed a.update b.update");

        Game.Dispose();
        // The first three entries suffice: both probes hear of quitting before either is disabled.
        Assert.Equal(["a.quit", "b.quit", "a.disable"], Seen.Take(3));
    }

    [Fact]
    public void AChildMayTakeItsParentWithIt()
    {
        var parent = Root.Child("Parent");
        // The callback runs while the child is being destroyed and destroys the parent, which
        // still holds that child.
        var child = parent.Child("Child").Add(new Probe(Seen) { Destroyed = parent.Destroy });

        child.Node.Destroy();

        Assert.Empty(Root.Children);
    }

    [Fact]
    public void ReparentingKeepsThePlaceUnderATurnedAndScaledParent()
    {
        var parent = Root.Child("Parent", (100, 0));
        (parent.Rotation, parent.Zoom) = (90, 2);
        var node = Root.Child("Node", (100, 50));

        // The node lies (0, 50) from the parent; turned back by 90 degrees that is (50, 0), and
        // halved for the zoom of 2 it is (25, 0).
        node.SetParent(parent);

        Assert.True(Vec3.Distance((25, 0), node.LocalPosition) < 0.001f, $"{node.LocalPosition}");
        Assert.True(Vec3.Distance((100, 50), node.Position) < 0.001f, $"{node.Position}");
    }

    [Fact]
    public void LoadingASceneLeavesNothingOfTheLastButTheOverlay()
    {
        var old = StartBusyScene();
        Game.Engine.Overlay.Child("Kept").Add<Actor>().After(0.5f, Note("overlay"));

        Scene.Load("Test");
        Game.StepSeconds(2);

        AssertSeen("overlay");
        Assert.Equal((7, 1f), (counter.Value, Time.Scale));
        // A collection frees the old actor only if no timer, tween or static still refers to it.
        GC.Collect();
        Assert.False(old.IsAlive);
    }

    [Fact]
    public void GamesSideBySideShareNoState()
    {
        counter.Value = 1;
        using var other = new HeadlessHost();
        other.Start(_ => counter.Value += 10);
        // The other game starts from its own 7 and adds 10, untouched by the 1 set here. Stepping
        // the first game makes its value the current one again.
        Assert.Equal(17, counter.Value);

        Game.Step();
        Assert.Equal(1, counter.Value);
    }

    /// <summary>
    /// Inlined, this method could leave the actor in a local of the calling test, which would keep
    /// it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference StartBusyScene()
    {
        var actor = Root.Child<Actor>();
        (counter.Value, Time.Scale) = (99, 0.5f);
        actor.After(0.1f, Note("call"));
        // An endless tween never finishes by itself, so only the end of the scene can release its
        // node.
        actor.Node.MoveXTo(1, 0.1f).Loops(Tween.Forever);

        // The root is told after its children are gone, and nothing would ever stop what it starts on them.
        Root.Add(new Probe([]) { Destroyed = () => actor.After(0.1f, Note("late call")) });
        return new WeakReference(Scene.Get<Actor>());
    }
}
