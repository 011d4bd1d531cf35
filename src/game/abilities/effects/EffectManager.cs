namespace Marrowdeen;

// UNBUILT
public sealed partial class EffectManager : Component
{
    public static EffectManager Instance => Scene.Get<EffectManager>();
    public void BombEffect(Vec3 pos, ColorType color) { }
    public void BigBrustEffect(Vec3 pos) { }
    public void BombBigEffect(Vec3 pos) { }
    public void SpiralEffect(Vec3 pos) { }
    public void DonutEffect(Vec3 pos) { }
    public void CashItemEffect(Vec3 pos) { }
    public void SmokeEffect(Vec3 pos) { }
    public void JamEffect(Vec3 pos) { }
    public void MagicColorEffect(Vec3 pos) { }
    public void S_TreeEffect(Vec3 pos) { }
    public void JewelTreeEffect(Vec3 pos) { }
    public void ItemChangeEffect(Vec3 pos) { }
    public void BonusItemChangeEffect(Vec3 pos) { }
    public void TimeBombEffect(Vec3 pos, int index) { }
    public void WaferEffect(Vec3 pos, int index) { }
    public void BreadEffect(Vec3 pos, int index) { }
    public void LollyCageEffect(Vec3 pos, int index) { }
    public void IceCageEffect(Vec3 pos, int index) { }
    public void IceCreamEffect(Vec3 pos, int index) { }
    public void CakeEffect(Vec3 pos, int index) { }
    public void CrackerEffect(Vec3 pos, int index) { }
    public void BottleEffect(Vec3 pos, int index) { }
    public void PieceEffect(Vec3 pos, ColorType color) { }
    public void SignEffect(Sprite render, float time) { }
    public ParticleManager BottleShine(Vec3 pos) => default!;
    public ItemEffect GetDefaultEffect() => new();
    public static Color GetColor(ColorType color) => Color.White;
}

public sealed class ParticleManager : BaseRestore;

public sealed class ItemEffect : BaseRestore
{
    public void SwitchEffect(Node target) { }
    public void DefaultBrustEffect(Vec3 pos, ColorType color) { }
}
