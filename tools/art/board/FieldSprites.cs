using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The checker floor, its rim, and the marks that guide the player.</summary>
static class FieldSprites
{
    const string Folder = "board";

    public static IEnumerable<Picture> All() =>
    [
        Sketch.Draw(Folder, "board_tile_0", s => Floor(s, "#15143C")),
        Sketch.Draw(Folder, "board_tile_1", s => Floor(s, "#29275C")),
        Sketch.Draw(Folder, "board_rim", 32, 16, s => s.Fill(Box(0, 0, 32, 16, 0), s.Down(
            $"{Caramel.Edge} 0 0", $"{Caramel.Shade} 0.12", $"{Caramel.Light} 0.26", $"{Cream.Base} 0.42", $"{Cream.Base} 0.58",
            $"{Caramel.Light} 0.74", $"{Caramel.Shade} 0.88", $"{Caramel.Edge} 1 0"))),
        .. "down left up right".Split(' ').Select((way, i) =>
            Sketch.Draw(Folder, $"gravity_arrow_{way}", 44, 44, s => s.Transform($"rotate({i * 90} 22 22)", () => Arrow(s)))),
        Sketch.Draw(Folder, "board_select", Selection),
        Sketch.Draw(Folder, "board_target", Reticle),
        Sketch.Draw(Folder, "board_hint", 88, 88, s =>
            s.Fill(Circle(44, 44, 44), s.Radial($"{White} 0.4 0.95", $"{Gold.Light} 0.68 0.65", $"{Gold.Base} 1 0"))),
    ];

    static void Floor(Sketch s, string color)
    {
        s.Fill(Tile(0, 0), color, 0.9);
        s.Fill(Tile(1.5, 7), s.Down($"{White} 0 0.07", $"{White} 1 0.02"));
    }

    /// <summary>
    /// Two candy chevrons, one after the other, pointing the way pieces fall: gold icing in a cocoa outline with a white
    /// rim, as the game's coins and stickers are drawn, so that they read as part of the board and not as marks over it.
    /// </summary>
    static void Arrow(Sketch s)
    {
        foreach (var (top, opacity) in new[] { (7.0, 0.75), (19.0, 1.0) })
        {
            var chevron = $"M9 {top}L22 {top + 12}L35 {top}";
            s.Fade(opacity, () =>
            {
                s.Transform("translate(0.6 1.6)", () => s.Line(chevron, Night, 13, 0.3));
                s.Line(chevron, White, 13);
                s.Line(chevron, Cocoa, 10);
                s.Line(chevron, Gold.Shade, 7);
                s.Line(chevron, Gold.Base, 4.6);
                s.Line($"M11 {top - 1}L22 {top + 9.2}", Gold.Gleam, 1.8, 0.9);
            });
        }
    }

    static void Selection(Sketch s)
    {
        s.Line(Tile(4.5, 8.5), White, 1.6, 0.6);
        s.Around(36, 36, 4, _ =>
        {
            const string corner = "M4.5 20V13Q4.5 4.5 13 4.5H20";
            s.Line(corner, Gold.Shade, 6.4);
            s.Line(corner, Gold.Gleam, 3.8);
        });
    }

    static void Reticle(Sketch s)
    {
        const string ticks = "M36 4V18M36 54V68M4 36H18M54 36H68";
        s.Line(Circle(36, 36, 25) + ticks, Jam.Base, 6.6);
        s.Line(Circle(36, 36, 25) + ticks, White, 3.6);
    }
}
