/*
 * Draws ten food trucks as layered shapes on the 240 by 200 canvas that Fleet.All sets up.
 * Fleet.All takes the methods from ByGrade, lays a soft shadow on the ground and then hands the
 * same Sketch to the truck's method. Calls run from back to front, so a later shape covers an
 * earlier one and the order of lines is part of the picture. A lambda passed to a shape paints
 * inside its outline; one passed to At or Pair is moved or mirrored. Turret and Dome are shared
 * parts for SugarPalace.
 */
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Trucks;

// Grades 20 to 29: the showpieces.
static partial class Fleet
{
    static void MacaronDoubleDecker(Sketch s)
    {
        s.Macaron(58, 38, 1.1, Mint);
        s.Macaron(178, 38, 1.1, Butter);
        s.Macaron(118, 31, 1.5, Lilac);
        s.Shape("M16 114H224v36q0 20-22 20H36q-20 0-20-20Z", Pink, () => s.Band(150, 22, Berry));
        s.Box(16, 100, 208, 16, 8, White);
        s.Shape("M16 102V84q0-34 40-34H184q40 0 40 34v18Z", Pink);
        s.Pearls(18, 222, 100, 24, Pink, 4);
        s.Pearls(18, 222, 116, 24, Pink, 4);
        s.Windows(32, 66, 31, 24, 5);
        s.Windows(64, 125, 31, 20, 3);
        s.Glass("M176 125h41v22H181q-5 0-5-5Z");
        s.Arch(40, 160, 22, 35, Gold);
        s.Gloss("M36 60q8-4 30-4");
        s.Lamp(222, 155);
        s.Fenders(18, Gold, 80, 180);
        s.Wheels(18, Mint, 80, 180);
    }

    static void CocoaLocomotive(Sketch s)
    {
        s.Puff(132, 18, 0.9);
        s.Puff(102, 18, 0.6);
        s.Tube("M198 54q16 0 13 12t-16 10", Red, 5);
        s.Whip(178, 48, 0.78, White);
        s.Shape("M156 46h44v22q0 14-12 18v14H168V86q-12-4-12-18Z", Red, () => s.Pearls(163, 193, 64, 4, White));
        s.Shape("M112 96q0-26 15-26t15 26Z", Gold);
        s.Box(76, 90, 136, 58, 24, Choco, () => s.Line("M108 90v60M148 90v60M188 90v60", Gold, 5));
        s.Icing(88, 88, 108, 11, Cream);
        s.Box(18, 62, 68, 90, 6, Choco);
        // Three squares 17 wide at x 24, 43 and 62 leave gaps of 2, and the last ends at 79,
        // inside the box that runs from 18 to 86.
        for (var i = 0; i < 3; i++)
            s.Box(24 + i * 19, 110, 17, 17, 3, "#A05C36");
        s.Arch(52, 102, 34, 30, Gold);
        s.Shape("M10 66q2-18 42-18t42 18Z", Red);
        s.Gloss("M24 58q8-5 22-5", 3);
        s.Box(208, 106, 11, 22, 4, Gold);
        s.Lamp(220, 117);
        s.Shape("M196 152h16l21 28H196Z", Red, () => s.Line("M202 154l4 26M208 154l11 26", Gold, 2.5));
        s.Box(14, 144, 202, 11, 5, Gold);
        // The wheels differ in size but share one ground line: centre y plus radius is 188 each
        // time, as in 159 + 29, 166 + 22 and 174 + 14. A new radius needs a new y.
        s.Lolly(52, 159, 29, Red);
        s.Lolly(110, 166, 22, Red);
        s.Lolly(149, 174, 14, Red);
        s.Lolly(180, 174, 14, Red);
        s.Tube("M56 168L112 172", Gold, 5);
    }

    static void GingerbreadCottage(Sketch s)
    {
        s.Puff(22, 15, 0.65, Blush);
        s.Box(34, 30, 20, 50, 3, Berry);
        s.Icing(30, 25, 28, 6, White);
        s.Cab(166, 168, Caramel);
        s.Icing(164, 96, 40, 7, White);
        s.Shape("M30 164V94L100 30l70 64v70Z", "#C97A38");
        s.Tube("M18 100L100 24l82 76", Choco, 16);
        // Pair adds a mirror image about x 100, so just the left half is written out: the arch at
        // 56 also appears at 144.
        s.Pair(100, () =>
        {
            s.Shape("M100 11L10 92q-4 12 8 10q12 2 13-10q14 2 15-13q14 2 15-13q14 2 15-13q14 2 14-13q5 2 10-2Z", White);
            // The sweets climb from (21, 82) to (85, 24.4), close to the slope of the roof beam.
            // Candy is indexed without wrapping, so it must hold at least five colours.
            for (var i = 0; i < 5; i++)
                s.Ball(21 + i * 16, 82 - i * 14.4, 6, Candy[i]);
            s.Arch(56, 134, 22, 28, White);
            s.CandyCane(32, 104, 9, 58);
        });
        s.Heart(100, 16, 1.1, Red);
        s.Lolly(100, 76, 16, Green);
        s.Shape("M83 162V122a17 17 0 0 1 34 0v40Z", Berry);
        s.Line("M80 162V122a20 20 0 0 1 40 0v40", White, 3.5);
        s.Heart(100, 125, 0.7, White);
        s.Ball(110, 142, 2.5, Gold);
        s.Box(20, 157, 152, 11, 5, White);
        s.Lolly(56, 169, 19, Red);
        s.Lolly(140, 169, 19, Red);
        s.Lolly(194, 171, 17, Red);
    }

    static void CandyflossAirship(Sketch s)
    {
        s.Shape("M50 50L18 20Q6 22 10 40l10 22L10 84q-4 18 8 20L50 74Z", Blue, () => s.Stripes(13, 0, White, 4, 0.8));
        s.Tube("M78 96L86 142M126 104v38M176 96L166 142", Gold, 2);
        s.Shape("M44 80a18 18 0 0 1 2-36a22 22 0 0 1 32-20a28 26 0 0 1 44-8a28 26 0 0 1 46 6a24 22 0 0 1 38 18a21 21 0 0 1 4 41"
            + "a24 22 0 0 1-38 18a30 24 0 0 1-46 6a30 24 0 0 1-46-6a24 22 0 0 1-36-19Z", Pink, () =>
        {
            s.Soft(176, 88, 70, 42, Lilac, 0.9);
            s.Soft(88, 38, 56, 30, Blush, 0.9);
            s.Line("M66 54q10-14 26-6M108 36q14-12 28 0M158 44q14-8 24 6M126 58q10-8 22-2", White, 3, 0.75);
        });
        s.Line("M36 64Q126 96 220 62", Berry, 2);
        // Nine pennants follow the curve drawn just above. The parabola copies its sag: i = 4
        // hangs at (128, 79.5), the curve's lowest part, and the end ones at about y 69. The turn
        // goes from 16 to -16 degrees to keep each pennant square to the line, and the colours
        // cycle through Candy entries 1 to 3.
        for (var i = 0; i < 9; i++)
            s.At(52 + i * 19, 79.5 - (i - 4) * (i - 4) * 0.66, 1, (4 - i) * 4, () => s.Shape("M-7 0H7L0 14Z", Candy[i % 3 + 1]));
        s.Tube("M66 152H46", Gold, 4);
        s.Oval(44, 140, 5, 12, Sky);
        s.Oval(44, 164, 5, 12, Sky);
        s.Ball(44, 152, 4.5, Gold);
        s.Box(98, 119, 56, 24, 8, Cream);
        s.Windows(105, 124, 18, 13, 2);
        s.Shape("M62 134q60 10 134-4q-6 44-46 44H96q-34 0-34-40Z", Purple, () => s.Line("M60 137q62 10 138-4", Gold, 7));
        s.Pearls(98, 158, 156, 4, Sky, 5);
        s.Wheels(10, Gold, 100, 154);
        s.Sparkle(214, 116, 9);
    }

    static void SundaeSteamboat(Sketch s)
    {
        s.Puff(24, 22, 0.9);
        // The funnel is drawn upright around its own foot, then leaned 8 degrees as one piece. Its
        // box reaches 4 below the origin, to about y 102, so the white cabin drawn later hides the
        // tilted foot.
        s.At(62, 98, 1, -8, () =>
        {
            s.Box(-8, -62, 16, 66, 3, Dough, () => s.Stripes(16, 1.2, Choco, 4));
            s.Box(-11, -66, 22, 9, 4, Gold);
        });
        s.Flag(224, 124, Berry);
        s.Scoop(104, 76, 1.25, Mint);
        s.Scoop(158, 76, 1.25, Choco);
        s.Scoop(131, 56, 1.25, Pink);
        s.Whip(131, 38, 0.5, White);
        s.Cherry(133, 17, 7);
        s.Sprinkles(158, 73, 15, 9, 7);
        s.Box(48, 96, 142, 42, 5, White);
        for (var x = 88; x < 184; x += 22)
            s.Arch(x, 131, 13, 19, Blue);
        s.Awning(38, 90, 162, 11, Berry, 6);
        s.Wheels(14, Gold, 116, 172);
        s.Shape("M18 134H170q34 0 62-14q-6 52-52 52H50q-32 0-32-38Z", Blue, () =>
        {
            s.Line("M16 136H170q34 0 64-14", Gold, 8);
            // Each segment is relative and starts where the last one ended, so ten waves of 20 run
            // from x 20 to 220. The hull's outline trims them.
            s.Line("M20 171" + string.Concat(Enumerable.Repeat("q10-14 20 0", 10)), White, 7);
        });
        s.Pearls(104, 152, 151, 3, Butter, 4.5);
        s.Donut(188, 148, 12, Red);
        s.Shape(Star(52, 154, 12, 34, 28), Cream);
        s.Dot(52, 154, 26, Dark(Berry, 0.4));
        // CartWheel takes no y, so At lifts it by 6 to sit on the same hub as the star and dot
        // centred at (52, 154).
        s.At(0, -6, () => s.CartWheel(52, 28, Red));
        s.Tube("M15 150a37 37 0 0 1 74 0", Gold, 6);
    }

    static void PumpkinPieCarriage(Sketch s)
    {
        s.Pair(120, () =>
        {
            s.Tube("M120 164C70 168 40 150 24 124C12 102 38 94 40 108q0 8-8 6", Gold, 4.5);
            s.Tube("M22 112V80q0-8 8-8", Gold, 2);
            s.Arch(32, 92, 11, 17, Gold);
        });
        // The pumpkin's ribs go from the outermost pair to the middle one, each overlapping the
        // last. The gloss that follows stays outside Pair, so the light falls on one side.
        s.Pair(120, () => s.Oval(82, 106, 36, 48, "#F57A1C"));
        s.Pair(120, () => s.Oval(100, 106, 34, 54, Orange));
        s.Oval(120, 107, 30, 55, "#FF9F33");
        s.Gloss("M55 98q2-14 10-23");
        s.Pair(120, () => s.Arch(80, 116, 18, 30, Gold));
        s.Shape("M101 150V100a19 19 0 0 1 38 0v50Z", Purple);
        s.Arch(120, 118, 24, 30, Gold);
        s.Heart(120, 134, 0.8, Gold);
        s.Shape("M66 50H174l-12 22H78Z", Teal, () => s.Stripes(9, 0, White, 2, 0.5));
        s.Shape("M68 52C74 26 166 26 172 52Z", "#C9561C", () =>
        {
            s.Stripes(20, 1, Dough, 4.5);
            s.Stripes(20, -1, Dough, 4.5);
        });
        // Nine scallops of 12 cover 108, from x 66 to 174, which is the full width of the awning
        // above; change one and the count must follow.
        s.Tube("M66 53" + string.Concat(Enumerable.Repeat("q6 6 12 0", 9)), Dough, 7);
        s.Whip(120, 38, 0.5, White);
        s.Shape("M110 21l-3-13l7 5l6-9l6 9l7-5l-3 13Z", Gold);
        s.Box(100, 160, 40, 7, 3, Gold);
        s.CartWheel(62, 32, Gold);
        s.CartWheel(180, 28, Gold);
        s.Sparkle(58, 36, 9);
        s.Sparkle(190, 44, 7);
    }

    static void GumballRocket(Sketch s)
    {
        s.Tube("M116 140l-8 28M168 126l14 42M168 126l-24 42", Steel, 5);
        s.Box(88, 162, 116, 11, 5, Gold);
        s.Wheels(14, Red, 112, 184);
        // The rocket is drawn lying along the x axis, tail at the left and nose at x 106, and At
        // tilts the whole of it 20 degrees upwards. Parts inside use the rocket's own coordinates,
        // while the struts and wheels above use the canvas. The struts come first so that the body
        // covers their upper ends.
        s.At(130, 104, 1, -20, () =>
        {
            s.Shape("M-84-20q-22-8-36 4l12 5q-14 2-20 13q10 8 22 7l-9 8q16 8 31 3Z", Orange);
            s.Flat("M-84-12q-20 0-30 13q12 11 30 11Z", Butter);
            s.Shape("M-34-30Q-54-66-88-60l14 38Z", Blue);
            s.Shape("M-34 30Q-54 58-88 52l14-30Z", Blue);
            s.Box(-90, -22, 18, 44, 5, Gold);
            s.Shape("M-78-24Q-50-42-10-40V40Q-50 42-78 24Z", Red, () => s.Flat(Rect(-66, -44, 8, 88), White));
            s.Shape("M50-36Q88-28 106 0Q88 28 50 36Z", Red);
            s.Gloss("M66-24q14 5 22 13");
            s.Oval(16, -4, 52, 52, Sky, () =>
                Treats.Scatter(16, 4, 46, 42, 30, (x, y, i) => s.Ball(x, y, 9, Candy[i % Candy.Length])));
            s.Gloss("M-22-20q8-22 32-27", 5.5);
            s.Box(-38, -41, 11, 82, 5, Gold);
            s.Box(56, -38, 11, 76, 5, Gold);
            s.Shape(Star(-50, 0, 5, 12, 6), Lemon);
        });
        s.Ball(20, 92, 6, Green);
        s.Ball(32, 176, 5, Purple);
        s.Sparkle(204, 30, 11);
        s.Sparkle(76, 32, 8);
        s.Sparkle(216, 128, 7);
    }

    static void CandyCarousel(Sketch s)
    {
        s.Box(98, 74, 44, 80, 4, Lilac, () => s.Stripes(12, 0, White, 4, 0.6));
        s.Pair(120, () => s.CandyCane(27, 76, 8, 78));
        // The middle horse stands 8 higher than its neighbours. Poles run from y 78 to 150, and
        // the base drawn later, with its rim at 145, covers their feet.
        foreach (var (x, y, coat, mane) in new[] { (64, 122, White, Berry), (120, 114, Butter, Purple), (176, 122, Mint, Blue) })
        {
            s.Tube($"M{x} 78V150", Gold, 3);
            s.At(x, y, () =>
            {
                s.Tube("M-16-2q-9-2-8 12M12-22q-8 2-8 14", mane, 5);
                s.Tube("M-11 6l-5 7l1 7M9 6l9 4l-1 8", coat, 4);
                s.Shape("M-17 0q0-8 10-8H5l5-14l3-5l3 5q6 3 11 11q-2 6-10 1Q18 10 6 10H-8q-9 0-9-10Z", coat);
                s.Shape("M-7-8H4v5q-5 7-11 0Z", mane);
                s.Dot(17, -17, 1.5, Cocoa);
            });
        }
        s.Flag(120, 24, Blue);
        s.Shape("M16 68Q90 52 120 20Q150 52 224 68Z", Berry,
            () => s.Pair(120, () => s.Flat("M120 20Q96 54 44 70H74Q108 50 120 20L106 70H120Z", White)));
        s.Ball(120, 22, 5, Gold);
        s.Awning(14, 72, 212, 8, Blue, 0);
        s.Box(10, 63, 220, 12, 6, Gold);
        s.Pearls(20, 220, 69, 15, White);
        s.Box(16, 150, 208, 20, 8, Berry);
        s.Box(10, 145, 220, 9, 4, Gold);
        s.Pearls(88, 152, 161, 6, Butter);
        s.Lolly(56, 170, 18, Blue);
        s.Lolly(184, 170, 18, Blue);
        s.Sparkle(40, 36, 9);
        s.Sparkle(198, 30, 11);
    }

    static void WeddingCakeTower(Sketch s)
    {
        s.Tube(Ellipse(113, 16, 8, 8), Gold, 3);
        s.Tube(Ellipse(126, 16, 8, 8), Gold, 3);
        // Tiers go from the bottom up, as half width, top, height and window count. Each one's
        // foot lies 1 below the top of the tier beneath, for example 84 + 37 = 121 against 120, so
        // no gap shows.
        foreach (var (half, top, height, windows) in new[] { (92, 120, 40, 5), (68, 84, 37, 3), (46, 53, 32, 2), (26, 29, 25, 0) })
        {
            s.Box(120 - half, top, half * 2, height, 7, White, () => s.Band(top + height - 8, 8, Blush));
            s.Icing(118 - half, top - 2, half * 2 + 4, 7, Pink);
            // Windows are centred on x 120 at steps of 34. Dividing by 2.0 matters for even
            // counts: two windows land at 103 and 137, where whole-number division would give 120
            // and 154.
            for (var i = 0; i < windows; i++)
                s.Arch(120 + (i - (windows - 1) / 2.0) * 34, top + height - 5, 13, height - 18, Gold);
            s.Pearls(124 - half, 116 + half, top + height - 1, half / 4, Butter);
        }
        // These toppings sit on the ledges left bare between tiers, such as x 28 to 52 on the
        // lowest. Their places are fixed numbers, so they must be moved by hand if a tier changes.
        s.Pair(120, () =>
        {
            s.Whip(39, 119, 0.4, White);
            s.Strawberry(62, 75, 0.85);
            s.Strawberry(83, 44, 0.75);
        });
        s.Heart(120, 44, 0.6, Berry);
        s.Shape("M8 152q8 8 20 6H212q12 2 20-6q0 20-22 20H30Q8 172 8 152Z", Gold);
        s.Heart(120, 167, 1, Berry);
        s.Wheels(15, Gold, 44, 78, 162, 196);
        s.Sparkle(30, 64, 11);
        s.Sparkle(194, 30, 11);
        s.Sparkle(216, 84, 7);
    }

    static void SugarPalace(Sketch s)
    {
        s.Pair(120, () => Turret(s, 72, 66, 0.85, Teal));
        s.Box(94, 60, 52, 70, 3, White);
        // Scaled by 1.32, the dome's tip rises 38 * 1.32, about 50, to y 12, where the star is
        // centred.
        s.At(120, 62, 1.32, 0, () => Dome(s, Gold));
        s.Shape(Star(120, 12, 5, 10, 5), Lemon);
        s.Arch(120, 96, 20, 26, Gold);
        s.Box(40, 108, 160, 52, 3, Blush, () => s.Line("M40 124H200M40 136H200M40 148H200", White, 1.5));
        // Nine battlements, 12 wide with gaps of 4, span x 50 to 190, evenly about the centre and
        // just clear of the front turrets, whose shafts end at 49 and begin at 191.
        for (var x = 50; x < 190; x += 16)
            s.Box(x, 100, 12, 13, 3, White);
        s.Pair(120, () =>
        {
            Turret(s, 32, 98, 1, Berry);
            s.Arch(74, 144, 16, 25, Purple);
            s.CandyCane(97, 120, 7, 40);
        });
        s.Flag(32, 62, Blue);
        s.Flag(208, 62, Blue);
        s.Shape("M102 160V134a18 18 0 0 1 36 0v26Z", Gold);
        s.Shape("M108 160V135a12 12 0 0 1 24 0v25Z", Purple, () => s.Line("M120 120v40", Gold, 1.6));
        s.Heart(120, 114, 0.8, Berry);
        s.Box(6, 156, 228, 14, 7, Gold);
        s.Pearls(102, 138, 163, 4, Berry, 3);
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var x in (int[])[38, 76, 164, 202])
        {
            s.Oval(x, 172, 16, 16, Gold);
            s.Lolly(x, 172, 11, Purple);
        }
        s.Sparkle(44, 24, 10);
        s.Sparkle(192, 20, 11);
        s.Sparkle(110, 42, 7, "#FFF");
    }

    /// <summary>
    /// Local coordinates put the origin at the top centre of the shaft, which At then places and
    /// scales. The shaft is 62 tall, so the front pair at y 98 reaches 160, while the smaller rear
    /// pair ends near 119, behind the wall.
    /// </summary>
    static void Turret(Sketch s, double x, double y, double scale, string dome) => s.At(x, y, scale, 0, () =>
    {
        s.Box(-17, 0, 34, 62, 3, White);
        s.Arch(0, 34, 13, 22, Gold);
        Dome(s, dome);
    });

    /// <summary>
    /// Draws around the middle of its base with the tip at y -38, so the caller must set the
    /// position with At first. The gold collar comes last to cover the seam with the shaft.
    /// </summary>
    static void Dome(Sketch s, string colour)
    {
        s.Shape("M-17 0C-34-20-6-26 0-38C6-26 34-20 17 0Z", colour,
            () => s.Line("M0-38C-4-24-22-16-10 0M0-38C4-24 22-16 10 0M0-38V0", White, 3, 0.8));
        s.Box(-21, -3, 42, 7, 3, Gold);
    }
}
