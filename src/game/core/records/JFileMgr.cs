namespace Marrowdeen;

/// <summary>The designer's text files. Either kind of slash separates folders.</summary>
public static class JFileMgr
{
    /// <summary>Makes the folder if need be, and replaces the file in one step, so that a failed save spoils nothing.</summary>
    public static void File_Create(string path, string text)
    {
        var file = Path.GetFullPath(Normal(path));
        var draft = file + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(draft, text);
        File.Move(draft, file, overwrite: true);
    }

    public static string File_Read(string path) => File.ReadAllText(Normal(path));
    public static bool File_Exist(string path) => File.Exists(Normal(path));

    static string Normal(string path) => path.Replace('\\', '/');
}
