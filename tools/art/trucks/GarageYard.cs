/*
 * Paints the still picture behind the trucks, from the sky at the top to the boards along the
 * foot. Backdrop hands a callback to Make, and the painters it calls append to one sketch, so the
 * order of the calls is the order of the layers. Coordinates are those of the 640 by 1136 canvas.
 * The fence, the candy posts, the bay lines and the borders are given for the left half only and
 * mirrored about Middle.
 */
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Trucks;

/// <summary>The garage's backdrop: a showroom at the head of a paved yard, kept quiet and bare where the trucks park.</summary>
static class GarageYard
{
    const double Middle = 320;
    const string Leaf = "#5DBE4A", Paving = "#A3A0DC";

    public static Picture Backdrop() => Make("garage", "garage_bg", 640, 1136, s => s.Clipped(Rect(0, 0, 640, 1136), () =>
    {
        // The order matters: the yard hides the showroom's foot, and the boardwalk, from 1026
        // down, hides the bottoms of the front bushes, which reach about 1033.
        Skyline(s);
        Showroom(s);
        Yard(s);
        Borders(s);
        Boardwalk(s);
    }));

    static void Skyline(Sketch s)
    {
        s.Flat(Rect(0, 0, 640, 260), s.Fade("#58B9F5", "#BFEAFF", "#FFF0DC"));
        foreach (var (x, y) in new[] { (64, 58), (572, 40), (590, 112) })
        {
            s.Flat(Rect(x - 46, y, 92, 22, 11), "#FFF");
            s.Dot(x - 14, y, 18, "#FFF");
            s.Dot(x + 14, y + 3, 14, "#FFF");
        }
        s.Flat("M0 170Q70 110 170 180H470Q570 120 640 166V280H0Z", "#B9E6B4");
        s.Flat(Rect(0, 226, 640, 910), s.Fade("#96DB62", "#62BE48"));
        s.Pair(Middle, () =>
        {
            // Six pickets in one path count as one shape, so the bevel is sized from the fence's
            // height of 47 and not from a picket's width of 12.
            s.Shape(string.Concat(Enumerable.Range(0, 6).Select(i => $"M{4 + i * 18} 262V222l6-7l6 7v40Z")), White);
            s.Tube("M44 268V180", Cream, 7);
            s.Lolly(44, 160, 36, Pink);
        });
    }

    static void Showroom(Sketch s)
    {
        s.Box(96, 96, 448, 184, 6, Cream, () =>
        {
            s.Stripes(28, 0, Blush, 13, 0.55);
            s.Band(244, 40, Teal);
            s.Band(240, 6, White);
        });
        s.Shape("M80 122L112 62H528l32 60Z", Berry, () =>
        {
            for (var row = 0; row < 3; row++)
                s.Line($"M{70 + row % 2 * 14} {70 + row * 16}" + string.Concat(Enumerable.Repeat("q14 18 28 0", 18)), Pink, 2.5);
        });
        s.Icing(106, 56, 428, 12, White);
        s.Shape("M172 280V130C172 0 468 0 468 130V280Z", Gold);
        s.Shape("M192 280V134C192 24 448 24 448 134V280Z", "#6A3FC0", () =>
        {
            for (var degrees = -90; degrees <= 90; degrees += 20)
                s.At(Middle, 240, 1, degrees, () => s.Flat("M0 0L-20-230H20Z", "#FFF", 0.1));
            s.Soft(Middle, 190, 140, 120, "#FFB8F0", 0.75);
        });
        for (var i = 0; i <= 12; i++)
        {
            // The bulbs sit on a cubic Bézier curve, multiplied out, from (182, 132) to (458, 132)
            // with both control points at a height of 12. At i = 6, t is 0.5 and the bulb lands on
            // (320, 42), midway between the tops of the two arches.
            var (t, u) = (i / 12.0, 1 - i / 12.0);
            s.Soft(182 + 276 * t * t * (3 - 2 * t), 132 - 360 * t * u, 8.5, 8.5, "#FFFFFF", 1);
        }
        s.Pair(Middle, () =>
        {
            s.CandyCane(182, 142, 20, 140);
            s.Arch(134, 218, 38, 64, White);
            s.Box(110, 216, 48, 13, 5, Caramel);
            s.Line("M118 214h.1m11-2h.1m10 0h.1m11 2h.1", Pink, 11);
        });
        s.Shape(Star(Middle, 32, 5, 24, 12), Lemon);
    }

    static void Yard(Sketch s)
    {
        const string Outline = "M70 280H570q40 0 42 44l12 640q0 44-44 44H60q-44 0-44-44L28 324q2-44 42-44Z";
        s.Flat(Outline, s.Fade(Light(Paving, 0.3), Paving, Dark(Paving, 0.08)));
        s.Clipped(Outline, () =>
        {
            for (var row = 0; row < 14; row++)
            {
                // Slabs 76 wide repeat every 80, and odd rows begin 40 further left, so the joints
                // are staggered. Nine slabs pass the right edge either way: they reach 718 from 2,
                // and 678 from -38.
                var (left, top) = (2 - row % 2 * 40, 282 + row * 52);
                var slabs = Enumerable.Range(0, 9).Select(i => Rect(left + i * 80, top, 76, 48, 10)).ToArray();
                s.Flat(string.Concat(slabs), "#FFF", 0.13);
                s.Flat(string.Concat(slabs.Where((_, i) => (i * 2 + row * 3) % 7 == 0)), Blush, 0.2);
            }
            s.Soft(Middle, 282, 330, 40, Navy, 0.3);
            s.Pair(Middle, () => s.Line("M30 420H130M28 550H128M26 680H126M24 810H124M22 940H122", "#FFF", 7, 0.85));
            // Faint, as paint worn by wheels: bright, it seemed to point at whichever two trucks parked in it.
            s.Line(Ellipse(Middle, 670, 124, 96), "#FFF", 5, 0.3);
            s.At(Middle, 668, 6.5, 0, () => s.Flat("M0 10C-18-2-8-15 0-6C8-15 18-2 0 10Z", Blush, 0.25));
        });
        s.Tube(Outline, Blush, 9);
    }

    static void Borders(Sketch s) => s.Pair(Middle, () =>
    {
        for (var y = 330; y < 960; y += 104)
        {
            // The step of y equals the divisor, so the quotient grows by one each time and the
            // colours alternate: 330 / 104 is 3, pink, and 434 / 104 is 4, white.
            s.Line(Star(11, y + 52, 5, 6, 2), y / 104 % 2 == 0 ? White : Pink, 6);
            s.Dot(11, y + 52, 3.5, Gold);
            Bush(s, 0, y, 1 + y % 3 * 0.12);
        }
        s.Macaron(92, 292, 1.15, Mint);
        s.Donut(134, 290, 19, Pink);
        // The last bush stands at 290 and its mirror image at 350, a gap of 60 that passes for the
        // usual 56.
        for (var x = 10; x < Middle; x += 56)
            Bush(s, x, 1010, 1.15);
    });

    /// <summary>Drawn without the bevel: there are dozens, and the backdrop has to rasterise quickly.</summary>
    static void Bush(Sketch s, double x, double y, double scale) => s.At(x, y, scale, 0, () =>
    {
        const string Foliage = "M-22 20a14 14 0 0 1-4-27a17 17 0 0 1 28-13a15 15 0 0 1 23 14a13 13 0 0 1-3 26Z";
        s.Flat(Foliage, s.Fade("#9BE06A", Leaf, Pine));
        s.Line(Foliage, Dark(Leaf, 0.45), 2.3);
        s.Line("M-14-3h.1M14-7h.1", White, 6);
        s.Line("M0 5h.1M21 8h.1M-22 10h.1", Blush, 6);
    });

    static void Boardwalk(Sketch s)
    {
        s.Flat(Rect(0, 1026, 640, 110), s.Fade("#D99A52", "#A8622E"));
        for (var row = 0; row < 3; row++)
        {
            // Three rows of 34 from 1034 end at 1136, the foot of the canvas.
            var joints = Enumerable.Range(0, 4).Select(i => $"M{60 + i * 170 + row % 2 * 60} {1034 + row * 34}v34");
            s.Line($"M0 {1034 + row * 34}H640" + string.Concat(joints), Choco, 2.5, 0.5);
        }
        s.Tube("M0 1028H640", Dough, 10);
    }
}
