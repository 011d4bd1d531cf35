using System.Text.Json;

namespace Marrowdeen.Desktop;

/// <summary>The profile's settings.json, whose entries override the defaults of a settings record.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions Format = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="StartupException">
    /// The file is broken. Playing on with the defaults is no way out: it may hold the pass phrases of the saved progress.
    /// </exception>
    public static T Read<T>(string folder, Action<LogLevel, string> log) where T : new()
    {
        var path = Path.Combine(folder, Name);
        if (!Path.Exists(path))
            return new T();
        try
        {
            var text = File.ReadAllText(path);
            var settings = JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException();
            var known = Format.GetTypeInfo(typeof(T)).Properties.Select(property => property.Name);
            var given = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Format)!.Keys;
            foreach (var name in given.Except(known, StringComparer.OrdinalIgnoreCase))
                log(LogLevel.Warning, $"{path}: there is no setting \"{name}\"; it is ignored.");
            return settings;
        }
        catch (JsonException failure)
        {
            // The parser's own message may quote the file, and so a secret.
            throw Refusal($"{path} is broken at line {(failure.LineNumber ?? 0) + 1}. Mend or remove it; nothing was changed.");
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            throw Refusal($"{path} can't be read: {failure.Message}");
        }
    }

    static StartupException Refusal(string message) => new(message, StartupException.BadRequest);
}
