namespace Marrowdeen;

/// <summary>Plays a sound effect once.</summary>
public static class Sfx
{
    public static void Play(string clip, float volume = 1) => SoundManager.Instance.PlayEffect(clip, volume: volume);
}

/// <summary>The looping background track; every change fades.</summary>
public static class Music
{
    public static void Play(string clip) => SoundManager.Instance.PlayBGM(clip);
    public static void Stop() => SoundManager.Instance.StopBGM(useFade: true);
}
