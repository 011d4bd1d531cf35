/*
 * Follows purchases from InAppPurchaser through the local store's sheet to the gold, boosters and
 * trucks held, the purchases recorded and the revenue lines. With Automatic set, the store answers
 * by itself; with null, the sheet waits for StoreConfirm or StoreCancel. Unfinished holds
 * purchases the store has yet to close, and these are delivered again at the next start, so
 * several tests launch twice to see that nothing is lost or granted twice. The constructor waits
 * for the store, because a purchase made before it is ready is only logged.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Starting with no gold lets the tests compare MyGold directly with what was granted, and the
    /// single truck of grade 6 gives a known garage.
    /// </summary>
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 40, Gold = 0, TruckGrades = [6] });

    public StoreTests()
    {
        game.AwaitNoPopup();
        game.StepUntil(InAppPurchaser.Instance.IsInitialized);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh at each use, because a reference kept over a new launch could belong to the
    /// earlier run.
    /// </summary>
    static InAppPurchaser Purchaser => InAppPurchaser.Instance;

    /// <summary>
    /// A file that does not exist yet counts as no revenue.
    /// </summary>
    string[] RevenueLines() => File.Exists(game.Services.Analytics.File)
        ? [.. File.ReadAllLines(game.Services.Analytics.File).Where(line => line.Contains(" revenue "))]
        : [];

    [Theory]
    [InlineData(ProductKind.gold_1)]
    [InlineData(ProductKind.gold_2)]
    [InlineData(ProductKind.gold_3)]
    [InlineData(ProductKind.gold_4)]
    [InlineData(ProductKind.gold_5)]
    [InlineData(ProductKind.gold_6)]
    public void ACoinBagPaysItsGoldOnceEvenWithTheShopClosed(ProductKind kind)
    {
        // The kind's number is also its row in the shop table: gold_1 is row 1 and gold_3 is row
        // 3.
        var gold = TableDataManager.Instance.m_ShopList[(int)kind].gold;

        Purchaser.BuyProduct(kind);
        // The second call comes while the first still waits for its answer and must be ignored:
        // one confirmation then leaves one payment, one revenue line and one purchase.
        Purchaser.BuyProduct(kind);
        game.Click("StoreConfirm");
        game.StepSeconds(1);

        Assert.Equal(gold, game.Data.MyGold);
        Assert.Single(RevenueLines());
        Assert.Single(game.Services.Store.Purchased);
        Assert.False(Purchaser.isProcessing);
    }

    [Fact]
    public void ACoinBagBoughtInTheShopIsCountedThereOnce()
    {
        Popup_Manager.Open(Popups.Shop);
        game.AwaitPopup(Popups.Shop);
        var row = Popup_Manager.INSTANCE.popup_list[Popups.Shop].FindAll<ShopItem>().Single(item => item.itemindex == 2);

        // The tap lands on the button's place on the screen, so the purchase starts from the
        // shop's own row and not from a direct call.
        game.Tap(row.m_button.Node.ScreenPosition);
        game.StepSeconds(0.2f);

        // The row and the sheet that confirms it give the table's price, though no money is taken.
        var price = TableDataManager.Instance.m_ShopList[2].price;
        Assert.Equal(price, row.paylabel.Text);
        Assert.Contains(game.Engine.Overlay.FindAll<Label>(), label => label.Node.ActiveInHierarchy && label.Text == price);
        game.Click("StoreConfirm");
        game.StepSeconds(1);

        Assert.Equal(TableDataManager.Instance.m_ShopList[2].gold, game.Data.MyGold);
        Assert.Equal(Popups.Shop, game.TopPopup);
    }

    [Fact]
    public void DuringTheSuperSaleACoinBagPaysItsSaleGold()
    {
        TimeManager.Instance.supersaletimechk = true;
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        Purchaser.BuyProduct(ProductKind.gold_3);
        game.StepSeconds(1);
        Assert.Equal(TableDataManager.Instance.m_ShopList[3].salegold, game.Data.MyGold);
    }

    [Theory]
    [InlineData(LocalStore.Answer.Cancel)]
    [InlineData(LocalStore.Answer.Fail)]
    public void ACancelledOrFailedPurchaseGrantsNothingAndLetsTheNextOneStart(LocalStore.Answer answer)
    {
        game.Services.Store.Automatic = answer;
        foreach (var kind in Enum.GetValues<ProductKind>())
        {
            Purchaser.BuyProduct(kind);
            game.StepSeconds(1);
        }
        Assert.Equal(0, game.Data.MyGold);
        Assert.False(game.Data.AdsFreeChk);
        Assert.Equal([6], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
        Assert.Empty(RevenueLines());

        // Back to null, so the sheet waits and is cancelled by hand. It can only open if the
        // refusals above left the purchaser free.
        game.Services.Store.Automatic = null;
        Purchaser.BuyProduct(ProductKind.gold_1);
        game.Click("StoreCancel");
        game.StepSeconds(1);
        Assert.False(Purchaser.isProcessing);
        Assert.Equal(0, game.Data.MyGold);
    }

    [Fact]
    public void AdRemovalTakesTheBannersAwayAndClosesItsOfferOnly()
    {
        // The banners are set up before the purchase, so that it has something to take away.
        AdMob_Manager.Instance.Init_Banner();
        AdMob_Manager.Instance.AdMob_Banner_Show();
        Popup_Manager.Open(Popups.AdFree);
        game.AwaitPopup(Popups.AdFree);

        game.Click("BuyNoAds");
        game.Click("StoreConfirm");
        game.AwaitNoPopup();

        Assert.True(game.Data.AdsFreeChk);
        Assert.Equal(1, SecurityPlayerPrefs.GetInt("addfreechk"));
        Assert.False(AdMob_Manager.Instance.HasBanner(BannerSlot.Top));
        Assert.False(AdMob_Manager.Instance.HasBanner(BannerSlot.Result));
        Assert.False(game.Banners.IsShowing(BannerSlot.Top));
        // Asking for the result banner after the purchase must bring nothing up either.
        AdMob_Manager.Instance.AdMob_Reulst_Show();
        Assert.False(game.Banners.IsShowing(BannerSlot.Result));
    }

    [Theory]
    [InlineData(0, LocalStore.Answer.Confirm)]
    [InlineData(1, LocalStore.Answer.Confirm)]
    [InlineData(2, LocalStore.Answer.Confirm)]
    [InlineData(3, LocalStore.Answer.Confirm)]
    [InlineData(2, LocalStore.Answer.Cancel)]
    [InlineData(3, LocalStore.Answer.Fail)]
    public void APackageGrantsItsGoldAndBoostersOnceAndNothingWhenNotPaid(int package, LocalStore.Answer answer)
    {
        // The booster counts are copied, since the live ones change with the purchase and would
        // then be compared with themselves.
        var (gold, boosters) = (game.Data.MyGold, game.Data.MyItemCnt.ToArray());
        var row = TableDataManager.Instance.m_packageitem[package];
        game.Services.Store.Automatic = answer;

        // The package kinds follow one another, so package_1 + 2 is package_3, whose contents are
        // in row 2 of the package table.
        Purchaser.BuyProduct(ProductKind.package_1 + package);
        game.StepSeconds(2);

        var paid = answer == LocalStore.Answer.Confirm;
        Assert.Equal(gold + (paid ? row.glodcnt : 0), game.Data.MyGold);
        Assert.All(Enumerable.Range(0, GameData.BoosterKinds), kind => Assert.Equal(boosters[kind] + (paid ? row.itemcnt : 0), game.Data.MyItemCnt[kind]));
        Assert.Equal(game.Data.MyGold, SecurityPlayerPrefs.GetInt("MyGold"));
    }

    /// <summary>A kill is a start on the profile as it stands, with nothing of the last run finished.</summary>
    void KillAndStart()
    {
        game.Launch();
        game.StepUntil(InAppPurchaser.Instance.IsInitialized);
        game.StepSeconds(1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_killed_before_its_answer_or_before_it_is_finished_is_granted_once_at_the_next_start(bool grantStored)
    {
        var gold = TableDataManager.Instance.m_ShopList[1].gold;
        Purchaser.BuyProduct(ProductKind.gold_1);
        game.Click("StoreConfirm");
        // These are the two points at which the run is cut off: after the gold has been granted
        // but before the purchase is finished, or 0.2 seconds after the confirmation, when nothing
        // has been granted yet.
        if (grantStored)
            game.StepUntil(() => game.Data.MyGold == gold, 1);
        else
            game.StepSeconds(0.2f);
        Assert.Equal(grantStored ? gold : 0, game.Data.MyGold);
        // In both cases the store still holds the purchase, which is what lets the next start
        // deliver it.
        Assert.Equal("velmira.coin.1", Assert.Single(game.Services.Store.Unfinished).ProductId);

        KillAndStart();
        Assert.Equal(gold, game.Data.MyGold);
        Assert.Empty(game.Services.Store.Unfinished);
        // The map's counter reaches the full amount only after the coins have flown and the
        // counting has ended, so its text is read after both.
        game.StepUntil(() => !WorldMapUI.instance.dailyrewardgold.ActiveInHierarchy && !WorldMapUI.instance.IsCounting);
        Assert.Equal(gold.Grouped(), WorldMapUI.instance.MyGold.Text);
        // One more start shows that a finished purchase is not delivered again.
        KillAndStart();
        Assert.Equal(gold, game.Data.MyGold);
        Assert.Equal(gold, game.Data.BoughtGold);
        Assert.Single(game.Data.Purchases);
        Assert.Single(RevenueLines());
    }

    [Theory]
    [InlineData(ProductKind.gold_6)]
    [InlineData(ProductKind.package_2)]
    [InlineData(ProductKind.gold_21)]
    [InlineData(ProductKind.free_ads)]
    public void Every_product_delivered_again_at_start_up_grants_what_it_grants_uninterrupted(ProductKind kind)
    {
        // The order is fixed as gold, boosters and number of trucks, so two snapshots can be
        // subtracted place by place.
        int[] Held() => [game.Data.MyGold, .. game.Data.MyItemCnt, game.Data.MyFoodTruckData.gradelist.Count];
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        var before = Held();
        Purchaser.BuyProduct(kind);
        // The wait is kept short so that the run ends before the purchase has gone through, and
        // KillAndStart then has it delivered again.
        game.StepSeconds(0.2f);
        KillAndStart();
        var redelivered = Held();
        // Ad removal changes nothing that Held counts, so it is checked by its own flag, which
        // must also stay off for the other products.
        Assert.True(game.Data.AdsFreeChk == (kind == ProductKind.free_ads));

        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        Purchaser.BuyProduct(kind);
        game.StepSeconds(2);
        // The gain of the redelivered purchase is compared with that of the undisturbed one:
        // holdings of 0, 500 and 1000 gold would give 500 both times.
        var uninterrupted = Held();

        // Gold, each booster and the number of trucks.
        Assert.Equal(uninterrupted.Zip(redelivered, (after, then) => after - then), redelivered.Zip(before, (after, then) => after - then));
        Assert.Equal(2, game.Data.Purchases.Count);
    }

    [Fact]
    public void While_the_progress_cannot_be_written_the_store_keeps_the_purchase_and_a_kill_then_loses_nothing()
    {
        // Declared before the driver, so the folder is disposed after it and outlives the game
        // that writes there.
        using var folder = new ScratchFolder();
        using var killed = new GameDriver { StoredIn = new PreferencesFile(folder.Path, (_, _) => { }) };
        killed.Launch(new Progress { StagesCleared = 40, Gold = 0 });
        killed.StepUntil(() => InAppPurchaser.Instance.IsInitialized());
        // A directory now stands where the preferences would write their new file, so that file
        // cannot be created and saving fails until the directory is deleted.
        var obstacle = Directory.CreateDirectory(folder[PreferencesFile.Name + ".new"]);
        killed.Services.Store.Automatic = LocalStore.Answer.Confirm;

        InAppPurchaser.Instance.BuyProduct(ProductKind.package_1);
        killed.StepSeconds(3);
        // The purchase must stay with the store for as long as its grant has not been saved.
        Assert.Single(killed.Services.Store.Unfinished);

        obstacle.Delete();
        // A new PreferencesFile on the same folder carries over only what reached the disk, as
        // after a real kill.
        killed.StoredIn = new PreferencesFile(folder.Path, (_, _) => { });
        killed.Launch();
        killed.StepSeconds(2);
        var package = TableDataManager.Instance.m_packageitem[0];
        Assert.Equal(package.glodcnt, killed.Data.MyGold);
        // The player starts with three boosters of each kind, and the package adds its count to
        // each: a count of 2 would give 5.
        Assert.Equal([3 + package.itemcnt, 3 + package.itemcnt, 3 + package.itemcnt], killed.Data.MyItemCnt);
        Assert.Empty(killed.Services.Store.Unfinished);
    }

    [Fact]
    public void EachProductReportsItsRevenueAndAnUnknownOneNone()
    {
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        foreach (var kind in (ProductKind[])[ProductKind.free_ads, ProductKind.package_1, ProductKind.gold_21, ProductKind.package_4])
        {
            Purchaser.BuyProduct(kind);
            game.StepSeconds(1);
        }
        // This purchase skips the sheet and goes straight to processing with an id that is not a
        // known product. It must add neither a fifth revenue line nor any gold.
        Purchaser.ProcessPurchase(new StorePurchase("velmira.coin.99", "forged"));

        // The first two words of a line are skipped and the next three kept: currency, amount and
        // label.
        Assert.Equal(
            ["KRW 2200 ads.free.0", "KRW 2200 package_2200", "KRW 5500 supersale", "KRW 110000 package4_110000"],
            RevenueLines().Select(line => string.Join(' ', line.Split(' ')[2..5])));
        var packages = TableDataManager.Instance.m_packageitem;
        // The gold comes from the truck offer's bonus and the two packages; ad removal adds none.
        Assert.Equal(FoodTruckSalePop.BonusGold + packages[0].glodcnt + packages[3].glodcnt, game.Data.MyGold);
    }

    [Fact]
    public void BeforeTheStoreAnswersPricesAreNullAndPurchasesOnlyLog()
    {
        // A second game is launched and not stepped, so its store has not answered yet.
        // InAppPurchaser.Instance is now the one of this later launch.
        using var early = new GameDriver();
        early.Launch(new Progress());
        Assert.Equal("null", InAppPurchaser.Instance.LocalePrice(ProductKind.free_ads));
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_1);
        Assert.False(InAppPurchaser.Instance.isProcessing);
        Assert.Contains(early.Log, line => line.Text == "BuyProductID FAIL. Not initialized.");
    }

    /// <summary>
    /// The query runs when it is enumerated, so it must be read after the sheet has opened. The
    /// path filter keeps out texts from other overlay nodes.
    /// </summary>
    IEnumerable<string> SheetTexts() => game.Engine.Overlay.FindAll<Label>()
        .Where(label => label.Node.ActiveInHierarchy && label.Node.Path.Contains("Store")).Select(label => label.Text);

    public static TheoryData<ProductKind, bool> Listings => new()
    {
        { ProductKind.gold_2, false },
        { ProductKind.gold_5, true },
        { ProductKind.package_1, false },
        { ProductKind.gold_21, false },
        { ProductKind.free_ads, false },
    };

    [Theory]
    [MemberData(nameof(Listings))]
    public void The_store_sheet_says_what_is_bought_and_what_it_gives(ProductKind kind, bool sale)
    {
        TimeManager.Instance.supersaletimechk = sale;
        var tables = TableDataManager.Instance;
        // A truck offer is named after its truck and shows its bonus, ad removal has two texts and
        // no amount, and a package shows both gold and boosters. The remaining kinds are coin
        // bags, whose amount depends on the sale flag: gold_5 is listed with the sale on and so
        // expects its salegold.
        string[] expected = kind switch
        {
            ProductKind.gold_21 => [CarPortTruck.TitleOf(FoodTruckSalePop.OfferedGrade), "+" + FoodTruckSalePop.BonusGold.Grouped()],
            ProductKind.free_ads => [Texts.Get(2), Texts.Get(3)],
            ProductKind.package_1 => [Texts.Get(200), "+" + tables.m_packageitem[0].glodcnt.Grouped(), "×" + tables.m_packageitem[0].itemcnt],
            _ => [Texts.Get(494), "+" + (sale ? tables.m_ShopList[(int)kind].salegold : tables.m_ShopList[(int)kind].gold).Grouped()],
        };

        Purchaser.BuyProduct(kind);
        game.StepSeconds(0.3f);

        var shown = SheetTexts().ToList();
        Assert.All(expected, text => Assert.Contains(text, shown));
        Assert.Contains(InAppPurchaser.TablePrice(InAppPurchaser.GetProductId(kind)), shown);
    }

    [Fact]
    public void A_coin_bag_bought_in_the_shop_flies_from_its_row_before_the_counter_counts_it_up()
    {
        Popup_Manager.Open(Popups.Shop);
        game.AwaitPopup(Popups.Shop);
        var shop = Popup_Manager.INSTANCE.popup_list[Popups.Shop];
        var counter = Popup_Manager.Logic<ShopPop>().Counter;
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;

        Purchaser.BuyProduct(ProductKind.gold_1);
        var flight = shop.FindAll<dailyrewardgoldani>().Single();
        game.StepUntil(() => flight.Node.ActiveInHierarchy, 2);
        // While the coins are in the air the counter must still read zero and stand still; it
        // starts to count only afterwards.
        Assert.Equal("0", counter.Node.Get<Label>()!.Text);
        Assert.False(counter.IsCounting);

        game.StepUntil(() => counter.IsCounting, 2);
        game.StepUntil(() => !counter.IsCounting, 2);
        Assert.Equal(TableDataManager.Instance.m_ShopList[1].gold.Grouped(), counter.Node.Get<Label>()!.Text);
    }

    [Fact]
    public void A_package_bought_on_the_map_flies_its_gold_into_the_counter()
    {
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        Purchaser.BuyProduct(ProductKind.package_1);
        game.StepUntil(() => WorldMapUI.instance.dailyrewardgold.ActiveInHierarchy, 2);
        Assert.Equal("0", WorldMapUI.instance.MyGold.Text);

        // Touch being allowed again marks the end of the flight and the count, so the counter's
        // text is final from here on.
        game.StepUntil(() => GameManager.Instance.m_isTouch, 4);
        Assert.Equal(TableDataManager.Instance.m_packageitem[0].glodcnt.Grouped(), WorldMapUI.instance.MyGold.Text);
    }
}
