/*
 * Hands the burst of a rainbow piece to m_AbilityMgr and signals the end through the Complete
 * callback. Brust covers a rainbow bursting alone. For a pair, CheckCombine says which partners
 * are accepted, and CombineBrust picks the ability for the partner. CombineBrust also stores the
 * partner in m_Conbinetype, from which MissionApply chooses the extra goal to report.
 */
namespace Marrowdeen;

/// <summary>Bursts a whole colour, and combines with most kinds of piece. It has no colour of its own.</summary>
public sealed class RainbowItem : Item
{
    const float AuraTurnSeconds = 9;

    public Node Aura_Light = null!;

    protected override void Build(Node root)
    {
        base.Build(root);
        Aura_Light = root.Sprite("fx_rainbow_aura", (0, 0, 0.1f)).Node;
    }

    public override void Init(Board? board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        Node.Zoom = 1;
        Picture.KillTweens();
        Picture.Rotation = 0;

        Aura_Light.Active = true;
        // The turn started below loops forever, so it is killed first; otherwise a second Init
        // would leave two turns running on the aura.
        Aura_Light.KillTweens();
        Aura_Light.Zoom = 1;
        Aura_Light.LocalPosition = (0, 0, 0.1f);
        Aura_Light.RotateBy(360, AuraTurnSeconds).Ease(Ease.Linear).Loops(Tween.Forever);
    }

    public override void Brust(Action Complete)
    {
        // The cell counts as receiving a piece until the colour burst has run its course.
        var cell = m_Board;
        // While this flag is set, MatchingStep does not treat the board as settled, and its
        // matching, ring and food checks pass the cell over.
        cell.m_DropAnim = true;
        Run(Co_Brust(cell, () =>
        {
            Complete();
            cell.m_DropAnim = false;
        }));
    }

    IEnumerator Co_Brust(Board cell, Action complete)
    {
        m_AbilityMgr.Ability_Rainbow(cell, complete);
        yield return null;
    }

    /// <summary>
    /// Accepts the same types that Co_CombineBrust has cases for. A type added only here would
    /// reach its default branch and complete without any ability.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype is ItemType.Normal or ItemType.Line_X or ItemType.Line_Y
        or ItemType.Line_C or ItemType.Bomb or ItemType.Rainbow or ItemType.Butterfly or ItemType.JellyBear or ItemType.TimeBomb
        or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon or ItemType.Key;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        Run(Co_CombineBrust(combinetype, Complete));
    }

    /// <summary>
    /// Complete must run once on each path. The rainbow and normal abilities receive it themselves,
    /// so those cases leave with yield break; the others take no callback and fall through to the
    /// call at the end.
    /// </summary>
    IEnumerator Co_CombineBrust(ItemType combinetype, Action Complete)
    {
        var cell = m_Board;
        switch (combinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y:
                m_AbilityMgr.Ability_RainbowLine(cell);
                break;
            case ItemType.Line_C:
                m_AbilityMgr.Ability_RainbowCross(cell);
                break;
            case ItemType.Bomb:
                m_AbilityMgr.Ability_RainbowBomb(cell);
                break;
            case ItemType.Butterfly:
                m_AbilityMgr.Ability_RainbowButterfly(cell);
                break;
            case ItemType.Rainbow:
                m_AbilityMgr.Ability_RainbowRainbow(cell, Complete);
                yield break;
            case ItemType.Normal or ItemType.JellyBear or ItemType.TimeBomb or ItemType.Mystery or ItemType.Chameleon
                or ItemType.JellyMon or ItemType.Key:
                m_AbilityMgr.Ability_RainbowNormal(cell, Complete);
                yield break;
            default:
                Complete();
                yield break;
        }
        yield return Wait.Seconds(0);
        Complete();
    }

    public override void MissionApply()
    {
        if (!BeginMissionApply())
            return;
        Report(MissionType.OrderS, MissionKind.Rainbow);
        // A pair reports on top of the plain rainbow: with a bomb, both Rainbow and Rainbow_Bomb
        // are reported. Partners without a kind here, such as Butterfly, add nothing.
        MissionKind? pair = m_Conbinetype switch
        {
            ItemType.Line_X or ItemType.Line_Y => MissionKind.Rainbow_Line,
            ItemType.Line_C => MissionKind.Rainbow_Cross,
            ItemType.Bomb => MissionKind.Rainbow_Bomb,
            ItemType.Rainbow => MissionKind.Rainbow_Rainbow,
            _ => null,
        };
        if (pair is { } kind)
            Report(MissionType.OrderS, kind);
    }
}
