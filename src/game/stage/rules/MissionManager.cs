namespace Marrowdeen;

// UNBUILT
public sealed partial class MissionManager : Component
{
    public static MissionManager Instance => Scene.Get<MissionManager>();
    public Stage CSD { get; set; } = default!;
    public bool IsTimeBombOver { get; set; } = default!;
    public Item? TimeBombOver { get; set; } = default!;
    public FailType m_FailType { get; set; } = default!;
    public List<MissionInfo> List_MsInfo_PC { get; set; } = default!;
    public void MissionSetting(Stage stage) { }
    public void MissionApply(Node target, MissionType type, MissionKind kind) { }
    public void MissionPlusCount(MissionType type, MissionKind kind, int cnt) { }
    public int GetMissionLeftCnt(MissionType type, MissionKind kind) => default!;
    public bool CheckMissionClear() => default!;
    public FailType CheckMissionFail() => default!;
    public void MoveLimitApply() { }
    public void MissionInterval() { }
    public void MoveAddCnt(MoveAddType type, int add) { }
    public void ContinueBonus(int continueType) { }
    public void ApplyOfBonusTime(int movesLeft) { }
    public bool CreatFoodItem(Board bd, bool istop) => default!;
    public void SequenceInit() { }
    public IEnumerator Co_MissionFailAnimation(Action complete) { yield break; }
}
