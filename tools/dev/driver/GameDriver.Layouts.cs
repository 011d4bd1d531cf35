namespace Marrowdeen.Dev;

// Boards laid out exactly, for looking at one special or one pair of specials at a time.
public sealed partial class GameDriver
{
    /// <summary>A full board of four colours with no line of three, fed from the top, with one goal that never ends.</summary>
    public static Stage PlainStage()
    {
        var stage = new Stage { limit_Move = 30, isUseGravity = false, appearColor = [true, true, true, true, false, false] };
        stage.missionInfo.Add(new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Red, count = 200 });
        stage.defaultSpawnLine = [.. Enumerable.Repeat(true, Stage.Side)];
        for (var i = 0; i < Stage.CellCount; i++)
        {
            stage.panels[i].listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = 1 });
            (stage.items[i], stage.colors[i]) = (ItemType.Normal, PlainColour(i % Stage.Side, i / Stage.Side));
        }
        return stage;
    }

    public static ColorType PlainColour(int x, int y) => (ColorType)(1 + (x + 2 * y) % 4);

    /// <summary>Plays the stage to its first wait and lays its pieces again as the record has them, since a stage may recolour them to give a move.</summary>
    public MatchManager PlayExactly(Stage stage)
    {
        var record = new Stage { items = [.. stage.items], colors = [.. stage.colors] };
        // A board laid out for a test is no stage of the course, and no stage's tutorial belongs on it.
        EnterStageScreen(4, new Progress { StagesCleared = 3 });
        TutorialManager.Instance.List_TutoInfo.Clear();
        PlayLaidOut(stage, 4);
        foreach (var cell in Match.m_ListBoard)
            cell.GenItem(record.items[cell.Index], record.colors[cell.Index], 0, false, false, false);
        Step();
        return Match;
    }

    public bool IsSettled => Match.m_ListBoard.TrueForAll(cell => !cell.m_ItemBrusting && !cell.m_DropAnim && cell.m_PanelBrusting_Ctn < 1);
}
