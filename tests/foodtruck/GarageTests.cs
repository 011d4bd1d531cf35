namespace Marrowdeen.Tests;

public sealed class GarageTests
{
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void TheTruckShopOpensToPlayersWhoHaveClearedAHundredStages(int cleared, bool shown)
    {
        using var garage = new Garage([0], stagesCleared: cleared);
        Assert.Equal(shown, garage.Game.FindReachable("TruckShop") is not null);
    }

    [Fact]
    public void ABetterTruckBecomesTheBestAtOnceButKeepsTheOldNameUntilItsPopupIsDismissed()
    {
        using var garage = new Garage([3, 1]);
        var manager = Garage.Manager;

        manager.AddFoodTruck(2);
        Assert.Equal(3, CarPortManager.BestGrade);

        manager.AddFoodTruck(7);
        Assert.Equal(7, manager.m_myBestFoodTruck.m_Item!.grade);
        Assert.Equal(7, DataManager.LoadFromPlayerPrefs<myfoodtruckdata>("myfoodtruckdata")!.m_MyFoodTruckGrade);
        Assert.Equal(CarPortTruck.NameOf(3), manager.m_mytruckname.Text);
        Assert.Equal([3, 1, 2, 7], Garage.StoredGrades());
        Assert.Equal(Garage.Views.Select(view => view.index), garage.Game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckindex));

        garage.Game.Click("BestTruck");
        garage.Game.AwaitPopup(Popups.BestTruck);
        garage.Game.Click("OK");
        garage.Game.AwaitNoPopup();
        Assert.Equal(CarPortTruck.NameOf(7), manager.m_mytruckname.Text);
    }
}
