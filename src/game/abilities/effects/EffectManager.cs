namespace Marrowdeen;

// UNBUILT
public sealed partial class EffectManager : Component
{
    public static EffectManager Instance => Scene.Get<EffectManager>();
    public void BombEffect(Vec3 pos, ColorType color) { }
    public void BigBrustEffect(Vec3 pos) { }
}
