using System.Text.RegularExpressions;

namespace Marrowdeen.Tests;

/// <summary>Every text the code names has a row, written in each shown language, with English where nothing is shown.</summary>
public partial class TextTableTests
{
    const int Korean = 1, English = 2, Japanese = 3, TraditionalChinese = 4, SimplifiedChinese = 5, German = 9, French = 11;
    static readonly int[] Shown = [Korean, English, Japanese, TraditionalChinese, SimplifiedChinese, German, French];
    static readonly int[] NeverShown = [6, 7, 8, 10];

    static readonly string Root = Repository.Root;

    static Dictionary<int, string[]> Rows() =>
        File.ReadAllLines(Path.Combine(Root, "resources", "Table", "Text.txt"))
            .Where(line => line.Length > 0)
            .Select(line => line.Split('|'))
            .ToDictionary(columns => int.Parse(columns[0]));

    [Fact]
    public void EveryRowIsWrittenInTheShownLanguagesAndEnglishElsewhere()
    {
        var lines = File.ReadAllLines(Path.Combine(Root, "resources", "Table", "Text.txt")).Where(line => line.Length > 0).ToList();
        var indices = lines.Select(line => int.Parse(line.Split('|')[0])).ToList();

        Assert.Equal(indices.Order(), indices);
        Assert.Equal(indices.Distinct().Count(), indices.Count);
        Assert.All(lines, line =>
        {
            var columns = line.Split('|');
            Assert.Equal(12, columns.Length);
            Assert.All(Shown, column => Assert.False(string.IsNullOrWhiteSpace(columns[column]), $"row {columns[0]}, column {column}"));
            Assert.All(NeverShown, column => Assert.Equal(columns[English], columns[column]));
        });
    }

    [Fact]
    public void EveryTextNumberInTheCodeHasARow()
    {
        var rows = Rows();
        var asked = Directory.GetFiles(Path.Combine(Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => TextNumbers(File.ReadAllText(path)).Select(number => (number, file: Path.GetFileName(path))))
            .ToList();

        Assert.NotEmpty(asked);
        Assert.All(asked, use => Assert.True(rows.ContainsKey(use.number), $"{use.file} asks for text {use.number}, which has no row"));
    }

    /// <summary>
    /// A thing the game names by a row of its own is called the same in the texts that speak of it: a player met the
    /// hammer as one word on its button and another in its lesson. German and French bend their words, so the sign-in
    /// is looked for only where a word keeps its form.
    /// </summary>
    [Theory]
    [InlineData(48, 231)]
    [InlineData(49, 232)]
    [InlineData(50, 233)]
    [InlineData(493, 489)]
    [InlineData(424, 140)]
    [InlineData(424, 147)]
    [InlineData(494, 223)]
    [InlineData(486, 600, Korean, English, Japanese, TraditionalChinese, SimplifiedChinese)]
    public void ANameIsTheSameInEveryTextThatUsesIt(int name, int user, params int[] languages)
    {
        var rows = Rows();

        Assert.All(languages is [] ? Shown : languages, column =>
            Assert.Contains(Plain(rows[name][column]), Plain(rows[user][column]), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Japanese spells each katakana word one way: with its closing long-vowel mark everywhere, or nowhere.</summary>
    [Fact]
    public void EveryKatakanaWordIsSpelledOneWay()
    {
        var words = Rows().Values.SelectMany(columns => Katakana().Matches(Plain(columns[Japanese])).Select(match => match.Value)).ToHashSet();

        var spelledTwoWays = words.Where(word => !word.EndsWith('ー') && words.Contains(word + "ー")).ToList();
        Assert.True(spelledTwoWays.Count == 0, string.Join(", ", spelledTwoWays));
    }

    /// <summary>Without its colour tags and soft hyphens, as a reader sees it.</summary>
    static string Plain(string text) => ColourTag().Replace(text, "").Replace("\\-", "");

    [GeneratedRegex(@"\[[0-9A-Fa-f]{6}\]|\[-\]")]
    private static partial Regex ColourTag();

    [GeneratedRegex(@"[\u30A0-\u30FF]+")]
    private static partial Regex Katakana();

    /// <summary>
    /// A thing the player meets on several screens keeps one name in a language: the title of the free rewards and the
    /// line under it, the three shops in German, saving in the options and in the notices, the leaderboards in their button and
    /// in the sign-in question. A case lists the rows that speak of the thing and the word they all use.
    /// </summary>
    [Theory]
    [InlineData(German, "Prämie", 197, 198)]
    [InlineData(German, "Bestenliste", 0, 600)]
    [InlineData(German, "sicher", 36, 191, 192, 193, 428, 525, 526, 600)]
    [InlineData(German, "Shop", 129, 210, 423)]
    [InlineData(German, "Nutzungs", 443, 445)]
    [InlineData(French, "cadeau", 197, 198)]
    public void AThingKeepsOneNameInALanguage(int language, string word, params int[] rows)
    {
        var table = Rows();

        Assert.All(rows, row => Assert.Contains(word, table[row][language].Replace("\\-", ""), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The game speaks to the player as "tu" in French, the leaderboards' own line for the player too.</summary>
    [Fact]
    public void FrenchSpeaksToThePlayerAsTu()
    {
        var formal = Rows().Values.Where(row => FormalFrench().IsMatch(row[French])).Select(row => $"{row[0]}: {row[French]}");

        Assert.Empty(formal);
    }

    /// <summary>
    /// A one-line cry, such as the result's new-best stamp, is one in every shown language: French "Record" stood alone
    /// without the mark the others have.
    /// </summary>
    [Fact]
    public void AOneLineCryEndsWithItsMarkInEveryLanguage()
    {
        var flat = Rows().Values.Where(row => row[English].EndsWith('!') && !row[English].Contains("\\n", StringComparison.Ordinal))
            .SelectMany(row => Shown.Where(column => !(row[column].EndsWith('!') || row[column].EndsWith('！')))
                .Select(column => $"{row[0]}, column {column}: {row[column]}"));

        Assert.Empty(flat);
    }

    /// <summary>The numbers written straight into a text lookup, including both sides of a choice. Numbers reached by
    /// sums and tables are checked where the game reaches them, by the sights.</summary>
    static IEnumerable<int> TextNumbers(string code) =>
        TextLookup().Matches(code).SelectMany(lookup => Number().Matches(lookup.Groups["number"].Value)).Select(match => int.Parse(match.Value));

    [GeneratedRegex(@"Texts\.(?:Get|Format)\((?<number>\d+|[^(),;+\[]*\?\s*\d+\s*:\s*\d+)|\b\w*(?:TextIndex|TitleIndex|NoticeIndex|Text)\s*=\s*(?<number>\d+)\b|\btext:\s*(?<number>\d+)")]
    private static partial Regex TextLookup();

    [GeneratedRegex(@"\b(?:vous|votre|vos)\b", RegexOptions.IgnoreCase)]
    private static partial Regex FormalFrench();

    [GeneratedRegex(@"\b\d+\b")]
    private static partial Regex Number();
}
