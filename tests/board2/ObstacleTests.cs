/*
 * Plays small staged boards to check what becomes of obstacles and special pieces: the goal units
 * they report, the pieces or layers they leave, and whether their cells come to rest. Each test
 * starts a StageSketch with Play and then sets things off, by a swap or by calls on a cell. Where
 * goals matter, GoalLeft is read before the action and compared afterwards, so Play has to come
 * first. The counters on the item classes are static, and they tell whether pieces of a kind are
 * still live.
 */
namespace Marrowdeen.Tests;

public class ObstacleTests : BoardTest
{
    /// <summary>
    /// Swapping (2, 0) and (3, 0) makes a red line on (0, 0) to (2, 0). A piece at (1, 1) therefore
    /// touches the line from below, and a red one at (3, 0) ends up in it at (2, 0).
    /// </summary>
    public static TheoryData<ItemType, int, int, MissionType, MissionKind> Reports => new()
    {
        // Kinds that never match break beside the line; the others stand in it, moved there by the swap.
        { ItemType.Donut, 1, 1, MissionType.OrderN, MissionKind.Donut },
        { ItemType.Spiral, 1, 1, MissionType.OrderN, MissionKind.Spiral },
        { ItemType.JellyBear, 3, 0, MissionType.Bear, MissionKind.Bear },
        { ItemType.TimeBomb, 3, 0, MissionType.OrderS, MissionKind.TimeBomb },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_burst_obstacle_reports_its_goal_unit_once_and_leaves_the_board(ItemType kind, int x, int y, MissionType type, MissionKind goal)
    {
        Play(StageSketch.Quiet().Piece(x, y, kind, ColorType.RED).Goal(type, goal, 5).Goal(MissionType.OrderN, MissionKind.Purple, 99));
        Assert.Equal(1, LiveCount(kind));
        var left = GoalLeft(goal);

        Move(2, 0, 3, 0);

        // The exact difference fails on a second report for the same piece as well as on a missing
        // one.
        Assert.Equal(left - 1, GoalLeft(goal));
        Assert.Equal(0, LiveCount(kind));
    }

    [Fact]
    public void A_cage_that_goes_leaves_its_cell_busy_until_the_layer_under_it_has_taken_its_hit()
    {
        Play(StageSketch.Quiet().Layer(6, 6, PanelType.IceCream_Block).Layer(6, 6, PanelType.Bottle_Cage)
            .Goal(MissionType.OrderN, MissionKind.Purple, 99));
        var cell = Cell(6, 6);

        // The ice cream takes a hit from beside just as the cage's last key lands.
        cell.PanelBrust(Cell(5, 6));
        // The cage is taken away before any time passes, so the count of 1 is the hit still
        // pending on the cell. It must not fall to zero with the cage, only once that hit is done.
        cell.PanelDestroy(cell.GetPanel<BottleCagePanel>());
        Assert.Equal(1, cell.m_PanelBrusting_Ctn);
        Game.StepSeconds(1);
        Game.AwaitRest();

        Assert.Equal(0, cell.m_PanelBrusting_Ctn);
        Assert.Null(cell.GetPanel(PanelType.IceCream_Block));
    }

    [Fact]
    public void A_key_sends_a_key_to_every_bottle_cage_and_the_last_cage_turns_the_keys_left_plain()
    {
        Play(StageSketch.Quiet().Piece(3, 0, ItemType.Key, ColorType.RED).Piece(8, 5, ItemType.Key, ColorType.BLUE)
            .Piece(0, 7, ItemType.Key, ColorType.GREEN).Layer(6, 6, PanelType.Bottle_Cage, 2).Layer(8, 8, PanelType.Bottle_Cage, 1)
            .Goal(MissionType.OrderN, MissionKind.Bottle, 9).Goal(MissionType.OrderN, MissionKind.Purple, 99));
        var left = GoalLeft(MissionKind.Bottle);

        Move(2, 0, 3, 0);

        // The red key reaches both cages: the one at (6, 6) goes from 2 to 1 and the one at (8, 8)
        // from 1 to gone, which makes two units.
        Assert.Equal(left - 2, GoalLeft(MissionKind.Bottle));
        Assert.Equal(1, Cell(6, 6).GetPanel<BottleCagePanel>()?.Defence);
        Assert.Null(Cell(8, 8).GetPanel<BottleCagePanel>());

        // The blue key opens the cage at (6, 6), the third unit. The green key at (0, 7) was never
        // hit, so it must turn into a normal piece and keep its colour.
        Hit(8, 5);
        Assert.Equal(left - 3, GoalLeft(MissionKind.Bottle));
        Assert.Empty(Board.m_ListBottlePanel);
        Assert.Null(Cell(6, 6).GetPanel<BottleCagePanel>());
        Assert.Equal(0, KeyItem.m_Count);
        Assert.Equal((ItemType.Normal, ColorType.GREEN), (PieceAt(0, 7)?.m_ItemType, PieceAt(0, 7)?.m_Color));
    }

    [Fact]
    public void Keys_in_the_air_together_each_land_before_the_board_rests_and_a_cage_takes_no_more_than_opens_it()
    {
        Play(StageSketch.Quiet().Piece(4, 4, ItemType.Key, ColorType.RED).Piece(6, 4, ItemType.Key, ColorType.BLUE)
            .Piece(1, 7, ItemType.Key, ColorType.GREEN).Layer(0, 8, PanelType.Bottle_Cage, 3).Layer(8, 8, PanelType.Bottle_Cage, 2)
            .Goal(MissionType.OrderN, MissionKind.Bottle, 9).Goal(MissionType.OrderN, MissionKind.Purple, 99));
        var left = GoalLeft(MissionKind.Bottle);

        // The second and third keys leave while the first is still flying, as in a cascade.
        Cell(4, 4).Brust(true, 0, true, false);
        Game.StepSeconds(0.25f);
        Cell(6, 4).Brust(true, 0, true, false);
        Game.StepSeconds(0.25f);
        Cell(1, 7).Brust(true, 0, true, false);
        Game.StepSeconds(0.1f);
        Game.AwaitRest();

        BoardChecks.Hold(Match, when: "after three keys");
        Assert.Null(Cell(0, 8).GetPanel<BottleCagePanel>());
        Assert.Null(Cell(8, 8).GetPanel<BottleCagePanel>());
        // Strengths 3 and 2 allow five units, while three keys for two cages could bring six. The
        // surplus key must not be reported.
        Assert.Equal(left - 5, GoalLeft(MissionKind.Bottle));
    }

    [Fact]
    public void A_key_turned_plain_in_the_middle_of_its_fall_still_bursts_the_line_it_lands_in()
    {
        Play(StageSketch.Quiet().Piece(0, 2, ItemType.Key, ColorType.RED).Piece(4, 5, ItemType.Key, ColorType.PURPLE)
            .Piece(4, 7, ItemType.Normal, ColorType.PURPLE).Piece(4, 8, ItemType.Normal, ColorType.PURPLE)
            .Layer(8, 8, PanelType.Bottle_Cage, 1).Goal(MissionType.OrderN, MissionKind.Bottle, 9).Goal(MissionType.OrderN, MissionKind.Purple, 99));

        // The red key's flight opens the last cage just as the purple key drops into (4, 6), above two purples.
        const int KeyFallDelayFrames = 20;
        Cell(0, 2).Brust(true, 0, true, false);
        var fallingWhenOpened = false;
        // Steps one frame at a time until the cage is gone, for 120 frames or two seconds at most.
        // The cell under the purple key is burst at frame 20, a third of a second in, to time the
        // fall.
        for (var frame = 0; Cell(8, 8).GetPanel<BottleCagePanel>() is not null && frame < 120; frame++)
        {
            if (frame == KeyFallDelayFrames)
                Cell(4, 6).Brust(true, 0, true, false);
            // Read before each step, so after the loop it describes the frame in which the cage
            // opened, while the piece was still a key.
            fallingWhenOpened = Cell(4, 6) is { m_DropAnim: true, m_Item: KeyItem };
            Game.StepSeconds(1 / 60f);
        }
        // Guards the timing: if flight or fall times change, the test fails here instead of
        // passing without having met its case.
        Assert.True(fallingWhenOpened, "the cage opened while the key was not falling into (4, 6)");
        Game.AwaitRest();

        BoardChecks.Hold(Match, when: "after the cage opened");
        Assert.Equal(0, KeyItem.m_Count);
        // The former key at (4, 6) and the purples at (4, 7) and (4, 8) are three units, leaving
        // 96. Later cascades may take more, hence no exact number.
        Assert.True(GoalLeft(MissionKind.Purple) <= 99 - 3, $"{GoalLeft(MissionKind.Purple)} purples left");
    }

    [Fact]
    public void A_mystery_piece_turns_into_another_piece_and_a_chameleon_changes_colour_after_each_move()
    {
        Play(StageSketch.Quiet().Piece(3, 0, ItemType.Mystery, ColorType.RED).Piece(6, 6, ItemType.Chameleon, ColorType.BLUE));
        var chameleon = PieceAt(6, 6)!;

        Move(2, 0, 3, 0);

        Assert.Equal(0, MysteryItem.m_Count);
        // The chameleon changes colour in place, so it must be the same object and not a new
        // piece.
        Assert.Same(chameleon, PieceAt(6, 6));
        Assert.NotEqual(ColorType.BLUE, chameleon.m_Color);
        // Colours count from 1, red being 1, while the sprite list counts from 0. The picture must
        // have changed along with the colour.
        Assert.Equal(chameleon.List_KindSprite[(int)chameleon.m_Color - 1], chameleon.m_SpriteRender.Name);
    }

    [Fact]
    public void A_mystery_piece_burst_while_it_falls_in_and_turned_to_a_block_leaves_its_cell_free_to_rest()
    {
        Play(StageSketch.Quiet().Piece(6, 6, ItemType.Mystery, ColorType.RED).Goal(MissionType.OrderN, MissionKind.Purple, 99));
        var table = new MysteryData();
        // Bread is the only kind given a weight in this new table, so the draw is certain to turn
        // the piece into a block.
        table.List_Prob[(int)Match.m_CSD.Mystery_SettingType][(int)MysteryItemType.Bread1] = 1;
        table.InitTotal();
        ItemManager.Instance.m_MysteryData = table;
        var cell = Cell(6, 6);

        // Set by hand to put the piece in the middle of its fall. The bread takes the piece away,
        // so no landing is left to clear the flag, and MysteryChange has to do it or the cell
        // stays busy.
        cell.m_DropAnim = true;
        cell.MysteryChange(ColorType.RED);

        Assert.Null(cell.m_Item);
        Assert.False(cell.m_DropAnim);
        Assert.NotNull(cell.GetPanel<BreadPanel>());
        Game.AwaitRest();
    }

    [Fact]
    public void A_time_bomb_counts_every_move_from_the_stage_count_and_loses_the_stage_at_zero()
    {
        // The bomb stands away from the red line, so the move only counts it down, from 1 to 0,
        // and does not burst it.
        Play(StageSketch.Quiet().Piece(6, 6, ItemType.TimeBomb, ColorType.BLUE).Tune(stage => stage.TimeBomb_FirstCount = 1));
        var bomb = (TimeBombItem)PieceAt(6, 6)!;
        Assert.Equal("1", bomb.m_TextMesh.Text);

        Game.Swap(2, 0, 3, 0);
        StepUntil(() => Match.m_MatchState == MatchState.GameFail, 60);

        Assert.Equal(0, bomb.m_Value);
        Assert.Same(bomb, Rules.TimeBombOver);
        Assert.Equal(FailType.TimeBombOver, Rules.m_FailType);
    }

    [Fact]
    public void A_time_bomb_pulses_from_five_on_but_never_when_it_is_first_set()
    {
        // Five is already a count that pulses, so a size of 1 right after the start shows that
        // setting the count does not pulse. The move to 4 does.
        Play(StageSketch.Quiet().Piece(6, 6, ItemType.TimeBomb, ColorType.BLUE).Tune(stage => stage.TimeBomb_FirstCount = 5));
        var bomb = (TimeBombItem)PieceAt(6, 6)!;
        Assert.Equal(1, bomb.Node.Zoom);

        Game.Swap(2, 0, 3, 0);
        StepUntil(() => bomb.m_Value == 4, 5);
        Game.StepSeconds(0.25f);
        Assert.True(bomb.Node.Zoom > 1.2f, $"{bomb.Node.Zoom}");
        // By now 0.65 seconds have passed since the count changed, and the pulse must be over.
        Game.StepSeconds(0.4f);
        Assert.Equal((1f, "4"), (bomb.Node.Zoom, bomb.m_TextMesh.Text));
    }

    /// <summary>
    /// A continue after a time bomb ran out winds it up to five, which pulses it while the board already takes moves;
    /// the move made at once counts it down and pulses it again before the first pulse is over.
    /// </summary>
    [Fact]
    public void A_time_bomb_pulsed_again_before_its_last_pulse_ended_comes_back_to_its_size()
    {
        Play(StageSketch.Quiet().Piece(6, 6, ItemType.TimeBomb, ColorType.BLUE).Tune(stage => stage.TimeBomb_FirstCount = 9));
        var bomb = (TimeBombItem)PieceAt(6, 6)!;
        // Value and flag are set by hand to reach the lost state without playing nine moves.
        bomb.m_Value = 0;
        Rules.IsTimeBombOver = true;

        Rules.ContinueBonus(MissionManager.TimeBombContinue);
        Game.StepSeconds(0.2f);
        Assert.True(bomb.Node.Zoom > 1.2f, $"{bomb.Node.Zoom}");
        Game.Swap(2, 0, 3, 0);
        StepUntil(() => bomb.m_Value == 4, 5);
        Game.StepSeconds(1);

        // A second pulse that took the enlarged size it started from as its resting size would end
        // above 1.
        Assert.Equal((1f, "4"), (bomb.Node.Zoom, bomb.m_TextMesh.Text));
    }

    /// <summary>
    /// Covers just the kinds listed in Reports; a new row there needs its own arm here, or the test
    /// throws.
    /// </summary>
    static int LiveCount(ItemType kind) => kind switch
    {
        ItemType.Donut => DonutItem.m_Count,
        ItemType.Spiral => SpiralItem.m_Count,
        ItemType.JellyBear => JellyBearItem.m_Count,
        ItemType.TimeBomb => TimeBombItem.m_Count,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
