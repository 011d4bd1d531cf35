namespace Marrowdeen.Platform;

/// <summary>Shows pictures in turn on the sprite of its node, from the first each time it is enabled.</summary>
public sealed class Flipbook : Component
{
    double startTime;

    public IReadOnlyList<string> Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = 12;
    public bool Loop { get; set; } = true;

    public void Play(IReadOnlyList<string> frames, bool loop = true)
    {
        (Frames, Loop, startTime) = (frames, loop, Time.Now);
        OnUpdate();
    }

    protected override void OnEnable() => Play(Frames, Loop);

    protected internal override void OnUpdate()
    {
        if (Frames.Count == 0 || Node.Get<Sprite>() is not { } sprite)
            return;
        var frame = (int)((Time.Now - startTime) * FramesPerSecond);
        sprite.Name = Frames[Loop ? frame % Frames.Count : Math.Min(frame, Frames.Count - 1)];
    }
}
