namespace Marrowdeen.Dev;

/// <summary>Something a player gets to see, and the way there from a game that has not been launched.</summary>
public sealed record Sight(string Name, Action<GameDriver> Reach)
{
    public static Sight Popup(int index, Action<GameDriver> open, string variant = "") =>
        new($"popup-{index:00}{variant}", game =>
        {
            open(game);
            game.AwaitPopup(index);
        });
}

/// <summary>Every screen and popup. The pictures are taken of these, and the tests check their texts in every language.</summary>
public static class Sights
{
    public static IReadOnlyList<Sight> All =>
    [
        Sight.Popup(Popups.Quit, game =>
        {
            game.Launch(new Progress { StagesCleared = 3 }).AwaitNoPopup();
            game.PressBack();
        }),

        // stage

        // stage popups

        // map

        // shop, rewards and options

        // trucks
        new("garage", game => TruckSights.Garage(game)),
        new("popup-24", game =>
        {
            TruckSights.RewardTruck(game, tutorialDone: true);
            game.AwaitPopup(Popups.RewardTruck);
            game.StepSeconds(1.2f);
        }),
        Sight.Popup(Popups.TruckTutorial1, game => TruckSights.RewardTruck(game, tutorialDone: false)),
        Sight.Popup(Popups.TruckTutorial2, game => TruckSights.Garage(game, tutorialDone: false)),
        TruckSights.AtRest(Popups.BestTruck, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.BestTruck))),
        Sight.Popup(Popups.TruckTutorial3, game => TruckSights.Garage(game, tutorialDone: false).Also(() => Popup_Manager.Open(Popups.BestTruck))),
        Sight.Popup(Popups.TruckTutorial4, game => TruckSights.Garage(game, tutorialDone: false).Also(() => Popup_Manager.Open(Popups.TruckTutorial4))),
        Sight.Popup(Popups.TruckAlbum, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.TruckAlbum))),
        Sight.Popup(Popups.TruckInfo, game => TruckSights.Garage(game).Also(() => TruckSights.Detail(game, grade: 9))),
        Sight.Popup(Popups.TruckInfo, game => TruckSights.Garage(game).Also(() => TruckSights.Detail(game, grade: 0)), "-first"),
        Sight.Popup(Popups.TruckShop, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.TruckShop))),
        TruckSights.AtRest(Popups.BoughtTruck, game => TruckSights.Garage(game).Also(() => TruckSights.Bought(game))),
        Sight.Popup(Popups.TruckSale, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.TruckSale))),

        // services
        Sight.Popup(Popups.AdFree, game => TruckSights.Map(game).Also(() => Popup_Manager.Open(Popups.AdFree))),
        Sight.Popup(Popups.GameCenter, game => TruckSights.Map(game).Also(() => Popup_Manager.Open(Popups.GameCenter))),
        new("sheet-store", game => TruckSights.Map(game).Also(() => TruckSights.StoreSheet(game))),
        new("sheet-video", game => TruckSights.Map(game).Also(() => TruckSights.VideoSheet(game))),
        new("sheet-sign-in", game => TruckSights.Map(game).Also(() => GPGS_Manager.Instance.LoginGPGS()).Also(() => game.StepSeconds(0.4f))),
        new("sheet-banners", game => TruckSights.Map(game).Also(() => TruckSights.Banners(game))),

        // editor

    ];
}
