/*
 * Paints one small vehicle per method onto the Sketch it is given, using fixed sketch coordinates
 * in which y grows downwards to the road at Fittings.Ground. Calls run from back to front, so
 * moving a line up or down changes what is hidden, not just where it stands in the code. Common
 * parts come from Fittings, while loops and turned frames place repeated food. The methods keep no
 * state and do not call one another, so each can be changed alone.
 */
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Trucks;

// Grades 0 to 9: carts, cycles and the first small vans.
static partial class Fleet
{
    static void LemonadeCart(Sketch s)
    {
        s.Tube("M76 132L54 116H42", Caramel, 4);
        s.Tube("M160 160V185", Caramel, 5);
        // Painted before the cart so that the counter, which starts at 119, covers the pole's foot
        // at 122.
        s.Parasol(108, 72, 122, Lemon);
        s.Tube("M162 97q14 0 12 10t-12 8", Sky, 3);
        s.Shape("M134 90h29q-2 8 1 16q4 16-6 16h-17q-9 0-5-16q3-8-2-16Z", Sky, () => s.Band(100, 24, Lemon));
        s.Gloss("M141 103l-1 11", 2.5);
        s.Citrus(160, 90, 8);
        s.Oval(84, 113, 10, 8, Lemon);
        s.Oval(97, 114, 9, 7, Lime);
        s.Box(74, 124, 98, 42, 7, Dough, () => s.Line("M74 139h98M74 152h98", Caramel, 1.6));
        s.Box(68, 119, 110, 9, 4, Green);
        s.Citrus(146, 146, 14);
        s.CartWheel(100, 25, Green);
    }

    static void PopcornBarrow(Sketch s)
    {
        s.Tube("M36 128l14 3L82 160H178M84 160l-6 25", Gold, 5);
        s.Tube("M34 127l13 3", Red, 7);
        s.Oval(122, 86, 44, 26, Butter);
        // Rows of 3, 4 and 5 kernels start 10 further left each time, so each row stays centred on
        // 122 above the tub. Odd kernels sit 4 higher and the last argument varies with row and
        // index, which breaks up the pattern. The tub is painted afterwards and hides the lowest
        // edges.
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < row + 3; i++)
                s.Popcorn(102 - row * 10 + i * 20, 58 + row * 14 - i % 2 * 4, i * 25 + row * 40);
        }
        s.Popcorn(176, 46, 20);
        s.Shape("M72 94q10-8 20 0q10-8 20 0q10-8 20 0q10-8 20 0q10-8 20 0l-13 62q-1 5-7 5H92q-6 0-7-5Z", Red,
            () => s.Pair(122, () => s.Flat("M84 84h14l8 80h-11ZM115 84h14l-2 80h-10Z", White)));
        s.Oval(122, 126, 19, 16, Blue);
        s.Shape(Star(122, 127, 5, 12, 6), Lemon);
        s.CartWheel(176, 22, Red);
    }

    static void PretzelTrike(Sketch s)
    {
        // The rear wheel goes behind the frame, whose first tube starts at 52, 164, the centre of
        // a wheel of radius 24. The front wheel is left to the end so that it stands before the
        // box. A new radius here moves the centre, so the tube must follow.
        s.CartWheel(52, 24, Slate, Steel);
        s.Tube("M52 164L72 130L84 166H52M84 166L116 150M76 140H114M72 130l-2-8M116 140l-6-32H98", Red, 4);
        s.Shape("M56 116q12-2 26 2q2 5-10 6q-18 2-16-8Z", Choco);
        s.Ball(84, 166, 6, Steel);
        s.Tube("M158 124V104", Steel, 4);
        s.Tube("M134 102L166 72C178 52 204 60 198 82C192 112 124 112 118 82C112 60 138 52 150 72L182 102", Caramel, 13);
        s.Line("M122 70l1-1M134 62h2M120 87l1 1M156 104h2M176 62h2M194 70v2M190 92l1-1M157 80h1M141 97h1M174 95h1", White, 3);
        // Two sets of half-clear stripes leaning opposite ways cross into a diamond pattern,
        // brighter where they overlap.
        s.Box(114, 124, 88, 42, 9, Blue, () =>
        {
            s.Stripes(18, 1, White, 6, 0.5);
            s.Stripes(18, -1, White, 6, 0.5);
        });
        s.Box(110, 119, 96, 9, 4, Cream);
        s.Lamp(203, 141);
        s.CartWheel(160, 22, Slate, Steel);
    }

    static void LollyScooter(Sketch s)
    {
        // The sticks come first: each sweet then covers an upper end, and the box that starts at
        // 106 covers the lower ends at 112. The largest sweet is drawn last of the three because
        // it overlaps its neighbours.
        s.Tube("M62 112L48 80M80 112V62M94 112l16-26", White, 3.5);
        s.Lolly(46, 76, 17, Blue);
        s.Lolly(112, 82, 15, Green);
        s.Lolly(80, 54, 27, Berry);
        // Painted ahead of the bodywork so that the shell and front mudguard cover the tops of the
        // wheels.
        s.Wheels(18, Pink, 78, 182);
        s.Tube("M178 150L166 98l-16-3", Steel, 5);
        s.Shape("M46 164C42 128 70 126 112 130q10 2 8 14q-2 12 10 12h14q18-6 14-46q10-6 16 2q8 30-6 50q-4 6-14 6H100Z", Pink);
        s.Shape("M160 166q2-22 24-21q18 1 21 17q-22-8-45 4Z", Pink);
        s.Box(52, 106, 48, 24, 6, Lemon, () => s.Band(115, 6, White));
        s.Box(98, 121, 34, 11, 5, Choco);
        s.Oval(169, 101, 10, 8, Pink);
        s.Lamp(178, 101);
        s.Gloss("M57 149q3-10 14-12");
        s.Line("M84 146h20M86 153h18", Berry, 2.5);
    }

    static void CookieWagon(Sketch s)
    {
        s.Tube("M182 156l26-8l10-22m-7-3l13 6", Choco, 4);
        s.Shape("M50 130C26 84 40 58 62 60q26 8 54 2q28 6 54-2C194 58 206 84 182 130Z", Cream, () =>
            s.Line("M76 60q-10 34 0 70M116 62v68M156 60q10 34 0 70", Dough, 3));
        s.Cookie(132, 98, 22);
        s.Cookie(106, 94, 27);
        // This tray follows the canvas and the two large cookies, so its rim hides their lower
        // parts and they seem to sit inside.
        s.Shape("M42 124H190l-6 32q-1 6-8 6H56q-7 0-8-6Z", Teal, () => s.Line("M40 138H190M40 150H190", Dark(Teal, 0.25), 1.6));
        s.Box(38, 120, 156, 9, 4, Caramel);
        s.Heart(116, 144, 0.9, White);
        // These cookies serve as wheels but do not go through Wheels, so their height is set by
        // hand: 164 plus a radius of 24 meets Ground at 188. If Ground or the size changes, this y
        // must change too.
        s.Cookie(74, 164, 24);
        s.Cookie(158, 164, 24);
    }

    static void HotDogBuggy(Sketch s)
    {
        s.Tube("M62 108V66M156 108V66", Steel, 3);
        s.Awning(48, 50, 122, 18, Red, 12);
        s.Glass("M158 112V78q20 2 30 34Z");
        s.Box(74, 78, 16, 30, 7, Teal);
        s.Tube("M146 102l-10-12m-5 6l10-12", Slate, 4);
        // The order makes the filling look held: back of the bun, sausage, mustard, then the front
        // of the bun over their lower edge.
        s.Box(40, 98, 158, 36, 18, Caramel);
        s.Tube("M32 112Q120 132 208 112", "#DD5236", 25);
        s.Tube("M42 110q8-7 15 2t16 2t16 2t16 1t16 0t16-1t16-1t16-2t16-2t12-4", Lemon, 4.5);
        s.Shape("M50 126Q120 134 190 126C212 128 208 166 180 166H60C32 166 28 128 50 126Z", Dough);
        s.Gloss("M50 135q20 2 40 3");
        s.Lamp(204, 143);
        s.Wheels(23, Lemon, 72);
        s.Wheels(19, Lemon, 172);
        // Each fender call repeats the radius and x of the matching wheel call above. Coming last,
        // the arches lie over both tyres.
        s.Fenders(23, Red, 72);
        s.Fenders(19, Red, 172);
    }

    static void CoffeeTukTuk(Sketch s)
    {
        s.Steam(96, 30);
        s.Steam(114, 28);
        s.Tube("M130 44q18-2 15 10t-20 10", White, 5);
        s.Shape("M76 38h58q0 36-29 36T76 38Z", White, () => s.Band(51, 7, Teal));
        s.Oval(105, 38, 29, 7, White);
        s.Flat(Ellipse(105, 38.5, 24, 4.5), Choco);
        s.Oval(105, 75, 36, 5, White);
        // The front wheel is drawn early because the fork and mudguard must cover it, while the
        // rear wheel waits until the end to stand in front of the body.
        s.Wheels(17, Cream, 188);
        s.Tube("M164 128l-10-8h-6", Steel, 3);
        s.Shape("M122 112h6q5 0 5 6v20h10q6 0 6 6v8H122Z", Caramel);
        s.Glass("M160 88h14q12 16 15 40H164Z");
        s.Shape("M44 88h80v62h30q8-4 8-24h28q8 24-14 42H54q-10 0-10-10Z", Teal, () => s.Band(144, 5, Cream));
        s.Shape("M38 92q0-14 16-14H160q16 0 20 14Z", Choco);
        s.Hatch(56, 103, 56, 30, Caramel);
        s.Shape("M168 168q2-20 22-19q16 1 19 15q-20-6-41 4Z", Cream);
        s.Lamp(193, 135);
        s.Wheels(18, Cream, 82);
    }

    static void DonutVan(Sketch s)
    {
        // The ring reaches down to 93 and the roof begins at 86, so its lowest 7 is tucked behind
        // the van and it seems to rest there.
        s.Donut(106, 52, 41, Pink);
        s.Shape("M30 158V108q0-22 24-22H166q20 0 30 22l10 22q4 10 4 28q0 10-10 10H40q-10 0-10-10Z", Cream, () =>
        {
            s.Band(134, 40, Purple);
            // Covers the join at 134 where the purple begins, so it has to come after that band.
            s.Band(132, 4, White);
        });
        s.Glass("M152 124V100q0-4 4-4h10q14 0 22 16l6 12Z");
        s.Hatch(54, 102, 80, 28, Berry);
        s.Line("M146 140h9", White, 3);
        s.Lamp(207, 142);
        s.Box(194, 160, 22, 9, 4, Steel);
        s.Box(24, 160, 18, 9, 4, Steel);
        s.Wheels(20, Pink, 72, 168);
    }

    static void TacoCamper(Sketch s)
    {
        s.Shape("M52 80C52 16 142 8 152 80Z", Gold);
        // Turns about 98, 76 fan the leaves from -66 to 74 degrees at a distance of 47, with
        // numbers 1, 4 and 7 in brown. They and the red cubes are painted between the back shell
        // and the front one, which hides their inner ends.
        for (var i = 0; i < 8; i++)
            s.At(98, 76, 1, i * 20 - 66, () => s.Puff(0, -47, 0.85, i % 3 == 1 ? Choco : Green));
        for (var i = 0; i < 4; i++)
            s.At(98, 76, 1, i * 36 - 50, () => s.Box(-5, -55, 10, 10, 3, Red));
        s.Shape("M46 82C46 20 136 14 144 82Z", "#FFD24A",
            () => Treats.Scatter(96, 62, 38, 18, 12, (x, y, _) => s.Dot(x, y, 1.6, Caramel)));
        s.Gloss("M62 62q6-14 20-18");
        s.Cab(154, 168, Orange);
        s.Shape("M24 156V96q0-16 16-16H184q14 0 14 12q0 10-12 10H156v66H36q-12 0-12-12Z", Cream, () =>
        {
            s.Band(138, 32, Teal);
            // Ten zigzags of 14 run from 20 to 160, past the body's sides at 24 and 156, so the
            // body's outline trims them and no loose end shows.
            s.Line("M20 150" + string.Concat(Enumerable.Repeat("l7-6l7 6", 10)), Lemon, 3);
        });
        s.Glass(Rect(158, 86, 28, 10, 5));
        s.Hatch(40, 100, 72, 30, Green);
        s.Glass(Ellipse(137, 114, 10, 10));
        s.Wheels(20, Red, 62, 178);
    }

    static void IceCreamVan(Sketch s)
    {
        // The cone is drawn upright about its rim and then turned by 68 degrees, which lays its
        // tip down towards the rear. Whip and lattice turn with it because they are inside the
        // callback.
        s.At(112, 54, 1, 68, () =>
        {
            s.Shape("M-22 0L-3 72q3 5 6 0L22 0Z", Dough, () =>
            {
                s.Stripes(13, 1, Caramel, 1.8);
                s.Stripes(13, -1, Caramel, 1.8);
            });
            s.Whip(0, 0, 1.05, Blush);
        });
        // Placed on the sketch itself and not in the turned frame, so it does not follow the cone:
        // a new tilt or position there needs a new place here.
        s.Cherry(166, 32, 8);
        s.Tube("M112 78v8M74 80v6", Steel, 4);
        s.Shape("M22 158V98q0-14 14-14H156q12 0 18 12l13 30q31 2 31 26v16H32q-10 0-10-10Z", Mint, () => s.Band(146, 24, Pink));
        s.Icing(21, 81, 124, 10, White);
        s.Glass("M148 126V98q0-4 4-4h4q7 0 10 7l11 25Z");
        s.Hatch(42, 108, 86, 29, Berry);
        s.Lamp(214, 142);
        s.Box(204, 161, 20, 9, 4, Steel);
        s.Fenders(20, White, 62, 176);
        s.Wheels(20, Mint, 62, 176);
    }
}
