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

    /// <summary>Special missions are played as stages from this number on, ten to a land.</summary>
    public const int SpecialStageBase = 10000;

    const int StageWord = 414;

    /// <summary>
    /// A stage as every screen names it: the one word for a stage and its number. A special mission is named by its
    /// place among its land's missions, since its stage number means nothing to a player.
    /// </summary>
    public static string StageName(int stage) => stage > SpecialStageBase ? $"S {stage % 10}" : $"{Get(StageWord)} {stage}";
}
