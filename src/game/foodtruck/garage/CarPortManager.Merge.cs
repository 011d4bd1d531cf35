namespace Marrowdeen;

// Carrying a truck and merging it into its twin.
public sealed partial class CarPortManager
{
    const float SparkleSeconds = 0.07f, TutorialMergeDelay = 0.5f;

    CarPortTruck? pendingTarget;

    /// <summary>The view that is being carried, hidden while the cursor shows it.</summary>
    public CarPortTruck? Dragged => m_MyFoodTruckList.Find(view => view.m_isFoodTruckMove);

    /// <summary>A tutorial merge waits for its moment; until then presses on trucks wait too.</summary>
    public bool IsMerging => pendingTarget is not null || announcement is not null;

    /// <summary>While a merge's sparkles play, the wait before the best truck's popup opens.</summary>
    Routine? announcement;

    /// <summary>Puts the carried truck down where the cursor is. The spot is forgotten at the next rebuild.</summary>
    public void CursorTruckDrop()
    {
        if (Dragged is not { } view)
            return;
        view.m_isFoodTruckMove = false;
        view.Active = true;
        if (CursorManager.instance is { } cursor)
        {
            cursor.Follow();
            // Let go beyond the field, it would be put down on a truck at its edge: it parks clear of them all instead, as near as it can.
            var spot = DropSpot(cursor.Node.LocalPosition.XY);
            if (spot != cursor.Node.LocalPosition.XY && m_MyFoodTruckList.Exists(other => other != view && other.Active && Meet(other.Node.LocalPosition.XY, spot)))
                spot = FreeSpot(view, spot);
            Park(view, spot.X, spot.Y);
        }
    }

    /// <summary>Removes the carried truck, view and record.</summary>
    public void FoodTruckDestroy()
    {
        if (Dragged is not { } view)
            return;
        var record = Collection.gradelist.FindIndex(truck => truck.truckindex == view.index);
        if (record >= 0)
            Collection.gradelist.RemoveAt(record);
        m_MyFoodTruckList.Remove(view);
        view.Node.Destroy();
    }

    /// <summary>A press on a view: picks it up, or drops the carried truck on it.</summary>
    internal void Press(CarPortTruck view)
    {
        if (IsMerging)
            return;

        var cursor = CursorManager.instance!;
        if (!cursor.IsCarrying)
        {
            Sfx.Play("button_click");
            view.m_isFoodTruckMove = true;
            view.Active = false;
            cursor.m_truckindex = -1;
            cursor.Carry(view.m_Item!);
            return;
        }

        CursorManager.Set("");
        var carried = cursor.m_Item;
        if (carried is not null && view.m_Item is { } target && target.grade == carried.grade && target.grade < CarPortTruck.TopGrade
            && Dragged is not null && Dragged != view)
        {
            MergeInto(view);
            return;
        }
        CursorTruckDrop();
        CursorManager.Clear();
    }

    /// <summary>Both ways out of the garage and every rebuild come here first, so that no truck is left in the cursor.</summary>
    public void SettleDrag()
    {
        // A way out of the garage takes no popup along with it.
        announcement?.Stop();
        announcement = null;
        if (pendingTarget is { } target)
        {
            target.CancelCalls();
            Combine(target, announce: false);
            return;
        }
        if (Dragged is null)
            return;
        CursorTruckDrop();
        CursorManager.Clear();
    }

    /// <summary>A click on the floor: a drop on nothing.</summary>
    public void BackgroundClick()
    {
        if (IsMerging)
            return;
        Debug.Log("BG Click:::::::::::::::::");
        if (CursorManager.instance is { } cursor)
            cursor.m_Item = null;
        CursorTruckDrop();
        CursorManager.Clear();
    }

    void MergeInto(CarPortTruck target)
    {
        if (GameData.Current.TruckTutorialChk)
        {
            target.FoodTruckCombine();
            return;
        }
        Popup_Manager.Logic<FoodTruckTutorial2>().FingerEnd();
        pendingTarget = target;
        target.After(TutorialMergeDelay, target.FoodTruckCombine);
    }

    /// <summary>Merges the carried truck into the target, which goes up one grade where it stands.</summary>
    public void FoodTruckCombine(CarPortTruck target) => Combine(target, announce: true);

    /// <param name="announce">Whether the best truck then presents itself; not on the way out of the garage.</param>
    void Combine(CarPortTruck target, bool announce)
    {
        pendingTarget = null;
        Sfx.Play("car_up");
        combinePos = target.Position;
        Run(Co_Sparkles());

        var row = CarPortTruck.Row(target.m_Item!.grade + 1);
        var raised = MyFoodTruckChange(row);
        target.StopTruck();
        target.SetInfo(row, true);
        if (Collection.gradelist.Find(truck => truck.truckindex == target.index) is { } record)
            record.truckgrade = row.grade;
        CursorManager.Clear();
        FoodTruckDestroy();
        GameData.Current.SaveTrucks();

        // The tutorial goes on to the best truck whether or not this merge beat it.
        if (announce && (raised || !GameData.Current.TruckTutorialChk))
            announcement = Run(Co_Announce(afterTutorialMerge: !GameData.Current.TruckTutorialChk));
    }

    /// <summary>The sparkles play out on the open floor first: opened at once, the popup's dimmer fell over them.</summary>
    IEnumerator Co_Announce(bool afterTutorialMerge)
    {
        yield return Wait.Seconds(combinespr.Count * SparkleSeconds);
        while (combinespr.Exists(sparkle => sparkle.Active))
            yield return null;
        announcement = null;
        MyBestTruckPop.Present(afterTutorialMerge);
    }

    IEnumerator Co_Sparkles()
    {
        foreach (var sparkle in combinespr)
            (sparkle.Active, sparkle.Position) = (false, combinePos with { Z = sparkle.Position.Z });
        for (var i = 0; i < combinespr.Count; i++)
        {
            combinespr[i].Active = true;
            yield return Wait.Seconds(SparkleSeconds);
            combinespr[i].Active = false;
        }
    }
}
