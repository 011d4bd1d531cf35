namespace Marrowdeen.Sounds;

/// <summary>A pitched voice, built from sine partials that each die away at their own pace.</summary>
/// <param name="Attack">Seconds that a note takes to speak.</param>
/// <param name="Release">Seconds that it rings on after it is let go.</param>
/// <param name="Vibrato">Depth of the waver that grows on a held note, as a share of its frequency.</param>
/// <param name="Partials">Each overtone's frequency ratio, level, and the seconds in which it falls to about a third.</param>
sealed record Instrument(double Attack, double Release, double Vibrato, (double Ratio, double Gain, double Decay)[] Partials)
{
    const double HighestHertz = 11000;
    const double VibratoHertz = 5.3;
    const double VibratoOnset = 0.35;

    public static readonly Instrument Marimba = new(0.002, 0.35, 0,
        [(1, 1, 0.22), (2, 0.08, 0.1), (4, 0.35, 0.045), (9.9, 0.1, 0.012)]);

    public static readonly Instrument Bell = new(0.002, 0.8, 0,
        [(1, 0.7, 0.5), (1.003, 0.2, 0.6), (2, 0.25, 0.3), (3, 0.1, 0.16), (4.16, 0.1, 0.08), (5.43, 0.06, 0.04)]);

    public static readonly Instrument Chime = new(0.001, 0.3, 0,
        [(1, 1, 0.14), (2.76, 0.22, 0.05), (5.4, 0.08, 0.02)]);

    public static readonly Instrument Pluck = new(0.003, 0.18, 0,
        [(1, 0.7, 0.4), (2, 0.42, 0.24), (3, 0.26, 0.15), (4, 0.12, 0.1), (5, 0.05, 0.07), (6, 0.08, 0.05), (8, 0.05, 0.03)]);

    public static readonly Instrument Keys = new(0.005, 0.25, 0,
        [(1, 0.8, 0.9), (2, 0.3, 0.5), (3, 0.1, 0.3), (4, 0.05, 0.2), (7, 0.05, 0.04)]);

    public static readonly Instrument Flute = new(0.035, 0.12, 0.005,
        [(1, 0.62, 2.5), (2, 0.17, 1.5), (3, 0.08, 0.8), (4, 0.025, 0.3), (5, 0.012, 0.1)]);

    public static readonly Instrument Reed = new(0.03, 0.1, 0.002,
        [(1, 0.4, 3), (1.004, 0.14, 3), (2, 0.12, 2), (3, 0.2, 2), (3.012, 0.06, 2), (4, 0.05, 1), (5, 0.06, 1), (7, 0.02, 1)]);

    public static readonly Instrument Horn = new(0.022, 0.14, 0.004,
        [(1, 0.45, 1.6), (2, 0.33, 1.1), (3, 0.22, 0.7), (4, 0.13, 0.45), (5, 0.08, 0.3), (6, 0.04, 0.2), (7, 0.02, 0.15)]);

    public static readonly Instrument Strings = new(0.3, 0.5, 0.002,
        [(1, 0.5, 6), (1.005, 0.22, 6), (1.995, 0.2, 5), (2.006, 0.12, 5), (3.004, 0.1, 4), (3.99, 0.05, 3), (5.01, 0.03, 3)]);

    public static readonly Instrument Bass = new(0.007, 0.09, 0,
        [(1, 0.8, 0.7), (2, 0.5, 0.35), (3, 0.22, 0.2), (4, 0.1, 0.12), (5, 0.05, 0.07)]);

    public Wave Note(double hertz, double held)
    {
        var audible = Partials.Where(partial => partial.Ratio * hertz < HighestHertz).ToArray();
        double phase = 0;
        return Wave.Of(held + Release, time =>
        {
            var waver = Vibrato * Wave.Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * hertz * (1 + waver) / Wave.Rate;
            double sample = 0;
            foreach (var (ratio, gain, decay) in audible)
                sample += gain * Math.Exp(-time / decay) * Math.Sin(ratio * phase);
            return sample;
        }).Faded(Attack, Release);
    }

    /// <summary>Plays a line (see <see cref="Pitch.Read"/>) at so many seconds a word; "C5+E5" is a chord.</summary>
    public Wave Play(string line, double step = 0.06) => Wave.Sum(
        from word in Pitch.Read(line)
        let notes = word.Word.Split('+')
        from note in notes
        select 1 / Math.Sqrt(notes.Length) * Note(Pitch.Hertz(note), word.Steps * step).After(word.Start * step));
}
