/*
 * Checks the garage's merge rule through pointer input: two trucks of one grade become one of the
 * next, and other pairs stay apart. The tests build a Garage from a list of grades, drag or tap
 * between the places of its views, and compare the shown grades with the expected list, often with
 * the stored one too, since screen and save must agree. Views stand in the order of the grades
 * given, so Garage.Views[1] is the second grade. CursorManager.instance holds the truck in hand
 * between pick-up and drop.
 */
namespace Marrowdeen.Tests;

public sealed class MergeTests
{
    /// <summary>
    /// The top grade is 29: two 28s still make a 29, but two 29s stay apart, just as 3 and 4 do. In
    /// the row (5, 5) the garage goes from [0, 5, 5] to [0, 6].
    /// </summary>
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(28, 28, true)]
    [InlineData(29, 29, false)]
    [InlineData(3, 4, false)]
    public void ADropMergesOnlyTwinsBelowTheTopGrade(int dragged, int target, bool merges)
    {
        using var garage = new Garage([0, dragged, target]);
        var (from, onto) = (Garage.Views[1], Garage.Views[2]);
        // Read before the drag, so that a refused merge can be shown to leave the save as it was.
        var storedBefore = Garage.StoredGrades();
        var cursor = CursorManager.instance!;

        garage.DragOnto(from, onto);
        garage.Game.Step();

        if (merges)
        {
            // The target survives with the raised grade and the dragged truck goes, so the list
            // loses one entry and the uninvolved 0 keeps its place.
            Assert.Equal([0, target + 1], Garage.ShownGrades());
            Assert.Equal([0, target + 1], Garage.StoredGrades());
            Assert.True(onto.Active);
            Assert.True(from.IsDestroyed);
            Assert.Equal(1, garage.Game.Audio.PlayCounts.GetValueOrDefault("car_up"));
            Assert.True(CarPortManager.BestGrade >= target + 1);
        }
        else
        {
            Assert.Equal([0, dragged, target], Garage.ShownGrades());
            Assert.Equal(storedBefore, Garage.StoredGrades());
            Assert.True(from.Active);
            // A refused drop still lets go of the truck: it lies where the cursor dropped it,
            // right on the other one, and does not return to its old place.
            Assert.Equal(cursor.Node.LocalPosition.XY, from.Node.LocalPosition.XY);
            Assert.Equal(Garage.At(onto), from.Node.ScreenPosition);
        }
        Assert.False(cursor.IsCarrying);
    }

    /// <summary>
    /// A drop above the field is drawn down to its top, where a truck may stand: the drop merges with that truck when
    /// it is a twin, and is otherwise put down clear of every truck, as a parked one is.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(3, 4, false)]
    [InlineData(29, 29, false)]
    public void ADropAboveTheFieldMergesWithTheTwinAtItsTopOrStandsClear(int dragged, int standing, bool merges)
    {
        using var garage = new Garage([0, dragged, standing]);
        var (from, top) = (Garage.Views[1], Garage.Views[2]);
        // With the target on the field's upper edge, a drop 160 above it falls outside the field
        // and has to be drawn down first.
        top.Node.LocalPosition = (0, CarPortManager.FieldTop, 0);

        garage.Game.Drag(Garage.At(from), Garage.At(top) + (0, 160));
        garage.Game.Step();

        Assert.False(CursorManager.instance!.IsCarrying);
        if (merges)
        {
            Assert.Equal([0, standing + 1], Garage.ShownGrades());
            Assert.Equal([0, standing + 1], Garage.StoredGrades());
            Assert.True(from.IsDestroyed);
            return;
        }
        Assert.Equal([0, dragged, standing], Garage.ShownGrades());
        Assert.True(from.Active);
        var at = from.Node.LocalPosition;
        Assert.InRange(at.Y, -340, CarPortManager.FieldTop);
        foreach (var other in Garage.Views.Where(view => view != from))
        {
            var gap = at - other.Node.LocalPosition;
            // One axis is enough: trucks a footprint apart sideways may share a height, and the
            // other way round.
            Assert.True(Math.Abs(gap.X) >= CarPortManager.Footprint.X || Math.Abs(gap.Y) >= CarPortManager.Footprint.Y, $"dropped at {at}, on the truck at {other.Node.LocalPosition}");
        }
    }

    [Fact]
    public void ADragThatEndsInTheSameInstantAsItsLastMoveStillLandsOnTheTwin()
    {
        using var garage = new Garage([3, 8, 3]);
        var (from, onto) = (Garage.At(Garage.Views[0]), Garage.At(Garage.Views[2]));

        garage.Game.Send(new InputEvent.PointerDown(from));
        // Move and release go in one Send, with no step between them, so the drop must use the
        // release point and not a position left from an earlier frame.
        garage.Game.Send(new InputEvent.PointerMoved(onto), new InputEvent.PointerUp(onto));

        Assert.Equal([8, 4], Garage.ShownGrades());
    }

    [Fact]
    public void TheMergedBestTruckHelpsInTheNextStageAfterARestart()
    {
        // The merge makes a 5, which beats the old best of 4 and so opens the BestTruck popup.
        // Launching again without a Progress then has only the save to read the 5 from.
        using var garage = new Garage([4, 4, 1]);
        garage.DragOnto(Garage.Views[0], Garage.Views[1]);
        garage.Game.AwaitPopup(Popups.BestTruck);

        garage.Game.Launch().AwaitNoPopup();
        garage.Game.PressStage(121);
        garage.Game.StepSeconds(1);
        Assert.Equal(GAMESTATE.ThreeMatch, garage.Game.Screen);
        Assert.Equal(5, UI_ThreeMatch.Instance.CurrentTruckGrade);
    }

    [Fact]
    public void ClickingOneTwinAndThenTheOtherMergesThem()
    {
        using var garage = new Garage([2, 7, 2]);
        var (first, second) = (Garage.Views[0], Garage.Views[2]);

        garage.Game.Tap(Garage.At(first));
        // The first tap picks the truck up: its view is hidden while the cursor carries it, and
        // the second tap acts as the drop.
        Assert.True(CursorManager.instance!.IsCarrying);
        Assert.False(first.Active);
        garage.Game.Tap(Garage.At(second));

        Assert.Equal([7, 3], Garage.ShownGrades());
        Assert.Equal([7, 3], Garage.StoredGrades());
    }

    [Fact]
    public void AClickOnTheFloorPutsTheCarriedTruckDownThereAndALaterMergeTakesThatTruck()
    {
        using var garage = new Garage([4, 4, 4]);
        var carried = Garage.Views[0];
        var floor = new Vec2(0, -200);

        garage.Game.Tap(Garage.At(carried));
        garage.Game.Tap(floor);

        Assert.True(carried.Active);
        Assert.False(carried.m_isFoodTruckMove);
        Assert.Equal(floor, Garage.At(carried));

        // The truck put down must be the same view, still first in the list. Merging the other two
        // then gives [4, 5]; a wrong view taken would break the order or the identity.
        garage.DragOnto(Garage.Views[1], Garage.Views[2]);
        Assert.Equal([4, 5], Garage.ShownGrades());
        Assert.Same(carried, Garage.Views[0]);
    }

    [Fact]
    public void DuringTheTutorialTheMergeWaitsHalfASecondAndPressesWaitWithIt()
    {
        using var garage = new Garage([1, 1, 1], tutorialDone: false);
        garage.Game.AwaitPopup(Popups.TruckTutorial2);
        var (from, onto, other) = (Garage.Views[0], Garage.Views[1], Garage.Views[2]);

        garage.DragOnto(from, onto);
        // This tap falls inside the half second before the merge. It must not pick up the third
        // truck, whose place in the list is about to shift from 2 to 1.
        garage.Game.Tap(Garage.At(other));
        Assert.Equal([1, 1, 1], Garage.ShownGrades());
        Assert.False(CursorManager.instance!.IsCarrying);

        garage.Game.StepSeconds(0.5f);
        Assert.Equal([2, 1], Garage.ShownGrades());
        Assert.True(other.Active);
        Assert.Same(other, Garage.Views[1]);
        Assert.False(Popup_Manager.INSTANCE.isPopupAlive(Popups.TruckTutorial2));
    }

    [Fact]
    public void LeavingTheGarageWithATruckInHandOrAMergeDueLosesNoTruck()
    {
        using var garage = new Garage([6, 6, 9], tutorialDone: false);
        garage.Game.AwaitPopup(Popups.TruckTutorial2);
        garage.DragOnto(Garage.Views[0], Garage.Views[1]);
        // Called directly, without stepping the half second, so the merge is still due: leaving
        // has to complete it, and [6, 6, 9] is stored as [7, 9].
        UI_CarPort.Instance.MoveToWorldMap();
        Assert.Equal([7, 9], Garage.StoredGrades());
        garage.Game.AwaitNoPopup();

        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        garage.Game.Step();
        garage.Game.Tap(Garage.At(Garage.Views[1]));
        Assert.True(CursorManager.instance!.IsCarrying);
        garage.Game.PressBack();
        garage.Game.StepUntil(() => garage.Game.Screen == GAMESTATE.WorldMap);

        // The truck was hidden while in hand, so an active view for each truck shows that leaving
        // put the carried one back.
        Assert.All(Garage.Views, view => Assert.True(view.Active));
        Assert.Equal([7, 9], Garage.StoredGrades());
    }
}
