/*
 * Draws the six dishes, each a method that paints its food from back to front. Serve lays the
 * plate and then runs the dish on it, so the methods in Menu draw no plate themselves.
 * PieceSprites pairs Menu with Serve to make the numbered frames. Berry, Dollop and Cherry are
 * toppings drawn at a given place and size, which StrawberryCake, Parfait and WhiteCake put on top
 * of their own shapes.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The six dishes to be brought down to an exit. A plate sets them apart from pieces that match.</summary>
static class Foods
{
    /// <summary>
    /// Frame numbers follow this order: StrawberryCake becomes Food_01 and Hamburger Food_06.
    /// Moving an entry changes which dish a name shows.
    /// </summary>
    public static readonly Action<Sketch>[] Menu = [StrawberryCake, ChocolateBar, MintCake, Parfait, WhiteCake, Hamburger];

    public static void Serve(Sketch s, Action<Sketch> dish)
    {
        // The plate reaches from y = 47.5 to 67.5. The dishes have their feet at about y = 62, so
        // they stand inside it.
        var plate = Oval(36, 57.5, 33, 10);
        s.Shadow(plate);
        s.Flat(plate, Sugar);
        s.Line(Oval(36, 57, 30, 8), Gold.Base, 1);
        s.Glow(37, 59, 28, 7, Sugar.Edge, 0.7);
        // Runs last, so the food covers the plate's gold line and shading.
        dish(s);
    }

    /// <summary>
    /// The shape is drawn 62 units high, from y = 4 to 66, so size is the final height. A size of
    /// 19 gives a scale of about 0.31, which brings the thick outline of 4 down to about 1.2.
    /// </summary>
    public static void Berry(Sketch s, double x, double y, double size) => s.Place(x, y, size / 62, () =>
    {
        s.Flat("M36 4C50 6 63 32 62 48C61 62 48 66 36 66C24 66 11 62 10 48C9 32 22 6 36 4Z", Red, 4);
        foreach (var (seedX, seedY) in new[] { (42, 26), (50, 44), (36, 44), (22, 50), (42, 57) })
            s.Fill(Circle(seedX, seedY, 2.6), "#FFE9A8");
        s.Shine(26, 26, 11, 4.5, -62);
    });

    /// <summary>
    /// Uses the same scale as Berry. The calls range from size 12 to 23, at which the outline of
    /// 3.6 comes out at about 0.7 and 1.3.
    /// </summary>
    public static void Dollop(Sketch s, double x, double y, double size) => s.Place(x, y, size / 62, () =>
    {
        s.Flat("M38 6C40 20 66 26 66 46C66 60 50 64 36 64C22 64 6 60 6 46C6 28 30 24 38 6Z", Cream, 3.6);
        s.Line("M37 20Q22 38 24 58M39 22Q48 40 44 60", Cream.Shade, 3.5);
    });

    /// <summary>
    /// The point and radius are those of the ball, and the stem rises another r above it. With y =
    /// 11 and r = 4.6 it runs from y = 6.4 to 1.8, so a cherry needs 2r of room above its centre.
    /// </summary>
    public static void Cherry(Sketch s, double x, double y, double r)
    {
        s.Line($"M{x} {y - r}q0.5 {-r * 0.8} {r * 0.8} {-r}", Green.Shade, 1.4);
        s.Ball(x, y, r, Red);
    }

    static void StrawberryCake(Sketch s)
    {
        var side = Rounded(3, (8, 36), (63, 30), (63, 56), (8, 62));
        s.Outlined(side, s.Across(Biscuit.Light, Biscuit.Base), Pink.Edge, 1.5);
        s.Clip(side, () =>
        {
            // The filling follows the slope of the cake's side and runs past both ends for the
            // clip to trim. The red line of 3 inside the white one of 8 leaves 2.5 of white above
            // and below.
            s.Line("M4 50L66 43.5", White, 8);
            s.Line("M4 50L66 43.5", Red.Base, 3);
            s.Line("M62 28V58", Pink.Base, 7);
        });
        // Follows the side, so the icing's drips hang over its upper edge.
        s.Solid("M8 35L42 16Q58 17 64 29V35Q61 41 57 36Q52 34 50 39Q46 44 43 38Q38 36 35 40Q31 44 28 39Q23 38 20 42Q15 45 13 41" +
            "Q6 43 8 35Z", Pink, outline: 1.3);
        s.Line("M16 33L33 23.5", White, 2, 0.85);
        Dollop(s, 46, 23, 19);
        Berry(s, 46, 13.5, 19);
    }

    /// <summary>
    /// The bar is laid out upright, and Place then shrinks it and tilts all of it by 14 degrees.
    /// </summary>
    static void ChocolateBar(Sketch s) => s.Place(36, 34, 0.95, () =>
    {
        s.Outlined(Box(18, 7, 36, 52, 4), Chocolate.Shade, Chocolate.Edge, 1.6);
        // Two rows are enough, because foil and wrapper cover the slab from about y = 31 down.
        foreach (var (x, y) in new[] { (20, 9), (37, 9), (20, 23), (37, 23) })
        {
            s.Fill(Box(x, y, 15, 12, 2), s.Slanted(Chocolate.Gleam, Chocolate.Base, Chocolate.Edge));
            s.Fill(Box(x + 2, y + 1.8, 11, 8, 1.5), s.Slanted(Chocolate.Light, Chocolate.Base));
        }

        s.Solid(Box(16.5, 40, 39, 23, 3), Jam);
        // Comes after the wrapper and lies across its top edge at y = 40, so the torn foil hides
        // the straight join.
        s.Flat(Rounded(1, (15, 35), (23, 38), (29, 33), (37, 38), (45, 32), (50, 36), (58, 31), (56, 43), (16, 46)), Gold);
        s.Flat(Oval(36, 54, 10, 5), Cream, 0.7);
        s.Fill(Star(36, 54.3, 4.4, 2.2, 0.6), Chocolate.Base);
        s.Shine(25, 12.5, 3, 1.1, -5);
    }, 14);

    static void MintCake(Sketch s)
    {
        s.Flat(Rounded(4, (14, 39), (58, 39), (52, 63), (20, 63)), Chocolate, 1.4);
        s.Line("M23 44L26 61M32 44L33 61M41 44L39.5 61M50 44L46.5 61", Chocolate.Gleam, 1.6, 0.6);
        // The three tiers go from the lowest up, so the lower edge of each lies over the tier
        // beneath.
        s.Solid("M19 29H53C66 31 65 45 52 45Q36 49 20 45C7 45 6 31 19 29Z", Mint, outline: 1.3);
        s.Solid("M25 19H47C59 21 58 33 47 34Q36 37 25 34C14 33 13 21 25 19Z", Mint, outline: 1.1);
        s.Solid("M37 5C38 11 49 13 48 20C47 26 25 27 24 20C23 13 34 12 37 5Z", Mint, outline: 1.1);
        // Each chip is a crooked four-cornered shape about 4 units across. They follow the tiers
        // because they are scattered over all three.
        foreach (var (x, y) in new[] { (19, 39), (31, 42), (45, 41), (55, 37), (27, 30), (44, 30), (38, 20) })
            s.Fill(Rounded(1, (x - 2, y - 1), (x + 1.5, y - 2), (x + 2, y + 1.5), (x - 1, y + 2)), Chocolate.Shade);
        s.Flat("M45 17C45 9 52 6 59 8C58 15 52 19 45 17Z", Green, 1);
        s.Shine(30, 16, 3.6, 1.5, -40);
    }

    static void Parfait(Sketch s)
    {
        // One path serves as fill, clip and tint, so the layers stay inside the glass if its shape
        // is changed here.
        const string glass = "M17 29H55C55 42 47 52 36 52C25 52 17 42 17 29Z";
        s.Flat(Oval(36, 60, 12, 3.5) + Box(33, 48, 6, 12, 1), Ice);
        s.Tube("M48 24L58 6", Biscuit, 5);
        // The same path and width as the straw turn the dashes into its stripes.
        s.Dashes("M48 24L58 6", Chocolate.Base, 5, 2.4);
        // The scoops reach down to y = 34.5, past the rim at 29. The glass is painted later and
        // hides that part.
        s.Ball(26, 25, 9.5, Pink, 1.2);
        s.Ball(46, 25, 9.5, Yellow, 1.2);
        Dollop(s, 36, 20, 23);
        Cherry(s, 36, 11, 4.6);
        s.Outlined(glass, Cream.Base, Ice.Edge, 1.4);
        s.Clip(glass, () =>
        {
            s.Line("M14 38Q25 34 36 38T58 37", Jam.Light, 5);
            s.Line("M14 49Q25 45 36 49T58 48", Purple.Base, 8);
            // An opacity of 0.4 at both sides and 0 in the middle makes the bowl look round and
            // keeps the layers visible.
            s.Fill(glass, s.Across($"{White} 0 0.4", $"{White} 0.5 0", $"{Ice.Edge} 1 0.4"));
        });
        // The rim covers the line where scoops and glass meet.
        s.Tube("M16 29.5H56", Ice, 2.6, 1);
        s.Line("M22 34Q23 41 27 45", White, 2.2, 0.9);
    }

    static void WhiteCake(Sketch s)
    {
        s.Solid("M10 31H62V54C62 66 10 66 10 54Z", Cream, () =>
        {
            s.Line("M8 48C16 58 56 58 64 48", Blue.Light, 4);
            s.Line("M10 33C16 47 22 46 24 40Q30 50 36 42Q42 50 48 40C50 46 56 47 62 33", Cream.Shade, 1.6);
        });
        // Follows the wall and hides its straight upper edge at y = 31.
        s.Outlined(Oval(36, 30, 26, 10.5), s.Down(White, Cream.Base), Cream.Edge, 1);
        // The back pair at y = 21 comes before the outer pair at 25, which stands nearer the
        // viewer. The large middle one follows, with the cherry on it.
        foreach (var (x, y) in new[] { (26, 21), (46, 21), (16, 25), (56, 25) })
            Dollop(s, x, y, 12);
        Dollop(s, 36, 22, 20);
        Cherry(s, 36, 14, 5.6);
        foreach (var (x, y) in new[] { (19, 33), (53, 33), (30, 36), (42, 36) })
            s.Ball(x, y, 3.8, Pink, 0.7);
    }

    static void Hamburger(Sketch s)
    {
        var bun = new Tone("#FFE9B0", "#FFD078", "#F2A23C", "#C86E1E", "#7A3C10");
        // Layers go from the plate upwards, and each covers the top edge of the one beneath. The
        // upper bun has to stay after the lettuce for the same reason.
        s.Solid("M11 50H61C62 60 54 62 36 62C18 62 10 60 11 50Z", bun, outline: 1.4);
        s.Solid(Box(8, 42, 56, 11, 5.5), Chocolate, outline: 1.2);
        s.Flat(Rounded(1.5, (10, 40), (62, 40), (61, 45), (50, 45), (41, 53), (30, 45), (11, 45)), Yellow, 0.9);
        s.Flat(Box(10, 36, 52, 6, 3), Red, 1);
        s.Flat(Scallop(36, 33, 28, 4.5, 14, 0.8), Green, 1);
        s.Solid("M36 8C52 8 62 18 62 28C62 35 10 35 10 28C10 18 20 8 36 8Z", bun, outline: 1.4);
        // Multiplying x by 23 gives turns that look random yet repeat on every run: x = 34 gives
        // 782 degrees, the same as 62, and x = 44 gives 1012, the same as 292.
        foreach (var (x, y) in new[] { (34, 14), (44, 16), (29, 22), (39, 23), (51, 23), (20, 26) })
            s.Place(x, y, 1, () => s.Fill(Oval(36, 36, 2.1, 1.1), Cream.Base), x * 23);
        s.Shine(22, 17, 5.5, 2.2);
    }
}
