namespace Marrowdeen.Sounds;

/// <summary>Says how to make one sound file; <see cref="Name"/> is the name the game asks for it by.</summary>
interface IRecipe
{
    string Name { get; }

    Clip Render();
}

/// <summary>A finished sound: one channel for an effect, two of equal length for music.</summary>
sealed record Clip(params Wave[] Channels)
{
    /// <summary>Leaves room for the overshoot of lossy encoding and for several clips sounding at once.</summary>
    const double PeakCeiling = 0.7;

    public double Seconds => Channels[0].Seconds;

    public double Peak => Channels.Max(channel => channel.Peak);

    public double Rms => Math.Sqrt(Channels.Average(channel => channel.Samples.Average(sample => sample * sample)));

    /// <summary>
    /// Scales the clip so that its loudest stretch of <paramref name="window"/> seconds is heard at the given level,
    /// or as near to it as the peak ceiling allows.
    /// </summary>
    public Clip Levelled(double decibels, double window)
    {
        var loudness = Channels.Average(channel => LoudestRms(AsHeard(channel), Wave.Count(window)));
        var gain = Math.Min(Math.Pow(10, decibels / 20) / loudness, PeakCeiling / Peak);
        return new Clip([.. Channels.Select(channel => gain * channel)]);
    }

    // The ear makes less of rumble and more of treble than a plain meter does.
    static Wave AsHeard(Wave wave) => wave.HighPass(90) + 0.5 * wave.HighPass(1800);

    static double LoudestRms(Wave wave, int window)
    {
        var samples = wave.Samples;
        double energy = 0;
        double loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, energy);
        }
        return Math.Sqrt(loudest / window);
    }
}
