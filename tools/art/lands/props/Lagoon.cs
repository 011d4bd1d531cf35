/*
 * Draws a seaside scene as markup strings, with Land as the entry point. Lemons and Glass are
 * props that also return, reduced, beside the lighthouse and the jug. Many outlines are
 * hand-placed coordinates that depend on each other, such as stripes that follow a tower's slope
 * or a drink that fits its glass, so moving one edge means moving its partners.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Lemonade Lagoon: sugar sandbanks in fizzing water, with citrus palms and a striped lighthouse.</summary>
static class Lagoon
{
    const string Lime = "#8FD93A";

    /// <summary>
    /// Skyline repeats after six indexes, since size follows i % 2 and colour follows i % 3: index
    /// 0 is a large lime, 3 a small lime, and the rest are lemons. The whole object is rebuilt on
    /// each read.
    /// </summary>
    public static Land Land => new()
    {
        Sky = ("#2FB4EE", "#FFFBCF"),
        Ground = ("#45D3D2", "#FFE77A"),
        Road = ("#FFFBE6", "#FFA531"),
        Drink = "#FFA8B4",
        Flotsam = At(0, 0, Boat(), 0.58),
        Sponge = "#FFD75E",
        Skyline = i => At(0, -14, Citrus(i % 2 == 0 ? 120 : 84, i % 3 == 0 ? Lime : Lemon))
            + At(96, -10, Palm(Leaf, Toffee, Lemon), 1.1),
        Landmarks = [Lighthouse(), Jug()],
        Props = [Palm(Leaf, Toffee, Lemon), Glass(), Parasol(), Palm(Lime, Orange, Orange), Lemons(), Palm(Leaf, Toffee, Lime)],
        Litter =
        [
            Line("M-14 0q5 5 9 0q5 5 10 0q4 5 9 0", White, 2, 0.6), Dot(0, 0, 5, White, 0.35) + Dot(-2, -2, 1.5, White)
                + Dot(9, -8, 3, White, 0.4),
            Stretch(1, 0.6, Citrus(12, Lemon)),
        ],
        Gate = (Mint, Lemon, At(0, -34, Citrus(35, Lemon))),
        IsAfloat = true,
    };

    static string Lemons() =>
        At(18, -30, Citrus(27, Orange))
        + At(-10, -20, Shape("M-36 0Q-33-5-29-6C-20-28 20-28 29-6Q38 0 29 6C20 28-20 28-29 6Q-33 5-36 0Z", Lemon)
            + Shine(-12, -11, 8, -15) + At(-26, -6, Frond(Leaf), 0.55, -60), turn: -10);

    /// <summary>
    /// Straw and citrus slice come first so that the glass covers their lower parts. The drink
    /// keeps about 2.85 inside the glass at both its top and its foot; reshaping the glass means
    /// reshaping the drink.
    /// </summary>
    static string Glass() =>
        Cane("M4-50 12-88l16-6", Berry, 5) + At(-22, -68, Citrus(16, Lime)) + Shape("M-24-68H24L18 0Q0 5-18 0Z", "#DDF8FA")
        + Wash("M-20-55H20L15.5-4Q0 0-15.5-4Z", "#FFF37A", Gold) + At(4, -44, Box(-7, -7, 14, 14, 3, "#FFFBD8"), turn: 20)
        + Dot(-4, -22, 2.5, White) + Dot(7, -14, 2, White) + Line("M-16-60l3 48", White, 3, 0.8);

    /// <summary>
    /// The tilt of 8 applies to the pole and canopy only; the beach ball is added outside that
    /// group and keeps its own position.
    /// </summary>
    static string Parasol() => At(0, 0,
        Tube("M0 0V-60", Cream, 3) + Shape("M-46-52C-40-94 40-94 46-52Q34-60 23-50Q11-58 0-49Q-11-58-23-50Q-34-60-46-52Z",
            "#FF6F91")
        + Flat("M0-83Q-20-74-23-51Q-11-59 0-50ZM0-83Q36-80 44-54Q34-61 23-51Q20-74 0-83Z", Cream)
        + Ball(0, -85, 4, Lemon), turn: 8)
        + At(-20, -8, Swirl(11, Blue, White));

    /// <summary>
    /// The mast starts at -20 and the hull at -26, so the hull, drawn later, hides the mast's foot.
    /// </summary>
    static string Boat() =>
        Tube("M0-20V-86", Cream, 3) + Shape("M4-84Q34-60 36-32H4Z", Cream) + Shape("M-4-74Q-26-52-28-32H-4Z", Pink)
        + Shape("M-42-26H42C36 10-36 10-42-26Z", Orange)
        + Line("M-36-23C-28 2 28 2 36-23ZM0-23V-5M0-23-20-10M0-23 20-10", Cream, 2);

    /// <summary>
    /// The tower narrows by 15 over a height of 120, or 1 for every 8. That gives the stripe ends:
    /// 36 - 24 / 8 = 33 at y = -24, and 30 at y = -48. A change of slope needs new stripe ends.
    /// </summary>
    static string Lighthouse() =>
        At(-56, -2, Palm(Leaf, Toffee, Lemon), 0.95) + Glow(0, -140, 62, 48, "#FFFBC0")
        + Shape("M-36 0L-21-120H21L36 0Q0 12-36 0Z", White)
        + Shape("M-33-24Q0-14 33-24L30-48Q0-38-30-48ZM-27-70Q0-62 27-70L24-94Q0-86-24-94Z", "#FF6F91")
        + Box(-17, -152, 34, 32, 4, Lamplight) + Line("M-6-150v28M6-150v28", Orange, 2) + Box(-30, -124, 60, 10, 5, Blue)
        + Shape("M-26-150Q-24-172-6-176Q0-186 6-176Q24-172 26-150Z", Lemon) + Shine(-11, -166, 6) + At(0, 5, Door(20, 26, Blue))
        + At(54, 4, Lemons(), 0.75);

    /// <summary>
    /// The remainder scatters the bubbles without random numbers, so the picture is the same each
    /// time: x runs -36, 1, 38, -1, 36, -3, 34 while y climbs 9 at a step.
    /// </summary>
    static string Jug() =>
        Tube("M44-112C98-122 92-44 50-42", "#C9F2F7", 10) + Cane("M10-110 26-168l24-6", Berry, 8)
        + Shape("M-60-140H44Q38-116 50-90C72-30 52 6 0 6S-72-30-50-90Q-38-116-60-140Z", "#DDF8FA")
        + Wash("M-38-110Q-18-118 0-110T38-110Q40-98 45-87C66-30 48 0 0 0S-66-30-45-87Q-40-98-38-110Z", "#FFF684", "#FFC62E")
        + At(16, -76, Citrus(19, Lime)) + At(-14, -96, Box(-10, -10, 20, 20, 4, "#FFFBD8"), turn: 18)
        + Repeat(7, i => Dot(i * 37 % 76 - 36, -22 - i * 9, 2 + i % 3, White, 0.7)) + Line("M-44-72Q-52-48-44-28", White, 5, 0.8)
        + At(0, 5, Door(30, 42, Blue)) + At(-40, -138, Citrus(24, Lemon)) + At(-68, 8, Glass(), 0.55);
}
