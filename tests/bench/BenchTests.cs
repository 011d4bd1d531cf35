using System.Text.Json;

namespace Marrowdeen.Tests;

/// <summary>The bench verb is a measure, not a test of speed: this only makes sure that it runs and reports every figure.</summary>
public sealed class BenchTests
{
    static readonly string[] Fields =
        ["bareMs", "idleMs", "stormP99Ms", "mapP99Ms", "idleBytesPerFrame", "headlessSpeed", "readySeconds", "peakMb"];

    [Fact]
    public void Bench_runs_in_a_window_and_prints_one_line_of_every_figure()
    {
        using var display = new RealWindow();
        List<string> said = [];
        using var bench = display.StartOther(said, RealWindow.Bench, "bench", "--frames", "20");
        Assert.True(bench.WaitForExit(TimeSpan.FromMinutes(4)), "the bench did not finish");
        bench.WaitForExit();
        Assert.True(bench.ExitCode == 0, string.Join('\n', said));

        var line = Assert.Single(said, text => text.StartsWith('{'));
        using var figures = JsonDocument.Parse(line);
        foreach (var field in Fields)
        {
            Assert.True(figures.RootElement.TryGetProperty(field, out var value), $"no {field} in {line}");
            Assert.True(value.GetDouble() >= 0, $"{field} is negative in {line}");
        }
        foreach (var field in new[] { "bareMs", "idleMs", "stormP99Ms", "mapP99Ms", "headlessSpeed", "readySeconds", "peakMb" })
            Assert.True(figures.RootElement.GetProperty(field).GetDouble() > 0, $"{field} was not measured in {line}");
    }
}
