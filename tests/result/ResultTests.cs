namespace Marrowdeen.Tests;

public sealed class ResultTests : IDisposable
{
    const int Stage = 12;
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    Node Result => Popup_Manager.INSTANCE.popup_list[Popups.Result];

    IEnumerable<string> Shown => Result.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    int StarsShown => Result.SelfAndDescendants().Count(node => node.Name == "star" && node.ActiveInHierarchy);

    void Play(int cleared = Stage - 1, int truck = 0, (int Stars, int Score)? before = null) =>
        game.PlayAnyStage(Stage, new Progress
        {
            StagesCleared = cleared,
            TruckGrades = [truck],
            Also = () =>
            {
                if (before is { } record)
                    new GameData().SSD_Save(Stage, new SSD { BestStartCnt = record.Stars, BestScore = record.Score });
            },
        });

    [Theory]
    // A first clear pays every star it earns, and a helping truck adds its bonus.
    [InlineData(11, 0, 0, 0, 4500, 3, 220, 3, 12)]
    [InlineData(11, 0, 0, 0, 2000, 2, 120, 2, 12)]
    [InlineData(11, 3, 0, 0, 100, 1, 70, 1, 12)]
    // A replay pays only stars never earned before; with none new, not even the truck's bonus.
    [InlineData(30, 0, 1, 900, 4000, 3, 170, 2, 30)]
    [InlineData(30, 3, 3, 4800, 4500, 3, 0, 0, 30)]
    [InlineData(30, 3, 2, 4800, 100, 1, 0, 0, 30)]
    public void TheResultIsSavedTheMomentItOpens(
        int cleared, int truck, int starsBefore, int bestBefore, int score, int stars, int gold, int starsGained, int storedProgress)
    {
        Play(cleared, truck, starsBefore > 0 ? (starsBefore, bestBefore) : null);
        var (goldBefore, totalStarsBefore) = (game.Data.MyGold, game.Data.MyStar);

        game.WinWith(score);

        var record = game.Data.SSD_GetData(Stage);
        Assert.Equal((Math.Max(stars, starsBefore), Math.Max(score, bestBefore)), (record.BestStartCnt, record.BestScore));
        Assert.Equal(goldBefore + gold, game.Data.MyGold);
        Assert.Equal(goldBefore + gold, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.Equal(totalStarsBefore + starsGained, SecurityPlayerPrefs.GetInt("MyStar"));
        Assert.Equal(storedProgress, SecurityPlayerPrefs.GetInt("CurrentStage"));
        Assert.Equal(cleared == Stage - 1, GameManager.Instance.newstageclear);
    }

    [Fact]
    public void StarsLandOneByOneAndTheGoldIsCountedBeforeTheButtonsCome()
    {
        Play();
        game.WinWith(2500);
        Assert.Contains("+0", Shown);
        Assert.Null(game.FindReachable("nextlevelclick"));

        game.StepUntil(() => StarsShown == 1);
        game.StepUntil(() => StarsShown == 2);
        game.StepSeconds(1);
        Assert.Equal(2, StarsShown);
        Assert.Contains("+120", Shown);

        game.Click("nextlevelclick");
        game.StepUntil(() => !Result.Active);
    }

    [Fact]
    public void ATapOnTheBackgroundEndsTheShowAtOnce()
    {
        Play();
        game.WinWith(4500);

        game.Tap((0, -520));
        game.Step();

        Assert.Equal(3, StarsShown);
        Assert.Contains("+220", Shown);
        Assert.NotNull(game.FindReachable("nextlevelclick"));
        Assert.NotNull(game.FindReachable("restartclick"));
    }
}
