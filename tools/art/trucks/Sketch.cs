/*
 * Builds an SVG picture as text. Make runs the caller's drawing function on a new sketch, and only
 * then joins the gradients and the body, since both fill up while it runs. Drawing calls append to
 * the body at once, so later ones lie on top. Shape and Tube build the shaded look out of plainer
 * calls such as Flat and Line. At, Pair and Clipped run a nested drawing function inside a group,
 * and zoom carries the scale of the enclosing groups to Shape and Tube.
 */
using System.Text;
using SkiaSharp;

namespace Marrowdeen.Art.Trucks;

/// <summary>
/// A drawing in progress. Every solid shape gets the house finish from one colour: a body gradient, a lit upper-left edge,
/// a shaded lower-right edge and an outline of its own darker shade.
/// </summary>
sealed class Sketch(double outline)
{
    const double SmallestBevelled = 11, DeepestBevel = 5;

    readonly StringBuilder body = new();
    /// <summary>
    /// Keyed by an id made of the colours, so fills with the same colours share one definition.
    /// </summary>
    readonly Dictionary<string, string> gradients = [];
    int clips;
    double zoom = 1;

    public static Picture Make(string folder, string name, int width, int height, Action<Sketch> draw, double outline = 2.3)
    {
        var sketch = new Sketch(outline);
        draw(sketch);
        return new(folder, name, width, height, $"<defs>\n{string.Concat(sketch.gradients.Values)}</defs>\n{sketch.body}");
    }

    /// <summary>A solid shape; whatever <paramref name="pattern"/> draws is clipped to it and lies under its shading.</summary>
    public void Shape(string path, string colour, Action? pattern = null)
    {
        using var parsed = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
        var size = Math.Min(parsed.TightBounds.Width, parsed.TightBounds.Height) * zoom;
        Flat(path, Fade(Tint.Light(colour, 0.26), colour, Tint.Dark(colour, 0.1)));
        if (pattern != null || size >= SmallestBevelled)
        {
            Clipped(path, () =>
            {
                pattern?.Invoke();
                // The depth is a ninth of the shorter side in final units, at most 5, then divided
                // by zoom because the group will scale it up again. An oval 40 wide at zoom 1.8
                // measures 72: its 8 is capped to 5 and becomes 2.8 here.
                Bevel(path, colour, Math.Min(DeepestBevel, size / 9) / zoom);
            });
        }
        // Dividing by the root of zoom lets outlines grow more slowly than shapes: at zoom 4 they
        // come out twice as thick, not four times. The outline goes last and outside the clip, so
        // it covers the rim of the shading.
        Line(path, Tint.Edge(colour), (size < SmallestBevelled ? outline * 0.7 : outline) / Math.Sqrt(zoom));
    }

    public void Box(double x, double y, double width, double height, double radius, string colour, Action? pattern = null) =>
        Shape(Rect(x, y, width, height, radius), colour, pattern);

    public void Oval(double x, double y, double rx, double ry, string colour, Action? pattern = null) =>
        Shape(Ellipse(x, y, rx, ry), colour, pattern);

    public void Ball(double x, double y, double radius, string colour)
    {
        Oval(x, y, radius, radius, colour);
        Flat(Ellipse(x - radius * 0.33, y - radius * 0.4, radius * 0.27, radius * 0.2), "#FFF", 0.85);
    }

    /// <summary>A round bar along a path: poles, handles, dough and piping.</summary>
    public void Tube(string path, string colour, double width)
    {
        Line(path, Tint.Edge(colour), width + outline * 1.35 / Math.Sqrt(zoom));
        Line(path, Tint.Dark(colour, 0.1), width);
        At(-width * 0.08, -width * 0.1, () => Line(path, colour, width * 0.7));
        At(-width * 0.14, -width * 0.2, () => Line(path, Tint.Light(colour, 0.45), width * 0.22));
    }

    public void Flat(string path, string fill, double opacity = 1) =>
        body.Append($"<path d=\"{path}\" fill=\"{fill}\"{Opacity(opacity)}/>\n");

    public void Dot(double x, double y, double radius, string fill, double opacity = 1) =>
        body.Append($"<circle cx=\"{x:0.#}\" cy=\"{y:0.#}\" r=\"{radius:0.#}\" fill=\"{fill}\"{Opacity(opacity)}/>\n");

    /// <summary>
    /// Callers rely on the round caps: a segment of almost no length, such as h.1, shows as a dot
    /// as wide as the stroke.
    /// </summary>
    public void Line(string path, string colour, double width, double opacity = 1) =>
        body.Append($"<path d=\"{path}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width:0.#}\" ")
            .Append($"stroke-linecap=\"round\" stroke-linejoin=\"round\"{Opacity(opacity)}/>\n");

    public void Gloss(string path, double width = 3.5) => Line(path, "#FFF", width, 0.8);

    /// <summary>A patch that fades out to its rim: a contact shadow or a glow.</summary>
    public void Soft(double x, double y, double rx, double ry, string colour, double opacity)
    {
        var id = "soft" + colour[1..];
        gradients.TryAdd(id, $"""
            <radialGradient id="{id}"><stop offset=".4" stop-color="{colour}"/>
            <stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>

            """);
        Flat(Ellipse(x, y, rx, ry), $"url(#{id})", opacity);
    }

    /// <summary>A fill that runs through the colours from top to bottom.</summary>
    public string Fade(params string[] colours)
    {
        var id = "fade" + string.Concat(colours.Select(colour => colour[1..]));
        // Three colours get the offsets 0, 0.5 and 1. At least two are needed, since one would
        // divide 0 by 0.
        var stops = colours.Select((colour, i) => $"<stop offset=\"{i / (colours.Length - 1.0):0.##}\" stop-color=\"{colour}\"/>");
        gradients.TryAdd(id, $"<linearGradient id=\"{id}\" x2=\"0\" y2=\"1\">{string.Concat(stops)}</linearGradient>\n");
        return $"url(#{id})";
    }

    public void At(double x, double y, Action draw) => Group($"transform=\"translate({x:0.#} {y:0.#})\"", draw);

    public void At(double x, double y, double scale, double degrees, Action draw)
    {
        var outer = zoom;
        zoom *= scale;
        Group($"transform=\"translate({x:0.#} {y:0.#}) rotate({degrees:0.#}) scale({scale:0.###})\"", draw);
        zoom = outer;
    }

    /// <summary>Draws once as given and once mirrored about the upright line at <paramref name="axis"/>.</summary>
    public void Pair(double axis, Action draw)
    {
        draw();
        // The matrix sends x to 2 * axis - x, so 44 lands on 596 for an axis of 320. Because draw
        // runs a second time here, its clips get fresh ids.
        Group($"transform=\"matrix(-1 0 0 1 {axis * 2:0.#} 0)\"", draw);
    }

    public void Clipped(string path, Action draw)
    {
        body.Append($"<clipPath id=\"clip{++clips}\"><path d=\"{path}\"/></clipPath>\n");
        // The attribute string is built before draw runs, so a nested Clipped can raise the
        // counter without changing this group's id.
        Group($"clip-path=\"url(#clip{clips})\"", draw);
    }

    /// <summary>
    /// Two half arcs, out from the leftmost point and back. The radius is rounded before it is
    /// doubled, to match the printed one: 2.25 prints as 2.3, so the chord must be 4.6 to span a
    /// full diameter.
    /// </summary>
    public static string Ellipse(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.#} {y:0.#}a{rx:0.#} {ry:0.#} 0 0 1 {Tenths(rx) * 2:0.#} 0a{rx:0.#} {ry:0.#} 0 0 1 {Tenths(rx) * -2:0.#} 0Z";

    public static string Rect(double x, double y, double width, double height, double radius = 0)
    {
        // A radius of half the shorter side leaves straight runs of 0 and gives round ends; a
        // larger one would make them negative.
        var (across, down, r) = (width - 2 * radius, height - 2 * radius, $"{radius:0.#}");
        var arc = $"a{r} {r} 0 0 1 ";
        return radius == 0
            ? $"M{x:0.#} {y:0.#}h{width:0.#}v{height:0.#}h{-width:0.#}Z"
            : $"M{x + radius:0.#} {y:0.#}h{across:0.#}{arc}{r} {r}v{down:0.#}{arc}-{r} {r}"
                + $"h{-across:0.#}{arc}-{r} -{r}v{-down:0.#}{arc}{r} -{r}Z";
    }

    public static string Star(double x, double y, int points, double outer, double inner) =>
        "M" + string.Join("L", Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = Math.SinCos(i * Math.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return $"{x + sin * radius:0.#} {y - cos * radius:0.#}";
        })) + "Z";

    void Bevel(string path, string colour, double depth)
    {
        // Both lines follow the outline slightly displaced, and the caller's clip keeps only what
        // falls inside: the dark one, moved up and left, shows along the lower right, the white
        // one along the upper left.
        At(-depth * 0.7, -depth, () => Line(path, Tint.Dark(colour, 0.4), depth * 1.7, 0.24));
        At(depth * 0.4, depth * 0.6, () => Line(path, "#FFF", depth * 0.8, 0.4));
    }

    void Group(string attributes, Action draw)
    {
        body.Append($"<g {attributes}>\n");
        draw();
        body.Append("</g>\n");
    }

    static double Tenths(double value) => Math.Round(value, 1, MidpointRounding.AwayFromZero);

    static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";
}
