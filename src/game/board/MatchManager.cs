namespace Marrowdeen;

// UNBUILT
public sealed partial class MatchManager : Component
{
    public static MatchManager Instance => Scene.Get<MatchManager>();
    public Node GameField { get; set; } = default!;
    public List<Board> m_ListBoard { get; set; } = default!;
    public int m_StageIndex { get; set; } = default!;
    public int m_DataSet { get; set; } = default!;
    public Stage m_CSD { get; set; } = default!;
    public List<ColorType> m_AppearColor { get; set; } = default!;
    public int GameScore { get; set; } = default!;
    public int ComboCnt { get; set; } = default!;
    public bool SpecialEffect { get; set; } = default!;
    public int CountineFail { get; set; } = default!;
    public StepType m_StepType { get; set; } = default!;
    public MatchState m_MatchState { get; set; } = default!;
    public TouchState m_TouchState { get; set; } = default!;
    public bool isSwitching { get; set; } = default!;
    public int TopEmptyCnt { get; set; } = default!;
    public int BottomEmptyCnt { get; set; } = default!;
    public static readonly SceneStatic<Action?> switchingApply = new();
    public static ref Action? SwitchingApply => ref switchingApply.Value;
    public void StartGame(int stage) { }
    public void StartGame(Stage stage) { }
    public void StartGame() { }
    public void EndGame() { }
    public void SetMatchState(MatchState state) { }
    public void SetStep(StepType step) { }
    public bool TutorialCheck() => default!;
    public void StartFoodCarAbility() { }
    public IEnumerator Co_Continue_BonusItem(int continueType, Action complete) { yield break; }
    public IEnumerator Truck_BonusItem(Action<List<Board>> complete, float delay, List<ItemType> types, List<ColorType> colors) { yield break; }
    public List<Board> GetNormalItemBoards(int cnt) => default!;
    public Board? GetBoard(int x, int y) => default!;
    public void ShowGravity() { }
    public void Analytics_GameEnd(bool isClear) { }
    public void PlayTimeCheck() { }
    public void StageFailCount(bool isfail) { }
    public void GoToEditor() { }
}
