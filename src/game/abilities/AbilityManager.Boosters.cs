namespace Marrowdeen;

// The three boosters the player buys. The stage screen runs each routine itself after the booster's animation; the
// completion is never called, and the turn goes on when the bursts they cause have completed.
public sealed partial class AbilityManager
{
    const float ThunderHitDelay = 1, ThunderSparkSeconds = 0.4f, ThunderJamDelay = 0.1f;

    public IEnumerator Hammer(Board board, Action? complete)
    {
        m_EffectMgr.CashItemEffect(At(board));
        Sfx.Play("hammerbomb");
        Shake(0.02f);
        DirectHit(board, 0);
        m_MatchMgr.ComboPlus(false);
        yield return null;
    }

    public IEnumerator CrossBomb(Board board, Action? complete)
    {
        m_EffectMgr.CashItemEffect(At(board));
        Sfx.Play("bomb");
        Shake(0.05f);
        DirectHit(board, 0);
        Ability_LineX(board, ColorType.None);
        Ability_LineY(board, ColorType.None);
        m_MatchMgr.ComboPlus(false);
        yield return null;
    }

    public IEnumerator ColorThunder(Board board, Action? complete)
    {
        m_EffectMgr.CashItemEffect(At(board));
        Sfx.Play("lightning");
        var color = board.m_Item?.m_Color ?? ColorType.None;

        // Every spark brings its start a little nearer; from the cell itself that would lift the floor over the piece.
        var source = board.m_Item?.Node ?? board.Node;
        foreach (var cell in m_MatchMgr.m_ListBoard.Where(cell => cell.m_Item is { } piece && piece.m_Color == color))
        {
            DirectHit(cell, ThunderHitDelay);
            m_EffectMgr.GetRainbowConvertEffect().SetInfo(source, cell, ThunderSparkSeconds, color, null, null);
            if (board.m_IsJamBoard)
                cell.JamPanelCreate(ThunderJamDelay);
        }
        m_MatchMgr.ComboPlus(false);
        Shake(0.03f);
        yield return null;
    }
}
