namespace Marrowdeen;

// UNBUILT
public sealed partial class AdManager : Component
{
    public static AdManager Instance => Scene.Get<AdManager>();
    public bool IsAdReady { get; set; } = default!;
    public static Action? AdsRewardResult { get; set; } = default!;
    public bool Ad_Show(string placement) => default!;
    public bool Full_Show() => default!;
}
