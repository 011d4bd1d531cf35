using SDL;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

/// <summary>An SDL audio stream: samples waiting their turn at the device. Once disposed, it ignores every call.</summary>
sealed unsafe class AudioQueue(SDL_AudioStream* stream) : IDisposable
{
    const float LowestPitch = 0.01f, HighestPitch = 100;

    SDL_AudioStream* stream = stream;

    public int QueuedSamples => Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);

    public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, Math.Clamp(volume, 0, 1));

    public void SetPitch(float pitch) => SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, LowestPitch, HighestPitch));

    public void Add(Samples samples)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = samples.Channels, freq = samples.Rate };
        SDL_SetAudioStreamFormat(stream, &format, null);
        fixed (float* values = samples.Values.Span)
            SDL_PutAudioStreamData(stream, (nint)values, samples.Values.Length * sizeof(float));
    }

    /// <summary>Says that no more follows, so that the resampler lets go of the last few samples.</summary>
    public void Finish() => SDL_FlushAudioStream(stream);

    public void Clear() => SDL_ClearAudioStream(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
