using System.Text.Json;

namespace Marrowdeen.Tests;

/// <summary>A few kills of the real program by the kills verb, which the developers run a hundred times over.</summary>
public sealed class KillsVerbTests
{
    [Fact]
    public void KilledAtRandomMomentsThePlayerKeepsWhatWasStoredAndTheProfileOpensCleanly()
    {
        using var display = new RealWindow();
        List<string> said = [];
        using var kills = display.StartOther(said, RealWindow.Bench, "kills", "--kills", "3", "--longest", "6", "--seed", "4");
        Assert.True(kills.WaitForExit(TimeSpan.FromMinutes(4)), "the kills did not finish");
        kills.WaitForExit();
        Assert.True(kills.ExitCode == 0, string.Join('\n', said));

        List<string> lines;
        lock (said)
            lines = [.. said.Where(text => text.StartsWith('{'))];
        Assert.Equal(4, lines.Count);
        Assert.All(lines[..3], line => Assert.Contains("\"outcome\":\"kept\"", line));
        using var summary = JsonDocument.Parse(lines[^1]);
        Assert.Equal((3, 0, 0), (summary.RootElement.GetProperty("kills").GetInt32(), summary.RootElement.GetProperty("lost").GetInt32(),
            summary.RootElement.GetProperty("unclean").GetInt32()));
    }
}
