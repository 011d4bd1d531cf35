namespace Marrowdeen.Dev;

/// <summary>
/// Turns a stage of the course into its record: an outline, a pattern of obstacles, the goals, the feeds and the
/// quotas. The same number always gives the same record; the move limit and the star scores come from tuning.
/// </summary>
public static partial class Designer
{
    public const int FewestMoves = 12, MostMoves = 45;

    public static Stage Design(CourseStage plan, int moves)
    {
        var rng = new Random(plan.Number * 104729 + 17);
        var sketch = Sketch.Of(plan, rng);
        var stage = new Stage { limit_Move = Math.Clamp(moves, FewestMoves, MostMoves) };
        Array.Fill(stage.defaultSpawnLine, true);
        Colours(stage, plan, rng);
        foreach (var obstacle in plan.Obstacles)
            Obstacle(stage, sketch, obstacle, plan, rng);
        Goals(stage, sketch, plan, rng);
        sketch.Lay(stage);
        return stage;
    }

    /// <summary>Four colours while the player learns, five for most of the course, six on some hard stages late on.</summary>
    static void Colours(Stage stage, CourseStage plan, Random rng)
    {
        var count = plan.CoursePlace <= 20 ? 4 : plan.IsHard && plan.CoursePlace > 120 && rng.Next(3) == 0 ? 6 : 5;
        if (plan.CoursePlace is > 8 and <= 20 && plan.IsHard)
            count = 5;
        var colours = Enumerable.Range(0, Stage.ColorCount).OrderBy(_ => rng.Next()).Take(count).ToHashSet();
        for (var i = 0; i < Stage.ColorCount; i++)
            stage.appearColor[i] = colours.Contains(i);
    }

    /// <summary>A colour in play, as a goal names it.</summary>
    static MissionKind ColourGoal(Stage stage, Random rng)
    {
        var colours = Enumerable.Range(0, Stage.ColorCount).Where(i => stage.appearColor[i]).ToList();
        return MissionKind.Red + colours[rng.Next(colours.Count)];
    }
}
