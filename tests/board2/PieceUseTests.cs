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

    public static TheoryData<ItemType> Kinds => [.. ItemKinds.All.Select(kind => kind.Type)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_piece_taken_again_shows_nothing_of_a_turn_a_fade_or_a_tint_cut_short_in_its_last_use(ItemType type)
    {
        Play(StageSketch.Quiet());
        var cell = Cell(8, 8);
        var colour = ItemKinds.All.First(kind => kind.Type == type).Sprites.Count > 1 ? ColorType.RED : ColorType.None;
        var used = cell.CreateItem(type, colour)!;

        // As a butterfly's flight, a belt's fade, a chameleon's change and a magic tile's turn leave a piece when a
        // stage start cuts them short.
        var picture = used.m_SpriteRender;
        (used.Node.Rotation, used.Node.Scale, used.Node.Opacity) = (-130, new Vec2(-1.4f, 1.4f), 0.2f);
        (picture.Tint, picture.Node.LocalPosition, picture.Node.Rotation) = (Color.White.Faded(0.1f), new Vec3(0.03f, -0.02f, 0), 200);
        ObjectPool.Instance.Restore_All();

        var spares = new List<Item>();
        Item again;
        while ((again = cell.CreateItem(type, colour)!) != used)
            spares.Add(again);
        spares.ForEach(spare => spare.Destroy());

        Assert.Equal((0f, Vec2.One, 1f), (again.Node.Rotation, again.Node.Scale, again.Node.Opacity));
        Assert.Equal((Color.White, Vec3.Zero, 0f), (picture.Tint, picture.Node.LocalPosition, picture.Node.Rotation));
    }
}
