namespace Marrowdeen.Dev;

/// <summary>
/// The campaign's own account of what the player was given and spent, kept from what the game showed: every change
/// of gold under what was on screen when it happened, the result's shown reward against the gold it brought, the trucks
/// won and bought, and the progress before and after each restart.
/// </summary>
public sealed class Ledger
{
    /// <summary>What the player holds, as the game keeps it.</summary>
    public sealed record Holdings(int Gold, int Stars, string BestStars, int Cleared, string Trucks, string Boosters)
    {
        public static Holdings Of(GameDriver game)
        {
            var data = game.Data;
            var stages = StageItemManager.Instance.LastStage;
            return new Holdings(data.MyGold, data.MyStar, string.Concat(Enumerable.Range(1, stages).Select(data.GetBestStarCount)), data.CurrentStage,
                string.Join(",", data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade).Order()), string.Join(",", data.MyItemCnt));
        }
    }

    readonly Dictionary<string, int> entries = [], boosterEntries = [];
    readonly List<string> faults = [];
    readonly HashSet<int> boxesBooked = [];
    int startGold, startCleared, startTrucks, startBoosters, lastGold, lastBoosters, goldBeforeResult, resultBox, trucksWon, trucksMerged;
    IReadOnlyList<int> lastPopups = [];
    bool resultChecked;

    public void Open(GameDriver game)
    {
        (startGold, lastGold) = (game.Data.MyGold, game.Data.MyGold);
        (startBoosters, lastBoosters) = (Boosters(game), Boosters(game));
        startTrucks = game.Data.MyFoodTruckData.gradelist.Count;
        startCleared = game.Data.CurrentStage;
    }

    public void Fault(string fault) => faults.Add(fault);

    /// <summary>Books any change of gold under what is on screen, and counts the trucks that popups present.</summary>
    public void Watch(GameDriver game)
    {
        var popups = Popup_Manager.INSTANCE.popup_stack.ToList();
        foreach (var opened in popups.Except(lastPopups))
        {
            // The result pays as it opens, so the gold seen last is what the player had before it.
            if (opened == Popups.Result)
                (goldBeforeResult, resultBox, resultChecked) = (lastGold, 0, false);
            if (opened is Popups.RewardTruck or Popups.BoughtTruck)
                trucksWon++;
            if (opened == Popups.BestTruck && game.Screen == GAMESTATE.CarPort)
                trucksMerged++;
        }
        lastPopups = popups;

        var (gold, boosters) = (game.Data.MyGold, Boosters(game));
        if (gold == lastGold && boosters == lastBoosters)
            return;
        // The result pays a first clear's gold box with the stars' gold, as it opens.
        if (popups is [.., Popups.Result] && gold > lastGold && ResultBox(game) is { } box && box <= gold - lastGold)
        {
            resultBox = box;
            Book("GoldBox", box, 0);
        }
        // Paying a gate pays the gold box of the stage it passes over in the same step.
        if (popups is [.., Popups.GateWay] && gold != lastGold && GateBox(game) is { } passed)
            Book("GoldBox", passed, 0);
        if (gold == lastGold && boosters == lastBoosters)
            return;
        var source = IsGoldBox(game, gold - lastGold) || popups is [.., Popups.Goals] ? "GoldBox"
            : popups.Count == 0 ? game.Screen.ToString() : PopupName(popups[^1]);
        Book(source, gold - lastGold, boosters - lastBoosters);
    }

    /// <summary>
    /// Books what an act of the player brings, under its name, and checks it against what the screen showed before it:
    /// a price paid, gold bought, a booster bought or used.
    /// </summary>
    public void Act(GameDriver game, string what, int gold, int boosters, Func<bool> act)
    {
        Watch(game);
        if (!act())
            return;
        var (goldChange, boosterChange) = (game.Data.MyGold - lastGold, Boosters(game) - lastBoosters);
        if ((goldChange, boosterChange) != (gold, boosters))
            faults.Add($"{what} on stage {game.Match.m_StageIndex} should have brought {gold} gold and {boosters} boosters, as shown, but brought {goldChange} and {boosterChange}");
        Book(what, goldChange, boosterChange);
        lastPopups = Popup_Manager.INSTANCE.popup_stack.ToList();
    }

    void Book(string source, int gold, int boosters)
    {
        if (gold != 0)
            entries[source] = entries.GetValueOrDefault(source) + gold;
        if (boosters != 0)
            boosterEntries[source] = boosterEntries.GetValueOrDefault(source) + boosters;
        (lastGold, lastBoosters) = (lastGold + gold, lastBoosters + boosters);
    }

    static int Boosters(GameDriver game) => game.Data.MyItemCnt.Sum();

    /// <summary>The gold box of the stage the result is for, if this is its first clear and the box is not booked yet.</summary>
    int? ResultBox(GameDriver game)
    {
        var stage = game.Match.m_StageIndex;
        return stage > startCleared && stage == game.Data.CurrentStage + 1 && !boxesBooked.Contains(stage)
            && TableDataManager.Instance.m_GoldBoxStage.Find(box => box.stage == stage) is { } row && boxesBooked.Add(stage) ? row.gold : null;
    }

    int? GateBox(GameDriver game)
    {
        var stage = Cleared(game);
        return stage > startCleared && TableDataManager.Instance.m_GoldBoxStage.Find(box => box.stage == stage) is { } row && boxesBooked.Add(stage)
            ? row.gold : null;
    }

    bool IsGoldBox(GameDriver game, int gold) =>
        game.Screen == GAMESTATE.WorldMap && TableDataManager.Instance.m_GoldBoxStage.Exists(box =>
            box.stage > startCleared && box.stage == Cleared(game) && box.gold == gold && boxesBooked.Add(box.stage));

    /// <summary>The newest stage cleared. The progress kept in memory stops one short of the last stage, which its stars tell.</summary>
    static int Cleared(GameDriver game) =>
        game.Data.GetBestStarCount(game.Data.CurrentStage + 1) > 0 ? game.Data.CurrentStage + 1 : game.Data.CurrentStage;

    /// <summary>The gold boxes of the stages cleared for the first time since the ledger opened.</summary>
    int GoldBoxesDue(GameDriver game) =>
        TableDataManager.Instance.m_GoldBoxStage.Where(box => box.stage > startCleared && box.stage <= Cleared(game)).Sum(box => box.gold);

    /// <summary>The result's count of gold, once its show is over, must be what the stage brought.</summary>
    public void ResultShown(GameDriver game, int stage)
    {
        if (resultChecked)
            return;
        resultChecked = true;
        var count = LabelIn(Popups.Result, "Gold");
        var shown = count is null ? (int?)null : Number(count.Text);
        var brought = game.Data.MyGold - goldBeforeResult - resultBox;
        if (shown != brought)
            faults.Add($"stage {stage}'s result showed {count?.Text ?? "no count"} but the stage brought {brought} gold");
    }

    public void CompareAfterRestart(GameDriver game, Holdings before, string how)
    {
        var after = Holdings.Of(game);
        if (after != before)
            faults.Add($"{how} changed what the player holds: before {before}, after {after}");
        (lastGold, lastBoosters) = (game.Data.MyGold, Boosters(game));
        lastPopups = [];
        CheckShown(game, $"after {how}");
    }

    /// <summary>
    /// The stars add up to the stages' best, and the map's counters show what is kept, once the map has settled; false
    /// if a popup came up meanwhile, which may yet count gold into them.
    /// </summary>
    public bool CheckShown(GameDriver game, string when)
    {
        var data = game.Data;
        if (game.Screen == GAMESTATE.WorldMap && game.TopPopup is null && GameManager.Instance.m_isTouch)
        {
            game.StepSeconds(3);
            if (game.TopPopup is not null)
                return false;
            var map = WorldMapUI.instance;
            if (Number(map.MyGold.Text) != data.MyGold || Number(map.MyStar.Text) != data.MyStar)
                faults.Add($"{when}: the map shows {map.MyGold.Text} gold and {map.MyStar.Text} stars, the game keeps {data.MyGold} and {data.MyStar}");
        }
        var best = BestStars(data);
        if (data.MyStar != best)
            faults.Add($"{when}: {data.MyStar} stars kept, but the stages' best stars add up to {best}");
        return true;
    }

    public Campaign.Outcome Close(GameDriver game, string outcome, int stages, int restarts, long frames)
    {
        var data = game.Data;
        var best = BestStars(data);
        var ledgerGold = startGold + entries.Values.Sum();
        if (ledgerGold != data.MyGold)
            faults.Add($"the ledger says {ledgerGold} gold, the game keeps {data.MyGold}");
        if (entries.GetValueOrDefault("GoldBox") != GoldBoxesDue(game))
            faults.Add($"the gold boxes paid {entries.GetValueOrDefault("GoldBox")} gold, but those of the stages cleared hold {GoldBoxesDue(game)}");
        var ledgerBoosters = startBoosters + boosterEntries.Values.Sum();
        if (ledgerBoosters != Boosters(game))
            faults.Add($"the ledger says {ledgerBoosters} boosters, the game keeps {Boosters(game)}");
        var trucks = data.MyFoodTruckData.gradelist.Count;
        var expected = startTrucks + trucksWon - trucksMerged;
        if (trucks != expected)
            faults.Add($"{trucks} trucks kept, but {startTrucks} at the start, {trucksWon} won or bought and {trucksMerged} merges make {expected}");
        return new Campaign.Outcome(faults.Count > 0 && outcome == "ok" ? "faults" : outcome, stages, restarts, frames, data.MyStar, best,
            data.MyGold, ledgerGold, trucks, expected, Boosters(game), ledgerBoosters, faults, entries, boosterEntries);
    }

    /// <summary>The best stars of every stage, added up: what the player's count of stars must be.</summary>
    static int BestStars(GameData data) => Enumerable.Range(1, StageItemManager.Instance.LastStage).Sum(data.GetBestStarCount);

    static string PopupName(int index) =>
        typeof(Popups).GetFields().FirstOrDefault(field => field.IsLiteral && field.GetValue(null) is int value && value == index)?.Name ?? $"popup {index}";

    /// <summary>The label under the node of this name in a popup, as the figures a popup shows are read.</summary>
    public static Label? LabelIn(int popup, string node) =>
        Popup_Manager.INSTANCE.popup_list[popup].SelfAndDescendants().FirstOrDefault(found => found.Name == node)?.FindAll<Label>().FirstOrDefault();

    public static int? Number(string text) => int.TryParse(new string([.. text.Where(char.IsAsciiDigit)]), out var number) ? number : null;
}
