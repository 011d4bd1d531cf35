namespace Marrowdeen.Desktop;

/// <summary>Careful ways with the files of a profile.</summary>
public static class Files
{
    /// <summary>Whether the disk, and not the program, is to blame.</summary>
    public static bool IsFileFault(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the file and renames, so that the file is always either all old or all new.</summary>
    /// <param name="durable">Waits for the disk, so that this holds even if the power fails.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool durable = true)
    {
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: durable);
        }
        File.Move(draft, path, overwrite: true);
    }
}
