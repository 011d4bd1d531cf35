namespace Marrowdeen;

public sealed partial class SoundManager
{
    const float MusicVolume = 0.5f, FadeSeconds = 0.5f;

    /// <summary>The track last asked for. It becomes <see cref="curBGM"/> once the one before has faded out.</summary>
    Sound? wanted;

    /// <summary>There is only ever one change under way, so that a late fade can't silence or double a newer track.</summary>
    Routine? change;

    public Sound? curBGM { get; private set; }
    public bool isBGMPlaying => wanted is not null && curBGM is not null;

    public void PlayBGM(string clip, bool loop = true, bool useFade = true, float volume = MusicVolume)
    {
        if (!isBGM || wanted?.Clip == clip)
            return;

        if (!Dic_Sound.TryGetValue(clip, out var next))
            Debug.LogError("clip이 없습니다. clip 이름을 확인하세요!");
        ChangeTo(next, useFade ? FadeSeconds : 0, loop, volume);
    }

    public void StopBGM(bool useFade, float fadetime = FadeSeconds) => ChangeTo(null, useFade ? fadetime : 0, loop: false, volume: 0);

    /// <summary>Switches the music off, or on with the screen's track, and stores the choice.</summary>
    public void SetMusicOption(bool on, string track)
    {
        GameData.Current.Change(data => data.Bg_Snd = isBGM = on);
        if (on)
            PlayBGM(track);
        else
            StopBGM(useFade: false);
    }

    void ChangeTo(Sound? next, float fadeSeconds, bool loop, float volume)
    {
        change?.Stop();
        wanted = next;
        change = Run(Co_Change(next, fadeSeconds, loop, volume));
    }

    IEnumerator Co_Change(Sound? next, float fadeSeconds, bool loop, float volume)
    {
        if (curBGM?.PlayAudio is { } old)
            yield return Co_Fade(old, 0, fadeSeconds);
        curBGM?.BGMStop();

        curBGM = next;
        if (next?.Play(loop, volume: 0, pitch: 1) is { } source)
            yield return Co_Fade(source, volume, fadeSeconds);
    }

    static IEnumerator Co_Fade(IAudioSource source, float to, float seconds)
    {
        var from = source.Volume;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Step)
        {
            source.Volume = float.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }
        source.Volume = to;
    }
}
