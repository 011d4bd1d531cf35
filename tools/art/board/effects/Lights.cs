/*
 * Draws the light effects as pictures for the effects folder. All lists them, and Round and Effect
 * pass each drawing callback on to Sketch.Draw; Coloured adds a set for each flavour. Later shapes
 * cover earlier ones, so wide, faint glows come first and bright cores last. Many gradients end at
 * zero opacity, which lets a shape fade out before its outline can show as a hard edge.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>Glows, flashes, smoke and beams. The white ones are tinted by the game.</summary>
static class Lights
{
    /// <summary>
    /// A gradient stop in the form "colour offset opacity": fully transparent white at the outer
    /// end.
    /// </summary>
    const string Clear = $"{White} 1 0";

    /// <summary>
    /// Horizontal positions of the bends, from top to bottom. Each row starts and ends at 32, the
    /// middle of the 64-wide canvas, so the variants share their end points. Lightning reads
    /// indices 3 and 7 for its forks, so a row needs at least eight values.
    /// </summary>
    static readonly double[][] Bolts =
    [
        [32, 22, 41, 25, 44, 30, 17, 38, 27, 42, 32],
        [32, 43, 26, 36, 18, 34, 46, 24, 37, 23, 32],
        [32, 27, 45, 33, 40, 19, 35, 28, 46, 26, 32],
    ];

    public static IEnumerable<Picture> All() =>
    [
        Round("fx_glow", 64, (s, r) => s.Glow(r, r, r, r, White)),
        Round("fx_dot", 16, (s, r) => s.Fill(Circle(r, r, r), s.Radial($"{White} 0.5", Clear))),
        Round("fx_spark", 32, (s, r) =>
        {
            s.Glow(r, r, r * 0.7, r * 0.7, White, 0.7);
            s.Fill(Glint(r, r, r), White);
        }),
        Round("fx_star", 32, (s, r) =>
        {
            // The glow fills the canvas at half strength; the star over it sits 0.8 lower, since a
            // five-pointed star reaches less far down than up.
            s.Glow(r, r, r, r, White, 0.5);
            s.Fill(Star(r, r + 0.8, r, r * 0.48, 2.5), White);
        }),
        Round("fx_heart", 32, (s, r) => s.Place(r, r, 0.46, () => s.Fill(Flavour.All[0].Outline, White))),
        Round("fx_confetti", 16, (s, _) => s.Fill("M2 5Q8 1 14 4V11Q8 8 2 12Z", s.Across(White, "#D8D8D8"))),
        Round("fx_ring", 128, (s, r) => s.Fill(Circle(r, r, r),
            s.Radial($"{White} 0.72 0", $"{White} 0.84 0.35", $"{White} 0.88", $"{White} 0.91", $"{White} 0.94 0.3", Clear))),
        Round("fx_shockwave", 128, (s, r) => s.Fill(Circle(r, r, r),
            s.Radial($"{White} 0.4 0", $"{White} 0.75 0.22", $"{White} 0.9 0.65", $"{White} 0.95", Clear))),
        Round("fx_bubble", 32, (s, r) =>
        {
            // Opacity climbs from 0.08 in the middle to 0.95 at the rim, which leaves the bubble
            // hollow. The radius is one unit short of the canvas edge.
            s.Fill(Circle(r, r, r - 1), s.Radial($"{White} 0.5 0.08", $"{White} 0.88 0.45", $"{White} 1 0.95"));
            s.Shine(11, 9.5, 4.5, 2.4);
        }),
        Round("fx_flash", 128, (s, r) =>
        {
            s.Glow(r, r, r * 0.8, r * 0.8, White);
            s.Fill(Star(r, r, r, r * 0.24, 0, 8), s.Radial($"{White} 0.4", $"{White} 1 0.3"));
            // Eight points lie 45 degrees apart, so a turn of 22.5 puts the shorter star's points
            // midway between the longer ones.
            s.Transform($"rotate(22.5 {r} {r})", () => s.Fill(Star(r, r, r * 0.66, r * 0.2, 0, 8), White, 0.7));
        }),
        Round("fx_rays", 192, (s, r) => Rays(s, r, 14, _ => White)),
        Round("fx_swirl", 96, (s, r) => s.Around(r, r, 4, _ =>
            s.Fill("M48 44C30 38 30 10 62 4C40 14 38 34 48 44Z", s.Down($"{White} 0 0.4", $"{White} 0.5")))),
        Round("fx_wisp", 48, (s, r) =>
        {
            s.Glow(r, r, r, r, White, 0.8);
            s.Fill("M27 4C24 14 35 18 35 28C35 42 13 42 13 28C13 18 20 10 27 4Z", s.Down($"{White} 0 0.2", $"{White} 0.6"));
        }),
        Round("fx_fireball", 128, Fireball),
        Round("fx_rainbow_aura", 112, (s, r) => Rays(s, r, 12, i => Spectrum[i % 6].Light)),
        Round("fx_rainbow_ring", 192, (s, r) => s.Fill(Circle(r, r, r), s.Radial(
        [
            $"{Purple.Base} 0.55 0",
            .. Spectrum.Reverse().Select((tone, i) => $"{tone.Light} {0.68 + i * 0.05}"),
            $"{Red.Base} 1 0",
        ]))),
        Round("fx_cross_flash", 320, CrossFlash),
        Effect("fx_streak", 16, 64, s => s.Fill(Oval(8, 32, 6, 32), s.Radial($"{White} 0.2", Clear))),
        Effect("fx_belt_glow", 32, 72, s => s.Clip(Box(0, 0, 32, 72, 0), () => s.Glow(0, 36, 32, 36, Mint.Light))),
        .. Enumerable.Range(0, 3).Select(i => Round($"fx_smoke_{i + 1:00}", 64, (s, _) => Smoke(s, i))),
        .. Bolts.Select((bolt, i) => Effect($"fx_lightning_{i + 1:00}", 64, 256, s => Lightning(s, bolt))),
        .. Flavour.All.SelectMany(Coloured),
    ];

    /// <summary>
    /// Yields an orb, a beam and a beam head already in the flavour's own tone, with its code
    /// ending each name.
    /// </summary>
    static IEnumerable<Picture> Coloured(Flavour flavour)
    {
        var tone = flavour.Tone;
        yield return Round($"fx_orb_{flavour.Code}", 48, (s, r) =>
        {
            s.Fill(Circle(r, r, r), s.Radial($"{White} 0.2", $"{tone.Light} 0.4", $"{tone.Base} 0.6 0.6", $"{tone.Base} 1 0"));
            s.Fill(Glint(r, r, r * 0.9), White);
        });
        yield return Effect($"fx_beam_{flavour.Code}", 48, 48, s =>
        {
            // A round coloured glow lies under a white oval a third as wide, so the colour shows
            // mainly at the sides of the core.
            s.Fill(Oval(24, 24, 24, 24), s.Radial($"{tone.Light} 0.3 0.95", $"{tone.Base} 0.6 0.6", $"{tone.Base} 1 0"));
            s.Fill(Oval(24, 24, 8, 24), s.Radial($"{White} 0.45", $"{tone.Gleam} 1 0"));
        });
        yield return Effect($"fx_beam_head_{flavour.Code}", 48, 96, s =>
        {
            s.Glow(24, 28, 24, 28, tone.Base);
            // The tail narrows to a point at the canvas bottom, y 96, and the gradient reaches
            // zero opacity there too.
            s.Fill("M24 8C42 12 42 40 24 96C6 40 6 12 24 8Z", s.Down(tone.Light, $"{tone.Base} 0.45 0.8", $"{tone.Base} 1 0"));
            s.Fill("M24 11C35 14 34 34 24 76C14 34 13 14 24 11Z", s.Down($"{White} 0.3", $"{tone.Gleam} 1 0"));
            s.Fill(Glint(24, 22, 21), White);
        });
    }

    /// <summary>
    /// Each wedge spans 200 / count degrees of a 360 / count pitch, so gaps remain: with 14 rays,
    /// about 14.3 degrees of light in every 25.7. The gradient runs down the upright wedge from its
    /// clear rim to the solid centre, and Around turns shape and gradient together. The callback
    /// gets the ray's index, so rays can differ in colour.
    /// </summary>
    static void Rays(Sketch s, double r, int count, Func<int, string> color)
    {
        s.Around(r, r, count, i => s.Fill(Wedge(r, r, r, -100.0 / count, 100.0 / count),
            s.Down($"{color(i)} 0 0", $"{color(i)} 0.45 0.75", color(i))));
        s.Glow(r, r, r * 0.55, r * 0.55, White, 0.8);
    }

    static void Fireball(Sketch s, double r)
    {
        s.Glow(r, r, r, r, Orange.Base);
        var outer = s.Radial(Yellow.Base, $"{Orange.Base} 0.7 0.95", $"{Red.Base} 1 0");
        var inner = s.Radial(Yellow.Gleam, $"{Yellow.Base} 0.7 0.9", $"{Orange.Light} 1 0");
        // Radii cycle through 22, 25 and 28 for an uneven edge. The farthest reach is 34 + 28 =
        // 62, just inside the 64-unit half canvas.
        s.Around(r, r, 8, i => s.Fill(Circle(r, r - 34, 22 + i % 3 * 3), outer));
        // Starting 20 degrees on sets these smaller lobes nearly midway between the outer ones,
        // which are 45 degrees apart.
        s.Around(r, r, 8, i => s.Fill(Circle(r, r - 19, 20 + i % 3 * 3), inner), 20);
        s.Fill(Star(r, r, 52, 13, 1, 7), s.Radial($"{White} 0.4", $"{Yellow.Gleam} 1 0.4"));
        s.Glow(r, r, 34, 34, White);
    }

    static void CrossFlash(Sketch s, double r)
    {
        s.Glow(r, r, r * 0.75, r * 0.75, Blue.Base, 0.9);
        s.Transform($"rotate(45 {r} {r})", () => s.Fill(Star(r, r, r * 0.6, r * 0.1, 0, 4), s.Radial(White, Blue.Light), 0.8));
        s.Glow(r, r, r, r * 0.26, Blue.Light);
        s.Glow(r, r, r * 0.26, r, Blue.Light);
        s.Fill(Star(r, r, r, r * 0.14, 0, 4), s.Radial($"{White} 0.5", Blue.Gleam));
        // Clear up to 0.6 of its radius and again at the edge, this disc shows only as a thin
        // halo, brightest at 0.9.
        s.Fill(Circle(r, r, r * 0.58), s.Radial($"{Blue.Light} 0.6 0", $"{Blue.Gleam} 0.9 0.7", $"{Blue.Light} 1 0"));
        s.Glow(r, r, r * 0.48, r * 0.48, White);
    }

    /// <summary>
    /// Places 5, 6 or 7 puffs on a ring of radius 14, then a larger one in the middle, drawn last
    /// to cover the gap. Puff radii are 13 to 17, so the reach is at most 31 of the 32 units
    /// available. For variant 0 they run 13, 15, 17, 14, 16.
    /// </summary>
    static void Smoke(Sketch s, int variant)
    {
        var puffs = 5 + variant;
        foreach (var i in Enumerable.Range(0, puffs + 1))
        {
            var (x, y) = Polar(32, 32, i == puffs ? 0 : 14, 360.0 * i / puffs + variant * 50);
            var paint = s.Radial(White, "#F4F4F4 0.6 0.95", "#DDDDDD 0.85 0.6", "#DDDDDD 1 0");
            s.Fill(Circle(x, y, i == puffs ? 19 : 13 + (i * 7 + variant) % 5), paint);
        }
    }

    static void Lightning(Sketch s, double[] bends)
    {
        // Eleven bends spaced 23.2 apart run from y 12 to 244, leaving 12 units clear at both ends
        // of the 256-high canvas.
        var bolt = "M" + string.Join('L', bends.Select((x, i) => $"{x} {12 + i * 23.2}"));
        // The heights are those of the bends they branch from: 12 + 3 * 23.2 = 81.6 and 12 + 7 *
        // 23.2 = 174.4. Change them together with the spacing above.
        var forks = $"M{bends[3]} 81.6l-10 16l4 12l-8 14M{bends[7]} 174.4l12 12l-3 12l8 12";
        // Widest and faintest first: the stacked strokes build a soft halo around the opaque
        // 4.5-wide core.
        foreach (var (width, opacity) in new[] { (22, 0.08), (16, 0.12), (10, 0.25), (4.5, 1.0) })
        {
            s.Line(bolt, White, width, opacity);
            s.Line(forks, White, width * 0.4, opacity);
        }
    }

    static Picture Round(string name, int size, Action<Sketch, double> draw) => Effect(name, size, size, s => draw(s, size / 2.0));

    static Picture Effect(string name, int width, int height, Action<Sketch> draw) =>
        Sketch.Draw("effects", name, width, height, draw);
}
