/*
 * Shows the request to share, and on a press leaves the popup, removes the map's share icon,
 * records the press and opens the share link. Closing by the other ways changes none of that.
 */
namespace Marrowdeen;

/// <summary>Asks the player to tell a friend about the game.</summary>
public sealed class SharePop : BackClickPop
{
    Label title_txt = null!, notice_txt = null!;

    public override void Init()
    {
        title_txt.Text = Texts.Get(190);
        notice_txt.Text = Texts.Get(223);
    }

    public void ButtonClick()
    {
        ParentPop.ComeBackGame();
        // Hidden before ArrangeBottom runs, so the bottom row is arranged with the icon already
        // off.
        WorldMapUI.instance.Share_icon.Active = false;
        WorldMapUI.instance.ArrangeBottom();
        // Set before ShareLink and without waiting for its result, so a cancelled share counts
        // too.
        GameData.Current.Change(data => data.sharechk = true);
        FaceBook_Manager.Instance.ShareLink();
    }

    public void ExitClick() => ParentPop.ComeBackGame();

    public override void BackButtonClick() => ExitClick();

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (540, 600), onClose: ExitClick, y: 20);
        title_txt = card.Ribbon();
        card.Node.Sprite("picture_share", (0, 100), fit: (300, 200));
        notice_txt = card.Paragraph(y: -70, height: 110);
        card.Button(ButtonStyle.Green, at: (0, -200), ButtonClick, text: 125, size: (260, 88), icon: "icon_share");
    }
}
