namespace Marrowdeen;

/// <summary>The flow of the game scene: it starts the game up, switches screens, starts stages and owns the saved progress.</summary>
public sealed partial class GameManager : Component
{
    const float InterstitialPauseSeconds = 70, ResumePauseSeconds = 120;
    const int CantPlayText = 449, MissionEndedText = 660;

    // The scene fills these in.
    public Camera WorldCamera = null!;
    public Camera MatchCamera = null!;
    public Node m_WorldMap = null!;
    public List<UI_Base> m_UIRootInfo = [];
    public bool isPlayFromEditor;

    /// <summary>Shows every stage of the map unlocked.</summary>
    public bool isCheatMode;

    public UI_Base? m_CrruntUI;
    public WorldData? m_WorldData;
    public GameData m_GameData = new();

    public static GameManager Instance => Scene.Get<GameManager>();

    public GAMESTATE GetGameState() => m_CrruntUI?.m_GameState ?? GAMESTATE.Main;

    public void SetGameState(GAMESTATE gamestate)
    {
        WorldCamera.Enabled = gamestate is GAMESTATE.Main or GAMESTATE.WorldMap;
        m_WorldMap.Active = gamestate == GAMESTATE.WorldMap;
        if (m_CrruntUI?.m_GameState == gamestate)
            return;

        m_CrruntUI?.EndUI();
        foreach (var root in m_UIRootInfo)
        {
            root.Active = root.m_GameState == gamestate;
            if (root.Active)
                m_CrruntUI = root;
        }
        m_CrruntUI?.StartUI();
    }

    /// <summary>
    /// Starts the stage at once. The caller has just switched to the stage screen, which shows the last stage's board
    /// hidden: a frame left between would show an empty stage that takes swaps.
    /// </summary>
    public void GameStart(int stage)
    {
        // A test play's record was checked by the editor, which stays open if it can't be played.
        if (EditorTestPlay.Pending is null && !StageCheck.TryLoad(stage, out _, out var refusal))
        {
            RefuseStage(refusal);
            return;
        }
        StageItemManager.Instance.nowplaystage = stage - 1;
        MatchManager.Instance.StartGame(stage);
    }

    /// <summary>Allows the next interstitial once a pause has passed.</summary>
    public void GameResultAddChk() => After(InterstitialPauseSeconds, () => m_gameresult_add_displaychk = true);

    public void ResumeAdsTimechk()
    {
        Debug.Log($"ResumeAdsTimechk::::::::{m_add_displaychk}");
        m_add_displaychk = false;
        After(ResumePauseSeconds, () => m_add_displaychk = true);
    }

    /// <summary>A stage that would crash or hang is not begun: the reason goes to the log, and the player back to the map with a plain notice.</summary>
    public void RefuseStage(string refusal)
    {
        Debug.LogError(refusal);
        SetGameState(GAMESTATE.WorldMap);
        NoticePop.Show(Texts.Get(CantPlayText));
    }

    /// <summary>
    /// A mission stage asked for again once the deadline has passed is not begun: the mission ends, and the player
    /// goes to the map and is told so.
    /// </summary>
    public void RefuseEndedMission()
    {
        m_specialmissionchk = false;
        TimeManager.Instance.EndMission();
        if (GetGameState() == GAMESTATE.ThreeMatch)
            MatchManager.Instance.EndGame();
        NoticePop.Show(Texts.Get(MissionEndedText));
    }
}
