/*
 * Turns shapes and colours into SVG elements as text. Shape, Box, Line and their like return whole
 * elements, Star and Drips return path data to pass on, and At, Stretch and Pair wrap finished
 * drawings in groups. Body, Glow and Wash write only a reference to a gradient. Haze changes the
 * names in those references, so the definitions must match the drawing as it stands after hazing.
 */
using System.Text.RegularExpressions;

namespace Marrowdeen.Art.Lands;

/// <summary>
/// The strokes that all scenery is made of. Colours are "#RRGGBB". Gradients are named after their colours, so that
/// <see cref="Canvas"/> can define just those in use and <see cref="Haze"/> can recolour a finished drawing.
/// </summary>
static partial class Brush
{
    public const string White = "#FFFFFF", Cream = "#FFF4DC", Pink = "#FF8FB8", Berry = "#F0384F", Orange = "#FF9A2E";
    public const string Lemon = "#FFE03D", Gold = "#FFC233", Leaf = "#4DB83C", Mint = "#7FE3B8", Blue = "#4DB8F5";
    public const string Grape = "#B070F0", Dough = "#EDB567", Toffee = "#C9803A", Cocoa = "#7A4226", Liquorice = "#3B2F5C";

    public static readonly string[] Candy = [Berry, Lemon, Blue, Leaf, Grape, Orange];

    /// <summary>
    /// Share must lie between 0 and 1, or a channel can leave its two hex digits. Fractions are cut
    /// off: half way from 00 to FF is 127.5, written 7F.
    /// </summary>
    public static string Mix(string from, string to, double share) =>
        "#" + Repeat(3, i => ((int)double.Lerp(Channel(from, i), Channel(to, i), share)).ToString("X2"));

    /// <summary>A tint. Dark colours brighten along their own hue first, which keeps them from turning chalky.</summary>
    public static string Light(string colour, double share = 0.4)
    {
        // The strongest channel as a share of full. It is a divisor below, so the colour needs one
        // channel above zero.
        var value = Enumerable.Range(0, 3).Max(i => Channel(colour, i)) / 255.0;
        var vivid = "#" + Repeat(3, i => ((int)(Channel(colour, i) / value)).ToString("X2"));
        // Squaring holds dark colours back from white: for #7A4226 value is about 0.48, so the
        // target lies only 23 percent of the way from vivid to near white.
        return Mix(colour, Mix(vivid, "#FFFEF4", value * value), share);
    }

    /// <summary>A shade that grows richer as it darkens, where mixing with black would turn it grey.</summary>
    public static string Dark(string colour, double share = 0.4)
    {
        double[] keep = [0.52, 0.36, 0.44];
        // The power lowers weak channels more than strong ones, which deepens the hue. The factors
        // and the added 10 keep results between 10 and 142: white gives #8E657A and black #0A0A0A.
        var deep = "#" + Repeat(3, i => ((int)(Math.Pow(Channel(colour, i) / 255.0, 2.2) * 255 * keep[i] + 10)).ToString("X2"));
        return Mix(colour, deep, share);
    }

    /// <summary>Fades every colour of a drawing towards the colour of the air.</summary>
    public static string Haze(string drawing, string air, double share) =>
        Hex().Replace(drawing, match => Mix("#" + match.Value, air, share)[1..]);

    public static string Repeat(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    /// <summary>Draws something at evenly spaced points of a circle.</summary>
    public static string Ring(int count, double radius, Func<double, double, int, string> draw) => Repeat(count, i =>
        draw(Math.Round(radius * Math.Sin(i * Math.Tau / count), 1), Math.Round(-radius * Math.Cos(i * Math.Tau / count), 1), i));

    /// <summary>
    /// SVG applies the list from right to left: the drawing is scaled, turned about its own origin
    /// and then moved.
    /// </summary>
    public static string At(double x, double y, string drawing, double scale = 1, double turn = 0) =>
        $"<g transform=\"translate({x:0.#} {y:0.#}){(turn == 0 ? "" : $" rotate({turn:0.#})")}"
        + $"{(scale == 1 ? "" : $" scale({scale:0.##})")}\">{drawing}</g>";

    public static string Stretch(double x, double y, string drawing) => $"<g transform=\"scale({x:0.##} {y:0.##})\">{drawing}</g>";

    /// <summary>A drawing and its mirror image.</summary>
    public static string Pair(string drawing) => drawing + Stretch(-1, 1, drawing);

    public static string Shape(string path, string colour) => $"<path d=\"{path}\" {Body(colour)}/>";

    public static string Box(double x, double y, double width, double height, double corner, string colour) =>
        $"<rect x=\"{x:0.#}\" y=\"{y:0.#}\" width=\"{width:0.#}\" height=\"{height:0.#}\" rx=\"{corner:0.#}\" {Body(colour)}/>";

    public static string Oval(double x, double y, double rx, double ry, string colour) => Ellipse(x, y, rx, ry, Body(colour));

    public static string Ball(double x, double y, double radius, string colour) =>
        Oval(x, y, radius, radius, colour) + Shine(x - radius * 0.36, y - radius * 0.42, radius * 0.3);

    /// <summary>
    /// White is given by name here, so Haze, which looks for hex digits, leaves these highlights
    /// unchanged.
    /// </summary>
    public static string Shine(double x, double y, double size, double turn = -38) =>
        Ellipse(x, y, size, size * 0.52, $"fill=\"white\" fill-opacity=\".75\" transform=\"rotate({turn} {x:0.#} {y:0.#})\"");

    public static string Dot(double x, double y, double radius, string colour, double opacity = 1) =>
        Spot(x, y, radius, radius, colour, opacity);

    public static string Spot(double x, double y, double rx, double ry, string colour, double opacity = 1) =>
        Ellipse(x, y, rx, ry, $"fill=\"{colour}\"{Opacity("fill", opacity)}");

    public static string Glow(double x, double y, double rx, double ry, string colour, double opacity = 1) =>
        Ellipse(x, y, rx, ry, $"fill=\"url(#glow-{colour[1..]})\"{Opacity("fill", opacity)}");

    /// <summary>
    /// The colour is written as it comes, which lets Wash pass a gradient reference in its place.
    /// </summary>
    public static string Flat(string path, string colour, double opacity = 1) =>
        $"<path d=\"{path}\" fill=\"{colour}\"{Opacity("fill", opacity)}/>";

    /// <summary>A shape without outline that changes colour from top to bottom.</summary>
    public static string Wash(string path, string top, string bottom) => Flat(path, $"url(#wash-{top[1..]}-{bottom[1..]})");

    public static string Line(string path, string colour, double width, double opacity = 1) =>
        $"<path d=\"{path}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width:0.#}\"{Opacity("stroke", opacity)}/>";

    /// <summary>
    /// Butt caps keep each dash at its exact length; round ones would grow into the gaps.
    /// </summary>
    public static string Dashes(string path, string colour, double width, string pattern) =>
        $"<path d=\"{path}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width:0.#}\" stroke-dasharray=\"{pattern}\""
        + " stroke-linecap=\"butt\"/>";

    /// <summary>
    /// The dark line below is 3 wider, so 1.5 of it shows on either side as an outline.
    /// </summary>
    public static string Tube(string path, string colour, double width) =>
        Line(path, Dark(colour, 0.6), width + 3) + Line(path, colour, width) + Gleam(path, width);

    /// <summary>
    /// A pattern of one number sets dash and gap alike, so width 10 gives 8 of colour, then 8 of
    /// cream.
    /// </summary>
    public static string Cane(string path, string colour, double width) =>
        Line(path, Dark(colour, 0.5), width + 3) + Line(path, Cream, width)
        + Dashes(path, colour, width, $"{width * 0.8:0.#}") + Gleam(path, width);

    /// <summary>
    /// Points alternate between the full radius and the waist, starting straight up, and SVG reads
    /// the pairs after the first as line steps. Star(10) begins 0 -10, then 3.1 -4.2.
    /// </summary>
    public static string Star(double radius, double waist = 0.52, int points = 5) => "M" + Repeat(points * 2, i =>
    {
        var (sin, cos) = Math.SinCos(i * Math.PI / points);
        var reach = i % 2 == 0 ? radius : radius * waist;
        return $"{reach * sin:0.#} {-reach * cos:0.#} ";
    }) + "Z";

    public static string Sparkle(double x, double y, double size, string colour = White) =>
        At(x, y, Flat("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z", colour), size / 10);

    /// <summary>The lower edge of running icing, as path steps to the right.</summary>
    public static string Drips(double width, int count, double depth) => Repeat(count, i =>
    {
        // A drip is four quarters wide. The depth factor cycles through 0.45, 0.73, 1.01, 0.59 and
        // 0.87, so neighbours differ but every run draws the same.
        var (quarter, drop) = (width / count / 4, depth * (0.45 + i * 7 % 5 * 0.14));
        // Two quarters lead down and two back up, so a drip ends at the height where it began and
        // the next can follow.
        return $"c{quarter * 1.3:0.##} 0 {quarter * 0.2:0.##} {drop:0.#} {quarter * 2:0.##} {drop:0.#}"
            + $"c{quarter * 1.8:0.##} 0 {quarter * 0.7:0.##} {-drop:0.#} {quarter * 2:0.##} {-drop:0.#}";
    });

    /// <summary>A layer of icing over the top of something, running down its front.</summary>
    public static string Icing(double x, double y, double width, double depth, string colour) =>
        Shape($"M{x:0.#} {y + 7:0.#}{Drips(width, Math.Max(2, (int)(width / 17)), depth)}q1-11-9-11h{18 - width:0.#}q-10 0-9 11Z",
            colour)
        + Line($"M{x + 8:0.#} {y + 1:0.#}h{width * 0.25:0.#}", White, 2.5, 0.65);

    static string Gleam(string path, double width) => At(-width * 0.18, -width * 0.14, Line(path, White, width * 0.22, 0.45));

    /// <summary>
    /// The colour must start with #, which is cut off to form the gradient's name. No stroke width
    /// is set, so the outline takes the inherited one.
    /// </summary>
    static string Body(string colour) => $"fill=\"url(#body-{colour[1..]})\" stroke=\"{Dark(colour, 0.55)}\"";

    static string Ellipse(double x, double y, double rx, double ry, string paint) =>
        $"<ellipse cx=\"{x:0.#}\" cy=\"{y:0.#}\" rx=\"{rx:0.#}\" ry=\"{ry:0.#}\" {paint}/>";

    /// <summary>
    /// Left out at full opacity, which is what SVG assumes anyway.
    /// </summary>
    static string Opacity(string of, double opacity) => opacity < 1 ? $" {of}-opacity=\"{opacity:0.##}\"" : "";

    static int Channel(string colour, int index) => Convert.ToInt32(colour.Substring(1 + index * 2, 2), 16);

    /// <summary>
    /// Digits count only after # or a gradient prefix, so path numbers stay untouched. The longest
    /// prefix finds the second colour of a wash. Lower-case hex does not match, so colours must be
    /// upper case to be faded.
    /// </summary>
    [GeneratedRegex("(?<=#|body-|glow-|wash-|wash-[0-9A-F]{6}-)[0-9A-F]{6}")]
    private static partial Regex Hex();
}
