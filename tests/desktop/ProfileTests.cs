/*
 * Tests what the program keeps in a profile folder: the preferences with their spare copy, the
 * settings and the log. Saved writes entries and commits them, while Open reads the folder afresh,
 * so that assertions see the disk and not memory. Some tests damage the files by hand, and others
 * run a whole game over the store through GameDriver.StoredIn. Faults reported through Note gather
 * in log, where a test can see whether they were told once or not at all.
 */
using System.Text.Json;
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesReachTheDiskTogetherAndOnlyWhenCommitted()
    {
        var preferences = Saved(("gold", "10"), ("old", "x"));
        // A line break, quotes and Korean text show that a value survives the trip through JSON.
        preferences.Set("gold", "줄\n\"5\"");
        preferences.Delete("old");
        // Disposing must neither write the pending changes nor prevent the Commit further down.
        preferences.Dispose();
        Assert.Equal(("10", "x"), (Open().Get("gold"), Open().Get("old")));

        preferences.Commit();
        Assert.Equal(("줄\n\"5\"", null), (Open().Get("gold"), Open().Get("old")));
        Assert.Empty(log);
    }

    [Fact]
    public void AFrameThatChangesNothingWritesNothing()
    {
        var preferences = Saved(("gold", "10"));
        // With the file gone, any write would show by bringing it back. Setting the same value and
        // deleting an absent key must not count as changes.
        File.Delete(folder[PreferencesFile.Name]);

        preferences.Set("gold", "10");
        preferences.Delete("absent");
        preferences.Commit();

        Assert.False(File.Exists(folder[PreferencesFile.Name]));
    }

    /// <summary>
    /// An empty file, one cut short, and two that are valid JSON but hold no usable entries.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\":\"1")]
    [InlineData("null")]
    [InlineData("{\"gold\":null}")]
    public void AnUnreadableFileIsSetAsideEachTimeAndTheLastGoodCopyIsUsed(string damage)
    {
        Saved(("gold", "10"));
        // The second round shows that setting a file aside doesn't replace the one set aside
        // before. Saved without entries only opens and commits.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(folder[PreferencesFile.Name], damage);
            Assert.Equal("10", Saved().Get("gold"));
        }

        Assert.Equal([damage, damage], Directory.GetFiles(folder.Path, "*.unreadable-*").Select(File.ReadAllText));
        // The last commit must have made the main file good again, so this opening has nothing to
        // report.
        log.Clear();
        Assert.Equal("10", Open().Get("gold"));
        Assert.Empty(log);
    }

    [Fact]
    public void WithBothCopiesUnreadableTheGameStartsAfreshAndOverwritesNeither()
    {
        File.WriteAllText(folder[PreferencesFile.Name], "one");
        File.WriteAllText(folder[PreferencesFile.SpareName], "two");

        Saved(("gold", "0"));

        // Sorted, because GetFiles promises no order.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Path, "*.unreadable-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AFailedWriteIsReportedOnceHarmsNothingAndIsMadeUpLater()
    {
        var preferences = Saved(("gold", "10"));
        // A folder under the name that the write needs makes it fail, whatever rights the user
        // has.
        var obstacle = Directory.CreateDirectory(folder[PreferencesFile.Name + ".new"]);
        preferences.Set("gold", "20");
        CommitForSeconds(3);
        Assert.Contains("can't be saved", Assert.Single(log));
        Assert.Equal("10", Open().Get("gold"));

        obstacle.Delete();
        // Nothing is set again, so the value 20 must have stayed pending through the failures.
        CommitForSeconds(1);
        Assert.Equal("20", Open().Get("gold"));

        void CommitForSeconds(int seconds)
        {
            // The commits follow one another without waiting, so the retry has to come within this
            // many calls, not after some real time.
            for (var frame = 0; frame < seconds * Engine.FramesPerSecond; frame++)
                preferences.Commit();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedEntryIsTakenFromTheSpareWhereItsIsGoodAndNeverCopiedIntoIt(bool spareDamagedToo)
    {
        var key = StoreOnce(new Progress { StagesCleared = 19 }, data => data.CurrentStage = 20);
        var good = Entries(PreferencesFile.Name)[key];
        Damage(PreferencesFile.Name, key);
        if (spareDamagedToo)
            Damage(PreferencesFile.SpareName, key);
        // Either the sound entry or the damaged one, depending on the case. The check at the end
        // needs the text from before the game ran.
        var spareBefore = Entries(PreferencesFile.SpareName)[key];

        using (var game = new GameDriver { StoredIn = Open() })
        {
            game.Launch();
            // With both copies damaged, the entry falls back to 0, while the game still starts.
            Assert.Equal(spareDamagedToo ? 0 : 20, game.Data.CurrentStage);
            Assert.Contains(game.Log, line => line.Level == LogLevel.Warning && line.Text.Contains("CurrentStage", StringComparison.Ordinal));
            // A change to another entry makes the store write again, which is when a damaged entry
            // could spread to the spare.
            game.Data.AddGold(5);
            game.Step();
            ((PreferencesFile)game.StoredIn!).Dispose();
        }

        // A good spare entry stays good. A damaged one stays exactly as it was, and is not
        // replaced by the main file's.
        Assert.Equal(spareDamagedToo ? spareBefore : good, Entries(PreferencesFile.SpareName)[key]);
        if (!spareDamagedToo)
            Assert.Equal(good, Entries(PreferencesFile.Name)[key]);
    }

    [Fact]
    public void WhileSavingFailsTheWindowSaysSoOnceAndTheQuitPopupPromisesNoSave()
    {
        using var preferences = Open();
        using var game = new GameDriver { StoredIn = preferences };
        game.Launch(new Progress { StagesCleared = 5, Gold = 100 });
        // Text 36 is the quit question while saving works and 526 the one while it fails. Text 525
        // is the notice about the failure.
        Assert.Equal(Texts.Get(36), QuitQuestion(game));

        var obstacle = Directory.CreateDirectory(folder[PreferencesFile.Name + ".new"]);
        game.Data.AddGold(50);
        game.AwaitPopup(Popups.Notice);
        Assert.Contains(Texts.Get(525), Shown(game));
        game.Click("ButtonClick");
        // A further change while saving still fails must not bring the notice back.
        game.Data.AddGold(50);
        game.StepSeconds(3);
        Assert.Null(game.TopPopup);
        Assert.Equal(Texts.Get(526), QuitQuestion(game));

        obstacle.Delete();
        game.StepSeconds(2);
        Assert.Equal(Texts.Get(36), QuitQuestion(game));
        Assert.Null(preferences.WriteFault);

        static string QuitQuestion(GameDriver game)
        {
            game.PressBack();
            game.AwaitPopup(Popups.Quit);
            // Single fails if the popup shows neither question or both.
            var question = Popup_Manager.INSTANCE.popup_list[Popups.Quit].FindAll<Label>().Select(label => label.Text)
                .Single(text => text == Texts.Get(36) || text == Texts.Get(526));
            // The popup is closed again, so that the next check starts with none open.
            game.Click("KeepPlay");
            game.AwaitNoPopup();
            return question;
        }
    }

    [Fact]
    public void WithBothCopiesUnreadableThePlayerIsToldBeforeTheFreshStart()
    {
        File.WriteAllText(folder[PreferencesFile.Name], "one");
        File.WriteAllText(folder[PreferencesFile.SpareName], "two");
        using var game = new GameDriver { StoredIn = Open() };

        game.Start(GameScenes.All, GameScenes.Game);
        game.AwaitPopup(Popups.Notice);
        Assert.Contains(Texts.Get(527), Shown(game));
        // The game stays on the main screen for as long as the notice is open, and only the click
        // lets it go on to the stage.
        game.StepSeconds(3);
        Assert.Equal(GAMESTATE.Main, game.Screen);

        game.Click("ButtonClick");
        game.StepUntil(() => game.Screen != GAMESTATE.Main, limitSeconds: 3);
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.unreadable-*").Length);
    }

    static IEnumerable<string> Shown(GameDriver game) => Popup_Manager.INSTANCE.popup_list[Popups.Notice].FindAll<Label>().Select(label => label.Text);

    /// <summary>Stores the progress in the profile, makes one change to it, and gives the key of the entry that changed.</summary>
    string StoreOnce(Progress progress, Action<GameData> change)
    {
        using var preferences = Open();
        using var game = new GameDriver { StoredIn = preferences };
        game.Launch(progress);
        // The step lets the launch's own writes reach the file before the snapshot, so that only
        // the change differs afterwards.
        game.Step();
        var before = Entries(PreferencesFile.Name);
        game.Data.Change(change);
        game.Step();
        // Fails unless exactly one entry differs. A key that was not there before throws, as the
        // snapshot has no value for it.
        return Assert.Single(Entries(PreferencesFile.Name), entry => before[entry.Key] != entry.Value).Key;
    }

    Dictionary<string, string> Entries(string file) => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(folder[file]))!;

    /// <summary>
    /// Changes the fifth character of one entry and leaves the file valid JSON of the same length,
    /// so that only this entry is bad. "abcdXY" becomes "abcdAY", and an A there becomes B, so the
    /// text always differs. The entry needs at least five characters.
    /// </summary>
    void Damage(string file, string key)
    {
        var entries = Entries(file);
        var text = entries[key];
        entries[key] = text[..4] + (text[4] == 'A' ? 'B' : 'A') + text[5..];
        File.WriteAllText(folder[file], JsonSerializer.Serialize(entries));
    }

    [Fact]
    public void SettingsOverrideOnlyWhatTheyNameAndATypoIsPointedOut()
    {
        File.WriteAllText(folder[SettingsFile.Name], """{ "TimeServer": "", "TimeSrever": 1 }""");

        var settings = SettingsFile.Read<Settings>(folder.Path, Note);

        // The port isn't in the file and keeps its default. The misspelt name is passed over with
        // a single note that names it.
        Assert.Equal(("", new Settings().TimeServerPort), (settings.TimeServer, settings.TimeServerPort));
        Assert.Contains("TimeSrever", Assert.Single(log));
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsChatterOffTheTerminal()
    {
        var terminal = new StringWriter();
        using (var file = new LogFile(folder.Path, terminal))
        {
            // About two million characters, written to push the log past its limit.
            for (var i = 0; i < 2000; i++)
                file.Write(LogLevel.Info, new string('x', 1000));
            file.Write(LogLevel.Error, "trouble");
            // The same error twice in a row reaches the terminal once, and the Info lines not at
            // all.
            file.Write(LogLevel.Error, "trouble");
        }

        Assert.Equal("trouble", terminal.ToString().Trim());
        Assert.Contains("trouble", File.ReadAllText(folder[LogFile.Name]));
        // The sum takes in every file in the folder, so older log text kept under another name
        // counts towards the limit too.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), LogFile.MostBytes, 2.1 * LogFile.MostBytes);
    }

    void Note(LogLevel level, string text) => log.Add(text);

    PreferencesFile Open() => new(folder.Path, Note);

    /// <summary>
    /// Returns the store still open, so that a test can go on changing it.
    /// </summary>
    PreferencesFile Saved(params (string Key, string Value)[] entries)
    {
        var preferences = Open();
        foreach (var (key, value) in entries)
            preferences.Set(key, value);
        preferences.Commit();
        return preferences;
    }
}
