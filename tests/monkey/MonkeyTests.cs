namespace Marrowdeen.Tests;

/// <summary>A few fixed seeds of random play, so that a crash or a dead end that the monkey finds stays found, and the watch that tells a dead end.</summary>
public sealed class MonkeyTests
{
    /// <summary>How many seeds from a prepared profile may be tried before one must have reached its popup.</summary>
    const int SeedsToReach = 12;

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
    /// popup is asserted too, by one of a few seeds, since a change to what opens it would otherwise leave these seeds
    /// testing nothing new; which seed gets there first depends on every move of the bot.
    /// </summary>
    [Theory]
    [InlineData("mission reward unclaimed", Popups.MissionReward)]
    [InlineData("rating due", Popups.Rate)]
    [InlineData("gold box next", Popups.GoldBoxGift)]
    [InlineData("twin trucks, garage unexplained", Popups.TruckTutorial2)]
    public void RandomPlayFromAPreparedProfileGetsThroughWhatItWasPreparedFor(string name, int popup)
    {
        var start = MonkeyStart.All.Single(candidate => candidate.Name == name);
        var reached = false;
        for (var seed = 1; seed <= SeedsToReach && !reached; seed++)
        {
            var run = Monkey.Play(seed, frames: 6000, start);
            Assert.True(run.outcome == "ok", $"seed {seed}: {run.outcome} at frame {run.frames}: {run.detail}");
            reached = run.Reached.Contains(DeadEndWatch.PopupName(popup));
        }

        Assert.True(reached, $"none of {SeedsToReach} seeds from \"{name}\" reached popup {popup}");
    }

    /// <summary>
    /// A profile stored with its date gates open starts as a player back after days away: the start draws the special
    /// mission, and the truck sale on some starts and not on others. Closed, the start draws nothing.
    /// </summary>
    [Fact]
    public void AProfileWithItsGatesOpenLetsTheStartDrawTheSalesAndTheMission()
    {
        var truckSales = new List<bool>();
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = new GameDriver { Seed = seed }.Launch(new Progress { StagesCleared = 40, GatesOpen = true });
            Assert.True(TimeManager.Instance.missiontimechk);
            truckSales.Add(TimeManager.Instance.trucksaletimechk);
        }
        Assert.Contains(true, truckSales);
        Assert.Contains(false, truckSales);

        using var closed = new GameDriver().Launch(new Progress { StagesCleared = 40 });
        Assert.False(TimeManager.Instance.missiontimechk || TimeManager.Instance.trucksaletimechk);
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
