using System.Collections.Concurrent;
using System.Globalization;

namespace Marrowdeen.Dev;

/// <summary>What play found for one stage: its move limit, its star scores and how often the bot won.</summary>
public sealed record Tuned(int Stage, int Moves, long Star1, long Star2, long Star3, float WinRate, float Load = 1)
{
    public string Line => string.Create(CultureInfo.InvariantCulture, $"{Stage}|{Moves}|{Star1}|{Star2}|{Star3}|{WinRate:0.00}|{Load:0.00}");

    public static Tuned Parse(string line)
    {
        var parts = line.Split('|');
        return new Tuned(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture),
            long.Parse(parts[2], CultureInfo.InvariantCulture), long.Parse(parts[3], CultureInfo.InvariantCulture),
            long.Parse(parts[4], CultureInfo.InvariantCulture), float.Parse(parts[5], CultureInfo.InvariantCulture),
            parts.Length > 6 ? float.Parse(parts[6], CultureInfo.InvariantCulture) : 1);
    }

    public CourseStage Apply(CourseStage plan) => plan with { Load = Load };
}

/// <summary>
/// Tunes stages by play: the smart bot plays each stage on many seeds, the move limit is searched for the win rate
/// that the stage's place on the course asks for, and the star scores are read off the winning scores.
/// </summary>
public static class Tuning
{
    /// <summary>The tuned values, kept beside the designer so that the records come out the same each time.</summary>
    public static string File(string root) => Path.Combine(root, "tools", "dev", "stages", "tuning.txt");

    public static Dictionary<int, Tuned> Read(string root) =>
        System.IO.File.Exists(File(root))
            ? System.IO.File.ReadAllLines(File(root)).Where(line => line.Length > 0 && !line.StartsWith('#')).Select(Tuned.Parse).ToDictionary(tuned => tuned.Stage)
            : [];

    public static void Write(string root, IEnumerable<Tuned> tuned) =>
        System.IO.File.WriteAllLines(File(root), ["# stage|moves|star1|star2|star3|win rate of the smart bot|load", .. tuned.OrderBy(t => t.Stage).Select(t => t.Line)]);

    /// <summary>
    /// The smart bot's win rate that a stage aims at: the band's, lower on the hard stage, higher on the one after. In
    /// the last band the hard stage drops less, as its band already sits so low that a full drop left too little room
    /// above the rate no stage may fall under for the luck of a few seeds.
    /// </summary>
    public static float Target(CourseStage plan)
    {
        float[] lift = [0.06f, 0.04f, 0.03f, 0.01f, 0, -0.02f, -0.04f, -0.06f, plan.Number >= HardestBandFrom ? -0.1f : -0.16f, 0.1f];
        if (plan.IsMission)
            return 0.6f - 0.05f * ((plan.Number - Course.FirstMission) % 10);
        var band = plan.Number switch { <= 10 => 0.96f, <= 50 => 0.82f, < HardestBandFrom => 0.62f, _ => 0.47f };
        var target = band + lift[plan.InTen] * (plan.Number <= 10 ? 0.3f : 1);
        return Math.Clamp(target, 0.25f, 0.99f);
    }

    /// <summary>The last of the stages that a newcomer meets first and that reward an ordinary clear with two stars.</summary>
    public const int LastFirstStage = 10;

    /// <summary>The first stage of the hardest band.</summary>
    const int HardestBandFrom = 151;

    /// <summary>Plays the stage on the seeds, in parallel; the plays come back in seed order.</summary>
    public static List<Autoplay.Play> Play(Stage record, int number, IEnumerable<long> seeds, string policy = Bot.Smart)
    {
        var plays = new ConcurrentBag<Autoplay.Play>();
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            seed => plays.Add(Autoplay.PlayOnce(record, number, seed, policy)));
        return [.. plays.OrderBy(play => play.seed)];
    }

    /// <summary>Loads tried when the move limit alone cannot reach the target: lighter first, then heavier.</summary>
    static readonly float[] Lighter = [0.8f, 0.65f, 0.5f, 0.4f, 0.3f], Heavier = [1.25f, 1.5f, 1.8f, 2.2f];

    /// <summary>
    /// Finds the least move limit that reaches the stage's target. Where even the most moves fall short the stage is
    /// lightened, and where even the fewest win too often it is made heavier, until the move limit can settle inside.
    /// </summary>
    public static Tuned Tune(CourseStage plan, int seedCount, int firstSeed)
    {
        var seeds = Enumerable.Range(firstSeed, seedCount).Select(seed => (long)seed).ToList();
        var target = Target(plan);
        var tried = new Dictionary<(int, float), List<Autoplay.Play>>();

        List<Autoplay.Play> Try(float load, int moves) => tried.TryGetValue((moves, load), out var known)
            ? known : tried[(moves, load)] = Play(Designer.Design(plan with { Load = load }, moves), plan.Number, seeds);
        float Rate(List<Autoplay.Play> plays) => plays.Count(play => play.outcome == "clear") / (float)plays.Count;

        var load = 1f;
        if (Rate(Try(load, Designer.MostMoves)) < target)
            load = Lighter.FirstOrDefault(lighter => Rate(Try(lighter, Designer.MostMoves)) >= target, Lighter[^1]);
        else if (Rate(Try(load, Designer.FewestMoves)) >= target)
            load = Heavier.FirstOrDefault(heavier => Rate(Try(heavier, Designer.FewestMoves)) < target, Heavier[^1]);

        // Fewer moves never win more often, so the least that reaches the target is found by halving.
        var (low, high) = (Designer.FewestMoves, Designer.MostMoves);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Rate(Try(load, middle)) >= target)
                high = middle;
            else
                low = middle + 1;
        }
        var chosen = Try(load, low);
        var wins = chosen.Where(play => play.outcome == "clear").Select(play => (long)play.score).Order().ToList();
        return Stars(plan.Number, low, wins, Rate(chosen)) with { Load = load };
    }

    /// <summary>From here on, luck alone should win at most half as often as skill.</summary>
    const int SkillFrom = 21;

    /// <summary>
    /// How far from its target the smart bot's win rate may settle when that lets skill count for more. The band's
    /// mean holds as long as the stages stray to either side; being off the target costs as much as luck does, and
    /// under a share of a quarter luck counts for no less, so that the target is held wherever skill counts enough.
    /// </summary>
    const float Tolerance = 0.08f, OffTargetCost = 1, LuckFloor = 0.25f;

    /// <summary>
    /// The share of the smart bot's wins that the random policy may take on the survey's seeds. It is kept well under
    /// the half that fresh seeds must show, as a small sample is noisy.
    /// </summary>
    const float LuckMargin = 0.4f;

    /// <summary>Past the heaviest load that tuning by halving tries, for the stages that skill still wins at the fewest moves.</summary>
    static readonly float[] Heaviest = [2.7f, 3.3f];

    /// <summary>Every load a stage may be tuned to, lightest first.</summary>
    static readonly float[] Loads = [0.12f, 0.2f, .. Lighter.Reverse(), 1f, .. Heavier, .. Heaviest];

    /// <summary>
    /// Tunes like <see cref="Tune"/> with far fewer plays. Neither the board nor the bot looks at the moves left, so a
    /// play that clears after k moves under the most moves would clear under any limit of k or more: one play a seed
    /// gives the win rate of every limit. The load is moved a step at a time from the one kept, and the chosen limit
    /// is played once more to read the star scores and the true win rate.
    /// </summary>
    /// <param name="skill">
    /// The random policy is surveyed the same way, which gives its win rate at every limit too. Of every load and limit
    /// that keep the smart bot near its target, the one where luck takes the smallest share of its wins is kept; up to
    /// three loads to either side of the first one are tried, heavier first, until luck's share is under the margin.
    /// </param>
    /// <param name="keepLoad">Only the move limit is searched, as on the stages whose goals were chosen by hand.</param>
    public static Tuned Survey(CourseStage plan, int seedCount, int firstSeed, float keptLoad, bool skill = false, bool keepLoad = false)
    {
        var seeds = Enumerable.Range(firstSeed, seedCount).Select(seed => (long)seed).ToList();
        var target = Target(plan);
        var clearedAfter = new Dictionary<(float, string), List<int>>();
        List<int> Cleared(float load, string policy) => clearedAfter.TryGetValue((load, policy), out var known) ? known : clearedAfter[(load, policy)] =
            [.. Play(Designer.Design(plan with { Load = load }, policy == Bot.Smart ? Designer.MostMoves : Longest(load)), plan.Number, seeds, policy)
                .Where(play => play.outcome == "clear").Select(play => play.movesUsed)];
        float RateOf(string policy, float load, int moves) => Cleared(load, policy).Count(used => used <= moves) / (float)seeds.Count;
        float Rate(float load, int moves) => RateOf(Bot.Smart, load, moves);
        // The random policy is only read at limits that keep the smart bot near its target, so it plays no longer.
        int Longest(float load) => Enumerable.Range(Designer.FewestMoves, Designer.MostMoves - Designer.FewestMoves + 1)
            .Where(limit => Rate(load, limit) <= target + Tolerance).Append(Limit(load)).Max();

        var at = Array.IndexOf(Loads, Loads.MinBy(load => MathF.Abs(load - keptLoad)));
        while (!keepLoad && at > 0 && Rate(Loads[at], Designer.MostMoves) < target)
            at--;
        while (!keepLoad && at < Loads.Length - 1 && Rate(Loads[at], Designer.FewestMoves) >= target && Rate(Loads[at + 1], Designer.MostMoves) >= target)
            at++;
        int Limit(float load) => Enumerable.Range(Designer.FewestMoves, Designer.MostMoves - Designer.FewestMoves + 1)
            .FirstOrDefault(limit => Rate(load, limit) >= target, Designer.MostMoves);

        var load = Loads[at];
        var moves = Limit(load);
        if (skill && !keepLoad && (plan.Number >= SkillFrom || plan.IsMission))
        {
            float Luck(float weight, int limit) => Rate(weight, limit) == 0 ? 1 : RateOf(Bot.Random, weight, limit) / Rate(weight, limit);
            float Cost(float weight, int limit) => MathF.Max(LuckFloor, Luck(weight, limit)) + OffTargetCost * MathF.Abs(Rate(weight, limit) - target);
            // The limit of a load that costs least among those that keep the smart bot near its target, or else the
            // least that reaches it.
            int Best(float weight) => Enumerable.Range(Designer.FewestMoves, Designer.MostMoves - Designer.FewestMoves + 1)
                .Where(limit => MathF.Abs(Rate(weight, limit) - target) <= Tolerance).DefaultIfEmpty(Limit(weight)).MinBy(limit => Cost(weight, limit));
            moves = Best(load);
            // Heavier loads with more moves first, then lighter ones with fewer, until luck's share is under the margin
            // near the target. A load that cannot come near the target even at the far end of the limits ends its side.
            bool Settled() => Luck(load, moves) <= LuckMargin && MathF.Abs(Rate(load, moves) - target) <= Tolerance;
            foreach (var side in new[] { 1, -1 })
            {
                for (var index = at + side; index >= 0 && index < Loads.Length && Math.Abs(index - at) <= 3 && !Settled(); index += side)
                {
                    var weight = Loads[index];
                    if (Best(weight) is var limit && Cost(weight, limit) < Cost(load, moves))
                        (load, moves) = (weight, limit);
                    if (side > 0 ? Rate(weight, Designer.MostMoves) < target - Tolerance : Rate(weight, Designer.FewestMoves) > target + Tolerance)
                        break;
                }
            }
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"stage {plan.Number}: load {load:0.00}, {moves} moves, smart {Rate(load, moves):0.00}, random {RateOf(Bot.Random, load, moves):0.00} (target {target:0.00})"));
        }

        var chosen = Play(Designer.Design(plan with { Load = load }, moves), plan.Number, seeds);
        var wins = chosen.Where(play => play.outcome == "clear").Select(play => (long)play.score).Order().ToList();
        return Stars(plan.Number, moves, wins, chosen.Count(play => play.outcome == "clear") / (float)chosen.Count) with { Load = load };
    }

    /// <summary>
    /// Two stars at about the median winning score and three for the best quarter. The first stages are a newcomer's
    /// first results, and an ordinary clear there should not read as a poor one: two stars for all but the poorest
    /// tenth of the wins, and three for the better half.
    /// </summary>
    public static Tuned Stars(int stage, int moves, List<long> wins, float rate)
    {
        if (wins.Count == 0)
            return new Tuned(stage, moves, 500, 1500, 3000, rate);
        long At(float share) => wins[Math.Clamp((int)MathF.Floor(share * (wins.Count - 1)), 0, wins.Count - 1)];
        var (twoAt, threeAt) = stage <= LastFirstStage ? (0.1f, 0.5f) : (0.5f, 0.75f);
        var first = Round(Math.Max(100, wins[0] / 2));
        var two = Math.Max(Round(At(twoAt)), first + 100);
        return new Tuned(stage, moves, first, two, Math.Max(Round(At(threeAt)), two + 100), rate);
    }

    static long Round(long score) => Math.Max(100, score / 100 * 100);
}
