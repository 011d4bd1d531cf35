namespace Marrowdeen;

// The back key, and the pause when the game returns to the foreground.
public sealed partial class Popup_Manager
{
    bool isPause;

    public void OnResumePauseChk()
    {
        var game = GameManager.Instance;
        if (game.freemovechk)
        {
            game.ResumeAdsTimechk();
            game.freemovechk = false;
        }
        else if (game.m_ratechk)
        {
            game.ResumeAdsTimechk();
            game.m_ratechk = false;
        }
        else if (game.GetGameState() == GAMESTATE.ThreeMatch && !TutorialManager.Instance.isTutorial && opened.Count == 0
            && MatchManager.Instance.m_MatchState is not (MatchState.BonusTime or MatchState.GameClear or MatchState.GameFail))
        {
            Open(Popups.Pause);
            game.OnResumechk = true;
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (GameData.Current.GamePlayFirst)
            return;

        var returned = focused && isPause;
        isPause = !focused;
        if (returned)
            OnResumePauseChk();
    }

    protected override void OnUpdate()
    {
        if (!Input.Current.WasPressed(InputKey.Back))
            return;

        var game = GameManager.Instance;
        // The designers' panel stands over every popup, so the key is its own while it shows.
        if (CheatStage.Instance is { Node.ActiveInHierarchy: true } designers)
            designers.OnClickClose();
        // The key skips the tutorial only with no popup over it: a popup on top is what the player is answering, and
        // between two pages the tutorial shows nothing that the key could be meant for.
        else if (TutorialManager.Instance.isTutorial && Top is null)
            TutorialManager.Instance.OnClick_Skip();
        else if (game.m_isTouch && Top is { } top)
            BackOnPopup(game, top);
        else if (game.m_isTouch)
            BackOnScreen(game.GetGameState());
    }

    void BackOnPopup(GameManager game, int top)
    {
        if (game.GetGameState() == GAMESTATE.CarPort && (game.playstatechk || game.gameresultchk) && top == Popups.Result)
            UI_CarPort.Instance.MoveToWorldMap();
        else if (popup_list[top] is { Active: true, Interactive: true } popup)
            popup.Get<BackClickPop>()!.BackButtonClick();
    }

    static void BackOnScreen(GAMESTATE screen)
    {
        switch (screen)
        {
            // The consent panel has no way back but agreeing: a quit popup there, with its banner and its word that
            // progress is saved, would come before the player has agreed to anything or made any progress.
            case GAMESTATE.Main when Agreement.IsShown:
                break;
            case GAMESTATE.Main or GAMESTATE.WorldMap:
                Open(Popups.Quit);
                break;
            case GAMESTATE.ThreeMatch
                when MatchManager.Instance is { m_StepType: StepType.Wait, isSwitching: false } or { m_MatchState: MatchState.GameClear }:
                Open(Popups.Pause);
                break;
            case GAMESTATE.CarPort:
                UI_CarPort.Instance.MoveToWorldMap();
                break;
        }
    }
}
