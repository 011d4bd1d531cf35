namespace Marrowdeen;

// What each completed purchase gives. The popups that sell are reached whether or not they show.
public sealed partial class InAppPurchaser
{
    static readonly string[] CoinIds =
        [kProductIDConsumable_1, kProductIDConsumable_2, kProductIDConsumable_3, kProductIDConsumable_4, kProductIDConsumable_5, kProductIDConsumable_6];

    const int AdRemovalPriceText = 4, TruckSalePriceText = 127;

    static readonly string[] PackageIds = [kProductIDConsumable_p1, kProductIDConsumable_p2, kProductIDConsumable_p3, kProductIDConsumable_p4];

    /// <summary>The price that the game's own tables give a product: what its popups show until a store answers.</summary>
    public static string TablePrice(string productId)
    {
        var tables = TableDataManager.Instance;
        if (Array.IndexOf(CoinIds, productId) is var coin and >= 0)
            return tables.m_ShopList[coin + 1].price;
        if (Array.IndexOf(PackageIds, productId) is var package and >= 0)
            return "$" + tables.m_packageitem[package].price;
        return Texts.Get(productId == kProductIDConsumable_21 ? TruckSalePriceText : AdRemovalPriceText);
    }

    public void BuyOK(string productId, string transaction) => GameData.Buy(transaction, () => Grant(productId));

    static void Grant(string productId)
    {
        if (Array.IndexOf(CoinIds, productId) is var coin and >= 0)
            GrantCoins(coin + 1);
        else if (productId == kProductIDConsumable_free)
            RemoveAds();
        else if (productId == kProductIDConsumable_21)
            Popup_Manager.Logic<FoodTruckSalePop>().SaleResult();
        else if (Array.IndexOf(PackageIds, productId) is var package and >= 0)
            Popup_Manager.Logic<SpecialItemPop>().BuyResult(package);
    }

    /// <summary>The shop counts its own gold up; a purchase that ends after it has closed is paid all the same, on the map.</summary>
    static void GrantCoins(int row)
    {
        var gold = CoinGold(row);
        if (Popup_Manager.INSTANCE.shoppopchk)
        {
            Popup_Manager.Logic<ShopPop>().GoldSetting(gold, fromRow: row);
            return;
        }
        WorldMapUI.instance.GoldSetting(gold);
    }

    static void RemoveAds()
    {
        GameData.Current.Change(data => data.AdsFreeChk = true);
        AdMob_Manager.Instance.AdMob_Banner_Destory();
        AdMob_Manager.Instance.AdMob_Result_Destroy();
        Popup_Manager.Logic<ShopPop>().RestoreSetting();
        if (Popup_Manager.INSTANCE.isPopupAlive(Popups.AdFree))
            Popup_Manager.INSTANCE.Popup_Pop();
    }
}
