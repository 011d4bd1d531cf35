/*
 * Checks what ice cream, magic colour cells and belts do at the end of a turn. Each test plays a
 * quiet sketch with one obstacle or several, makes a swap or a booster hit, and compares panels,
 * pieces and goals with what was there before. IceCreamPanel.m_Count is static and gives the
 * number of ice cream panels on the board. The goal of 99 purple pieces is out of reach in one or
 * two moves, so the stage does not end under the test.
 */
namespace Marrowdeen.Tests;

public class ObstacleStepTests : BoardTest
{
    [Fact]
    public void Ice_cream_spreads_a_copy_of_its_strength_every_second_move_and_the_goal_grows_by_it()
    {
        Play(StageSketch.Quiet().Layer(2, 6, PanelType.IceCream_Block, 3)
            .Goal(MissionType.IceCream, MissionKind.IceCream, 3).Goal(MissionType.OrderN, MissionKind.Purple, 99)
            .Tune(stage => stage.IceCream_Interval = 2));
        var left = GoalLeft(MissionKind.IceCream);

        Move(2, 0, 3, 0);
        // With an interval of 2 the first move leaves one panel, and the second brings the copy.
        Assert.Equal(1, IceCreamPanel.m_Count);

        Move(7, 4, 8, 4);
        Assert.Equal(2, IceCreamPanel.m_Count);
        var grown = Match.m_ListBoard.Single(cell => cell.GetPanel<IceCreamPanel>() is not null && (cell.X, cell.Y) != (2, 6));
        // The distances add up to 1 only for a side neighbour: (3, 6) gives 1 + 0, while the
        // diagonal (3, 7) gives 1 + 1.
        Assert.Equal(1, Math.Abs(grown.X - 2) + Math.Abs(grown.Y - 6));
        Assert.Equal(3, grown.GetPanel<IceCreamPanel>()!.Defence);
        Assert.Null(grown.m_Item);
        // The goal grows by the copy's strength of 3, not by one for the new cell.
        Assert.Equal(left + 3, GoalLeft(MissionKind.IceCream));
    }

    [Fact]
    public void Ice_cream_hit_in_a_move_does_not_spread_after_it()
    {
        Play(StageSketch.Quiet().Layer(1, 1, PanelType.IceCream_Block, 2)
            .Goal(MissionType.IceCream, MissionKind.IceCream, 3).Goal(MissionType.OrderN, MissionKind.Purple, 99));

        Move(2, 0, 3, 0);

        Assert.Equal(1, IceCreamPanel.m_Count);
        // Strength fell from 2 to 1, which proves that the move did hit the ice cream.
        Assert.Equal(1, Cell(1, 1).GetPanel<IceCreamPanel>()?.Defence);
    }

    [Fact]
    public void A_magic_colour_cell_recolours_its_piece_after_a_move_and_passes_over_a_colourless_one()
    {
        Play(StageSketch.Quiet().Layer(6, 6, PanelType.MagicColor).Piece(6, 6, ItemType.Normal, ColorType.BLUE)
            .Layer(8, 8, PanelType.MagicColor).Piece(8, 8, ItemType.Rainbow));
        // Kept so the test can tell a piece recoloured in place from a new one put there.
        var piece = PieceAt(6, 6)!;

        Move(2, 0, 3, 0);

        Assert.Same(piece, PieceAt(6, 6));
        Assert.NotEqual(ColorType.BLUE, piece.m_Color);
        Assert.Equal((1f, 0f), (piece.Node.Zoom, piece.Node.Rotation));
        Assert.IsType<RainbowItem>(PieceAt(8, 8));
    }

    [Fact]
    public void A_stage_started_again_in_the_middle_of_a_recolouring_recolours_after_its_own_next_move()
    {
        static StageSketch Magic() => StageSketch.Quiet().Layer(6, 6, PanelType.MagicColor).Piece(6, 6, ItemType.Normal, ColorType.BLUE);
        Play(Magic());
        Game.Swap(2, 0, 3, 0);
        // Stops inside the recolouring step, so the restart below cuts it off halfway.
        StepUntil(() => Match.m_StepType == StepType.MagicColor);

        Match.StartGame(Magic().Stage);
        Game.AwaitPopup(Popups.Goals);
        Game.PressBack();
        Game.AwaitRest();
        var piece = PieceAt(6, 6)!;

        Game.Swap(2, 0, 3, 0);
        // A turn held up by anything left from the interrupted step would run into this limit and
        // fail here.
        Assert.True(Game.TryAwaitRest(30));
        Assert.NotEqual(ColorType.BLUE, piece.m_Color);
    }

    [Fact]
    public void A_booster_turn_moves_no_obstacle()
    {
        Play(StageSketch.Quiet().Layer(2, 6, PanelType.IceCream_Block, 3).Layer(6, 6, PanelType.MagicColor)
            .Piece(6, 6, ItemType.Normal, ColorType.BLUE)
            .Belt(0, 8, ConveyerBeltType.Start, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Belt(1, 8, ConveyerBeltType.End, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            .Goal(MissionType.IceCream, MissionKind.IceCream, 3).Goal(MissionType.OrderN, MissionKind.Purple, 99)
            .Tune(stage => stage.IceCream_Interval = 1));
        // With an interval of 1 a counted move would spread the ice cream, and one belt step would
        // change this pair, so both must stay as they are.
        var belt = (PieceAt(0, 8)!, PieceAt(1, 8)!);

        Hit(4, 2);

        Assert.Equal(1, IceCreamPanel.m_Count);
        Assert.Equal(ColorType.BLUE, PieceAt(6, 6)!.m_Color);
        Assert.Equal(belt, (PieceAt(0, 8)!, PieceAt(1, 8)!));
    }
}
