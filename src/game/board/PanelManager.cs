namespace Marrowdeen;

// UNBUILT
public sealed partial class PanelManager : Component
{
    public static PanelManager Instance => Scene.Get<PanelManager>();
    public Panel? GetPanelInfo(PanelType type) => default!;
}
