/*
 * Lays out a waltz as three eight-bar melodies and two accompaniments, played through twice with
 * different lead instruments. Three beats make six eighths, so melodies and patterns have six
 * words here, not the eight of the tunes in four. Tune.Render checks that length and turns the
 * words into timed notes. The 48 bars last about 62.6 seconds.
 */
using static Marrowdeen.Sounds.Drum;
using static Marrowdeen.Sounds.Instrument;

namespace Marrowdeen.Sounds;

/// <summary>The second stage tune: a pastry-shop waltz for bells and squeezebox that starts in the minor and brightens.</summary>
static class WaltzMusic
{
    /// <summary>
    /// The final G chord leads into the C that opens Chorus.
    /// </summary>
    static readonly Bar[] Verse =
    [
        new("Am",    "E5 -  A5 -  B5 C6"),
        new("Em",    "B5 -  G5 -  E5 -"),
        new("F",     "A5 -  -  G5 F5 A5"),
        new("C",     "G5 -  E5 -  .  ."),
        new("Dm",    "F5 -  D5 E5 F5 A5"),
        new("Am",    "E5 -  C5 -  A4 -"),
        new("Dm",    "D5 -  F5 -  E5 D5"),
        new("G",     "B4 -  -  -  .  ."),
    ];

    static readonly Bar[] Chorus =
    [
        new("C",     "G5 -  -  -  E5 G5"),
        new("F",     "C6 -  -  -  A5 -"),
        new("G7",    "B5 -  A5 G5 D5 F5"),
        new("C",     "E5 -  -  -  .  ."),
        new("F",     "A5 -  -  -  F5 A5"),
        new("Dm",    "D6 -  C6 -  A5 -"),
        new("G",     "B5 -  G5 -  A5 B5"),
        new("C",     "C6 -  -  -  .  ."),
    ];

    /// <summary>
    /// Ending on Em prepares the Am of Verse, which follows both in mid-form and across the loop
    /// point.
    /// </summary>
    static readonly Bar[] Interlude =
    [
        new("F",     "A4 C5 F5 -  E5 -"),
        new("G",     "D5 -  B4 -  G4 -"),
        new("Em",    "G4 B4 E5 -  D5 -"),
        new("Am",    "C5 -  A4 -  .  ."),
        new("Dm",    "F4 A4 D5 -  E5 F5"),
        new("C",     "G5 -  E5 -  C5 -"),
        new("Dm",    "F5 -  E5 -  D5 -"),
        new("Em",    "B4 -  -  -  .  ."),
    ];

    /// <summary>
    /// This is the waltz's one-two-three: bass on the first beat, held for three eighths, and
    /// plucked chords on the second and third beats, which are eighths 2 and 4.
    /// </summary>
    static readonly Player[] Step =
    [
        new Backing(Bass,  "R - - . . .", 0.62),
        new Backing(Pluck, ". . X . X .", 0.4, Pan: -0.45),
        new Drum(Kick,     "X . . . . .", 0.22),
        new Drum(Shaker,   ". . X . X x", 0.19, Pan: 0.55),
    ];

    /// <summary>
    /// The strings strum once and hold for the whole bar, under a plucked chord that climbs and
    /// falls.
    /// </summary>
    static readonly Player[] Twirl =
    [
        new Backing(Bass,    "R - - - F .", 0.52),
        new Backing(Pluck,   "1 2 3 4 3 2", 0.28, Pan: -0.45),
        new Backing(Strings, "X - - - - -", 0.22, Pan: 0.45),
        new Drum(Brush,      ". . X . x .", 0.16, Pan: 0.25),
    ];

    public static Tune Tune => new("play_bgm2", Tempo: 138, BeatsPerBar: 3, Swing: 0.06,
    [
        new(Verse, [new Lead(Bell, 0.58, Pan: 0.15), .. Step]),
        new(Chorus, [new Lead(Flute, 0.52), .. Twirl]),
        new(Interlude, [new Lead(Marimba, 0.8, Pan: 0.2), .. Step]),
        new(Verse, [new Lead(Reed, 0.66, Pan: 0.1), .. Step]),
        new(Chorus, [new Lead(Bell, 0.44, Pan: 0.2), new Lead(Reed, 0.36, Pan: -0.1, Octave: -1), .. Twirl]),
        new(Interlude, [new Lead(Keys, 0.56, Pan: 0.15), .. Step]),
    ]);
}
