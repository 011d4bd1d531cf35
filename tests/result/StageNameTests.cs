/*
 * Compares the stage name and score on the stage's screen with those on the popups that follow. A
 * case starts a stage, checks the screen's label against the expected text, then ends the stage
 * and looks for the same text among the popup's running labels, which Shown collects.
 */
namespace Marrowdeen.Tests;

/// <summary>A stage has one name, the one its screen shows, on every popup that names it, and its numbers one form.</summary>
public sealed class StageNameTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    IEnumerable<string> Shown(int popup) =>
        Popup_Manager.INSTANCE.popup_list[popup].FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    [Theory]
    [InlineData("en", 35, "Stage 35")]
    [InlineData("de", 35, "Level 35")]
    [InlineData("ja", 35, "ステージ 35")]
    [InlineData("ko", 35, "스테이지 35")]
    // A special mission is played as stage 10003, and is the third of its land's missions to the player.
    [InlineData("en", 10003, "S 3")]
    public void TheContinueOfferAndTheGameOverPopupNameTheStageAsItsScreenDoes(string language, int stage, string name)
    {
        // The language is set before the stage starts, so its texts are made in that language from
        // the beginning.
        game.Device.Language = language;
        game.NoVideos = true;
        game.PlayAnyStage(stage, new Progress { StagesCleared = 40 }, movesLeft: 0);
        // Pins the screen's own name first, so a failure further down points to the popup.
        Assert.Equal(name, UI_ThreeMatch.Instance.Stage.Text);

        game.LoseBy(FailType.Limit_Move);
        Assert.Contains(name, Shown(Popups.Continue));

        game.Click("Click_EndGame");
        game.AwaitPopup(Popups.GameOver);
        Assert.Contains(name, Shown(Popups.GameOver));
    }

    [Theory]
    [InlineData("en", "Stage 35")]
    [InlineData("fr", "Niveau 35")]
    public void TheResultNamesTheStageAsItsScreenDoes(string language, string name)
    {
        game.Device.Language = language;
        game.PlayAnyStage(35, new Progress { StagesCleared = 34 });
        Assert.Equal(name, UI_ThreeMatch.Instance.Stage.Text);

        game.WinWith(12345);
        Assert.Contains(name, Shown(Popups.Result));
    }

    [Fact]
    public void TheStageScreenGroupsTheDigitsOfItsScoreAsTheResultDoes()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 34 });
        UI_ThreeMatch.Instance.ScoreUpdate(12345);
        // Gives the label time to reach the new score before it is read.
        game.StepSeconds(0.5f);
        Assert.Equal("12,345", UI_ThreeMatch.Instance.ScoreLabel.Text);

        game.WinWith(12345);
        // The result puts words before the number, so only the end is compared; the leading space
        // makes sure no further digits stand before "12,345".
        Assert.Contains(Shown(Popups.Result), text => text.EndsWith(" 12,345"));
    }
}
