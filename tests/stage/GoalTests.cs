/*
 * Checks how stage goals are counted, shown and met, by starting a recorded stage and then
 * reporting units to Rules.MissionApply or playing a swap. Two lists carry the state:
 * List_MsInfo_PC drops as soon as a unit is reported, while List_MsInfo_UI, which the slots'
 * labels follow, drops once the unit's picture has landed. Tests that read the screen after such a
 * unit therefore step FlightsLanded seconds first. Jam is the exception and reaches the screen at
 * once, as does a goal that is raised. Some goals take their starting count from the stage's
 * layout instead of the record's number.
 */
using static Marrowdeen.Tests.StageBench;

namespace Marrowdeen.Tests;

public sealed class GoalTests : IDisposable
{
    /// <summary>
    /// Seconds of game time to step after reporting units. It must outlast the flights of several
    /// pictures sent off together, or the on-screen counts are read too early.
    /// </summary>
    const float FlightsLanded = 3;

    readonly StageBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Each row holds a reason, the goals, the units reported in order and the counts left. With
    /// two red goals of 2, three reds empty the first and take one from the second, leaving 0 and
    /// 1. A type outside the groups, such as 9, skips the group test, so its red still counts and 2
    /// becomes 1, whereas a red reported under OrderS leaves the OrderN goal at 2.
    /// </summary>
    public static TheoryData<string, MissionInfo[], (MissionType, MissionKind)[], int[]> Units => new()
    {
        { "a colour counts only itself", [Goal(MissionType.OrderN, MissionKind.Red, 3)], [(MissionType.OrderN, MissionKind.Red), (MissionType.OrderN, MissionKind.Blue)], [2] },
        {
            "two goals of a kind fill in turn", [Goal(MissionType.OrderN, MissionKind.Red, 2), Goal(MissionType.OrderN, MissionKind.Red, 2)],
            [(MissionType.OrderN, MissionKind.Red), (MissionType.OrderN, MissionKind.Red), (MissionType.OrderN, MissionKind.Red)], [0, 1]
        },
        { "a met goal takes no more", [Goal(MissionType.OrderN, MissionKind.Donut, 1)], [(MissionType.OrderN, MissionKind.Donut), (MissionType.OrderN, MissionKind.Donut)], [0] },
        { "a group that is off counts nothing", [Goal(MissionType.OrderN, MissionKind.Red, 2)], [(MissionType.OrderS, MissionKind.Red)], [2] },
        { "a value outside the groups is not tested", [Goal(MissionType.OrderN, MissionKind.Red, 2)], [((MissionType)9, MissionKind.Red)], [1] },
        {
            "a line swapped with a line is both", [Goal(MissionType.OrderS, MissionKind.Line, 2), Goal(MissionType.OrderS, MissionKind.Line_Line, 1)],
            [(MissionType.OrderS, MissionKind.Line), (MissionType.OrderS, MissionKind.Line_Line)], [1, 0]
        },
        { "food taken at an exit", [Goal(MissionType.Food, MissionKind.Parfait, 2)], [(MissionType.Food, MissionKind.Parfait)], [1] },
        { "bears", [Goal(MissionType.Bear, MissionKind.Bear, 2)], [(MissionType.Bear, MissionKind.Bear), (MissionType.Bear, MissionKind.Bear)], [0] },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void UnitsCountTowardsTheFirstUnmetGoalOfTheirKind(string why, MissionInfo[] goals, (MissionType, MissionKind)[] units, int[] left)
    {
        bench.Begin(Record(20, goals));
        var reporter = Screen.Node.Child("Reporter");

        foreach (var (type, kind) in units)
            Rules.MissionApply(reporter, type, kind);

        Assert.True(left.SequenceEqual(Rules.List_MsInfo_PC.Select(goal => goal.count)), why);
        // No game time has passed since the units were reported, so the on-screen list must still
        // hold the starting counts although the other list has already dropped.
        Assert.True(goals.Select(goal => goal.count).SequenceEqual(Rules.List_MsInfo_UI.Select(goal => goal.count)), why + ": shown before landing");
        bench.Game.StepSeconds(FlightsLanded);
        Assert.True(left.SequenceEqual(Rules.List_MsInfo_UI.Select(goal => goal.count)), why + ": shown after landing");
        Assert.Empty(Screen.LoadedMissionItemTemps);
    }

    [Fact]
    public void ASlotShowsWhatIsLeftAndACheckMarkOnceItIsMet()
    {
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Green, 2)));
        var slot = Screen.m_ListGoalItem[0];
        Assert.Equal(("2", false), (slot.m_Label.Text, slot.m_Check.Active));

        // Two units meet the goal of 2 exactly; the slot then hides its number instead of showing
        // 0.
        Rules.MissionApply(Screen.Node, MissionType.OrderN, MissionKind.Green);
        Rules.MissionApply(Screen.Node, MissionType.OrderN, MissionKind.Green);
        bench.Game.StepSeconds(FlightsLanded);

        Assert.Equal((false, true), (slot.m_Label.Active, slot.m_Check.Active));
        Assert.True(Rules.CheckMissionClear());
    }

    /// <summary>
    /// Shows how each layer is measured. Bread, wafer and ice cream add up their defences, so 2 and
    /// 3 make 5; crackers count cells, so 1, 4 and 2 make 3. Of the ice cages at 1, 0 and -2 only
    /// the first adds anything, which gives 1.
    /// </summary>
    public static TheoryData<PanelType, int[], MissionType, MissionKind, int> LayoutCounts => new()
    {
        { PanelType.Bread_Block, [2, 3], MissionType.OrderN, MissionKind.Bread, 5 },
        { PanelType.Cracker, [1, 4, 2], MissionType.OrderN, MissionKind.Cracker, 3 },
        { PanelType.Ice_Cage, [1, 0, -2], MissionType.OrderN, MissionKind.IceCage, 1 },
        { PanelType.Wafer_floor, [1, 2], MissionType.Wafer, MissionKind.Wafer, 3 },
        { PanelType.IceCream_Block, [2, 2, 1], MissionType.IceCream, MissionKind.IceCream, 5 },
    };

    [Theory]
    [MemberData(nameof(LayoutCounts))]
    public void GoalsOnTheLayoutTakeTheirCountFromIt(PanelType layer, int[] defences, MissionType type, MissionKind kind, int expected)
    {
        // The 40 is a decoy that matches no expected count: a goal left at the record's number
        // would fail.
        var stage = Record(20, Goal(type, kind, count: 40));
        for (var cell = 0; cell < defences.Length; cell++)
            stage.panels[cell * 10].listinfo.Add(new PanelData { paneltype = layer, defence = defences[cell] });

        bench.Begin(stage);

        // The layout's count must reach the rules, the stage's own mission record and the slot's
        // label alike.
        Assert.Equal(expected, Rules.List_MsInfo_PC[0].count);
        Assert.Equal(expected, stage.missionInfo[0].count);
        Assert.Equal(expected.ToString(), Screen.m_ListGoalItem[0].m_Label.Text);
    }

    [Fact]
    public void ATimeBombGoalCountsOnlyTheBombsLaidOut()
    {
        // The time bomb goal drops from 9 to the 2 bombs placed below, while the ordinary bomb
        // goal keeps its 4, because only the first is counted from the layout.
        var stage = Record(20, Goal(MissionType.OrderS, MissionKind.TimeBomb, 9), Goal(MissionType.OrderS, MissionKind.Bomb, 4));
        (stage.items[3], stage.items[40]) = (ItemType.TimeBomb, ItemType.TimeBomb);

        bench.Begin(stage);

        Assert.Equal([2, 4], Rules.List_MsInfo_PC.Select(goal => goal.count));
    }

    [Fact]
    public void SpreadingIceCreamRaisesItsGoalOnScreenAtOnceEvenOnceMet()
    {
        var stage = Record(20, Goal(MissionType.IceCream, MissionKind.IceCream));
        // One block with a defence of 1 makes the starting count 1, so a single unit meets the
        // goal.
        stage.panels[0].listinfo.Add(new PanelData { paneltype = PanelType.IceCream_Block, defence = 1 });
        bench.Begin(stage);
        Rules.MissionApply(Screen.Node, MissionType.IceCream, MissionKind.IceCream);
        bench.Game.StepSeconds(FlightsLanded);
        Assert.True(Screen.m_ListGoalItem[0].m_Check.Active);

        Rules.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, 2);

        // No time is stepped after the raise: both lists go from 0 to 2 together, and the check
        // mark gives way to the number again.
        Assert.Equal((2, 2), (Rules.List_MsInfo_PC[0].count, Rules.List_MsInfo_UI[0].count));
        Assert.Equal(("2", false), (Screen.m_ListGoalItem[0].m_Label.Text, Screen.m_ListGoalItem[0].m_Check.Active));
    }

    [Fact]
    public void OnlyTheFirstFourGoalsArePlayed()
    {
        // Five goals of different kinds, so none can merge with another; the fifth is dropped and
        // a message is logged.
        var goals = Enumerable.Range(1, 5).Select(colour => Goal(MissionType.OrderN, (MissionKind)colour, 5)).ToArray();

        bench.Begin(Record(20, goals));

        Assert.Equal(4, Rules.List_MsInfo_PC.Count);
        Assert.Equal(4, Screen.m_ListGoalItem.Count(slot => slot.Active));
        Assert.Contains("미션갯수가 4개 초과!!!!", bench.Game.Log.Select(line => line.Text));
    }

    [Fact]
    public void JamNeverFliesAndShowsTheShareCovered()
    {
        var stage = Record(20, Goal(MissionType.Jam, MissionKind.Jam));
        // Jam is laid on all but 40 cells. Those 40 are the whole of the goal, so the share starts
        // at 0% however much jam the layout already has.
        for (var cell = 0; cell < Stage.CellCount - 40; cell++)
            stage.panels[cell].listinfo.Add(new PanelData { paneltype = PanelType.Jam });
        bench.Begin(stage);
        Assert.Equal((40, "0%"), (Rules.Jam_RemainCnt, Screen.m_ListGoalItem[0].m_Label.Text));

        for (var spread = 0; spread < 30; spread++)
            Rules.MissionApply(Screen.Node, MissionType.Jam, MissionKind.Jam);

        // Thirty of the 40 are covered, which leaves 10 and shows 30 / 40 = 75%. Nothing is
        // stepped first, since jam sends off no picture to wait for.
        Assert.Equal(10, Rules.List_MsInfo_UI[0].count);
        Assert.Equal("75%", Screen.m_ListGoalItem[0].m_Label.Text);
        Assert.Empty(Screen.LoadedMissionItemTemps);
    }

    [Fact]
    public void AJamGoalWithNoRoomForJamStartsMetAtAHundredPercent()
    {
        // An ordinary stage is begun first so that the slots are on screen. MissionSetting then
        // reads the second record directly, without a board of nothing but fixed blocks having to
        // be played.
        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 3)));
        var stage = Record(20, Goal(MissionType.Jam, MissionKind.Jam, 12));
        foreach (var cell in stage.panels)
            cell.listinfo = [new PanelData { paneltype = PanelType.Fixed_Block }];

        Rules.MissionSetting(stage);

        Assert.Equal(0, Rules.Jam_RemainCnt);
        Assert.True(Rules.CheckMissionClear());
        Assert.Equal("100%", Screen.m_ListGoalItem[0].m_Label.Text);
        // With no cell to cover there is no total to divide by, so the share is defined as 100 and
        // the goal counts as met.
        Assert.Equal(100, Rules.JamPercent(0));
    }

    /// <summary>
    /// Number of goals, slot index and the slot's place. Up to two goals share one row at height 4;
    /// three put the first alone at the top and the others below it, 46 to either side; the last of
    /// four takes the lower right.
    /// </summary>
    public static TheoryData<int, int, string> SlotPlaces => new()
    {
        { 1, 0, "(0, 4)" },
        { 2, 1, "(46, 4)" },
        { 3, 0, "(0, 25)" },
        { 3, 1, "(-46, -25)" },
        { 3, 2, "(46, -25)" },
        { 4, 3, "(46, -25)" },
    };

    [Theory]
    [MemberData(nameof(SlotPlaces))]
    public void SlotsArrangeThemselvesByTheNumberOfGoals(int goals, int slot, string place)
    {
        bench.Begin(Record(20, [.. Enumerable.Range(1, goals).Select(colour => Goal(MissionType.OrderN, (MissionKind)colour, 3))]));

        Assert.Equal(place, Screen.m_ListGoalItem[slot].Node.LocalPosition.XY.ToString());
    }

    [Fact]
    public void TheGoalsPopupShowsTheLayoutForTheNumberOfGoals()
    {
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 7), Goal(MissionType.OrderS, MissionKind.Rainbow, 2));
        bench.Begin(stage);
        var popup = Popup_Manager.Logic<MissionPop>();

        popup.MissioninfoSetting(stage);

        // Single also fails when two layouts are active at once, so a layout left over from
        // another number of goals would be noticed.
        var shown = popup.Node.FindAll<MissionMenu>().Single(menu => menu.Node.Active);
        Assert.Equal(["item_01", "item_rainbow"], shown.miconlist.Select(icon => icon.Get<Sprite>()!.Name));
        Assert.Equal(["7", "2"], shown.miconlist.Select(icon => icon.Find<Label>()!.Text));
    }

    [Fact]
    public void AMatchOnTheBoardCountsDownItsGoalAndSpendsAMove()
    {
        // Swapping the lower red up from (2, 1) to (2, 0) completes a row of three with the reds
        // at (0, 0) and (1, 0).
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 30));
        (stage.colors[1], stage.colors[2 + Stage.Side]) = (ColorType.RED, ColorType.RED);
        bench.Play(stage);

        bench.Game.Swap(2, 1, 2, 0);
        bench.Game.AwaitBoardAtRest();
        bench.Game.StepSeconds(FlightsLanded);

        var left = Rules.List_MsInfo_PC[0].count;
        // The match takes at least three from 30, but pieces falling in may match again, so only
        // the upper bound of 27 is certain.
        Assert.InRange(left, 0, 27);
        Assert.Equal(left.ToString(), Screen.m_ListGoalItem[0].m_Label.Text);
        Assert.Equal("19", Screen.MoveLabel.Text);
        Assert.NotEqual("0", Screen.ScoreLabel.Text);
    }

    [Fact]
    public void PicturesInFlightWhenTheStageStartsAgainCountForNothing()
    {
        var stage = Record(20, Goal(MissionType.OrderN, MissionKind.Red, 5));
        bench.Begin(stage);
        Rules.MissionApply(Screen.Node, MissionType.OrderN, MissionKind.Red);
        Rules.MissionApply(Screen.Node, MissionType.OrderN, MissionKind.Red);
        // A single step leaves both pictures in the air when the next stage begins. Were they
        // still to land on the new goal, its on-screen count would fall from 5 to 3.
        bench.Game.Step();

        bench.Begin(Record(20, Goal(MissionType.OrderN, MissionKind.Red, 5)));
        bench.Game.StepSeconds(FlightsLanded);

        Assert.Equal((5, 5), (Rules.List_MsInfo_PC[0].count, Rules.List_MsInfo_UI[0].count));
        Assert.Equal("5", Screen.m_ListGoalItem[0].m_Label.Text);
    }
}
