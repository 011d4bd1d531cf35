namespace Marrowdeen;

// Food enters in windows: some moves must pass, then a few pieces may come, until the goals' worth has been served.
public sealed partial class MissionManager
{
    const int FoodTypeOffset = (int)ItemType.Misson_Food1 - (int)MissionKind.StrawberryCake;

    /// <summary>The food goals, counting the pieces that have yet to enter the board.</summary>
    public readonly List<MissionInfo> List_MsInfo_Food = [];

    readonly List<int> list_index = [];
    bool food_Spawn;
    int food_Interval, food_SpawnCnt;

    /// <summary>Advances the food window by one move.</summary>
    public void MissionInterval()
    {
        if (!CSD.isFoodMission)
            return;

        if (food_Spawn)
            RestartFoodWindow();
        if (FoodItem.m_Count < CSD.food_MaxExist)
            food_Interval++;
    }

    /// <summary>Gives a cell that is about to be filled a food piece if one is due, and says whether it did.</summary>
    /// <param name="istop">The cell is fed from outside the board, not by a creator.</param>
    public bool CreatFoodItem(Board bd, bool istop)
    {
        if (!CSD.isFoodMission || (istop && !IsOnFoodLine(bd)))
            return false;
        if (FoodItem.m_Count >= CSD.food_MaxExist || food_Interval < CSD.food_Interval || food_SpawnCnt >= CSD.food_SpawnCnt)
            return false;

        list_index.Clear();
        for (var index = 0; index < List_MsInfo_Food.Count; index++)
        {
            if (List_MsInfo_Food[index] is { count: > 0, kind: >= MissionKind.StrawberryCake and <= MissionKind.Hamburger })
                list_index.Add(index);
        }
        if (list_index.Count == 0)
            return false;

        var type = (ItemType)(List_MsInfo_Food[Rng.Game.Pick(list_index)].kind + FoodTypeOffset);
        bd.GenItem(type, ColorType.None, 0, true, false, false);
        CreatFoodItemApply(type);
        return true;
    }

    /// <summary>Notes that a food piece has entered the board.</summary>
    public void CreatFoodItemApply(ItemType type)
    {
        food_Spawn = true;
        food_SpawnCnt++;
        var kind = (MissionKind)(type - FoodTypeOffset);
        var goal = List_MsInfo_Food.Find(food => food.kind == kind && food.count > 0) ?? List_MsInfo_Food.Find(food => food.kind == kind);
        goal?.count -= 1;
    }

    void FoodSetting()
    {
        RestartFoodWindow();
        Refill(List_MsInfo_Food, CSD.missionInfo.Where(goal => CSD.isFoodMission && goal.type == MissionType.Food));
        foreach (var placed in CSD.items.Where(item => item is >= ItemType.Misson_Food1 and <= ItemType.Misson_Food6))
            CreatFoodItemApply(placed);
    }

    void RestartFoodWindow() => (food_Spawn, food_Interval, food_SpawnCnt) = (false, 0, 0);

    bool IsOnFoodLine(Board cell) => CSD.foodSpawnLine[cell.X] && (!CSD.isUseGravity || CSD.foodSpawnLineY[cell.Y]);
}
