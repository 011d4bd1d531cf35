namespace Marrowdeen.Tests;

/// <summary>
/// A small stage drawn as text, one string of nine cells a row from the top: r y g b p o are plain pieces of the six
/// colours and # is no cell. Further pieces and layers are put on by position.
/// </summary>
sealed class StageSketch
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
                    Stage.items[index] = ItemType.None;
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

    public StageSketch Piece(int x, int y, ItemType type, ColorType color = ColorType.None)
    {
        Stage.items[x + Stage.Side * y] = type;
        Stage.colors[x + Stage.Side * y] = color;
        return this;
    }

    public StageSketch Layer(int x, int y, PanelType type, int defence = 1, int value = 0, string addData = "")
    {
        Stage.panels[x + Stage.Side * y].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = addData });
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
