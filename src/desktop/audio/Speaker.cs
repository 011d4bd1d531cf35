using SDL;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

/// <summary>The default audio device. Each source is a stream bound to it, and SDL mixes them.</summary>
public sealed unsafe class Speaker : IAudio, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly Clips clips;
    readonly Action<LogLevel, string> log;
    readonly List<Voice> voices = [];

    Speaker(SDL_AudioDeviceID device, Clips clips, Action<LogLevel, string> log) => (this.device, this.clips, this.log) = (device, clips, log);

    /// <summary>Null, with a line in the log, when the computer has no sound.</summary>
    public static Speaker? Open(string soundFolder, Action<LogLevel, string> log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device == 0)
        {
            log(LogLevel.Warning, $"No audio device; playing without sound ({SDL_GetError()}).");
            return null;
        }

        // Should decoding ahead fail, the clips are streamed, and the one at fault is reported when it is played.
        var clips = new Clips(soundFolder);
        Task.Factory.StartNew(clips.DecodeEffects, TaskCreationOptions.LongRunning);
        return new Speaker(device, clips, log);
    }

    public IAudioSource CreateSource()
    {
        var stream = SDL_CreateAudioStream(null, null);
        SDL_BindAudioStream(device, stream);
        voices.RemoveAll(voice => voice.IsDisposed);
        voices.Add(new Voice(new AudioQueue(stream), clips, log));
        return voices[^1];
    }

    public void Pause() => SDL_PauseAudioDevice(device);

    public void Resume() => SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
