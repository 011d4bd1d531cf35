/*
 * Holds string entries in memory and saves them as whole snapshots. The constructor loads the main
 * file, or else the spare; Set, Delete and Clear then touch only memory until Commit serialises
 * everything into a pending snapshot. Write puts that snapshot into both files, and after a
 * failure it stays pending until a later Commit or Dispose tries again. Nothing here locks, so
 * calls must not overlap.
 */
using System.Text.Json;

namespace Marrowdeen.Desktop;

/// <summary>
/// Preferences kept as one JSON object in the profile, with a spare copy. A file that can't be read is set aside and
/// the spare is used; an entry that the reader finds damaged is never copied into the spare; changes that can't be
/// written are kept and tried again.
/// </summary>
public sealed class PreferencesFile : IPreferences, IDisposable
{
    public const string Name = "preferences.json", SpareName = "preferences.spare.json";

    const int CommitsBetweenRetries = Engine.FramesPerSecond;

    readonly string path, sparePath;
    readonly Action<LogLevel, string> log;
    readonly Dictionary<string, string> values;
    readonly HashSet<string> distrusted = [];
    /// <summary>
    /// What the spare file held when last read or written; replaced only once both files have been
    /// written.
    /// </summary>
    Dictionary<string, string> spare;
    bool changed, setAside;
    (byte[] Main, byte[] Spare, Dictionary<string, string> SpareValues)? unwritten;
    int commitsUntilRetry;

    public PreferencesFile(string folder, Action<LogLevel, string> log)
    {
        (path, sparePath, this.log) = (Path.Combine(folder, Name), Path.Combine(folder, SpareName), log);
        // The spare is read even when the main file is good, because GetSpare and Commit need it.
        // It must be set before Restored runs.
        var main = Read(path);
        spare = Read(sparePath) ?? [];
        values = main ?? Restored() ?? [];
        // A first start finds no files and sets nothing aside, so it does not count as a loss.
        WereLost = main is null && values.Count == 0 && setAside;
    }

    public string? WriteFault { get; private set; }

    public bool WereLost { get; }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public string? GetSpare(string key) => spare.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Setting a distrusted entry to the text it already has still counts as a change, because
        // the spare may now take it.
        changed |= Get(key) != value || distrusted.Contains(key);
        distrusted.Remove(key);
        values[key] = value;
    }

    public void Delete(string key)
    {
        changed |= values.Remove(key);
        distrusted.Remove(key);
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
        distrusted.Clear();
    }

    /// <summary>
    /// Asks for no write by itself; it shapes the spare at the next Commit that has changes.
    /// </summary>
    public void Distrust(string key) => distrusted.Add(key);

    public void Commit()
    {
        if (changed)
        {
            // The spare goes on holding its own text of an entry that failed its check: it may be the last good one.
            var spareValues = new Dictionary<string, string>(values);
            // If the spare has "10" and the distrusted value is "1x", the main file gets "1x" and
            // the spare keeps "10". With no text in the spare, the entry is left out of it.
            foreach (var key in distrusted)
            {
                if (spare.TryGetValue(key, out var kept))
                    spareValues[key] = kept;
                else
                    spareValues.Remove(key);
            }
            var main = JsonSerializer.SerializeToUtf8Bytes(values);
            (unwritten, changed) = ((main, distrusted.Count == 0 ? main : JsonSerializer.SerializeToUtf8Bytes(spareValues), spareValues), false);
        }
        // The count rests at 0, so a commit normally writes at once. After a failure, newer
        // snapshots replace the pending one while the count runs down.
        if (unwritten is not null && --commitsUntilRetry <= 0)
            Write(unwritten.Value);
    }

    /// <summary>Makes a last try at what was committed but could not be written.</summary>
    public void Dispose()
    {
        if (unwritten is not null)
            Write(unwritten.Value);
    }

    void Write((byte[] Main, byte[] Spare, Dictionary<string, string> SpareValues) content)
    {
        try
        {
            // The main file is flushed to disk before the spare is touched, so the spare can skip
            // that wait. If either write fails, both are repeated.
            Files.Replace(path, content.Main);
            Files.Replace(sparePath, content.Spare, durable: false);
            if (WriteFault is not null)
                log(LogLevel.Warning, "Progress is being saved again.");
            (unwritten, WriteFault, commitsUntilRetry, spare) = (null, null, 0, content.SpareValues);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // Logged only when a run of failures begins, not at each retry.
            if (WriteFault is null)
                log(LogLevel.Error, $"Progress can't be saved just now; the game will keep trying: {failure.Message}");
            (WriteFault, commitsUntilRetry) = (failure.Message, CommitsBetweenRetries);
        }
    }

    Dictionary<string, string>? Restored()
    {
        if (spare.Count == 0)
            return null;
        // Makes the next Commit write the main file again, even if no entry is set.
        changed = true;
        log(LogLevel.Warning, "Progress was restored from its last good copy.");
        return new Dictionary<string, string>(spare);
    }

    Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
            // JSON null, or a null entry, is thrown into the catch below and treated like broken
            // text.
            return stored is null || stored.ContainsValue(null!) ? throw new JsonException() : stored;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFault())
        {
            log(LogLevel.Warning, $"{file} can't be read and was set aside as {Path.GetFileName(SetAside(file))}.");
            setAside = true;
            return null;
        }
    }

    static string SetAside(string file)
    {
        // Takes the lowest free number, so files set aside earlier are kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            return aside;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // Stops the start, since a later Commit would otherwise overwrite the unreadable file.
            throw new StartupException($"{file} can be neither read nor set aside: {failure.Message}");
        }
    }
}
