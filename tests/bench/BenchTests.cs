/*
 * Runs the bench as a separate process and reads the one line of JSON it prints. RunBench starts
 * it beside a RealWindow, waits, checks the exit code and returns the parsed line, which the
 * caller disposes; the tests then check that the figures are present and plausible.
 */
using System.Text.Json;

namespace Marrowdeen.Tests;

/// <summary>The bench verb is a measure, not a test of speed: this only makes sure that it runs and reports every figure.</summary>
public sealed class BenchTests
{
    static readonly string[] Fields =
    [
        "bareMs", "idleMs", "stormP99Ms", "mapP99Ms", "idleRatio", "stormRatio", "mapRatio", "idleBytesPerFrame", "headlessSpeed",
        "readySeconds", "readyAfterLogoSeconds", "peakMb",
    ];

    [Fact]
    public void Bench_runs_in_a_window_and_prints_one_line_of_every_figure()
    {
        using var figures = RunBench("--frames", "20");
        var line = figures.RootElement.GetRawText();
        foreach (var field in Fields)
        {
            Assert.True(figures.RootElement.TryGetProperty(field, out var value), $"no {field} in {line}");
            Assert.True(value.GetDouble() >= 0, $"{field} is negative in {line}");
        }
        // A frame may well allocate nothing, so this figure alone is allowed to be 0.
        foreach (var field in Fields.Where(field => field != "idleBytesPerFrame"))
            Assert.True(figures.RootElement.GetProperty(field).GetDouble() > 0, $"{field} was not measured in {line}");
    }

    [Fact]
    public void Stages_in_a_row_come_back_to_the_map_and_sample_the_memory_after_each()
    {
        using var figures = RunBench("--stages", "2");
        var root = figures.RootElement;
        Assert.Equal(2, root.GetProperty("stages").GetInt32());
        // A stage in the row need not be won, so any count from none to both will do.
        Assert.InRange(root.GetProperty("cleared").GetInt32(), 0, 2);
        Assert.InRange(root.GetProperty("firstRssMb").GetDouble(), 1, root.GetProperty("mostRssMb").GetDouble());
        // Managed memory is a part of what the process holds, so it cannot be the larger of the
        // two.
        Assert.InRange(root.GetProperty("lastManagedMb").GetDouble(), 0.1, root.GetProperty("lastRssMb").GetDouble());
    }

    static JsonDocument RunBench(params string[] options)
    {
        using var display = new RealWindow();
        List<string> said = [];
        using var bench = display.StartOther(said, RealWindow.Bench, ["bench", .. options]);
        Assert.True(bench.WaitForExit(TimeSpan.FromMinutes(4)), "the bench did not finish");
        // The wait with a time limit can return before the redirected output has all arrived. This
        // one also waits for the end of the output, or the line of figures might be missing.
        bench.WaitForExit();
        Assert.True(bench.ExitCode == 0, string.Join('\n', said));
        // Other output may surround it, but exactly one line may start with a brace.
        return JsonDocument.Parse(Assert.Single(said, text => text.StartsWith('{')));
    }
}
