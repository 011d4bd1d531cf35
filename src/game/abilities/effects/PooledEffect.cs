namespace Marrowdeen;

/// <summary>
/// A board effect that goes back to its pool by itself. Effects ride on pieces and cells that may be pooled first;
/// one whose ride is switched off has lost its timed return, so it frees itself rather than come back frozen.
/// </summary>
public abstract class PooledEffect : BaseRestore
{
    protected override void OnDisable()
    {
        PutOut();
        if (Node.Active)
            Node.Active = false;
    }

    /// <summary>
    /// Puts out what the last use left shown or running. A return cuts a use short wherever it stands (its own timed
    /// return may come before the last of its tweens, a stage start comes at any time), and the next use of the copy
    /// must show only what it asks for.
    /// </summary>
    protected virtual void PutOut() { }
}
