namespace Marrowdeen.Dev;

/// <summary>The board of a stage as it is being drawn: its outline, its pattern and what each cell holds so far.</summary>
public sealed class Sketch
{
    public readonly bool[] Holes;
    public readonly char[] Marks;
    public readonly List<PanelData>[] Layers = [.. Enumerable.Range(0, Stage.CellCount).Select(_ => new List<PanelData>())];
    public readonly ItemType[] Items = [.. Enumerable.Repeat(ItemType.Normal, Stage.CellCount)];
    public readonly ColorType[] Colours = [.. Enumerable.Repeat(ColorType.Rnd, Stage.CellCount)];
    public readonly DROP_DIR[][] Feeds = [.. Enumerable.Range(0, Stage.CellCount).Select(_ => new[] { DROP_DIR.U })];
    public readonly string ShapeName, PatternName;

    Sketch(string shape, string shapeRows, string pattern, string patternRows)
    {
        (ShapeName, PatternName) = (shape, pattern);
        Holes = Shapes.Holes(shapeRows);
        Marks = Patterns.Marks(patternRows);
        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            if (Holes[cell])
                Hole(cell);
        }
    }

    /// <param name="redrawn">Whether the stages drawn again by hand since the first drawing take their new drawing.</param>
    public static Sketch Of(CourseStage plan, Random rng, int step = 0, bool redrawn = true)
    {
        var (shape, pattern) = (step == 0 ? HandDrawn.Layout(plan, redrawn) : null) ?? Pick(plan, rng, step);
        var shapeRows = Shapes.All.First(entry => entry.Name == shape).Rows;
        var patternRows = Patterns.All.First(entry => entry.Name == pattern).Rows;
        return new Sketch(shape, shapeRows, pattern, patternRows);
    }

    // Every stage gets an outline and a pattern of its own: the pair is taken from the stage's number.
    // A step moves a stage whose layout came out the same as an earlier one's on to the next pair.
    static (string, string) Pick(CourseStage plan, Random rng, int step)
    {
        var shapes = Shapes.All.Count;
        var patterns = Patterns.All.Count - 1;
        var pair = (plan.Number * 7 + rng.Next(3) + step) % (shapes * patterns);
        return (Shapes.All[pair % shapes].Name, Patterns.All[pair / shapes % patterns].Name);
    }

    public bool IsCell(int cell) => !Holes[cell];

    public IEnumerable<int> Cells => Enumerable.Range(0, Stage.CellCount).Where(IsCell);

    /// <summary>The cells of the pattern mark, on the board.</summary>
    public IEnumerable<int> Marked(char mark) => Cells.Where(cell => Marks[cell] == mark);

    /// <summary>The top cell of each column, where pieces come in.</summary>
    public IEnumerable<int> Tops => Enumerable.Range(0, Stage.Side).Select(x => Column(x).FirstOrDefault(-1)).Where(cell => cell >= 0);

    /// <summary>The bottom cell of each column.</summary>
    public IEnumerable<int> Bottoms => Enumerable.Range(0, Stage.Side).Select(x => Column(x).LastOrDefault(-1)).Where(cell => cell >= 0);

    public IEnumerable<int> Column(int x) => Enumerable.Range(0, Stage.Side).Select(y => x + Stage.Side * y).Where(IsCell);

    public void Hole(int cell)
    {
        Holes[cell] = true;
        Layers[cell].Clear();
        Layers[cell].Add(new PanelData { paneltype = PanelType.Default_Empty, defence = -1 });
        (Items[cell], Colours[cell]) = (ItemType.None, ColorType.None);
    }

    /// <summary>Puts a layer on a cell; a layer that holds no piece takes the cell's piece away.</summary>
    public void Put(int cell, PanelType kind, int defence = 1, int value = 0, string addData = "", bool keepsPiece = true)
    {
        if (!IsCell(cell))
            return;
        Layers[cell].Add(new PanelData { paneltype = kind, defence = defence, value = value, addData = addData });
        if (!keepsPiece)
            (Items[cell], Colours[cell]) = (ItemType.None, ColorType.None);
    }

    public bool HasLayer(int cell, Func<PanelType, bool> kind) => Layers[cell].Any(layer => kind(layer.paneltype));

    public bool IsPlain(int cell) => IsCell(cell) && Layers[cell].Count == 0 && Items[cell] == ItemType.Normal;

    public void Piece(int cell, ItemType kind, ColorType colour = ColorType.Rnd)
    {
        // Rainbows, ghosts, donuts and spirals have no colour.
        if (kind is ItemType.Rainbow or ItemType.Ghost or ItemType.Donut or ItemType.Spiral)
            colour = ColorType.None;
        if (IsCell(cell))
            (Items[cell], Colours[cell]) = (kind, colour);
    }

    /// <summary>Writes the board into the record, every cell on a full floor unless it is a hole.</summary>
    public void Lay(Stage stage)
    {
        for (var cell = 0; cell < Stage.CellCount; cell++)
        {
            var layers = Holes[cell] ? Layers[cell] : [new PanelData { paneltype = PanelType.Default_Full, defence = -1 }, .. Order(Layers[cell])];
            stage.panels[cell].listinfo = [.. layers];
            stage.items[cell] = Items[cell];
            stage.colors[cell] = Colours[cell];
        }
        stage.isUseGravity = Feeds.Any(sides => sides.Length != 1 || sides[0] != DROP_DIR.U);
        if (stage.isUseGravity)
            stage.DropDirs = [.. Feeds];
    }

    // Layers stack from the floor up: mission floors, then blocks, then what stands in front of a piece, then markers.
    static IEnumerable<PanelData> Order(List<PanelData> layers) => layers.OrderBy(layer => layer.paneltype switch
    {
        PanelType.Wafer_floor or PanelType.Jam => 0,
        >= PanelType.Fixed_Block and <= PanelType.JewelTree_D => 1,
        >= PanelType.Creator_Key_TimeBomb and <= PanelType.Lolly_Cage => 2,
        _ => 3,
    });
}
