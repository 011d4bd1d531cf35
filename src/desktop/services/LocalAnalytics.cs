/*
 * Turns each analytics call into one line of text in a log under the profile folder. The public
 * methods only format their values; Write stamps the line with the UTC time, calls KeepNewerHalf
 * first if the line would not fit, then appends it. A file fault on the way costs that line and
 * logs a warning, but does not reach the caller.
 */
using System.Globalization;
using System.Text;

namespace Marrowdeen.Desktop;

/// <summary>
/// Analytics and attribution as lines of a file in the profile, which never grows past its limit: once it would, the
/// older half goes. Nothing leaves the machine.
/// </summary>
public sealed class LocalAnalytics(string profileFolder, Action<LogLevel, string> log) : IAnalytics
{
    public const string FileName = "analytics.log";

    public long MaxBytes { get; init; } = 256 * 1024;

    /// <summary>
    /// Hides System.IO.File inside this class, so the file calls below need the full name.
    /// </summary>
    public string File => Path.Combine(profileFolder, FileName);

    public void LogEvent(string name, string parameter, long value) => Write($"event {name} {parameter}={value}");
    public void SetCurrentScreen(string name, string screenClass) => Write($"screen {name}|{screenClass}");

    public void Attribution(string name, IReadOnlyDictionary<string, string> values) =>
        Write($"attribution {name} {string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}"))}");

    public void Revenue(string currency, double amount, string productCode, string productName, string category, int quantity) =>
        Write(FormattableString.Invariant($"revenue {currency} {amount} {productCode} {productName} {category} x{quantity}"));

    void Write(string line)
    {
        // Line breaks become spaces, so one record stays one line and trimming cannot split it.
        var text = $"{DateTime.UtcNow.ToString("s", CultureInfo.InvariantCulture)} {line.ReplaceLineEndings(" ")}\n";
        try
        {
            var info = new FileInfo(File);
            if (info.Exists && info.Length + Encoding.UTF8.GetByteCount(text) > MaxBytes)
                KeepNewerHalf();
            System.IO.File.AppendAllText(File, text);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            log(LogLevel.Warning, $"Analytics could not be written: {failure.Message}");
        }
    }

    void KeepNewerHalf()
    {
        var lines = System.IO.File.ReadAllLines(File);
        // The division rounds down: of five lines the oldest two go and three stay.
        System.IO.File.WriteAllLines(File, lines[(lines.Length / 2)..]);
    }
}
