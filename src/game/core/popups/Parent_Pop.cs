namespace Marrowdeen;

/// <summary>The companion of a popup that closes either back into the game or away to the map.</summary>
public sealed class Parent_Pop : PopupCompanion
{
    const string ComeBack = "COMEBACK_GAME", ToBottom = "TO_BOTTOM", Vibrate = "VIB_CHK";
    const int FirstSpecialMission = 10001, SpecialMissionsPerPart = 10;

    /// <summary>Runs once after the next close.</summary>
    public Action? Completer { get; set; }

    /// <summary>Closes the popup, and restarts the stage if that was asked for.</summary>
    public void ComeBackGame() => BeginClose(ComeBack);

    /// <summary>Closes the popup and leaves any running stage.</summary>
    public void MoveToBottom() => BeginClose(ToBottom);

    public void Vib_Start()
    {
        if (!IsClosing)
            ani.SetBool(Vibrate, true);
    }

    public void Vib_End() => ani.SetBool(Vibrate, false);

    protected override void Build(Node root)
    {
        base.Build(root);
        var shake = new Animation(0.25f).Track(x => root.X = x, (0, 0), (0.05f, -9), (0.11f, 8), (0.18f, -4), (0.25f, 0));
        ani.When(ComeBack, ShrinkAway().AtEnd(Popup_pop_Game))
            .When(ToBottom, SlideAway(-1).AtEnd(Popup_pop_WorldMap))
            .When(Vibrate, shake.AtEnd(Vib_End));
    }

    void Popup_pop_WorldMap()
    {
        Close();
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
            MatchManager.Instance.EndGame();
        Complete();
    }

    void Popup_pop_Game()
    {
        Close();
        var game = GameManager.Instance;
        if (game.m_restatchk || game.m_replaychk || game.m_specialmissionstart)
        {
            StartRequestedStage(game);
            game.m_specialmissionstart = game.m_restatchk = game.m_replaychk = false;
        }
        Complete();
    }

    static void StartRequestedStage(GameManager game)
    {
        // The deadline waits for the mission stage in play, not for another go at it: the replay after a fail, the
        // restart from the pause and the next level's Play all come here.
        if (game.m_specialmissionchk && TimeManager.Instance.MissionTimeUp)
        {
            game.RefuseEndedMission();
            return;
        }
        var stage = game.m_specialmissionchk
            ? FirstSpecialMission + game.m_GameData.NowMissionLevel + StageItemManager.Instance.CurrentPart * SpecialMissionsPerPart
            : MatchManager.Instance.m_StageIndex;
        if (game.GetGameState() == GAMESTATE.ThreeMatch)
        {
            // The next level of a mission chain was never checked, unlike a stage played again; the map door checks its own.
            if (EditorTestPlay.Pending is null && !StageCheck.TryLoad(stage, out _, out var refusal))
            {
                MatchManager.Instance.EndGame();
                game.RefuseStage(refusal);
                return;
            }
            MatchManager.Instance.StartGame(stage);
            return;
        }
        game.SetGameState(GAMESTATE.ThreeMatch);
        game.GameStart(stage);
    }

    void Complete()
    {
        var completer = Completer;
        Completer = null;
        completer?.Invoke();
    }
}
