/*
 * Starts the built program as a child process in surroundings that must stop it, then checks its
 * exit code, its output and the settings file. The switch prepares the arguments or the scratch
 * profile for each case, and Run starts the program and gathers both output streams. Run takes the
 * display away in every case, so the other four also show that their complaint comes before the
 * one about the display.
 */
using System.Diagnostics;
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>The real program where it can't work as it should: one clear line, the right exit code, and nothing lost.</summary>
public sealed class BadSurroundingsTests : IDisposable
{
    readonly ScratchFolder profile = new();

    public void Dispose() => profile.Dispose();

    [Theory]
    [InlineData("no display", 1, "No display was found.")]
    [InlineData("unknown option", 2, "Unknown option \"--fly\". Try --help.")]
    [InlineData("unwritable profile", 1, "can't be written, so progress could not be saved")]
    [InlineData("broken settings", 2, "settings.json is broken at line 2. Mend or remove it; nothing was changed.")]
    [InlineData("second game", 1, "Marrowdeen is already running on the profile")]
    public void TheGameRefusesToStartWithOneClearLineAndLosesNothing(string surroundings, int exitCode, string complaint)
    {
        var arguments = new List<string> { "--profile", profile.Path };
        Profile? running = null;
        // The "no display" case needs no preparation, since Run removes the display itself.
        switch (surroundings)
        {
            case "unknown option":
                arguments.Add("--fly");
                break;
            case "unwritable profile":
                File.WriteAllText(profile["file"], "");
                // A plain file stands where a parent folder is needed, so the profile can't be
                // made there whatever rights the user has.
                arguments[1] = Path.Combine(profile["file"], "inside");
                break;
            case "broken settings":
                File.WriteAllText(profile[SettingsFile.Name], "{\n  \"TimeServer\": \"secret.example\" \"StoreSalt\": 1\n}");
                break;
            case "second game":
                // Held open by the test until the child has ended, so that the child finds the
                // profile taken.
                running = Profile.Open(profile.Path);
                break;
        }
        // Null stands for no file, so the comparison at the end also notices a settings file that
        // the refused start created.
        var settingsBefore = File.Exists(profile[SettingsFile.Name]) ? File.ReadAllText(profile[SettingsFile.Name]) : null;

        var (code, said) = Run(arguments);
        running?.Dispose();

        Assert.Equal(exitCode, code);
        Assert.Contains(complaint, Assert.Single(said));
        Assert.DoesNotContain("secret", said[0], StringComparison.Ordinal);
        Assert.Equal(settingsBefore, File.Exists(profile[SettingsFile.Name]) ? File.ReadAllText(profile[SettingsFile.Name]) : null);
    }

    /// <summary>Runs the program with no display at all, and gives its exit code and the lines it wrote.</summary>
    static (int Code, List<string> Said) Run(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(RealWindow.Program);
        arguments.ToList().ForEach(start.ArgumentList.Add);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Both streams are read while the program runs, because a full pipe would block it and the
        // wait would never succeed.
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(Patience.Limit), "the program did not end");
        var lines = (output.Result + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // ALSA, the sound library, writes lines of its own on some machines, and they would spoil
        // the count of one line.
        return (game.ExitCode, [.. lines.Where(line => !line.StartsWith("ALSA lib", StringComparison.Ordinal))]);
    }
}
