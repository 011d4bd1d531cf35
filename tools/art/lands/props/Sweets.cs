/*
 * Builds small scenery pieces as strings, by joining fragments that the Brush helpers return for a
 * path or shape and a colour. Fragments are painted in the order they are joined, so whatever must
 * be hidden comes first. Heights run upwards as negative y, with y = 0 as the standing line.
 * Simple pieces such as Whip, Foliage, Flower and Swirl are placed, scaled and turned with At
 * inside larger ones. Nothing is stored between calls, and scattered details come from fixed
 * arithmetic, so equal arguments give equal drawings.
 */
using static Marrowdeen.Art.Lands.Brush;

namespace Marrowdeen.Art.Lands;

/// <summary>
/// Things that turn up in several lands. Like all scenery they stand on the origin; a prop is about 100 high and wide at most,
/// a landmark about 190.
/// </summary>
static class Sweets
{
    /// <summary>
    /// Shared by the window panes, the Tower's opening and the Strawberry's pips here, and by the
    /// Bakery's shop window, so a change recolours them together.
    /// </summary>
    public const string Lamplight = "#FFE98A";

    /// <summary>
    /// The straight sides take height less half the width and a half-circle adds the rest. A 30 by
    /// 44 door has 29 of straight side and an arc of radius 15. Height must be at least half the
    /// width, or the sides would run downwards.
    /// </summary>
    public static string Door(double width, double height, string colour) =>
        Shape($"M{-width / 2} 0v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V0Z", colour)
        + Line($"M0-2V{3 - height}", Dark(colour), 1.2) + Dot(width * 0.2, -height * 0.4, 1.8, Gold);

    public static string Window(double x, double y, double radius, string frame = Cream) =>
        Oval(x, y, radius + 3, radius + 3, frame) + Oval(x, y, radius, radius, Lamplight)
        + Line($"M{x - radius} {y}h{radius * 2}M{x} {y - radius}v{radius * 2}", frame, 2);

    public static string Flag(double x, double y, string colour) =>
        At(x, y, Line("M0 0V-24", Toffee, 2) + Shape("M0-24q7-3 11 1t11 2q-5 7-11 6T0-13Z", colour));

    public static string Cherry(double x, double y, double radius) =>
        Line($"M{x} {y}q0 {-radius * 1.6:0.#} {radius} {-radius * 2.1:0.#}", "#4E8A2C", 2) + Ball(x, y, radius, Berry);

    public static string Whip(string colour) =>
        Shape("M-20 0Q-28-10-16-16Q-19-26-7-29Q-1-32 0-40Q13-34 11-27Q21-24 17-15Q28-9 20 0Q0 7-20 0Z", colour)
        + Line("M-16-16Q0-8 17-15M-7-29Q0-23 11-27", Dark(colour, 0.3), 1.5) + Shine(-12, -8, 4, 15);

    /// <summary>
    /// Stepping x by 0.618 and keeping the fraction scatters the strands without random numbers:
    /// the first three fall at -0.3, 0.318 and -0.064 of the width. Meanwhile y moves down in even
    /// steps, so the strands fill the area without lining up.
    /// </summary>
    public static string Sprinkles(double x, double y, double width, double height, int count) => Repeat(count, i =>
        At(x + width * ((i * 0.618 + 0.2) % 1 - 0.5), y + height * ((i + 0.5) / count - 0.5),
            Line("M-2 0h4", Candy[i % Candy.Length], 2.4), turn: i * 67 + 20));

    /// <summary>
    /// The stripe is drawn for a disc of radius 30, its tips about 29 from the centre, so the outer
    /// At scales the five turned copies by radius / 30. A new stripe path has to keep to that size
    /// or it will spill over the edge.
    /// </summary>
    public static string Swirl(double radius, string colour, string stripe) =>
        Oval(0, 0, radius, radius, colour)
        + At(0, 0, Repeat(5, i => At(0, 0, Flat("M0 0Q-4-18 12-26.5Q21-22 25.5-14Q8-19 0 0Z", stripe), turn: i * 72)), radius / 30)
        + Shine(-radius * 0.42, -radius * 0.52, radius * 0.28);

    public static string Lollipop(string colour, string stripe = Cream) =>
        Tube("M0-2V-50", Cream, 6) + At(0, -68, Swirl(31, colour, stripe)) + Pair(Shape("M0-33l13-6q4 6 0 13Z", colour))
        + Ball(0, -33, 3.5, colour);

    /// <summary>
    /// The remainder of i * 13 by 30 throws the sugar grains from side to side, with x running -14,
    /// -1, 12, -5, 8 and so on, while y climbs from -4 to -25.6.
    /// </summary>
    public static string Gumdrop(string colour) =>
        Shape("M-22-3C-22-50 22-50 22-3Q0 7-22-3Z", colour) + Shine(-9, -26, 6, -55)
        + Repeat(9, i => Dot(i * 13 % 30 - 14, -4 - i * 2.7, 1.1, White, 0.7));

    public static string Gumdrops(string left, string right, string front) =>
        At(-20, -8, Gumdrop(left), 1.15) + At(24, -6, Gumdrop(right), 0.9) + At(4, 3, Gumdrop(front), 0.72);

    public static string Foliage(string colour) =>
        Shape("M-30 0C-52 0-54-28-36-33C-38-54-16-62-6-54C6-68 32-58 31-39C54-38 54-2 31 0Q16 9 0 3Q-16 9-30 0Z", colour)
        + Line("M-30-37q1-13 13-14M-2-49q8-8 18-4M-42-17q0-8 6-10", Light(colour, 0.6), 3)
        + Line("M-14-16q8 7 17 0M16-24q8 4 14-3", Dark(colour, 0.22), 2);

    /// <summary>
    /// The trunk reaches up to -46 but the crown is set at -38 and painted later, so its leaves
    /// cover the trunk's top and no gap shows.
    /// </summary>
    public static string Tree(string crown, string trunk, string fruit) =>
        Shape("M-11 0Q-4-14-6-46H6Q4-14 11 0Q0 4-11 0Z", trunk) + At(0, -38, Foliage(crown) + Scatter(fruit));

    public static string Bush(string colour, string fruit) => At(0, -3, Foliage(colour) + Scatter(fruit), 0.8);

    /// <summary>
    /// Six petals sit 60 degrees apart on a circle of 11, so neighbouring centres are also 11
    /// apart. With a radius of 7.5 they overlap into a closed ring, and the heart covers the
    /// middle.
    /// </summary>
    public static string Flower(string petal, string heart = Lemon) =>
        Ring(6, 11, (x, y, _) => Oval(x, y, 7.5, 7.5, petal)) + Ball(0, 0, 7, heart);

    public static string Flowers(string tall, string small) =>
        Tube("M-6 0Q-16-26-12-52M4 0Q14-12 20-28", Leaf, 3) + Pair(Shape("M0 0Q-8-22-30-19Q-24 2 0 0Z", Leaf))
        + At(-12, -56, Flower(tall), 1.1) + At(22, -32, Flower(small), 0.8);

    public static string Frond(string colour) =>
        Shape("M0 0C10-26 40-24 52 4L42-1 38 4 31-4 26 2 20-4Z", colour) + Line("M4-3Q24-20 45-4", Light(colour), 1.5);

    /// <summary>
    /// The darker frond comes first so that it lies behind the other two. Pair mirrors the three
    /// fronds to the other side; the fruit stays outside it because its two balls differ in place
    /// and size.
    /// </summary>
    public static string Palm(string colour, string trunk, string fruit) =>
        Cane("M-6-3Q-10-40 2-72", trunk, 9)
        + At(2, -72, Pair(At(0, 0, Frond(Dark(colour, 0.2)), 0.8, 30) + At(0, 0, Frond(colour), 0.72, -48)
            + At(0, 0, Frond(colour), 0.95, -6))
            + Ball(-6, 5, 7, fruit) + Ball(7, 6, 6.5, fruit));

    public static string Toadstool(string cap, string spots) =>
        Shape("M-13 0Q-8-18-9-38H9Q8-18 13 0Q0 6-13 0Z", Cream) + Shape("M-40-36C-38-86 38-86 40-36Q0-22-40-36Z", cap)
        + Spot(-22, -44, 6, 5, spots) + Spot(4, -60, 8, 6, spots) + Spot(23, -43, 6, 5, spots) + Spot(0, -39, 4, 3, spots)
        + Shine(-18, -61, 7);

    /// <summary>
    /// Whip is 40 high, so at 1.3 times and raised by 33 its peak is at -85. The cherry at -82 is
    /// set by hand to sit there and must move if the topping's scale does.
    /// </summary>
    public static string Cupcake(string paper, string topping) =>
        Shape("M-28-34H28L21 0Q0 6-21 0Z", paper) + Line("M-17-30l4 29M-6-30l1 31M6-30l-1 31M17-30l-4 29", Dark(paper, 0.3), 1.6)
        + At(0, -33, Whip(topping), 1.3) + Sprinkles(0, -48, 36, 24, 7) + Cherry(2, -82, 7);

    /// <summary>
    /// The bottom edge bows from y - 3 at the sides to y + 3 in the middle. Icing takes 35% of the
    /// height but stops at 13: a tier 20 high gets 7, one 40 high gets 13 rather than 14.
    /// </summary>
    public static string Tier(double y, double width, double height, string sponge, string icing) =>
        Shape($"M{-width / 2} {y - height}h{width}v{height - 3}q{-width / 2} 12 {-width} 0Z", sponge)
        + Line($"M{2 - width / 2} {y - height * 0.3:0.#}q{width / 2 - 2} 9 {width - 4} 0", Light(icing), 3)
        + Icing(-width / 2 - 3, y - height, width + 6, Math.Min(13, height * 0.35), icing);

    /// <summary>
    /// The flag is painted before the roof, so the whipped top hides the foot of its pole.
    /// </summary>
    public static string Tower(double height, string wall, string roof) =>
        Box(-16, -height, 32, height, 4, wall) + At(0, 34 - height, Shape("M-6 0v-11a6 6 0 0 1 12 0V0Z", Lamplight))
        + Flag(0, -height - 34, Berry) + At(0, 2 - height, Whip(roof));

    public static string Cloud(string colour = White, string shade = "#CFE4FA") =>
        Wash("M-78 30C-108 30-108-8-78-8C-78-32-48-40-34-26C-24-56 26-54 34-22C50-36 76-24 74-4C106-8 108 30 78 30Q58 40 36 33"
            + "Q10 44-18 34Q-50 42-78 30Z", colour, Mix(colour, shade, 0.9))
        + Glow(-2, -18, 30, 24, Light(colour, 0.8), 0.8) + Line("M-52 12q14 12 30 2M14 14q16 11 32-2", shade, 2.5, 0.6);

    public static string Balloon(string colour, string stripe) =>
        Line("M-12-30-8-12M12-30 8-12", Toffee, 1.5) + Box(-10, -14, 20, 14, 4, Dough)
        + Shape("M-12-30C-62-70-34-114 0-114S62-70 12-30Z", colour)
        + Pair(Flat("M-8-31C-42-72-24-111-2-113C-14-100-17-66-3-31Z", stripe)) + Box(-14, -34, 28, 6, 3, Gold)
        + Shine(-23, -94, 8, -55);

    /// <summary>
    /// Pips sit in rows of 4, 3, 2 and 1, each centred on x = 0. Dividing by 2.0 keeps the half
    /// steps: the top row falls at -22.5, -7.5, 7.5 and 22.5, where whole-number division would
    /// push it sideways.
    /// </summary>
    public static string Strawberry() =>
        Shape("M0 0C-18-2-36-30-34-50C-32-70-10-70 0-66C10-70 32-70 34-50C36-30 18-2 0 0Z", Berry)
        + Repeat(4, row => Repeat(4 - row, i => Spot((i - (3 - row) / 2.0) * 15, row * 11 - 46, 1.5, 2.4, Lamplight)))
        + Shine(-22, -54, 7, -55) + Tube("M0-68q0-8 5-12", Leaf, 4)
        + Shape("M0-72Q-18-78-27-64L-15-64Q-16-58-13-53L-4-61 1-52 7-61 16-55Q17-60 15-64L27-65Q18-78 0-72Z", Leaf);

    public static string Citrus(double radius, string colour) =>
        Oval(0, 0, radius, radius, colour) + Dot(0, 0, radius * 0.86, Light(colour, 0.85))
        + At(0, 0, Repeat(8, i => At(0, 0, Flat("M0-3L-7.5-22Q0-26 7.5-22Z", colour), turn: i * 45)), radius / 31);

    /// <summary>
    /// Gives bare path data, not a painted fragment, so a caller has to pass it on to something
    /// that paints. It starts at the top corner; 0.87 approximates half the square root of 3, so
    /// radius 10 puts the upright sides 8.7 from the centre.
    /// </summary>
    public static string Hexagon(double x, double y, double radius) =>
        $"M{x:0.#} {y - radius:0.#}l{radius * 0.87:0.#} {radius / 2:0.#}"
        + $"v{radius:0.#}l{-radius * 0.87:0.#} {radius / 2:0.#} {-radius * 0.87:0.#} {-radius / 2:0.#}v{-radius:0.#}Z";

    public static string Bee(bool wingsUp = true) =>
        At(-1, -7, Oval(-5, -8, 6, 9, "#E4F6FF") + Oval(4, -8, 5, 8, "#E4F6FF"), turn: wingsUp ? 0 : -42)
        + Flat("M-14-3l-8 4 8 3Z", Cocoa) + Oval(0, 0, 16, 12, Lemon) + Line("M-7-9q-3 9 0 18M1-10q-3 10 0 20", Cocoa, 3.6)
        + Dot(9, -3, 2, Cocoa) + Line("M8 4q3 2 5-1M10-9q2-6 6-6", Cocoa, 1.2);

    public static string Duck(string colour) =>
        Shape("M-24-20Q-12-12 0-16H16C30 6-26 12-24-20Z", colour) + Shape("M20-29l12 3-12 5Z", Orange) + Ball(11, -26, 11, colour)
        + Dot(15, -28, 1.7, Cocoa) + Line("M-12-9q8 8 17-1", Dark(colour, 0.3), 1.8);

    public static string Doughnut(string icing) =>
        Oval(0, -7, 26, 15, Dough) + Oval(0, -11, 23, 11, icing) + Sprinkles(0, -11, 36, 12, 7) + Oval(0, -12, 7, 3.5, Toffee);

    public static string Lily(string petal) => Oval(0, -3, 26, 11, Leaf) + At(0, -9, Stretch(0.9, 0.7, Flower(petal)));

    /// <summary>
    /// These spots are fitted to Foliage at its own scale. Tree and Bush therefore join the two
    /// inside one At, so the fruit moves and shrinks with the leaves.
    /// </summary>
    static string Scatter(string fruit) =>
        Ball(-26, -16, 5.5, fruit) + Ball(-10, -36, 5.5, fruit) + Ball(18, -38, 5, fruit) + Ball(8, -9, 5, fruit)
        + Ball(33, -14, 5, fruit);
}
