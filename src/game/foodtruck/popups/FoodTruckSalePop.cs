namespace Marrowdeen;

/// <summary>The timed sale: a truck one grade below the best, and gold with it, for a store purchase.</summary>
public sealed class FoodTruckSalePop : BackClickPop
{
    const int BonusGoldRow = 11;

    public int truckgrade;

    Label titletxt = null!, buytxt = null!, salegold = null!, truckname = null!;
    CarPortTruck saletruck = null!;

    /// <summary>The gold that comes with the truck.</summary>
    public static int BonusGold => TableDataManager.Instance.m_buyprice[BonusGoldRow].buyprice;

    public override void Init()
    {
        titletxt.Text = Texts.Get(126);
        buytxt.Text = Texts.Get(127);
        if (InAppPurchaser.Instance.LocalePrice(ProductKind.gold_21) is not InAppPurchaser.NotReady and var price)
            buytxt.Text = price;
        truckgrade = OfferedGrade;
        saletruck.SetInfo(CarPortTruck.Row(truckgrade), false);
        truckname.Text = CarPortTruck.TitleOf(truckgrade);
        salegold.Text = "+" + BonusGold.Grouped();
    }

    /// <summary>One grade below the best, and never below the first.</summary>
    public static int OfferedGrade => Math.Max(CarPortManager.BestGrade - 1, 0);

    public void BuyClick()
    {
        Sfx.Play("button_click");
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_21);
    }

    /// <summary>The store's word that the sale was bought. The truck is the one offered, even when the popup is not showing.</summary>
    public void SaleResult()
    {
        var grade = Popup_Manager.INSTANCE.isPopupAlive(Popups.TruckSale) ? truckgrade : OfferedGrade;
        CarPortManager.Instance.AddFoodTruck(grade);

        var clocks = TimeManager.Instance;
        clocks.EndTruckSale();
        clocks.FoodTruckSaleSetting();

        if (Popup_Manager.INSTANCE.isPopupAlive(Popups.TruckSale))
            ChildPop.MoveToTop();
        WorldMapUI.instance.GoldSetting(BonusGold);
        CarPortManager.Instance.GoldArrives(BonusGold);
    }

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (540, 760), onClose: BackButtonClick, y: 20);
        titletxt = card.Ribbon();
        var burst = card.Node.Sprite("sale_burst", (-180, 250, -2), fit: (130, 130)).Node;
        burst.Label(Ink.Display.Sized(26), (0, 4, -1), (100, 40), text: 497);
        burst.Rotation = 12;
        saletruck = card.Node.Showcase((0, 150), 300);
        truckname = card.Node.Label(Ink.Title with { Size = 32 }, (0, 10), (card.InnerWidth - 40, 46));
        var bonus = card.Well(-100, 110);
        bonus.Sprite("gold_03", (-130, 0), fit: (96, 84));
        salegold = bonus.Label(Ink.Gold with { Size = 46 }, (40, 0, -1), (240, 70));
        var buy = card.Button(ButtonStyle.Green, at: (0, -250), BuyClick, size: (300, 96), name: "BuySale");
        buytxt = buy.Caption;
    }
}
