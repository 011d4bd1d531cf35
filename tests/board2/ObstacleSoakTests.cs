/*
 * Lays out a stage crowded with panels, special pieces and a belt, then lets a random bot swap
 * pieces until the stage ends, the bot finds no move or 30 moves are made. The board is checked
 * before each choice and must come to rest after each swap. One seed feeds both the driver and the
 * bot, so a failing run can be repeated from its seed. A stage that ended is then stepped on to
 * its clear or fail state.
 */
namespace Marrowdeen.Tests;

/// <summary>Random play on a board of every obstacle, on fixed seeds: each turn ends and the board stays whole.</summary>
public sealed class ObstacleSoakTests
{
    static Stage Obstacles(bool easy)
    {
        // Each row is "rygbpo" padded to "rygbporrr", nine cells wide. The ordinary pieces among
        // them get random colours in the loop below.
        var sketch = new StageSketch([.. Enumerable.Repeat("rygbpo".PadRight(9, 'r'), Stage.Side)])
            .Layer(0, 1, PanelType.JewelTree_A).Layer(1, 1, PanelType.JewelTree_B).Layer(0, 2, PanelType.JewelTree_C).Layer(1, 2, PanelType.JewelTree_D)
            .Layer(3, 1, PanelType.Cake_A, 3).Layer(4, 1, PanelType.Cake_B, 3).Layer(3, 2, PanelType.Cake_C, 3).Layer(4, 2, PanelType.Cake_D, 3)
            .Layer(6, 1, PanelType.S_Tree, 2).Layer(8, 2, PanelType.Bottle_Cage, 2).Layer(7, 3, PanelType.Ring, (int)ColorType.Rnd)
            .Layer(2, 4, PanelType.IceCream_Block, 1).Layer(6, 5, PanelType.MagicColor)
            .Piece(5, 0, ItemType.Donut).Piece(2, 0, ItemType.Spiral).Piece(4, 4, ItemType.JellyBear, ColorType.Rnd)
            .Piece(0, 4, ItemType.TimeBomb, ColorType.Rnd).Piece(8, 4, ItemType.Mystery, ColorType.Rnd)
            .Piece(1, 5, ItemType.Chameleon, ColorType.Rnd).Piece(7, 6, ItemType.Key, ColorType.Rnd).Piece(3, 6, ItemType.Key, ColorType.Rnd)
            .Piece(5, 6, ItemType.JellyMon, ColorType.Rnd).Piece(6, 2, ItemType.Rainbow).Piece(2, 5, ItemType.Butterfly, ColorType.Rnd)
            .Layer(8, 7, PanelType.JellyBearStart)
            .Belt(0, 8, ConveyerBeltType.Start, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Belt(1, 8, ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Belt(2, 8, ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Top)
            .Belt(2, 7, ConveyerBeltType.Mid, ConveyerBeltDir.Bottom, ConveyerBeltDir.Right)
            .Belt(3, 7, ConveyerBeltType.End, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Goal(MissionType.Bear, MissionKind.Bear, easy ? 1 : 4).Goal(MissionType.OrderN, MissionKind.Purple, easy ? 6 : 99)
            .Tune(stage =>
            {
                stage.limit_Move = 30;
                // Higher than the 30-move limit, so a bomb that loses one count a move does not
                // run out first.
                stage.TimeBomb_FirstCount = 40;
                (stage.Bear_Interval, stage.Bear_MaxExist) = (2, 2);
                for (var i = 0; i < Stage.CellCount; i++)
                {
                    // Special pieces are skipped and keep the colour given to them above.
                    if (stage.items[i] == ItemType.Normal)
                        stage.colors[i] = ColorType.Rnd;
                }
            });
        return sketch.Stage;
    }

    // Easy goals are met within a few moves, and the bonus then sets off what the obstacles left on the board.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Random_play_among_every_obstacle_ends_every_turn_and_keeps_the_board_whole(long seed, bool easy)
    {
        // Disposed even when an assertion throws, so one seed's game does not linger into the next
        // case.
        using var game = new GameDriver { Seed = seed };
        game.PlayStage(Obstacles(easy), 60);
        var bot = new Bot(Bot.Random, new Rng(seed));

        var move = 0;
        for (; !game.HasEnded && move < 30; move++)
        {
            // Some obstacles hold a cell without a piece, so empty cells are allowed.
            BoardChecks.Hold(game.Match, everyCellFilled: false, when: $"seed {seed}, move {move}");
            // A null choice fails the pattern and ends the run; otherwise from and to are set for
            // the swap below.
            if (bot.Choose(game.Match) is not var (from, to))
                break;
            game.Swap(from.X, from.Y, to.X, to.Y);
            Assert.True(game.TryAwaitRest(), $"The board never came to rest after move {move}.");
        }
        // Keeps a run that stopped early from passing unnoticed: fewer than 20 finished moves are
        // accepted only if the stage ended.
        Assert.True(move >= 20 || game.HasEnded, $"Only {move} moves were played.");
        if (game.HasEnded)
            Assert.True(game.TryStepUntil(() => game.Match.m_MatchState is MatchState.GameClear or MatchState.GameFail, 60));
        Assert.Empty(game.Errors);
    }
}
