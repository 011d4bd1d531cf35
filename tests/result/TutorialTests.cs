/*
 * Checks how tutorial pages guide, block and release the player's input, and how boosters are
 * unlocked along the way. A stage is started with chosen progress, then the tests press buttons or
 * swap pieces and read TutorialManager's isTutorial, the reachable touch areas and the booster
 * covers. The shade of a page is recognised by its touch area, named "Collider": while it lies at
 * the middle of the screen, presses there do not reach the board.
 */
namespace Marrowdeen.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static TutorialManager Tutorial => TutorialManager.Instance;
    /// <summary>
    /// Read from the running stage at each use, so a value to compare with must be kept before the
    /// swap.
    /// </summary>
    int MovesLeft => game.Match.m_CSD.limit_Move;

    [Fact]
    public void StageOnesPageIsFollowedByMakingTheSwapItShows()
    {
        game.PlayStage(1, new Progress { StagesCleared = 0 });
        Assert.True(Tutorial.isTutorial);
        var moves = MovesLeft;

        // Elsewhere the shade takes the press, so another swap that would match does nothing.
        var lit = new[] { game.Match.GetBoard(4, 4), game.Match.GetBoard(4, 5) };
        // Takes a move that would match, with neither end on the two lit squares, so an unchanged
        // move count can only mean that the press was blocked.
        var other = Bot.Moves(game.Match).First(move => !lit.Contains(move.From) && !lit.Contains(move.To));
        game.Swap(other.From.X, other.From.Y, other.To.X, other.To.Y);
        game.AwaitRest();
        Assert.Equal(moves, MovesLeft);
        Assert.True(Tutorial.isTutorial);

        game.Swap(4, 4, 4, 5);
        game.AwaitRest();
        Assert.Equal(moves - 1, MovesLeft);
        game.StepUntil(() => !Tutorial.isTutorial);
        Assert.NotEqual("Collider", game.Engine.Input.AreaAt((0, 0))?.Node.Name);
    }

    [Fact]
    public void NoHintPointsElsewhereWhileAPageShowsItsMoveAndOneComesOnceThePageIsGone()
    {
        game.PlayStage(1, new Progress { StagesCleared = 0 });
        Assert.True(Tutorial.isTutorial);

        // Twice the 6 seconds that bring a hint below once the page is gone, so it is the page
        // that holds the hint back.
        game.StepSeconds(12);
        Assert.False(game.Match.m_HintOffer);
        Assert.Empty(game.Match.List_HintItem);

        game.PressBack();
        Assert.False(Tutorial.isTutorial);
        game.StepSeconds(6);
        Assert.True(game.Match.m_HintOffer);
    }

    [Fact]
    public void APageWithNothingToTouchShadesEverythingAndEndsOnItsButton()
    {
        game.PlayAnyStage(18, new Progress { StagesCleared = 20 });
        game.StepSeconds(0.3f);
        Assert.True(Tutorial.isTutorial);
        // Apart from the shade, nothing but the page's two buttons can be reached. Sorting makes
        // the comparison independent of the order in which areas are found.
        Assert.Equal(["OnClick_Next", "OnClick_Skip"], game.Reachable().Select(area => area.Node.Name).Where(name => name != "Collider").Order());
        Assert.Equal("Collider", game.Engine.Input.AreaAt((0, 0))?.Node.Name);
        Assert.Contains(game.Engine.Scene.Root.FindAll<Label>(), label => label.IsRunning && label.Text == Texts.Get(427));

        game.Click("OnClick_Next");
        game.StepUntil(() => !Tutorial.isTutorial);
        Assert.DoesNotContain(game.Reachable(), area => area.Node.Name.StartsWith("OnClick"));
    }

    [Fact]
    public void TheBackKeySkipsTheTutorial()
    {
        game.PlayAnyStage(18, new Progress { StagesCleared = 20 });
        game.StepSeconds(0.3f);

        game.PressBack();

        Assert.False(Tutorial.isTutorial);
        // The key is used up by the page: it must not also open the pause popup.
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void TheHammersStagePointsAtTheHammerWhichIsUncoveredOnItsPage()
    {
        game.PlayAnyStage(7, new Progress { StagesCleared = 6, BoostersUnlocked = false });
        game.StepSeconds(0.3f);
        var hammer = UI_ThreeMatch.Instance.Node.SelfAndDescendants().First(node => node.Name == "C_Item1");
        Assert.Contains(UI_ThreeMatch.Instance.List_Tutorial_Target, target => target.Obj == hammer);
        Assert.True(TutorialManager.Instance.Node.SelfAndDescendants().Single(node => node.Name == "mark_arrow").ActiveInHierarchy);
        // Index 0 is the hammer: its cover is off and its effect on, while the next booster stays
        // covered.
        Assert.False(UI_ThreeMatch.Instance.CashItemCovers[0].ActiveInHierarchy);
        Assert.True(UI_ThreeMatch.Instance.CashItemEffect[0].ActiveInHierarchy);
        Assert.True(UI_ThreeMatch.Instance.CashItemCovers[1].ActiveInHierarchy);

        // The stage's own page follows the hammer's.
        game.Click("OnClick_Next");
        // Waits for either a later page or the tutorial's end, since the hammer must remain
        // uncovered in both cases.
        game.StepUntil(() => Tutorial.CurrentInfo is { m_Page: > 0 } || !Tutorial.isTutorial);

        Assert.False(UI_ThreeMatch.Instance.CashItemCovers[0].ActiveInHierarchy);
        Assert.True(UI_ThreeMatch.Instance.CashItemCovers[1].ActiveInHierarchy);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(11, 1)]
    [InlineData(15, 2)]
    public void AStageThatUnlocksABoosterUnlocksItForGoodWithOrWithoutPages(int stage, int booster)
    {
        game.PlayAnyStage(stage, new Progress { StagesCleared = stage - 1, BoostersUnlocked = false });

        Assert.False(game.Data.CashItemCover[booster]);
        // The default of true stands for covered, so a missing key fails and the unlocking must
        // really have been stored.
        Assert.False(SecurityPlayerPrefs.GetBool("ItemCovers" + booster, true));
        // A stage uncovers its own booster and no other: even on stage 15, the boosters of stages
        // 7 and 11 stay covered, because this progress starts with none unlocked.
        Assert.Equal(2, game.Data.CashItemCover.Count(covered => covered));
    }
}
