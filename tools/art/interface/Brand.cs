using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>The game's logo, the studio's mark and the window's icon.</summary>
public static class Brand
{
    const string Title = "Marrowdeen";
    const double Tracking = 4.5, TitleScale = 0.81, ArchRadius = 1150;

    public static IEnumerable<Picture> All() =>
    [
        Sprite("brand", "logo_marrowdeen", 600, 280, Signboard(), Name(), Garnish()),
        Sprite("brand", "logo_quenzel", 420, 300, At(210, 100, Bird()), At(44, 268, StudioName())),
        Sprite("brand", "app_icon", 256, 256, AppIcon()),
    ];

    /// <summary>The name rides on a truck's hatch: an awning above it, two peppermint wheels below.</summary>
    static string Signboard() =>
        Posed(128, 62, 0.78, -24, Sweets.Lollipop(Hue.Purple)) + Posed(480, 68, 0.72, 24, Sweets.Lollipop(Hue.Mint)) +
        Candy(Box(128, 70, 344, 160, 30), Hue.Biscuit, Times(14, i => Line($"M{60 + i * 30} 240l100-100M{60 + i * 30} 140l100 100",
            Hue.Caramel.Base, 3, 0.6)), 7, 4) +
        At(138, 34, Line("M30 0H294L324 36V52H0V36Z", Hue.Pink.Line, 3), Sweets.Awning(324, 62, 9, Hue.Pink, 30)) +
        Tube("M168 33H432", Hue.Gold, 9, 3) + Posed(300, 27, 0.5, 0, Sweets.Strawberry()) +
        Wheel(192) + Wheel(408);

    static string Wheel(double x) =>
        Candy(Disc(x, 238, 35), Hue.Cocoa, outline: 3.5) + Panels.Peppermint(x, 238, 24, Hue.Red) + Bead(x, 238, 6, Hue.Gold);

    static string Name() =>
        At(0, 13, Letters(shape => Line(shape, Shade, 42, 0.22))) +
        Deep(shape => Line(shape, Hue.Pink.Line, 40)) + Deep(shape => Line(shape, "#FFF4DC", 34)) +
        Deep(shape => Outlined(shape, "#8E1648", "#8E1648", 12)) + Letters(shape => Outlined(shape, Hue.Pink.Dark, "#D43470", 11)) +
        Deep(shape => Outlined(shape, "#C8620A", "#5E1A14", 3.5), 6) + Letters(IcedLetter);

    static string IcedLetter(string shape)
    {
        const string Icing = "M-10-140H120V-62q-6 0-8 5t-9 0t-12-4t-9 6t-10-2t-11-5t-8 7t-10-1t-11-5t-8 6t-10-1t-14-5Z";
        return Outlined(shape, Down("0 #FFF08A", ".5 #FFD22E", "1 #FF9A14"), "#8A3806", 1.2) + Inside(shape,
            Crescent(shape, -2.5, -5, "#E8720A", 0.75), Crescent(shape, 2, 2, "#FFF8C0", 0.8),
            At(0, 3, Fill(Icing, "#D8700A", 0.6)), Fill(Icing, White), Inside(Icing, Crescent(shape, -3, -3, "#FFC4D8", 0.9)));
    }

    static string Deep(Func<string, string> paint, int depth = 8) => At(0, depth, Letters(paint)) + Letters(paint);

    /// <summary>Paints each letter of the title in its place on the arch, every other one hopping a little.</summary>
    static string Letters(Func<string, string> paint)
    {
        double Start(int index) => Title[..index].Sum(c => Lettering.Letters[c].Width + Tracking);
        return Times(Title.Length, i =>
        {
            var (width, outline) = Lettering.Letters[Title[i]];
            var along = (Start(i) + width / 2 - (Start(Title.Length) - Tracking) / 2) * TitleScale;
            var angle = along / ArchRadius * 180 / Math.PI;
            var (x, y) = Polar(302, 178 + ArchRadius, ArchRadius + i % 2 * 3, angle);
            return Posed(x, y, TitleScale, angle * 0.6, Transformed($"translate({N(-width / 2)} 0) scale(1 1.14)", paint(outline)));
        });
    }

    static string Garnish() =>
        Posed(258, 226, 0.46, -16, Sweets.Droplet()) + Posed(342, 226, 0.46, 14, Sweets.Jelly()) + Tokens.Star(300, 228, 33) +
        Twinkle(34, 82, 14) + Twinkle(566, 104, 11) + Twinkle(92, 34, 7) + Twinkle(524, 40, 8);

    /// <summary>A round songbird whose body and tail make the studio's initial.</summary>
    static string Bird() =>
        Fill("M-58-40L-94-24L-62-10Z", "#FFB61E") +
        Fill("M-14-64Q-24-92-4-96Q4-82-2-64Z", "#FF6A55") + Fill("M2-64Q8-90 28-86Q28-70 14-62Z", "#FFB61E") +
        Line(Disc(0, 0, 52), Down("0 #22C4B0", "1 #12789C"), 36) +
        Outlined("M4 10C44 6 54 48 100 52C76 92 10 76 4 10Z", Down("0 #FF8A5C", "1 #F04A5C"), White, 6) +
        Line("M24 30Q42 58 72 62", White, 3.5, 0.8) + Fill(Disc(-38, -35, 10), White) + Fill(Disc(-40, -35, 5.5), "#1C3450");

    static string StudioName() => Line(
        Disc(26, -26, 26) + "M32-14L54 6M73-36V-15a15 15 0 0 0 30 0V-36V0M122-18H158a18 18 0 1 0-5 13" +
        "M177 0V-36V-21a15 15 0 0 1 30 0V0M226-36H254L226 0H255M272-18H308a18 18 0 1 0-5 13M327-56V-8q0 8 8 8", "#1C3450", 10);

    static string AppIcon()
    {
        var tile = Box(8, 8, 240, 240, 54);
        return Outlined(tile, Ball(Hue.Blue), Hue.Blue.Line, 4) + Inside(tile, Tokens.Rays(128, 150, 190, White),
            At(3, 4, Sweets.Awning(250, 66, 5, Hue.Pink)), Crescent(tile, -3, -8, Hue.Blue.Line, 0.25), Crescent(tile, 2, 4, White, 0.5)) +
            Ground(128, 226, 84, 15) + Posed(128, 154, 1.66, -8, Line(Sweets.HeartShape, White, 14), Sweets.Strawberry()) +
            Posed(202, 200, 1, 14, Tokens.Star(0, 0, 38)) + Twinkle(38, 196, 15) + Twinkle(222, 102, 11);
    }
}
