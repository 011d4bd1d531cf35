using System.Text.RegularExpressions;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>
/// The strokes that all interface pictures are painted with. Each returns SVG elements, one a line; gradients and clips are
/// written where they are used and gathered by <see cref="Sprite"/>.
/// </summary>
public static partial class Brush
{
    public const string White = "#FFFFFF", Shade = "#3A1408", CocoaInk = "#5A2A14";

    /// <summary>A gradient, and the name by which shapes refer to it. A plain colour converts to one.</summary>
    public readonly record struct Paint(string Value, string Definition = "")
    {
        public static implicit operator Paint(string colour) => new(colour);
    }

    public static Picture Sprite(string folder, string name, int width, int height, params string[] parts)
    {
        var lines = string.Concat(parts).Split('\n', StringSplitOptions.RemoveEmptyEntries).ToLookup(Definition().IsMatch);
        string[] definitions = lines[true].Any() ? ["<defs>", .. lines[true].Distinct(), "</defs>"] : [];
        return new Picture(folder, name, width, height, string.Join('\n', [.. definitions, .. lines[false]]));
    }

    /// <summary>Top to bottom. A stop is "offset colour" or "offset colour opacity".</summary>
    public static Paint Down(params string[] stops) => Gradient("linearGradient", "x2=\"0\" y2=\"1\"", stops);

    public static Paint Across(params string[] stops) => Gradient("linearGradient", "x2=\"1\" y2=\"0\"", stops);

    public static Paint Outward(params string[] stops) => Gradient("radialGradient", "r=\".5\"", stops);

    public static Paint Lit(Hue hue) =>
        Gradient("linearGradient", "x1=\".3\" x2=\".6\" y2=\"1\"", [$"0 {hue.Light}", $".62 {hue.Base}"]);

    public static Paint Ball(Hue hue) => Gradient(
        "radialGradient", "cx=\".36\" cy=\".28\" r=\".8\"", [$"0 {hue.Light}", $".55 {hue.Base}", $"1 {hue.Dark}"]);

    public static string Fill(string path, Paint paint, double opacity = 1) =>
        $"{paint.Definition}<path d=\"{path}\" fill=\"{paint.Value}\"{Opacity(opacity)}/>\n";

    public static string Line(string path, Paint paint, double width, double opacity = 1) =>
        $"{paint.Definition}<path d=\"{path}\" fill=\"none\" stroke=\"{paint.Value}\" stroke-width=\"{N(width)}\" " +
        $"stroke-linecap=\"round\" stroke-linejoin=\"round\"{Opacity(opacity)}/>\n";

    public static string Outlined(string path, Paint paint, string line, double width = 2.5) =>
        Line(path, line, 2 * width) + Fill(path, paint);

    public static string Inside(string path, params string[] parts) =>
        $"<clipPath id=\"{Id(path)}\"><path d=\"{path}\"/></clipPath>\n" +
        $"<g clip-path=\"url(#{Id(path)})\">\n{string.Concat(parts)}</g>\n";

    public static string At(double x, double y, params string[] parts) => Posed(x, y, 1, 0, parts);

    public static string Posed(double x, double y, double scale, double angle, params string[] parts) => Transformed(
        $"translate({N(x)} {N(y)}){(angle == 0 ? "" : $" rotate({N(angle)})")}{(scale == 1 ? "" : $" scale({scale:0.###})")}",
        parts);

    public static string Transformed(string transform, params string[] parts) =>
        $"<g transform=\"{transform}\">\n{string.Concat(parts)}</g>\n";

    /// <summary>The parts, and their mirror image about the upright line at <paramref name="axis"/>.</summary>
    public static string Mirrored(double axis, params string[] parts) =>
        string.Concat(parts) + Transformed($"matrix(-1 0 0 1 {N(2 * axis)} 0)", parts);

    /// <summary>The house style: an outlined body, lit along its upper left and shaded along its lower right.</summary>
    public static string Candy(string path, Hue hue, string pattern = "", double depth = 4, double outline = 2.5) =>
        Outlined(path, Lit(hue), hue.Line, outline) + Inside(
            path,
            pattern,
            Crescent(path, -depth * 0.45, -depth, hue.Dark, pattern == "" ? 0.85 : 0.55),
            Crescent(path, depth * 0.3, depth * 0.55, White, 0.55));

    /// <summary>A round-ended rod or wire along a path.</summary>
    public static string Tube(string path, Hue hue, double width, double outline = 2.5) =>
        Line(path, hue.Line, width + 2 * outline) + Line(path, hue.Dark, width) +
        At(-width * 0.05, -width * 0.1, Line(path, hue.Base, width * 0.74)) +
        At(-width * 0.12, -width * 0.2, Line(path, hue.Light, width * 0.26));

    public static string Bead(double x, double y, double radius, Hue hue, double outline = 2) =>
        Outlined(Disc(x, y, radius), Ball(hue), hue.Line, outline) + Glint(x - radius * 0.36, y - radius * 0.44, radius * 0.32);

    public static string Glint(double x, double y, double size, double angle = -35) =>
        Posed(x, y, 1, angle, Fill(Oval(0, 0, size, size * 0.55), White, 0.9));

    public static string Twinkle(double x, double y, double size, string colour = White) =>
        Posed(x, y, size / 10, 0, Fill("M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10Z", colour));

    public static string Halo(double x, double y, double radius, string colour, double opacity = 1) =>
        Fill(Disc(x, y, radius), Outward($"0 {colour}", $".45 {colour} .55", $".75 {colour} .15", $"1 {colour} 0"), opacity);

    public static string Ground(double x, double y, double rx, double ry) =>
        Fill(Oval(x, y, rx, ry), Outward($"0 {Shade} .42", $".6 {Shade} .24", $"1 {Shade} 0"));

    /// <summary>A soft shadow from stacked strokes, which costs far less than a blur.</summary>
    public static string Drop(string path, double dy, double spread) =>
        At(0, dy, Fill(path, Shade, 0.2), Times(4, i => Line(path, Shade, spread * (i + 1) / 2, 0.06)));

    /// <summary>All that the shape leaves bare when it is shifted; inside the shape, that is a crescent along one side.</summary>
    public static string Crescent(string path, double dx, double dy, string colour, double opacity) =>
        $"<path d=\"{path}M-400-400H900V900H-400Z\" transform=\"translate({N(dx)} {N(dy)})\" fill-rule=\"evenodd\" " +
        $"fill=\"{colour}\"{Opacity(opacity)}/>\n";

    static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{N(opacity)}\"" : "";

    static Paint Gradient(string element, string geometry, string[] stops)
    {
        var body = string.Concat(stops.Select(stop => stop.Split(' ')).Select(stop =>
            $"<stop offset=\"{stop[0]}\" stop-color=\"{stop[1]}\"{(stop.Length > 2 ? $" stop-opacity=\"{stop[2]}\"" : "")}/>"));
        var id = Id(geometry + body);
        return new Paint($"url(#{id})", $"<{element} id=\"{id}\" {geometry}>{body}</{element}>\n");
    }

    /// <summary>Named after its content (FNV-1a), so that equal definitions merge and files stay the same between runs.</summary>
    static string Id(string content) => $"d{content.Aggregate(2166136261, (hash, c) => unchecked((hash ^ c) * 16777619)):x8}";

    [GeneratedRegex("^<(linearGradient|radialGradient|clipPath) ")]
    private static partial Regex Definition();
}
