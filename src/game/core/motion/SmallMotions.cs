namespace Marrowdeen;

/// <summary>Spins its node.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + speed * Time.Delta) % 360;
}

/// <summary>Keeps its node where another one is.</summary>
public sealed class Follow : Component
{
    public Node? FollowObj;

    protected override void OnUpdate()
    {
        if (FollowObj is not null)
            Position = FollowObj.Position;
    }
}

/// <summary>Sets the flag "Win" of an animator each time it is shown.</summary>
public sealed class PlayAni : Component
{
    /// <summary>The animator on the same node, unless another is set.</summary>
    public Animator? animator;

    public bool WinPlay = true;

    protected override void OnEnable() => (animator ?? Node.Get<Animator>())?.SetBool("Win", WinPlay);
}

/// <summary>Keeps its node unseen for a moment when it first appears, and then fades it in.</summary>
public sealed class spriteAlpha : Component
{
    const float Seconds = 0.2f;

    protected override void OnStart()
    {
        Node.Opacity = -1;
        Node.FadeTo(1, Seconds).Ease(Ease.Linear);
    }

    // Hiding ends the fade, which must not leave the node half seen for good.
    protected override void OnDisable() => Node.Opacity = 1;
}
