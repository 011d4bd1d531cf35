namespace Marrowdeen.Dev;

/// <summary>
/// The "stages" verb: writes the generated stages, the world record and the special missions, the same each time.
/// With --tune, or --survey which needs far fewer plays, it first plays each stage to set its move limit and star scores, and keeps what it found;
/// --keep-load leaves each stage's load as it was and searches its move limit alone.
/// With --sheet it writes nothing but a contact sheet of the shipped stages.
/// </summary>
public static class StagesVerb
{
    public const string Usage = "[FROM-TO] [--tune | --survey [--skill | --keep-load] | --retune-stuck] [--seeds N] [--first-seed N] | [FROM-TO] --sheet PNG";
    const int DefaultSeeds = 16;

    public static int Run(Arguments arguments)
    {
        var tune = arguments.Flag("--tune");
        var stuck = arguments.Flag("--retune-stuck");
        var survey = arguments.Flag("--survey");
        var skill = arguments.Flag("--skill");
        var keepLoad = arguments.Flag("--keep-load");
        var sheet = arguments.Option("--sheet");
        var seeds = arguments.Number("--seeds") ?? DefaultSeeds;
        var firstSeed = arguments.Number("--first-seed") ?? 1000;
        var (from, to) = arguments.Rest() switch
        {
            [] => (1, int.MaxValue),
            [var range] => Autoplay.ParseRange(range) ?? throw new UsageException("Name the stages as FROM-TO."),
            _ => throw new UsageException(Usage),
        };

        if (sheet is not null)
        {
            // Only looks: the shipped records are drawn as they stand and nothing is written but the picture.
            ContactSheet.Draw([.. Course.All.Concat(Course.Missions).Select(plan => plan.Number).Where(number => number >= from && number <= to)], sheet);
            return 0;
        }

        var root = RepositoryRoot();
        var tuned = Tuning.Read(root);
        var plans = Course.All.Concat(Course.Missions).Where(plan => plan.Number >= from && plan.Number <= to).ToList();
        if (stuck)
        {
            // Only the stages whose move limit ran into a bound short of their target, the furthest off first.
            plans = [.. plans.Where(plan => tuned.TryGetValue(plan.Number, out var kept) && AtBound(plan, kept))
                .OrderByDescending(plan => MathF.Abs(tuned[plan.Number].WinRate - Tuning.Target(plan)))];
            Console.Error.WriteLine($"{plans.Count} stages sit at a bound: {string.Join(' ', plans.Select(plan => plan.Number))}");
        }
        foreach (var plan in plans)
        {
            if (tune || stuck || survey)
            {
                tuned[plan.Number] = survey
                    ? Tuning.Survey(plan, seeds, firstSeed, tuned.GetValueOrDefault(plan.Number)?.Load ?? 1, skill, keepLoad)
                    : Tuning.Tune(plan, seeds, firstSeed);
                Results.Print(tuned[plan.Number]);
                Tuning.Write(root, tuned.Values);
            }
            Write(root, plan, tuned.GetValueOrDefault(plan.Number));
        }
        WriteWorld(root);
        return 0;
    }

    static bool AtBound(CourseStage plan, Tuned kept) =>
        kept.Moves == Designer.MostMoves && kept.WinRate < Tuning.Target(plan) - 0.05f
        || kept.Moves == Designer.FewestMoves && kept.WinRate > Tuning.Target(plan) + 0.1f;

    public static Stage Record(CourseStage plan, Tuned? tuned)
    {
        var stage = Designer.Design(tuned?.Apply(plan) ?? plan, tuned?.Moves ?? 20 + (int)(plan.Difficulty * 10));
        if (tuned is not null)
            (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (tuned.Star1, tuned.Star2, tuned.Star3);
        else
            (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (500, 2000, 4000);
        return stage;
    }

    static void Write(string root, CourseStage plan, Tuned? tuned)
    {
        WriteRecord(root, plan, tuned);
    }

    static void WriteRecord(string root, CourseStage plan, Tuned? tuned) =>
        File.WriteAllText(Path.Combine(root, "resources", "Data", "Stage", $"{plan.Number}.txt"), Json.Indented(Record(plan, tuned)));

    static void WriteWorld(string root)
    {
        var world = new WorldData { m_DicMissionType = Course.All.ToDictionary(plan => $"{plan.Number}", plan => Course.Group(plan.Goal)) };
        File.WriteAllText(Path.Combine(root, "resources", "Data", "Stage", "World", "WorldData.txt"), Json.Indented(world));
    }

    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Marrowdeen.slnx")))
                return folder.FullName;
        }
        throw new UsageException("Run this from inside the project.");
    }
}
