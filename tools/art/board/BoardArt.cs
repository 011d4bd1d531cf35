namespace Marrowdeen.Art.Board;

/// <summary>Everything that appears on the board.</summary>
public static class BoardArt
{
    public static IEnumerable<Picture> All() =>
        [.. PieceSprites.All(), .. LayerSprites.All(), .. GoalSprites.All(), .. FieldSprites.All(), .. Lights.All(), .. Debris.All()];
}
