namespace Marrowdeen;

/// <summary>A cell's place on the board: its column and its row, counted from the top.</summary>
public readonly record struct Point(int x, int y);
