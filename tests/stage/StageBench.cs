namespace Marrowdeen.Tests;

/// <summary>
/// A returning player's game on the stage screen, where a stage record made for the test is started the way the map
/// starts a stage.
/// </summary>
sealed class StageBench : IDisposable
{
    public StageBench(bool realFonts = false, Progress? progress = null)
    {
        if (realFonts)
            Game.WithRealFonts();
        Game.Launch(progress ?? new Progress { StagesCleared = 30, TruckGrades = [0] });
        Game.AwaitNoPopup();
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
    }

    public GameDriver Game { get; } = new();
    public static MissionManager Rules => MissionManager.Instance;
    public static UI_ThreeMatch Screen => UI_ThreeMatch.Instance;
    public static MatchManager Match => MatchManager.Instance;

    /// <summary>A record with five colours falling from the top, the goals' groups switched on, and no matches laid out.</summary>
    public static Stage Record(int moves = 20, params MissionInfo[] goals)
    {
        var stage = new Stage { limit_Move = moves, scoreStar1 = 1000, scoreStar2 = 2000, scoreStar3 = 4000, missionInfo = [.. goals] };
        for (var colour = 0; colour < 5; colour++)
            stage.appearColor[colour] = true;
        Array.Fill(stage.defaultSpawnLine, true);
        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            stage.panels[cell].listinfo.Add(new PanelData { paneltype = PanelType.Default_Full });
            (stage.items[cell], stage.colors[cell]) = (ItemType.Normal, (ColorType)((cell % 9 + 2 * (cell / 9)) % 5 + 1));
        }
        foreach (var goal in goals)
        {
            _ = goal.type switch
            {
                MissionType.OrderN => stage.isOrderNMission = true,
                MissionType.OrderS => stage.isOrderSMission = true,
                MissionType.Wafer => stage.isWaferMission = true,
                MissionType.Food => stage.isFoodMission = true,
                MissionType.Bear => stage.isBearMission = true,
                MissionType.IceCream => stage.isIceCreamMission = true,
                _ => stage.isJamMission = true,
            };
        }
        return stage;
    }

    public static MissionInfo Goal(MissionType type, MissionKind kind, int count = 0) => new() { type = type, kind = kind, count = count };

    /// <summary>A stage number that has no tutorial page, so that the board is the player's from the first frame.</summary>
    public const int PlainStage = 40;

    /// <summary>Starts the stage and waits for its goals to show.</summary>
    public void Begin(Stage stage, int number = PlainStage)
    {
        Match.m_StageIndex = number;
        Match.StartGame(stage);
        Game.AwaitPopup(Popups.Goals);
    }

    /// <summary>Starts the stage and plays until the board waits for the first move.</summary>
    public void Play(Stage stage, int number = PlainStage)
    {
        Begin(stage, number);
        Game.StartPlay();
    }

    public Board Cell(int x, int y) => Match.GetBoard(x, y)!;

    public void Dispose() => Game.Dispose();
}
