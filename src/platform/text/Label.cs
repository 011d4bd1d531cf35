using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>Text in a box centred on its node. It is set only when drawn or measured, and shrinks to fit.</summary>
public sealed class Label : Visual
{
    TextLayout? layout;

    public string Text { get; set => Change(ref field, value); } = "";
    public Font Font { get; set => Change(ref field, value); } = Font.Default;
    public TextStyle Style { get; set => Change(ref field, value); } = new(24, Color.White);

    /// <summary>The room the text may take. A side that is 0 sets no limit.</summary>
    public Vec2 Box { get; set => Change(ref field, value); }

    /// <summary>Moves and turns each character once the text is set, given the text's bounds.</summary>
    public Func<Glyph, Rect, Glyph>? Placement { get; set => Change(ref field, value); }

    public TextLayout Layout => layout ??= Set();

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, in Clip clip)
    {
        if (Text.Length > 0 && (Placement is not null || clip.Shows(Layout.Bounds.Transform(transform))))
            renderer.DrawText(Layout, transform, tint);
    }

    TextLayout Set()
    {
        var flat = Typesetter.Set(Text, Font, Style, Box, Node.Engine.Host.Fonts);
        return Placement is null ? flat : flat with { Glyphs = [.. flat.Glyphs.Select(glyph => Placement(glyph, flat.Bounds))] };
    }

    void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, layout) = (value, null);
    }
}
