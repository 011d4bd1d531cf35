/*
 * Turns one labelled component into a strip of quads: DetectingMarchingSquares walks the grid
 * corners around it, MakeRound softens the bends, and CreateLineMesh lays the strip. AddStrip
 * chains them and scales the corners to world units after the walk. The walk keeps the component
 * on its right, with y growing downwards, and ends on its first point; the two later steps rely on
 * that repeat to close the loop.
 */
namespace Marrowdeen;

public sealed partial class Border
{
    /// <summary>The 2 × 2 pattern at a grid corner: 1 top left, 2 top right, 4 bottom right, 8 bottom left.</summary>
    public static int CheckMarchingSquare(ListMeshInfo data, int x, int y, int label)
    {
        bool Has(int px, int py) => data[px, py]?.Label == label;
        return (Has(x, y) ? 1 : 0) | (Has(x + 1, y) ? 2 : 0) | (Has(x + 1, y + 1) ? 4 : 0) | (Has(x, y + 1) ? 8 : 0);
    }

    /// <summary>The closed boundary of one component, its first point repeated at the end; null if it can't be traced.</summary>
    public static Point[]? DetectingMarchingSquares(ListMeshInfo data, int label)
    {
        if (data.Find(info => info.Label == label) is not { } first)
            return null;

        // In row order the first position has nothing of its label above or to its left, so this
        // corner reads 4 and the walk sets off right. Around a lone cell at (0, 0) it goes (-1,
        // -1), (0, -1), (0, 0), (-1, 0) and back.
        var start = new Point(first.x - 1, first.y - 1);
        if (CheckMarchingSquare(data, start.x, start.y, label) is 0 or 15)
            return null;

        var points = new List<Point> { start };
        var current = start;
        // Patterns 5 and 10 have two cells touching only by a corner, so the way out depends on
        // the step that led in; either choice crosses to the other cell and keeps the pair in one
        // loop.
        var previous = (X: 0, Y: 0);
        // A loop on the grid visits each corner at most twice.
        for (var steps = 2 * (data.Count + 4 * (int)Math.Sqrt(data.Count) + 8); steps > 0; steps--)
        {
            (int X, int Y) step = CheckMarchingSquare(data, current.x, current.y, label) switch
            {
                1 or 3 or 7 => (-1, 0),
                2 or 6 or 14 => (0, -1),
                4 or 12 or 13 => (1, 0),
                8 or 9 or 11 => (0, 1),
                5 => previous == (0, 1) ? (1, 0) : (-1, 0),
                10 => previous == (-1, 0) ? (0, 1) : (0, -1),
                _ => (0, 0),
            };
            if (step == (0, 0))
                return null;

            current = new Point(current.x + step.X, current.y + step.Y);
            previous = step;
            points.Add(current);
            if (current == start)
                return [.. points];
        }
        return null;
    }

    /// <summary>Softens every right-angled corner of a closed loop into three points.</summary>
    public static List<Vec3> MakeRound(List<Vec3> vec, float radius)
    {
        var result = new List<Vec3>();
        for (var i = 0; i < vec.Count; i++)
        {
            if (i == vec.Count - 1)
            {
                result.Add(result[0]);
                continue;
            }

            var previous = i == 0 ? vec[^2] : vec[i - 1];
            var a = Unit(previous - vec[i]);
            var b = Unit(vec[i + 1] - vec[i]);
            if (Math.Abs(Dot(a, b)) >= 0.1f)
            {
                result.Add(vec[i]);
                continue;
            }
            // For a corner at the origin with arms along x and y and a radius of 0.07 this gives
            // (0.07, 0), (0.021, 0.021) and (0, 0.07).
            result.Add(vec[i] + a * radius);
            result.Add(vec[i] + (a + b) * radius * 0.3f);
            result.Add(vec[i] + b * radius);
        }
        return result;
    }

    /// <summary>A strip of quads along the points whose texture repeats a whole number of times along it.</summary>
    public static LineMesh CreateLineMesh(Vec3[] pos, float lineWidth, float uvScale, bool flipY, bool closed, LineOffset Loffset)
    {
        var mesh = new LineMesh();
        var n = pos.Length;
        if (n < 2)
            return mesh;

        for (var i = 0; i < n - 1; i++)
            mesh.Triangles.AddRange([2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2]);

        var distance = new float[n];
        for (var i = 1; i < n; i++)
            distance[i] = distance[i - 1] + Vec3.Distance(pos[i - 1], pos[i]);
        var total = distance[n - 1];
        // Rounded to the nearest whole: a length of 2.6 gives 3, so with a uvScale of 3 u runs
        // from 0 to 9 and the texture meets itself at the seam.
        var repeats = (int)(total + 0.5f);

        var (near, far) = flipY ? (1f, 0f) : (0f, 1f);
        var previousNormal = closed ? Normal(pos[n - 1] - pos[n - 2]) : Vec3.Zero;
        for (var i = 0; i < n; i++)
        {
            // In a closed loop the last point equals the first, so the one after it is pos[1];
            // both ends then get the same bisector and the seam shuts.
            var next = i < n - 1 ? pos[i + 1] : pos[1];
            var dir = next - pos[i];
            var normal = Normal(dir);
            var bisector = Unit(previousNormal + normal);
            if (bisector == Vec3.Zero)
                bisector = normal;
            // Dividing the half width by this sine keeps a centred strip's width through a bend:
            // it is 1 on a straight run and about 0.92 at a 45° turn, where the offset grows 1.08
            // times.
            var sine = MathF.Sin(AngleDegrees(dir, bisector) * 0.017453292f);

            var (inner, outer) = Loffset switch
            {
                LineOffset.Inner => (pos[i] - bisector * lineWidth, pos[i]),
                LineOffset.Outer => (pos[i], pos[i] + bisector * lineWidth),
                _ => Centred(pos[i], bisector * (lineWidth * 0.5f / (Math.Abs(sine) < 1e-4f ? 1 : sine))),
            };
            var u = total > 0 ? repeats * uvScale * distance[i] / total : 0;
            mesh.Vertices.Add(inner);
            mesh.Vertices.Add(outer);
            mesh.UV.Add((u, near));
            mesh.UV.Add((u, far));
            previousNormal = normal;
        }
        mesh.RecalculateBounds();
        return mesh;
    }

    static (Vec3, Vec3) Centred(Vec3 point, Vec3 offset) => (point - offset, point + offset);

    /// <summary>The unit normal of a direction in the plane: its cross product with the view axis.</summary>
    static Vec3 Normal(Vec3 dir) => Unit(new Vec3(-dir.Y, dir.X));

    static Vec3 Unit(Vec3 v) => v.Length > 0 ? v / v.Length : Vec3.Zero;

    static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    static float AngleDegrees(Vec3 a, Vec3 b)
    {
        // The ratio is clamped because rounding can push it just past 1, where Acos gives NaN.
        var lengths = a.Length * b.Length;
        return lengths == 0 ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Dot(a, b) / lengths, -1, 1)));
    }
}
