using System.Diagnostics;
using System.Text.Json;
using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Tests;

/// <summary>The real program in a real window, driven through the display server.</summary>
public sealed class RealWindowTests : IDisposable
{
    const int QuitPopup = 13;
    static readonly Vec2 GameScreen = (640, 1136);

    readonly RealWindow window = new();
    readonly ScratchFolder profile = new();
    readonly List<string> said = [];

    public void Dispose()
    {
        window.Dispose();
        profile.Dispose();
    }

    [Fact]
    public void TheGameStartsAnswersTheBackKeyAndTheMouseAndKeepsItsProgressWhenItQuits()
    {
        // A returning player's game opens on the map, where the back key asks whether to quit.
        StoreReturningPlayer();
        using var game = window.Start(said, "--profile", profile.Path);
        AwaitLog("GameManager.Process()");
        Thread.Sleep(1500);

        // The back key first closes whatever greets the player on the map, then asks whether to quit.
        EscapeUntilLogged($"popup_index::::::::::::::::::::{QuitPopup}");
        Thread.Sleep(700);
        var asking = CreamShare();

        window.Click(window.PixelOf((118, -160), GameScreen));
        Thread.Sleep(1000);
        Assert.True(CreamShare() < asking - 0.05, "keeping on did not close the quit popup's card");

        window.PressKey("Escape");
        AwaitLog($"popup_index::::::::::::::::::::{QuitPopup}", times: 2);
        Thread.Sleep(700);
        window.Click(window.PixelOf((-118, -160), GameScreen));
        Assert.True(game.WaitForExit(Patience.Limit), "quitting did not end the program");
        Assert.Equal(0, game.ExitCode);

        Assert.Equal(0, Stored("GamePalyFirst", 1));
        Assert.DoesNotContain(said, line => line.Contains("because of an error", StringComparison.Ordinal));
    }

    [Fact]
    public void TheEditorPaintsWhatIsChosenOnTheCellThatIsClickedAndEveryCellADragCrosses()
    {
        var screen = new Vec2(1600, 900);
        using var editor = window.Start(said, "--profile", profile.Path, "--editor");
        window.FindWindow();
        Thread.Sleep(1500);
        (int X, int Y) Cell(int x, int y) => window.PixelOf((-365 + 80 * x + 40, 365 - 80 * y - 40), screen);

        // On a busy machine the editor may still be drawing its first frames: wait until two pictures agree.
        var before = window.Shot();
        Patience.Until(() =>
        {
            Thread.Sleep(400);
            using var earlier = before;
            before = window.Shot();
            return Enumerable.Range(0, 9).All(x => !Changed(earlier, before, Cell(x, 4)) && !Changed(earlier, before, Cell(x, 0)));
        });
        window.Click(window.PixelOf((-682, 390), screen));
        window.Click(Cell(0, 0));
        window.Drag(Cell(0, 4), Cell(8, 4));
        Thread.Sleep(500);
        using var after = window.Shot();

        Assert.True(Changed(before, after, Cell(0, 0)), "the clicked cell was not painted");
        Assert.All(Enumerable.Range(0, 9), x => Assert.True(Changed(before, after, Cell(x, 4)), $"cell {x} of the dragged row was not painted"));
        Assert.All(Enumerable.Range(0, 9), x => Assert.False(Changed(before, after, Cell(x, 7)), $"cell {x} of an untouched row changed"));
        before.Dispose();
        editor.Kill();
    }

    [Fact]
    public void KillingTheGameAtAnyMomentLeavesAProfileThatLoads()
    {
        foreach (var seconds in new[] { 1.0, 3.2, 3.5, 3.9, 5.0 })
        {
            using var folder = new ScratchFolder();
            using (var game = window.Start(said, "--profile", folder.Path))
            {
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                game.Kill();
                game.WaitForExit();
            }

            var warnings = new List<string>();
            using (Profile.Open(folder.Path))
                new PreferencesFile(folder.Path, (_, line) => warnings.Add(line)).Dispose();
            Assert.Empty(warnings);
            Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
        }
    }

    void EscapeUntilLogged(string text)
    {
        var log = Path.Combine(profile.Path, LogFile.Name);
        for (var press = 0; press < 6 && Count(log, text) == 0; press++)
        {
            window.PressKey("Escape");
            Thread.Sleep(1200);
        }
        AwaitLog(text);
    }

    void AwaitLog(string text, int times = 1)
    {
        var log = Path.Combine(profile.Path, LogFile.Name);
        Patience.Until(() => File.Exists(log) && Count(log, text) >= times);
    }

    static int Count(string file, string text)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split(text).Length - 1;
    }

    /// <summary>How much of the game's window shows the cream of the interface's cards.</summary>
    double CreamShare()
    {
        var (x, y, width, height) = window.FindWindow();
        using var shot = window.Shot();
        var cream = 0;
        for (var row = y; row < y + height; row += 4)
        {
            for (var column = x; column < x + width; column += 4)
            {
                var pixel = shot.GetPixel(column, row);
                cream += Math.Abs(pixel.Red - 0xFF) + Math.Abs(pixel.Green - 0xF4) + Math.Abs(pixel.Blue - 0xDC) < 40 ? 1 : 0;
            }
        }
        return cream / (width / 4.0 * (height / 4.0));
    }

    /// <summary>Whether the floor of a cell, seen in the corners around its piece, looks different.</summary>
    static bool Changed(SKBitmap before, SKBitmap after, (int X, int Y) at)
    {
        var (difference, samples) = (0, 0);
        foreach (var (cornerX, cornerY) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            for (var step = 0; step < 4; step++, samples++)
            {
                var (x, y) = (at.X + cornerX * (18 + step), at.Y + cornerY * (18 + step));
                var (a, b) = (before.GetPixel(x, y), after.GetPixel(x, y));
                difference += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }
        return difference > samples * 40;
    }

    /// <summary>Reads a protected entry of the profile as the game would.</summary>
    void StoreReturningPlayer()
    {
        var values = new MemoryPreferences();
        using (var writer = new GameDriver { Preferences = values })
            writer.Store(new Progress { StagesCleared = 3 });
        File.WriteAllText(Path.Combine(profile.Path, PreferencesFile.Name), JsonSerializer.Serialize(values.Values));
    }

    int Stored(string key, int absent)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(profile.Path, PreferencesFile.Name)))!;
        using var reader = new GameDriver { Preferences = new MemoryPreferences { Values = values } };
        reader.Start(_ => { });
        return SecurityPlayerPrefs.GetInt(key, absent);
    }
}
