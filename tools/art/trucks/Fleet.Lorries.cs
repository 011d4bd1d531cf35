/*
 * Paints larger vehicles, one method for each, in fixed sketch coordinates with the road at
 * Fittings.Ground. The usual order is load, body or cab, then trim and wheels, and since later
 * calls cover earlier ones, many loads rely on the body to hide their lower edges. Loads that tilt
 * or repeat are drawn about a local origin through At, so their details move together. Loops and
 * repeated path pieces are sized to the shape they fill, so a width and its repeat count have to
 * change together. Bee is a shared helper for HoneyHauler; the vehicle methods do not depend on
 * one another.
 */
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Trucks;

// Grades 10 to 19: working lorries and coaches.
static partial class Fleet
{
    static void WafflePickup(Sketch s)
    {
        // The toppings are drawn inside this tilted frame, so they stay on the waffle's edge if
        // the angle changes. The body painted later hides the bottom corners.
        s.At(74, 88, 1, -12, () =>
        {
            s.Box(-48, -48, 96, 96, 14, Dough);
            for (var i = 0; i < 16; i++)
            {
                // Remainder and whole-number division turn i into a column and a row. Both start
                // at -39 and step by 21, so the last pocket ends at 39 and leaves an even margin
                // of 9 inside the waffle's 48.
                var (x, y) = (i % 4 * 21 - 39, i / 4 * 21 - 39);
                s.Flat(Rect(x, y, 15, 15, 4), "#B8692A");
                // The lighter square is 3 smaller and pushed right and down, leaving a dark strip
                // along the top and left that makes the pocket look sunken.
                s.Flat(Rect(x + 3, y + 3, 12, 12, 3), "#E39E45");
            }
            s.Icing(-34, -51, 66, 11, Choco);
            s.Whip(0, -46, 0.6, White);
            s.Strawberry(26, -54, 1.1);
            s.Ball(-24, -54, 7, Navy);
        });
        s.Shape("M16 124H126V92q0-12 12-12h22q10 0 15 11l10 26h22q17 2 17 20v25H26q-10 0-10-10Z", Red, () => s.Band(132, 6, Cream));
        s.Box(12, 118, 114, 9, 4, Cream);
        s.Glass("M136 117V94q0-5 5-5h17q6 0 9 7l8 21Z");
        s.Gloss("M192 123h16", 2.5);
        s.Lamp(222, 131);
        s.Box(210, 154, 20, 10, 5, Steel);
        s.Box(88, 159, 66, 7, 3, Steel);
        s.Fenders(24, Cream, 60, 182);
        s.Wheels(24, Red, 60, 182);
    }

    static void BurgerTruck(Sketch s)
    {
        s.Flag(92, 30, Red);
        s.Box(24, 154, 150, 13, 5, Slate);
        s.Cab(162, 168, Red);
        // From here the layers are stacked from the bottom bun upwards, each painted over the top
        // of the one before, so the order of calls is the order of the burger.
        s.Shape("M22 130H162q2 28-26 28H48q-28 0-26-28Z", Dough);
        s.Box(16, 108, 152, 25, 12, Choco, () => Treats.Scatter(92, 122, 70, 8, 18, (x, y, _) => s.Dot(x, y, 1.6, Cocoa)));
        s.Shape("M18 104H166l-6 10l-18-2l-20 16l-24-16H80L58 126L38 112l-18 4Z", Lemon);
        s.Box(22, 95, 70, 12, 6, Red);
        s.Box(90, 95, 72, 12, 6, Red);
        // Each repeat moves 24 to the left, so six bring the frilled edge from 164 back to 20,
        // where the outline began. A different width needs a different count, or the closing curve
        // will miss its corner.
        s.Shape("M20 84H164q12 10 0 13" + string.Concat(Enumerable.Repeat("q-5-4-9 0q-7 8-15 0", 6)) + "q-12-3 0-13Z", Green);
        s.Shape("M20 80C20 10 164 10 164 80q0 9-12 9H32q-12 0-12-9Z", "#F2A548");
        // Remainders of 0, 1 and 2 give the seeds slopes of -2, 0 and 2, so they do not lie
        // parallel.
        Treats.Scatter(98, 56, 50, 20, 14, (x, y, i) => s.Line($"M{x} {y}l3 {i % 3 * 2 - 2}", Cream, 3.2));
        s.Gloss("M36 62q6-16 26-23", 5);
        s.Wheels(21, Lemon, 58, 186);
    }

    static void PizzaOvenLorry(Sketch s)
    {
        s.Puff(30, 20, 0.8);
        s.Box(40, 40, 20, 44, 3, Brick);
        s.Box(36, 34, 28, 10, 4, Cream);
        s.Tube("M178 102V80", Steel, 5);
        s.At(186, 54, 0.95, 14, () =>
        {
            s.Shape("M-30-28L-3 42q3 4 6 0L30-28Z", "#FFD24A");
            s.Tube("M-29-29Q0-42 29-29", Dough, 11);
            s.Ball(-10, -14, 7, Red);
            s.Ball(11, -8, 6, Red);
            s.Ball(-1, 12, 6, Red);
            s.Line("M6-22l4 1M-11 1l3-1M1 25v3", Pine, 3.5);
        });
        s.Shape("M20 142C12 34 164 34 156 142Z", Brick, () =>
        {
            // Courses are 14 high from 58 down to 142. Joints are 24 apart and odd rows start 12
            // later, which staggers the bricks; the ends run past the dome and are trimmed by its
            // outline.
            for (var row = 0; row < 6; row++)
            {
                var joints = Enumerable.Range(0, 7).Select(i => $"M{14 + i * 24 + row % 2 * 12} {58 + row * 14}v14");
                s.Line($"M10 {58 + row * 14}H170" + string.Concat(joints), "#F7C59A", 1.8);
            }
        });
        s.Gloss("M34 100q6-18 22-27");
        // The oven mouth is built from the outside in: a pale rim, a dark hollow with a glow
        // inside it, then a large flame and a small bright one. Swapping any two would bury the
        // smaller shape.
        s.Shape("M50 142C48 78 128 78 126 142Z", Cream);
        s.Shape("M59 142C58 90 118 90 117 142Z", Cocoa, () => s.Soft(88, 136, 34, 32, Orange, 0.9));
        s.Shape("M72 140q-8-12 2-22q2 6 6 6q-2-12 10-18q-1 11 7 16q4-2 5-6q10 14 2 24Z", Orange);
        s.Flat("M80 140q-4-8 8-19q12 12 8 19Z", Butter);
        s.Cab(162, 168, Pine);
        s.Box(14, 138, 150, 26, 6, White, () =>
        {
            // Upright and level stripes are both partly clear, so the red deepens where they cross
            // and the panel looks like checked cloth.
            s.Stripes(16, 0, Red, 8, 0.6);
            s.Line("M14 143H164M14 158H164", Red, 8, 0.6);
        });
        s.Wheels(18, Pine, 46, 86, 188);
    }

    static void NoodleCaravan(Sketch s)
    {
        // The bar ends at 220, 180, inside the small wheel drawn next, whose radius of 7 puts its
        // centre at 181.
        s.Tube("M186 160h34v20", Steel, 5);
        s.Wheels(7, Red, 220);
        // The soup, noodles, egg and steam are painted before the bowl at its rim of 62, so the
        // bowl covers whatever reaches below it.
        s.Tube("M120 26L206 10M120 34L208 24", Choco, 3.5);
        s.Oval(108, 64, 52, 17, Butter, () => s.Line("M64 62q14-16 28 0M70 64q8-9 16 0M96 58q14-14 28 0M102 60q8-7 16 0", Caramel, 1.6));
        s.Tube("M134 22q-5 18 0 36M141 21q-4 18 1 37M148 20q-3 18 1 38", Butter, 4);
        s.Oval(82, 52, 13, 11, White);
        s.Ball(82, 53, 6, Gold);
        s.Lolly(108, 53, 10, Pink);
        s.Steam(62, 40);
        s.Shape("M50 62H166q-4 34-38 36H88Q54 96 50 62Z", Navy,
            () => s.Line("M54 76" + string.Concat(Enumerable.Repeat("q7-9 14 0", 8)), White, 2.5));
        // The wave inside the bowl above takes eight steps of 14, from 54 to the rim's right end
        // at 166.
        s.Shape("M24 150C18 100 50 94 108 94S200 100 194 150q-2 18-20 18H44q-18 0-20-18Z", Cream, () => s.Band(144, 26, Red));
        s.Shape("M12 98q16 4 30-8H176q14 12 30 8q-4 14-22 12H34Q16 112 12 98Z", Red);
        s.Hatch(48, 118, 78, 24, Navy);
        s.Box(146, 117, 30, 47, 7, Caramel);
        s.Glass(Ellipse(161, 132, 8, 8));
        foreach (var x in (int[])[16, 203])
        {
            // The cord runs from 104 to 138 and the lantern painted over it covers 111 to 133, so
            // a short piece shows above and a tassel below.
            s.Tube($"M{x} 104v34", Gold, 1.5);
            s.Oval(x, 122, 9, 11, Orange, () => s.Line(Ellipse(x, 122, 4, 11), Butter, 1.4));
        }
        s.Wheels(18, Gold, 70, 110);
    }

    static void CupcakeCoach(Sketch s)
    {
        // The large middle cake is listed last so that it overlaps its neighbours. Scaling happens
        // about y = 100, so all three stand on one level whatever their size, and the roof from 96
        // hides their feet.
        foreach (var (x, scale, cream, cup) in new[] { (52, 0.85, Mint, Berry), (182, 0.85, Butter, Purple), (117, 1.2, Pink, Blue) })
        {
            s.At(x, 100, scale, 0, () =>
            {
                s.Shape("M-27-24H27L20 0H-20Z", cup, () => s.Line("M-17-24l4 24M-6-24l2 24M6-24l-2 24M17-24l-4 24", White, 2, 0.6));
                s.Whip(0, -22, 0.95, cream);
                s.Sprinkles(0, -38, 20, 12, 8);
                s.Cherry(2, -64, 6);
            });
        }
        s.Shape("M12 156V112q0-16 16-16H196q20 0 26 22q5 16 5 40q0 10-10 10H24q-12 0-12-12Z", Lilac, () =>
        {
            s.Band(140, 30, Purple);
            s.Stripes(10, 0, White, 2, 0.14);
        });
        s.Icing(11, 94, 196, 8, White);
        // Five panes of 27 with gaps of 5 end at 177, which leaves room before the windscreen at
        // 186.
        s.Windows(22, 117, 27, 20, 5);
        s.Glass("M186 142V116h27q6 12 7 26Z");
        s.Pearls(90, 146, 153, 6, Butter);
        s.Lamp(225, 151);
        s.Fenders(19, White, 56, 180);
        s.Wheels(19, Pink, 56, 180);
    }

    static void MelonTanker(Sketch s)
    {
        s.Box(16, 150, 160, 14, 5, Slate);
        s.Tube("M160 110V70l-6-6", Steel, 5);
        s.Tube("M58 60L48 26L30 20", Pink, 6);
        s.Box(76, 42, 34, 16, 5, Steel);
        // The curves share their end points at 12 and 164, and their control heights lie in pairs
        // 42 and 94 above and below the middle line at 104. That makes the bands bulge evenly like
        // the skin of a round fruit.
        s.Oval(88, 104, 76, 53, "#74CE3E", () =>
            s.Line("M12 104Q88 10 164 104M12 104Q88 62 164 104M12 104Q88 146 164 104M12 104Q88 198 164 104M12 104H164", Pine, 9));
        s.Gloss("M32 82q12-16 36-21", 5);
        s.At(92, 92, 1, -8, () =>
        {
            // Half-discs of 46, 41 and 36 share one flat top edge, so painting them from large to
            // small leaves rind and pith 5 wide each.
            s.Shape("M-46 0A46 46 0 0 0 46 0Z", Pine);
            s.Flat("M-41 0A41 41 0 0 0 41 0Z", Cream);
            s.Shape("M-36 0A36 36 0 0 0 36 0Z", "#FF5468");
            s.Line("M-24 8l-2 2M-14 19l-1 3M0 23v3M14 19l1 3M24 8l2 2M-7 8v3M7 8v3", Cocoa, 3.6);
        });
        s.Cab(164, 168, "#FF5468");
        // Only the two rear wheels get arches; the third wheel at 190 belongs under the cab.
        s.Fenders(18, Cream, 46, 88);
        s.Wheels(18, Green, 46, 88, 190);
    }

    static void SushiShuttle(Sketch s)
    {
        s.Shape("M14 128L8 76q22 2 36 34Z", Red);
        s.Box(38, 68, 84, 34, 16, White, () => Treats.Scatter(80, 88, 38, 12, 16, (x, y, _) => s.Line($"M{x} {y}l3 1", Steel, 2)));
        s.Shape("M30 78C34 36 122 36 130 78q-2 6-10 2Q80 66 40 80q-8 4-10-2Z", "#FF8654", () => s.Stripes(15, -0.6, Cream, 2.6));
        // The dark band must follow both the rice and the fish, because it is meant to wrap over
        // them.
        s.Box(70, 45, 20, 56, 4, "#2F5A48");
        s.Oval(152, 76, 26, 26, "#2F5A48");
        s.Oval(152, 76, 20, 20, White);
        s.Box(141, 66, 13, 18, 4, "#FF8654");
        s.Ball(159, 72, 5, Green);
        s.Ball(158, 82, 5, Lemon);
        s.Shape("M12 156V116q0-16 16-16H150C194 100 230 132 230 154q0 14-16 14H24q-12 0-12-12Z", White, () =>
        {
            s.Band(144, 26, Navy);
            // Thirteen waves of 18 run from 8 to 242, beyond both ends of the body, which trims
            // them.
            s.Line("M8 148" + string.Concat(Enumerable.Repeat("q9-12 18 0", 13)), Blue, 7);
        });
        s.Glass("M164 110q28 5 46 26H170q-6 0-6-6Z");
        // Portholes fall at 36, 70, 104 and 138. The red disc goes down first and the smaller
        // glass on top leaves a frame 4 wide.
        for (var x = 36; x < 150; x += 34)
        {
            s.Oval(x, 122, 13, 13, Red);
            s.Glass(Ellipse(x, 122, 9, 9));
        }
        s.Lamp(225, 152);
        s.Wheels(18, "#FF8654", 56, 176);
    }

    static void HoneyHauler(Sketch s)
    {
        s.Tube("M96 50L120 24", Caramel, 6);
        s.At(123, 21, 1, 42, () => s.Oval(0, 0, 12, 15, Dough, () => s.Line("M-12-7h24M-12 0h24M-12 7h24", Choco, 2.2)));
        s.Shape("M44 60C2 86 8 152 50 152h72c42 0 48-66 6-92Z", "#FFAA1E", () =>
        {
            // A three-pointed star whose two radii are equal has six corners at the same distance,
            // which makes a hexagon. Seven columns 24 apart in five rows 21 apart, with odd rows
            // moved by 12, very nearly fit hexagons of radius 14 edge to edge. Changing the radius
            // means changing those steps too.
            for (var i = 0; i < 35; i++)
                s.Line(Star(14 + i % 7 * 24 + i / 7 % 2 * 12, 72 + i / 7 * 21, 3, 14, 14), Butter, 2, 0.7);
        });
        s.Box(34, 44, 104, 20, 10, Caramel);
        s.Icing(38, 40, 96, 22, Lemon);
        s.Gloss("M28 104q2-14 10-22M48 47h28", 4.5);
        s.Oval(86, 112, 29, 23, Cream);
        // Drawn after the pale label so that it sits on top; the second bee flies free above the
        // cab.
        Bee(s, 86, 116, 1.15);
        Bee(s, 196, 58, 1);
        s.Line("M150 46h2M158 50l2 1M166 56l2 1", Gold, 2.5);
        s.Cab(162, 168, Gold);
        s.Box(12, 146, 152, 17, 6, Lemon, () => s.Stripes(22, -0.6, Cocoa, 9));
        s.Wheels(18, Gold, 42, 82, 122, 188);
    }

    /// <summary>
    /// The origin is the middle of the body, so scale grows the bee about that point. Wings come
    /// first and are partly covered by the body.
    /// </summary>
    static void Bee(Sketch s, double x, double y, double scale) => s.At(x, y, scale, 0, () =>
    {
        s.Oval(-6, -12, 6, 8, Sky);
        s.Oval(3, -13, 5, 7, Sky);
        s.Oval(0, 0, 15, 10, Lemon, () => s.Line("M-8-10q-2 10 0 20M1-10q-2 10 0 20", Cocoa, 4));
        s.Dot(9, -2, 1.8, Cocoa);
    });

    static void PancakeStacker(Sketch s)
    {
        s.Box(18, 150, 156, 14, 5, Slate);
        // The arm starts at 176, 104, and the cab painted near the end covers that foot.
        s.Tube("M176 104L196 52L176 26", Lemon, 7);
        s.Ball(196, 52, 6, Red);
        s.Box(146, 16, 28, 26, 8, Choco, () => s.Flat(Rect(154, 16, 12, 26), Cream));
        s.Tube("M146 28h-8", Red, 7);
        s.Shape("M10 138H166q-6 14-26 14H36q-20 0-26-14Z", Sky);
        // Pancakes are laid from the bottom up, with y going from 122 to 47. Each is 18 high at a
        // step of 15, so it overlaps the one below by 3. The sideways shift alternates, with x at
        // 22, 29, 24, 31, 26 and 33, to make the stack uneven. The syrup, butter and strawberry
        // are set by hand for six, so a new count means moving them.
        for (var i = 0; i < 6; i++)
        {
            var y = 122 - i * 15;
            s.Box(22 + i % 2 * 6 + i, y, 126 - i * 2, 18, 9, "#E59C44", () => s.Band(y + 7, 6, "#FFE0A0"));
        }
        s.Icing(42, 43, 96, 13, "#B9591E");
        s.Tube("M134 29q-10 2-11 16", "#B9591E", 4);
        s.Gloss("M52 48h16", 2.5);
        s.At(88, 36, 1, -6, () => s.Box(-15, -8, 30, 17, 4, Butter));
        s.Strawberry(56, 35, 1);
        s.Ball(24, 131, 7, Navy);
        s.Ball(37, 134, 6, Navy);
        s.Cab(164, 168, Blue);
        s.Wheels(18, Lemon, 48, 88, 190);
    }

    static void TeapotTram(Sketch s)
    {
        s.Puff(216, 24, 0.7);
        // Handle, spout, knob and lid are painted before the pot so that its body hides where they
        // join; the gold strip then covers the seam between lid and pot.
        s.Tube("M66 54C18 30 14 92 62 90", Gold, 8);
        s.Shape("M168 74q18 2 20-14q3-22 28-20q-10 8-10 24q-2 32-38 34Z", White);
        s.Ball(118, 15, 7, Gold);
        s.Shape("M88 38q4-18 30-18t30 18Z", Blue);
        s.Shape("M66 104C40 66 70 38 90 38h56c20 0 50 28 24 66Z", White, () =>
        {
            // Seven scallops of 16 cover 62 to 174, wider than the pot at that height, so its
            // outline cuts off the ends.
            s.Line("M62 46" + string.Concat(Enumerable.Repeat("q8 12 16 0", 7)), Blue, 3);
            s.Band(94, 10, Blue);
        });
        s.Box(84, 34, 68, 7, 3, Gold);
        // Each flower is drawn about its own centre, with five petals 72 degrees apart and a gold
        // middle last to cover their inner ends. The outer two differ just in scale.
        foreach (var (x, scale) in new[] { (86, 0.6), (118, 1), (150, 0.6) })
        {
            s.At(x, 74, scale, 0, () =>
            {
                for (var degrees = 0; degrees < 360; degrees += 72)
                    s.At(0, 0, 1, degrees, () => s.Oval(0, -9, 6, 7, Pink));
                s.Ball(0, 0, 5, Gold);
            });
        }
        s.Box(22, 106, 196, 62, 10, Cream, () => s.Band(142, 28, Teal));
        // Gives seven arches from 42 to 198, each 17 wide with a gap of 9. The wall is painted
        // before them and the roof edge after.
        for (var x = 42; x < 210; x += 26)
            s.Arch(x, 138, 17, 22, Caramel);
        s.Shape("M12 111q2-12 20-12H208q18 0 20 12Z", Teal);
        s.Line("M32 150H208", Gold, 2);
        s.Lamp(219, 150);
        s.Box(14, 162, 212, 8, 4, Gold);
        s.Wheels(14, Gold, 48, 80, 160, 192);
    }
}
