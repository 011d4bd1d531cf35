/*
 * Starts the real program as its own process, sends it keys, clicks and drags, and judges it by
 * screenshots, by its log file and by what it leaves in its profile folder. Each test gets its own
 * window and scratch profile, while the lines the program reports gather in one list. As the
 * program runs on its own time, the tests poll for a sign, such as a log line or a changed
 * picture, before they take the next step. SettledShot gives the pictures at rest, and CreamShare
 * and Difference turn pictures into shares that can be compared with a threshold.
 */
using System.Diagnostics;
using System.Text.Json;
using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Tests;

/// <summary>The real program in a real window, driven through the display server.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// The index that appears in the log when the quit popup opens; the waits below search for it
    /// as text.
    /// </summary>
    const int QuitPopup = 13;
    /// <summary>
    /// The size, in game units, against which PixelOf places a point in the window. The points used
    /// here go below zero, so they are not counted from a corner.
    /// </summary>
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
    public void OnTheMapTheBackKeyAClickAndADragDoWhatThePlayerExpectsAndProgressSurvivesQuitting()
    {
        // The profile has to be filled before the program starts. The same 12 and 4321 are looked
        // for again after it has quit.
        StoreProgress(new Progress { StagesCleared = 12, Gold = 4321 });
        using var game = window.Start(said, "--profile", profile.Path);
        AwaitLog("GameManager.Process()");
        Thread.Sleep(1500);

        // The back key first closes whatever greets the player on the map, then asks whether to quit.
        EscapeUntilLogged($"popup_index::::::::::::::::::::{QuitPopup}");
        // With the quit popup open this is the baseline: after the click, the cream must fall by
        // more than 0.05 of the window to prove that the card has gone.
        double asking;
        using (var shot = SettledShot())
            asking = CreamShare(shot);

        window.Click(window.PixelOf((118, -160), GameScreen));
        Patience.Until(() => Shows(shot => CreamShare(shot) < asking - 0.05), "keeping on to close the quit popup's card");
        using var map = SettledShot();

        // Compared with the shot taken before the drag, more than a fifth of the sampled points
        // must change, well above the drifts that SettledShot lets pass.
        window.Drag(window.PixelOf((0, -300), GameScreen), window.PixelOf((0, 100), GameScreen));
        Patience.Until(() => Shows(shot => Difference(map, shot) > 0.2), "dragging to scroll the map");

        window.PressKey("Escape");
        // The line of the first opening is still in the log, so waiting for one occurrence would
        // end at once; the second proves that the popup opened again.
        AwaitLog($"popup_index::::::::::::::::::::{QuitPopup}", times: 2);
        // Only the waiting matters here: the popup must have stopped moving before its button is
        // clicked.
        SettledShot().Dispose();
        window.Click(window.PixelOf((-118, -160), GameScreen));
        Assert.True(game.WaitForExit(Patience.Limit), "quitting did not end the program");
        Assert.Equal(0, game.ExitCode);

        using var reader = ReadProfile();
        Assert.Equal((4321, 12), (SecurityPlayerPrefs.GetInt("MyGold"), SecurityPlayerPrefs.GetInt("CurrentStage")));
        Assert.DoesNotContain(said, line => line.Contains("because of an error", StringComparison.Ordinal));
    }

    [Fact]
    public void WithABrokenOpenGlDriverTheGameDrawsOnTheCpu()
    {
        // Mesa looks for its drivers in the folder this variable names, so a folder that does not
        // exist leaves OpenGL without one.
        using var game = window.Start(said, new Dictionary<string, string> { ["LIBGL_DRIVERS_PATH"] = "/nonexistent" }, "--profile", profile.Path);
        AwaitLog("GameManager.Process()");
        // An early end of the game also stops the waiting, so that a crash is reported as such by
        // the next assertion and not as a timeout.
        Patience.Until(() => Said("No OpenGL; drawing on the CPU") || game.HasExited);

        Assert.False(game.HasExited, "the game ended");
        Assert.True(Said("No OpenGL; drawing on the CPU"));
        using var shot = SettledShot();
        using var black = new SKBitmap(shot.Width, shot.Height);
        black.Erase(SKColors.Black);
        Assert.True(Difference(black, shot) > 0.3, "the window shows nothing");
        game.Kill();
    }

    [Fact]
    public void KillingTheGameAtAnyMomentLeavesAProfileThatLoads()
    {
        // Each moment gets a fresh folder, so that what one kill leaves behind cannot affect the
        // next round.
        foreach (var seconds in new[] { 1.0, 3.2, 3.5, 3.9, 5.0 })
        {
            using var folder = new ScratchFolder();
            using (var game = window.Start(said, "--profile", folder.Path))
            {
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                game.Kill();
                // Kill only asks for the end; the profile may be opened here only once the process
                // is really gone.
                game.WaitForExit();
            }

            // Loading must give no warning, and no file with "unreadable" in its name may be left
            // in the folder.
            var warnings = new List<string>();
            using (Profile.Open(folder.Path))
                new PreferencesFile(folder.Path, (_, line) => warnings.Add(line)).Dispose();
            Assert.Empty(warnings);
            Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
        }
    }

    /// <summary>
    /// Presses nothing if the text is already logged, and otherwise at most six times. The closing
    /// AwaitLog gives the last press time to show its effect.
    /// </summary>
    void EscapeUntilLogged(string text)
    {
        var log = Path.Combine(profile.Path, LogFile.Name);
        // Each press waits for the screen to come to rest, so that no second press closes what the first one opened.
        for (var press = 0; press < 6 && Count(log, text) == 0; press++)
        {
            window.PressKey("Escape");
            // Right after the press the screen may not have changed yet, and SettledShot would
            // take that for rest.
            Thread.Sleep(1200);
            SettledShot().Dispose();
        }
        AwaitLog(text);
    }

    void AwaitLog(string text, int times = 1)
    {
        var log = Path.Combine(profile.Path, LogFile.Name);
        // The file may not exist yet while the program starts, and Count would throw without it.
        Patience.Until(() => File.Exists(log) && Count(log, text) >= times);
    }

    bool Said(string start)
    {
        lock (said)
            return said.Any(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    bool Shows(Func<SKBitmap, bool> sight)
    {
        using var shot = window.Shot();
        return sight(shot);
    }

    /// <summary>A shot once the screen is at rest but for the map's small drifts, so that a popup has finished opening or closing.</summary>
    SKBitmap SettledShot()
    {
        // The caller owns the shot that is returned; older ones are disposed on the way. Rest
        // means two small differences in a row: with 0.01, 0.05, 0.01, 0.01 the counter goes 1, 0,
        // 1, 2.
        var last = window.Shot();
        var stillShots = 0;
        Patience.Until(() =>
        {
            var next = window.Shot();
            stillShots = Difference(last, next) < 0.02 ? stillShots + 1 : 0;
            last.Dispose();
            last = next;
            return stillShots >= 2;
        }, "the screen to settle");
        return last;
    }

    static int Count(string file, string text)
    {
        // The running game may hold its log open for writing, so the file is opened with sharing
        // for both. Splitting gives one piece more than there are matches: two matches make three
        // pieces.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split(text).Length - 1;
    }

    /// <summary>How much of the game's window shows the cream of the interface's cards.</summary>
    double CreamShare(SKBitmap shot)
    {
        // Looks at every fourth pixel both ways, so a window of 640 by 1136 gives 160 * 284
        // samples. A pixel counts when its channels are less than 40 away from the cream in sum:
        // (250, 240, 215) is 5 + 4 + 5 = 14 away.
        var (x, y, width, height) = window.FindWindow();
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

    /// <summary>The share of the game's window whose pixels differ clearly between two shots.</summary>
    double Difference(SKBitmap before, SKBitmap after)
    {
        // Both shots are read at the window's present place, so it must not have moved between
        // them. A channel sum of 61 counts as changed, 60 does not.
        var (x, y, width, height) = window.FindWindow();
        var changed = 0;
        for (var row = y; row < y + height; row += 4)
        {
            for (var column = x; column < x + width; column += 4)
            {
                var (a, b) = (before.GetPixel(column, row), after.GetPixel(column, row));
                changed += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60 ? 1 : 0;
            }
        }
        return changed / (width / 4.0 * (height / 4.0));
    }

    /// <summary>Makes the profile a returning player's, as the game itself would store it.</summary>
    void StoreProgress(Progress progress)
    {
        // A driver without a window turns the progress into preference entries, which are written
        // as JSON under the name the program reads at its start.
        using var writer = new GameDriver();
        writer.Store(progress);
        File.WriteAllText(Path.Combine(profile.Path, PreferencesFile.Name), JsonSerializer.Serialize(writer.Preferences.Values));
    }

    /// <summary>A game with no window over the profile's stored entries, to read them as the game would.</summary>
    GameDriver ReadProfile()
    {
        // The entries are copied into memory, so what the driver stores while starting stays out
        // of the file. The caller disposes the driver after its last read through
        // SecurityPlayerPrefs.
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(profile.Path, PreferencesFile.Name)))!;
        var reader = new GameDriver { Preferences = new MemoryPreferences { Values = values } };
        reader.Start(_ => { });
        return reader;
    }
}
