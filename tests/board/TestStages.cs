namespace Marrowdeen.Tests;

/// <summary>
/// Stage records drawn as nine rows of nine letters. A dot is a plain piece of a background in four colours that never
/// lines up, even after one swap; R and P are red and purple pieces, # a hole, X a fixed block, w a piece on a wafer,
/// i a piece in an ice cage, l one in a lolly cage, B bread. Refills draw from all six colours.
/// </summary>
public static class TestStages
{
    static readonly ColorType[] Background = [ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.ORANGE];

    public static ColorType BackgroundAt(int x, int y) => Background[(x + 2 * y) % Background.Length];

    public static Stage From(params string[] rows) => From(rows, moves: 30);

    public static Stage From(string[] rows, int moves, Func<int, int, ColorType>? colours = null)
    {
        Assert.Equal(Stage.Side, rows.Length);
        var stage = new Stage
        {
            defaultSpawnLine = [.. Enumerable.Repeat(true, Stage.Side)],
            appearColor = [.. Enumerable.Repeat(true, Stage.ColorCount)],
            limit_Move = moves,
            scoreStar1 = 100,
            scoreStar2 = 200,
            scoreStar3 = 300,
            missionType = MissionType.OrderN,
            isOrderNMission = true,
            missionInfo = [new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Red, count = 999 }],
        };
        for (var y = 0; y < Stage.Side; y++)
        {
            Assert.Equal(Stage.Side, rows[y].Length);
            for (var x = 0; x < Stage.Side; x++)
                Lay(stage, x + Stage.Side * y, rows[y][x], colours?.Invoke(x, y) ?? BackgroundAt(x, y));
        }
        return stage;
    }

    static void Lay(Stage stage, int index, char mark, ColorType background)
    {
        var layers = stage.panels[index].listinfo;
        (stage.items[index], stage.colors[index]) = (ItemType.Normal, background);
        if (mark != '#')
            layers.Add(new PanelData { paneltype = PanelType.Default_Full, defence = 1 });
        switch (mark)
        {
            case 'R':
                stage.colors[index] = ColorType.RED;
                break;
            case 'P':
                stage.colors[index] = ColorType.PURPLE;
                break;
            case '#':
                layers.Add(new PanelData { paneltype = PanelType.Default_Empty, defence = 1 });
                (stage.items[index], stage.colors[index]) = (ItemType.None, ColorType.None);
                break;
            case 'X' or 'B':
                layers.Add(new PanelData { paneltype = mark == 'X' ? PanelType.Fixed_Block : PanelType.Bread_Block, defence = 1 });
                (stage.items[index], stage.colors[index]) = (ItemType.None, ColorType.None);
                break;
            case 'w':
                layers.Add(new PanelData { paneltype = PanelType.Wafer_floor, defence = 1 });
                break;
            case 'i' or 'l':
                layers.Add(new PanelData { paneltype = mark == 'i' ? PanelType.Ice_Cage : PanelType.Lolly_Cage, defence = 1 });
                break;
        }
    }

    public static Stage WithGoal(this Stage stage, MissionKind kind, int count)
    {
        stage.missionInfo = [new MissionInfo { type = MissionType.OrderN, kind = kind, count = count }];
        return stage;
    }

    /// <summary>Starts a game on the stage and plays up to its first wait.</summary>
    public static GameDriver Play(Stage stage, long seed = 1) => new GameDriver { Seed = seed }.PlayStage(stage, 50);
}
