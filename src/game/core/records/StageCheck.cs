using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Marrowdeen;

/// <summary>
/// Says why a stage record can't be played, before the board meets it and crashes or hangs. It needs no running game,
/// except to load a shipped stage by number.
/// </summary>
public static partial class StageCheck
{
    /// <summary>The first reason why the record can't be played, or null when it can.</summary>
    public static string? FindFault(Stage stage) => ShapeFaults(stage).FirstOrDefault() ?? PlayFaults(stage).FirstOrDefault();

    /// <summary>Loads a shipped stage, or gives one line that names it and says what is wrong.</summary>
    public static bool TryLoad(int number, [NotNullWhen(true)] out Stage? stage, [NotNullWhen(false)] out string? refusal) =>
        TryRead($"{number}", Host.Current.Resources.ReadText(DataManager.StageResource(number)), out stage, out refusal);

    /// <summary>The same for any text; null stands for a record that does not exist.</summary>
    public static bool TryRead(string name, string? json, [NotNullWhen(true)] out Stage? stage, [NotNullWhen(false)] out string? refusal)
    {
        string? fault;
        try
        {
            stage = json is null ? null : Json.Read<Stage>(json);
            fault = stage is null ? "there is no such record" : FindFault(stage);
        }
        catch (JsonException failure)
        {
            (stage, fault) = (null, $"it does not parse at line {failure.LineNumber + 1} ({failure.Path})");
        }

        refusal = fault is null ? null : $"Stage {name} can't be played: {fault}.".ReplaceLineEndings(" ");
        stage = fault is null ? stage : null;
        return stage is not null;
    }

    static IEnumerable<string> ShapeFaults(Stage stage)
    {
        (string Name, ICollection? Values, int Length)[] arrays =
        [
            (nameof(stage.panels), stage.panels, Stage.CellCount),
            (nameof(stage.items), stage.items, Stage.CellCount),
            (nameof(stage.colors), stage.colors, Stage.CellCount),
            (nameof(stage.appearColor), stage.appearColor, Stage.ColorCount),
            (nameof(stage.JewelTreeItem), stage.JewelTreeItem, Stage.JewelCount),
            (nameof(stage.JewelTreeItemColor), stage.JewelTreeItemColor, Stage.JewelCount),
            .. SpawnLines(stage).Select(line => (line.Name, (ICollection?)line.Values, Stage.Side)),
        ];
        foreach (var (name, values, length) in arrays.Where(array => array.Values?.Count != array.Length))
            yield return $"{name} has {values?.Count ?? 0} entries, not {length}";
    }

    /// <summary>The faults of a record of the right shape: kinds that don't exist, colours, feeds and belts.</summary>
    static IEnumerable<string> PlayFaults(Stage stage)
    {
        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            if (!Enum.IsDefined(stage.items[cell]))
                yield return $"cell {cell} holds a piece of unknown kind {(int)stage.items[cell]}";
            if (!Enum.IsDefined(stage.colors[cell]))
                yield return $"cell {cell} holds a piece of unknown colour {(int)stage.colors[cell]}";
            if (stage.panels[cell]?.listinfo is not { } layers)
                yield return $"cell {cell} has no list of layers";
            else if (layers.Any(layer => layer is null || !Enum.IsDefined(layer.paneltype)))
                yield return $"cell {cell} has a layer of a kind that does not exist";
        }

        if (!stage.appearColor.Contains(true) && NeedsColour(stage) is { } where)
            yield return $"no colour is in play, yet {where} must be given one";
        foreach (var fault in FeedFaults(stage).Concat(BeltFaults(stage)))
            yield return fault;
    }

    static string? NeedsColour(Stage stage)
    {
        var random = Array.FindIndex(stage.colors, color => color == ColorType.Rnd);
        if (random >= 0 && stage.items[random] != ItemType.None)
            return $"the piece in cell {random}";
        return stage.defaultSpawnLine.Contains(true) ? "every new piece" : null;
    }

    /// <summary>A cell is fed from the neighbour on its first side; a circle of them would pass pieces round for ever.</summary>
    static IEnumerable<string> FeedFaults(Stage stage)
    {
        if (!stage.isUseGravity)
            yield break;
        if (stage.DropDirs is not { Count: Stage.CellCount } feeds)
        {
            yield return $"{nameof(stage.DropDirs)} has {stage.DropDirs?.Count ?? 0} entries, not {Stage.CellCount}";
            yield break;
        }

        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            if (feeds[cell] is not { } sides || !sides.Any(side => side != DROP_DIR.List))
            {
                yield return $"cell {cell} is fed from no side";
                yield break;
            }
            if (!sides.All(Enum.IsDefined))
            {
                yield return $"cell {cell} is fed from a side that does not exist";
                yield break;
            }
        }

        var settled = new bool[Stage.CellCount];
        for (var first = 0; first < Stage.CellCount; first++)
        {
            var walk = new List<int>();
            for (int? cell = first; cell is { } at && !settled[at]; cell = Feeder(feeds[at], at))
            {
                if (walk.Contains(at))
                {
                    yield return $"the feeds of cells {string.Join(", ", walk.SkipWhile(step => step != at))} go round in a circle";
                    yield break;
                }
                walk.Add(at);
            }
            walk.ForEach(cell => settled[cell] = true);
        }
    }

    static int? Feeder(DROP_DIR[] sides, int cell)
    {
        var (x, y) = (cell % Stage.Side, cell / Stage.Side);
        var (dx, dy) = sides.First(side => side != DROP_DIR.List) switch
        {
            DROP_DIR.U => (0, -1),
            DROP_DIR.D => (0, 1),
            DROP_DIR.L => (-1, 0),
            _ => (1, 0),
        };
        return Neighbour(x + dx, y + dy);
    }

    static int? Neighbour(int x, int y) => x is >= 0 and < Stage.Side && y is >= 0 and < Stage.Side ? x + Stage.Side * y : null;

    static IEnumerable<string> BeltFaults(Stage stage)
    {
        var belts = new List<(int Cell, ConveyerBeltInfo Info)>();
        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            foreach (var layer in (stage.panels[cell]?.listinfo ?? []).Where(layer => layer?.paneltype == PanelType.ConveyerBelt))
            {
                if (ReadBelt(layer.addData) is { } info)
                    belts.Add((cell, info));
                else
                    yield return $"the belt in cell {cell} has no readable directions";
            }
        }

        foreach (var (cell, info) in belts)
        {
            if (info.Type == ConveyerBeltType.Start
                && !belts.Any(other => other.Info.Type == ConveyerBeltType.End && other.Info.WaropIndex == info.WaropIndex))
                yield return $"the belt {info.WaropIndex} starts in cell {cell} but has no end";
            else if (info.Type != ConveyerBeltType.Start && EntryOf(cell, info.Dir_In) is null)
                yield return $"the belt in cell {cell} takes its pieces from beyond the board";
        }
    }

    static ConveyerBeltInfo? ReadBelt(string? addData)
    {
        try
        {
            return addData is { Length: > 0 } && Json.Read<ConveyerBeltInfo>(addData) is { } info
                && Enum.IsDefined(info.Type) && Enum.IsDefined(info.Dir_In) && Enum.IsDefined(info.Dir_Out)
                ? info
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static int? EntryOf(int cell, ConveyerBeltDir side)
    {
        var (x, y) = (cell % Stage.Side, cell / Stage.Side);
        return side switch
        {
            ConveyerBeltDir.Left => Neighbour(x - 1, y),
            ConveyerBeltDir.Top => Neighbour(x, y - 1),
            ConveyerBeltDir.Right => Neighbour(x + 1, y),
            _ => Neighbour(x, y + 1),
        };
    }

    static IEnumerable<(string Name, bool[]? Values)> SpawnLines(Stage stage) =>
    [
        (nameof(stage.defaultSpawnLine), stage.defaultSpawnLine),
        (nameof(stage.foodSpawnLine), stage.foodSpawnLine),
        (nameof(stage.SpiralSpawnLine), stage.SpiralSpawnLine),
        (nameof(stage.DonutSpawnLine), stage.DonutSpawnLine),
        (nameof(stage.TimeBombSpawnLine), stage.TimeBombSpawnLine),
        (nameof(stage.MysterySpawnLine), stage.MysterySpawnLine),
        (nameof(stage.ChameleonSpawnLine), stage.ChameleonSpawnLine),
        (nameof(stage.KeySpawnLine), stage.KeySpawnLine),
        (nameof(stage.defaultSpawnLineY), stage.defaultSpawnLineY),
        (nameof(stage.foodSpawnLineY), stage.foodSpawnLineY),
        (nameof(stage.SpiralSpawnLineY), stage.SpiralSpawnLineY),
        (nameof(stage.DonutSpawnLineY), stage.DonutSpawnLineY),
        (nameof(stage.TimeBombSpawnLineY), stage.TimeBombSpawnLineY),
        (nameof(stage.MysterySpawnLineY), stage.MysterySpawnLineY),
        (nameof(stage.ChameleonSpawnLineY), stage.ChameleonSpawnLineY),
        (nameof(stage.KeySpawnLineY), stage.KeySpawnLineY),
    ];
}
