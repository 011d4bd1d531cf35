/*
 * Draws the entrance arch of a land in that land's own colours, and a fixed set of sign plates.
 * Both build their drawings around a local origin and hand them to a fresh Canvas, where later
 * additions cover earlier ones.
 */
using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>The arch at the entrance of each land, and the signs that hang on them.</summary>
static class Gates
{
    const string Arch = "M-92-106V-142Q0-212 92-142V-106Z";

    static readonly (int Number, string Colour)[] SignColours =
        [(1, "#E8467C"), (2, Toffee), (3, "#F59A14"), (4, Cocoa), (5, "#2FA85A"), (8, "#9B6BE8"), (9, "#4A3C9A")];

    public static Picture Gate(Land land, int index)
    {
        var (post, arch, ornament) = land.Gate;
        // The origin is the foot of the post, so one drawing serves both sides.
        var pillar = Glow(4, 0, 40, 13, Liquorice, 0.4) + Box(-19, -144, 38, 140, 6, post)
            + Repeat(5, i => Flat($"M-18 {i * 24 - 116}l36-14v10l-36 14Z", arch, 0.85)) + Line("M-11-106V-24", White, 3.5, 0.5)
            + Box(-26, -18, 52, 20, 7, arch) + Icing(-27, -149, 54, 12, Cream) + At(0, -151, ornament, 0.64);
        var bunting = Repeat(7, i => At(i * 20 - 60, -106, Shape("M-9 0H9L0 21Z", Candy[i % 6])));
        // Seven balls follow the curve of the arch: the middle one is highest at -181, and the end
        // ones drop by 9 * 1.7 to about -166.
        var crest = Repeat(7, i => Ball(i * 20 - 60, -181 + (i - 3) * (i - 3) * 1.7, i == 3 ? 12 : 8, i % 2 == 0 ? Cream : arch));
        // The arch spans x 48 to 232 and the posts are centred on 40 and 240, so they must come
        // after it to cover its ends.
        return new Canvas()
            .Add(At(140, 204, bunting + crest + Shape(Arch, arch) + Sprinkles(0, -158, 100, 14, 9)))
            .Place(pillar, 40, 204)
            .Place(pillar, 240, 204)
            .ToPicture("map", $"gate_{index}", 280, 220);
    }

    public static IEnumerable<Picture> Signs() => SignColours.Select(sign => new Canvas()
        .Add(Box(2, 5, 196, 38, 19, Toffee) + Box(2, 1, 196, 38, 19, Cream) + Box(6, 5, 188, 30, 15, sign.Colour))
        .Add(Line("M20 9.5H80", White, 2.5, 0.45))
        .ToPicture("map", $"Button{sign.Number}_1", 200, 44));
}
