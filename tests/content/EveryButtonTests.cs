namespace Marrowdeen.Tests;

/// <summary>
/// Presses, one at a time, every button a player can reach on every screen and popup, and compares what shows a
/// second later with the same game left alone for that second: a button that looks pressable must change something
/// the player sees, open something, or reach outside the game.
/// </summary>
public class EveryButtonTests
{
    const float AnswerSeconds = 1;

    /// <summary>Presses that rightly change nothing.</summary>
    static readonly Dictionary<string, string> Excused = new()
    {
        ["popup-32: Threematch/Interface/Popups/Popup 32/Card/en"] = "the language already chosen",
    };

    /// <summary>Pictures of a state that no player reaches this way: the banners are shown over a stage that never started.</summary>
    static readonly HashSet<string> Staged = ["sheet-banners"];

    [Fact]
    public void EveryButtonOnEveryScreenAndPopupAnswers()
    {
        var silent = Sights.All.Where(sight => !Staged.Contains(sight.Name)).AsParallel().SelectMany(SilentButtons)
            .Where(button => !Excused.ContainsKey(button)).ToList();

        Assert.True(silent.Count == 0, "These buttons change nothing:\n" + string.Join("\n", silent));
    }

    /// <summary>The purple video mark says "press to watch": it may only ever be seen on something that can be pressed.</summary>
    [Fact]
    public void TheVideoMarkIsShownOnlyOnButtons()
    {
        var loose = Sights.All.AsParallel().SelectMany(sight =>
        {
            using var game = Reach(sight);
            return game.Engine.Scene.Root.FindAll<Sprite>().Concat(game.Engine.Overlay.FindAll<Sprite>())
                .Where(sprite => sprite.Name == "mark_video" && sprite.Node.ActiveInHierarchy && sprite.Node.FindAbove<Button>() is null)
                .Select(sprite => $"{sight.Name}: {sprite.Node.Path}").ToList();
        }).Distinct().ToList();

        Assert.True(loose.Count == 0, "A video mark on nothing pressable:\n" + string.Join("\n", loose));
    }

    static List<string> SilentButtons(Sight sight)
    {
        string untouched;
        List<string> buttons;
        using (var game = Reach(sight))
        {
            buttons = ButtonsInReach(game);
            game.Step();
            game.StepSeconds(AnswerSeconds);
            untouched = Picture(game);
        }
        var silent = new List<string>();
        for (var i = 0; i < buttons.Count; i++)
        {
            using var game = Reach(sight);
            var button = Buttons(game).ElementAtOrDefault(i);
            if (button is null || Name(button) != buttons[i])
            {
                silent.Add($"{sight.Name}: {buttons[i]} is not where it was in the same game");
                continue;
            }
            game.Tap(button.Node.ScreenPosition);
            game.StepSeconds(AnswerSeconds);
            if (Picture(game) == untouched)
                silent.Add($"{sight.Name}: {buttons[i]}");
        }
        return silent;
    }

    static GameDriver Reach(Sight sight)
    {
        var game = new GameDriver();
        sight.Reach(game);

        // The driver declines the sign-in unasked; a player is shown the sheet.
        game.Services.Games.AutomaticSignIn = null;
        return game;
    }

    static IEnumerable<Button> Buttons(GameDriver game) => game.Reachable().OfType<Button>();

    static List<string> ButtonsInReach(GameDriver game) => [.. Buttons(game).Select(Name)];

    static string Name(Button button) => button.Node.Path;

    /// <summary>What a player could tell apart: the screen, the popups, every shown picture and text, and what went outside.</summary>
    static string Picture(GameDriver game)
    {
        var lines = new List<string> { "scene " + game.Engine.Scene.Name };
        if (Scene.Find<GameManager>() is not null)
            lines.AddRange([$"screen {game.Screen}", $"popups {string.Join(",", Popup_Manager.INSTANCE.popup_stack)}"]);
        lines.AddRange(game.Device.OpenedUrls.Select(url => "opened " + url));
        lines.Add("clipboard " + game.Device.Clipboard);
        lines.Add("quitting " + game.Engine.IsQuitting);
        foreach (var visual in game.Engine.Scene.Root.FindAll<Visual>().Concat(game.Engine.Overlay.FindAll<Visual>()))
        {
            if (!visual.Node.ActiveInHierarchy || visual.Node.IsDestroyed || visual is Particles)
                continue;
            var what = visual switch
            {
                Sprite sprite => sprite.Name,
                Label label => $"\"{label.Text}\"",
                _ => visual.GetType().Name,
            };
            lines.Add($"{visual.Node.Path} {what} {visual.Tint.R:0.00} {visual.Tint.G:0.00} {visual.Tint.B:0.00}");
        }
        return string.Join("\n", lines);
    }
}
