namespace Marrowdeen.Tests;

/// <summary>
/// Stage records drawn as nine rows of nine letters. A dot is a plain piece of a background in four colours that never
/// lines up, even after one swap; R and P are red and purple pieces, # a hole, X a fixed block, w a piece on a wafer,
/// W one on a wafer of strength 2, i a piece in an ice cage, l one in a lolly cage, B bread, c a red cracker, and
/// the red specials - a row line, | a column line, o a bomb, * a rainbow. Refills draw from all six colours.
/// </summary>
public static class TestStages
{
    static readonly ColorType[] Background = [ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.ORANGE];

    public static ColorType BackgroundAt(int x, int y) => Background[(x + 2 * y) % Background.Length];

    public static Stage From(params string[] rows) => From(rows, moves: 30);

    public static Stage From(string r0, string r1, string r2, string r3, string r4, string r5, string r6, string r7, string r8,
        Func<int, int, ColorType> colours) => From([r0, r1, r2, r3, r4, r5, r6, r7, r8], 30, colours);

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
            case 'w' or 'W':
                layers.Add(new PanelData { paneltype = PanelType.Wafer_floor, defence = mark == 'w' ? 1 : 2 });
                break;
            case 'c':
                layers.Add(new PanelData { paneltype = PanelType.Cracker, defence = (int)ColorType.RED });
                (stage.items[index], stage.colors[index]) = (ItemType.None, ColorType.None);
                break;
            case '-' or '|' or 'o' or '*':
                stage.items[index] = mark switch { '-' => ItemType.Line_X, '|' => ItemType.Line_Y, 'o' => ItemType.Bomb, _ => ItemType.Rainbow };
                stage.colors[index] = mark == '*' ? ColorType.None : ColorType.RED;
                break;
            case 'i' or 'l':
                layers.Add(new PanelData { paneltype = mark == 'i' ? PanelType.Ice_Cage : PanelType.Lolly_Cage, defence = 1 });
                break;
        }
    }

    public static Stage WithGoal(this Stage stage, MissionKind kind, int count) => stage.WithGoals((MissionType.OrderN, kind, count));

    public static Stage WithGoals(this Stage stage, params (MissionType Type, MissionKind Kind, int Count)[] goals)
    {
        stage.missionInfo = [.. goals.Select(goal => new MissionInfo { type = goal.Type, kind = goal.Kind, count = goal.Count })];
        stage.isOrderNMission = goals.Any(goal => goal.Type == MissionType.OrderN);
        stage.isOrderSMission = goals.Any(goal => goal.Type == MissionType.OrderS);
        stage.isWaferMission = goals.Any(goal => goal.Type == MissionType.Wafer);
        return stage;
    }

    /// <summary>Starts a game on the stage and plays up to its first wait.</summary>
    public static GameDriver Play(Stage stage, long seed = 1) => new GameDriver { Seed = seed, SkipTutorial = true }.PlayStage(stage, 50);
}
