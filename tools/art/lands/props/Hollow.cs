/*
 * Draws a honey-themed scene as markup strings and returns them through Land. Hive, Pot and
 * Flowers serve both as props and as small parts of the two landmarks, so changing one of them
 * alters the landmarks too. Rounded shapes come from loops that stack boxes or hexagons, with
 * sizes computed from the loop index.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Honeycomb Hollow: hives, honey pots and tall flowers in amber light.</summary>
static class Hollow
{
    const string Honey = "#FFAE1A", Wax = "#FFD867", Olive = "#8DBB38";

    public static Land Land => new()
    {
        Sky = ("#F7A441", "#FFF5BD"),
        Ground = ("#EFA126", "#FFCB4A"),
        Road = ("#FFF6D4", "#A85A1C"),
        Drink = "#D96E08",
        Flotsam = Lily(White),
        Sponge = "#C9741E",
        Skyline = i => At(0, 26, Comb(4), 1.75 + i % 2 * 0.3),
        Landmarks = [HiveHouse(), HoneyTree()],
        Props = [Tree(Olive, Cocoa, Lemon), Pot(Blue), Flowers(White, Grape), Hive()
            + At(30, -74, Bee(), 0.7), Comb(3), Flowers(Pink, White)],
        Litter =
        [
            Flat(Hexagon(0, 0, 12) + Hexagon(23, 0, 12) + Hexagon(11.5, 20, 12), "#D9800F", 0.4),
            Flat(Hexagon(0, 0, 12) + Hexagon(11.5, -20, 12), "#FFE58A", 0.45), Meadow.Daisy(White),
        ],
        Gate = (Wax, Honey, Hive()),
    };

    /// <summary>
    /// Builds a triangle of cells, each row one shorter than the row below: Comb(4) has 4 + 3 + 2 +
    /// 1 = 10. Dividing by 2.0 keeps the half step that centres rows with an even number of cells,
    /// so four cells sit at -46.5, -15.5, 15.5 and 46.5. The 31 by 27 spacing is that of touching
    /// point-topped hexagons of radius 18.
    /// </summary>
    static string Comb(int rows) => Repeat(rows, row => Repeat(rows - row, i =>
        At((i - (rows - row - 1) / 2.0) * 31, -16 - row * 27, Shape(Hexagon(0, 0, 18), Wax)
            + Shape(Hexagon(0, 0, 12), (i + row) % 3 == 1 ? "#C76A12" : Honey) + Shine(-4, -5, 3.5))));

    /// <summary>
    /// The squared index narrows the rings slowly, then fast: 72, 69.2, 60.8, 46.8, 27.2. The left
    /// edge moves by half of each loss (1.4 against 2.8), which keeps the rings centred.
    /// </summary>
    static string Hive() =>
        Repeat(5, i => Box(-36 + i * i * 1.4, -17 - i * 14, 72 - i * i * 2.8, 19, 9.5, "#F7C04E"))
        + At(0, 1, Door(18, 24, Cocoa)) + Line("M-22-39h10M-16-54h8", White, 2.5, 0.7);

    static string Pot(string colour) =>
        Tube("M6-54 26-84", Dough, 5) + Ball(27, -85, 6, Dough) + Shape("M-22-54C-48-34-36 3 0 3S48-34 22-54Z", colour)
        + Icing(-27, -58, 54, 17, Honey) + Shape(Hexagon(0, -18, 11), Cream) + Shine(-24, -28, 6, -80);

    static string HiveHouse() =>
        At(-66, 0, Flowers(White, Grape), 0.95)
        + Repeat(7, i => Box(-68 + i * i * 1.25, -22 - i * 21, 136 - i * i * 2.5, 27, 13.5, "#F9C650"))
        + Shape($"M-38-126{Drips(76, 4, 24)}C28-164-28-164-38-126Z", "#F5900F") + Shine(-14, -144, 8, -20) + Flag(0, -154, Grape)
        + At(0, 6, Door(42, 52, Cream) + Door(32, 46, Cocoa)) + Window(-32, -70, 9, Toffee) + Window(32, -70, 9, Toffee)
        + At(66, 8, Pot(Berry), 0.55) + At(64, -132, Bee()) + At(-60, -126, Bee(), 0.7);

    /// <summary>
    /// The hive is scaled by 0.58, which puts its top near y = -84, just above the lower end of the
    /// cord at -80, so the two join. Changing the scale or height of Hive means moving it again.
    /// </summary>
    static string HoneyTree() =>
        Shape("M-40 2Q-14-18-18-104H18Q14-18 40 2Q0 12-40 2Z", Cocoa) + Oval(0, -44, 11, 16, Honey) + Line("M54-100v20", Cocoa, 3)
        + At(0, -122, Foliage("#A9CF45"), 1.15) + At(-44, -94, Foliage(Olive)) + At(44, -98, Foliage(Olive))
        + Repeat(5, i => At(i * 32 - 64, -114 - i * 27 % 48, Flower(White), 0.42)) + At(54, -42, Hive(), 0.58)
        + At(-54, -60, Bee(), 0.8) + At(-50, 8, Pot(Grape), 0.5);
}
