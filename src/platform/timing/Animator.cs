namespace Marrowdeen.Platform;

/// <summary>
/// Plays keyframed clips, one at a time: the entry clip whenever the node is shown, a flag's clip when that flag is
/// raised, and the idle clip when it is lowered again. Hiding the node lowers every flag.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Animation> clipsByFlag = [];
    readonly HashSet<string> raised = [];
    float time;
    int playCount;

    public Animation? Entry { get; set; }

    /// <summary>Also follows the entry clip.</summary>
    public Animation? Idle { get; set; }

    public Animation? Playing { get; private set; }

    public Animator When(string flag, Animation clip)
    {
        clipsByFlag[flag] = clip;
        return this;
    }

    public bool GetBool(string flag) => raised.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        var clip = clipsByFlag[flag];
        if (value && raised.Add(flag))
            Play(clip);
        else if (!value && raised.Remove(flag) && (Playing == clip || Playing is null))
            Play(Idle);
    }

    /// <summary>Shows the clip's first pose at once and plays on from there.</summary>
    public void Play(Animation? clip)
    {
        (Playing, time) = (clip, 0);
        playCount++;
        clip?.Pose(0);
    }

    protected override void OnEnable()
    {
        if (raised.Count == 0)
            Play(Entry ?? Idle);
    }

    protected override void OnDisable() => raised.Clear();

    protected internal override void OnUpdate()
    {
        if (Playing is not { } clip)
            return;

        var (before, play) = (time, playCount);
        time += Time.Delta;
        var ended = time >= clip.Length - Time.Step / 100;
        clip.Pose(ended ? clip.Length : time);
        foreach (var (at, call) in clip.Events)
        {
            if (at >= before && (at < time || ended) && play == playCount && IsRunning)
                call();
        }

        if (ended && play == playCount)
            Play(clip.Loop ? clip : clip == Entry ? Idle : null);
    }
}

/// <summary>A clip for an <see cref="Animator"/>: values that follow keys, and calls at set times.</summary>
public sealed class Animation(float length)
{
    readonly List<(Action<float> Set, Curve Curve)> tracks = [];

    public float Length => length;
    public bool Loop { get; init; }

    internal List<(float Time, Action Call)> Events { get; } = [];

    public Animation Track(Action<float> set, params (float Time, float Value)[] keys) => Track(set, Curve.Smooth(keys));

    public Animation Track(Action<float> set, Curve curve)
    {
        tracks.Add((set, curve));
        return this;
    }

    public Animation At(float time, Action call)
    {
        Events.Add((time, call));
        return this;
    }

    public Animation AtEnd(Action call) => At(length, call);

    internal void Pose(float time)
    {
        foreach (var (set, curve) in tracks)
            set(curve.Evaluate(time));
    }
}
