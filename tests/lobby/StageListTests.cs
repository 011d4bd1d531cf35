/*
 * Plays stages from the map and checks what returning to it does: stars, marker, newly opened
 * stage, gold boxes, and the saved progress behind them. OnMap launches a game with a given number
 * of stages cleared, ClearFromMap plays one and comes back, and the tests then step frames to
 * watch or interrupt the animations. Two numberings meet here: stage numbers start at 1, while
 * Map.Records is indexed from 0, so Records[7] is stage 8. The rest covers a stage that can't be
 * played, the first start, the last stage, locked stages and scrolling.
 */
using System.Globalization;

namespace Marrowdeen.Tests;

public sealed class StageListTests : IDisposable
{
    /// <summary>
    /// Tests launch with one stage fewer cleared, so that clearing this one is the first clear and
    /// pays the box.
    /// </summary>
    const int StageWithBox = 5, BoxGold = 200;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static StageItemManager Map => StageItemManager.Instance;

    GameDriver OnMap(int cleared)
    {
        game.Launch(new Progress { StagesCleared = cleared }).AwaitNoPopup();
        return game;
    }

    [Fact]
    public void A_first_clear_lights_the_stars_one_by_one_then_moves_the_marker_and_opens_the_next_stage()
    {
        OnMap(cleared: 6).ClearFromMap(7, stars: 3);

        // Touch is locked while the reveal plays, and 0.15 seconds in only the first of the three
        // stars is out.
        Assert.False(GameManager.Instance.m_isTouch);
        game.StepSeconds(0.15f);
        Assert.Equal(1, MapPlayer.ShownStars(7));
        game.AwaitNoPopup();
        game.StepSeconds(1);

        Assert.Equal(3, MapPlayer.ShownStars(7));
        Assert.Equal(7, Map.TotalnowStage);
        Assert.True(Map.Records[7].StageOpne);
        Assert.Equal(7, SecurityPlayerPrefs.GetInt("CurrentStage"));
        // The marker's place is given relative to the stage button, so it is turned into a world
        // position before it is compared with the node that holds the marker sprite.
        var marker = Map.FindStageToStageIndex(8)!.Node.ToWorld(StageItem.MarkerPlace(8));
        Assert.Equal(marker, Map.Node.FindAll<Sprite>().First(sprite => sprite.Name == "map_marker").Node.Parent!.Position);
    }

    [Fact]
    public void A_stage_whose_record_cant_be_played_is_not_begun_and_the_player_is_told_so_on_the_map_as_it_was()
    {
        OnMap(cleared: 6);
        game.SpoilStage(7);
        // ToArray copies the booster counts, so the later comparison is with the values from
        // before the press.
        var (gold, boosters, stars) = (game.Data.MyGold, game.Data.MyItemCnt.ToArray(), game.Data.MyStar);

        game.PressStage(7);
        game.AwaitPopup(Popups.Notice);

        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        Assert.Contains(Texts.Get(449), MapPlayer.NoticeLines());
        Assert.Equal((gold, stars), (game.Data.MyGold, game.Data.MyStar));
        Assert.Equal(boosters, game.Data.MyItemCnt);
        game.PressBack();
        game.AwaitNoPopup();
        Assert.Equal(6, Map.TotalnowStage);
        Assert.True(Map.Records[6].StageOpne);
    }

    [Fact]
    public void Replaying_an_old_stage_raises_only_its_stars_and_leaves_the_progress()
    {
        OnMap(cleared: 6).ClearFromMap(1, stars: 3);
        game.AwaitNoPopup();
        game.StepSeconds(1);

        // Stage 1 is record 0. Its stars rise to 3 while the count of cleared stages stays at 6.
        Assert.Equal(3, Map.Records[0].StarCount);
        Assert.Equal(6, Map.TotalnowStage);
        Assert.Equal(6, game.Data.CurrentStage);
    }

    [Fact]
    public void New_stars_on_a_stage_scrolled_out_of_view_show_when_it_comes_back()
    {
        OnMap(cleared: 60);
        Map.ScrollView.JumpTo(0);
        game.Step();
        // The launch gave stage 1 two stars, so the three seen at the end can only come from the
        // replay.
        Assert.Equal(2, MapPlayer.ShownStars(1));
        game.ClearFromMap(1, stars: 3);
        // With 60 stages cleared the map returns to a place where stage 1 has no button, so its
        // stars can't be drawn until it is scrolled back in.
        Assert.Null(Map.FindStageToStageIndex(1));
        game.AwaitNoPopup();

        Map.ScrollView.JumpTo(0);
        game.Step();

        Assert.Equal(3, MapPlayer.ShownStars(1));
    }

    [Fact]
    public void A_gold_box_opens_into_its_gift_and_pays_once_however_fast_the_gift_is_closed()
    {
        OnMap(cleared: StageWithBox - 1);
        var gold = game.Data.MyGold;
        game.ClearFromMap(StageWithBox, stars: 2);

        game.AwaitPopup(Popups.GoldBoxGift);
        // Two presses follow each other at once, to show that closing the gift twice neither pays
        // twice nor opens another popup.
        game.PressBack();
        game.PressBack();
        game.AwaitNoPopup();
        game.StepSeconds(3);

        Assert.Null(game.TopPopup);
        // The gold in play, the saved gold and the counter's text all have to agree on a single
        // payment.
        Assert.Equal(gold + BoxGold, game.Data.MyGold);
        Assert.Equal(gold + BoxGold, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.Equal((gold + BoxGold).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), WorldMapUI.instance.MyGold.Text);
    }

    /// <summary>
    /// With room for 201 the whole box of 200 fits. With room for 5 only 5 is added, and the popup
    /// has to say "+5" and not "+200".
    /// </summary>
    [Theory]
    [InlineData(GameData.MostGold - BoxGold - 1, BoxGold)]
    [InlineData(GameData.MostGold - 5, 5)]
    public void A_gold_box_near_the_most_gold_shows_and_counts_what_it_added_and_the_counter_never_drops(int gold, int gift)
    {
        game.Launch(new Progress { StagesCleared = StageWithBox - 1, Gold = gold }).AwaitNoPopup();
        game.ClearFromMap(StageWithBox, stars: 2);

        game.AwaitPopup(Popups.GoldBoxGift);
        Assert.Contains("+" + gift.Grouped(), Popup_Manager.INSTANCE.popup_list[Popups.GoldBoxGift].FindAll<Label>().Select(label => label.Text));
        game.PressBack();
        var shown = new List<int>();
        // The counter is read after each of 240 frames, so even a drop lasting one frame is
        // caught.
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            shown.Add(int.Parse(WorldMapUI.instance.MyGold.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
        }

        Assert.All(shown, amount => Assert.InRange(amount, gold, gold + gift));
        Assert.Equal(gold + gift, shown[^1]);
        Assert.Equal(gold + gift, game.Data.MyGold);
    }

    [Fact]
    public void Every_box_in_a_run_opens_and_pays_the_next_one_too()
    {
        OnMap(cleared: StageWithBox - 1);
        var gold = game.Data.MyGold;
        // Runs through stages 5 to 10. Boxes stand at 5 and 10, so two payments of 200 make 400 in
        // all.
        foreach (var stage in Enumerable.Range(StageWithBox, 6))
        {
            game.ClearFromMap(stage, stars: 1);
            if (stage % 5 == 0)
            {
                game.AwaitPopup(Popups.GoldBoxGift);
                game.Click("BackButtonClick");
            }
            game.AwaitNoPopup();
            game.StepSeconds(1.5f);
        }

        Assert.Equal(gold + 2 * BoxGold, game.Data.MyGold);
        Assert.Equal(10, Map.TotalnowStage);
    }

    /// <summary>
    /// Seconds to wait after the clear; a negative value means waiting for the flying gold instead
    /// of for a fixed time.
    /// </summary>
    public static TheoryData<string, float> Interruptions => new()
    {
        { "during the star reveal", 0.4f },
        { "while the box opens", 1.3f },
        { "while the gift flies into the counter", -1 },
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Leaving_the_map_mid_animation_frees_the_touch_and_keeps_what_was_earned(string moment, float afterSeconds)
    {
        OnMap(cleared: StageWithBox - 1);
        var gold = game.Data.MyGold;
        game.ClearFromMap(StageWithBox, stars: 3);
        if (afterSeconds >= 0)
        {
            game.StepSeconds(afterSeconds);
        }
        else
        {
            game.AwaitPopup(Popups.GoldBoxGift);
            game.PressBack();
            game.StepUntil(() => WorldMapUI.instance.dailyrewardgold.ActiveInHierarchy);
        }
        Assert.False(GameManager.Instance.m_isTouch, moment);

        // The stage buttons take presses whatever is playing.
        game.PressStage(StageWithBox + 1);
        game.AwaitPopup(Popups.Goals);

        // Starting a stage cuts the animation short, yet the gold and the progress must already be
        // complete and the touch free again.
        Assert.True(GameManager.Instance.m_isTouch, moment);
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        Assert.Equal(gold + BoxGold, game.Data.MyGold);
        Assert.Equal(StageWithBox, game.Data.CurrentStage);
        Assert.Equal(StageWithBox, Map.TotalnowStage);

        game.FinishStage(StageWithBox + 1, stars: 1);
        game.AwaitNoPopup();
        game.StepSeconds(1.5f);
        // Coming back from the next stage must not pay the interrupted box a second time.
        Assert.Equal(gold + BoxGold, game.Data.MyGold);
        Assert.Equal(StageWithBox + 1, Map.TotalnowStage);
    }

    [Fact]
    public void Going_straight_on_to_the_next_stage_settles_the_stars_and_the_box_at_once()
    {
        OnMap(cleared: StageWithBox - 1);
        var gold = game.Data.MyGold;
        game.PressStage(StageWithBox);
        // The player goes to the next stage without stopping at the map, so no gift popup may
        // appear and the reward has to be booked directly.
        game.FinishStage(StageWithBox, stars: 2, straightOn: true);
        game.Step();

        Assert.True(GameManager.Instance.m_isTouch);
        Assert.Null(game.TopPopup);
        Assert.Equal(gold + BoxGold, game.Data.MyGold);
        Assert.Equal(StageWithBox, Map.TotalnowStage);
        Assert.False(StageItem.isNextPlayButtonClick);
    }

    [Fact]
    public void A_new_player_starts_in_stage_one_and_the_next_start_opens_the_map_where_they_stand()
    {
        // Without any progress the game skips the map and begins stage 1, with stage 2 still
        // locked.
        game.Launch();
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        Assert.True(Map.Records[0].StageOpne);
        Assert.False(Map.Records[1].StageOpne);

        // A second launch on the same driver keeps what was saved, so the player is no longer new
        // and gets the map.
        game.Launch().AwaitNoPopup();
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        Assert.NotNull(Map.FindStageToStageIndex(1));
        Assert.Equal(0, Map.TotalnowStage);
    }

    [Fact]
    public void A_stage_button_starts_its_own_stage()
    {
        OnMap(cleared: 6);
        game.PressStage(3);
        game.Step(3);
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        // The stage being played is counted from 0, so stage 3 is 2.
        Assert.Equal(2, Map.nowplaystage);
    }

    [Fact]
    public void Clearing_the_last_stage_moves_no_marker_and_opens_no_stage_after_it()
    {
        OnMap(cleared: 299);
        var gold = game.Data.MyGold;
        game.ClearFromMap(300, stars: 3);
        game.AwaitPopup(Popups.GoldBoxGift);
        game.PressBack();
        game.AwaitNoPopup();
        Assert.Equal(gold + 3000, game.Data.MyGold);
        game.StepSeconds(2);
        // No stage follows 300, so the marker's count stays at 299 while the saved progress
        // reaches 300. The next launch brings the two together.
        Assert.Equal(299, Map.TotalnowStage);
        Assert.Equal(300, game.Data.CurrentStage);

        game.Launch().AwaitNoPopup();
        game.StepSeconds(1);
        Assert.Equal(300, Map.TotalnowStage);
        Assert.All(Map.Records, record => Assert.True(record.StageOpne));
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
    }

    [Fact]
    public void A_locked_stage_takes_no_press()
    {
        OnMap(cleared: 6);
        // With 6 cleared, stage 7 is the open one and 9 is locked. The tap goes straight to its
        // place on the screen.
        game.Tap(Map.FindStageToStageIndex(9)!.Node.ScreenPosition);
        game.Step(3);
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
    }

    [Fact]
    public void The_map_scrolls_through_all_the_lands_by_drag_and_wheel()
    {
        OnMap(cleared: 0);
        var view = Map.ScrollView;
        game.Drag((0, -300), (0, 300));
        game.StepSeconds(1);
        Assert.True(view.Offset > 300);

        // The limit of 200 turns lets a list that stops scrolling fail at the check below, where
        // the loop would otherwise never end.
        for (var i = 0; i < 200 && view.Offset < view.MaxOffset; i++)
        {
            game.Send(new InputEvent.Wheel((0, 0), -3));
            game.Step(2);
        }
        game.StepSeconds(1);
        Assert.Equal(view.MaxOffset, view.Offset, 1);
        Assert.NotNull(Map.FindStageToStageIndex(300));
        // The last painted strip of road has to be on show at the end of the scroll, not just the
        // last stage's button.
        Assert.Contains(Marrowdeen.Game.MapRoad.StripName(Marrowdeen.Game.MapRoad.LastPaintedRow),
            Map.Node.FindAll<Sprite>().Where(sprite => sprite.Node.ActiveInHierarchy).Select(sprite => sprite.Name));
    }
}
