namespace Marrowdeen;

// UNBUILT
public sealed partial class UI_ThreeMatch : UI_Base
{
    public static UI_ThreeMatch Instance => Scene.Get<UI_ThreeMatch>();
    public override void StartUI() { }
    public override void EndUI() { }
    public int[] CashUseCnt { get; set; } = default!;
    public Node Top_Point { get; set; } = default!;
    public Node Bottom_Point { get; set; } = default!;
    public CashItem SelectCashItem { get; set; } = default!;
    public void UI_Init() { }
    public void MoveWarning() { }
    public void ScoreUIInit() { }
    public void MissionInit(List<MissionInfo> listInfo) { }
    public void MissionUpdate(int index, MissionInfo info) { }
    public void CashItemUpdate(int index) { }
    public IEnumerator GetMissionItemAnim(Node target, int index, MissionKind kind, int sequence, bool scale, Action action) { yield break; }
    public void MoveLimitSetting(int cnt) { }
    public void ScoreUpdate(int score) { }
    public void ScoreText(int score, Vec3 position, ColorType type) { }
    public void ComboText(int combo) { }
    public void ShufflingText() { }
    public void BonusTime() { }
    public void CashItemUse(Board board) { }
    public IEnumerator FoodTruck_CutScene(TruckAbilityType type) { yield break; }
    public void JellyMon_Select(bool selected) { }
    public void freecoindisplay() { }
    public void freecointimedisplay(string? time) { }
    public enum CashItem { None = -1, Hammer, Bomb, Lightning };
    protected override void Build(Node root) => (Top_Point, Bottom_Point, CashUseCnt, _) = (root.Child("Top", (0, 330)), root.Child("Bottom", (0, -430)), new int[3], root.Child<RewardBox>());
}
