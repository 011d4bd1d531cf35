namespace Marrowdeen;

// What a stage reports of its end to analytics.
public sealed partial class MatchManager
{
    public void PlayTimeCheck()
    {
        if (IsPlaytimeChk)
            FirebaseManager.Instance.LogEvent_PlayTime(m_StageIndex, (int)(Time.Real - GameStartTime));
    }

    public void Analytics_GameEnd(bool isClear)
    {
        var data = GameData.Current;
        var firebase = FirebaseManager.Instance;

        // Special missions keep no record, so they have no play, clear or fail counts to report.
        var counted = m_StageIndex <= GameData.MissionStagesAbove;
        var plays = counted ? data.SSD_TotalPlayCnt_Plus(m_StageIndex) : 0;
        if (counted)
            firebase.LogEvent_Play(m_StageIndex, plays);
        if (isClear)
        {
            if (counted)
                firebase.LogEvent_Clear(m_StageIndex, data.SSD_TotalClearCnt_Plus(m_StageIndex), plays);
            firebase.LogEvent_Continue(m_StageIndex, CountineFail);
            firebase.LogEvent_Score(m_StageIndex, GameScore);
            firebase.LogEvent_Star(m_StageIndex, StarsOf(GameScore));
        }
        else
        {
            if (counted)
                firebase.LogEvent_Fail(m_StageIndex, data.SSD_TotalFailCnt_Plus(m_StageIndex), plays);
            firebase.LogEvent_Continue(m_StageIndex, CountineFail - 1);
        }

        Action<int, int>[] reports = [firebase.LogEvent_CashItem_H, firebase.LogEvent_CashItem_B, firebase.LogEvent_CashItem_L];
        for (var booster = 0; booster < reports.Length; booster++)
        {
            if (m_UIMgr.CashUseCnt[booster] > 0)
                reports[booster](m_StageIndex, m_UIMgr.CashUseCnt[booster]);
        }
    }

    /// <summary>The stars a score earns on the running stage: one for a clear, more by its star scores.</summary>
    public int StarsOf(long score) => 3 - (score < m_CSD.scoreStar2 ? 1 : 0) - (score < m_CSD.scoreStar3 ? 1 : 0);
}
