namespace Marrowdeen;

/// <summary>Makes its node swell and settle, as a number does when it has been counted up.</summary>
public sealed class ScaleAni : Component
{
    const string Flag = "SCALE_CHK";
    const float Seconds = 0.3f, Swell = 1.3f;

    Animator animator = null!;

    public void ScaleAnichk() => animator.SetBool(Flag, true);
    public void Scaleidlechk() => animator.SetBool(Flag, false);

    protected override void Build(Node root) => animator = root.Add(new Animator { Idle = Zoom(0, (0, 1)) })
        .When(Flag, Zoom(Seconds, (0, 1), (Seconds / 3, Swell), (Seconds, 1)).AtEnd(Scaleidlechk));

    Animation Zoom(float seconds, params (float, float)[] keys) => new Animation(seconds).Track(zoom => Node.Zoom = zoom, keys);
}
