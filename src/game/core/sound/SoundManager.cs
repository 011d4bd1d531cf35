namespace Marrowdeen;

/// <summary>Plays the effects and the music over one pool of sources, and keeps the player's two sound options.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public readonly Dictionary<string, Sound> Dic_Sound = [];
    public readonly List<IAudioSource> AudioObjs = [];

    /// <summary>How many effects may sound at once.</summary>
    public int MaxSound = 30;

    public bool isBGM, isEffect;

    /// <param name="autoCancleCondition">The effect is cut off as soon as this no longer holds.</param>
    public void PlayEffect(string clip, bool loop = false, float volume = 1, Func<bool>? autoCancleCondition = null, float pitch = 1)
    {
        if (!isEffect)
            return;

        if (!Dic_Sound.TryGetValue(clip, out var sound))
            Debug.LogError($"[SoundError]이펙트<{clip}> 를 찾지 못했습니다. 매니저를 확인해주세요");
        else if (sound.Play(loop, volume, pitch) is { } source && autoCancleCondition is not null)
            Run(AutoCancle(source, autoCancleCondition));
    }

    /// <summary>Switches the effects on or off, and stores the choice.</summary>
    public void SetEffectOption(bool on) => GameData.Current.Change(data => data.Effect_Snd = isEffect = on);

    internal IAudioSource? FreeSource(bool evenIfFull)
    {
        if (AudioObjs.Find(source => !source.IsPlaying) is { } idle)
            return idle;

        if (AudioObjs.Count >= MaxSound)
        {
            Debug.LogError("MaxSound 적습니다. 일부 Effect사운드가 출력되지 않았습니다.");
            if (!evenIfFull)
                return null;
        }
        AudioObjs.Add(Host.Current.Audio.CreateSource());
        return AudioObjs[^1];
    }

    protected override void Build(Node root)
    {
        isBGM = SecurityPlayerPrefs.GetInt("isBGM", 1) == 1;
        isEffect = SecurityPlayerPrefs.GetInt("isEffect", 1) == 1;
        foreach (var clip in Host.Current.Resources.List("Sound"))
            Dic_Sound[clip] = new Sound(this, clip);
    }

    protected override void OnDestroy() => AudioObjs.ForEach(source => source.Dispose());

    static IEnumerator AutoCancle(IAudioSource target, Func<bool> condition)
    {
        yield return Wait.While(() => target.IsPlaying && condition());
        target.Stop();
    }
}
