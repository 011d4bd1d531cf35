namespace Marrowdeen.Tests;

public class JellyMonTests : BoardTest
{
    JellyMon Fed(int x, int y, int bites)
    {
        var jellyMon = (JellyMon)PieceAt(x, y)!;
        for (var bite = 0; bite < bites; bite++)
            jellyMon.EatCount();
        jellyMon.FullCheck();
        return jellyMon;
    }

    [Fact]
    public void A_full_JellyMon_is_selected_by_a_tap_and_jumps_onto_the_next_piece_tapped_without_costing_a_move()
    {
        Play(StageSketch.Quiet().Piece(4, 6, ItemType.JellyMon, ColorType.BLUE));
        var jellyMon = Fed(4, 6, JellyMon.MaxEatCnt);
        Assert.True(jellyMon.TouchEffect.Active);
        Assert.Equal("item_jellymon_full_04", jellyMon.m_SpriteRender.Name);
        var moves = Match.m_CSD.limit_Move;

        Game.TapCell(4, 6);
        Assert.Same(jellyMon, JellyMon.m_BrustJellyMon);
        Assert.Equal(TouchState.JellyMonDrop, Match.m_TouchState);

        Game.TapCell(6, 2);
        Assert.True(JellyMon.JellyMon_Fly);
        Game.StepSeconds(0.5f);
        Assert.InRange(jellyMon.Node.Zoom, 1.9f, 2.01f);
        Game.StepSeconds(0.6f);
        Assert.False(JellyMon.JellyMon_Fly);
        Assert.Equal(TouchState.NotTouch, Match.m_TouchState);
        StepUntil(() => JellyMon.m_BrustJellyMon is null, 5);
        Game.AwaitRest();

        // The blast empties the cells round the landing, so the new JellyMon may have fallen further down its column.
        var landed = Assert.IsType<JellyMon>(Assert.Single(Match.m_ListBoard, cell => cell.m_Item is JellyMon).m_Item);
        Assert.Equal(6, landed.m_Board.X);
        Assert.False(landed.m_IsFull);
        Assert.Equal(0, landed.m_EatCnt);
        Assert.Equal(landed.List_KindSprite[(int)landed.m_Color - 1], landed.m_SpriteRender.Name);
        Assert.IsNotType<JellyMon>(PieceAt(4, 6));
        Assert.Null(JellyMon.m_BrustJellyMon);
        Assert.False(JellyMon.JellyMon_Fly);
        Assert.Equal((TouchState.Switching, moves), (Match.m_TouchState, Match.m_CSD.limit_Move));
    }

    [Fact]
    public void Ten_bites_are_not_enough_and_a_second_tap_drops_the_selection()
    {
        Play(StageSketch.Quiet().Piece(4, 6, ItemType.JellyMon, ColorType.BLUE).Piece(6, 6, ItemType.JellyMon, ColorType.RED));
        var hungry = Fed(4, 6, JellyMon.MaxEatCnt - 1);
        Fed(6, 6, JellyMon.MaxEatCnt);

        Game.TapCell(4, 6);
        Assert.False(hungry.m_IsFull);
        Assert.Null(JellyMon.m_BrustJellyMon);

        Game.TapCell(6, 6);
        Assert.NotNull(JellyMon.m_BrustJellyMon);
        Game.TapCell(6, 6);
        Assert.Null(JellyMon.m_BrustJellyMon);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }
}
