/*
 * Draws a snowy scene as markup strings, with Land collecting them. Scoop is the main building
 * block, used for cones, the snowman's body, the sundae and the gate, so its outline affects them
 * together. Fir and Snowman appear as props and again, rescaled, beside the landmarks. Dripping
 * edges are spliced into larger paths through Drips, whose first number has to equal the distance
 * between the two sides of the shape.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Ice Cream Peaks: scoop-capped mountains, wafer firs and a giant sundae.</summary>
static class Peaks
{
    const string Snow = "#F4FBFF", Frost = "#A8DDF7";

    /// <summary>
    /// The cap colour cycles through three by i % 3, which requires an index of zero or more, since
    /// a negative remainder would fall outside the array and throw.
    /// </summary>
    public static Land Land => new()
    {
        Sky = ("#5A9BF0", "#F0ECFF"),
        Ground = ("#BFE2FA", "#F2FAFF"),
        Road = ("#F9D9A0", "#6FB4EE"),
        Drink = "#6FD6F2",
        Flotsam = Duck(Snow),
        Sponge = "#FFB3CF",
        Skyline = i => Mountain(new[] { Pink, Snow, Mint }[i % 3]),
        Landmarks = [Sundae(), Igloo()],
        Props = [Fir(), Cone(Pink, Cream), Fir(), Lolly(), Snowman(), Cone(Mint, Cocoa)],
        Litter = [Line("M0-6V6M-5-3 5 3M5-3-5 3", White, 1.8), Sprinkles(0, 0, 26, 14, 3),
            Line("M-14 0q14-9 28 0", White, 3, 0.8)],
        Gate = (Dough, Frost, At(0, -8, Scoop(Pink), 1.25) + Cherry(0, -54, 8)),
    };

    static string Scoop(string colour) =>
        Shape("M-24-6C-30-46 30-46 24-6Q32 2 21 5Q15 11 8 5Q0 12-8 5Q-15 11-21 5Q-32 2-24-6Z", colour)
        + Line("M-20-5q6 4 12 1M6-3q7 3 13-2", Dark(colour, 0.25), 1.5) + Shine(-10, -26, 6);

    /// <summary>
    /// The wafer lines start just inside the left slope, from (-36, -160) for index 0 to (-116,
    /// -16) for index 4, and Pair completes the lattice. The cap follows so that it covers their
    /// upper ends; its drips span 140, from -70 to 70.
    /// </summary>
    static string Mountain(string cap) =>
        Shape("M-140 20L-18-196Q0-220 18-196L140 20Z", "#E8B87A")
        + Repeat(5, i => Pair(Line($"M{-36 - i * 20} {i * 36 - 160}L{82 - i * 42} 20", "#C48A4A", 2, 0.7)))
        + Flat("M10-200 140 20H40Z", "#7A5AA8", 0.2)
        + Shape($"M-70-116{Drips(140, 4, 42)}Q50-160 22-200Q0-226-22-200Q-50-160-70-116Z", cap)
        + Line("M-16-190-38-154", White, 6, 0.7) + Sprinkles(0, -146, 60, 50, 9);

    /// <summary>
    /// Branches go from the bottom up at scales 1, 0.8 and 0.6, standing at -14, -37 and -60, so
    /// each smaller one overlaps the one below.
    /// </summary>
    static string Fir() =>
        Box(-6, -18, 12, 20, 3, Cocoa)
        + Repeat(3, i => At(0, -14 - i * 23, Shape("M-38 0Q-16-18 0-46Q16-18 38 0Q0 12-38 0Z", "#4FC9A8")
            + Shape($"M-24-15{Drips(48, 3, 10)}Q10-30 0-47Q-10-30-24-15Z", Snow), 1 - i * 0.2));

    /// <summary>
    /// The patch of snow comes last to bury the tip of the cone.
    /// </summary>
    static string Cone(string low, string high) =>
        Shape("M-21-46H21L5 0H-5Z", Dough) + Line("M-16-40 9-14M-2-44 14-27M16-40-9-14M2-44-14-27", Toffee, 1.3)
        + At(0, -48, Scoop(low)) + At(0, -73, Scoop(high), 0.8) + Spot(0, 0, 15, 5, Snow);

    /// <summary>
    /// The coating's arc runs from right to left, the reverse of the body's, so its sweep flag is 0
    /// where the body has 1. That keeps both arcs on the same rounded top.
    /// </summary>
    static string Lolly() => At(0, 0,
        Box(-5, -30, 10, 32, 5, Dough) + Shape("M-22-26V-74a22 22 0 0 1 44 0V-26Z", Orange)
        + Shape($"M-22-60{Drips(44, 3, 14)}V-74a22 22 0 0 0-44 0Z", "#FF5F8F")
        + Line("M-13-66v-10q1-8 7-11", White, 4, 0.7), turn: 7);

    static string Snowman() =>
        Line("M-18-42-38-54M18-42 38-56", Cocoa, 3) + At(0, -6, Scoop(Snow), 1.15) + Ball(0, -54, 18, Snow)
        + Tube("M-15-40Q0-33 15-40l3 15", Berry, 5)
        + Dot(-6, -57, 2, Cocoa) + Dot(6, -57, 2, Cocoa) + Flat("M-1-53l13 3-13 3Z", Orange)
        + Shape("M-15-66 5-98 15-66Q0-61-15-66Z", Dough)
        + Dot(0, -24, 2.6, Blue) + Dot(0, -13, 2.6, Blue);

    /// <summary>
    /// Straw, scoops and topping are drawn before the glass, which hides their lower parts; the
    /// snow rim then covers the edge at y = -86.
    /// </summary>
    static string Sundae() =>
        Cane("M30-110 60-170", Cocoa, 10) + At(-34, -92, Scoop(Mint), 1.4) + At(34, -92, Scoop(Cocoa), 1.4)
        + At(0, -110, Scoop(Pink), 1.5)
        + Sprinkles(0, -132, 44, 20, 7) + At(0, -152, Whip(Snow), 0.7) + Cherry(1, -180, 7)
        + Shape("M-42 2Q-10-10-10-36H10Q10-10 42 2Q0 12-42 2Z", Frost)
        + Shape("M-74-86H74C68-12-68-12-74-86Z", Frost) + Line("M-46-78Q-40-48-20-38M0-78v42M46-78Q40-48 20-38", White, 3, 0.6)
        + Box(-78, -91, 156, 10, 5, Snow) + At(-64, 8, Fir(), 0.55) + At(62, 8, Snowman(), 0.55);

    /// <summary>
    /// The icing starts at -56, so Drips gets 112 to end at 56. The larger pink door is drawn first
    /// and shows as a frame round the lit one.
    /// </summary>
    static string Igloo() =>
        At(-62, -24, Fir(), 1.15) + At(62, -30, Fir(), 0.95) + Shape("M-74 0C-80-140 80-140 74 0Q0 14-74 0Z", "#FFF3D6")
        + Line("M-71-26Q0-12 71-26M-63-54Q0-42 63-54M-46-22v24M46-22v24M-30-48v26M30-48v26M-56-50-60-26M56-50 60-26", "#E0C49A", 2)
        + Shape($"M-56-74{Drips(112, 5, 22)}C32-118-32-118-56-74Z", Cocoa) + Sprinkles(0, -86, 64, 20, 9) + Cherry(0, -116, 14)
        + At(0, 10, Door(56, 54, Pink) + Door(36, 43, Lamplight));
}
