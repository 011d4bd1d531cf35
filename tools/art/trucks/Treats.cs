/*
 * Adds food drawings to Sketch as extension methods. Some, such as Lolly and Donut, open an At
 * group and use fixed paths around (0, 0), so that bevel and outline adapt through the sketch's
 * zoom; others, such as Icing and CandyCane, build their paths in the caller's coordinates. Parts
 * are drawn from back to front. Scatter draws nothing itself: it computes the points where
 * Sprinkles and Cookie place their pieces.
 */
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Trucks;

/// <summary>Food that appears on more than one vehicle, each drawn about its own centre or base.</summary>
static class Treats
{
    public static void Cherry(this Sketch s, double x, double y, double radius)
    {
        s.Tube($"M{x} {y - radius + 1}q0 {-radius * 0.7:0.#} {radius * 0.8:0.#} {-radius}", Pine, 1.2);
        s.Ball(x, y, radius, "#EE2A48");
    }

    public static void Strawberry(this Sketch s, double x, double y, double scale) => s.At(x, y, scale, 0, () =>
    {
        s.Shape("M0 12C-14 4-14-9-4-9h8C14-9 14 4 0 12Z", Red);
        s.Line("M-5-2v1M0 0v1M5-2v1M-3 4v1M3 4v1", Butter, 1.4);
        s.Shape("M-8-8l4-3l4-4l4 4l4 3l-5 1l-3 3l-3-3Z", Green);
    });

    public static void Heart(this Sketch s, double x, double y, double scale, string colour) =>
        s.At(x, y, scale, 0, () => s.Shape("M0 10C-18-2-8-15 0-6C8-15 18-2 0 10Z", colour));

    /// <summary>Piped cream, 60 wide and 48 high at scale 1, standing on the position.</summary>
    public static void Whip(this Sketch s, double x, double y, double scale, string colour) => s.At(x, y, scale, 0, () =>
    {
        s.Shape("M-22 0C-35-2-33-17-20-18H18C34-19 35-1 22 0Q0 4-22 0Z", colour);
        s.Shape("M-16-14C-28-15-25-29-13-30L14-32C26-30 25-20 16-17Q0-12-16-14Z", colour);
        s.Shape("M-9-27C-20-30-12-38-4-40Q3-42 2-49C14-44 19-33 10-29Q0-25-9-27Z", colour);
        s.Gloss("M-17-23q2-3 6-3M-25-9q1-3 4-4", 2.4);
    });

    public static void Scoop(this Sketch s, double x, double y, double scale, string colour) => s.At(x, y, scale, 0, () =>
    {
        s.Shape("M-20 4C-23-26 23-26 20 4c7 7-2 13-8 9q-6 6-12 1q-7 5-12-1c-6 4-15-2-8-9Z", colour);
        s.Gloss("M-13-5q2-6 8-8", 3);
    });

    /// <summary>A coat of icing that runs down in drips of uneven length.</summary>
    public static void Icing(this Sketch s, double x, double y, double width, double depth, string colour)
    {
        double[] lengths = [5, 1, 8, 2, 6, 0];
        var count = (int)(width / 16);
        // There are count + 1 drips and count gaps, each one step wide. A width of 428 gives a
        // count of 26 and 53 steps of about 8.08; below 16 the count is 0 and one drip takes the
        // whole width.
        var step = width / (count * 2 + 1);
        var path = $"M{x} {y + 6}q0-6 6-6H{x + width - 6}q6 0 6 6";
        // Walks the lower edge from right to left: a drip falls to its own length and ends in a
        // half circle bulging down, a gap is a half circle bulging up, and the last drip brings
        // the path back to x.
        for (var i = 0; i <= count; i++)
        {
            path += $"V{y + depth + lengths[i % lengths.Length]}a{step / 2:0.##} {step / 2:0.##} 0 0 1 {-step:0.##} 0";
            if (i < count)
                path += $"V{y + depth}a{step / 2:0.##} {step / 2:0.##} 0 0 0 {-step:0.##} 0";
        }
        s.Shape(path + "Z", colour);
    }

    /// <summary>Visits points spread evenly over an oval, as the seeds of a sunflower are.</summary>
    public static void Scatter(double x, double y, double rx, double ry, int count, Action<double, double, int> place)
    {
        const double GoldenAngle = 2.39996;
        for (var i = 0; i < count; i++)
        {
            // The square root gives each point an equal share of the area, where a plain fraction
            // would crowd the middle. The added half keeps points off the centre and inside the
            // rim: 16 of them reach from 0.18 to 0.98 of the radius.
            var reach = Math.Sqrt((i + 0.5) / count);
            place(Math.Round(x + Math.Cos(i * GoldenAngle) * rx * reach), Math.Round(y + Math.Sin(i * GoldenAngle) * ry * reach), i);
        }
    }

    public static void Sprinkles(this Sketch s, double x, double y, double rx, double ry, int count) =>
        Scatter(x, y, rx, ry, count, (px, py, i) =>
            s.Line($"M{px} {py}l{Math.Cos(i * 2) * 4:0.#} {Math.Sin(i * 2) * 4:0.#}", Candy[i % Candy.Length], 2.6));

    public static void Lolly(this Sketch s, double x, double y, double radius, string colour) => s.At(x, y, radius / 20, 0, () =>
    {
        s.Oval(0, 0, 20, 20, colour, () =>
            s.Line("M0 0a3 3 0 0 1 5 2a6.5 6.5 0 0 1-12 1a9 9 0 0 1 19-7a14 14 0 0 1-26 14a19 19 0 0 1 14-29", White, 3.6));
        s.Gloss("M-14-6q2-6 8-8", 2.4);
    });

    public static void Citrus(this Sketch s, double x, double y, double radius) => s.At(x, y, radius / 20, 0, () =>
    {
        s.Oval(0, 0, 20, 20, Lemon);
        s.Dot(0, 0, 16, White);
        for (var degrees = 0; degrees < 360; degrees += 60)
            s.At(0, 0, 1, degrees, () => s.Flat("M0-2L-6-13Q0-16 6-13Z", "#FFD21F"));
    });

    /// <summary>
    /// The pieces come in three sizes: on a cookie of radius 24 their scales are 1, 0.8 and 0.67.
    /// </summary>
    public static void Cookie(this Sketch s, double x, double y, double radius) => s.Oval(x, y, radius, radius, Dough, () =>
        Scatter(x, y, radius * 0.85, radius * 0.85, 16, (px, py, i) => s.At(px, py, radius / (24 + i % 3 * 6), i * 50, () =>
        {
            if (i % 2 == 0)
                s.Flat("M-5 1Q-4-5 1-4Q6-2 5 2Q1 6-5 1Z", Cocoa);
            else
                s.Line("M-2 0q2-2 4 0", Caramel, 1.8);
        })));

    public static void Popcorn(this Sketch s, double x, double y, double degrees) => s.At(x, y, 1, degrees, () =>
    {
        s.Shape("M-5-5a5.5 5.5 0 1 1 10 0a5.5 5.5 0 1 1 0 10a5.5 5.5 0 1 1-10 0a5.5 5.5 0 1 1 0-10Z", Cream);
        s.Dot(0, 0, 4, Gold, 0.75);
    });

    public static void Donut(this Sketch s, double x, double y, double radius, string icing) => s.At(x, y, radius / 40, 0, () =>
    {
        // Runs anticlockwise while the outlines it is joined to run clockwise, so the nonzero fill
        // rule leaves it open.
        const string Hole = "M-11 0a11 11 0 0 0 22 0a11 11 0 0 0-22 0Z";
        s.Shape(Ellipse(0, 0, 40, 40) + Hole, Dough);
        s.Shape("M-36-4C-36-48 36-48 36-4q1 10-6 14q1 13-12 13q-4 13-16 7q-12 5-17-6q-14 1-13-12q-9-5-8-16Z" + Hole, icing);
        // Eleven steps of 33 degrees nearly close the circle. Even sprinkles are white and start
        // 19 from the centre; odd ones start at 26 and take lemon, blue and green in turn.
        for (var i = 0; i < 11; i++)
            s.At(0, -2, 1, i * 33, () => s.Line($"M0 {-19 - i % 2 * 7}l4 {i % 3 - 2}", i % 2 == 0 ? White : Candy[i / 2 % 3 + 1], 3));
        s.Gloss("M-28-14q4-11 15-16");
    });

    public static void Macaron(this Sketch s, double x, double y, double scale, string colour) => s.At(x, y, scale, 0, () =>
    {
        // T mirrors the last control point, (22, 14), to (-22, 14), which keeps both halves alike.
        s.Shape("M-21 3H21Q22 14 0 14T-21 3Z", colour);
        s.Box(-20, -4, 40, 8, 4, White);
        s.Shape("M-21-3H21Q22-16 0-16T-21-3Z", colour);
        s.Gloss("M-13-9q3-3 8-3", 2);
    });

    public static void CandyCane(this Sketch s, double x, double y, double width, double height) =>
        s.Box(x - width / 2, y, width, height, width / 2, White, () =>
        {
            // A stripe climbs by the cane's width on its way right, so the loop runs that far past
            // the foot to fill the lower right corner, and the box clips the rest.
            for (var top = y; top < y + height + width; top += 11)
                s.Line($"M{x - width} {top}l{width * 2} {-width}", Red, 4);
        });
}
