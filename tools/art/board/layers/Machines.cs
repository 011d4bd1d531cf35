/*
 * Paints the dispensers, warps, exits and belt ends at the borders of a board's flow. Creator
 * receives the goods as drawing actions and shrinks them into its globe, so it needs no knowledge
 * of what they are. The smaller fittings use canvases of their own size, and their coordinates are
 * centred on those instead of on a full cell.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The fittings that bring pieces in, move them about and take them out. All are drawn for a downward fall.</summary>
static class Machines
{
    /// <summary>A sweet dispenser whose glass globe shows what it hands out.</summary>
    public static void Creator(Sketch s, Tone tone, Action<Sketch>[] goods)
    {
        const string globe = "M22 8H50C61 10 68 18 68 29C68 39 62 46 55 49H17C10 46 4 39 4 29C4 18 11 10 22 8Z";
        s.Outlined(globe, s.Radial($"{White} 0.3", $"{Ice.Base} 0.85", Ice.Shade), Ice.Edge, 1.3);
        foreach (var (i, draw) in goods.Index())
        {
            // Offsets are centred on zero. Two goods land at x = 22 and 50 on one level; three
            // land at 19, 36 and 53 with the middle one 11 units higher. The scale falls from 0.52
            // for one to 0.38 for three.
            var side = i - (goods.Length - 1) / 2.0;
            var y = goods.Length == 3 ? 23 + Math.Abs(side) * 11 : 29;
            s.Place(36 + side * (goods.Length == 3 ? 17 : 28), y, 0.59 - goods.Length * 0.07, () => draw(s));
        }

        s.Line("M8.5 29Q8.5 18 18 13.5", White, 2.8, 0.95);
        // The lid and the base follow the goods, so they overlap the globe's rim and anything
        // reaching that far.
        s.Solid("M17 10Q19 2.5 36 2.5Q53 2.5 55 10Q36 12 17 10Z", tone, outline: 1.1);
        s.Solid(Rounded(5, (10, 47), (62, 47), (69, 69), (3, 69)), tone, outline: 1.3);
        s.Tube("M12 48H60", Gold, 3.4, 0.9);
        s.Outlined("M26 69V63Q26 54.5 36 54.5Q46 54.5 46 63V69Z", s.Down(Night, tone.Edge), Gold.Base, 1.5);
        s.Line("M32 61L36 65L40 61", White, 2);
        s.Fill(Star(15.5, 59.5, 5.5, 2.8, 0.8), White, 0.9);
    }

    public static void Handle(Sketch s)
    {
        s.Flat(Circle(12, 12, 7.6), Gold, 1);
        s.Tube("M5.5 12H18.5", Cream, 3.6, 0.9);
        s.Ball(12, 12, 2.4, Red, 0.6);
    }

    public static void Warp(Sketch s, Tone tone, bool entrance)
    {
        s.Glow(36, 14, 36, 14, tone.Light, 0.9);
        var mouth = Oval(36, 14, 30, 6.5);
        // An entrance darkens towards its centre like a hole, while an exit is white there; the
        // arrow's colour flips to stay visible on either.
        s.Fill(mouth, entrance ? s.Radial(Night, $"{tone.Edge} 0.5", tone.Base) : s.Radial($"{White} 0.3", tone.Light));
        s.Tube(mouth, tone, 3.6, 0.9);
        s.Line("M13 10.2Q22 7.2 34 7", White, 1.3, 0.95);
        s.Line("M31 11.5L36 16L41 11.5", entrance ? White : tone.Edge, 2.4);
        s.Sparkle(61, 8, 5);
        s.Sparkle(11, 20, 4);
    }

    public static void FoodExit(Sketch s)
    {
        s.Glow(22, 16, 22, 16, Green.Gleam, 0.7);
        s.Solid(Box(6, 5, 32, 22, 11), Green, outline: 1.3);
        var arrow = Rounded(1.2, (18.5, 8.5), (25.5, 8.5), (25.5, 15), (31, 15), (22, 24.5), (13, 15), (18.5, 15));
        s.Outlined(arrow, White, Green.Shade, 0.8);
    }

    public static void BeltEnd(Sketch s)
    {
        // The shadow starts beneath the post, which is painted over it and ends at x = 15, so just
        // the last 5 units show.
        s.Fill(Box(10, 4, 10, 64, 0), s.Across($"{Night} 0 0.7", $"{Night} 1 0"));
        s.Solid(Box(3, 2, 12, 68, 5), Teal, outline: 1.2);
        foreach (var y in new[] { 11, 36, 61 })
            s.Ball(9, y, 2.8, Gold, 0.7);
    }
}
