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

    public void AddGold(int amount) => Change(data => data.MyGold += amount);

    /// <summary>Pays if there is enough gold, and says whether there was.</summary>
    public bool TrySpendGold(int price)
    {
        if (MyGold < price)
            return false;
        AddGold(-price);
        return true;
    }

    /// <summary>A negative count uses boosters up.</summary>
    public void AddBoosters(int kind, int count) => Change(data => data.MyItemCnt[kind] += count);

    public void SetBoosterCover(int kind, bool covered)
    {
        CashItemCover[kind] = covered;
        SecurityPlayerPrefs.SetBool(CoverKey + kind, covered);
    }

    /// <summary>Stores <see cref="MyFoodTruckData"/> as it stands.</summary>
    public void SaveTrucks() => DataManager.SaveToPlayerPrefs(TrucksKey, MyFoodTruckData);
}
