using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Marrowdeen;

/// <summary>
/// Says why a stage record can't be played, before the board meets it and crashes or hangs. It needs no running game,
/// except to load a shipped stage by number.
/// </summary>
public static partial class StageCheck
{
    /// <summary>Fewer colours than the stages are ever played with leave a board whose cascades run for minutes.</summary>
    public const int LeastColours = 4;

    /// <summary>The first reason why the record can't be played, or null when it can.</summary>
    public static string? FindFault(Stage stage) => FindReadFault(stage) ?? PlayFaults(stage).FirstOrDefault();

    /// <summary>
    /// The first reason why the record can't even be shown: a value out of range, a missing entry, a kind that does
    /// not exist. A record without it may still be unplayable (no goals yet, feeds in a circle) and is the editor's to mend.
    /// </summary>
    public static string? FindReadFault(Stage stage) =>
        ShapeFaults(stage).Concat(CellFaults(stage)).Concat(ValueFaults(stage)).Concat(FeedShapeFaults(stage)).Concat(BeltShapeFaults(stage)).FirstOrDefault();

    /// <summary>Whether the feed sides are 81 lists of sides that exist, as the board and the editor index them.</summary>
    public static bool HasWholeFeeds(Stage stage) => stage.DropDirs is { Count: Stage.CellCount } feeds
        && feeds.TrueForAll(sides => sides is not null && sides.Any(side => side != DROP_DIR.List) && sides.All(Enum.IsDefined));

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
            fault = json is null ? "there is no such record" : stage is null ? "it holds no stage record" : FindFault(stage);
        }
        catch (JsonException failure)
        {
            (stage, fault) = (null, $"it does not parse at line {failure.LineNumber + 1} ({failure.Path})");
        }

        refusal = fault is null ? null : $"Stage {name} can't be played: {fault}.".ReplaceLineEndings(" ");
        stage = fault is null ? stage : null;
        return stage is not null;
    }

    static string Entries(int count) => count == 1 ? "1 entry" : $"{count} entries";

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
            yield return $"{name} has {Entries(values?.Count ?? 0)}, not {length}";
        if (stage.missionInfo is null)
            yield return $"{nameof(stage.missionInfo)} is missing";
        if (stage.focus is null)
            yield return $"{nameof(stage.focus)} is missing";
    }

    static IEnumerable<string> CellFaults(Stage stage)
    {
        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            if (!Enum.IsDefined(stage.items[cell]))
                yield return $"cell {cell} holds a piece of unknown kind {(int)stage.items[cell]}";
            if (!Enum.IsDefined(stage.colors[cell]))
                yield return $"cell {cell} holds a piece of unknown colour {(int)stage.colors[cell]}";
            if (stage.panels[cell]?.listinfo is not { } layers)
                yield return $"cell {cell} has no list of layers";
            else if (layers.Contains(null!))
                yield return $"cell {cell} has an empty layer entry";
            else if (layers.Find(layer => !Enum.IsDefined(layer.paneltype)) is { } unknown)
                yield return $"cell {cell} has a layer of unknown kind {(int)unknown.paneltype}";
        }
    }

    /// <summary>The faults of a record that can be shown: a board with nothing to play, too few colours, goals, feeds and belts.</summary>
    static IEnumerable<string> PlayFaults(Stage stage)
    {

        if (!stage.panels.Any(cell => cell.listinfo.Exists(layer => layer.paneltype == PanelType.Default_Full)))
            yield return "no cell has a floor to play on";
        var colours = stage.appearColor.Count(inPlay => inPlay);
        if (colours < LeastColours && NeedsColour(stage) is { } where)
        {
            // With fewer colours almost every new piece makes a line, so a cascade may never settle.
            yield return colours == 0
                ? $"no colour is in play, yet {where} must be given one"
                : $"only {colours} of the colours are in play, and a board that makes new pieces needs at least {LeastColours}";
        }
        foreach (var fault in GoalFaults(stage).Concat(FeedFaults(stage)).Concat(BeltFaults(stage)))
            yield return fault;
    }

    /// <summary>Settings that the board uses as a row of a table or as a kind.</summary>
    static IEnumerable<string> ValueFaults(Stage stage)
    {
        if (!Enum.IsDefined(stage.Mystery_SettingType))
            yield return $"{nameof(stage.Mystery_SettingType)} {(int)stage.Mystery_SettingType} does not exist";
        if (!Enum.IsDefined(stage.S_Tree_SettingType))
            yield return $"{nameof(stage.S_Tree_SettingType)} {(int)stage.S_Tree_SettingType} does not exist";
        if (!stage.JewelTreeItem.All(Enum.IsDefined) || !stage.JewelTreeItemColor.All(Enum.IsDefined))
            yield return "the jewel tree gives a piece of a kind or colour that does not exist";
        if (stage.focus.FindIndex(cell => cell is < 0 or >= Stage.CellCount) is >= 0 and var outside)
            yield return $"{nameof(stage.focus)} names cell {stage.focus[outside]}, which is not on the board";
    }

    /// <summary>A stage ends when its goals are met or its moves are spent, so it needs both.</summary>
    static IEnumerable<string> GoalFaults(Stage stage)
    {
        if (stage.limit_Move <= 0)
            yield return $"it gives {stage.limit_Move} moves, so it would end before the first";

        // A time bomb counts down one a move and the stage is lost when it has reached 0, so one made at 0 or below goes off at once.
        if (stage.TimeBomb_FirstCount <= 0)
            yield return $"{nameof(stage.TimeBomb_FirstCount)} is {stage.TimeBomb_FirstCount}, so a time bomb would go off before the first move";
        if (stage.missionInfo.Count == 0)
            yield return "it has no goals, so it would be won before the first move";
        for (var i = 0; i < stage.missionInfo.Count; i++)
        {
            if (stage.missionInfo[i] is not { } goal)
                yield return $"goal {i + 1} is empty";
            else if (!Enum.IsDefined(goal.type) || !Enum.IsDefined(goal.kind))
                yield return $"goal {i + 1} is of a type or kind that does not exist";
            else if (goal.count < 0)
                yield return $"goal {i + 1} asks for {goal.count}";
        }
    }

    static string? NeedsColour(Stage stage)
    {
        var random = Array.FindIndex(stage.colors, color => color == ColorType.Rnd);
        if (random >= 0 && stage.items[random] != ItemType.None)
            return $"the piece in cell {random}";
        return stage.defaultSpawnLine.Contains(true) ? "every new piece" : null;
    }

    /// <summary>Without gravity of its own a stage is fed from above whatever its file lists.</summary>
    static IEnumerable<string> FeedShapeFaults(Stage stage)
    {
        if (!stage.isUseGravity)
            yield break;
        if (stage.DropDirs is not { Count: Stage.CellCount } feeds)
        {
            yield return $"{nameof(stage.DropDirs)} has {Entries(stage.DropDirs?.Count ?? 0)}, not {Stage.CellCount}";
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
    }

    /// <summary>A cell is fed from the neighbour on its first side; a circle of them would pass pieces round for ever.</summary>
    static IEnumerable<string> FeedFaults(Stage stage)
    {
        if (!stage.isUseGravity)
            yield break;
        var feeds = stage.DropDirs;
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

    /// <summary>Belt directions that are written but are no sides: the editor draws a belt by its sides.</summary>
    static IEnumerable<string> BeltShapeFaults(Stage stage)
    {
        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            if (stage.panels[cell].listinfo.Exists(layer => layer.paneltype == PanelType.ConveyerBelt && layer.addData is { Length: > 0 } && ReadBelt(layer.addData) is null))
                yield return $"the belt in cell {cell} has no readable directions";
        }
    }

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
