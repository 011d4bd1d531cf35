namespace Marrowdeen.Dev;

/// <summary>
/// Tells a back key that does nothing on a popup whose back key closes it. The pause's back key is its Resume and the
/// quit popup's is its Keep playing: pressed while one of them is on top, fully open, and nothing else takes the key
/// (a sheet or video of the services, a text field, the designers' panel), the popup must have begun to close within
/// a second.
/// </summary>
public sealed class BackKeyWatch
{
    const int ClosingFrames = Engine.FramesPerSecond;

    static readonly int[] ClosedByBack = [Popups.Pause, Popups.Quit];

    (Engine Engine, long Frame, int Popup, string Where)? pressed;

    /// <summary>How many presses it has checked, so that a watch that never had a popup to check is not taken for sound.</summary>
    public int Checked { get; private set; }

    /// <summary>Called just before the back key goes down.</summary>
    public void Pressing(GameDriver game)
    {
        pressed = null;
        if (game.Engine.Scene.Name != GameScenes.Game || Scene.Find<Popup_Manager>() is not { Top: { } top } popups
            || !ClosedByBack.Contains(top) || !IsFullyOpen(popups.popup_list[top]) || SomethingElseTakesTheKey(game))
            return;
        pressed = (game.Engine, game.Engine.Frame, top, $"{game.Screen}, popups [{string.Join(", ", popups.popup_stack)}]");
        Checked++;
    }

    /// <summary>The fault once a second has gone by with the popup still open and not closing.</summary>
    public string? Look(GameDriver game)
    {
        if (pressed is not var (engine, frame, popup, where))
            return null;
        if (engine != game.Engine || game.Engine.IsQuitting)
        {
            pressed = null;
            return null;
        }
        if (Scene.Find<Popup_Manager>() is not { } popups || !popups.popup_stack.Contains(popup) || IsClosing(popups.popup_list[popup]))
        {
            pressed = null;
            return null;
        }
        if (game.Engine.Frame - frame < ClosingFrames)
            return null;
        pressed = null;
        var tutorial = TutorialManager.Instance.isTutorial ? ", a tutorial under way" : "";
        var touch = GameManager.Instance.m_isTouch ? "" : ", the touch lock on";
        return $"the back key did nothing on popup {popup}, fully open on {where}{tutorial}{touch}";
    }

    /// <summary>On the screen, taking presses, and done with its entrance.</summary>
    static bool IsFullyOpen(Node popup) =>
        popup is { ActiveInHierarchy: true, Interactive: true } && !IsClosing(popup)
        && popup.Get<Animator>() is { } animator && (animator.Playing is null || animator.Playing != animator.Entry);

    static bool IsClosing(Node popup) => !popup.ActiveInHierarchy || popup.Get<PopupCompanion>() is { IsClosing: true };

    static bool SomethingElseTakesTheKey(GameDriver game) =>
        game.Engine.Input.BackKeyTaker is not null || game.Engine.Input.Typing is not null || game.Engine.Input.IsHeld(InputKey.Back)
        || CheatStage.Instance is { Node.ActiveInHierarchy: true };
}
