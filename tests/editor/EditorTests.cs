/*
 * Uses the stage editor through pointer, wheel and key events and checks the stage record it
 * edits, the file it saves and the texts it shows. A test picks a tool with Choose, applies it
 * with Paint, DragOver or Wheel, and reads the result through Record, Layers and Belt. Cells are
 * numbered row by row, nine to a row, so the cell below 20 is 29. The later tests save, reopen and
 * test play, and check that nothing in a stage is lost and that the player's progress stays as it
 * was.
 */
namespace Marrowdeen.Tests;

/// <summary>The stage editor, used with the mouse as a designer uses it.</summary>
public sealed class EditorTests : IDisposable
{
    /// <summary>A stage number that ships no record, so the editor opens on a fresh board.</summary>
    const int Unshipped = 999;

    readonly GameDriver game = new GameDriver().OpenEditor(Unshipped);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Asked anew each time, because opening the editor again may bring another record.
    /// </summary>
    Stage Record => game.Editor.CSD;

    [Fact]
    public void ACakeTakesTwoByTwoCellsAndIsRefusedWhereItDoesNotFit()
    {
        Choose("Cake", entry => entry is PanelComp { m_PanelType: PanelType.Cake_A, Defence: 2 });

        // Cell 20 has room to its right and below, so the cake takes 20, 21, 29 and 30. Cell 8 is
        // the last of its row and has no right neighbour.
        Paint(20);
        Paint(8);

        Assert.Equal([PanelType.Cake_A, PanelType.Cake_B, PanelType.Cake_C, PanelType.Cake_D], new[] { 20, 21, 29, 30 }.Select(TopLayer));
        // All four cells lose their piece, and each carries the chosen defence of 2.
        Assert.All(new[] { 20, 21, 29, 30 }, cell => Assert.Equal((ItemType.None, 2), (Record.items[cell], Layers(cell)[^1].defence)));
        Assert.Equal([PanelType.Default_Full], Layers(8).Select(layer => layer.paneltype));
    }

    [Fact]
    public void APieceIsRefusedWhereTheBoardsLayerHoldsNone()
    {
        // The block goes on cell 50 first, so the blue piece is refused there. Cell 51 has no
        // block and shows that the same tool works otherwise.
        Choose("Blocks", entry => entry is PanelComp { m_PanelType: PanelType.Fixed_Block });
        Paint(50);
        Choose("Normal", entry => entry is ItemComp { m_ColorType: ColorType.BLUE });
        Paint(50);
        Paint(51);

        Assert.Equal((ItemType.None, ColorType.None), (Record.items[50], Record.colors[50]));
        Assert.Equal((ItemType.Normal, ColorType.BLUE), (Record.items[51], Record.colors[51]));
    }

    [Fact]
    public void ControlAndTheWheelNumberAWarpAndOnlyAWarp()
    {
        Choose("Markers", entry => entry is PanelComp { m_PanelType: PanelType.Warp_In });
        Paint(40);
        Choose("Markers", entry => entry is PanelComp { m_PanelType: PanelType.FoodArrive });
        Paint(41);

        // One notch down and three up must leave the warp at 3. The food marker gets a notch as
        // well and must stay at 0.
        HoldControl(() =>
        {
            Wheel(40, -1);
            Wheel(40, 1, times: 3);
            Wheel(41, 1);
        });

        Assert.Equal((PanelType.Warp_In, 3), (TopLayer(40), Layers(40)[^1].value));
        Assert.Equal((PanelType.FoodArrive, 0), (TopLayer(41), Layers(41)[^1].value));
    }

    [Fact]
    public void ADragWithTheBeltBecomesOneBeltAndClosesIntoALoop()
    {
        Choose("Belt", entry => entry is PanelComp { m_PanelType: PanelType.ConveyerBelt });

        // A straight drag leaves the belt open: a start, a middle and an end, each entered from
        // the left and left to the right.
        DragOver(20, 21, 22);
        // The path runs round a ring of six cells and stops at 56, just left of where it began.
        // That is enough to close it, so no cell is a start or an end.
        DragOver(57, 58, 67, 66, 65, 56);

        Assert.Equal(
            [(ConveyerBeltType.Start, ConveyerBeltDir.Left, ConveyerBeltDir.Right), (ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Right), (ConveyerBeltType.End, ConveyerBeltDir.Left, ConveyerBeltDir.Right)],
            new[] { 20, 21, 22 }.Select(Belt).Select(belt => (belt.Type, belt.Dir_In, belt.Dir_Out)));
        // Each cell of the belt carries the number of its first cell.
        Assert.All(new[] { 20, 21, 22 }, cell => Assert.Equal(20, Belt(cell).WaropIndex));
        Assert.All(new[] { 57, 58, 67, 66, 65, 56 }, cell => Assert.Equal(ConveyerBeltType.Mid, Belt(cell).Type));
    }

    [Fact]
    public void TurningAnOpenEndWithTheWheelClosesTheLoopWhenTheEndsFaceEachOther()
    {
        Choose("Belt", entry => entry is PanelComp { m_PanelType: PanelType.ConveyerBelt });
        // The drag ends at 29, right below its beginning at 20, but the two ends do not face each
        // other yet.
        DragOver(20, 21, 30, 29);

        Wheel(20, 1);
        // One end turned is not enough: cell 20 now opens downwards but is still a start. Only
        // turning 29 as well makes the loop.
        Assert.Equal((ConveyerBeltType.Start, ConveyerBeltDir.Bottom), (Belt(20).Type, Belt(20).Dir_In));
        Wheel(29, 1);

        Assert.All(new[] { 20, 21, 30, 29 }, cell => Assert.Equal(ConveyerBeltType.Mid, Belt(cell).Type));
    }

    [Fact]
    public void ErasingTheFloorMakesAHoleAndControlErasesAPieceForGood()
    {
        Choose("Floor", entry => entry is PanelComp { m_PanelType: PanelType.Default_Full });
        // The right button erases with the chosen tool. Without its floor the cell becomes a hole
        // and loses its piece too.
        Paint(10, PointerButton.Right);
        Choose("Normal", entry => entry is ItemComp { m_ColorType: ColorType.BLUE });
        Paint(11);
        // With Control held the cell is left with no piece; the plain right press on cell 12
        // leaves an ordinary piece of random colour there.
        HoldControl(() => Paint(11, PointerButton.Right));
        Paint(12, PointerButton.Right);

        Assert.Equal([PanelType.Default_Empty], Layers(10).Select(layer => layer.paneltype));
        Assert.Equal(ItemType.None, Record.items[10]);
        Assert.Equal((ItemType.None, ColorType.None), (Record.items[11], Record.colors[11]));
        Assert.Equal((ItemType.Normal, ColorType.Rnd), (Record.items[12], Record.colors[12]));
    }

    [Fact]
    public void SavedWorkReopensAsItWasAndSidewaysGravityKeepsTheRowLines()
    {
        Choose("Ice cage", entry => entry is PanelComp { m_PanelType: PanelType.Ice_Cage, Defence: 3 });
        Paint(0);
        Choose("Feed", entry => entry is DropComp { m_DropDir: DROP_DIR.L });
        DragOver(3, 4, 5);
        Choose("Feed", entry => entry is DropComp { m_DropDir: DROP_DIR.List });
        Paint(6);
        game.Click("SaveStage");
        // The whole record as text, taken before the editor opens again, so that the comparison
        // covers every saved field and not only those checked below.
        var saved = Json.Compact(Record);

        game.OpenEditor(Unshipped);

        Assert.Equal(saved, Json.Compact(Record));
        Assert.True(Record.isUseGravity);
        // The chosen direction comes second, after the U that stands first in the list.
        Assert.Equal([DROP_DIR.U, DROP_DIR.L], Record.DropDirs[4]);
        Assert.Equal([DROP_DIR.U, DROP_DIR.List], Record.DropDirs[6]);
        // A stage with gravity of its own keeps its row lines, one entry for each row.
        Assert.Equal(Stage.Side, Record.KeySpawnLineY.Length);
        Assert.Equal([PanelType.Default_Full, PanelType.Ice_Cage], Layers(0).Select(layer => layer.paneltype));
    }

    [Fact]
    public void ARecordWithoutOwnGravityIsSavedWithoutRowLines()
    {
        game.Click("SaveStage");

        // Read from the file itself, because the record in memory may still hold the rows that
        // were left out.
        var file = JFileMgr.File_Read(DataManager.StageFile(Unshipped));
        Assert.False(Record.isUseGravity);
        Assert.DoesNotContain("SpawnLineY", file);
        Assert.Contains("Saved", game.Engine.Scene.Root.FindAll<Label>().Select(label => label.Text).First(text => text.Contains(".txt")));
    }

    [Fact]
    public void ASaveThatCantBeWrittenSaysWhyAndTestPlayStaysInTheEditor()
    {
        // A file where the stage folder should be.
        var folder = Path.GetDirectoryName(DataManager.StageFile(Unshipped))!;
        // Only the parent is made as a folder. A plain file then takes the stage folder's own
        // name, so nothing can be written beneath it.
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "");

        game.Click("PlayGame");
        // A few steps, in which a wrongly started test play would have time to leave the editor.
        game.Step(5);

        Assert.NotNull(Scene.Find<EditorManager>());
        Assert.Contains(game.Engine.Scene.Root.FindAll<Label>(), label => label.Text.StartsWith("Could not write", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSummaryCountsWhatIsNotPlain()
    {
        // Three line pieces and one cage differ from a fresh board. Each kind gets one line with
        // its count between colour tags, and plain pieces and floor get none.
        Choose("Line_X", entry => entry is ItemComp { m_ColorType: ColorType.RED });
        DragOver(30, 31, 32);
        Choose("Ice cage", entry => entry is PanelComp { Defence: 1 });
        Paint(33);

        Assert.Equal(["Line_X  [FFD84A]3[-]", "Ice_Cage  [FFD84A]1[-]"], game.Editor.SummaryLines);
    }

    [Fact]
    public void ASummaryOfManyKindsStaysBetweenTheStatusLineAndTheFootOfTheTray()
    {
        var stage = Fixture();
        // Adds a layer on top of those the cell already has.
        void Put(int cell, PanelType kind, int defence = 1) => stage.panels[cell].listinfo.Add(new PanelData { paneltype = kind, defence = defence });
        Put(50, PanelType.Lolly_Cage);
        Put(51, PanelType.Fixed_Block);
        Put(52, PanelType.Cracker);
        Put(53, PanelType.Bottle_Cage);
        Put(54, PanelType.IceCream_Block);
        (stage.items[60], stage.colors[60], stage.items[61], stage.colors[61]) = (ItemType.Line_X, ColorType.RED, ItemType.Line_Y, ColorType.BLUE);
        (stage.items[62], stage.colors[62], stage.items[63], stage.colors[63]) = (ItemType.Line_C, ColorType.RED, ItemType.Rainbow, ColorType.None);
        Directory.CreateDirectory(Path.GetDirectoryName(DataManager.StageFile(Unshipped))!);
        File.WriteAllText(DataManager.StageFile(Unshipped), Json.Indented(stage));

        game.OpenEditor(Unshipped);

        // Enough kinds must be listed to make the space tight, or the checks on the layout would
        // prove little.
        Assert.InRange(game.Editor.SummaryLines.Count, 12, 99);
        var status = game.Engine.Scene.Root.FindAll<Label>().First(label => label.Text.StartsWith("Opened your file", StringComparison.Ordinal));
        var tray = game.Editor.Node.FindAll<Box>().First(box => box.Node.Parent?.Name == "Side");
        // Screen positions grow upwards, so the foot is the middle less half the height.
        var trayFoot = tray.Node.ScreenPosition.Y - tray.Size.Y / 2;
        var lines = game.Editor.TextInfo.FindAll<Label>().Select(Bounds).ToList();
        Assert.Equal(game.Editor.SummaryLines.Count, lines.Count);
        Assert.All(lines, line => Assert.True(line.Top <= Bounds(status).Bottom && line.Bottom >= trayFoot && line.Left >= tray.Node.ScreenPosition.X - tray.Size.X / 2, $"{line}"));
        // A line counts only if no other line overlaps it both across and upwards. Distinct also
        // lowers the count if two lines share the very same rectangle.
        Assert.Equal(lines.Count, lines.Distinct().Count(line => !lines.Any(other => other != line && other.Left < line.Right && line.Left < other.Right && other.Bottom < line.Top && line.Bottom < other.Top)));
    }

    /// <summary>
    /// The layout's bounds are relative to the label's node, so the node's position is added. Scale
    /// is not taken into account.
    /// </summary>
    static Rect Bounds(Label label)
    {
        var bounds = label.Layout.Bounds;
        var at = label.Node.ScreenPosition;
        return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
    }

    [Fact]
    public void ATestPlayPlaysTheSavedFileKeepsProgressApartAndComesBack()
    {
        game.OpenEditor(1);
        Choose("Blocks", entry => entry is PanelComp { m_PanelType: PanelType.Fixed_Block });
        Paint(40);
        // A copy, since the live entries could change during the test play and would then be
        // compared with themselves.
        var progress = new Dictionary<string, string>(game.Preferences.Values);
        game.Services.Games.AutomaticSignIn = null;

        game.Click("PlayGame");
        // Waits for the block as well: (4, 4) is cell 4 * 9 + 4 = 40, painted above, which shows
        // that the saved file is being played.
        game.StepUntil(() => Scene.Find<MatchManager>() is { m_MatchState: MatchState.Playing or MatchState.PrepareGame } match
            && match.GetBoard(4, 4)?.GetPanel(PanelType.Fixed_Block) is not null);
        game.StepSeconds(1);

        // The designer's test play is not a first start, so nothing asks to sign in.
        Assert.DoesNotContain(game.Engine.Overlay.Children, node => node.Name == "SignIn");
        game.Click("Click_MissionPop");
        game.Click("OnClick_Skip");
        game.StepSeconds(1);
        game.PressBack();
        game.Click("QuitClick");
        // The editor counts as back only when it has built all its cells.
        game.StepUntil(() => Scene.Find<EditorManager>() is { m_ListEBoard.Count: Stage.CellCount });

        Assert.Equal(1, game.Editor.m_Stage);
        Assert.Equal(PanelType.Fixed_Block, TopLayer(40));
        Assert.Equal(progress, game.Preferences.Values);
    }

    [Fact]
    public void EveryShippedStageLoadsAndSavesAsItWas()
    {
        // Numbers in these two ranges without a shipped text are skipped.
        var shipped = Enumerable.Range(1, 300).Concat(Enumerable.Range(10001, 100)).Select(stage => (stage, text: game.Resources.ReadText(DataManager.StageResource(stage))))
            .Where(pair => pair.text is not null).ToList();
        // The fixture goes first, under the unshipped number, and brings layers and a focus cell
        // of its own choosing.
        foreach (var (stage, text) in shipped.Prepend((Unshipped, Json.Compact(Fixture()))))
        {
            // Puts the text where the editor looks for shipped stages. For the fixture this is the
            // only way in.
            game.Resources.Texts[DataManager.StageResource(stage)] = text;
            game.OpenEditor(stage);
            game.Click("SaveStage");

            var before = Json.Read<Stage>(text!)!;
            // A stage stored without drop directions is given them before the comparison, as the
            // saved file has them.
            if (before.DropDirs.Count == 0)
                before.CreateGravity();
            var after = Comparable(Json.Read<Stage>(JFileMgr.File_Read(DataManager.StageFile(stage)))!);
            Assert.Equal(Json.Compact(Comparable(before)), Json.Compact(after));
        }
    }

    // Rows of a stage that has no gravity of its own are not saved, and nothing reads them.
    static Stage Comparable(Stage stage)
    {
        // Changes the given stage and returns the same one. Both sides of the comparison pass
        // through here, so only rows that matter can differ.
        if (!stage.isUseGravity)
            stage.defaultSpawnLineY = stage.foodSpawnLineY = stage.SpiralSpawnLineY = stage.DonutSpawnLineY = stage.TimeBombSpawnLineY =
                stage.MysterySpawnLineY = stage.ChameleonSpawnLineY = stage.KeySpawnLineY = [];
        return stage;
    }

    /// <summary>
    /// A fresh stage with a double layer, a strong block, a numbered warp and a feeding cell. Cells
    /// 10 and 30 have their pieces taken away, and cell 40 holds a green bomb and the focus.
    /// </summary>
    static Stage Fixture()
    {
        var stage = EditorManager.FreshStage();
        void Put(int cell, params PanelData[] layers) => stage.panels[cell].listinfo.AddRange(layers);
        Put(0, new PanelData { paneltype = PanelType.Wafer_floor, defence = 2 }, new PanelData { paneltype = PanelType.Ice_Cage, defence = 1 });
        Put(10, new PanelData { paneltype = PanelType.Bread_Block, defence = 4 });
        Put(20, new PanelData { paneltype = PanelType.Warp_Out, defence = 1, value = 4 });
        Put(30, new PanelData { paneltype = PanelType.Creator_Key_Food, defence = 1 });
        (stage.items[10], stage.items[30], stage.items[40], stage.colors[40]) = (ItemType.None, ItemType.None, ItemType.Bomb, ColorType.GREEN);
        stage.focus = [40];
        return stage;
    }

    /// <summary>
    /// Layers lie from bottom to top in the list, so the last one is on top.
    /// </summary>
    PanelType TopLayer(int cell) => Layers(cell)[^1].paneltype;
    List<PanelData> Layers(int cell) => Record.panels[cell].listinfo;
    /// <summary>
    /// A belt's details are kept as JSON text inside its layer. Single throws if the cell has no
    /// belt or more than one.
    /// </summary>
    ConveyerBeltInfo Belt(int cell) => Json.Read<ConveyerBeltInfo>(Layers(cell).Single(layer => layer.paneltype == PanelType.ConveyerBelt).addData)!;

    /// <summary>Opens the group's list with a right click and clicks the entry.</summary>
    void Choose(string group, Func<Comp, bool> wanted)
    {
        var manager = game.Engine.Scene.Root.FindAll<CompManager>().First(found => found.Name == group);
        var entry = manager.m_Extension.FindAll<Comp>().First(wanted);
        // A group with one entry is picked by a left click on the group itself; a list is opened
        // only where there is a choice.
        if (manager.Ext_Cnt == 1)
        {
            Press(manager.Node.ScreenPosition, PointerButton.Left);
        }
        else
        {
            Press(manager.Node.ScreenPosition, PointerButton.Right);
            Press(entry.Node.ScreenPosition, PointerButton.Left);
        }
        // Checks the tool at once, so that a wrong choice fails here and not later as a puzzling
        // result on the board.
        Assert.Same(entry, game.Editor.SelectComp);
    }

    void Paint(int cell, PointerButton button = PointerButton.Left) => Press(game.EditorCell(cell), button);

    /// <summary>
    /// Visits the cells in the order given, which decides the way a belt runs. The button goes up
    /// over the last cell.
    /// </summary>
    void DragOver(params int[] cells)
    {
        game.Send(new InputEvent.PointerDown(game.EditorCell(cells[0])));
        foreach (var cell in cells.Skip(1))
            game.Send(new InputEvent.PointerMoved(game.EditorCell(cell)));
        game.Send(new InputEvent.PointerUp(game.EditorCell(cells[^1])));
    }

    void Press(Vec2 at, PointerButton button) => game.Send(new InputEvent.PointerDown(at, button), new InputEvent.PointerUp(at, button));

    /// <summary>
    /// Sends a separate event for each turn; the sign of the notches gives the direction.
    /// </summary>
    void Wheel(int cell, float notches, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Send(new InputEvent.Wheel(game.EditorCell(cell), notches));
    }

    /// <summary>
    /// Control counts as held only for what the action sends; it is released before the next step
    /// of the test.
    /// </summary>
    void HoldControl(Action action)
    {
        game.Send(new InputEvent.KeyChanged(InputKey.Control, true));
        action();
        game.Send(new InputEvent.KeyChanged(InputKey.Control, false));
    }
}
