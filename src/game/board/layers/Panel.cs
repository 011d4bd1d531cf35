namespace Marrowdeen;

// UNBUILT
public sealed partial class Panel : Component
{
    public bool ItemExist { get; set; } = default!;
    public bool PanelDestroy { get; set; } = default!;
    public bool TogetherMission { get; set; } = default!;
}
