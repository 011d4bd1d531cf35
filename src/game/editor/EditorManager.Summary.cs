namespace Marrowdeen;

// The count of what is on the board beside the plain pieces and floors, which the designer checks against the goals.
public sealed partial class EditorManager
{
    const string CountColour = "[FFD84A]";

    // The summary stands between the status line and the foot of the tray: so many rows fit, in up to three columns.
    const float SummaryTop = -250, SummaryRowPitch = 22, SummaryWidth = 380;
    const int SummaryRows = 8;

    /// <summary>The summary as its lines, one for each kind: the name and the count.</summary>
    public IReadOnlyList<string> SummaryLines { get; private set; } = [];

    public void TextInfoUpdate()
    {
        TextInfoInit();
        foreach (var cell in m_ListEBoard)
        {
            if (cell.m_ItemComp is { } piece)
                SetTextInfo(piece.m_ItemType, 1);
            foreach (var layer in cell.CountedLayers)
                SetTextInfo(layer, 1);
        }
        DrawTextInfo();
    }

    public void TextInfoInit()
    {
        Dic_TextInfo_Item.Clear();
        Dic_TextInfo_Panel.Clear();
    }

    public void SetTextInfo(ItemType type, int Plus)
    {
        if (type != ItemType.Normal)
            Count(Dic_TextInfo_Item, type, Plus);
    }

    public void SetTextInfo(PanelType type, int Plus)
    {
        if (type != PanelType.Default_Full)
            Count(Dic_TextInfo_Panel, type, Plus);
    }

    /// <summary>
    /// Lays the summary out again. A kind takes one line, not a line for its name and one for its count, and the lines
    /// fill columns from the top, so that a board with many kinds stays in the tray and clear of the status line.
    /// </summary>
    public void DrawTextInfo()
    {
        SummaryLines = [.. Dic_TextInfo_Item.Select(pair => ($"{pair.Key}", pair.Value)).Concat(Dic_TextInfo_Panel.Select(pair => ($"{pair.Key}", pair.Value)))
            .Select(kind => $"{kind.Item1}  {CountColour}{kind.Item2}[-]")];
        foreach (var line in TextInfo.Children.ToList())
            line.Destroy();

        var columns = Math.Max(1, (SummaryLines.Count + SummaryRows - 1) / SummaryRows);
        var width = SummaryWidth / columns;
        for (var i = 0; i < SummaryLines.Count; i++)
        {
            var (column, row) = Math.DivRem(i, SummaryRows);
            var at = (-SummaryWidth / 2 + width * (column + 0.5f), -row * SummaryRowPitch);
            TextInfo.Label(Small.Sized(18) with { Wrap = false }, at, (width - 6, SummaryRowPitch)).Text = SummaryLines[i];
        }
    }

    // The maps keep the order in which kinds were first met, which is the order they are listed in.
    static void Count<T>(Dictionary<T, int> counts, T kind, int plus) where T : notnull
    {
        if (counts.TryGetValue(kind, out var count))
        {
            if (count + plus <= 0)
                counts.Remove(kind);
            else
                counts[kind] = count + plus;
        }
        else if (plus > 0)
        {
            counts[kind] = plus;
        }
    }
}
