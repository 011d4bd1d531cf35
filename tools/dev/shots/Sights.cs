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
            game.Launch(new Progress { StagesCleared = 11 });
            game.WinStage(12, score: 4500);
            game.StepSeconds(4);
        }),
        Sight.Popup(Popups.Result, game =>
        {
            game.Launch(new Progress { StagesCleared = 11 });
            game.WinStage(12, score: 2500);
            game.StepSeconds(1.25f);
        }, variant: "-landing"),
        Sight.Popup(Popups.Continue, game =>
        {
            game.Launch(new Progress { StagesCleared = 40 });
            game.LoseStage(35, fail: 2);
        }),
        Sight.Popup(Popups.Continue, game =>
        {
            game.Launch(new Progress { StagesCleared = 12 });
            game.LoseStage(13, continueType: 5);
        }, variant: "-free"),
        Sight.Popup(Popups.GameOver, game =>
        {
            game.Launch(new Progress { StagesCleared = 40 });
            game.LoseStage(35);
            game.Click("Click_EndGame");
        }),
        Sight.Popup(Popups.Pause, game =>
        {
            game.Launch(new Progress { StagesCleared = 12 });
            game.EndStageWith(13, score: 0, movesLeft: 12);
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
