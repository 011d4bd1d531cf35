namespace Marrowdeen.Dev;

// Brings a stage to its end, for the popups that come after it.
public sealed partial class GameDriver
{
    /// <summary>Star scores that make a stage's stars easy to aim for.</summary>
    public const long TwoStarScore = 2000, ThreeStarScore = 4000;

    /// <summary>Stands the game on the stage screen, in the stage, as if it had just been played to its end.</summary>
    public void EndStageWith(int stage, int score, int movesLeft = 0)
    {
        if (Screen != GAMESTATE.ThreeMatch)
            GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        StageItemManager.Instance.nowplaystage = stage - 1;
        var match = MatchManager.Instance;
        (match.m_StageIndex, match.GameScore, match.CountineFail) = (stage, score, 0);
        match.m_CSD = new Stage { scoreStar1 = 1, scoreStar2 = TwoStarScore, scoreStar3 = ThreeStarScore, limit_Move = movesLeft };
        MissionManager.Instance.MissionSetting(match.m_CSD);
        Step();
    }

    /// <summary>Wins the stage with the score and waits for the result.</summary>
    public void WinStage(int stage, int score)
    {
        EndStageWith(stage, score);
        Popup_Manager.Open(Popups.StageClear);
        AwaitPopup(Popups.Result);
    }

    /// <summary>Loses the stage on moves, for the fail-th time in this play, and waits for the continue offer.</summary>
    public void LoseStage(int stage, int fail = 1, int continueType = 0)
    {
        EndStageWith(stage, score: 0);
        var offer = Popup_Manager.Logic<GameContinuePop>();
        (offer.continueType, offer.failCnt) = (continueType, fail);
        Popup_Manager.Open(Popups.Continue);
        AwaitPopup(Popups.Continue);
    }
}
