/*
 * Draws a night scene as markup strings, gathered by Land with IsNight set. Light is made by
 * placing a Glow before the object it surrounds, so the halo stays behind. Cube and Spire are the
 * building blocks: Stack and Manor reuse Cube, and the skyline and Manor reuse Spire. Moon is
 * public and is not part of Land, so a caller must ask for it separately.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Liquorice Night: coiled trees, lanterns and glowing sweets under the moon.</summary>
static class Night
{
    const string Neon = "#FF5FB8", Aqua = "#52E8E0";

    public static Land Land => new()
    {
        Sky = ("#171447", "#7A52B8"),
        Ground = ("#372C78", "#52429E"),
        Road = ("#C4B2F2", "#FF6FBE"),
        Drink = "#3FC8E0",
        Flotsam = Glow(0, -8, 36, 30, Lamplight, 0.7) + Lily(Lemon),
        Sponge = "#2A2048",
        Skyline = i => Shape("M-170 20C-110-110 110-110 170 20Z", "#2F2668")
            + At(-30, -66, Spire(70 + i % 3 * 22, Neon)) + At(48, -56, CoilTree(Aqua), 0.9),
        Landmarks = [Manor(), Observatory()],
        Props =
        [
            CoilTree(Neon), Lantern(), Stack(), Glow(0, -46, 58, 54, Aqua, 0.45) + Toadstool("#3FD0E8", White), CoilTree(Aqua),
            Glow(0, -20, 56, 42, Neon, 0.4) + Gumdrops(Neon, Aqua, Lemon),
        ],
        Litter = [Glow(0, 0, 11, 11, Lamplight, 0.5) + Dot(0, 0, 2, Lamplight), Meadow.Tuft("#6F5CC8"), Sparkle(0, 0, 5, Aqua)],
        Gate = (Liquorice, Grape, Glow(0, -32, 48, 48, Lamplight, 0.6) + At(0, -32, Shape(Star(34), Lemon))),
        IsNight = true,
    };

    /// <summary>
    /// Both ends of the path lie about 31 from the origin, so the outer arc is centred there. The
    /// second arc, of radius 25, runs back inside it and cuts the crescent.
    /// </summary>
    public static string Moon() => Shape("M8-30A31 31 0 1 0 29 11A25 25 0 0 1 8-30Z", "#FFF0A8");

    /// <summary>
    /// The coil is a chain of half circles, each moving sideways by twice its radius: 5 goes with
    /// 10, 11 with -22, 16 with 32. Changing a radius without its distance distorts the spiral,
    /// which also has to stay within the dark disc of radius 32.
    /// </summary>
    static string CoilTree(string heart) =>
        Glow(0, -66, 52, 52, heart, 0.5) + Cane("M0-2V-40", Liquorice, 8) + Oval(0, -66, 32, 32, "#2A2148")
        + Line("M0-66a5 5 0 0 1 10 0a11 11 0 0 1-22 0a16 16 0 0 1 32 0a22 22 0 0 1-44 0a26 26 0 0 1 50-10", heart, 2.4)
        + Ball(0, -66, 7, heart);

    static string Lantern() =>
        Glow(14, 0, 40, 14, Lamplight, 0.45) + Cane("M-14-2V-76a15 15 0 0 1 30 0", Neon, 6)
        + Glow(16, -56, 42, 42, Lamplight, 0.75)
        + Box(5, -70, 22, 28, 8, Lamplight) + Box(7, -75, 18, 7, 3, Liquorice) + Box(9, -44, 14, 5, 2, Liquorice);

    static string Stack() => At(-16, 0, Cube(Neon)) + At(-8, -35, Cube(Orange), 0.85, -8) + Oval(26, -16, 18, 18, Lemon)
        + Ball(26, -16, 8, Liquorice);

    /// <summary>
    /// Five layers, 8 high and 7 apart, overlap by 1 and reach y = -35, which is where Stack rests
    /// its second cube. Layers 1 and 3 are liquorice, 2 is cream, 0 and 4 take the colour.
    /// </summary>
    static string Cube(string colour) =>
        Repeat(5, i => Box(-21, -7 - i * 7, 42, 8, 2.5, i % 2 == 1 ? Liquorice : i == 2 ? Cream : colour));

    /// <summary>
    /// The cast applies before the division, so a height of 70 gives 2 lit openings and 114 gives
    /// 3; below 34 there are none. Counting by 34 but spacing by 30 keeps the lowest one above the
    /// ground: at 70 they stand at -41 and -11.
    /// </summary>
    static string Spire(double height, string roof) =>
        Box(-19, -height, 38, height, 4, "#4A3C78")
        + Repeat((int)height / 34, i => Glow(0, 20 - height + i * 30, 20, 20, Lamplight, 0.5)
            + At(0, 29 - height + i * 30, Door(12, 18, Lamplight)))
        + At(0, -height, Shape("M-27 3Q-8-16-3-40Q4-56 14-48Q4-44 8-30Q14-12 27 3Q0 9-27 3Z", roof)
            + Line("M-14-4Q-4-16-1-32", White, 2.5, 0.6));

    /// <summary>
    /// The middle spire stands at y = -50 and is drawn before the stretched cube, whose top is at
    /// -68, so its lowest 18 units are hidden.
    /// </summary>
    static string Manor() =>
        Glow(0, -84, 110, 104, Grape, 0.6) + At(0, -50, Spire(84, Neon)) + At(0, 2, Stretch(2.6, 2, Cube(Neon)))
        + At(-60, 4, Spire(92, Aqua)) + At(60, 4, Spire(74, Orange)) + Glow(0, -18, 40, 40, Lamplight, 0.7)
        + At(0, 5, Door(30, 46, Lamplight));

    /// <summary>
    /// The telescope comes before the dome so that its lower end disappears inside it.
    /// </summary>
    static string Observatory() =>
        Glow(0, -80, 108, 100, Aqua, 0.4)
        + At(18, -120, Box(-9, -62, 18, 62, 3, Gold) + Box(-13, -72, 26, 16, 4, Orange), turn: 42)
        + Shape("M-42 2-36-92H36L42 2Q0 12-42 2Z", "#4A3C78") + Pair(Line("M-12-88V-52M-26-88-30 0", "#2A2148", 4))
        + Shape("M-42-96C-44-156 44-156 42-96Z", Neon)
        + Flat("M0-141Q-22-128-22-97H-8Q-10-126 0-141Q22-128 22-97H8Q10-126 0-141Z", Cream)
        + Box(-48, -99, 96, 11, 5, Aqua) + Glow(0, -40, 44, 52, Lamplight, 0.4) + Window(0, -66, 9, Gold)
        + At(0, 6, Door(26, 40, Lamplight)) + At(54, 8, Stack(), 0.6)
        + Sparkle(-28, -160, 7, Lamplight) + At(-72, 8, Lantern(), 0.7);
}
