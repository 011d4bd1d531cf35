using System.Collections.Concurrent;
using NVorbis;

namespace Marrowdeen.Desktop;

/// <summary>The sound files. Short ones are decoded ahead, in the background, so that they sound the moment they are played.</summary>
public sealed class Clips(string folder)
{
    const string Ending = ".ogg";
    const int ChunkSamples = 8192;

    /// <summary>Anything longer is music, and is decoded as it plays.</summary>
    static readonly TimeSpan LongestEffect = TimeSpan.FromSeconds(5);

    readonly ConcurrentDictionary<string, Samples> effects = [];

    /// <summary>The whole clip, if it has been decoded ahead.</summary>
    public Samples? Decoded(string clip) => effects.GetValueOrDefault(clip);

    /// <summary>Decodes a clip piece by piece, for ever if it loops. Each piece is valid until the next is asked for.</summary>
    public IEnumerable<Samples> Stream(string clip, bool loop)
    {
        var buffer = new float[ChunkSamples];
        do
        {
            using var reader = new VorbisReader(Path.Combine(folder, clip + Ending));
            loop &= reader.TotalSamples > 0;
            while (reader.ReadSamples(buffer) is > 0 and var count)
                yield return new Samples(buffer.AsMemory(0, count), reader.Channels, reader.SampleRate);
        }
        while (loop);
    }

    public void DecodeEffects()
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*" + Ending))
        {
            using var reader = new VorbisReader(file);
            if (reader.TotalTime > LongestEffect)
                continue;

            var values = new float[reader.TotalSamples * reader.Channels];
            var count = reader.ReadSamples(values);
            effects[Path.GetFileNameWithoutExtension(file)] = new Samples(values.AsMemory(0, count), reader.Channels, reader.SampleRate);
        }
    }
}

/// <summary>A stretch of sound, its channels interleaved.</summary>
public sealed record Samples(ReadOnlyMemory<float> Values, int Channels, int Rate);
