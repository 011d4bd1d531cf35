/*
 * Saves progress into a cloud folder and loads it back through GPGS_Manager, checking what a load
 * takes over, what it refuses and which purchases it keeps. Player launches a game on the test's
 * own folder, Request starts a save or a load, and Notice reads the popup that answers. A load
 * that is accepted has two steps, a question showing both sides and then the result, and Load goes
 * through both. The merging of purchases is also tested without popups, by calling Parse and
 * KeepPurchases on records that Side builds.
 */
using System.Globalization;
using System.Text;
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's copy. Games started in
    /// turn within one test share the folder, which is how progress passes between profiles.
    /// </summary>
    readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("marrowdeen-cloud-");

    public void Dispose() => cloud.Delete(recursive: true);

    GameDriver Player(Progress progress)
    {
        var game = new GameDriver { Settings = Settings.Offline with { CloudFolder = cloud.FullName } }.Launch(progress);
        game.AwaitNoPopup();

        // The sign-in that the start-up asks for has been declined, as the driver's player does.
        game.StepSeconds(0.5f);
        // Set only after the wait, so that the start-up's own sign-in request has already been
        // declined. From here a save or load signs in without a prompt.
        game.Services.Games.AutomaticSignIn = true;
        return game;
    }

    /// <summary>
    /// Waits for the notice popup and gives its first label that is neither text 190 nor text 400,
    /// which would otherwise be taken for the message. Throws if there is no other label.
    /// </summary>
    static string Notice(GameDriver game)
    {
        game.AwaitPopup(Popups.Notice);
        return Popup_Manager.INSTANCE.popup_list[Popups.Notice].FindAll<Label>().Select(label => label.Text)
            .First(text => text != Texts.Get(190) && text != Texts.Get(400));
    }

    /// <summary>
    /// Only starts the work; the outcome arrives in a popup during later steps, so callers go on
    /// with Notice or Load.
    /// </summary>
    static void Request(SaveGameType type) => GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SaveName, type, true, LoadingType.Circle);

    /// <summary>Asks for the copy, says yes to the question that shows both sides, and gives the notice that follows.</summary>
    static string Load(GameDriver game)
    {
        Request(SaveGameType.Load);
        Assert.StartsWith(Texts.Get(194), Notice(game));
        game.Click("ButtonClick");
        // The question and the result use the same popup, so the question needs time to close;
        // without this wait Notice could read it a second time.
        game.StepSeconds(0.5f);
        return Notice(game);
    }

    /// <summary>
    /// Puts a hand-written record where a load looks for the copy, so a test can leave out fields
    /// that a real save would write.
    /// </summary>
    void WriteCopy(string json) => File.WriteAllText(Path.Combine(cloud.FullName, GPGS_Manager.SaveName + ".json"), json);

    [Fact]
    public void ProgressSavedFromOneProfileLoadsIntoAnother()
    {
        using (var first = Player(new Progress { StagesCleared = 57, Gold = 12345, Boosters = 7, TruckGrades = [3, 11, 11, 0] }))
        {
            Request(SaveGameType.Save);
            Assert.Equal(Texts.Get(192), Notice(first));
        }

        using var second = Player(new Progress { StagesCleared = 2, Gold = 10, TruckGrades = [1] });
        Assert.Equal(Texts.Get(195), Load(second));
        AssertProgress(second);
        // The grades hold a repeated 11 and a 0 out of order, so a load that sorted the trucks,
        // merged equal ones or dropped the lowest would fail.
        Assert.Equal([3, 11, 11, 0], CarPortManager.Instance.m_MyFoodTruckList.Select(view => view.m_Item!.grade));

        // A launch without new progress reads what was stored, which proves that the load was
        // saved and not just held in memory.
        second.Launch();
        AssertProgress(second);

        static void AssertProgress(GameDriver game)
        {
            Assert.Equal(12345, game.Data.MyGold);
            Assert.Equal(57, game.Data.CurrentStage);
            Assert.Equal([7, 7, 7], game.Data.MyItemCnt);
            // Stars are not part of the given progress; the expected total is summed from what
            // StarsOf gives for stages 1 to 57.
            Assert.Equal(Enumerable.Range(1, 57).Sum(Progress.StarsOf), game.Data.MyStar);
            Assert.Equal(11, game.Data.MyFoodTruckData.m_MyFoodTruckGrade);
            Assert.Equal([3, 11, 11, 0], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
        }
    }

    /// <summary>
    /// The copies fail in their form: empty, not JSON, an array at the top, booster counts missing
    /// or only two of them, truck lists of unequal length, and text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a saved game")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"MyGold\": 5}")]
    [InlineData("{\"MyGold\": 5, \"MyItemCnt\": [1, 2]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"TruckIndex\": [0, 1], \"TruckGrade\": [4]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"MyGold\": \"lots\"}")]
    public void ACopyThatIsNoValidRecordChangesNothing(string copy)
    {
        using var game = Player(new Progress { StagesCleared = 9, Gold = 777, TruckGrades = [2, 5] });
        File.WriteAllBytes(Path.Combine(cloud.FullName, GPGS_Manager.SaveName + ".json"), Encoding.UTF8.GetBytes(copy));

        Request(SaveGameType.Load);

        // The first notice is already the error, so a broken copy is refused before the question
        // is asked.
        Assert.Equal(Texts.Get(196) + "1022", Notice(game));
        Assert.Equal(777, game.Data.MyGold);
        Assert.Equal(9, game.Data.CurrentStage);
        game.Launch();
        Assert.Equal(777, game.Data.MyGold);
        Assert.Equal([2, 5], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
    }

    /// <summary>
    /// These copies have a readable form but hold a value that is not accepted. For example,
    /// 2147483600 still fits an int, being 47 below the largest, so its refusal comes from a range
    /// check and not from the parsing.
    /// </summary>
    [Theory]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"MyGold\": 2147483600}")]
    [InlineData("{\"MyItemCnt\": [999999999, 2, 3]}")]
    [InlineData("{\"MyItemCnt\": [1, -2, 3]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"TruckIndex\": [0], \"TruckGrade\": [30]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"BestStartData\": \"3342\"}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"CurrentStage\": -1}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"MyStar\": 2000000000}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"BoughtGold\": -5}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"BoughtTrucks\": [{\"truckgrade\": 30, \"boughtat\": 1}]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"BoughtTrucks\": [null]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"Purchases\": [{\"transaction\": \"t.1\", \"gold\": -5, \"boosters\": [0, 0, 0]}]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"Purchases\": [{\"transaction\": \"t.1\", \"gold\": 5, \"boosters\": [0, 0]}]}")]
    [InlineData("{\"MyItemCnt\": [1, 2, 3], \"Purchases\": [null]}")]
    public void ACopyWithAValueOutOfRangeIsRefusedAndSaysSo(string copy)
    {
        using var game = Player(new Progress { StagesCleared = 9, Gold = 777, Boosters = 4 });
        WriteCopy(copy);

        Request(SaveGameType.Load);

        // Makes sure that the two refusals have different texts; if they were equal, the next
        // check could not tell a bad value from a broken copy.
        Assert.NotEqual(Texts.Get(196) + "1022", Texts.Get(524));
        Assert.Equal(Texts.Get(524), Notice(game));
        game.Launch();
        Assert.Equal((777, 9), (game.Data.MyGold, game.Data.CurrentStage));
        Assert.Equal([4, 4, 4], game.Data.MyItemCnt);
    }

    [Fact]
    public void AnOlderCopyKeepsWhatWasBoughtSinceAndTheQuestionShowsBothSides()
    {
        using var game = Player(new Progress { StagesCleared = 30, Gold = 1000, Boosters = 2 });
        Request(SaveGameType.Save);
        Assert.Equal(Texts.Get(192), Notice(game));
        game.Click("ButtonClick");
        game.AwaitNoPopup();

        // Sets the copy's date apart from the present one, so the question can be checked for
        // showing the time of the save.
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.StepUntil(InAppPurchaser.Instance.IsInitialized);
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        foreach (var kind in (ProductKind[])[ProductKind.free_ads, ProductKind.package_2, ProductKind.gold_2])
        {
            InAppPurchaser.Instance.BuyProduct(kind);
            game.StepSeconds(2);
        }
        game.Data.AddGold(40);
        game.Data.AddBoosters(1, 5);
        // The start of 1000 and the 40 added as earned are taken off, which leaves only the gold
        // that came from purchases. The check below makes sure that this is more than zero, or the
        // test would prove nothing.
        var (bought, boosters) = (game.Data.MyGold - 1040, TableDataManager.Instance.m_packageitem[1].itemcnt);
        Assert.True(bought > 0 && game.Data is { AdsFreeChk: true, Packageitem2buychk: true });
        game.AwaitNoPopup();

        Request(SaveGameType.Load);
        var question = Notice(game).Split('\n');
        var saved = (game.Clock.Now - TimeSpan.FromHours(3)).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Texts.Get(520), saved, 30, "1,000"), question);
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Texts.Get(521), 30, game.Data.MyGold.Grouped()), question);
        game.Click("ButtonClick");
        game.StepSeconds(0.5f);
        Assert.Equal(Texts.Get(195), Notice(game));

        // Only what was earned since the copy goes back with it.
        for (var launch = 0; launch < 2; launch++)
        {
            Assert.Equal(1000 + bought, game.Data.MyGold);
            // Each kind has the 2 from the copy and the package's count; the 5 of one kind added
            // by AddBoosters are gone. The first pass looks at the state after the load, the
            // second at the state after a restart.
            Assert.Equal([2 + boosters, 2 + boosters, 2 + boosters], game.Data.MyItemCnt);
            Assert.True(game.Data is { AdsFreeChk: true, Packageitem2buychk: true });
            game.Launch();
        }
    }

    [Fact]
    public void AnOlderCopyKeepsTheSaleTrucksBoughtSinceOnceAndTheSaleStaysBought()
    {
        using var game = Player(new Progress { StagesCleared = 30, Gold = 1000, TruckGrades = [10, 3] });
        game.StepUntil(InAppPurchaser.Instance.IsInitialized);
        game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        void BuySale()
        {
            // The sale has to be running before its product is bought, and a purchase ends it, so
            // each call opens it anew through both the timer and the flag.
            TimeManager.Instance.SetSaleTimer(TimeManager.TruckSaleTimer);
            TimeManager.Instance.trucksaletimechk = true;
            InAppPurchaser.Instance.BuyProduct(ProductKind.gold_21);
            game.StepSeconds(2);
            game.AwaitNoPopup();
        }

        BuySale();
        Request(SaveGameType.Save);
        Assert.Equal(Texts.Get(192), Notice(game));
        game.Click("ButtonClick");
        game.AwaitNoPopup();

        // After the copy a second sale truck is bought and a truck earned; only the bought one goes back with it.
        game.Clock.Advance(TimeSpan.FromHours(3));
        BuySale();
        CarPortManager.Instance.AddFoodTruck(5);
        // Each sale adds a truck of grade 9 at the end of the list, and the 5 is the earned one.
        // The copy holds only the first 9.
        Assert.Equal([10, 3, 9, 9, 5], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));

        Assert.Equal(Texts.Get(195), Load(game));
        Assert.Equal([10, 3, 9, 9], CarPortManager.Instance.m_MyFoodTruckList.Select(view => view.m_Item!.grade));

        // The copy that now holds both is saved and loaded again, and nothing comes twice.
        game.Click("ButtonClick");
        game.AwaitNoPopup();
        // This save writes the merged state, so the load after it meets the same two sale trucks
        // on both sides and must match them instead of adding them.
        Request(SaveGameType.Save);
        Assert.Equal(Texts.Get(192), Notice(game));
        game.Click("ButtonClick");
        game.AwaitNoPopup();
        Assert.Equal(Texts.Get(195), Load(game));

        for (var launch = 0; launch < 2; launch++)
        {
            Assert.Equal([10, 3, 9, 9], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
            Assert.Equal(10, game.Data.MyFoodTruckData.m_MyFoodTruckGrade);
            Assert.Equal(1000 + 2 * FoodTruckSalePop.BonusGold, game.Data.MyGold);
            // Loading must not open the sale again, so both the stored time and the running flag
            // have to stay cleared.
            Assert.Equal(0, SecurityPlayerPrefs.GetLong("TruckSaleTime"));
            Assert.False(TimeManager.Instance.trucksaletimechk);
            game.Launch();
        }
    }

    // Three purchases with the gold and boosters each gave.
    static readonly Dictionary<string, (int Gold, int[] Boosters)> Bought = new()
    {
        ["p"] = (1000, [1, 0, 0]),
        ["q"] = (500, [0, 2, 0]),
        ["r"] = (200, [0, 0, 3]),
    };

    /// <summary>
    /// One side's progress as JSON: 100 gold earned and the purchases, those in <paramref name="ledger"/> named in it
    /// and those in <paramref name="before"/> counted in the totals only, as ones from before the ledger; with a null
    /// ledger the record has none, as an old copy.
    /// </summary>
    static string Side(string? ledger, string before = "")
    {
        // Each letter names one purchase. Side("p", "q") gives totals of 1500 gold and boosters
        // [1, 2, 0], MyGold of 1600 with the 100 earned, and a ledger with t.p alone.
        var all = (ledger ?? "") + before;
        var totals = (Gold: all.Sum(name => Bought[name.ToString()].Gold), Boosters: Enumerable.Range(0, 3).Select(kind => all.Sum(name => Bought[name.ToString()].Boosters[kind])).ToList());
        var fields = new Dictionary<string, object>
        {
            [nameof(GameData.MyGold)] = 100 + totals.Gold,
            [nameof(GameData.MyItemCnt)] = totals.Boosters,
            [nameof(GameData.BoughtGold)] = totals.Gold,
            [nameof(GameData.BoughtBoosters)] = totals.Boosters,
        };
        // An empty ledger still writes an empty list, while null leaves the field out. That
        // difference is what marks an old copy.
        if (ledger is not null)
            fields[nameof(GameData.Purchases)] = ledger.Select(name => new { transaction = "t." + name, gold = Bought[name.ToString()].Gold, boosters = Bought[name.ToString()].Boosters });
        return System.Text.Json.JsonSerializer.Serialize(fields);
    }

    /// <summary>
    /// In the case with p and q here and r and q in the copy, no ledger names q, yet both totals
    /// hold it. Adding the totals would give 100 + 1500 + 700 = 2300 gold; counting q once gives
    /// the expected 1800.
    /// </summary>
    public static TheoryData<string, string, string, string?, string, string> Ledgers => new()
    {
        // Case, this side's ledger and purchases from before it, the copy's likewise (null: an old copy), and what each
        // is to be counted once in the end.
        { "bought only here since the copy", "p", "", "", "", "p" },
        { "bought only on the other side", "", "", "q", "", "q" },
        { "bought on both sides", "p", "", "q", "", "pq" },
        { "the same purchase on both through an earlier sync", "p", "", "p", "", "p" },
        { "that one and a new one on each side", "pr", "", "pq", "", "pqr" },
        { "before the ledger and synced, and one since on each side", "p", "q", "r", "q", "pqr" },
        { "an old copy, bought here since", "p", "", null, "", "p" },
        { "an old copy, bought before the ledger and synced, and here since", "p", "q", null, "q", "pq" },
        { "an old copy that an older game saved after taking this side's purchase", "p", "", null, "p", "p" },
    };

    [Theory]
    [MemberData(nameof(Ledgers))]
    public void A_load_counts_each_purchase_once_whichever_side_has_it(string _, string here, string hereBefore, string? copy, string copyBefore, string once)
    {
        using var game = new GameDriver().Launch(new Progress());
        var current = GPGS_Manager.Parse(Encoding.UTF8.GetBytes(Side(here, hereBefore)))!;
        var loaded = GPGS_Manager.Parse(Encoding.UTF8.GetBytes(Side(copy, copyBefore)))!;
        // Built with no ledger because only its totals are compared; the ledger is checked on its
        // own against the names from both sides.
        var expected = GPGS_Manager.Parse(Encoding.UTF8.GetBytes(Side(null, once)))!;

        // Loaded twice over, as after a save of the result and a load of it, and nothing comes twice.
        for (var load = 0; load < 2; load++)
        {
            // Changes the loaded record in place, so the second pass merges into the result of the
            // first and must leave it as it is.
            loaded.KeepPurchases(current);
            Assert.Equal((expected.MyGold, expected.BoughtGold), (loaded.MyGold, loaded.BoughtGold));
            Assert.Equal(expected.MyItemCnt, loaded.MyItemCnt);
            Assert.Equal(expected.BoughtBoosters, loaded.BoughtBoosters);
            // The ledger ends as the union of both: "pr" here and "pq" in the copy give t.p, t.q
            // and t.r. Purchases from before the ledger get no entry. Both lists are sorted, so
            // their order does not matter.
            Assert.Equal((copy ?? "").Union(here).Select(name => "t." + name).Order(), loaded.Purchases.Select(purchase => purchase.transaction).Order());
        }
    }

    [Fact]
    public void Gold_bought_on_two_devices_is_kept_from_both_through_the_copy_and_a_restart()
    {
        using var game = Player(new Progress { StagesCleared = 30, Gold = 1000 });
        // Holds on to the first device's storage, so the same driver can play the other device and
        // then come back to this one.
        var deviceA = game.Preferences;
        var coins = TableDataManager.Instance.m_ShopList;
        // Launches the game on the given storage. Without fresh progress it goes on from what that
        // device has stored, which is how the first device returns with its own state. The
        // automatic answers are set again after each launch, once the start-up is over.
        void Start(IPreferences device, Progress? fresh = null)
        {
            game.StoredIn = device;
            (fresh is null ? game.Launch() : game.Launch(fresh)).AwaitNoPopup();
            game.StepSeconds(0.5f);
            game.Services.Games.AutomaticSignIn = true;
            game.StepUntil(InAppPurchaser.Instance.IsInitialized);
            game.Services.Store.Automatic = LocalStore.Answer.Confirm;
        }
        void Buy(ProductKind kind)
        {
            InAppPurchaser.Instance.BuyProduct(kind);
            game.StepSeconds(2);
            game.AwaitNoPopup();
        }
        void Save()
        {
            Request(SaveGameType.Save);
            Assert.Equal(Texts.Get(192), Notice(game));
            game.Click("ButtonClick");
            game.AwaitNoPopup();
        }

        Save();
        // The other device takes the copy, buys the second bag and saves; this one buys the first bag meanwhile.
        Start(new MemoryPreferences(), new Progress { StagesCleared = 2 });
        Assert.Equal(Texts.Get(195), Load(game));
        game.Click("ButtonClick");
        game.AwaitNoPopup();
        Buy(ProductKind.gold_2);
        Save();
        Start(deviceA);
        // This device has not loaded since the other one saved, so now each side has a purchase
        // that the other lacks.
        Buy(ProductKind.gold_1);

        Assert.Equal(Texts.Get(195), Load(game));
        for (var launch = 0; launch < 2; launch++)
        {
            // The shared start of 1000 and one bag from each device, both after the load and after
            // a restart.
            Assert.Equal(1000 + coins[1].gold + coins[2].gold, game.Data.MyGold);
            Assert.Equal(2, game.Data.Purchases.Count);
            game.Launch();
        }
    }

    [Fact]
    public void AnOldCopyWithoutDateOrLedgerIsAskedAboutAsUndated()
    {
        using var game = Player(new Progress { StagesCleared = 9, Gold = 5 });
        WriteCopy("{\"MyGold\": 50, \"MyItemCnt\": [1, 2, 3], \"CurrentStage\": 4}");
        Request(SaveGameType.Load);
        // Text 522 takes the place of the date, followed by the copy's stage 4 and gold 50.
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Texts.Get(520), Texts.Get(522), 4, "50"), Notice(game).Split('\n'));
    }

    [Fact]
    public void ACopyWithNoTrucksGetsTheStartingTruck()
    {
        using var game = Player(new Progress { StagesCleared = 9, TruckGrades = [2, 5] });
        WriteCopy("{\"MyGold\": 50, \"MyItemCnt\": [1, 2, 3], \"CurrentStage\": 4}");

        Assert.Equal(Texts.Get(195), Load(game));
        Assert.Equal(50, game.Data.MyGold);
        // The copy names no trucks, so the profile's 2 and 5 are not kept: one truck of grade 0
        // replaces them, in the stored data and in the car port's list.
        Assert.Equal([0], game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
        Assert.Single(CarPortManager.Instance.m_MyFoodTruckList);
    }

    [Fact]
    public void ASaveAsksForASignInFirstAndAFailedOneShowsNothing()
    {
        using var game = Player(new Progress { StagesCleared = 9 });
        // Takes back the automatic answer that Player set, so the sign-in prompt opens and the
        // test can press its buttons.
        game.Services.Games.AutomaticSignIn = null;

        Request(SaveGameType.Save);
        game.Click("SignInCancel");
        game.StepSeconds(2);
        Assert.Null(game.TopPopup);
        // A cancelled sign-in must end the save before anything reaches the folder, and without a
        // notice.
        Assert.False(File.Exists(Path.Combine(cloud.FullName, GPGS_Manager.SaveName + ".json")));

        Request(SaveGameType.Save);
        game.Click("SignInConfirm");
        // There was only one request, so the save has to go on by itself once the sign-in is
        // confirmed.
        Assert.Equal(Texts.Get(192), Notice(game));
        Assert.True(game.Data.LoginChk);
    }

    [Theory]
    [InlineData(SaveGameType.Save, "1011")]
    [InlineData(SaveGameType.Load, "1021")]
    public void ACloudThatCannotBeOpenedSaysSoWithItsCode(SaveGameType type, string code)
    {
        using var game = Player(new Progress { StagesCleared = 9, Gold = 5 });
        game.Services.Games.FailsToOpen = true;
        Request(type);
        // The code closes the message and tells a failed save from a failed load, so only the end
        // of the text is compared.
        Assert.EndsWith(code, Notice(game));
        Assert.Equal(5, game.Data.MyGold);
    }
}
