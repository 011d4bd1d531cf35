namespace Marrowdeen.Sounds;

/// <summary>One channel of sound. Waves combine like a sum on paper: <c>pop + 0.5 * bell.After(0.1)</c>.</summary>
sealed class Wave(double[] samples)
{
    public const int Rate = 44100;

    public double[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(new double[Count(seconds)]);

    /// <summary>Samples a function of the time in seconds, in order, so the function may keep state.</summary>
    public static Wave Of(double seconds, Func<double, double> signal) => Silence(seconds).Map((_, time) => signal(time));

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate((sum, wave) => sum + wave);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new Wave(new double[Math.Max(a.Samples.Length, b.Samples.Length)]);
        sum.MixIn(a, at: 0, gain: 1);
        sum.MixIn(b, at: 0, gain: 1);
        return sum;
    }

    public static Wave operator *(double gain, Wave wave) => wave.Map((sample, _) => gain * sample);

    /// <summary>Adds a wave in place. What runs past the end comes round to the start, as it does in a loop.</summary>
    public void MixIn(Wave wave, double at, double gain)
    {
        var start = Count(at);
        for (var i = 0; i < wave.Samples.Length; i++)
            Samples[(start + i) % Samples.Length] += gain * wave.Samples[i];
    }

    /// <summary>Makes a new wave from each sample and its time, in order.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var changed = new double[Samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(Samples[i], (double)i / Rate);
        return new Wave(changed);
    }

    public Wave After(double seconds) => new([.. new double[Count(seconds)], .. Samples]);

    public Wave Repeat(int times, double every) => Sum(Enumerable.Range(0, times).Select(i => After(i * every)));

    public Wave Normalised() => 1 / Peak * this;

    public Wave Faded(double rise, double fall) =>
        Map((sample, time) => sample * Ease(time / rise) * Ease((Seconds - time) / fall));

    /// <summary>Makes the volume beat, like wings or a rattle.</summary>
    public Wave Flutter(double hertz) => Map((sample, time) => sample * (0.55 - 0.45 * Math.Cos(Math.Tau * hertz * time)));

    /// <summary>Rounds off the peaks, which thickens the sound.</summary>
    public Wave Saturated(double drive) => Normalised().Map((sample, _) => Math.Tanh(drive * sample));

    /// <summary>A smooth step from 0 to 1.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
