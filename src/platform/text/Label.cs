using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>Text in a box centred on its node. It is set only when drawn or measured, and wraps, then shrinks, to fit.</summary>
public sealed class Label : Visual
{
    const int MostShared = 512;

    /// <summary>
    /// Labels that show the same text alike share one layout, and so one image of it in the renderer: a cascade pops
    /// dozens of equal scores at once. Each game thread keeps its own, emptied when counters have filled it.
    /// </summary>
    [ThreadStatic]
    static Dictionary<(string, Font, TextStyle, Vec2, IFonts, float), TextLayout>? shared;

    TextLayout? layout;

    /// <summary>The least size the layout was set with: when the window's scale moves it, the text is set again.</summary>
    float setWithSmallest;

    public string Text { get; set => Change(ref field, value); } = "";
    public Font Font { get; set => Change(ref field, value); } = Font.Default;
    public TextStyle Style { get; set => Change(ref field, value); } = new(24, Color.White);

    /// <summary>The room the text may take. A side that is 0 sets no limit.</summary>
    public Vec2 Box { get; set => Change(ref field, value); }

    /// <summary>Moves and turns each character once the text is set, given the text's bounds.</summary>
    public Func<Glyph, Rect, Glyph>? Placement { get; set => Change(ref field, value); }

    public TextLayout Layout
    {
        get
        {
            var smallest = Node.Engine.SmallestText;
            if (layout is null || setWithSmallest != smallest)
                (layout, setWithSmallest) = (Set(smallest), smallest);
            return layout;
        }
    }

    /// <summary>
    /// Sets the labels of one list at one size, the largest up to <paramref name="size"/> at which each of them fits,
    /// so that no line stands smaller than its neighbours because it alone had to shrink.
    /// </summary>
    public static void SetAlike(IReadOnlyList<Label> labels, float size)
    {
        foreach (var label in labels)
            label.Style = label.Style.Sized(size);
        var shared = labels.Where(label => label.Text.Length > 0).Select(label => label.Layout.FontSize).DefaultIfEmpty(size).Min();
        foreach (var label in labels)
            label.Style = label.Style.Sized(shared);
    }

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, in Clip clip)
    {
        if (Text.Length > 0 && (Placement is not null || clip.Shows(Layout.Bounds.Transform(transform))))
            renderer.DrawText(Layout, transform, tint);
    }

    TextLayout Set(float smallest)
    {
        var flat = Shared(Text, Font, Style, Box, Node.Engine.Host.Fonts, smallest);
        return Placement is null ? flat : flat with { Glyphs = [.. flat.Glyphs.Select(glyph => Placement(glyph, flat.Bounds))] };
    }

    static TextLayout Shared(string text, Font font, TextStyle style, Vec2 box, IFonts fonts, float smallest)
    {
        shared ??= [];
        if (shared.TryGetValue((text, font, style, box, fonts, smallest), out var known))
            return known;
        if (shared.Count == MostShared)
            shared.Clear();
        return shared[(text, font, style, box, fonts, smallest)] = Typesetter.Set(text, font, style, box, fonts, smallest);
    }

    void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, layout) = (value, null);
    }
}
