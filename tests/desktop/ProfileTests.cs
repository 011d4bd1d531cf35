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
        preferences.Set("gold", "줄\n\"5\"");
        preferences.Delete("old");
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
        File.Delete(folder[PreferencesFile.Name]);

        preferences.Set("gold", "10");
        preferences.Delete("absent");
        preferences.Commit();

        Assert.False(File.Exists(folder[PreferencesFile.Name]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\":\"1")]
    [InlineData("null")]
    [InlineData("{\"gold\":null}")]
    public void AnUnreadableFileIsSetAsideEachTimeAndTheLastGoodCopyIsUsed(string damage)
    {
        Saved(("gold", "10"));
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(folder[PreferencesFile.Name], damage);
            Assert.Equal("10", Saved().Get("gold"));
        }

        Assert.Equal([damage, damage], Directory.GetFiles(folder.Path, "*.unreadable-*").Select(File.ReadAllText));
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

        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Path, "*.unreadable-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AFailedWriteIsReportedOnceHarmsNothingAndIsMadeUpLater()
    {
        var preferences = Saved(("gold", "10"));
        var obstacle = Directory.CreateDirectory(folder[PreferencesFile.Name + ".new"]);
        preferences.Set("gold", "20");
        CommitForSeconds(3);
        Assert.Contains("can't be saved", Assert.Single(log));
        Assert.Equal("10", Open().Get("gold"));

        obstacle.Delete();
        CommitForSeconds(1);
        Assert.Equal("20", Open().Get("gold"));

        void CommitForSeconds(int seconds)
        {
            for (var frame = 0; frame < seconds * Engine.FramesPerSecond; frame++)
                preferences.Commit();
        }
    }

    [Fact]
    public void SettingsOverrideOnlyWhatTheyNameAndATypoIsPointedOut()
    {
        File.WriteAllText(folder[SettingsFile.Name], """{ "TimeServer": "", "TimeSrever": 1 }""");

        var settings = SettingsFile.Read<Settings>(folder.Path, Note);

        Assert.Equal(("", new Settings().TimeServerPort), (settings.TimeServer, settings.TimeServerPort));
        Assert.Contains("TimeSrever", Assert.Single(log));
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsChatterOffTheTerminal()
    {
        var terminal = new StringWriter();
        using (var file = new LogFile(folder.Path, terminal))
        {
            for (var i = 0; i < 2000; i++)
                file.Write(LogLevel.Info, new string('x', 1000));
            file.Write(LogLevel.Error, "trouble");
            file.Write(LogLevel.Error, "trouble");
        }

        Assert.Equal("trouble", terminal.ToString().Trim());
        Assert.Contains("trouble", File.ReadAllText(folder[LogFile.Name]));
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), LogFile.MostBytes, 2.1 * LogFile.MostBytes);
    }

    void Note(LogLevel level, string text) => log.Add(text);

    PreferencesFile Open() => new(folder.Path, Note);

    PreferencesFile Saved(params (string Key, string Value)[] entries)
    {
        var preferences = Open();
        foreach (var (key, value) in entries)
            preferences.Set(key, value);
        preferences.Commit();
        return preferences;
    }
}
