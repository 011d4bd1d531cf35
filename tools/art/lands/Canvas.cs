/*
 * Gathers SVG fragments in paint order and closes them into one Picture with its gradients defined
 * at the head. Drawings refer to a gradient by a name that spells out its colours, so nothing has
 * to be registered. ToPicture finds the names in the finished text and builds each definition from
 * the name alone.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Marrowdeen.Art.Lands.Brush;

namespace Marrowdeen.Art.Lands;

/// <summary>A picture in the making. It defines the gradients that its drawings name.</summary>
sealed partial class Canvas
{
    readonly StringBuilder body = new();

    public Canvas Add(string drawing)
    {
        body.Append(drawing).Append('\n');
        return this;
    }

    public Canvas Place(string drawing, double x, double y, double scale = 1) => Add(At(x, y, drawing, scale));

    /// <summary>Closes the picture; <paramref name="frame"/> may wrap all that was drawn, to move or clip it.</summary>
    public Picture ToPicture(string folder, string name, int width, int height, Func<string, string>? frame = null)
    {
        var drawn = frame?.Invoke(body.ToString()) ?? body.ToString();
        // Searched after the frame has run, so gradients the frame adds are defined too. Distinct
        // keeps a repeated name from giving two elements one id.
        var gradients = GradientName().Matches(drawn).Select(match => match.Value).Distinct().Select(Gradient);
        return new(folder, name, width, height, $"""
            <defs>
            {string.Join('\n', gradients)}
            </defs>
            <g stroke-width="1.7" stroke-linejoin="round" stroke-linecap="round">
            {drawn}</g>
            """);
    }

    static string Gradient(string name)
    {
        // A wash needs two colours: wash-FFFFFF-FFC2DA runs from #FFFFFF at the top to #FFC2DA at
        // the bottom.
        var parts = name.Split('-');
        var colour = "#" + parts[1];
        return parts[0] switch
        {
            "body" => $"<radialGradient id=\"{name}\" cx=\".32\" cy=\".22\" r=\".92\">"
                + $"{Stop(0, Light(colour, 0.36))}{Stop(0.5, colour)}{Stop(1, Dark(colour, 0.3))}</radialGradient>",
            "glow" => $"<radialGradient id=\"{name}\">"
                + $"{Stop(0, colour)}{Stop(0.5, colour, 0.55)}{Stop(1, colour, 0)}</radialGradient>",
            _ => $"<linearGradient id=\"{name}\" x2=\"0\" y2=\"1\">{Stop(0, colour)}{Stop(1, "#" + parts[2])}</linearGradient>",
        };
    }

    static string Stop(double offset, string colour, double opacity = 1) =>
        $"<stop offset=\"{offset}\" stop-color=\"{colour}\"{(opacity < 1 ? $" stop-opacity=\"{opacity}\"" : "")}/>";

    /// <summary>
    /// Matches capital hex digits only, so colours must reach the names in that form.
    /// </summary>
    [GeneratedRegex("(body|glow|wash)(-[0-9A-F]{6})+")]
    private static partial Regex GradientName();
}
