/*
 * Turns the command line into a record by recursion: Parse matches the head of the list, parses
 * the rest, and then sets its own option over that result. When an option is given two values, the
 * first therefore wins. Bad input leaves as a StartupException carrying the BadRequest exit code.
 */
using System.Globalization;

namespace Marrowdeen.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: Marrowdeen [--profile DIR] [--editor [STAGE]] [--help]

          --profile DIR     Keep progress, settings.json and the log in DIR, not in your data folder.
          --editor [STAGE]  Open the stage editor, on that stage if a number is given.
          --help            Show this text.
        """;

    public string Profile { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quenzel",
        "Marrowdeen");

    public bool Editor { get; init; }
    public int? EditorStage { get; init; }
    public bool Help { get; init; }

    /// <summary>
    /// The order of the arms matters: a form with a value comes before the bare one. Help ends the
    /// parsing, so whatever follows it goes unchecked.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--help" or "-h", ..] => new Options { Help = true },
        ["--profile", var folder, .. var rest] when IsValue(folder) => Parse(rest) with { Profile = folder },
        ["--profile", ..] => throw Refusal("--profile needs a folder."),
        ["--editor", var stage, .. var rest] when IsValue(stage) => Parse(rest) with { Editor = true, EditorStage = StageNumber(stage) },
        ["--editor", .. var rest] => Parse(rest) with { Editor = true },
        [var unknown, ..] => throw Refusal($"Unknown option \"{unknown}\"."),
    };

    /// <summary>
    /// Keeps "--editor --profile DIR" from taking "--profile" as the stage.
    /// </summary>
    static bool IsValue(string argument) => argument.Length > 0 && !argument.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// NumberStyles.None admits digits only, so "+3" and " 3" are refused, as are 0 and numbers too
    /// large for an int.
    /// </summary>
    static int StageNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var stage) && stage > 0
            ? stage
            : throw Refusal($"--editor takes a stage number from 1 up, not \"{text}\".");

    static StartupException Refusal(string reason) => new($"{reason} Try --help.", StartupException.BadRequest);
}
