/*
 * Checks the stage files of the course and the missions as one set. Most tests query a dictionary
 * that is filled once, on first use, with the stages that StageCheck accepts. A refused stage is
 * missing from it, so the loading test reads the files again to gather the reasons. PiecesOf and
 * Has tell what a stage can hold, and CanSupply builds on both to judge goals. The last two tests
 * play the stages through GameDriver and Autoplay instead, on several threads.
 */
using System.Collections.Concurrent;

namespace Marrowdeen.Tests;

/// <summary>What the shipped stages promise as a set: every one loads, no layout repeats, the course shows everything
/// a stage can hold, and no goal asks for what its stage can never bring.</summary>
public sealed class ShippedStageTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "Data", "Stage");

    /// <summary>
    /// The test framework makes a new object of this class for each test, so the stages are kept
    /// static to be read once. The tests share these Stage objects and must not change them.
    /// </summary>
    static readonly Lazy<Dictionary<int, Stage>> Shipped = new(() =>
    {
        var stages = new Dictionary<int, Stage>();
        foreach (var number in Course.All.Concat(Course.Missions).Select(plan => plan.Number))
        {
            var file = Path.Combine(Folder, $"{number}.txt");
            // A missing file is passed on as null and not skipped, so StageCheck judges it too.
            // What it refuses gets no entry, and a later lookup of that number throws.
            if (StageCheck.TryRead($"{number}", File.Exists(file) ? File.ReadAllText(file) : null, out var stage, out _))
                stages[number] = stage;
        }
        return stages;
    });

    static IEnumerable<Stage> Stages => Shipped.Value.Values;

    [Fact]
    public void EveryStageOfTheCourseAndEveryMissionLoads()
    {
        // The shared dictionary keeps no refusals, so each file is read again here to put the
        // reasons in the failure message.
        var refused = new List<string>();
        foreach (var number in Course.All.Concat(Course.Missions).Select(plan => plan.Number))
        {
            var file = Path.Combine(Folder, $"{number}.txt");
            if (!StageCheck.TryRead($"{number}", File.Exists(file) ? File.ReadAllText(file) : null, out _, out var refusal))
                refused.Add(refusal);
        }
        Assert.Empty(refused);
        // Two plans with the same number fill a single entry, so a number repeated in place of
        // another makes the count fall short.
        Assert.Equal(Course.Stages + Course.Lands * Course.MissionsPerLand, Shipped.Value.Count);
    }

    [Fact]
    public void NoTwoStagesShareALayout()
    {
        var seen = new Dictionary<string, int>();
        var shared = new List<string>();
        // Going up by number keeps the lowest stage as the one the others are compared with. If 5,
        // 9 and 12 shared a layout, TryAdd would keep 5 and the list would read "5 and 9", "5 and
        // 12".
        foreach (var (number, stage) in Shipped.Value.OrderBy(pair => pair.Key))
        {
            var layout = Designer.LayoutKey(stage);
            if (!seen.TryAdd(layout, number))
                shared.Add($"{seen[layout]} and {number}");
        }
        Assert.Empty(shared);
    }

    [Fact]
    public void TheCourseHoldsEveryLayerPieceGoalAndSideOfGravity()
    {
        // The board's own cells and a creator that makes nothing are not things a designer lays.
        var layers = Enum.GetValues<PanelType>().Except([PanelType.Default_Full, PanelType.Default_Empty, PanelType.Creator_Empty]);
        // A cell holds a list of layers, so both levels are flattened; a layer counts wherever it
        // lies in the stack.
        var laid = Stages.SelectMany(stage => stage.panels.SelectMany(cell => cell.listinfo.Select(layer => layer.paneltype))).ToHashSet();
        Assert.Empty(layers.Except(laid));

        // Pieces a record can place or let in; specials made by matching and the bonus pieces come from play.
        ItemType[] pieces = [ItemType.Normal, ItemType.Butterfly, ItemType.Donut, ItemType.Spiral, ItemType.TimeBomb, ItemType.Mystery,
            ItemType.Chameleon, ItemType.JellyMon, ItemType.Ghost, ItemType.Key, ItemType.JellyBear, ItemType.Misson_Food1];
        // PiecesOf also yields pieces that are let in during play, so a piece need not lie on a
        // first board to count as held.
        var held = Stages.SelectMany(PiecesOf).ToHashSet();
        Assert.Empty(pieces.Except(held));

        var goals = Stages.SelectMany(stage => stage.missionInfo.Select(goal => goal.kind)).ToHashSet();
        Assert.Empty(Enum.GetValues<MissionKind>().Except([MissionKind.None]).Except(goals));
        // A kind added to MissionKind has to be used by some stage to pass the check above, and
        // then this number has to go up with it.
        Assert.Equal(39, goals.Count);

        // DropDirs has a list for each entry, and just its first direction is looked at. Stages
        // with gravity switched off are left out, so their directions can't fill a gap.
        var sides = Stages.Where(stage => stage.isUseGravity).SelectMany(stage => stage.DropDirs.Select(feeds => feeds[0])).ToHashSet();
        Assert.Superset(new HashSet<DROP_DIR> { DROP_DIR.U, DROP_DIR.D, DROP_DIR.L, DROP_DIR.R }, sides);
    }

    /// <summary>
    /// Yields the pieces laid on the board, then those the quotas let in. A quota needs both a
    /// maximum above zero and at least one open spawn line: Donut_MaxExist of 3 with each line
    /// false yields no donut. The bear needs a start panel in place of a line. Pieces may come up
    /// more than once, so callers collect them in a set.
    /// </summary>
    static IEnumerable<ItemType> PiecesOf(Stage stage)
    {
        foreach (var piece in stage.items.Where(item => item != ItemType.None))
            yield return piece;
        if (stage.Donut_MaxExist > 0 && stage.DonutSpawnLine.Contains(true)) yield return ItemType.Donut;
        if (stage.Spiral_MaxExist > 0 && stage.SpiralSpawnLine.Contains(true)) yield return ItemType.Spiral;
        if (stage.TimeBomb_MaxExist > 0 && stage.TimeBombSpawnLine.Contains(true)) yield return ItemType.TimeBomb;
        if (stage.Mystery_MaxExist > 0 && stage.MysterySpawnLine.Contains(true)) yield return ItemType.Mystery;
        if (stage.Chameleon_MaxExist > 0 && stage.ChameleonSpawnLine.Contains(true)) yield return ItemType.Chameleon;
        if (stage.Key_MaxExist > 0 && stage.KeySpawnLine.Contains(true)) yield return ItemType.Key;
        if (stage.food_MaxExist > 0 && stage.foodSpawnLine.Contains(true)) yield return ItemType.Misson_Food1;
        if (stage.Bear_MaxExist > 0 && Has(stage, PanelType.JellyBearStart)) yield return ItemType.JellyBear;
    }

    [Fact]
    public void NoThreeStagesInARowShareTheWorldsGoalType()
    {
        // The goal types come from the world's own table here, not from the goals written in the
        // stage files.
        var world = Json.Read<WorldData>(File.ReadAllText(Path.Combine(Folder, "World", "WorldData.txt")))!;
        // The range ends two short of the last stage because each n is compared with n + 1 and n +
        // 2. With 10 stages it would run from 1 to 8, and the last trio would be 8, 9 and 10.
        var runs = Enumerable.Range(1, Course.Stages - 2)
            .Where(n => world.m_DicMissionType[$"{n}"] == world.m_DicMissionType[$"{n + 1}"] && world.m_DicMissionType[$"{n}"] == world.m_DicMissionType[$"{n + 2}"]);
        Assert.Empty(runs);
        Assert.Equal(Course.Stages, world.m_DicMissionType.Count);
    }

    [Fact]
    public void EveryGoalCanBeSuppliedByItsLayoutAndQuotas()
    {
        var unmet = Shipped.Value.SelectMany(pair => pair.Value.missionInfo.Where(goal => !CanSupply(pair.Value, goal)).Select(goal => $"{pair.Key}: {goal.kind}")).ToList();
        Assert.Empty(unmet);
        // A stage with no goals has nothing to fail the check above, so it is looked for
        // separately.
        Assert.Empty(Shipped.Value.Where(pair => pair.Value.missionInfo.Count == 0).Select(pair => pair.Key));
    }

    static bool Has(Stage stage, params PanelType[] kinds) => stage.panels.Any(cell => cell.listinfo.Any(layer => kinds.Contains(layer.paneltype)));

    /// <summary>
    /// Asks whether a goal's source exists at all, not whether it yields enough: the goal's count
    /// is never compared with a quota.
    /// </summary>
    static bool CanSupply(Stage stage, MissionInfo goal)
    {
        var pieces = PiecesOf(stage).ToHashSet();
        // A piece is available if it is laid or let in, or if a panel creates it. Creators that
        // make two kinds are listed under both goals.
        bool Creates(ItemType piece, params PanelType[] creators) => pieces.Contains(piece) || Has(stage, creators);
        // The two range arms depend on the order of MissionKind. Colour goals use their distance
        // from Red as the index into appearColor, so Red reads entry 0 and the kind after it entry
        // 1. Goals such as Bottle need two things at once, the cage and a source of keys. A new
        // kind without an arm of its own falls to the last one and is judged by colours alone.
        return goal.kind switch
        {
            >= MissionKind.Red and <= MissionKind.Orange => stage.appearColor[goal.kind - MissionKind.Red],
            MissionKind.Donut => pieces.Contains(ItemType.Donut),
            MissionKind.Spiral => Creates(ItemType.Spiral, PanelType.Creator_Sprial, PanelType.Creator_Food_Sprial, PanelType.Creator_Sprial_TimeBomb),
            MissionKind.Bread => Has(stage, PanelType.Bread_Block),
            MissionKind.LollyCage => Has(stage, PanelType.Lolly_Cage),
            MissionKind.IceCage => Has(stage, PanelType.Ice_Cage),
            MissionKind.Cracker => Has(stage, PanelType.Cracker),
            MissionKind.Bottle => Has(stage, PanelType.Bottle_Cage)
                && Creates(ItemType.Key, PanelType.Creator_Key, PanelType.Creator_Key_Food, PanelType.Creator_Key_TimeBomb),
            MissionKind.S_Tree => Has(stage, PanelType.S_Tree),
            MissionKind.TimeBomb => Creates(ItemType.TimeBomb, PanelType.Creator_TimeBomb, PanelType.Creator_Food_TimeBomb, PanelType.Creator_Sprial_TimeBomb),
            MissionKind.Wafer => Has(stage, PanelType.Wafer_floor),
            >= MissionKind.StrawberryCake and <= MissionKind.Hamburger => Has(stage, PanelType.FoodArrive)
                && Creates(ItemType.Misson_Food1, PanelType.Creator_Food, PanelType.Creator_Food_Sprial, PanelType.Creator_Food_TimeBomb, PanelType.Creator_Key_Food),
            MissionKind.Bear => Has(stage, PanelType.JellyBearStart) && stage.Bear_MaxExist > 0,
            MissionKind.IceCream => Has(stage, PanelType.IceCream_Block),
            MissionKind.Jam => Has(stage, PanelType.Jam),
            // Specials and their combinations come from matching, which any stage with three colours allows.
            _ => stage.appearColor.Count(shown => shown) >= 3,
        };
    }

    [Fact]
    public void TheFirstTwentyStagesAndEveryStageThatBringsSomethingAreLaidOutAsDrawn()
    {
        var plans = Course.All.Where(plan => plan.Number <= 20 || plan.Introduces is not null).ToList();
        // This has to come before the outlines are compared, since the code below takes the value
        // of each layout without a null check.
        Assert.Empty(plans.Where(plan => HandDrawn.Layout(plan) is null).Select(plan => plan.Number));

        // A stage moved off its drawing to tell it apart from another would lose the holes of its outline.
        var moved = plans.Where(plan =>
        {
            var outline = Shapes.Holes(Shapes.All.First(shape => shape.Name == HandDrawn.Layout(plan)!.Value.Shape).Rows);
            var holes = Shipped.Value[plan.Number].panels.Select(cell => cell.listinfo.Exists(layer => layer.paneltype == PanelType.Default_Empty)).ToArray();
            // The comparison goes one way: each hole of the outline must be a hole in the stage,
            // but the stage may have more.
            return Enumerable.Range(0, Stage.CellCount).Any(cell => outline[cell] && !holes[cell]);
        });
        // Stages listed in AwaitingRedraw are let off. An entry that is no longer needed does not
        // fail the test, so it has to be removed by hand.
        Assert.Empty(moved.Select(plan => plan.Number).Except(AwaitingRedraw.Keys));
    }

    [Fact]
    public void EveryStageDrawnAgainByHandIsLaidOutOnItsNewOutline()
    {
        // A new drawing that is not taken shows nowhere but in play, where the stage goes on as it was.
        var missed = Course.All.Concat(Course.Missions).Where(HandDrawn.IsRedrawn).Where(plan =>
        {
            var outline = Shapes.Holes(Shapes.All.First(shape => shape.Name == HandDrawn.Layout(plan)!.Value.Shape).Rows);
            // Cells are numbered row by row, so the one directly above is Stage.Side lower. The
            // first row has none above it, hence the bound check before the lookup below.
            var cells = Shipped.Value[plan.Number].panels;
            // Warps cut the board across a row of their own.
            bool Hole(int cell) => cells[cell].listinfo.Exists(layer => layer.paneltype == PanelType.Default_Empty)
                && !(cell >= Stage.Side && cells[cell - Stage.Side].listinfo.Exists(layer => layer.paneltype == PanelType.Warp_In));
            // Here the two must agree both ways, so an extra hole counts as a miss just as a lost
            // one does.
            return Enumerable.Range(0, Stage.CellCount).Any(cell => outline[cell] != Hole(cell));
        });
        Assert.Empty(missed.Select(plan => plan.Number));
    }

    /// <summary>Stages that another stage's layout pushed off their drawing; each comes off once it is drawn again.</summary>
    static readonly Dictionary<int, string> AwaitingRedraw = new()
    {
        [160] = "its drawing came out like an earlier stage's, so it took the next outline",
    };

    [Fact]
    public void EveryStageStartsWithAMoveToMakeAndNoGoalAlreadyMet()
    {
        // Several workers report at once, which a plain list does not allow. They finish in no
        // fixed order, so the faults are sorted before they are shown.
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(Course.All.Concat(Course.Missions).Select(plan => plan.Number), number =>
        {
            foreach (var seed in new long[] { 1, 2 })
            {
                using var game = new GameDriver { Seed = seed, SkipTutorial = true };
                game.PlayStage(number);
                // A game that has already ended is reported as that alone, without a second
                // complaint about missing moves.
                if (game.HasEnded)
                    faults.Add($"{number} on seed {seed}: {game.Match.m_MatchState} before the first move");
                else if (Bot.Moves(game.Match).Count == 0)
                    faults.Add($"{number} on seed {seed}: no move on the first board");
                // Checked whatever the result above, so one stage and seed can report two faults.
                // A goal counts as met when its count is zero or less.
                var met = MissionManager.Instance.List_MsInfo_PC.Where(goal => goal.count <= 0).Select(goal => goal.kind).ToList();
                if (met.Count > 0)
                    faults.Add($"{number} on seed {seed}: {string.Join(", ", met)} met before the first move");
            }
        });
        Assert.Empty(faults.Order());
    }

    [Fact]
    public void EveryStagePlaysToAnEndOnAFixedSeed()
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(Course.All.Concat(Course.Missions).Select(plan => plan.Number), number =>
        {
            var play = Autoplay.PlayOnce(number, 1, Bot.Smart);
            // Losing is a proper end too. What gets reported is any other outcome, along with the
            // moves used and the error text.
            if (play.outcome is not ("clear" or "fail"))
                faults.Add($"{number}: {play.outcome} after {play.movesUsed} moves {play.error}");
        });
        Assert.Empty(faults.Order());
    }
}
