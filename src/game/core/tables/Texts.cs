using System.Globalization;

namespace Marrowdeen;

/// <summary>The numbered texts in the player's language.</summary>
public static class Texts
{
    /// <summary>False during the first frames of start-up.</summary>
    public static bool AreLoaded => TableDataManager.Instance.m_LocalizingData.Count > 0;

    public static string Get(int index) => TableDataManager.Instance.GetLocalizeText(index);

    /// <summary>The text with its {0}, {1} and so on filled in.</summary>
    public static string Format(int index, params object[] values) => string.Format(CultureInfo.InvariantCulture, Get(index), values);
}
