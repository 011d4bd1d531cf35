/*
 * Drives the map's gold label, side menu and bar buttons in a running game, partly by pressing
 * named buttons and partly by calling the bar directly. xUnit builds a new instance for each case,
 * so each gets its own launched game, and the constructor waits until no popup stands before a
 * test body runs. Results are read both from what the player sees and from the values stored in
 * SecurityPlayerPrefs. GameManager's m_isTouch is the input lock: it is false while gold counts up
 * on the map.
 */
namespace Marrowdeen.Tests;

public sealed class MapBarTests : IDisposable
{
    readonly GameDriver game = new GameDriver { Settings = GameDriver.WithRatePage }.Launch(new Progress { StagesCleared = 20, Gold = 1000 });

    public MapBarTests() => game.AwaitNoPopup();

    public void Dispose() => game.Dispose();

    static WorldMapUI Bar => WorldMapUI.instance;

    /// <summary>
    /// The rows 99 and 100, and 5000 and 5001, sit on both sides of a limit: a gain of 5000 still
    /// counts by 200, one of 5001 by 1000.
    /// </summary>
    [Theory]
    [InlineData(99, 20)]
    [InlineData(100, 50)]
    [InlineData(500, 200)]
    [InlineData(5000, 200)]
    [InlineData(5001, 1000)]
    [InlineData(50000, 10000)]
    [InlineData(500000, 50000)]
    public void The_count_up_step_follows_the_size_of_the_gain(int amount, int step) =>
        Assert.Equal(step, GoldCountUp.CountStep(amount));

    [Fact]
    public void Gold_granted_on_the_map_flies_in_and_counts_up_while_the_bar_takes_no_presses()
    {
        // The whole gain is stored before a frame has run, so the count-up that follows changes
        // the label and not the balance.
        Bar.GoldSetting(130);
        Assert.Equal(1130, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.False(GameManager.Instance.m_isTouch);

        var shown = new List<string>();
        game.StepUntil(() =>
        {
            if (shown.LastOrDefault() != Bar.MyGold.Text)
                shown.Add(Bar.MyGold.Text);
            return GameManager.Instance.m_isTouch;
        });
        // A gain of 130 counts by 50, and the last step is cut to 30 so that the label ends on the
        // exact sum. Repeated texts were skipped above, so the list holds one entry per change.
        Assert.Equal(["1,000", "1,050", "1,100", "1,130"], shown);
    }

    [Fact]
    public void Gold_granted_while_the_shop_is_open_counts_up_in_the_shop()
    {
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);
        Bar.GoldSetting(300);
        game.StepUntil(() => GameManager.Instance.m_isTouch);
        game.StepSeconds(0.5f);

        var shopGold = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<Label>().Select(label => label.Text);
        Assert.Contains("1,300", shopGold);
        Assert.Equal("1,300", Bar.MyGold.Text);
        Assert.Equal(1300, SecurityPlayerPrefs.GetInt("MyGold"));
    }

    [Fact]
    public void Gold_granted_away_from_the_map_is_stored_at_once_without_a_lock()
    {
        // Only the state is switched, with no stage loaded. The asserts follow without a step, so
        // storing and the open lock can't depend on a later frame.
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Bar.GoldSetting(300);
        Assert.True(GameManager.Instance.m_isTouch);
        Assert.Equal(1300, game.Data.MyGold);
        Assert.Equal(1300, SecurityPlayerPrefs.GetInt("MyGold"));
    }

    [Fact]
    public void The_side_menu_folds_out_in_steps_and_back()
    {
        game.Click("moveToOption");
        game.StepSeconds(0.7f);
        var buttons = Bar.Menu.m_OptionObjs;
        Assert.Equal([140f, 240f, 340f, 440f, 540f], buttons.Select(button => button.Y));

        game.Click("moveToOption");
        game.StepSeconds(0.7f);
        Assert.All(buttons, button => Assert.False(button.Active));
    }

    [Fact]
    public void Switching_notifications_off_in_the_menu_stays_off_and_stored()
    {
        game.Click("moveToOption");
        game.StepSeconds(0.7f);
        game.Click("NotificationSetting");
        // Folding the menu in and out again makes it show its covers anew, which would reveal a
        // switch that had only changed the picture.
        game.Click("moveToOption");
        game.StepSeconds(0.7f);
        game.Click("moveToOption");
        game.StepSeconds(0.7f);

        Assert.True(Bar.Menu.m_OptionCoverObjs[2].ActiveInHierarchy);
        // The default of 1 makes a missing key fail here; 0 must really have been written.
        Assert.Equal(0, SecurityPlayerPrefs.GetInt("notification", 1));
    }

    [Fact]
    public void Bar_buttons_ignore_presses_while_input_is_locked()
    {
        GameManager.Instance.m_isTouch = false;
        // The handlers are called directly, past the button lookup, so each has to check the lock
        // itself.
        Bar.ShopClick();
        Bar.freecoinlistclick();
        Bar.ShareClick();
        game.Step(20);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void Sharing_hides_the_share_button_for_good()
    {
        game.Click("ShareClick");
        game.AwaitPopup(Popups.Share);
        game.Click("ButtonClick");
        game.AwaitNoPopup();
        Assert.False(Bar.Share_icon.Active);

        game.Launch().AwaitNoPopup();
        Assert.False(WorldMapUI.instance.Share_icon.Active);
        Assert.Null(game.FindReachable("ShareClick"));
    }

    [Fact]
    public void Rating_opens_the_store_page_and_asks_never_again()
    {
        Popup_Manager.Open(Popups.Rate);
        game.AwaitPopup(Popups.Rate);
        game.Click("moveToRate");
        game.AwaitNoPopup();

        Assert.Single(game.Device.OpenedUrls);
        Assert.Equal(-1, SecurityPlayerPrefs.GetInt("ratestageindex"));
        Assert.Equal(1, SecurityPlayerPrefs.GetInt("raterecodechk"));
    }
}
