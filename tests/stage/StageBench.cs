namespace Marrowdeen.Tests;

/// <summary>
/// The game scene with the stage screen shown, and a stage record set up the way the stage controller sets one up:
/// the screen reset, then the rules given the record.
/// </summary>
sealed class StageBench : IDisposable
{
    public StageBench(bool realFonts = false)
    {
        if (realFonts)
            Game.WithRealFonts();
        Game.Start(GameScenes.All, GameScenes.Game);
        TableDataManager.Instance.LocalTextSetting("en");
        TableDataManager.Instance.Load_LocalizingTable();
        TableDataManager.Instance.Load_FoodTruck();
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Game.Step();
    }

    public GameDriver Game { get; } = new();
    public static MissionManager Rules => MissionManager.Instance;
    public static UI_ThreeMatch Screen => UI_ThreeMatch.Instance;
    public static MatchManager Match => MatchManager.Instance;

    /// <summary>A record with the goals switched on for their groups, and nothing on its board.</summary>
    public static Stage Record(int moves = 20, params MissionInfo[] goals)
    {
        var stage = new Stage { limit_Move = moves, scoreStar1 = 1000, scoreStar2 = 2000, scoreStar3 = 4000, missionInfo = [.. goals] };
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

    public void Begin(Stage stage, int number = 1)
    {
        var match = Match;
        (match.m_StageIndex, match.m_CSD, match.m_StepType, match.m_MatchState) = (number, stage, StepType.Wait, MatchState.Playing);
        Screen.ScoreUpdate(0);
        Screen.UI_Init();
        Rules.MissionSetting(stage);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
