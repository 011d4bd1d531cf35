/*
 * Draws a button from a style's picture, an optional icon and an outlined caption. Build lays them
 * out on the button's face from Size, which must be set before it runs; Text and Restyle work only
 * afterwards.
 */
namespace Marrowdeen;

/// <summary>A button colour: green goes on, blue is neutral, red leaves.</summary>
public sealed record ButtonStyle(string Name, Color Outline)
{
    public static readonly ButtonStyle Green = new("green", Color.Hex(0x22650A));
    public static readonly ButtonStyle Blue = new("blue", Color.Hex(0x0E4F8E));
    public static readonly ButtonStyle Red = new("red", Color.Hex(0x8C1A12));
    public static readonly ButtonStyle Gold = new("gold", Color.Hex(0x8F4C05));
    public static readonly ButtonStyle Pink = new("pink", Color.Hex(0x8C1546));
    public static readonly ButtonStyle Grey = new("grey", Color.Hex(0x5C524E));

    public string Picture => "button_" + Name;
    public string RoundPicture => "round_" + Name;
}

/// <summary>The kit's thick button.</summary>
public sealed class CaptionButton(ButtonStyle style, int? text, string? icon) : Button
{
    /// <summary>The middle of the face lies above the middle of the picture, because of the lip.</summary>
    const float Lift = 6;

    const float SideMargin = 20;

    Sprite body = null!;

    public Label Caption { get; private set; } = null!;
    public Sprite? Icon { get; private set; }
    public string Text { get => Caption.Text; set => Caption.Text = value; }

    /// <summary>
    /// Swaps only the picture and the outline colour; the caption keeps its text, size and
    /// wrapping.
    /// </summary>
    public void Restyle(ButtonStyle look)
    {
        body.Name = look.Picture;
        Caption.Style = Caption.Style with { OutlineColor = look.Outline };
    }

    protected override void Build(Node root)
    {
        base.Build(root);
        body = Face.Sprite(style.Picture, size: Size);
        // At 220 by 88 the icon's box spans -90 to -44.24 and the caption's -44.24 to 90, so they
        // meet without overlapping; without an icon the caption is centred and 180 wide.
        var iconWidth = icon is null ? 0 : Size.Y * 0.52f;
        if (icon is not null)
            Icon = Face.Sprite(icon, (SideMargin + (iconWidth - Size.X) / 2, Lift), fit: (iconWidth, iconWidth));

        // The lettering grows with the button up to a height of 100, where it reaches 38.
        var lettering = Ink.Display with { Size = Math.Min(Size.Y * 0.38f, 38), OutlineColor = style.Outline, Wrap = true };
        Caption = Face.Label(lettering, (iconWidth / 2, Lift), (Size.X - iconWidth - SideMargin * 2, Size.Y * 0.58f), text);
    }
}
