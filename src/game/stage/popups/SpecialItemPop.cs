/*
 * Offers the booster packs and hands over the goods once a purchase is reported. Build makes one
 * Specialitem row for each entry of Specialitem.Products, and Init fills the rows from the package
 * table through GridSetting. A row's buy button only asks InAppPurchaser for the product;
 * BuyResult later adds the gold and boosters, marks the pack as bought and fills the rows again.
 * One index ties it together: it picks the row, the table entry, the product and the bought flag,
 * so these must keep the same order.
 */
namespace Marrowdeen;

/// <summary>The booster packs, each sold once through the store, and granted when the store reports the purchase.</summary>
public sealed class SpecialItemPop : BackClickPop
{
    /// <summary>
    /// Build puts a row at RowPitch * (1.5 - row), which gives 294, 98, -98 and -294: four rows
    /// centred on the grid. Another number of products needs another middle than 1.5.
    /// </summary>
    const float RowPitch = 196;

    Label titletxt = null!;
    Node m_Grid = null!;

    static List<Packageitem> Packages => TableDataManager.Instance.m_packageitem;

    public override void Init()
    {
        titletxt.Text = Texts.Get(200);
        GridSetting();
    }

    public void GridSetting()
    {
        // The rows are made once, in Build, so the table only decides how many of them show: a
        // shorter table hides the rest, and entries beyond the last row are not shown.
        for (var row = 0; row < m_Grid.Children.Count; row++)
        {
            m_Grid.Children[row].Active = row < Packages.Count;
            if (row < Packages.Count)
                m_Grid.Children[row].Get<Specialitem>()!.Init(row);
        }
    }

    public void ExitClick() => ParentPop.ComeBackGame();

    public override void BackButtonClick() => ExitClick();

    public void BuyResult(int packageindex)
    {
        // Indexes the table directly, so packageindex must lie within it.
        var package = Packages[packageindex];
        var data = GameData.Current;
        WorldMapUI.instance.GoldSetting(package.glodcnt);
        Popup_Manager.Logic<GameContinuePop>().nowGoldSetting();

        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
        {
            data.AddBoosters(kind, package.itemcnt);
            // The stage's interface is updated only while a stage is the current state; elsewhere
            // just the stored count changes.
            if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
                UI_ThreeMatch.Instance.CashItemUpdate(kind);
        }
        // Has to come before GridSetting, since each row reads this flag to choose between its buy
        // button and its bought cover.
        data.Change(stored => Specialitem.SetBought(stored, packageindex));
        GridSetting();
    }

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (600, 960), onClose: ExitClick, y: 10);
        titletxt = card.Ribbon();
        m_Grid = card.Node.Child("Grid", (0, -40));
        for (var row = 0; row < Specialitem.Products.Length; row++)
            m_Grid.Child("Package " + (row + 1), (0, RowPitch * (1.5f - row))).Add(new Specialitem(card.InnerWidth));
    }
}

/// <summary>One booster pack of the offer.</summary>
public sealed class Specialitem(float width) : Component
{
    public static readonly ProductKind[] Products = [ProductKind.package_1, ProductKind.package_2, ProductKind.package_3, ProductKind.package_4];

    static readonly string[] BoosterPictures = ["booster_hammer", "booster_bomb", "booster_bolt"];

    /// <summary>
    /// One amount for each booster kind, then the gold in the extra last slot, reached as [^1].
    /// </summary>
    readonly Label[] itemcntlist = new Label[GameData.BoosterKinds + 1];
    Sprite specialkind = null!, goldcoin = null!;
    Label price = null!;
    CaptionButton oktxt = null!;
    Node closebg = null!;
    Label closebutton = null!;

    public int itemindex { get; private set; }

    /// <summary>
    /// Reads the same fields that SetBought writes, so the two switches must agree on each index.
    /// Outside 0 to 3 a pack counts as not bought, and SetBought changes nothing.
    /// </summary>
    public static bool IsBought(GameData data, int index) => index switch
    {
        0 => data.Packageitem1buychk,
        1 => data.Packageitem2buychk,
        2 => data.Packageitem3buychk,
        3 => data.Packageitem4buychk,
        _ => false,
    };

    public static void SetBought(GameData data, int index)
    {
        switch (index)
        {
            case 0: data.Packageitem1buychk = true; break;
            case 1: data.Packageitem2buychk = true; break;
            case 2: data.Packageitem3buychk = true; break;
            case 3: data.Packageitem4buychk = true; break;
        }
    }

    /// <summary>
    /// Can run again on the same row, as it does after a purchase: each text, picture and
    /// visibility it handles is set outright.
    /// </summary>
    public void Init(int index)
    {
        itemindex = index;
        var package = TableDataManager.Instance.m_packageitem[index];
        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
            itemcntlist[kind].Text = "×" + package.itemcnt;
        itemcntlist[^1].Text = package.glodcnt.Grouped();
        (oktxt.Text, closebutton.Text) = (Texts.Get(201), Texts.Get(222));

        // The table's dollar price is the fallback. The store's own text replaces it unless that
        // is null or the literal word "null".
        price.Text = "$" + package.price;
        if (index < Products.Length && InAppPurchaser.Instance.LocalePrice(Products[index]) is { } local and not "null")
            price.Text = local;

        // Picture names follow the index: row 0 takes step1 and gold_03, row 3 takes step4 and
        // gold_06. Build leaves both sprites without a picture until then.
        specialkind.Name = "step" + (index + 1);
        goldcoin.Name = "gold_0" + (index + 3);

        var bought = IsBought(GameData.Current, index);
        closebg.Active = bought;
        oktxt.Active = price.Node.Active = !bought;
    }

    public void SpecialbuyClick()
    {
        Sfx.Play("button_click");
        if (itemindex < Products.Length)
            InAppPurchaser.Instance.BuyProduct(Products[itemindex]);
    }

    protected override void Build(Node root)
    {
        // The pack's picture keeps the left of the row; the boosters and the gold stand in a column of their own beside
        // it, the gold's coins to the left of its amount, so that no picture lies over another or under a number.
        var well = root.Sprite("well", size: (width, 178)).Node;
        specialkind = well.Sprite(null, at: (-width / 2 + 66, 4), fit: (108, 108));

        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
        {
            var booster = well.Child("Booster", (-104 + kind * 70, 36));
            booster.Sprite(BoosterPictures[kind], fit: (54, 54));
            itemcntlist[kind] = booster.Label(Ink.Display.Sized(24), at: (22, -24), box: (56, 30));
        }
        var gold = well.Child("Gold", (-104, -46));
        goldcoin = gold.Sprite(null, at: (0, 0), fit: (54, 46));
        // The 76 is half the box's width, so the left-aligned amount starts 30 from the coin's
        // centre, just past the coin's own half width of 27.
        itemcntlist[^1] = gold.Label(Ink.Gold.Sized(32) with { Align = TextAlign.Left }, at: (30 + 76, 0), box: (152, 40));

        oktxt = well.Button(ButtonStyle.Green, at: (width / 2 - 88, 14), SpecialbuyClick, size: (150, 80));
        price = well.Label(Ink.Heading.Sized(26), at: (width / 2 - 88, -52), box: (150, 34));

        // Starts hidden. When Init shows it, it also hides the buy button and the price, whose
        // places the check mark and the caption take.
        closebg = well.Child("Bought", active: false);
        closebg.Add(new TouchArea { Size = (width, 178) });
        closebg.Sprite("well", size: (width, 178)).Node.Opacity = 0.82f;
        closebg.Sprite("mark_check", at: (width / 2 - 88, 20), fit: (64, 64));
        closebutton = closebg.Label(Ink.Heading.Sized(26), at: (width / 2 - 88, -40), box: (150, 34));
    }
}
