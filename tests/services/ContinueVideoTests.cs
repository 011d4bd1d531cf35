/*
 * Checks that the continue offer on a stage lost for want of moves pays only for a video watched
 * to its end. The constructor, run anew for each test, loses the stage with no gold held and
 * starts the video, so both tests begin with it playing.
 */
namespace Marrowdeen.Tests;

public sealed class ContinueVideoTests : IDisposable
{
    readonly GameDriver game = new();

    public ContinueVideoTests()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40, Gold = 0 }, movesLeft: 0);
        game.StepUntil(() => AdManager.Instance.IsAdReady);
        game.LoseBy(FailType.Limit_Move);
        game.Click("Click_Continue");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AContinueVideoWatchedToTheEndGivesTheContinue()
    {
        game.StepUntil(() => !Popup_Manager.INSTANCE.popup_stack.Contains(Popups.Continue), limitSeconds: 7);

        // The stage was lost with no moves left, so these five are the continue itself.
        Assert.Equal(5, MatchManager.Instance.m_CSD.limit_Move);
        Assert.False(GameManager.Instance.gamecontinuefree);
        Assert.Equal(0, game.Data.MyGold);
    }

    [Fact]
    public void AContinueVideoClosedEarlyGivesNothingAndLeavesTheOfferOpen()
    {
        game.Click("AdClose");
        game.StepSeconds(1);

        Assert.Equal(Popups.Continue, game.TopPopup);
        Assert.Equal(0, MatchManager.Instance.m_CSD.limit_Move);
        Assert.False(GameManager.Instance.gamecontinuefree);
    }
}
