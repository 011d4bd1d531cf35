/*
 * Writes a damaged copy of a shipped stage to the path of the designer's own file, then checks the
 * status lines, exceptions and file contents that follow. Damaged builds the copy from a damage
 * name, and the two tables pair each name with the reason expected, so a new row needs a case in
 * its switch as well. Unreadable rows must keep the editor from opening the file, while Unplayable
 * rows must open and be refused only when played. The file has to be written before the editor or
 * the replay loads it.
 */
using System.Text.Json.Nodes;

namespace Marrowdeen.Tests;

/// <summary>
/// A designer's stage file with one damage in it, met by every door that reads it: the editor's open, a replay of the
/// file and the editor's test play. Each says in one plain line which stage it refused and why, and none of them
/// writes over a file that it could not read.
/// </summary>
public sealed class StageFileTests : IDisposable
{
    /// <summary>A stage that ships, so that the editor has a board to fall back on.</summary>
    const int Shipped = 1;

    readonly GameDriver game = new GameDriver().OpenEditor(Shipped);

    /// <summary>
    /// WriteAllText does not create missing folders, so the folder has to exist before a test
    /// writes its damaged file.
    /// </summary>
    public StageFileTests() => Directory.CreateDirectory(Path.GetDirectoryName(File)!);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Within this class the name hides System.IO.File, which is why the file calls are spelled out
    /// in full.
    /// </summary>
    string File => DataManager.StageFile(Shipped);

    /// <summary>Damages that leave nothing the editor could show.</summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "a piece of kind 999", "cell 4 holds a piece of unknown kind 999" },
        { "truncated", "it does not parse at line" },
        { "a word for the moves", "it does not parse at line 1 ($.limit_Move)" },
        { "an unknown layer name", "it does not parse at line 1 ($.panels[0].listinfo[0].paneltype)" },
        { "an unknown layer number", "cell 0 has a layer of unknown kind 999" },
        { "200 panels", "panels has 200 entries, not 81" },
        { "a null layer", "cell 0 has an empty layer entry" },
        { "only null", "it holds no stage record" },
        { "own gravity with one feed", "DropDirs has 1 entry, not 81" },
        { "a belt turned to side 9", "the belt in cell 0 has no readable directions" },
    };

    /// <summary>Damages the editor can show and the designer can mend, but that no one can play.</summary>
    public static TheoryData<string, string> Unplayable => new()
    {
        { "a null goal", "goal 2 is empty" },
        { "two colours", "only 2 of the colours are in play" },
        { "three colours", "only 3 of the colours are in play" },
        { "no moves", "it gives 0 moves" },
        { "time bombs made at 0", "TimeBomb_FirstCount is 0" },
        { "no goals", "it has no goals" },
        { "no floor", "no cell has a floor to play on" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AFileTheEditorCantReadIsNamedWithItsFaultAndOnlyASecondPressWritesOverIt(string damage, string reason)
    {
        // The exact text is kept so that the comparison after the first press can show that not a
        // character of the file changed.
        var text = Damaged(damage);
        System.IO.File.WriteAllText(File, text);

        game.OpenEditor(Shipped);

        Assert.Contains(StatusLines(), line => line.StartsWith($"Stage {Shipped} in your file", StringComparison.Ordinal)
            && line.Contains($"was not opened: {reason}", StringComparison.Ordinal));
        game.Click("PlayGame");
        game.Step(5);
        Assert.Equal(text, System.IO.File.ReadAllText(File));
        Assert.NotNull(Scene.Find<EditorManager>());
        Assert.Contains(StatusLines(), line => line.Contains("was not written over", StringComparison.Ordinal));

        // This second press does write, and the file must then hold a stage that StageCheck can
        // read. Its refusal serves as the failure message.
        game.Click("SaveStage");
        Assert.True(StageCheck.TryRead($"{Shipped}", System.IO.File.ReadAllText(File), out _, out var refusal), refusal);
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    [MemberData(nameof(Unplayable))]
    public void AReplayOfTheFileRefusesItWithTheSameReason(string damage, string reason)
    {
        System.IO.File.WriteAllText(File, Damaged(damage));

        var refused = Assert.Throws<UsageException>(() => StageArgument.Load(File));

        Assert.StartsWith($"Stage {File} can't be played: ", refused.Message);
        // Only a part of the message is compared, since some reasons, such as "it does not parse
        // at line", are cut off before a number that depends on the file.
        Assert.Contains(reason, refused.Message);
    }

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void ATestPlayOfAnUnplayableFileStaysInTheEditorAndSaysWhy(string damage, string reason)
    {
        System.IO.File.WriteAllText(File, Damaged(damage));
        game.OpenEditor(Shipped);
        // The file has to open first: otherwise the refusal below could come from the opening and
        // not from the press on PlayGame.
        Assert.Contains(StatusLines(), line => line.StartsWith("Opened your file", StringComparison.Ordinal));

        game.Click("PlayGame");
        game.Step(5);

        Assert.NotNull(Scene.Find<EditorManager>());
        Assert.Null(Scene.Find<MatchManager>());
        Assert.Contains(StatusLines(), line => line.StartsWith($"Stage {Shipped} can't be played: {reason}", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileSpoiledAfterTheEditorCheckedItBringsTheTestPlayBackWithItsReasonNotTheShippedStage()
    {
        System.IO.File.WriteAllText(File, Damaged("no goals"));

        // The editor from before the test play is remembered because the wait must end on a new
        // one. Without that comparison the old editor, its board already full, could satisfy the
        // condition at once.
        var first = game.Editor;
        EditorTestPlay.Begin(Shipped, 0);
        game.StepUntil(() => Scene.Find<EditorManager>() is { m_ListEBoard.Count: Stage.CellCount } again && again != first);

        Assert.Contains(StatusLines(), line => line.StartsWith($"Stage {Shipped} (test play) can't be played: it has no goals", StringComparison.Ordinal));
        Assert.Null(Scene.Find<MatchManager>());
    }

    /// <summary>Without gravity of its own the stage is fed from above, as the game feeds it, whatever its feeds say.</summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""[["U"],["L"]]""")]
    [InlineData("""[null]""")]
    public void AStageWithoutItsOwnGravityOpensWhateverItsFeedsAre(string feeds)
    {
        // Parsing "null" gives a C# null, which is stored as a JSON null, so that row tests a
        // property that is present but has no value.
        var stage = JsonNode.Parse(Shipped1())!.AsObject();
        (stage["isUseGravity"], stage["DropDirs"]) = (false, JsonNode.Parse(feeds));
        System.IO.File.WriteAllText(File, stage.ToJsonString());

        game.OpenEditor(Shipped);

        Assert.Contains(StatusLines(), line => line.StartsWith("Opened your file", StringComparison.Ordinal));
        Assert.All(game.Editor.CSD.DropDirs, sides => Assert.Equal([DROP_DIR.U], sides));
    }

    /// <summary>
    /// Each call searches the scene again, so an assertion sees the labels as they stand after the
    /// latest step.
    /// </summary>
    IEnumerable<string> StatusLines() => game.Engine.Scene.Root.FindAll<Label>().Select(label => label.Text);

    /// <summary>
    /// The text comes from the game's resources and not from File, so a damaged file written
    /// earlier cannot leak into the next copy.
    /// </summary>
    string Shipped1() => game.Resources.ReadText(DataManager.StageResource(Shipped))!;

    /// <summary>
    /// Each case changes one thing and falls through to the serialising at the end, except the two
    /// that return raw text. A name without a case comes back as an undamaged stage.
    /// </summary>
    string Damaged(string damage)
    {
        var text = Shipped1();
        var stage = JsonNode.Parse(text)!.AsObject();
        var panels = stage["panels"]!.AsArray();
        // Switches on the first count colours and the rest off: Colours(2) gives true, true, then
        // false up to ColorCount.
        JsonArray Colours(int count) => [.. Enumerable.Range(0, Stage.ColorCount).Select(i => (JsonNode)(i < count))];
        switch (damage)
        {
            case "truncated":
                return text[..(text.Length / 2)];
            case "only null":
                return "null";
            case "a piece of kind 999":
                // Index 4 is the cell that the expected reason names.
                stage["items"]![4] = 999;
                break;
            case "a word for the moves":
                stage["limit_Move"] = "twenty";
                break;
            case "an unknown layer name" or "an unknown layer number":
                // One case serves both damages: the name ending in "name" writes the text "Lava",
                // the other the number 999.
                panels[0]!["listinfo"]![0]!["paneltype"] = damage.EndsWith("name", StringComparison.Ordinal) ? "Lava" : 999;
                break;
            case "200 panels":
                // A JSON node can have only one parent, so each added panel must be a clone;
                // adding panels[0] itself would throw.
                while (panels.Count < 200)
                    panels.Add(panels[0]!.DeepClone());
                break;
            case "a null layer":
                // The null goes after the layers already in cell 0, so the check has to look past
                // valid entries to find it.
                panels[0]!["listinfo"]!.AsArray().Add(null);
                break;
            case "own gravity with one feed":
                (stage["isUseGravity"], stage["DropDirs"]) = (true, JsonNode.Parse("""[["U"]]"""));
                break;
            case "a belt turned to side 9":
                // The belt's addData is JSON held in a string inside the JSON, hence the escaped
                // quotes. Only Dir_In, at 9, is out of range.
                panels[0]!["listinfo"]!.AsArray().Add(JsonNode.Parse("""{"paneltype":"ConveyerBelt","defence":1,"addData":"{\"Type\":\"Mid\",\"Dir_In\":9,\"Dir_Out\":\"Right\",\"WaropIndex\":1}"}"""));
                break;
            case "a null goal":
                // The null follows the shipped stage's own goals, so the "goal 2" in the expected
                // reason depends on how many that stage has.
                stage["missionInfo"]!.AsArray().Add(null);
                break;
            case "two colours" or "three colours":
                stage["appearColor"] = Colours(damage.StartsWith("two", StringComparison.Ordinal) ? 2 : 3);
                break;
            case "no moves":
                stage["limit_Move"] = 0;
                break;
            case "time bombs made at 0":
                stage["TimeBomb_FirstCount"] = 0;
                break;
            case "no goals":
                stage["missionInfo"] = new JsonArray();
                break;
            case "no floor":
                // The layers are parsed anew for each cell, again because a node cannot sit under
                // two parents.
                foreach (var cell in panels)
                    cell!["listinfo"] = JsonNode.Parse("""[{"paneltype":"Default_Empty","defence":-1}]""");
                break;
        }
        return stage.ToJsonString();
    }
}
