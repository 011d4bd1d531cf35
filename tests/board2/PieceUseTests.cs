namespace Marrowdeen.Tests;

public class PieceUseTests : BoardTest
{
    [Fact]
    public void A_fall_asked_of_a_piece_burst_in_its_pop_in_does_not_move_the_piece_in_its_next_use()
    {
        Play(StageSketch.Quiet());
        var (first, second) = (Cell(2, 0), Cell(6, 0));

        // Every free plain piece is taken, so the piece burst below is the one the next refill gets.
        var spares = Enumerable.Range(0, 300).Select(_ => Cell(8, 8).CreateItem(ItemType.Normal, ColorType.BLUE)!).ToList();
        first.ItemDestroy();
        var piece = first.GenItem(ItemType.Normal, ColorType.RED, falling: true)!;
        first.ItemDropAnim(true, false);
        // A rainbow's spark ends the pop-in early, and the piece bursts before its fall begins.
        piece.Node.KillTweens();
        Game.StepSeconds(0.2f);
        first.ItemDestroy();

        second.ItemDestroy();
        Assert.Same(piece, second.GenItem(ItemType.Normal, ColorType.RED, falling: true));
        second.ItemDropAnim(true, false);
        spares.ForEach(spare => spare.Destroy());
        Match.SetStep(StepType.Matching);
        Game.StepSeconds(0.1f);
        Game.AwaitRest();

        Assert.Same(piece, second.m_Item);
        BoardChecks.Hold(Match, when: "after the refill");
    }
}
