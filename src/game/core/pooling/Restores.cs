namespace Marrowdeen;

/// <summary>Returns its own object to the pool after a time.</summary>
public class BaseRestore : Component
{
    /// <summary>Replaces any return that is pending.</summary>
    public void SetRestoreTime(float time)
    {
        CancelCalls();
        After(time, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(Node);
}

/// <summary>Returns its object a fixed time after each use begins.</summary>
public class EffectRestore : BaseRestore
{
    public float RestoreTime = 1;

    protected override void OnEnable() => SetRestoreTime(RestoreTime);
}

/// <summary>Returns its object when the animator on it has played its first clip once.</summary>
public class AnimatorRestore : BaseRestore
{
    protected override void OnEnable()
    {
        var animator = Node.Get<Animator>()!;
        animator.Play(animator.Entry ?? animator.Idle);
        SetRestoreTime(animator.Playing?.Length ?? 0);
    }
}
