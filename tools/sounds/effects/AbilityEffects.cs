/*
 * Mixes short synthesised sounds into dry waves, one weighted sum for each effect. Rendering an
 * effect later adds the shared room and rescales the whole mix to a target loudness. The factors
 * here therefore set only the balance between layers, while Trim moves the target itself. Praise
 * builds the six fanfares from a run of notes and a closing chord.
 */
using static Marrowdeen.Sounds.Foley;
using static Marrowdeen.Sounds.Instrument;

namespace Marrowdeen.Sounds;

/// <summary>The sounds of special pieces and boosters going off, and the praise for a long cascade.</summary>
static class AbilityEffects
{
    /// <summary>
    /// Delays are matched by hand to the runs they accompany. In bonus_time the three-note chord is
    /// the seventh word, so it sounds at 6 * 0.085 = 0.51, just where the thump lands; a change of
    /// step or run needs a new delay too.
    /// </summary>
    public static Effect[] All =>
    [
        // Special pieces
        new("line", Whoosh(4200, 600, 0.42, crest: 0.1) + 0.4 * Slide("G6", "G4", 0.26) + 0.5 * Thump("G3")),
        new("line_ready", Slide("C4", "C6", 0.6, wobble: 0.02).Flutter(18) + 0.6 * Whoosh(400, 4200, 0.6, crest: 0.8)),
        new("swish", Whoosh(1400, 5000, 0.24) + 0.25 * Slide("C6", "G6", 0.18), Trim: -2),
        new("bomb", Blast("C2", 0.65) + 0.5 * Pop("C4") + 0.25 * Crunch(1700, 0.3, 10).After(0.05), Trim: 1),
        new("crossbomb", Blast("G1", 0.9) + 0.7 * Whoosh(4500, 500, 0.5, crest: 0.1).Repeat(2, 0.12)
            + 0.35 * Slide("C7", "C5", 0.4) + 0.2 * Sparkle(0.5, 6).After(0.2), Trim: 1),
        new("butterfly_ready", Whoosh(800, 2600, 0.55).Flutter(19) + 0.4 * Flute.Play("G5 A5 G5 A5 C6 D6 E6", 0.055), Trim: -1),
        new("ghost_sound", Slide("E4", "C5", 0.5, wobble: 0.025, wobbleHertz: 7) + 0.35 * Whoosh(500, 1100, 0.95)
            + (Slide("C5", "A4", 0.65, 0.03, 7) + 0.4 * Slide("E5", "C5", 0.65, 0.03, 6)).After(0.32), Trim: -1),
        new("ch_2", Pluck.Play("C4 G4 C5 D5 E5 G5 A5 C6 D6 E6", 0.035) + 0.7 * Sparkle(0.5, 10).After(0.3)
            + 0.7 * Whoosh(500, 4500, 0.55, crest: 0.6)),

        // Boosters
        new("hammerbomb", Thump("C3", 0.07) + Knock("C5") + 0.5 * Blast("G2", 0.25) + 0.4 * Crunch(1600, 0.22, 9).After(0.02)),
        new("lightning", 0.6 * Zap("A6", 0.3).Repeat(2, 0.16) + 0.7 * Crunch(3400, 0.7, 34) + 0.7 * Blast("E2", 1).After(0.1)),

        // Bonus time
        new("bonus_time", Horn.Play("G4 C5 E5 C5+G5 - E5 E5+G5+C6 - - - -", 0.085) + 0.7 * Thump("C3", 0.1).After(0.51)
            + 0.4 * Sparkle(0.7, 11).After(0.5)),
        new("create_bonus", Pop("G5") + 0.7 * Chime.Play("C6 G6", 0.04), Trim: -3),

        // Praise: each flourish is longer and ends higher than the one before
        Praise("well_done", "G4 C5", "C5+E5", glints: 2),
        Praise("perfect", "G4 C5 E5", "C5+E5+G5", glints: 4),
        Praise("victory", "F4 A4 C5 F5", "C5+F5+A5", glints: 6),
        Praise("fantastic", "G4 B4 D5 G5 A5", "D5+G5+B5", glints: 8),
        Praise("amazing", "G4 C5 E5 G5 A5 B5", "E5+G5+C6", glints: 11),
        Praise("follow me", "C4 G4 C5 E5 G5 A5 C6 D6", "C5+G5+C6+E6", glints: 15),
    ];

    /// <summary>
    /// The word goes into the name unchanged, so the last flourish is saved as "compose_follow
    /// me.ogg", space included.
    /// </summary>
    static Effect Praise(string word, string run, string chord, int glints)
    {
        const double Step = 0.065;
        // The chord comes in one step after the run's last note begins: 2 * 0.065 = 0.13 seconds
        // for "G4 C5", 0.52 for the eight notes of "follow me".
        var landing = Pitch.Words(run).Length * Step;
        var crown = Horn.Play(chord, 0.32) + 0.6 * Bell.Play(chord) + 0.4 * Sparkle(0.2 + 0.04 * glints, glints).After(0.05);
        return new($"compose_{word}", 0.6 * Horn.Play(run, Step) + 0.5 * Marimba.Play(run, Step) + crown.After(landing));
    }
}
