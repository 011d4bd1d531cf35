namespace Marrowdeen.Dev;

// Brings a stage to its end the way the stage controller does, for the popups that come after it.
public sealed partial class GameDriver
{
    /// <summary>Star scores that make a stage's stars easy to aim for.</summary>
    public const long TwoStarScore = 2000, ThreeStarScore = 4000;

    /// <summary>
    /// Starts the game on the progress and plays the stage up to its first wait, on the layout of a shipped stage, so
    /// that any stage number can be played; the star scores are the ones above.
    /// </summary>
    public GameDriver PlayAnyStage(int number, Progress progress, int layoutOf = 1, int? movesLeft = null)
    {
        EnterStageScreen(number, progress);
        StageCheck.TryLoad(layoutOf, out var record, out _);
        (record!.scoreStar2, record.scoreStar3) = (TwoStarScore, ThreeStarScore);
        PlayLaidOut(record, number);
        StageItemManager.Instance.nowplaystage = number - 1;
        if (movesLeft is { } moves)
            SetMovesLeft(moves);
        return this;
    }

    /// <summary>Sets the moves left, and the stage screen's count of them, as the last moves spent would have.</summary>
    public void SetMovesLeft(int moves)
    {
        Match.m_CSD.limit_Move = moves;
        UI_ThreeMatch.Instance.MoveLimitSetting(moves);
    }

    /// <summary>Ends the stage as won with the score, and waits for the result.</summary>
    public void WinWith(int score)
    {
        Match.GameScore = score;
        Match.SetMatchState(MatchState.GameClear);
        AwaitPopup(Popups.Result);
    }

    /// <summary>Ends the stage as lost, for the fail-th time in this play, and waits for the popup that follows.</summary>
    public void LoseBy(FailType why, int fail = 1)
    {
        MissionManager.Instance.m_FailType = why;
        Match.CountineFail = fail - 1;
        Match.SetMatchState(MatchState.GameFail);
        AwaitPopup(why == FailType.ShufflingOver ? Popups.GameOver : Popups.Continue);
    }
}
