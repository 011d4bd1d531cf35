/*
 * Moves the progress between memory and the key-value store. Numbers, flags and booster counts go
 * through the StoredFields table, which Change also uses to find what to store, while trucks,
 * purchases, booster covers and stars have keys of their own. Loading fills the table's fields
 * first, since the first-run check depends on them, and then either packs the cloud-only fields or
 * rebuilds the star cache. Saving a cloud copy goes the other way: it evens out the lists, unpacks
 * stars and trucks, writes everything and ends by saving the store.
 */
namespace Marrowdeen;

public sealed partial class GameData
{
    /// <summary>
    /// Stored progress is found by these exact strings, so a changed one makes its value load as if
    /// never saved. Booster keys get the kind appended, as in "MyItem0".
    /// </summary>
    const string BestStarsKey = "BestStartData", TrucksKey = "myfoodtruckdata", BoosterKey = "MyItem", BoughtBoosterKey = "boughtitem", BoughtTrucksKey = "boughttrucks", PurchasesKey = "boughtledger", CoverKey = "ItemCovers";
    const string FirstRunKey = "GamePalyFirst";
    const int StartingBoosters = 2, FirstRatingStage = 24;

    /// <summary>
    /// An entry here is all a number or flag needs to be loaded, stored with a cloud copy and
    /// noticed by Change; a field left out is altered in memory only. The booster entries spell out
    /// their getter and setter because a list element can't be returned by reference.
    /// </summary>
    static readonly StoredField[] StoredFields =
    [
        Flag(FirstRunKey, data => ref data.GamePlayFirst, initial: true),
        Number("MyGold", data => ref data.MyGold),
        Number("MyStar", data => ref data.MyStar),
        Flag("Login", data => ref data.LoginChk),
        Number("HotTimeDay", data => ref data.HotTimeDay),
        Flag("HotTimeHour1", data => ref data.HotTimeHour1),
        Flag("HotTimeHour2", data => ref data.HotTimeHour2),
        Flag("HotTimeHour3", data => ref data.HotTimeHour3),
        Number("Addfreepopupcnt", data => ref data.AdsFreeDisplayCnt),
        Flag("addfreechk", data => ref data.AdsFreeChk),
        Flag("raterecodechk", data => ref data.RateRecodeChk),
        Number("ratestageindex", data => ref data.RateStageIndex, initial: FirstRatingStage),
        Flag("beforesupersale", data => ref data.BeforeSuperSale),
        Number("nowmissionlevel", data => ref data.NowMissionLevel),
        Flag("trucktutorialchk", data => ref data.TruckTutorialChk),
        Number("GPGSclearstageindex", data => ref data.NowClearStageIndex),
        Number("GPGSmybesttruckindex", data => ref data.NowMyBestTruckIndex),
        Number("GPGSmystarindex", data => ref data.NowMyStarIndex),
        Number("GPGScomboindex", data => ref data.NowComboIndex),
        Number("GPGSclearpoint", data => ref data.NowClearPointIndex),
        Number("GPGSmybestscore", data => ref data.MyBestScore),
        Flag("isBGM", data => ref data.Bg_Snd, initial: true),
        Flag("isEffect", data => ref data.Effect_Snd, initial: true),
        Number("notification", data => ref data.Notification, initial: 1),
        Number("CurrenPart", data => ref data.CurrentPart),
        Number("CurrentStage", data => ref data.CurrentStage),
        Number("FreeRewardnowindex", data => ref data.FreeRewardnowindex),
        Flag("Packageitem1buychk", data => ref data.Packageitem1buychk),
        Flag("Packageitem2buychk", data => ref data.Packageitem2buychk),
        Flag("Packageitem3buychk", data => ref data.Packageitem3buychk),
        Flag("Packageitem4buychk", data => ref data.Packageitem4buychk),
        Flag("sharechk", data => ref data.sharechk),
        .. Enumerable.Range(0, BoosterKinds).Select(kind =>
            new StoredField(BoosterKey + kind, 0, data => data.MyItemCnt[kind], (data, count) => data.MyItemCnt[kind] = count)),
        Number("boughtgold", data => ref data.BoughtGold),
        .. Enumerable.Range(0, BoosterKinds).Select(kind =>
            new StoredField(BoughtBoosterKey + kind, 0, data => data.BoughtBoosters[kind], (data, count) => data.BoughtBoosters[kind] = count)),
    ];

    /// <summary>
    /// Returns the field itself by reference, which Func can't do, so that one lambda serves for
    /// both reading and writing it.
    /// </summary>
    delegate ref T FieldOf<T>(GameData data);

    /// <summary>Reads everything from the store; before a cloud save, also fills the fields that only the cloud copy has.</summary>
    public void LoadData_PlayerPrefs(bool isGoogleSave)
    {
        foreach (var stored in StoredFields)
            stored.Load(this);

        // Only the games service knows whether the player is signed in; the key just records its last answer.
        LoginChk = Scene.Find<GPGS_Manager>()?.IsSignedIn ?? false;

        // Must follow the loop above, which reads the flag and would overwrite the boosters. Until
        // StoreFirstRunDone has run, the stored flag still reads as true, so another load sets the
        // boosters to the starting count again.
        if (GamePlayFirst)
            Change(data => data.MyItemCnt = [.. Enumerable.Repeat(StartingBoosters, BoosterKinds)]);
        CashItemCover = [.. Enumerable.Range(0, BoosterKinds).Select(kind => SecurityPlayerPrefs.GetBool(CoverKey + kind, true))];
        MyFoodTruckData = DataManager.LoadFromPlayerPrefs<myfoodtruckdata>(TrucksKey) ?? new();
        BoughtTrucks = DataManager.LoadFromPlayerPrefs<List<BoughtTruck>>(BoughtTrucksKey) ?? [];
        Purchases = DataManager.LoadFromPlayerPrefs<List<GrantedPurchase>>(PurchasesKey) ?? [];

        // The cloud branch derives the star string from the stage records, whereas the other reads
        // the string from its own key and merges it with the records into BestStars.
        if (isGoogleSave)
            PackCloudFields();
        else
            LoadBestStars();
    }

    /// <summary>Makes a copy just read from the cloud the stored progress. Of each stage's record only the stars survive.</summary>
    public void SaveData_PlayerPrefs()
    {
        // Filled out first, so that a copy with short lists can't leave the store half written.
        MyItemCnt = [.. Enumerable.Range(0, BoosterKinds).Select((MyItemCnt ?? []).ElementAtOrDefault)];
        BoughtBoosters = [.. Enumerable.Range(0, BoosterKinds).Select((BoughtBoosters ?? []).ElementAtOrDefault)];
        CashItemCover = [.. (CashItemCover ?? []).Concat(Enumerable.Repeat(true, BoosterKinds)).Take(BoosterKinds)];
        (BestStartData, TruckIndex, TruckGrade, BoughtTrucks) = (BestStartData ?? "", TruckIndex ?? [], TruckGrade ?? [], BoughtTrucks ?? []);
        Purchases ??= [];

        foreach (var (stage, stars) in StarDigits())
            SSD_Save(stage, new SSD { BestStartCnt = stars });
        SecurityPlayerPrefs.SetString(BestStarsKey, BestStartData);

        // Pairs the two lists by position and stops at the shorter one, so three indexes with two
        // grades give two trucks. It has to come before SaveTrucks, which stores whatever
        // MyFoodTruckData holds.
        MyFoodTruckData = new myfoodtruckdata
        {
            m_MyFoodTruckGrade = MyTruckGrade,
            gradelist = [.. TruckIndex.Zip(TruckGrade, (index, grade) => new Mytruck { truckindex = index, truckgrade = grade })],
        };
        SaveTrucks();
        SaveBoughtTrucks();
        SavePurchases();

        foreach (var stored in StoredFields)
            stored.Store(this);
        for (var kind = 0; kind < BoosterKinds; kind++)
            SetBoosterCover(kind, CashItemCover[kind]);

        Debug.Log($"CurrentPart : {CurrentPart}");
        Debug.Log($"CurrentStage : {CurrentStage}");
        SecurityPlayerPrefs.Save();
    }

    /// <summary>Notes for later runs that there was a first one. <see cref="GamePlayFirst"/> stays set.</summary>
    public static void StoreFirstRunDone() => SecurityPlayerPrefs.SetInt(FirstRunKey, 0);

    /// <summary>Sees to it that the player has a truck, and that the best grade is no lower than any truck's.</summary>
    public void RepairTrucks()
    {
        // Covers a missing list as well as an empty one; Max below would throw on either.
        if (MyFoodTruckData.gradelist is not { Count: > 0 })
        {
            MyFoodTruckData = new myfoodtruckdata { gradelist = [new Mytruck()] };
            SaveTrucks();
        }
        // Taken only now, because the branch above may have put a new object in place. With a best
        // grade of 2 and trucks of grades 1 and 4, the best becomes 4.
        var trucks = MyFoodTruckData;
        trucks.m_MyFoodTruckGrade = Math.Max(trucks.m_MyFoodTruckGrade, trucks.gradelist.Max(truck => truck.truckgrade));
    }

    void PackCloudFields()
    {
        var stages = GameManager.Instance.m_WorldData?.m_DicMissionType.Count ?? 0;
        // Covers every stage of the game, with 0 for those never played, so that positions match
        // stage numbers. Each count must be a single digit, or all later stages would shift. With
        // no world data loaded the string is empty.
        BestStartData = string.Concat(Enumerable.Range(1, stages).Select(stage => SSD_GetData(stage).BestStartCnt));
        MyTruckGrade = MyFoodTruckData.m_MyFoodTruckGrade;
        TruckIndex = MyFoodTruckData.gradelist.ConvertAll(truck => truck.truckindex);
        TruckGrade = MyFoodTruckData.gradelist.ConvertAll(truck => truck.truckgrade);
    }

    static StoredField Number(string key, FieldOf<int> field, int initial = 0) =>
        new(key, initial, data => field(data), (data, value) => field(data) = value);

    /// <summary>
    /// Kept as 1 or 0 so that flags share the whole-number table; any stored number other than 1
    /// reads as false.
    /// </summary>
    static StoredField Flag(string key, FieldOf<bool> field, bool initial = false) =>
        new(key, initial ? 1 : 0, data => field(data) ? 1 : 0, (data, value) => field(data) = value == 1);

    /// <summary>A field that is kept as a whole number under a key of its own.</summary>
    sealed record StoredField(string Key, int Initial, Func<GameData, int> Get, Action<GameData, int> Set)
    {
        /// <summary>
        /// A key that was never written gives the entry's initial value, which is how a new player
        /// starts with sound on.
        /// </summary>
        public void Load(GameData data) => Set(data, SecurityPlayerPrefs.GetInt(Key, Initial));
        public void Store(GameData data) => SecurityPlayerPrefs.SetInt(Key, Get(data));
    }
}
