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
    static readonly SceneStatic<HashSet<string>?> reported = new();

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
        Read(key) is { Length: > 0 } text && T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>The entry's text, taken from the spare copy when the entry fails its check there and the spare's passes.</summary>
    static string? Read(string key)
    {
        var hidden = Cipher.HideKey(key);
        if (Preferences.Get(hidden) is not { } stored)
            return null;
        if (Cipher.Decrypt(stored) is { } text)
            return text;

        var spare = Preferences.GetSpare(hidden);
        if (spare is not null && Cipher.Decrypt(spare) is { } good)
        {
            Debug.LogWarning($"The stored entry {key} was damaged and has been taken from the spare copy.");
            Preferences.Set(hidden, spare);
            return good;
        }
        Preferences.Distrust(hidden);
        if ((reported.Value ??= []).Add(key))
            Debug.LogWarning($"The stored entry {key} is damaged and its spare gives no good copy, so it reads as its default.");
        return null;
    }
}
