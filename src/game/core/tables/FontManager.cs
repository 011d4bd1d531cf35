namespace Marrowdeen;

/// <summary>Gives the label on its node the font of the player's language each time it is shown.</summary>
public sealed class FontManager : Component
{
    public const string BMFontName = "BM JUA_TTF", BMFontPath = "Font/BMJUA_TTF";
    public const string JandaFontName = "Janda Manatee Solid", JandaFontPath = "Font/JandaManateeSolid";

    /// <summary>
    /// The same letters with the Chinese scripts' own faces: the Japanese face draws many of their characters in
    /// Japanese forms, and lacks others, which then come from another face within one word.
    /// </summary>
    public const string JandaSimplifiedFontName = "Janda Manatee Solid SC", JandaSimplifiedFontPath = "Font/JandaManateeSolidSC";

    public const string JandaTraditionalFontName = "Janda Manatee Solid TC", JandaTraditionalFontPath = "Font/JandaManateeSolidTC";

    static readonly SceneStatic<Dictionary<string, Font?>?> fonts = new();

    static Dictionary<string, Font?> Fonts => fonts.Value ??= [];

    /// <summary>Null for a language that has no font of its own.</summary>
    public static Font? FontFor(Language language) => language switch
    {
        Language.KO => Load(BMFontName, BMFontPath),
        Language.EN or Language.JA or Language.DE or Language.FR => Load(JandaFontName, JandaFontPath),
        Language.ZH_CN => Load(JandaSimplifiedFontName, JandaSimplifiedFontPath),
        Language.ZH_TW => Load(JandaTraditionalFontName, JandaTraditionalFontPath),
        _ => null,
    };

    public void FontSetting()
    {
        if (Node.Get<Label>() is { } label && FontFor(TableDataManager.Instance.currentLanguage) is { } font)
            label.Font = font;
    }

    protected override void OnEnable() => FontSetting();

    static Font? Load(string name, string path) => Fonts.TryGetValue(name, out var font) ? font : Fonts[name] = Font.Load(name, path);
}
