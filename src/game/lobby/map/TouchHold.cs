namespace Marrowdeen;

/// <summary>
/// One owner's hold on the global touch lock. The owner lets go in its <c>OnDisable</c>, so that leaving the screen in the
/// middle of an animation can never leave the game deaf to presses.
/// </summary>
public sealed class TouchHold
{
    public bool IsHeld { get; private set; }

    public void Take()
    {
        IsHeld = true;
        GameManager.Instance.m_isTouch = false;
    }

    public void Let()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        GameManager.Instance.m_isTouch = true;
    }
}
