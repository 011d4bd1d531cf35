namespace Marrowdeen.Desktop;

/// <summary>Why the game can't start, in one line for the player.</summary>
public sealed class StartupException(string message, int exitCode = StartupException.BadSurroundings) : Exception(message)
{
    public const int BadSurroundings = 1, BadRequest = 2;

    public int ExitCode => exitCode;
}
