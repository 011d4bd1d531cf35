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
        Sight.Popup(Popups.Result, game =>
        {
            game.PlayAnyStage(12, new Progress { StagesCleared = 11 });
            game.WinWith(4500);
            game.StepSeconds(4);
        }),
        Sight.Popup(Popups.Result, game =>
        {
            game.PlayAnyStage(12, new Progress { StagesCleared = 11 });
            game.WinWith(2500);
            game.StepSeconds(1.25f);
        }, variant: "-landing"),
        Sight.Popup(Popups.Continue, game =>
        {
            game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
            game.LoseBy(FailType.Limit_Move, fail: 2);
        }),
        Sight.Popup(Popups.Continue, game =>
        {
            game.PlayAnyStage(13, new Progress { StagesCleared = 12 }, movesLeft: 0);
            game.LoseBy(FailType.TimeBombOver);
        }, variant: "-free"),
        Sight.Popup(Popups.GameOver, game =>
        {
            game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
            game.LoseBy(FailType.Limit_Move);
            game.Click("Click_EndGame");
        }),
        Sight.Popup(Popups.ItemBuy, game =>
        {
            game.PlayAnyStage(14, new Progress { StagesCleared = 13 });
            Popup_Manager.Logic<ItemBuyPop>().itemkind = 1;
            Popup_Manager.Open(Popups.ItemBuy);
        }),
        Sight.Popup(Popups.Packages, game =>
        {
            game.PlayAnyStage(35, new Progress { StagesCleared = 40, Also = () => SecurityPlayerPrefs.SetInt("Packageitem2buychk", 1) }, movesLeft: 0);
            game.LoseBy(FailType.Limit_Move);
            game.Click("SpecialiconClick");
        }),
        Sight.Popup(Popups.MissionReward, game =>
        {
            // While the chain's level stays at its last, the map's mission button opens the prize.
            game.Launch(new Progress { StagesCleared = 40, Also = () => SecurityPlayerPrefs.SetInt("nowmissionlevel", 5) }).AwaitNoPopup();
            Popup_Manager.Open(Popups.MissionReward);
        }),
        new("tutorial-01", game =>
        {
            game.PlayStage(1, new Progress { StagesCleared = 0 });
            game.StepSeconds(1.4f);
        }),
        Sight.Popup(Popups.Pause, game =>
        {
            game.PlayAnyStage(14, new Progress { StagesCleared = 13 }, movesLeft: 12);
            game.PressBack();
        }),

        // map

        // shop, rewards and options

        // trucks

        // services

        // editor
        new("editor", game => game.OpenEditor(12)),

    ];
}
