namespace Marrowdeen.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 20, BoostersUnlocked = false });

    public TutorialTests()
    {
        game.AwaitNoPopup();
        game.EndStageWith(18, score: 0, movesLeft: 20);
    }

    public void Dispose() => game.Dispose();

    static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void APageWithNothingToTouchShadesEverythingAndEndsOnItsButton()
    {
        Assert.True(Tutorial.Tutorial_Start(18, 0, 10));
        game.StepSeconds(0.3f);
        Assert.True(Tutorial.isTutorial);
        Assert.Equal(["OnClick_Next", "OnClick_Skip"], game.Reachable().Select(area => area.Node.Name).Where(name => name != "Collider").Order());
        Assert.Equal("Collider", game.Engine.Input.AreaAt((0, 0))?.Node.Name);
        Assert.Contains(game.Engine.Scene.Root.FindAll<Label>(), label => label.IsRunning && label.Text == "DONE");

        game.Click("OnClick_Next");
        game.StepUntil(() => !Tutorial.isTutorial);
        Assert.DoesNotContain(game.Reachable(), area => area.Node.Name.StartsWith("OnClick"));
    }

    [Fact]
    public void TheBackKeySkipsTheTutorial()
    {
        Tutorial.Tutorial_Start(18, 0, 10);
        game.StepSeconds(0.3f);

        game.PressBack();

        Assert.False(Tutorial.isTutorial);
        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(11, 1)]
    [InlineData(15, 2)]
    public void AStageThatUnlocksABoosterUnlocksItForGoodWithOrWithoutPages(int stage, int booster)
    {
        Tutorial.Tutorial_Start(stage, 0, 10);

        Assert.False(game.Data.CashItemCover[booster]);
        Assert.False(SecurityPlayerPrefs.GetBool("ItemCovers" + booster, true));
        Assert.Equal(2, game.Data.CashItemCover.Count(covered => covered));
    }
}
