using Marrowdeen.Desktop;

namespace Marrowdeen.Dev;

/// <summary>
/// What the monkey does between two looks: presses, drags, keys, focus changes, clock jumps, failing services and
/// restarts, all through the window's own events. A steady player leaves out what would break a long sitting off
/// (restarts, days gone by, services failing), plays its moves well, lets them play out, and on the map mostly goes
/// where it means to.
/// </summary>
public sealed class Hands(GameDriver game, Random rng, bool inEditor, bool steady, long seed)
{
    /// <summary>How often the steady player goes back to a stage for its third star.</summary>
    const int Replays = 3;

    readonly Bot bot = new(Bot.Smart, new Rng(seed));
    readonly Dictionary<int, int> replays = [];

    /// <summary>The steady player's last swap, and the moves left before it, to tell whether the board took it.</summary>
    (Board From, Board To)? lastMove;
    int movesBefore;

    /// <summary>What could be pressed, as of the last look.</summary>
    public List<Vec2> Targets { get; set; } = [];

    /// <summary>Starts the game, or the editor; now and then the monkey meets the title screen rather than being walked past it.</summary>
    /// <summary>Runs before the game is started again, while the last one can still be read.</summary>
    public Action? Restarting { get; set; }

    /// <summary>Runs just before the back key goes down.</summary>
    public Action? PressingBack { get; set; }

    public void Launch()
    {
        Restarting?.Invoke();
        Targets = [];
        lastMove = null;
        if (inEditor)
            game.OpenEditor(rng.Next(1, 301));
        else if (rng.Next(4) == 0)
            game.Start(GameScenes.All, GameScenes.Game);
        else
            game.Launch();
    }

    public void Act()
    {
        var screen = game.Engine.ScreenSize;
        Vec2 Anywhere() => ((float)(rng.NextDouble() - 0.5) * screen.X, (float)(rng.NextDouble() - 0.5) * screen.Y);
        Vec2 Somewhere() => Targets.Count > 0 && rng.Next(4) > 0 ? Targets[rng.Next(Targets.Count)] : Anywhere();

        // A board that waits for a move mostly gets one, so that stages end and random play meets what follows them.
        if (TakesMoves && rng.Next(20) < (steady ? 19 : 10))
        {
            MoveAsAPlayer();
            return;
        }

        // The garage's merge page asks for one drag that random drags seldom make, and the pages after it follow that
        // merge alone.
        if (rng.Next(4) > 0 && MergeTwinsWhenAsked())
            return;

        // What leaves state behind: a stage left or restarted while something moves, a booster or JellyMon in use, a
        // focus lost while a video or a page is up.
        if (!steady && Meddle())
            return;

        // The steady player mostly watches a move play out rather than press about meanwhile.
        if (steady && BoardBusy && rng.Next(20) > 0)
            return;
        if (steady && rng.Next(2) == 0 && PressWhatItCameFor())
            return;

        switch (rng.Next(100))
        {
            case < 40:
                game.Tap(Somewhere());
                break;
            case < 58:
                var from = Somewhere();
                game.Drag(from, from + new Vec2(rng.Next(-150, 151), rng.Next(-150, 151)));
                break;
            case < 66:
                PressingBack?.Invoke();
                game.PressBack();
                break;
            case < 70:
                game.Send(new InputEvent.Wheel(Somewhere(), rng.Next(-3, 4)));
                break;
            case < 74:
                game.Send(new InputEvent.FocusChanged(false));
                game.Step(rng.Next(1, 30));
                game.Send(new InputEvent.FocusChanged(true));
                break;
            case < 77:
                game.Clock.Advance(TimeSpan.FromMinutes(steady ? rng.Next(1, 10) : rng.Next(1, 60 * 30)));
                break;
            case < 80 when !steady:
                FailServices();
                break;
            case < 81 when !steady:
                Launch();
                break;
            case < 86:
                game.Step(rng.Next(30, 300));
                break;
            default:
                MoveAsAPlayer();
                break;
        }
    }

    /// <summary>
    /// On the map with nothing open, the steady player goes where it means to: into a special mission that runs, back
    /// to the stage just cleared while it lacks its third star (whose prize may be a truck), or on to the next stage,
    /// scrolling to it when it is out of sight.
    /// </summary>
    bool PressWhatItCameFor()
    {
        if (Scene.Find<GameManager>() is not { m_isTouch: true } manager || manager.GetGameState() != GAMESTATE.WorldMap || game.TopPopup is not null)
            return false;
        var map = StageItemManager.Instance;
        var last = map.TotalnowStage;
        var stage = last > 0 && game.Data.GetBestStarCount(last) < 3 && replays.GetValueOrDefault(last) < Replays ? last : last + 1;
        var button = map.FindStageToStageIndex(stage)?.Node;
        foreach (var aim in new[] { WorldMapUI.instance.missionicon, button })
        {
            if (aim?.Find<TouchArea>() is { } area && game.IsReachable(area))
            {
                if (aim == button && stage == last)
                    replays[last] = replays.GetValueOrDefault(last) + 1;
                game.Tap(area.Node.ScreenPosition);
                return true;
            }
        }
        game.ScrollMapTowards(button);
        return true;
    }

    /// <summary>On the garage tutorial's merge page, drags a truck onto its twin, as the page asks; false when it isn't up.</summary>
    bool MergeTwinsWhenAsked()
    {
        // The editor has no popups to ask about.
        if (inEditor || Scene.Find<Popup_Manager>() is null || game.TopPopup != Popups.TruckTutorial2 || Scene.Find<CarPortManager>() is not { } garage)
            return false;
        var twins = garage.m_MyFoodTruckList.Where(view => view is { Active: true, m_Item: not null })
            .GroupBy(view => view.m_Item!.grade).FirstOrDefault(grade => grade.Count() > 1)?.Take(2).ToList();
        if (twins is not [var from, var onto])
            return false;
        game.Drag(from.Node.ScreenPosition, onto.Node.ScreenPosition);
        return true;
    }

    /// <summary>A stage's board is on screen and its play goes on.</summary>
    bool OnStage => Scene.Find<GameManager>() is { } manager && manager.GetGameState() == GAMESTATE.ThreeMatch && !game.HasEnded;

    bool BoardBusy => OnStage && game.TopPopup is null && !game.TakesMoves;

    bool TakesMoves => OnStage && game.TakesMoves;

    /// <summary>
    /// Makes a swap that the board takes, as a player does most of the time, so that stages end and random play meets
    /// what comes after: results, continues, rewards and trucks. The steady player chooses as the smart bot does.
    /// </summary>
    void MoveAsAPlayer()
    {
        if (!TakesMoves)
            return;
        if (!steady)
        {
            var moves = Bot.Moves(game.Match);
            if (moves.Count > 0)
            {
                var (from, to) = moves[rng.Next(moves.Count)];
                game.Swap(from.X, from.Y, to.X, to.Y);
            }
            return;
        }

        // A move that left the count of moves as it was went nowhere, so the bot tries another next time.
        var movesLeft = game.Match.m_CSD.limit_Move;
        if (lastMove is { } last && movesLeft == movesBefore)
            bot.Refused(last);
        else
            bot.Accepted();
        lastMove = bot.Choose(game.Match);
        movesBefore = movesLeft;
        if (lastMove is var (a, b))
            game.Swap(a.X, a.Y, b.X, b.Y);
    }

    /// <summary>
    /// Now and then, the things a player does that leave one part's state for another: uses a booster or flies a
    /// JellyMon and pauses at once; leaves the window while the board moves, then restarts or quits from the pause
    /// popup, or plays on; leaves the window during a video or a tutorial page; presses a button it has not pressed
    /// from the screen and popup it is on, so that every screen is entered from every place. True when it did one.
    /// </summary>
    bool Meddle()
    {
        if (inEditor || Scene.Find<GameManager>() is null)
            return false;
        switch (rng.Next(100))
        {
            case < 3 when TakesMoves:
                ChooseAndUse(UseBooster());
                return true;
            case < 5 when TakesMoves && FullJellyMon() is { } jelly:
                ChooseAndUse(() => game.Tap(jelly.Node.ScreenPosition));
                return true;
            case < 12 when BoardBusy || PiecesInFlight:
                PauseAndLeave();
                return true;
            case < 20 when AdManager.Instance is { IsAdPlaying: true } || (OnStage && TutorialManager.Instance.isTutorial):
                LeaveAndComeBack(rng.Next(1, 120));
                return true;
            case < 24:
                return PressSomethingNew();
            default:
                return false;
        }
    }

    /// <summary>Chooses what the press picks, taps a cell, and sometimes pauses before the board is done with it.</summary>
    void ChooseAndUse(Action choose)
    {
        choose();
        game.Step(rng.Next(1, 10));
        var cell = game.Match.m_ListBoard[rng.Next(game.Match.m_ListBoard.Count)];
        game.Tap(cell.Node.ScreenPosition);
        game.Step(rng.Next(1, 40));
        if (rng.Next(2) == 0)
            PauseAndLeave();
    }

    Action UseBooster()
    {
        var button = $"C_Item{rng.Next(1, 4)}";
        return () =>
        {
            if (game.FindReachable(button) is { } area)
                game.Tap(area.Node.ScreenPosition);
        };
    }

    JellyMon? FullJellyMon() => game.Match.m_ListBoard.Select(cell => cell.m_Item).OfType<JellyMon>().FirstOrDefault(jelly => jelly.m_IsFull);

    bool PiecesInFlight => OnStage && (JellyMon.JellyMon_Fly || game.Match.m_TouchState is TouchState.NotTouch);

    /// <summary>Leaves the window, which pauses a stage at any step, then restarts, quits or plays on from the pause, by its button or the back key.</summary>
    void PauseAndLeave()
    {
        LeaveAndComeBack(rng.Next(1, 10));
        if (game.TopPopup != Popups.Pause)
            return;
        game.Step(rng.Next(12, 40));
        var choice = rng.Next(4) switch { 0 => "moveToGameinfo", 1 => "QuitClick", 2 => "resumeClick", _ => null };
        if (choice is null)
        {
            PressingBack?.Invoke();
            game.PressBack();
        }
        else if (game.FindReachable(choice) is { } area)
            game.Tap(area.Node.ScreenPosition);
    }

    void LeaveAndComeBack(int frames)
    {
        game.Send(new InputEvent.FocusChanged(false));
        game.Step(frames);
        game.Send(new InputEvent.FocusChanged(true));
    }

    readonly HashSet<string> pressed = [];

    /// <summary>Presses something it has not yet pressed where it is; false when there is nothing new.</summary>
    bool PressSomethingNew()
    {
        var where = $"{game.Screen} {game.TopPopup}";
        var fresh = game.Reachable().Where(area => !pressed.Contains($"{where} {area.Node.Name}")).ToList();
        if (fresh.Count == 0)
            return false;
        var area = fresh[rng.Next(fresh.Count)];
        pressed.Add($"{where} {area.Node.Name}");
        game.Tap(area.Node.ScreenPosition);
        return true;
    }

    void FailServices()
    {
        foreach (var network in game.Services.Ads.All)
            network.FailsToLoad = rng.Next(3) == 0;
        game.Services.Store.Automatic = (LocalStore.Answer)rng.Next(3);
    }
}
