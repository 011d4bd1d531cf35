namespace Marrowdeen;

// UNBUILT
public sealed partial class FaceBookAdManager : Component
{
    public static FaceBookAdManager Instance => Scene.Get<FaceBookAdManager>();
    public void ShowInterstitial() { }
}
