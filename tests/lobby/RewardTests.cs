/*
 * Follows prizes from the moment they are earned, through their popups, to the saved balance. Most
 * tests note the gold, trigger a prize, compare, then launch the same driver again without a
 * Progress, which loads what was saved, and compare once more. The second comparison catches both
 * a prize that was lost and one paid again on start. Managers are reached through their static
 * instances after each launch, not held across it.
 */
using System.Globalization;

namespace Marrowdeen.Tests;

/// <summary>Prizes arrive once, and are still there after the game is started again.</summary>
public sealed class RewardTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With no boosters at the start, a count of 1 later can only be the prize.
    /// </summary>
    GameDriver OnMap(int cleared = 10)
    {
        game.Launch(new Progress { StagesCleared = cleared, Boosters = 0 }).AwaitNoPopup();
        return game;
    }

    /// <summary>
    /// Plays the current stage through MapPlayer and returns to the map, which is where a waiting
    /// gift is shown.
    /// </summary>
    void BackFromAStage()
    {
        game.PressStage(StageItemManager.Instance.TotalnowStage);
        game.FinishStage(StageItemManager.Instance.TotalnowStage, stars: 1);
    }

    static int BoosterTotal(GameData data) => data.MyItemCnt.Sum();

    [Fact]
    public void The_hot_time_gift_pays_once_when_closed_and_is_kept()
    {
        OnMap();
        var (gold, boosters) = (game.Data.MyGold, BoosterTotal(game.Data));
        // Raises the flag by hand, so the gift doesn't depend on the time of day.
        GameManager.Instance.dailyrewardchk = true;
        BackFromAStage();
        game.AwaitPopup(Popups.DailyReward);
        var gift = Popup_Manager.Logic<DailyRewardPop>();
        // The gift may be gold or a booster, so what it offers is read while the popup stands and
        // the expected sums are built from it. Type 0 adds the amount in gold; type 1 adds one
        // booster.
        var (type, amount) = (gift.DailyRewardtype, gift.DailyRewardcnt);

        game.PressBack();
        // A second press tries to close the gift twice, which must not pay twice.
        game.PressBack();
        game.AwaitNoPopup();
        game.StepSeconds(2);

        var expected = (gold: gold + (type == 0 ? amount : 0), boosters: boosters + (type == 1 ? 1 : 0));
        Assert.Equal(expected, (game.Data.MyGold, BoosterTotal(game.Data)));
        Assert.False(GameManager.Instance.dailyrewardchk);
        Assert.False(TimeManager.Instance.DailyCheck());

        game.Launch().AwaitNoPopup();
        Assert.Equal(expected, (game.Data.MyGold, BoosterTotal(game.Data)));
        Assert.Null(game.TopPopup);
        // The day's gift is used up until a day has passed; 1.01 days steps just over that limit.
        game.Clock.Advance(TimeSpan.FromDays(1.01));
        Assert.True(TimeManager.Instance.DailyCheck());
    }

    [Fact]
    public void A_free_coin_video_pays_its_row_once_and_its_cool_down_outlasts_a_restart()
    {
        OnMap();
        var gold = game.Data.MyGold;
        var row = TableDataManager.Instance.m_FreeRewardlist[0];
        var bar = WorldMapUI.instance;
        // Called directly, in place of a video watched to its end.
        AdManager.GameReward();
        game.StepSeconds(3);

        Assert.Equal(gold + row.reward, game.Data.MyGold);
        Assert.True(GameManager.Instance.m_isTouch);
        var end = game.Clock.Now.AddSeconds(row.cooltime).Ticks;
        // The clock has moved on about three seconds since the reward, so the end worked out here
        // lies that much later than the stored one; four seconds of tolerance cover it. The label
        // shows the same gap: 02:57 is three minutes less three seconds.
        Assert.Equal(end, SecurityPlayerPrefs.GetLong("FreeCoinTime"), TimeSpan.TicksPerSecond * 4);
        Assert.Equal("02:57", bar.freecointime.Text);

        game.Launch().AwaitNoPopup();
        Assert.Equal(gold + row.reward, game.Data.MyGold);
        // After the restart the manager must have read the end time back from storage.
        Assert.Equal(SecurityPlayerPrefs.GetLong("FreeCoinTime"), TimeManager.Instance.m_freecointime);
        game.Clock.Advance(TimeSpan.FromSeconds(row.cooltime));
        Assert.Equal("", TimeManager.Instance.RefreshTimer(TimeManager.Instance.m_freecointime, TimeManager.FreeCoinTimer));
    }

    [Fact]
    public void A_free_coin_booster_is_given_as_its_popup_opens_and_not_again_as_it_closes()
    {
        OnMap();
        // Chooses the third row of the table, a booster row. Its kind counts from 1 and MyItemCnt
        // from 0, hence kind - 1 below.
        game.Data.Change(data => data.FreeRewardnowindex = 2);
        var row = TableDataManager.Instance.m_FreeRewardlist[2];
        Assert.Equal(1, row.type);
        AdManager.GameReward();
        game.AwaitPopup(Popups.DailyReward);
        Assert.Equal(1, game.Data.MyItemCnt[row.kind - 1]);

        game.Click("BackButtonClick");
        game.AwaitNoPopup();
        Assert.Equal(1, game.Data.MyItemCnt[row.kind - 1]);
        // The popup is the one the daily gift uses, but a free coin prize must leave that gift
        // still to be had.
        Assert.True(TimeManager.Instance.DailyCheck());

        game.Launch().AwaitNoPopup();
        Assert.Equal(1, game.Data.MyItemCnt[row.kind - 1]);
    }

    [Fact]
    public void A_free_coin_booster_is_kept_when_the_game_is_shut_before_its_popup_comes()
    {
        OnMap();
        game.Data.Change(data => data.FreeRewardnowindex = 2);
        var row = TableDataManager.Instance.m_FreeRewardlist[2];
        AdManager.GameReward();
        // One step is too short for the popup to come up, as the next line confirms, so the
        // relaunch cuts in between the reward and its showing.
        game.Step();
        Assert.False(Popup_Manager.INSTANCE.isPopupAlive(Popups.DailyReward));

        game.Launch().AwaitNoPopup();
        Assert.Equal(1, game.Data.MyItemCnt[row.kind - 1]);
    }

    [Fact]
    public void An_opened_gold_box_stays_open_and_paid_after_a_restart()
    {
        OnMap(cleared: 4);
        var gold = game.Data.MyGold;
        // FinishStage stores stars and progress but adds no gold itself, so the 200 expected below
        // is the box's.
        game.ClearFromMap(5, stars: 3);
        game.AwaitPopup(Popups.GoldBoxGift);
        game.Click("BackButtonClick");
        game.AwaitNoPopup();

        game.Launch().AwaitNoPopup();
        // Leaves time for a gift popup that would wrongly come up again. Records counts from 0, so
        // stage 5 is entry 4.
        game.StepSeconds(2);
        Assert.True(StageItemManager.Instance.Records[4].isGoldBoxOpen);
        Assert.Equal(gold + 200, game.Data.MyGold);
        Assert.Null(game.TopPopup);
        Assert.Equal((gold + 200).ToString("N0", CultureInfo.InvariantCulture), WorldMapUI.instance.MyGold.Text);
    }

    [Theory]
    // The clear is stored when the result opens, and from then on a restart takes the box for opened: its gold must
    // already be there, however far the map got in showing the opening.
    [InlineData("on the result")]
    [InlineData("back on the map, as the box opens")]
    [InlineData("on the gift")]
    [InlineData("after the gift")]
    public void A_first_clears_gold_box_is_paid_once_whenever_the_game_is_shut(string shut)
    {
        // Stage 5 teaches a booster, and its pages would stand in front of the result's buttons.
        using var game = new GameDriver { SkipTutorial = true };
        // Starting without gold makes the final balance equal to what the stage and its box paid.
        game.PlayAnyStage(5, new Progress { StagesCleared = 4, Gold = 0 });
        game.WinWith((int)GameDriver.ThreeStarScore);
        // Read while the result stands: the result's own reward plus 200 for the box.
        var paid = Popup_Manager.Logic<GameResultPop>().totalrewardgold + 200;
        // Each case goes through the steps of the ones before it and stops at its own point; the
        // launch below then shuts the game there.
        if (shut != "on the result")
        {
            game.Click("PlayExit");
            game.StepUntil(() => game.Screen == GAMESTATE.WorldMap);
        }
        if (shut is "on the gift" or "after the gift")
            game.AwaitPopup(Popups.GoldBoxGift);
        if (shut == "after the gift")
        {
            game.Click("BackButtonClick");
            game.AwaitNoPopup();
            Assert.Equal(paid, game.Data.MyGold);
        }

        game.Launch().AwaitNoPopup();
        game.StepSeconds(2);
        Assert.Null(game.TopPopup);
        Assert.True(StageItemManager.Instance.Records[4].isGoldBoxOpen);
        Assert.Equal(paid, game.Data.MyGold);
    }

    [Fact]
    public void The_special_missions_show_the_levels_done_and_play_starts_the_mission_stage()
    {
        OnMap();
        game.Data.Change(data => data.NowMissionLevel = 2);
        // Timer, flag and icon are set together by hand to put the map in the state of a running
        // mission.
        TimeManager.Instance.SetSaleTimer(TimeManager.MissionTimer);
        TimeManager.Instance.missiontimechk = true;
        WorldMapUI.instance.missionicon.Active = true;
        game.Click("MissionIconClick");
        game.AwaitPopup(Popups.SpecialMission);

        // With level 2 reached, the first two marks in tree order must be lit; later marks are not
        // looked at.
        var marks = Popup_Manager.INSTANCE.popup_list[Popups.SpecialMission].FindAll<Sprite>()
            .Where(sprite => sprite.Name == "mission_step_on").Select(sprite => sprite.Node.ActiveInHierarchy).Take(2);
        Assert.All(marks, Assert.True);

        game.Click("PlayButtonClick");
        game.StepUntil(() => game.Screen == GAMESTATE.ThreeMatch);
        Assert.True(GameManager.Instance.m_specialmissionchk);
        Assert.False(GameManager.Instance.m_specialmissionstart);
    }

    /// <summary>The popup asked for the missions to be done in time and showed no clock.</summary>
    [Fact]
    public void The_special_missions_show_the_time_left_counting_down()
    {
        OnMap();
        TimeManager.Instance.SetSaleTimer(TimeManager.MissionTimer);
        TimeManager.Instance.missiontimechk = true;
        WorldMapUI.instance.missionicon.Active = true;
        game.Click("MissionIconClick");
        game.AwaitPopup(Popups.SpecialMission);
        var clock = Popup_Manager.INSTANCE.popup_list[Popups.SpecialMission].SelfAndDescendants().Single(node => node.Name == "TimeLeft");
        var left = clock.FindAll<Label>().Single();

        Assert.True(clock.ActiveInHierarchy);
        var first = left.Text;
        // The expected text comes from the same timer function, so the test needs no fixed
        // duration. Two seconds later the text must differ and still match, which rules out a
        // clock that is written once and then stands still.
        Assert.Equal(TimeManager.Instance.RefreshTimer(TimeManager.Instance.m_missionremaintime, TimeManager.MissionTimer), first);
        game.StepSeconds(2);
        Assert.NotEqual(first, left.Text);
        Assert.Equal(TimeManager.Instance.RefreshTimer(TimeManager.Instance.m_missionremaintime, TimeManager.MissionTimer), left.Text);
    }
}
