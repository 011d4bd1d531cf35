/*
 * Gives each effect operation of EffectManager the template it hands to the pool. Particle effects
 * borrow theirs from EffectLooks, where a look builds its template once and keeps it; the effects
 * that callers drive themselves get a factory for their own component class. The type an operation
 * takes from the pool has to match the kind of template named here.
 */
namespace Marrowdeen;

/// <summary>The 36 templates of the board's effects.</summary>
public sealed partial class EffectManager
{
    /// <summary>
    /// Field initialisers run before OnStart, which already needs PF_DefaultEffect to fill its pool
    /// with 50 copies. Creating the manager reads all the looks, yet makes no effect, since a
    /// template only holds a factory. A second manager would share the templates of the looks but
    /// get new ones for those written with Template.Of. A new particle effect needs a look, a field
    /// here and an operation that plays it.
    /// </summary>
    public readonly Template
        PF_DefaultEffect = Template.Of(() => new ItemEffect(), "PF_DefaultEffect"),
        PF_DefaultPiece = EffectLooks.DefaultPiece.Template,
        PF_BombEffect = EffectLooks.Bomb.Template,
        PF_BombBigEffect = EffectLooks.BombBig.Template,
        PF_SpiralEffect = EffectLooks.Spiral.Template,
        PF_DonutEffect = EffectLooks.Donut.Template,
        PF_TimeBombEffect = EffectLooks.TimeBomb.Template,
        PF_CashItemEffect = EffectLooks.CashItem.Template,
        PF_RainbowEffect = Template.Of(() => new RainbowEffect(), "PF_RainbowEffect"),
        PF_RainbowMoveEffect = Template.Of(() => new RainbowMoveEffect(), "PF_RainbowMoveEffect"),
        PF_RainbowConvertEffect = Template.Of(() => new RainbowConvertEffect(), "PF_RainbowConvertEffect"),
        PF_GhostEffect = Template.Of(() => new GhostEffect(), "PF_GhostEffect"),
        PF_SmokeEffect = EffectLooks.Smoke.Template,
        PF_ButterflyEffect = EffectLooks.Butterfly.Template,
        PF_WaferEffect = EffectLooks.Wafer.Template,
        PF_BreadEffect = EffectLooks.Bread.Template,
        PF_LollyCageEffect = EffectLooks.LollyCage.Template,
        PF_IceCageEffect = EffectLooks.IceCage.Template,
        PF_IceCreamEffect = EffectLooks.IceCream.Template,
        PF_CakeEffect = EffectLooks.Cake.Template,
        PF_JamEffect = EffectLooks.Jam.Template,
        PF_CrackerEffect = EffectLooks.Cracker.Template,
        PF_BottleEffect = EffectLooks.Bottle.Template,
        PF_BottleShine = EffectLooks.BottleShine.Template,
        PF_MagicColorEffect = EffectLooks.MagicColor.Template,
        PF_S_TreeEffect = EffectLooks.S_Tree.Template,
        PF_JewelTreeEffect = EffectLooks.JewelTree.Template,
        PF_LineEffect = Template.Of(() => new LineEffect(), "PF_LineEffect"),
        PF_TwinLineEffect = Template.Of(() => new TwinLineEffect(), "PF_TwinLineEffect"),
        PF_BigShotEffect = EffectLooks.BigShot.Template,
        PF_ItemChangeEffect = EffectLooks.ItemChange.Template,
        PF_BonusItemChangeEffect = EffectLooks.BonusItemChange.Template,
        PF_SignEffect = Template.Of(() => new SignEffect(), "PF_SignEffect"),
        PF_BigBrustEffect = EffectLooks.BigBrust.Template,
        PF_RainbowBigBrustEffect = EffectLooks.RainbowBigBrust.Template,
        PF_RainbowBurstEffect = EffectLooks.RainbowBurst.Template;
}
