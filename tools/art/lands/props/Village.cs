/*
 * Supplies the colours and scenery of one land, using the general pieces in Sweets and some
 * private builders of its own. The Land property gathers them: landmarks, props and litter are
 * finished strings, while Skyline is a function that draws a piece for a given index. Builders
 * return strings whose later fragments cover earlier ones, and House is reused inside the skyline
 * and beside the clock tower.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Biscuit Village: iced gingerbread houses round a clock tower.</summary>
static class Village
{
    const string Ginger = "#CF8440";

    /// <summary>
    /// Each read runs the builders again and gives a new Land. Skyline starts with a house whose
    /// roof takes one of the first three Candy colours, then adds a clock tower for even i or a
    /// pink house for odd i; i must not be negative, as it indexes Candy.
    /// </summary>
    public static Land Land => new()
    {
        Sky = ("#4DB2F0", "#FFEFCB"),
        Ground = ("#EDBE72", "#F9D894"),
        Road = ("#FFF8E8", "#B96A34"),
        Drink = "#F4FAFF",
        Flotsam = Doughnut(Cocoa),
        Sponge = "#B9713A",
        Skyline = i => Shape("M-170 20C-110-120 110-120 170 20Z", "#E6B068") + At(-52, -56, House(Candy[i % 3]), 0.7)
            + (i % 2 == 0 ? At(26, -66, ClockTower(), 0.75) : At(36, -62, House(Pink), 0.9)),
        Landmarks = [Bakery(), ClockTower()],
        Props = [House(Berry), Tree("#7CC85A", Cocoa, Orange), House(Blue), Cookies(), Sandwiches(), CandyCanes()],
        Litter = [Dot(0, 0, 2.5, Toffee, 0.6)
            + Dot(9, 3, 1.8, Toffee, 0.6), Meadow.Tuft("#A5BF52"), Box(-9, -5, 18, 10, 4, "#F7D9A0")],
        Gate = (Ginger, Dough, At(0, -32, Cookie())),
    };

    /// <summary>
    /// Centred on the origin instead of standing on it, so callers lift it by about its radius of
    /// 33.
    /// </summary>
    static string Cookie() =>
        Oval(0, 0, 33, 33, "#E5A655") + Ring(6, 21, (x, y, i) => At(x, y, Box(-4, -4, 9, 8, 3, Cocoa), turn: i * 50))
        + Box(-3, -5, 9, 9, 3, Cocoa) + Line("M-26-12q4-10 14-15", Cream, 2.5, 0.7);

    static string Cookies() => At(-12, -33, Cookie()) + At(24, -19, Cookie(), 0.66, 30);

    /// <summary>
    /// One sandwich is 24 high but the step is 21, so each rests 3 into the one below. The middle
    /// one shifts 7 to the right, and the cherry is placed for a stack of exactly three.
    /// </summary>
    static string Sandwiches() => Repeat(3, i => At(i % 2 * 7 - 3, -i * 21,
        Box(-30, -10, 60, 11, 5, Ginger) + Box(-27, -15, 54, 7, 3, i == 1 ? Pink : Cream) + Box(-30, -23, 60, 10, 5, Dough)))
            + Cherry(-2, -71, 7);

    static string CandyCanes() => Cane("M12-3V-44a11 11 0 0 1 22 0", Leaf, 8) + Cane("M-4-3V-66a15 15 0 0 0-30 0", Berry, 10);

    static string House(string roof) =>
        Box(16, -88, 13, 30, 2, Cocoa) + Box(13, -92, 19, 7, 3, Cream) + Shape("M-34 0V-48L0-80 34-48V0Q0 5-34 0Z", Ginger)
        + Tube("M-42-44 0-84 42-44", roof, 11)
        + Line("M-39-37q8 3 8-7q9 2 8-8q9 2 8-8q9 2 8-7L0-73 7-67q-1 9 8 7q-1 10 8 8q-1 10 8 8q0 10 8 7", White, 3)
        + At(-11, 2, Door(19, 30, Cocoa)) + Window(17, -20, 6.5) + At(0, -49, Swirl(8, roof, Cream));

    /// <summary>
    /// Roof tiles run in rows of 8, 7 and 6, centred by the 2.0 division, so each row sits half a
    /// tile off the last. The cupcakes read Candy at 0, 2 and 4, which needs at least five colours
    /// there. The sill is painted after them to cover their feet.
    /// </summary>
    static string Bakery() =>
        Box(36, -166, 22, 50, 3, Berry) + Icing(32, -168, 30, 8, White) + Box(-72, -84, 144, 88, 6, Ginger)
        + Shape("M-88-78L-62-142H62L88-78Z", Cocoa)
        + Repeat(3, row => Repeat(8 - row, i => Oval((i - (7 - row) / 2.0) * 21, -84 - row * 19, 11, 12, row == 1 ? Pink : Dough)))
        + Icing(-68, -143, 136, 14, White) + Repeat(4, i => At(i * 26 - 48, -146, Gumdrop(Candy[i]), 0.4))
        + At(-40, 4, Door(38, 60, Cream) + Door(29, 54, Cocoa)) + Box(-4, -50, 64, 40, 4, Lamplight)
        + Repeat(3, i => At(9 + i * 19, -12, Cupcake(Candy[i * 2], Cream), 0.27)) + Box(-9, -13, 74, 7, 3, Cream)
        + Repeat(6, i => Shape($"M{i * 13 - 11} -64h13v15a6.5 6.5 0 0 1-13 0Z", i % 2 == 0 ? Berry : Cream))
        + Pair(Cane("M-72 0V-68", Berry, 7));

    /// <summary>
    /// The side houses come first so the tower covers their inner walls. The twelve ovals round the
    /// clock lie on a circle of 19 under a face of 18, leaving just their outer parts in view.
    /// </summary>
    static string ClockTower() =>
        At(-52, -4, House(Mint), 0.85) + At(54, -4, House(Pink), 0.8) + Box(-29, -132, 58, 136, 5, Dough)
        + Repeat(6, i => Dot(i % 3 * 16 - 16, i / 3 * 13 - 66, 2, Toffee))
        + Shape("M-40-128Q-12-146 0-180Q12-146 40-128Z", Berry) + Icing(-42, -131, 84, 9, White) + Ball(0, -180, 6, Gold)
        + At(0, -96, Ring(12, 19, (x, y, _) => Oval(x, y, 5, 5, Ginger)) + Oval(0, 0, 18, 18, Cream)
            + Line("M0-12V0l8 5", Cocoa, 3))
        + At(0, 4, Door(30, 44, Cocoa));
}
