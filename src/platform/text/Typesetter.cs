using System.Globalization;
using System.Text;

namespace Marrowdeen.Platform;

/// <summary>
/// Sets text in a box: reads colour tags ("[RRGGBB]" to "[-]"), breaks lines and shrinks until all fits. A text that
/// may wrap takes more lines before it takes a smaller size, and its lines are made about as long as each other. A
/// soft hyphen marks where a long word may break, and shows as a hyphen only where it does. Chinese breaks between
/// any two characters; Japanese, which a reader takes in phrases, breaks where a phrase ends in its kana and the next
/// begins, so that a katakana word stays whole as a Latin one does and a verb's kana never stand alone. A paragraph
/// set flush left fills its lines as print does, and no Chinese or Japanese paragraph ends in one letter alone.
/// </summary>
public static class Typesetter
{
    const float LineHeight = 1.2f, BaselineBelowMiddle = 0.35f, ShrinkStep = 0.95f;

    /// <summary>
    /// The least size a text may shrink to: a thirty-fifth of the screen's width, which still reads in a window that
    /// fills a small laptop's screen. Below it a text does not fit.
    /// </summary>
    public const float SmallestReadable = 18;

    /// <summary>
    /// The least size a text may shrink to on the screen, in pixels. At 18 units a window that a 1024 × 600 screen holds
    /// drew texts under nine pixels, where a long German or French word blurs; at ten players still found the smallest
    /// captions hard to read there.
    /// </summary>
    public const float ReadablePixels = 11;

    /// <summary>The least size in interface units at that many pixels to a unit: the larger of the two floors.</summary>
    public static float SmallestAt(float pixelsPerUnit) => Math.Max(SmallestReadable, ReadablePixels / pixelsPerUnit);
    const string NeverFirstOnLine = "、。，．！？：；）」』ー…々っゃゅょッャュョァィゥェォ!?,.:;)";
    const char SoftHyphen = '\u00AD';

    /// <summary>How closely the widest line of an evened text comes to the narrowest it could be, in letter widths.</summary>
    const float EvenedCloseness = 0.01f;

    /// <summary>
    /// How full a flush-left line must be before a Japanese phrase that does not fit on it goes whole to the next:
    /// below this a paragraph's right edge ran so ragged that its lines looked broken off.
    /// </summary>
    const float ParagraphFill = 0.75f;

    /// <summary>Centres the text on the origin. A side of the box that is 0 sets no limit.</summary>
    /// <param name="smallest">The least size it may take; a style that asks for less is set at it.</param>
    public static TextLayout Set(string text, Font font, TextStyle style, Vec2 box, IFonts fonts, float smallest = SmallestReadable)
    {
        var letters = Measure(text, font, style, fonts);
        var inPhrases = text.Any(IsKana);
        var hyphen = fonts.Advance(font, new Rune('-')) + style.Weight;
        for (var size = Math.Max(style.Size, smallest); ; size = Math.Max(size * ShrinkStep, smallest))
        {
            var lines = style.Wrap && box.X > 0 ? Wrapped(letters, box.X / size, hyphen, style.Align, inPhrases)
                : BreakLines(letters, float.MaxValue, hyphen, inPhrases, fill: false);
            var extent = new Vec2(lines.Max(line => WidthOf(line, hyphen)), 1 + (lines.Count - 1) * LineHeight) * size;
            var fits = (box.X <= 0 || extent.X <= box.X + 0.01f) && (box.Y <= 0 || extent.Y <= box.Y);
            if (fits || size <= smallest)
                return Place(lines, font, style, (size, hyphen), extent, box.X, fits);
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
                var width = character.Value is '\n' or SoftHyphen ? 0 : fonts.Advance(font, character) + style.Weight;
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

    /// <summary>
    /// Breaks the text as few times as the width allows. Centred lines are then made as even as they can be in as many
    /// lines, so that a last word never stands alone under a long line.
    /// </summary>
    static List<List<Glyph>> Wrapped(List<Glyph> letters, float limit, float hyphen, TextAlign align, bool inPhrases)
    {
        var lines = BreakLines(letters, limit, hyphen, inPhrases, fill: align == TextAlign.Left);
        if (lines.Count < 2 || align != TextAlign.Centre)
            return lines;

        var (narrow, wide) = (0f, lines.Max(line => WidthOf(line, hyphen)));
        while (wide - narrow > EvenedCloseness)
        {
            var middle = (narrow + wide) / 2;
            if (BreakLines(letters, middle, hyphen, inPhrases, fill: false).Count <= lines.Count)
                wide = middle;
            else
                narrow = middle;
        }
        return BreakLines(letters, wide, hyphen, inPhrases, fill: false);
    }

    /// <summary>
    /// A Japanese phrase wider than a line breaks between its kanji, as a last resort before shrinking. With
    /// <paramref name="fill"/>, a phrase that would leave its line less than <see cref="ParagraphFill"/> full starts
    /// on that line and parts where print would part it.
    /// </summary>
    static List<List<Glyph>> BreakLines(List<Glyph> letters, float limit, float hyphen, bool inPhrases, bool fill)
    {
        List<Line> lines = [new()];
        var words = Words(letters, inPhrases ? MayBreakPhrase : MayBreak);
        if (inPhrases)
            words = words.SelectMany(phrase => WidthOf(phrase, hyphen) > limit ? Words(phrase, MayBreakKanji) : [phrase]);
        var pending = new Stack<List<Glyph>>(words.Reverse());
        while (pending.TryPop(out var word))
        {
            var line = lines[^1];
            if (line.Words.Count > 0 && WidthOf([.. line.Letters, .. word], hyphen) > limit)
            {
                if (inPhrases && fill && WidthOf(line.Letters, hyphen) < ParagraphFill * limit
                    && Words(word, MayBreakInParagraph).ToList() is { Count: > 1 } parts
                    && WidthOf([.. line.Letters, .. parts[0]], hyphen) <= limit)
                {
                    foreach (var part in Enumerable.Reverse(parts))
                        pending.Push(part);
                    continue;
                }
                lines.Add(new() { Wrapped = true });
            }
            lines[^1].Add(word);
            if (word[^1].Character.Value == '\n')
                lines.Add(new());
        }
        KeepLastLettersCompany(lines, limit, hyphen);
        return [.. lines.Select(line => line.Letters.Where(letter => letter.Character.Value != '\n').ToList())];
    }

    sealed class Line
    {
        public List<List<Glyph>> Words { get; } = [];

        public List<Glyph> Letters { get; } = [];

        /// <summary>Whether the line began where the one before it ran out of room, and not at a line feed.</summary>
        public bool Wrapped { get; init; }

        public void Add(List<Glyph> word)
        {
            Words.Add(word);
            Letters.AddRange(word);
        }

        /// <summary>Moves this line's last word to the front of the next.</summary>
        public void HandDown(Line next)
        {
            var word = Words[^1];
            Words.RemoveAt(Words.Count - 1);
            Letters.RemoveRange(Letters.Count - word.Count, word.Count);
            next.Words.Insert(0, word);
            next.Letters.InsertRange(0, word);
        }
    }

    /// <summary>
    /// A Chinese or Japanese paragraph whose last line would hold one letter alone, with at most its closing marks,
    /// takes the word before it down too, as a reader would find it cut off otherwise.
    /// </summary>
    static void KeepLastLettersCompany(List<Line> lines, float limit, float hyphen)
    {
        for (var i = 1; i < lines.Count; i++)
        {
            var (last, before) = (lines[i], lines[i - 1]);
            var endsParagraph = i == lines.Count - 1 || !lines[i + 1].Wrapped;
            var shown = last.Letters.Where(letter => !Rune.IsWhiteSpace(letter.Character) && letter.Character.Value != '\n'
                && !NeverFirstOnLine.Contains((char)letter.Character.Value)).ToList();
            if (!last.Wrapped || !endsParagraph || shown is not [var alone] || !IsUnspacedScript(alone.Character.Value)
                || before.Words.Count < 2 || WidthOf([.. before.Words[^1], .. last.Letters], hyphen) > limit)
                continue;

            before.HandDown(last);
        }
    }

    static IEnumerable<List<Glyph>> Words(List<Glyph> letters, Func<int, int, bool> mayBreak)
    {
        for (int start = 0, end = 1; end <= letters.Count; end++)
        {
            if (end < letters.Count && !mayBreak(letters[end - 1].Character.Value, letters[end].Character.Value))
                continue;
            yield return letters[start..end];
            start = end;
        }
    }

    static bool MayBreak(int before, int after) =>
        before == '\n' || (after is not (' ' or '\n') && !NeverFirstOnLine.Contains((char)after)
            && (before is ' ' or '-' or SoftHyphen || IsUnspacedScript(before) || IsUnspacedScript(after)));

    static bool IsUnspacedScript(int code) => code is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>
    /// A phrase runs from its kanji or katakana to the end of the kana that follow them: particles and endings keep to
    /// the word before them. Punctuation and spaces end a phrase, and a Latin word or number joins its neighbours.
    /// </summary>
    static bool MayBreakPhrase(int before, int after) =>
        before == '\n' || (after is not (' ' or '\n') && !NeverFirstOnLine.Contains((char)after) && (before is ' ' or '-' or SoftHyphen
            || IsPunctuation(before) || (IsHiragana(before) && !IsHiragana(after))
            || (IsKatakana(before) && IsKanji(after)) || (IsKanji(before) && IsKatakana(after))));

    static bool MayBreakKanji(int before, int after) => MayBreakPhrase(before, after) || (IsKanji(before) && IsKanji(after));

    /// <summary>Where a paragraph's phrase may part to fill a line: between any two letters but inside a katakana word or a kanji compound.</summary>
    static bool MayBreakInParagraph(int before, int after) =>
        MayBreakPhrase(before, after) || (IsWide(before) && IsWide(after) && !NeverFirstOnLine.Contains((char)after)
            && !(IsKatakana(before) && IsKatakana(after)) && !(IsKanji(before) && IsKanji(after)));

    static bool IsWide(int code) => IsHiragana(code) || IsKatakana(code) || IsKanji(code);

    static bool IsHiragana(int code) => code is >= 0x3041 and <= 0x309F;

    static bool IsKatakana(int code) => code is >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;

    static bool IsKana(char code) => IsHiragana(code) || IsKatakana(code);

    static bool IsKanji(int code) => code is >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or 0x3005 or 0x3006;

    static bool IsPunctuation(int code) =>
        code is >= 0x3000 and <= 0x303F and not (0x3005 or 0x3006) and not ('「' or '『' or '（' or '【' or '〈' or '《')
            or >= 0xFF01 and <= 0xFF65 and not ('（' or '［' or '｛');

    /// <summary>Without the spaces at its end, and with a hyphen where it ends in a soft one.</summary>
    static float WidthOf(List<Glyph> line, float hyphen)
    {
        var shown = line.FindLastIndex(letter => !Rune.IsWhiteSpace(letter.Character)) + 1;
        return line.Take(shown).Sum(letter => letter.Width) + (EndsInSoftHyphen(line) ? hyphen : 0);
    }

    /// <summary>Japanese and Chinese break with no hyphen: there the mark only shows where a compound may part.</summary>
    static bool EndsInSoftHyphen(List<Glyph> line) =>
        line.Count > 1 && line[^1].Character.Value == SoftHyphen && !IsUnspacedScript(line[^2].Character.Value);

    static TextLayout Place(
        List<List<Glyph>> lines, Font font, TextStyle style, (float Size, float Hyphen) scale, Vec2 extent, float boxWidth, bool fits)
    {
        var (size, hyphen) = scale;
        var glyphs = new List<Glyph>();
        var baseline = extent.Y / 2 - size * (0.5f + BaselineBelowMiddle);
        foreach (var line in lines)
        {
            var pen = LeftEdge(WidthOf(line, hyphen) * size);
            for (var i = 0; i < line.Count; i++)
            {
                var letter = line[i];
                if (letter.Character.Value == SoftHyphen)
                {
                    if (i < line.Count - 1 || !EndsInSoftHyphen(line))
                        continue;
                    letter = letter with { Character = new Rune('-'), Width = hyphen };
                }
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
