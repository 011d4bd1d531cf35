/*
 * Buys trucks in the shop popup, by the arrows and the buy button or from the random boxes, and
 * compares the stored grades and gold with the prices. Each test builds a Garage with chosen
 * grades, gold and, for the boxes, stages cleared, and then opens the shop. The grade on show is
 * read from the popup's logic, and the outcome from what the garage stores.
 */
namespace Marrowdeen.Tests;

public sealed class TruckShopTests
{
    /// <summary>
    /// Looked up at each use, so it gives the popup of the garage now running and holds nothing
    /// over from an earlier test.
    /// </summary>
    static TruckShopPop Shop => Popup_Manager.Logic<TruckShopPop>();

    [Fact]
    public void TheShopSellsTheGradeAboveTheBestForItsExactPrice()
    {
        var price = 0;
        using var garage = new Garage([4, 0], gold: 9000);
        price = CarPortTruck.Row(9).buyprice;
        // The garage holds exactly this price, so the purchase must succeed with nothing to spare
        // and leave 0.
        Assert.Equal(9000, price);
        garage.Game.Click("TruckShop");
        garage.Game.AwaitPopup(Popups.TruckShop);
        Assert.Equal(9, Shop.SelectedTruckIndex);

        // The arrows go 9, 10, 9, 13 and back to 9: left from the first truck wraps round to the
        // last. Each press is followed by 0.6 seconds before the selection is read or moved again.
        garage.Game.Click("Right");
        garage.Game.StepSeconds(0.6f);
        Assert.Equal(10, Shop.SelectedTruckIndex);
        // A truck further up can be looked at, but it offers no buy button.
        Assert.Null(garage.Game.FindReachable("BuyTruck"));
        garage.Game.Click("Left");
        garage.Game.StepSeconds(0.6f);
        garage.Game.Click("Left");
        garage.Game.StepSeconds(0.6f);
        Assert.Equal(13, Shop.SelectedTruckIndex);
        garage.Game.Click("Right");
        garage.Game.StepSeconds(0.6f);

        garage.Game.Click("BuyTruck");
        garage.Game.AwaitPopup(Popups.BoughtTruck);
        Assert.Equal(0, garage.Game.Data.MyGold);
        Assert.Equal([4, 0, 9], Garage.StoredGrades());
        garage.Game.Click("OK");
        garage.Game.AwaitNoPopup();
        // The bought 9 beats the old best of 4, so the garage now shows its name.
        Assert.Equal(CarPortTruck.TitleOf(9), CarPortManager.Instance.m_mytruckname.Text);
    }

    /// <summary>The last box opens with the last stage of the map, so that every box can be reached.</summary>
    [Theory]
    [InlineData(249, 20, 0, 5)]
    [InlineData(250, 3, 1, 9)]
    [InlineData(300, 3, 2, 13)]
    public void AnOpenBoxSellsATruckOfItsBandAndALockedOneCannotBePressed(int stagesCleared, int best, int box, int lowest)
    {
        using var garage = new Garage([best], stagesCleared: stagesCleared, gold: 30000);
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        Popup_Manager.Open(Popups.TruckShop);
        garage.Game.AwaitPopup(Popups.TruckShop);
        // The index from the test data is used on this list, so the boxes must be found in order
        // from the cheapest to the dearest.
        var boxes = garage.Game.Engine.Scene.Root.FindAll<RandomTruckBox>().ToList();
        // Boxes after the tested one must be locked. For the last box nothing is left to check
        // here.
        Assert.All(boxes.Skip(box + 1), locked => Assert.False(garage.Game.IsReachable(locked)));

        garage.Game.Tap(boxes[box].Node.ScreenPosition);
        garage.Game.AwaitPopup(Popups.BoughtTruck);
        var bought = Garage.StoredGrades()[^1];
        // Each band is four grades wide: 5 to 8, 9 to 12 and 13 to 16.
        Assert.InRange(bought, lowest, lowest + 3);
        Assert.Equal(30000 - new[] { 5000, 12000, 25000 }[box], garage.Game.Data.MyGold);
        // With a best of 20 the first box cannot raise it, while the other two always beat a best
        // of 3.
        Assert.Equal(Math.Max(best, bought), CarPortManager.BestGrade);
    }

    /// <summary>The shop writes a truck's stats as the album's detail does, the name and then the number.</summary>
    [Fact]
    public void TheShopWritesATrucksStatsAsTheAlbumDoes()
    {
        using var garage = new Garage([4, 0], gold: 9000);
        garage.Game.Click("TruckShop");
        garage.Game.AwaitPopup(Popups.TruckShop);
        var row = CarPortTruck.Row(Shop.SelectedTruckIndex);
        var lines = Popup_Manager.INSTANCE.popup_list[Popups.TruckShop].FindAll<truckinfotxt>().Single().infotxt.Select(label => label.Text);

        // The four labels must stand in this order, each a text followed directly by its number.
        Assert.Equal([Texts.Get(120) + row.moveplus, Texts.Get(121) + row.butterflyplus, Texts.Get(122) + row.goldplus, Texts.Get(123) + row.bonusplus], lines);
    }

    /// <summary>
    /// The refused purchase leads to the gold shop, and both the trucks and the 100 gold stay as
    /// they were.
    /// </summary>
    [Fact]
    public void TooLittleGoldOpensTheGoldShopAndBuysNothing()
    {
        using var garage = new Garage([9], gold: 100);
        Popup_Manager.Open(Popups.TruckShop);
        garage.Game.AwaitPopup(Popups.TruckShop);
        garage.Game.Click("BuyTruck");
        garage.Game.AwaitPopup(Popups.Shop);
        Assert.Equal([9], Garage.StoredGrades());
        Assert.Equal(100, garage.Game.Data.MyGold);
    }
}
