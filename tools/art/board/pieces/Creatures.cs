/*
 * Paints the butterfly, ghost, bear, chameleon and jelly creature from simple shapes, with limbs
 * behind a body painted before it and faces after it. Numeric and true-or-false parameters move
 * the shapes, and their defaults give the resting pose. Mirror lets one side stand for both, so
 * paired parts are written for the left half. JellyMon hands its open-mouthed look to Face, and
 * the other creatures draw their features in place.
 */
using static Marrowdeen.Art.Board.Paths;
using static Marrowdeen.Art.Board.Tone;

namespace Marrowdeen.Art.Board;

/// <summary>The pieces with faces. Their poses are parameters, so one drawing gives every animation frame.</summary>
static class Creatures
{
    /// <summary><paramref name="spread"/> is 1 with the wings flat and falls as they close.</summary>
    public static void Butterfly(Sketch s, Flavour flavour, double spread = 1)
    {
        const string upper = "M35 37C26 41 13 41 8 33C3 25 2 12 8 8.5C16 4.5 31 15 35 30Z";
        const string lower = "M35 37C36 50 31 65 20 65C11 65 8 56 11 48C14 40 26 36 35 37Z";
        var tone = flavour.Tone;
        // Moving the axis to zero before scaling squeezes the wings towards x = 36. At a spread of
        // 0.5 a wing tip at 8 moves to 22. The body and feelers are drawn outside this transform
        // and keep their width.
        s.Transform($"translate(36 0) scale({spread} 1) translate(-36 0)", () => s.Mirror(() =>
        {
            s.Shadow(lower);
            s.Solid(lower, tone, () => s.Glow(33, 42, 13, 13, tone.Gleam, 0.8));
            s.Solid(upper, tone, () => s.Glow(34, 33, 13, 13, tone.Gleam, 0.8));
            // Sits inside the mirrored part, so one call puts an emblem on both wings.
            flavour.Emblem(s, 18, 25, 13.5);
            s.Fill(Circle(20, 55, 3.4) + Circle(26.5, 48, 1.9), White, 0.9);
            s.Line("M7.5 17Q7.5 10.5 14 11.5", White, 2, 0.9);
        }));
        s.Mirror(() =>
        {
            s.Tube("M34.5 20Q33 11 29 8", Cream, 1.3, 0.8);
            s.Ball(28.5, 7.5, 2.4, Gold, 0.8);
        });
        // Comes after the wings to cover the seam where the two halves meet.
        s.Flat("M36 26C43 28 41 52 36 57C31 52 29 28 36 26Z", Cream with { Edge = tone.Edge });
        s.Line("M32.5 38Q36 40 39.5 38M33 45Q36 47 39 45", Cream.Shade, 1.2);
        s.Ball(36, 24, 6.3, Cream with { Edge = tone.Edge }, 1.2);
        s.Mirror(() => s.Fill(Oval(33.6, 24.5, 1.1, 1.5), Cocoa));
    }

    public static void Ghost(Sketch s, double sway = 0, double arms = 0, double eyes = 1, bool shouting = false)
    {
        // Sway is added to the hem and the lower sides but not to the points at y = 33 or above,
        // so the head stays still while the skirt swings. All the hem points need the same shift,
        // or its waves would change shape.
        var sheet = $"M36 7C51 7 59 18 59 33C59 44 {60 + sway} 52 {62 + sway} 59Q{61 + sway} 66 {53 + sway} 61" +
            $"Q{47 + sway} 69 {41 + sway} 62Q{36 + sway} 59 {31 + sway} 62Q{25 + sway} 69 {19 + sway} 61" +
            $"Q{11 + sway} 66 {10 + sway} 59C{12 + sway} 52 13 44 13 33C13 18 21 7 36 7Z";
        s.Glow(36, 36, 36, 36, shouting ? Pink.Base : Ice.Base, 0.8);
        // Raising arms from 0 to 1 lifts the hand from 42 to 26 but the bend of the arm just from
        // 40 to 36. The sheet is painted later and hides the shoulder ends.
        s.Mirror(() => s.Tube($"M17 39Q10 {40 - arms * 4} 7 {42 - arms * 16}", Sugar, 8, 1.4));
        s.Shadow(sheet);
        s.Solid(sheet, Sugar, () => s.Mirror(() => s.Glow(21, 38, 6.5, 4.5, Pink.Base)));
        s.Eye(27, 30, 3.8, Purple.Edge, eyes);
        s.Eye(45, 30, 3.8, Purple.Edge, eyes);
        var mouth = shouting ? Oval(36, 44, 6, 7.5) : "M30 39Q36 41 42 39Q41 47 36 47Q31 47 30 39Z";
        s.Fill(mouth, Purple.Edge);
        // The tongue is a full circle cut to the mouth. It sits lower when shouting because that
        // mouth reaches further down.
        s.Clip(mouth, () => s.Fill(Circle(36, shouting ? 51 : 48, 4.6), Pink.Base));
        s.Shine(25, 16, 6, 2.6);
    }

    public static void Bear(Sketch s, Flavour flavour)
    {
        var tone = flavour.Tone;
        var trunk = Oval(36, 50, 18, 15.5);
        var head = Oval(36, 25, 21, 17);
        s.Shadow(trunk);
        // Ears and arms go down before the trunk and head, which then cover their inner ends. The
        // feet follow the trunk because they rest in front of it.
        s.Mirror(() =>
        {
            s.Ball(18.5, 12, 7.8, tone, 1.5);
            s.Fill(Circle(19, 12.5, 3.8), tone.Gleam, 0.7);
            s.Tube("M21 43L12.5 46", tone, 10.5, 1.5);
        });
        s.Solid(trunk, tone);
        s.Ball(21, 60, 7.6, tone, 1.4);
        s.Ball(51, 60, 7.6, tone, 1.4);
        flavour.Emblem(s, 36, 53, 15);
        s.Solid(head, tone);
        s.Fill(Oval(36, 31.5, 8.5, 6.5), s.Down(White, tone.Gleam), 0.9);
        s.Fill(Oval(36, 28.6, 3, 2.1), tone.Edge);
        s.Line("M32 33Q34.5 35.5 36 32.5Q37.5 35.5 40 33M36 30V32.5", tone.Edge, 1.1);
        s.Eye(26.5, 24, 2.7, tone.Edge);
        s.Eye(45.5, 24, 2.7, tone.Edge);
        s.Shine(28, 14, 5.5, 2.3, -18);
    }

    public static void Chameleon(Sketch s, Flavour flavour, bool changing = false)
    {
        const string trunk = "M20 52C8 46 9 19 30 17C44 16 50 30 48 40C46 51 32 54 20 52Z";
        const string head = "M38 22C37 14 40 7 44 7C48 8 50 12 54 14C63 17 68 26 67 32C66 39 55 42 47 40C39 38 38 30 38 22Z";
        var tone = flavour.Tone;
        if (changing)
            s.Glow(36, 36, 36, 36, White);
        Tone[] crest = [Purple, Blue, Green, Yellow, Red];
        foreach (var (i, spike) in crest.Index())
        {
            // Five balls are set along an arc around the back, at -100, -74, -48, -22 and 4
            // degrees. The trunk painted later hides their inner parts, leaving a row of bumps.
            var (x, y) = Polar(31, 37, 21.5, -100 + i * 26);
            s.Ball(x, y, 4.4, spike);
        }

        // This leg and the tail lie behind the trunk, while the leg after the emblem lies in
        // front, which gives the body depth.
        s.Tube("M40 46L46 56L52 57", tone, 6.5, 1.5);
        s.Tube("M16 42C8 54 13 65 23 65C33 65 34 54 27 53.5C22 53.5 21 59 25 59.5", tone, 6.5, 1.5);
        s.Solid(trunk, tone, () =>
        {
            // The bands reuse the crest's colours in order and are drawn as part of the trunk,
            // before the emblem and head, so both stay readable during a change.
            if (changing)
                foreach (var (i, band) in crest.Index())
                    s.Line($"M{14 + i * 7} 14q-5 20 2 42", band.Light, 6);
        });
        flavour.Emblem(s, 27, 35, 17);
        s.Tube("M36 48L38 59L43 61", tone, 6, 1.4);
        s.Solid(head, tone);
        s.Line("M65 32Q56 37 48 33", tone.Edge, 1.5);
        s.Ball(51, 23, 8, tone, 1.1);
        s.Fill(Circle(51.5, 23, 5.6), White);
        s.Eye(52.5, 23, 2.8, Night, changing ? 0 : 1);
        s.Shine(21, 24, 5, 1.9, -45);
        if (changing)
            s.Sparkle(60, 52, 10);
    }

    /// <summary><paramref name="gape"/> is how wide the mouth stands open, from 0 to 1.</summary>
    public static void JellyMon(Sketch s, Flavour flavour, double gape = 0.3, bool full = false)
    {
        var tone = flavour.Tone;
        // A full creature gets a wider, smoother body, and its ears and highlight have to be
        // chosen by the same flag to fit it. The gape value has no effect then, as just the other
        // branch passes it on.
        var blob = full
            ? "M36 14C56 14 67 30 67 47C67 62 54 66.5 36 66.5C18 66.5 5 62 5 47C5 30 16 14 36 14Z"
            : "M36 16C52 16 59 28 60 42C61 51 66 55 65 61C64 68 55 66 51 64C46 68 40 67 36 65C32 67 26 68 21 64C17 66 8 68 7 61" +
              "C6 55 11 51 12 42C13 28 20 16 36 16Z";
        if (full)
            s.Glow(36, 36, 36, 36, Gold.Light);
        s.Shadow(blob);
        s.Mirror(() => s.Flat(full ? "M12 31Q5 23 8 13Q15 16 22 22Z" : "M17 28Q10 20 13 11Q20 14 27 20Z", Cream));
        s.Solid(blob, tone, () => s.Mirror(() => s.Glow(16, 44, 7, 5, full ? Pink.Light : tone.Gleam, 0.8)));
        if (full)
        {
            s.Flat(Rounded(1.5, (25, 19), (22, 5), (30, 11), (36, 2), (42, 11), (50, 5), (47, 19)), Gold);
            s.Mirror(() => s.Eye(26, 33, 4.4, tone.Edge, 0));
            s.Line("M27 40Q36 46 45 40", tone.Edge, 2.2);
            s.Flat(Oval(36, 56.5, 16, 9), Cream with { Edge = tone.Shade }, 0.8);
            flavour.Emblem(s, 36, 56.5, 13, tone.Base);
            s.Sparkle(63, 58, 8);
        }
        else
        {
            // The flavour's outline becomes a small topknot. The stroke of 5 is given before the
            // scale of 0.27, which brings it to about 1.35.
            s.Place(36, 10.5, 0.27, () => s.Flat(flavour.Outline, tone, 5));
            Face(s, tone, gape);
        }

        s.Shine(full ? 16 : 18.5, full ? 29 : 31, 4.6, 1.9, -62);
    }

    static void Face(Sketch s, Tone tone, double gape)
    {
        // Opening the mouth raises and widens its upper edge while the lower one drops. At gape 0
        // top is 44, half 12 and bottom 49; at 1 they are 39, 17 and 63.
        var (top, half) = (44 - gape * 5, 12 + gape * 5);
        var bottom = top + 5 + gape * 19;
        var mouth = $"M{36 - half} {top}Q36 {top + 3 - gape * 5} {36 + half} {top}" +
            $"C{36 + half} {bottom + 3} {36 - half} {bottom + 3} {36 - half} {top}Z";
        s.Outlined(mouth, "#4A0A2A", tone.Edge, 1);
        // The teeth begin 2 units above the lip line and the tongue may reach past the lower edge,
        // so both rely on this clip.
        s.Clip(mouth, () =>
        {
            s.Fill(Oval(36, bottom - gape * 2, 8, 2 + gape * 5), Pink.Base);
            s.Mirror(() => s.Fill(Rounded(1.5, (26, top - 2), (34, top - 2), (30, top + 7)), White));
        });
        foreach (var x in new[] { 28, 44 })
        {
            s.Outlined(Circle(x, 31 - gape * 3, 6.6), s.Down($"{White} 0.6", Sugar.Shade), tone.Edge, 1);
            // Pupils shift 12 per cent of the way to the middle, from 28 to 28.96 and from 44 to
            // 43.04, and rise with the whites as the mouth opens. Below a gape of 0.1 the last
            // argument becomes 0, as for the full creature's eyes.
            s.Eye(x + (36 - x) * 0.12, 31.5 - gape * 3, 3, Night, gape < 0.1 ? 0 : 1);
        }
    }
}
