/*
 * Starts a sale in a running game, lets it end, and checks that each sign of it is taken down: the
 * map icon with its countdown, the raised gold in an open shop, and the garage badge with its
 * wobble. xUnit builds the class anew for each test case, so each one gets its own launched game
 * from the field and constructor, and Dispose ends it. The tests move the game clock first and
 * then step frames, because the running game has to notice the change. They reach its state
 * through the static singletons behind Bar and Clocks.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>What announces a sale on the map goes when the sale goes, whether it runs out or is bought.</summary>
public sealed class SaleBadgeTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 40, TruckGrades = [6] });

    public SaleBadgeTests()
    {
        game.AwaitNoPopup();
        // The purchaser has to be ready before the case that buys calls BuyProduct.
        game.StepUntil(InAppPurchaser.Instance.IsInitialized);
    }

    public void Dispose() => game.Dispose();

    static WorldMapUI Bar => WorldMapUI.instance;
    static TimeManager Clocks => TimeManager.Instance;

    // Back from the garage, as a player who looked in there would come.
    void BackOnTheMap()
    {
        // The sale starts after the map first came up, so the map is left for one frame and
        // entered again before its badges are checked.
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
        // The row is fetched once and read again after the sale, so the open popup itself has to
        // change.
        var row = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<ShopItem>().Single(item => item.itemindex == 1);
        Assert.True(row.shopsale.ActiveInHierarchy);

        game.Clock.Advance(TimeSpan.FromHours(24));
        game.StepSeconds(1.1f);

        Assert.False(row.shopsale.ActiveInHierarchy);
        Assert.Equal(TableDataManager.Instance.m_ShopList[1].gold.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), row.goldlabel.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_garage_badge_and_wobble_go_when_the_truck_sale_ends_or_is_bought(bool bought)
    {
        Clocks.SetSaleTimer(TimeManager.TruckSaleTimer);
        Clocks.m_trucksaleremaintime = SecurityPlayerPrefs.GetLong("TruckSaleTime");
        Clocks.trucksaletimechk = true;
        BackOnTheMap();
        Assert.True(Bar.notice.ActiveInHierarchy);
        Assert.True(Bar.carportAnimation.special_ani);

        if (bought)
        {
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
        // A wobble halted in mid-swing would fail here: at rest the rotation is 0 and the zoom 1.
        game.StepSeconds(1);
        Assert.Equal((0f, 1f), (Bar.carportAnimation.Node.Rotation, Bar.carportAnimation.Node.Zoom));

        BackOnTheMap();
        Assert.False(Bar.notice.ActiveInHierarchy);
    }
}
