/*
 * Offers one kind of booster for gold. The opener sets itemkind, then Init picks the picture,
 * texts and price from it, and itembuy charges the price that Init stored. A purchase slides the
 * popup away, while too little gold opens the shop and leaves this offer in place for another try.
 */
namespace Marrowdeen;

/// <summary>Sells four of a booster for gold, when the player picks one that has run out.</summary>
public sealed class ItemBuyPop : BackClickPop
{
    /// <summary>The boosters a purchase brings.</summary>
    public const int BoostersPerPurchase = 4;

    /// <summary>The price row of the hammer; the bomb and the lightning follow it.</summary>
    const int FirstBoosterPriceRow = 4;

    static readonly string[] Pictures = ["booster_hammer", "booster_bomb", "booster_bolt"];

    /// <summary>
    /// Build fills it in the order of Pictures, so an index here is an itemkind.
    /// </summary>
    readonly Node[] itemeffectlist = new Node[Pictures.Length];
    Label titletxt = null!, itemname = null!, iteminfo = null!, itempricelabel = null!;
    CaptionButton buy = null!;

    /// <summary>The booster on offer: 0 hammer, 1 bomb, 2 lightning.</summary>
    public int itemkind { get; set; }

    /// <summary>
    /// Read from the table in Init and used for the check, the charge and the log, so the player
    /// pays the price on the button.
    /// </summary>
    public int itemprice { get; private set; }

    public override void Init()
    {
        // itemkind must be 0 to 2 by now, as it also offsets the texts and the price row: the
        // bomb, 1, takes names from text 49, its description from 52 and its price from row 5.
        for (var kind = 0; kind < itemeffectlist.Length; kind++)
            itemeffectlist[kind].Active = kind == itemkind;
        (titletxt.Text, buy.Text) = (Texts.Get(185), Texts.Get(186));
        (itemname.Text, iteminfo.Text) = (Texts.Get(48 + itemkind), Texts.Get(51 + itemkind));
        itemprice = TableDataManager.Instance.m_buyprice[FirstBoosterPriceRow + itemkind].buyprice;
        itempricelabel.Text = itemprice.Grouped();
    }

    public void itembuy()
    {
        var data = GameData.Current;
        // Gold equal to the price is enough and leaves 0.
        if (data.MyGold < itemprice)
        {
            Popup_Manager.Open(Popups.Shop);
        }
        else
        {
            Sfx.Play("buy");
            // Gold and boosters change within one Change call, so the charge and the goods are
            // written together. The new count goes through Saturated with MostBoosters as its
            // limit.
            data.Change(stored => (stored.MyGold, stored.MyItemCnt[itemkind]) = (stored.MyGold - itemprice, GameData.Saturated(stored.MyItemCnt[itemkind], BoostersPerPurchase, GameData.MostBoosters)));
            FirebaseManager.Instance.LogEvent_UseGold(MatchManager.Instance.m_StageIndex, itemname.Text, itemprice);
            ChildPop.MoveToTop();
        }
        // Runs on both paths, so the stage's booster display is refreshed even when only the shop
        // was opened.
        UI_ThreeMatch.Instance.CashItemUpdate(itemkind);
    }

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (520, 640), onClose: BackButtonClick, y: 20);
        titletxt = card.Ribbon();

        var picture = card.Node.Child("Booster", (0, 140));
        picture.Shine(at: (0, 0), diameter: 280);
        for (var kind = 0; kind < Pictures.Length; kind++)
            itemeffectlist[kind] = picture.Sprite(Pictures[kind], fit: (170, 170)).Node;
        picture.Label(Ink.Gold.Sized(48), at: (92, -66), box: (110, 56)).Text = "×" + BoostersPerPurchase;

        itemname = card.Node.Label(Ink.Heading.Sized(34), at: (0, 8), box: (400, 46));
        iteminfo = card.Paragraph(y: -62, height: 80);

        buy = card.Button(ButtonStyle.Green, at: (0, -205), itembuy, size: (260, 112));
        // The caption moves up to leave room for the price, which sits below the middle of the
        // button's face.
        buy.Caption.Node.Y += 18;
        var price = buy.Face.Child("Price", (0, -22));
        price.Sprite("coin", at: (-50, 0), fit: (38, 38));
        itempricelabel = price.Label(Ink.Display.Sized(28), at: (14, 0), box: (110, 34));
    }
}
