/*
 * Builds the rewards sprites from a shared set of stacks, heaps, chest parts and gift parts. All
 * sets up each canvas and moves the drawing so that its origin, the middle of its foot, lies near
 * the lower edge. Gold and Package choose a composition by number. Layers run from back to front:
 * what a container holds is drawn before its front, which hides the lower part.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>Gold in its six amounts, the boxes that hold prizes, and the four packages. Containers stand on the origin.</summary>
public static class Treasure
{
    /// <summary>
    /// Sprite names carry the number that picks the drawing: gold_03 shows Gold(3) and step2 shows
    /// Package(2).
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. Enumerable.Range(1, 6).Select(n => Sprite("rewards", $"gold_0{n}", 140, 120, Ground(70, 106, 38 + 5 * n, 13),
            At(70, 107, Gold(n)))),
        Sprite("rewards", "gold_box_closed", 120, 120, Ground(60, 106, 58, 13), At(60, 107, Chest(Hue.Pink))),
        Sprite("rewards", "gold_box_open", 120, 120, Ground(60, 106, 58, 13), At(60, 107, OpenChest(Hue.Pink, At(0, -50, Heap(3)) + Bead(-24, -64, 7, Hue.Mint) + Bead(26, -60, 6, Hue.Red) + Twinkle(30, -92, 8)))),
        Sprite("rewards", "gift", 140, 140, Ground(70, 127, 62, 12), Posed(70, 128, 1.2, 0, Gift(Hue.Pink, Hue.Gold))),
        Sprite("rewards", "gift_open", 140, 140, Ground(70, 127, 62, 12), Posed(70, 128, 1.2, 0, Halo(0, -56, 48, "#FFF3A0"),
            At(0, -46, Heap(3)), GiftBase(Hue.Pink, Hue.Gold), Posed(12, -68, 0.72, 16, Lid(Hue.Pink, Hue.Gold)),
            Twinkle(-38, -78, 9))),
        Sprite("rewards", "reward_box", 170, 110, Winged(0)),
        Sprite("rewards", "reward_box_flap", 170, 110, Winged(-44)),
        .. Enumerable.Range(1, 4).Select(n => Sprite("rewards", $"step{n}", 180, 160, Ground(90, 146, 82, 13),
            At(90, 147, Package(n)))),
    ];

    /// <summary>
    /// The last case takes 6 and also any number outside 1 to 5, so 0 draws the chest too. In case
    /// 5 the heap comes before the pot, which must cover its lower coins.
    /// </summary>
    public static string Gold(int amount) => amount switch
    {
        1 => Stack(-18, -4, 4) + Tokens.Coin(14, -28, 27, 10) + Twinkle(35, -53, 9),
        2 => Stack(0, -10, 7) + Stack(-28, -1, 4) + Tokens.Coin(25, -23, 23, 10) + Twinkle(22, -72, 9),
        3 => Stack(-13, -14, 9) + Stack(22, -12, 7) + Stack(-42, -4, 5) + Stack(43, -2, 3) + Tokens.Coin(0, -21, 23, -8) +
            Twinkle(-36, -82, 9) + Twinkle(46, -52, 7),
        4 => Sack() + Stack(-43, 2, 3) + Tokens.Coin(45, -14, 17, 12) + Twinkle(34, -90, 9),
        5 => At(0, -58, Heap(4)) + Pot() + Stack(-45, 3, 2) + Tokens.Coin(48, -13, 16, 12) + Twinkle(-34, -90, 9) +
            Twinkle(38, -84, 7),
        _ => OpenChest(Hue.Purple, At(0, -42, Heap(4)) + Bead(-22, -62, 7, Hue.Red) + Bead(24, -58, 6, Hue.Mint)) +
            Stack(-45, 3, 4) + Stack(46, 2, 2) + Tokens.Coin(28, -10, 15, 12) + Twinkle(-48, -84, 10) + Twinkle(44, -92, 8),
    };

    /// <summary>
    /// Coins are laid from the bottom up, 7.5 apart, so each partly covers the one below. The
    /// sideways shift repeats every three coins: -1.3, 1.3, 0. Only the last coin gets the inner
    /// ring and glint, since on the others they would be covered. A count of zero gives empty text.
    /// </summary>
    public static string Stack(double x, double y, int coins) => Times(coins, i => At(x + (i * 5 % 3 - 1) * 1.3, y - 13 - i * 7.5,
        Outlined("M-20 0a20 8.5 0 0 1 40 0v6a20 8.5 0 0 1-40 0Z", Across("0 #F8B020", ".3 #FFD850", "1 #D87808"),
            Hue.Gold.Line, 1.6),
        Line("M-13 8v3M-5 10v3M4 10v3M12 8v3", "#B86408", 1.3), Fill(Oval(0, 0, 20, 8.5), Lit(Hue.Gold)),
        i == coins - 1 ? Outlined(Oval(0, 0, 13, 4.8), "#FFD23C", "#E08C10", 1.2) + Line("M-16-2Q-13-6-5-7", White, 1.8) : ""));

    /// <summary>
    /// The lid reaches 1 below its own origin, so at -50 it overlaps the base, whose top is at -52,
    /// by 3.
    /// </summary>
    public static string Gift(Hue paper, Hue ribbon) => GiftBase(paper, ribbon) + At(0, -50, Lid(paper, ribbon));

    /// <summary>
    /// The clasp spans lid, rim and base, so it has to come last.
    /// </summary>
    public static string Chest(Hue hue) => ChestBase(hue) +
        Candy("M-48-44V-54Q-48-84-20-84H20Q48-84 48-54V-44Z", hue, Line("M-48-68H48", hue.Dark, 2, 0.6), 5) +
        Mirrored(0, Candy("M-38-44V-56Q-38-78-28-85H-17Q-26-76-26-56V-44Z", Hue.Gold, depth: 2.5, outline: 2)) +
        Candy(Box(-51, -50, 102, 11, 5), Hue.Gold, depth: 3) + Line("M-11-78H10", White, 3.5, 0.7) + Clasp();

    /// <summary>
    /// The contents use the chest's own coordinates and are drawn between the open lid and the
    /// base, so only what rises above the rim, at about -48, stays in view.
    /// </summary>
    public static string OpenChest(Hue hue, string contents) =>
        Candy(Polygon(12, -42, -44, -50, -98, 50, -98, 42, -44), Hue.Gold) +
        Outlined(Polygon(8, -35, -44, -41, -90, 41, -90, 35, -44), Down($"0 {hue.Line}", $"1 {hue.Base}"), Hue.Gold.Line, 1.5) +
        Halo(0, -56, 46, "#FFF3A0") + contents + ChestBase(hue) + Candy(Box(-50, -48, 100, 10, 5), Hue.Gold, depth: 3) + Clasp();

    /// <summary>A mound of coins, from its peak down so that the near ones overlap the far ones.</summary>
    static string Heap(int rows) => Times(rows, row => Times(row + 1, i =>
        Tokens.Coin((i - row / 2.0) * 20 + (row * 7 + i * 3) % 5 - 2, (row - rows + 1) * 10 + (i * 7 + row) % 4, 13.5,
            i * 37 % 50 - 25)));

    /// <summary>
    /// Tapers from 96 wide at the top to 88 at the foot, and the gold strips lean with the sides.
    /// </summary>
    static string ChestBase(Hue hue) =>
        Candy(Polygon(7, -48, -46, 48, -46, 44, 0, -44, 0), hue, Line("M-48-28H48M-48-15H48", hue.Dark, 2, 0.7), 6) +
        Mirrored(0, Candy(Polygon(2, -38, -44, -26, -44, -25, 1, -36, 1), Hue.Gold, depth: 2.5, outline: 2),
            Fill(Disc(-31.5, -29, 2) + Disc(-31, -11, 2), Hue.Gold.Line, 0.7));

    static string Clasp() => Candy("M-12-50Q0-56 12-50V-34Q10-24 0-21Q-10-24-12-34Z", Hue.Gold, depth: 3, outline: 2) +
        Fill(Disc(0, -41, 4), CocoaInk) + Line("M0-40V-32", CocoaInk, 3.5);

    /// <summary>
    /// The coins come first, so that the neck drawn over them makes them peep out. The tie then
    /// covers the seam between neck and body.
    /// </summary>
    static string Sack() => At(0, -76, Heap(2), Tokens.Coin(-20, 2, 12), Tokens.Coin(21, 2, 12)) +
        Candy("M-20-60C-58-34-52 0-22 0H22C52 0 58-34 20-60Z", Hue.Red, depth: 9) +
        Candy("M-20-58L-35-76Q-24-80-16-73Q0-80 16-73Q24-80 35-76L20-58Z", Hue.Red) + Tube("M-22-58Q0-52 22-58", Hue.Gold, 6, 2) +
        Tokens.Coin(0, -27, 17) + Glint(-29, -37, 8, -58);

    static string Pot() => Mirrored(0, Tube("M-42-46C-62-50-62-26-44-28", Hue.Gold, 6)) +
        Candy("M-40-54C-58-24-42 0-20 0H20C42 0 58-24 40-54Z", Hue.Blue, depth: 9) + Candy(Box(-48, -60, 96, 13, 6.5), Hue.Blue) +
        Tokens.Star(0, -23, 18) + Glint(-34, -34, 7, -75);

    /// <summary>
    /// The dark strip over the top 7 units is the shade under the lid: a closed lid hides the first
    /// 3 and leaves 4 showing.
    /// </summary>
    static string GiftBase(Hue paper, Hue ribbon) =>
        Candy(Box(-37, -52, 74, 52, 7), paper,
            Fill(Disc(-26, -32, 4) + Disc(-19, -14, 4) + Disc(20, -33, 4) + Disc(27, -15, 4) + Disc(-36, -12, 4), White, 0.7), 6) +
        Candy(Box(-8, -52, 16, 52, 1), ribbon, depth: 3, outline: 1.5) + Fill(Box(-37, -52, 74, 7, 0), paper.Line, 0.3);

    /// <summary>
    /// The origin lies near the middle of the lower edge, so the lid can be lifted and tilted apart
    /// from its base, as the open gift does. The loops come first, because the box and the knot
    /// cover their ends. It overhangs the base by 6 on each side.
    /// </summary>
    static string Lid(Hue paper, Hue ribbon) =>
        Mirrored(0, Candy("M0-18C-8-50-40-50-35-29C-32-18-14-17 0-18Z", ribbon),
            Fill("M-6-21C-14-35-27-35-24-27Q-19-22-6-21Z", ribbon.Line, 0.55)) +
        Candy(Box(-43, -18, 86, 19, 6), paper) + Candy(Box(-9, -18, 18, 19, 1), ribbon, depth: 3, outline: 1.5) +
        Bead(0, -22, 8, ribbon, 2.5) + Line("M-36-12H-20", White, 3, 0.8);

    /// <summary>
    /// The beat is the wing's turn in degrees, applied before mirroring about x 85, so both wings
    /// move alike. The gift comes last and hides the wing roots.
    /// </summary>
    static string Winged(double beat) => Halo(85, 58, 52, "#FFF3A0", 0.8) + Mirrored(85, Posed(64, 60, 0.98, beat,
            Candy("M2 2C-6-26-30-24-50-38Q-56-22-43-14Q-50-12-49-8Q-44 1-32 0Q-37 5-33 9Q-26 13-18 9Q-14 18 2 12Z",
                new Hue(White, "#F2F8FF", "#B4CEF0", "#5674B0"), outline: 2.2),
            Line("M-43-14Q-32-9-22-10M-32 0Q-24 1-16-2", "#9CB8E4", 1.8))) +
        Posed(85, 98, 0.86, 0, Gift(Hue.Purple, Hue.Gold));

    /// <summary>
    /// As in Gold, the last case takes every number not listed. The stripes of case 1 are 9.5 wide
    /// at a step of 19, which leaves equal gaps. The ribs of case 2 are 17 apart at the rim and 14
    /// at the foot, following the basket's taper. Case 3 stretches the gift base to about 118 by
    /// 68. The last case scales the whole chest by 1.36, so its contents are placed in the chest's
    /// units and the stacks beside it are not.
    /// </summary>
    static string Package(int grade) => grade switch
    {
        1 => Boosters.Icon(0, -12, -92, 0.78, 14) + Posed(30, -98, 0.6, 16, Sweets.Lollipop(Hue.Mint)) +
            Candy("M-44-78l11 5 11-5 11 5 11-5 11 5 11-5 11 5 11-5L40-6Q40 0 33 0H-33Q-40 0-40-6Z", Hue.Cream,
                Times(5, i => Line($"M{i * 19 - 38} -82V2", Hue.Green.Base, 9.5)), 7) +
            Tokens.Coin(0, -36, 19) + Stack(52, 3, 2),
        2 => Tube("M-52-56C-56-150 56-150 52-56", Hue.Caramel, 9) + Boosters.Icon(0, -24, -78, 0.72) +
            Boosters.Icon(1, 24, -80, 0.72) +
            Candy(Polygon(14, -62, -56, 62, -56, 50, 0, -50, 0), Hue.Biscuit,
                Line("M-60-38H60M-60-25H60M-60-12H60" + Times(7, i => $"M{i * 17 - 51} -56L{i * 14 - 42} 0"),
                    Hue.Caramel.Base, 2.5), 7) +
            Candy(Box(-66, -62, 132, 13, 6.5), Hue.Caramel) +
            Candy(Polygon(5, -36, -63, 36, -63, 0, -20), Hue.Blue,
                Line("M-18-64V-20M0-64V-20M18-64V-20M-36-53H36M-36-38H36", White, 6, 0.45)) +
            Stack(-60, 4, 2) + Tokens.Coin(60, -14, 17, 10),
        3 => Halo(0, -84, 62, "#FFF3A0") + Boosters.Icon(2, 2, -108, 0.72) + Boosters.Icon(0, -38, -84, 0.72) +
            Boosters.Icon(1, 40, -88, 0.7) +
            Transformed("scale(1.6 1.3)", GiftBase(Hue.Pink, Hue.Gold)) + Tokens.Star(0, -34, 27) + Stack(-64, 4, 4) +
            Stack(64, 4, 3),
        _ => Posed(0, 0, 1.36, 0, OpenChest(Hue.Purple, At(0, -44, Heap(4)) + Boosters.Icon(2, 0, -80, 0.5) +
                Boosters.Icon(0, -30, -62, 0.52) + Boosters.Icon(1, 30, -64, 0.5))) +
            Stack(-66, 4, 6) + Stack(66, 4, 4) + Posed(34, -14, 0.56, 12, Sweets.Crown()) + Tokens.Coin(-40, -11, 16) +
            Twinkle(-76, -112, 11) + Twinkle(78, -96, 9),
    };
}
