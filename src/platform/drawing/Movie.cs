namespace Marrowdeen.Platform;

/// <summary>
/// A full-screen film: a clip played once in real time over a plain backdrop, with no controls. The film's
/// pictures are the node's children, and the clip moves them.
/// </summary>
public sealed class Movie : Component
{
    float time;

    public Movie(Animation film, Color backdrop)
    {
        Film = film;
        Backdrop = backdrop;
    }

    public Animation Film { get; }
    public Color Backdrop { get; }

    public bool IsPlaying { get; private set; }

    /// <summary>Real seconds since the film started.</summary>
    public float Elapsed => time;

    /// <summary>Add the movie before the film's pictures, so that they are drawn over its backdrop.</summary>
    protected override void Build(Node root) => root.Box(Backdrop, (4000, 4000));

    protected override void OnStart()
    {
        IsPlaying = true;
        Film.Pose(0);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var before = time;
        time = Math.Min(time + Time.Step, Film.Length);
        Film.Pose(time);
        foreach (var (at, call) in Film.Events)
        {
            if (at <= time && (at > before || at == 0 && before == 0))
                call();
        }
        IsPlaying = time < Film.Length;
    }
}
