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

    [Fact]
    public void APlayerFromAFirstStartThroughFifteenStagesWithARestartEndsWithEverythingAddingUp()
    {
        var outcome = Campaign.Play(to: 15, restarts: 1, seed: 1);

        Assert.True(outcome.outcome == "ok", string.Join("\n", outcome.faults));
        Assert.Equal((15, 1), (outcome.stages, outcome.restarts));
        Assert.Equal(outcome.bestStarsSum, outcome.stars);
        Assert.Equal(outcome.ledgerGold, outcome.gold);
        Assert.True(outcome.ledger["Result"] > 0, "no stage paid any gold");
    }
}
