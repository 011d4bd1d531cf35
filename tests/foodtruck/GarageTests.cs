/*
 * Checks the garage's rules for the shop button, the best truck and parking, through the Garage
 * helper or a GameDriver taken to the garage by hand. The parking test adds trucks through the
 * manager until one overlaps another, then searches the field to prove that no free spot was left.
 * Apart defines what standing clear means for the whole class.
 */
namespace Marrowdeen.Tests;

public sealed class GarageTests
{
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void TheTruckShopOpensToPlayersWhoHaveClearedAHundredStages(int cleared, bool shown)
    {
        // The rows sit on both sides of the limit: 99 cleared stages hide the button and 100 show
        // it.
        using var garage = new Garage([0], stagesCleared: cleared);
        Assert.Equal(shown, garage.Game.FindReachable("TruckShop") is not null);
    }

    [Fact]
    public void ABetterTruckBecomesTheBestAtOnceButKeepsTheOldNameUntilItsPopupIsDismissed()
    {
        using var garage = new Garage([3, 1]);
        var manager = Garage.Manager;

        // Grade 2 is below the best, 3, so the best must not change.
        manager.AddFoodTruck(2);
        Assert.Equal(3, CarPortManager.BestGrade);

        manager.AddFoodTruck(7);
        Assert.Equal(7, manager.m_myBestFoodTruck.m_Item!.grade);
        Assert.Equal(7, DataManager.LoadFromPlayerPrefs<myfoodtruckdata>("myfoodtruckdata")!.m_MyFoodTruckGrade);
        // The best grade is already 7 in the view and in the stored data, but the plate still
        // shows the title of grade 3 until OK closes the popup.
        Assert.Equal(CarPortTruck.TitleOf(3), manager.m_mytruckname.Text);
        Assert.Equal([3, 1, 2, 7], Garage.StoredGrades());
        // Views and stored trucks must keep the same order, index by index.
        Assert.Equal(Garage.Views.Select(view => view.index), garage.Game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckindex));

        garage.Game.Click("BestTruck");
        garage.Game.AwaitPopup(Popups.BestTruck);
        garage.Game.Click("OK");
        garage.Game.AwaitNoPopup();
        Assert.Equal(CarPortTruck.TitleOf(7), manager.m_mytruckname.Text);
    }

    // Two trucks stand apart when their touch areas, at the size the garage draws them, do not meet.
    static bool Apart(CarPortTruck one, CarPortTruck other)
    {
        // A gap on one axis is enough, and edges that just touch count as apart. The zoom of the
        // first truck is used for both.
        var footprint = TruckScript.TouchSize * one.Node.Zoom;
        return Math.Abs(one.Node.LocalPosition.X - other.Node.LocalPosition.X) >= footprint.X
            || Math.Abs(one.Node.LocalPosition.Y - other.Node.LocalPosition.Y) >= footprint.Y;
    }

    static void AssertEachStandsClear(IReadOnlyList<CarPortTruck> views)
    {
        // The inner loop starts after the outer index, so each pair is compared once and no truck
        // with itself.
        for (var one = 0; one < views.Count; one++)
        {
            for (var other = one + 1; other < views.Count; other++)
                Assert.True(Apart(views[one], views[other]), $"truck {one} at {views[one].Node.LocalPosition} stands on truck {other} at {views[other].Node.LocalPosition}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachNewTruckParksWhereNoTruckStandsWhileThereIsRoom(long seed)
    {
        // A garage built from eight stored trucks, then given more one by one, until the field is full and beyond.
        using var game = new GameDriver { Seed = seed }.Launch(new Progress { StagesCleared = 30, TruckGrades = [.. Enumerable.Range(0, 8)] });
        game.AwaitNoPopup();
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        game.Step();
        AssertEachStandsClear(Garage.Views);
        Garage.AssertNoneHidesTheBestTrucksName(Garage.Views);

        var full = false;
        while (!full)
        {
            // The list is copied before the truck is added. Otherwise the new truck could be
            // compared with itself, at distance 0, and the field would seem full at once.
            var before = Garage.Views.ToList();
            Garage.Manager.AddFoodTruck(0);
            var added = Garage.Views[^1];
            if (before.TrueForAll(other => Apart(added, other)))
                continue;

            // The new truck stands on another only because no spot of the field was free.
            full = true;
            var footprint = TruckScript.TouchSize * added.Node.Zoom;
            // Tries each whole-number position in the field. A spot is free if it lies at least a
            // footprint from every earlier truck on one axis, the same test as Apart.
            for (var x = -170; x < 170; x++)
            {
                for (var y = -340; y < CarPortManager.FieldTop; y++)
                {
                    Assert.False(before.TrueForAll(other =>
                        Math.Abs(other.Node.LocalPosition.X - x) >= footprint.X || Math.Abs(other.Node.LocalPosition.Y - y) >= footprint.Y),
                        $"({x}, {y}) was free for truck {Garage.Views.Count - 1}");
                }
            }
        }
        // The loop adds at least one truck to the eight stored, so 9 is the least possible; the
        // count includes the one that overlapped.
        Assert.InRange(Garage.Views.Count, 9, 30);

        // A full field still takes more trucks.
        for (var added = 0; added < 10; added++)
            Garage.Manager.AddFoodTruck(0);
        // Overlaps are allowed by now, but the name plate must still stay clear.
        Garage.AssertNoneHidesTheBestTrucksName(Garage.Views);
    }
}
