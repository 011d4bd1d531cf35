/*
 * Builds the options card from top to bottom and keeps the labels, covers and code field that the
 * class's other methods fill and switch. Most captions are made without text here, and Init
 * localizes them each time it runs, so Build has to come first. The social row is built before the
 * rows under it, because whether it has any button decides their heights. Switch and Row hold the
 * shared shapes and name each button after the method passed to them.
 */
namespace Marrowdeen;

public sealed partial class OptionPop
{
    /// <summary>
    /// Null until Build has run; Init and the click methods use them without a check.
    /// </summary>
    Label userID = null!, title = null!, nitification = null!, howtoplay = null!, support = null!, language_label = null!;
    Label lb_InputField = null!;
    TextField codeField = null!;
    Node chkeckon = null!, effect_off = null!, bgsound_off = null!, notification_off = null!;

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (580, 940), onClose: BackButtonClick);
        title = card.Ribbon();

        var toggles = card.Well(y: 300, height: 170);
        (effect_off, _) = Switch(toggles, (-150, 15), "icon_sound", EffectSoundSetting, 422);
        (bgsound_off, _) = Switch(toggles, (0, 15), "icon_music", BGSoundSetting, 421);
        (notification_off, nitification) = Switch(toggles, (150, 15), "icon_bell", NotificationSetting, null);
        // Hung on the button's face beside the Off cover, not under it, so the check can show
        // while the cover is hidden.
        chkeckon = notification_off.Parent!.Child("Check", (30, -30, -2));
        chkeckon.Sprite("mark_check", fit: (34, 34));

        language_label = Row(card, 150, ButtonStyle.Blue, "icon_globe", LanguageClick);
        howtoplay = Row(card, 55, ButtonStyle.Blue, "icon_help", displayhowtoplay);
        support = Row(card, -40, ButtonStyle.Blue, "icon_mail", Support);

        // Without the social row the lower rows spread over its place.
        var social = card.Node.Child("Social", (0, -318));
        // SocialButtons both fills the row and answers whether it holds anything. With no button
        // the cloud and page rows move down a little and the code row moves up, from -388 to -362.
        var (cloudY, pagesY, codeY) = SocialButtons(social) ? (-140f, -235f, -388f) : (-148f, -252f, -362f);

        var cloud = card.Node.Child("Cloud", (0, cloudY));
        var save = cloud.Button(ButtonStyle.Green, (-120, 0), Save, text: 428, size: (220, 80), icon: "icon_cloud_up");
        var load = cloud.Button(ButtonStyle.Green, (120, 0), Load, text: 429, size: (220, 80), icon: "icon_cloud_down");
        cloud.Add(new Alike([save.Caption, load.Caption]));

        var pages = card.Node.Child("Pages", (0, pagesY));
        // Tall enough for a caption on two lines at the least size a small window allows: Nutzungs-/bedingungen.
        var terms = pages.Button(ButtonStyle.Grey, (-122, 0), TermsofService, text: 443, size: (236, 88));
        var privacy = pages.Button(ButtonStyle.Grey, (122, 0), PrivacyPolicy, text: 444, size: (236, 88));
        pages.Add(new Alike([terms.Caption, privacy.Caption]));

        // Belongs to the social node, which exists even when it has no buttons, so Init can write
        // to userID either way.
        userID = social.Label(Ink.Body.Sized(18), (0, -44), (300, 24));

        var code = card.Node.Child("Code", (0, codeY));
        var box = code.Sprite("field", (-62, 0), size: (316, 56)).Node;
        box.Name = "CodeField";
        // The hint shown while the field is empty. It is a separate label in the same place as the
        // typed text, so it has to be hidden and shown by hand.
        lb_InputField = box.Label(Ink.Body.Sized(24) with { Color = Ink.Caramel }, box: (290, 40));
        codeField = box.Add(new TextField(box.Label(Ink.Body.Sized(24), box: (290, 40))) { Size = (316, 56), MaxLength = 16 });
        // Hides the hint before typing starts; CpApply and Init bring it back when they empty the
        // field.
        codeField.Pressed += () => lb_InputField.Active = false;
        // Submitting from the keyboard takes the same path as the button beside the field.
        codeField.Submitted += _ => CpApply();
        code.Button(ButtonStyle.Blue, (164, 0), CpApply, text: 10, size: (120, 60));
    }

    /// <summary>The maker's pages that have an address, side by side; false when none has.</summary>
    bool SocialButtons(Node row)
    {
        var settings = Settings.Current;
        (string Icon, Action Open, bool Shown)[] pages =
        [
            ("icon_heart", OpenFBSite, settings.SocialPage1.Length > 0),
            ("icon_share", OpenTWSite, settings.SocialPage2.Length > 0),
        ];
        // Filtered before placing, so the row centres on what is left: one button sits at 0, two
        // at -50 and 50.
        var shown = pages.Where(page => page.Shown).ToList();
        for (var i = 0; i < shown.Count; i++)
            row.RoundButton(ButtonStyle.Pink, shown[i].Icon, (100 * i - 50 * (shown.Count - 1), 0), shown[i].Open, diameter: 72, name: shown[i].Open.Method.Name);
        return shown.Count > 0;
    }

    /// <summary>A round toggle with a caption; gives the cover that marks it as off, and the caption.</summary>
    static (Node Off, Label Caption) Switch(Node well, Vec2 at, string icon, Action onClick, int? text,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        // The name defaults to the source text of the onClick argument, so passing BGSoundSetting
        // gives "BGSoundSetting place" and a button called BGSoundSetting. Renaming a handler
        // renames its nodes.
        var place = well.Child(name + " place", at);
        var button = place.RoundButton(ButtonStyle.Gold, icon, (0, 0), onClick, diameter: 96, name: name);
        var caption = place.Label(Ink.Heading.Sized(22), (0, -72), (150, 30), text);
        // Callers activate this node when the setting is off and hide it when it is on.
        var off = button.Face.Child("Off", (0, 0, -1));
        off.Sprite("icon_off", fit: (80, 80));
        return (off, caption);
    }

    /// <summary>
    /// Returns the caption still empty; Init gives it its text.
    /// </summary>
    static Label Row(Card card, float y, ButtonStyle style, string icon, Action onClick,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(onClick))] string name = "") =>
        card.Node.Button(style, (0, y), onClick, size: (460, 82), icon: icon, name: name).Caption;
}
