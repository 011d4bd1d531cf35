/*
 * Draws the coloured power pieces by giving flavour.Draw a marking or by wrapping a finished
 * sweet, and the colourless ones from shapes of their own. Line and Cross combine Icing stripes
 * inside the sweet with an Arrowhead for each direction, while Bomb and BonusBomb share Fuse. Each
 * piece starts with a Glow, so that the light lies behind everything painted later.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The pieces that clear more than themselves. Each shows the way its blast will go.</summary>
static class Specials
{
    /// <summary>
    /// Stripes and arrowheads are laid out for the upright case, and the other case turns both by
    /// 90 degrees. The inner Place turns the stripes alone, so the sweet stays upright.
    /// </summary>
    public static void Line(Sketch s, Flavour flavour, bool upright)
    {
        var degrees = upright ? 0 : 90;
        s.Glow(36, 36, 36, 36, flavour.Tone.Light);
        s.Place(36, 36, 0.95, () => flavour.Draw(s, () => s.Place(36, 36, 1, () =>
        {
            // The outer stripes bow outwards: offset -16 starts and ends at x = 24, has its
            // control point at 16 and passes through 20 halfway down. Offset 0 stays straight at
            // 36.
            foreach (var offset in new[] { -16, 0, 16 })
                Icing(s, $"M{36 + offset * 0.75} 0Q{36 + offset * 1.25} 36 {36 + offset * 0.75} 72", flavour.Tone, 5.8);
        }, degrees)));
        s.Around(36, 36, 2, _ => Arrowhead(s, flavour.Tone, 0.8), degrees);
    }

    public static void Cross(Sketch s, Flavour flavour)
    {
        s.Glow(36, 36, 36, 36, flavour.Tone.Light);
        s.Place(36, 36, 0.97, () => flavour.Draw(s, () => Icing(s, "M6 6L66 66M66 6L6 66", flavour.Tone, 7)));
        // A top of -6 puts the tip 42 from the centre. Turned by 45 degrees, that comes to about
        // 6.3 from both nearest edges, inside the picture.
        s.Around(36, 36, 4, _ => Arrowhead(s, flavour.Tone, -6), 45);
        s.Sparkle(36, 36, 9);
    }

    public static void Bomb(Sketch s, Flavour flavour)
    {
        var tone = flavour.Tone;
        var foil = tone with { Light = White, Base = White, Shade = tone.Gleam };
        s.Glow(36, 38, 36, 34, tone.Light);
        // The foil ends go first, and the wrapper, whose left edge is at x = 10.5, covers where
        // they begin.
        s.Place(36, 40, 1, () => s.Mirror(() =>
        {
            s.Flat("M19 36L7 17Q1.5 20 4 26Q0.5 31 3 36Q0.5 41 4 46Q1.5 52 7 55Z", foil);
            s.Line("M12 33L6 25.5M12 36H5M12 39L6 46.5", tone.Base, 2.2);
        }));
        Fuse(s, 36, 15);
        var wrapper = Circle(36, 41, 25.5);
        s.Shadow(wrapper);
        var cellophane = s.Radial($"{Night} 0.3", $"{tone.Edge} 0.7", $"{tone.Base} 0.85", $"{tone.Gleam} 0.94", White);
        s.Outlined(wrapper, cellophane, tone.Edge, 1.5);
        // At 0.67 the whole sweet fits inside the wrapper. No marking is passed, so it keeps its
        // fine detail.
        s.Place(36, 41, 0.67, () => flavour.Draw(s));
        s.Line("M14.5 33A23 23 0 0 1 28 19.5", White, 2.4, 0.95);
    }

    public static void Rainbow(Sketch s)
    {
        var ball = Circle(36, 36, 27);
        var frame = Scallop(36, 36, 29.5, 29.5, 12, 0.62);
        s.Glow(36, 36, 36, 36, White);
        s.Outlined(frame, s.Slanted(White, $"{White} 0.6", Sugar.Shade), Sugar.Edge, 1.3);
        s.Outlined(ball, White, Sugar.Edge, 0.8);
        // Six blades of 60 degrees fill the circle, one for each of the first six Spectrum
        // entries.
        s.Around(36, 36, 6, i => s.Fill(Blade(36, 36, 27, 60), s.Down(Spectrum[i].Base, Spectrum[i].Base, Spectrum[i].Light)));
        s.Clip(ball, () => s.Around(36, 36, 6, _ => s.Line("M36 36A15.66 15.66 0 0 1 36 9", White, 1.1, 0.8)));
        s.Fill(ball, s.Lit($"{Blue.Edge} 0.75 0", $"{Blue.Edge} 1 0.4"));
        s.Glow(36, 36, 15, 15, White);
        // The star covers the point where the blades meet.
        s.Outlined(Star(36, 36.5, 12.5, 6.4, 2.6), s.Down(White, Gold.Light), Gold.Shade, 1);
        s.Sheen("M12 35C11 21 22 11.5 35 11.5C43 11.5 50 15 54 21C38 19 22 24 12 35Z", 0.35);
        s.Shine(23, 19, 7, 3, -38);
        s.Sparkle(60, 13, 10);
        s.Sparkle(12, 58, 7);
    }

    public static void BonusCross(Sketch s)
    {
        s.Glow(36, 36, 36, 36, Gold.Light);
        s.Place(36, 36, 1, () => s.Flat(Star(36, 36, 28, 13, 3, 4), Cream with { Edge = Gold.Edge }));
        var star = Rounded(5, (4, 4), (36, 20), (68, 4), (52, 36), (68, 68), (36, 52), (4, 68), (20, 36));
        s.Shadow(star);
        // The triangle is one half of a point. Four quarter turns lighten the same half of each
        // point, which makes the star look faceted.
        s.Solid(star, Gold, () => s.Around(36, 36, 4, _ => s.Fill("M36 36L4 4L36 20Z", White, 0.35)));
        s.Ball(36, 36, 9, Jam, 1.2);
        s.Sparkle(16, 15, 8);
    }

    public static void BonusBomb(Sketch s)
    {
        var ball = Circle(36, 41, 25.5);
        s.Glow(36, 38, 36, 34, Gold.Light);
        // The fuse goes before the ball, which covers the foot of its cap.
        Fuse(s, 36, 15);
        s.Shadow(ball);
        s.Solid(ball, Gold);
        s.Flat(Star(37, 43, 17, 8.6, 3), Jam);
        s.Shine(23, 26, 7, 3.4, -42);
        s.Sparkle(57, 57, 7);
    }

    /// <summary>A cap with a lit fuse, standing on the given point.</summary>
    static void Fuse(Sketch s, double x, double y)
    {
        // The cord ends at (x + 16, y - 8), and the spark is centred just beyond, at (x + 19, y -
        // 6). A change to the curve has to move the spark as well.
        s.Tube($"M{x} {y - 3}q1 -8 8 -6.5t8 1.5", Cream, 3, 1);
        s.Flat(Box(x - 6.5, y - 4.5, 13, 9, 2.5), Gold);
        s.Glow(x + 19, y - 6, 9, 9, Orange.Light);
        s.Outlined(Star(x + 19, y - 6, 8, 3.6, 0.6, 7), s.Radial($"{White} 0.25", Yellow.Base), Orange.Shade, 0.7);
    }

    /// <summary>
    /// Four strokes on one path, from wide to narrow, leave a border of each colour. A width of 5.8
    /// gives 9.2, 7.2, 5.8 and 4, and in the reverse order the widest would hide the rest.
    /// </summary>
    static void Icing(Sketch s, string path, Tone tone, double width)
    {
        s.Line(path, tone.Shade, width + 3.4, 0.7);
        s.Line(path, tone.Edge, width + 1.4, 0.55);
        s.Line(path, tone.Gleam, width);
        s.Line(path, White, width - 1.8);
    }

    /// <summary>
    /// A chevron pointing up with its tip at (36, top), notched 9 below the tip. Callers turn it
    /// with Around to face other ways.
    /// </summary>
    static void Arrowhead(Sketch s, Tone tone, double top) => s.Outlined(
        Rounded(2.2, (36, top), (46, top + 11.5), (36, top + 9), (26, top + 11.5)),
        s.Down($"{White} 0.4", tone.Gleam), tone.Edge, 1.2);
}
