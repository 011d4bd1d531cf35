namespace Marrowdeen.Dev;

/// <summary>Something a player gets to see, and the way there from a game that has not been launched.</summary>
public sealed record Sight(string Name, Action<GameDriver> Reach)
{
    /// <summary>Also pictured in greyscale, where the pieces must still be told apart.</summary>
    public bool AlsoGrey { get; init; }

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
        Sight.Popup(Popups.Goals, game => game.Launch(new Progress { StagesCleared = 11 }).EnterStage(12)),
        new("stage", game =>
        {
            game.Launch(new Progress { StagesCleared = 11 }).EnterStage(12);
            game.StartPlay();
            game.StepSeconds(4);
        }) { AlsoGrey = true },

        // stage popups

        // map

        // shop, rewards and options

        // trucks

        // services

        // editor
        new("editor", game => game.OpenEditor(12)),

    ];
}
