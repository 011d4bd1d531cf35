using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Marrowdeen.Dev;

/// <summary>
/// Plays the real window with xdotool as a hurried player: it looks at the board (a screenshot, the colour of each
/// cell's middle) and makes the best line it sees there, often enough to clear a stage now and then; it also presses
/// the buttons where the popups keep them and anywhere else, the back key, and pauses. The board's cells, its shape and
/// its goals are what the game with no window shows for the same stage.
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

    readonly Random rng;
    readonly Vec2[,] cells = new Vec2[Stage.Side, Stage.Side];
    readonly int lowest;
    readonly Dictionary<int, (Vec2? Button, (HashSet<ColorType> Goals, bool[,] Holds) Next)> stages = [];
    Vec2? nextStage;
    HashSet<ColorType> goals = [];
    bool[,] holds = new bool[Stage.Side, Stage.Side];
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
        lowest = cells[0, 0].Y < cells[0, Stage.Side - 1].Y ? 0 : Stage.Side - 1;
    }

    /// <summary>
    /// The stages cleared, as the profile says. The map opens scrolled to the next stage, so its button is where the
    /// game with no window shows it for the same progress; that stage's goals are the colours worth lining up.
    /// </summary>
    public int Cleared
    {
        set
        {
            if (!stages.TryGetValue(value, out var next))
                stages[value] = next = (NextStageButton(value), NextStage(value + 1));
            (nextStage, (goals, holds)) = next;
        }
    }

    static Vec2? NextStageButton(int cleared)
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = cleared });
        game.AwaitNoPopup();
        return StageItemManager.Instance.FindStageToStageIndex(cleared + 1)?.Node.ScreenPosition;
    }

    /// <summary>What the player knows of a stage before playing it: the colours its goals count, and its board's shape.</summary>
    static (HashSet<ColorType> Goals, bool[,] Holds) NextStage(int stage)
    {
        using var game = new GameDriver { SkipTutorial = true }.PlayStage(stage);
        return ([.. Enum.GetValues<ColorType>().Where(colour => colour is not (ColorType.None or ColorType.Rnd)
            && MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderN, (MissionKind)(int)colour) > 0)], Holds(game.Match));
    }

    /// <summary>The cells of the board that can hold a piece.</summary>
    public static bool[,] Holds(MatchManager match)
    {
        var holds = new bool[Stage.Side, Stage.Side];
        for (var x = 0; x < Stage.Side; x++)
        {
            for (var y = 0; y < Stage.Side; y++)
                holds[x, y] = match.GetBoard(x, y)?.IsPanelItemExist == true;
        }
        return holds;
    }

    /// <summary>Waits until the game's window is up; false if it does not come within the limit.</summary>
    public bool AwaitWindow(Process game, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        (window, windowOf) = (null, game.Id);
        while ((window ??= FindWindow()) is null && clock.Elapsed < limit && !game.HasExited)
            Thread.Sleep(100);
        return window is not null;
    }

    /// <summary>Presses a place of the game's screen in the window found last.</summary>
    public void Press(Vec2 at) => Click(at);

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

        // On a board it can read, the player mostly plays, as a stage is cleared only within one run of the game; a
        // tenth of the time it still presses about, mostly the tutorial's skip, which otherwise holds the board.
        if (rng.Next(10) > 0 && LineMakingSwap() is ((var x, var y), (var toX, var toY)))
        {
            Drag(cells[x, y], cells[toX, toY]);
            return;
        }
        switch (rng.Next(100))
        {
            case < 15:
                (x, y, toX, toY) = AnySwap();
                Drag(cells[x, y], cells[toX, toY]);
                break;
            case < 45 when nextStage is { } button:
                Click(button);
                break;
            case < 55:
                Click(Buttons[^1]);
                break;
            case < 85:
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

    /// <summary>
    /// Makes only the lines it sees, for the moves given, in the game's window as it stands: presses nothing else, so a
    /// developer can bring a stage to a state and look at it. Returns the moves made; it stops early when it sees none.
    /// </summary>
    public int MakeLines(int stage, int moves, TimeSpan limit)
    {
        (goals, holds) = NextStage(stage);
        // A caged piece shows its colour through the cage but can't be swapped: read as no piece, it is never picked.
        using (var game = new GameDriver { SkipTutorial = true }.PlayStage(stage))
        {
            for (var x = 0; x < Stage.Side; x++)
            {
                for (var y = 0; y < Stage.Side; y++)
                    holds[x, y] &= game.Match.GetBoard(x, y)?.IsPanelItemSwitch == true;
            }
        }
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var made = 0;
        while (made < moves && clock.Elapsed < limit)
        {
            window ??= FindWindow();
            if (window is not null && LineMakingSwap() is ((var x, var y), (var toX, var toY)))
            {
                Drag(cells[x, y], cells[toX, toY]);
                made++;
                Thread.Sleep(900);
            }
            else
                Thread.Sleep(300);
        }
        return made;
    }

    /// <summary>
    /// The swap that the board on screen offers, once it has stopped moving: a swap read off falling pieces would land
    /// on others. Null if it sees no line to make, or the board does not settle soon.
    /// </summary>
    ((int, int), (int, int))? LineMakingSwap()
    {
        var seen = ReadBoard();
        for (var look = 0; look < 4 && seen is not null; look++)
        {
            Thread.Sleep(120);
            var again = ReadBoard();
            if (again is not null && again.SameAs(seen))
                return again.IsPieces(holds) ? again.BestSwap(goals, lowest, rng) : null;
            seen = again;
        }
        return null;
    }

    (int, int, int, int) AnySwap()
    {
        var (x, y) = (rng.Next(Stage.Side - 1), rng.Next(Stage.Side - 1));
        return rng.Next(2) == 0 ? (x, y, x + 1, y) : (x, y, x, y + 1);
    }

    SeenBoard? ReadBoard()
    {
        // An uncompressed picture: it is taken several times a second, and compressing it would cost most of that time.
        using var capture = Process.Start(new ProcessStartInfo("import", ["-window", "root", "bmp:-"]) { RedirectStandardOutput = true, RedirectStandardError = true });
        if (capture is null)
            return null;
        using var picture = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(picture);
        capture.WaitForExit();
        picture.Position = 0;
        using var shot = SKBitmap.Decode(picture);
        return shot is null ? null : SeenBoard.Read(shot, (x, y) => Pixel(cells[x, y]), holds);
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
