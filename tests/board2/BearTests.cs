/*
 * Checks what jelly bears do at the end of a turn: climb by trading places with the piece above,
 * leave from the top row, and come in at a JellyBearStart cell. Two tests start the turn with a
 * swap in the top row, and the last bursts a bear directly with Hit. Pieces are compared by
 * reference, which tells a moved piece from a new one.
 */
namespace Marrowdeen.Tests;

public class BearTests : BoardTest
{
    [Fact]
    public void After_a_move_bears_climb_against_the_fall_leave_at_the_edge_and_a_new_one_arrives_on_its_start_cell()
    {
        // Two bears are drawn and three may exist, so the limit leaves room for an arrival after
        // this move.
        Play(StageSketch.Quiet()
            .Piece(4, 6, ItemType.JellyBear, ColorType.RED).Piece(6, 0, ItemType.JellyBear, ColorType.RED)
            // In the corner no colour can line up, so the new bear stays.
            .Layer(8, 8, PanelType.JellyBearStart)
            .Goal(MissionType.Bear, MissionKind.Bear, 5).Goal(MissionType.OrderN, MissionKind.Purple, 99)
            .Tune(stage => (stage.Bear_Interval, stage.Bear_MaxExist) = (1, 3)));
        var (climber, above, leaver) = (PieceAt(4, 6)!, PieceAt(4, 5)!, PieceAt(6, 0)!);
        var colour = leaver.m_Color;
        var left = GoalLeft(MissionKind.Bear);

        Move(2, 0, 3, 0);

        Assert.Same(climber, PieceAt(4, 5));
        Assert.Same(above, PieceAt(4, 6));
        Assert.Equal(Cell(4, 5).GetBoardPos(), climber.Position);
        // The object that left is still a bear; its cell now holds a different, plain piece of the
        // same colour.
        Assert.IsType<JellyBearItem>(leaver, exactMatch: false);
        Assert.Equal((ItemType.Normal, colour), (PieceAt(6, 0)?.m_ItemType, PieceAt(6, 0)?.m_Color));
        // Leaving at the edge does not count towards the bear goal.
        Assert.Equal(left, GoalLeft(MissionKind.Bear));
        Assert.IsType<JellyBearItem>(PieceAt(8, 8));
        Assert.Equal(Vec2.One, PieceAt(8, 8)!.Node.Scale);
        // 2 at the start - 1 that left + 1 that arrived = 2.
        Assert.Equal(2, JellyBearItem.m_Count);
    }

    [Fact]
    public void A_bear_under_a_piece_that_cannot_fall_waits()
    {
        Play(StageSketch.Quiet().Piece(4, 6, ItemType.JellyBear, ColorType.RED).Layer(4, 5, PanelType.Ice_Cage, 2)
            .Goal(MissionType.Bear, MissionKind.Bear, 5).Goal(MissionType.OrderN, MissionKind.Purple, 99));
        var bear = PieceAt(4, 6)!;

        Move(2, 0, 3, 0);

        Assert.Same(bear, PieceAt(4, 6));
    }

    [Fact]
    public void Once_the_bear_goal_is_met_the_bears_left_turn_plain_and_none_arrive()
    {
        Play(StageSketch.Quiet().Piece(4, 6, ItemType.JellyBear, ColorType.RED).Piece(6, 6, ItemType.JellyBear, ColorType.BLUE)
            .Layer(7, 7, PanelType.JellyBearStart)
            .Goal(MissionType.Bear, MissionKind.Bear, 1).Goal(MissionType.OrderN, MissionKind.Purple, 99)
            .Tune(stage => (stage.Bear_Interval, stage.Bear_MaxExist) = (1, 3)));

        // Bursting the red bear takes the goal from 1 to 0, which must turn the blue one plain and
        // keep the start cell from sending more.
        Hit(4, 6);

        Assert.Equal(0, GoalLeft(MissionKind.Bear));
        Assert.Equal(0, JellyBearItem.m_Count);
        Assert.Equal((ItemType.Normal, ColorType.BLUE), (PieceAt(6, 6)?.m_ItemType, PieceAt(6, 6)?.m_Color));
    }
}
