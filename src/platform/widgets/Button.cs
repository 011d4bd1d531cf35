namespace Marrowdeen.Platform;

/// <summary>A touch area whose face sinks while it is held. Put its pictures and caption under <see cref="Face"/>.</summary>
public class Button : TouchArea
{
    const float SinkScale = 0.93f, SinkDepth = 3;

    public Node Face { get; private set; } = null!;

    protected override void Build(Node root)
    {
        Face = root.Child("Face");
        Pressed += () => Settle(SinkScale, -SinkDepth, 0.05f, Ease.OutQuad);
        Released += () => Settle(1, 0, 0.18f, Ease.OutBack);
    }

    protected override void OnDisable() => (Face.Zoom, Face.Y) = (1, 0);

    void Settle(float scale, float y, float seconds, Ease ease)
    {
        Face.KillTweens();
        Face.ScaleTo(scale, seconds).Ease(ease);
        Face.MoveYTo(y, seconds);
    }
}
