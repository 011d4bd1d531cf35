/*
 * Draws a jungle scene as markup strings, collected by Land into one new object. Mould, Leaves and
 * Step take the repeated work: Step stacks into the temple and Leaves returns as its side
 * planting. Ground tufts come from Meadow, so an edit to Tuft there shows here as well.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Jelly Jungle: wobbling moulds and gummy palms round a stepped temple.</summary>
static class Jungle
{
    const string Fern = "#1F9E6A", Lime = "#9BE53C", Fuchsia = "#F553A8";

    public static Land Land => new()
    {
        Sky = ("#2CC0B8", "#E9FFC2"),
        Ground = ("#27A874", "#4CC878"),
        Road = ("#F6F5B8", "#A858E0"),
        Drink = "#C77DFF",
        Flotsam = Lily(Fuchsia),
        Sponge = "#B45FE0",
        Skyline = i => At(-20, 20, Mould(i % 2 == 0 ? Grape : "#3FCB9A"), 2.3)
            + At(88, 0, Palm(Fern, Fern, Lime), 1.7 + i % 2 * 0.4),
        Landmarks = [Temple(), GreatTree()],
        Props =
        [
            Palm(Lime, Grape, Fuchsia), Mould(Berry), Leaves(), Toadstool(Orange, Cream), Palm("#5FE8C0", Fuchsia, Lemon),
            Gumdrops(Grape, Lemon, Fuchsia),
        ],
        Litter = [Meadow.Tuft("#17875C"), Meadow.Tuft(Lime), Tube("M-4 0q4 3 8-1", Fuchsia, 5), Tube("M-4-1q4-2 8 2", Lemon, 5)],
        Gate = (Lime, Grape, Mould(Fuchsia)),
    };

    /// <summary>
    /// The glow and the seams are shades worked out from the colour passed in, so one argument
    /// recolours the whole jelly; only the plate, highlights and cream stay fixed.
    /// </summary>
    static string Mould(string colour) =>
        Oval(0, -2, 45, 9, "#EAF8FF")
        + Shape("M-37-5L-28-50Q-26-64-13-60Q0-69 13-60Q26-64 28-50L37-5Q28 4 17-1Q0 7-17-1Q-28 4-37-5Z", colour)
        + Glow(4, -16, 28, 16, Light(colour, 0.6), 0.9) + Line("M-12-54-17-4M12-54 17-4", Dark(colour, 0.3), 2)
        + Line("M-22-50-27-24M-4-55v14", White, 4, 0.7) + At(0, -62, Whip(Cream), 0.45);

    /// <summary>
    /// Leaves grow from the origin, the point they turn about, at -60, -30, 0, 30 and 60 degrees.
    /// The scale falls by 0.14 per place from the middle one: 0.72, 0.86, 1, 0.86, 0.72. The flower
    /// stands outside the loop so that it is drawn once, over the joint.
    /// </summary>
    static string Leaves() =>
        Repeat(5, i => At(0, 0, Shape("M0 0C-22-24-14-54 0-70C14-54 22-24 0 0Z", i % 2 == 0 ? "#6FDD58" : "#B4EE4A")
            + Line("M0-4V-58M0-22l-8-10M0-34l8-10", Fern, 1.4), 1 - Math.Abs(i - 2) * 0.14, i * 30 - 60))
            + At(0, -14, Flower(Fuchsia), 0.85);

    /// <summary>
    /// Steps rise by 34 but are 36 tall, so they overlap by 2 and leave no gap. The nine stairs
    /// widen downward from 30 to 50.8, shifting left by half the growth to stay centred.
    /// </summary>
    static string Temple() =>
        Step(4, 168, Fuchsia) + Step(-30, 132, Orange) + Step(-64, 98, Lemon) + Box(-30, -144, 60, 48, 10, Grape)
        + At(0, -97, Door(24, 32, Liquorice)) + Box(-38, -152, 76, 15, 7, Lime) + At(0, -153, Gumdrop(Berry), 0.75)
        + Repeat(9, i => Box(-15 - i * 1.3, i * 11.3 - 97, 30 + i * 2.6, 12, 4, "#C8F7E0")) + Pair(At(-70, 10, Leaves(), 0.55));

    /// <summary>
    /// Here y is the bottom edge of the slab, which reaches up to y - 36.
    /// </summary>
    static string Step(double y, double width, string colour) =>
        Box(-width / 2, y - 36, width, 36, 12, colour) + Glow(0, y - 9, width / 2.2, 9, Light(colour, 0.7))
        + Line($"M{8 - width / 2} {y - 18}q0-10 10-10h10", White, 3.5, 0.75);

    /// <summary>
    /// i * 23 % 46 is 0 or 23 in turn, so the fruit alternates between y = -112 and -135. Candy
    /// must hold at least six entries.
    /// </summary>
    static string GreatTree() =>
        Shape("M-46 2Q-16-20-20-70L-50-104-36-112-4-88 34-116 46-104 20-70Q16-20 46 2Q0 12-46 2Z", "#9A55D6")
        + At(0, 6, Door(24, 38, Orange))
        + Window(0, -58, 7) + Cane("M-68-100q-8 16 0 28t0 24", Orange, 6) + Cane("M64-100q8 12 0 24t2 20", Fuchsia, 6)
        + At(0, -124, Foliage("#5FE8A0"), 1.1) + At(-46, -94, Foliage(Lime), 0.95) + At(46, -96, Foliage(Lime), 0.95)
        + Repeat(6, i => Ball(i * 26 - 66, -112 - i * 23 % 46, 7, Candy[i])) + At(60, 8, Toadstool(Berry, Cream), 0.5);
}
