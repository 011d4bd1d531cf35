/*
 * Scatters random special pieces over a board, then plays up to eight random swaps of neighbours
 * that include a special, letting the game come to rest after each. One seeded random source deals
 * both the pieces and the swaps, so a failing seed can be run again.
 */
using static Marrowdeen.Tests.AbilityBoard;

namespace Marrowdeen.Tests;

/// <summary>Boards crowded with specials, swapped at random: every turn must come to rest, with nothing left holding it.</summary>
public class AbilityStormTests
{
    static readonly ItemType[] Specials =
        [ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow, ItemType.Butterfly, ItemType.Ghost];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryTurnOfACrowdedBoardComesToRest(int seed)
    {
        var random = new Random(seed);
        using var board = new AbilityBoard(stage =>
        {
            // Cells are drawn with repeats and a later piece replaces an earlier one, so at most
            // 24 specials stand; random.Next(1, 5) gives colours 1 to 4.
            for (var i = 0; i < 24; i++)
            {
                var type = Specials[random.Next(Specials.Length)];
                Place(stage, random.Next(9), random.Next(9), type, type is ItemType.Rainbow or ItemType.Ghost ? ColorType.None : (ColorType)random.Next(1, 5));
            }
        }, seed);

        for (var turn = 0; turn < 8; turn++)
        {
            // Looking only right and down lists each neighbouring pair once.
            var pairs = (from cell in board.Match.m_ListBoard
                         from next in new[] { cell.Right, cell.Bottom }
                         where next is not null && (IsSpecial(cell) || IsSpecial(next))
                         select (cell, next)).ToList();
            if (pairs.Count == 0)
                break;
            var (from, to) = pairs[random.Next(pairs.Count)];
            board.Game.Swap(from.X, from.Y, to.X, to.Y);

            Assert.True(board.Game.TryStepUntil(() => board.Game.IsAtRest && board.Settled, 60), $"turn {turn} never came to rest");
            Assert.False(board.Match.SpecialEffect);
            Assert.False(CakePanel.IsCakeAbility);
            // An empty cell fails here too, since its null is not the cell.
            Assert.All(board.Match.m_ListBoard, cell => Assert.Same(cell, cell.m_Item?.m_Board));
        }
        Assert.Empty(board.Game.Errors);
    }

    static bool IsSpecial(Board cell) => cell.m_Item is { m_ItemType: not ItemType.Normal };
}
