namespace Marrowdeen.Dev;

/// <summary>
/// Where a seed of the monkey starts: the profile it finds saved, how far the clock has gone on since, and the player's
/// temper. Besides returning players at every stage of progress, some profiles stand one step before a part of the game
/// that random play from a plain profile seldom meets: a rating request that the next stage cleared brings, a gold box
/// on the next stage, a truck to win, a twin truck to merge before the garage was ever explained, the last stage of a
/// special mission, a mission reward left unclaimed, a long sitting in which the ad-removal offer comes round, and a
/// return after the date gates have opened, when the start draws the sales and a mission. The monkey still gets there
/// only by pointer and key, through the game's own flow.
/// </summary>
/// <param name="Steady">
/// A player who keeps at it: makes good moves, keeps the game open and does not wander off in time, so that a chain of
/// stages, a mission or an hour-long sitting gets played to its end.
/// </param>
public sealed record MonkeyStart(string Name, Func<Random, Progress?> Profile, bool Steady = false)
{
    /// <summary>How long after its last sitting the player comes back.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>The installation the player has, when it matters to what the profile stands before.</summary>
    public Settings? Settings { get; init; }

    /// <summary>The stage from which the map asks for a rating, and the last before it stops asking.</summary>
    const int FirstRatingStage = 24, LastRatingStage = 99;

    /// <summary>Every fifth stage has a gold box.</summary>
    const int GoldBoxEvery = 5;

    /// <summary>The first stages that win a truck, and its grade: one every ten stages from the twentieth.</summary>
    static readonly (int Stage, int Grade)[] TruckStages = [(20, 1), (30, 2), (40, 3), (50, 4), (60, 5)];

    public static IReadOnlyList<MonkeyStart> All { get; } =
    [
        new("first start", _ => null),
        new("new player", _ => new Progress { StagesCleared = 0, BoostersUnlocked = false, TruckTutorialDone = false }),
        new("early", rng => new Progress { StagesCleared = rng.Next(1, 30), Gold = rng.Next(0, 2000) }),
        new("middle", rng => new Progress { StagesCleared = rng.Next(30, 150), TruckGrades = [0, 0, 1, 3] }),
        new("late", rng => new Progress { StagesCleared = rng.Next(150, 300), Gold = rng.Next(0, 100_000), Boosters = rng.Next(0, 5) }),
        new("rating due", rng =>
        {
            var cleared = rng.Next(FirstRatingStage, LastRatingStage);
            return new Progress { StagesCleared = cleared, Also = () => SecurityPlayerPrefs.SetInt("ratestageindex", cleared) };
        }, Steady: true)
        {
            Settings = GameDriver.WithRatePage,
        },
        new("gold box next", rng => new Progress { StagesCleared = GoldBoxEvery * rng.Next(1, 60) - 1, Gold = rng.Next(0, 3000) }, Steady: true),
        new("truck next", rng =>
        {
            // Past the first prize, a twin of the truck below it, bought in the shop, so that the prize brings the
            // garage's tutorial if it has not been seen. The starting truck is never sold, so it has no twin.
            var (stage, grade) = TruckStages[rng.Next(TruckStages.Length)];
            List<int> trucks = grade > 1 ? [0, grade - 1, grade - 1] : [0];
            return new Progress { StagesCleared = stage - 1, TruckGrades = trucks, TruckTutorialDone = rng.Next(3) == 0 };
        }, Steady: true),
        new("twin trucks, garage unexplained", rng =>
        {
            var grade = rng.Next(1, 6);
            return new Progress { StagesCleared = rng.Next(20, 150), TruckGrades = [0, grade, grade], TruckTutorialDone = false };
        }),
        new("mission at its last stage", rng => new Progress { StagesCleared = rng.Next(20, 300), Also = () => MissionUnderWay(4) }, Steady: true),
        new("mission reward unclaimed", rng => new Progress { StagesCleared = rng.Next(20, 300), Also = () => MissionUnderWay(5) }, Steady: true),
        new("a long sitting a day later", rng => new Progress { StagesCleared = rng.Next(10, 300), Gold = rng.Next(0, 3000) }, Steady: true)
        {
            Away = TimeSpan.FromHours(25),
        },
        // Back after the gates have opened: the start may bring a truck sale, a super sale and a special mission, and
        // a garage whose best truck still has grades above it to sell.
        new("gates open", rng => new Progress
        {
            StagesCleared = rng.Next(20, 300),
            Gold = rng.Next(0, 100_000),
            TruckGrades = [0, rng.Next(1, 6), rng.Next(1, 6)],
            GatesOpen = true,
        })
        {
            Away = TimeSpan.FromDays(6),
        },
    ];

    /// <summary>A special mission runs, and the player has cleared this many of its stages.</summary>
    static void MissionUnderWay(int cleared)
    {
        TimeManager.Instance.SetSaleTimer(TimeManager.MissionTimer);
        SecurityPlayerPrefs.SetInt("nowmissionlevel", cleared);
    }
}
