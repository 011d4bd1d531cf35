/*
 * Holds the tune as data: two eight-bar melodies with their chords, two accompaniments and the
 * order in which they are combined. Tune.Render walks the sections bar by bar and has each player
 * read its own line. With four beats to the bar, every melody and pattern must have eight words,
 * or rendering throws a FormatException.
 */
using static Marrowdeen.Sounds.Drum;
using static Marrowdeen.Sounds.Instrument;

namespace Marrowdeen.Sounds;

/// <summary>The tune of the title screen and the world map: a swinging, whistled road song.</summary>
static class MapMusic
{
    /// <summary>
    /// Bar four stops on D5 over G and leaves the phrase open; bar eight closes it on C5 over C.
    /// </summary>
    static readonly Bar[] Verse =
    [
        new("C",     "G4 C5 E5 -  G5 -  E5 G5"),
        new("F",     "A5 -  -  G5 F5 -  C5 -"),
        new("C",     "E5 -  G5 E5 C5 -  A4 C5"),
        new("G",     "D5 -  -  -  .  .  .  ."),
        new("C",     "G4 C5 E5 -  G5 -  E5 G5"),
        new("F",     "A5 -  C6 A5 F5 -  A5 -"),
        new("G7",    "G5 -  E5 F5 D5 -  B4 D5"),
        new("C",     "C5 -  -  -  .  .  .  ."),
    ];

    /// <summary>
    /// Bars are read singly, so a dash cannot carry a note over from the bar before.
    /// </summary>
    static readonly Bar[] Bridge =
    [
        new("Am",    ".  E5 A5 -  B5 C6 -  B5"),
        new("Em",    "G5 -  -  -  E5 -  .  ."),
        new("F",     ".  C5 F5 -  G5 A5 -  G5"),
        new("C",     "E5 -  -  -  C5 -  .  ."),
        new("Dm",    ".  D5 F5 -  A5 -  F5 D5"),
        new("Am",    "E5 -  C5 -  A4 -  C5 E5"),
        new("Dm7",   "F5 -  E5 -  D5 -  A5 -"),
        new("G7",    "G5 -  -  -  F5 -  D5 B4"),
    ];

    static readonly Player[] Stroll =
    [
        new Backing(Bass,  "R - . . F - . .", 0.62),
        new Backing(Pluck, ". . X X . . X .", 0.42, Pan: -0.45),
        new Drum(Kick,     "X . . . x . . .", 0.35),
        new Drum(Brush,    ". . X . . . X .", 0.2, Pan: 0.2),
        new Drum(Shaker,   "x x X x x x X x", 0.21, Pan: 0.55),
    ];

    /// <summary>
    /// The digits pick chord notes from the bottom up: over Am, "1 2 3 4" gives A3 C4 E4 A4.
    /// </summary>
    static readonly Player[] Vista =
    [
        new Backing(Bass,    "R - - R F - - .", 0.55),
        new Backing(Pluck,   "1 2 3 4 3 2 3 2", 0.3, Pan: -0.45),
        new Backing(Strings, "X - - - - - - -", 0.26, Pan: 0.4),
        new Drum(Block,      ". . . . . . X .", 0.14, Pan: -0.2),
        new Drum(Shaker,     "x . X x x . X x", 0.19, Pan: 0.55),
    ];

    /// <summary>
    /// An eighth lasts 30 / 112 = 0.268 seconds, and the swing delays every second one by 0.28 of
    /// that, about 0.075. The 32 bars run for some 68.6 seconds.
    /// </summary>
    public static Tune Tune => new("intro_bgm", Tempo: 112, BeatsPerBar: 4, Swing: 0.28,
    [
        new(Verse, [new Lead(Flute, 0.66), .. Stroll]),
        new(Verse, [new Lead(Marimba, 0.62, Pan: 0.15), new Lead(Reed, 0.3, Pan: -0.15, Octave: -1), .. Stroll]),
        new(Bridge, [new Lead(Bell, 0.56, Pan: 0.1), .. Vista]),
        new(Verse, [new Lead(Flute, 0.62), new Lead(Chime, 0.16, Pan: 0.4, Octave: 1), .. Stroll]),
    ]);
}
