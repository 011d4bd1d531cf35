/*
 * Builds path strings for other code to fill, stroke or clip with. Each outline starts with its
 * own absolute M, so several can be joined into one path. Coordinates pass through N, and round
 * outlines place their points with Polar. FivePoints calls Spikes, which feeds Polygon.
 */
namespace Marrowdeen.Art.Interface;

/// <summary>Outlines as SVG path data. Angles are degrees, clockwise from straight up.</summary>
public static class Shapes
{
    /// <summary>
    /// Adding 0.0 turns negative zero into plain zero, so -0.001 is written as 0 and not -0.
    /// </summary>
    public static string N(double value) => (Math.Round(value, 2) + 0.0).ToString("0.##");

    /// <summary>
    /// SVG's y axis points down, so the cosine is subtracted: angle 0 lies above the centre, 90 to
    /// its right.
    /// </summary>
    public static (double X, double Y) Polar(double x, double y, double radius, double angle) =>
        (x + radius * Math.Sin(angle * Math.PI / 180), y - radius * Math.Cos(angle * Math.PI / 180));

    public static string Point((double X, double Y) point) => $"{N(point.X)} {N(point.Y)}";

    public static string Disc(double x, double y, double radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half turns are needed, because an SVG arc whose ends coincide draws nothing.
    /// </summary>
    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{N(x - rx)} {N(y)}a{N(rx)} {N(ry)} 0 1 1 {N(2 * rx)} 0a{N(rx)} {N(ry)} 0 1 1 {N(-2 * rx)} 0Z";

    public static string Box(double x, double y, double width, double height, double radius)
    {
        // Width and height must be at least twice the radius, as minus signs are written in front
        // of these texts below.
        var (r, w, h) = (N(radius), N(width - 2 * radius), N(height - 2 * radius));
        var arc = $"a{r} {r} 0 0 1";
        return $"M{N(x + radius)} {N(y)}h{w}{arc} {r} {r}v{h}{arc} -{r} {r}h-{w}{arc} -{r} -{r}v-{h}{arc} {r} -{r}Z";
    }

    /// <summary>A polygon from x, y pairs, each corner cut back by up to <paramref name="round"/> and curved.</summary>
    public static string Polygon(double round, params double[] coordinates)
    {
        var points = coordinates.Chunk(2).Select(pair => (X: pair[0], Y: pair[1])).ToArray();
        return string.Concat(points.Select((corner, i) =>
            $"{(i == 0 ? 'M' : 'L')}{Towards(corner, i + points.Length - 1)}Q{Point(corner)} {Towards(corner, i + 1)}")) + "Z";

        string Towards((double X, double Y) from, int neighbour)
        {
            var to = points[neighbour % points.Length];
            // The cap of one half lets two cuts on a short side meet in its middle instead of
            // crossing: a side of 10 with round 8 is cut at 5.
            var share = Math.Min(0.5, round / double.Hypot(to.X - from.X, to.Y - from.Y));
            return Point((from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share));
        }
    }

    public static string Spikes(double x, double y, double outer, double inner, int count, double round) =>
        Polygon(round, [.. Enumerable.Range(0, 2 * count)
            .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180.0 / count))
            .SelectMany(point => new[] { point.X, point.Y })]);

    public static string FivePoints(double x, double y, double radius) => Spikes(x, y, radius, radius * 0.53, 5, radius * 0.2);

    /// <summary>A disc with a frilled edge, like a biscuit.</summary>
    public static string Frill(double x, double y, double radius, int count)
    {
        // Half the distance between neighbouring points, plus 15 percent, so each lobe is a little
        // flatter than a half circle.
        var lobe = N(radius * Math.Sin(Math.PI / count) * 1.15);
        return $"M{Point(Polar(x, y, radius, 0))}" +
            Times(count, i => $"A{lobe} {lobe} 0 0 1 {Point(Polar(x, y, radius, (i + 1) * 360.0 / count))}") + "Z";
    }

    /// <summary>
    /// The large-arc flag is fixed at 0, so the span must stay below 180 degrees; Arc works the
    /// flag out instead.
    /// </summary>
    public static string Wedge(double x, double y, double radius, double from, double to) =>
        $"M{N(x)} {N(y)}L{Point(Polar(x, y, radius, from))}A{N(radius)} {N(radius)} 0 0 1 {Point(Polar(x, y, radius, to))}Z";

    public static string Arc(double x, double y, double radius, double from, double to) =>
        $"M{Point(Polar(x, y, radius, from))}A{N(radius)} {N(radius)} 0 {(to - from > 180 ? 1 : 0)} 1 " +
        Point(Polar(x, y, radius, to));

    public static string Times(int count, Func<int, string> part) => string.Concat(Enumerable.Range(0, count).Select(part));
}
