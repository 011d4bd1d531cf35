namespace Marrowdeen.Dev;

// Playing a stage as a player would: the goals popup closed with the back key, moves made by dragging pieces.
public sealed partial class GameDriver
{
    /// <summary>Game seconds that a turn may take before the board counts as stuck.</summary>
    public const float TurnLimitSeconds = 120;

    public MatchManager Match => MatchManager.Instance;

    /// <summary>Plays the board as it stands, with no tutorial page over it, as the bench's verbs do.</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>The board waits for a move, or the stage has ended.</summary>
    public bool IsAtRest => Match is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait, isSwitching: false } || HasEnded;

    /// <summary>The board waits and would take a move now, with no cut-scene or popup over it; or the stage has ended.</summary>
    public bool TakesMoves =>
        (IsAtRest && Match.m_TouchState == TouchState.Switching && GameManager.Instance.m_isTouch && TopPopup is null) || HasEnded;

    public bool HasEnded => Match.m_MatchState is MatchState.GameClear or MatchState.GameFail;

    /// <summary>Starts the game on a returning player's profile and plays the stage up to its first wait.</summary>
    public GameDriver PlayStage(Stage stage, int number, Progress? progress = null)
    {
        EnterStageScreen(number, progress);
        return PlayLaidOut(stage, number);
    }

    /// <summary>The same for a shipped stage.</summary>
    public GameDriver PlayStage(int number, Progress? progress = null)
    {
        EnterStageScreen(number, progress);
        return StageCheck.TryLoad(number, out var stage, out var refusal) ? PlayLaidOut(stage, number) : throw new InvalidDataException(refusal);
    }

    /// <summary>Starts the game on a returning player's profile and shows the stage screen, with no stage yet.</summary>
    public void EnterStageScreen(int number, Progress? progress = null)
    {
        Store(progress ?? new Progress { StagesCleared = Math.Max(number - 1, 0) });
        Start(GameScenes.All, GameScenes.Game);
        TryStepUntil(() => Screen != GAMESTATE.Main, 5);
        Popup_Manager.INSTANCE.Init();

        if (SkipTutorial)
            TutorialManager.Instance.List_TutoInfo.Clear();
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
    }

    /// <summary>Starts the stage on the stage screen, closes its goals and waits for the first rest.</summary>
    public GameDriver PlayLaidOut(Stage stage, int number)
    {
        Match.m_StageIndex = number;
        Match.StartGame(stage);
        AwaitPopup(Popups.Goals);
        PressBack();
        AwaitRest();
        return this;
    }

    /// <summary>Waits until the board waits again or the stage has ended; false if it never does.</summary>
    public bool TryAwaitRest(float limitSeconds = TurnLimitSeconds) => TryStepUntil(() => IsAtRest, limitSeconds);

    /// <summary>Waits until the board takes the next move; false if it never does.</summary>
    public bool TryAwaitMove(float limitSeconds = TurnLimitSeconds) => TryStepUntil(() => TakesMoves, limitSeconds);

    public void AwaitRest() => StepUntil(() => IsAtRest, TurnLimitSeconds);

    /// <summary>Where a cell is on the screen.</summary>
    public Vec2 CellOnScreen(int x, int y) => Match.GetBoard(x, y)!.Node.ScreenPosition;

    /// <summary>Drags the piece of one cell onto a neighbour, with real pointer events.</summary>
    public void Swap(int x, int y, int toX, int toY) => Drag(CellOnScreen(x, y), CellOnScreen(toX, toY));

    public void TapCell(int x, int y) => Tap(CellOnScreen(x, y));

    /// <summary>Picks a booster as the stage screen would, then taps the cell.</summary>
    public void UseBooster(UI_ThreeMatch.CashItem booster, int x, int y)
    {
        UI_ThreeMatch.Instance.SelectCashItem = booster;
        Match.m_TouchState = TouchState.CashItemUse;
        TapCell(x, y);
    }

    /// <summary>
    /// Uses a booster and waits for what it did. The board takes swaps again at the press, while the booster's scene
    /// still plays and before its ability hits, so a board that takes moves is not yet a board the booster has acted
    /// on: this waits for the scene's end, then for no cell to be busy and the board to take the next move. A press the
    /// booster refuses (the lightning on a piece of no colour) lets it go, so that the board takes swaps again. False
    /// if the board never comes to rest.
    /// </summary>
    public bool UseBoosterAndAwait(UI_ThreeMatch.CashItem booster, int x, int y, float limitSeconds = TurnLimitSeconds)
    {
        var screen = UI_ThreeMatch.Instance;
        var usesBefore = screen.CashUseCnt[(int)booster];
        UseBooster(booster, x, y);
        if (screen.SelectCashItem == booster)
        {
            screen.CashItemSelect(UI_ThreeMatch.CashItem.None);
            return TryAwaitMove(limitSeconds);
        }
        return TryAwaitBooster(booster, usesBefore, limitSeconds);
    }

    /// <summary>
    /// Waits until a booster pressed onto a cell has acted: its scene over (its use counted past <paramref name="usesBefore"/>),
    /// no cell busy and the board taking the next move, or the stage over. False if that never comes.
    /// </summary>
    public bool TryAwaitBooster(UI_ThreeMatch.CashItem booster, int usesBefore, float limitSeconds = TurnLimitSeconds)
    {
        var screen = UI_ThreeMatch.Instance;
        return TryStepUntil(() => HasEnded || screen.CashUseCnt[(int)booster] > usesBefore, limitSeconds)
            && TryStepUntil(() => HasEnded || (TakesMoves && !Match.m_ListBoard.Exists(IsBusy)), limitSeconds);
    }

    /// <summary>A cell whose piece bursts or moves, or whose layers are still being hit.</summary>
    public static bool IsBusy(Board cell) => cell.m_ItemBrusting || cell.m_PanelBrusting || cell.m_PanelBrusting_Ctn > 0 || cell.m_DropAnim;

    /// <summary>Enters a stage the way the map's stage button does, and waits for its goals to show.</summary>
    public void EnterStage(int stage)
    {
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(stage);
        AwaitPopup(Popups.Goals);
    }

    /// <summary>Taps the goals away and waits until the board waits for the first move.</summary>
    public void StartPlay()
    {
        Click("Click_MissionPop");
        AwaitBoardAtRest();
    }

    /// <summary>
    /// The reward box floats over the board for a while and takes the presses meant for the pieces under it, even while
    /// its middle is still off the screen; a player who wants no video taps it and turns its offer down. The presses are
    /// the points about to be pressed: a box that would catch one of them is tapped there. False when no box is in the way.
    /// </summary>
    public bool DeclineRewardBox(params Vec2[] presses)
    {
        if (RewardBox.Instance.Node.FindAll<Button>().FirstOrDefault(button => button.IsResponsive) is not { } box)
            return false;
        Vec2? at = IsReachable(box) ? box.Node.ScreenPosition
            : presses.Where(press => Engine.Input.AreaAt(press) == box).Cast<Vec2?>().FirstOrDefault();
        if (at is not { } point)
            return false;
        Tap(point);
        AwaitPopup(Popups.TwoButton);
        PressBack();
        return true;
    }

    /// <summary>The two points a swap of those cells presses.</summary>
    public Vec2[] SwapPresses(int x, int y, int toX, int toY) => [CellOnScreen(x, y), CellOnScreen(toX, toY)];

    public void AwaitBoardAtRest(float limitSeconds = 30) => StepUntil(() => IsAtRest && TopPopup is null, limitSeconds);
}
