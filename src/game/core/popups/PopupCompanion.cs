namespace Marrowdeen;

/// <summary>Springs a popup in and plays its closing animations. From the start of a close the popup takes no input.</summary>
public abstract class PopupCompanion : Component
{
    const float EntrySeconds = 0.3f, SlideSeconds = 0.3f, ShrinkSeconds = 0.18f;

    protected Animator ani = null!;

    /// <summary>Whether the popup springs in; one that covers the screen or brings its own entrance only fades.</summary>
    public bool Springs { get; init; } = true;

    public bool IsClosing { get; private set; }

    protected override void Build(Node root)
    {
        var entry = new Animation(EntrySeconds).Track(opacity => root.Opacity = opacity, (0, 0.2f), (0.1f, 1));
        if (Springs)
            entry.Track(zoom => root.Zoom = zoom, (0, 0.7f), (0.17f, 1.06f), (EntrySeconds, 1));
        ani = root.Add(new Animator { Entry = entry });
    }

    protected override void OnDisable()
    {
        (Node.LocalPosition, Node.Zoom, Node.Opacity, Node.Rotation) = (Vec3.Zero, 1, 1, 0);
        (IsClosing, Node.Interactive) = (false, true);
    }

    /// <summary>Only the first request to close counts.</summary>
    protected void BeginClose(string flag)
    {
        if (IsClosing || !IsRunning)
            return;
        (IsClosing, Node.Interactive, Node.Zoom, Node.Opacity) = (true, false, 1, 1);
        ani.SetBool(flag, true);
    }

    protected void Close() => Popup_Manager.INSTANCE.Popup_Pop(Node);

    /// <param name="direction">1 leaves by the top of the screen, -1 by the bottom.</param>
    protected Animation SlideAway(int direction) => new Animation(SlideSeconds)
        .Track(y => Node.Y = y * direction * Kit.ScreenSize.Y, new Curve(Ease.InBack, (0, 0), (SlideSeconds, 1)));

    protected Animation ShrinkAway() => new Animation(ShrinkSeconds)
        .Track(zoom => Node.Zoom = Springs ? zoom : 1, new Curve(Ease.InBack, (0, 1), (ShrinkSeconds, 0.7f)))
        .Track(opacity => Node.Opacity = opacity, (ShrinkSeconds / 2, 1), (ShrinkSeconds, 0));
}
