/*
 * Describes a calm stage tune as bars, accompaniments and a form that alternates them, leaving the
 * synthesis to Tune and the players. Both melodies come twice with new lead instruments, while
 * Sway stays with Verse and Ripple with Answer. Chord names must be keys of the table in Backing,
 * and lines must have eight words.
 */
using static Marrowdeen.Sounds.Drum;
using static Marrowdeen.Sounds.Instrument;

namespace Marrowdeen.Sounds;

/// <summary>The first stage tune: an unhurried marimba over soft keys, leaving room to think.</summary>
static class MarimbaMusic
{
    static readonly Bar[] Verse =
    [
        new("Cmaj7", "E5 -  -  G5 -  -  B5 -"),
        new("Am7",   "A5 -  G5 E5 -  -  .  ."),
        new("Dm7",   "F5 -  -  A5 -  -  C6 -"),
        new("G",     "B5 -  A5 G5 -  -  .  ."),
        new("Em7",   "G5 -  -  E5 -  -  D5 E5"),
        new("Am7",   "C5 -  E5 A5 -  -  G5 -"),
        new("Dm7",   "F5 -  E5 D5 -  -  A4 -"),
        new("G7",    "B4 -  -  D5 -  -  .  ."),
    ];

    /// <summary>
    /// The closing B4 D5 climbs to the E5 that opens Verse, both inside the form and when the track
    /// loops.
    /// </summary>
    static readonly Bar[] Answer =
    [
        new("Fmaj7", "A4 C5 E5 -  E5 -  D5 C5"),
        new("G",     "D5 -  -  -  G4 -  .  ."),
        new("Em7",   "B4 D5 G5 -  G5 -  F5 E5"),
        new("Am7",   "E5 -  -  -  C5 -  .  ."),
        new("Dm7",   "D5 F5 A5 -  A5 -  G5 F5"),
        new("Em7",   "G5 -  E5 -  B4 -  D5 -"),
        new("Fmaj7", "C5 -  E5 -  A5 -  G5 F5"),
        new("G7",    "D5 -  -  -  .  .  B4 D5"),
    ];

    /// <summary>
    /// The keys strum on eighths 0, 3 and 6, a grouping of 3 + 3 + 2 against the even shaker.
    /// </summary>
    static readonly Player[] Sway =
    [
        new Backing(Bass, "R - - F F - - .", 0.5),
        new Backing(Keys, "X - . X - . X -", 0.3, Pan: -0.4),
        new Drum(Kick,    "X . . . x . . .", 0.26),
        new Drum(Block,   ". . . x . . X .", 0.12, Pan: -0.25),
        new Drum(Shaker,  "X x x X x x X x", 0.18, Pan: 0.55),
    ];

    /// <summary>
    /// A Backing pattern needs a capital X to strum; the light "x" is understood by Drum alone.
    /// </summary>
    static readonly Player[] Ripple =
    [
        new Backing(Bass,    "R - - . F - R -", 0.5),
        new Backing(Marimba, "1 3 2 4 . 3 2 4", 0.28, Pan: 0.45),
        new Backing(Strings, "X - - - - - - -", 0.22, Pan: -0.4),
        new Drum(Bongo,      ". . X . . x X x", 0.2, Pan: -0.3),
        new Drum(Shaker,     "x x X x x x X x", 0.16, Pan: 0.55),
    ];

    /// <summary>
    /// Notes draw their unevenness from one seeded generator in playing order, so adding or
    /// reordering players also changes the touch and timing of the notes after them.
    /// </summary>
    public static Tune Tune => new("play_bgm1", Tempo: 104, BeatsPerBar: 4, Swing: 0,
    [
        new(Verse, [new Lead(Marimba, 0.78, Pan: 0.15), .. Sway]),
        new(Answer, [new Lead(Flute, 0.52), .. Ripple]),
        new(Verse, [new Lead(Bell, 0.46, Pan: 0.2), new Lead(Pluck, 0.3, Pan: -0.1, Octave: -1), .. Sway]),
        new(Answer, [new Lead(Keys, 0.46), new Lead(Chime, 0.12, Pan: -0.3, Octave: 1), .. Ripple]),
    ]);
}
