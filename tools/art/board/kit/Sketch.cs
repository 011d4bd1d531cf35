using System.Text;
using System.Text.RegularExpressions;

namespace Marrowdeen.Art.Board;

/// <summary>Collects the SVG elements of one picture, back to front, and shares repeated gradients and outlines.</summary>
sealed partial class Sketch
{
    public const int Cell = 72, Middle = Cell / 2;

    readonly StringBuilder body = new();
    readonly Dictionary<string, string> definitions = [];

    public static Picture Draw(string folder, string name, Action<Sketch> draw) => Draw(folder, name, Cell, Cell, draw);

    public static Picture Draw(string folder, string name, int width, int height, Action<Sketch> draw)
    {
        var sketch = new Sketch();
        draw(sketch);
        var shared = string.Concat(sketch.definitions.Select(entry => entry.Key.Replace("@", entry.Value) + "\n"));
        var svg = shared.Length == 0 ? $"{sketch.body}" : $"<defs>\n{shared}</defs>\n{sketch.body}";
        return new Picture(folder, name, width, height, LongNumber().Replace(svg, number => $"{double.Parse(number.Value):0.##}"));
    }

    public void Fill(string path, string paint, double opacity = 1) => Add($"""<path d="{path}" fill="{paint}"{Faded(opacity)}/>""");

    public void Line(string path, string paint, double width, double opacity = 1) =>
        Add($"""<path d="{path}" fill="none" {Stroke(paint, width)} stroke-linecap="round"{Faded(opacity)}/>""");

    /// <summary>Dashes along a path, for the stripes of candy canes and the like.</summary>
    public void Dashes(string path, string paint, double width, double dash) =>
        Add($"""<path d="{path}" fill="none" {Stroke(paint, width)} stroke-dasharray="{dash} {dash}"/>""");

    public void Transform(string transform, Action draw) => Group($"transform=\"{transform}\"", draw);

    public void Fade(double opacity, Action draw) => Group($"opacity=\"{opacity}\"", draw);

    public void Clip(string path, Action draw) =>
        Group($"clip-path=\"url(#{Define($"""<clipPath id="@"><path d="{path}"/></clipPath>""")})\"", draw);

    /// <summary>Draws a cell-sized drawing with its centre at a point, scaled and turned.</summary>
    public void Place(double x, double y, double scale, Action draw, double degrees = 0) =>
        Transform($"translate({x} {y}) rotate({degrees}) scale({scale}) translate(-{Middle} -{Middle})", draw);

    /// <summary>Repeats a drawing evenly around a centre, passing the number of each copy.</summary>
    public void Around(double x, double y, int count, Action<int> draw, double startDegrees = 0)
    {
        foreach (var i in Enumerable.Range(0, count))
            Transform($"rotate({startDegrees + 360.0 * i / count} {x} {y})", () => draw(i));
    }

    /// <summary>Draws the left half of a cell-sized drawing, then its reflection.</summary>
    public void Mirror(Action draw)
    {
        draw();
        Transform($"translate({Cell} 0) scale(-1 1)", draw);
    }

    /// <summary>A top-to-bottom gradient. A stop is "#colour", "#colour offset" or "#colour offset opacity".</summary>
    public string Down(params string[] stops) => Gradient("linearGradient", """x2="0" y2="1" """, stops);

    public string Across(params string[] stops) => Gradient("linearGradient", "", stops);

    public string Slanted(params string[] stops) => Gradient("linearGradient", """x1="0.2" x2="0.8" y2="1" """, stops);

    public string Radial(params string[] stops) => Gradient("radialGradient", "", stops);

    /// <summary>A radial gradient that starts where the light falls.</summary>
    public string Lit(params string[] stops) => Gradient("radialGradient", """cx="0.36" cy="0.28" r="0.8" """, stops);

    string Gradient(string element, string geometry, string[] stops)
    {
        var elements = stops.Select(stop => stop.Split(' ')).Select((parts, i) =>
        {
            var offset = parts.Length > 1 ? parts[1] : $"{i / (stops.Length - 1.0)}";
            var opacity = parts.Length > 2 ? $" stop-opacity=\"{parts[2]}\"" : "";
            return $"""<stop offset="{offset}" stop-color="{parts[0]}"{opacity}/>""";
        });
        return $"url(#{Define($"""<{element} {geometry}id="@">{string.Concat(elements)}</{element}>""")})";
    }

    /// <summary>Never shared: the rasteriser repeats a filter's first result for any later element with the same bounds.</summary>
    string Blur(double radius) => Define($"""<filter id="@" color-interpolation-filters="sRGB">""" +
        $"""<feGaussianBlur stdDeviation="{radius}" result="blur{definitions.Count}"/></filter>""");

    /// <summary>Stores an element whose id is written "@", once, and gives the id it got.</summary>
    string Define(string element)
    {
        definitions.TryAdd(element, $"d{definitions.Count}");
        return definitions[element];
    }

    void Group(string attribute, Action draw)
    {
        Add($"<g {attribute}>");
        draw();
        Add("</g>");
    }

    void Add(string element) => body.Append(element).Append('\n');

    static string Faded(double opacity) => opacity < 1 ? $" opacity=\"{opacity}\"" : "";

    static string Stroke(string paint, double width) => $"stroke=\"{paint}\" stroke-width=\"{width}\" stroke-linejoin=\"round\"";

    [GeneratedRegex(@"\d+(\.\d+)?E-\d+|\d+\.\d{3,}")]
    private static partial Regex LongNumber();
}
