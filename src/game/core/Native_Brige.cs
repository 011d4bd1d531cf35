namespace Marrowdeen;

/// <summary>What the game asks of the device, and the messages the device sends back by name.</summary>
public static class Native_Brige
{
    public static bool isOnline() => Host.Current.Device.IsOnline;

    /// <summary>A code as <see cref="TableDataManager.LocalTextSetting"/> takes it.</summary>
    public static string GetLanguage() => Host.Current.Device.Language;

    /// <summary>The three-letter country code; empty when unknown.</summary>
    public static string GetCountry_ISO_3166_1() => Host.Current.Device.Country;

    /// <summary>The same for everyone, so that nothing identifies a player.</summary>
    public static string GetUUID() => "ssd";

    public static int GetVersionCode() => Version.Major * 10000 + Version.Minor * 100 + Math.Max(0, Version.Build);

    public static string GetVersionName() => Version.ToString(3);

    /// <summary>The device says the game is in front again: the same check as the window regaining the focus.</summary>
    public static void onResume(string _) => Popup_Manager.INSTANCE.OnResumePauseChk();

    public static void GamePlaychk(string _) => Debug.Log("GamePlaychk:::::::::::::::::::::");
    public static void AlarmSetting(string _) => Debug.Log("AlarmSetting:::::::::::::::::::::");
    public static void releaseAlarm(string _) => Debug.Log("releaseAlarm:::::::::::::::::::::");
    public static void PluginLog(string text) => Debug.Log("Plugin : " + text);

    static Version Version => typeof(Native_Brige).Assembly.GetName().Version ?? new Version(1, 0, 0);
}
