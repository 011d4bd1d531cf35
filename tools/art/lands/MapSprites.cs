/*
 * Draws the small pictures that lie over the map, each on its own canvas. Shapes are composed
 * around the origin, and Centred moves them to the middle of a picture of the given size. Variants
 * of one sprite share their geometry and box, so the game can exchange them without a shift.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>What the game lays over the painted map: stage buttons, stars, the marker and things that drift or fly.</summary>
static class MapSprites
{
    /// <summary>
    /// Sizes must hold the whole drawing: the button's shadow reaches 44 from the centre, exactly
    /// half of 88.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Centred("map_stage_cleared", 88, 88, Button("#EE3F7E", Gold)),
        Centred("map_stage_current", 88, 88, Button("#4DBE1C", Gold)),
        Centred("map_stage_locked", 88, 88, Button("#9C97B8", "#E9E4F2")),
        Centred("map_stage_glow", 150, 150, Glow(0, 0, 74, 74, "#FFF7B0") + Glow(0, 0, 64, 64, White)
            + Ring(8, 58, (x, y, i) => Sparkle(x, y, 8 - i % 2 * 3))),
        Centred("map_lock", 26, 30, Tube("M-6 0V-5a6 6 0 0 1 12 0V0", "#E9E4F2", 3) + Box(-11, -3, 22, 16, 4, Gold)
            + Line("M0 3v4", Cocoa, 3.5)),
        Centred("map_star", 30, 30, At(0, 1, Line(Star(12.5), "#B8620E", 4.5) + Wash(Star(12.5), "#FFF58A", "#FFB81F")
            + Shine(-3, -3, 3))),
        Centred("map_star_empty", 30, 30, At(0, 1, Line(Star(12.5), "#8A5A3A", 4.5) + Wash(Star(12.5), "#B08A68", "#D2B08A"))),
        Centred("map_marker", 76, 92, Marker()),
        Centred("map_cloud_0", 220, 100, At(0, 4, Cloud())),
        Centred("map_cloud_1", 170, 80, At(0, 3, Stretch(-0.78, 0.78, Cloud(White, "#FAD4EA")))),
        Centred("map_cloud_2", 120, 60, At(0, 2, Cloud(), 0.56)),
        Centred("map_balloon", 90, 130, At(0, 62, Balloon(Berry, Cream), 1.08)),
        Centred("map_bird_0", 56, 48, Bird(wingTurn: 0)),
        Centred("map_bird_1", 56, 48, Bird(wingTurn: -85)),
        Centred("map_bee_0", 52, 48, At(2, 6, Bee(wingsUp: true))),
        Centred("map_bee_1", 52, 48, At(2, 6, Bee(wingsUp: false))),
    ];

    /// <summary>
    /// Only the wing turns, about a point near the middle of the body, so two angles make a flap.
    /// At -85 its tip swings from above the back to behind it, from about (-12, -22) to (-23, 10).
    /// </summary>
    public static string Bird(double wingTurn) =>
        Shape("M-12 2-26-6-23 3-26 9Z", Blue) + Shape("M18-6l8 3-8 4Z", Orange)
        + Shape("M-16 2Q-6-2 0-6C4-18 22-14 20-2C18 16-8 18-16 2Z", Blue) + Flat("M-4 11Q12 15 18 1Q6 0-4 11Z", Cream)
        + Dot(13, -6, 1.9, Cocoa)
        + At(0, 1, Shape("M3 0Q4-16-12-22Q-16-4-4 2Z", "#A6DCFF"), turn: wingTurn);

    /// <summary>
    /// Dividing by 2.0 keeps the half unit of an odd size.
    /// </summary>
    static Picture Centred(string name, int width, int height, string drawing) =>
        new Canvas().Add(At(width / 2.0, height / 2.0, drawing)).ToPicture("map", name, width, height);

    /// <summary>
    /// Built from the bottom up. The darker rim sits 6 lower than the bright one and shows below it
    /// as thickness. The lights lie on a circle of 34 flattened by 0.95, close to the 37 to 39
    /// proportion of the rim.
    /// </summary>
    static string Button(string face, string rim) =>
        Glow(0, 22, 44, 22, Liquorice, 0.55) + Oval(0, 2, 39, 37, Dark(rim, 0.35)) + Oval(0, -4, 39, 37, rim)
        + Ring(14, 34, (x, y, _) => Dot(x, y * 0.95 - 4, 1.7, White, 0.85)) + Spot(0, -4, 31, 29.5, Dark(face, 0.5))
        + Oval(0, -5, 29.5, 27.5, face)
        + Flat("M-24-11C-21-36 21-36 24-11Q0-20-24-11Z", White, 0.22) + Shine(-15, -22, 6);

    /// <summary>The truck with no more detail than reads at the size of a thumbnail.</summary>
    static string Van() =>
        At(-4, -27, Whip(Pink), 0.32) + Shape("M-21-3V-22q0-6 6-6H9q5 0 7 5l3 7q4 1 4 6v5Z", "#F2508A")
        + Box(-16, -22, 19, 10, 2, Cocoa)
        + Repeat(4, i => Flat($"M{i * 5.5 - 17.5} -25h5.5v5a2.7 2.7 0 0 1-5.5 0Z", i % 2 == 0 ? Mint : White))
        + Flat("M7-24h4l4 9H7Z", "#CFF0FF")
        + Repeat(2, i => Oval(i * 24 - 11, -2, 5.5, 5.5, Cocoa) + Dot(i * 24 - 11, -2, 2.3, Cream));

    /// <summary>
    /// The tip is at y 42, which Centred puts at 88 of the 92 units of height; whatever places the
    /// marker on a stage has to aim that point, not the picture's centre. The van comes after the
    /// cream disc that backs it.
    /// </summary>
    static string Marker() =>
        Glow(0, 41, 16, 5, Liquorice, 0.5) + Shape("M0 42C-8 28-35 18-35-9a35 35 0 0 1 70 0C35 18 8 28 0 42Z", "#2FA8F0")
        + Oval(0, -9, 28, 28, Cream) + At(0, 6, Van()) + Line("M-27-26q5-9 14-12", White, 2.5, 0.8);
}
