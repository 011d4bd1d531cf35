/*
 * Holds the two kinds of shop row, which ShopPop builds, fills and refreshes. Init comes first for
 * a ShopItem, since it stores the row's index and chooses between the plain and the sale amounts;
 * GoldSetting or SaleGoldSetting then writes the chosen one. A press turns itemindex into the
 * product to buy.
 */
namespace Marrowdeen;

/// <summary>One row of the gold shop.</summary>
public sealed class ShopItem : Component
{
    public Label paylabel = null!, goldlabel = null!, beforesalegold = null!, salegold = null!;
    public Node shopsale = null!, mostpopular = null!, bestvalue = null!, goldicon = null!;

    /// <summary>The line through the old amount, as long as the amount is.</summary>
    public Sprite salestrike = null!;

    const float StrikeOverhang = 6;
    /// <summary>
    /// Stays null on the free row, which has its own button in ShopPop.
    /// </summary>
    public Button m_button = null!;
    public int itemindex;
    public bool isNoShopItem;

    public void Init(int row, bool sale)
    {
        itemindex = row;
        shopsale.Active = sale && !isNoShopItem;
        goldlabel.Active = !shopsale.Active;
        // Clears both tags, so displaymostpopular and displaybestvalue must be called after Init.
        mostpopular.Active = bestvalue.Active = false;
    }

    public void GoldSetting(int gold)
    {
        if (!isNoShopItem && gold != 0)
            goldlabel.Text = gold.Grouped();
    }

    public void SaleGoldSetting(int before, int now)
    {
        if (isNoShopItem)
            return;
        beforesalegold.Text = before.Grouped();
        salegold.Text = now.Grouped();
        // Measured after the new text is set, because the strike follows the text and not the
        // label's box. A text 80 wide gets a line of 80 + 2 * 6 = 92; the height is kept.
        var struck = beforesalegold.Layout.Bounds;
        salestrike.Node.LocalPosition = beforesalegold.Node.LocalPosition + (struck.Centre.X, struck.Centre.Y, 0);
        salestrike.Size = (struck.Width + 2 * StrikeOverhang, salestrike.Size.Y);
    }

    public void displaymostpopular() => mostpopular.Active = true;
    public void displaybestvalue() => bestvalue.Active = true;

    public void BuyCoinClick()
    {
        Sfx.Play("button_click");
        Debug.Log("BuyCoinClick  itemindex ::::::" + itemindex);
        // Rows 1 to 6 match the ProductKind values of the gold packs; the free row, 0, buys
        // nothing here.
        if (itemindex is >= 1 and <= 6)
            InAppPurchaser.Instance.BuyProduct((ProductKind)itemindex);
    }
}

/// <summary>The shop's row that removes the ads.</summary>
public sealed class Restore : Component
{
    public Node m_restorebg = null!;
    public Label pricetxt = null!;
    public int itemindex;

    public void PaySetting(string price) => pricetxt.Text = price;

    public void BuyCoinClick()
    {
        Debug.Log("itemindex ::::::" + itemindex);
        if (itemindex == 7)
            InAppPurchaser.Instance.BuyProduct(ProductKind.free_ads);
    }
}
