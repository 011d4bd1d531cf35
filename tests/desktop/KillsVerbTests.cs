using System.Text.Json;

namespace Marrowdeen.Tests;

/// <summary>A few kills of the real program by the kills verb, which the developers run a hundred times over.</summary>
public sealed class KillsVerbTests
{
    [Fact]
    public void KilledAtRandomMomentsThePlayerKeepsWhatWasStoredAndTheProfileOpensCleanly()
    {
        var lines = RunKills("--kills", "3", "--longest", "6", "--seed", "4", "--shows", "0");
        Assert.True(lines.Count >= 4, string.Join('\n', lines));
        foreach (var line in lines[..^1])
        {
            using var run = JsonDocument.Parse(line);
            Assert.EndsWith("kept", run.RootElement.GetProperty("outcome").GetString());
        }
        using var summary = JsonDocument.Parse(lines[^1]);
        Assert.Equal((3, 0, 0), (summary.RootElement.GetProperty("kills").GetInt32(), summary.RootElement.GetProperty("lost").GetInt32(),
            summary.RootElement.GetProperty("unclean").GetInt32()));
    }

    [Fact]
    public void KilledWhileARewardShowsThePlayerHasItOnceAfterTheRestart()
    {
        var lines = RunKills("--kills", "0", "--longest", "5", "--seed", "7", "--shows", "1");
        var shows = lines.Select(line => JsonDocument.Parse(line).RootElement).Where(line => line.TryGetProperty("show", out _)).ToList();
        Assert.Equal(["hot-time gift", "gate's slide-away", "purchase's grant", "purchase before its answer", "result with its gold box"], shows.Select(line => line.GetProperty("show").GetString()));
        Assert.All(shows, line => Assert.NotEqual("lost or doubled", line.GetProperty("outcome").GetString()));

        // The routes by pointer reach their reward every time; the stage played for the result may not be cleared in time.
        Assert.All(shows.Take(4), line => Assert.True(line.GetProperty("outcome").GetString() == "kept", line.ToString()));
        using var summary = JsonDocument.Parse(lines[^1]);
        Assert.Equal(0, summary.RootElement.GetProperty("faults").GetInt32());
    }

    /// <summary>Runs the verb in a virtual display and gives the lines of its results.</summary>
    static List<string> RunKills(params string[] arguments)
    {
        using var display = new RealWindow();
        List<string> said = [];
        using var kills = display.StartOther(said, RealWindow.Bench, ["kills", .. arguments]);
        Assert.True(kills.WaitForExit(TimeSpan.FromMinutes(4)), "the kills did not finish");
        kills.WaitForExit();
        Assert.True(kills.ExitCode == 0, string.Join('\n', said));
        lock (said)
            return [.. said.Where(text => text.StartsWith('{'))];
    }
}
