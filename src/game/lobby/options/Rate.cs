/*
 * Shows a request to rate with one button that opens the rating page. Both ways out clear
 * m_ratepopchk and leave through ChildPop, but only moveToRate also records the answer, in
 * GameManager for the running game and in GameData for the stored state.
 */
namespace Marrowdeen;

/// <summary>Asks a player who has come a fair way to rate the game.</summary>
public sealed class Rate : BackClickPop
{
    Label title = null!, info = null!;
    CaptionButton Btn = null!;

    public override void Init()
    {
        title.Text = Texts.Get(5);
        info.Text = Texts.Get(6);
        Btn.Text = Texts.Get(7);
    }

    public void moveToRate()
    {
        var game = GameManager.Instance;
        (game.m_ratechk, game.m_ratepopchk) = (true, false);
        // Recorded before the page opens, so it marks the press and not whether a rating was
        // given.
        GameData.Current.Change(data => (data.RateRecodeChk, data.RateStageIndex) = (true, -1));
        Host.Current.Device.OpenUrl(Settings.Current.RatePage);
        ChildPop.MoveToTop();
    }

    public void ExitClick()
    {
        // Leaves m_ratechk and the stored record untouched, unlike moveToRate.
        GameManager.Instance.m_ratepopchk = false;
        ChildPop.MoveToTop();
    }

    public override void BackButtonClick() => ExitClick();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (540, 620), onClose: ExitClick, y: 20);
        title = card.Ribbon();
        card.Node.Sprite("picture_rate", (0, 110), fit: (320, 200));
        info = card.Paragraph(y: -60, height: 110);
        Btn = card.Button(ButtonStyle.Gold, at: (0, -205), moveToRate, size: (260, 88), icon: "icon_star");
    }
}
