namespace Marrowdeen;

/// <summary>Plays a list of pictures on a piece's sprite at a frame rate, once or looping; it can be paused.</summary>
public sealed class FrameAnimation : Component
{
    float elapsed;

    public Sprite? Target { get; set; }
    public IReadOnlyList<string> Frames { get; private set; } = [];
    public float FramesPerSecond { get; set; } = 20;
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Stopped by itself at the last frame of a played-once run, or paused.</summary>
    public bool IsStopped => !IsPlaying;

    public void SetFrames(IReadOnlyList<string> frames, float framesPerSecond, bool loop) =>
        (Frames, FramesPerSecond, Loop) = (frames, framesPerSecond, loop);

    /// <summary>From the first frame.</summary>
    public void Restart()
    {
        (elapsed, IsPlaying) = (0, Frames.Count > 0);
        Show();
    }

    public void Pause() => IsPlaying = false;

    protected override void OnDisable() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        elapsed += Time.Delta;
        Show();
    }

    void Show()
    {
        if (Frames.Count == 0 || Target is null)
            return;
        var frame = (int)(elapsed * FramesPerSecond);
        if (!Loop && frame >= Frames.Count)
        {
            frame = Frames.Count - 1;
            IsPlaying = false;
        }
        Target.Name = Frames[frame % Frames.Count];
    }
}
