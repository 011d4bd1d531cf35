namespace Marrowdeen;

/// <summary>Steps through an enum's values in a ring.</summary>
public static class Extensions
{
    public static T Next<T>(this T src) where T : struct, Enum
    {
        var values = Ascending<T>();
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }

    public static T Before<T>(this T src) where T : struct, Enum
    {
        var values = Ascending<T>();
        var position = Array.IndexOf(values, src);
        return position > 0 ? values[position - 1] : values[^1];
    }

    // The runtime lists negative values last.
    static T[] Ascending<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
