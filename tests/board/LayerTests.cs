/*
 * Wears down wafers, crackers and ice cages, either by calling Brust on the cell or by a match at
 * the layer, then reads GetPanel and the goal counters. GetPanel gives null once a layer is gone.
 * The tests fetch their cells before play and keep them, since pieces move but cells do not.
 */
namespace Marrowdeen.Tests;

/// <summary>Layers take their hits: each hit that wears one counts a goal unit, and a worn-out layer is removed.</summary>
public sealed class LayerTests
{
    [Fact]
    public void AWaferOfStrengthTwoCountsTwiceAndGoesOnTheSecondHit()
    {
        using var game = TestStages.Play(TestStages.From(
            "PP.P.....", ".........", ".........", ".........", ".........", ".........", ".........",
            ".........",
            "......W..").WithGoals((MissionType.Wafer, MissionKind.Wafer, 9)));
        var cell = game.Match.GetBoard(6, 8)!;
        var wafer = cell.GetPanel(PanelType.Wafer_floor)!;

        var mission = MissionManager.Instance;
        // The goal asks for 9, yet the counter starts at 2, because it is held to what the board
        // offers: one wafer of strength two.
        Assert.Equal(2, mission.GetMissionLeftCnt(MissionType.Wafer, MissionKind.Wafer));

        cell.Brust(false, 0, false, false);
        game.StepSeconds(0.5f);
        game.AwaitRest();
        // The first hit takes the strength from 2 to 1 and changes the sprite, but the panel
        // object stays the same.
        Assert.Equal((1, "panel_wafer_01"), (wafer.Defence, wafer.m_SpriteRender!.Name));
        Assert.Same(wafer, cell.GetPanel(PanelType.Wafer_floor));
        Assert.Equal(1, mission.GetMissionLeftCnt(MissionType.Wafer, MissionKind.Wafer));

        cell.Brust(false, 0, false, false);
        game.StepSeconds(0.5f);
        game.AwaitRest();
        Assert.Null(cell.GetPanel(PanelType.Wafer_floor));
        Assert.Equal(0, mission.GetMissionLeftCnt(MissionType.Wafer, MissionKind.Wafer));
    }

    [Fact]
    public void ACrackerBreaksBesideABurstOfItsColourOnly()
    {
        using var game = TestStages.Play(TestStages.From(
            "PP.P.....", ".c.......", ".........", ".........", ".........", ".........", ".........",
            "c.R......",
            "RR.......").WithGoals((MissionType.OrderN, MissionKind.Cracker, 9)));
        var (red, purple) = (game.Match.GetBoard(0, 7)!, game.Match.GetBoard(1, 1)!);

        // The red from (2, 7) completes x 0 to 2 of row 8, and (0, 8) lies right under the cracker
        // at (0, 7).
        game.Swap(2, 7, 2, 8);
        game.AwaitRest();
        game.Swap(3, 0, 2, 0);
        game.AwaitRest();

        Assert.Null(red.GetPanel(PanelType.Cracker));
        Assert.NotNull(purple.GetPanel(PanelType.Cracker));
        // Two crackers on the board less the broken one leave 1, although the goal was written as
        // 9.
        Assert.Equal(1, MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderN, MissionKind.Cracker));
    }

    [Fact]
    public void APieceInAnIceCageMatchesButTheCageTakesTheBurst()
    {
        // The letter i lays the cage but names no colour, so the colours function makes the piece
        // inside it red; elsewhere it gives the background colour.
        using var game = TestStages.Play(TestStages.From(
            "PP.P.....", ".........", ".........", ".........", ".........", ".........", ".........",
            "..R......",
            "iR.......", colours: (x, y) => x == 0 && y == 8 ? ColorType.RED : TestStages.BackgroundAt(x, y)).WithGoals((MissionType.OrderN, MissionKind.IceCage, 9), (MissionType.OrderN, MissionKind.Red, 99)));
        var caged = game.Match.GetBoard(0, 8)!;
        var piece = caged.m_Item!;

        game.Swap(2, 7, 2, 8);
        // The test stops as soon as the cage goes and not at rest, when the cascade might already
        // have taken the piece.
        Assert.True(game.TryStepUntil(() => caged.GetPanel(PanelType.Ice_Cage) is null, 1));

        // Freed, the piece may join a later line of the cascade; the match itself only wore its cage.
        Assert.Same(piece, caged.m_Item);
        Assert.False(caged.m_ItemBrusting);
        game.AwaitRest();
        Assert.Equal(0, MissionManager.Instance.GetMissionLeftCnt(MissionType.OrderN, MissionKind.IceCage));
        BoardChecks.Hold(game.Match);
    }
}
