namespace Marrowdeen;

/// <summary>Every belt carries its pieces one cell on. All pieces are lifted first, so every cell hands over at once.</summary>
public sealed class ConveyerBeltStep : BaseStep
{
    public int MoveCnt;

    // A stage left in the middle of a move must not leave the next one waiting for it.
    public override void Step_Init() => MoveCnt = 0;

    public override void Step_Play()
    {
        var belts = Board.m_ListConveyerBeltPanel;
        if (belts.Count == 0)
        {
            MatchMgr.SetStep(StepType.Chameleon);
            return;
        }

        foreach (var belt in belts)
            belt.ConveyerBeltInItSetting();
        MoveCnt = 0;
        foreach (var belt in belts.ToList())
        {
            MoveCnt++;
            belt.ConveyerBeltMove(() => MoveCnt--);
        }
    }

    public override void Step_Process()
    {
        if (MoveCnt > 0)
            return;
        foreach (var belt in Board.m_ListConveyerBeltPanel)
            belt.SetArrow(false);
        MatchMgr.SetStep(StepType.Chameleon);
    }
}
