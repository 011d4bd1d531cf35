namespace Marrowdeen;

/// <summary>
/// The rules of the running stage: its goals, its moves, and whether it is won or lost. Each goal is counted twice:
/// at once for the rules, and for the screen when its picture has flown to the slot.
/// </summary>
public sealed partial class MissionManager : Component
{
    public const int MostGoals = 4;

    /// <summary>Pictures that set off together for one slot take turns among this many speeds.</summary>
    const int FlightSpeeds = 6;

    public readonly List<MissionInfo> List_MsInfo_PC = [], List_MsInfo_UI = [];
    public Stage CSD = null!;

    /// <summary>The cells that could take jam when the stage began.</summary>
    public int Jam_RemainCnt;

    readonly int[] oder_speed = new int[MostGoals];

    public static MissionManager Instance => Scene.Get<MissionManager>();

    static MatchManager Matchmgr => MatchManager.Instance;
    static UI_ThreeMatch MatchUI => UI_ThreeMatch.Instance;

    /// <summary>Takes up a stage's goals. Counts that depend on the layout are written into the record itself.</summary>
    public void MissionSetting(Stage stage)
    {
        StopRoutines();
        (IsTimeBombOver, TimeBombOver, m_FailType, CSD) = (false, null, FailType.None, stage);
        MoveLimitInit();
        MatchUI.ScoreUIInit();

        Jam_RemainCnt = stage.isJamMission ? CheckNotJamBoard() : 0;
        foreach (var goal in stage.missionInfo.Where(goal => IsCounted(goal.type)))
            goal.count = CountInLayout(goal) ?? goal.count;
        FoodSetting();

        if (stage.missionInfo.Count > MostGoals)
            Debug.LogError("미션갯수가 4개 초과!!!!");
        Refill(List_MsInfo_PC, stage.missionInfo.Take(MostGoals));
        Refill(List_MsInfo_UI, List_MsInfo_PC);
        MatchUI.MissionInit(List_MsInfo_UI);
        SequenceInit();
    }

    /// <summary>Counts one unit towards the first unmet goal of its kind.</summary>
    /// <param name="target">The piece or layer that reports it, where the goal's picture sets off.</param>
    public void MissionApply(Node target, MissionType type, MissionKind kind)
    {
        var index = IsCounted(type) ? IndexOfGoal(kind, unmet: true) : -1;
        if (index < 0)
            return;

        List_MsInfo_PC[index].count--;
        if (kind == MissionKind.Jam)
            ChangeShownCount(index, -1);
        else
            SendToSlot(target, index, kind, pulse: type == MissionType.Food);
    }

    /// <summary>Makes a goal larger, even one that was met.</summary>
    public void MissionPlusCount(MissionType type, MissionKind kind, int cnt)
    {
        var index = IsCounted(type) ? IndexOfGoal(kind) : -1;
        if (index < 0)
            return;

        List_MsInfo_PC[index].count += cnt;
        ChangeShownCount(index, cnt);
    }

    public int GetMissionLeftCnt(MissionType type, MissionKind kind) =>
        IndexOfGoal(kind) is >= 0 and var index ? List_MsInfo_PC[index].count : 0;

    /// <summary>The share of the floor that is covered. A floor with no room for jam counts as covered.</summary>
    public int JamPercent(int cellsLeft) => Jam_RemainCnt == 0 ? 100 : (Jam_RemainCnt - cellsLeft) * 100 / Jam_RemainCnt;

    public void SequenceInit() => Array.Clear(oder_speed);

    static void Refill(List<MissionInfo> list, IEnumerable<MissionInfo> goals)
    {
        list.Clear();
        foreach (var goal in goals)
        {
            list.Add(new MissionInfo());
            list[^1].Copy(goal);
        }
    }

    bool IsCounted(MissionType type) => type switch
    {
        MissionType.OrderN => CSD.isOrderNMission,
        MissionType.OrderS => CSD.isOrderSMission,
        MissionType.Wafer => CSD.isWaferMission,
        MissionType.Food => CSD.isFoodMission,
        MissionType.Bear => CSD.isBearMission,
        MissionType.IceCream => CSD.isIceCreamMission,
        MissionType.Jam => CSD.isJamMission,
        _ => true,
    };

    int IndexOfGoal(MissionKind kind, bool unmet = false)
    {
        for (var index = 0; index < List_MsInfo_PC.Count; index++)
        {
            if (List_MsInfo_PC[index].kind == kind && (!unmet || List_MsInfo_PC[index].count > 0))
                return index;
        }
        return -1;
    }

    // The flight belongs to the screen, so that it ends when the stage is left or started again.
    void SendToSlot(Node target, int index, MissionKind kind, bool pulse)
    {
        MatchUI.Run(MatchUI.GetMissionItemAnim(target, index, kind, oder_speed[index], pulse, () => ChangeShownCount(index, -1)));
        oder_speed[index] = (oder_speed[index] + 1) % FlightSpeeds;
    }

    void ChangeShownCount(int index, int by)
    {
        List_MsInfo_UI[index].count += by;
        MatchUI.MissionUpdate(index, List_MsInfo_UI[index]);
    }
}
