namespace Marrowdeen;

// UNBUILT
public sealed partial class TutorialTarget
{
    public int Stage { get; set; } = default!;
    public int Page { get; set; } = default!;
    public int Index { get; set; } = default!;
    public Node Obj { get; set; } = default!;
}
