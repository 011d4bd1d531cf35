namespace Marrowdeen;

/// <summary>Keeps a screen element clear of the top banner.</summary>
public sealed class AdsHightController : Component
{
    protected override void OnEnable() =>
        Node.LocalPosition = GameData.Current.AdsFreeChk ? Vec3.Zero : new Vec3(0, -AdMob_Manager.Instance.AdMob_Height, 0);
}
