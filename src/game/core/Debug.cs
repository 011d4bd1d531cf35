/*
 * Each public method only picks a level; Write formats the message and hands it to whichever host
 * is current at that call.
 */
namespace Marrowdeen;

/// <summary>The front of the host's log.</summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);
    public static void LogException(Exception exception) => Write(LogLevel.Error, exception);

    /// <summary>
    /// Interpolation turns a null message into empty text, and an exception into its ToString,
    /// stack trace included.
    /// </summary>
    static void Write(LogLevel level, object? message) => Host.Current.Log(level, $"{message}");
}
