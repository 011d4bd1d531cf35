namespace Marrowdeen;

/// <summary>
/// The gold shop: the store's gold packs with their prices and sale amounts, the ad-removal row, and one free reward for a
/// video under a cool-down. Gold added while it is open counts up on its own label.
/// </summary>
public sealed partial class ShopPop : BackClickPop
{
    const int ProductRows = 7, AdRemovalRow = 7;

    public int nowMoney, addmoney, movegab;
    Color orgColor;

    public override void Init()
    {
        FirebaseManager.Instance.LogEvent_AdLocation(0, "Shop_Validate");
        FreeCoinSetting();
        GridSetting();
        m_scrollView.JumpTo(0);
        titletxt.Text = Texts.Get(129);
        m_nowgold.Text = GameData.Current.MyGold.Grouped();
        saleRibbon.Active = TimeManager.Instance.supersaletimechk;
        Popup_Manager.INSTANCE.shoppopchk = true;
    }

    public void ShopPopSetting() => GridSetting();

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

    public void RestoreAction() { }

    public void FreeCoinSetting()
    {
        var ready = AdManager.Instance.IsAdReady;
        freecoinButton.Restyle(ready && !TimeManager.Instance.freecoinchk ? ButtonStyle.Pink : ButtonStyle.Grey);
        if (ready && !TimeManager.Instance.freecoinchk)
        {
            freecoindisplay();
            return;
        }
        (freecoinReady.Active, freecoineffect.Active) = (false, false);
        if (ready)
            WorldMapUI.ShowCountdown(freecointime, true);
    }

    public void freecoindisplay()
    {
        freecoinButton.Restyle(ButtonStyle.Pink);
        (freecoinReady.Active, freecoineffect.Active) = (true, true);
        WorldMapUI.ShowCountdown(freecointime, false);
    }

    public void freecoinclick()
    {
        if (!AdManager.Instance.IsAdReady || TimeManager.Instance.freecoinchk)
            return;
        AdManager.AdsRewardResult = null;
        AdManager.Instance.Ad_Show("Shop");
    }

    public void freecoinlistclick() => Popup_Manager.Open(Popups.FreeReward);

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        freecoinButton.Restyle(ButtonStyle.Grey);
        (freecoinReady.Active, freecoineffect.Active) = (false, false);
        WorldMapUI.ShowCountdown(freecointime, true);
    }

    /// <summary>Pays the current free-coin row after a video watched from the shop.</summary>
    public void VantrelAdsRewardResult()
    {
        var rows = TableDataManager.Instance.m_FreeRewardlist;
        if (rows.Count == 0)
            return;
        var row = rows[Math.Clamp(GameData.Current.FreeRewardnowindex, 0, rows.Count - 1)];
        var clocks = TimeManager.Instance;
        clocks.StartFreeCoinWait(row.cooltime);
        var left = clocks.RefreshTimer(clocks.m_freecointime, TimeManager.FreeCoinTimer);
        WorldMapUI.instance.VideoRewardResultSetting();
        WorldMapUI.instance.freecointimedisplay(left);
        freecointimedisplay(left);
        if (row.type == 1)
            GameData.Current.AddBoosters(row.kind - 1, 1);
        else if (row.type == 0)
            GoldSetting(row.reward);
    }

    public void freecointimedisplay(string? time) => freecointime.Text = time ?? "";

    public void saletimedisplay(string? time) => saletime.Text = time ?? "";

    public void GoldSetting(int rewardmoney)
    {
        nowMoney = GameData.Current.MyGold;
        GameData.Current.AddGold(rewardmoney);
        addmoney = rewardmoney;
        if (GameManager.Instance.GetGameState() == GAMESTATE.WorldMap)
            WorldMapUI.instance.GoldRefresh();
        AddMyGold();
    }

    public void AddMyGold()
    {
        buycoin.Active = false;
        orgColor = m_nowgold.Style.Color;
        m_nowgold.Style = m_nowgold.Style.Sized(40);
        nowMoney = GameData.Current.MyGold - addmoney;
        Sfx.Play("coin");
        movegab = WorldMapUI.CountStep(addmoney);
        StopRoutines();
        Run(Co_Count());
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
        m_nowgold.Style = m_nowgold.Style.Sized(RestingSize);
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch && !GameData.Current.AdsFreeChk)
            AdMob_Manager.Instance.AdMob_Banner_Show();
    }

    IEnumerator Co_Count()
    {
        while (addmoney > 0)
        {
            nowMoney += movegab;
            addmoney -= movegab;
            m_nowgold.Text = nowMoney.Grouped();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        m_nowgold.Text = GameData.Current.MyGold.Grouped();
        m_nowgold.Style = m_nowgold.Style.Sized(RestingSize) with { Color = orgColor };
    }

    static string? StorePrice(ProductKind kind) => InAppPurchaser.Instance.LocalePrice(kind) is { Length: > 0 } price && price != "null"
        ? price
        : null;
}
