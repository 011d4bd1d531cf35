namespace Marrowdeen.Dev;

public sealed partial class GameDriver
{
    /// <summary>Enters a stage the way the map's stage button does, and waits for its goals to show.</summary>
    public void EnterStage(int stage)
    {
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(stage);
        AwaitPopup(Popups.Goals);
    }

    /// <summary>Taps the goals away and waits until the board waits for the first move.</summary>
    public void StartPlay()
    {
        Click("Click_MissionPop");
        AwaitBoardAtRest();
    }

    public void AwaitBoardAtRest(float limitSeconds = 30) => StepUntil(
        () => MatchManager.Instance is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait } && TopPopup is null,
        limitSeconds);
}
