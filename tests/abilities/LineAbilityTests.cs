/*
 * Sets off specials on a board of nine by nine and compares the cells hit with shapes worked out
 * from their coordinates. Each Case in Table joins an arrangement and a trigger, made by Burst or
 * Swap, with the expected cells and the time to step before looking; EachAbilityHitsItsCells runs
 * them by name. The other tests read board.Hits, the frame in which each cell was hit, to check
 * order and pace. They call Watch just before the trigger, so that the first hits read as frame 0.
 */
using static Marrowdeen.Tests.AbilityBoard;

namespace Marrowdeen.Tests;

/// <summary>Each special and pair of specials hits the cells its ability names, on a board of our own.</summary>
public class LineAbilityTests
{
    /// <summary>
    /// The test data are the names alone, because the test runner can show and store a string but
    /// not the delegates of a case.
    /// </summary>
    public static TheoryData<string> Cases => [.. Table.Keys];

    /// <summary>
    /// Names must differ, or ToDictionary throws. In the swaps the shape is centred on the second
    /// cell, the one entered. Shapes may overlap, since the test turns them into a set, and cells
    /// off the board are left out: the bomb at the left edge has three tips, because the fourth
    /// would lie at column -2. Seconds has to outlast the last hit.
    /// </summary>
    static readonly Dictionary<string, Case> Table = new Case[]
    {
        new("row line at the left edge", Burst(0, 4, ItemType.Line_X), Row(4), Seconds: 0.3f),
        new("column line", Burst(4, 4, ItemType.Line_Y), Column(4), Seconds: 0.3f),
        new("cross", Burst(4, 4, ItemType.Line_C), Diagonals(4, 4), Seconds: 0.3f),
        new("bomb at the left edge", Burst(0, 4, ItemType.Bomb), Square(0, 4, 1).Concat([(0, 2), (0, 6), (2, 4)]), Seconds: 1),
        new("bonus cross", Burst(4, 4, ItemType.BonusCross), [(4, 4), (3, 3), (5, 3), (3, 5), (5, 5)], Seconds: 0.3f),
        new("bonus bomb", Burst(4, 4, ItemType.BonusBomb), [(4, 4), (4, 3), (4, 5), (3, 4), (5, 4)], Seconds: 0.6f),
        new("two lines", Swap((3, 4), ItemType.Line_Y, (4, 4), ItemType.Line_X), Row(4).Concat(Column(4)), Seconds: 0.5f),
        new("two crosses", Swap((4, 3), ItemType.Line_C, (4, 4), ItemType.Line_C),
            Row(4).Concat(Column(4)).Concat(Diagonals(4, 4)).Append((4, 3)), Seconds: 0.5f),
        new("bomb and line", Swap((4, 3), ItemType.Bomb, (4, 4), ItemType.Line_X),
            Rows(3, 5).Concat(Columns(3, 5)).Append((4, 3)), Seconds: 1),
        new("bomb and line on the top row", Swap((4, 1), ItemType.Bomb, (4, 0), ItemType.Line_Y),
            Rows(0, 1).Concat(Columns(3, 5)), Seconds: 1),
        new("bomb and cross", Swap((4, 3), ItemType.Bomb, (4, 4), ItemType.Line_C),
            DiagonalBand(4, 4).Append((4, 3)), Seconds: 1),
        new("two bombs in a corner", Swap((1, 0), ItemType.Bomb, (0, 0), ItemType.Bomb), Square(0, 0, 3), Seconds: 1.3f),
    }.ToDictionary(@case => @case.Name);

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachAbilityHitsItsCells(string name)
    {
        var @case = Table[name];
        using var board = new AbilityBoard(@case.Arrange);
        @case.Trigger(board);
        board.Step(@case.Seconds);

        // Sets have no order of their own, so both sides are sorted before they are compared.
        Assert.Equal(@case.Expected.ToHashSet().Order(), board.HitCells.Order());
        Assert.Empty(board.Game.Errors);
    }

    [Fact]
    public void ABeamHitsACellAFrameFromItsCentreOutwards()
    {
        using var board = new AbilityBoard(stage => Place(stage, 0, 4, ItemType.Line_X, ColorType.RED));
        board.Watch();
        board.Cell(0, 4).Brust(false, 0, true, false);
        board.Step(0.3f);

        // The neighbour in column 1 is hit in frame 0 and column 8 in frame 7, so the frame is the
        // distance less one.
        Assert.Equal([.. Enumerable.Range(1, 8).Select(x => x - 1L)], Enumerable.Range(1, 8).Select(x => board.Hits[(x, 4)]));
    }

    [Theory]
    [InlineData(SQR_DIR.RIGHT, 1, 0)]
    [InlineData(SQR_DIR.BOTTOMRIGHT, 1, 1)]
    public void AThickBeamFollowsAtOnceAlongALineButWaitsOnADiagonal(SQR_DIR dir, int dx, int dy)
    {
        using var board = new AbilityBoard();
        board.Watch();
        board.Abilities.Run(board.Abilities.BigShot_Dir(board.Cell(0, 0), dir, false));
        board.Step(0.3f);

        // Along the row the cells follow frame by frame. On the diagonal the second cell waits
        // until frame 4, and from there the beam goes on at one cell a frame.
        Assert.Equal(dy == 0 ? [0, 1, 2] : [0L, 4, 5], Enumerable.Range(0, 3).Select(k => board.Hits[(k * dx, k * dy)]));
    }

    [Fact]
    public void ASpiralStopsABeamAndTakesTheHit()
    {
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 0, ItemType.Line_Y, ColorType.RED);
            Place(stage, 4, 3, ItemType.Spiral, ColorType.None);
        });
        board.Watch();
        board.Cell(4, 0).Brust(false, 0, true, false);
        board.Step(0.3f);

        // The spiral's own cell is among the hits, but nothing below it in the column is.
        Assert.Equal([(4, 0), (4, 1), (4, 2), (4, 3)], board.HitCells.Order());
    }

    [Fact]
    public void TheBombsBlastComesAfterItsWarningAndTheTipsAFrameLater()
    {
        using var board = new AbilityBoard(stage => Place(stage, 4, 4, ItemType.Bomb, ColorType.RED));
        board.Watch();
        board.Cell(4, 4).Brust(false, 0, true, false);
        board.Step(1);

        // 36 frames are 0.6 s at 60 a second. The bomb's own cell is left out, as it is the one
        // set off by hand.
        Assert.All(Square(4, 4, 1).Where(cell => cell != (4, 4)), cell => Assert.Equal(36, board.Hits[cell]));
        Assert.All([(4, 2), (4, 6), (2, 4), (6, 4)], cell => Assert.Equal(37, board.Hits[cell]));
    }

    static Action<Stage> NoArrangement => _ => { };

    /// <summary>
    /// The first delegate fills the stage while the board is being built, and the second runs once
    /// it stands.
    /// </summary>
    static (Action<Stage>, Action<AbilityBoard>) Burst(int x, int y, ItemType type) =>
        (stage => Place(stage, x, y, type, ColorType.RED), board =>
        {
            board.Watch();
            board.Cell(x, y).Brust(false, 0, true, false);
        }
    );

    /// <summary>
    /// The pressed piece is red and the entered one blue, so the two never match by colour.
    /// </summary>
    static (Action<Stage>, Action<AbilityBoard>) Swap((int X, int Y) pressed, ItemType pressedType, (int X, int Y) entered, ItemType enteredType) =>
        (stage =>
        {
            Place(stage, pressed.X, pressed.Y, pressedType, ColorType.RED);
            Place(stage, entered.X, entered.Y, enteredType, ColorType.BLUE);
        }, board => board.Swap(pressed, entered));

    static IEnumerable<(int, int)> Row(int y) => Enumerable.Range(0, 9).Select(x => (x, y));
    static IEnumerable<(int, int)> Column(int x) => Enumerable.Range(0, 9).Select(y => (x, y));
    /// <summary>
    /// Both ends count, hence the + 1: Rows(3, 5) gives three rows.
    /// </summary>
    static IEnumerable<(int, int)> Rows(int from, int to) => Enumerable.Range(from, to - from + 1).SelectMany(Row);
    static IEnumerable<(int, int)> Columns(int from, int to) => Enumerable.Range(from, to - from + 1).SelectMany(Column);

    /// <summary>
    /// The cast to uint turns a negative coordinate into a huge number, so one comparison tests
    /// both edges. Square(0, 4, 1) loses its three cells in column -1 and keeps six.
    /// </summary>
    static IEnumerable<(int, int)> Square(int x, int y, int range) =>
        from dy in Enumerable.Range(-range, 2 * range + 1)
        from dx in Enumerable.Range(-range, 2 * range + 1)
        where (uint)(x + dx) < 9 && (uint)(y + dy) < 9
        select (x + dx, y + dy);

    /// <summary>
    /// Square(4, 4, 4) is the whole board; the filter keeps the cells as far from the centre across
    /// as down.
    /// </summary>
    static IEnumerable<(int, int)> Diagonals(int x, int y) =>
        Square(4, 4, 4).Where(cell => Math.Abs(cell.Item1 - x) == Math.Abs(cell.Item2 - y));

    // The diagonals through the cell and the two beside each, both ways.
    static IEnumerable<(int, int)> DiagonalBand(int x, int y) =>
        Square(4, 4, 4).Where(cell => Math.Abs(cell.Item1 - x - (cell.Item2 - y)) <= 1 || Math.Abs(cell.Item1 - x + (cell.Item2 - y)) <= 1);

    sealed record Case(string Name, (Action<Stage> Arrange, Action<AbilityBoard> Trigger) How, IEnumerable<(int, int)> Expected, float Seconds)
    {
        public Action<Stage> Arrange => How.Arrange;
        public Action<AbilityBoard> Trigger => How.Trigger;
    }
}
