/*
 * Asks AbilityManager for butterfly targets and rainbow chains on laid-out boards, and steps a
 * butterfly swap and a shake to see what moves. Targets are picked by chance, so Draws asks many
 * times without stepping the game, and a test compares the cells that came up with those allowed.
 * Missions and layers decide the choice: tests set them while the stage is built, or change them
 * between draws to move on to the next preference.
 */
using static Marrowdeen.Tests.AbilityBoard;

namespace Marrowdeen.Tests;

/// <summary>Where butterflies go, how rainbow chains split, and the shake.</summary>
public class FlightTests
{
    /// <summary>
    /// The rows fit a tenth of the targets rounded, halves to the even number, and kept between one
    /// and five chains: 25 gives two, 35 gives four and 70 stays at five. Each chain gets the whole
    /// quotient and the last also takes the rest: 35 / 4 = 8, so three of 8 and one of 11.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(14, new[] { 14 })]
    [InlineData(15, new[] { 7, 8 })]
    [InlineData(25, new[] { 12, 13 })]
    [InlineData(30, new[] { 10, 10, 10 })]
    [InlineData(35, new[] { 8, 8, 8, 11 })]
    [InlineData(46, new[] { 9, 9, 9, 9, 10 })]
    [InlineData(70, new[] { 14, 14, 14, 14, 14 })]
    public void RainbowChainsShareTheTargetsInRunsOfAboutTen(int targets, int[] lengths)
    {
        var chains = AbilityManager.Chains([.. Enumerable.Range(0, targets)]);
        // No targets still give one chain, an empty one; the length in that row is not used.
        Assert.Equal(targets == 0 ? [0] : lengths, chains.Select(chain => chain.Count));
        // Joined end to end, the chains give the targets back in their old order, none lost or
        // doubled.
        Assert.Equal(Enumerable.Range(0, targets), chains.SelectMany(chain => chain));
    }

    [Fact]
    public void ButterfliesPickTheOpenGoalsFirstThenKeysThenLayersThenAnyPiece()
    {
        using var board = new AbilityBoard(stage =>
        {
            stage.missionInfo.Clear();
            stage.missionInfo.Add(new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Red, count = 10 });
            // A goal at 0 is already met, so the donut in the corner must not draw butterflies
            // while the red goal is open.
            stage.missionInfo.Add(new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Donut, count = 0 });
            Place(stage, 0, 0, ItemType.Donut, ColorType.None);
            Place(stage, 8, 8, ItemType.Key, ColorType.None);
            // Panels lie row by row, nine to a row, so this is column 4 of row 8.
            stage.panels[4 + 9 * 8].listinfo.Add(new PanelData { paneltype = PanelType.Bread_Block, defence = 2 });
            Place(stage, 4, 8, ItemType.None, ColorType.None);
        });
        var goals = MissionManager.Instance.List_MsInfo_PC;
        var reds = board.Match.m_ListBoard.Where(cell => cell.m_Item is NormalItem { m_Color: ColorType.RED }).ToHashSet();

        Assert.All(Draws(board), cell => Assert.Contains(cell, reds));

        // Meeting the red goal leaves no open one, and the key becomes the choice.
        goals[0].count = 0;
        Assert.All(Draws(board), cell => Assert.Equal(board.Cell(8, 8), cell));

        // With this goal in the list, though its count is 0, the draw goes to the cell with the
        // bread layer instead of the key.
        goals.Add(new MissionInfo { type = MissionType.OrderS, kind = MissionKind.Bottle, count = 0 });
        Assert.All(Draws(board), cell => Assert.Equal(board.Cell(4, 8), cell));

        board.Cell(4, 8).PanelDestroy();
        var anywhere = Draws(board, 400);
        Assert.All(anywhere, cell => Assert.True(cell.IsNowItemBrust));
        // At most 80 of the 81 cells hold a piece, since the bread cell was laid out without one.
        // If the draws are even, 400 of them miss fewer than one cell on average, so 70 leaves
        // ample room for chance.
        Assert.InRange(anywhere.Distinct().Count(), 70, 80);
    }

    [Theory]
    [InlineData(MissionKind.Donut)]
    [InlineData(MissionKind.Spiral)]
    [InlineData(MissionKind.TimeBomb)]
    [InlineData(MissionKind.Bear)]
    public void AnObstacleGoalSendsButterfliesToAnyOfTheFourObstaclePieces(MissionKind goal)
    {
        using var board = new AbilityBoard(stage =>
        {
            stage.missionInfo.Clear();
            stage.missionInfo.Add(new MissionInfo { type = MissionType.OrderS, kind = goal, count = 3 });
            Place(stage, 0, 8, ItemType.Donut, ColorType.None);
            Place(stage, 1, 8, ItemType.Spiral, ColorType.None);
            Place(stage, 2, 8, ItemType.TimeBomb, ColorType.RED);
            Place(stage, 3, 8, ItemType.JellyBear, ColorType.BLUE);
        });

        // Only one kind is the goal, yet all four cells must come up and no other. With four even
        // choices, 200 draws practically cannot miss one.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(column => board.Cell(column, 8))], Draws(board, 200).ToHashSet());
    }

    /// <summary>
    /// The place in this list is also the column in the bottom row. HoldsPiece tells whether a
    /// piece stays in the cell with the layer; where it is false the cell is laid out empty.
    /// </summary>
    static readonly (PanelType Layer, bool HoldsPiece)[] GoalLayers =
    [
        (PanelType.Bread_Block, false), (PanelType.Lolly_Cage, true), (PanelType.Ice_Cage, true),
        (PanelType.Cracker, false), (PanelType.S_Tree, false), (PanelType.IceCream_Block, false),
    ];

    [Theory]
    [InlineData(MissionKind.Bread)]
    [InlineData(MissionKind.LollyCage)]
    [InlineData(MissionKind.IceCage)]
    [InlineData(MissionKind.Cracker)]
    [InlineData(MissionKind.S_Tree)]
    [InlineData(MissionKind.IceCream)]
    public void ALayerGoalSendsButterfliesToAnyOfTheSixGoalLayers(MissionKind goal)
    {
        using var board = new AbilityBoard(stage =>
        {
            stage.missionInfo.Clear();
            stage.missionInfo.Add(new MissionInfo { type = MissionType.OrderS, kind = goal, count = 3 });
            for (var column = 0; column < GoalLayers.Length; column++)
            {
                var (layer, holdsPiece) = GoalLayers[column];
                stage.panels[column + 9 * 8].listinfo.Add(new PanelData { paneltype = layer, defence = 1 });
                if (!holdsPiece)
                    Place(stage, column, 8, ItemType.None, ColorType.None);
            }
        });
        // Makes sure that the layers survived the layout, so that a failure below is about the
        // choice of target.
        Assert.All(Enumerable.Range(0, GoalLayers.Length), column => Assert.NotNull(board.Cell(column, 8).GetPanel(GoalLayers[column].Layer)));

        Assert.Equal([.. Enumerable.Range(0, GoalLayers.Length).Select(column => board.Cell(column, 8))], Draws(board, 200).ToHashSet());
    }

    [Fact]
    public void TwoButterfliesSwappedSendThreeToDifferentCellsTheFirstTwoInThePressedColour()
    {
        using var board = new AbilityBoard(stage =>
        {
            Place(stage, 4, 4, ItemType.Butterfly, ColorType.RED);
            Place(stage, 4, 3, ItemType.Butterfly, ColorType.BLUE);
        });
        board.Swap((4, 4), (4, 3));
        // Three different cells marked at once show that no two butterflies took the same target.
        board.Game.StepUntil(() => board.Match.m_ListBoard.Count(cell => cell is { m_ItemBrusting: true, m_PanelBrusting: true, m_DropAnim: true }) == 3, 1);

        // A flyer is active but is no longer the piece that its cell holds; the null-safe test
        // also takes in one with no cell.
        var flyers = board.Game.Engine.Scene.Root.FindAll<ButterFlyItem>().Where(piece => piece.Node.ActiveInHierarchy && piece.m_Board?.m_Item != piece).ToList();
        Assert.Equal([ColorType.RED, ColorType.RED, ColorType.BLUE], flyers.Select(flyer => flyer.m_Color));
    }

    [Fact]
    public void AShakeMovesEveryPictureTogetherAndPutsThemBack()
    {
        using var board = new AbilityBoard();
        var pictures = board.Match.m_ListBoard.Select(cell => cell.m_Item!.m_SpriteRender.Node).ToList();
        board.Abilities.Run(board.Abilities.Co_Shake(0.02f));

        // Checked before each step, so the first offset must be there as soon as Run returns. The
        // sign may change from frame to frame, but the distance stays 0.02 for six frames.
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.All(pictures, picture => Assert.Equal(0.02f, Math.Abs(picture.X), 4));
            // One distinct position means that the pictures move as a block and not each by its
            // own chance.
            Assert.Single(pictures.Select(picture => picture.LocalPosition).Distinct());
            board.Game.Step();
        }
        Assert.All(pictures, picture => Assert.Equal(Vec3.Zero, picture.LocalPosition));
    }

    static List<Board> Draws(AbilityBoard board, int count = 40) =>
        [.. Enumerable.Range(0, count).Select(_ => board.Abilities.GetFlyTargetBoard(false)!)];
}
