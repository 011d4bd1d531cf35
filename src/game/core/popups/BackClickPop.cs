namespace Marrowdeen;

/// <summary>The logic of a popup. Its node is active while it shows, and carries a companion that animates it in and out.</summary>
public abstract class BackClickPop : Component
{
    protected Parent_Pop ParentPop => Node.Get<Parent_Pop>()!;
    protected Child_Pop ChildPop => Node.Get<Child_Pop>()!;

    /// <summary>Fills the popup; runs each time it shows.</summary>
    public virtual void Init() { }

    /// <summary>What the back key does while this popup is on top.</summary>
    public abstract void BackButtonClick();
}

/// <summary>A popup whose only action is to close.</summary>
public class NormalPop : BackClickPop
{
    public void ExitClick()
    {
        if (Node.Get<Child_Pop>() is { } child)
            child.MoveToTop();
        else
            ParentPop.ComeBackGame();
    }

    public override void BackButtonClick() => ExitClick();
}
