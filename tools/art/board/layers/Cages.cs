/*
 * Paints the coverings that hold a piece in place: ice, candy bars and a corked jar. Strength adds
 * parts or thickens them, and each method paints from back to front, so frames, caps and locks
 * come after what they cover. Translucent fills and open lattices keep the middle clear, which any
 * added shape has to respect.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The layers that lie over a piece. All are open or clear in the middle, so its colour still shows.</summary>
static class Cages
{
    /// <summary>Thin and cracked at 1, a bevelled block at 2, capped with snow at 3.</summary>
    public static void IceCube(Sketch s, int strength)
    {
        var cube = Tile(2.5, 9);
        // Comes to 6.6, 8.6 or 10.6 for strengths 1 to 3 and sets where the inner white line runs.
        var bevel = 4.6 + strength * 2;
        s.Fill(cube, s.Radial($"{Ice.Base} 0.6 {0.04 + strength * 0.03}", $"{Blue.Light} 1 {0.3 + strength * 0.1}"));
        s.Clip(cube, () =>
        {
            // The stroke is centred on the cube's edge and the clip removes its outer half. At
            // strength 1 it is 8.2 wide with 4.1 visible, which from an inset of 2.5 reaches
            // exactly the bevel at 6.6.
            s.Line(cube, s.Slanted(Ice.Light, "#8FE2FF", "#4DB4F5"), 2 * bevel - 5, 0.68 + strength * 0.09);
            s.Line("M4 49L49 4", Blue.Light, 14, 0.22);
            s.Line("M4 44L44 4", White, 7, 0.22);
            s.Line("M5 54L54 5M44 68L68 44", White, 2.4, 0.32);
        });
        s.Line(Tile(bevel + 1, 6), Blue.Base, 1.2, 0.45);
        s.Line(Tile(bevel, 6), White, 1, 0.8);
        s.Line(cube, Ice.Edge, 2);
        s.Line("M6 22V12Q6 6 12 6H24", White, 2.6);
        if (strength == 1)
        {
            const string cracks = "M68 22L57 26L52 21M57 26L54 35L47 38M20 68L23 58L17 52M23 58L31 55";
            s.Line(cracks, Blue.Base, 2.8, 0.7);
            s.Line(cracks, White, 1.2);
        }

        // These tests add up: strength 3 keeps the snowflakes of strength 2 and gets the snow cap
        // on top, whereas the cracks belong to strength 1 alone.
        if (strength > 1)
            s.Around(58, 58, 6, _ => s.Line("M58 58V50.5M55.8 51.6L58 53.8L60.2 51.6", White, 1.2));
        if (strength > 2)
            s.Outlined("M11 2H61Q70 2 70 11L67 26L63 14L59 20L55 12Q48 16 42 12L38 19L34 12" +
                "Q27 15 21 12L17 22L13 14L6 29L2 11Q2 2 11 2Z", s.Down($"{White} 0.3", Ice.Base), Ice.Edge, 0.8);
        s.Sparkle(11, 10, 7);
    }

    /// <summary>Candy-cane bars pinned with lollipops: upright at 1, a lattice at 2, in a golden frame at 3.</summary>
    public static void LollyBars(Sketch s, int strength)
    {
        // Crosswise bars go first so the upright ones pass over them. The frame then hides the bar
        // ends, and the lollipops cover the frame's corners.
        if (strength > 1)
            foreach (var y in new[] { 24, 48 })
                Cane(s, Box(6, y - 2, 60, 4, 1));
        foreach (var x in new[] { 24, 48 })
            Cane(s, Box(x - 2.3, 6, 4.6, 60, 1));
        if (strength > 2)
            s.Tube(Tile(6, 8), Gold, 7);
        else
            s.Tube(Tile(5.5, 8), strength > 1 ? Jam : Pink, 5.4);
        foreach (var (x, y) in new[] { (9, 9), (63, 9), (9, 63), (63, 63) })
        {
            s.Outlined(Circle(x, y, 6.8), White, Jam.Edge, 1);
            s.Around(x, y, 4, _ => s.Fill(Blade(x, y, 6.8, 48), Jam.Light));
            s.Fill(Circle(x, y, 6.8), s.Lit($"{White} 0 0.6", $"{White} 0.4 0", $"{Jam.Shade} 1 0.35"));
        }
    }

    /// <summary>A corked jar with one padlock for each key it needs.</summary>
    public static void Bottle(Sketch s, int strength)
    {
        const string jar = "M19 10H53V13C64 14 69 20 69 30V58Q69 69 58 69H14Q3 69 3 58V30C3 20 8 14 19 13Z";
        s.Fill(jar, s.Across($"{Mint.Base} 0 0.8", $"{Mint.Base} 0.25 0.14", $"{Mint.Base} 0.75 0.14", $"{Mint.Base} 1 0.7"));
        s.Clip(jar, () => s.Line(jar, Mint.Light, 6, 0.75));
        s.Line(jar, Teal.Shade, 1.8);
        s.Line("M9.5 46V31Q9.5 22 17 19.5M9.5 52v2", White, 3.2, 0.9);
        s.Line("M63 32V52", White, 1.6, 0.6);
        s.Flat(Box(21, 2, 30, 9, 3), Caramel, 1);
        s.Fill(Circle(28, 5, 0.9) + Circle(37, 6, 1) + Circle(45, 4.6, 0.8), Caramel.Edge, 0.6);
        s.Tube("M18 11.5H54", Mint, 4.4, 1);
        s.Tube("M4 55Q36 63 68 55", Gold, 2.6, 0.8);
        // Locks are spread evenly about x = 36: one at 36, two at 26.5 and 45.5, three at 17, 36
        // and 55. Dividing by 2.0 matters, because whole-number division would put two locks at 36
        // and 55.
        foreach (var i in Enumerable.Range(0, strength))
            s.Place(36 + (i - (strength - 1) / 2.0) * 19, 61, 1, () =>
            {
                s.Tube("M32 33V30A4 4 0 0 1 40 30V33", Steel, 2.2, 0.8);
                s.Flat(Box(28.5, 32, 15, 12, 3), Gold, 1);
                s.Fill(Circle(36, 36.6, 2) + Box(35, 37, 2, 4.6, 0.8), Cocoa);
            });
    }

    static void Cane(Sketch s, string bar)
    {
        s.Shadow(bar);
        s.Outlined(bar, s.Slanted(White, Pink.Gleam), Jam.Edge, 0.9);
        // Each stripe joins (12i, 0) to (0, 12i), so the slant is the same on upright and
        // crosswise bars. The clip confines the stripes to the bar.
        s.Clip(bar, () => s.Line(string.Concat(Enumerable.Range(1, 11).Select(i => $"M{i * 12} 0L0 {i * 12}")), Jam.Light, 3.6));
    }
}
