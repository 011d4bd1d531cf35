/*
 * Build makes one strip, one gate and a fixed set of buttons, which Show then points at whichever
 * row it is given. Show picks the row's records, hands them to Init to fill and place the buttons,
 * and places the gate if one belongs to the row. Calling Show again replaces the previous row's
 * contents.
 */
using Marrowdeen.Game;

namespace Marrowdeen;

/// <summary>One painted strip of the map with the stage buttons and the gate that stand on it.</summary>
public sealed class StageItemLien : Component
{
    const float StripHeight = 224;

    Sprite strip = null!;
    gateway gate = null!;

    public List<StageItem> Items { get; } = [];

    /// <summary>The map row the strip shows; rows before 0 and after the last stage hold scenery only.</summary>
    public int Row { get; private set; }

    public void Show(int row, IReadOnlyList<StageData> records)
    {
        Row = row;
        strip.Name = MapRoad.StripName(row);
        var first = row * MapRoad.StagesPerRow;
        // Row 1 starts at record StagesPerRow. Scenery rows pass null, and a last row may get
        // fewer records than there are buttons.
        Init(row >= 0 && first < records.Count ? records.Skip(first).Take(MapRoad.StagesPerRow).ToList() : null);

        // The default is -1 because 0 is a real land.
        var land = Enumerable.Range(0, MapRoad.LandCount).FirstOrDefault(land => RowOfGate(land) == row, -1);
        gate.Active = land >= 0;
        if (land < 0)
            return;
        gate.Show(land);
        gate.Node.LocalPosition = Place(MapRoad.InRow(MapRoad.Gate(land), row));
    }

    public void Init(List<StageData>? records)
    {
        // Runs over the buttons, not the records, so a button without a record gets null and hides
        // instead of keeping its former stage.
        for (var a = 0; a < Items.Count; a++)
        {
            var record = records is not null && a < records.Count ? records[a] : null;
            Items[a].Init(record);
            if (record is not null)
                Items[a].Node.LocalPosition = Place(MapRoad.StopInRow(record.StageNum));
        }
    }

    /// <summary>
    /// Gives null when the stage isn't on this strip.
    /// </summary>
    public StageItem? FindStageToStageIndex(int index) =>
        Items.FirstOrDefault(item => item.Active && item.StageData?.StageNum == index);

    static Vec3 Place(System.Numerics.Vector2 point) => (point.X, point.Y);

    /// <summary>
    /// Counts row heights from the centre of row 0 and takes the nearest row: a gate 2.4 heights
    /// along belongs to row 2.
    /// </summary>
    public static int RowOfGate(int land) => (int)MathF.Round((MapRoad.Gate(land).Y - MapRoad.RowCentre(0)) / MapRoad.RowHeight);

    protected override void Build(Node root)
    {
        strip = root.Sprite(null, size: (MapRoad.Width, StripHeight));
        // Puts the painting behind the buttons and the gate.
        strip.Node.Z = 1;
        gate = root.Child<gateway>();
        for (var i = 0; i < MapRoad.StagesPerRow; i++)
            Items.Add(root.Child<StageItem>());
    }
}
