namespace Marrowdeen;

// UNBUILT
public sealed partial class TutorialManager : Component
{
    public static TutorialManager Instance => Scene.Get<TutorialManager>();
    public bool isTutorial { get; set; } = default!;
    public bool Tutorial_Start(int stage, int start_page, int end_page) => default!;
    public void Tutorial_End() { }
    public void OnClick_Skip() { }
}
