/*
 * Draws a palace garden scene as markup strings through Land, and the palace itself through the
 * public Castle, which Land does not include and callers must request on its own. Crown is the
 * shared ornament, reused at several scales on the duck, gate, castle, tea house and carriage.
 * Symmetrical details are written for the left side and passed to Pair, while those on the centre
 * line stay outside it.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Royal Cake Palace: iced gardens, golden crowns and the tiered palace where the road ends.</summary>
static class Palace
{
    const string Rose = "#FF7FAE", Royal = "#9B6BE8";

    public static Land Land => new()
    {
        Sky = ("#A783EE", "#FFE9CF"),
        Ground = ("#FBAECB", "#FFDDE8"),
        Road = ("#FFFAEC", "#F2AE26"),
        Drink = "#8FDDF5",
        Flotsam = Duck(White) + At(11, -35, Crown(), 0.28),
        Sponge = "#F5CB86",
        Skyline = i => At(0, 10, Cake(i % 2 == 0 ? Rose : Royal), 1.9) + At(96, 0, Tower(100 + i % 2 * 30, Cream, Gold)),
        Landmarks = [TeaHouse(), Carriage()],
        Props = [Topiary(), Cupcake(Royal, Cream), Cake(Royal), Macarons(), Bush("#58C48A", Rose), Candles()],
        Litter = [Ball(0, 0, 3.5, White), Sparkle(0, 0, 6, "#FFF3B8"), Line("M-14 0q4-8 9 0t10 0t9 0", White, 2.5, 0.6)],
        Gate = (Cream, Royal, At(0, 0, Crown(), 1.3)),
    };

    /// <summary>
    /// The tiers go from the top down, so each lower one is painted over the foot of the one above.
    /// Their numbers interlock: the lowest has its base at 2 and is 58 high, so its top is at -56,
    /// while the next one's base is at -52, an overlap of 4. Changing a height means moving all
    /// that stands above it.
    /// </summary>
    public static string Castle() =>
        Pair(At(-46, -52, Tower(74, Cream, Royal), 0.85)) + Tier(-92, 52, 38, "#FFE2A8", Rose)
        + Tier(-52, 88, 44, "#FFD0E0", White)
        + Tier(2, 132, 58, "#FFE2A8", Rose) + At(0, -134, Crown(), 0.85) + Pair(At(-74, 6, Tower(70, Cream, Rose)))
        + Repeat(3, i => At(i * 24 - 24, -57, Door(12, 19, Lamplight))) + Window(0, -105, 5, Gold)
        + Pair(Window(-38, -22, 6, Gold))
        + At(0, 6, Door(38, 46, Gold) + Door(28, 40, Royal)) + Repeat(2, i => At(i * 104 - 52, -57, Strawberry(), 0.2));

    /// <summary>
    /// Handle and spout are drawn first, so the pot's body covers the ends where they attach.
    /// </summary>
    static string TeaHouse() =>
        Tube("M52-92C104-104 98-30 52-34", Gold, 9) + Shape("M-54-30C-84-36-72-80-94-102L-80-108C-62-94-68-74-52-72Z", "#BFE9FA")
        + Shape("M-34-112C-84-92-74-8-38 0Q0 10 38 0C74-8 84-92 34-112Z", "#BFE9FA") + Icing(-44, -113, 88, 20, Rose)
        + Shape("M-34-117C-28-146 28-146 34-117Z", White) + At(0, -135, Crown(), 0.62) + Shine(-50, -72, 12, -70)
        + At(0, 5, Door(40, 54, Gold) + Door(30, 48, Royal))
        + Pair(Window(-39, -52, 8, Gold) + At(-62, 8, Bush("#58C48A", Rose), 0.5));

    /// <summary>
    /// The middle pearl and berry are added outside Pair because they lie on the axis, where a
    /// second copy would only land on the first.
    /// </summary>
    static string Crown() =>
        Shape("M-18-12C-20-42 20-42 18-12Z", Berry) + Shape("M-22 0L-28-32-13-19 0-40 13-19 28-32 22 0Q0 5-22 0Z", Gold)
        + Pair(Ball(-28, -33, 4, White) + Ball(-14, -7, 3, Blue)) + Ball(0, -42, 4.5, White) + Ball(0, -9, 5, Berry);

    /// <summary>
    /// Each tier's base lies 1 above the top of the one below: -2 - 30 = -32, then -33.
    /// </summary>
    static string Cake(string icing) =>
        Oval(0, 0, 46, 8, Gold) + Tier(-2, 76, 30, Cream, icing) + Tier(-33, 52, 24, "#FFE2A8", White)
        + Tier(-58, 32, 18, Cream, icing) + Cherry(0, -85, 7);

    static string Topiary() =>
        Tube("M0-16V-70", Toffee, 4) + Shape("M-17-20H17L12 1H-12Z", Gold) + Box(-20, -24, 40, 7, 3, Gold)
        + At(0, -32, Foliage("#58C48A"), 0.6) + Ball(0, -82, 16, "#6FD49A") + Ball(-12, -44, 4, Rose) + Ball(13, -50, 4, White)
        + Ball(6, -80, 4, Rose);

    static string Macarons()
    {
        // One colour for each pass of the loop below; fewer than three entries would make
        // shells[i] throw.
        string[] shells = [Mint, Royal, Lemon];
        return Repeat(3, i => At(i % 2 * 8 - 4, -i * 25, Box(-28, -11, 56, 12, 6, shells[i]) + Box(-26, -15, 52, 6, 3, Cream)
            + Shape("M-28-14C-30-32 30-32 28-14Z", shells[i]) + Shine(-12, -22, 6, -10)));
    }

    /// <summary>
    /// The term i % 2 * 22 appears in both the candle and its flame and must stay the same in both:
    /// tops at -40, -62, -40 put flames at -48, -70, -48. Candy is read at 0, 2 and 4.
    /// </summary>
    static string Candles() =>
        Repeat(3, i => At(i * 22 - 22, -6, Cane($"M0 0V{-40 - i % 2 * 22}", Candy[i * 2], 10)
            + At(0, -48 - i % 2 * 22, Glow(0, -9, 18, 20, Lamplight) + Shape("M0 0C-11-3-5-14 0-21C5-14 11-3 0 0Z", Gold))
            + At(0, 7, Whip(White), 0.5)));

    /// <summary>
    /// The wheels come last so that they overlap the body. A disc of 27 under a swirl of 22 leaves
    /// a gold rim of 5.
    /// </summary>
    static string Carriage() =>
        Tube("M-84-52q-4 22 20 22H64q24 0 20-22", Gold, 5) + Shape("M-58-96H58L44-28H-44Z", Royal)
        + Line("M-44-90-34-32M-30-90-24-32M44-90 34-32M30-90 24-32", Light(Royal), 2.5) + At(0, -30, Door(34, 56, Gold))
        + Window(0, -66, 9, Gold)
        + At(0, -94, Stretch(2.6, 1.6, Whip("#FFF0F5"))) + Sprinkles(0, -112, 84, 26, 12) + At(2, -146, Crown(), 0.75)
        + At(-50, -20, Oval(0, 0, 27, 27, Gold) + Swirl(22, Rose, Cream))
        + At(50, -20, Oval(0, 0, 27, 27, Gold) + Swirl(22, Rose, Cream));
}
