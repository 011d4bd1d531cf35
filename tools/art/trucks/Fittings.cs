/*
 * Adds shared vehicle parts to Sketch as extension methods that paint straight away and return
 * nothing, so the order of calls decides what covers what. Wheels, CartWheel and Fenders work out
 * their height from Ground and need just an x and a radius; other parts are placed by the caller.
 * Where a shape takes a callback, the marks made in it are held within the outline, which is why
 * Band and Stripes can run far past any vehicle. Larger parts reuse smaller ones: Hatch ends with
 * an Awning, and Cab uses Glass, Band and Lamp.
 */
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Trucks;

/// <summary>The coachbuilder's stock: wheels, windows, awnings and trim that many vehicles share.</summary>
static class Fittings
{
    /// <summary>Where every wheel touches the road.</summary>
    public const double Ground = 188;

    /// <summary>
    /// The centre is raised by the radius so the tyre touches Ground: radius 20 gives y = 168. One
    /// call uses a single radius, so a vehicle with two wheel sizes needs two calls.
    /// </summary>
    public static void Wheels(this Sketch s, double radius, string hub, params double[] positions)
    {
        var y = Ground - radius;
        foreach (var x in positions)
        {
            s.Oval(x, y, radius, radius, Slate);
            s.Dot(x, y, radius * 0.64, White);
            s.Ball(x, y, radius * 0.44, hub);
        }
    }

    public static void CartWheel(this Sketch s, double x, double radius, string rim, string spokes = Cream)
    {
        var (y, reach) = (Ground - radius, radius - 3);
        // Four passes are enough, because each tube is a full diameter and makes two spokes. The
        // extra 20 degrees gives angles of 20, 65, 110 and 155, so no spoke stands upright or lies
        // level.
        for (var degrees = 0; degrees < 180; degrees += 45)
            s.At(x, y, 1, degrees + 20, () => s.Tube($"M{-reach} 0H{reach}", spokes, 1.8));
        s.Tube(Ellipse(x, y, reach, reach), rim, 5);
        s.Ball(x, y, radius * 0.24, Gold);
    }

    public static void Fenders(this Sketch s, double radius, string colour, params double[] positions)
    {
        // The arch shares the wheel's centre and is 3 wider with a stroke of 6, so its inner edge
        // meets the tyre. Pass the same radius and positions as to Wheels, or the two will not
        // line up.
        var reach = radius + 3;
        foreach (var x in positions)
            s.Tube($"M{x - reach} {Ground - radius}a{reach} {reach} 0 0 1 {reach * 2} 0", colour, 6);
    }

    public static void Glass(this Sketch s, string path)
    {
        // The path must be valid SVG path data, since parsing gives null otherwise and the next
        // line reads from the result. Tight bounds follow the drawn curve; plain bounds would
        // count control points lying outside the glass and misplace the glint.
        using var parsed = SkiaSharp.SKPath.ParseSvgPathData(path);
        var bounds = parsed.TightBounds;
        // The glint starts 55% of the way along the top edge and leans left by half the height. A
        // round pane of radius 8 centred at 161, 132 gets a line from 161.8, 124 down to 153.8,
        // 140.
        var glint = $"M{bounds.Left + bounds.Width * 0.55:0.#} {bounds.Top:0.#}l{-bounds.Height * 0.5:0.#} {bounds.Height:0.#}";
        s.Shape(path, "#7FD3FA", () =>
        {
            s.Line(glint, "#FFF", 5, 0.65);
            s.At(7, 0, () => s.Line(glint, "#FFF", 2, 0.55));
        });
    }

    public static void Windows(this Sketch s, double x, double y, double width, double height, int count)
    {
        for (var i = 0; i < count; i++)
            s.Glass(Rect(x + i * (width + 5), y, width, height, 5));
    }

    /// <summary>A lamp-lit window with a round top; the position is the middle of its sill.</summary>
    public static void Arch(this Sketch s, double x, double y, double width, double height, string frame)
    {
        // The rounded top uses up half the width, so the height must be at least that much. An
        // arch 17 by 22 has 13.5 of straight side below an 8.5 curve.
        var half = width / 2;
        var path = $"M{x - half} {y}v{half - height}a{half} {half} 0 0 1 {width} 0v{height - half}Z";
        s.Flat(path, s.Fade("#FFF6B8", "#FFAE34"));
        s.Line($"M{x} {y}v{-height}M{x - half} {y - height / 2}h{width}", Caramel, 1.3);
        s.Tube(path, frame, 2.2);
    }

    /// <summary>A serving window with its counter, a row of jars and a striped awning.</summary>
    public static void Hatch(this Sketch s, double x, double y, double width, double height, string awning)
    {
        s.Box(x, y, width, height, 4, Choco, () =>
        {
            s.Soft(x + width / 2, y + height, width * 0.7, height, Butter, 0.85);
            // One jar for each full 16 of width, set 15 apart, so a hatch 56 wide shows three. Odd
            // jars stand 2 lower to vary the row, and the counter painted afterwards hides the
            // uneven feet.
            for (var i = 0; i < (int)(width / 16); i++)
                s.Box(x + 6 + i * 15, y + height - 12 + i % 2 * 2, 9, 13, 3, Candy[i % Candy.Length]);
        });
        s.Box(x - 4, y + height - 2, width + 8, 6, 3, Cream);
        s.Awning(x - 6, y - 7, width + 12, 13, awning, 4);
    }

    public static void Awning(this Sketch s, double x, double y, double width, double height, string colour, double taper)
    {
        // Setting the lowest bit makes the count odd and at least 1, so both outer stripes keep
        // the awning's colour. A width of 122 gives 10, which becomes 11.
        var count = (int)(width / 12) | 1;
        var (low, high) = (width / count, (width - 2 * taper) / count);
        // Outlines the run of stripes from one index up to another: the top edge is drawn in by
        // the taper, the bottom has full width and one hanging arc per stripe. Using it for the
        // whole awning and for single stripes keeps their edges matched.
        string Scallops(int from, int to) =>
            $"M{x + taper + from * high:0.#} {y}L{x + from * low:0.#} {y + height}"
            + string.Concat(Enumerable.Repeat($"a{low / 2:0.##} {low / 2.2:0.#} 0 0 0 {low:0.##} 0", to - from))
            + $"L{x + taper + to * high:0.#} {y}Z";
        s.At(0, 3, () => s.Flat(Scallops(0, count), Cocoa, 0.2));
        s.Shape(Scallops(0, count), colour, () =>
        {
            for (var i = 1; i < count; i += 2)
                s.Flat(Scallops(i, i + 1), White);
            s.Flat(Rect(x, y + height, width, low), Dark(colour, 0.3), 0.18);
        });
    }

    public static void Parasol(this Sketch s, double x, double y, double foot, string colour) => s.At(x, y, () =>
    {
        // The foot is a height on the sketch, not a length, so y is taken off inside the moved
        // frame: a canopy at 72 with its foot at 122 has a pole of 50.
        s.Tube($"M0 0V{foot - y}", Cream, 3);
        s.Ball(0, -32, 4, Gold);
        s.Shape("M-50 0Q-42-30 0-30T50 0q-10 8-20 1q-10 9-20 1q-10 8-20 0q-10 8-20-1q-10 7-20-1Z", colour,
            () => s.Pair(0, () => s.Flat("M0-30Q-26-24-31 8H-10Q-10-16 0-30Z", White)));
    });

    /// <summary>A bonneted driver's cab, 62 wide, whose rear lower corner is at the position.</summary>
    public static void Cab(this Sketch s, double x, double y, string colour) => s.At(x, y, () =>
    {
        s.Shape("M0 0V-60q0-8 8-8h18q9 0 12 8l7 21q17 2 17 18V0Z", colour, () => s.Band(-27, 5, White));
        s.Glass("M8-39V-57q0-3 3-3h14q5 0 7 5l5 16Z");
        s.Lamp(60, -24);
        s.Box(50, -7, 17, 9, 4, Steel);
    });

    public static void Lamp(this Sketch s, double x, double y)
    {
        s.Oval(x, y, 4.5, 6.5, Butter);
        s.Dot(x, y - 1.5, 2.4, "#FFF");
    }

    /// <summary>A level stripe of paint, for use inside a shape's pattern.</summary>
    public static void Band(this Sketch s, double y, double height, string colour) =>
        s.Flat(Rect(-240, y, 880, height), s.Fade(Light(colour, 0.12), Dark(colour, 0.06)));

    /// <summary>Evenly spaced lines that lean by <paramref name="lean"/>, for use inside a shape's pattern.</summary>
    public static void Stripes(this Sketch s, double gap, double lean, string colour, double width, double opacity = 1)
    {
        // Line i crosses y = 0 at i * gap - 180 and runs 300 above and below it, so the lean does
        // not shift the pattern there. The gap must be above zero; 18 gives 42 lines.
        var lines = Enumerable.Range(0, (int)(760 / gap)).Select(i => $"M{i * gap - 180 - lean * 300} -300l{lean * 600} 600");
        s.Line(string.Concat(lines), colour, width, opacity);
    }

    public static void Pearls(this Sketch s, double from, double to, double y, int count, string colour, double radius = 2.6)
    {
        for (var i = 0; i < count; i++)
        {
            // Pearls lie on both ends of the run, so the count must be at least 2 for this
            // division. Six from 90 to 146 are 11.2 apart.
            var x = from + (to - from) * i / (count - 1);
            s.Dot(x, y + 0.3, radius + 0.9, Dark(colour, 0.42));
            s.Dot(x, y, radius, colour);
            s.Dot(x - radius * 0.3, y - radius * 0.3, radius * 0.4, "#FFF");
        }
    }

    public static void Flag(this Sketch s, double x, double y, string colour) => s.At(x, y, () =>
    {
        s.Shape("M0-18q-6-2-10 1t-10 1q5 7 11 6t9 1Z", colour);
        s.Tube("M0 0V-19", Gold, 1.4);
    });

    /// <summary>
    /// The star is drawn with points 10 from its centre, so size / 10 makes size the distance from
    /// centre to tip.
    /// </summary>
    public static void Sparkle(this Sketch s, double x, double y, double size, string colour = "#FFD23E") =>
        s.At(x, y, size / 10, 0, () => s.Flat("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", colour));

    public static void Puff(this Sketch s, double x, double y, double scale, string colour = White) => s.At(x, y, scale, 0, () =>
        s.Shape("M-12 8a7 7 0 0 1-1-14a9 9 0 0 1 16-3a7 7 0 0 1 10 5a6 6 0 0 1-2 12q-4 4-10 1q-7 4-13-1Z", colour));

    public static void Steam(this Sketch s, double x, double y)
    {
        // The same wisp is stroked twice, wide and faint and then narrow and white, so the first
        // shows as a soft edge.
        var wisp = $"M{x} {y}q-6-5 0-10t0-10";
        s.Line(wisp, Edge(White), 6, 0.4);
        s.Line(wisp, "#FFF", 3.5);
    }
}
