/*
 * Checks both what a sale announces and when the announcement goes. Each test begins on the map of
 * a freshly launched game with the purchaser ready, starts a sale through TimeManager or its
 * flags, and then reads the map bar, the open shop or the sale notice. Endings are played by
 * advancing the clock a full day and stepping just over a second, or by buying the product. The
 * layout test compares screen rectangles, and the notice test runs once per shown language.
 */
using System.Text.RegularExpressions;
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>What announces a sale says what the sale does, and goes when the sale goes, whether it runs out or is bought.</summary>
public sealed class SaleTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 40, TruckGrades = [6] });

    public SaleTests()
    {
        game.AwaitNoPopup();
        game.StepUntil(InAppPurchaser.Instance.IsInitialized);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so the tests follow whichever instance the singleton holds at that
    /// moment.
    /// </summary>
    static WorldMapUI Bar => WorldMapUI.instance;
    static TimeManager Clocks => TimeManager.Instance;

    // Back from the garage, as a player who looked in there would come.
    void BackOnTheMap()
    {
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        game.Step();
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        game.AwaitNoPopup();
    }

    [Fact]
    public void The_super_sale_icon_goes_when_the_sale_ends_while_the_map_shows()
    {
        Clocks.SetSaleTimer(TimeManager.SuperSaleTimer);
        BackOnTheMap();
        game.StepSeconds(1.1f);
        Assert.True(Bar.supersaleicon.ActiveInHierarchy);
        // The sale lasts a day, so just over a second in, the text has left 24:00:00 and reads
        // 23:59:59.
        Assert.Equal("23:59:59", Bar.supersaletime.Text);

        game.Clock.Advance(TimeSpan.FromHours(24));
        game.StepSeconds(1.1f);

        Assert.False(Bar.supersaleicon.ActiveInHierarchy);
        Assert.False(Bar.supersaletime.Node.ActiveInHierarchy);
        Assert.False(Bar.supersaleAnimation.special_ani);
    }

    [Fact]
    public void An_open_shop_drops_its_sale_gold_when_the_sale_ends()
    {
        Clocks.SetSaleTimer(TimeManager.SuperSaleTimer);
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);
        var row = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<ShopItem>().Single(item => item.itemindex == 1);
        Assert.True(row.shopsale.ActiveInHierarchy);

        game.Clock.Advance(TimeSpan.FromHours(24));
        game.StepSeconds(1.1f);

        Assert.False(row.shopsale.ActiveInHierarchy);
        // With the sale over, the label has to show the plain amount from the shop table, with
        // commas between the thousands.
        Assert.Equal(TableDataManager.Instance.m_ShopList[1].gold.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), row.goldlabel.Text);
    }

    [Fact]
    public void The_sale_strikes_through_each_old_amount_and_no_ribbon_hides_one()
    {
        Clocks.SetSaleTimer(TimeManager.SuperSaleTimer);
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);
        static Rect Drawn(Sprite sprite) => Rect.Around(sprite.Node.ScreenPosition, sprite.Size);
        // Layout bounds are relative to the label's node, so its screen position is added. A node
        // at X 100 with bounds from -20 to 30 covers 80 to 130.
        static Rect Written(Label label)
        {
            var (bounds, at) = (label.Layout.Bounds, label.Node.ScreenPosition);
            return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
        }

        var rows = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<ShopItem>().Where(item => !item.isNoShopItem).ToList();
        var ribbons = rows.SelectMany(item => new[] { item.mostpopular, item.bestvalue }).Where(tag => tag.ActiveInHierarchy)
            .Select(tag => Drawn(tag.Find<Sprite>()!)).ToList();
        // Pins the number of visible ribbons, since the overlap check below would pass without
        // testing anything if the list were empty.
        Assert.Equal(2, ribbons.Count);
        Assert.All(rows, item =>
        {
            var (amount, strike) = (Written(item.beforesalegold), Drawn(item.salestrike));
            Assert.True(item.salestrike.Node.ActiveInHierarchy);
            // The strike has to reach both ends of the amount, and its middle has to lie within
            // the height of the text, or it would not read as crossed out.
            Assert.True(strike.Left <= amount.Left && strike.Right >= amount.Right, $"strike {strike}, amount {amount}");
            Assert.InRange(strike.Centre.Y, amount.Bottom, amount.Top);
            Assert.DoesNotContain(ribbons, ribbon => ribbon.Overlaps(amount));
        });
    }

    [Theory]
    [InlineData("with a deadline", true)]
    [InlineData("in a hot-time window", false)]
    [InlineData("in a hot-time window that outlasts its deadline", false)]
    public void The_shop_s_sale_tag_counts_down_only_while_the_sale_has_a_deadline(string sale, bool counting)
    {
        // The case names steer the setup. The first sets only the timer, the second only the
        // hot-time flags, and the third both, so rewording a name changes what is tested.
        if (sale != "in a hot-time window")
            Clocks.SetSaleTimer(TimeManager.SuperSaleTimer);
        if (sale != "with a deadline")
            Clocks.supersaletimechk = Clocks.hottimesalechk = true;
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);
        var countdown = Popup_Manager.Logic<ShopPop>().saletime;
        if (sale.EndsWith("its deadline", StringComparison.Ordinal))
        {
            // While both run, the countdown shows. A day later the deadline has passed but the
            // hot-time flags still hold the sale open.
            Assert.True(countdown.Node.ActiveInHierarchy);
            game.Clock.Advance(TimeSpan.FromHours(24));
            game.StepSeconds(1.1f);
        }

        // The countdown's parent is the tag itself, which stays up in all three cases; only the
        // countdown inside it comes and goes.
        Assert.True(countdown.Node.Parent!.ActiveInHierarchy);
        Assert.Equal(counting, countdown.Node.ActiveInHierarchy);
        if (counting)
            Assert.Matches(@"^\d\d:\d\d:\d\d$", countdown.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_garage_badge_and_wobble_go_when_the_truck_sale_ends_or_is_bought(bool bought)
    {
        Clocks.SetSaleTimer(TimeManager.TruckSaleTimer);
        // The remaining time is read back from the saved value and the flag raised by hand, so the
        // truck sale counts as running before the map is entered again.
        Clocks.m_trucksaleremaintime = SecurityPlayerPrefs.GetLong("TruckSaleTime");
        Clocks.trucksaletimechk = true;
        BackOnTheMap();
        Assert.True(Bar.notice.ActiveInHierarchy);
        Assert.True(Bar.carportAnimation.special_ani);

        if (bought)
        {
            // The store confirms by itself, so the purchase goes through without a tap.
            game.Services.Store.Automatic = LocalStore.Answer.Confirm;
            InAppPurchaser.Instance.BuyProduct(ProductKind.gold_21);
            game.StepSeconds(1);
        }
        else
        {
            game.Clock.Advance(TimeSpan.FromHours(24));
            game.StepSeconds(1.1f);
        }

        Assert.False(Clocks.trucksaletimechk);
        Assert.False(Bar.notice.ActiveInHierarchy);
        Assert.False(Bar.carportAnimation.special_ani);
        game.StepSeconds(1);
        Assert.Equal((0f, 1f), (Bar.carportAnimation.Node.Rotation, Bar.carportAnimation.Node.Zoom));

        // Entering the map again must not bring the badge back.
        BackOnTheMap();
        Assert.False(Bar.notice.ActiveInHierarchy);
    }

    // The sale gives every pack more gold for the price it always had: the notice names no price at all.
    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void The_super_sale_notice_says_more_gold_at_the_same_price(string language)
    {
        TableDataManager.Instance.LocalTextSetting(language);
        Popup_Manager.Open(Popups.SuperSale);
        game.AwaitPopup(Popups.SuperSale);

        var shown = Popup_Manager.INSTANCE.popup_list[Popups.SuperSale].FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0).Select(label => label.Text).ToList();
        // Catches a currency sign before a digit, as in "$4", and a decimal amount such as "4.99".
        // A bare "50" passes, which the next check needs.
        Assert.DoesNotContain(shown, text => Regex.IsMatch(text, @"[$€₩¥]\s?\d|\d\.\d\d"));
        Assert.Contains(shown, text => text.Contains("50"));
        // Contains on a list compares whole strings, so one label must read exactly this.
        if (language == "en")
            Assert.Contains("Same price", shown);
    }
}
