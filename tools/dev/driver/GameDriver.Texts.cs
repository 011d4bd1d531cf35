namespace Marrowdeen.Dev;

// What a player would see wrong in the texts on screen.
public sealed partial class GameDriver
{
    /// <summary>Each label on screen that leaves its box even at its smallest size, or has a character its font cannot draw.</summary>
    public IEnumerable<string> TextFaults() =>
        new[] { Engine.Scene.Root, Engine.Overlay }
            .SelectMany(root => root.FindAll<Label>())
            .Where(label => label.Enabled && label.Node.ActiveInHierarchy && label.Alpha > 0 && label.Text.Length > 0)
            .SelectMany(Faults);

    IEnumerable<string> Faults(Label label)
    {
        if (!label.Layout.Fits)
            yield return $"Text leaves its box {label.Box}: {label.Node.Path} \"{label.Text}\"";
        else if (label.Layout.FontSize < Typesetter.SmallestReadable)
            yield return $"Text is set below a readable size, at {label.Layout.FontSize:0.#}: {label.Node.Path} \"{label.Text}\"";
        if (label.Layout.Glyphs.FirstOrDefault(glyph => !Fonts.HasGlyph(label.Font, glyph.Character)) is { Character.Value: not 0 } missing)
            yield return $"No glyph for '{missing.Character}' (U+{missing.Character.Value:X4}): {label.Node.Path} \"{label.Text}\"";
    }
}
