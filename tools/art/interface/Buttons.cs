/*
 * Draws the kit's buttons, badges, toggles and check boxes. All pairs each entry of Colours with
 * the Wide and Round shapes, and builds the other controls one by one. The bodies share a recipe:
 * a dark side, a lighter face that ends higher, then highlights clipped to that face. Mark lays a
 * white sign on top and is painted after the body it belongs to.
 */
using static Marrowdeen.Art.Interface.Brush;
using static Marrowdeen.Art.Interface.Shapes;

namespace Marrowdeen.Art.Interface;

/// <summary>Everything in the kit that is pressed, in each of its colours and states.</summary>
public static class Buttons
{
    /// <summary>
    /// Each entry yields two pictures, and its name becomes part of both their names, so it must be
    /// unique.
    /// </summary>
    static readonly (string Name, Hue Hue)[] Colours =
        [("green", Hue.Green), ("blue", Hue.Blue), ("red", Hue.Red), ("gold", Hue.Gold), ("grey", Hue.Grey), ("pink", Hue.Pink)];

    /// <summary>
    /// The wide button's slices leave 120 by 21 units to stretch. Its glint and dot end near x 37,
    /// within the 40 at the left edge, so they keep their shape. For the close button, Dome's
    /// centre 42,40 scaled by 0.72 lands at about 36,33, on the cream disc.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        .. Colours.Select(c => Sprite("kit", $"button_{c.Name}", 200, 84, Wide(c.Hue)) with { Slice = (40, 28, 40, 35) }),
        .. Colours.Select(c => Sprite("kit", $"round_{c.Name}", 84, 84, Round(c.Hue))),
        Sprite("kit", "button_close", 72, 72, Ground(36, 41, 35, 31), Candy(Disc(36, 34, 30.5), Hue.Cream, depth: 3, outline: 2),
            Posed(5.8, 4.6, 0.72, 0, Dome(Hue.Red)), Mark("M27 24L45 42M45 24L27 42", Hue.Red, 8)),
        Sprite("kit", "badge", 36, 36, Fill(Disc(18, 19, 17), Shade, 0.3),
            Outlined(Disc(18, 17.5, 14), Ball(Hue.Red), White), Glint(12, 9.5, 3.6)),
        // The badge stretched to hold a word: its round ends keep their shape however long the word is.
        Sprite("kit", "badge_wide", 72, 36, Fill(Box(1, 2, 70, 34, 17), Shade, 0.3),
            Outlined(Box(4, 3.5, 64, 28, 14), Ball(Hue.Red), White), Glint(12, 9.5, 3.6)) with { Slice = (18, 18, 18, 18) },
        Sprite("kit", "toggle_on", 110, 64, Toggle(Hue.Green, 78), Mark("M22 33L29 40L41 25", Hue.Green, 5)),
        Sprite("kit", "toggle_off", 110, 64, Toggle(Hue.Grey, 32), Line(Disc(79, 33, 8), White, 4.5, 0.85)),
        Sprite("kit", "check_off", 64, 64, CheckBox()),
        Sprite("kit", "check_on", 64, 64, CheckBox(), Tube("M18 32L29 44L53 13", Hue.Green, 10)),
    ];

    public static string Round(Hue hue) =>
        Ground(42, 48, 41, 36) + Outlined(Box(6, 4, 72, 74, 36), hue.Dark, hue.Line, 3) + Dome(hue, outline: 0);

    /// <summary>A white sign pressed into a button of the given colour.</summary>
    public static string Mark(string path, Hue on, double width) =>
        At(0, 1.2, Line(path, on.Line, width + 3.5, 0.85)) + Line(path, White, width);

    /// <summary>
    /// An outline of 0 also drops the dark disc, since Round has already painted its own side and
    /// edge.
    /// </summary>
    static string Dome(Hue hue, double outline = 2.5)
    {
        var face = Oval(42, 38, 35.5, 34);
        return (outline > 0 ? Line(Disc(42, 40, 35), hue.Line, 2 * outline) + Fill(Disc(42, 40, 35), hue.Dark) : "") +
            Fill(face, Down($"0 {hue.Light}", $".55 {hue.Base}")) +
            Inside(face, Crescent(face, 0, -3, hue.Light, 0.55), Crescent(face, 1, 2, White, 0.5)) +
            Fill("M13 33C15 0 69 0 71 33Q42 43 13 33Z", Down($"0 {White} .5", $"1 {White} .08")) + Glint(24, 17, 7, -42);
    }

    static string Wide(Hue hue)
    {
        // Face and body share their top, but the face ends at y 68 and the body at 77, which
        // leaves 9 units of dark side.
        var face = Box(5, 3, 190, 65, 25);
        return Fill(Box(2, 10, 196, 74, 29), Shade, 0.22) + Outlined(Box(5, 3, 190, 74, 25), hue.Dark, hue.Line, 2.8) +
            Fill(face, Down($"0 {hue.Light}", $".6 {hue.Base}")) +
            Inside(face, Crescent(face, 0, -3, hue.Light, 0.6), Crescent(face, 0.5, 2, White, 0.55)) +
            Fill("M31 8H169Q188 8 188 26Q188 35 176 35H24Q12 35 12 26Q12 8 31 8Z", Down($"0 {White} .42", $"1 {White} .1")) +
            Glint(23, 15, 7.5) + Fill(Disc(35, 11, 2.2), White, 0.9);
    }

    /// <summary>
    /// The caller gives the knob's centre: 78 and 32 lie 23 either side of the track's middle at
    /// 55, and the sign goes on the free side.
    /// </summary>
    static string Toggle(Hue hue, double knob)
    {
        var track = Box(5, 9, 100, 46, 23);
        return Line(track, hue.Line, 5) + Fill(track, Down($"0 {hue.Dark}", $".6 {hue.Base}")) +
            Inside(track, Crescent(track, 0, 5, hue.Line, 0.3), Crescent(track, 0, -2.5, hue.Light, 0.7)) +
            Ground(knob, 36, 31, 28) + Candy(Disc(knob, 31, 26), Hue.Cream, depth: 5) +
            Line($"M{knob - 7} 24v13M{knob} 22v17M{knob + 7} 24v13", "#E4BE86", 3);
    }

    static string CheckBox()
    {
        // The tick is added after the box and outside its clip, so it can rise above the top edge.
        var shape = Box(8, 10, 46, 46, 13);
        return Outlined(shape, White, Hue.Caramel.Base, 3.5) + Inside(shape, Crescent(shape, 1, 5, "#E8CFA6", 0.7));
    }
}
