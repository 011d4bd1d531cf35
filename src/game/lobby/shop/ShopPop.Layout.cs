/*
 * Builds the shop's card once, and the other part of ShopPop fills it in. Build makes the header
 * with the gold counter and sale ribbon, then a scrolling list of seven ShopItem rows and the
 * ad-removal row, and last the coin flight. Row 0 is the free offer with its own button and
 * countdown, while rows 1 to 6 sell gold. The row number ties everything together: it is the index
 * into items and the shop table, the ProductKind and the picture's number.
 */
namespace Marrowdeen;

public sealed partial class ShopPop
{
    // The list reaches up to just under the gold counter: the card has no other use for that band.
    const float RowHeight = 112, ListWidth = 520, ListHeight = 764, ListY = -44, RestingSize = 26;

    // A tag stays one line on its ribbon, which stretches between its pointed ends: a second line stood out of the band.
    static readonly Vec2 TagSize = (160, 36), TagTextBox = (132, 28);

    // The buttons take the room of the free offer's caption beside its video mark at the least size of a small window,
    // and the amounts end before them.
    static readonly Vec2 ButtonAt = (165, 0), ButtonSize = (170, 76);
    /// <summary>
    /// The amount is centred at x = -34, so it ends at -34 + 111 = 77, just short of the button's
    /// left edge at 165 - 85 = 80.
    /// </summary>
    const float AmountWidth = 222;

    // The ribbon rides the row's top edge above the amounts, so that the sale's old amount shows under it.
    static readonly Vec3 TagAt = (-50, 50, -1);

    readonly List<ShopItem> items = [];
    Restore restore = null!;
    CaptionButton freecoinButton = null!;
    ScrollView m_scrollView = null!;
    Label titletxt = null!, m_nowgold = null!;
    public Label saletime { get; set; } = null!;
    public Label freecointime { get; set; } = null!;
    Node buycoin = null!, freecoin = null!, freecoinReady = null!, freecoineffect = null!, saleRibbon = null!;

    /// <summary>Whether a purchase's gold has been counted up here, which takes the pile of coins away.</summary>
    bool goldCounted;

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (600, 1010), onClose: ExitClick, y: -10);
        titletxt = card.Ribbon();
        // BuildGoldFlight later looks for a sprite named "coin" beside this label and throws if
        // there is none, so the icon's name must match there.
        m_nowgold = card.Node.Counter("coin", (-70, 395), width: 250);
        m_nowgold.Style = m_nowgold.Style.Sized(RestingSize);
        buycoin = card.Node.Sprite("gold_03", (120, 395), fit: (70, 60)).Node;
        saleRibbon = card.Node.Sprite("sale_tag", (170, 392), fit: (150, 56)).Node;
        // A child of the ribbon, so hiding the ribbon hides the countdown too.
        saletime = saleRibbon.Label(Ink.Display.Sized(20), (8, 0), (110, 30));

        var well = card.Well(y: ListY, height: ListHeight + 24);
        m_scrollView = well.Child("List").Add(new ScrollView { Size = (ListWidth, ListHeight) });
        var list = m_scrollView.Content;
        // Row centres fall at -56, -168 and so on down; the ad-removal row takes the eighth place.
        // The content is 8 * 112 = 896 high against a view of 764, so the list scrolls.
        for (var r = 0; r < ProductRows; r++)
            items.Add(ProductRow(list.Child($"Row {r}", (0, -(r + 0.5f) * RowHeight)), r));
        restore = AdRemovalRowOf(list.Child("Row 7", (0, -(ProductRows + 0.5f) * RowHeight)));
        m_scrollView.ContentHeight = (ProductRows + 1) * RowHeight;
        // Needs m_nowgold, to which it attaches the count-up.
        BuildGoldFlight(card.Node);
    }

    ShopItem ProductRow(Node node, int r)
    {
        var item = node.Add<ShopItem>();
        // Must be set before Init and the amount setters run, as they test it.
        item.isNoShopItem = r == 0;
        node.Sprite(r == 0 ? "tile_gold" : "tile", size: (ListWidth - 10, RowHeight - 10));
        item.goldicon = node.Sprite(r == 0 ? "picture_video" : $"gold_0{r}", (-200, 0), fit: (92, 84)).Node;
        item.goldlabel = node.Label(Ink.Gold.Sized(34) with { Align = TextAlign.Left }, (-34, 0), (AmountWidth, 50));
        // One parent for the old amount, its strike and the new amount, so Init can swap them for
        // the plain label with a single switch.
        item.shopsale = node.Child("Sale");
        item.beforesalegold = item.shopsale.Label(Ink.Heading.Sized(22) with { Color = Ink.Caramel, Align = TextAlign.Left }, (-30, 20), (200, 30));
        // Position and width are only a start: SaleGoldSetting fits them to the text and keeps the
        // height.
        item.salestrike = item.shopsale.Sprite("sale_strike", (-5, 20), fit: (110, 24));
        item.salegold = item.shopsale.Label(Ink.Gold.Sized(32) with { Align = TextAlign.Left }, (-34, -14), (AmountWidth, 44));
        // Each product row gets both tags in the same place. Init turns them off, and GridSetting
        // then shows one on row 1 and the other on row 3.
        item.mostpopular = node.Sprite("tag_popular", TagAt, size: TagSize).Node;
        item.mostpopular.Label(Ink.Display.Sized(20), (0, 1), TagTextBox, 441);
        item.bestvalue = node.Sprite("tag_best", TagAt, size: TagSize).Node;
        item.bestvalue.Label(Ink.Display.Sized(20), (0, 1), TagTextBox, 442);

        if (r == 0)
        {
            item.paylabel = BuildFreeCoin(node);
            return item;
        }
        var buy = node.Button(ButtonStyle.Green, ButtonAt, item.BuyCoinClick, size: ButtonSize, name: "BuyCoinClick");
        item.m_button = buy;
        item.paylabel = buy.Caption;
        return item;
    }

    /// <summary>
    /// Returns the button's caption so that the free row has a paylabel like the others, and
    /// GridSetting can write to it without a special case.
    /// </summary>
    Label BuildFreeCoin(Node row)
    {
        FreeListButton(row);
        var button = freecoinButton = row.Button(ButtonStyle.Pink, ButtonAt, freecoinclick, text: 410, size: ButtonSize, icon: "icon_video");
        freecoin = button.Node;
        freecoineffect = freecoin.Child("Glow", (0, 0, 1));
        freecoineffect.Sprite("glow", fit: (220, 120)).Tint = Color.Hex(0xFFE27A, 0.8f);
        freecoinReady = button.Face.Child("Ready");
        freecoinReady.Breathe(0.06f, 0.9f);
        // The countdown's pill starts hidden; freecoindisplay and ShowWaiting pass its label to
        // WorldMapUI.ShowCountdown when the offer's state changes.
        var pill = freecoin.Sprite("pill", (0, -46, -2), size: (130, 30)).Node;
        freecointime = pill.Label(Ink.Display.Sized(20), box: (110, 26));
        pill.Active = false;
        return button.Caption;
    }

    void FreeListButton(Node row) =>
        row.PictureButton("icon_info", (-160, -30), freecoinlistclick, fit: (40, 40), name: "freecoinlistclick").Node.Z = -3;

    Restore AdRemovalRowOf(Node node)
    {
        var row = node.Add<Restore>();
        node.Sprite("tile", size: (ListWidth - 10, RowHeight - 10));
        node.Sprite("no_ads", (-200, 0), fit: (84, 84));
        node.Label(Ink.Heading with { Align = TextAlign.Left }, (-34, 0), (AmountWidth, 60), 2);
        var buy = node.Button(ButtonStyle.Gold, ButtonAt, row.BuyCoinClick, size: ButtonSize, name: "RestoreBuy");
        row.pricetxt = buy.Caption;
        // Lies over the whole row once the ads are removed. Its touch area is as large as the tile
        // and in front of the buy button, so the button is covered as well as dimmed.
        // RestoreSetting switches it from AdsFreeChk.
        row.m_restorebg = node.Child("Bought", (0, 0, -2));
        row.m_restorebg.Box(Color.Hex(0xFFF4DC, 0.75f), (ListWidth - 10, RowHeight - 10), cornerRadius: 18);
        row.m_restorebg.Add(new TouchArea { Size = (ListWidth - 10, RowHeight - 10) });
        row.m_restorebg.Sprite("stamp_record", (150, 0), fit: (150, 80));
        row.m_restorebg.Label(Ink.Title.Sized(28), (150, 0), (150, 40), 222);
        return row;
    }
}
