using System.Text;

namespace Marrowdeen.Platform;

/// <summary>Text set in its box, ready to draw.</summary>
/// <param name="FontSize">The style's size, or less if the text had to shrink, or more if the window's least size is larger.</param>
/// <param name="Bounds">Around the lines as set, before any bending and without the outline.</param>
/// <param name="Fits">False when even the smallest readable size overflows the box.</param>
public sealed record TextLayout(Glyph[] Glyphs, Font Font, TextStyle Style, float FontSize, Rect Bounds, bool Fits);

/// <summary>One character of a layout.</summary>
/// <param name="Anchor">The middle of the character, on its baseline.</param>
/// <param name="Color">From a colour tag; it replaces the style's colour and gradient.</param>
/// <param name="Angle">Degrees anticlockwise about the anchor.</param>
public readonly record struct Glyph(Rune Character, Vec2 Anchor, float Width, Color? Color, float Angle = 0);
