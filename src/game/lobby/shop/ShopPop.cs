namespace Marrowdeen;

/// <summary>
/// The gold shop: the store's gold packs with their prices and sale amounts, the ad-removal row, and one free reward for a
/// video under a cool-down. Gold added while it is open counts up on its own label.
/// </summary>
public sealed partial class ShopPop : BackClickPop, IFreeCoinButton
{
    const int ProductRows = 7, AdRemovalRow = 7;

    /// <summary>Gold whose coins are still on their way to the counter.</summary>
    int flying;

    GoldCountUp counter = null!;
    dailyrewardgoldani flight = null!;
    Node counterIcon = null!;

    public override void Init()
    {
        FirebaseManager.Instance.LogEvent_AdLocation(0, "Shop_Validate");
        FreeCoinSetting();
        m_scrollView.JumpTo(0);
        titletxt.Text = Texts.Get(129);
        m_nowgold.Text = GameData.Current.MyGold.Grouped();
        SaleSetting();
        Popup_Manager.INSTANCE.shoppopchk = true;
    }

    /// <summary>The rows' gold and the sale ribbon, as the super sale stands now.</summary>
    public void SaleSetting()
    {
        GridSetting();
        var clocks = TimeManager.Instance;
        saleRibbon.Active = clocks.supersaletimechk;
        // The sale's tag hangs where the pile of coins stands, and the pile showed through it.
        buycoin.Active = !saleRibbon.Active && !goldCounted;

        // A sale kept on by a hot-time window alone has no deadline: its tag shows no countdown, not an empty or a stale one.
        var counting = clocks.supersaletimechk && !clocks.CheckCoolTime(clocks.m_supersaleremaintime);
        saletime.Active = counting;
        if (counting)
            saletime.Text = clocks.RefreshTimer(clocks.m_supersaleremaintime, TimeManager.SuperSaleTimer);
    }

    public void GridSetting()
    {
        var table = TableDataManager.Instance.m_ShopList;
        var sale = TimeManager.Instance.supersaletimechk;
        for (var r = 0; r < ProductRows && r < table.Count; r++)
        {
            var item = items[r];
            var row = table[r];
            item.Init(r, sale);
            if (sale)
                item.SaleGoldSetting(row.gold, row.salegold);
            else
                item.GoldSetting(row.gold);
            item.paylabel.Text = r == 0 ? Texts.Get(410) : row.price;
            if (item.isNoShopItem)
                item.goldlabel.Text = Texts.Get(197);
            if (r >= 1 && StorePrice((ProductKind)r) is { } price)
                item.paylabel.Text = price;
        }
        items[1].displaymostpopular();
        items[3].displaybestvalue();

        restore.itemindex = AdRemovalRow;
        restore.PaySetting(table.ElementAtOrDefault(AdRemovalRow)?.price ?? "");
        if (StorePrice(ProductKind.free_ads) is { } adsPrice)
            restore.PaySetting(adsPrice);
        RestoreSetting();
    }

    public void RestoreSetting() => restore.m_restorebg.Active = GameData.Current.AdsFreeChk;

    public void FreeCoinSetting() => FreeCoinOffer.SetLook(this);

    public void freecoindisplay()
    {
        freecoinButton.Restyle(ButtonStyle.Pink);
        (freecoinReady.Active, freecoineffect.Active) = (true, true);
        WorldMapUI.ShowCountdown(freecointime, false);
    }

    public void ShowWaiting()
    {
        ShowResting();
        WorldMapUI.ShowCountdown(freecointime, true);
    }

    public void ShowResting()
    {
        freecoinButton.Restyle(ButtonStyle.Grey);
        (freecoinReady.Active, freecoineffect.Active) = (false, false);
    }

    public void freecoinclick() => FreeCoinOffer.Press("Shop");

    public void freecoinlistclick() => Popup_Manager.Open(Popups.FreeReward);

    public void freecointimedisplay(string? time) => freecointime.Text = time ?? "";

    public void saletimedisplay(string? time) => saletime.Text = time ?? "";

    /// <summary>
    /// Adds gold that a row of the shop paid: a bought bag, or the free coins of its first row. The coins fly from that row
    /// into the shop's counter, which then counts them up.
    /// </summary>
    public void GoldSetting(int rewardmoney, int fromRow = 0)
    {
        var gained = GameData.Current.AddGold(rewardmoney);
        if (GameManager.Instance.GetGameState() == GAMESTATE.WorldMap)
            WorldMapUI.instance.GoldRefresh();
        if (!IsRunning)
            return;
        flying += gained;
        var row = items[Math.Clamp(fromRow, 0, items.Count - 1)];
        flight.Node.Position = row.goldicon.Position;
        flight.Target = flight.Node.ToLocal(counterIcon.Position);
        flight.Node.Active = true;
    }

    /// <summary>Counts a gain up on the shop's own counter.</summary>
    public void AddMyGold(int gain)
    {
        goldCounted = true;
        buycoin.Active = false;
        Counter.Count(gain);
    }

    public GoldCountUp Counter => counter;

    // The count-up sits on the gold label, and the coins fly over every popup to the coin beside it.
    void BuildGoldFlight(Node card)
    {
        counter = m_nowgold.Node.Add(new GoldCountUp { RestingSize = RestingSize });
        counterIcon = m_nowgold.Node.Parent!.Children.First(child => child.Get<Sprite>() is { Name: "coin" });
        var node = card.Child("Coin flight", (0, 0, -20), active: false);
        node.Depth = Depths.Flight;
        flight = node.Add<dailyrewardgoldani>();
        (flight.landed, flight.LocksInput) = (Landed, false);
    }

    void Landed()
    {
        flight.Node.Active = false;
        var gain = flying;
        flying = 0;
        AddMyGold(gain);
    }

    public void ExitClick()
    {
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
        {
            GameManager.Instance.resumechk = true;
            ParentPop.ComeBackGame();
            return;
        }
        ParentPop.MoveToBottom();
    }

    public override void BackButtonClick() => ExitClick();

    protected override void OnEnable() => AdMob_Manager.Instance.AdMob_Banner_Hide();

    protected override void OnDisable()
    {
        flight.Node.Active = false;
        flying = 0;
        if (Scene.Find<AdMob_Manager>() is { } ads)
            ads.PlaceTopBanner();
    }

    static string? StorePrice(ProductKind kind) => InAppPurchaser.Instance.LocalePrice(kind) is { Length: > 0 } price && price != "null"
        ? price
        : null;
}
