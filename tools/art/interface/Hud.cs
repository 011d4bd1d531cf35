/*
 * Builds the pictures that frame the board: full-width bars and banners, the moves badge, the
 * booster buttons and a small gauge. All calls the private methods, which return drawing as
 * strings or a paint, and wraps the results in sprites of fixed size. Pieces are joined with + and
 * later ones lie on top, so the order of terms is the order of layers. Nothing here keeps state,
 * so a picture follows from the numbers in the code alone.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>What stands around the board in a stage: a truck's serving hatch above, its counter below, and the banners.</summary>
public static class Hud
{
    /// <summary>
    /// Many drawings also hold numbers worked out for 640, such as the centre 320, the 660 wide
    /// rails and the 17 columns of the counter, so a new width means going through those too.
    /// </summary>
    const int ScreenWidth = 640;

    /// <summary>
    /// Some sizes belong together. The gauge fill is 8 smaller than its track both ways, which
    /// leaves 4 on each side, and the warning glow is 200 against the badge's 168, so it shows 16
    /// beyond it all round when both are centred.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Sprite("hud", "hud_top", ScreenWidth, 200, Panels.Frame(8, 6, 624, 174, 32), Tray(22), Tray(422), Canopy(46)),
        Sprite("hud", "hud_moves", 168, 168, MovesBadge()),
        Sprite("hud", "hud_moves_warning", 200, 200,
            Fill(Disc(100, 100, 100), Outward("0 #FF3020", ".7 #FF3020 .95", ".82 #FF6A30 .55", "1 #FF6A30 0"))),
        Sprite("hud", "hud_gauge_track", 144, 24,
            Outlined(Box(2, 2, 140, 20, 10), Down("0 #4A200C", "1 #844A26"), Hue.Caramel.Base, 2)),
        Sprite("hud", "hud_gauge_fill", 136, 16, Candy(Box(0, 0, 136, 16, 8), Hue.Green,
            Times(10, i => Line($"M{i * 15} 18l10-20", White, 5, 0.28)), 3, 0), Line("M8 4H128", White, 2.5, 0.55)),
        Sprite("hud", "hud_star", 34, 34, Tokens.Star(17, 18, 16.5)),
        Sprite("hud", "hud_star_empty", 34, 34,
            Candy(FivePoints(17, 18, 16.5), new Hue("#F4E4C8", "#D8BC94", "#B8946A", "#7C5430"), "", 2, 1.6)),
        Sprite("hud", "hud_bottom", ScreenWidth, 130, Cropped(130, Counter())),
        Sprite("hud", "booster_slot", 104, 104, Slot(Hue.Gold, Outward("0 #FFFFFF", ".6 #DDF6FF", "1 #96DAF8"))),
        Sprite("hud", "booster_cover", 104, 104, Slot(Hue.Grey, Outward("0 #9A8A84", "1 #6C5C58")),
            Posed(52, 48, 0.54, 0, Sweets.Padlock())),
        Sprite("hud", "booster_glow", 150, 150, Fill(Disc(75, 75, 75), Outward(".55 #FFF6B0", ".72 #FFE45C .7", "1 #FFD23C 0")),
            Twinkle(26, 30, 11), Twinkle(128, 44, 8), Twinkle(112, 126, 9)),
        Sprite("hud", "booster_count", 40, 40, Outlined(Disc(20, 20, 18), White, Hue.Blue.Line, 1.5),
            Fill(Disc(20, 20, 15.5), Ball(Hue.Blue))),
        Sprite("hud", "banner_goals", ScreenWidth, 260, Cropped(260, GoalsBanner())),
        Sprite("hud", "banner_bonus", ScreenWidth, 170, Cropped(170, BonusBanner())),
        Sprite("hud", "banner_notice", ScreenWidth, 110, Fill(Box(0, 8, ScreenWidth, 94, 0), Fading("#4A1E0C"), 0.9),
            Fill(Box(0, 5, ScreenWidth, 4, 0) + Box(0, 101, ScreenWidth, 4, 0), Fading("#FFD66E"))),
        Sprite("hud", "banner_praise", 460, 220, Praise()),
        Sprite("hud", "map_bar", ScreenWidth, 96, Canopy(88)),
    ];

    static string Cropped(int height, string drawing) => Inside(Box(0, 0, ScreenWidth, height, 0), drawing);

    /// <summary>
    /// Clear at both ends and solid from 14 to 86 percent, so a band has no hard edge at the sides
    /// of the screen.
    /// </summary>
    static Paint Fading(string colour) => Across($"0 {colour} 0", $".14 {colour}", $".86 {colour}", $"1 {colour} 0");

    /// <summary>
    /// The crop is 8 taller than the height asked for, to leave room for the awning's lower edge:
    /// map_bar passes 88 and fills its 96 exactly.
    /// </summary>
    static string Canopy(int height) => Cropped(height + 8, At(0, -3, Sweets.Awning(ScreenWidth, height + 3, 15, Hue.Pink)));

    /// <summary>
    /// The two trays start at 22 and 422 and are 196 wide, so both stand 22 from their side of the
    /// screen and leave 204 free between them.
    /// </summary>
    static string Tray(double x)
    {
        var shape = Box(x, 56, 196, 112, 22);
        return At(0, 2, Line(shape, "#FFE2AE", 6, 0.8)) + Outlined(shape, Down("0 #FFFAEC", "1 #FDEAC4"), "#8E4C1C") +
            Inside(shape, Crescent(shape, 1, 5, "#DDB67C", 0.55));
    }

    /// <summary>
    /// The slot and its locked cover share this geometry, so one can replace the other without a
    /// shift. The white arc has radius 42, which puts it on the rim between the glass at 37 and the
    /// edge at 46.
    /// </summary>
    static string Slot(Hue rim, Paint glass) => Ground(52, 57, 52, 47) + Candy(Disc(52, 50, 46), rim, depth: 5, outline: 3) +
        Outlined(Disc(52, 49, 37), glass, rim.Line, 1.5) + Inside(Disc(52, 49, 37), Crescent(Disc(52, 49, 37), 1, 5, Shade, 0.14)) +
        Line(Arc(52, 50, 42, 295, 335), White, 3, 0.9);

    /// <summary>
    /// The frill and the ring of dots both count 18, hence the step of 20 degrees with a start at
    /// half a step; change the two counts together.
    /// </summary>
    static string MovesBadge() => Ground(84, 88, 84, 80) + Candy(Frill(84, 80, 70, 18), Hue.Biscuit, depth: 5, outline: 3) +
        Times(18, i => Posed(84, 80, 1, i * 20 + 10, Fill(Disc(0, -68, 2), Hue.Caramel.Dark, 0.6))) +
        Candy(Disc(84, 79, 61), Hue.Cream, depth: 3, outline: 1.5) + Candy(Disc(84, 78, 53), Hue.Pink, depth: 8, outline: 2) +
        Fill("M38 70C42 18 126 18 130 70Q84 84 38 70Z", Down($"0 {White} .4", $"1 {White} .04")) + Glint(55, 46, 10, -45) +
        Candy(Box(26, 125, 116, 31, 15), Hue.Cocoa, depth: 3, outline: 2) + Line(Box(28, 127, 112, 27, 13.5), "#F2C988", 1.5);

    /// <summary>
    /// Tiles run from -16 to 656 and the third row ends at 139, past the 130 high picture, so this
    /// drawing relies on Cropped to trim it.
    /// </summary>
    static string Counter() => Fill(Box(0, 18, ScreenWidth, 16, 0), Down($"0 {Shade} 0", $"1 {Shade} .3")) +
        Fill(Box(0, 40, ScreenWidth, 90, 0), Down("0 #E0A058", "1 #B46A2C")) +
        Times(17, i => Times(3, row => Fill(Box(i * 40 - 16, 56 + row * 30, 32, 23, 6), "#8E4C1C", 0.24) +
            Line($"M{i * 40 - 11} {80 + row * 30}h22", "#FFD696", 1.5, 0.45))) +
        At(0, 4, Fill(Drips(32, 22), Shade, 0.22)) + Candy(Drips(32, 22), Hue.Cream) + Sprinkles(42, 32);

    /// <summary>A band of icing right across the screen, running down in drips of uneven length.</summary>
    static string Drips(double top, double height)
    {
        int[] lengths = [10, 2, 16, 5, 12, 0, 18, 7];
        // The lower edge is drawn from right to left. Each drip goes 22 left and down, then 22
        // left and up by the same length, so 16 drips cover 704 and lead from 680 back to the
        // start at -24. Another count or drip width must keep that sum, or Z closes the band with
        // a slant.
        return $"M-24 {top}H680v{height}" + Times(16, i =>
        {
            var length = lengths[i % lengths.Length] + 5;
            return $"c-13 0-9 {length}-22 {length}s-9-{length}-22-{length}";
        }) + "Z";
    }

    /// <summary>
    /// Remainders scatter the sprinkles, so they look random yet come out the same on every run.
    /// With y 42 and count 32, number 3 lands at x 70 + 1 - 2 = 69 and y 42 + 6 - 2 = 46, turned by
    /// 201 % 180 = 21 degrees.
    /// </summary>
    static string Sprinkles(double y, int count) => Times(count, i =>
        Posed((i + 0.5) * ScreenWidth / count + i * 7 % 5 - 2, y + i * 5 % 9 - 2, 1, i * 67 % 180,
            Line("M-3 0H3", Sweets.Rainbow[i % 6].Base, 3.2)));

    /// <summary>
    /// The box starts at -10 and ends at 650 to keep its end outlines off the screen. Stripes
    /// overshoot it by 1 above and below, so no gap shows at its edges.
    /// </summary>
    static string Rail(double y, Hue hue) =>
        Candy(Box(-10, y, 660, 16, 0), Hue.Cream, Times(23, i => Fill($"M{i * 30 - 20} {y + 17}l14-18h15l-14 18Z", hue.Base)));

    static string GoalsBanner() => Drop(Box(-10, 12, 660, 230, 0), 6, 10) +
        Fill(Box(0, 12, ScreenWidth, 228, 0), Down("0 #FFFAEC", ".6 #FFF4DC", "1 #F8DFB0")) +
        Times(16, i => Times(5, row => Fill(Disc(i * 42 + row % 2 * 21 - 6, 50 + row * 40, 5), "#F0CC90", 0.22))) +
        Rail(6, Hue.Pink) + Rail(228, Hue.Pink) +
        Posed(36, 176, 0.8, 18, Sweets.Lollipop(Hue.Mint)) + Posed(58, 224, 0.5, -14, Sweets.Strawberry()) +
        Posed(606, 178, 0.8, -18, Sweets.Lollipop(Hue.Purple)) + Posed(584, 228, 0.62, 12, Sweets.Wrapped(Hue.Orange));

    /// <summary>
    /// The 20 bulbs on each rail are 32 apart and start at 16, which spreads them evenly over 640.
    /// The second rail is the first one moved down by 122.
    /// </summary>
    static string BonusBanner() => Drop(Box(-10, 20, 660, 126, 0), 6, 10) +
        Fill(Box(0, 20, ScreenWidth, 126, 0), Across("0 #5A24A4", ".5 #B664F0", "1 #5A24A4")) +
        Inside(Box(0, 20, ScreenWidth, 126, 0), Tokens.Rays(320, 84, 340, "#F0B8FF")) +
        Times(2, edge => Candy(Box(-10, 14 + edge * 122, 660, 16, 0), Hue.Gold) +
            Times(20, i => Outlined(Disc(16 + i * 32, 21.5 + edge * 122, 4), White, Hue.Gold.Dark, 1.2))) +
        Mirrored(320, Posed(44, 84, 1, -14, Tokens.Star(0, 0, 32)), Twinkle(90, 52, 9), Twinkle(84, 116, 6));

    /// <summary>
    /// Only the rays and the halo are stretched: 110 * 2.09 is just under 230, half the picture's
    /// width. The ornaments are added outside the transform and keep their shape.
    /// </summary>
    static string Praise() => Transformed("translate(230 110) scale(2.09 1)", Tokens.Rays(0, 0, 110, "#FFE45C"),
        Halo(0, 0, 100, Hue.Pink.Base)) +
        Times(12, i =>
        {
            // As i * 7 % 3 equals i % 3, the distance goes with the kind of ornament: stars at 78,
            // beads at 86, twinkles at 94. The factor 2.2 below turns the circle into an ellipse.
            var (x, y) = Polar(0, 0, 78 + i * 7 % 3 * 8, i * 30 + 12);
            return At(230 + x * 2.2, 110 + y, (i % 3) switch
            {
                0 => Tokens.Star(0, 0, 14),
                1 => Bead(0, 0, 6.5, Sweets.Rainbow[i / 2], 1.5),
                _ => Twinkle(0, 0, 12),
            });
        });
}
