/*
 * Burst and swap both go to Ability_Ghost, which is given Complete and a flag that is true for a
 * swap.
 */
namespace Marrowdeen;

// UNBUILT
/// <summary>A piece that combines with every kind.</summary>
public sealed class GhostItem : Item
{
    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Ghost(m_Board, Complete, false);

    public override bool CheckCombine(ItemType combinetype) => true;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        // With no partner kind, no ability starts and Complete runs here.
        if (combinetype == ItemType.None)
            Complete();
        else
            m_AbilityMgr.Ability_Ghost(m_Board, Complete, true);
    }
}
