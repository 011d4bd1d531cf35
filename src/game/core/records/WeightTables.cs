using System.Text.Json.Serialization;

namespace Marrowdeen;

/// <summary>The rows of <see cref="MysteryData"/>.</summary>
public enum MysterySettingType
{
    Mystery_Basic, Mystery_Easy, Mystery_Normal, Mystery_Hard, Mystery_VeryHard,
    Mystery_Gifts, Mystery_Pieces, Mystery_Blocks, Mystery_Cages, Mystery_Last_Test,
}

/// <summary>The rows of <see cref="S_TreeData"/>.</summary>
public enum S_TreeSettingType { Basic, Easy, Normal, Hard, Last_Test }

/// <summary>How likely each outcome of a mystery piece is: a row for each setting, a column for each outcome.</summary>
public sealed class MysteryData
{
    const int Settings = 10, Outcomes = 21;

    public List<int[]> List_Prob = [.. Enumerable.Range(0, Settings).Select(_ => new int[Outcomes])];

    [JsonIgnore]
    public int[] total = [];

    /// <summary>Each row's sum over the outcomes that make a piece and no layer.</summary>
    [JsonIgnore]
    public int[] totalonlyItem = [];

    public static bool IsOnlyItem(int outcome) => outcome is <= 4 or 16 or 17 or 18 or 20;

    public void InitTotal()
    {
        total = [.. List_Prob.Select(row => row.Sum())];
        totalonlyItem = [.. List_Prob.Select(row => row.Where((_, outcome) => IsOnlyItem(outcome)).Sum())];
    }
}

/// <summary>How likely each piece is that an S-tree gives: a row for each setting, a column for each outcome.</summary>
public sealed class S_TreeData
{
    const int Settings = 5, Outcomes = 15;

    public List<int[]> List_Prob = [.. Enumerable.Range(0, Settings).Select(_ => new int[Outcomes])];

    [JsonIgnore]
    public int[] total = [];

    public void InitTotal() => total = [.. List_Prob.Select(row => row.Sum())];
}
