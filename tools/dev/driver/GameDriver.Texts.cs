using System.Globalization;
using System.Text;
using Marrowdeen.Desktop;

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

    /// <summary>Buttons on screen at once that do different things under one word, from different rows of the texts.</summary>
    public IEnumerable<string> SharedCaptions() =>
        new[] { Engine.Scene.Root, Engine.Overlay }
            .SelectMany(root => root.FindAll<Label>())
            .Where(label => label.Enabled && label.Node.ActiveInHierarchy && label.Alpha > 0 && label.Text.Length > 0)
            .Select(label => (label, row: label.Node.Get<TextLocalization>()?.TextIndex, button: label.Node.FindAbove<Button>()))
            .Where(caption => caption.row is not null && caption.button is not null)
            .GroupBy(caption => caption.label.Text)
            .Where(word => word.Select(caption => caption.row).Distinct().Count() > 1)
            .Select(word => $"\"{word.Key}\" names two actions: {string.Join(", ", word.Select(caption => $"{caption.button!.Node.Path} (text {caption.row})").Distinct())}");

    /// <summary>How near the edge of its pill, tag or stamp a caption's ink may come.</summary>
    const float CaptionMargin = 2;

    /// <summary>
    /// A caption whose ink, with its outline, leaves the shape it sits on or comes nearer its edge than a margin: a
    /// sliced picture is taken as a box with round corners as wide as its left slice, any other as the ellipse inside its box.
    /// </summary>
    static string? OutOfItsShape(Label label)
    {
        if (label.Node.Parent?.Get<Sprite>() is not { Picture: { } picture } shape || label.Box.X <= 0 || label.Box.Y <= 0)
            return null;
        var (width, height) = shape.Size;
        if (label.Box.X > width || label.Box.Y > height || Math.Max(width, height) > 200)
            return null;

        var layout = label.Layout;
        var size = layout.FontSize;
        var (grow, drop) = ((label.Style.Weight + label.Style.OutlineWidth) * size, label.Style.Drop * size);
        var at = label.Node.LocalPosition;
        var corners = layout.Glyphs.SelectMany(glyph =>
        {
            var ink = SkiaFonts.Shared.Ink(label.Font, glyph.Character);
            var left = at.X + glyph.Anchor.X - glyph.Width / 2 + ink.Left * size - grow;
            var right = at.X + glyph.Anchor.X - glyph.Width / 2 + ink.Right * size + grow;
            var (bottom, top) = (at.Y + glyph.Anchor.Y + ink.Bottom * size - grow - drop, at.Y + glyph.Anchor.Y + ink.Top * size + grow);
            return new Vec2[] { (left, bottom), (left, top), (right, bottom), (right, top) };
        });
        var (halfWidth, halfHeight) = (width / 2 - CaptionMargin, height / 2 - CaptionMargin);
        // A sliced picture keeps its corners at their drawn size however far it is stretched.
        var radius = Math.Min(Math.Min(halfWidth, halfHeight), (picture.Slice?.Left ?? 0) - CaptionMargin);
        bool Inside(Vec2 point) => picture.Slice is null
            ? (point.X * point.X / (halfWidth * halfWidth)) + (point.Y * point.Y / (halfHeight * halfHeight)) <= 1
            : Distance(Math.Max(0, Math.Abs(point.X) - (halfWidth - radius)), Math.Max(0, Math.Abs(point.Y) - (halfHeight - radius))) <= radius;
        return corners.Any(corner => !Inside(corner)) ? $"Caption's ink leaves its {picture.Name} of {shape.Size}" : null;

        static float Distance(float x, float y) => MathF.Sqrt((x * x) + (y * y));
    }

    IEnumerable<string> Faults(Label label)
    {
        if (Fonts is SkiaFonts && OutOfItsShape(label) is { } outside)
            yield return $"{outside}: {label.Node.Path} \"{label.Text}\"";
        if (!label.Layout.Fits)
            yield return $"Text leaves its box {label.Box}: {label.Node.Path} \"{label.Text}\"";
        else if (label.Layout.FontSize < Engine.SmallestText - 0.01f)
            yield return $"Text is set below a readable size, at {label.Layout.FontSize:0.#}: {label.Node.Path} \"{label.Text}\"";
        if (BrokenKana(label.Layout, label.Text) is { } broken)
            yield return $"{broken}: {label.Node.Path} \"{label.Text}\"";
        if (Fonts is SkiaFonts && MixedWords(label.Text, label.Font).FirstOrDefault() is { } mixed)
            yield return $"A word in two typefaces, {mixed}: {label.Node.Path}";
        if (Fonts is SkiaFonts && FontManager.FontFor(TableDataManager.Instance.currentLanguage) is { } own
            && label.Text.EnumerateRunes().FirstOrDefault(character => IsEastAsian(character)
                && SkiaFonts.Shared.FamilyOf(label.Font, character) != SkiaFonts.Shared.FamilyOf(own, character)) is { Value: not 0 } foreign)
            yield return $"'{foreign}' is drawn in {SkiaFonts.Shared.FamilyOf(label.Font, foreign)}, not the language's own face: {label.Node.Path}";
        if (label.Layout.Glyphs.FirstOrDefault(glyph => !Fonts.HasGlyph(label.Font, glyph.Character)) is { Character.Value: not 0 } missing)
            yield return $"No glyph for '{missing.Character}' (U+{missing.Character.Value:X4}): {label.Node.Path} \"{label.Text}\"";
    }

    /// <summary>
    /// A Japanese line that holds one kana alone, or a katakana word broken across two lines where its writer did not
    /// mark a compound's parts.
    /// </summary>
    static string? BrokenKana(TextLayout layout, string text)
    {
        var lines = layout.Glyphs.GroupBy(glyph => glyph.Anchor.Y, glyph => glyph.Character.Value).Select(line => line.ToList()).ToList();
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i] is [var alone] && IsKana(alone))
                return $"'{(char)alone}' stands alone on a line";
            if (i > 0 && IsKatakana(lines[i - 1][^1]) && IsKatakana(lines[i][0])
                && !text.Contains($"{(char)lines[i - 1][^1]}\u00AD{(char)lines[i][0]}", StringComparison.Ordinal))
                return $"A katakana word breaks after '{(char)lines[i - 1][^1]}'";
        }
        return null;
    }

    static bool IsKatakana(int code) => code is >= 0x30A0 and <= 0x30FF;

    static bool IsKana(int code) => code is >= 0x3041 and <= 0x30FF;

    /// <summary>The words, runs of letters and their marks, whose characters come from more than one family.</summary>
    public static IEnumerable<string> MixedWords(string text, Font font)
    {
        foreach (var word in Words(text))
        {
            var families = word.EnumerateRunes().Select(character => SkiaFonts.Shared.FamilyOf(font, character)).Distinct().ToList();
            if (families.Count > 1)
                yield return $"\"{word}\" in {string.Join(" and ", families)}";
        }
    }

    /// <summary>Runs of letters of one kind of script: a Latin name before a Japanese particle is two words here.</summary>
    static IEnumerable<string> Words(string text)
    {
        var word = new StringBuilder();
        var eastAsian = false;
        foreach (var character in text.EnumerateRunes())
        {
            if (word.Length > 0 && (!IsOfAWord(character) || IsEastAsian(character) != eastAsian))
            {
                yield return word.ToString();
                word.Clear();
            }
            if (IsOfAWord(character))
                (eastAsian, _) = (IsEastAsian(character), word.Append(character.ToString()));
        }
        if (word.Length > 0)
            yield return word.ToString();
    }

    static bool IsEastAsian(Rune character) => character.Value is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x9FFF
        or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    /// <summary>A letter, a mark on one, or the kana's long-vowel and repeat marks, which belong to the word they end.</summary>
    static bool IsOfAWord(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.OtherLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.TitlecaseLetter
        || character.Value is 'ー' or '々';
}
