/*
 * Composes small pictures as SVG text by joining layers with +. Later layers cover earlier ones,
 * so the order of the terms matters. Outlines come from Shapes or are written as path data, and
 * Brush paints them. Paired parts such as wings are drawn once, on the left, and handed to
 * Mirrored, while repeated parts go through Times.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>Sweets and small things that dress larger pictures. Each is centred on the origin and about 100 across.</summary>
public static class Sweets
{
    public const string HeartShape = "M0 44C-22 32-46 12-46-13C-46-42-12-48 0-25C12-48 46-42 46-13C46 12 22 32 0 44Z";

    /// <summary>
    /// RainbowBall takes entries 0 to 5 by index, so a shorter list would make it throw.
    /// </summary>
    public static readonly Hue[] Rainbow = [Hue.Red, Hue.Orange, Hue.Gold, Hue.Green, Hue.Blue, Hue.Purple];

    public static string Heart(Hue hue) => Candy(HeartShape, hue, depth: 8, outline: 3.5) + Glint(-27, -22, 10, -45);

    /// <summary>
    /// The berry is the heart outline in its own hue, so changing HeartShape also means checking
    /// these fixed seed positions. Each seed is a dark oval with a smaller pale one a unit higher.
    /// </summary>
    public static string Strawberry()
    {
        (int X, int Y)[] seeds = [(-30, -2), (-11, -4), (10, -4), (29, -4), (-19, 13), (0, 12), (19, 12), (-7, 27), (8, 26)];
        return Heart(new Hue("#FF8478", "#F0303C", "#BC1430", "#740A20")) +
            string.Concat(seeds.Select(s => Fill(Oval(s.X, s.Y + 1, 2.8, 4), "#A81028") +
                Fill(Oval(s.X, s.Y, 2, 3.2), "#FFE9A0"))) +
            Tube("M0-34Q0-44 7-49", Hue.Green, 6) +
            Candy("M0-37Q-14-49-27-39Q-20-32-14-31Q-20-26-19-18Q-9-19-5-25Q-4-17 1-13Q6-18 6-25Q11-19 20-19Q20-27 15-31" +
                "Q22-33 27-40Q14-49 0-37Z", Hue.Green, depth: 3);
    }

    public static string Droplet() =>
        Candy("M0-46C10-30 35-10 35 13C35 56-35 56-35 13C-35-10-10-30 0-46Z", Hue.Blue, depth: 8, outline: 3.5) +
        Glint(-16, -2, 11, -60);

    public static string Jelly() => Candy(Box(-36, -36, 72, 72, 20), Hue.Green, depth: 8, outline: 3.5) +
        Fill(Box(-23, -24, 44, 43, 12), Hue.Green.Light, 0.55) + Glint(-19, -22, 10);

    /// <summary>
    /// One triangle is turned in steps of 45 degrees about the pale disc's centre. At 31 units out
    /// it reaches 12 to each side, about 21 degrees, which is under the 22.5 available and leaves
    /// pale gaps.
    /// </summary>
    public static string Slice() => Candy(Disc(0, 0, 42), Hue.Orange, depth: 5, outline: 3.5) + Fill(Disc(0, -1, 34), "#FFF0C8") +
        Times(8, i => Posed(0, -1, 1, i * 45, Fill(Polygon(4, 0, -3, -12, -31, 12, -31), Hue.Orange.Base))) +
            Glint(-22, -25, 9, -42);

    /// <summary>
    /// The twisted ends start 20 from the centre and the sweet reaches 29, so it is drawn after
    /// them to hide the join.
    /// </summary>
    public static string Wrapped(Hue hue) =>
        Mirrored(0, Candy("M-20 0L-46-20Q-54-10-48 0Q-54 10-46 20Z", hue), Line("M-30-3L-42-9M-30 3L-42 9", hue.Dark, 2)) +
        Candy(Oval(0, 0, 29, 23), hue, Line("M-24 26L-8-26M-4 26L12-26M16 26L32-26", White, 7, 0.85), 5) + Glint(-13, -11, 7);

    /// <summary>
    /// The spiral is made of half circles whose radii grow by 6, from 4 to 28. They end at x 8,
    /// -12, 20, -24 and 32, just inside the head's radius of 34.
    /// </summary>
    public static string Lollipop(Hue hue) => Tube("M0 0V74", Hue.Cream, 8) +
        Candy(Disc(0, 0, 34), hue, Line("M0 0a4 4 0 0 1 8 0a10 10 0 0 1-20 0a16 16 0 0 1 32 0a22 22 0 0 1-44 0a28 28 0 0 1 56 0",
            White, 5.5), 5) +
        Glint(-16, -19, 8);

    /// <summary>
    /// The white seams have a loop of their own after the petals, because a seam drawn with its
    /// petal could be partly covered by the next one. The star hides the point where they meet.
    /// </summary>
    public static string RainbowBall() => Line(Disc(0, 0, 42), Hue.Purple.Line, 7) +
        Times(6, i => Posed(0, 0, 1, i * 60, Fill("M0 0Q-17-20 0-42A42 42 0 0 1 37-20Q10-26 0 0Z", Lit(Rainbow[i])))) +
        Inside(Disc(0, 0, 42), Crescent(Disc(0, 0, 42), -4, -8, Hue.Purple.Line, 0.3)) +
        Times(6, i => Posed(0, 0, 1, i * 60, Line("M0 0Q-17-20 0-41", White, 2, 0.85))) + Tokens.Star(0, 1, 19) +
        Glint(-20, -25, 10);

    public static string Butterfly() =>
        Mirrored(0, Candy("M-2 2C-20 0-42 10-37 28C-32 46-6 40-2 10Z", Hue.Purple, outline: 3),
            Candy("M-2 2C-8-34-36-48-46-32C-54-14-36 8-2 6Z", Hue.Pink, outline: 3),
            Fill(Disc(-30, -20, 8), "#FFF0B8"), Fill(Disc(-22, 24, 5), "#FFF0B8"),
            Line("M-2-18Q-5-32-12-37", CocoaInk, 3), Fill(Disc(-12, -37, 3.5), CocoaInk)) +
        Candy(Oval(0, 7, 6, 22), Hue.Gold) + Bead(0, -16, 8, Hue.Gold, 2.5);

    public static string Cloud(Hue hue) =>
        Candy("M-30 26A19 19 0 0 1-35-11A17 17 0 0 1-12-22A21 21 0 0 1 26-15A20.6 20.6 0 0 1 32 26" +
            "Q22 32 12 27Q0 34-11 27Q-20 32-30 26Z", hue, depth: 7) +
        Line("M-12-22Q-6-18-5-12M26-15Q20-14 16-9", hue.Dark, 2, 0.7) + Glint(-24, -15, 6) +
            Glint(0, -24, 7, -20);

    public static string Crown() =>
        Candy(Polygon(3, -34, 22, -44, -20, -19, -3, 0, -30, 19, -3, 44, -20, 34, 22), Hue.Gold, outline: 3) +
        Candy(Box(-37, 17, 74, 13, 6), Hue.Gold, outline: 3) + Mirrored(0, Bead(-43, -21, 6, Hue.Gold)) +
        Bead(0, -31, 7, Hue.Gold) +
        Bead(0, 4, 7, Hue.Red) + Bead(-22, 8, 4.5, Hue.Blue) + Bead(22, 8, 4.5, Hue.Green);

    public static string Padlock() => Tube("M-19 0V-18a19 19 0 0 1 38 0V0", Hue.Steel, 12, 3.5) +
        Candy(Box(-34, -9, 68, 52, 14), Hue.Gold, depth: 7, outline: 3.5) + Fill(Disc(0, 11, 8), CocoaInk) +
        Line("M0 14V27", CocoaInk, 7) + Glint(-22, 1, 6);

    /// <summary>A scalloped canopy, from its top left corner; the top is drawn in by <paramref name="taper"/>.</summary>
    public static string Awning(double width, double height, int stripes, Hue hue, double taper = 0)
    {
        var (step, top) = (width / stripes, (width - 2 * taper) / stripes);
        // Leaves room for the scallops, which hang 0.42 of a step below the hem, so that the
        // awning ends at height.
        var hem = height - step * 0.42;
        var fold = hem * 0.78;
        // With width 100, 5 stripes and taper 10, stripe 0 runs from 10 to 26 at the top and from
        // 0 to 20 at the fold, then hangs straight.
        string Stripe(int i) => $"M{N(taper + i * top)} 0h{N(top)}L{N((i + 1) * step)} {N(fold)}V{N(hem)}" +
            $"a{N(step / 2)} {N(step * 0.42)} 0 0 1 {N(-step)} 0V{N(fold)}Z";
        var whole = Times(stripes, Stripe);
        return At(0, 5, Fill(whole, Shade, 0.28)) + Line(whole, hue.Line, 5) + Times(stripes, i =>
        {
            var cloth = i % 2 == 0 ? hue : Hue.Cream;
            var crease = N(fold / height);
            // Two stops at the same offset give a hard crease where the slope turns into the
            // hanging front.
            return Fill(Stripe(i), Down($"0 {cloth.Base}", $"{crease} {cloth.Light}", $"{crease} {cloth.Base}", $"1 {cloth.Dark}"));
        }) + Line($"M3 {N(fold - 1)}H{N(width - 3)}", White, 2, 0.55);
    }
}
