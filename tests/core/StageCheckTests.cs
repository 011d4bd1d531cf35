namespace Marrowdeen.Tests;

public sealed class StageCheckTests
{
    const string Belt = """{"Type":"Start","Dir_In":"Left","Dir_Out":"Right","WaropIndex":1}""";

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
    public void ARecordThatCantBePlayedIsRefusedInOneLineNamingStageAndReason(string damage, string reason)
    {
        Assert.False(StageCheck.TryRead("12", Damaged(damage), out var stage, out var refusal));
        Assert.Null(stage);
        Assert.StartsWith("Stage 12 can't be played: ", refusal);
        Assert.Contains(reason, refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("\uFEFF", false)]
    [InlineData("\uFEFF", true)]
    public void AGoodRecordIsTakenInEitherLayoutWithOrWithoutAByteOrderMark(string mark, bool indented)
    {
        var record = Playable();
        record.isUseGravity = true;
        record.CreateGravity();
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
        var stage = Json.Read<Stage>("""{"limit_Move":20,"panels":[{"listinfo":[{"paneltype":100,"defence":1}]}]}""")!;
        Assert.Equal(PanelType.Default_Full, stage.panels[0].listinfo[0].paneltype);
        Assert.True(stage is { limit_Move: 20, TimeBomb_FirstCount: 15, IceCream_Interval: 1, IceCreamCreator_Interval: 1 });
        Assert.All(stage.KeySpawnLineY, Assert.True);
        Assert.All(stage.JewelTreeItemColor, color => Assert.Equal(ColorType.Rnd, color));
        Assert.DoesNotContain("addData", Json.Compact(stage.panels[0].listinfo[0]), StringComparison.Ordinal);
    }

    static Stage Playable()
    {
        var stage = new Stage { limit_Move = 30, appearColor = [true, true, true, true, false, false] };
        Array.Fill(stage.colors, ColorType.Rnd);
        Array.Fill(stage.defaultSpawnLine, true);
        return stage;
    }

    static string? Damaged(string damage)
    {
        var stage = Playable();
        switch (damage)
        {
            case "missing":
                return null;
            case "truncated":
                return Json.Compact(stage)[..200];
            case "short items":
                stage.items = stage.items[..80];
                break;
            case "short spawn row":
                stage.KeySpawnLineY = [true, true, true];
                break;
            case "no colours":
                stage.appearColor = new bool[6];
                break;
            case "unknown piece":
                stage.items[4] = (ItemType)77;
                break;
            case "feed cycle" or "unfed cell":
                stage.isUseGravity = true;
                stage.CreateGravity();
                stage.DropDirs[0] = damage == "unfed cell" ? [DROP_DIR.U] : [DROP_DIR.D, DROP_DIR.List];
                stage.DropDirs[damage == "unfed cell" ? 3 : 9] = damage == "unfed cell" ? [DROP_DIR.List] : [DROP_DIR.U];
                break;
            case "belt without end":
                stage.panels[40].listinfo.Add(new PanelData { paneltype = PanelType.ConveyerBelt, addData = Belt });
                break;
            case "belt from beyond":
                stage.panels[9].listinfo.Add(new PanelData { paneltype = PanelType.ConveyerBelt, addData = Belt.Replace("Start", "Mid", StringComparison.Ordinal) });
                break;
        }
        return Json.Compact(stage);
    }
}
