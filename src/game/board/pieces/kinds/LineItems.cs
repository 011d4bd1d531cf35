namespace Marrowdeen;

/// <summary>
/// What the row line, the column line and the cross share: a burst asks for the kind's beams and completes at once,
/// and a swap with another line or a butterfly asks for the pair's ability.
/// </summary>
public abstract class LineItemBase : Item
{
    public override void Brust(Action Complete) => Run(Co_Brust(Complete));

    public override bool CheckCombine(ItemType combinetype) => combinetype is ItemType.Line_X or ItemType.Line_Y or ItemType.Butterfly;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        Run(Co_CombineBrust(combinetype, Complete));
    }

    protected abstract void Ability();

    /// <summary>The ability of the pair, or false when the partner kind makes none.</summary>
    protected abstract bool CombineAbility(ItemType combinetype, out bool nextFrame);

    IEnumerator Co_Brust(Action Complete)
    {
        Ability();
        Complete();
        yield return null;
    }

    IEnumerator Co_CombineBrust(ItemType combinetype, Action Complete)
    {
        if (CombineAbility(combinetype, out var nextFrame) && nextFrame)
            yield return Wait.Seconds(0);
        Complete();
    }
}

/// <summary>What the row line and the column line share: a pair of lines crosses, and a butterfly flies off with the line.</summary>
public abstract class StraightLineItem : LineItemBase
{
    protected abstract void ButterflyAbility();

    protected override bool CombineAbility(ItemType combinetype, out bool nextFrame)
    {
        nextFrame = combinetype is ItemType.Line_X or ItemType.Line_Y;
        switch (combinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y:
                m_AbilityMgr.Ability_LineLine(m_Color);
                return true;
            case ItemType.Butterfly:
                ButterflyAbility();
                return true;
            default:
                return false;
        }
    }

    public override void MissionApply() => LineMission.Apply(this, MissionKind.Line, m_Conbinetype is ItemType.Line_X or ItemType.Line_Y ? MissionKind.Line_Line : null);
}

/// <summary>Clears its row.</summary>
public sealed class LineXItem : StraightLineItem
{
    protected override void Ability() => m_AbilityMgr.Ability_LineX(m_Board, m_Color);

    protected override void ButterflyAbility() => m_AbilityMgr.Ability_LineXButterfly();
}

/// <summary>Clears its column.</summary>
public sealed class LineYItem : StraightLineItem
{
    protected override void Ability() => m_AbilityMgr.Ability_LineY(m_Board, m_Color);

    protected override void ButterflyAbility() => m_AbilityMgr.Ability_LineYButterfly();
}

/// <summary>Clears both diagonals through its cell.</summary>
public sealed class LineCItem : LineItemBase
{
    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Line_C || base.CheckCombine(combinetype);

    protected override void Ability() => m_AbilityMgr.Ability_Cross(m_Board, m_Color);

    protected override bool CombineAbility(ItemType combinetype, out bool nextFrame)
    {
        nextFrame = combinetype is ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C;
        switch (combinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C:
                m_AbilityMgr.Ability_CrossLine(m_Color);
                return true;
            case ItemType.Butterfly:
                m_AbilityMgr.Ability_CrossButterfly();
                return true;
            default:
                return false;
        }
    }

    public override void MissionApply() => LineMission.Apply(this, MissionKind.Cross, m_Conbinetype switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Cross_Line,
        ItemType.Line_C => MissionKind.Cross_Cross,
        _ => null,
    });
}

/// <summary>Blows up the cells around it; its cell stays busy for the whole blast.</summary>
public sealed class BombItem : Item
{
    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Bomb(m_Board, this, 1, Complete);

    public override bool CheckCombine(ItemType combinetype) =>
        combinetype is ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C or ItemType.Bomb or ItemType.Butterfly;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        switch (combinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y:
                m_AbilityMgr.Ability_BombLine(m_Color, Complete);
                break;
            case ItemType.Line_C:
                m_AbilityMgr.Ability_BombCross(m_Color, Complete);
                break;
            case ItemType.Bomb:
                m_AbilityMgr.Ability_BombBomb(m_Board, 3, Complete);
                break;
            case ItemType.Butterfly:
                m_AbilityMgr.Ability_BombButterfly(m_Board);
                Complete();
                break;
            default:
                Complete();
                break;
        }
    }

    public override void MissionApply() => LineMission.Apply(this, MissionKind.Bomb, m_Conbinetype switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Bomb_Line,
        ItemType.Line_C => MissionKind.Bomb_Cross,
        ItemType.Bomb => MissionKind.Bomb_Bomb,
        _ => null,
    });
}

/// <summary>The end-of-stage bonus's cross: it clears its lines and completes at once.</summary>
public sealed class BonusCrossItem : Item
{
    public override void Brust(Action Complete) => Run(Co_Brust(Complete));

    IEnumerator Co_Brust(Action Complete)
    {
        m_AbilityMgr.Ability_BonusCross(m_Board);
        Complete();
        yield return null;
    }
}

/// <summary>The end-of-stage bonus's bomb: its cell stays busy a moment after the blast is asked for.</summary>
public sealed class BonusBombItem : Item
{
    const float BlastSeconds = 0.3f;

    public override void Brust(Action Complete) => Run(Co_Brust(Complete));

    IEnumerator Co_Brust(Action Complete)
    {
        m_AbilityMgr.Ability_BonusBomb(m_Board, 1);
        yield return Wait.Seconds(BlastSeconds);
        Complete();
        yield return null;
    }
}

/// <summary>The goal units of a special piece: its own, then that of the combination it led.</summary>
static class LineMission
{
    public static void Apply(Item piece, MissionKind single, MissionKind? combined)
    {
        if (piece.m_MissionApplied)
            return;
        piece.m_MissionApplied = true;
        MissionManager.Instance.MissionApply(piece.Node, MissionType.OrderS, single);
        if (combined is { } pair)
            MissionManager.Instance.MissionApply(piece.Node, MissionType.OrderS, pair);
    }
}
