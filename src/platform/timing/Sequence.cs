namespace Marrowdeen.Platform;

/// <summary>Tweens, pauses and calls on one timeline. It takes over the tweens it is given, and its loops always restart.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries = [];
    readonly Node owner;
    float lastStart;

    internal Sequence(Node owner) : base(owner, 0, null) => this.owner = owner;

    public Sequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action call) => CallAt(Seconds, call);

    public Sequence CallAt(float time, Action call) => Insert(time, owner.Sequence().OnComplete(call));

    public Sequence Insert(float time, Tween tween)
    {
        tween.Stop();
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Seconds = Math.Max(Seconds, time + tween.TotalSeconds);
        return this;
    }

    private protected override void NextLoop()
    {
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private protected override void Show(float time)
    {
        // A call may end the sequence, and then nothing after it plays. One nested in another is never running itself.
        var wasRunning = IsRunning;
        for (var i = 0; i < entries.Count && IsRunning == wasRunning; i++)
            entries[i].Tween.Seek(time - entries[i].Start);
    }
}
