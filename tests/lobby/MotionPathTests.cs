/*
 * Runs a MotionPath and a FollowMotionPath on a headless host, without the game. Each test calls
 * Build first, which fills the path and follower fields, then steps time and compares the
 * follower's place with speed times seconds. Wide ranges leave room for the frame length.
 */
namespace Marrowdeen.Tests;

public sealed class MotionPathTests : IDisposable
{
    readonly HeadlessHost host = new();
    MotionPath path = null!;
    FollowMotionPath follower = null!;

    public void Dispose() => host.Dispose();

    void Build(Vec3[] points, float speed, bool loop, float start = 0)
    {
        host.Start(root =>
        {
            path = root.Child("Path").Add(new MotionPath { controlPoints = points });
            // Init runs once the control points are set and before a follower is given the path.
            path.Init();
            follower = root.Child("Flyer").Add(new FollowMotionPath { motionPath = path, speed = speed, loop = loop, startPosition = start });
        });
    }

    [Fact]
    public void Two_points_make_a_straight_line_walked_at_an_even_speed()
    {
        Build([(0, 0), (100, 0)], speed: 50, loop: false);
        Assert.Equal(100, path.length, 1);
        for (var share = 0f; share <= 1; share += 0.25f)
        {
            var point = path.PointOnNormalizedPath(share);
            Assert.Equal(share * 100, point.X, 1);
            Assert.Equal(0, point.Y, 3);
        }
        host.StepSeconds(1);
        Assert.InRange(follower.Node.Position.X, 49, 52);
    }

    [Fact]
    public void Without_looping_a_follower_stops_past_the_end_and_with_it_wraps_to_the_start()
    {
        Build([(0, 0), (60, 0)], speed: 60, loop: false);
        // The 60 units take one second at this speed, so 1.2 seconds run past the end; below, 1.5
        // seconds make one and a half laps and leave uv near 0.5.
        host.StepSeconds(1.2f);
        Assert.False(follower.Enabled);

        Build([(0, 0), (60, 0)], speed: 60, loop: true);
        host.StepSeconds(1.5f);
        Assert.True(follower.Enabled);
        Assert.InRange(follower.uv, 0.4f, 0.6f);
    }

    [Fact]
    public void A_follower_running_backwards_faces_against_the_path()
    {
        Build([(0, 0), (100, 0)], speed: -30, loop: true, start: 0.5f);
        host.StepSeconds(0.5f);
        Assert.True(follower.Node.Scale.X < 0);
        // From the middle, -30 for half a second leads from 50 to about 35.
        Assert.True(follower.Node.Position.X < 50);
    }

    [Fact]
    public void A_closed_path_runs_smoothly_through_its_meeting_point()
    {
        Build([(0, 0), (100, 0), (100, 100), (0, 100), (0, 0)], speed: 10, loop: true);
        // Build hands loop to the follower alone, so the path must set looping itself; its first
        // and last points coincide.
        Assert.True(path.looping);
        var before = path.PointOnNormalizedPath(0.999f);
        var after = path.PointOnNormalizedPath(0.001f);
        Assert.True(Vec3.Distance(before, after) < 2);
    }
}
