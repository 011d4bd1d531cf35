using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>
/// Each language's letters take their own forms: the Chinese scripts are not drawn with the Japanese face, on any of
/// the systems the families are named for. And no word of a text is drawn in two typefaces.
/// </summary>
public class TypefaceTests
{
    /// <summary>The faces for the unspaced scripts that each system brings, and the language each is drawn for.</summary>
    static readonly Dictionary<string, Dictionary<string, Language>> SystemFaces = new()
    {
        ["Linux"] = new()
        {
            ["Noto Sans CJK JP"] = Language.JA,
            ["Noto Sans CJK SC"] = Language.ZH_CN,
            ["Noto Sans CJK TC"] = Language.ZH_TW,
            ["Noto Sans CJK KR"] = Language.KO,
        },
        ["Windows"] = new()
        {
            ["Yu Gothic UI"] = Language.JA,
            ["Microsoft YaHei UI"] = Language.ZH_CN,
            ["Microsoft JhengHei UI"] = Language.ZH_TW,
            ["Malgun Gothic"] = Language.KO,
        },
        ["macOS"] = new()
        {
            ["Hiragino Maru Gothic ProN"] = Language.JA,
            ["PingFang SC"] = Language.ZH_CN,
            ["PingFang TC"] = Language.ZH_TW,
            ["Apple SD Gothic Neo"] = Language.KO,
        },
    };

    [Theory]
    [InlineData(Language.KO, "Linux")]
    [InlineData(Language.KO, "Windows")]
    [InlineData(Language.KO, "macOS")]
    [InlineData(Language.JA, "Linux")]
    [InlineData(Language.JA, "Windows")]
    [InlineData(Language.JA, "macOS")]
    [InlineData(Language.ZH_TW, "Linux")]
    [InlineData(Language.ZH_TW, "Windows")]
    [InlineData(Language.ZH_TW, "macOS")]
    [InlineData(Language.ZH_CN, "Linux")]
    [InlineData(Language.ZH_CN, "Windows")]
    [InlineData(Language.ZH_CN, "macOS")]
    public void TheFirstFaceASystemHasForTheScriptIsTheLanguagesOwn(Language language, string system)
    {
        using var game = new GameDriver().Launch();
        var families = FontManager.FontFor(language)!.Families;

        var first = families.FirstOrDefault(SystemFaces[system].ContainsKey);

        Assert.True(first is not null && SystemFaces[system][first] == language, $"{language} on {system} is drawn in {first}");
    }

    /// <summary>What this system draws, with the fonts that the game's packages install.</summary>
    [Theory]
    [InlineData(Language.KO, "한글", "Noto Sans CJK KR")]
    [InlineData(Language.JA, "直骨", "Noto Sans CJK JP")]
    [InlineData(Language.ZH_TW, "直骨", "Noto Sans CJK TC")]
    [InlineData(Language.ZH_CN, "直骨", "Noto Sans CJK SC")]
    public void TheseCharactersAreDrawnInTheLanguagesOwnFaceHere(Language language, string characters, string family)
    {
        using var game = new GameDriver().Launch();
        var font = FontManager.FontFor(language)!;

        Assert.All(characters.EnumerateRunes(), character => Assert.Equal(family, SkiaFonts.Shared.FamilyOf(font, character)));
    }

    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void NoWordOfAnyTextMixesTwoTypefaces(string code)
    {
        using var game = new GameDriver().WithRealFonts().Launch();
        var language = Enum.Parse<Language>(code, ignoreCase: true);
        TableDataManager.Instance.currentLanguage = language;
        var font = FontManager.FontFor(language)!;

        var mixed = TableDataManager.Instance.m_LocalizingData
            .SelectMany(row => GameDriver.MixedWords(TableDataManager.Instance.GetLocalizeText(row.index), font).Select(word => $"text {row.index}: {word}"))
            .Distinct()
            .ToList();

        Assert.True(mixed.Count == 0, string.Join("\n", mixed));
    }
}
