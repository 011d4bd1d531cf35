namespace Marrowdeen;

/// <summary>
/// A smooth path through control points (a uniform Catmull-Rom spline), with tables that turn a share of its length into
/// a point on it, so that a follower moves at an even speed. A path whose ends meet is closed.
/// </summary>
public sealed class MotionPath : Component
{
    const int LengthSamplesPerPoint = 20;

    public int samples = 10;
    public Vec3[] controlPoints = [];
    public bool looping;
    public Curve uvLUT = Curve.Linear((0, 0), (1, 1));
    public Curve xLUT = Curve.Linear((0, 1), (1, 1)), yLUT = Curve.Linear((0, 0), (1, 0)), zLUT = Curve.Linear((0, 0), (1, 0));

    public bool IsRebuild { get; private set; }

    /// <summary>The length of the path in its own units, measured afresh each time.</summary>
    public float length
    {
        get
        {
            var n = controlPoints.Length * LengthSamplesPerPoint;
            var total = 0f;
            var previous = SplineAt(0);
            for (var i = 1; i <= n; i++)
            {
                var point = SplineAt((float)i / n);
                total += (point - previous).Length;
                previous = point;
            }
            return total;
        }
    }

    public Vec3 PointOnNormalizedPath(float uv) => Node.ToWorld(SplineAt(uvLUT.Evaluate(uv)));

    public Vec3 NormalOnNormalizedPath(float uv)
    {
        var t = uvLUT.Evaluate(uv);
        return Node.ToWorld((xLUT.Evaluate(t), yLUT.Evaluate(t), zLUT.Evaluate(t))) - Node.ToWorld(Vec3.Zero);
    }

    public void Init()
    {
        if (controlPoints.Length < 2)
            controlPoints = [(0, 0, -5), (0, 0, 5)];
        Rebuild();
    }

    /// <summary>Bakes the tables from the control points.</summary>
    public void Rebuild()
    {
        IsRebuild = true;
        samples = Math.Max(samples, 2);
        var step = 1f / (controlPoints.Length - 1) / samples;
        var total = length;
        List<(float, float)> uv = [(0, 0)], xs = [], ys = [], zs = [];
        var (previous, travelled) = (controlPoints[0], 0f);
        for (var t = step; t < 1; t += step)
        {
            var point = SplineAt(t);
            var towards = point - previous;
            travelled += towards.Length;
            uv.Add((travelled / total, t));
            var direction = towards.Length > 0 ? towards / towards.Length : new Vec3(1, 0, 0);
            xs.Add((t, direction.X));
            ys.Add((t, direction.Y));
            zs.Add((t, direction.Z));
            previous = point;
        }
        uv.Add((1, 1));
        looping = controlPoints[0] == controlPoints[^1];
        if (looping)
        {
            var last = SplineAt(1) - previous;
            var direction = last.Length > 0 ? last / last.Length : new Vec3(1, 0, 0);
            foreach (var (table, value) in new[] { (xs, direction.X), (ys, direction.Y), (zs, direction.Z) })
            {
                table.Insert(0, (0, value));
                table.Add((1, value));
            }
        }
        uvLUT = Curve.Linear([.. uv]);
        (xLUT, yLUT, zLUT) = (Curve.Linear([.. xs]), Curve.Linear([.. ys]), Curve.Linear([.. zs]));
    }

    /// <summary>The spline at a parameter from 0 to 1, each section between control points taking an equal share.</summary>
    Vec3 SplineAt(float t)
    {
        var sections = controlPoints.Length - 1;
        var at = Math.Clamp(t, 0, 1) * sections;
        var section = Math.Min((int)at, sections - 1);
        var local = at - section;
        var (a, b, c, d) = (PointAt(section - 1), PointAt(section), PointAt(section + 1), PointAt(section + 2));
        return (b * 2 + (c - a) * local + (a * 2 - b * 5 + c * 4 - d) * (local * local) + ((b - c) * 3 + d - a) * (local * local * local)) * 0.5f;
    }

    // Beyond the ends: the other end of a closed path, else the end point mirrored.
    Vec3 PointAt(int index)
    {
        var count = controlPoints.Length;
        var closed = controlPoints[0] == controlPoints[^1];
        if (index < 0)
            return closed ? controlPoints[count - 2] : controlPoints[0] * 2 - controlPoints[1];
        if (index >= count)
            return closed ? controlPoints[1] : controlPoints[^1] * 2 - controlPoints[^2];
        return controlPoints[index];
    }
}

/// <summary>Moves its node along a path at a steady speed, facing the way it goes; it loops, or stops at the end.</summary>
public sealed class FollowMotionPath : Component
{
    public MotionPath? motionPath;
    public float startPosition, speed = 40, uv;
    public bool loop = true;

    protected override void OnStart()
    {
        uv = startPosition;
        if (motionPath is null)
            Enabled = false;
    }

    protected override void OnFixedUpdate()
    {
        if (motionPath is null)
            return;
        uv += speed / motionPath.length * Time.Step;
        if (loop)
        {
            if (uv < 0)
                uv += 1;
            uv %= 1;
        }
        // The path is flat; the follower keeps its own depth among the things it flies past.
        Position = motionPath.PointOnNormalizedPath(Math.Clamp(uv, 0, 1)) with { Z = Position.Z };
        var facing = motionPath.NormalOnNormalizedPath(Math.Clamp(uv, 0, 1)) * (speed <= 0 ? -1 : 1);
        if (Math.Abs(facing.X) > 0.01f)
            Node.Scale = (Math.Abs(Node.Scale.X) * (facing.X < 0 ? -1 : 1), Node.Scale.Y);
        if (!loop && uv > 1)
            Enabled = false;
    }
}
