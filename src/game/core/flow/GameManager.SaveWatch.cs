namespace Marrowdeen;

// The player hears of trouble with the stored progress from the window, not only from the log.
public sealed partial class GameManager
{
    const int SaveFailingText = 525, ProgressLostText = 527;

    bool textsLoaded, saveFailingTold;

    /// <summary>True while what the game stores for the player can't be written.</summary>
    public static bool IsSaveFailing => SecurityPlayerPrefs.Preferences.WriteFault is not null;

    // Once for each spell of failing, as soon as there are texts to say it with and no other notice in the way.
    protected override void OnUpdate()
    {
        if (!IsSaveFailing)
        {
            saveFailingTold = false;
            return;
        }
        if (saveFailingTold || !textsLoaded || Popup_Manager.INSTANCE.popup_stack.Contains(Popups.Notice))
            return;
        saveFailingTold = true;
        NoticePop.Show(Texts.Get(SaveFailingText));
    }

    /// <summary>When the stored progress could not be read at all, says so and waits for the player before going on afresh.</summary>
    System.Collections.IEnumerator TellOfLostProgress()
    {
        if (!SecurityPlayerPrefs.Preferences.WereLost)
            yield break;
        NoticePop.Show(Texts.Get(ProgressLostText));
        while (Popup_Manager.INSTANCE.popup_stack.Contains(Popups.Notice))
            yield return Wait.Frame;
    }
}
