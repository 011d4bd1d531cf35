namespace Marrowdeen.Sounds;

/// <summary>One bar of a melody, a word to each eighth note (see <see cref="Pitch.Read"/>), and the chord under it.</summary>
sealed record Bar(string Chord, string Melody);

/// <summary>Some bars of a tune and the players who play them.</summary>
sealed record Section(Bar[] Bars, params Player[] Players);

/// <summary>A member of the band. <paramref name="Pan"/> runs from -1 on the left to 1 on the right.</summary>
abstract record Player(double Gain, double Pan)
{
    /// <summary>The line that this player reads in a bar.</summary>
    public abstract string Line(Bar bar);

    /// <summary>The sound of one word of that line, held for some seconds.</summary>
    public abstract Wave Play(string word, Bar bar, double held);
}

/// <summary>Plays the melody, as written or shifted by whole octaves.</summary>
sealed record Lead(Instrument Instrument, double Gain, double Pan = 0, int Octave = 0) : Player(Gain, Pan)
{
    /// <summary>Letting go a little early keeps one note from smearing into the next.</summary>
    const double Legato = 0.85;

    public override string Line(Bar bar) => bar.Melody;

    public override Wave Play(string word, Bar bar, double held) =>
        Instrument.Note(Pitch.Hertz(word) * Math.Pow(2, Octave), Legato * held);
}

/// <summary>
/// Plays one pattern over every chord: "R" is the bass root and "F" its fifth, "1" to "4" are the chord's notes from the
/// bottom up, and "X" strums them all.
/// </summary>
sealed record Backing(Instrument Instrument, string Pattern, double Gain, double Pan = 0) : Player(Gain, Pan)
{
    const double StrumSeconds = 0.009;

    // The upper notes stay close together from chord to chord, and below the melody.
    static readonly Dictionary<string, (string Root, string Fifth, string Notes)> Chords = new()
    {
        ["C"] = ("C3", "G2", "G3 C4 E4 G4"),
        ["Cmaj7"] = ("C3", "G2", "G3 B3 E4 G4"),
        ["Dm"] = ("D3", "A2", "A3 D4 F4 A4"),
        ["Dm7"] = ("D2", "A2", "A3 C4 F4 A4"),
        ["Em"] = ("E2", "B2", "G3 B3 E4 G4"),
        ["Em7"] = ("E2", "B2", "G3 B3 D4 G4"),
        ["F"] = ("F2", "C3", "A3 C4 F4 A4"),
        ["Fmaj7"] = ("F2", "C3", "A3 C4 E4 A4"),
        ["G"] = ("G2", "D3", "G3 B3 D4 G4"),
        ["G7"] = ("G2", "D3", "G3 B3 D4 F4"),
        ["Am"] = ("A2", "E2", "A3 C4 E4 A4"),
        ["Am7"] = ("A2", "E2", "G3 C4 E4 A4"),
    };

    public override string Line(Bar bar) => Pattern;

    public override Wave Play(string word, Bar bar, double held)
    {
        var chord = Chords[bar.Chord];
        var notes = Pitch.Words(chord.Notes);
        return word switch
        {
            "R" => Instrument.Play(chord.Root, held),
            "F" => Instrument.Play(chord.Fifth, held),
            "X" => 0.5 * Wave.Sum(notes.Select((note, i) => Instrument.Play(note, held).After(i * StrumSeconds))),
            _ => Instrument.Play(notes[word[0] - '1'], held),
        };
    }
}

/// <summary>Plays one percussion pattern in every bar: "X" is an accent and "x" a light stroke.</summary>
sealed record Drum(Wave Stroke, string Pattern, double Gain, double Pan = 0) : Player(Gain, Pan)
{
    const double LightStroke = 0.5;

    public static readonly Wave Kick = Foley.Thump("C2", 0.06);
    public static readonly Wave Brush = Foley.Hiss(2600, 0.04).LowPass(7000);
    public static readonly Wave Shaker = Foley.Hiss(7500, 0.022).HighPass(4000).Faded(0.008, 0.03).Normalised();
    public static readonly Wave Block = Foley.Knock("G5");
    public static readonly Wave Bongo = Foley.Thump("G3", 0.03);

    public override string Line(Bar bar) => Pattern;

    public override Wave Play(string word, Bar bar, double held) => word == "X" ? Stroke : LightStroke * Stroke;
}
