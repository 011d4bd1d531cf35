namespace Marrowdeen.Tests;

/// <summary>A short stretch of the campaign that the developers play through stage 300.</summary>
public sealed class CampaignTests
{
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

    // The truck gives one move back as the count reaches one, so the count stands where it stood before the move.
    [Fact]
    public void AMoveThatTheTruckPaysBackCountsAsTaken()
    {
        using var game = new GameDriver { SkipTutorial = true };
        game.PlayAnyStage(40, new Progress { StagesCleared = 39, TruckGrades = [3] }, movesLeft: 2);

        Assert.True(new Player(game, seed: 1).MakeMove());
        Assert.Equal(2, game.Match.m_CSD.limit_Move);
    }
}
