namespace Marrowdeen;

// What a saved progress may hold. A copy that comes from outside is checked against these before any of it is taken.
public sealed partial class GameData
{
    /// <summary>More than a player earns in years; below it, no two sums of gold can pass the largest whole number.</summary>
    public const int MostGold = 999_999_999;

    public const int MostBoosters = 999;

    const int MostStarsOfAStage = 3, DaysInAMonth = 31, MostMissionLevel = 5;

    /// <summary>Adds to a count without passing either end, so that no grant can wrap it below zero.</summary>
    public static int Saturated(int count, int amount, int most) => (int)Math.Clamp((long)count + amount, 0, most);

    /// <summary>The first value outside what the game could have written, or null when all are in range.</summary>
    /// <param name="stages">The number of stages of the game.</param>
    public string? OutOfRange(int stages)
    {
        (string Name, bool InRange)[] checks =
        [
            (nameof(MyGold), MyGold is >= 0 and <= MostGold),
            (nameof(MyStar), MyStar >= 0 && MyStar <= (long)MostStarsOfAStage * stages),
            (nameof(MyItemCnt), MyItemCnt.All(count => count is >= 0 and <= MostBoosters)),
            (nameof(CurrentStage), CurrentStage >= 0 && CurrentStage <= stages),
            (nameof(CurrentPart), CurrentPart >= 0 && CurrentPart <= stages),
            (nameof(BestStartData), BestStartData.Length <= stages && BestStartData.All(star => star is >= '0' and <= (char)('0' + MostStarsOfAStage))),
            (nameof(MyTruckGrade), MyTruckGrade is >= 0 and <= CarPortTruck.TopGrade),
            (nameof(TruckGrade), TruckGrade.All(grade => grade is >= 0 and <= CarPortTruck.TopGrade)),
            (nameof(TruckIndex), TruckIndex.All(index => index >= 0)),
            (nameof(NowMissionLevel), NowMissionLevel is >= 0 and <= MostMissionLevel),
            (nameof(HotTimeDay), HotTimeDay is >= 0 and <= DaysInAMonth),
            (nameof(AdsFreeDisplayCnt), AdsFreeDisplayCnt >= 0),
            (nameof(RateStageIndex), RateStageIndex >= -1),
            (nameof(Notification), Notification is 0 or 1),
            (nameof(FreeRewardnowindex), FreeRewardnowindex >= 0),
            (nameof(MyBestScore), MyBestScore >= 0),
            (nameof(BoughtGold), BoughtGold >= 0),
            (nameof(BoughtBoosters), BoughtBoosters.All(count => count >= 0)),
            (nameof(BoughtTrucks), BoughtTrucks.All(truck => truck is { truckgrade: >= 0 and <= CarPortTruck.TopGrade })),
            (nameof(Purchases), Purchases.All(purchase => purchase is { transaction.Length: > 0, gold: >= 0, boosters: { Count: BoosterKinds } boosters }
                && boosters.All(count => count >= 0))),
            ("achievement series", new[] { NowClearStageIndex, NowMyBestTruckIndex, NowMyStarIndex, NowComboIndex, NowClearPointIndex }.All(index => index >= 0)),
        ];
        return checks.FirstOrDefault(check => !check.InRange).Name;
    }
}
