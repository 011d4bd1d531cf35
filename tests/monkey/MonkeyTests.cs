namespace Marrowdeen.Tests;

/// <summary>A few fixed seeds of random play, so that a crash or a dead end that the monkey finds stays found, and the watch that tells a dead end.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(37)]
    public void RandomPlayNeitherThrowsNorStrandsThePlayer(long seed)
    {
        var run = Monkey.Play(seed, frames: 4000);

        Assert.True(run.outcome == "ok", $"{run.outcome} at frame {run.frames}: {run.detail}");
    }

    /// <summary>
    /// Seeds from the prepared profiles, through popups that random play from a plain profile never met. Reaching the
    /// popup is asserted too: a change to what opens it would otherwise leave these seeds testing nothing new.
    /// </summary>
    [Theory]
    [InlineData("mission reward unclaimed", 1, Popups.MissionReward)]
    [InlineData("rating due", 1, Popups.Rate)]
    [InlineData("gold box next", 5, Popups.GoldBoxGift)]
    [InlineData("twin trucks, garage unexplained", 6, Popups.TruckTutorial2)]
    public void RandomPlayFromAPreparedProfileGetsThroughWhatItWasPreparedFor(string start, long seed, int popup)
    {
        var run = Monkey.Play(seed, frames: 6000, MonkeyStart.All.Single(candidate => candidate.Name == start));

        Assert.True(run.outcome == "ok", $"{run.outcome} at frame {run.frames}: {run.detail}");
        Assert.Contains(DeadEndWatch.PopupName(popup), run.Reached);
    }

    public enum Screen { DeadButton, LiveButton, NoButton }

    [Theory]
    [InlineData(Screen.DeadButton, "nothing has changed")]
    [InlineData(Screen.NoButton, "nothing to press")]
    [InlineData(Screen.LiveButton, null)]
    public void TheWatchTellsAScreenThatNoPressAnswers(Screen screen, string? deadEnd)
    {
        using var game = new GameDriver();
        game.Start(root =>
        {
            if (screen == Screen.NoButton)
                return;
            var label = root.Child("Count").Add(new Label());
            var button = root.Child("Button").Add(new Button { Size = (100, 100) });
            if (screen == Screen.LiveButton)
                button.Clicked += () => label.Text += "+";
        });

        Assert.StartsWith(deadEnd ?? "none", Watch(game, minutes: 6, press: () => game.Tap(Vec2.Zero)) ?? "none");
    }

    [Fact]
    public void TheWatchTellsATouchLockThatNeverLifts()
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = 5 });
        game.AwaitNoPopup();
        GameManager.Instance.m_isTouch = false;

        Assert.StartsWith("input has been locked", Watch(game, minutes: 2, press: () => { }));
    }

    static string? Watch(GameDriver game, int minutes, Action press)
    {
        var watch = new DeadEndWatch();
        for (var frame = 0L; frame < minutes * 60L * Engine.FramesPerSecond; frame += DeadEndWatch.LookEveryFrames)
        {
            if (watch.Look(game, frame) is { } deadEnd)
                return deadEnd;
            press();
            game.Step(DeadEndWatch.LookEveryFrames - 1);
        }
        return null;
    }
}
