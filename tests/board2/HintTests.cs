namespace Marrowdeen.Tests;

public class HintTests : BoardTest
{
    // The quiet rows with their two moves taken away, and two red lines one swap away, in rows 8 and 2.
    static StageSketch TwoMoves() => StageSketch.Quiet()
        .Piece(3, 0, ItemType.Normal, ColorType.YELLOW).Piece(8, 4, ItemType.Normal, ColorType.PURPLE)
        .Piece(0, 2, ItemType.Normal, ColorType.RED).Piece(1, 2, ItemType.Normal, ColorType.RED).Piece(2, 3, ItemType.Normal, ColorType.RED)
        .Piece(0, 8, ItemType.Normal, ColorType.RED).Piece(1, 8, ItemType.Normal, ColorType.RED).Piece(2, 7, ItemType.Normal, ColorType.RED);

    static HashSet<(int, int)> Places(IEnumerable<Board> cells) => [.. cells.Select(cell => (cell.X, cell.Y))];

    [Fact]
    public void After_five_idle_seconds_the_move_lowest_on_the_board_pulses_until_the_wait_ends()
    {
        Play(TwoMoves());
        Game.StepSeconds(4.5f);
        Assert.False(Match.m_HintOffer);

        Game.StepSeconds(1);
        Assert.True(Match.m_HintOffer);
        Assert.Equal([(0, 8), (1, 8), (2, 7)], Places(Match.List_HintItem.Select(item => item.m_Board)));
        var pulsing = Match.List_HintItem[0];
        Game.StepSeconds(0.35f);
        Assert.True(pulsing.Node.Zoom > 1.05f);

        Move(2, 3, 2, 2);
        Assert.False(Match.m_HintOffer);
        Assert.Empty(Match.List_HintItem);
        Assert.Equal(1, pulsing.Node.Zoom);
    }

    /// <summary>
    /// A press that starts a swap grows the piece in the very frame its hint begins. The pulse still swings between the
    /// piece's own size and its peak; it once swung from where the press had left the piece, and never came down.
    /// </summary>
    [Fact]
    public void A_hint_that_begins_as_its_piece_is_pressed_pulses_from_the_pieces_own_size()
    {
        Play(TwoMoves());
        StepUntil(() => Match.m_HintOffer, 10);
        var pulsing = Match.List_HintItem[0];
        pulsing.Node.Zoom = 1.5f;

        var (smallest, largest) = (float.MaxValue, 0f);
        for (var frame = 0; frame < 2 * Engine.FramesPerSecond; frame++)
        {
            Game.Step();
            (smallest, largest) = (Math.Min(smallest, pulsing.Node.Zoom), Math.Max(largest, pulsing.Node.Zoom));
        }

        Assert.True(smallest < 1.02f && largest is > 1.25f and <= 1.3f, $"{smallest} to {largest}");
    }

    [Fact]
    public void With_no_line_to_make_the_hint_is_a_combination_below_the_rainbow()
    {
        Play(StageSketch.Quiet().Piece(3, 0, ItemType.Normal, ColorType.YELLOW).Piece(8, 4, ItemType.Normal, ColorType.PURPLE)
            .Piece(4, 4, ItemType.Rainbow));

        Assert.Equal([(4, 5), (4, 4)], Match.GetHintBoard().Select(cell => (cell.X, cell.Y)));
    }

    [Fact]
    public void Focus_cells_that_hold_no_piece_leave_the_hint_working()
    {
        // Cell 40 is a hole, so the stage's focus finds nothing to pulse.
        Play(TwoMoves().Hole(4, 4).Tune(stage => stage.focus.Add(40)));

        Assert.False(Match.m_IsFocus);
        Game.StepSeconds(5.5f);
        Assert.True(Match.m_HintOffer);
    }

    [Fact]
    public void Focus_pieces_pulse_at_the_first_wait_and_hold_the_hint_back_until_a_move()
    {
        Play(TwoMoves().Tune(stage => stage.focus.AddRange([0 + 9 * 2, 1 + 9 * 2])));

        Assert.True(Match.m_IsFocus);
        Assert.Equal([(0, 2), (1, 2)], Places(Match.List_FocusItem.Select(item => item.m_Board)));
        Game.StepSeconds(8);
        Assert.False(Match.m_HintOffer);

        Move(2, 7, 2, 8);
        Assert.False(Match.m_IsFocus);
        Assert.Empty(Match.List_FocusItem);
    }
}
