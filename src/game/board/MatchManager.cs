namespace Marrowdeen;

/// <summary>
/// The stage controller: it owns the 81 cells and the turn steps, lays a stage out, and switches the stage's state
/// and the current step. Everything else on the board reaches it through <see cref="Instance"/>.
/// </summary>
public sealed partial class MatchManager : Component
{
    static readonly SceneStatic<Action?> switchingApply = new();

    public static MatchManager Instance => Scene.Get<MatchManager>();

    public GameManager m_GameMgr => GameManager.Instance;
    public ItemManager m_ItemMgr => ItemManager.Instance;
    public UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;

    /// <summary>The parent of every cell, piece and layer; its position places the board on screen.</summary>
    public Node GameField { get; private set; } = null!;

    /// <summary>The pieces' part of the field, clipped to the board, so that pieces coming in from the edge appear as they enter.</summary>
    public Node PieceField { get; private set; } = null!;

    /// <summary>A cell, with the arrow that shows which way pieces fall through it.</summary>
    public static readonly Template Board_Template = new("Board", node =>
    {
        node.Add(new Board());
        node.Add(new GravityDisplayer());
    });

    public readonly List<Board> m_ListBoard = [];
    public readonly List<Board> m_ListDropStart = [];
    public readonly List<Board> m_ListDropHead = [];
    public readonly Dictionary<StepType, BaseStep> m_DicStep = [];

    public StepType m_StepType { get; private set; }
    public BaseStep? m_Step { get; private set; }
    public MatchState m_MatchState { get; set; } = MatchState.Playing;
    public TouchState m_TouchState { get; set; } = TouchState.Switching;

    public int m_DataSet { get; set; }
    public int m_StageIndex { get; set; }
    public Stage m_CSD { get; set; } = new();

    /// <summary>The colours in play; with a rare colour, it is the last.</summary>
    public readonly List<ColorType> m_AppearColor = [];

    /// <summary>The chance in tenths that the rare colour may be drawn; 0 for none.</summary>
    public int m_CrazyColorProb { get; set; }

    public int ComboCnt { get; set; } = 1;

    /// <summary>A long combination is playing, and the matching step waits for it.</summary>
    public bool SpecialEffect { get; set; }

    public int CountineFail { get; set; }
    public int GameScore { get; set; }
    public int TopEmptyCnt { get; set; }
    public int BottomEmptyCnt { get; set; }

    /// <summary>Raised once for every accepted move.</summary>
    public static ref Action? SwitchingApply => ref switchingApply.Value;

    public bool IsPlaytimeChk { get; set; }
    public double GameStartTime { get; set; }

    /// <summary>A swap is moving pieces.</summary>
    public bool isSwitching { get; set; }

    /// <summary>Bonus pieces still being made.</summary>
    public int CreateCnt { get; set; }

    public bool IsShowComboText { get; set; }

    protected override void Build(Node root)
    {
        GameField = root.Child("GameField", active: false);
        PieceField = GameField.Child("Pieces");
        PieceField.Add<Mask>();
    }

    protected override void OnCreate()
    {
        BaseStep[] steps =
        [
            new WaitStep(), new ShufflingStep(), new MatchingStep(), new TimeBombStep(), new IceCreamStep(), new ConveyerBeltStep(),
            new ChameleonStep(), new MagicColorStep(), new BearJumpStep(), new BearSpawnStep(), new MissionStep(), new ClearStep(), new FailStep(),
        ];
        foreach (var (type, step) in Enum.GetValues<StepType>().Zip(steps))
            m_DicStep[type] = step;

        for (var row = 0; row < Stage.Side; row++)
        {
            for (var column = 0; column < Stage.Side; column++)
                m_ListBoard.Add(ObjectPool.Instance.GetObject<Board>(Board_Template, GameField));
        }
    }

    protected override void OnUpdate() => m_Step?.Step_Process();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            IsPlaytimeChk = false;
    }

    /// <summary>The cell of column x and row y; none off the board.</summary>
    public Board? GetBoard(int x, int y) =>
        (uint)x < Stage.Side && (uint)y < Stage.Side && m_ListBoard.Count == Stage.CellCount ? m_ListBoard[x + Stage.Side * y] : null;

    /// <summary>Makes a turn step current and plays it. The only way the current step changes.</summary>
    public void SetStep(StepType step)
    {
        m_StepType = step;
        m_Step = m_DicStep[step];
        m_Step.Step_Play();
    }

    /// <summary>Stores the state and does what entering it does, even when it does not change.</summary>
    public void SetMatchState(MatchState state)
    {
        m_MatchState = state;
        switch (state)
        {
            case MatchState.Playing:
                SetStep(StepType.Matching);
                break;
            case MatchState.Shuffling:
                Run(Co_Shuffling());
                break;
            case MatchState.BonusTime:
                Anlytics_BonusTime();
                Run(Co_BonusTime());
                break;
            case MatchState.GameClear:
                Music.Stop();
                Popup_Manager.Open(Popups.StageClear);
                StageFailCount(false);
                Analytics_GameEnd(true);
                PlayTimeCheck();
                break;
            case MatchState.GameFail:
                OpenFailPopup();
                CountineFail++;
                StageFailCount(true);
                break;
        }
    }

    /// <summary>Leaves the stage for the world map.</summary>
    public void EndGame()
    {
        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_End();
        StopPlay();
        // Whatever reads the state between stages must not take the stage left as one still under way.
        m_MatchState = MatchState.Left;
        // A test play's board stays as it is for the frame that is left before the editor takes the screen: hidden,
        // it would show that frame as an empty stage, and its pieces, switched off, would no longer be counted.
        if (EditorTestPlay.Pending is { } test)
        {
            test.Finish();
            return;
        }
        GameField.Active = false;
        m_GameMgr.SetGameState(GAMESTATE.WorldMap);
    }

    public void StageFailCount(bool isfail)
    {
        if (m_StageIndex > GameData.MissionStagesAbove)
            return;
        var data = GameData.Current;
        var record = data.SSD_GetData(m_StageIndex);
        record.FailCount = isfail ? record.FailCount + 1 : 0;
        data.SSD_Save(m_StageIndex, record);
    }

    /// <summary>Starts the stage's tutorial pages, if it has any; true when one started.</summary>
    public bool TutorialCheck() => m_DataSet == 0 && TutorialManager.Instance.Tutorial_Start(m_StageIndex, 0, 10);

    /// <summary>Hands the running stage to the editor.</summary>
    public void GoToEditor()
    {
        StopPlay();
        Scene.Load(GameScenes.Editor);
    }

    void OpenFailPopup()
    {
        var mission = MissionManager.Instance;
        switch (mission.m_FailType)
        {
            case FailType.ShufflingOver:
                Popup_Manager.Open(Popups.GameOver);
                break;
            case FailType.TimeBombOver or FailType.Limit_Move:
                var offer = Popup_Manager.Logic<GameContinuePop>();
                offer.continueType = mission.m_FailType == FailType.TimeBombOver ? MissionManager.TimeBombContinue : Math.Min(CountineFail, 2);
                offer.failCnt = CountineFail + 1;
                Popup_Manager.Open(Popups.Continue);
                break;
        }
    }
}
