/*
 * Sets out a short march as two eight-bar melodies over one shared accompaniment. Tune.Render
 * plays the two sections once, 16 bars or about 26 seconds at this tempo, and wraps the ringing
 * end back to the start for looping.
 */
using static Marrowdeen.Sounds.Drum;
using static Marrowdeen.Sounds.Instrument;

namespace Marrowdeen.Sounds;

/// <summary>The tune of bonus time, when a stage is won and the spare moves go off: a quick little parade.</summary>
static class ParadeMusic
{
    static readonly Bar[] Call =
    [
        new("C",     "C5 E5 G5 C6 .  G5 C6 -"),
        new("F",     "A5 -  F5 A5 C6 -  A5 -"),
        new("G7",    "B5 .  B5 A5 G5 -  D5 F5"),
        new("C",     "E5 -  G5 -  C5 -  .  ."),
        new("Am",    "A4 C5 E5 A5 .  E5 A5 -"),
        new("F",     "C6 -  A5 F5 A5 -  C6 -"),
        new("G",     "D6 .  D6 C6 B5 G5 A5 B5"),
        new("C",     "C6 -  -  -  .  .  .  ."),
    ];

    /// <summary>
    /// The last bar runs down to B4 over G7, which resolves to the C5 that opens Call when the
    /// track loops.
    /// </summary>
    static readonly Bar[] Answer =
    [
        new("F",     "A5 -  -  A5 -  G5 F5 -"),
        new("C",     "G5 -  -  E5 -  -  C5 -"),
        new("Dm",    "F5 -  -  F5 -  E5 D5 -"),
        new("Am",    "E5 -  -  C5 -  -  A4 -"),
        new("F",     "F5 G5 A5 -  F5 G5 A5 -"),
        new("C",     "G5 A5 C6 -  G5 A5 C6 -"),
        new("Dm",    "D6 -  A5 -  F5 -  A5 -"),
        new("G7",    "G5 .  G5 .  F5 E5 D5 B4"),
    ];

    /// <summary>
    /// Bass and pluck alternate. The plucked chords fall on the odd eighths, so they come late by
    /// the swing and are softened to 0.86 of their gain.
    /// </summary>
    static readonly Player[] March =
    [
        new Backing(Bass,  "R . F . R . F .", 0.6),
        new Backing(Pluck, ". X . X . X . X", 0.4, Pan: -0.45),
        new Drum(Kick,     "X . x . X . x .", 0.36),
        new Drum(Brush,    ". . X . . . X x", 0.28, Pan: 0.2),
        new Drum(Shaker,   "x X x X x X x X", 0.22, Pan: 0.55),
    ];

    /// <summary>
    /// Octave -1 halves the frequency, so the horn plays a written C5 as C4, beneath the marimba on
    /// the same melody.
    /// </summary>
    public static Tune Tune => new("clear_bgm", Tempo: 148, BeatsPerBar: 4, Swing: 0.1,
    [
        new(Call, [new Lead(Horn, 0.52, Octave: -1), new Lead(Marimba, 0.5, Pan: 0.35), .. March]),
        new(Answer, [new Lead(Flute, 0.56), new Lead(Chime, 0.16, Pan: 0.4, Octave: 1), .. March]),
    ]);
}
