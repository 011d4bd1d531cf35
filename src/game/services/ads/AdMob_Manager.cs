namespace Marrowdeen;

// UNBUILT
public sealed partial class AdMob_Manager : Component
{
    public static AdMob_Manager Instance => Scene.Get<AdMob_Manager>();
    public float AdMob_Height { get; set; } = default!;
    public void Init_Banner() { }
    public void AdMob_Banner_Show() { }
    public void AdMob_Banner_Hide() { }
    public void AdMob_Medium_Show() { }
    public void AdMob_Medium_Hide() { }
    public void AdMob_Result_Hide() { }
}
