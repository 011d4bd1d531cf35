/*
 * The toggle calls moveToOption, which flips isOpen and has Slide move the buttons out or back.
 * Entries that open a popup go through OpenPopup, which also folds the menu, while the setting
 * switches leave it open. The covers copy the settings: optionchk reads them all again at each
 * toggle, and each switch updates its own cover.
 */
namespace Marrowdeen;

/// <summary>The map's fold-out menu: a column of buttons that slides up out of its toggle and back.</summary>
public sealed class MenuManager : Component
{
    const float FirstLift = 140, Spacing = 100, StepSeconds = 0.1f;

    /// <summary>
    /// Order matters: a button's index sets both how high it rises and how long it takes.
    /// </summary>
    public readonly List<Node> m_OptionObjs = [];

    /// <summary>Covers that mark a setting as off: 0 music, 1 sound effects, 2 notifications.</summary>
    public readonly List<Node> m_OptionCoverObjs = [];

    public bool isOpen;

    public void optionchk()
    {
        m_OptionCoverObjs[1].Active = !SoundManager.Instance.isEffect;
        m_OptionCoverObjs[0].Active = !SoundManager.Instance.isBGM;
        // Only the value 1 counts as on; any other shows the cover.
        m_OptionCoverObjs[2].Active = GameData.Current.Notification != 1;
    }

    public void CloseMenu()
    {
        if (!isOpen)
            return;
        isOpen = false;
        Slide(open: false);
    }

    public void moveToOption()
    {
        optionchk();
        // Slide gets the new state while isOpen still holds the old one, so the flip has to follow
        // it.
        Slide(open: !isOpen);
        isOpen = !isOpen;
        Sfx.Play("button_click");
    }

    public void moveToGameCenter() => OpenPopup(Popups.GameCenter);
    public void moveToShop() => OpenPopup(Popups.Shop);
    public void OpenOptionPopup() => OpenPopup(Popups.Option);

    public void moregameclick() => Host.Current.Device.OpenUrl(Settings.Current.MoreGamesPage);

    public void EffectSoundSetting() => m_OptionCoverObjs[1].Active = !SettingSwitches.ToggleEffects();

    public void BGSoundSetting() => m_OptionCoverObjs[0].Active = !SettingSwitches.ToggleMusic("intro_bgm");

    public void NotificationSetting()
    {
        // A null result leaves the cover as it was.
        if (SettingSwitches.ToggleNotifications() is { } on)
            m_OptionCoverObjs[2].Active = !on;
    }

    protected override void OnEnable()
    {
        if (isOpen)
            CloseMenu();
    }

    void OpenPopup(int index)
    {
        // While touch is off, the press is dropped and the menu stays as it is.
        if (!GameManager.Instance.m_isTouch)
            return;
        Sfx.Play("button_click");
        Popup_Manager.Open(index);
        CloseMenu();
    }

    void Slide(bool open)
    {
        for (var i = m_OptionObjs.Count - 1; i >= 0; i--)
        {
            var button = m_OptionObjs[i];
            // Ends the slide still running from an earlier press, so that two slides don't pull
            // one button in opposite directions.
            button.KillTweens();
            button.Active = true;
            var lift = open ? FirstLift + Spacing * i : 0;
            // Index 3 rises to 140 + 300 = 440 in 0.3 seconds, while index 0 goes to 140 with a
            // duration of 0. On closing, a button is hidden only once its slide completes.
            var tween = button.MoveYTo(lift, i * StepSeconds).Ease(open ? Ease.OutBack : Ease.InQuad);
            if (!open)
                tween.OnComplete(() => button.Active = false);
        }
    }
}
