/*
 * Paints the cake and the jewel tree on a canvas two cells wide and high, plus the loose gems.
 * CakeQuarter shows one cell of the cake by shifting the whole drawing and clipping it, so the
 * four quarters join up without separate artwork. Cake lays the plate first and then hands each
 * remaining slice to CakeSlice, leaving the plate bare where a slice is gone.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The layers that take up two cells by two: the cake and the jewel tree.</summary>
static class Centrepieces
{
    /// <summary>
    /// Follows Sketch.Cell, but the coordinates below are literals centred on 72, so they do not
    /// move if the cell size changes.
    /// </summary>
    public const int Size = 2 * Sketch.Cell;

    static readonly (double X, double Y)[] JewelSockets = [(34, 60), (72, 32), (110, 60), (72, 72)];

    /// <summary>The part of the cake that lies in one cell, with 0 to 2 of its slices left.</summary>
    public static void CakeQuarter(Sketch s, int column, int row, int slices) => s.Clip(Tile(0, 0), () =>
        s.Transform($"translate({-column * Sketch.Cell} {-row * Sketch.Cell})", () =>
        {
            // Picks the first of the two slices in this quarter: 0 at top right, 2 at bottom
            // right, 4 at bottom left, 6 at top left. With one slice left it is that even one that
            // stays; a count above 2 would run into the next quarter.
            var first = row == 0 ? (column == 0 ? 6 : 0) : (column == 0 ? 4 : 2);
            Cake(s, Enumerable.Range(first, slices));
        }));

    /// <summary>The cake from above. Slices are numbered clockwise from the top.</summary>
    public static void Cake(Sketch s, IEnumerable<int> slices)
    {
        s.Outlined(Box(3, 3, 138, 138, 16), s.Slanted(Blue.Light, Blue.Shade), Blue.Edge, 1.4);
        s.Line(Box(6, 6, 132, 132, 13), Blue.Gleam, 1.2, 0.7);
        s.Around(72, 72, 4, _ => s.Fill(Star(17, 17, 6.5, 3.2, 1), Cream.Base));
        s.Outlined(Scallop(72, 72, 66, 66, 32), White, Sugar.Shade, 0.8);
        s.Outlined(Circle(72, 72, 61), s.Slanted(Sugar.Shade, $"{Sugar.Base} 0.5", White), Gold.Base, 1);
        s.Line(Circle(72, 72, 42), Sugar.Shade, 1.6, 0.7);
        // The remainders of i shift the crumbs from one turn to the next, so the scatter does not
        // look like one stamp repeated eight times.
        s.Around(72, 72, 8, i =>
        {
            s.Fill(Circle(80, 30 + i % 3 * 5, 2) + Circle(90, 38 - i % 2 * 9, 1.4) + Circle(78, 52, 1), Biscuit.Shade, 0.8);
            s.Line($"M{84 + i % 3} 22q5 0 8 4", Pink.Base, 2.4, 0.6);
        });
        foreach (var i in slices)
            CakeSlice(s, i);
    }

    static void CakeSlice(Sketch s, int number)
    {
        // A slice covers an eighth of the circle; number 3 runs from 135 to 180 degrees.
        var degrees = number * 45;
        var wedge = Wedge(72, 72, 63, degrees, degrees + 45);
        s.Shadow(wedge);
        s.Outlined(wedge, Chocolate.Base, Chocolate.Edge, 0.9);
        // Icing, cream and highlights are drawn for the whole cake and cut to the wedge. Because
        // they share one centre, adjacent slices meet as a single unbroken top.
        s.Clip(wedge, () =>
        {
            s.Fill(Circle(72, 72, 63), s.Slanted(Chocolate.Gleam, Chocolate.Base, Chocolate.Shade));
            s.Outlined(Scallop(71, 69.5, 55, 55, 16), s.Lit(Pink.Light, $"{Pink.Base} 0.55", Pink.Shade), Pink.Edge, 0.8);
            s.Line("M22 60A51 51 0 0 1 56 21", White, 3.2, 0.8);
            s.Line(Scallop(72, 71, 22, 22, 8), White, 2.2, 0.9);
            s.Flat(Scallop(72, 71, 12, 12, 8), Cream, 0.7);
            s.Line(wedge, Pink.Edge, 1.4, 0.7);
        });
        // The topping sits halfway across the slice's angle. It is painted after the clip has
        // ended, so the wedge's edge cannot cut it.
        var (x, y) = Polar(71.5, 70.5, 40, degrees + 22.5);
        s.Glow(x + 1, y + 3, 15, 15, Pink.Edge, 0.7);
        s.Flat(Scallop(x, y, 10.4, 10.4, 8), Cream, 0.7);
        if (number % 2 == 0)
            Foods.Berry(s, x, y - 1.5, 18);
        else
            s.Ball(x, y - 1, 6.6, Purple);
    }

    public static void JewelTree(Sketch s)
    {
        s.Solid(Box(3, 3, 138, 138, 16), Purple with { Light = "#8A5CD0", Base = "#5D3AA0", Shade = "#42257C" }, outline: 1.4);
        s.Line(Box(7, 7, 130, 130, 12), Gold.Base, 1.6);
        s.Solid("M12 134C16 116 44 112 72 112C100 112 128 116 132 134Q72 138 12 134Z", Green, outline: 1.2);
        s.Solid("M60 80H84C80 100 82 116 96 125Q86 129 79 124Q72 131 65 124Q58 129 48 125C62 116 64 100 60 80Z", Caramel,
            () => s.Line("M70 96Q72 110 66 120M77 100Q76 112 81 119", Caramel.Shade, 1.5));
        s.Solid(Scallop(72, 55, 56, 40, 14), Teal, () =>
        {
            foreach (var (x, y) in new[] { (42, 31), (100, 31), (48, 84), (96, 84) })
                s.Line($"M{x - 8} {y}q4 6 8 1q4 5 8 -1", Teal.Gleam, 1.8, 0.6);
        });
        s.Shine(35, 27, 9, 3.4, -42, 0.85);
        // Sockets come after the crown, as they are dark hollows with gold rims painted onto it.
        foreach (var (x, y) in JewelSockets)
        {
            s.Fill(Circle(x, y, 14), s.Down(Teal.Edge, Teal.Shade));
            s.Tube(Circle(x, y, 14), Gold, 3.2, 0.9);
            s.Fill(Glint(x, y, 6), Teal.Light, 0.6);
        }

        foreach (var (x, y) in new[] { (28, 125), (114, 126) })
        {
            s.Flat(Scallop(x, y, 4, 4, 5), Pink, 0.7);
            s.Fill(Circle(x, y, 2), Yellow.Base);
        }

        s.Sparkle(124, 19, 7);
        s.Sparkle(20, 103, 6);
    }

    /// <summary>A cut gem: a flat table ringed by facets, each lit by how squarely it faces the light.</summary>
    public static void Jewel(Sketch s, Tone tone, int sides)
    {
        (double X, double Y) Corner(double distance, int i) => Polar(36, 36, distance, 360.0 * (i + 0.5) / sides);
        // Corners lie half a step off the whole multiples, so the facet between corners i and i +
        // 1 is centred on (i + 1) / sides of a turn. Corner number sides falls a full turn on from
        // corner 0, which closes the ring.
        string Rim(double distance, double round) => Rounded(round, [.. Enumerable.Range(0, sides).Select(i => Corner(distance, i))]);
        s.Outlined(Rim(31, 0.5), tone.Base, tone.Edge, 2.2);
        // Ordered from dark to bright, because the facet loop uses its brightness result as an
        // index here.
        string[] shades = [tone.Shade, tone.Base, tone.Light, tone.Gleam];
        foreach (var i in Enumerable.Range(0, sides))
        {
            // The cosine peaks for a facet centred 40 degrees before the zero direction. Adding 1
            // and multiplying by 1.5 maps -1 to 1 onto 0 to 3. With six sides, i = 4 gives cos 340
            // = 0.94, then 2.91, which rounds to 3, the gleam.
            var facing = Math.Cos(double.DegreesToRadians(360.0 * (i + 1) / sides + 40));
            s.Fill(Rounded(0, Corner(31, i), Corner(31, i + 1), (36, 36)), shades[(int)Math.Round((facing + 1) * 1.5)]);
        }

        s.Outlined(Rim(18, 0.5), s.Slanted(tone.Base, tone.Light), tone.Gleam, 0.8);
        s.Sparkle(24, 22, 13);
    }
}
