using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>A game in the garage, with its trucks laid out where a test can find them.</summary>
sealed class Garage : IDisposable
{
    static readonly Vec2[] Spots = [(-130, 120), (130, 120), (-130, -20), (130, -20), (-130, -160), (130, -160), (-130, -300), (130, -300)];

    public Garage(IReadOnlyList<int> grades, bool tutorialDone = true, int stagesCleared = 120, int gold = 40000, string language = "en")
    {
        Game = new GameDriver();
        Game.Device.Language = language;
        Game.Launch(new Progress { StagesCleared = stagesCleared, Gold = gold, TruckGrades = grades, TruckTutorialDone = tutorialDone });
        Game.AwaitNoPopup();
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        Game.StepUntil(InAppPurchaser.Instance.IsInitialized);
        Spread();
    }

    public GameDriver Game { get; }
    public static CarPortManager Manager => CarPortManager.Instance;
    public static IReadOnlyList<CarPortTruck> Views => Manager.m_MyFoodTruckList;

    /// <summary>The grades as stored, in the order of the collection.</summary>
    public static List<int> StoredGrades()
    {
        var stored = DataManager.LoadFromPlayerPrefs<myfoodtruckdata>("myfoodtruckdata")!;
        return stored.gradelist.ConvertAll(truck => truck.truckgrade);
    }

    public static List<int> ShownGrades() => [.. Views.Select(view => view.m_Item!.grade)];

    public static Vec2 At(CarPortTruck view) => view.Node.ScreenPosition;

    /// <summary>Puts each view on a spot of its own, so that a press finds the truck meant.</summary>
    public static void Spread()
    {
        for (var i = 0; i < Views.Count && i < Spots.Length; i++)
            Views[i].Node.LocalPosition = (Spots[i].X, Spots[i].Y, Spots[i].Y / 1000);
    }

    /// <summary>From the tutorial's drag page: merges the two grade-0 trucks and goes through the pages to its end.</summary>
    public static void MergeTwinsThroughTheTutorial(GameDriver game)
    {
        Spread();
        var twins = Views.Where(view => view.m_Item!.grade == 0).ToList();
        game.Drag(At(twins[0]), At(twins[1]));
        game.AwaitPopup(Popups.TruckTutorial3, limitSeconds: 5);
        game.Click("Done");
        game.Click("OK");
        game.AwaitPopup(Popups.TruckTutorial4);
        game.Tap((0, 0));
    }

    /// <summary>Whether the picture shows on the drawn screen: the screen differs with it and without it.</summary>
    public static bool IsSeen(GameDriver game, Sprite picture)
    {
        using var with = Snapshot.Take(game.Engine);
        picture.Enabled = false;
        using var without = Snapshot.Take(game.Engine);
        picture.Enabled = true;
        var differing = 0;
        for (var y = 0; y < with.Height; y += 2)
        {
            for (var x = 0; x < with.Width; x += 2)
                differing += with.GetPixel(x, y) != without.GetPixel(x, y) ? 1 : 0;
        }
        return differing > 100;
    }

    // The name plate stands over the top of the field: no truck's picture, where it is drawn, may reach it.
    public static void AssertNoneHidesTheBestTrucksName(IReadOnlyList<CarPortTruck> views)
    {
        var plate = Manager.m_mytruckname.Node.Parent!.Get<Sprite>()!;
        var name = Rect.Around(plate.Node.ScreenPosition, plate.Size);
        foreach (var view in views)
        {
            var picture = Rect.Around(view.m_sprIcon.Node.ScreenPosition, view.m_sprIcon.Size * view.Node.Zoom);
            Assert.False(picture.Overlaps(name), $"the truck at {view.Node.LocalPosition}, drawn over {picture}, covers the best truck's name plate {name}");
        }
    }

    public void DragOnto(CarPortTruck from, CarPortTruck to) => Game.Drag(At(from), At(to));

    public void Dispose() => Game.Dispose();
}
