/*
 * Draws the icons as strings of shapes around the origin and sets them into square pictures of
 * three kinds. Menu, Mark and Stat each fix a size, a centre and a name prefix, so a drawing does
 * not need to know where it ends up. The public methods return bare drawings because Illustrations
 * and Offers place the same icons at other scales. Within a drawing later terms cover earlier
 * ones, and several icons hide loose ends that way.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>Full-colour icons, centred on the origin: the map's menu, small marks, and a truck's abilities.</summary>
public static class Icons
{
    /// <summary>
    /// The check and the cross lay a white stroke of 17 under a tube of 9, which leaves a white rim
    /// of about 4. That rim reaches 15 + 8.5 = 23.5 from the centre, just inside the 24 that a mark
    /// has.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Menu("shop", Stall()),
        Menu("free_coins", Posed(1, 42, 1, 0, Treasure.Gold(2)), Posed(-24, 27, 1.05, -8, Video())),
        Menu("mission", Mission()),
        Menu("sale", Burst(48), Percent()),
        Menu("package", Posed(0, 45, 0.95, 0, Treasure.Gift(Hue.Blue, Hue.Pink))),
        Menu("garage", Garage()),
        Menu("no_ads", NoAds()),
        Menu("share", Letter()),
        Menu("rate", Tokens.Star(0, 3, 50), Smile(0, 6)),
        Menu("games", Trophy()),
        Menu("album", Album()),
        Menu("daily", Calendar()),
        Sprite("icons", "menu_label", 104, 30, Candy(Box(2, 2, 100, 26, 13), Hue.Cream, depth: 3, outline: 0),
            Outlined(Box(4, 4, 96, 22, 11), Down("0 #52220E", "1 #7C4222"), CocoaInk, 0.5)) with { Slice = (15, 14, 15, 14) },
        Mark("check", Line("M-15 1L-4 12L15-12", White, 17), Tube("M-15 1L-4 12L15-12", Hue.Green, 9, 2)),
        Mark("cross", Line("M-12-12L12 12M12-12L-12 12", White, 17), Tube("M-12-12L12 12M12-12L-12 12", Hue.Red, 9, 2)),
        Mark("plus", Boosters.Plus()),
        Mark("lock", Posed(0, 0, 0.48, 0, Sweets.Padlock())),
        Mark("video", Video()),
        Mark("clock", Candy(Disc(0, 0, 21), Hue.Blue, depth: 3, outline: 2), Outlined(Disc(0, 0, 14.5), White, Hue.Blue.Dark, 1.2),
            Line("M0-9V0L7 4", CocoaInk, 3.2)),
        Mark("alert", Outlined(Disc(0, 0, 20), Ball(Hue.Red), White), Buttons.Mark("M0-11V2M0 11v.1", Hue.Red, 6)),
        Mark("arrow", Candy(Polygon(3, -20, -8, -1, -8, -1, -21, 23, 0, -1, 21, -1, 8, -20, 8), Hue.Gold, outline: 2)),
        Stat("moves", Boosters.Moves(Hue.Blue)),
        Stat("score", Tokens.Star(0, 3, 50)),
        Stat("gold", Posed(-1, 35, 1.12, 0, Treasure.Gold(1))),
        Stat("bonus", Boosters.Bomb(Hue.Pink, Tokens.Star(0, 1, 24))),
        Stat("butterfly", Sweets.Butterfly()),
    ];

    /// <summary>
    /// Film holes start at -16, -7, 2 and 11 and are 5 wide, so the row runs from -16 to 16 and
    /// stays centred.
    /// </summary>
    public static string Video() => Candy(Box(-21, -17, 42, 34, 7), Hue.Purple, outline: 2) +
        Times(4, i => Fill(Box(i * 9 - 16, -14, 5, 3.5, 1) + Box(i * 9 - 16, 10.5, 5, 3.5, 1), White, 0.85)) +
        Outlined(Polygon(2, -5, -8, 9, 0, -5, 8), White, Hue.Purple.Line, 1.2);

    /// <summary>
    /// The ring and the inner points scale with the radius: 48 gives points from 38.4 to 48 and a
    /// ring at 33.6. The middle is left empty for whatever the caller lays on top, such as Percent.
    /// </summary>
    public static string Burst(double radius) => Candy(Spikes(0, 0, radius, radius * 0.8, 14, 3), Hue.Red, depth: 3) +
        Line(Disc(0, 0, radius * 0.7), "#FFE9A0", 2, 0.9);

    public static string Percent() => Buttons.Mark(Oval(-12, -10, 6, 7.5) + Oval(12, 10, 6, 7.5) + "M11-18L-11 18", Hue.Red, 5.5);

    /// <summary>
    /// Eyes and cheeks are mirrored but the glints are not: they sit at -11 and 9, both 1 to the
    /// left of their eye, so the light falls from one side.
    /// </summary>
    public static string Smile(double x, double y) => At(x, y,
        Mirrored(0, Fill(Oval(-10, -4, 3.4, 5), CocoaInk), Fill(Oval(-18, 5, 5, 3), Hue.Pink.Base, 0.5)),
        Fill(Disc(-11, -6, 1.4) + Disc(9, -6, 1.4), White), Outlined("M-6 5H6Q5 12 0 12Q-5 12-6 5Z", Hue.Red.Dark, CocoaInk, 1.2));

    /// <summary>
    /// The slash is drawn twice, with the ring in between. The dark stroke goes under the ring and
    /// the narrower red one over it, so ring and slash read as one piece with dark edges.
    /// </summary>
    public static string NoAds() => Candy(Disc(0, 0, 42), Hue.Cream) +
        Line("M-25 13L-15-14L-5 13M-21 5H-9M5-14V13C30 15 30-16 5-14", Hue.Blue.Line, 7.5) +
        Line("M-27 27L27-27", Hue.Red.Line, 8.5) + Tube(Disc(0, 0, 39), Hue.Red, 9) + Line("M-27 27L27-27", Hue.Red.Base, 5.5);

    /// <summary>
    /// Envelope, flap and seal tilt together by -8 degrees; the small pink heart is added outside
    /// that group and has its own angle.
    /// </summary>
    public static string Letter() => Posed(0, 2, 1, -8, Candy(Box(-42, -30, 84, 60, 9), Hue.Cream,
            Line("M-40 28L-8-2M40 28L8-2", Hue.Biscuit.Dark, 2), 5),
        Candy(Polygon(8, -43, -30, 43, -30, 0, 12), Hue.Icing, outline: 2), Posed(0, 5, 0.38, 0, Sweets.Heart(Hue.Red))) +
        Posed(35, -36, 0.22, 16, Sweets.Heart(Hue.Pink));

    /// <summary>
    /// The handles come first so that the cup covers their inner ends.
    /// </summary>
    public static string Trophy() => Mirrored(0, Tube("M-26-30H-41Q-43-4-18 0", Hue.Gold, 6.5)) +
        Candy("M-6 8H6Q6 24 17 29H-17Q-6 24-6 8Z", Hue.Gold) +
        Candy("M-29-38H29C30-4 18 13 0 13C-18 13-30-4-29-38Z", Hue.Gold, depth: 8) +
        Candy(Box(-33, -44, 66, 10, 5), Hue.Gold, depth: 3) + Candy(Box(-26, 28, 52, 16, 5), Hue.Pink) +
        Fill(Box(-12, 33, 24, 5, 2), Hue.Gold.Light) + Outlined(FivePoints(1, -13, 15), White, Hue.Gold.Dark, 1.5) +
        Line("M-21-27Q-21-13-16-4", White, 3.5, 0.85);

    /// <summary>
    /// The icon's origin lands at 52, 51, which leaves about 50 units around it, with a ground
    /// shadow near the foot of the picture.
    /// </summary>
    static Picture Menu(string name, params string[] parts) =>
        Sprite("icons", $"menu_{name}", 104, 104, Ground(52, 93, 46, 10), At(52, 51, parts));

    /// <summary>
    /// Marks are not scaled, so a drawing has to fit within 24 units of the origin, stroke width
    /// included.
    /// </summary>
    static Picture Mark(string name, params string[] parts) => Sprite("icons", $"mark_{name}", 48, 48, At(24, 24, parts));

    /// <summary>
    /// The scale of 0.53 lets drawings made for the menu's size fit here: 28 / 0.53 gives room for
    /// about 52 units each way, enough for a star of radius 50.
    /// </summary>
    static Picture Stat(string name, string drawing) => Sprite("icons", $"stat_{name}", 56, 56, Posed(28, 28, 0.53, 0, drawing));

    /// <summary>
    /// The coins are drawn before the counter, whose board begins at y 18 and hides their lower
    /// edges, so they seem to stand behind it.
    /// </summary>
    static string Stall() => Candy(Box(-37, -20, 74, 50, 4), Hue.Biscuit) + Fill(Box(-29, -20, 58, 42, 3), Lit(Hue.Cocoa)) +
        Tokens.Coin(-16, 13, 11) + Tokens.Coin(16, 13, 11) + Tokens.Coin(0, 8, 15) +
        Candy(Box(-39, 22, 78, 22, 5), Hue.Mint, Line("M-20 22V44M0 22V44M20 22V44", Hue.Mint.Dark, 2)) +
        Candy(Box(-44, 18, 88, 9, 4.5), Hue.Biscuit, depth: 3) + At(-46, -43, Sweets.Awning(92, 35, 5, Hue.Pink, 11));

    /// <summary>
    /// The tinted middle strip runs from -15 to 15, the same x values as the folds in the paper's
    /// outline; move them together.
    /// </summary>
    static string Mission() => Posed(0, 2, 1, -5,
        Candy(Polygon(4, -43, -26, -15, -34, 15, -26, 43, -34, 43, 32, 15, 40, -15, 32, -43, 40), Hue.Cream,
            Fill("M-15-40H15V44H-15Z", Hue.Biscuit.Base, 0.4) +
            Fill("M-46 4Q-20-22-46-30ZM46 8Q10 18 10 44H46Z", Hue.Mint.Base, 0.7)),
        Line("M-31 27l4-4M-21 19h5M-8 22h5M4 19l3-4", Hue.Red.Base, 4), Fill(Oval(14, 8, 9, 4), Shade, 0.25),
        Candy("M14-42Q26-46 46-34Q30-22 14-18Z", Hue.Red, depth: 3), Tube("M13 7V-43", Hue.Gold, 4.5, 2), Tokens.Star(-17, -7, 15));

    /// <summary>
    /// Built from back to front: house, dark doorway, roof, then the truck. Its wheels come before
    /// its body, so only their lower ends show.
    /// </summary>
    static string Garage() => Candy(Polygon(5, -40, 43, -40, -16, 0, -38, 40, -16, 40, 43), Hue.Cream) +
        Fill("M-32 43V0Q-32-12-20-12H20Q32-12 32 0V43Z", Down("0 #381608", "1 #8A4C28")) + Tube("M-43-15L0-41L43-15", Hue.Red, 10) +
        Bead(0, -23, 4.5, Hue.Gold) + Mirrored(0, Outlined(Box(-22, 32, 11, 13, 4), Hue.Night.Base, Hue.Night.Line, 1.5)) +
        Candy("M-24 36V14L-21 1Q-20-5-13-5H13Q20-5 21 1L24 14V36Z", Hue.Mint, outline: 2) +
        Outlined(Polygon(3, -16, 0, 16, 0, 18, 14, -18, 14), "#DDF6FF", Hue.Mint.Line, 1.3) + Line("M-9 11L-3 3", White, 3) +
        Mirrored(0, Bead(-15, 23, 4.5, Hue.Gold, 1.3)) + Line("M-5 21H5M-5 26H5", Hue.Mint.Line, 2) +
        Tube("M-24 35H24", Hue.Steel, 5, 1.5);

    /// <summary>
    /// The pages reach to y 42 and the blue cover only to 32, so they show below it. The bookmark
    /// is drawn between the two, which tucks its top under the cover.
    /// </summary>
    static string Album() => Posed(0, 0, 1, -6, Candy(Box(-33, -32, 69, 74, 8), Hue.Cream),
        Line("M-24 37H31", Hue.Biscuit.Dark, 1.5),
        Outlined("M12 30H24V48L18 43L12 48Z", Hue.Red.Base, Hue.Red.Line, 1.5),
        Candy(Box(-36, -42, 72, 74, 8), Hue.Blue, Fill(Box(-38, -44, 15, 80, 0), Hue.Blue.Dark), 5),
        Line(Box(-16, -34, 44, 57, 5), Hue.Gold.Light, 2), Tokens.Star(6, -4, 20));

    /// <summary>
    /// The red header is 1 larger than the body at the top and sides, so no cream shows along the
    /// rounded edge.
    /// </summary>
    static string Calendar() => Candy(Box(-39, -35, 78, 78, 12), Hue.Cream, Fill(Box(-40, -36, 80, 23, 0), Lit(Hue.Red)), 5) +
        Mirrored(0, Tube("M-19-42V-28", Hue.Steel, 7, 2)) + Posed(0, 36, 0.48, 0, Treasure.Gift(Hue.Green, Hue.Gold));
}
