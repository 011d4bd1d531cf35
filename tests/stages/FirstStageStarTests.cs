namespace Marrowdeen.Tests;

/// <summary>The first results a newcomer sees: an ordinary clear of the first stages earns two stars, a good one three.</summary>
public sealed class FirstStageStarTests
{
    const int Seeds = 6;

    /// <summary>
    /// The smart bot plays each of the first stages on a few seeds, as the tuner does. Its clears stand in for a
    /// player's: most of them must earn two stars at least, the better half three, and no stage's middle clear one alone.
    /// </summary>
    [Fact]
    public void MostClearsOfTheFirstStagesEarnTwoStarsAndTheBetterHalfThree()
    {
        var stages = Enumerable.Range(1, Tuning.LastFirstStage).ToList();
        var plays = stages.AsParallel().WithDegreeOfParallelism(Math.Min(4, Environment.ProcessorCount))
            .SelectMany(stage => Enumerable.Range(1, Seeds).Select(seed => Autoplay.PlayOnce(stage, seed, Bot.Smart))).ToList();
        var clears = plays.Where(play => play.outcome == "clear").ToList();
        Assert.True(clears.Count >= plays.Count * 0.9, $"only {clears.Count} of {plays.Count} plays cleared");

        var lonely = stages.Where(stage => clears.Where(play => play.stage == stage).Select(play => play.stars).Order().ToList() is var stars
            && stars.Count > 0 && stars[stars.Count / 2] < 2).ToList();
        Assert.Empty(lonely);
        Assert.InRange(clears.Count(play => play.stars >= 2) / (float)clears.Count, 0.8f, 1);
        Assert.InRange(clears.Count(play => play.stars == 3) / (float)clears.Count, 0.3f, 0.8f);
    }
}
