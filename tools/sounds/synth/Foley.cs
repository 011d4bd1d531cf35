namespace Marrowdeen.Sounds;

/// <summary>The voices that are not instruments: pops, slides, whooshes, crumbs and blasts. Each peaks near 1.</summary>
static class Foley
{
    /// <summary>A bubble bursting: a blip that jumps up to its note.</summary>
    public static Wave Pop(string note) =>
        Tone(0.14, time => Pitch.Hertz(note) * (1 - 0.55 * Math.Exp(-time / 0.009))).Struck(0.032);

    public static Wave Pops(string line, double step) =>
        Wave.Sum(Pitch.Read(line).Select(word => Pop(word.Word).After(word.Start * step)));

    /// <summary>A soft landing: a blip that drops onto its note.</summary>
    public static Wave Thump(string note, double decay = 0.05) =>
        Tone(5 * decay, time => Pitch.Hertz(note) * (1 + 1.2 * Math.Exp(-time / 0.014))).Struck(decay);

    /// <summary>A knock on hollow wood.</summary>
    public static Wave Knock(string note) =>
        0.8 * Tone(0.1, _ => Pitch.Hertz(note)).Struck(0.02)
        + 0.3 * Tone(0.05, _ => 2.57 * Pitch.Hertz(note)).Struck(0.008)
        + 0.2 * Hiss(2400, 0.004);

    /// <summary>A whistle that slides between two notes; with <paramref name="wobble"/> it shakes like jelly.</summary>
    public static Wave Slide(string from, string to, double seconds, double wobble = 0, double wobbleHertz = 20)
    {
        var start = Pitch.Hertz(from);
        var interval = Pitch.Hertz(to) / start;
        var tone = Tone(seconds, time =>
            start * Math.Pow(interval, Wave.Ease(1.25 * time / seconds)) * (1 + wobble * Math.Sin(Math.Tau * wobbleHertz * time)));
        return tone.Faded(0.12 * seconds, 0.5 * seconds);
    }

    /// <summary>Air rushing by, sweeping between two frequencies; the crest is how far through it is loudest.</summary>
    public static Wave Whoosh(double from, double to, double seconds, double crest = 0.35) =>
        Noise(seconds, seed: (int)(from + to)).BandPass(from, to, 2.5).LowPass(6000)
            .Faded(crest * seconds, (1 - crest) * seconds).Normalised();

    /// <summary>One short burst of noise around a frequency.</summary>
    public static Wave Hiss(double hertz, double decay, int seed = 0) =>
        Noise(5 * decay, seed).BandPass(hertz, hertz, 1.8).Struck(decay).Normalised();

    /// <summary>Something brittle breaking: a scatter of tiny cracks that thin out and fade.</summary>
    public static Wave Crunch(double hertz, double seconds, int cracks) =>
        Scatter(seconds, cracks, seed: (int)hertz, random => Hiss(hertz * (0.6 + random.NextDouble()), 0.008, random.Next()))
            .Saturated(1.8).LowPass(7000);

    /// <summary>Glitter: high chimes of the pentatonic scale, scattered like the cracks of a crunch.</summary>
    public static Wave Sparkle(double seconds, int glints)
    {
        var notes = Pitch.Words("G6 A6 C7 D7 E7 G7");
        return Scatter(seconds, glints, seed: glints, random => Instrument.Chime.Play(notes[random.Next(notes.Length)], 0.01));
    }

    /// <summary>A round, friendly explosion: a deep thump under a puff of air that darkens as it fades.</summary>
    public static Wave Blast(string note, double seconds)
    {
        var puff = Noise(seconds, seed: note[0]).LowPass(2600, 140).Struck(seconds / 3.5).Normalised();
        return (Thump(note, seconds / 5) + 1.1 * puff).Saturated(2);
    }

    /// <summary>An electric buzz that dives from a note, its pitch jumping about on the way.</summary>
    public static Wave Zap(string note, double seconds)
    {
        const double JumpsPerSecond = 70;
        var jumps = Noise(seconds, seed: note[0]).Samples;
        var tone = Tone(seconds, time =>
            Pitch.Hertz(note) * Math.Pow(2, 0.4 * jumps[(int)(time * JumpsPerSecond)] - 2 * time / seconds));
        return tone.Saturated(3).LowPass(4500).Struck(seconds / 2);
    }

    static Wave Scatter(double seconds, int count, int seed, Func<Random, Wave> grain)
    {
        var random = new Random(seed);
        return Wave.Sum(Enumerable.Range(0, count).Select(i =>
        {
            var progress = i == 0 ? 0 : (i + 0.8 * random.NextDouble()) / count;
            return (1 - 0.8 * progress) * grain(random).After(seconds * Math.Pow(progress, 1.4));
        })).Normalised();
    }

    // A little of the octave keeps low tones audible on small speakers.
    static Wave Tone(double seconds, Func<double, double> hertz)
    {
        double phase = 0;
        return Wave.Of(seconds, time =>
        {
            phase += Math.Tau * hertz(time) / Wave.Rate;
            return 0.9 * Math.Sin(phase) + 0.16 * Math.Sin(2 * phase);
        });
    }

    static Wave Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, _ => 2 * random.NextDouble() - 1);
    }

    static Wave Struck(this Wave wave, double decay) =>
        wave.Map((sample, time) => sample * Math.Exp(-time / decay)).Faded(0.0015, 0.3 * wave.Seconds);
}
