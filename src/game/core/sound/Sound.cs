namespace Marrowdeen;

/// <summary>A clip, and where and when it last played.</summary>
public sealed class Sound(SoundManager manager, string clip)
{
    public string Clip => clip;
    public IAudioSource? PlayAudio { get; private set; }

    /// <summary>The frame of the last request that got through.</summary>
    public long Nowtime { get; private set; } = -1;

    /// <summary>Plays at most once a frame, since ten pieces bursting together should not be ten times as loud.</summary>
    public IAudioSource? Play(bool loop, float volume, float pitch)
    {
        if (Nowtime == Time.Frame)
            return null;

        Nowtime = Time.Frame;
        if (manager.FreeSource(evenIfFull: loop) is not { } source)
            return null;

        (source.Volume, source.Pitch) = (volume, pitch);
        source.Play(clip, loop);
        return PlayAudio = source;
    }

    public void BGMStop()
    {
        PlayAudio?.Stop();
        (PlayAudio, Nowtime) = (null, -1);
    }
}
