namespace Marrowdeen;

// The board's outline, drawn round its islands and holes.
public sealed partial class MatchManager
{
    /// <summary>In front of the floor, behind the pieces.</summary>
    const float RimDepth = 0.5f;

    Border? border;

    /// <summary>Builds the outline from the cells that have a floor.</summary>
    void SetBorderMesh(List<Point> floor)
    {
        if (border is null)
        {
            // Grid rows grow downwards while the cells stand at −0.72 × row, hence the mirror; the rim lies over the floor.
            var node = GameField.Child("Border", (0, 0, RimDepth));
            node.Scale = (1, -1);
            border = node.Add(new Border { BlockPixel = Board.Size * 100, round = 12, lineWidth = 14, lineUVScale = 3 });
        }
        border.SetBorderMesh(floor);
    }
}
