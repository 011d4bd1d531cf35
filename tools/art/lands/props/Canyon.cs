/*
 * Draws a canyon scene as strings of SVG path markup, which Land gathers into a new Land object by
 * calling the private methods. Larger pieces are built from smaller ones, as when Falls reuses
 * Mesa, Cactus and Truffles. Pieces rest near y = 0 and rise into negative y, and strings joined
 * later are painted over earlier ones, so the order of the + terms matters.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Chocolate Canyon: layered mesas, a cocoa fall and mint cacti in the evening sun.</summary>
static class Canyon
{
    const string Milk = "#A5623A", Bitter = "#5E3020";

    /// <summary>
    /// Each read draws the scene again and returns a new object. Skyline is a function run later
    /// with an index: i % 3 makes the first mesa 150, 178 or 206 high.
    /// </summary>
    public static Land Land => new()
    {
        Sky = ("#F2798A", "#FFDFA6"),
        Ground = ("#C47C52", "#DDA070"),
        Road = ("#FFE3B3", "#6B3620"),
        Drink = "#6A3520",
        Flotsam = Doughnut(Pink),
        Sponge = "#6B3822",
        Skyline = i => At(-50, 10, Mesa(120, 150 + i % 3 * 28)) + At(56, 14, Mesa(96, 96 + i % 2 * 30)),
        Landmarks = [Falls(), Fountain()],
        Props = [Cactus(), Bar(), Mesa(62, 72) + At(0, -74, Whip(Cream), 0.6), Truffles(), Cactus(), Rolls()],
        Litter = [Line("M-14 0l9-3 7 4 11-3", Cocoa, 2, 0.6), Shape("M-6 0Q-4-5 0-10Q4-5 6 0Q0 3-6 0Z", Cocoa),
            Oval(0, 0, 5, 3, Dough)],
        Gate = (Cocoa, Milk, At(0, 0, Whip(Cream), 1.4) + Cherry(2, -56, 9)),
    };

    /// <summary>
    /// The feet reach 0.66 of the width to either side, so Mesa(120, 150) stands on about -79 to 79
    /// with a top 120 across. Its strata lie at -99, -69 and -39, each 2 wider than the one above.
    /// </summary>
    static string Mesa(double width, double height) =>
        Shape($"M{-width * 0.66:0} 0Q{-width / 2} -14 {-width / 2} {-height}h{width}"
            + $"Q{width / 2} -14 {width * 0.66:0} 0Q0 10 {-width * 0.66:0} 0Z", Milk)
        + Repeat(3, i => Line($"M{3 - width / 2 - i} {-height * (0.66 - i * 0.2):0}q{width / 2} 8 {width - 6 + i * 2} 0",
            i == 1 ? "#F7D9A8" : Bitter, height * 0.06, 0.85))
        + Icing(-width / 2 - 4, -height, width + 8, height * 0.16, Bitter);

    static string Cactus() =>
        Tube("M-4-34H-16Q-27-34-27-46V-60M4-24H16Q27-24 27-36V-48", "#5FCF98", 13) + Box(-12, -88, 24, 90, 12, "#5FCF98")
        + Dashes("M-4-76V-6M5-72V-6", Cream, 1.6, "4 7") + At(6, -86, Flower(Pink), 0.5);

    /// <summary>
    /// Integer division makes rows of two: piece 5 lands at x = 1, y = -48. The wrapper is drawn
    /// after the pieces and covers most of that last row.
    /// </summary>
    static string Bar() => At(0, 0,
        Box(-27, -90, 54, 70, 4, Bitter) + Repeat(6, i => Box(i % 2 * 24 - 23, i / 2 * 19 - 86, 22, 17, 3, Cocoa))
        + Shape("M-30-46l12 7 10-8 12 9 11-9 15 5V-20H-30Z", "#FFE08A") + Box(-30, -32, 60, 34, 3, "#E8467C")
        + At(0, -15, Shape(Star(11), Gold)), turn: -7);

    static string Truffles() =>
        Truffle(0, -46, Pink, Cream) + Truffle(-21, -17, Bitter, Dough) + Truffle(21, -16, Cream, Cocoa);

    static string Truffle(double x, double y, string colour, string drizzle) =>
        At(x, y, Ball(0, 0, 20, colour) + Line("M-14 8 2-16-4 15 12-12 8 14", drizzle, 2));

    /// <summary>
    /// i * 29 % 44 runs 0, 29, 14, so the rolls are 44, 73 and 58 tall.
    /// </summary>
    static string Rolls() =>
        Repeat(3, i => At(i * 20 - 20, i % 2 * 4 - 6, Cane($"M0 0V{-44 - i * 29 % 44}", Cocoa, 15), turn: i * 9 - 9));

    static string Falls() =>
        At(-46, -10, Mesa(70, 112)) + At(50, -10, Mesa(62, 88)) + At(0, -8, Mesa(84, 150)) + At(-22, -160, Cactus(), 0.36)
        + Oval(0, -2, 66, 16, Bitter) + Wash("M-17-160H17Q22-80 24-4H-24Q-22-80-17-160Z", "#F2C58C", "#C9803A")
        + Dashes("M-10-156-14-10M2-146V-10M11-152 15-10", Cream, 2.5, "30 16")
        + Repeat(5, i => Ball(i * 13 - 26, i % 2 * 4 - 8, 9, Cream)) + At(72, 8, Truffles(), 0.45);

    /// <summary>
    /// The first number given to Drips must match the span of the chocolate: tier 1 starts at -41
    /// and needs 82 to end at 41.
    /// </summary>
    static string Fountain() =>
        Box(-82, -30, 164, 36, 17, Gold) + Oval(0, -28, 80, 15, Gold) + Oval(0, -28, 71, 10, Bitter)
        + Repeat(3, i => At(0, -28 - i * 40, Box(-9, -44, 18, 46, 4, Gold)
            + Shape($"M{i * 15 - 56} -22{Drips(112 - i * 30, 6 - i, 18)}C{50 - i * 15} -54 {i * 15 - 50} -54 {i * 15 - 56} -22Z",
                Cocoa)
            + Shine(i * 8 - 26, -37, 10 - i * 2, -15)))
        + At(0, -148, Strawberry(), 0.5) + Repeat(5, i => Ball(i * 28 - 56, -5 - Math.Abs(i - 2) * 1.5, 4.5, Berry));
}
