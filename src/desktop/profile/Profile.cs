namespace Marrowdeen.Desktop;

/// <summary>The folder that holds all the game writes for a player. Only one game at a time can have it open.</summary>
public sealed class Profile : IDisposable
{
    readonly FileStream claim;

    Profile(string folder, FileStream claim) => (Folder, this.claim) = (folder, claim);

    public string Folder { get; }

    /// <exception cref="StartupException">The folder can't be written, or another game has it.</exception>
    public static Profile Open(string folder)
    {
        folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new Profile(folder, Claim(folder));
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            throw new StartupException($"The profile {folder} can't be written, so progress could not be saved: {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    // The system lets go of the file however the process ends, so a crash leaves no stale lock.
    static FileStream Claim(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Marrowdeen is already running on the profile {folder}. Close it, or choose another with --profile.");
        }
    }
}
