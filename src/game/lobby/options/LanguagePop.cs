/*
 * Offers one button per language and marks the current one. A press runs through its click method
 * into Choose, which switches the text table, calls Init again to redraw this popup, and then
 * refreshes the running texts and fonts elsewhere in the scene. Offered and the click methods are
 * matched by position, while the marks are stored by the Language value, so the two kinds of index
 * must not be mixed.
 */
namespace Marrowdeen;

/// <summary>Chooses the language of the game's texts.</summary>
public sealed class LanguagePop : BackClickPop
{
    static readonly (string Code, Language Language, string Name)[] Offered =
    [
        ("ko", Language.KO, "한국어"), ("en", Language.EN, "English"), ("ja", Language.JA, "日本語"),
        ("zh_TW", Language.ZH_TW, "繁體中文"), ("zh_CN", Language.ZH_CN, "简体中文"), ("de", Language.DE, "Deutsch"),
        ("fr", Language.FR, "Français"),
    ];

    /// <summary>
    /// Indexed by the Language value, not by the row on screen. Slots of languages that are not
    /// offered stay null, which is why Init uses null-conditional access.
    /// </summary>
    readonly Node?[] languagelist = new Node?[11];
    Label titletxt = null!;

    public int nowLanguageindex;

    public override void Init()
    {
        // Read from the table manager on each call, so the mark follows the language in force and
        // not the last press.
        nowLanguageindex = (int)TableDataManager.Instance.currentLanguage;
        foreach (var mark in languagelist)
            mark?.Active = false;
        languagelist[nowLanguageindex]?.Active = true;
        titletxt.Text = Texts.Get(184);
        titletxt.Node.Get<FontManager>()?.FontSetting();
    }

    public void ko_Click() => Choose(0);
    public void en_Click() => Choose(1);
    public void ja_Click() => Choose(2);
    public void ch_tw_Click() => Choose(3);
    public void ch_cn_Click() => Choose(4);
    public void de_Click() => Choose(5);
    public void fr_Click() => Choose(6);

    public void ExitClick() => ParentPop.MoveToBottom();

    public override void BackButtonClick() => ExitClick();

    /// <summary>
    /// Takes a position in Offered: 3 picks zh_TW, whatever number Language.ZH_TW has.
    /// </summary>
    void Choose(int offered)
    {
        var (code, language, _) = Offered[offered];
        nowLanguageindex = (int)language;
        Sfx.Play("button_click");
        // Must precede Init and RefreshShownTexts, since both fetch texts again and would
        // otherwise show the former language.
        TableDataManager.Instance.LocalTextSetting(code);
        Init();
        RefreshShownTexts();
    }

    // The popups refill their own texts as they open; what stays on screen meanwhile takes the new language now.
    static void RefreshShownTexts()
    {
        // Only running components are refreshed.
        foreach (var text in Scene.Current.Root.FindAll<TextLocalization>().Where(text => text.IsRunning))
            text.Refresh();
        foreach (var font in Scene.Current.Root.FindAll<FontManager>().Where(font => font.IsRunning))
            font.FontSetting();
    }

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (540, 860), onClose: ExitClick);
        titletxt = card.Ribbon();
        // Same order as Offered, because button i takes its name from there and its action from
        // here.
        Action[] clicks = [ko_Click, en_Click, ja_Click, ch_tw_Click, ch_cn_Click, de_Click, fr_Click];
        for (var i = 0; i < Offered.Length; i++)
        {
            var (code, language, name) = Offered[i];
            // Rows are 95 apart and 80 high, so the seventh sits at -280; another language needs
            // room below that.
            var button = card.Node.Button(ButtonStyle.Blue, (0, 290 - i * 95), clicks[i], size: (400, 80), name: code);
            button.Text = name;
            var mark = button.Face.Child("Chosen", (165, 6, -1));
            mark.Sprite("check_on", fit: (50, 50));
            languagelist[(int)language] = mark;
        }
    }
}
