/*
 * Layers plucked, struck and blown notes with noise to make the dry mixes for menus, rewards and
 * stage results. Nothing is levelled here: rendering brings the mixes to a common loudness shifted
 * by their Trim, so a factor such as 1.2 lifts a layer only against its neighbours. Star derives
 * the three star sounds from a number and a chord.
 */
using static Marrowdeen.Sounds.Effect;
using static Marrowdeen.Sounds.Foley;
using static Marrowdeen.Sounds.Instrument;

namespace Marrowdeen.Sounds;

/// <summary>The sounds of buttons, popups, rewards and the end of a stage.</summary>
static class InterfaceEffects
{
    /// <summary>
    /// Glitter is timed by hand to reach the final chord. In clear that chord is the tenth word, at
    /// 9 * 0.095 = 0.855 seconds, and the sparkle starts at 0.85; in reward eight notes of 0.055
    /// end at 0.44, just before the bell at 0.46.
    /// </summary>
    public static Effect[] All =>
    [
        // Buttons and popups
        new("button_click", Pop("G5") + 0.4 * Knock("C5"), Frequent),
        new("play_click", Pop("C5") + 0.7 * Marimba.Play("G5 C6", 0.07), Trim: -2),
        new("popup", 0.5 * Whoosh(500, 2400, 0.17, crest: 0.6) + 0.4 * Slide("C4", "C5", 0.14)
            + Pops("E5 A5", 0.06).After(0.09), Frequent),

        // Gold and gifts
        new("coin", Chime.Play("G6 E6 C7", 0.04) + 0.3 * Hiss(5200, 0.006).Repeat(3, 0.04), Trim: -3),
        new("buy", 0.7 * Knock("G4") + 0.4 * Crunch(4400, 0.1, 6) + Bell.Play("C6+G6").After(0.09)
            + 0.5 * Sparkle(0.3, 8).After(0.12)),
        new("plus", 0.5 * Slide("C5", "G5", 0.1) + Bell.Play("G5 D6", 0.08).After(0.05), Trim: -1),
        new("reward", Pluck.Play("F4 A4 C5 F5 G4 B4 D5 G5", 0.055) + 1.2 * Bell.Play("E5+G5+C6", 0.3).After(0.46)
            + 0.5 * Sparkle(0.7, 12).After(0.46)),
        new("car_up", Slide("C3", "C4", 0.38).Saturated(3).LowPass(1600).Flutter(32)
            + 1.2 * Reed.Play("E5+G5 . G5+C6 - -").After(0.34)
            + 0.4 * Sparkle(0.4, 7).After(0.5)),

        // The end of a stage
        new("5move_reminder", (Bell.Play("A5 E5", 0.13) + 0.6 * Knock("A4")).Repeat(2, 0.36), Trim: -1),
        new("gameover", Reed.Play("E5 - D5 C5 - B4 A4 - - - -", 0.13)
            + 0.6 * Keys.Play("F3+A3+D4 - - E3+G3+B3 - - A2+E3+C4 - - - -", 0.13)),
        new("clear", Horn.Play("E5 G5 E5 F5 A5 F5 G5 B5 D6 E5+G5+C6 - - - - -", 0.095)
            + 0.7 * Bass.Play("C3 - - F3 - - G3 - - C3 - - - -", 0.095)
            + 0.5 * Sparkle(0.9, 14).After(0.85)),
        new("highscore", Horn.Play("C5+E5 . D5+F5 E5+G5 . G5+B5 G5+C6+E6 - - - -", 0.085) + 0.6 * Sparkle(0.8, 13).After(0.5)),
        new("hiscore", Bell.Play("E5 G5 C6 G5 C6 E6+G6", 0.075) + 0.5 * Sparkle(0.6, 9).After(0.38)),
        Star(1, "G5+C6"),
        Star(2, "C6+E6"),
        Star(3, "C6+E6+G6"),
        new("star_c", 0.7 * Pop("C6") + Chime.Play("E6 A6", 0.05) + 0.3 * Sparkle(0.2, 4).After(0.08), Trim: -2),
    ];

    /// <summary>
    /// The sparkle grows with the number, from 0.22 and 4 glints for the first star to 0.66 and 12
    /// for the third. Without a Trim all three aim at the same loudness, so a later star sounds
    /// richer rather than louder.
    /// </summary>
    static Effect Star(int number, string chord) =>
        new($"star{number}", Thump("C3", 0.07) + Bell.Play(chord) + 0.35 * Sparkle(0.22 * number, 4 * number).After(0.06));
}
