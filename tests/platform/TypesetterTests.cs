namespace Marrowdeen.Tests;

public class TypesetterTests
{
    static readonly TextStyle Plain = new(20, Color.White), Wrapping = Plain with { Wrap = true };

    // The box holds seven narrow letters or four wide ones.
    [Theory]
    [InlineData("one two three", "onetwo/three")]
    [InlineData("a\nb c", "a/bc")]
    [InlineData("well-known", "well-/known")]
    [InlineData("一二三四。五", "一二三/四。五")]
    [InlineData("", "")]
    // Centred lines are evened, so that no last word or letter stands alone.
    [InlineData("一二三四五六", "一二三/四五六")]
    [InlineData("aaa bbb c", "aaa/bbbc")]
    [InlineData("aaa bbb c", "aaabbb/c", TextAlign.Left)]
    // A soft hyphen shows only where the word breaks at it.
    [InlineData("abc\u00ADdefg", "abcdefg")]
    [InlineData("abcd\u00ADefghij", "abcd-/efghij")]
    public void LinesBreakWhereAReaderExpects(string text, string lines, TextAlign align = TextAlign.Centre)
    {
        var rows = Set(text, Wrapping with { Align = align }, (80, 0)).Glyphs.GroupBy(glyph => glyph.Anchor.Y, glyph => glyph.Character);

        Assert.Equal(lines, string.Join("/", rows.Select(row => string.Concat(row))));
    }

    /// <summary>
    /// Japanese breaks between phrases: a katakana word with its long-vowel marks stays whole, as a Latin word does,
    /// and a verb's kana keep to its kanji. Chinese may break between any two characters. The box holds six wide letters.
    /// </summary>
    [Theory]
    [InlineData("最高のトラック", "最高の/トラック")]
    [InlineData("規約に同意する", "規約に/同意する")]
    [InlineData("レモネードカートを買おう", "レモネードカートを/買おう")]
    [InlineData("広告を見てコインをもらう", "広告を見て/コインをもらう")]
    [InlineData("ゲームを続けますか？", "ゲームを/続けますか？")]
    [InlineData("出発準備完了通知設定画面", "出発準備完了/通知設定画面")]
    [InlineData("最高的卡车和柠檬水", "最高的卡车/和柠檬水")]
    // A compound of katakana words may part where the writer marked it, with no hyphen.
    [InlineData("アイスクリーム\u00ADトラック", "アイスクリーム/トラック")]
    public void EastAsianLinesBreakWhereAReaderExpects(string text, string lines)
    {
        var rows = Set(text, Wrapping, (120, 0)).Glyphs.GroupBy(glyph => glyph.Anchor.Y, glyph => glyph.Character);

        Assert.Equal(lines, string.Join("/", rows.Select(row => string.Concat(row))));
    }

    /// <summary>
    /// A paragraph set flush left fills its lines: a Japanese phrase that would leave a line a quarter empty or more
    /// starts on it, parting between letters but never inside a katakana word or a kanji compound; and no Chinese or
    /// Japanese paragraph ends in one letter alone. The box holds eight wide letters.
    /// </summary>
    [Theory]
    [InlineData("もので、価値はないよ。", "もので、価値はな/いよ。")]
    [InlineData("規約に、同意しますか？", "規約に、同意しま/すか？")]
    [InlineData("もので、金銭的価値", "もので、/金銭的価値")]
    [InlineData("もので、レモネード", "もので、/レモネード")]
    [InlineData("この先は新しい国。", "この先は/新しい国。")]
    [InlineData("請稍後再試一次就好。", "請稍後再試一次/就好。")]
    [InlineData("請稍後再試一次就好。\n一二", "請稍後再試一次/就好。/一二")]
    public void ParagraphsFillTheirLinesAndEndInCompany(string text, string lines)
    {
        var rows = Set(text, Wrapping with { Align = TextAlign.Left }, (160, 0)).Glyphs
            .GroupBy(glyph => glyph.Anchor.Y, glyph => glyph.Character);

        Assert.Equal(lines, string.Join("/", rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void TextShrinksToItsBoxButNeverBeyondReading()
    {
        var shrunk = Set("0123456789", Plain.Sized(30), (110, 40));
        Assert.True(shrunk.Fits);
        Assert.InRange(shrunk.Bounds.Width, 104, 110);

        var unreadable = Set("0123456789", Plain.Sized(30), (80, 40));
        Assert.False(unreadable.Fits);
        Assert.Equal(Typesetter.SmallestReadable, unreadable.FontSize, 1);

        var hopeless = Set("0123456789", Plain, (20, 30));
        Assert.False(hopeless.Fits);
        Assert.True(hopeless.FontSize >= Typesetter.SmallestReadable);
    }

    [Fact]
    public void ColourTagsTakeNoRoomAndOtherBracketsAreText()
    {
        var glyphs = Set("a[FF0000]b[-][Level1]", Plain, default).Glyphs;

        Assert.Equal("ab[Level1]", string.Concat(glyphs.Select(glyph => glyph.Character)));
        Assert.Equal([null, new Color(1, 0, 0), null], glyphs.Take(3).Select(glyph => glyph.Color));
    }

    [Theory]
    [InlineData(TextAlign.Left, -100)]
    [InlineData(TextAlign.Centre, -11)]
    [InlineData(TextAlign.Right, 78)]
    public void AlignmentIgnoresTrailingSpaces(TextAlign align, float left) =>
        Assert.Equal(left, Set("ab  ", Plain with { Align = align }, (200, 0)).Bounds.Left, 0.01f);

    static TextLayout Set(string text, TextStyle style, Vec2 box) => Typesetter.Set(text, Font.Default, style, box, new RoughFonts());
}
