namespace Marrowdeen;

/// <summary>What a store's listing shows of a product before it is bought: its picture, its name and what it gives.</summary>
public sealed record ProductListing(string Picture, string Name, IReadOnlyList<ProductListing.Gift> Gives, string Note = "")
{
    /// <summary>One thing the purchase gives, as a picture and an amount.</summary>
    public sealed record Gift(string Picture, string Amount);
}

// The listings come from the same tables as the grants, so a sheet never promises what the purchase does not give.
public sealed partial class InAppPurchaser
{
    const int GoldWord = 494, AdRemovalName = 2, AdRemovalNote = 3, PackagesName = 200;

    public static ProductListing Listing(string productId)
    {
        var tables = TableDataManager.Instance;
        if (Array.IndexOf(CoinIds, productId) is var coin and >= 0)
            return new("gold_0" + (coin + 1), Texts.Get(GoldWord), [Gold(CoinGold(coin + 1))]);
        if (Array.IndexOf(PackageIds, productId) is var package and >= 0)
        {
            var row = tables.m_packageitem[package];
            var boosters = Enumerable.Range(0, GameData.BoosterKinds).Select(kind => new ProductListing.Gift("c_item_0" + (kind + 1), "×" + row.itemcnt));
            return new("menu_package", Texts.Get(PackagesName), [Gold(row.glodcnt), .. boosters]);
        }
        if (productId == kProductIDConsumable_21)
        {
            var grade = FoodTruckSalePop.OfferedGrade;
            return new(grade.ToString(System.Globalization.CultureInfo.InvariantCulture), CarPortTruck.TitleOf(grade), [Gold(FoodTruckSalePop.BonusGold)]);
        }
        return new("no_ads", Texts.Get(AdRemovalName), [], Texts.Get(AdRemovalNote));
    }

    /// <summary>The gold that a coin bag of the shop's row pays now: more while the super sale runs.</summary>
    static int CoinGold(int row)
    {
        var shopRow = TableDataManager.Instance.m_ShopList[row];
        return TimeManager.Instance.supersaletimechk ? shopRow.salegold : shopRow.gold;
    }

    static ProductListing.Gift Gold(int amount) => new("coin", "+" + amount.Grouped());
}
