/*
 * Builds one hidden child node per entry of PagePictures and shows a single one at a time, with
 * nowpage as the shared position. Build must run before Init, since Init switches on the first
 * entry of infopage and writes the texts. From then on NextPage moves forward only, and
 * nowpageSetting brings the counter and the button's word into line. Closing goes through
 * ChildPop, and reopening starts at the first page because Init resets nowpage.
 */
namespace Marrowdeen;

/// <summary>How to play, in pages turned with the next button; the last page's button closes it.</summary>
public sealed class GameinfoPop : BackClickPop
{
    const int FirstPageText = 25, NextText = 23, DoneText = 427;
    /// <summary>The sweets each page is about, in the order of the pages' texts.</summary>
    static readonly string[][] PagePictures =
    [
        ["item_01", "item_01", "item_01"], ["item_line_x_01", "item_line_y_01"], ["item_bomb_01"], ["item_cross_01"],
        ["item_rainbow"], ["item_line_x_01", "item_bomb_01"],
    ];

    readonly List<Node> infopage = [];
    Label nowpagelabel = null!, title = null!, nextlabel = null!;

    /// <summary>
    /// Zero-based, so the counter shows it plus one: 0 reads as 1/6.
    /// </summary>
    public int nowpage;

    public override void Init()
    {
        foreach (var page in infopage)
            page.Active = false;
        nowpage = 0;
        infopage[0].Active = true;
        nowpageSetting();
        title.Text = Texts.Get(21);
        // Page i takes text 25 + i, so the six pages use 25 to 30 and need their texts in the
        // order of PagePictures.
        for (var i = 0; i < infopage.Count; i++)
            infopage[i].Find<Label>()!.Text = Texts.Get(FirstPageText + i);
    }

    /// <summary>The counter, and the button's word: on the last page the button closes the pages, so it says so.</summary>
    public void nowpageSetting()
    {
        nowpagelabel.Text = $"{nowpage + 1}/{infopage.Count}";
        nextlabel.Text = Texts.Get(nowpage == infopage.Count - 1 ? DoneText : NextText);
    }

    public void NextPage()
    {
        // Tested before the increment below, which keeps nowpage inside infopage.
        if (nowpage == infopage.Count - 1)
        {
            ChildPop.MoveToTop();
            return;
        }
        foreach (var page in infopage)
            page.Active = false;
        infopage[++nowpage].Active = true;
        nowpageSetting();
        Sfx.Play("button_click");
    }

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (560, 760), onClose: BackButtonClick);
        title = card.Ribbon();
        foreach (var pictures in PagePictures)
        {
            var page = card.Node.Child("Page", active: false);
            var well = card.Well(y: 130, height: 300);
            // The well is made on the card, then moved under the page so that it hides and shows
            // with it.
            well.SetParent(page, keepPlace: false);
            well.Y = 130;
            // One picture gets 220; several share 380, so two get 190 each. With the gap of 20
            // their centres fall at -105 and 105.
            var size = pictures.Length == 1 ? 220 : 380f / pictures.Length;
            for (var i = 0; i < pictures.Length; i++)
                well.Sprite(pictures[i], ((i - (pictures.Length - 1) / 2f) * (size + 20), 0), fit: (size, size));
            page.Label(Ink.Body, (0, -110), (460, 130));
            infopage.Add(page);
        }
        nowpagelabel = card.Node.Label(Ink.Heading, (0, -205), (120, 40));
        nextlabel = card.Button(ButtonStyle.Green, at: (0, -285), NextPage).Caption;
    }
}
