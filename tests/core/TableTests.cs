/*
 * Checks the game's data tables as TableDataManager holds them after a launch, first as shipped
 * and then with three of them replaced by damaged text. Replacements go into the driver's
 * resources before Launch, so that the load reads them, and the tables are looked at only
 * afterwards. Load faults are read from game.Errors. Each test gets its own GameDriver, because
 * xUnit makes a new instance of the class for each.
 */
namespace Marrowdeen.Tests;

public sealed class TableTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShippedTablesLoadWholeAndHoldWhatTheirReadersCountOn()
    {
        game.Launch(new Progress { StagesCleared = 3 });
        var tables = TableDataManager.Instance;
        Assert.DoesNotContain(game.Errors, line => line.Contains("Load", StringComparison.Ordinal));

        Assert.True(tables.m_DailyReward.Count >= 11 && tables.m_ShopList.Count >= 7 && tables.m_buyprice.Count >= 14);
        Assert.True(tables.m_packageitem.Count >= 4 && tables.m_FreeRewardlist.Count >= 1 && tables.m_FreeBoxlist.Count >= 1);
        // Exactly thirty trucks, each with a grade equal to its row, 0 to 29. The comparison of
        // neighbours below relies on this order.
        Assert.Equal(Enumerable.Range(0, 30), tables.m_Foodtruck.Select(truck => truck.grade));
        Assert.True(tables.m_missiongold.Count >= 10);

        // Each grade of truck helps at least as much as the one before.
        foreach (var (lower, higher) in tables.m_Foodtruck.Zip(tables.m_Foodtruck.Skip(1)))
        {
            // Benefits may stay level between grades, but the price must strictly rise.
            Assert.True(higher.moveplus >= lower.moveplus && higher.goldplus >= lower.goldplus && higher.bonusplus >= lower.bonusplus
                && higher.butterflyplus >= lower.butterflyplus && higher.buyprice > lower.buyprice, $"grade {higher.grade}");
        }

        // An achievement series rises and has an identifier for each step.
        var identifiers = new Dictionary<int, int>
        {
            [0] = Settings.Offline.StageAchievements.Count,
            [2] = Settings.Offline.StarAchievements.Count,
            [3] = Settings.Offline.ComboAchievements.Count,
            [4] = Settings.Offline.ScoreAchievements.Count,
        };
        foreach (var series in tables.m_achivement.GroupBy(row => row.type))
        {
            // Equal neighbours pass, as sorting leaves them in place. A type without a count
            // above, such as 1, gets int.MaxValue and so has no limit.
            Assert.Equal(series.Select(row => row.value).Order(), series.Select(row => row.value));
            Assert.True(series.Count() <= identifiers.GetValueOrDefault(series.Key, int.MaxValue), $"series {series.Key}");
        }
    }

    [Fact]
    public void ABadRowEndsItsTableKeepingTheRowsBeforeItAndAnEmptyLineEndsItQuietly()
    {
        // The x in the third row is no number, so 1000 and 1250 stay and the sound fourth row is
        // not read either.
        game.Resources.Texts["Table/7_mission"] = "0|1|1000|1\r\n1|2|1250|4\r\n2|3|x|7\n3|4|1750|10";
        game.Resources.Texts["Table/11_freecoin"] = "0|180|0|1|60\n\n1|300|0|1|80";
        // Five full rows of twelve columns, then row 5 with only three, which is the 5 in the
        // expected error.
        game.Resources.Texts["Table/Text"] = string.Join('\n', Enumerable.Range(0, 5).Select(n => $"{n}|가|A{n}|あ|甲|甲|A|A|A|A{n}|A|A{n}")) + "\n5|x|y";
        game.Launch();
        var tables = TableDataManager.Instance;

        Assert.Equal([1000, 1250], tables.m_missiongold.Select(row => row.rewardgold));
        Assert.Single(tables.m_FreeRewardlist);
        Assert.Equal(5, tables.m_LocalizingData.Count);
        Assert.Contains("Error :5  Load_LocalizingTable", game.Errors);
        Assert.Contains("Load_MissionGold error", game.Errors);
        Assert.Equal("NULL Data", Texts.Get(5));
    }
}
