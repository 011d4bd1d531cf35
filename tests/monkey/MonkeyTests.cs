namespace Marrowdeen.Tests;

/// <summary>A few fixed seeds of random play, so that a crash or a dead end that the monkey finds stays found.</summary>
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
}
