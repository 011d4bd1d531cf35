namespace Marrowdeen.Dev;

/// <summary>
/// Turns a stage of the course into its record: an outline, a pattern of obstacles, the goals, the feeds and the
/// quotas. The same number always gives the same record; the move limit and the star scores come from tuning.
/// </summary>
public static partial class Designer
{
    public const int FewestMoves = 12, MostMoves = 45;

    /// <summary>Loads under this are lighter than the first tuning went; some goals ease in other ways there too.</summary>
    const float Lightest = 0.3f;

    /// <summary>
    /// The stages drawn by the revised rules. The later stages were tuned on the first drawing of those rules and keep
    /// it until they are tuned again under the new ones.
    /// </summary>
    static bool Revised(CourseStage plan) => !drawingFirst && (plan.IsMission || plan.Number <= RevisedThrough);

    const int RevisedThrough = 150;

    /// <summary>
    /// The stages whose outline and pattern follow their drawing by hand again: the revised ones, and a later stage
    /// that was drawn again because its board played badly. Such a late stage keeps the first rules in all else, as
    /// only its board was at fault.
    /// </summary>
    static bool TakesRedrawing(CourseStage plan) => Revised(plan) || !drawingFirst && HandDrawn.IsRedrawn(plan);

    /// <summary>
    /// A load over one on the revised stages from the third ten on asks more of the goals that stopped growing at one
    /// (the fuse and count of time bombs, wafer layers, the keys to bottle cages, ice cream's strength, the donuts and
    /// spirals at once), so that a stage which skill wins at the fewest moves can still be made to ask for skill. At
    /// one and under they are drawn as before. The stages after the revised ones take the same rule, as they are tuned
    /// again under it.
    /// </summary>
    static bool PastCaps(CourseStage plan) =>
        plan.Load > 1 && (Revised(plan) && plan.Number is >= 21 and <= RevisedThrough || !plan.IsMission && plan.Number > RevisedThrough);

    /// <summary>Set while the course is walked for its steps, which are taken from the first drawing of every stage.</summary>
    [ThreadStatic]
    static bool drawingFirst;

    public static Stage Design(CourseStage plan, int moves) => Design(plan, moves, Steps.Value.GetValueOrDefault(plan.Number));

    /// <summary>
    /// How far each stage's outline and pattern are moved on so that no two stages share a layout: the course is
    /// walked in order and a stage that comes out like an earlier one takes the next pair until it differs.
    /// The walk looks at the first drawing of every stage, so that redrawing one stage moves no other. A stage drawn by
    /// hand that the walk moved goes back to its drawing where that is unlike every other stage.
    /// </summary>
    static readonly Lazy<Dictionary<int, int>> Steps = new(() =>
    {
        var plans = Course.All.Concat(Course.Missions).ToList();
        var steps = new Dictionary<int, int>();
        var seen = new HashSet<string>();
        drawingFirst = true;
        try
        {
            foreach (var plan in plans)
            {
                for (var step = 0; step < 64; step++)
                {
                    if (!seen.Add(LayoutKey(Design(plan, FewestMoves, step))))
                        continue;
                    if (step > 0)
                        steps[plan.Number] = step;
                    break;
                }
            }
        }
        finally
        {
            drawingFirst = false;
        }

        var keys = plans.ToDictionary(plan => plan.Number, plan => LayoutKey(Design(plan, FewestMoves, steps.GetValueOrDefault(plan.Number))));
        foreach (var plan in plans.Where(plan => TakesRedrawing(plan) && HandDrawn.Layout(plan) is not null && (steps.ContainsKey(plan.Number) || HandDrawn.IsRedrawn(plan))))
        {
            var drawn = LayoutKey(Design(plan, FewestMoves, 0));
            if (keys.Values.Contains(drawn))
                continue;
            steps.Remove(plan.Number);
            keys[plan.Number] = drawn;
        }
        return steps;
    });

    /// <summary>What makes two stages look alike on the board: cells, layers, pieces, colours and feeds.</summary>
    public static string LayoutKey(Stage stage) => string.Join('|', Json.Compact(stage.panels), string.Join(',', stage.items),
        string.Join(',', stage.colors), string.Join(',', stage.DropDirs.Select(feeds => string.Concat(feeds))));

    static Stage Design(CourseStage plan, int moves, int step)
    {
        var rng = new Random(plan.Number * 104729 + 17);
        var sketch = Sketch.Of(plan, rng, step, redrawn: TakesRedrawing(plan));
        var stage = new Stage { limit_Move = Math.Clamp(moves, FewestMoves, MostMoves) };
        Array.Fill(stage.defaultSpawnLine, true);
        Colours(stage, plan, rng);
        // Jam spreads only through matches, and the obstacles that stand in its way on the lightest jam stages are left out.
        var bare = plan.Goal == GoalKind.Jam && plan.Load < Lightest && Revised(plan);
        foreach (var obstacle in bare ? [] : plan.Obstacles)
            Obstacle(stage, sketch, obstacle, plan, rng);
        Goals(stage, sketch, plan, rng);
        Combine(stage, sketch, plan);
        sketch.Lay(stage);
        return stage;
    }

    /// <summary>
    /// Late in the course every odd stage with a creator gets one that makes a second kind as well, with a small quota
    /// for it, so that the creators of two kinds turn up where the player already knows both.
    /// </summary>
    static void Combine(Stage stage, Sketch sketch, CourseStage plan)
    {
        if (plan.CoursePlace < 200 || plan.Number % 2 == 0)
            return;
        var pick = plan.Number / 10;
        foreach (var layer in sketch.Layers.SelectMany(layers => layers))
        {
            (PanelType Kind, bool[] Line, Action Quota)? partner = layer.paneltype switch
            {
                PanelType.Creator_Food => (pick % 3) switch
                {
                    0 => (PanelType.Creator_Food_Sprial, stage.SpiralSpawnLine, () => (stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = (Math.Max(stage.Spiral_MaxExist, 2), 3, 1)),
                    1 => (PanelType.Creator_Food_TimeBomb, stage.TimeBombSpawnLine, () => (stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt) = (Math.Max(stage.TimeBomb_MaxExist, 1), 5, 1)),
                    _ => (PanelType.Creator_Key_Food, stage.KeySpawnLine, () => (stage.Key_MaxExist, stage.Key_Interval, stage.Key_SpawnCnt) = (Math.Max(stage.Key_MaxExist, 1), 4, 1)),
                },
                PanelType.Creator_Sprial => (PanelType.Creator_Sprial_TimeBomb, stage.TimeBombSpawnLine, () => (stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt) = (Math.Max(stage.TimeBomb_MaxExist, 1), 5, 1)),
                PanelType.Creator_TimeBomb => (PanelType.Creator_Sprial_TimeBomb, stage.SpiralSpawnLine, () => (stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = (Math.Max(stage.Spiral_MaxExist, 2), 3, 1)),
                PanelType.Creator_Key => (PanelType.Creator_Key_TimeBomb, stage.TimeBombSpawnLine, () => (stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt) = (Math.Max(stage.TimeBomb_MaxExist, 1), 5, 1)),
                _ => null,
            };
            if (partner is not var (kind, line, quota))
                continue;
            layer.paneltype = kind;
            for (var cell = 0; cell < Stage.CellCount; cell++)
            {
                if (sketch.Layers[cell].Contains(layer))
                    line[cell % Stage.Side] = true;
            }
            quota();
        }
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
