namespace Marrowdeen;

// The piece's side of a fall: it waits for its pop-in, counts side hops in a row and runs its fall-speed routine.
public abstract partial class Item
{
    /// <summary>Frame ends at rest after a side hop before the count of side hops in a row starts again.</summary>
    const int SideHopGraceFrames = 2;

    public bool IsDropAnimCheck;
    public int permissibleFrame = SideHopGraceFrames;
    Routine? dropAnimCheck;

    /// <summary>Counts the piece's uses from the pool, so that a routine of an earlier use can tell it is over.</summary>
    int m_Use;

    /// <summary>Moves the piece to <paramref name="des"/>; a routine that its cell runs.</summary>
    /// <param name="bd">The cell it falls into, or none for a piece that slides into a warp.</param>
    public IEnumerator DropAnim(Vec3 des, bool Create, bool side, Board? bd, Action onComplete, DROP_DIR drop_Dir)
    {
        var use = m_Use;
        while (m_CreateAnim && use == m_Use && !IsDestroyed && Node.Active)
            yield return null;

        // A piece burst in its pop-in goes back to the pool and may already serve another cell: the fall asked of
        // it here ended with it, and its cell let go of it then.
        if (use != m_Use || (!Node.Active && bd is not null && bd.m_Item != this))
            yield break;

        if (side)
            StartDropAnimCheck();
        else
            StopDropAnimCheck();

        if (!Node.ActiveInHierarchy)
        {
            // A piece that was taken away meanwhile has nowhere to fall, but its cell must not wait for it for ever.
            Debug.LogWarning($"DropAnim of an inactive piece at {Position}");
            onComplete();
            yield break;
        }
        Run(m_ItemDrop.Co_ItemDrop(this, des, Create, side, bd, onComplete, drop_Dir));
    }

    /// <summary>Counts one more side hop in a row; false when the watch runs already.</summary>
    public bool StartDropAnimCheck()
    {
        m_ItemDrop.consecutively++;
        permissibleFrame = SideHopGraceFrames;
        if (IsDropAnimCheck)
            return false;
        dropAnimCheck = Run(DropAnimCheck());
        return true;
    }

    public IEnumerator DropAnimCheck()
    {
        IsDropAnimCheck = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (m_Board is { m_DropAnim: true } && m_Board.m_Item == this)
                continue;
            if (--permissibleFrame < 0)
                break;
        }
        IsDropAnimCheck = false;
        m_ItemDrop.consecutively = 0;
    }

    public void StopDropAnimCheck()
    {
        if (IsDropAnimCheck)
            dropAnimCheck?.Stop();
        (IsDropAnimCheck, dropAnimCheck) = (false, null);
        m_ItemDrop.consecutively = 0;
    }

    /// <summary>The little shake of a piece that has landed for good.</summary>
    public void ListDropAnima(DROP_DIR drop_Dir)
    {
        const float Seconds = 0.1f, Strength = 0.03f;
        var home = Picture.LocalPosition;
        var phase = Rng.Decor.Range(0f, MathF.Tau);
        Picture.Animate(Seconds, progress =>
            Picture.LocalPosition = home + new Vec3(0, MathF.Sin(phase + progress * MathF.PI) * Strength * (1 - progress), 0));
    }
}
