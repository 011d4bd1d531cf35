namespace Marrowdeen;

/// <summary>The interface's colours and lettering.</summary>
public static class Ink
{
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Caramel = Color.Hex(0xC9803A);
    public static readonly Color Raspberry = Color.Hex(0xE8467C);
    public static readonly Color Cocoa = Color.Hex(0x5A2A14);

    /// <summary>Cocoa sentences on a cream card.</summary>
    public static readonly TextStyle Body = new(28, Cocoa) { Weight = 0.012f, Wrap = true };

    /// <summary>A few heavier cocoa words on one line.</summary>
    public static readonly TextStyle Heading = new(30, Cocoa) { Weight = 0.028f };

    /// <summary>White with a cocoa outline, readable on anything.</summary>
    public static readonly TextStyle Display = new(34, Color.White)
    {
        Weight = 0.03f,
        OutlineColor = Cocoa,
        OutlineWidth = 0.1f,
        Drop = 0.06f,
    };

    /// <summary>Display lettering for prizes and scores.</summary>
    public static readonly TextStyle Gold = Display with { Color = Color.Hex(0xFFF7B0), FootColor = Color.Hex(0xFFB51E) };

    public static readonly TextStyle Title = Display with { Size = 40, OutlineColor = Color.Hex(0x8C1546) };

    /// <summary>
    /// Sets a chef's tip. A text that its writer broke into lines reads best on those lines, made smaller if need be:
    /// wrapped again, a line would leave its last word alone below it.
    /// </summary>
    public static void SetTalk(this Label label, string text)
    {
        label.Text = text;
        label.Style = label.Style with { Wrap = !text.Contains('\n') };
    }
}
