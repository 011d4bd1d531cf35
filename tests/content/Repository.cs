namespace Marrowdeen.Tests;

/// <summary>The project's own folder, for tests that read its code and tables as written.</summary>
static class Repository
{
    public static readonly string Root = Find();

    static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Marrowdeen.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tests run from inside the project.");
    }
}
