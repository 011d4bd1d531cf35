/*
 * Composes the title picture on a Vista of the first land, using its sky, ground and lane but
 * placing its own skyline and road. Order is depth here: whatever is placed between Sky and Ground
 * has its foot hidden by the hills, and the truck comes after the scenery to stand in front. The
 * vista isn't mirrored, so positions passed to Stand and to Canvas.Place share the same x.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>The title's picture: the truck sets out across the meadow, with the other lands and the palace far ahead.</summary>
static class TitleScene
{
    /// <summary>
    /// LaneY is the middle of the lane. Horizon feeds the vista as well as the distant pieces, so
    /// they move together.
    /// </summary>
    const int Horizon = 610, LaneY = 916;
    /// <summary>
    /// Widens from 28 at y 626 to 128 at y 880, where the lane will cover its foot.
    /// </summary>
    const string Approach = "M306 626C280 660 392 676 372 716S262 790 296 880H424C340 790 440 760 420 706S310 660 334 626Z";

    public static Picture Draw()
    {
        var meadow = Land.All[0];
        var vista = new Vista(meadow, Horizon, height: 1136).Sky(sunX: 320, sunY: 450);
        vista.Canvas
            .Place(Haze(Skies.Rainbow(), White, 0.25), 320, 640, 3.1)
            .Place(Haze(Peaks.Land.Skyline(1), meadow.Sky.Air, 0.45), 150, Horizon, 0.8)
            .Place(Haze(Peaks.Land.Skyline(0), meadow.Sky.Air, 0.25), 40, Horizon, 1)
            .Place(Haze(Peaks.Land.Skyline(2), meadow.Sky.Air, 0.4), 490, Horizon, 0.72)
            .Place(Haze(Peaks.Land.Skyline(3), meadow.Sky.Air, 0.3), 610, Horizon + 10, 0.9)
            .Place(Cloud(White, "#FAD4EA"), 220, Horizon - 22, 0.8)
            .Place(Cloud(White, "#FAD4EA"), 430, Horizon - 16, 0.75)
            .Place(Balloon(Grape, Cream), 572, 410, 0.72)
            .Place(Balloon(Orange, Cream), 96, 392, 0.42);
        vista.Ground();
        // Half of the 9-wide edging is hidden by the wash on top, which leaves a striped border of
        // 4.5.
        vista.Canvas.Add(Line(Approach, Cream, 9) + Dashes(Approach, meadow.Road.Kerb, 9, "9")
            + Wash(Approach, Cream, meadow.Road.Surface));
        // The patch must follow the lane, because it paints over the upper kerb to open the
        // junction with the approach.
        vista.Lane(LaneY, 96).Canvas.Add(Flat("M196 892Q300 872 300 852H410Q420 874 480 892Z", meadow.Road.Surface));
        // Stand fades each piece by its height in the picture: the castle at 632 gets a haze of
        // about 0.2, while pieces near the foot get almost none.
        vista.Stand(Palace.Castle(), 320, Horizon + 22, 1.08)
            .Stand(meadow.Props[2], 186, 668, 0.5).Stand(meadow.Props[0], 456, 672, 0.55)
            .Stand(meadow.Landmarks[1], 562, 760, 0.95)
            .Stand(meadow.Landmarks[0], 84, 780, 0.95).Stand(meadow.Props[4], 232, 720, 0.5).Stand(Lollipop(Blue), 548, 846, 0.8)
            .Stand(Lollipop(Berry), 610, 856, 1.15).Stand(meadow.Props[3], 40, 856, 0.8)
            .Stand(meadow.Props[3], 34, 1050, 1.1).Stand(meadow.Props[1], 52, 1140, 1.5).Stand(meadow.Props[3], 612, 1070, 1.1)
            .Stand(meadow.Props[4], 590, 1146, 1.6);
        // Placed directly on the canvas, so the truck gets neither haze nor the shadow that Stand
        // adds; it brings its own.
        vista.Canvas.Place(Truck(), 310, LaneY + 18, 1.3).Place(MapSprites.Bird(0), 176, 396, 0.8)
            .Place(MapSprites.Bird(-85), 222, 372, 0.6);
        // Multiples with a remainder scatter the sparkles without a random source: number 5 lands
        // at (175, 445) with size 8.
        vista.Canvas.Add(Repeat(14, i => Sparkle(i * 151 % 600 + 20, 380 + i * 97 % 420, 4 + i % 3 * 2)));
        return vista.Canvas.ToPicture("lands", "title_bg", 640, 1136);
    }

    /// <summary>A cake van from the side, about 240 long, heading right.</summary>
    static string Truck() =>
        Spot(2, -1, 122, 9, Cocoa, 0.22) + At(-22, -128, Cupcake(Blue, "#FFC2DA"), 0.82)
        + Shape("M-110-22V-108Q-110-132-86-132H48Q70-132 80-112L94-80Q116-74 116-50V-22Z", "#FFF0D2")
        + Shape("M-110-22V-62H113Q116-56 116-50V-22Z", "#F2508A") + Line("M-106-55H108", White, 3, 0.7)
        + Icing(-110, -132, 172, 9, Pink) + Box(-92, -108, 112, 44, 5, Cocoa) + Glow(-36, -80, 54, 18, Lamplight, 0.8)
        + Repeat(4, i => At(i * 26 - 75, -66, Cupcake(Candy[i], i % 2 == 0 ? Cream : Pink), 0.27))
        + Box(-98, -68, 124, 8, 4, Dough)
        + Repeat(7, i => Shape($"M{i * 17 - 95.5} -118h17l{i - 2.5} 16a9 8 0 0 1-18 0Z", i % 2 == 0 ? "#3FC7B0" : White))
        + Shape("M40-112H58Q65-112 69-103L80-78H40Z", "#9FE0FA") + Line("M48-86 59-104M58-84l6-10", White, 3, 0.8)
        + Line("M42-70h10", Toffee, 3) + Ball(109, -60, 7, Lemon) + Box(-118, -30, 242, 11, 5.5, "#E9EEF7")
        + At(2, -34, Strawberry(), 0.26) + Wheel(-62) + Wheel(68);

    /// <summary>
    /// The hub is 20 above the truck's ground line and the tyre's radius is 23, so the wheel dips 3
    /// below it. The arch behind has a radius of 29, which leaves a gap of 6, and the whole must be
    /// drawn after the body to show.
    /// </summary>
    static string Wheel(double x) =>
        At(x, -20, Flat("M-29 1a29 29 0 0 1 58 0Z", "#9A2450") + Oval(0, 0, 23, 23, "#5E3424") + Swirl(14, Berry, Cream)
            + Ball(0, 0, 3.5, Gold));
}
