/*
 * Paints what lies beneath a piece: wafer sheets, jam, a rainbow tile, a burrow and conveyor
 * belts. Belt describes a straight and a turning cell with the same two measures, the distance
 * across the belt and the share of the way along it. Track and OnBelt turn those measures into
 * lines and positions, and BeltTurnArrows reuses OnBelt so its arrows follow the same curve.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The layers that lie under a piece. Their detail is near the edge, where the piece leaves it in view.</summary>
static class Floors
{
    static readonly Tone[] Wafers =
    [
        new("#FFF8E0", "#FBE9BE", "#EDCD92", "#D2A565", "#96652F"),
        new("#FFE9F0", "#FFC9DA", "#F3A0BC", "#D6749A", "#94405F"),
        new("#E8B88A", "#C48A58", "#9C6035", "#74401F", "#45220F"),
    ];

    /// <summary>Vanilla, strawberry, then chocolate, with one sheet in the stack for each hit it can take.</summary>
    public static void Wafer(Sketch s, int strength)
    {
        const double sheet = 3.6;
        // Sheets are laid from the longest to the shortest, each 3.6 units shorter than the last,
        // so the lower ones peep out at the bottom. Strength 3 gives heights of 68, 64.4 and 60.8.
        for (var i = 0; i < strength; i++)
            s.Outlined(Box(2, 2, 68, 68 - i * sheet, 7), Wafers[i].Shade, Wafers[i].Edge, 0.9);
        var tone = Wafers[strength - 1];
        // Stays 2 units shorter than the topmost sheet, whose darker shade is left showing as a
        // lip: 58.8 against 60.8 at strength 3.
        var top = Box(2, 2, 68, 66 - (strength - 1) * sheet, 7);
        s.Fill(top, s.Slanted(tone.Light, tone.Base));
        s.Clip(Box(4.5, 4.5, 63, 61 - (strength - 1) * sheet, 5), () => s.Place(36, 35, 1, () =>
        {
            // Gives seven positions from -11 to 73, with the middle pit centred on 36. The grid
            // overshoots the cell because it is turned by 45 degrees and must still fill the
            // corners of the clip.
            var steps = Enumerable.Range(-3, 7).Select(i => 31 + i * 14).ToArray();
            var pits = string.Concat(steps.SelectMany(x => steps.Select(y => Box(x, y, 10, 10, 2))));
            // The pale copy is shifted and painted first, so the dark pits leave just a thin lit
            // edge of it.
            s.Transform("translate(1 0.2)", () => s.Fill(pits, tone.Gleam, 0.8));
            s.Fill(pits, tone.Shade, 0.85);
        }, 45));
        s.Line("M3.4 30V9Q3.4 3.4 9 3.4H50", tone.Gleam, 1.4, 0.9);
    }

    public static void JamSpread(Sketch s)
    {
        const string puddle = "M10 2Q18 1 24 3T38 2T52 3T63 2Q70 2 70 10Q68 18 70 26T69 42T70 62" +
            "Q70 70 62 70Q54 68 47 70T32 69T10 70Q2 70 2 62Q4 54 2 46T3 30T2 10Q2 2 10 2Z";
        var raspberry = Jam with { Light = "#FF86B8", Base = "#F23F8C", Shade = "#C81C68" };
        s.Place(36, 36, 0.99, () => s.Solid(puddle, raspberry, () =>
        {
            var smear = Coil(34, 36, 9.5, 5);
            s.Line(smear, Jam.Shade, 5, 0.55);
            s.Transform("translate(-1 -1.6)", () => s.Line(smear, Jam.Gleam, 1.8, 0.8));
            // The product x * y serves as the turn of each seed. It looks random but is the same
            // on each run: (60, 11) gives 660 degrees, the same as 300.
            foreach (var (x, y) in new[] { (60, 11), (64, 19), (10, 55), (16, 62), (61, 60), (52, 64), (22, 14), (40, 44), (30, 30) })
                s.Place(x, y, 1, () => s.Fill(Oval(36, 36, 1.7, 1), "#FFD9A0", 0.85), x * y);
        }, 0.9));
        s.Line("M6.5 17Q5 6 16 6.5", White, 2.6, 0.85);
        s.Line("M22 7.5h3M66 50v6", White, 1.8, 0.6);
    }

    public static void MagicColor(Sketch s)
    {
        s.Outlined(Tile(2, 9), Purple.Edge, Sugar.Edge, 0.8);
        // Twelve rays go twice through six colours, and 31 against a step of 30 makes them overlap
        // slightly so no gaps open.
        s.Clip(Tile(2, 9), () => s.Around(36, 36, 12, i => s.Fill(Blade(36, 36, 56, 31), Spectrum[i % 6].Light)));
        // Two dark glows are laid over the middle, which leaves the colours strongest towards the
        // corners.
        s.Glow(36, 36, 37, 37, Purple.Edge);
        s.Glow(36, 36, 33, 33, Purple.Edge);
        s.Line(Tile(3, 8), White, 1.6, 0.85);
        s.Around(36, 36, 4, _ => s.Sparkle(11, 11, 6));
    }

    /// <summary>A burrow with paw prints in its corners.</summary>
    public static void BearStart(Sketch s)
    {
        s.Flat(Tile(2.5, 12), Caramel);
        s.Outlined(Circle(36, 36, 27), s.Down(Chocolate.Edge, Chocolate.Base), Caramel.Gleam, 1.4);
        Paw(s, 36, 36, 0.55, 0, Caramel.Base);
        s.Around(36, 36, 4, _ => Paw(s, 11.5, 11.5, 0.22, -45, Cream.Base));
    }

    /// <summary>A belt that runs from the left edge to the right one or, when it turns, to the bottom one.</summary>
    public static void Belt(Sketch s, bool turns) => s.Clip(Tile(0, 0), () =>
    {
        // For a turn this is a quarter circle about the bottom left corner with radius 72 - y.
        // Track(36) thus runs from (0, 36) to (36, 72), and its start matches the end of a
        // straight belt at the same y.
        string Track(double y) => turns ? $"M0 {y}A{72 - y} {72 - y} 0 0 1 {72 - y} 72" : $"M0 {y}H72";
        if (turns)
            s.Flat("M0 2H56Q70 2 70 16V72H0Z", Teal);
        s.Line(Track(36), Slate.Edge, 70);
        s.Line(Track(36), "#4A5680", 58);
        // Straight slats stand at 6, 18 and so on to 66, half a gap from either edge, so the
        // rhythm carries over into the next cell. On a turn the same holds with 15-degree steps
        // from 7.5 to 82.5.
        foreach (var i in Enumerable.Range(0, 6))
        {
            var (inner, outer) = (Polar(0, 72, 7, 7.5 + i * 15), Polar(0, 72, 65, 7.5 + i * 15));
            var slat = turns ? $"M{inner.X} {inner.Y}L{outer.X} {outer.Y}" : $"M{6 + i * 12} 7V65";
            s.Line(slat, Slate.Light, 3.4, 0.6);
            s.Line(slat, Slate.Edge, 1.5);
        }

        foreach (var y in new[] { 4.2, 67.8 })
        {
            s.Line(Track(y), Teal.Edge, 7.6);
            s.Line(Track(y), Teal.Base, 5.2);
            s.Line(Track(y - 1), Teal.Gleam, 1.3, 0.8);
        }

        foreach (var along in new[] { 0.25, 0.75 })
            foreach (var y in new[] { 13.0, 59 })
                OnBelt(s, turns, along, y, () => s.Line("M34 32L38.5 36L34 40", Gold.Base, 2.6));
    });

    public static void BeltArrow(Sketch s, double x, double y)
    {
        var chevron = $"M{x - 4} {y - 9}L{x + 5} {y}L{x - 4} {y + 9}";
        s.Line(chevron, Gold.Base, 11, 0.3);
        s.Line(chevron, Gold.Base, 7);
        s.Line(chevron, Gold.Gleam, 3.6);
    }

    public static void BeltTurnArrows(Sketch s)
    {
        foreach (var along in new[] { 0.25, 0.75 })
            OnBelt(s, turns: true, along, 36, () => BeltArrow(s, 36, 36));
    }

    static void OnBelt(Sketch s, bool turns, double along, double y, Action draw)
    {
        // On a turn, along becomes an angle from 0 to 90 and the drawing is rotated by as much, so
        // it keeps pointing down the track. Halfway along at y = 36 this gives about (25.5, 46.5),
        // turned by 45 degrees. The action must draw around (36, 36).
        var at = turns ? Polar(0, 72, 72 - y, along * 90) : (X: along * 72, Y: y);
        s.Place(at.X, at.Y, 1, draw, turns ? along * 90 : 0);
    }

    static void Paw(Sketch s, double x, double y, double scale, double degrees, string paint)
    {
        // The print is laid out about the centre of a full cell, so that the scale and turn given
        // to Place act around its middle.
        var toes = Circle(11, 30, 7.5) + Circle(26, 17, 8) + Circle(46, 17, 8) + Circle(61, 30, 7.5);
        s.Place(x, y, scale, () => s.Fill(Oval(36, 48, 18, 14) + toes, paint), degrees);
    }
}
