using System.Text;

namespace Marrowdeen;

// The count of what is on the board beside the plain pieces and floors, which the designer checks against the goals.
public sealed partial class EditorManager
{
    const string CountColour = "[FFD84A]";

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

    public void DrawTextInfo()
    {
        var text = new StringBuilder();
        foreach (var (kind, count) in Dic_TextInfo_Item.Select(pair => ($"{pair.Key}", pair.Value)).Concat(Dic_TextInfo_Panel.Select(pair => ($"{pair.Key}", pair.Value))))
            text.Append(kind).Append('\n').Append(CountColour).Append(count).Append("[-]\n");
        TextInfo.Text = text.ToString();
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
