/*
 * Runs one shared filter loop over a wave and mixes its low, band and high outputs by the weights
 * each public method passes.
 */
namespace Marrowdeen.Sounds;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency sweeps.</summary>
static class Filters
{
    const double FlatResonance = 0.707;

    public static Wave LowPass(this Wave wave, double hertz) => wave.Filter(_ => hertz, FlatResonance, low: 1);

    public static Wave LowPass(this Wave wave, double from, double to) => wave.Filter(Sweep(wave, from, to), FlatResonance, low: 1);

    public static Wave HighPass(this Wave wave, double hertz) => wave.Filter(_ => hertz, FlatResonance, high: 1);

    public static Wave BandPass(this Wave wave, double from, double to, double resonance) =>
        wave.Filter(Sweep(wave, from, to), resonance, band: 1);

    /// <summary>
    /// The sweep moves by equal ratios, as pitch is heard: from 400 to 1600 it passes 800 halfway.
    /// Both ends must be above zero.
    /// </summary>
    static Func<double, double> Sweep(Wave wave, double from, double to) => time => from * Math.Pow(to / from, time / wave.Seconds);

    static Wave Filter(
        this Wave wave, Func<double, double> hertz, double resonance, double low = 0, double band = 0, double high = 0)
    {
        // The two states carry over between samples, so Map has to visit them in time order.
        double bandState = 0;
        double lowState = 0;
        return wave.Map((input, time) =>
        {
            // The frequency must stay below half the sample rate, where the tangent runs off to
            // infinity.
            var step = Math.Tan(Math.PI * hertz(time) / Wave.Rate);
            var bandOut = (bandState + step * (input - lowState)) / (1 + step * (step + 1 / resonance));
            var lowOut = lowState + step * bandOut;
            bandState = 2 * bandOut - bandState;
            lowState = 2 * lowOut - lowState;
            return low * lowOut + band * bandOut + high * (input - bandOut / resonance - lowOut);
        });
    }
}
