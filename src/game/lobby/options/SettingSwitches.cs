namespace Marrowdeen;

/// <summary>
/// The switches for sound effects, music and notifications that the options, the map's menu and the pause popup
/// all offer. Each flips the stored setting and answers the new state, so the caller only shows its own cover.
/// </summary>
public static class SettingSwitches
{
    public static bool ToggleEffects()
    {
        var on = !GameData.Current.Effect_Snd;
        SoundManager.Instance.SetEffectOption(on);
        // Switching off stays silent: the click itself would be the first sound not wanted.
        if (on)
            Sfx.Play("button_click");
        return on;
    }

    /// <param name="track">What the screen plays when the music comes back on.</param>
    public static bool ToggleMusic(string track)
    {
        var on = !GameData.Current.Bg_Snd;
        Sfx.Play("button_click");
        SoundManager.Instance.SetMusicOption(on, track);
        return on;
    }

    /// <summary>Answers nothing, and changes nothing, when the stored value is neither on nor off.</summary>
    public static bool? ToggleNotifications()
    {
        var current = GameData.Current.Notification;
        if (current is not (0 or 1))
            return null;
        GameData.Current.Change(data => data.Notification = 1 - current);
        TimeManager.Instance.notification = GameData.Current.Notification;
        Sfx.Play("button_click");
        return current == 0;
    }
}
