/*
 * Opens the popups of the world map and checks what they show, change and leave behind. A table of
 * ways in feeds one test that reaches each popup and closes it by its button or the back key; the
 * other tests take up the help pages, the rating request, the privacy page, the land gate and the
 * shop. Each test launches with the number of stages and the gold its case needs. A second Launch
 * without progress restarts from what was saved, which shows whether a change was stored.
 */
using System.Globalization;

namespace Marrowdeen.Tests;

public sealed class LobbyPopupTests : IDisposable
{
    // One of the ways in is the rating request, which only an installation with a page to rate on makes.
    readonly GameDriver game = new() { Settings = GameDriver.WithRatePage };

    /// <summary>
    /// xUnit disposes the class after each test case, so no game lives on into the next.
    /// </summary>
    public void Dispose() => game.Dispose();

    /// <summary>How a player gets to a popup from the map, and the button that closes it.</summary>
    public sealed record Way(string Name, int Popup, int Cleared, Action<GameDriver> Reach, string CloseButton, int? Beneath = null)
    {
        /// <summary>
        /// Names the case in the test results. A record's own text would list every member, the
        /// delegate included.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// For popups that wait for the return to the map: before sets up the reason while the map is
    /// still showing, and a one-star finish then brings the player back.
    /// </summary>
    static void ComeBackFromAStage(GameDriver game, Action before)
    {
        before();
        game.PressStage(StageItemManager.Instance.TotalnowStage);
        game.FinishStage(StageItemManager.Instance.TotalnowStage, stars: 1);
    }

    /// <summary>
    /// Cleared places the player where the popup can come: 29 at the first gate, 4 so that stage 5
    /// and its gold box come next, 24 to match the rating index. Beneath names the popup that must
    /// be on top after closing, and null means the bare map.
    /// </summary>
    static readonly Way[] Ways =
    [
        new("shop", Popups.Shop, 10, game => game.Click("ShopClick"), "Close"),
        new("shop by the gold counter", Popups.Shop, 10, game => game.Click("goldplusclick"), "Close"),
        new("free-coin list", Popups.FreeReward, 10, game => game.Click("freecoinlistclick"), "OkClick"),
        new("free-coin list from the shop", Popups.FreeReward, 10, game =>
        {
            game.Click("ShopClick");
            // The map and the shop both have a button of this name, so the shop must be up before
            // the click for its own to be pressed.
            game.AwaitPopup(Popups.Shop);
            game.Click("freecoinlistclick");
        }, "OkClick", Beneath: Popups.Shop),
        new("share", Popups.Share, 10, game => game.Click("ShareClick"), "Close"),
        new("options", Popups.Option, 10, game => game.OpenOptions(), "Close"),
        new("language", Popups.Language, 10, game =>
        {
            game.OpenOptions();
            game.Click("LanguageClick");
        }, "Close", Beneath: Popups.Option),
        new("how to play", Popups.HowToPlay, 10, game =>
        {
            game.OpenOptions();
            game.Click("displayhowtoplay");
        }, "Close", Beneath: Popups.Option),
        new("terms", Popups.Terms, 10, game =>
        {
            game.OpenOptions();
            game.Click("TermsofService");
        }, "CloseClick", Beneath: Popups.Option),
        new("privacy", Popups.Privacy, 10, game =>
        {
            game.OpenOptions();
            game.Click("PrivacyPolicy");
        }, "CloseClick", Beneath: Popups.Option),
        new("super sale", Popups.SuperSale, 10, game =>
        {
            TimeManager.Instance.supersaletimechk = true;
            // Raising the flag alone does not redraw the map; this refresh brings its sale button
            // up to date before the click.
            UI_WorldMap.Instance.MyDataSetting();
            game.Click("SuperSaleClick");
        }, "buybuttonclick"),
        new("special missions", Popups.SpecialMission, 10, game =>
        {
            TimeManager.Instance.missiontimechk = true;
            // The icon is switched on by hand, since the flag is set outside the game's usual
            // course.
            WorldMapUI.instance.missionicon.Active = true;
            game.Click("MissionIconClick");
        }, "Close"),
        new("land gate", Popups.GateWay, 29, game => game.Click("Gate 1"), "Close"),
        new("gold-box gift", Popups.GoldBoxGift, 4, game => game.ClearFromMap(5, stars: 1), "BackButtonClick"),
        new("hot-time gift", Popups.DailyReward, 10,
            game => ComeBackFromAStage(game, () => GameManager.Instance.dailyrewardchk = true), "BackButtonClick"),
        new("rate request", Popups.Rate, 24,
            game => ComeBackFromAStage(game, () => GameData.Current.Change(data => data.RateStageIndex = 24)), "Close"),
        new("free coins with no video", Popups.Notice, 10, game => game.Click("freecoinclick"), "Close"),
    ];

    public static TheoryData<Way, bool> WaysInAndOut()
    {
        var cases = new TheoryData<Way, bool>();
        foreach (var way in Ways)
        {
            // Each way is tried twice, false for its own close button and true for the back key.
            cases.Add(way, false);
            cases.Add(way, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(WaysInAndOut))]
    public void Each_popup_is_reached_from_the_map_and_left_by_its_button_or_the_back_key(Way way, bool byBackKey)
    {
        // Videos are not waited for: the way that expects the no-video notice has to press before
        // one is ready.
        game.Launch(new Progress { StagesCleared = way.Cleared }).AwaitNoPopup();
        way.Reach(game);
        game.AwaitPopup(way.Popup);

        if (byBackKey)
            game.PressBack();
        else
            game.Click(way.CloseButton);

        if (way.Beneath is { } beneath)
            game.AwaitPopup(beneath);
        else
            game.AwaitNoPopup();
        // Looks beyond the top popup, so one that was only covered and not closed would fail.
        Assert.False(Popup_Manager.INSTANCE.isPopupAlive(way.Popup));
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
    }

    /// <summary>The how-to-play button turns the pages and, on the last one, closes them: there its word must say so.</summary>
    [Fact]
    public void How_to_play_says_next_until_its_last_page_and_done_there()
    {
        game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
        game.OpenOptions();
        game.Click("displayhowtoplay");
        game.AwaitPopup(Popups.HowToPlay);
        var pop = Popup_Manager.INSTANCE.popup_list[Popups.HowToPlay];
        // The page counter is known by its opening text, "1/" and the number of pages. Single
        // fails the test if any other label begins that way.
        var counter = pop.FindAll<Label>().Single(label => label.Text.StartsWith("1/", StringComparison.Ordinal));
        // Drops the first two characters, so "1/4" would give 4.
        var pages = int.Parse(counter.Text[2..], CultureInfo.InvariantCulture);
        // With a single page the word for next would never be checked.
        Assert.True(pages > 1);

        for (var page = 1; page <= pages; page++)
        {
            Assert.Equal($"{page}/{pages}", counter.Text);
            var words = pop.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text).ToList();
            // Text 23 belongs to each page but the last and text 427 to the last. The pair of
            // checks also fails if both show at once.
            Assert.Contains(Texts.Get(page < pages ? 23 : 427), words);
            Assert.DoesNotContain(Texts.Get(page < pages ? 427 : 23), words);
            // On the last page this same press closes the popup, which is why the options are
            // awaited after the loop.
            game.Click("NextPage");
        }
        game.AwaitPopup(Popups.Option);
        Assert.False(Popup_Manager.INSTANCE.isPopupAlive(Popups.HowToPlay));
    }

    /// <summary>A rating request with no page behind it would send the player nowhere, and must leave the schedule as it was.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_asks_for_a_rating_only_when_there_is_a_page_to_rate_on(bool hasPage)
    {
        using var player = new GameDriver { Settings = hasPage ? GameDriver.WithRatePage : Settings.Offline };
        player.Launch(new Progress { StagesCleared = 24 }).AwaitNoPopup();
        ComeBackFromAStage(player, () => GameData.Current.Change(data => data.RateStageIndex = 24));
        // Gives the request time to appear, without which its absence in the case with no page
        // would prove nothing.
        player.StepSeconds(3);

        Assert.Equal(GAMESTATE.WorldMap, player.Screen);
        Assert.Equal(hasPage, Popup_Manager.INSTANCE.isPopupAlive(Popups.Rate));
        // A request that was shown moves the next one on by 25, from 24 to 49. Without a page the
        // schedule stays at 24.
        Assert.Equal(hasPage ? 49 : 24, SecurityPlayerPrefs.GetInt("ratestageindex"));
        // Being asked is not an answer: nothing is recorded as rated and no page opens until the
        // player chooses.
        Assert.False(player.Data.RateRecodeChk);
        Assert.Empty(player.Device.OpenedUrls);
    }

    [Fact]
    public void The_privacy_page_scrolls_to_its_last_paragraph()
    {
        game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
        game.OpenOptions();
        game.Click("PrivacyPolicy");
        game.AwaitPopup(Popups.Privacy);
        var page = Popup_Manager.INSTANCE.popup_list[Popups.Privacy].Find<ScrollView>()!;
        // A text that fitted its view would make the scrolling below pass without moving anything.
        Assert.True(page.MaxOffset > 0);

        for (var i = 0; i < 20; i++)
        {
            game.Send(new InputEvent.Wheel(page.Node.ScreenPosition, -2));
            game.Step(3);
        }
        game.StepSeconds(1);
        // The page must come to rest at its end, to one decimal place, even if the wheel turned
        // further than the text reaches.
        Assert.Equal(page.MaxOffset, page.Offset, 1);
    }

    [Fact]
    public void Paying_at_the_gate_moves_the_player_into_the_next_land_and_stays_paid()
    {
        PayTheFirstGate();
        game.Click("BackButtonClick");
        game.AwaitNoPopup();
        game.StepSeconds(1);

        // The gate took all 1000; what is left is the gold box of the stage it passed over.
        var box = GoldBoxOf(30);
        Assert.Equal(box, game.Data.MyGold);
        // TotalnowStage goes from 29 to 30 when the gate is paid. Records count from zero, so
        // Records[29] is stage 30, which the gate passes over, and Records[30] is the stage after
        // it.
        Assert.Equal(30, StageItemManager.Instance.TotalnowStage);
        Assert.True(StageItemManager.Instance.Records[30].StageOpne);

        // The restart must keep the new place and must not pay the box again.
        game.Launch().AwaitNoPopup();
        Assert.Equal(30, StageItemManager.Instance.TotalnowStage);
        Assert.Equal(box, game.Data.MyGold);
    }

    // With just the price in hand, so that all gold after it is the box's.
    void PayTheFirstGate()
    {
        game.Launch(new Progress { StagesCleared = 29, Gold = 1000 }).AwaitNoPopup();
        game.Click("Gate 1");
        game.AwaitPopup(Popups.GateWay);
        game.Click("UnlockClick");
        // Ends with the gift still open, so a caller that goes on playing has to close it first.
        game.AwaitPopup(Popups.GoldBoxGift);
    }

    /// <summary>
    /// Single throws unless the table has exactly one gold box for the stage.
    /// </summary>
    static int GoldBoxOf(int stage) => TableDataManager.Instance.m_GoldBoxStage.Single(row => row.stage == stage).gold;

    [Fact]
    public void The_gold_box_of_the_stage_a_gate_passes_over_opens_and_pays_once()
    {
        PayTheFirstGate();
        var box = GoldBoxOf(30);
        // The gold is already the player's while the gift is showing; closing it adds nothing.
        Assert.Equal(box, game.Data.MyGold);
        game.Click("BackButtonClick");
        game.AwaitNoPopup();
        game.StepSeconds(2);
        // The map's counter is read two seconds after the gift closes and must show the total with
        // grouped thousands.
        Assert.Equal(box.ToString("N0", CultureInfo.InvariantCulture), WorldMapUI.instance.MyGold.Text);
        Assert.True(StageItemManager.Instance.Records[29].isGoldBoxOpen);

        game.Launch().AwaitNoPopup();
        game.StepSeconds(2);
        // A box already marked as opened brings no gift after a restart.
        Assert.Null(game.TopPopup);
        Assert.Equal(box, game.Data.MyGold);

        // Played later, the stage the gate passed over has no box left to pay.
        game.ClearFromMap(30, stars: 3);
        // Leaves time for a second gift to appear, so that its absence means something.
        game.StepSeconds(4);
        Assert.Null(game.TopPopup);
        Assert.Equal(box, game.Data.MyGold);
    }

    [Fact]
    public void A_gate_paid_just_before_a_shut_is_open_and_its_gold_box_paid_after_the_restart()
    {
        game.Launch(new Progress { StagesCleared = 29, Gold = 1000 }).AwaitNoPopup();
        game.Click("Gate 1");
        game.AwaitPopup(Popups.GateWay);
        game.Click("UnlockClick");
        // Two frames after the press the gate popup is still up and the gift has not opened.
        // Shutting down here shows that the payment, the opened gate and the box's gold do not
        // depend on the rest of that sequence.
        game.Step(2);
        Assert.Equal(Popups.GateWay, game.TopPopup);

        game.Launch().AwaitNoPopup();
        game.StepSeconds(2);
        // The gold has arrived, but the restarted game does not show the gift for it.
        Assert.Null(game.TopPopup);
        Assert.Equal(30, StageItemManager.Instance.TotalnowStage);
        Assert.True(StageItemManager.Instance.Records[29].isGoldBoxOpen);
        Assert.Equal(GoldBoxOf(30), game.Data.MyGold);
    }

    [Fact]
    public void The_gate_takes_a_press_only_when_the_stage_before_it_is_the_newest()
    {
        game.Launch(new Progress { StagesCleared = 12 }).AwaitNoPopup();
        // Scrolls the map on towards the gate, which lies beyond the player's place after 12
        // stages.
        StageItemManager.Instance.ScrollView.JumpTo(StageItemManager.Instance.ScrollView.Offset + 700);
        game.Step();
        var gate = StageItemManager.Instance.Node.SelfAndDescendants().First(node => node.Name == "Gate 1");
        Assert.Null(game.FindReachable("Gate 1"));
        // Taps the gate's position directly, as Click goes by what can be reached. The press must
        // open nothing.
        game.Tap(gate.ScreenPosition);
        game.StepSeconds(1);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void Without_enough_gold_the_gate_sends_the_player_to_the_shop_and_shows_the_new_total_after()
    {
        // One gold short of the price of 1000, the closest case that must be refused.
        game.Launch(new Progress { StagesCleared = 29, Gold = 999 }).AwaitNoPopup();
        game.Click("Gate 1");
        game.AwaitPopup(Popups.GateWay);
        game.Click("UnlockClick");
        game.AwaitPopup(Popups.Shop);
        // Adds gold while the shop is open, as a purchase there would. The gate popup beneath has
        // to show 999 + 500 = 1,499 when it comes back.
        Popup_Manager.Logic<ShopPop>().GoldSetting(500);
        game.PressBack();
        game.AwaitPopup(Popups.GateWay);

        // Neither the refusal nor the new gold opens the gate; the player would have to press
        // unlock again.
        Assert.Equal(29, StageItemManager.Instance.TotalnowStage);
        Assert.Contains("1,499", Popup_Manager.INSTANCE.popup_list[Popups.GateWay].FindAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void During_the_super_sale_each_pack_shows_its_gold_before_and_during_the_sale()
    {
        game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
        // The flag is raised before the shop opens, so the rows are laid out for the sale from the
        // start.
        TimeManager.Instance.supersaletimechk = true;
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);

        var row = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<ShopItem>().Single(item => item.itemindex == 1);
        // The sale's panel takes the place of the plain amount, so the two must not show together.
        // Pack 1 goes from 1,200 to 1,800, half as much again.
        Assert.True(row.shopsale.ActiveInHierarchy);
        Assert.False(row.goldlabel.Node.ActiveInHierarchy);
        Assert.Equal(("1,200", "1,800"), (row.beforesalegold.Text, row.salegold.Text));
    }

    /// <summary>The sale's tag takes the place of the pile of coins beside the gold, which showed through it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sale_tag_covers_no_picture_at_the_top_of_the_shop(bool sale)
    {
        game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
        TimeManager.Instance.supersaletimechk = sale;
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);

        // The tag is found whether or not it shows, so its place can be compared in both cases.
        var tag = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<Sprite>().Single(sprite => sprite.Name == "sale_tag");
        // Local positions are enough because the tag is compared only with nodes of the same
        // parent.
        var area = Rect.Around(tag.Node.LocalPosition.XY, tag.Size);
        var under = tag.Node.Parent!.Children.Where(node => node != tag.Node && node.ActiveInHierarchy)
            .Select(node => node.Get<Sprite>()).OfType<Sprite>()
            .Where(sprite => sprite.Name != "card" && Rect.Around(sprite.Node.LocalPosition.XY, sprite.Size).Overlaps(area)).Select(sprite => sprite.Name);

        Assert.Equal(sale, tag.Node.ActiveInHierarchy);
        // Without a sale the coin pile must be found in the tag's place. That shows the overlap
        // test does detect it, so the empty result during a sale means it was hidden.
        Assert.Equal(sale ? [] : ["gold_03"], under);
    }

    /// <summary>
    /// With ad removal already owned, the row must still carry the price from entry 7 of the store
    /// table, and its cover must be showing.
    /// </summary>
    [Fact]
    public void The_shop_prices_the_ad_removal_row_from_the_store_table_and_covers_it_once_bought()
    {
        game.Launch(new Progress { StagesCleared = 10, AdsRemoved = true }).AwaitNoPopup();
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);

        var shop = Popup_Manager.INSTANCE.popup_list[Popups.Shop];
        var row = shop.Find<Restore>()!;
        Assert.Equal(TableDataManager.Instance.m_ShopList[7].price, row.pricetxt.Text);
        Assert.True(row.m_restorebg.ActiveInHierarchy);
    }
}
