/*
 * Checks layers that change in stages: the S tree, the cake, the jewel tree and the ring. The
 * tests put them on with Layer, whose defence argument is a strength or, for a ring, a colour. The
 * first three are struck with Hit, and the tests follow their counts up to the last hit. The
 * cake's quarters add to one common count, and the jewel tree is a single panel reached from its
 * cells. The ring is fed a piece instead, by running the matching step.
 */
namespace Marrowdeen.Tests;

public class StagedLayerTests : BoardTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void An_S_tree_takes_a_hit_per_strength_reports_each_and_leaves_a_piece_from_its_weights(int strength)
    {
        Play(StageSketch.Quiet().Layer(4, 4, PanelType.S_Tree, strength).Goal(MissionType.OrderN, MissionKind.S_Tree, 9)
            .Goal(MissionType.OrderN, MissionKind.Purple, 99));
        // Only the rainbow has a weight, so the fallen tree always leaves one.
        var weights = new S_TreeData();
        weights.List_Prob[(int)Match.m_CSD.S_Tree_SettingType][5] = 3;
        weights.InitTotal();
        ItemManager.Instance.m_S_TreeData = weights;
        var left = GoalLeft(MissionKind.S_Tree);

        // Stops one hit short of the strength. With 3, the defence reads 2 and then 1, and the hit
        // after the loop fells the tree; with 1, the loop does not run.
        for (var hit = 1; hit < strength; hit++)
        {
            Hit(4, 4);
            Assert.Equal(strength - hit, Cell(4, 4).GetPanel<S_TreePanel>()?.Defence);
            Assert.Null(PieceAt(4, 4));
        }
        Hit(4, 4);

        Assert.Equal(left - strength, GoalLeft(MissionKind.S_Tree));
        Assert.Null(Cell(4, 4).GetPanel<S_TreePanel>());
        Assert.IsType<RainbowItem>(PieceAt(4, 4));
    }

    [Fact]
    public void A_cake_counts_the_hits_of_its_four_quarters_and_the_eighth_takes_it_away()
    {
        Play(StageSketch.Quiet().Layer(3, 3, PanelType.Cake_A, 3).Layer(4, 3, PanelType.Cake_B, 3)
            .Layer(3, 4, PanelType.Cake_C, 3).Layer(4, 4, PanelType.Cake_D, 3));
        var quarters = new[] { (3, 3), (4, 3), (3, 4), (4, 4) };
        var first = Cell(3, 3).GetPanel<CakePanel>()!;

        // Two hits spend a quarter; a third on it finds nothing to hit.
        Hit(3, 3);
        Hit(3, 3);
        Hit(3, 3);
        // The count of 2 shows that the third hit was not counted, and -1 is how a spent quarter
        // stands.
        Assert.Equal((-1, 2), (first.Defence, first.CakeBrustCnt));

        // Hits the other three quarters once and the first two of them again, five hits on top of
        // the two counted. Only (4, 4) still has a hit left.
        foreach (var (x, y) in quarters.Skip(1).Concat(quarters.Skip(1).Take(2)))
            Hit(x, y);
        Assert.Equal(7, first.CakeBrustCnt);
        Assert.All(quarters, place => Assert.NotNull(Cell(place.Item1, place.Item2).GetPanel<CakePanel>()));

        Hit(4, 4);
        Assert.All(quarters, place => Assert.Null(Cell(place.Item1, place.Item2).GetPanel<CakePanel>()));
        Assert.All(quarters, place => Assert.False(Cell(place.Item1, place.Item2).m_IsCakeBoard));
    }

    [Fact]
    public void A_jewel_tree_grows_a_jewel_per_hit_on_any_of_its_cells_and_the_fourth_drops_the_stage_pieces()
    {
        Play(StageSketch.Quiet().Layer(3, 3, PanelType.JewelTree_A).Layer(4, 3, PanelType.JewelTree_B)
            .Layer(3, 4, PanelType.JewelTree_C).Layer(4, 4, PanelType.JewelTree_D)
            .Tune(stage => Array.Fill(stage.JewelTreeItem, ItemType.Donut)));
        var tree = Cell(3, 3).GetPanel<JewelTreePanel>()!;
        // Both corners give the same object, so hits on different cells add to one jewel count.
        Assert.Same(tree, Cell(4, 4).GetPanel<JewelTreePanel>());

        Hit(3, 3);
        Hit(4, 3);
        Hit(3, 4);
        Assert.Equal(3, tree.JewelCnt);
        Assert.Equal(3, tree.m_ListJewel.Count(jewel => jewel.Node.Active));
        Assert.Equal(0, DonutItem.m_Count);

        Hit(4, 4);
        Assert.Equal(0, tree.JewelCnt);
        // Counted on the board and by the static counter, so a donut created but not placed would
        // show.
        Assert.Equal(4, Match.m_ListBoard.Count(cell => cell.m_Item is DonutItem));
        Assert.Equal(4, DonutItem.m_Count);
        // The tree outlives its drop and starts again from no jewels.
        Assert.Same(tree, Cell(3, 3).GetPanel<JewelTreePanel>());
    }

    [Fact]
    public void A_ring_pulls_in_a_plain_piece_of_its_colour_from_its_feed_side_and_becomes_a_line_piece()
    {
        // Two rings want red: the one at (4, 4) is fed red and the one at (6, 6) blue, each from
        // the cell above.
        Play(StageSketch.Quiet().Layer(4, 4, PanelType.Ring, (int)ColorType.RED).Layer(6, 6, PanelType.Ring, (int)ColorType.RED));
        Assert.Null(PieceAt(4, 4));

        Cell(4, 3).GenItem(ItemType.Normal, ColorType.RED, 0, false, false, false);
        Cell(6, 5).GenItem(ItemType.Normal, ColorType.BLUE, 0, false, false, false);
        Match.SetStep(StepType.Matching);
        Game.AwaitRest();

        Assert.True(PieceAt(4, 4) is LineXItem or LineYItem, $"{PieceAt(4, 4)?.m_ItemType}");
        Assert.Equal(ColorType.RED, PieceAt(4, 4)!.m_Color);
        Assert.Null(Cell(4, 4).GetPanel<RingPanel>());
        Assert.False(Cell(4, 4).m_IsRingBoard);
        Assert.Equal(ColorType.BLUE, PieceAt(6, 5)?.m_Color);
        // The refused blue piece stays where it was, and its ring is the one still listed.
        Assert.Single(Board.m_ListRingPanel);
    }
}
