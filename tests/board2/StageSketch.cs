namespace Marrowdeen.Tests;

/// <summary>
/// A small stage drawn as text, one string of nine cells a row from the top: r y g b p o are plain pieces of the six
/// colours and # is no cell. Further pieces and layers are put on by position.
/// </summary>
public sealed class StageSketch
{
    const string Colours = "rygbpo";

    public Stage Stage { get; } = new();

    public StageSketch(params string[] rows)
    {
        Stage.CreateGravity();
        Array.Fill(Stage.defaultSpawnLine, true);
        Stage.limit_Move = 20;
        Stage.scoreStar1 = 1000;
        Stage.scoreStar2 = 2000;
        Stage.scoreStar3 = 3000;
        Stage.isOrderNMission = true;
        Stage.missionInfo.Add(new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Purple, count = 999 });

        for (var y = 0; y < Stage.Side; y++)
        {
            var row = y < rows.Length ? rows[y].Replace(" ", "") : new string('#', Stage.Side);
            for (var x = 0; x < Stage.Side; x++)
            {
                var index = x + Stage.Side * y;
                var c = x < row.Length ? row[x] : '#';
                if (c == '#')
                {
                    Hole(x, y);
                    continue;
                }
                Stage.panels[index].listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = 1 });
                var colour = Colours.IndexOf(c);
                Stage.items[index] = colour < 0 ? ItemType.None : ItemType.Normal;
                Stage.colors[index] = colour < 0 ? ColorType.None : (ColorType)(colour + 1);
                if (colour >= 0)
                    Stage.appearColor[colour] = true;
            }
        }
    }

    /// <summary>
    /// Rows 1 to 8 in four colours shifted by two a row, so that no line stands and no swap makes one; the top row holds
    /// a red line one swap away: the pieces of (2, 0) and (3, 0) are swapped to make it. An orange line one swap away
    /// on the right of row 4 keeps a move possible after that, so that the board is never reshuffled.
    /// </summary>
    public static StageSketch Quiet() => new([
        "rror" + Shifted(0)[4..],
        .. Enumerable.Range(1, 3).Select(Shifted),
        Shifted(4)[..5] + "ooro",
        .. Enumerable.Range(5, 4).Select(Shifted),
    ]);

    static string Shifted(int y) => new([.. Enumerable.Range(0, Stage.Side).Select(x => "gbyp"[(x + 2 * y) % 4])]);

    /// <summary>No cell: nothing stands there and pieces fall across it.</summary>
    public StageSketch Hole(int x, int y)
    {
        var index = x + Stage.Side * y;
        Stage.panels[index].listinfo = [new PanelData { paneltype = PanelType.Default_Empty, defence = 1 }];
        Stage.items[index] = ItemType.None;
        return this;
    }

    public StageSketch Piece(int x, int y, ItemType type, ColorType color = ColorType.None)
    {
        Stage.items[x + Stage.Side * y] = type;
        Stage.colors[x + Stage.Side * y] = color;
        return this;
    }

    public StageSketch Layer(int x, int y, PanelType type, int defence = 1, int value = 0, string addData = "")
    {
        var index = x + Stage.Side * y;
        Stage.panels[index].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = addData });
        if (PanelKinds.All.FirstOrDefault(kind => kind.Type == type) is { ItemExist: false })
            Stage.items[index] = ItemType.None;
        return this;
    }

    public StageSketch Belt(int x, int y, ConveyerBeltType type, ConveyerBeltDir dirIn, ConveyerBeltDir dirOut, int belt = 0) =>
        Layer(x, y, PanelType.ConveyerBelt, addData: Json.Compact(new ConveyerBeltInfo { Type = type, Dir_In = dirIn, Dir_Out = dirOut, WaropIndex = belt }));

    public StageSketch Goal(MissionType type, MissionKind kind, int count)
    {
        if (Stage.missionInfo is [{ kind: MissionKind.Purple, count: 999 }])
            Stage.missionInfo.Clear();
        Stage.missionInfo.Add(new MissionInfo { type = type, kind = kind, count = count });
        switch (type)
        {
            case MissionType.Bear:
                Stage.isBearMission = true;
                break;
            case MissionType.OrderS:
                Stage.isOrderSMission = true;
                break;
            case MissionType.IceCream:
                Stage.isIceCreamMission = true;
                break;
        }
        return this;
    }

    public StageSketch Tune(Action<Stage> change)
    {
        change(Stage);
        return this;
    }
}
