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
    public static string? FindFault(Stage stage) => ShapeFaults(stage).FirstOrDefault();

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
        ];
        foreach (var (name, values, length) in arrays.Where(array => array.Values?.Count != array.Length))
            yield return $"{name} has {values?.Count ?? 0} entries, not {length}";
    }
}
