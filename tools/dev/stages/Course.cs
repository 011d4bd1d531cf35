namespace Marrowdeen.Dev;

/// <summary>What a stage can hold: its goals, obstacles, pieces and board rules, each introduced once on the course.</summary>
public enum Feature
{
    Colours, Wafer, Shapes, IceCage, LineGoal, Bread, BombGoal, LollyCage, CrossGoal, Jam, RainbowGoal, Food, Donut, Spiral,
    FixedBlock, LineCombo, Bear, Cracker, TimeBomb, IceCream, Belt, Warp, SideGravity, SpiralCreator, Mystery, Chameleon,
    MagicColor, S_Tree, UpGravity, Cake, BottleKey, BombCombo, JellyMon, Ring, Ghost, JewelTree, Butterfly, IceCreamCreator,
    FoodCreator, ListFeed, RainbowCombo, KeyCreator, CrossCombo, RainbowBomb, BombCross, TimeBombCreator, RainbowLine, CrossCross,
}

/// <summary>The kind of goal a stage is built around.</summary>
public enum GoalKind { Colours, Layers, Spawned, Specials, Combos, TimeBombs, Wafer, Food, Bear, IceCream, Jam }

/// <summary>One stage of the course: where it stands, what it teaches, and how hard it should be.</summary>
public sealed record CourseStage(int Number, Feature? Introduces, GoalKind Goal, IReadOnlyList<Feature> Obstacles, float Difficulty)
{
    public int Land => IsMission ? (Number - Course.FirstMission) / 10 : (Number - 1) / Course.StagesPerLand;

    /// <summary>Where it stands in its ten: the ninth is the hard one, and the tenth lets the player breathe.</summary>
    public int InTen => IsMission ? 3 + (Number - Course.FirstMission) % 10 : (Number - 1) % 10;

    public bool IsMission => Number >= Course.FirstMission;

    /// <summary>Where the stage stands among the 300 for what it may hold: a mission holds what its land's last stage does.</summary>
    public int CoursePlace => IsMission ? (Land + 1) * Course.StagesPerLand : Number;

    public bool IsHard => InTen == 8;

    /// <summary>
    /// How much the stage asks beside its move limit: goal counts, obstacle strength and how many obstacles stand,
    /// scaled together. Tuning turns it where the move limit alone cannot reach the stage's win rate.
    /// </summary>
    public float Load { get; init; } = 1;
}

/// <summary>
/// The course of 300 stages. Every feature arrives on a stage of its own and then comes back mixed with older ones;
/// something new arrives at least every ten stages up to 200, and within each ten difficulty rises to one hard stage
/// and relaxes.
/// </summary>
public static class Course
{
    public const int Stages = 300, StagesPerLand = 30, Lands = 10;

    /// <summary>Special missions: five a land, numbered from here, ten apart for each land.</summary>
    public const int FirstMission = 10001, MissionsPerLand = 5;

    public static readonly IReadOnlyDictionary<int, Feature> Introductions = new Dictionary<int, Feature>
    {
        [1] = Feature.Colours,
        [2] = Feature.Wafer,
        [3] = Feature.Shapes,
        [4] = Feature.IceCage,
        [5] = Feature.LineGoal,
        [6] = Feature.Bread,
        [7] = Feature.BombGoal,
        [11] = Feature.LollyCage,
        [12] = Feature.CrossGoal,
        [14] = Feature.Jam,
        [15] = Feature.RainbowGoal,
        [17] = Feature.Food,
        [19] = Feature.Donut,
        [22] = Feature.Spiral,
        [25] = Feature.FixedBlock,
        [28] = Feature.LineCombo,
        [31] = Feature.Bear,
        [34] = Feature.Cracker,
        [38] = Feature.TimeBomb,
        [42] = Feature.IceCream,
        [46] = Feature.Belt,
        [50] = Feature.Warp,
        [54] = Feature.SideGravity,
        [58] = Feature.SpiralCreator,
        [62] = Feature.Mystery,
        [66] = Feature.Chameleon,
        [70] = Feature.MagicColor,
        [74] = Feature.S_Tree,
        [78] = Feature.UpGravity,
        [82] = Feature.Cake,
        [86] = Feature.BottleKey,
        [90] = Feature.BombCombo,
        [96] = Feature.JellyMon,
        [100] = Feature.Ring,
        [105] = Feature.Ghost,
        [110] = Feature.JewelTree,
        [115] = Feature.Butterfly,
        [120] = Feature.IceCreamCreator,
        [128] = Feature.FoodCreator,
        [136] = Feature.ListFeed,
        [144] = Feature.RainbowCombo,
        [152] = Feature.KeyCreator,
        [160] = Feature.CrossCombo,
        [168] = Feature.RainbowBomb,
        [176] = Feature.BombCross,
        [184] = Feature.TimeBombCreator,
        [192] = Feature.RainbowLine,
        [200] = Feature.CrossCross,
    };

    /// <summary>The goal a feature is shown with when it arrives.</summary>
    public static GoalKind GoalOf(Feature feature) => feature switch
    {
        Feature.Colours or Feature.Shapes => GoalKind.Colours,
        Feature.Wafer => GoalKind.Wafer,
        Feature.IceCage or Feature.Bread or Feature.LollyCage or Feature.Cracker or Feature.S_Tree or Feature.BottleKey or Feature.Ring => GoalKind.Layers,
        Feature.LineGoal or Feature.BombGoal or Feature.CrossGoal or Feature.RainbowGoal => GoalKind.Specials,
        Feature.LineCombo or Feature.BombCombo or Feature.RainbowCombo or Feature.CrossCombo or Feature.RainbowBomb or Feature.BombCross
            or Feature.RainbowLine or Feature.CrossCross => GoalKind.Combos,
        Feature.Jam => GoalKind.Jam,
        Feature.Food or Feature.FoodCreator => GoalKind.Food,
        Feature.Donut or Feature.Spiral or Feature.SpiralCreator => GoalKind.Spawned,
        Feature.Bear => GoalKind.Bear,
        Feature.TimeBomb or Feature.TimeBombCreator => GoalKind.TimeBombs,
        Feature.IceCream or Feature.IceCreamCreator => GoalKind.IceCream,
        _ => GoalKind.Colours,
    };

    /// <summary>The features that stand on the board as obstacles, as against goals and rules.</summary>
    public static readonly Feature[] ObstacleFeatures =
    [
        Feature.IceCage, Feature.Bread, Feature.LollyCage, Feature.Donut, Feature.Spiral, Feature.FixedBlock, Feature.Cracker,
        Feature.TimeBomb, Feature.Belt, Feature.Warp, Feature.SideGravity, Feature.SpiralCreator, Feature.Mystery, Feature.Chameleon,
        Feature.MagicColor, Feature.S_Tree, Feature.UpGravity, Feature.Cake, Feature.BottleKey, Feature.JellyMon, Feature.Ring,
        Feature.Ghost, Feature.JewelTree, Feature.Butterfly, Feature.KeyCreator, Feature.TimeBombCreator, Feature.ListFeed,
    ];

    /// <summary>Board rules that change which way pieces go, which food and bears need to be the usual way.</summary>
    static readonly Feature[] Gravity = [Feature.SideGravity, Feature.UpGravity, Feature.ListFeed, Feature.Warp, Feature.Belt];

    static readonly float[] TenCurve = [0.15f, 0.3f, 0.4f, 0.45f, 0.55f, 0.6f, 0.7f, 0.8f, 1f, 0.25f];

    // Built on first use, once every table above is in place.
    public static IReadOnlyList<CourseStage> All => all ??= Build();

    static List<CourseStage>? all;

    /// <summary>The five special missions of every land, harder one after another, with what the land has brought.</summary>
    public static IReadOnlyList<CourseStage> Missions => missions ??= BuildMissions();

    static List<CourseStage>? missions;

    static List<CourseStage> BuildMissions()
    {
        List<CourseStage> chain = [];
        for (var land = 0; land < Lands; land++)
        {
            for (var level = 0; level < MissionsPerLand; level++)
            {
                var number = FirstMission + level + 10 * land;
                var rng = new Random(number * 7919);
                var known = Introductions.Where(pair => pair.Key <= (land + 1) * StagesPerLand).Select(pair => pair.Value).ToList();
                var goal = PickGoal(chain, known, rng);
                chain.Add(new CourseStage(number, null, goal, PickObstacles(number, known, null, goal, rng), 0.55f + 0.1f * level));
            }
        }
        return chain;
    }

    static List<CourseStage> Build()
    {
        List<CourseStage> course = [];
        for (var number = 1; number <= Stages; number++)
        {
            var rng = new Random(number * 7919);
            var known = Introductions.Where(pair => pair.Key < number).Select(pair => pair.Value).ToList();
            var introduces = Introductions.TryGetValue(number, out var feature) ? feature : (Feature?)null;
            var ahead = Enumerable.Range(number + 1, 2).Select(next => Introductions.TryGetValue(next, out var later) ? GoalOf(later) : (GoalKind?)null).ToList();
            var goal = introduces is { } shown ? GoalOf(shown) : PickGoal(course, known, rng, ahead);
            var obstacles = PickObstacles(number, known, introduces, goal, rng);
            course.Add(new CourseStage(number, introduces, goal, obstacles, Difficulty(number)));
        }
        return course;
    }

    static float Difficulty(int number) => TenCurve[(number - 1) % 10];

    // Goals the player has met, more often the newer ones, never three of one group in a row.
    // The goals of the introducing stages just ahead are fixed already, so a run is looked for across them too.
    static GoalKind PickGoal(List<CourseStage> before, List<Feature> known, Random rng, List<GoalKind?>? ahead = null)
    {
        var goals = known.Select(GoalOf).Append(GoalKind.Colours).Distinct().ToList();
        MissionType? Before(int back) => before.Count >= back ? Group(before[^back].Goal) : null;
        MissionType? After(int on) => ahead is { } fixedAhead && fixedAhead[on - 1] is { } later ? Group(later) : null;
        for (var tries = 0; ; tries++)
        {
            var goal = goals[rng.Next(goals.Count)];
            var group = Group(goal);
            var run = Before(2) == group && Before(1) == group || Before(1) == group && After(1) == group || After(1) == group && After(2) == group;
            if (tries > 50 || !run)
                return goal;
        }
    }

    /// <summary>The goal group a stage counts as, which the world record holds.</summary>
    public static MissionType Group(GoalKind goal) => goal switch
    {
        GoalKind.Colours or GoalKind.Layers or GoalKind.Spawned => MissionType.OrderN,
        GoalKind.Specials or GoalKind.Combos or GoalKind.TimeBombs => MissionType.OrderS,
        GoalKind.Wafer => MissionType.Wafer,
        GoalKind.Food => MissionType.Food,
        GoalKind.Bear => MissionType.Bear,
        GoalKind.IceCream => MissionType.IceCream,
        _ => MissionType.Jam,
    };

    static List<Feature> PickObstacles(int number, List<Feature> known, Feature? introduces, GoalKind goal, Random rng)
    {
        if (number <= 3)
            return introduces is { } first && ObstacleFeatures.Contains(first) ? [first] : [];
        if (introduces is { } shown && ObstacleFeatures.Contains(shown))
            return [shown];

        var pool = known.Where(ObstacleFeatures.Contains).Where(feature => goal is not (GoalKind.Food or GoalKind.Bear) || !Gravity.Contains(feature)).ToList();
        if (pool.Count == 0)
            return [];
        var count = number < 30 ? 1 : rng.Next(1, 3);
        List<Feature> chosen = [];
        for (var i = 0; i < count; i++)
        {
            // The newest half of what is known comes up twice as often.
            var recent = pool.Skip(pool.Count / 2).ToList();
            var from = rng.Next(3) < 2 && recent.Count > 0 ? recent : pool;
            var pick = from[rng.Next(from.Count)];
            // One rule for the way pieces go is enough on a board.
            if (!chosen.Contains(pick) && !(Gravity.Contains(pick) && chosen.Any(Gravity.Contains)))
                chosen.Add(pick);
        }
        return chosen;
    }
}
