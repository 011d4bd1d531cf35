/*
 * Checks a JellyMon from its first bite to its landing, and what happens when a cut scene, a
 * booster or leaving the stage cuts in. The tests feed the piece directly with EatCount and
 * FullCheck instead of playing matches, then tap it to select it and tap another cell to send it
 * there. They follow the static m_BrustJellyMon, which holds the selected piece, the static
 * JellyMon_Fly, and Match.m_TouchState. In a plain jump the touch state goes from JellyMonDrop to
 * NotTouch and ends at Switching. Being static, the first two can outlive a board, so they are
 * checked again on the next one.
 */
namespace Marrowdeen.Tests;

public class JellyMonTests : BoardTest
{
    JellyMon Fed(int x, int y, int bites)
    {
        var jellyMon = (JellyMon)PieceAt(x, y)!;
        for (var bite = 0; bite < bites; bite++)
            jellyMon.EatCount();
        // Bites are only counted above; the tests read fullness after this call, and a piece one
        // bite short stays hungry.
        jellyMon.FullCheck();
        return jellyMon;
    }

    [Fact]
    public void A_JellyMon_chosen_while_the_truck_is_away_takes_the_board_when_it_comes_back()
    {
        Play(StageSketch.Quiet().Piece(4, 6, ItemType.JellyMon, ColorType.BLUE));
        var jellyMon = Fed(4, 6, JellyMon.MaxEatCnt);
        var screen = UI_ThreeMatch.Instance;
        screen.CurrentTruckGrade = 16;
        screen.Run(screen.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        // Half a second in, the cut scene is still running, so the tap below selects the piece
        // while the touch state stays NotTouch.
        Game.StepSeconds(0.5f);

        Game.TapCell(4, 6);
        Assert.Same(jellyMon, JellyMon.m_BrustJellyMon);
        Assert.Equal(TouchState.NotTouch, Match.m_TouchState);

        // The selection made during the cut scene takes effect when it ends, so the next tap sends
        // the JellyMon without selecting it again.
        Game.StepUntil(() => !screen.isCutScene, 4);
        Assert.Equal(TouchState.JellyMonDrop, Match.m_TouchState);
        Game.TapCell(6, 2);
        Assert.True(JellyMon.JellyMon_Fly);
    }

    [Fact]
    public void A_full_JellyMon_is_selected_by_a_tap_and_jumps_onto_the_next_piece_tapped_without_costing_a_move()
    {
        Play(StageSketch.Quiet().Piece(4, 6, ItemType.JellyMon, ColorType.BLUE));
        var jellyMon = Fed(4, 6, JellyMon.MaxEatCnt);
        Assert.True(jellyMon.TouchEffect.Active);
        Assert.Equal("item_jellymon_full_04", jellyMon.m_SpriteRender.Name);
        // Read before the selecting tap, so the comparison at the end covers both taps and the
        // blast.
        var moves = Match.m_CSD.limit_Move;

        Game.TapCell(4, 6);
        Assert.Same(jellyMon, JellyMon.m_BrustJellyMon);
        Assert.Equal(TouchState.JellyMonDrop, Match.m_TouchState);

        Game.TapCell(6, 2);
        Assert.True(JellyMon.JellyMon_Fly);
        // At 0.5 seconds the piece is in the air at about twice its size; by 1.1 seconds the
        // flight is over.
        Game.StepSeconds(0.5f);
        Assert.InRange(jellyMon.Node.Zoom, 1.9f, 2.01f);
        Game.StepSeconds(0.6f);
        Assert.False(JellyMon.JellyMon_Fly);
        Assert.Equal(TouchState.NotTouch, Match.m_TouchState);
        // JellyMon_Fly clears at touchdown but m_BrustJellyMon is held longer, so the end of the
        // jump is judged by the latter.
        StepUntil(() => JellyMon.m_BrustJellyMon is null, 5);
        Game.AwaitRest();

        // The blast empties the cells round the landing, so the new JellyMon may have fallen further down its column.
        var landed = Assert.IsType<JellyMon>(Assert.Single(Match.m_ListBoard, cell => cell.m_Item is JellyMon).m_Item);
        Assert.Equal(6, landed.m_Board.X);
        // The landed JellyMon starts over: hungry, with no bites, and with the plain sprite of its
        // colour.
        Assert.False(landed.m_IsFull);
        Assert.Equal(0, landed.m_EatCnt);
        // The sprite list starts at 0 and the colours that use it at 1, hence the minus one.
        Assert.Equal(landed.List_KindSprite[(int)landed.m_Color - 1], landed.m_SpriteRender.Name);
        Assert.IsNotType<JellyMon>(PieceAt(4, 6));
        Assert.Null(JellyMon.m_BrustJellyMon);
        Assert.False(JellyMon.JellyMon_Fly);
        // Comparing both values as one pair shows that input is open again and that the jump cost
        // no move.
        Assert.Equal((TouchState.Switching, moves), (Match.m_TouchState, Match.m_CSD.limit_Move));
    }

    [Fact]
    public void Ten_bites_are_not_enough_and_a_second_tap_drops_the_selection()
    {
        Play(StageSketch.Quiet().Piece(4, 6, ItemType.JellyMon, ColorType.BLUE).Piece(6, 6, ItemType.JellyMon, ColorType.RED));
        // One bite short of the limit, so the tap on this piece must select nothing.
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

/// <summary>
/// Each test plays the same sketch with one JellyMon at (4, 6). Jump fills the piece itself, so
/// tests that need it full but still on its cell call Full alone.
/// </summary>
public class JellyMonJumpTests : BoardTest
{
    static StageSketch Sketch() => StageSketch.Quiet().Piece(4, 6, ItemType.JellyMon, ColorType.BLUE);

    /// <summary>
    /// Needs a stage in play with the JellyMon still on (4, 6); the cast throws if another kind of
    /// piece is there.
    /// </summary>
    JellyMon Full()
    {
        var jellyMon = (JellyMon)PieceAt(4, 6)!;
        for (var bite = 0; bite < JellyMon.MaxEatCnt; bite++)
            jellyMon.EatCount();
        jellyMon.FullCheck();
        return jellyMon;
    }

    UI_ThreeMatch Screen => UI_ThreeMatch.Instance;

    /// <summary>
    /// Looked up afresh on each read, so a test must store the count before the booster is used to
    /// have something to compare with.
    /// </summary>
    int Hammers => GameData.Current.MyItemCnt[(int)UI_ThreeMatch.CashItem.Hammer];

    /// <summary>Selects the full JellyMon and sends it onto a piece of column 6.</summary>
    JellyMon Jump()
    {
        var jellyMon = Full();
        Game.TapCell(4, 6);
        Assert.Same(jellyMon, JellyMon.m_BrustJellyMon);
        Game.TapCell(6, 2);
        Assert.True(JellyMon.JellyMon_Fly);
        return jellyMon;
    }

    /// <summary>
    /// Waits for the selection to clear first, then for the blast and the falling pieces to settle.
    /// </summary>
    void AwaitLanding()
    {
        StepUntil(() => JellyMon.m_BrustJellyMon is null, 5);
        Game.AwaitRest();
    }

    /// <summary>
    /// Public because a public theory method takes it as a parameter.
    /// </summary>
    public enum Leave { Restart, Quit }

    [Theory]
    [InlineData(Leave.Restart)]
    [InlineData(Leave.Quit)]
    public void A_stage_left_from_the_pause_popup_in_mid_jump_leaves_the_next_free_to_select_and_send_a_JellyMon(Leave leave)
    {
        Play(Sketch());
        Jump();
        Game.StepSeconds(0.1f);
        Game.PressBack();
        Game.AwaitPopup(Popups.Pause);
        // Opening the popup does not end the flight, so the stage really is left in mid-jump.
        Assert.True(JellyMon.JellyMon_Fly);
        Game.Click(leave == Leave.Restart ? "moveToGameinfo" : "QuitClick");
        // Restart ends at the goals popup and Quit at the world map with no popup; each must be
        // reached before the next stage is laid out.
        if (leave == Leave.Restart)
            Game.AwaitPopup(Popups.Goals);
        else
            StepUntil(() => Game.Screen == GAMESTATE.WorldMap && Game.TopPopup is null);

        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Game.PlayLaidOut(Sketch().Stage, 40);
        // The flag is static, so one left set by the broken-off jump would show here on the new
        // board.
        Assert.False(JellyMon.JellyMon_Fly);
        Jump();
        AwaitLanding();
        Assert.IsType<JellyMon>(Assert.Single(Match.m_ListBoard, cell => cell.m_Item is JellyMon).m_Item);
        // The blast may drop the new JellyMon down its column but not out of it, so only X is
        // checked.
        Assert.Equal(6, Assert.Single(Match.m_ListBoard, cell => cell.m_Item is JellyMon).X);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }

    [Fact]
    public void A_booster_chosen_during_the_jump_waits_for_the_landing_and_is_used_by_the_next_press()
    {
        Play(Sketch());
        var hammers = Hammers;
        Jump();
        Game.StepSeconds(0.3f);
        Game.Click("C_Item1");
        // The choice is recorded at once, but the touch state turns to CashItemUse only after the
        // landing.
        Assert.Equal(UI_ThreeMatch.CashItem.Hammer, Screen.SelectCashItem);

        // A press in the air does nothing: the JellyMon has still to land on its cell.
        Game.TapCell(2, 2);
        Assert.Equal(hammers, Hammers);
        AwaitLanding();
        Assert.Equal(TouchState.CashItemUse, Match.m_TouchState);

        Game.TapCell(2, 2);
        Assert.Equal(hammers - 1, Hammers);
        Assert.Equal(UI_ThreeMatch.CashItem.None, Screen.SelectCashItem);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }

    [Fact]
    public void A_booster_chosen_over_a_selected_JellyMon_lets_it_and_its_hint_go()
    {
        Play(Sketch());
        Full();
        Game.TapCell(4, 6);
        Assert.True(Screen.UI_JellyMonText.Active);

        // Choosing the booster clears the selection and its hint text before any cell is pressed.
        Screen.CashItemSelect(UI_ThreeMatch.CashItem.Hammer);
        Assert.Null(JellyMon.m_BrustJellyMon);
        Assert.False(Screen.UI_JellyMonText.Active);
        Assert.Equal(TouchState.CashItemUse, Match.m_TouchState);

        Game.TapCell(2, 2);
        Game.AwaitRest();
        Assert.False(Screen.UI_JellyMonText.Active);
        Assert.False(Screen.UI_Block.Active);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }

    [Fact]
    public void A_booster_pressed_onto_a_full_JellyMon_is_used_and_selects_nothing()
    {
        Play(Sketch());
        var hammers = Hammers;
        Full();
        Game.Click("C_Item1");
        // This tap could select the full piece or use the booster; the booster must win, leaving
        // no selection, hint or screen block behind.
        Game.TapCell(4, 6);
        Game.AwaitRest();

        Assert.Equal(hammers - 1, Hammers);
        Assert.Null(JellyMon.m_BrustJellyMon);
        Assert.False(Screen.UI_JellyMonText.Active);
        Assert.False(Screen.UI_Block.Active);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }
}
