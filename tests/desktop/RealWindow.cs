using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Marrowdeen.Tests;

/// <summary>
/// An X display of its own, on which the real program runs and is driven as a player would drive it: the mouse, the
/// keyboard and what the screen shows. It needs Xvfb, xdotool and ImageMagick's import, which ./test.sh installs.
/// </summary>
public sealed class RealWindow : IDisposable
{
    const int Width = 1280, Height = 1024;

    readonly Process server;
    string display;

    public RealWindow()
    {
        // The server picks a free display itself and says which: choosing one here raced the other tests' windows.
        display = "";
        server = Launch("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp");
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        Assert.True(number.Wait(Patience.Limit) && int.TryParse(number.Result, out _), "Xvfb could not start");
        display = $":{number.Result}";
    }

    /// <summary>The program that ./play.sh runs, built beside the tests.</summary>
    public static string Program => BuiltBeside("Marrowdeen.Desktop", "Marrowdeen.dll");

    /// <summary>The developers' bench, built beside the tests.</summary>
    public static string Bench => BuiltBeside("Marrowdeen.Dev", "Marrowdeen.Dev.dll");

    static string BuiltBeside(string project, string program)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd('/'));
        return Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name, program);
    }

    /// <summary>Starts a program other than the game, on this display.</summary>
    public Process StartOther(List<string> said, string dll, params string[] arguments) => Drain(Launch("dotnet", [dll, .. arguments], []), said);

    /// <summary>Starts the program; what it says on its terminal is gathered in <paramref name="said"/>.</summary>
    public Process Start(List<string> said, params string[] arguments) => Start(said, new Dictionary<string, string>(), arguments);

    public Process Start(List<string> said, Dictionary<string, string> environment, params string[] arguments) =>
        Drain(Launch("dotnet", [Program, .. arguments], environment), said);

    /// <summary>Where the game's window is on the display, once it shows.</summary>
    public (int X, int Y, int Width, int Height) FindWindow()
    {
        var lines = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Marrowdeen$", "getwindowgeometry", "--shell");
        int Get(string name) => int.Parse(lines.Split('\n').Last(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return (Get("X"), Get("Y"), Get("WIDTH"), Get("HEIGHT"));
    }

    /// <summary>The display's pixel under a point of the game's screen, whose size in interface units is given.</summary>
    public (int X, int Y) PixelOf(Vec2 at, Vec2 screenSize)
    {
        var (x, y, width, height) = FindWindow();
        var scale = MathF.Min(width / screenSize.X, height / screenSize.Y);
        return ((int)MathF.Round(x + width / 2f + at.X * scale), (int)MathF.Round(y + height / 2f - at.Y * scale));
    }

    public void Click((int X, int Y) at) =>
        Run("xdotool", "mousemove", $"{at.X}", $"{at.Y}", "sleep", "0.1", "click", "1");

    /// <summary>Presses, moves in steps as a hand would, and lets go.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to, int steps = 12)
    {
        List<string> script = ["mousemove", $"{from.X}", $"{from.Y}", "sleep", "0.1", "mousedown", "1"];
        for (var step = 1; step <= steps; step++)
        {
            var (x, y) = (from.X + (to.X - from.X) * step / steps, from.Y + (to.Y - from.Y) * step / steps);
            script.AddRange(["sleep", "0.03", "mousemove", $"{x}", $"{y}"]);
        }
        script.AddRange(["sleep", "0.1", "mouseup", "1"]);
        Run("xdotool", [.. script]);
    }

    public void PressKey(string key) => Run("xdotool", "key", key);

    public SKBitmap Shot()
    {
        using var capture = Launch("import", "-window", "root", "png:-");
        using var png = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(png);
        Assert.True(capture.WaitForExit(Patience.Limit), "import did not finish");
        png.Position = 0;
        return SKBitmap.Decode(png) ?? throw new InvalidDataException("import gave no picture");
    }

    /// <summary>Asks the server to end, so that it takes its lock and socket away with it.</summary>
    public void Dispose()
    {
        using (var terminate = Process.Start("kill", ["-TERM", $"{server.Id}"]))
            terminate.WaitForExit();
        if (!server.WaitForExit(Patience.Limit))
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    static Process Drain(Process process, List<string> said)
    {
        void Keep(object _, DataReceivedEventArgs line)
        {
            if (line.Data is { } text)
            {
                lock (said)
                    said.Add(text);
            }
        }
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    string Run(string program, params string[] arguments)
    {
        using var process = Launch(program, arguments);
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience.Limit), $"{program} did not finish");
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: {process.StandardError.ReadToEnd()}");
        return output.Result;
    }

    Process Launch(string program, params string[] arguments) => Launch(program, arguments, []);

    Process Launch(string program, string[] arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment = { ["DISPLAY"] = display },
        };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException($"{program} is needed for this test; ./test.sh installs it.", missing);
        }
    }
}
