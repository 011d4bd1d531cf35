namespace Marrowdeen.Platform;

/// <summary>A long list of equal rows in a scroll view, made of only as many row objects as can be seen at once.</summary>
public sealed class RecycledList<TRow> where TRow : Component
{
    readonly ScrollView view;
    readonly float rowHeight;
    readonly int spare;
    readonly Action<TRow, int> bind;
    readonly TRow[] rows;
    readonly int[] shown;

    /// <param name="bind">Fills a row object for an index; index 0 is at the top.</param>
    /// <param name="spare">Rows kept beyond each edge, for pictures that reach out of their row.</param>
    public RecycledList(ScrollView view, float rowHeight, Func<Node, TRow> create, Action<TRow, int> bind, int spare = 0)
    {
        (this.view, this.rowHeight, this.bind, this.spare) = (view, rowHeight, bind, spare);
        rows = [.. Enumerable.Range(0, (int)MathF.Ceiling(view.Size.Y / rowHeight) + 1 + 2 * spare).Select(_ => create(view.Content))];
        shown = new int[rows.Length];
        view.Moved += Recycle;
        Reset(0);
    }

    public int Count { get; private set; }

    /// <summary>Sets the length and fills every visible row afresh.</summary>
    public void Reset(int count)
    {
        (Count, view.ContentHeight) = (count, count * rowHeight);
        Array.Fill(shown, -1);
        view.Offset = view.Offset;
    }

    /// <summary>The object that shows an index, or null while that row is scrolled away.</summary>
    public TRow? RowAt(int index) => index >= 0 && shown[index % rows.Length] == index ? rows[index % rows.Length] : null;

    public void CentreOn(int index) => view.JumpTo((index + 0.5f) * rowHeight - view.Size.Y / 2);

    void Recycle()
    {
        var first = Math.Max(0, (int)(view.Offset / rowHeight) - spare);
        for (var index = first; index < first + rows.Length; index++)
        {
            var slot = index % rows.Length;
            if (shown[slot] == index)
                continue;

            // Hiding the row first ends whatever it was doing for its last index.
            var row = rows[slot];
            (row.Active, shown[slot]) = (false, index < Count ? index : -1);
            if (index >= Count)
                continue;
            (row.Node.Y, row.Active) = (-(index + 0.5f) * rowHeight, true);
            bind(row, index);
        }
    }
}
