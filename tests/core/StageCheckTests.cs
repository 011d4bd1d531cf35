/*
 * Feeds stage records to StageCheck.TryRead and checks which it takes and what it says of those it
 * refuses. Playable builds a record that passes, and Damaged spoils it in one named way and
 * returns it as JSON text. The refusal test pairs each name with part of the expected message,
 * while the others vary the layout, the byte order mark or the feeds of a good record. The board
 * is 9 by 9, with cells numbered 0 to 80 row by row, so cell 9 lies beneath cell 0.
 */
namespace Marrowdeen.Tests;

public sealed class StageCheckTests
{
    /// <summary>
    /// The JSON text a belt layer carries in addData. Tests turn it into another part of the belt
    /// by replacing the word Start, which must therefore occur only once.
    /// </summary>
    const string Belt = """{"Type":"Start","Dir_In":"Left","Dir_Out":"Right","WaropIndex":1}""";

    /// <summary>
    /// The first value of each row names a case in Damaged and must match it to the letter: an
    /// unmatched name would leave the record playable, and the test would fail at its first
    /// assertion.
    /// </summary>
    [Theory]
    [InlineData("missing", "there is no such record")]
    [InlineData("truncated", "it does not parse")]
    [InlineData("short items", "items has 80 entries, not 81")]
    [InlineData("short spawn row", "KeySpawnLineY has 3 entries, not 9")]
    [InlineData("no colours", "no colour is in play, yet the piece in cell 0 must be given one")]
    [InlineData("unknown piece", "cell 4 holds a piece of unknown kind 77")]
    [InlineData("feed cycle", "the feeds of cells 0, 9 go round in a circle")]
    [InlineData("unfed cell", "cell 3 is fed from no side")]
    [InlineData("belt without end", "the belt 1 starts in cell 40 but has no end")]
    [InlineData("belt from beyond", "the belt in cell 9 takes its pieces from beyond the board")]
    [InlineData("file of null", "it holds no stage record")]
    [InlineData("unknown layer", "cell 2 has a layer of unknown kind 999")]
    [InlineData("null layer", "cell 2 has an empty layer entry")]
    [InlineData("null goal", "goal 2 is empty")]
    [InlineData("unknown goal", "goal 1 is of a type or kind that does not exist")]
    [InlineData("no goals", "it has no goals, so it would be won before the first move")]
    [InlineData("no moves", "it gives 0 moves, so it would end before the first")]
    [InlineData("bombs at 0", "TimeBomb_FirstCount is 0, so a time bomb would go off before the first move")]
    [InlineData("bombs below 0", "TimeBomb_FirstCount is -3, so a time bomb would go off before the first move")]
    [InlineData("no floor", "no cell has a floor to play on")]
    [InlineData("one colour", "only 1 of the colours are in play, and a board that makes new pieces needs at least 4")]
    [InlineData("three colours", "only 3 of the colours are in play")]
    [InlineData("unknown mystery row", "Mystery_SettingType 12 does not exist")]
    [InlineData("focus off the board", "focus names cell 81, which is not on the board")]
    [InlineData("feeds null with gravity", "DropDirs has 0 entries, not 81")]
    [InlineData("null feed with gravity", "cell 5 is fed from no side")]
    public void ARecordThatCantBePlayedIsRefusedInOneLineNamingStageAndReason(string damage, string reason)
    {
        Assert.False(StageCheck.TryRead("12", Damaged(damage), out var stage, out var refusal));
        // A refused record hands back no stage, so a caller must look at the result before using
        // it.
        Assert.Null(stage);
        Assert.StartsWith("Stage 12 can't be played: ", refusal);
        Assert.Contains(reason, refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    /// <summary>
    /// The rows are compact without a mark, compact with one, and indented with one.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("\uFEFF", false)]
    [InlineData("\uFEFF", true)]
    public void AGoodRecordIsTakenInEitherLayoutWithOrWithoutAByteOrderMark(string mark, bool indented)
    {
        var record = Playable();
        record.isUseGravity = true;
        // With isUseGravity set, the check demands a usable feed for all 81 cells, which
        // CreateGravity supplies.
        record.CreateGravity();
        // The belt starts in cell 40 and leaves to the right, so its end belongs in cell 41, the
        // next cell of the same row.
        record.panels[40].listinfo.Add(new PanelData { paneltype = PanelType.ConveyerBelt, addData = Belt });
        record.panels[41].listinfo.Add(new PanelData
        {
            paneltype = PanelType.ConveyerBelt,
            addData = Belt.Replace("Start", "End", StringComparison.Ordinal),
        });

        Assert.True(StageCheck.TryRead("1", mark + (indented ? Json.Indented(record) : Json.Compact(record)), out var stage, out var refusal), refusal);
        Assert.Equal(30, stage.limit_Move);
    }

    [Fact]
    public void AMemberNamedByNumberOrLeftOutReadsAsTheFormatSays()
    {
        // The layer's type is given as the number 100 and must read as Default_Full. Nearly all
        // other members are left out, so the assertions that follow pin the defaults they take,
        // such as 15 for TimeBomb_FirstCount.
        var stage = Json.Read<Stage>("""{"limit_Move":20,"panels":[{"listinfo":[{"paneltype":100,"defence":1}]}]}""")!;
        Assert.Equal(PanelType.Default_Full, stage.panels[0].listinfo[0].paneltype);
        Assert.True(stage is { limit_Move: 20, TimeBomb_FirstCount: 15, IceCream_Interval: 1, IceCreamCreator_Interval: 1 });
        Assert.All(stage.KeySpawnLineY, Assert.True);
        Assert.All(stage.JewelTreeItemColor, color => Assert.Equal(ColorType.Rnd, color));
        // An addData that was never set is left out of the written text, not stored as null.
        Assert.DoesNotContain("addData", Json.Compact(stage.panels[0].listinfo[0]), StringComparison.Ordinal);
    }

    [Fact]
    public void AStageWithoutGravityOfItsOwnIsFedFromAboveWhateverItsFeedsSay()
    {
        // No list, a list of one entry and 81 null entries. With isUseGravity on, missing or null
        // feeds are refused, but Playable leaves it off, so the feeds must not be looked at.
        foreach (var feeds in new List<DROP_DIR[]>?[] { null, [[DROP_DIR.U]], [.. Enumerable.Repeat<DROP_DIR[]>(null!, Stage.CellCount)] })
        {
            var stage = Playable();
            stage.DropDirs = feeds!;
            Assert.True(StageCheck.TryRead("1", Json.Compact(stage), out _, out var refusal), refusal);
        }
    }

    /// <summary>
    /// Must pass the check as it stands, for Damaged relies on it: any other fault here could be
    /// refused first and hide the one under test. It has four colours, the fewest allowed where new
    /// pieces are made, along with 30 moves, one goal and a floor in all cells.
    /// </summary>
    static Stage Playable()
    {
        var stage = new Stage
        {
            limit_Move = 30,
            appearColor = [true, true, true, true, false, false],
            missionInfo = [new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Red, count = 20 }],
        };
        Array.Fill(stage.colors, ColorType.Rnd);
        Array.Fill(stage.defaultSpawnLine, true);
        // The floor goes in as the first layer, which the "no floor" case relies on when it
        // changes listinfo[0].
        foreach (var cell in stage.panels)
            cell.listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = -1 });
        return stage;
    }

    /// <summary>
    /// Cases that damage the text itself return at once; the rest change the stage and fall through
    /// to be written out at the end. Null stands for a record that does not exist.
    /// </summary>
    static string? Damaged(string damage)
    {
        var stage = Playable();
        switch (damage)
        {
            case "missing":
                return null;
            case "truncated":
                // The first 200 characters stop in the middle of the record, so the JSON is left
                // unclosed.
                return Json.Compact(stage)[..200];
            case "file of null":
                return "null";
            case "unknown layer":
                stage.panels[2].listinfo.Add(new PanelData { paneltype = (PanelType)999 });
                break;
            case "null layer":
                stage.panels[2].listinfo.Add(null!);
                break;
            case "null goal":
                stage.missionInfo.Add(null!);
                break;
            case "unknown goal":
                stage.missionInfo[0].kind = (MissionKind)500;
                break;
            case "no goals":
                stage.missionInfo.Clear();
                break;
            case "no moves":
                stage.limit_Move = 0;
                break;
            case "bombs at 0" or "bombs below 0":
                // Zero and a negative count are both refused, and the message quotes the number.
                stage.TimeBomb_FirstCount = damage == "bombs at 0" ? 0 : -3;
                break;
            case "no floor":
                foreach (var cell in stage.panels)
                    cell.listinfo[0].paneltype = PanelType.Default_Empty;
                break;
            case "one colour" or "three colours":
                // Gives one or three colours in play, both short of the four that are needed.
                stage.appearColor = [true, damage == "three colours", damage == "three colours", false, false, false];
                break;
            case "unknown mystery row":
                stage.Mystery_SettingType = (MysterySettingType)12;
                break;
            case "focus off the board":
                // Cell 40 is valid and 81 is one past the last, so the message must name 81 alone.
                stage.focus = [40, 81];
                break;
            case "feeds null with gravity" or "null feed with gravity":
                stage.isUseGravity = true;
                stage.CreateGravity();
                // Either one cell's sides become null, which reads as fed from no side, or the
                // whole list does, which reads as 0 entries.
                stage.DropDirs = damage == "null feed with gravity" ? [.. stage.DropDirs.Select((sides, cell) => cell == 5 ? null! : sides)] : null!;
                break;
            case "short items":
                stage.items = stage.items[..80];
                break;
            case "short spawn row":
                stage.KeySpawnLineY = [true, true, true];
                break;
            case "no colours":
                // A new bool array is all false, so no colour is left for the pieces that Playable
                // set to Rnd.
                stage.appearColor = new bool[6];
                break;
            case "unknown piece":
                stage.items[4] = (ItemType)77;
                break;
            case "feed cycle" or "unfed cell":
                stage.isUseGravity = true;
                stage.CreateGravity();
                // For the cycle, cell 0 is fed from below, which is cell 9, and cell 9 from above,
                // which is cell 0. For the unfed cell, cell 3 gets only List, which does not count
                // as a side.
                stage.DropDirs[0] = damage == "unfed cell" ? [DROP_DIR.U] : [DROP_DIR.D, DROP_DIR.List];
                stage.DropDirs[damage == "unfed cell" ? 3 : 9] = damage == "unfed cell" ? [DROP_DIR.List] : [DROP_DIR.U];
                break;
            case "belt without end":
                // A start alone, with no end in any cell.
                stage.panels[40].listinfo.Add(new PanelData { paneltype = PanelType.ConveyerBelt, addData = Belt });
                break;
            case "belt from beyond":
                // The belt takes its pieces from the left, and cell 9 is the first of its row, so
                // its source would lie off the board.
                stage.panels[9].listinfo.Add(new PanelData { paneltype = PanelType.ConveyerBelt, addData = Belt.Replace("Start", "Mid", StringComparison.Ordinal) });
                break;
        }
        return Json.Compact(stage);
    }
}
