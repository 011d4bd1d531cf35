namespace Marrowdeen.Platform;

/// <summary>The loudspeaker: it mixes any number of sources.</summary>
public interface IAudio
{
    IAudioSource CreateSource();
}

/// <summary>Plays one clip at a time.</summary>
public interface IAudioSource : IDisposable
{
    bool IsPlaying { get; }
    float Volume { get; set; }
    float Pitch { get; set; }

    /// <summary>Starts the clip of that name from the "Sound" resources, in place of whatever was playing.</summary>
    void Play(string clip, bool loop);

    void Stop();
}
