/*
 * Builds the debris pictures by crossing each material with its own shapes, numbering them from
 * 01, as in fx_ice_01. A Material pairs an array of outlines with a tone, an optional texture and
 * a gloss flag, and All turns each pair into a picture on a 28-unit square. Outlines and textures
 * share that square's coordinates, so a change of Size means redrawing both.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The bits that fly off when something breaks: three shapes for each material.</summary>
static class Debris
{
    const int Size = 28;

    /// <summary>
    /// The first argument of Rounded sets the character: cutting corners by up to 3.5 gives soft
    /// lumps, while 0.8 keeps splinters sharp. Chunks must stay ahead of Puffs, which reuses its
    /// first outline while being initialised.
    /// </summary>
    static readonly string[]
        Chunks =
        [
            Rounded(3.5, (4, 9), (17, 3), (25, 13), (19, 25), (6, 22)),
            Rounded(3.5, (13, 3), (26, 21), (3, 24)),
            Rounded(3, (7, 7), (21, 6), (22, 19), (9, 23)),
        ],
        Shards =
        [
            Rounded(0.8, (15, 2), (22, 16), (12, 26), (7, 13)),
            Rounded(0.8, (4, 5), (25, 11), (9, 25)),
            Rounded(0.8, (21, 3), (19, 21), (6, 25), (11, 11)),
        ],
        Drops =
        [
            "M14 3C17 9 22 12 22 17C22 28 6 28 6 17C6 12 11 9 14 3Z",
            Circle(14, 14, 8),
            "M6 9C9 2 16 8 20 7C27 8 25 17 20 19C17 27 8 25 8 19C3 17 4 12 6 9Z",
        ],
        Puffs = [Scallop(14, 14, 8.5, 8, 6), Scallop(14, 14, 9, 6, 5), Chunks[0]],
        Leaves =
        [
            "M4 24C2 10 12 3 24 4C25 16 18 25 4 24Z",
            "M5 22C5 12 12 6 22 7C21 17 15 22 5 22Z",
            "M9 25C3 15 9 6 18 3C24 12 20 22 9 25Z",
        ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the shape arrays;
    /// above them it would read null.
    /// </summary>
    static readonly Material[] Materials =
    [
        .. Flavour.All.Select(f => new Material($"piece_{f.Code}", [Chunks[0], Chunks[1], Drops[0]], f.Tone)),
        .. Flavour.All.Select(f => new Material($"cracker_{f.Code}", Chunks, Biscuit, s => Coat(s, f.Tone))),
        new("wafer", Chunks, Biscuit, s => s.Line("M0 10H28M0 18H28M10 0V28M18 0V28", Biscuit.Shade, 1.8), Glossy: false),
        new("bread", Puffs, Cream with { Base = Biscuit.Light }, s => Coat(s, Caramel), Glossy: false),
        new("ice", Shards, Ice, Facet),
        new("glass", Shards, Mint, Facet),
        new("jewel", Shards, Pink, Facet),
        new("metal", Chunks, Steel, Facet),
        new("lolly", Chunks, Cream with { Edge = Jam.Edge }, s => s.Line("M0 14L14 0M4 26L26 4M16 30L30 16", Jam.Base, 5)),
        new("icecream", Drops, Pink),
        new("jam", Drops, Jam),
        new("cake", Puffs, Biscuit, s => Coat(s, Pink)),
        new("donut", Chunks, Biscuit, s => Coat(s, Pink)),
        new("cork", Chunks, Caramel, s => s.Fill(Circle(11, 12, 1.3) + Circle(17, 17, 1.5), Caramel.Edge, 0.6), Glossy: false),
        new("spiral", Chunks, Chocolate, s => s.Line(Circle(24, 26, 9) + Circle(24, 26, 18), Cream.Base, 3.6), Glossy: false),
        new("leaf", Leaves, Teal, s => s.Line("M6 23Q12 14 20 8", Teal.Gleam, 1.2), Glossy: false),
    ];

    public static IEnumerable<Picture> All() => Materials.SelectMany(material => material.Shapes.Select((shape, i) =>
        Sketch.Draw("effects", $"fx_{material.Name}_{i + 1:00}", Size, Size, s =>
        {
            s.Flat(shape, material.Tone, 1);
            // Textures and the highlight are drawn without regard to the outline, often across the
            // whole square, so the clip is what trims them to the piece.
            s.Clip(shape, () =>
            {
                material.Texture?.Invoke(s);
                if (material.Glossy)
                    s.Shine(11.5, 11.5, 3.6, 1.9, -45);
            });
        })));

    /// <summary>
    /// The T command mirrors the previous control point, (22, 17) about (16, 14) to (10, 11), so
    /// the icing's lower edge stays a smooth wave.
    /// </summary>
    static void Coat(Sketch s, Tone tone) => s.Fill("M0 0H28V11Q22 17 16 14T0 19Z", s.Down(tone.Light, tone.Base));

    static void Facet(Sketch s) => s.Fill("M0 0H18L14 14L0 22Z", White, 0.5);

    sealed record Material(string Name, string[] Shapes, Tone Tone, Action<Sketch>? Texture = null, bool Glossy = true);
}
