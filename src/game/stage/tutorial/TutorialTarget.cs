namespace Marrowdeen;

/// <summary>An object that a tutorial page lights up, found by the page's stage and number and the target's index.</summary>
public sealed class TutorialTarget
{
    public int Stage { get; set; }
    public int Page { get; set; }
    public int Index { get; set; }
    public Node Obj { get; set; } = null!;
}
