/*
 * Shows a given text over one button, with an optional action that Show stores before it opens the
 * popup.
 */
namespace Marrowdeen;

/// <summary>A message with one button.</summary>
public sealed class NoticePop : NormalPop
{
    Label title_txt = null!, notice_txt = null!;
    Action? button_action;

    public static void Show(string notice, Action? action = null)
    {
        Popup_Manager.Logic<NoticePop>().notice_setting(notice, action);
        Popup_Manager.Open(Popups.Notice);
    }

    public override void Init() => title_txt.Text = Texts.Get(190);

    /// <summary>
    /// A null action is stored too, which drops the one left by an earlier notice.
    /// </summary>
    public void notice_setting(string notice, Action? action) => (notice_txt.Text, button_action) = (notice, action);

    public void ButtonClick()
    {
        // This only starts the shrink, so the action runs before Popup_pop_Game does. Closing by
        // the back key or the card's own close runs no action.
        ExitClick();
        button_action?.Invoke();
    }

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (560, 420), onClose: ExitClick);
        title_txt = card.Ribbon();
        notice_txt = card.Paragraph(y: 35, height: 170);
        card.Button(ButtonStyle.Green, at: (0, -115), ButtonClick, text: 400);
    }
}
