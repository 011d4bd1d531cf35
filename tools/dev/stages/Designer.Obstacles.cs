/*
 * Turns the obstacles a stage plan names into panels and pieces on the sketch, and into spawn
 * lines, quotas and settings on the stage. Design calls Obstacle once for each feature in the
 * plan, before it adds the goals, runs Combine and lays the sketch into the stage. Features are
 * placed in turn on the same sketch, so a later one meets the layers, pieces and feeds left by an
 * earlier one. The random source is seeded from the stage number and shared with the colours and
 * goals, so adding, dropping or reordering a draw changes what follows it.
 */
namespace Marrowdeen.Dev;

// Each obstacle laid on the pattern's marks, with strengths that grow with the course and the stage's difficulty.
public static partial class Designer
{
    /// <summary>
    /// The level starts at one and grows with the land, a hard stage and a one-in-three draw; the
    /// load then scales it. Land 3 on a hard stage without the lucky draw gives 3, and a load of
    /// 0.5 makes that 1.5, rounded to 2. Each call uses up one draw, so strengths differ from cell
    /// to cell.
    /// </summary>
    static int Strength(CourseStage plan, int most, Random rng)
    {
        var level = 1 + plan.Land / 3 + (plan.IsHard ? 1 : 0) + (rng.Next(3) == 0 ? 1 : 0);
        // Halves round to the even number, so 2.5 becomes 2. A light load can round to 0, which
        // the clamp lifts back to 1.
        return Math.Clamp((int)MathF.Round(level * plan.Load), 1, most);
    }

    static void Obstacle(Stage stage, Sketch sketch, Feature obstacle, CourseStage plan, Random rng)
    {
        // A light load thins the pattern evenly rather than cutting one side of it away.
        var marks = Thin(sketch.Marked('a').ToList(), plan.Load);
        // A pattern may have no 'b' marks; the obstacles that prefer them then fall back on the
        // 'a' marks.
        var second = Thin(sketch.Marked('b').ToList(), plan.Load);
        switch (obstacle)
        {
            case Feature.IceCage:
                foreach (var cell in marks)
                    sketch.Put(cell, PanelType.Ice_Cage, Strength(plan, 3, rng));
                break;
            case Feature.LollyCage:
                foreach (var cell in second.Count > 0 ? second : marks)
                    sketch.Put(cell, PanelType.Lolly_Cage, Strength(plan, 3, rng));
                break;
            case Feature.Bread:
                foreach (var cell in marks)
                    sketch.Put(cell, PanelType.Bread_Block, Strength(plan, 5, rng), keepsPiece: false);
                break;
            case Feature.Cracker:
                // Alternates by place in the thinned list, not by board column: five marks give
                // crackers on the first, third and fifth.
                foreach (var cell in marks.Where((_, i) => i % 2 == 0))
                    sketch.Put(cell, PanelType.Cracker, (int)ColorType.Rnd, keepsPiece: false);
                break;
            case Feature.S_Tree:
                // The one is added after the clamp, so strengths run from 2 to 5, or from 2 to 6
                // on a revised stage.
                foreach (var cell in (second.Count > 0 ? second : marks).Take(6))
                    sketch.Put(cell, PanelType.S_Tree, Strength(plan, Revised(plan) ? 5 : 4, rng) + 1, keepsPiece: false);
                stage.S_Tree_SettingType = plan.IsHard ? S_TreeSettingType.Normal : S_TreeSettingType.Basic;
                break;
            case Feature.FixedBlock:
                // Food and bears fall down their columns to the bottom row, so a fixed block stands aside from those columns.
                var walled = plan.Goal is GoalKind.Food or GoalKind.Bear;
                // Cells are filtered before the eight are taken, so a refused cell does not use up
                // a place. For food and bears this also keeps row 7 and below clear.
                foreach (var cell in (second.Count > 0 ? second : marks).Where(cell => !walled || cell % Stage.Side is not (1 or 4 or 7) && cell / Stage.Side < 7).Take(8))
                    sketch.Put(cell, PanelType.Fixed_Block, keepsPiece: false);
                break;
            case Feature.MagicColor:
                foreach (var cell in marks.Take(4))
                    sketch.Put(cell, PanelType.MagicColor);
                break;
            case Feature.Ring:
                foreach (var cell in marks.Take(3))
                    sketch.Put(cell, PanelType.Ring, (int)ColorType.Rnd, keepsPiece: false);
                break;
            case Feature.Cake:
                PlaceBlock(sketch, PanelType.Cake_A, 3);
                break;
            case Feature.JewelTree:
                PlaceBlock(sketch, PanelType.JewelTree_A, 1);
                stage.JewelTreeItem = [ItemType.Line_X, ItemType.Line_Y, ItemType.Bomb, ItemType.Line_C];
                break;
            case Feature.BottleKey:
                // Cages go on the first four marks at most. Past the caps the interval below is
                // twice the load, rounded: a load of 1.5 gives 3, while 1.25 gives 2.5 and so
                // stays at 2.
                foreach (var cell in marks.Take(4))
                    sketch.Put(cell, PanelType.Bottle_Cage, Strength(plan, 3, rng));
                // Every key burst reaches every cage, so heavier it is the keys that grow scarce, one at a time.
                Quota(stage.KeySpawnLine, PastCaps(plan) ? (1, 1, (int)MathF.Round(2 * plan.Load), 1) : (1, 3, 2, 1),
                    v => (stage.Key_MinExist, stage.Key_MaxExist, stage.Key_Interval, stage.Key_SpawnCnt) = v);
                break;
            case Feature.Donut:
                Quota(stage.DonutSpawnLine, (1, 3, 2, 1), v => (stage.Donut_MinExist, stage.Donut_MaxExist, stage.Donut_Interval, stage.Donut_SpawnCnt) = v);
                Show(sketch, plan, marks, ItemType.Donut);
                break;
            case Feature.Spiral:
                Quota(stage.SpiralSpawnLine, (1, 3, 2, 1), v => (stage.Spiral_MinExist, stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = v);
                Show(sketch, plan, marks, ItemType.Spiral);
                break;
            case Feature.Mystery:
                Quota(stage.MysterySpawnLine, (1, 3, 2, 1), v => (stage.Mystery_MinExist, stage.Mystery_MaxExist, stage.Mystery_Interval, stage.Mystery_SpawnCnt) = v);
                stage.Mystery_SettingType = plan.IsHard ? MysterySettingType.Mystery_Normal : MysterySettingType.Mystery_Basic;
                Show(sketch, plan, marks, ItemType.Mystery);
                break;
            case Feature.Chameleon:
                Quota(stage.ChameleonSpawnLine, (1, 3, 3, 1), v => (stage.Chameleon_MinExist, stage.Chameleon_MaxExist, stage.Chameleon_Interval, stage.Chameleon_SpawnCnt) = v);
                Show(sketch, plan, marks, ItemType.Chameleon);
                break;
            case Feature.TimeBomb:
                // The fuse shortens by one for each land up to the sixth: 20 at land 0, and 14
                // from land 6 on.
                stage.TimeBomb_FirstCount = 20 - Math.Min(6, plan.Land);
                foreach (var cell in marks.Where(sketch.IsPlain).Take(2))
                    sketch.Piece(cell, ItemType.TimeBomb);
                break;
            case Feature.SpiralCreator:
                // Creators opens the columns it stands in, so the quota is then set with lines:
                // false; otherwise pieces would be let in from the top of all the columns.
                Creators(sketch, PanelType.Creator_Sprial, stage.SpiralSpawnLine);
                Quota(stage.SpiralSpawnLine, (1, 4, 2, 1), v => (stage.Spiral_MinExist, stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = v, lines: false);
                break;
            case Feature.KeyCreator:
                foreach (var cell in marks.Take(3))
                    sketch.Put(cell, PanelType.Bottle_Cage, Strength(plan, 3, rng));
                Creators(sketch, PanelType.Creator_Key, stage.KeySpawnLine);
                // As with the bottle keys that fall in, heavier the machines make their keys one at a time and seldom.
                Quota(stage.KeySpawnLine, PastCaps(plan) ? (1, 1, (int)MathF.Round(2 * plan.Load), 1) : (1, 3, 2, 1),
                    v => (stage.Key_MinExist, stage.Key_MaxExist, stage.Key_Interval, stage.Key_SpawnCnt) = v, lines: false);
                break;
            case Feature.TimeBombCreator:
                stage.TimeBomb_FirstCount = 18;
                Creators(sketch, PanelType.Creator_TimeBomb, stage.TimeBombSpawnLine);
                // The fewest is zero here, unlike the other quotas, so the board is not required
                // to hold a time bomb.
                Quota(stage.TimeBombSpawnLine, (0, 2, 4, 1), v => (stage.TimeBomb_MinExist, stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt) = v, lines: false);
                break;
            case Feature.Belt:
                Belt(sketch);
                break;
            case Feature.Warp:
                Warps(sketch);
                break;
            case Feature.SideGravity:
                Feed(sketch, rng.Next(2) == 0 ? DROP_DIR.L : DROP_DIR.R, stage);
                break;
            case Feature.UpGravity:
                Feed(sketch, DROP_DIR.D, stage);
                break;
            case Feature.ListFeed:
                // Replaces the feeds of these cells outright, so whichever of this and a gravity
                // feature comes later in the plan decides them.
                foreach (var cell in sketch.Cells.Where(cell => cell % Stage.Side is 3 or 5 && cell / Stage.Side >= 3))
                    sketch.Feeds[cell] = [DROP_DIR.U, DROP_DIR.L, DROP_DIR.R, DROP_DIR.List];
                break;
            case Feature.JellyMon or Feature.Ghost or Feature.Butterfly:
                var kind = obstacle switch { Feature.JellyMon => ItemType.JellyMon, Feature.Ghost => ItemType.Ghost, _ => ItemType.Butterfly };
                // Plain cells are picked before the count is taken, so a mark already in use is
                // passed over rather than costing a piece.
                foreach (var cell in (second.Count > 0 ? second : marks).Where(sketch.IsPlain).Take(obstacle == Feature.JellyMon ? 1 : 2))
                    sketch.Piece(cell, kind, kind == ItemType.Ghost ? ColorType.None : ColorType.Rnd);
                break;
        }
    }

    /// <summary>
    /// A stage with a piece that would otherwise only fall in starts with a few of it spread over the pattern, so that
    /// the board shows at once what it is about rather than a bare outline.
    /// </summary>
    static void Show(Sketch sketch, CourseStage plan, List<int> marks, ItemType piece)
    {
        // Revised is also false while Steps walks the first drawings, so these pieces do not alter
        // the layouts that walk compares.
        if (!Revised(plan))
            return;
        // Copied to a list before any piece is placed, so placing one cannot change the choice of
        // the next.
        var free = marks.Where(sketch.IsPlain).ToList();
        var count = Math.Min(4, free.Count);
        // Takes the middle of each of count equal shares. Ten free cells and four pieces give
        // indexes 1, 3, 6 and 8. With no free cell the range is empty, so the division by zero is
        // never reached.
        foreach (var cell in Enumerable.Range(0, count).Select(i => free[(2 * i + 1) * free.Count / (2 * count)]))
            sketch.Piece(cell, piece);
    }

    static List<int> Thin(List<int> cells, float load)
    {
        // Two cells or fewer are left alone, as is a full or heavy load: a load over one adds no
        // marks.
        if (load >= 1 || cells.Count <= 2)
            return cells;
        // Seven cells at a load of 0.5 make 3.5, rounded to 4, and the next line keeps indexes 0,
        // 1, 3 and 5. As keep is never more than the count, no index repeats.
        var keep = Math.Max(2, (int)MathF.Round(cells.Count * load));
        return [.. Enumerable.Range(0, keep).Select(i => cells[i * cells.Count / keep])];
    }

    /// <summary>Lets pieces of a kind enter from the top of every column, within a quota of (fewest, most, moves between, each time).</summary>
    static void Quota(bool[] spawnLine, (int Min, int Max, int Interval, int Count) quota, Action<(int, int, int, int)> set, bool lines = true)
    {
        if (lines)
            Array.Fill(spawnLine, true);
        set((quota.Min, quota.Max, quota.Interval, quota.Count));
    }

    // Creators stand at the top of two columns, a third of the way in from each side.
    static readonly int[] CreatorColumns = [2, 6];

    static void Creators(Sketch sketch, PanelType kind, bool[] spawnLine)
    {
        foreach (var x in CreatorColumns)
        {
            // A column without cells yields -1 and gets neither a creator nor an open spawn line.
            if (sketch.Column(x).FirstOrDefault(-1) is var top and >= 0)
            {
                sketch.Put(top, kind, keepsPiece: false);
                spawnLine[x] = true;
            }
        }
    }

    // A two-by-two block in the middle of the board, on whole cells.
    static void PlaceBlock(Sketch sketch, PanelType first, int defence)
    {
        // Cell indexes for a side of nine, tried in order: the four blocks that contain the centre
        // cell 40, then one higher up and one lower down.
        int[] corners = [30, 31, 39, 40, 21, 48];
        foreach (var corner in corners)
        {
            int[] quarter = [corner, corner + 1, corner + Stage.Side, corner + Stage.Side + 1];
            // The block needs four real cells without layers, so obstacles laid earlier can push
            // it to another corner. If no corner fits, nothing is placed.
            if (!quarter.All(sketch.IsCell) || quarter.Any(cell => sketch.Layers[cell].Count > 0))
                continue;
            // Relies on the four panel types following one another in the enum, in the order top
            // left, top right, bottom left, bottom right.
            for (var i = 0; i < 4; i++)
                sketch.Put(quarter[i], first + i, defence, keepsPiece: false);
            return;
        }
    }

    // A closed loop round the middle of the board, turning clockwise.
    static void Belt(Sketch sketch)
    {
        // The order of the list is the direction of travel. Each side leaves out the corners
        // already added, which gives 5 + 4 + 4 + 3 = 16 cells, none twice.
        List<int> loop = [];
        for (var x = 2; x <= 6; x++) loop.Add(x + Stage.Side * 2);
        for (var y = 3; y <= 6; y++) loop.Add(6 + Stage.Side * y);
        for (var x = 5; x >= 2; x--) loop.Add(x + Stage.Side * 6);
        for (var y = 5; y >= 3; y--) loop.Add(2 + Stage.Side * y);
        // One missing cell would break the loop, so the belt is then left out altogether.
        if (!loop.All(sketch.IsCell))
            return;
        for (var i = 0; i < loop.Count; i++)
        {
            // The remainder joins the ends: the first cell's neighbour before is the last cell,
            // and the last cell's neighbour after is the first. On a side of nine, cell 20 thus
            // takes in from 29 below and gives out to 21 on its right.
            var (before, after) = (loop[(i + loop.Count - 1) % loop.Count], loop[(i + 1) % loop.Count]);
            var belt = new ConveyerBeltInfo
            {
                Type = ConveyerBeltType.Mid,
                Dir_In = Side(loop[i], before),
                Dir_Out = Side(loop[i], after),
                WaropIndex = loop[0],
            };
            // Clears blocking panels from the belt's path by enum range, so a panel type added or
            // moved between these two is cleared as well.
            sketch.Layers[loop[i]].RemoveAll(layer => layer.paneltype is >= PanelType.Fixed_Block and <= PanelType.JewelTree_D);
            sketch.Put(loop[i], PanelType.ConveyerBelt, addData: Json.Compact(belt));
        }
    }

    /// <summary>
    /// Meant for cells that touch along an edge. Columns are compared first because a cell to the
    /// right also has the higher index and would otherwise count as below.
    /// </summary>
    static ConveyerBeltDir Side(int cell, int other) =>
        other % Stage.Side < cell % Stage.Side ? ConveyerBeltDir.Left
        : other % Stage.Side > cell % Stage.Side ? ConveyerBeltDir.Right
        : other < cell ? ConveyerBeltDir.Top : ConveyerBeltDir.Bottom;

    // The board is cut across its middle row, and each column's upper half pours into its lower half through a warp.
    static void Warps(Sketch sketch)
    {
        const int Cut = 4;
        for (var x = 0; x < Stage.Side; x++)
        {
            var (entry, cut, exit) = (x + Stage.Side * (Cut - 1), x + Stage.Side * Cut, x + Stage.Side * (Cut + 1));
            // A column lacking either end is left uncut, since its hole would have no warp to
            // carry pieces over it.
            if (!sketch.IsCell(entry) || !sketch.IsCell(exit))
                continue;
            sketch.Hole(cut);
            // Both ends carry the same number, one per column counted from 1, which keeps each
            // pair apart from the others.
            sketch.Put(entry, PanelType.Warp_In, value: x + 1);
            sketch.Put(exit, PanelType.Warp_Out, value: x + 1);
        }
    }

    static void Feed(Sketch sketch, DROP_DIR side, Stage stage)
    {
        // Holes too: pieces pass across them the same way.
        for (var cell = 0; cell < Stage.CellCount; cell++)
            sketch.Feeds[cell] = [side];
        // Adds the second spawn line to the default one that Design has already opened; that one
        // is left as it is.
        foreach (var line in new[] { stage.defaultSpawnLineY })
            Array.Fill(line, true);
    }
}
