namespace Marrowdeen.Desktop;

/// <summary>
/// The log in the profile: the current file and the one before it, each of bounded size. Warnings and errors also
/// go to the terminal, each text once. Usable from any thread.
/// </summary>
public sealed class LogFile(string folder, TextWriter terminal) : IDisposable
{
    public const string Name = "game.log", OlderName = "game.older.log";
    public const int MostBytes = 256 << 10;

    const int MostTerminalLines = 200;

    readonly HashSet<string> shown = [];
    readonly Lock writing = new();
    StreamWriter? file;
    bool closed;

    public void Write(LogLevel level, string text)
    {
        lock (writing)
        {
            if (level != LogLevel.Info && shown.Count < MostTerminalLines && shown.Add(text))
                terminal.WriteLine(text);
            try
            {
                if (!closed)
                    Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {level}: {text}");
            }
            catch (Exception failure) when (failure.IsFileFault())
            {
                closed = true;
                terminal.WriteLine($"The log can't be written and is given up: {failure.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            closed = true;
            file?.BaseStream.Dispose();
        }
    }

    void Append(string line)
    {
        var path = Path.Combine(folder, Name);
        file ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0));
        file.WriteLine(line);
        file.Flush();
        if (file.BaseStream.Position < MostBytes)
            return;

        file.Dispose();
        file = null;
        File.Move(path, Path.Combine(folder, OlderName), overwrite: true);
    }
}
