/*
 * Paints the logo, the studio's mark and the window's icon as layered SVG text. For the logo,
 * Signboard goes down first, then Name, then Garnish on top. Name stacks several coats of the same
 * title, and Letters gives them a common layout: it places each outline on the arch and lets a
 * paint function decide how it looks. A change to the layout therefore moves the coats' letters
 * together, but not the plate's bar or the sign, which have fixed coordinates.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>The game's logo, the studio's mark and the window's icon.</summary>
public static class Brand
{
    /// <summary>
    /// Each character needs an entry in Lettering.Letters. A longer title also needs a longer bar
    /// in Backing.
    /// </summary>
    const string Title = "Marrowdeen";
    const double Tracking = 7, TitleScale = 0.795, ArchRadius = 1300, Depth = 7;

    public static IEnumerable<Picture> All() =>
    [
        Sprite("brand", "logo_marrowdeen", 600, 280, Signboard(), Name(), Garnish()),
        Sprite("brand", "logo_quenzel", 420, 300, At(210, 100, Bird()), At(44, 268, StudioName())),
        Sprite("brand", "app_icon", 256, 256, AppIcon()),
    ];

    /// <summary>The name rides on a truck's hatch: an awning above it, two peppermint wheels below.</summary>
    static string Signboard() =>
        Posed(146, 56, 0.8, -28, Sweets.Lollipop(Hue.Purple)) + Posed(484, 66, 0.8, 28, Sweets.Lollipop(Hue.Mint)) +
        Posed(530, 99, 0.6, 38, Sweets.Wrapped(Hue.Blue)) +
        Candy(Box(132, 180, 336, 66, 24), Hue.Biscuit, Waffle, 7, 3.5) + Candy(Box(166, 50, 290, 100, 8), Hue.Cocoa) +
        At(152, 24, Sweets.Awning(318, 56, 9, Hue.Pink, 28)) + Tube("M180 23H442", Hue.Gold, 8, 3) +
        Posed(311, 29, 0.5, 0, Sweets.Strawberry()) + Wheel(190) + Wheel(410);

    /// <summary>
    /// The lattice runs past the board, from x 60 to 526 against 132 to 468, and relies on Candy to
    /// clip it.
    /// </summary>
    static string Waffle => Times(19, i => Line($"M{60 + i * 22} 250l70-70M{60 + i * 22} 180l70 70", Hue.Caramel.Base, 2.5, 0.6));

    static string Wheel(double x) =>
        Candy(Disc(x, 243, 32), Hue.Cocoa, outline: 3.5) + Panels.Peppermint(x, 243, 22, Hue.Red) + Bead(x, 243, 6, Hue.Gold);

    /// <summary>
    /// Coats go from widest to narrowest, so each leaves a rim of the one below: margin 15 over 18
    /// shows 3 units, before scaling. The plate's bar widens by 1.7 per unit of margin, or 0.85 a
    /// side, to keep pace with letter strokes that TitleScale and the 1.1 stretch shrink to about
    /// 0.8 to 0.87.
    /// </summary>
    static string Name() =>
        At(0, 7, Backing(Shade, 18, 0.2)) + Backing(Hue.Pink.Line, 18) + Backing("#FFF4DC", 15) + Backing("#8E1648", 10) +
        Backing("#C42A66", 7.5) + Extruded("#5A1028", 5.5) + Extruded("#C85A0A", 2.2) + Letters(IcedLetter) + Sprinkles();

    /// <summary>One plate behind the whole name; the bar along the arch closes the gaps between the letters.</summary>
    static string Backing(string colour, double margin, double opacity = 1) =>
        Line("M84 156Q300 122 520 164", colour, 68 + 1.7 * margin, opacity) +
        Times(2, i => At(0, i * Depth, Letters(shape => Line(shape, colour, 2 * margin, opacity))));

    /// <summary>
    /// Three copies, lowered by 0, 3.5 and 7, merge into a solid side as deep as Depth.
    /// </summary>
    static string Extruded(string colour, double margin) =>
        Times(3, i => At(0, i * Depth / 2, Letters(shape => Outlined(shape, colour, colour, margin))));

    static string IcedLetter(string shape)
    {
        // The icing covers x up to 120 and ends in a wavy edge near y -62. A letter wider than
        // that would stay bare at its right.
        const string Icing = "M-10-140H120V-62q-6 0-8 5t-9 0t-12-4t-9 6t-10-2t-11-5t-8 7t-10-1t-11-5t-8 6t-10-1t-14-5Z";
        var dough = Down("0 #FFF08A", ".5 #FFD22E", "1 #FF9E18");
        // The lowered, darker icing is painted on the dough first, so that only its lower edge
        // shows as a shadow under the white icing.
        return Line(shape, "#FFB020", 4) + Fill(shape, dough) +
            Inside(shape, Crescent(shape, -2, -4, "#F08810", 0.7), Crescent(shape, 2.5, 1, "#FFF8C0", 0.85),
                At(0, 3.5, Fill(Icing, "#D8700A", 0.6))) +
            Inside(Icing, Outlined(shape, White, "#FFE2EC", 2.8), Inside(shape, Crescent(shape, -2.5, -2, "#FFC4D8", 0.9)));
    }

    /// <summary>
    /// The paint function receives only an outline, so the M, which has its own spots, is
    /// recognised by comparing outlines.
    /// </summary>
    static string Sprinkles() => Letters(shape =>
    {
        (double X, double Y)[] spots = shape == Lettering.Letters['M'].Outline
            ? [(18, -116), (25, -96), (13, -79), (39, -78), (82, -118), (74, -95), (88, -80), (61, -72)]
            : [(12, -69), (38, -76), (47, -108), (47, -93), (70, -74)];
        // The outline's length serves as a fixed seed, so angles and colours repeat on every run.
        // Adding i / 3 (0 for the first three, then 1) shifts the even steps to the odd ones:
        // offsets 0, 2, 4, then 1, 3, 5, so the first six colours differ.
        return Inside(shape, Times(spots.Length, i => Posed(spots[i].X, spots[i].Y, 1, (shape.Length + i * 67) % 180,
            Line("M-2.6 0H2.6", Sweets.Rainbow[(shape.Length + i * 2 + i / 3) % 6].Base, 3.8))));
    });

    /// <summary>Paints each letter of the title in its place on the arch, every other one hopping a little.</summary>
    static string Letters(Func<string, string> paint)
    {
        double Start(int index) => Title[..index].Sum(c => Lettering.Letters[c].Width + Tracking);
        return Times(Title.Length, i =>
        {
            var (width, outline) = Lettering.Letters[Title[i]];
            // Distance of the letter's centre from the middle of the name; the tracking after the
            // last letter is not counted.
            var along = (Start(i) + width / 2 - (Start(Title.Length) - Tracking) / 2) * TitleScale;
            var angle = along / ArchRadius * 180 / Math.PI;
            // Distance along the arch becomes an angle: 130 units on radius 1300 give about 5.7
            // degrees. Odd letters sit 3 units further out.
            var (x, y) = Polar(302, 184 + ArchRadius, ArchRadius + i % 2 * 3, angle);
            return Posed(x, y, TitleScale, angle * 0.6, Transformed($"translate({N(-width / 2)} 0) scale(1 1.1)", paint(outline)));
        });
    }

    static string Garnish() =>
        Posed(257, 236, 0.46, -16, Sweets.Droplet()) + Posed(343, 238, 0.46, 14, Sweets.Jelly()) + Tokens.Star(300, 240, 33) +
        Twinkle(28, 48, 13) + Twinkle(578, 92, 10) + Twinkle(92, 34, 8) + Twinkle(536, 40, 9);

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
        // Crescents paint far beyond their shape, so they must stay inside the tile's clip. The
        // strawberry and star follow outside it and are not cut.
        var tile = Box(8, 8, 240, 240, 54);
        return Outlined(tile, Ball(Hue.Blue), Hue.Blue.Line, 4) + Inside(tile, Tokens.Rays(128, 150, 190, White),
            At(3, 4, Sweets.Awning(250, 66, 5, Hue.Pink)), Crescent(tile, -3, -8, Hue.Blue.Line, 0.25),
            Crescent(tile, 2, 4, White, 0.5)) +
            Ground(128, 226, 84, 15) + Posed(128, 154, 1.66, -8, Line(Sweets.HeartShape, White, 14), Sweets.Strawberry()) +
            Posed(202, 200, 1, 14, Tokens.Star(0, 0, 38)) + Twinkle(38, 196, 15) + Twinkle(222, 102, 11);
    }
}
