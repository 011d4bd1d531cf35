using System.Globalization;
using System.Text;

namespace Marrowdeen.Platform;

/// <summary>Sets text in a box: reads colour tags ("[RRGGBB]" to "[-]"), breaks lines and shrinks until all fits.</summary>
public static class Typesetter
{
    const float LineHeight = 1.2f, BaselineBelowMiddle = 0.35f;
    const float ShrinkStep = 0.95f, SmallestSize = 11;
    const string NeverFirstOnLine = "、。，．！？：；）」』ー…々っゃゅょッャュョァィゥェォ!?,.:;)";

    /// <summary>Centres the text on the origin. A side of the box that is 0 sets no limit.</summary>
    public static TextLayout Set(string text, Font font, TextStyle style, Vec2 box, IFonts fonts)
    {
        var letters = Measure(text, font, style, fonts);
        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var lines = BreakLines(letters, style.Wrap && box.X > 0 ? box.X / size : float.MaxValue);
            var extent = new Vec2(lines.Max(WidthOf), 1 + (lines.Count - 1) * LineHeight) * size;
            var fits = (box.X <= 0 || extent.X <= box.X + 0.01f) && (box.Y <= 0 || extent.Y <= box.Y);
            if (fits || size * ShrinkStep < SmallestSize)
                return Place(lines, font, style, size, extent, box.X, fits);
        }
    }

    static List<Glyph> Measure(string text, Font font, TextStyle style, IFonts fonts)
    {
        var letters = new List<Glyph>(text.Length);
        Color? color = null;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var used = ReadTag(rest, ref color);
            if (used == 0)
            {
                Rune.DecodeFromUtf16(rest, out var character, out used);
                var width = character.Value == '\n' ? 0 : fonts.Advance(font, character) + style.Weight;
                letters.Add(new Glyph(character, default, width, color));
            }
            rest = rest[used..];
        }
        return letters;
    }

    static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith("[-]"))
        {
            color = null;
            return "[-]".Length;
        }
        if (text is not ['[', _, _, _, _, _, _, ']', ..] || !int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb))
            return 0;

        color = Color.Hex(rgb);
        return "[RRGGBB]".Length;
    }

    static List<List<Glyph>> BreakLines(List<Glyph> letters, float limit)
    {
        List<List<Glyph>> lines = [[]];
        foreach (var word in Words(letters))
        {
            if (lines[^1].Count > 0 && lines[^1].Sum(letter => letter.Width) + WidthOf(word) > limit)
                lines.Add([]);
            lines[^1].AddRange(word.Where(letter => letter.Character.Value != '\n'));
            if (word[^1].Character.Value == '\n')
                lines.Add([]);
        }
        return lines;
    }

    static IEnumerable<List<Glyph>> Words(List<Glyph> letters)
    {
        for (int start = 0, end = 1; end <= letters.Count; end++)
        {
            if (end < letters.Count && !MayBreak(letters[end - 1].Character.Value, letters[end].Character.Value))
                continue;
            yield return letters[start..end];
            start = end;
        }
    }

    static bool MayBreak(int before, int after) =>
        before == '\n' || (after is not (' ' or '\n') && !NeverFirstOnLine.Contains((char)after)
            && (before is ' ' or '-' || IsUnspacedScript(before) || IsUnspacedScript(after)));

    static bool IsUnspacedScript(int code) => code is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    static float WidthOf(List<Glyph> line) =>
        line.Take(line.FindLastIndex(letter => !Rune.IsWhiteSpace(letter.Character)) + 1).Sum(letter => letter.Width);

    static TextLayout Place(List<List<Glyph>> lines, Font font, TextStyle style, float size, Vec2 extent, float boxWidth, bool fits)
    {
        var glyphs = new List<Glyph>();
        var baseline = extent.Y / 2 - size * (0.5f + BaselineBelowMiddle);
        foreach (var line in lines)
        {
            var pen = LeftEdge(WidthOf(line) * size);
            foreach (var letter in line)
            {
                var width = letter.Width * size;
                if (!Rune.IsWhiteSpace(letter.Character))
                    glyphs.Add(letter with { Anchor = (pen + width / 2, baseline), Width = width });
                pen += width;
            }
            baseline -= size * LineHeight;
        }
        return new TextLayout([.. glyphs], font, style, size, Rect.Around((LeftEdge(extent.X) + extent.X / 2, 0), extent), fits);

        float LeftEdge(float width) => style.Align switch
        {
            TextAlign.Left => -boxWidth / 2,
            TextAlign.Right => boxWidth / 2 - width,
            _ => -width / 2,
        };
    }
}
