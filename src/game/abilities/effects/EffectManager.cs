namespace Marrowdeen;

/// <summary>
/// The registry of the board's effects: one operation per kind, each taking a copy of its template from the pool
/// under the game field. Particle effects are played at once, 2 units in front of their point; the others are handed
/// to the caller, who drives them. Every effect goes back to its pool by itself.
/// </summary>
public sealed partial class EffectManager : Component
{
    const float ParticleDepth = -2;
    const int PreparedDefaultEffects = 50;
    const string BadColour = "여기를 타는건 문제 있음!!";

    static readonly Color[] Colours =
    [
        Color.White,
        Color.Hex(0xFF3737), Color.Hex(0xFFD939), Color.Hex(0x6DFF37), Color.Hex(0x1EBEFF), Color.Hex(0xBD37FF), Color.Hex(0xFF9F26),
    ];

    MatchManager? matchMgr;

    public static EffectManager Instance => Scene.Get<EffectManager>();

    /// <summary>The stage controller, whose game field holds every effect handed out.</summary>
    public MatchManager? MatchMgr => matchMgr ??= Scene.Find<MatchManager>();

    Node Field => MatchMgr?.GameField ?? Node;

    protected override void OnStart()
    {
        matchMgr = Scene.Find<MatchManager>();
        ObjectPool.Instance.CreatePool(PF_DefaultEffect, PreparedDefaultEffects);
    }

    /// <summary>The colour of a piece colour; anything outside the table is white, and wrong.</summary>
    public static Color GetColor(ColorType color)
    {
        if (color is >= ColorType.None and <= ColorType.ORANGE)
            return Colours[(int)color];
        Debug.LogError(BadColour);
        return Color.White;
    }

    public ItemEffect GetDefaultEffect() => Take<ItemEffect>(PF_DefaultEffect);

    public void PieceEffect(Vec3 pos, ColorType color) => Play(PF_DefaultPiece, pos, (int)color - 1);

    /// <summary>The colour changes nothing of the look, but one outside the table is reported.</summary>
    public void BombEffect(Vec3 pos, ColorType color)
    {
        if (color is < ColorType.None or > ColorType.ORANGE)
            Debug.LogError(BadColour);
        Play(PF_BombEffect, pos);
    }

    public void BombBigEffect(Vec3 pos) => Play(PF_BombBigEffect, pos);
    public void SpiralEffect(Vec3 pos) => Play(PF_SpiralEffect, pos);
    public void DonutEffect(Vec3 pos) => Play(PF_DonutEffect, pos);
    public void TimeBombEffect(Vec3 pos, int index) => Play(PF_TimeBombEffect, pos, index);
    public RainbowEffect GetRainbowEffect() => Take<RainbowEffect>(PF_RainbowEffect);
    public RainbowMoveEffect GetRainbowMoveEffect() => Take<RainbowMoveEffect>(PF_RainbowMoveEffect);
    public RainbowConvertEffect GetRainbowConvertEffect() => Take<RainbowConvertEffect>(PF_RainbowConvertEffect);
    public GhostEffect GetGhostEffect() => Take<GhostEffect>(PF_GhostEffect);
    public void CashItemEffect(Vec3 pos) => Play(PF_CashItemEffect, pos);
    public void SmokeEffect(Vec3 pos) => Play(PF_SmokeEffect, pos);

    /// <summary>A trail in the butterfly's colour that rides on it until its time is up.</summary>
    public void ButterflyEffect(Node parent, ColorType color)
    {
        var effect = Take<ParticleManager>(PF_ButterflyEffect);
        effect.Play(Vec3.Zero, GetColor(color), ParticleDepth);
        effect.Node.SetParent(parent, keepPlace: false);
        effect.Node.LocalPosition = Vec3.Zero;
    }

    public void WaferEffect(Vec3 pos, int index) => Play(PF_WaferEffect, pos, index);
    public void BreadEffect(Vec3 pos, int index) => Play(PF_BreadEffect, pos, index);
    public void LollyCageEffect(Vec3 pos, int index) => Play(PF_LollyCageEffect, pos, index);
    public void IceCageEffect(Vec3 pos, int index) => Play(PF_IceCageEffect, pos, index);
    public void IceCreamEffect(Vec3 pos, int index) => Play(PF_IceCreamEffect, pos, index);
    public void CakeEffect(Vec3 pos, int index) => Play(PF_CakeEffect, pos, index);
    public void JamEffect(Vec3 pos) => Play(PF_JamEffect, pos);
    public void CrackerEffect(Vec3 pos, int index) => Play(PF_CrackerEffect, pos, index);

    /// <summary>The glass breaks, and then the cork pops or the glass only rings.</summary>
    public void BottleEffect(Vec3 pos, int index)
    {
        Play(PF_BottleEffect, pos, index);
        Play(PF_BottleEffect, pos, index == 0 ? 2 : 3);
    }

    /// <summary>The caller moves the shine onto the freed key, and back to the field.</summary>
    public ParticleManager BottleShine(Vec3 pos) => Play(PF_BottleShine, pos);

    public void MagicColorEffect(Vec3 pos) => Play(PF_MagicColorEffect, pos);
    public void S_TreeEffect(Vec3 pos) => Play(PF_S_TreeEffect, pos);
    public void JewelTreeEffect(Vec3 pos) => Play(PF_JewelTreeEffect, pos);
    public LineEffect GetLineEffect() => Take<LineEffect>(PF_LineEffect);
    public TwinLineEffect GetTwinLineEffect() => Take<TwinLineEffect>(PF_TwinLineEffect);
    public void BigShotEffect(Vec3 pos) => Play(PF_BigShotEffect, pos);
    public void ItemChangeEffect(Vec3 pos) => Play(PF_ItemChangeEffect, pos);
    public void BonusItemChangeEffect(Vec3 pos) => Play(PF_BonusItemChangeEffect, pos);

    /// <summary>Flashes a copy of the piece's picture over it for <paramref name="time"/> seconds.</summary>
    public void SignEffect(Sprite render, float time) => Take<SignEffect>(PF_SignEffect).Play(render, time);

    public void BigBrustEffect(Vec3 pos) => Play(PF_BigBrustEffect, pos);
    public void RainbowBigBrustEffect(Vec3 pos) => Play(PF_RainbowBigBrustEffect, pos);
    public void RainbowBurstEffect(Vec3 pos) => Play(PF_RainbowBurstEffect, pos);

    T Take<T>(Template template) where T : class => ObjectPool.Instance.GetObject<T>(template, Field);

    ParticleManager Play(Template template, Vec3 pos, int group = 0)
    {
        var effect = Take<ParticleManager>(template);
        effect.Play(pos, group, ParticleDepth);
        return effect;
    }
}
