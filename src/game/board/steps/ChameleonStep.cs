/*
 * Recolours the chameleons in parallel and passes the turn to MagicColor. Step_Play starts one
 * animation per chameleon and counts it in AnimCnt; each animation lowers the count when it ends,
 * and Step_Process moves on at zero. With no chameleons the step is skipped at once.
 */
namespace Marrowdeen;

/// <summary>Every chameleon takes another colour once a turn, all together.</summary>
public sealed class ChameleonStep : BaseStep
{
    const float FadeSeconds = 0.2f;

    public Board? board;
    public int AnimCnt;

    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Play()
    {
        if (ChameleonItem.m_Count <= 0)
        {
            MatchMgr.SetStep(StepType.MagicColor);
            return;
        }

        Sfx.Play("chameleon_changed");
        foreach (var cell in MatchMgr.m_ListBoard)
        {
            if (cell.m_Item is not ChameleonItem)
                continue;
            board = cell;
            AnimCnt++;
            ChameleonAbility(cell, () => AnimCnt--);
        }
    }

    public override void Step_Process()
    {
        if (AnimCnt <= 0)
            MatchMgr.SetStep(StepType.MagicColor);
    }

    public void ChameleonAbility(Board board, Action Complete)
    {
        var piece = board.m_Item!;
        var look = piece.m_SpriteRender;
        piece.SetSprite(ChangingLook(piece));
        // The colour is swapped after the 0.2 second fade-out, while the piece is invisible, and
        // the new one fades in for another 0.2. For colour 3 the changing look is index 8, and the
        // plain look set at the end is index 2.
        piece.m_SpriteRender.Node.Sequence()
            .Append(look.TintTo(Color.White.Faded(0), FadeSeconds).Ease(Ease.Linear))
            .Call(() =>
            {
                piece.SetColorRandomOther();
                piece.SetSprite(ChangingLook(piece));
            })
            .Append(look.TintTo(Color.White, FadeSeconds).Ease(Ease.Linear))
            .OnComplete(() =>
            {
                look.Tint = Color.White;
                piece.SetSprite((int)piece.m_Color - 1);
                board.m_MatchingCheck = true;
                Complete();
            });
    }

    /// <summary>Indices 0 to 5 are the plain looks of the six colours, 6 to 11 the looks while changing.</summary>
    static int ChangingLook(Item piece) => (int)piece.m_Color + ChameleonItem.ChangingLooks - 1;
}
