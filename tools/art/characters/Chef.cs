/*
 * Draws the chef in four moods as full figures, and once as a round portrait. All makes a picture
 * for each Mood, and Figure stacks tail, body, head and arms from back to front, passing the mood
 * on to the parts that change with it. Head is shared with Portrait and is drawn round its own
 * origin, so the caller decides on place, size and tilt. Pair mirrors a part about the given x,
 * which is 130 for the figure and 0 for the head.
 */
using Marrowdeen.Art.Trucks;
using static Marrowdeen.Art.Trucks.Sketch;
using static Marrowdeen.Art.Trucks.Tint;

namespace Marrowdeen.Art.Characters;

/// <summary>Chef Marlo, the red panda who teaches the game. One figure, posed by its arms, head and face.</summary>
static class Chef
{
    const string Fur = "#F27A30", Paw = "#8C4C38", Ink = "#47200F";
    const double Outline = 3;

    /// <summary>
    /// The names become file names in lower case, such as chef_talk, and a new value gets a picture
    /// of its own. Unless the switches are extended, it falls to their default arms and poses like
    /// Point.
    /// </summary>
    enum Mood { Talk, Cheer, Sad, Point }

    public static IEnumerable<Picture> All() =>
    [
        .. Enum.GetValues<Mood>().Select(mood =>
            Make("characters", $"chef_{mood.ToString().ToLowerInvariant()}", 260, 320, s => Figure(s, mood), Outline)),
        Make("characters", "chef_face", 96, 96, Portrait, Outline),
    ];

    static void Portrait(Sketch s)
    {
        s.Oval(48, 48, 44, 44, Sky, () =>
        {
            s.Oval(48, 98, 26, 18, White);
            // The head is more than 130 units wide in its own coordinates, so 0.47 brings it
            // inside the disc of radius 44.
            s.At(48, 57, 0.47, -4, () => Head(s, Mood.Talk));
        });
        // The ring goes last and covers the edge of the disc.
        s.Tube(Ellipse(48, 48, 43, 43), Gold, 4.5);
    }

    static void Figure(Sketch s, Mood mood)
    {
        s.Soft(126, 307, 84, 11, "#3A1A2A", 0.35);
        // The tail's root is its origin, so the sad pose swings it round the root by -22 degrees.
        s.At(mood == Mood.Sad ? 106 : 98, 278, 1, mood == Mood.Sad ? -22 : 0, () => Tail(s));
        Body(s);
        // Sadness lowers the head by 8 against Talk, and the tilt turns it about its own centre.
        var (y, tilt) = mood switch
        {
            Mood.Talk => (144, -5),
            Mood.Cheer => (142, 3),
            Mood.Sad => (152, 7),
            _ => (144, -7),
        };
        s.At(130, y, 1, tilt, () => Head(s, mood));
        // The arms follow the head and body so that raised or folded paws lie in front.
        Arms(s, mood);
    }

    static void Tail(Sketch s) => s.Shape("M4 6C-50 26-92-6-84-54C-80-80-58-88-50-72C-40-46-26-26 4-22Z", Fur, () =>
    {
        s.Line("M-22-34Q-16-8-32 18M-42-46Q-46-20-72-4", "#FFD9A0", 11);
        s.Flat("M-44-62Q-62-40-90-40V-90H-44Z", Paw);
    });

    static void Body(Sketch s)
    {
        // The legs go before the torso, which covers their tops.
        s.Pair(130, () =>
        {
            s.Shape("M98 274h27v26q0 9-10 9H96q-12-2-7-12q3-5 9-6Z", Paw);
            s.Line("M98 303v5M106 303v5", Ink, 2);
        });
        s.Shape("M100 192H160C176 216 184 250 178 274Q130 298 82 274C76 250 84 216 100 192Z", White, () =>
        {
            // The apron runs past the torso on both sides, from x = 70 to 190, and the outline
            // cuts it to shape.
            s.Shape("M70 252Q130 266 190 252V300H70Z", Teal);
            s.Tube("M70 251Q130 265 190 251", Mint, 5);
            s.Line("M150 208q5 22 3 44", Dark(White, 0.2), 2);
        });
        s.Heart(130, 274, 0.75, Cream);
        // Two rows of two buttons, at 118 and 142, the same distance from the middle at 130.
        s.Pearls(118, 142, 232, 2, Gold, 3.6);
        s.Pearls(118, 142, 246, 2, Gold, 3.6);
        s.Shape("M96 192H164q0 16-34 19q-34-3-34-19Z", Berry);
        s.Pair(130, () => s.Shape("M130 210q-16 0-22 15q16 2 22-15Z", Berry));
        s.Ball(130, 211, 6.5, Berry);
    }

    static void Arms(Sketch s, Mood mood)
    {
        switch (mood)
        {
            case Mood.Talk:
                Spoon(s);
                Arm(s, "M162 216Q184 226 198 210", 206, 199, 30, open: true);
                break;
            case Mood.Cheer:
                s.Pair(130, () => Arm(s, "M162 216Q190 212 207 188", 214, 177, 28, open: true));
                s.Sparkle(28, 126, 14, Lemon);
                s.Sparkle(236, 120, 12, Lemon);
                s.Sparkle(222, 42, 15, Lemon);
                s.Sparkle(42, 40, 10, Lemon);
                break;
            case Mood.Sad:
                // The paw at x = 142 and its mirror at 118 are 24 apart with radii of 14, so they
                // overlap and look clasped.
                s.Pair(130, () => Arm(s, "M164 222Q176 244 154 250", 142, 247, -70, open: false));
                break;
            default:
                Spoon(s);
                // Arm would add a round paw, so the sleeve is drawn here and PointingPaw is set at
                // its end.
                s.Tube("M162 216Q182 218 202 209", White, 22);
                s.At(214, 205, 1, -16, () => PointingPaw(s));
                break;
        }
    }

    static void PointingPaw(Sketch s)
    {
        s.Shape("M-14 0q0-12 9-14q2-10 9-8q5 3 2 9H28a6.5 6.5 0 0 1 0 13H17q4 14-12 15q-19 1-19-15Z", Paw);
        s.Line("M17 0H8M16 7H8", Ink, 2);
    }

    /// <summary>
    /// The spoon goes first, so the closed paw of the arm at nearly the same point covers the
    /// handle and seems to hold it.
    /// </summary>
    static void Spoon(Sketch s)
    {
        s.At(72, 236, 1, -24, () =>
        {
            s.Tube("M0 24V-42", Dough, 6);
            s.Oval(0, -52, 13, 18, Dough);
            s.Flat(Ellipse(0, -53, 8, 12), Caramel);
        });
        Arm(s, "M98 216Q90 232 82 234", 72, 234, -80, open: false);
    }

    /// <summary>
    /// The sleeve path is in the figure's coordinates, while the paw is drawn round its own centre
    /// at (x, y) and turned there. The two must be moved together, or the paw comes off the sleeve.
    /// An open paw shows pads, a closed one the lines between the toes.
    /// </summary>
    static void Arm(Sketch s, string sleeve, double x, double y, double degrees, bool open)
    {
        s.Tube(sleeve, White, 22);
        s.At(x, y, 1, degrees, () =>
        {
            s.Oval(0, 0, 14, 14, Paw);
            if (open)
            {
                s.Flat(Ellipse(0, 3.5, 6, 4.8), Pink);
                s.Line("M-7-3v-1M0-6v-1M7-3v-1", Pink, 4.6);
            }
            else
                s.Line("M-4-13v6M4-13v6", Ink, 2);
        });
    }

    static void Head(Sketch s, Mood mood)
    {
        // The ears go before the skull, which covers their roots. Sadness turns them from -30 to
        // -62 degrees, so they droop.
        s.Pair(0, () => s.At(-48, -34, 1, mood == Mood.Sad ? -62 : -30, () =>
        {
            s.Shape("M-23 14C-30-18-14-40 0-42C14-40 30-18 23 14Z", Fur,
                () => s.Flat("M-17 14C-23-14-11-33 0-35C11-33 23-14 17 14Z", "#FFF6E4"));
            s.Flat("M-10 10C-14-8-7-21 0-24C7-21 14-8 10 10Z", Paw);
        }));
        const string Skull = "M0-56C40-56 64-34 68-2L79 12l-9 3l6 12l-11 1C54 50 28 56 0 56"
            + "S-54 50-65 28l-11-1l6-12l-9-3L-68-2C-64-34-40-56 0-56Z";
        s.Shape(Skull, Fur, () =>
        {
            s.Soft(-14, -28, 46, 26, "#FFB060", 0.6);
            // The cheek patch extends to x = -82, past the skull, and is trimmed by its outline.
            s.Pair(0, () => s.Flat("M-82 2Q-58-6-49 12Q-40 28-42 52H-82Z", "#FFF6E4"));
            s.Flat("M0 4C14 4 31 22 31 36Q30 57 0 57T-31 36C-31 22-14 4 0 4Z", "#FFF6E4");
        });
        s.Pair(0, () =>
        {
            s.Soft(-49, 24, 15, 10, "#FF7A8E", 0.75);
            s.At(-27, -26, 1, mood == Mood.Sad ? -24 : -6, () => s.Flat(Ellipse(0, 0, 10, 5.5), "#FFF6E4"));
        });
        // The eyes are two calls and not a Pair because they differ: highlights stay on the same
        // side, one eye winks and one sheds a tear.
        Eye(s, -28, mood);
        Eye(s, 28, mood);
        Mouth(s, mood);
        // The nose follows the mouth and covers the top of the line that leads down from it.
        s.Flat("M-9 14q9-5 18 0q1 7-9 11q-10-4-9-11Z", Ink);
        s.Gloss("M-4 15h4", 2.4);
        s.At(2, -47, 1, mood == Mood.Sad ? 12 : 4, () => Hat(s));
    }

    static void Eye(Sketch s, double x, Mood mood)
    {
        // Cheer closes both eyes into arcs. Point closes the one at negative x, which makes a
        // wink.
        if (mood == Mood.Cheer || (mood == Mood.Point && x < 0))
        {
            s.Line($"M{x - 11} 3q11-17 22 0", Ink, 5);
            return;
        }
        s.Flat(Ellipse(x, -2, 13.5, 15.5), White);
        // The factor 0.96 moves each iris towards the nose: x = 28 becomes 26.88.
        s.Flat(Ellipse(x * 0.96, -2, 12, 14.5), s.Fade(Ink, Ink, "#A85A24"));
        s.Dot(x - 4, -8, 4.8, "#FFF");
        s.Dot(x + 4, 4, 2.3, "#FFF");
        if (mood != Mood.Sad)
            return;
        s.Line($"M{x - 10} 9q10 7 20 0", Sky, 4.5);
        // Just the eye at positive x gets the tear, whose path has fixed coordinates that match x
        // = 28.
        if (x > 0)
            s.Shape("M41 12q13 18 2 21q-12-1-2-21Z", Sky);
    }

    static void Mouth(Sketch s, Mood mood)
    {
        s.Line("M0 24v6", Ink, 2.6);
        if (mood == Mood.Sad)
        {
            // The sad mouth is a single closed line, so the open mouth and lips below are skipped.
            s.Line("M-11 41q11-13 22 0", Ink, 3.2);
            return;
        }
        var (half, depth) = mood == Mood.Cheer ? (17, 51) : (12, 47);
        // T mirrors the last control point, so both lower corners match: for Cheer, (16, 51)
        // becomes (-16, 51). The tongue is centred on the bottom edge, and its upper half shows.
        s.Shape($"M{-half} 31Q-6 35 0 30Q6 35 {half} 31Q{half - 1} {depth} 0 {depth}T{-half} 31Z", "#8E2434",
            () => s.Flat(Ellipse(0, depth, 10, 8), "#FF8496"));
        s.Pair(0, () => s.Line("M0 29q-9 8-19-1", Ink, 2.8));
    }

    static void Hat(Sketch s)
    {
        s.Shape("M-32-12L-35-32C-62-38-54-76-26-69C-18-92 20-92 27-69C56-76 62-38 35-32L32-12Z", White, () =>
        {
            s.Soft(34, -34, 40, 30, Lilac, 0.3);
            s.Line("M-17-16q-1-14-5-24M0-16V-44M17-16q1-14 5-24M-26-69q-2 6 0 12M27-69q2 6 0 12", "#D8C6D0", 2.8);
        });
        // The band follows the puffy crown and covers its lower edge, and the strawberry sits on
        // the band.
        s.Shape("M-35-18Q0-26 35-18L36 2Q0-6-36 2Z", White, () => s.Line("M-40-7Q0-17 40-7", Berry, 6));
        s.Strawberry(25, -11, 0.95);
    }
}
