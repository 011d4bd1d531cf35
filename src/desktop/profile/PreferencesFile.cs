using System.Text.Json;

namespace Marrowdeen.Desktop;

/// <summary>
/// Preferences kept as one JSON object in the profile, with a spare copy. A file that can't be read is set aside and
/// the spare is used; changes that can't be written are kept and tried again.
/// </summary>
public sealed class PreferencesFile : IPreferences, IDisposable
{
    public const string Name = "preferences.json", SpareName = "preferences.spare.json";

    const int CommitsBetweenRetries = Engine.FramesPerSecond;

    readonly string path, sparePath;
    readonly Action<LogLevel, string> log;
    readonly Dictionary<string, string> values;
    bool changed, failing;
    byte[]? unwritten;
    int commitsUntilRetry;

    public PreferencesFile(string folder, Action<LogLevel, string> log)
    {
        (path, sparePath, this.log) = (Path.Combine(folder, Name), Path.Combine(folder, SpareName), log);
        values = Read(path) ?? ReadSpare() ?? [];
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        changed |= Get(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Commit()
    {
        if (changed)
            (unwritten, changed) = (JsonSerializer.SerializeToUtf8Bytes(values), false);
        if (unwritten is not null && --commitsUntilRetry <= 0)
            Write(unwritten);
    }

    /// <summary>Makes a last try at what was committed but could not be written.</summary>
    public void Dispose()
    {
        if (unwritten is not null)
            Write(unwritten);
    }

    void Write(byte[] content)
    {
        try
        {
            Files.Replace(path, content);
            Files.Replace(sparePath, content, durable: false);
            if (failing)
                log(LogLevel.Warning, "Progress is being saved again.");
            (unwritten, failing, commitsUntilRetry) = (null, false, 0);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            if (!failing)
                log(LogLevel.Error, $"Progress can't be saved just now; the game will keep trying: {failure.Message}");
            (failing, commitsUntilRetry) = (true, CommitsBetweenRetries);
        }
    }

    Dictionary<string, string>? ReadSpare()
    {
        var spare = Read(sparePath);
        changed = spare is not null;
        if (changed)
            log(LogLevel.Warning, "Progress was restored from its last good copy.");
        return spare;
    }

    Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
            return stored is null || stored.ContainsValue(null!) ? throw new JsonException() : stored;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFault())
        {
            log(LogLevel.Warning, $"{file} can't be read and was set aside as {Path.GetFileName(SetAside(file))}.");
            return null;
        }
    }

    static string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            return aside;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            throw new StartupException($"{file} can be neither read nor set aside: {failure.Message}");
        }
    }
}
