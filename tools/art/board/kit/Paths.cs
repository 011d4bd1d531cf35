namespace Marrowdeen.Art.Board;

/// <summary>SVG path data for common outlines. All run clockwise, so joining two strings gives their union.</summary>
static class Paths
{
    /// <summary>The point at a distance from a centre, in degrees clockwise from straight up.</summary>
    public static (double X, double Y) Polar(double x, double y, double distance, double degrees) =>
        (x + distance * Math.Sin(double.DegreesToRadians(degrees)), y - distance * Math.Cos(double.DegreesToRadians(degrees)));

    public static string Circle(double x, double y, double r) => Oval(x, y, r, r);

    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z";

    /// <summary>A ring. Its hole runs the other way round, which is what leaves it open.</summary>
    public static string Hoop(double x, double y, double outer, double inner) =>
        Circle(x, y, outer) + $"M{x - inner} {y}a{inner} {inner} 0 0 0 {2 * inner} 0a{inner} {inner} 0 0 0 {-2 * inner} 0Z";

    public static string Box(double x, double y, double width, double height, double r) =>
        $"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}" +
        $"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z";

    /// <summary>A square that leaves a margin inside one board cell.</summary>
    public static string Tile(double margin, double r) => Box(margin, margin, 72 - 2 * margin, 72 - 2 * margin, r);

    /// <summary>A polygon whose corners are cut back by up to <paramref name="round"/> and curved.</summary>
    public static string Rounded(double round, params (double X, double Y)[] corners) => string.Concat(corners.Select((corner, i) =>
    {
        var from = Towards(corner, corners[(i + corners.Length - 1) % corners.Length], round);
        var to = Towards(corner, corners[(i + 1) % corners.Length], round);
        return $"{(i == 0 ? 'M' : 'L')}{from.X} {from.Y}Q{corner.X} {corner.Y} {to.X} {to.Y}";
    })) + "Z";

    public static string Star(double x, double y, double outer, double inner, double round, int points = 5) =>
        Rounded(round, [.. Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180.0 * i / points))]);

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static string Glint(double x, double y, double r)
    {
        var waist = r * 0.08;
        return $"M{x} {y - r}Q{x + waist} {y - waist} {x + r} {y}Q{x + waist} {y + waist} {x} {y + r}" +
            $"Q{x - waist} {y + waist} {x - r} {y}Q{x - waist} {y - waist} {x} {y - r}Z";
    }

    /// <summary>An oval edged with round lobes, like a cloud or a fluted biscuit.</summary>
    public static string Scallop(double x, double y, double rx, double ry, int lobes, double bulge = 0.6)
    {
        var r = Math.PI * (rx + ry) / lobes * bulge;
        var points = Enumerable.Range(0, lobes + 1).Select(i => Polar(0, 0, 1, 360.0 * (i + 0.5) / lobes));
        return string.Concat(points.Select((p, i) => $"{(i == 0 ? "M" : $"A{r} {r} 0 0 1 ")}{x + p.X * rx} {y + p.Y * ry}")) + "Z";
    }

    public static string Wedge(double x, double y, double r, double fromDegrees, double toDegrees)
    {
        var (from, to) = (Polar(x, y, r, fromDegrees), Polar(x, y, r, toDegrees));
        return $"M{x} {y}L{from.X} {from.Y}A{r} {r} 0 0 1 {to.X} {to.Y}Z";
    }

    /// <summary>One curved blade of a pinwheel, pointing up.</summary>
    public static string Blade(double x, double y, double r, double degrees)
    {
        var tip = Polar(x, y, r, degrees);
        var bend = r * 0.58;
        return $"M{x} {y}A{bend} {bend} 0 0 1 {x} {y - r}A{r} {r} 0 0 1 {tip.X} {tip.Y}A{bend} {bend} 0 0 0 {x} {y}Z";
    }

    /// <summary>An open spiral of half circles, each wider than the last by <paramref name="step"/>.</summary>
    public static string Coil(double x, double y, double step, int halfTurns) => $"M{x} {y}" + string.Concat(
        Enumerable.Range(1, halfTurns).Select(i => $"a{step * i / 2} {step * i / 2} 0 0 1 {step * i * (i % 2 == 0 ? -1 : 1)} 0"));

    static (double X, double Y) Towards((double X, double Y) from, (double X, double Y) to, double distance)
    {
        var share = Math.Min(0.5, distance / double.Hypot(to.X - from.X, to.Y - from.Y));
        return (from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share);
    }
}
