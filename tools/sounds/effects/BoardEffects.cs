/*
 * Builds the board's effects by adding layers of noise, slides and struck notes, with After
 * delaying a layer against the others. Each entry is only a dry mix; its Render method adds the
 * room, cuts the tail and sets the loudness. The entry's name becomes the file name, so it has to
 * match what the game asks for and must not recur in the other effect lists or the tunes, which
 * are written to the same folder. Combo makes the four cascade sounds from one pattern, so that
 * they differ in pitch alone.
 */
using static Marrowdeen.Sounds.Effect;
using static Marrowdeen.Sounds.Foley;
using static Marrowdeen.Sounds.Instrument;

namespace Marrowdeen.Sounds;

/// <summary>The sounds of the board: pieces moving and matching, and layers breaking like the stuff they are made of.</summary>
static class BoardEffects
{
    /// <summary>
    /// The list is built anew, waves included, whenever the property is read, so read it once and
    /// keep the result. Trim is added to the common level of -15 decibels: Frequent brings a sound
    /// to -19, and the explosion's 1 raises it to -14, unless the peak ceiling holds it lower.
    /// Layers are timed to meet. In shuffle the second whoosh starts at 0.5, as the first ends, and
    /// the marimba's second phrase follows its two rests at 8 * 0.065 = 0.52.
    /// </summary>
    public static Effect[] All =>
    [
        // Moving
        new("blockchange", 0.7 * Whoosh(700, 2200, 0.16) + 0.4 * Slide("G4", "D5", 0.12), Frequent),
        new("drop", Thump("G3", 0.025) + 0.35 * Knock("G4"), Frequent),
        new("shuffle", Whoosh(500, 2600, 0.5, crest: 0.6).Flutter(22) + Whoosh(2600, 700, 0.45).Flutter(22).After(0.5)
            + 0.4 * Marimba.Play("A5 E5 G5 D5 E5 C5 . . C5 E5 D5 G5 A5 C6", 0.065)),

        // Each wave of a cascade is a step higher
        Combo(1, "C5", "G5"),
        Combo(2, "E5", "C6"),
        Combo(3, "G5", "D6"),
        Combo(4, "C6", "G6"),

        // A special piece is made: the rarer, the longer its run
        new("4m", Chime.Play("G5 C6 E6", 0.05) + 0.4 * Whoosh(1200, 4000, 0.22)),
        new("tm", Pluck.Play("C5 G5 C6 E6", 0.04) + 0.7 * Pop("G4") + 0.25 * Sparkle(0.15, 3).After(0.12), Trim: -2),
        new("5m", Bell.Play("C5 E5 G5 C6 E6 G6", 0.045) + 0.7 * Whoosh(700, 5000, 0.4) + 0.6 * Sparkle(0.5, 9).After(0.22)),

        // Layers
        new("w_crush", Crunch(2800, 0.16, 12) + 0.4 * Knock("E5"), Trim: -2),
        new("cracker_destroy", Crunch(1900, 0.22, 14) + 0.8 * Knock("A4") + 0.5 * Knock("D5").After(0.045)),
        new("bread_destroy", 0.7 * Crunch(850, 0.2, 16) + 0.8 * Thump("E3") + 0.3 * Whoosh(1300, 450, 0.2)),
        new("ice_crush", 0.8 * Crunch(4200, 0.14, 9) + 0.7 * Sparkle(0.22, 7) + 0.4 * Knock("A5")),
        new("cage_destroy", 0.7 * Crunch(2300, 0.12, 7) + 0.7 * Knock("G5") + 0.5 * Chime.Play("D6 A5 E5", 0.04)),
        new("bottle_destroy", Pop("G4") + 0.6 * Chime.Play("E6+A6 C7", 0.05).After(0.05)
            + 0.5 * Crunch(4600, 0.25, 10).After(0.05)),
        new("defense_destroy", Thump("A3") + 0.6 * Crunch(1300, 0.15, 9) + 0.5 * Pop("E5").After(0.03)),
        new("icecream_grows", Slide("C3", "G3", 0.4, wobble: 0.08, wobbleHertz: 13) + 0.7 * Pops("E4 . G4 A4", 0.07).After(0.08)),
        new("icecream_removed", 0.8 * Whoosh(2200, 400, 0.22, crest: 0.08) + 0.6 * Slide("A4", "C4", 0.16, wobble: 0.1)
            + 0.5 * Pops("E5 C5", 0.06).After(0.08)),
        new("mcolor", 0.6 * Slide("G5", "E6", 0.22, wobble: 0.03) + 0.7 * Chime.Play("D6 G6", 0.07).After(0.1), Trim: -2),
        new("cre_candy2", Pops("C4 G4 E5", 0.07) + 0.6 * Bell.Play("G5+C6").After(0.2)),

        // Pieces with a life of their own
        new("spiral_destroy", Slide("E6", "G4", 0.26, wobble: 0.12, wobbleHertz: 28) + 0.7 * Crunch(2000, 0.08, 5)),
        new("chameleon_changed", Marimba.Play("E5 A5 G5 D6", 0.05) + 0.3 * Whoosh(3000, 1200, 0.25).Flutter(20), Trim: -2),
        new("object_down", 0.6 * Slide("G5", "C5", 0.14) + Thump("C4").After(0.11)
            + 0.7 * Bell.Play("E5 G5 C6", 0.07).After(0.14)),
        new("bear_jump", Slide("G3", "G4", 0.26, wobble: 0.09, wobbleHertz: 24) + 0.5 * Pop("C4"), Trim: -2),
        new("bear_destroy", Pop("E5") + 0.6 * Slide("G5", "E6", 0.1).After(0.04)
            + 0.6 * Slide("C6", "G6", 0.16, 0.02).After(0.15)),
        new("bear_goal", Slide("E5", "C5", 0.14) + Slide("D5", "G4", 0.28, wobble: 0.03).After(0.15) + Pop("G4").After(0.4)),
        new("jellymon_eat", (Slide("A4", "C4", 0.09) + 0.4 * Crunch(1000, 0.05, 4)).Repeat(2, 0.13) + Pop("A4").After(0.28)),
        new("jellymon_jump", Thump("C3") + Slide("C3", "C5", 0.48, wobble: 0.1, wobbleHertz: 17) + 0.4 * Whoosh(400, 2400, 0.45)),
        new("timebomb_ticking", (Knock("E6") + Knock("A5").After(0.15)).Repeat(2, 0.3), Frequent),
        new("timebomb_destroy", Pop("A4") + 0.4 * Whoosh(5000, 1400, 0.3, crest: 0.1)
            + 0.6 * Chime.Play("A5 E6", 0.08).After(0.04)),
        new("timebomb_explode", Blast("A1", 1.2) + 0.3 * Crunch(1100, 0.7, 18).After(0.08) + 0.25 * Bell.Play("A4+B4"), Trim: 1),
    ];

    /// <summary>
    /// The echo enters 0.055 seconds after the main note, late enough to be heard as an answer to
    /// it. It lies a fifth or a sixth above: C5 is answered by G5 in wave 1, E5 by C6 in wave 2.
    /// The wave number goes only into the name, as in "combo3", so the rise in pitch comes from the
    /// notes passed in, and a further wave needs its own pair.
    /// </summary>
    static Effect Combo(int wave, string note, string echo) =>
        new($"combo{wave}", Pop(note) + 0.7 * Marimba.Play(note) + 0.4 * Chime.Play(echo).After(0.055)
            + 0.25 * Crunch(2600, 0.07, 4));
}
