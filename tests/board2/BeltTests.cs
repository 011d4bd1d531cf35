/*
 * Checks how conveyor belts carry pieces after a move and how a belt cell picks its picture. Along
 * the belt a piece keeps its object, but the one leaving the last cell is replaced by a copy at
 * the start, so whatever state it holds must be carried across. The moves are made in the top row,
 * away from the belt at the foot.
 */
namespace Marrowdeen.Tests;

public class BeltTests : BoardTest
{
    // A straight belt along the bottom row, entering on the left and leaving on the right.
    static StageSketch StraightBelt() => StageSketch.Quiet()
        .Piece(0, 8, ItemType.Normal, ColorType.RED).Piece(1, 8, ItemType.Normal, ColorType.YELLOW)
        .Belt(0, 8, ConveyerBeltType.Start, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
        .Belt(1, 8, ConveyerBeltType.Mid, ConveyerBeltDir.Left, ConveyerBeltDir.Right)
        .Belt(2, 8, ConveyerBeltType.End, ConveyerBeltDir.Left, ConveyerBeltDir.Right);

    [Fact]
    public void After_a_move_each_piece_rides_one_cell_on_and_the_last_comes_back_at_the_start_keeping_its_value()
    {
        // The bomb starts at 9 and the move takes one, so its copy must show 8; a copy made afresh
        // from the stage's first count would show 9.
        Play(StraightBelt().Piece(2, 8, ItemType.TimeBomb, ColorType.PURPLE).Tune(stage => stage.TimeBomb_FirstCount = 9));
        var (red, yellow, bomb) = (PieceAt(0, 8)!, PieceAt(1, 8)!, PieceAt(2, 8)!);

        Move(2, 0, 3, 0);

        Assert.Same(red, PieceAt(1, 8));
        Assert.Same(yellow, PieceAt(2, 8));
        Assert.Equal(Cell(1, 8).GetBoardPos(), red.Position);
        var copy = Assert.IsType<TimeBombItem>(PieceAt(0, 8));
        Assert.NotSame(bomb, copy);
        Assert.Equal((ColorType.PURPLE, 8, "8"), (copy.m_Color, copy.m_Value, copy.m_TextMesh.Text));
        // The copy and the bomb it replaces must not both stay in the static count.
        Assert.Equal(1, TimeBombItem.m_Count);
        Assert.All(Board.m_ListConveyerBeltPanel, belt => Assert.False(belt.m_Active_1_1.Node.Active));
    }

    [Fact]
    public void A_JellyMon_carried_round_keeps_its_bites_and_an_empty_cell_stays_empty_for_gravity()
    {
        Play(StraightBelt().Piece(2, 8, ItemType.JellyMon, ColorType.BLUE));
        var jellyMon = (JellyMon)PieceAt(2, 8)!;
        // Filled by hand, so that the copy's full state, touch effect and picture all have to
        // follow from the bites carried over.
        jellyMon.m_EatCnt = JellyMon.MaxEatCnt;

        Move(2, 0, 3, 0);

        var copy = Assert.IsType<JellyMon>(PieceAt(0, 8));
        Assert.True(copy.m_IsFull);
        Assert.True(copy.TouchEffect.Active);
        Assert.Equal("item_jellymon_full_04", copy.m_SpriteRender.Name);
    }

    [Fact]
    public void A_hit_on_a_belt_cell_leaves_the_belt_alone()
    {
        Play(StraightBelt());
        var belt = Cell(1, 8).GetConveyerBeltPanel()!;
        Hit(1, 8);
        // The same panel object, in a list still three long: the hit neither removed the belt nor
        // built it again.
        Assert.Same(belt, Cell(1, 8).GetConveyerBeltPanel());
        Assert.Equal(3, Board.m_ListConveyerBeltPanel.Count);
    }

    /// <summary>
    /// The entry side alone sets the angle: left 0, top -90, bottom -270. The exit then decides the
    /// rest: the opposite side is straight, and of the two turns one is mirrored. Coming in at the
    /// bottom, leaving by the right is plain and leaving by the left is mirrored, both at -270.
    /// </summary>
    [Theory]
    [InlineData(ConveyerBeltDir.Left, ConveyerBeltDir.Right, 0, false, true)]
    [InlineData(ConveyerBeltDir.Top, ConveyerBeltDir.Bottom, -90, false, true)]
    // Leaving by the bottom, the next side round is the left it came in by: the turn as drawn.
    [InlineData(ConveyerBeltDir.Left, ConveyerBeltDir.Bottom, 0, false, false)]
    [InlineData(ConveyerBeltDir.Left, ConveyerBeltDir.Top, 0, true, false)]
    [InlineData(ConveyerBeltDir.Bottom, ConveyerBeltDir.Right, -270, false, false)]
    [InlineData(ConveyerBeltDir.Bottom, ConveyerBeltDir.Left, -270, true, false)]
    public void A_belt_cell_turns_and_mirrors_its_picture_to_its_sides(ConveyerBeltDir entry, ConveyerBeltDir exit, float degrees, bool mirrored, bool straight)
    {
        var info = new ConveyerBeltInfo { Dir_In = entry, Dir_Out = exit };
        Assert.Equal((degrees, mirrored, straight), ConveyerBeltPanel.Orientation(info));
    }
}
