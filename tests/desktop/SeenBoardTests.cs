/*
 * Checks how a picture of the screen is read into a grid of piece colours and how a swap is chosen
 * from such a grid. The reading tests draw a game without a window and compare what is seen with
 * what the match really holds, or show the reader a map where no board is. The choosing tests need
 * no game: they write small boards as rows of letters and ask for the best swap.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>How the player at the real window reads the board off the screen, and which swap it makes there.</summary>
public sealed class SeenBoardTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ReadsFromTheDrawnScreenTheColoursTheBoardHolds(int stage)
    {
        using var game = new GameDriver { SkipTutorial = true }.PlayStage(stage);
        // Pieces still falling would be drawn between cells and read wrongly.
        game.AwaitBoardAtRest();
        using var shot = Snapshot.Take(game.Engine);
        // Cell positions count from the middle of the screen with y upwards, pixels from the top
        // left with y downwards. In a shot of 640 by 1136 the position (100, 50) becomes pixel
        // (420, 518).
        var seen = SeenBoard.Read(shot, (x, y) => game.CellOnScreen(x, y) is var at ? ((int)(shot.Width / 2f + at.X), (int)(shot.Height / 2f - at.Y)) : default,
            WindowPlayer.Holds(game.Match));

        // Mismatches are collected, so that a failure names all the wrong cells at once.
        var wrong = new List<string>();
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
            {
                // A cell without a board place or without a piece must be read as None.
                var held = game.Match.GetBoard(x, y)?.m_Item?.m_Color ?? ColorType.None;
                if (seen[x, y] != held)
                    wrong.Add($"({x}, {y}) seen {seen[x, y]}, held {held}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        Assert.True(seen.IsPieces(WindowPlayer.Holds(game.Match)));
    }

    [Fact]
    public void TakesTheMapForNoBoard()
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = 0 });
        game.AwaitNoPopup();
        using var shot = Snapshot.Take(game.Engine);
        // The map has no cells, so a second game lends the positions and the colours to look for.
        // The map's shot is taken before that game starts.
        using var stage = new GameDriver { SkipTutorial = true }.PlayStage(1);
        var holds = WindowPlayer.Holds(stage.Match);
        var seen = SeenBoard.Read(shot, (x, y) => stage.CellOnScreen(x, y) is var at ? ((int)(shot.Width / 2f + at.X), (int)(shot.Height / 2f - at.Y)) : default, holds);
        Assert.False(seen.IsPieces(holds));
    }

    /// <summary>
    /// The first string is the top row, y 0. Other characters, short rows and missing rows leave
    /// None.
    /// </summary>
    static SeenBoard Board(params string[] rows)
    {
        var colours = new ColorType[Stage.Side, Stage.Side];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
                colours[x, y] = rows[y][x] switch { 'r' => ColorType.RED, 'g' => ColorType.GREEN, 'b' => ColorType.BLUE, 'y' => ColorType.YELLOW, _ => ColorType.None };
        }
        return new SeenBoard(colours);
    }

    /// <summary>
    /// Each case holds a reason, the rows, the goal colours and the two cells to swap. In the
    /// first, swapping (2, 0) with (2, 1) puts the lower r into "rrbr" and makes four, while "ggyg"
    /// could only give three.
    /// </summary>
    public static TheoryData<string, string[], ColorType[], (int, int), (int, int)> Choices => new()
    {
        // A line of four beats a line of three, though the three lies lower.
        { "the longer line", ["rrbr", "..r.", "", "", "", "", "", "", "ggyg"], [], (2, 0), (2, 1) },
        // Of two lines of three, the one in a colour the goals ask for.
        { "the goal's colour", ["rrbr", "", "", "", "ggyg"], [ColorType.RED], (2, 0), (3, 0) },
        // Of two alike, the one nearer the bottom row.
        { "the lower line", ["ggyg", "", "", "", "", "", "", "", "rrbr"], [], (2, 8), (3, 8) },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void SwapsForTheBestLineItSees(string why, string[] rows, ColorType[] goals, (int, int) from, (int, int) to)
    {
        var swap = Board(rows).BestSwap([.. goals], lowest: Stage.Side - 1, new Random(3));
        // Both pairs are sorted first, because a swap is the same whichever of its cells is named
        // first.
        Assert.True(swap is { } made && new[] { made.From, made.To }.Order().SequenceEqual(new[] { from, to }.Order()), $"{why}: {swap}");
    }

    /// <summary>
    /// Any swap on this board brings at most two of a colour side by side, one short of a line.
    /// </summary>
    [Fact]
    public void SeesNoSwapWhereNoneMakesALine() =>
        Assert.Null(Board("rg", "gr", "", "yy").BestSwap([ColorType.RED], lowest: Stage.Side - 1, new Random(3)));
}
