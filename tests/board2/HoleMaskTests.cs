namespace Marrowdeen.Tests;

public class HoleMaskTests : BoardTest
{
    [Fact]
    public void A_piece_over_a_hole_is_out_of_sight_there_while_a_piece_flying_over_it_is_not()
    {
        Play(StageSketch.Quiet().Hole(4, 4).Belt(7, 6, ConveyerBeltType.End, ConveyerBeltDir.Left, ConveyerBeltDir.Right));
        var piece = PieceAt(4, 3)!;
        var touch = piece.Node.Get<TouchArea>();

        // Pressing shares what is drawn, so a piece that can be found by the pointer is one that shows.
        TouchArea? FoundAt(Vec3 place)
        {
            piece.Position = place;
            Game.Step();
            return Game.Engine.Input.AreaAt(piece.Node.ScreenPosition);
        }

        Assert.Same(touch, FoundAt(Cell(4, 3).GetBoardPos()));
        Assert.NotSame(touch, FoundAt(Cell(4, 4).GetBoardPos()));
        Assert.Same(touch, FoundAt(Cell(4, 4).GetBoardPos() + (0, 0, -1)));

        // Beyond a belt's open end only what the belt carries, a little behind the board, is out of sight: the piece
        // of the cell there is not.
        var beyond = Cell(8, 6).GetBoardPos();
        Assert.NotSame(touch, FoundAt(beyond + (0, 0, 0.11f)));
        piece.Position = Cell(4, 3).GetBoardPos();
        Game.Step();
        Assert.Same(PieceAt(8, 6)!.Node.Get<TouchArea>(), Game.Engine.Input.AreaAt(PieceAt(8, 6)!.Node.ScreenPosition));
    }
}
