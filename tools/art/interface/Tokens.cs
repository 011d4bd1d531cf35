/*
 * Draws the kit sprites and lends coins and stars to other pictures. All lists each sprite with
 * its canvas size and layers. Coin and Star are drawn at one fixed size and then placed and scaled
 * by Posed, so the numbers inside them are not in the caller's units.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>The coin, the stars, and the white lights that the game tints and spins.</summary>
public static class Tokens
{
    public static IEnumerable<Picture> All() =>
    [
        Sprite("kit", "coin", 48, 48, Coin(24, 22.8, 20.8)),
        Sprite("kit", "star", 128, 128, At(0, 4, Line(FivePoints(64, 66, 63), Shade, 7, 0.22)), Star(64, 66, 63)),
        Sprite("kit", "star_empty", 128, 128, EmptyStar()),
        Sprite("kit", "rays", 512, 512, Rays(256, 256, 256, White), Halo(256, 256, 150, White, 0.7)),
        Sprite("kit", "glow", 128, 128, Halo(64, 64, 64, White)),
        Sprite("kit", "sparkle", 48, 48, Halo(24, 24, 16, White, 0.7), Twinkle(24, 24, 23),
            Posed(24, 24, 1, 45, Twinkle(0, 0, 11))),
        Sprite("kit", "spinner", 96, 96, Times(8, SpinnerBead)),
    ];

    /// <summary>
    /// The box behind is 43.5 high and the face only 40, so the rest shows below it as the coin's
    /// thickness.
    /// </summary>
    public static string Coin(double x, double y, double radius, double angle = 0) => Posed(x, y, radius / 21, angle,
        Outlined(Box(-20.5, -20.5, 41, 43.5, 20.5), Hue.Gold.Dark, Hue.Gold.Line, 2),
        Fill(Oval(0, -0.5, 20.5, 20), Lit(Hue.Gold)), Fill(Disc(0, -0.5, 15), "#D9800A"),
        Fill(Disc(0.4, 0.4, 14), Down("0 #F8A816", "1 #FFCE3A")),
        Fill(FivePoints(0.5, 1.8, 12), "#C87008"), Fill(FivePoints(0, 0.2, 12), Down("0 #FFFBD0", "1 #FFE260")),
        Line(Arc(0, -0.5, 17.6, 290, 340), White, 2.4, 0.95));

    public static string Star(double x, double y, double radius)
    {
        var shape = FivePoints(0, 0, 60);
        // Each facet is one half of an arm. Arms 1 to 3 point away from the glint at the upper
        // left and are darker.
        var facets = Times(5, i => Posed(0, 0, 1, i * 72, Fill("M0 0V-62L19-26Z", Hue.Gold.Dark, i is 1 or 2 or 3 ? 0.42 : 0.22)));
        // Dividing by radius undoes the scaling, which holds the outline near 1.67 on small stars.
        // From a radius of about 29 the floor of 3.5 takes over and the outline grows with the
        // star.
        return Posed(x, y, radius / 60, 0, Candy(shape, Hue.Gold, facets, 6, Math.Max(3.5, 100 / radius)),
            Fill(FivePoints(0, -1, 36), Down("0 #FFFBD0", "1 #FFD23C"), 0.75), Glint(-9, -29, 9, -62),
            Fill(Disc(-33, -14, 3), White, 0.9));
    }

    /// <summary>
    /// All 14 wedges form one clip over a single disc, so the rays share one fade. Each is 13
    /// degrees wide at a step of about 25.7.
    /// </summary>
    public static string Rays(double x, double y, double radius, string colour) =>
        Inside(Times(14, i => Wedge(x, y, radius, i * 360.0 / 14 - 6.5, i * 360.0 / 14 + 6.5)),
            Fill(Disc(x, y, radius), Outward($"0 {colour}", $".45 {colour} .55", $"1 {colour} 0")));

    static string EmptyStar()
    {
        // Same centre and radius as the full star's sprite, so the two line up when swapped.
        var shape = FivePoints(64, 66, 63);
        return At(0, 2.5, Line(shape, White, 7, 0.5)) + Outlined(shape, Down("0 #B98A58", "1 #DDB888"), "#96622F", 3.5) +
            Inside(shape, Crescent(shape, 2, 7, "#7A4820", 0.4));
    }

    static string SpinnerBead(int index)
    {
        Hue[] hues = [Hue.Pink, Hue.Orange, Hue.Gold, Hue.Green, Hue.Mint, Hue.Blue, Hue.Purple, Hue.Red];
        // Beads grow from 4 to 11 around the circle; the largest reaches 45 from the centre of a
        // canvas that allows 48.
        var (x, y) = Polar(48, 48, 34, index * 45);
        return Bead(x, y, 4 + index, hues[index], 1.6);
    }
}
