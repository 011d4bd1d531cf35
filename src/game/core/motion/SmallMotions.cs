namespace Marrowdeen;

/// <summary>Spins its node.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + speed * Time.Delta) % 360;
}

/// <summary>Sets the flag "Win" of an animator each time it is shown.</summary>
public sealed class PlayAni : Component
{
    /// <summary>The animator on the same node, unless another is set.</summary>
    public Animator? animator;

    public bool WinPlay = true;

    protected override void OnEnable() => (animator ?? Node.Get<Animator>())?.SetBool("Win", WinPlay);
}
