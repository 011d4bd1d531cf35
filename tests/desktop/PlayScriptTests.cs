using System.Diagnostics;

namespace Marrowdeen.Tests;

/// <summary>
/// A player who starts the game from a terminal sees the game's own lines; the build's lines show only when the build
/// fails, and then all of them. The developers' scripts keep showing the build. A stand-in for dotnet plays the build
/// and the game, so that nothing is built here.
/// </summary>
public class PlayScriptTests
{
    const string BuildLine = "Build succeeded.", GameLine = "the game speaks";

    [Theory]
    [InlineData(0, new[] { GameLine })]
    [InlineData(3, new[] { BuildLine, "    0 Warning(s)" })]
    public void PlayShowsTheBuildOnlyWhenItFails(int buildExitCode, string[] seen)
    {
        var (code, output, errors) = Run(buildExitCode, Path.Combine(Repository.Root, "play.sh"));

        Assert.Equal(buildExitCode == 0 ? 0 : buildExitCode, code);
        Assert.Equal(seen, Lines(output + errors));
    }

    [Fact]
    public void TheDevelopersBuildStillShowsItsLines()
    {
        var (code, _, errors) = Run(0, "-c", """root=$1; source "$root/tools/prepare.sh"; build Marrowdeen.slnx""", "build", Repository.Root);

        Assert.Equal(0, code);
        Assert.Contains(BuildLine, Lines(errors));
    }

    static string[] Lines(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith("Installing", StringComparison.Ordinal))];

    static (int Code, string Output, string Errors) Run(int buildExitCode, params string[] arguments)
    {
        using var bin = new ScratchFolder();
        File.WriteAllText(bin["dotnet"], $"""
            #!/usr/bin/env bash
            if [[ $1 == build ]]; then
              echo "{BuildLine}"
              echo "    0 Warning(s)"
              exit {buildExitCode}
            fi
            echo "{GameLine}"
            """.ReplaceLineEndings("\n"));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(bin["dotnet"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        start.Environment["PATH"] = bin.Path + ":" + Environment.GetEnvironmentVariable("PATH");
        using var script = Process.Start(start)!;
        var output = script.StandardOutput.ReadToEndAsync();
        var errors = script.StandardError.ReadToEndAsync();
        Assert.True(script.WaitForExit(Patience.Limit), "the script did not end");
        return (script.ExitCode, output.Result, errors.Result);
    }
}
