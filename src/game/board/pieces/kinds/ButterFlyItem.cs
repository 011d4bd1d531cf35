/*
 * A burst or a swap hands the work to the ability manager and calls Complete at once, without
 * waiting for it.
 */
namespace Marrowdeen;

// UNBUILT
/// <summary>A piece that flies to a goal when it bursts.</summary>
public sealed class ButterFlyItem : Item
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_Butterfly(m_Board, m_Color, ItemType.None);
        Complete();
    }

    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Butterfly;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        // Any partner but a butterfly starts no ability here, yet still completes.
        if (combinetype == ItemType.Butterfly)
            m_AbilityMgr.Ability_ButterflyButterfly(m_Board, m_Color);
        Complete();
    }
}
