/*
 * Routes a rainbow's burst or swap to the ability manager, a swap by the partner's kind.
 * CombineBrust stores that kind in m_Conbinetype, and MissionApply reads it to pick the pair's
 * goal unit on top of the rainbow's own. Some abilities are given Complete, while for the others
 * CombineBrust calls it itself right after the request.
 */
namespace Marrowdeen;

// UNBUILT
/// <summary>A colourless piece that never matches; its burst clears a colour, and a swap combines with most kinds.</summary>
public sealed class RainbowItem : Item
{
    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Rainbow(m_Board, Complete);

    public override bool CheckCombine(ItemType combinetype) => combinetype is ItemType.Normal or ItemType.Line_X or ItemType.Line_Y
        or ItemType.Line_C or ItemType.Bomb or ItemType.Rainbow or ItemType.Butterfly or ItemType.JellyBear or ItemType.TimeBomb
        or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon or ItemType.Key;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        switch (combinetype)
        {
            case ItemType.None:
                Complete();
                break;
            // These abilities take no callback, so Complete has to be called here or the caller
            // would not hear that the burst ended.
            case ItemType.Line_X or ItemType.Line_Y:
                m_AbilityMgr.Ability_RainbowLine(m_Board);
                Complete();
                break;
            case ItemType.Line_C:
                m_AbilityMgr.Ability_RainbowCross(m_Board);
                Complete();
                break;
            case ItemType.Bomb:
                m_AbilityMgr.Ability_RainbowBomb(m_Board);
                Complete();
                break;
            case ItemType.Butterfly:
                m_AbilityMgr.Ability_RainbowButterfly(m_Board);
                Complete();
                break;
            case ItemType.Rainbow:
                m_AbilityMgr.Ability_RainbowRainbow(m_Board, Complete);
                break;
            // Kinds without a case land here, such as Normal, JellyBear or Key; the ability is
            // handed Complete, so calling it here too could complete twice.
            default:
                m_AbilityMgr.Ability_RainbowNormal(m_Board, Complete);
                break;
        }
    }

    public override void MissionApply() => LineMission.Apply(this, MissionKind.Rainbow, m_Conbinetype switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Rainbow_Line,
        ItemType.Line_C => MissionKind.Rainbow_Cross,
        ItemType.Bomb => MissionKind.Rainbow_Bomb,
        ItemType.Rainbow => MissionKind.Rainbow_Rainbow,
        _ => null,
    });
}
