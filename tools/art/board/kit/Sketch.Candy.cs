using SkiaSharp;
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

// The house style: light from the upper left, an outline in the object's own dark shade, one crisp highlight.
sealed partial class Sketch
{
    const double Outline = 1.6;

    /// <summary>A plump glossy body: lit rim, shaded flank and light glowing through at the bottom.</summary>
    public void Solid(string path, Tone tone, Action? inside = null, double outline = Outline)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        var box = parsed.TightBounds;
        var size = Math.Min(Math.Min(box.Width, box.Height), Cell);
        var (scaleX, scaleY) = (1 - size * 0.12 / box.Width, 1 - size * 0.17 / box.Height);
        var shape = $"href=\"#{Define($"""<path id="@" d="{path}"/>""")}\"";
        var soften = Blur(size * 0.028);
        var crown = $"translate({box.MidX - size * 0.015} {box.MidY - size * 0.04}) scale({scaleX} {scaleY}) " +
            $"translate({-box.MidX} {-box.MidY})";

        Add($"""<use {shape} fill="{tone.Edge}" {Stroke(tone.Edge, 2 * outline)}/>""");
        Add($"""<use {shape} fill="{tone.Light}"/>""");
        Clip(path, () =>
        {
            Add($"""<use {shape} x="0.6" y="1.2" fill="{Slanted(tone.Base, $"{tone.Shade} 0.6")}"/>""");
            var paint = Lit(tone.Light, $"{tone.Base} 0.62");
            Transform(crown, () => Add($"""<use {shape} fill="{paint}" filter="url(#{soften})"/>"""));
            Glow(box.MidX + box.Width * 0.06, box.Top + box.Height * 0.76, box.Width * 0.34, box.Height * 0.17, tone.Gleam, 0.5);
            inside?.Invoke();
        });
    }

    /// <summary>A small or flat part: a plain gradient inside an outline.</summary>
    public void Flat(string path, Tone tone, double outline = 1.2) =>
        Outlined(path, Slanted(tone.Light, tone.Base, tone.Shade), tone.Edge, outline);

    public void Outlined(string path, string paint, string edge, double outline = 1.2)
    {
        Line(path, edge, 2 * outline);
        Fill(path, paint);
    }

    public void Ball(double x, double y, double r, Tone tone, double outline = 1)
    {
        Outlined(Circle(x, y, r), Lit(tone.Light, $"{tone.Base} 0.5", $"{tone.Shade} 0.92"), tone.Edge, outline);
        Glow(x + r * 0.25, y + r * 0.55, r * 0.55, r * 0.35, tone.Gleam, 0.55);
        Shine(x - r * 0.33, y - r * 0.43, r * 0.36, r * 0.23);
    }

    /// <summary>A round rod bent along a path.</summary>
    public void Tube(string path, Tone tone, double width, double outline = 1.2)
    {
        Line(path, tone.Edge, width + 2 * outline);
        Line(path, tone.Shade, width);
        Transform($"translate({-width * 0.07} {-width * 0.1})", () => Line(path, tone.Base, width * 0.72));
        Transform($"translate({-width * 0.14} {-width * 0.2})", () => Line(path, tone.Light, width * 0.26));
    }

    public void Glow(double x, double y, double rx, double ry, string color, double opacity = 1) =>
        Fill(Oval(x, y, rx, ry), Radial($"{color} 0 1", $"{color} 0.45 0.6", $"{color} 0.75 0.18", $"{color} 1 0"), opacity);

    /// <summary>The contact shadow of an outline; draw it first.</summary>
    public void Shadow(string path) => Transform("translate(0.5 1.8)", () =>
    {
        Line(path, Night, 5, 0.13);
        Line(path, Night, 3, 0.25);
    });

    public void Shine(double x, double y, double rx, double ry, double degrees = -35, double opacity = 1) =>
        Transform($"rotate({degrees} {x} {y})", () => Fill(Oval(x, y, rx, ry), Down($"{White} 0.3 1", $"{White} 1 0.55"), opacity));

    /// <summary>The broad, faint reflection of a window on a glazed surface.</summary>
    public void Sheen(string path, double opacity = 0.55) => Fill(path, Down($"{White} 0 1", $"{White} 1 0.05"), opacity);

    public void Sparkle(double x, double y, double r, string halo = White)
    {
        Glow(x, y, r, r, halo, 0.7);
        Fill(Glint(x, y, r), White);
    }

    /// <summary>A cartoon eye; <paramref name="open"/> runs from 0, a happy squint, to 1.</summary>
    public void Eye(double x, double y, double r, string ink, double open = 1)
    {
        if (open < 0.3)
        {
            Line($"M{x - r} {y + r * 0.3}q{r} {-r * 1.4} {2 * r} 0", ink, r * 0.6);
            return;
        }

        Fill(Oval(x, y, r, r * 1.25 * open), ink);
        Fill(Circle(x - r * 0.3, y - r * 0.45 * open, r * 0.42), White);
    }
}
