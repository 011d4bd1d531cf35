/*
 * Decodes Ogg files from the built output's sound folder into one sample array per channel and
 * measures peak, loudness and edges. Files without "_bgm" in their names must be mono effects that
 * start and end near silence. The four named tracks must be stereo, long enough, and join end to
 * start smoothly, since they loop.
 */
using NVorbis;

namespace Marrowdeen.Tests;

/// <summary>Measures the shipped sound files after decoding, which is how a player hears them.</summary>
public class SoundFileTests
{
    const int Rate = 44100;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "Sound");

    [Fact]
    public void EffectsAreEvenlyLoudAndNeitherClipNorClick()
    {
        var effects = Directory.GetFiles(Folder, "*.ogg").Where(path => !Path.GetFileName(path).Contains("_bgm")).ToList();

        Assert.NotEmpty(effects);
        Assert.All(effects, path =>
        {
            var samples = Assert.Single(Decode(path));
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            // Judges the loudest tenth of a second, 4410 samples, so a quiet tail does not make a
            // short effect count as too soft.
            Assert.InRange(samples.Chunk(Rate / 10).Max(Decibels), -22, -11);
            Assert.InRange(samples[0], -0.02, 0.02);
            Assert.InRange(samples[^1], -0.02, 0.02);
        });
    }

    [Theory]
    [InlineData("intro_bgm", 40)]
    [InlineData("play_bgm1", 40)]
    [InlineData("play_bgm2", 40)]
    [InlineData("clear_bgm", 15)]
    public void MusicIsEvenlyLoudAndLoopsWithoutASeam(string name, int leastSeconds)
    {
        const int NearSeam = Rate / 50;
        var channels = Decode(Path.Combine(Folder, name + ".ogg"));

        Assert.Equal(2, channels.Length);
        foreach (var samples in channels)
        {
            // Whole seconds by integer division, so 120.9 seconds still passes as 120.
            Assert.InRange(samples.Length / Rate, leastSeconds, 120);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
            Assert.InRange(Decibels(samples), -22, -18);

            // The step across the seam is like those around it, and what rings at the end rings on at the start.
            var (before, after) = (samples[^NearSeam..], samples[..NearSeam]);
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, 1.5 * Math.Max(LargestStep(before), LargestStep(after)));
            Assert.InRange(Decibels(after) - Decibels(before), -6, 6);
        }
    }

    static float[][] Decode(string path)
    {
        // Unclamped, so a peak beyond full scale is measured at its real height.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        Assert.Equal(Rate, reader.SampleRate);
        var interleaved = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(interleaved.Length, reader.ReadSamples(interleaved, 0, interleaved.Length));
        var channels = reader.Channels;
        // Samples alternate between channels: in stereo, indices 0, 2, 4 are the first channel and
        // 1, 3, 5 the second.
        return [.. Enumerable.Range(0, channels).Select(channel => interleaved.Where((_, i) => i % channels == channel).ToArray())];
    }

    /// <summary>
    /// Mean square to decibels: a steady 0.1 gives 0.01, so -20. Silence gives negative infinity
    /// and fails every range.
    /// </summary>
    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
}
