/*
 * Checks the sound side in two ways: the stream of decoded clip values, and a speaker's sources as
 * they start, end, loop and stop. The speaker runs on SDL's dummy driver, so no sound device is
 * needed.
 */
using System.Collections.Concurrent;
using Marrowdeen.Desktop;
using NVorbis;
using SDL;

namespace Marrowdeen.Tests;

public class SpeakerTests
{
    const string ShortClip = "button_click";

    static readonly string Sounds = Path.Combine(ResourceFolder.Shipped.Root, "Sound");

    [Fact]
    public void ALoopRepeatsItsClipSampleForSample()
    {
        using var reader = new VorbisReader(Path.Combine(Sounds, "play_bgm1.ogg"));
        // TotalSamples counts per channel, while the stream gives the channels' values one after
        // another, hence the product.
        var length = (int)reader.TotalSamples * reader.Channels;

        // A looping stream need not end, so Take bounds it. The 9000 values past one length must
        // equal the first 9000.
        var played = new Clips(Sounds).Stream("play_bgm1", loop: true).SelectMany(piece => piece.Values.ToArray()).Take(length + 9000).ToArray();

        Assert.Equal(played[..9000], played[length..]);
    }

    [Fact]
    public void AClipEndsALoopGoesOnAndAMissingClipIsReported()
    {
        var log = new ConcurrentQueue<string>();
        // Must be set before the speaker opens its device; the override priority also beats an
        // environment variable.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var speaker = Speaker.Open(Sounds, (_, text) => log.Enqueue(text))!;
        var (once, looped, missing) = (speaker.CreateSource(), speaker.CreateSource(), speaker.CreateSource());

        looped.Play(ShortClip, loop: true);
        missing.Play("no such clip", loop: false);
        // Three rounds show that a source can play again after its clip has ended, while the loop
        // keeps running beside it.
        for (var time = 0; time < 3; time++)
        {
            once.Play(ShortClip, loop: false);
            Assert.True(once.IsPlaying);
            Patience.Until(() => !once.IsPlaying && !missing.IsPlaying);
        }

        Assert.True(looped.IsPlaying);
        looped.Stop();
        Assert.False(looped.IsPlaying);
        // The missing clip was asked for once, so exactly one line may be logged.
        Assert.Contains("no such clip", Assert.Single(log));
    }
}
