namespace Marrowdeen;

// The move limit, the end of a stage, and playing on after it.
public sealed partial class MissionManager
{
    public const int WarningMoves = 5;

    /// <summary>The continue that follows a time bomb; types 0 to 2 follow running out of moves.</summary>
    public const int TimeBombContinue = 5;

    /// <summary>Five moves and more time for every time bomb, with no bonus pieces.</summary>
    public const int PlainContinue = 6;

    // Continues 1 and 2 also bring a bomb, and then a rainbow.
    const int MostBonusPieces = 2;

    const int ContinueMoves = 5, ContinueBombTime = 5, TruckHelpMoves = 1;

    public bool IsTimeBombOver;

    /// <summary>The time bomb that ran out.</summary>
    public Item? TimeBombOver;

    public FailType m_FailType;
    public MoveAddType m_MoveAddtype;

    bool TruckStat_Used;

    static IEnumerable<TimeBombItem> TimeBombs => Matchmgr.m_ListBoard.Select(cell => cell.m_Item).OfType<TimeBombItem>();

    public void MoveLimitInit()
    {
        TruckStat_Used = false;
        MatchUI.MoveLimitSetting(CSD.limit_Move);
    }

    /// <summary>Spends one move.</summary>
    public void MoveLimitApply()
    {
        if (CSD.limit_Move < 1)
            return;

        MatchUI.MoveLimitSetting(--CSD.limit_Move);
        if (CSD.limit_Move == WarningMoves)
            MatchUI.MoveWarning();
        if (CSD.limit_Move == TruckHelpMoves && !TruckStat_Used)
        {
            TruckStat_Used = true;
            Run(MatchUI.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        }
    }

    public void MoveAddCnt(MoveAddType type, int add)
    {
        m_MoveAddtype = type;
        MatchUI.MoveLimitSetting(CSD.limit_Move += add);
    }

    /// <summary>Shows the moves that the bonus has yet to spend. The limit itself stays.</summary>
    public void ApplyOfBonusTime(int remainmove) => MatchUI.MoveLimitSetting(remainmove);

    public bool CheckMissionClear() => List_MsInfo_PC.TrueForAll(static goal => goal.count <= 0);

    /// <summary>Whether the stage is lost; if so, <see cref="m_FailType"/> says why.</summary>
    public bool CheckMissionFail()
    {
        if (!IsTimeBombOver && CSD.limit_Move > 0)
            return false;

        m_FailType = IsTimeBombOver ? FailType.TimeBombOver : FailType.Limit_Move;
        return true;
    }

    public IEnumerator Co_MissionFailAnimation(Action complete)
    {
        // The truck's extra moves land before the stage is lost; a stage that they save goes on.
        while (MatchUI.TruckMovesToCome > 0)
            yield return null;
        if (!CheckMissionFail())
        {
            Matchmgr.SetStep(StepType.Wait);
            yield break;
        }
        if (CSD.limit_Move > 0 && IsTimeBombOver && TimeBombOver is { IsDestroyed: false } bomb)
        {
            EffectManager.Instance.BombEffect(bomb.Position, ColorType.None);
            yield return Wait.Seconds(0.3f);

            EffectManager.Instance.BigBrustEffect(bomb.Position);
            Sfx.Play("timebomb_explode");
            yield return Wait.Seconds(1);
        }
        complete();
    }

    /// <summary>Grants what a continue of this type gives, and resumes play. A type that no continue has does nothing.</summary>
    public void ContinueBonus(int continueType)
    {
        switch (continueType)
        {
            case >= 0 and <= MostBonusPieces:
                ContinueAfterMoves(continueType);
                break;
            case TimeBombContinue:
                ContinueAfterTimeBomb();
                break;
            case PlainContinue:
                MoveAddCnt(MoveAddType.Continue, ContinueMoves);
                foreach (var bomb in TimeBombs)
                    bomb.m_TimeBombCnt += ContinueBombTime;
                Matchmgr.SetMatchState(MatchState.Playing);
                break;
        }
    }

    void ContinueAfterMoves(int continueType)
    {
        MoveAddCnt(MoveAddType.Continue, ContinueMoves);
        Run(Matchmgr.Co_Continue_BonusItem(continueType, () => Matchmgr.SetMatchState(MatchState.Playing)));
        foreach (var bomb in TimeBombs.Where(bomb => bomb.m_TimeBombCnt < ContinueBombTime))
            bomb.m_TimeBombCnt = ContinueBombTime;
    }

    void ContinueAfterTimeBomb()
    {
        MoveAddCnt(MoveAddType.Continue, Math.Max(0, ContinueMoves - CSD.limit_Move));
        IsTimeBombOver = false;
        foreach (var bomb in TimeBombs)
            bomb.m_TimeBombCnt += ContinueBombTime;
        Matchmgr.SetMatchState(MatchState.Playing);
    }
}
