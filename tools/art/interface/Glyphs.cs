/*
 * Holds the signs as path data and turns them into icons. Each row of Table describes one sign on
 * the 48 grid, All makes a picture of each row, and Sign does the painting, either for All or for
 * a caller that wants a sign inside a larger drawing. Rows are found by name, and parts left empty
 * are skipped by Stroke and Sign.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>The white signs on buttons, drawn on a grid of 48 and outlined in cocoa so that they read on any colour.</summary>
public static class Glyphs
{
    /// <summary>A sign is filled areas and wires, with thin cocoa details cut into them.</summary>
    sealed record Glyph(string Name, string Solid = "", string Wire = "", double Width = 8, string Detail = "");

    /// <summary>
    /// Shared by both cloud signs, which differ only in the arrow cut into them.
    /// </summary>
    const string Cloud = "M13 38A9.5 9.5 0 0 1 11 19.5A13 13 0 0 1 36 17.5A10.3 10.3 0 0 1 35 38Z";
    /// <summary>
    /// An open path, used as a wire: its left side stays free for the arrow. The arrow for signing
    /// out is the one for signing in with x turned into 36 - x, so the tip at 34 moves to 2.
    /// </summary>
    const string Door = "M27 7H36Q41 7 41 12V36Q41 41 36 41H27";

    /// <summary>
    /// Names must be unique, because Sign looks them up with Single and they also name the
    /// pictures. Width applies to Wire alone; Solid always gets the same edge. In the gear, the
    /// ring's stroke covers radius 7.25 to 15.75, and the teeth start at 13, within it, so they
    /// join without a gap. Their round ends reach 21.25, and the edge brings that to 23.75, just
    /// inside the grid's half of 24.
    /// </summary>
    static readonly Glyph[] Table =
    [
        new("pause", Box(10, 8, 11, 32, 4) + Box(27, 8, 11, 32, 4)),
        new("play", Polygon(6, 12, 4, 45, 24, 12, 44)),
        new("home", Polygon(3, 24, 3, 47, 25, 39, 25, 39, 42, 29, 42, 29, 29, 19, 29, 19, 42, 9, 42, 9, 25, 1, 25)),
        new("retry", Polygon(2, 43, 4, 44, 23, 25, 20), Arc(24, 25, 14.5, 110, 400), 7.5),
        new("next", Polygon(3, 4, 17, 23, 17, 23, 4, 46, 24, 23, 44, 23, 31, 4, 31)),
        new("back", Polygon(3, 44, 17, 25, 17, 25, 4, 2, 24, 25, 44, 25, 31, 44, 31)),
        new("left", Wire: "M30 9L15 24L30 39", Width: 10),
        new("right", Wire: "M18 9L33 24L18 39", Width: 10),
        new("up", Wire: "M9 30L24 15L39 30", Width: 10),
        new("down", Wire: "M9 18L24 33L39 18", Width: 10),
        new("plus", Wire: "M24 10V38M10 24H38", Width: 10),
        new("minus", Wire: "M10 24H38", Width: 10),
        new("check", Wire: "M9 25L20 36L39 13", Width: 10),
        new("close", Wire: "M12 12L36 36M36 12L12 36", Width: 10),
        new("gear", Wire: Disc(24, 24, 11.5) +
            Times(8, i => $"M{Point(Polar(24, 24, 13, i * 45))}L{Point(Polar(24, 24, 17, i * 45))}"), Width: 8.5),
        new("menu", Wire: "M10 11H38M10 24H38M10 37H38", Width: 7),
        new("music", Oval(12, 37, 7.5, 6) + Oval(34, 33, 7.5, 6) + "M17 9L39 4V13L17 18Z", "M17 36V10L39 5V32", 5),
        new("sound", Polygon(3, 3, 16, 12, 16, 26, 4, 26, 44, 12, 32, 3, 32), "M32 18Q36 24 32 30M38 11Q48 24 38 37", 4),
        new("bell", "M24 6C34 6 37 14 37 23Q37 29 41 33Q43 37 38 37H10Q5 37 7 33Q11 29 11 23C11 14 14 6 24 6Z" +
            Disc(24, 39, 5.5) + Disc(24, 6, 3), Detail: "M17 37.5H31"),
        new("globe", Disc(24, 24, 20), Detail: Oval(24, 24, 9, 20.5) + "M6 17H42M6 31H42"),
        new("help", Disc(23, 40, 4.5), "M14 15C14 3 35 4 34 16C33 23 23 21 23 28", 7.5),
        new("info", Disc(24, 9, 5.5), "M19 22H25V39M18 39H31"),
        new("mail", Box(4, 9, 40, 30, 5), Detail: "M7 13L24 27L41 13M8 35L18 24M40 35L30 24"),
        new("share", Disc(11, 24, 7.5) + Disc(35, 11, 7.5) + Disc(35, 37, 7.5), "M35 11L11 24L35 37", 4.5),
        new("video", Box(3, 11, 30, 26, 6) + Polygon(2, 29, 24, 46, 11, 46, 37), Detail: "M15 19L23 24L15 29ZM17 22V26L20 24Z"),
        new("trophy", "M13 5H35V18Q35 28 27 30V36H21V30Q13 28 13 18Z" + Box(13, 36, 22, 7, 3),
            "M13 10H5Q4 22 16 24M35 10H43Q44 22 32 24", 3.5),
        new("leaderboard", Box(3, 23, 14, 19, 2) + Box(17, 8, 14, 34, 2) + Box(31, 29, 14, 13, 2),
            Detail: "M17 23V42M31 29V42M22 17L25 14V25"),
        new("cloud_up", Cloud, Detail: "M24 33V18M18 24L24 18L30 24"),
        new("cloud_down", Cloud, Detail: "M24 17V32M18 26L24 32L30 26"),
        new("sign_in", Polygon(2, 3, 19, 17, 19, 17, 10, 34, 24, 17, 38, 17, 29, 3, 29), Door, 5),
        new("sign_out", Polygon(2, 33, 19, 19, 19, 19, 10, 2, 24, 19, 38, 19, 29, 33, 29), Door, 5),
        new("lock", Box(8, 21, 32, 23, 6), "M15.5 22V15a8.5 8.5 0 0 1 17 0V22", 5, Disc(24, 30, 1.6) + "M24 31V37"),
        new("clock", Disc(24, 24, 20), Detail: "M24 12V25L32 30M9 24h1M38 24h1M24 38v1"),
        new("album", "M3 9Q15 5 24 11Q33 5 45 9V38Q33 35 24 41Q15 35 3 38Z",
            Detail: "M24 12V39M9 17Q14 16 18 18M9 25Q14 24 18 26M39 17Q34 16 30 18M39 25Q34 24 30 26"),
        new("shop", Polygon(3, 10, 15, 46, 13, 40, 32, 14, 32) + Disc(18, 41, 3.8) + Disc(36, 41, 3.8), "M4 7H9L15 30", 4.5,
            "M23 20V27M33 20L32 27"),
        new("garage", Polygon(3, 24, 4, 45, 17, 43, 42, 5, 42, 3, 17), Detail: "M13 42V22H35V42M13 29H35M13 35.5H35"),
        new("skip", Polygon(4, 4, 7, 25, 24, 4, 41) + Polygon(4, 20, 7, 41, 24, 20, 41) + Box(37, 9, 7, 30, 3)),
        new("document", Polygon(3, 9, 4, 29, 4, 39, 14, 39, 44, 9, 44), Detail: "M16 15H24M16 24H32M16 33H32"),
        new("shield", "M24 4Q32 10 41 10C42 28 37 38 24 45C11 38 6 28 7 10Q16 10 24 4Z", Detail: "M16 24L22 30L32 18"),
        new("star", FivePoints(24, 26, 25)),
        new("heart", "M24 42C-8 22 8-3 24 14C40-3 56 22 24 42Z"),
        new("user", Disc(24, 14, 10) + "M7 40C7 22 41 22 41 40Q41 43 37 43H11Q7 43 7 40Z"),
        new("trash", Polygon(3, 10, 18, 38, 18, 35, 44, 13, 44) + Box(19, 4, 10, 6, 2), "M9 11H39", 5, "M20 25V37M28 25V37"),
    ];

    /// <summary>
    /// Centre 28,27.5 puts the grid at 4,3.5 on a canvas of 56. The half unit upwards makes room
    /// below: 51.5 plus 2.5 of edge and 1.4 of drop gives 55.4. The "off" bar is not in Table, so
    /// Sign cannot draw it; its white line of 12 shows 1.8 units either side of the outlined tube,
    /// which is 8.4 wide.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. Table.Select(glyph => Sprite("icons", $"icon_{glyph.Name}", 56, 56, Sign(glyph.Name, 28, 27.5, 1))),
        Sprite("icons", "icon_off", 56, 56, Line("M9 47L47 9", White, 12), Tube("M9 47L47 9", Hue.Red, 6, 1.2)),
    ];

    /// <summary>
    /// The point x, y is the centre of the grid, not its corner. The ink colours both the edge and
    /// the details.
    /// </summary>
    public static string Sign(string name, double x, double y, double scale, string ink = CocoaInk)
    {
        // Throws when no row has this exact name, upper and lower case included, or when two rows
        // share it.
        var glyph = Table.Single(glyph => glyph.Name == name);
        // Strokes straddle their path, so an extra width of 5 shows as 2.5 on each side: a wire of
        // 8 lies on ink of 13. Around a solid, the inner half is hidden by the white fill.
        var edge = Stroke(glyph.Solid, ink, 5) + Stroke(glyph.Wire, ink, glyph.Width + 5);
        // Both edges are painted before any white, so a solid and a wire that touch merge into one
        // sign with no ink between them. The copy lowered by 1.4 thickens the bottom edge, and the
        // details come last to stay visible on the white.
        return Posed(x - 24 * scale, y - 24 * scale, scale, 0, At(0, 1.4, edge), edge,
            glyph.Solid == "" ? "" : Fill(glyph.Solid, White), Stroke(glyph.Wire, White, glyph.Width),
            Stroke(glyph.Detail, ink, 3));
    }

    /// <summary>
    /// An empty path yields no element at all, so rows can leave out the parts they do not need.
    /// </summary>
    static string Stroke(string path, string colour, double width) => path == "" ? "" : Line(path, colour, width);
}
