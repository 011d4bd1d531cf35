/*
 * Builds the booster pictures as SVG text. The drawing methods return shapes laid round 0,0, and
 * Posed scales, turns and moves them onto a canvas. Icon combines them into one sign per booster,
 * which All uses at its plain size and, for the bomb, enlarged. Joined strings are painted in
 * order, so a later part covers an earlier one.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>The three boosters, the props of their scenes, and the sign for moves. Drawings are centred on the origin.</summary>
public static class Boosters
{
    /// <summary>
    /// Positions and scales are fitted to each canvas by hand. Bolt runs from -44 to 50, so at
    /// scale 1.66 about y 82 it fills 9 to 165 of the 170 units, before its outline.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Sprite("rewards", "c_item_01", 100, 100, Icon(0, 50, 50, 1)),
        Sprite("rewards", "c_item_02", 100, 100, Icon(1, 50, 50, 1)),
        Sprite("rewards", "c_item_03", 100, 100, Icon(2, 50, 50, 1)),
        Sprite("rewards", "booster_hammer", 220, 220, Posed(110, 108, 2, 0, Hammer())),
        Sprite("rewards", "booster_bomb", 150, 150, Icon(1, 75, 75, 1.5)),
        Sprite("rewards", "booster_cloud", 190, 120, Posed(95, 61, 1.7, 0, Sweets.Cloud(Hue.Purple))),
        Sprite("rewards", "booster_bolt", 110, 170, Halo(55, 85, 55, "#FFF3A0"), Posed(55, 82, 1.66, 0, Bolt())),
        Sprite("rewards", "booster_impact", 180, 180, Outlined(Spikes(90, 90, 88, 50, 10, 4), Ball(Hue.Orange), Hue.Red.Dark),
            Posed(90, 90, 1, 18, Fill(Spikes(0, 0, 62, 36, 10, 3), "#FFE45C")), Fill(Spikes(90, 90, 40, 22, 10, 2), White)),
        Sprite("rewards", "extra_moves", 100, 100, Posed(47, 47, 0.98, 0, Moves(Hue.Blue)), Posed(77, 76, 0.85, 0, Plus())),
    ];

    /// <summary>
    /// Any number other than 0 or 1 gives the cloud with its bolt. The inner offsets grow with
    /// scale.
    /// </summary>
    public static string Icon(int booster, double x, double y, double scale, double angle = 0) =>
        Posed(x, y, scale, angle, booster switch
        {
            0 => Posed(7, 7, 0.9, -38, Hammer()),
            1 => Bomb(Hue.Night, Outlined(CrossArrows, Lit(Hue.Gold), Hue.Gold.Line, 1.5)),
            _ => Posed(0, -17, 0.88, 0, Sweets.Cloud(Hue.Purple)) + Posed(1, 6, 0.85, 6, Bolt()) +
                Twinkle(-30, 26, 8, "#FFE45C") + Twinkle(33, 28, 6, "#FFE45C"),
        });

    /// <summary>A round bomb with a lit fuse; <paramref name="face"/> is laid on the middle of its body.</summary>
    public static string Bomb(Hue hue, string face) =>
        Tube("M16-24Q20-40 31-37", Hue.Biscuit, 4.5, 1.8) +
        Posed(13, -22, 1, 30, Candy(Box(-11, -8, 22, 16, 4), Hue.Gold, depth: 3)) +
        Candy(Disc(-4, 9, 36), hue, depth: 7) + At(-4, 9, face) + Glint(-23, -12, 8, -45) +
        Outlined(Spikes(32, -37, 12, 5.5, 7, 1), "#FFE45C", Hue.Orange.Dark, 1.2) + Fill(Disc(32, -37, 3.5), White);

    /// <summary>
    /// The second arrow is the first turned by 180 degrees, so its tip goes from 25,-12 to -25,12
    /// before both move up by 1.
    /// </summary>
    public static string Moves(Hue hue) =>
        Candy(Disc(0, 0, 43), Hue.Cream, outline: 3) + Candy(Disc(0, -0.5, 35), hue, depth: 5, outline: 1.5) +
        Times(2, i => Posed(0, -1, 1, i * 180,
            Outlined(Polygon(2, -20, -17, 6, -17, 6, -26, 25, -12, 6, 1, 6, -7, -20, -7), White, hue.Line, 2))) +
            Glint(-20, -24, 5);

    public static string Plus() => Outlined(Disc(0, 0, 21), White, Hue.Green.Line, 1.5) + Fill(Disc(0, 0, 18), Ball(Hue.Green)) +
        Buttons.Mark("M0-9V9M-9 0H9", Hue.Green, 6);

    /// <summary>
    /// One arm is listed from its inner corner round the tip, then turned clockwise in quarters:
    /// 0,-28 becomes 28,0, then 0,28, then -28,0. The order of points matters, because each arm
    /// ends at the spot facing the next one's start: 4,-15 runs on to -4,-4 turned into 4,-4.
    /// </summary>
    static string CrossArrows => Polygon(1.5, [.. Enumerable.Range(0, 4).SelectMany(quarter =>
        new (double X, double Y)[] { (-4, -4), (-4, -15), (-11, -15), (0, -28), (11, -15), (4, -15) }
            .Select(p => quarter switch { 0 => p, 1 => (X: -p.Y, Y: p.X), 2 => (X: -p.X, Y: -p.Y), _ => (X: p.Y, Y: -p.X) })
            .SelectMany(p => new[] { p.X, p.Y }))]);

    /// <summary>
    /// The stripes overshoot the handle on both sides, and Candy clips them to it. The head comes
    /// later and hides the handle's top.
    /// </summary>
    static string Hammer() =>
        Candy(Box(-7, -20, 14, 66, 6), Hue.Cream, Times(5, i => Line($"M-9 {i * 13 - 2}l18-9", Hue.Red.Base, 6)), 3) +
        Bead(0, 44, 8.5, Hue.Gold, 2.5) + Candy(Box(-9, -9, 18, 10, 4), Hue.Gold, depth: 3) +
        Candy("M-29-42Q0-50 29-42V-8Q0 0-29-8Z", Hue.Pink, depth: 7) +
        Candy(Box(-39, -46, 14, 42, 6.5), Hue.Gold) + Candy(Box(25, -46, 14, 42, 6.5), Hue.Gold) +
        Line("M-18-39Q-4-42 12-40", White, 3.5, 0.8) + Outlined(FivePoints(0, -23, 13), Lit(Hue.Cream), Hue.Pink.Line, 1.2);

    static string Bolt() =>
        Candy(Polygon(3, -10, -44, 24, -44, 8, -13, 29, -13, -16, 50, -5, 7, -28, 7), Hue.Gold, depth: 5, outline: 3) +
        Line("M-5-37L-17-3", White, 3.5, 0.9);
}
