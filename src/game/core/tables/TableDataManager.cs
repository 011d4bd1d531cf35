/*
 * Turns text resources with one row per line and columns split by "|" into typed lists. Each
 * public loader hands the shared Load a table name, the list to fill, a log line and a function
 * that maps columns to fields by position, so a column moved in a table must move here too. Rows
 * are appended without clearing the list, so running a loader twice doubles its rows. A missing or
 * malformed table is logged rather than thrown, which leaves its list empty or short.
 */
using System.Globalization;

namespace Marrowdeen;

/// <summary>The design tables and the texts, read once at start-up.</summary>
public sealed partial class TableDataManager : Singleton<TableDataManager>
{
    public readonly List<GateWay> m_GateWay = [];
    public readonly List<GoldBoxStage> m_GoldBoxStage = [];
    public readonly List<DailyReward> m_DailyReward = [];
    public readonly List<ShopList> m_ShopList = [];
    public readonly List<FoodTruckinfo> m_Foodtruck = [];
    public readonly List<MissionGold> m_missiongold = [];
    public readonly List<BuyPrice> m_buyprice = [];
    public readonly List<GPGSAchivement> m_achivement = [];
    public readonly List<CpInfo> m_cp = [];
    public readonly List<FreeReward> m_FreeRewardlist = [];
    public readonly List<Packageitem> m_packageitem = [];
    public readonly List<FreeBox> m_FreeBoxlist = [];

    /// <summary>
    /// The line "3|20|45|2" becomes index 3, stage 20, needstar 45 and theme 2. Columns past the
    /// fourth are ignored; a missing one ends the table.
    /// </summary>
    public void Load_GateWay() => Load("1_gateway", m_GateWay, _ => "Load_GateWay", row =>
        new() { index = Int(row[0]), stage = Int(row[1]), needstar = Int(row[2]), theme = Int(row[3]) });

    public void Load_GoldBox() => Load("2_goldbox", m_GoldBoxStage, _ => "Load_GoldBox", row =>
        new() { index = Int(row[0]), stage = Int(row[1]), gold = Int(row[2]) });

    public void Load_DailyReward() => Load("4_daily_reward", m_DailyReward, _ => "Load_DailyReward", row =>
        new() { index = Int(row[0]), type = Int(row[1]), reward1 = Int(row[2]), reward2 = Int(row[3]) });

    /// <summary>
    /// The price stays text, so it may hold a currency sign or decimals that Int would refuse.
    /// </summary>
    public void Load_Shop() => Load("5_store", m_ShopList, _ => "Load_Shop", row =>
        new() { index = Int(row[0]), saletype = Int(row[1]), price = row[2], gold = Int(row[3]), salegold = Int(row[4]) });

    public void Load_FoodTruck() => Load("6_foodcar", m_Foodtruck, _ => "Load_FoodTruck error", row =>
        new()
        {
            index = Int(row[0]),
            grade = Int(row[1]),
            openlevel = Int(row[2]),
            moveplus = Int(row[3]),
            scoreplus = Int(row[4]),
            goldplus = Int(row[5]),
            bonusplus = Int(row[6]),
            butterflyplus = Int(row[7]),
            buyprice = Int(row[8]),
        });

    public void Load_MissionGold() => Load("7_mission", m_missiongold, _ => "Load_MissionGold error", row =>
        new() { index = Int(row[0]), theme = Int(row[1]), rewardgold = Int(row[2]), rewardtruck = Int(row[3]) });

    public void Load_BuyGold() => Load("8_buyprice", m_buyprice, _ => "Load_BuyGold error", row =>
        new() { index = Int(row[0]), type = row[1], typeindex = Int(row[2]), buyprice = Int(row[3]) });

    public void Load_Achivement() => Load("9_gpgs", m_achivement, _ => "Load_Achivement error", row =>
        new() { index = Int(row[0]), point = Int(row[1]), type = Int(row[2]), value = Int(row[3]) });

    /// <summary>
    /// Text keeps any leading zeros in num, which a parsed number would lose.
    /// </summary>
    public void Load_Cp() => Load("10_cp", m_cp, _ => "Load_cp error", row =>
        new() { num = row[0], value = Int(row[1]) });

    public void Load_FreeCoinReward() => Load("11_freecoin", m_FreeRewardlist, _ => "Load_FreeCoinReward error", row =>
        new() { index = Int(row[0]), cooltime = Int(row[1]), type = Int(row[2]), kind = Int(row[3]), reward = Int(row[4]) });

    public void Load_PackageItem() => Load("12_specialitem", m_packageitem, _ => "Load_PackageItem error", row =>
        new() { index = Int(row[0]), itemcnt = Int(row[1]), glodcnt = Int(row[2]), price = row[3] });

    /// <summary>
    /// The two accumulateRate fields have no column and are still 0 after loading.
    /// </summary>
    public void Load_FreeBoxReward() => Load("13_freeBox", m_FreeBoxlist, _ => "Load_FreeBoxReward error", row =>
        new()
        {
            index = Int(row[0]),
            type = Int(row[1]),
            kind = row[2],
            reward = Int(row[3]),
            rate1 = Int(row[4]),
            rate2 = Int(row[5]),
        });

    /// <summary>A table ends at its first empty line. A bad row ends it too, and the rows before it are kept.</summary>
    /// <param name="failure">The line to log, given the number of the bad row.</param>
    static void Load<T>(string table, List<T> rows, Func<int, string> failure, Func<string[], T> read)
    {
        // Counts the rows kept, which is also the zero-based number of a bad one: if the third row
        // fails, this is 2.
        var loaded = 0;
        try
        {
            // FileNotFoundException is an IOException, so a missing table reaches the catch below
            // and is logged as row 0.
            var text = Host.Current.Resources.ReadText("Table/" + table) ?? throw new FileNotFoundException(table);
            foreach (var line in text.Split('\n').TakeWhile(line => line.Length > 0))
            {
                // The row is parsed in full before it is added, so a bad one never enters the list
                // half filled.
                rows.Add(read(line.Split('|')));
                loaded++;
            }
        }
        catch (Exception fault) when (fault is IOException or FormatException or OverflowException or IndexOutOfRangeException)
        {
            Debug.LogError(failure(loaded));
        }
    }

    /// <summary>
    /// The invariant culture keeps the device's language from changing how a sign is read. Spaces
    /// around the digits are accepted; an empty column, a decimal or a thousands separator throws
    /// FormatException, and a value beyond int throws OverflowException, both of which Load
    /// catches.
    /// </summary>
    static int Int(string column) => int.Parse(column, CultureInfo.InvariantCulture);
}
