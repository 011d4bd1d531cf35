namespace Marrowdeen;

public enum Language { KO, EN, JA, ZH_TW, ZH_CN, HI, AR, RU, DE, PL, FR }

public sealed partial class TableDataManager
{
    public const string LanguageKey = "CurrenLanguage";

    public readonly List<LocalizingT> m_LocalizingData = [];
    public Language currentLanguage = Language.EN;

    static readonly string[] Codes = ["ko", "en", "ja", "zh_TW", "zh_CN", "hi", "ar", "ru", "de", "pl", "fr"];

    readonly Dictionary<int, LocalizingT> textsByIndex = [];

    public static string CodeOf(Language language) => Codes[(int)language];

    public void Load_LocalizingTable()
    {
        Load("Text", m_LocalizingData, line => $"Error :{line}  Load_LocalizingTable", row => new()
        {
            index = Int(row[0]),
            kor = row[1],
            eng = row[2],
            ja = row[3],
            zh_TW = row[4],
            zh_CN = row[5],
            hi = row[6],
            ar = row[7],
            ru = row[8],
            de = row[9],
            pl = row[10],
            fr = row[11],
        });
        foreach (var text in m_LocalizingData)
            textsByIndex.TryAdd(text.index, text);
    }

    /// <summary>
    /// A row of the table can't hold a line break, so it spells one as backslash and n; it spells the soft hyphen, where
    /// a long word may break, as backslash and hyphen, since that one can't be seen.
    /// </summary>
    public string GetLocalizeText(int nIndex)
    {
        if (!textsByIndex.TryGetValue(nIndex, out var row))
        {
            Debug.LogError($"{nIndex} : Localizing Data NULL");
            return "NULL Data";
        }

        var text = currentLanguage switch
        {
            Language.KO => row.kor,
            Language.JA => row.ja,
            Language.ZH_TW => row.zh_TW,
            Language.ZH_CN => row.zh_CN,
            Language.DE => row.de,
            Language.FR => row.fr,
            _ => row.eng,
        };
        return text.Replace(@"\n", "\n").Replace(@"\-", "\u00AD");
    }

    /// <summary>Chooses and stores the language with that code; an unknown code keeps the present one.</summary>
    public void LocalTextSetting(string? getlanguagetype)
    {
        if (Array.IndexOf(Codes, getlanguagetype) is >= 0 and var position)
            currentLanguage = (Language)position;
        SecurityPlayerPrefs.SetInt(LanguageKey, (int)currentLanguage);
    }
}
