/*
 * Collects the pictures that sell or celebrate something: sale tags, seals, prize scenes and
 * confetti. All mixes finished drawings from Icons, Treasure and Sweets with shapes of its own,
 * and Tag and Step cover the pictures that differ in colour alone. Tags that stretch carry a Slice
 * whose first and third values protect the left and right ends.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>Tags, seals and pictures that announce an offer or an achievement.</summary>
public static class Offers
{
    /// <summary>
    /// Each shape is drawn for a 24 by 24 picture. Its position here gives both the number in its
    /// name and its colour in Sweets.Rainbow, so the list must not outgrow that palette.
    /// </summary>
    static readonly string[] ConfettiShapes =
    [
        Box(4, 8, 16, 9, 2), Disc(12, 12, 7), FivePoints(12, 13, 11), Polygon(2, 12, 2, 22, 20, 2, 20),
        "M2 15Q7 2 12 9Q15 13 19 4L23 8Q17 22 11 15Q9 12 6 19Z", Polygon(2, 12, 1, 20, 12, 12, 23, 4, 12),
    ];

    /// <summary>
    /// In sale_tag the left slice of 30 takes in the pointed end and the hole, which ends at 24, so
    /// neither is distorted when the tag gets longer.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Sprite("rewards", "sale_burst", 110, 110, At(55, 55, Icons.Burst(53))),
        Sprite("rewards", "sale_tag", 130, 48, Candy(Polygon(7, 1, 23, 22, 3, 127, 3, 127, 43, 22, 43), Hue.Red),
            Outlined(Disc(20, 23, 4), White, Hue.Red.Line, 1.5)) with { Slice = (30, 0, 14, 0) },
        Tag("popular", Hue.Pink),
        Tag("best", Hue.Orange),
        Sprite("rewards", "sale_strike", 90, 20, Line("M5 15L85 5", White, 7), Line("M5 15L85 5", Hue.Red.Base, 4)),
        Sprite("rewards", "super_sale", 300, 220, Tokens.Rays(150, 110, 110, "#FFD23C"), Ground(150, 200, 140, 17),
            Posed(68, 196, 1, 0, Treasure.Gold(4)), Posed(160, 200, 1.6, 0, Treasure.Gold(6)),
            Posed(240, 60, 1.1, 12, Icons.Burst(48), Icons.Percent())),
        Sprite("rewards", "no_ads", 200, 200, Ground(100, 186, 76, 12), Posed(100, 98, 1.95, 0, Icons.NoAds())),
        Sprite("rewards", "mission_prize", 200, 200, Tokens.Rays(100, 100, 100, "#FFE45C"), Ground(100, 180, 90, 15),
            Posed(100, 182, 1.4, 0, Treasure.Chest(Hue.Blue)), Posed(104, 46, 0.9, 8, Sweets.Crown()), Twinkle(30, 62, 12),
            Twinkle(174, 84, 9)),
        Sprite("rewards", "mission_step_off", 64, 64, Step(Hue.Grey, Hue.Cream)),
        Sprite("rewards", "mission_step_on", 64, 64, Step(Hue.Green, Hue.Gold)),
        Sprite("rewards", "stamp_record", 140, 140,
            Mirrored(70, Candy(Polygon(2, 38, 96, 64, 108, 48, 138, 40, 125, 22, 128), Hue.Blue)),
            Candy(Frill(70, 69, 52, 16), Hue.Gold), Candy(Disc(70, 70, 44), Hue.Red, outline: 2),
            Line(Disc(70, 70, 39.5), "#FFE9A0", 1.5, 0.8), Posed(70, 22, 0.48, 0, Sweets.Crown())),
        .. ConfettiShapes.Select((shape, i) => Sprite("rewards", $"confetti_{i}", 24, 24, Fill(shape, Lit(Sweets.Rainbow[i])))),
    ];

    static Picture Tag(string name, Hue hue)
    {
        // Both ends are notched 10 deep, from 2 to 12 and from 138 to 128. The slices of 18 below
        // contain them, so only the plain middle stretches.
        var flag = Candy(Polygon(3, 2, 3, 138, 3, 128, 18, 138, 33, 2, 33, 12, 18), hue, depth: 3, outline: 2);
        return Sprite("rewards", $"tag_{name}", 140, 36, flag) with { Slice = (18, 0, 18, 0) };
    }

    /// <summary>
    /// Off and on differ in hue only, so a step can change state without a jump.
    /// </summary>
    static string Step(Hue face, Hue rim) =>
        Candy(Frill(32, 32, 26, 12), rim, depth: 3, outline: 2) + Candy(Disc(32, 32, 20), face, outline: 1.5) + Glint(22, 20, 4.5);
}
