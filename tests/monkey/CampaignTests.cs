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
}
