namespace Marrowdeen.Dev;

// The goals: one to three, built around the stage's goal kind, with counts that grow along the course.
public static partial class Designer
{
    static readonly MissionKind[] SpecialGoals = [MissionKind.Line, MissionKind.Cross, MissionKind.Bomb, MissionKind.Rainbow];

    static readonly Dictionary<Feature, MissionKind> ComboGoals = new()
    {
        [Feature.LineCombo] = MissionKind.Line_Line,
        [Feature.BombCombo] = MissionKind.Bomb_Bomb,
        [Feature.RainbowCombo] = MissionKind.Rainbow_Rainbow,
        [Feature.CrossCombo] = MissionKind.Cross_Line,
        [Feature.RainbowBomb] = MissionKind.Rainbow_Bomb,
        [Feature.BombCross] = MissionKind.Bomb_Cross,
        [Feature.RainbowLine] = MissionKind.Rainbow_Line,
        [Feature.CrossCross] = MissionKind.Cross_Cross,
    };

    /// <summary>How much a goal asks: more along the course and on harder stages.</summary>
    static int Amount(CourseStage plan, int least, int most) =>
        Math.Max(1, (int)MathF.Round(plan.Load * (least + (most - least) * Math.Clamp(0.35f * plan.Difficulty + 0.65f * plan.CoursePlace / Course.Stages, 0, 1))));

    static void Goals(Stage stage, Sketch sketch, CourseStage plan, Random rng)
    {
        switch (plan.Goal)
        {
            case GoalKind.Colours:
                var first = ColourGoal(stage, rng);
                Goal(stage, MissionType.OrderN, first, Amount(plan, 12, 40));
                if (plan.CoursePlace > 2 && rng.Next(2) == 0 && ColourGoal(stage, rng) is var next && next != first)
                    Goal(stage, MissionType.OrderN, next, Amount(plan, 10, 32));
                break;
            case GoalKind.Layers:
                LayerGoals(stage, sketch, plan, rng);
                break;
            case GoalKind.Spawned:
                var spiral = plan.Obstacles.Contains(Feature.Spiral) || plan.Introduces is Feature.Spiral or Feature.SpiralCreator;
                // Heavier, fewer stand on the board at once, so that they are sought out rather than met by chance.
                var spawned = PastCaps(plan) ? (1, 2, 1, 1) : (2, 4, 1, 1);
                if (spiral && plan.Introduces is not Feature.SpiralCreator)
                    Quota(stage.SpiralSpawnLine, spawned, v => (stage.Spiral_MinExist, stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = v);
                else if (!spiral)
                    Quota(stage.DonutSpawnLine, spawned, v => (stage.Donut_MinExist, stage.Donut_MaxExist, stage.Donut_Interval, stage.Donut_SpawnCnt) = v);
                Goal(stage, MissionType.OrderN, spiral ? MissionKind.Spiral : MissionKind.Donut, Amount(plan, 5, 14));
                Show(sketch, plan, Thin(sketch.Marked('a').ToList(), plan.Load), spiral ? ItemType.Spiral : ItemType.Donut);
                break;
            case GoalKind.Specials:
                var special = plan.Introduces switch
                {
                    Feature.LineGoal => MissionKind.Line,
                    Feature.CrossGoal => MissionKind.Cross,
                    Feature.BombGoal => MissionKind.Bomb,
                    Feature.RainbowGoal => MissionKind.Rainbow,
                    _ => SpecialGoals[rng.Next(plan.CoursePlace < 15 ? 3 : 4)],
                };
                Goal(stage, MissionType.OrderS, special, special == MissionKind.Rainbow ? Amount(plan, 2, 4) : Amount(plan, 3, 9));
                if (plan.CoursePlace > 20 && rng.Next(2) == 0)
                    Goal(stage, MissionType.OrderN, ColourGoal(stage, rng), Amount(plan, 10, 30));
                break;
            case GoalKind.Combos:
                var known = ComboGoals.Where(pair => Course.Introductions.Any(intro => intro.Value == pair.Key && intro.Key <= plan.CoursePlace)).Select(pair => pair.Value).ToList();
                // Two pairings have no stage of their own: they follow the ones that teach their halves.
                if (known.Contains(MissionKind.Bomb_Cross))
                    known.Add(MissionKind.Bomb_Line);
                if (known.Contains(MissionKind.Rainbow_Line))
                    known.Add(MissionKind.Rainbow_Cross);
                var combo = plan.Introduces is { } shown && ComboGoals.TryGetValue(shown, out var introduced) ? introduced : known[rng.Next(known.Count)];
                Goal(stage, MissionType.OrderS, combo, combo is MissionKind.Rainbow_Rainbow ? 1 : Amount(plan, 1, 3));
                ComboStarters(sketch, combo, plan);
                break;
            case GoalKind.TimeBombs:
                stage.TimeBomb_FirstCount = Math.Max(stage.TimeBomb_FirstCount, 16);
                // Heavier, the bombs stand on a third row too and their fuse shortens, so that they must be sought out.
                if (PastCaps(plan))
                    stage.TimeBomb_FirstCount = Math.Max(8, (int)MathF.Round(16 / plan.Load));
                // The late stages, which skill still won at the fewest moves with that, stand them closer on those rows.
                var apart = PastCaps(plan) && !Revised(plan) ? 2 : 3;
                foreach (var cell in sketch.Cells.Where(sketch.IsPlain).Where(cell => cell / Stage.Side is 2 or 4 || PastCaps(plan) && cell / Stage.Side == 6)
                    .Where((_, i) => i % apart == 1).Take(Amount(plan, 3, 6)))
                    sketch.Piece(cell, ItemType.TimeBomb);
                Goal(stage, MissionType.OrderS, MissionKind.TimeBomb, 0);
                break;
            case GoalKind.Wafer:
                foreach (var cell in sketch.Cells.Where(cell => sketch.Marks[cell] != '.' || plan.CoursePlace <= 3).Where(cell => !sketch.HasLayer(cell, NoMissionFloor)))
                    sketch.Put(cell, PanelType.Wafer_floor, plan.CoursePlace < 30 || plan.Load < 0.8f ? 1 : PastCaps(plan) ? WaferLayers(plan, rng) : 1 + rng.Next(2));
                if (plan.Load < 1)
                {
                    // A lighter wafer stage leaves part of the floor bare, evenly across it.
                    var floor = sketch.Cells.Where(cell => sketch.HasLayer(cell, kind => kind == PanelType.Wafer_floor)).ToList();
                    var kept = Thin(floor, plan.Load).ToHashSet();
                    foreach (var cell in floor.Where(cell => !kept.Contains(cell)))
                        sketch.Layers[cell].RemoveAll(layer => layer.paneltype == PanelType.Wafer_floor);
                }
                if (!sketch.Cells.Any(cell => sketch.HasLayer(cell, kind => kind == PanelType.Wafer_floor)))
                    foreach (var cell in sketch.Cells.Where(cell => cell / Stage.Side is >= 3 and <= 5))
                        sketch.Put(cell, PanelType.Wafer_floor);
                Goal(stage, MissionType.Wafer, MissionKind.Wafer, 0);
                break;
            case GoalKind.Food:
                FoodGoals(stage, sketch, plan, rng);
                break;
            case GoalKind.Bear:
                foreach (var cell in sketch.Bottoms.Where((_, i) => i % 2 == 0))
                    sketch.Put(cell, PanelType.JellyBearStart);
                (stage.Bear_MaxExist, stage.Bear_Interval) = (2 + plan.Land / 4, 2);
                Goal(stage, MissionType.Bear, MissionKind.Bear, Amount(plan, 3, 9));
                break;
            case GoalKind.IceCream:
                // Heavier, the blocks are stronger rather than more, as more of them would only be met more often by chance.
                var scoops = PastCaps(plan) ? Math.Clamp(1 + (int)MathF.Floor((plan.Load - 1) / 0.8f), 1, 3) : 1;
                foreach (var cell in sketch.Marked('a').Where(cell => !sketch.HasLayer(cell, NoMissionFloor)).Take(Math.Max(3, (int)MathF.Round(12 * MathF.Min(1, plan.Load)))))
                    sketch.Put(cell, PanelType.IceCream_Block, scoops, keepsPiece: false);
                if (plan.Introduces == Feature.IceCreamCreator || (plan.CoursePlace > 120 && rng.Next(2) == 0))
                    sketch.Put(sketch.Cells.First(cell => cell / Stage.Side >= 4 && sketch.IsPlain(cell)), PanelType.IceCream_Creator, keepsPiece: false);
                // The load also sets how fast the ice cream spreads, as the count of blocks is soon outgrown by it.
                (stage.IceCream_Interval, stage.IceCreamCreator_Interval) = plan.IsHard || plan.Load > 1.2f ? (1, 3) : plan.Load < 0.5f ? (4, 5) : (2, 3);
                // The stages drawn by the revised rules were tuned with one turn more to spread only at the lightest.
                if (Revised(plan))
                    (stage.IceCream_Interval, stage.IceCreamCreator_Interval) = plan.Load < Lightest ? (plan.IsHard ? 2 : 3, 4) : (plan.IsHard ? 1 : 2, 3);
                Goal(stage, MissionType.IceCream, MissionKind.IceCream, 0);
                break;
            case GoalKind.Jam:
                JamSeeds(sketch, plan);
                Goal(stage, MissionType.Jam, MissionKind.Jam, 0);
                break;
        }
        FlagGroups(stage);
    }

    // Two layers and, the heavier, the more often three: the wafer's most.
    static int WaferLayers(CourseStage plan, Random rng) => rng.Next(12) < (int)MathF.Round(10 * (plan.Load - 1)) ? 3 : 2;

    static readonly Dictionary<MissionKind, (ItemType, ItemType)> ComboPieces = new()
    {
        [MissionKind.Line_Line] = (ItemType.Line_X, ItemType.Line_Y),
        [MissionKind.Bomb_Bomb] = (ItemType.Bomb, ItemType.Bomb),
        [MissionKind.Rainbow_Rainbow] = (ItemType.Rainbow, ItemType.Rainbow),
        [MissionKind.Cross_Line] = (ItemType.Line_C, ItemType.Line_X),
        [MissionKind.Rainbow_Bomb] = (ItemType.Rainbow, ItemType.Bomb),
        [MissionKind.Bomb_Cross] = (ItemType.Bomb, ItemType.Line_C),
        [MissionKind.Rainbow_Line] = (ItemType.Rainbow, ItemType.Line_Y),
        [MissionKind.Cross_Cross] = (ItemType.Line_C, ItemType.Line_C),
        [MissionKind.Bomb_Line] = (ItemType.Bomb, ItemType.Line_X),
        [MissionKind.Rainbow_Cross] = (ItemType.Rainbow, ItemType.Line_C),
    };

    // A lighter combination stage starts with the two specials of the combination on the board, one above the other
    // with a piece between, so that clearing that piece brings them together; lighter still, with a second pair.
    // Side by side they would never meet, as a special is only swapped by making a line with it. The revised stages
    // keep theirs in one row some cells apart, lighter still in two or three rows, and at the lightest with a partner
    // right below the first, so that one swap sets the combination off.
    static void ComboStarters(Sketch sketch, MissionKind combo, CourseStage plan)
    {
        // A late stage that brings a combination always starts with its pair, which its page lights. The walk that keeps
        // layouts apart saw those stages without it, and still does so that no other stage moves.
        var shows = plan.Introduces is not null && plan.CoursePlace > 150 && !drawingFirst;
        if (plan.Load >= 1 && !shows || !ComboPieces.TryGetValue(combo, out var pair))
            return;
        if (Revised(plan))
        {
            RevisedStarters(sketch, pair, plan);
            return;
        }
        var pairs = plan.Load < 0.6f ? 2 : 1;
        for (var i = 0; i < pairs; i++)
        {
            var first = sketch.Cells.Where(cell => cell / Stage.Side == 3 && (i == 0 ? cell % Stage.Side <= 3 : cell % Stage.Side >= 5))
                .Where(cell => sketch.IsPlain(cell) && sketch.IsPlain(cell + Stage.Side) && sketch.IsPlain(cell + 2 * Stage.Side))
                .OrderBy(cell => Math.Abs(cell % Stage.Side - 4)).FirstOrDefault(-1);
            if (first < 0)
                continue;
            sketch.Piece(first, pair.Item1);
            sketch.Piece(first + 2 * Stage.Side, pair.Item2);
        }
    }

    static void RevisedStarters(Sketch sketch, (ItemType, ItemType) pair, CourseStage plan)
    {
        var plain = sketch.Cells.Where(sketch.IsPlain).Where(cell => cell / Stage.Side is >= 2 and <= 7).ToList();
        var pairs = plan.Load < Lightest ? 3 : plan.Load < 0.6f ? 2 : 1;
        // Two rows apart, so that no two starters stand side by side.
        int[] rows = [3, 5, 7];
        for (var i = 0; i < pairs; i++)
        {
            var first = plain.FirstOrDefault(cell => cell / Stage.Side == rows[i] && cell % Stage.Side <= 3, -1);
            var second = first < 0 ? -1 : plain.FirstOrDefault(cell => cell / Stage.Side == first / Stage.Side && cell % Stage.Side - first % Stage.Side >= 3, -1);
            if (second < 0)
                continue;
            sketch.Piece(first, pair.Item1);
            sketch.Piece(second, pair.Item2);
        }
        if (plan.Load < Lightest && plain.FirstOrDefault(cell => cell / Stage.Side == rows[0] && cell % Stage.Side <= 3, -1) is >= 0 and var top
            && sketch.IsPlain(top + Stage.Side))
            sketch.Piece(top + Stage.Side, pair.Item2);
    }

    // Jam spreads only across touching cells, so each part of a cut board gets jam of its own; a lighter stage gets more.
    static void JamSeeds(Sketch sketch, CourseStage plan)
    {
        var seen = new HashSet<int>();
        foreach (var start in sketch.Cells)
        {
            if (!seen.Add(start))
                continue;
            List<int> part = [start];
            for (var i = 0; i < part.Count; i++)
            {
                var (x, y) = (part[i] % Stage.Side, part[i] / Stage.Side);
                foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
                {
                    if (nx is >= 0 and < Stage.Side && ny is >= 0 and < Stage.Side && sketch.IsCell(nx + Stage.Side * ny) && seen.Add(nx + Stage.Side * ny))
                        part.Add(nx + Stage.Side * ny);
                }
            }
            var seeds = Math.Clamp((int)MathF.Round(part.Count / 14f / MathF.Max(0.12f, plan.Load)), 1, part.Count);
            var ordered = part.Order().ToList();
            // Spread evenly over the whole part, the middle of each share taking the seed, so that no corner waits for
            // jam to come from the far side.
            var chosen = Revised(plan)
                ? Enumerable.Range(0, seeds).Select(i => ordered[(2 * i + 1) * ordered.Count / (2 * seeds)])
                : ordered.Where((_, i) => i % Math.Max(1, part.Count / seeds) == part.Count / seeds / 2).Take(seeds);
            foreach (var cell in chosen)
                sketch.Put(cell, PanelType.Jam);
        }
    }

    static bool NoMissionFloor(PanelType kind) => kind is PanelType.MagicColor or PanelType.ConveyerBelt or PanelType.Fixed_Block
        or >= PanelType.Cake_A and <= PanelType.Cake_D or >= PanelType.JewelTree_A and <= PanelType.JewelTree_D or PanelType.IceCream_Creator;

    // A layer goal counts the layers that the layout holds; a stage that has none of its own gets ice cages.
    static void LayerGoals(Stage stage, Sketch sketch, CourseStage plan, Random rng)
    {
        (PanelType Kind, MissionKind Goal)[] counted =
        [
            (PanelType.Bread_Block, MissionKind.Bread), (PanelType.Lolly_Cage, MissionKind.LollyCage), (PanelType.Ice_Cage, MissionKind.IceCage),
            (PanelType.Cracker, MissionKind.Cracker), (PanelType.Bottle_Cage, MissionKind.Bottle), (PanelType.S_Tree, MissionKind.S_Tree),
        ];
        var present = counted.Where(pair => sketch.Cells.Any(cell => sketch.HasLayer(cell, kind => kind == pair.Kind))).ToList();
        if (present.Count == 0)
        {
            foreach (var cell in sketch.Marked('a').DefaultIfEmpty(40))
                sketch.Put(cell, PanelType.Ice_Cage, Strength(plan, 2, rng));
            present = [(PanelType.Ice_Cage, MissionKind.IceCage)];
        }
        foreach (var (_, goal) in present.Take(3))
            Goal(stage, MissionType.OrderN, goal, 0);
    }

    // Food comes in from the top of some columns, or from food creators, and is taken at exits on the bottom row.
    static void FoodGoals(Stage stage, Sketch sketch, CourseStage plan, Random rng)
    {
        // Food only falls, so food from creators leaves under their columns; the revised stages have a middle exit too.
        var fromCreators = plan.Introduces == Feature.FoodCreator || (plan.CoursePlace > 128 && rng.Next(2) == 0);
        int[] columns = fromCreators ? Revised(plan) ? [2, 4, 6] : CreatorColumns : [1, 4, 7];
        var exits = sketch.Bottoms.Where(cell => columns.Contains(cell % Stage.Side)).ToList();
        if (exits.Count == 0)
            exits = [.. sketch.Bottoms.Take(2)];
        foreach (var cell in exits)
            sketch.Put(cell, PanelType.FoodArrive);

        if (fromCreators)
            Creators(sketch, PanelType.Creator_Food, stage.foodSpawnLine);
        else
            foreach (var x in new[] { 1, 4, 7 })
                stage.foodSpawnLine[x] = true;
        (stage.food_MaxExist, stage.food_Interval, stage.food_SpawnCnt) = (plan.CoursePlace < 40 ? 2 : 3, 2, 1);

        var kinds = Enumerable.Range(0, 6).OrderBy(_ => rng.Next()).Take(plan.CoursePlace < 40 || rng.Next(2) == 0 ? 1 : 2).ToList();
        foreach (var kind in kinds)
            Goal(stage, MissionType.Food, MissionKind.StrawberryCake + kind, Amount(plan, 2, 5));
    }

    static void Goal(Stage stage, MissionType type, MissionKind kind, int count)
    {
        if (stage.missionInfo.Count < 4 && !stage.missionInfo.Any(goal => goal.kind == kind))
            stage.missionInfo.Add(new MissionInfo { type = type, kind = kind, count = count });
    }

    static void FlagGroups(Stage stage)
    {
        var groups = stage.missionInfo.Select(goal => goal.type).ToHashSet();
        stage.missionType = stage.missionInfo.Count > 0 ? stage.missionInfo[0].type : MissionType.OrderN;
        stage.isOrderNMission = groups.Contains(MissionType.OrderN);
        stage.isOrderSMission = groups.Contains(MissionType.OrderS);
        stage.isWaferMission = groups.Contains(MissionType.Wafer);
        stage.isFoodMission = groups.Contains(MissionType.Food);
        stage.isBearMission = groups.Contains(MissionType.Bear);
        stage.isIceCreamMission = groups.Contains(MissionType.IceCream);
        stage.isJamMission = groups.Contains(MissionType.Jam);
    }
}
