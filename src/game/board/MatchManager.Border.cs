namespace Marrowdeen;

// UNBUILT
// The board's outline, drawn round its islands and holes.
public sealed partial class MatchManager
{
    /// <summary>Builds the outline from the cells that have a floor.</summary>
    void SetBorderMesh(List<Point> floor) { }
}
