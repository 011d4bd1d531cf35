namespace Marrowdeen.Platform;

/// <summary>A font resource: system families in order of preference. Each character takes the first that has it.</summary>
public sealed record Font(string Name, IReadOnlyList<string> Families)
{
    public static Font Default { get; } = new("Default", ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans CJK JP"]);

    public static Font? Load(string name, string path) =>
        Host.Current.Resources.ReadText(path) is { } text
            ? new Font(name, text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            : null;
}
