namespace Marrowdeen.Tests;

public class LineAbilityTests
{
    [Fact]
    public void TheBoardStartsAtRest()
    {
        using var board = new AbilityBoard();
        Assert.True(board.Settled);
        Assert.Equal(ItemType.Normal, board.Cell(4, 4).m_Item!.m_ItemType);
        Assert.Equal(AbilityBoard.Plain(4, 4), board.Cell(4, 4).m_Item!.m_Color);
        Assert.Empty(board.Game.Errors);
    }
}
