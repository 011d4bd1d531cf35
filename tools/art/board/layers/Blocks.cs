/*
 * Paints the obstacles that occupy a cell by themselves, from toasted bread to a bolted metal
 * plate. The methods return nothing: they issue calls on the given Sketch from back to front, so a
 * later shape covers an earlier one and reordering calls changes the picture. Bread and SweetTree
 * look up shared tables with strength - 1 and so need a strength from 1 to 5. Cracker and Ring
 * accept a null flavour, which selects a version in all the colours.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The layers that fill a cell in place of a piece.</summary>
static class Blocks
{
    /// <summary>
    /// Indexed by strength - 1, from the palest crumb at 1 to the darkest at 5. The number of rows
    /// is the highest strength Bread can draw, and a value beyond it throws.
    /// </summary>
    static readonly Tone[] Crumbs =
    [
        new("#FFFFFF", "#FFFAE8", "#FFEEC4", "#F3D69A", "#E0B06A"),
        new("#FFF6DA", "#FFEBB4", "#FBD58A", "#EAB463", "#D09445"),
        new("#FFE6B0", "#FBD183", "#EFB05A", "#D48C3C", "#B06C2A"),
        new("#F5C888", "#E2A65C", "#C98440", "#A9642C", "#874A20"),
        new("#D9A070", "#B87A48", "#965830", "#743E20", "#572C16"),
    ];

    /// <summary>
    /// Row n - 1 holds n offsets from a common centre, in units that each caller stretches to its
    /// own size. For strength 3 the first offset is (0, -0.9), which Bread multiplies by 11 to put
    /// a pat at (36, 25.1).
    /// </summary>
    static readonly (double X, double Y)[][] Pips =
    [
        [(0, 0)],
        [(-0.8, -0.8), (0.8, 0.8)],
        [(0, -0.9), (-1, 0.8), (1, 0.8)],
        [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        [(-1.15, -1.15), (1.15, -1.15), (0, 0), (-1.15, 1.15), (1.15, 1.15)],
    ];

    /// <summary>A slice that is toasted darker, and has one more pat of butter, for each hit it can take.</summary>
    public static void Bread(Sketch s, int strength)
    {
        const string slice = "M20 3.5Q36 2 52 3.5C70 4 73 22 65 28L67 61Q67 68 60 68H12Q5 68 5 61L7 28C-1 22 2 4 20 3.5Z";
        var crumb = Crumbs[strength - 1];
        s.Shadow(slice);
        s.Solid(slice, strength > 3 ? Chocolate : Caramel, outline: 1.3);
        // The crust's own outline is reused at 0.84 of its size, so the crust painted before it
        // stays in view as a rim. The flecks belong to this inner drawing and shrink with it.
        s.Place(35.8, 34.2, 0.84, () => s.Solid(slice, crumb, () =>
        {
            foreach (var (x, y, r) in new[] { (14, 17, 2.2), (57, 14, 1.8), (60, 46, 2), (13, 50, 1.7), (35, 10, 1.4), (38, 61, 2) })
                s.Fill(Oval(x, y, r * 1.3, r), crumb.Edge, 0.5);
        }, 0.7));
        // Pats shrink as they multiply: 1.35 for a single one, 0.95 for two to four and 0.8 for
        // five. The tilt follows from the offset, so a lone pat turns by -12 degrees while the two
        // at strength 2 turn by -23.2 and -0.8.
        foreach (var (x, y) in Pips[strength - 1])
            s.Place(36 + x * 11, 35 + y * 11, strength == 1 ? 1.35 : strength == 5 ? 0.8 : 0.95, () =>
            {
                s.Fill(Scallop(36.5, 37.5, 9, 8.5, 5, 0.7), Yellow.Shade, 0.55);
                s.Outlined(Box(29.5, 30.5, 13, 12.5, 3), Yellow.Shade, "#C07A10", 0.7);
                s.Fill(Box(29.5, 30, 13, 10.5, 3), s.Slanted(Yellow.Gleam, "#FFE55C"));
                s.Line("M32 35V32.6H36", White, 1.3);
            }, -12 + x * 9 + y * 5);
    }

    /// <summary>A waffle tub with one scoop for each hit it can take.</summary>
    public static void IceCream(Sketch s, int strength)
    {
        var tub = Rounded(7, (4, 34), (68, 34), (64, 68), (8, 68));
        s.Shadow(tub);
        // Each step draws both diagonals of a 36-unit square. The steps start at x = -36, left of
        // the tub, because the strokes slant and the lower left corner would otherwise stay bare.
        s.Solid(tub, Biscuit, () =>
            s.Line(string.Concat(Enumerable.Range(-3, 10).Select(i => $"M{i * 12} 34l36 36m0 -36l-36 36")), Biscuit.Shade, 1.6), 1.3);
        (double X, double Y, double Scale, Tone Tone)[] scoops = strength switch
        {
            1 => [(36, 36, 1, Pink)],
            2 => [(48, 30, 0.66, Mint), (25, 35, 0.7, Pink)],
            _ => [(36, 22, 0.62, Chocolate), (51, 39, 0.58, Mint), (22, 39, 0.6, Pink)],
        };
        // Scoops are painted in list order, so the last overlaps the others. Dividing the outline
        // by the scale cancels the shrinking: at 0.66 the stroke is asked for as 1.97 and ends up
        // near 1.3 again.
        foreach (var (x, y, scale, tone) in scoops)
            s.Place(x, y, scale, () => Scoop(s, tone, 1.3 / scale));
    }

    public static void IceCreamChurn(Sketch s)
    {
        s.Flat(Circle(36, 36, 31), Steel, 1.3);
        s.Outlined(Circle(36, 36, 26), Cream.Base, Steel.Edge, 1);
        // Pink and cream alternate by the parity of i. The count has to stay even, or the last
        // blade would meet the first in the same colour.
        s.Around(36, 36, 6, i =>
        {
            var tone = i % 2 == 0 ? Pink : Cream;
            s.Outlined(Blade(36, 36, 25.6, 60), s.Down(tone.Shade, $"{tone.Base} 0.35", tone.Light), Pink.Shade, 0.4);
            s.Line("M30 25Q31 18 37 14.5", White, 1.8, 0.8);
            s.Fill(Circle(36, 7.2, 1.3), Steel.Edge);
        });
        // Painted last so that the hub hides the point where the blades meet.
        s.Ball(36, 36, 5.5, Red);
    }

    public static void ChurnBase(Sketch s)
    {
        s.Solid(Tile(2.5, 10), Teal, outline: 1.3);
        // One stud is described near the top left corner, and the four turns about the cell's
        // centre carry it to the other corners.
        s.Around(36, 36, 4, _ => s.Ball(9.5, 9.5, 2.6, Gold, 0.7));
    }

    /// <summary>A fluted biscuit iced in the colour that breaks it, or in all of them.</summary>
    public static void Cracker(Sketch s, Flavour? flavour)
    {
        // Gives 9.5, 20.1, 30.7, 41.3 and 51.9. One more step would be 62.5, which is the first
        // circle of the next side, so the 20 circles go round the biscuit without doubling a
        // corner.
        var flutes = Enumerable.Range(0, 5).Select(i => 9.5 + i * 10.6).ToArray();
        var biscuit = Tile(7, 4) + string.Concat(flutes
            .Select(at => Circle(at, 9.5, 6) + Circle(62.5, at, 6) + Circle(72 - at, 62.5, 6) + Circle(9.5, 72 - at, 6)));
        var icing = Box(14, 13.5, 44, 44, 8);
        s.Solid(biscuit, Biscuit, outline: 1.3);
        s.Around(36, 35.6, 4, _ => s.Fill(string.Concat(flutes.Select(at => Circle(at, 9.3, 1.1))), Biscuit.Edge, 0.6));
        if (flavour is null)
        {
            s.Outlined(icing, White, Biscuit.Edge, 1);
            // Six wedges stand 60 degrees apart but span 61, so neighbours overlap and no white
            // seam shows. Their radius of 34 exceeds the 31.1 from the icing's centre to its
            // square corner, and the clip trims the excess.
            s.Clip(icing, () => s.Around(36, 35.5, 6, i => s.Fill(Wedge(36, 35.5, 34, 0, 61), Spectrum[i].Base)));
            s.Ball(36, 35.5, 8, Cream);
        }
        else
        {
            s.Solid(icing, flavour.Tone, outline: 0.9);
            flavour.Emblem(s, 36, 35.5, 25, s.Down(White, Biscuit.Light));
        }

        s.Line("M17.5 26V22Q17.5 17 23 17H27", White, 2.2, 0.85);
    }

    /// <summary>A hoop that waits for a piece of its colour, whose outline shows faintly inside.</summary>
    public static void Ring(Sketch s, Flavour? flavour)
    {
        var tone = flavour?.Tone ?? Sugar;
        var hoop = Circle(36, 36, 26);
        s.Glow(36, 36, 26, 26, tone.Base, 0.45);
        s.Tube(hoop, tone, 11, 1.5);
        // Odd grains sit 4 units further in than even ones. Without a flavour the grains are
        // larger and run through the first six Spectrum colours twice; with one they all take its
        // gleam.
        s.Around(36, 36, 12, i =>
        {
            var sugar = flavour is null ? Spectrum[i % 6].Base : tone.Gleam;
            s.Fill(Circle(36, 8 + i % 2 * 4, flavour is null ? 2.4 : 1.2) + Circle(42, 12 - i % 3 * 1.5, 0.8), sugar);
        });
        s.Line("M11.5 25A27 27 0 0 1 25 11.3", White, 3, 0.95);
        s.Sparkle(57, 15, 8);
        if (flavour is not null)
            s.Place(36, 36, 0.4, () => s.Fade(0.75, () => s.Outlined(flavour.Outline, tone.Base, tone.Gleam, 4)));
    }

    /// <summary>A potted sweet tree with one golden fruit for each hit it can take.</summary>
    public static void SweetTree(Sketch s, int strength)
    {
        // Grows from 0.86 at strength 1 to 1 at strength 3, where Min stops it, so 4 and 5 differ
        // from 3 just in their fruit.
        var size = 0.79 + Math.Min(strength, 3) * 0.07;
        s.Glow(36, 66, 28, 6, Night, 0.6);
        s.Tube("M36 34V54", Caramel, 8);
        s.Solid(Rounded(4, (18, 54), (54, 54), (50, 69), (22, 69)), Jam, outline: 1.2);
        s.Flat(Box(15, 51, 42, 7, 3.5), Pink);
        // The centre rises as the crown grows, which keeps the foot of the crown on the trunk: its
        // lower edge lies at 46.8 for strength 1 and at 46 for strength 3.
        s.Place(36, 52 - 25 * size, size, () =>
        {
            s.Solid(Scallop(36, 36, 28, 19, 10), Teal, () =>
                s.Line("M13 37q4 5 9 2M50 44q5 2 9 -3M44 21q5 -2 8 2M31 50q4 3 8 0", Teal.Shade, 1.5, 0.7), 1.4);
            s.Shine(20, 23, 5, 2.2, -40, 0.85);
        });
        // Fruit is placed outside the scaled drawing, so its radius does not follow the crown's
        // size. Its centre uses the same height formula as the crown and must change with it.
        foreach (var (x, y) in Pips[strength - 1])
            s.Ball(36 + x * 12.5, 52 - 25 * size + y * 8.6, strength == 1 ? 8 : 6, Gold);
    }

    public static void Fixed(Sketch s)
    {
        s.Solid(Tile(2.5, 9), Slate, outline: 1.3);
        s.Fill(Box(12, 12, 48, 48, 6), s.Slanted(Slate.Edge, Slate.Gleam));
        // Lies 1.4 units inside the square before it, with the gradient running from other shades,
        // so a thin strip of that square remains as a bevel.
        s.Fill(Box(13.4, 13.4, 45.2, 45.2, 5), s.Slanted(Slate.Base, Slate.Light));
        s.Solid(Rounded(4, (36, 17), (55, 36), (36, 55), (17, 36)), Steel, outline: 1);
        foreach (var (x, y) in new[] { (8.5, 8.5), (63.5, 8.5), (8.5, 63), (63.5, 63) })
            s.Ball(x, y, 2.6, Steel, 0.7);
        s.Line("M25 34L34 25", White, 2, 0.85);
    }

    /// <summary>
    /// Drawn at full cell size about (36, 36), since IceCream shrinks and moves it. The caller
    /// passes an outline already corrected for that scale.
    /// </summary>
    static void Scoop(Sketch s, Tone tone, double outline)
    {
        s.Solid("M36 5C53 5 64 16 64 31C71 34 70 44 62 44C60 44 59 46 59 50C59 56 51 56 51 50C51 45 46 44 43 47C40 50 35 49 33 46" +
            "C30 44 27 46 27 53C27 60 18 60 18 53C18 46 15 44 10 44C2 44 1 34 8 31C8 16 19 5 36 5Z", tone,
            () => s.Line("M9 32Q15 38 22 34Q29 40 37 35Q45 40 51 34Q58 37 63 32", tone.Shade, 1.8, 0.75), outline);
        string[] sprinkles = [White, Yellow.Light, Blue.Light, White, Red.Light];
        // The index picks the colour as well as the turn, which runs 20, 90, 160, 230, 300. There
        // must be at least as many colours as positions.
        foreach (var (i, (x, y)) in new[] { (37, 13), (48, 18), (33, 24), (54, 27), (43, 28) }.Index())
            s.Place(x, y, 1, () => s.Line("M34.4 36h3.2", sprinkles[i], 2.3), i * 70 + 20);
        s.Shine(21, 16, 7, 3.2, -42);
    }
}
