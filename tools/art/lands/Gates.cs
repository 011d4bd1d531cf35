using static Marrowdeen.Art.Lands.Brush;
using static Marrowdeen.Art.Lands.Sweets;

namespace Marrowdeen.Art.Lands;

/// <summary>The arch at the entrance of each land, and the signs that hang on them.</summary>
static class Gates
{
    const string Arch = "M-92-88V-122Q0-190 92-122V-88Q0-138-92-88Z";

    static readonly (int Number, string Colour)[] SignColours =
        [(1, "#E8467C"), (2, Toffee), (3, "#F59A14"), (4, Cocoa), (5, "#2FA85A"), (8, "#9B6BE8"), (9, "#4A3C9A")];

    public static Picture Gate(Land land, int index)
    {
        var (post, arch, ornament) = land.Gate;
        var pillar = Glow(4, 0, 40, 13, Liquorice, 0.4) + Box(-19, -124, 38, 120, 6, post)
            + Repeat(4, i => Flat($"M-18 {i * 24 - 92}l36-14v10l-36 14Z", arch, 0.85)) + Line("M-11-106V-24", White, 3.5, 0.5)
            + Box(-26, -18, 52, 20, 7, arch) + Box(-25, -132, 50, 16, 6, arch) + Icing(-27, -132, 54, 10, Cream) + At(0, -135, ornament, 0.72);
        var bunting = Repeat(7, i => At(i * 20 - 60, -113 + (i - 3) * (i - 3) * 1.4, Shape("M-9 0H9L0 19Z", Candy[i % 6]), turn: (i - 3) * 7));
        var crest = Repeat(7, i => Ball(i * 20 - 60, -160 + (i - 3) * (i - 3) * 1.6, i == 3 ? 12 : 8, i % 2 == 0 ? Cream : arch));
        return new Canvas()
            .Add(At(140, 204, bunting + crest + Shape(Arch, arch)))
            .Place(pillar, 40, 204)
            .Place(pillar, 240, 204)
            .ToPicture("map", $"gate_{index}", 280, 220);
    }

    public static IEnumerable<Picture> Signs() => SignColours.Select(sign => new Canvas()
        .Add(Box(2, 5, 196, 38, 19, Toffee) + Box(2, 1, 196, 38, 19, Cream) + Box(6, 5, 188, 30, 15, sign.Colour))
        .Add(Line("M20 9.5H80", White, 2.5, 0.45))
        .ToPicture("map", $"Button{sign.Number}_1", 200, 44));
}
