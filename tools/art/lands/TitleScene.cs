using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>The title's picture: the truck sets out across the meadow, with the other lands and the palace far ahead.</summary>
static class TitleScene
{
    const int Horizon = 610;

    public static Picture Draw()
    {
        var meadow = Land.All[0];
        var vista = new Vista(meadow, Horizon, height: 1136).Sky(sunX: 320, sunY: 450);
        vista.Canvas
            .Place(Haze(Skies.Rainbow(), "#CDEEFA", 0.4), 320, 640, 3.1)
            .Place(Haze(Peaks.Land.Skyline(1), meadow.Sky.Air, 0.45), 150, Horizon, 0.8)
            .Place(Haze(Peaks.Land.Skyline(0), meadow.Sky.Air, 0.25), 40, Horizon, 1)
            .Place(Haze(Peaks.Land.Skyline(2), meadow.Sky.Air, 0.4), 490, Horizon, 0.72)
            .Place(Haze(Canyon.Land.Skyline(1), meadow.Sky.Air, 0.3), 620, Horizon + 10, 0.95)
            .Place(Cloud(White, "#FAD4EA"), 220, Horizon - 22, 0.8)
            .Place(Cloud(White, "#FAD4EA"), 430, Horizon - 16, 0.75)
            .Place(Balloon(Grape, Cream), 572, 410, 0.72)
            .Place(Balloon(Orange, Cream), 96, 392, 0.42);
        vista.Ground().Road().Stand(Palace.Castle(), 326, Horizon + 16, 1.08)
            .Stand(meadow.Props[2], 196, 660, 0.5).Stand(meadow.Props[0], 452, 668, 0.55).Stand(meadow.Landmarks[1], 560, 735, 0.95)
            .Stand(meadow.Landmarks[0], 88, 770, 1).Stand(meadow.Props[4], 470, 780, 0.6).Stand(Lollipop(Blue), 545, 900, 1)
            .Stand(meadow.Props[5], 612, 950, 1.6).Stand(meadow.Props[0], 20, 960, 1.6)
            .Stand(Truck(), 300, 925, 1.3)
            .Stand(meadow.Props[3], 120, 1040, 1).Stand(meadow.Props[1], 52, 1130, 1.6).Stand(meadow.Props[4], 590, 1140, 1.7)
            .Stand(meadow.Props[3], 612, 1070, 1.1);
        vista.Canvas.Add(Repeat(14, i => Sparkle(i * 151 % 600 + 20, 380 + i * 97 % 420, 4 + i % 3 * 2)));
        return vista.Canvas.ToPicture("lands", "title_bg", 640, 1136);
    }

    /// <summary>A cake van from the side, about 240 long, heading right.</summary>
    public static string Truck() =>
        Glow(0, 0, 140, 18, Cocoa, 0.5) + At(-22, -128, Cupcake(Blue, "#FFC2DA"), 0.82)
        + Shape("M-110-22V-108Q-110-132-86-132H48Q70-132 80-112L94-80Q116-74 116-50V-22Z", "#FFF0D2")
        + Shape("M-110-22V-62H113Q116-56 116-50V-22Z", "#F2508A") + Line("M-106-55H108", White, 3, 0.7)
        + Icing(-110, -132, 172, 9, Pink) + Box(-92, -108, 112, 44, 5, Cocoa) + Glow(-36, -80, 54, 18, Lamplight, 0.8)
        + Repeat(4, i => At(i * 26 - 75, -66, Cupcake(Candy[i], i % 2 == 0 ? Cream : Pink), 0.27)) + Box(-98, -68, 124, 8, 4, Dough)
        + Repeat(7, i => Shape($"M{i * 17 - 95.5} -118h17l{i - 2.5} 16a9 8 0 0 1-18 0Z", i % 2 == 0 ? "#3FC7B0" : White))
        + Shape("M40-112H58Q65-112 69-103L80-78H40Z", "#9FE0FA") + Line("M48-86 59-104M58-84l6-10", White, 3, 0.8)
        + Line("M42-70h10", Toffee, 3) + Ball(109, -60, 7, Lemon) + Box(-118, -30, 242, 11, 5.5, "#E9EEF7")
        + At(2, -34, Strawberry(), 0.26) + Wheel(-62) + Wheel(68);

    static string Wheel(double x) =>
        At(x, -20, Flat("M-29 1a29 29 0 0 1 58 0Z", "#9A2450") + Oval(0, 0, 23, 23, "#5E3424") + Swirl(14, Berry, Cream) + Ball(0, 0, 3.5, Gold));
}
