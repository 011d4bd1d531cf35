namespace Marrowdeen;

/// <summary>
/// A board effect that goes back to its pool by itself. Effects ride on pieces and cells that may be pooled first;
/// one whose ride is switched off has lost its timed return, so it frees itself rather than come back frozen.
/// </summary>
public abstract class PooledEffect : BaseRestore
{
    protected override void OnDisable()
    {
        if (Node.Active)
            Node.Active = false;
    }
}
