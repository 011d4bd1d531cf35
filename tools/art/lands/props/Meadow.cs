/*
 * Draws a meadow scene as markup strings, handed out through Land. Tuft and Daisy are public
 * because other lands scatter them as ground litter too, so their size and origin matter beyond
 * this scene. The landmarks reuse the prop Berries and shared sweets at reduced scale, and cover
 * the joins of their parts by paint order.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Strawberry Meadow: green hills, berry cottages and a wafer windmill.</summary>
static class Meadow
{
    public static Land Land => new()
    {
        Sky = ("#4FB4F5", "#E6F8EE"),
        Ground = ("#86D24E", "#A9E566"),
        Road = ("#FFEBC4", "#FF8FB8"),
        Drink = "#FFA6C6",
        Flotsam = Duck(Lemon),
        Sponge = "#F5CB86",
        Skyline = i => Hill(i % 2 == 0 ? "#FF9FC0" : "#7FD070"),
        Landmarks = [Cottage(), Windmill()],
        Props =
        [
            Tree("#FFA3C8", Toffee, Berry), Berries(), Tree(Leaf, Toffee, Berry), Flowers(White, Pink), Bush("#3FAE48", Berry),
            Lollipop(Pink),
        ],
        Litter = [Tuft("#5DB53C"), Daisy(White), Tuft("#C4F088"), Daisy("#FFC2DA")],
        Gate = (Cream, Pink, Strawberry()),
    };

    public static string Tuft(string colour) => Flat("M-7 0Q-8-6-11-9Q-5-8-3-3Q-3-10 0-14Q3-9 3-3Q6-8 11-9Q8-5 7 0Z", colour);

    /// <summary>
    /// Five petals of radius 2.8 sit 3.8 from the centre. They overlap their neighbours but leave a
    /// small hole in the middle, which the gold dot of radius 2.3 covers; it must therefore come
    /// last.
    /// </summary>
    public static string Daisy(string colour) => Ring(5, 3.8, (x, y, _) => Dot(x, y, 2.8, colour)) + Dot(0, 0, 2.3, Gold);

    /// <summary>
    /// Spots fall in three rows of four, with the middle row shifted by 20: index 5 lands at x = 40
    /// - 70 + 20 = -10, y = -50.
    /// </summary>
    static string Hill(string colour) =>
        Shape("M-150 20C-100-40-84-170 0-170S100-40 150 20Z", colour)
        + Repeat(12, i => Spot(i % 4 * 40 - 70 + i / 4 % 2 * 20, i / 4 * 30 - 80, 3, 5, Cream, 0.7))
        + Shape($"M-74-116{Drips(148, 5, 26)}C56-154 32-172 0-172S-56-154-74-116Z", "#FFFAF0");

    static string Berries() =>
        Pair(At(0, -2, Frond(Leaf), 0.9, -14)) + At(-8, 0, Strawberry(), 1, -8) + At(28, 4, Strawberry(), 0.55, 16);

    /// <summary>
    /// Seeds form four rows of five whose spacing shrinks from 27 to 21 as the berry tapers, with
    /// rows shifted by -4 and 4 in turn: index 19 lands at x = 2 * 21 + 4 = 46, y = -25. Door and
    /// windows follow the seeds so that they cover any beneath them, and the chimney comes before
    /// the berry, which hides its foot.
    /// </summary>
    static string Cottage() =>
        At(-66, -2, Bush(Leaf, Berry), 0.8) + Box(34, -166, 18, 54, 3, Dough) + Box(30, -171, 26, 9, 4, Cream)
        + Shape("M-46 0C-76-30-86-84-66-116C-50-142-16-142 0-138C16-142 50-142 66-116C86-84 76-30 46 0Q0 10-46 0Z", Berry)
        + Repeat(20, i => Spot((i % 5 - 2) * (27 - i / 5 * 2) + i / 5 % 2 * 8 - 4, i / 5 * 25 - 100, 2, 3.6, Lamplight))
        + Shine(-57, -98, 13, -65) + Tube("M0-146q-2-16 10-26", Leaf, 8)
        + Shape("M0-152Q-44-164-72-116L-44-124Q-46-110-38-100L-16-120Q-12-104 0-96"
            + "Q12-106 16-120L38-100Q46-110 44-124L72-116Q44-164 0-152Z", Leaf)
        + Line("M0-146V-108M-10-146-33-114M10-146 33-114", Light(Leaf), 2)
        + At(0, 4, Door(44, 58, Cream) + Door(32, 51, Toffee)) + Window(-40, -64, 11) + Window(40, -64, 11)
        + At(66, 6, Flowers(White, Pink), 0.65);

    /// <summary>
    /// Each sail lies on one side of its spar and is turned a further 90 degrees, from 38 to 308,
    /// which gives the pinwheel look. The swirl is added after the loop to hide the point where the
    /// spars meet.
    /// </summary>
    static string Windmill() =>
        Shape("M-46 0L-28-112H28L46 0Q0 12-46 0Z", Cream)
        + Flat("M-41-28Q0-16 41-28L39-42Q0-30-39-42ZM-36-60Q0-50 36-60L34-73Q0-63-34-73Z", Pink)
        + Shape("M-36-106C-36-162 36-162 36-106Q0-96-36-106Z", Berry) + At(0, 5, Door(26, 36, Toffee))
        + At(0, -116, Repeat(4, i => At(0, 0, Tube("M0 0V-70", Toffee, 3) + Box(1, -74, 24, 54, 4, Dough)
            + Line("M9-72v50M17-72v50M3-61h20M3-48h20M3-35h20", Toffee, 1.2), turn: 38 + i * 90)) + Swirl(10, Berry, Cream))
        + At(-60, 6, Berries(), 0.55) + At(58, 6, Bush(Leaf, White), 0.7);
}
