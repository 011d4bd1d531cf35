/*
 * Draws a scene above the clouds as markup strings, which Land collects together with an Islet
 * shape. Rainbow is public and returns at different scales in the skyline, a prop and the castle.
 * Cloud shapes are placed late in several pieces so that they cover the feet of what stands behind
 * them.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>Cotton Candy Skies: a road over the clouds, with rainbows, balloons and a big wheel.</summary>
static class Skies
{
    const string Floss = "#FFB0DA", Powder = "#A6DCFF", Lilac = "#CDB0FF";

    /// <summary>
    /// The back of the skyline is a rainbow when i % 3 is 1 and a cloud otherwise; the cloud in
    /// front alternates between two colours.
    /// </summary>
    public static Land Land => new()
    {
        Sky = ("#8F9BF7", "#FFE0F0"),
        Ground = ("#A9B9FA", "#FFE3F3"),
        Road = ("#FFFDF6", "#F58CC8"),
        Drink = "#9FE6FF",
        Flotsam = Duck(Floss),
        Sponge = "#D9B8FF",
        Skyline = i => (i % 3 == 1 ? At(0, -40, Rainbow(), 1.7) : At(10, -84, Cloud(Light(Floss), Lilac), 1.05))
            + At(0, -24, Cloud(i % 2 == 0 ? Floss : White, Lilac), 1.6),
        Landmarks = [Castle(), Wheel()],
        Props =
        [
            FlossTree(Floss), At(0, 0, Balloon("#FF6FA8", Cream), 0.88), FlossTree(Powder),
            At(0, -8, Rainbow() + Pair(Puff(-62, White)), 0.52),
            Marshmallows(), Lollipop(Grape, Floss),
        ],
        Litter = [Sparkle(0, 0, 6), At(0, 0, Cloud(White, Floss), 0.2), Flat(Star(6), "#FFF3A8")],
        Gate = (Powder, Floss, At(0, -4, Foliage(Lilac), 0.85)),
        Islet = Stretch(1, 0.72, Cloud(White, Floss)),
        IsAfloat = true,
    };

    /// <summary>
    /// Each band is half an ellipse set 7 inside the previous one, and its sideways distance is
    /// twice its radius: band 5 starts at -45, has radius 45 and ends 90 further on. The stroke of
    /// 7.6 exceeds the step of 7, so no gaps show. The array sets the number of bands, but 80 - i *
    /// 7 must stay above zero, which allows twelve at most.
    /// </summary>
    public static string Rainbow()
    {
        string[] bands = ["#FF7A9C", "#FFB45E", "#FFEE70", "#8FE8A0", "#7CC8FF", "#BC98FA"];
        return Repeat(bands.Length, i => Line($"M{i * 7 - 80} 0a{80 - i * 7} {92 - i * 7} 0 0 1 {160 - i * 14} 0", bands[i], 7.6));
    }

    static string Puff(double x, string colour) => At(x, 0, Cloud(colour, Lilac), 0.4);

    static string FlossTree(string colour) =>
        Cane("M0-2V-44", Dark(colour, 0.15), 7) + At(0, -38, Stretch(0.82, 1.05, Foliage(colour))) + Sparkle(16, -76, 6);

    /// <summary>
    /// The upper sweet comes last, so it overlaps the two it rests on.
    /// </summary>
    static string Marshmallows() => Marshmallow(-19, 0, Floss) + Marshmallow(19, 2, Powder) + Marshmallow(0, -28, Cream);

    static string Marshmallow(double x, double y, string colour) =>
        At(x, y, Box(-18, -32, 36, 33, 9, colour) + Spot(0, -25, 14, 5, Light(colour, 0.65)));

    static string Castle() =>
        At(0, -62, Rainbow(), 1.12) + At(0, -30, Tower(96, White, Floss)) + Box(-46, -72, 92, 68, 4, Lilac)
        + Icing(-48, -74, 96, 10, White)
        + Pair(At(-50, -4, Tower(76, "#FFF0F8", Powder))) + At(0, -4, Door(30, 42, Pink))
        + Pair(At(-52, 2, Cloud(White, Floss), 0.45));

    /// <summary>
    /// The rim takes two half arcs because an SVG arc that ends where it starts draws nothing. Legs
    /// are painted over the wheel, then the star and cupcakes over the legs. Eight cupcakes share
    /// six colours through i % 6, so 6 and 7 repeat 0 and 1, and each is moved down 16 from its
    /// ring point.
    /// </summary>
    static string Wheel() =>
        At(0, -104, Ring(8, 64, (x, y, _) => Line($"M0 0L{x} {y}", White, 3))
            + Cane("M-64 0a64 64 0 1 0 128 0a64 64 0 1 0-128 0", "#F56FB5", 6))
        + Tube("M-36-2 0-104 36-2", Grape, 7) + At(0, -104, Shape(Star(17), Lemon)
            + Ring(8, 66, (x, y, i) => At(x, y + 16, Cupcake(Candy[i % 6], Cream), 0.38)))
            + Pair(At(-40, 2, Cloud(White, Floss), 0.45));
}
