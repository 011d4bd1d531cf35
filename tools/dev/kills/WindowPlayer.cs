using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Marrowdeen.Dev;

/// <summary>
/// Plays the real window with xdotool as a hurried player: it looks at the board (a screenshot, the colour of each
/// cell's middle) and swaps two pieces that make a line, presses the buttons where the popups keep them and anywhere
/// else, the back key, and pauses. The board's cells are where the game with no window puts them.
/// </summary>
public sealed class WindowPlayer
{
    static readonly Vec2 GameScreen = (640, 1136);

    /// <summary>
    /// Where the popups that a stage brings keep their buttons: the middle (the goals), the result's next stage, the
    /// continue's no-thanks, the game over's try-again, the pause's resume, the quit popup's keep-playing, the
    /// tutorial's skip.
    /// </summary>
    static readonly Vec2[] Buttons = [(0, 0), (0, -408), (-128, -228), (118, -198), (0, 26), (118, -200), (0, 312)];

    /// <summary>Pieces' colours as hues in degrees, each with the hue where the next colour begins.</summary>
    static readonly (float Below, int Colour)[] Hues = [(15, 1), (40, 2), (70, 3), (165, 4), (250, 5), (330, 6), (360, 1)];

    readonly Random rng;
    readonly Vec2[,] cells = new Vec2[Stage.Side, Stage.Side];
    readonly Dictionary<int, Vec2?> nextStageButtons = [];
    Vec2? nextStage;
    (int X, int Y, int Width, int Height)? window;
    int windowOf;

    public WindowPlayer(Random rng)
    {
        this.rng = rng;
        using var game = new GameDriver { SkipTutorial = true }.PlayStage(1);
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
                cells[x, y] = game.CellOnScreen(x, y);
        }
    }

    /// <summary>
    /// The stages cleared, as the profile says. The map opens scrolled to the next stage, so its button is where the
    /// game with no window shows it for the same progress.
    /// </summary>
    public int Cleared
    {
        set
        {
            if (!nextStageButtons.TryGetValue(value, out nextStage))
                nextStageButtons[value] = nextStage = NextStageButton(value);
        }
    }

    static Vec2? NextStageButton(int cleared)
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = cleared });
        game.AwaitNoPopup();
        return StageItemManager.Instance.FindStageToStageIndex(cleared + 1)?.Node.ScreenPosition;
    }

    /// <summary>One action, or a short wait while the window is not up yet.</summary>
    public void Act(Process game, TimeSpan left)
    {
        if (windowOf != game.Id)
            (window, windowOf) = (null, game.Id);
        window ??= FindWindow();
        if (window is null || left < TimeSpan.FromMilliseconds(300))
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Clamp(left.TotalMilliseconds, 1, 100)));
            return;
        }

        switch (rng.Next(100))
        {
            case < 50:
                var ((x, y), (toX, toY)) = LineMakingSwap() ?? AnySwap();
                Drag(cells[x, y], cells[toX, toY]);
                break;
            case < 70 when nextStage is { } button:
                Click(button);
                break;
            case < 86:
                Click(Buttons[rng.Next(Buttons.Length)]);
                break;
            case < 90:
                Click(((float)(rng.NextDouble() - 0.5) * GameScreen.X, (float)(rng.NextDouble() - 0.5) * GameScreen.Y));
                break;
            case < 93:
                XDoTool("key", "Escape");
                break;
            default:
                Thread.Sleep(rng.Next(200, 700));
                break;
        }
    }

    /// <summary>A swap of neighbours that lines up three of a colour, as the screen shows the board now; null if it sees none.</summary>
    ((int, int), (int, int))? LineMakingSwap()
    {
        var colours = ReadBoard();
        if (colours is null)
            return null;
        List<((int, int), (int, int))> swaps = [];
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
            {
                foreach (var (toX, toY) in new[] { (x + 1, y), (x, y + 1) })
                {
                    if (toX >= Stage.Side || toY >= Stage.Side || colours[x, y] == 0 || colours[toX, toY] == 0)
                        continue;
                    (colours[x, y], colours[toX, toY]) = (colours[toX, toY], colours[x, y]);
                    if (InLine(colours, x, y) || InLine(colours, toX, toY))
                        swaps.Add(((x, y), (toX, toY)));
                    (colours[x, y], colours[toX, toY]) = (colours[toX, toY], colours[x, y]);
                }
            }
        }
        return swaps.Count > 0 ? swaps[rng.Next(swaps.Count)] : null;
    }

    ((int, int), (int, int)) AnySwap()
    {
        var (x, y) = (rng.Next(Stage.Side - 1), rng.Next(Stage.Side - 1));
        return rng.Next(2) == 0 ? ((x, y), (x + 1, y)) : ((x, y), (x, y + 1));
    }

    static bool InLine(int[,] colours, int x, int y)
    {
        int Run(int dx, int dy)
        {
            var count = 0;
            for (var (cx, cy) = (x + dx, y + dy); cx is >= 0 and < Stage.Side && cy is >= 0 and < Stage.Side && colours[cx, cy] == colours[x, y]; (cx, cy) = (cx + dx, cy + dy))
                count++;
            return count;
        }
        return Run(1, 0) + Run(-1, 0) >= 2 || Run(0, 1) + Run(0, -1) >= 2;
    }

    /// <summary>The colour of the piece in each cell, from the middle of the cell on screen; 0 where it can't tell.</summary>
    int[,]? ReadBoard()
    {
        using var capture = Process.Start(new ProcessStartInfo("import", ["-window", "root", "png:-"]) { RedirectStandardOutput = true, RedirectStandardError = true });
        if (capture is null)
            return null;
        using var png = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(png);
        capture.WaitForExit();
        png.Position = 0;
        using var shot = SKBitmap.Decode(png);
        if (shot is null)
            return null;

        var colours = new int[Stage.Side, Stage.Side];
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
                colours[x, y] = ColourAt(shot, Pixel(cells[x, y]));
        }
        return colours;
    }

    static int ColourAt(SKBitmap shot, (int X, int Y) at)
    {
        var (red, green, blue, count) = (0f, 0f, 0f, 0);
        for (var dx = -3; dx <= 3; dx++)
        {
            for (var dy = -3; dy <= 3; dy++)
            {
                var (px, py) = (at.X + dx, at.Y + dy);
                if (px < 0 || py < 0 || px >= shot.Width || py >= shot.Height)
                    continue;
                var pixel = shot.GetPixel(px, py);
                (red, green, blue, count) = (red + pixel.Red, green + pixel.Green, blue + pixel.Blue, count + 1);
            }
        }
        if (count == 0)
            return 0;
        new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count)).ToHsv(out var hue, out var saturation, out var value);
        return saturation < 35 || value < 35 ? 0 : Hues.First(band => hue < band.Below).Colour;
    }

    void Click(Vec2 at)
    {
        var (x, y) = Pixel(at);
        XDoTool("mousemove", $"{x}", $"{y}", "sleep", "0.05", "click", "1", "sleep", "0.15");
    }

    void Drag(Vec2 from, Vec2 to)
    {
        var (a, b) = (Pixel(from), Pixel(to));
        XDoTool("mousemove", $"{a.X}", $"{a.Y}", "sleep", "0.05", "mousedown", "1", "sleep", "0.05",
            "mousemove", $"{(a.X + b.X) / 2}", $"{(a.Y + b.Y) / 2}", "sleep", "0.03", "mousemove", $"{b.X}", $"{b.Y}", "sleep", "0.05", "mouseup", "1", "sleep", "0.3");
    }

    (int X, int Y) Pixel(Vec2 at)
    {
        var (x, y, width, height) = window!.Value;
        var scale = MathF.Min(width / GameScreen.X, height / GameScreen.Y);
        return ((int)MathF.Round(x + width / 2f + at.X * scale), (int)MathF.Round(y + height / 2f - at.Y * scale));
    }

    static (int, int, int, int)? FindWindow()
    {
        var lines = XDoTool("search", "--onlyvisible", "--name", "^Marrowdeen$", "getwindowgeometry", "--shell");
        int? Get(string name) => lines.Split('\n').LastOrDefault(line => line.StartsWith(name + "=", StringComparison.Ordinal)) is { } line
            ? int.Parse(line[(name.Length + 1)..], CultureInfo.InvariantCulture) : null;
        return (Get("X"), Get("Y"), Get("WIDTH"), Get("HEIGHT")) is ({ } x, { } y, { } width, { } height) && width > 0 ? (x, y, width, height) : null;
    }

    static string XDoTool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool could not be started");
        var output = tool.StandardOutput.ReadToEndAsync();
        _ = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(10_000))
            tool.Kill();
        tool.WaitForExit();
        return output.Result;
    }
}
