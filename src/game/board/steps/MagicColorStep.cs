namespace Marrowdeen;

/// <summary>The piece on every magic-colour cell spins away and comes back in another colour.</summary>
public sealed class MagicColorStep : BaseStep
{
    const float HalfSeconds = 0.3f;

    /// <summary>With fewer colours in play than two, a redraw can never differ; the piece keeps its colour after this many.</summary>
    const int MostRedraws = 64;

    public int AnimCnt;

    // A stage left in the middle of a recolouring must not leave the next one waiting for it.
    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Play()
    {
        var cells = Board.m_ListMagicColorBoard;
        if (cells.Count == 0)
        {
            MatchMgr.SetStep(StepType.BearJump);
            return;
        }

        foreach (var cell in cells)
        {
            if (cell.m_Item is not { m_Color: not ColorType.None })
                continue;
            AnimCnt++;
            MagicColorAbility(cell, () => AnimCnt--);
        }
    }

    public override void Step_Process()
    {
        if (AnimCnt <= 0)
            MatchMgr.SetStep(StepType.BearJump);
    }

    public void MagicColorAbility(Board board, Action Complete)
    {
        var piece = board.m_Item!;
        var node = piece.Node;
        EffectManager.Instance.MagicColorEffect(board.GetBoardPos());
        node.Sequence()
            .Insert(0, node.ScaleTo(0, HalfSeconds).Ease(Ease.Linear))
            .Insert(0, node.RotateTo(-360, HalfSeconds).Ease(Ease.Linear))
            .CallAt(HalfSeconds, () =>
            {
                Sfx.Play("mcolor");
                var color = piece.GetColorRandom(true);
                for (var tries = 1; color == piece.m_Color && tries < MostRedraws; tries++)
                    color = piece.GetColorRandom(true);
                piece.SetColor(color);
            })
            .Insert(HalfSeconds, node.ScaleTo(1, HalfSeconds).Ease(Ease.Linear))
            .Insert(HalfSeconds, node.RotateTo(360, HalfSeconds).Ease(Ease.Linear))
            .OnComplete(() =>
            {
                node.Zoom = 1;
                node.Rotation = 0;
                board.m_MatchingCheck = true;
                Complete();
            });
    }
}
