/*
 * Each test lays a special piece in the bottom row, swaps it with its neighbour, waits for the
 * board to rest and then checks the cost and the outcome. A swap that counts takes limit_Move from
 * 30 to 29, while a refused one leaves it at 30.
 */
namespace Marrowdeen.Tests;

/// <summary>A swap of two special pieces is led by the same kind whoever was pressed, and counts its pair's goal.</summary>
public sealed class CombinationTests
{
    static Stage LineBesideBomb => TestStages.From(
        ".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........",
        "...-o....").WithGoals((MissionType.OrderS, MissionKind.Bomb_Line, 1), (MissionType.OrderS, MissionKind.Line, 5));

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    public void ABombLeadsALineWhicheverIsDragged(int from, int to)
    {
        using var game = TestStages.Play(LineBesideBomb);
        // These are cells, which stay put while pieces move, so the line piece itself is kept
        // apart to be compared by reference.
        var (line, bomb) = (game.Match.GetBoard(3, 8)!, game.Match.GetBoard(4, 8)!);
        var linePiece = line.m_Item!;

        game.Swap(from, 8, to, 8);
        game.AwaitRest();

        var mission = MissionManager.Instance;
        Assert.Equal(0, mission.GetMissionLeftCnt(MissionType.OrderS, MissionKind.Bomb_Line));
        Assert.Equal(29, game.Match.m_CSD.limit_Move);
        // After the drag from 3 to 4 a mere exchange would leave the line piece in this cell,
        // unspent.
        Assert.NotSame(linePiece, bomb.m_Item);
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void ARainbowCombinesWithAPlainPieceAndTheSwapCounts()
    {
        using var game = TestStages.Play(TestStages.From(
            ".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........",
            "...*.....").WithGoals((MissionType.OrderS, MissionKind.Rainbow, 1)));

        game.Swap(3, 8, 4, 8);
        game.AwaitRest();

        Assert.Equal(0, MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderS, MissionKind.Rainbow));
        Assert.Equal(29, game.Match.m_CSD.limit_Move);
        BoardChecks.Hold(game.Match);
    }

    [Fact]
    public void ALineDoesNotCombineWithAPlainPiece()
    {
        // Moving (3, 0) to (2, 0) would line up three purples, so the board has a move and the
        // refused swap gives no cause for a shuffle.
        using var game = TestStages.Play(TestStages.From(
            "PP.P.....", ".........", ".........", ".........", ".........", ".........", ".........", ".........",
            "...-....."));
        var line = game.Match.GetBoard(3, 8)!.m_Item!;

        game.Swap(3, 8, 4, 8);
        game.AwaitRest();

        Assert.Same(line, game.Match.GetBoard(3, 8)!.m_Item);
        Assert.Equal(30, game.Match.m_CSD.limit_Move);
    }
}
