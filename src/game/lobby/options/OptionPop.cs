namespace Marrowdeen;

/// <summary>The options: sound, music and notifications, and the doors to the language, the how-to-play pages, support, the cloud save and the terms.</summary>
public sealed partial class OptionPop : BackClickPop
{
    const string SaveName = "rf_sd", MailSubject = "★Quenzel★ Support Mail";
    const int UnknownCodeText = 182;

    public override void Init()
    {
        TimeManager.Instance.optionSetting();
        optionchk();
        fontchange();
        userID.Text = "";
        title.Localize(19);
        nitification.Localize(20);
        howtoplay.Localize(21);
        support.Localize(22);
        language_label.Localize(184);
        lb_InputField.Localize(181);
        (lb_InputField.Active, codeField.Text) = (true, "");
        foreach (var refresh in Node.FindAll<TextLocalization>())
            refresh.Refresh();
    }

    public void optionchk()
    {
        effect_off.Active = !SoundManager.Instance.isEffect;
        bgsound_off.Active = !SoundManager.Instance.isBGM;
        notification_off.Active = TimeManager.Instance.notification != 1;
        if (TimeManager.Instance.notification == 1)
            chkeckon.Active = true;
    }

    public void fontchange()
    {
        foreach (var font in Node.FindAll<FontManager>())
            font.FontSetting();
    }

    public void EffectSoundSetting() => effect_off.Active = !SettingSwitches.ToggleEffects();

    public void BGSoundSetting() => bgsound_off.Active = !SettingSwitches.ToggleMusic("intro_bgm");

    public void NotificationSetting()
    {
        if (SettingSwitches.ToggleNotifications() is not { } on)
            return;
        notification_off.Active = !on;
        chkeckon.Active = on;
    }

    public void LanguageClick() => Popup_Manager.Open(Popups.Language);

    public void displayhowtoplay() => Popup_Manager.Open(Popups.HowToPlay);

    public void Support() => Host.Current.Device.OpenUrl(
        $"mailto:{Settings.Current.SupportAddress}?subject={MyEscapeURL(MailSubject)}&body={MyEscapeURL(new string('-', 37) + "\n")}");

    public void Save() => NoticePop.Show(Texts.Get(191), Save_Action);
    /// <summary>The copy is read first: the question comes with what it holds beside what this device holds.</summary>
    public void Load() => Load_Action();

    public void Save_Action() => GPGS_Manager.Instance.OpenSavedGame(SaveName, SaveGameType.Save, bLogin: true, LoadingType.Circle);
    public void Load_Action() => GPGS_Manager.Instance.OpenSavedGame(SaveName, SaveGameType.Load, bLogin: true, LoadingType.Circle);

    public void PrivacyPolicy()
    {
        FirebaseManager.Instance.LogEvent_GDPR(1, Native_Brige.GetCountry_ISO_3166_1());
        Popup_Manager.Open(Popups.Privacy);
    }

    public void TermsofService() => Popup_Manager.Open(Popups.Terms);

    public void OpenFBSite() => Host.Current.Device.OpenUrl(Settings.Current.SocialPage1);
    public void OpenTWSite() => Host.Current.Device.OpenUrl(Settings.Current.SocialPage2);

    /// <summary>
    /// Applies a typed code. The designers' access code opens their panel and is never written to the log, not even
    /// inside a near miss. No other code gives anything in this build: it is logged, and the player is told so rather
    /// than left wondering whether the button worked.
    /// </summary>
    public void CpApply()
    {
        var typed = codeField.Text;
        codeField.Text = "";
        lb_InputField.Active = true;
        if (typed.Length == 0)
        {
            // Nothing to apply yet: the press means to enter a code, so the field takes the typing.
            lb_InputField.Active = false;
            codeField.StartTyping();
            return;
        }
        var access = Settings.Current.DebugAccessCode;
        if (typed == access)
        {
            CheatStage.Instance?.SubmitPassword(typed);
            return;
        }
        if (!typed.Contains(access, StringComparison.Ordinal))
            Debug.Log("okcp : " + typed);
        NoticePop.Show(Texts.Get(UnknownCodeText));
    }

    public override void BackButtonClick() => ParentPop.MoveToBottom();

    /// <summary>Escapes text for an address, with spaces as %20.</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text).Replace("+", "%20", StringComparison.Ordinal);
}
