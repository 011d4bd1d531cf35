using System.Globalization;

namespace Marrowdeen;

/// <summary>
/// The store of the player's progress. Keys are hashed and values tagged and encrypted; whatever is missing, altered
/// or of another type reads as the caller's default.
/// </summary>
public static class SecurityPlayerPrefs
{
    static readonly SceneStatic<StoreCipher?> cipher = new();
    static readonly SceneStatic<IPreferences?> apart = new();

    static StoreCipher Cipher => cipher.Value ??= new StoreCipher(Settings.Current);

    /// <summary>Where everything the game keeps for the player goes: the host's preferences, unless kept apart.</summary>
    public static IPreferences Preferences => apart.Value ?? Host.Current.Preferences;

    /// <summary>From now until the scene ends, changes are seen but never stored, as a test play from the editor needs.</summary>
    public static void KeepChangesApart() => apart.Value = new OverlayPreferences(Host.Current.Preferences);

    public static void SetInt(string key, int value) => SetLong(key, value);
    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public static void SetBool(string key, bool value) => SetString(key, value.ToString());
    public static void SetString(string key, string value) => Preferences.Set(Cipher.HideKey(key), Cipher.Encrypt(value));

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);
    public static long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);
    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void DeleteKey(string key) => Preferences.Delete(Cipher.HideKey(key));

    /// <summary>Removes the plain preferences too.</summary>
    public static void DeleteAll() => Preferences.Clear();

    /// <summary>Writes to storage now. Without this, all the changes of a frame are written together as it ends.</summary>
    public static void Save() => Preferences.Commit();

    static T Get<T>(string key, T defaultValue) where T : IParsable<T> =>
        Preferences.Get(Cipher.HideKey(key)) is { } stored && Cipher.Decrypt(stored) is { Length: > 0 } text
            && T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;
}
