namespace Marrowdeen.Dev;

/// <summary>
/// Plays the game by pointer as a patient player: presses the next stage on the map, lets the smart bot make the
/// moves, tries a lost stage again and spends on one lost before, takes what it is given and closes what it is offered.
/// </summary>
public sealed partial class Player(GameDriver game, long seed)
{
    /// <summary>Presses of the back key on one popup before the player looks for another way out of it.</summary>
    const int BackPressesAllowed = 6;

    /// <summary>The most that more moves can cost, which the player keeps back when he buys boosters.</summary>
    const int DearestContinue = 1200;

    /// <summary>Rounds in which the board turned down every move it offered, before the campaign counts it as stuck.</summary>
    const int RefusedRoundsAllowed = 3;

    /// <summary>Game seconds the player is given to reach a stage's board, to quit from the map, and to get back to the map.</summary>
    const int ReachStageSeconds = 120, QuitSeconds = 60, BackToMapSeconds = 300;

    /// <summary>Moves made on a stage before the window is closed in the middle of it.</summary>
    const int MovesBeforeClosing = 3;

    readonly Bot bot = new(Bot.Smart, new Rng(seed));

    /// <summary>Frames of the runs of the game before this one.</summary>
    long earlierFrames;

    /// <summary>The popup on top when the player last acted, and how often he pressed back on it since it came up.</summary>
    int? lastTop;
    int backPresses;

    /// <summary>Tries of the stage being cleared, and the stage whose goals were last started.</summary>
    int tries, stagePlayed;

    /// <summary>Frames the board has taken no move with nothing open; rounds of moves all turned down; frames with no move at all.</summary>
    long busyFrames, noMoveFrames;
    int refusedRounds;

    public Ledger Ledger { get; } = new();

    /// <summary>Frames played over every run of the game so far.</summary>
    public long Frames => earlierFrames + game.Engine.Frame;

    /// <summary>Plays until the stage is cleared and the result is left; gives the number of times it was begun.</summary>
    public int ClearStage(int stage, float limitSeconds)
    {
        tries = 0;
        var limit = Frames + (long)(limitSeconds * Engine.FramesPerSecond);
        while (!IsCleared(stage) || game.TopPopup is Popups.Result or Popups.StageClear || game.Screen == GAMESTATE.Main)
        {
            if (Frames > limit)
                throw new StuckException($"stage {stage} was not cleared in {limitSeconds} s of play ({tries} tries): {Describe()}");
            Act(stage);
        }
        return tries;
    }

    /// <summary>A gate stage is passed by paying, not played, so it keeps no stars.</summary>
    bool IsCleared(int stage) => game.Data.CurrentStage >= stage || game.Data.GetBestStarCount(stage) > 0;

    /// <summary>
    /// Quits and starts the game again on the same profile: from the quit popup on the map, or by closing the window in
    /// the middle of the next stage. What was earned must be there after the restart.
    /// </summary>
    public void Restart(bool midStage, int nextStage)
    {
        if (midStage && nextStage <= StageItemManager.Instance.LastStage)
        {
            var limit = Frames + ReachStageSeconds * Engine.FramesPerSecond;
            while (!(game.Screen == GAMESTATE.ThreeMatch && game.Match.m_StageIndex == nextStage && game.TakesMoves && !game.HasEnded) && Frames < limit)
                Act(nextStage);
            for (var move = 0; move < MovesBeforeClosing && game.TakesMoves && !game.HasEnded; move++)
                MakeMove();
        }
        else
        {
            ReturnToMap();
        }

        var before = Ledger.Holdings.Of(game);
        if (!midStage)
        {
            var limit = Frames + QuitSeconds * Engine.FramesPerSecond;
            while (!game.Engine.IsQuitting && Frames < limit)
            {
                if (game.TopPopup == Popups.Quit)
                    Click("GameQuit");
                else if (game.TopPopup is null && GameManager.Instance.m_isTouch)
                    game.PressBack();
                else
                    Answer(game.TopPopup);
                game.Step(5);
            }
            if (!game.Engine.IsQuitting)
                throw new StuckException($"the quit popup did not end the game: {Describe()}");
        }
        // In the middle of a stage, starting again is closing the window, which saves and quits.
        earlierFrames += game.Engine.Frame;
        game.Launch();
        Ledger.CompareAfterRestart(game, before, midStage ? "closing the window during a stage" : "quitting from the map");
    }

    /// <summary>Leaves whatever is open until the map waits for a press.</summary>
    public void ReturnToMap()
    {
        var limit = Frames + BackToMapSeconds * Engine.FramesPerSecond;
        while (!(game.Screen == GAMESTATE.WorldMap && game.TopPopup is null && GameManager.Instance.m_isTouch))
        {
            if (Frames > limit)
                throw new StuckException($"the player could not get back to the map: {Describe()}");
            if (game.Screen == GAMESTATE.ThreeMatch && game.TopPopup is null && game.TakesMoves && !game.HasEnded)
            {
                game.PressBack();
                game.Step(30);
                if (game.TopPopup == Popups.Pause)
                    Click("QuitClick");
            }
            else if (game.TopPopup is Popups.Result)
            {
                if (!Click("PlayExit"))
                    game.Step(10);
            }
            else if (game.TopPopup is Popups.Continue)
            {
                Click("Click_EndGame");
            }
            else if (game.TopPopup is Popups.GameOver)
            {
                Click("GameoverExit");
            }
            else
            {
                Act(stage: 0);
            }
            Ledger.Watch(game);
        }
    }

    void Act(int stage)
    {
        busyFrames = game.Screen == GAMESTATE.ThreeMatch && game.TopPopup is null && !game.TakesMoves && !game.HasEnded ? busyFrames : 0;
        Ledger.Watch(game);
        var top = game.TopPopup;
        backPresses = top == lastTop && top is not null ? backPresses : 0;
        lastTop = top;

        if (game.Screen == GAMESTATE.ThreeMatch && TutorialManager.Instance.isTutorial)
        {
            // The tutorial's pages are read and passed.
            game.PressBack();
            game.Step(20);
        }
        else if (top is { } popup)
        {
            Answer(popup, stage);
        }
        else
        {
            switch (game.Screen)
            {
                case GAMESTATE.WorldMap:
                    PressNextStage();
                    break;
                case GAMESTATE.ThreeMatch when game.TakesMoves && !game.HasEnded:
                    if (!UseBooster())
                        MakeMove();
                    break;
                case GAMESTATE.ThreeMatch when !game.HasEnded:
                    // Nothing is open, yet the board takes no move: a turn, a cut-scene or a reshuffle that should end.
                    game.Step(10);
                    if ((busyFrames += 10) > GameDriver.TurnLimitSeconds * Engine.FramesPerSecond)
                        throw new StuckException($"the board took no move for {GameDriver.TurnLimitSeconds} s with nothing open: {Describe()}");
                    break;
                case GAMESTATE.CarPort when GameManager.Instance.m_isTouch:
                    game.PressBack();
                    game.Step(10);
                    break;
                default:
                    game.Step(10);
                    break;
            }
        }
        Ledger.Watch(game);
    }

    void Answer(int? popup, int stage = 0)
    {
        switch (popup)
        {
            case Popups.Goals:
                if (Click("Click_MissionPop"))
                {
                    if (game.Match.m_StageIndex == stage)
                        tries++;
                    stagePlayed = game.Match.m_StageIndex;
                    NewTry();
                }
                break;
            case Popups.Result:
                if (game.FindReachable("nextlevelclick") is not null)
                {
                    Ledger.ResultShown(game, stagePlayed);
                    Click("nextlevelclick");
                }
                else
                {
                    game.Step(10);
                }
                break;
            case Popups.Continue:
                AnswerContinue();
                break;
            case Popups.GameOver:
                Click("replayclick");
                break;
            case Popups.Pause:
                Click("resumeClick");
                break;
            case Popups.GateWay:
                // The gate's price, as shown, is what paying must take.
                Ledger.Watch(game);
                Click("UnlockClick");
                break;
            case Popups.Quit:
                Click("KeepPlay");
                break;
            case Popups.StageClear:
                game.Step(10);
                break;
            default:
                if (backPresses++ < BackPressesAllowed)
                {
                    game.PressBack();
                    game.Step(20);
                }
                else if (!Click("OK") && !Click("Skip") && !Click("Done"))
                {
                    game.Step(20);
                }
                break;
        }
    }

    /// <summary>Presses the next stage on the map, or the gate before it, scrolling to it first if it is out of sight.</summary>
    void PressNextStage()
    {
        if (!GameManager.Instance.m_isTouch)
        {
            game.Step(10);
            return;
        }
        var map = StageItemManager.Instance;
        var next = map.TotalnowStage + 1;
        var button = map.FindStageToStageIndex(next);
        if (button?.Node.Find<TouchArea>() is { } area && game.IsReachable(area))
        {
            game.Tap(area.Node.ScreenPosition);
            game.Step(10);
            return;
        }
        if (game.Reachable().FirstOrDefault(area => area.Node.Name.StartsWith("Gate ", StringComparison.Ordinal)) is { } gate)
        {
            game.Tap(gate.Node.ScreenPosition);
            game.Step(10);
            return;
        }

        game.ScrollMapTowards(button?.Node);
        game.Step(30);
    }

    /// <summary>
    /// Makes the bot's move, and says whether the board took it. A player tries every move the board turned down again
    /// once there is no other, for a refusal may have passed, as when the reward box floated over the pieces.
    /// </summary>
    public bool MakeMove()
    {
        if (bot.Choose(game.Match) is not var (from, to))
        {
            NoMoveLeft();
            return false;
        }
        if (game.DeclineRewardBox(game.SwapPresses(from.X, from.Y, to.X, to.Y)))
        {
            if (!game.TryAwaitMove())
                throw new StuckException($"the board never took a move after the reward box was turned down: {Describe()}");
            return false;
        }
        var (pressed, partner, before) = (from.m_Item, to.m_Item, game.Match.m_CSD.limit_Move);
        game.Swap(from.X, from.Y, to.X, to.Y);
        AwaitMove($"{from} to {to}");

        // The truck gives a move back as the count reaches one, so an unchanged count does not tell a refused swap:
        // one that was refused leaves both pieces where they were.
        var taken = game.HasEnded || game.Match.m_CSD.limit_Move != before || from.m_Item != pressed || to.m_Item != partner;
        bot.Tried((from, to), taken);
        if (taken)
            (refusedRounds, noMoveFrames) = (0, 0);
        return taken;
    }

    /// <summary>A move may bring a popup that asks something before the board takes the next one.</summary>
    void AwaitMove(string after)
    {
        if (!game.TryStepUntil(() => game.TakesMoves || game.TopPopup is not null || game.Screen != GAMESTATE.ThreeMatch, GameDriver.TurnLimitSeconds))
            throw new StuckException($"the board never took another move after {after}: {Describe()}");
    }

    // Every move of a board at rest was turned down, or it offers none, which the game should have met with a reshuffle.
    void NoMoveLeft()
    {
        if (Bot.Moves(game.Match).Count > 0)
        {
            if (++refusedRounds > RefusedRoundsAllowed)
                throw new StuckException($"the board turned down every move it offers, {RefusedRoundsAllowed} times over: {Describe()}");
            bot.Accepted();
            game.Step(10);
            return;
        }
        game.Step(10);
        if ((noMoveFrames += 10) > GameDriver.TurnLimitSeconds * Engine.FramesPerSecond)
            throw new StuckException($"the board waits with no move and is not reshuffled: {Describe()}");
    }

    bool Click(string name)
    {
        if (game.FindReachable(name) is not { } target)
        {
            game.Step(5);
            return false;
        }
        game.Tap(target.Node.ScreenPosition);
        game.Step(5);
        return true;
    }

    string Describe()
    {
        var reachable = string.Join(", ", game.Reachable().Select(area => area.Node.Name).Distinct().Take(30));
        var board = game.Screen == GAMESTATE.ThreeMatch ? $"stage {game.Match.m_StageIndex} {Turn()}, " : "";
        return $"on {game.Screen}, {board}popups [{string.Join(", ", Popup_Manager.INSTANCE.popup_stack)}], input {(GameManager.Instance.m_isTouch ? "on" : "off")}, "
            + $"{game.Data.CurrentStage} stages cleared, within reach: {reachable}";
    }

    /// <summary>Where the turn stands, and what the bot was turned down.</summary>
    string Turn()
    {
        var match = game.Match;
        var goals = string.Join(", ", MissionManager.Instance.List_MsInfo_PC.Select(goal => $"{goal.kind} {goal.count}"));
        var refused = bot.RefusedMoves.ToList() is [_, ..] moves ? $", turned down {string.Join(" ", moves)}" : "";
        return $"{match.m_MatchState} in step {match.m_StepType}, touch {match.m_TouchState}{(match.isSwitching ? ", a swap moving" : "")}, "
            + $"{match.m_CSD.limit_Move} moves left, goals {goals}, {Bot.Moves(match).Count} moves on the board{refused}";
    }
}
