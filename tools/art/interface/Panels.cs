/*
 * Draws the surfaces that the interface stretches to size: card, ribbon, tiles, pills, fields and
 * gauges. All pairs each stretchable drawing with a Slice, in the order left, top, right, bottom,
 * that marks the borders kept at their size. Corners, ornaments and lips must therefore stay
 * within those borders, and what lies between them has to bear stretching. Frame, Sunken,
 * Peppermint and Ribbon are public drawings that take their measures or colours from the caller.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>The kit's stretchable surfaces. Ornament stays in the corners, which keep their size.</summary>
public static class Panels
{
    /// <summary>
    /// Where a shape has a lip or shadow below it, the bottom slice is larger than the top one, as
    /// with 84 against 76 for the card. Pills and gauges leave just 2 rows between their slices,
    /// because their round ends take up the full height. The bubble's tail is filled with the last
    /// colour of the bubble's gradient, so the two join without a seam.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Sprite("kit", "card", 240, 240, Card()) with { Slice = (76, 76, 76, 84) },
        Sprite("kit", "ribbon", 420, 96, Ribbon(Hue.Pink)) with { Slice = (100, 0, 100, 0) },
        Sprite("kit", "well", 96, 96, Sunken(Box(1, 1, 94, 92, 22), "#F3DDB2", "#DDB67C")) with { Slice = (28, 28, 28, 28) },
        Sprite("kit", "tile", 120, 96, Tile(Hue.Cream, "#D9A868")) with { Slice = (28, 28, 28, 32) },
        Sprite("kit", "tile_gold", 120, 96, Tile(Butter, "#D98A1C")) with { Slice = (28, 28, 28, 32) },
        Sprite("kit", "pill", 120, 44, Pill()) with { Slice = (22, 21, 22, 21) },
        Sprite("kit", "bubble", 140, 120, Bubble()) with { Slice = (38, 36, 38, 42) },
        Sprite("kit", "bubble_tail", 44, 32, Fill("M4 0H40L37 4Q30 20 14 28Q18 14 7 4Z", "#FFF6E8"),
            Line("M5 4Q18 12 14 28Q30 20 39 4", Hue.Caramel.Base, 3)),
        Sprite("kit", "field", 120, 56, Field()) with { Slice = (20, 20, 20, 20) },
        Sprite("kit", "gauge_track", 120, 28, GaugeTrack()) with { Slice = (14, 13, 14, 13) },
        Sprite("kit", "gauge_fill", 120, 28, GaugeFill(Hue.Green)) with { Slice = (14, 13, 14, 13) },
        Sprite("kit", "gauge_fill_gold", 120, 28, GaugeFill(Hue.Gold)) with { Slice = (14, 13, 14, 13) },
        Sprite("kit", "scroll_thumb", 14, 60, Outlined(Box(2, 2, 10, 56, 5), "#DC9C52", Hue.Caramel.Dark, 1.5),
            Line("M5.5 8V52", "#FFE0AC", 2)) with { Slice = (6, 10, 6, 10) },
    ];

    static Hue Butter => new("#FFFBD8", "#FFE68E", "#F4BE48", "#B86E12");

    /// <summary>A caramel slab with a lip below it: the frame of the card and of the stage's bars.</summary>
    public static string Frame(double x, double y, double width, double height, double radius)
    {
        // The whole slab is 7 taller than the face, and that strip shows as the lip. Callers must
        // leave room for it and the shadow: the stage's top bar ends at 6 + 174 + 7 = 187 in a
        // picture of 200.
        var (face, whole) = (Box(x, y, width, height, radius), Box(x, y, width, height + 7, radius));
        return Drop(whole, 4, 8) + Outlined(whole, "#8E4C1C", Hue.Caramel.Line, 3) +
            Fill(face, Down("0 #EDB066", ".25 #D89046", "1 #C9803A")) +
            Inside(face, Crescent(face, 1.5, 3.5, "#FFE2AE", 0.9), Crescent(face, -1, -2.5, "#B06A2C", 0.8));
    }

    /// <summary>
    /// The pale copy, 2 lower and drawn first, shows as a lit rim under the hollow, so a caller
    /// needs 2 free units below the path.
    /// </summary>
    public static string Sunken(string path, Paint floor, string wall) =>
        At(0, 2, Fill(path, White, 0.85)) + Fill(path, floor) +
        Inside(path, Crescent(path, 0.5, 3, wall, 0.7), Crescent(path, 1, 6, wall, 0.25), Line(path, wall, 3));

    /// <summary>
    /// Drawn at radius 20 and then scaled, so the outline width is scaled too. Radius 11 gives 4 *
    /// 0.55 = 2.2; from 11.5 upwards the term 46 / radius holds the outline at 2.3, however large
    /// the sweet gets.
    /// </summary>
    public static string Peppermint(double x, double y, double radius, Hue stripe) => Posed(x, y, radius / 20, 0,
        Outlined(Disc(0, 0, 20), White, stripe.Line, Math.Min(4, 46 / radius)),
        Times(6, i => Posed(0, 0, 1, i * 60, Fill("M0 0Q-7-10 0-20A20 20 0 0 1 10.6-17Q0-12 0 0Z", stripe.Base))),
        Inside(Disc(0, 0, 20), Crescent(Disc(0, 0, 20), -2, -4, stripe.Line, 0.25)), Glint(-8, -10, 6));

    public static string Ribbon(Hue hue)
    {
        // The band runs from 46 to 374, centred on the 210 that the tails are mirrored about.
        // Between the slices at 100 and 320 there are only level lines, which stretch without
        // harm.
        const string Band = "M60 5H360Q374 5 374 19V62Q374 76 360 76H60Q46 76 46 62V19Q46 5 60 5Z";
        var tail = Polygon(5, 2, 24, 80, 24, 80, 89, 2, 89, 21, 56);
        return Mirrored(210,
                At(0, 3, Fill(tail, Shade, 0.25)),
                Outlined(tail, Across($"0 {hue.Base}", $".6 {hue.Dark}"), hue.Line),
                Line("M17 32H48M17 81H60", hue.Light, 2, 0.7),
                Outlined("M50 72L79 88V72Z", hue.Line, hue.Line, 1.5)) +
            Drop(Band, 5, 4) + Outlined(Band, Down($"0 {hue.Light}", $".4 {hue.Base}", $"1 {hue.Base}"), hue.Line, 3) +
            Inside(Band, Crescent(Band, 0, -6, hue.Dark, 0.9), Crescent(Band, 1, 2.5, White, 0.55)) +
            Line("M74 13.5H360", "#FFE9B0", 2, 0.75) + Line("M60 64H360", "#FFE9B0", 2, 0.6) + Glint(60, 16, 6);
    }

    static string Card()
    {
        // The page is the piping's box moved in by 4 on all sides, with the radius 4 smaller as
        // well, so the two curves stay parallel.
        var (piping, page) = (Box(24, 20, 192, 186, 31), Box(28, 24, 184, 178, 27));
        // The icing dots lie on the piping: from the corner at 31, 28 the furthest go to 64, 20
        // and 24, 61. They end near 69, inside the slice of 76. The peppermints are placed one by
        // one and not mirrored, which keeps their glints on the same side. Between .3 and .7 the
        // page has one colour, so the rows that stretch stay nearly flat.
        return Frame(10, 6, 220, 214, 44) +
            Line(piping, "#8E4C1C", 11) + Fill(page, Down("0 #FFFAEC", ".3 #FFF4DC", ".7 #FFF4DC", "1 #FDEAC4")) +
            Inside(page, Crescent(page, 1, 5, "#E2B676", 0.4), Line(page, "#EFD09C", 14, 0.25), Line(page, "#E2B676", 4, 0.7)) +
            Line(piping, "#F4C9D2", 7.5) + At(-0.4, -1, Line(piping, White, 4.5)) +
            Mirrored(120, Piped(31, 28, 1), Piped(31, 198, -1)) +
            Peppermint(31, 28, 11, Hue.Pink) + Peppermint(209, 28, 11, Hue.Pink) +
            Peppermint(31, 198, 11, Hue.Pink) + Peppermint(209, 198, 11, Hue.Pink);
    }

    /// <summary>Dots of icing that run from a corner along both of its edges.</summary>
    static string Piped(double x, double y, int down) => string.Concat(
        new (double Along, double Out, double Radius)[] { (33, 8, 4.6), (25, 8, 5.8), (15, 6.5, 7.2) }.Select(dot =>
            Bead(x + dot.Along, y - dot.Out * down, dot.Radius, Hue.Cream, 1.2) +
            Bead(x - dot.Out + 1, y + dot.Along * down, dot.Radius, Hue.Cream, 1.2)));

    static string Tile(Hue hue, string line)
    {
        // The slab is 88 high and the face 82, which leaves a lip of 6. The white stroke is
        // clipped to the face, so only the inner 2 of its 4 show.
        var face = Box(3, 3, 114, 82, 20);
        return Fill(Box(2, 8, 116, 88, 22), Shade, 0.14) + Outlined(Box(3, 3, 114, 88, 20), hue.Dark, line, 2) +
            Fill(face, Down($"0 {hue.Light}", $"1 {hue.Base}")) + Inside(face, Line(face, White, 4, 0.7));
    }

    static string Pill()
    {
        // The radius is half the height, 41 / 2 = 20.5, for fully round ends. The inset of 1.5
        // keeps the outer half of the 2.5 stroke, 1.25, inside the picture.
        var shape = Box(1.5, 1.5, 117, 41, 20.5);
        return Fill(shape, "#40190C", 0.74) + Inside(shape, Crescent(shape, 0, 5, "#240A04", 0.35)) +
        Line(shape, "#FFE6BC", 2.5, 0.9);
    }

    static string Bubble()
    {
        // The shape ends at y 107 of 120 to leave room for the shadow. Its lower corners begin 13
        // + 28 = 41 above the bottom edge, just within the slice of 42.
        var shape = Box(8, 5, 124, 102, 28);
        return Drop(shape, 5, 6) + Outlined(shape, Down("0 #FFFFFF", ".7 #FFFFFF", "1 #FFF6E8"), Hue.Caramel.Base, 3);
    }

    static string Field()
    {
        var shape = Box(2, 2, 116, 52, 14);
        return Outlined(shape, White, Hue.Caramel.Base, 2) + Inside(shape, Crescent(shape, 0.5, 4, "#E8CFA6", 0.6));
    }

    static string GaugeTrack()
    {
        var shape = Box(1.5, 1.5, 117, 25, 12.5);
        return Fill(shape, Down("0 #401A0A", ".5 #63301A", "1 #7C4222")) + Line(shape, "#F2C988", 2.5);
    }

    /// <summary>
    /// Uses the track's canvas and slices, so the two line up when laid over each other at one
    /// size. Its ends close at 4 + 10 = 14, exactly the side slice.
    /// </summary>
    static string GaugeFill(Hue hue) =>
        Outlined(Box(4, 4, 112, 20, 10), Down($"0 {hue.Light}", $".55 {hue.Base}", $"1 {hue.Dark}"), hue.Line, 1) +
        Line("M13 8.5H107", White, 3.5, 0.6);
}
