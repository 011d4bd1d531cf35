namespace Marrowdeen;

/// <summary>Waits for the player's move, offering a hint after a while and showing the gravity arrows now and then.</summary>
public sealed class WaitStep : BaseStep
{
    const float HintSeconds = 5, GravitySeconds = 8;

    bool focuscheck;
    float hinttime, GravityShowTime;

    public override void Step_Init() => focuscheck = true;

    public override void Step_Play()
    {
        if (MatchMgr.ShufflingCheck())
            MatchMgr.SetStep(StepType.Shuffling);
        if (focuscheck)
        {
            focuscheck = false;
            MatchMgr.FocusShow();
            MatchMgr.ShowGravity();
        }
        else
            GravityShowTime = 0;
        hinttime = 0;
    }

    public override void Step_Process()
    {
        // A tutorial page shows the move it asks for; a hint would point elsewhere, under its shade.
        if (!MatchMgr.m_IsFocus && !MatchMgr.isSwitching && Scene.Find<TutorialManager>() is not { isTutorial: true }
            && (hinttime += Time.Delta) > HintSeconds)
        {
            hinttime = 0;
            MatchMgr.HintOffer();
        }
        if ((GravityShowTime += Time.Delta) > GravitySeconds && !GravityDisplayer.useDefaultGravity)
        {
            GravityShowTime = 0;
            foreach (var head in MatchMgr.m_ListDropHead)
                head.m_GravityDisplayer?.Play();
        }
    }
}

/// <summary>Hands a board with no move to the reshuffle.</summary>
public sealed class ShufflingStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.Shuffling);
}

/// <summary>The end of a turn: match again, clear, wait for the next move, or lose.</summary>
public sealed class MissionStep : BaseStep
{
    public override void Step_Play()
    {
        isItemStep = false;
        if (MatchMgr.m_ListBoard.Exists(static cell => cell.m_MatchingCheck))
        {
            MatchMgr.SetStep(StepType.Matching);
            return;
        }
        if (MissionMgr.CheckMissionClear())
        {
            MatchMgr.SetStep(StepType.Clear);
            return;
        }
        if (!MissionMgr.CheckMissionFail())
        {
            MatchMgr.SetStep(StepType.Wait);
            return;
        }
        MissionMgr.Run(MissionMgr.Co_MissionFailAnimation(() => MatchMgr.SetStep(StepType.Fail)));
    }
}

/// <summary>A cleared stage goes into its bonus time; the bonus's own cascades end here again and do nothing.</summary>
public sealed class ClearStep : BaseStep
{
    public override void Step_Play()
    {
        if (MatchMgr.m_MatchState == MatchState.Playing)
            MatchMgr.Run(Co_BonusTime());
    }

    // The truck's extra moves land first: the bonus counts the moves left as it begins, and spends each of them once.
    IEnumerator Co_BonusTime()
    {
        while (UI_ThreeMatch.Instance is { TruckMovesToCome: > 0 })
            yield return null;
        if (MatchMgr is { m_MatchState: MatchState.Playing, m_StepType: StepType.Clear })
            MatchMgr.SetMatchState(MatchState.BonusTime);
    }
}

/// <summary>A lost stage offers a continue or ends.</summary>
public sealed class FailStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.GameFail);
}
