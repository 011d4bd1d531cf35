using System.Text.Json.Serialization;

namespace Marrowdeen;

/// <summary>
/// The saved progress in memory; the fields' names and order are the format of the cloud copy. Read the fields freely,
/// and alter them through <see cref="Change"/> and its shorthands, which also store them.
/// </summary>
public sealed partial class GameData
{
    public const int BoosterKinds = 3;

    [JsonIgnore]
    public Dictionary<int, int> BestStars = [];

    /// <summary>The best stars as a digit for each stage, which is how they travel in the cloud copy.</summary>
    public string BestStartData = "";

    public int MyGold;
    public int MyStar;

    [JsonIgnore]
    public myfoodtruckdata MyFoodTruckData = new();

    // The truck collection as it travels in the cloud copy.
    public int MyTruckGrade;
    public List<int> TruckIndex = [];
    public List<int> TruckGrade = [];

    /// <summary>True for the whole of the first run.</summary>
    public bool GamePlayFirst;

    /// <summary>Hammers, bombs and lightnings.</summary>
    public List<int> MyItemCnt = [0, 0, 0];

    public bool LoginChk;

    /// <summary>The day of the month that the three claimed windows belong to.</summary>
    public int HotTimeDay;

    public bool HotTimeHour1, HotTimeHour2, HotTimeHour3;
    public int AdsFreeDisplayCnt;
    public bool AdsFreeChk;
    public bool RateRecodeChk;
    public int RateStageIndex;
    public bool BeforeSuperSale;
    public int NowMissionLevel;
    public bool TruckTutorialChk;

    // How many achievements of each series have been reported.
    public int NowClearStageIndex, NowMyBestTruckIndex, NowMyStarIndex, NowComboIndex, NowClearPointIndex;

    public int MyBestScore;
    public bool Bg_Snd, Effect_Snd;
    public int Notification;
    public int CurrentPart;

    /// <summary>The number of stages cleared.</summary>
    public int CurrentStage;

    public int FreeRewardnowindex;
    public bool Packageitem1buychk, Packageitem2buychk, Packageitem3buychk, Packageitem4buychk;
    public bool sharechk;

    /// <summary>Whether each booster is still locked.</summary>
    public bool[] CashItemCover = [true, true, true];

    [JsonIgnore]
    public string sd_key = "SSD_";

    // What was paid for with money over the whole game. Earned and bought gold look alike, and only a purchase can't
    // be earned back, so a copy that is older than the progress it replaces is given what was bought since.
    public int BoughtGold;
    public List<int> BoughtBoosters = [0, 0, 0];

    /// <summary>Trucks are merged away, so the ones bought are noted one by one, not counted.</summary>
    public List<BoughtTruck> BoughtTrucks = [];

    /// <summary>
    /// Every purchase granted since the ledger began, which the totals above include. Copies and profiles from before
    /// it have gold and boosters bought that no entry accounts for.
    /// </summary>
    public List<GrantedPurchase> Purchases = [];

    /// <summary>A cloud copy written before there was a ledger of purchases, whose totals alone tell what was bought.</summary>
    [JsonIgnore]
    public bool LacksPurchaseLedger;

    /// <summary>When the cloud copy was made, in the round-trip form; empty in the stored progress.</summary>
    public string SavedAt = "";

    /// <summary>A cloud load replaces the object, so don't keep it.</summary>
    public static GameData Current => GameManager.Instance.m_GameData;

    /// <summary>Alters any numbers, flags and booster counts, and stores those that changed.</summary>
    /// <example><c>GameData.Current.Change(data => data.sharechk = true);</c></example>
    public void Change(Action<GameData> change)
    {
        var before = Array.ConvertAll(StoredFields, stored => stored.Get(this));
        change(this);
        foreach (var (stored, _) in StoredFields.Zip(before).Where(pair => pair.First.Get(this) != pair.Second))
            stored.Store(this);
    }

    /// <summary>Every grant and payment of gold comes here; the sum stays between none and <see cref="MostGold"/>.</summary>
    /// <returns>What was added in the end, which counters count up.</returns>
    public int AddGold(int amount)
    {
        var before = MyGold;
        Change(data => data.MyGold = Saturated(data.MyGold, amount, MostGold));
        return MyGold - before;
    }

    /// <summary>Pays if there is enough gold, and says whether there was.</summary>
    public bool TrySpendGold(int price)
    {
        if (MyGold < price)
            return false;
        AddGold(-price);
        return true;
    }

    /// <summary>A negative count uses boosters up.</summary>
    public void AddBoosters(int kind, int count) => Change(data => data.MyItemCnt[kind] = Saturated(data.MyItemCnt[kind], count, MostBoosters));

    /// <summary>Whether the purchase of the store's transaction has been granted already.</summary>
    public bool HasGranted(string transaction) => Purchases.Exists(purchase => purchase.transaction == transaction);

    /// <summary>Grants a purchase, and notes the gold, boosters and trucks it gave, under its transaction.</summary>
    public static void Buy(string transaction, Action grant)
    {
        var before = Current;
        var (gold, boosters, trucks) = (before.MyGold, before.MyItemCnt.ToArray(), before.MyFoodTruckData.gradelist.Count);
        grant();
        var granted = new GrantedPurchase
        {
            transaction = transaction,
            gold = Math.Max(0, Current.MyGold - gold),
            boosters = [.. Enumerable.Range(0, BoosterKinds).Select(kind => Math.Max(0, Current.MyItemCnt[kind] - boosters[kind]))],
        };
        Current.Change(data =>
        {
            data.BoughtGold = Saturated(data.BoughtGold, granted.gold, int.MaxValue);
            for (var kind = 0; kind < BoosterKinds; kind++)
                data.BoughtBoosters[kind] = Saturated(data.BoughtBoosters[kind], granted.boosters[kind], int.MaxValue);
        });
        Current.Purchases.Add(granted);
        Current.SavePurchases();

        // A grant only ever appends to the collection.
        var added = Current.MyFoodTruckData.gradelist.Skip(trucks).ToList();
        if (added.Count == 0)
            return;
        var at = Time.Local.Ticks;
        foreach (var truck in added)
        {
            while (Current.BoughtTrucks.Exists(bought => bought.boughtat == at))
                at++;
            Current.BoughtTrucks.Add(new BoughtTruck { truckgrade = truck.truckgrade, boughtat = at });
        }
        Current.SaveBoughtTrucks();
    }

    /// <summary>
    /// Makes this copy, read from outside, keep what was bought in <paramref name="current"/>: ad removal and the
    /// packages, and the gold, boosters and trucks bought that the copy lacks.
    /// </summary>
    public void KeepPurchases(GameData current)
    {
        AdsFreeChk |= current.AdsFreeChk;
        (Packageitem1buychk, Packageitem2buychk) = (Packageitem1buychk || current.Packageitem1buychk, Packageitem2buychk || current.Packageitem2buychk);
        (Packageitem3buychk, Packageitem4buychk) = (Packageitem3buychk || current.Packageitem3buychk, Packageitem4buychk || current.Packageitem4buychk);

        // Each purchase in a ledger counts once, whichever side has it, so that one bought on each side keeps both. What
        // no entry accounts for was bought before the ledger began, and is compared by totals, as is a copy with no
        // ledger at all: its totals may hold this side's purchases without naming them.
        var named = Purchases.Select(purchase => purchase.transaction).ToHashSet();
        var lacking = current.Purchases.Where(purchase => !named.Contains(purchase.transaction)).ToList();
        long Added(Func<GameData, int> total, Func<GrantedPurchase, int> gave) => LacksPurchaseLedger
            ? Math.Max(0, total(current) - total(this))
            : lacking.Sum(purchase => (long)gave(purchase)) + Math.Max(0, Unledgered(current, total, gave) - Unledgered(this, total, gave));

        var gold = (int)Math.Min(int.MaxValue, Added(data => data.BoughtGold, purchase => purchase.gold));
        (MyGold, BoughtGold) = (Saturated(MyGold, gold, MostGold), Saturated(BoughtGold, gold, int.MaxValue));
        for (var kind = 0; kind < BoosterKinds; kind++)
        {
            var of = kind;
            var boosters = (int)Math.Min(int.MaxValue, Added(data => data.BoughtBoosters[of], purchase => purchase.boosters[of]));
            (MyItemCnt[kind], BoughtBoosters[kind]) = (Saturated(MyItemCnt[kind], boosters, MostBoosters), Saturated(BoughtBoosters[kind], boosters, int.MaxValue));
        }
        Purchases.AddRange(lacking);
        LacksPurchaseLedger = false;

        // A truck bought before the copy was made is in it already, maybe merged into a better one since.
        var inCopy = BoughtTrucks.Select(truck => truck.boughtat).ToHashSet();
        foreach (var truck in current.BoughtTrucks.Where(truck => !inCopy.Contains(truck.boughtat)))
        {
            BoughtTrucks.Add(truck);
            TruckIndex.Add(TruckIndex.Count);
            TruckGrade.Add(truck.truckgrade);
            MyTruckGrade = Math.Max(MyTruckGrade, truck.truckgrade);
        }
    }

    public void SetBoosterCover(int kind, bool covered)
    {
        CashItemCover[kind] = covered;
        SecurityPlayerPrefs.SetBool(CoverKey + kind, covered);
    }

    /// <summary>Stores <see cref="MyFoodTruckData"/> as it stands.</summary>
    public void SaveTrucks() => DataManager.SaveToPlayerPrefs(TrucksKey, MyFoodTruckData);

    void SaveBoughtTrucks() => DataManager.SaveToPlayerPrefs(BoughtTrucksKey, BoughtTrucks);

    void SavePurchases() => DataManager.SaveToPlayerPrefs(PurchasesKey, Purchases);

    static long Unledgered(GameData side, Func<GameData, int> total, Func<GrantedPurchase, int> gave) =>
        Math.Max(0, total(side) - side.Purchases.Sum(purchase => (long)gave(purchase)));
}
