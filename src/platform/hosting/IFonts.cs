using System.Text;

namespace Marrowdeen.Platform;

/// <summary>Measures characters in the fonts that the renderer will draw them with.</summary>
public interface IFonts
{
    /// <summary>How far the character moves the pen, at font size 1.</summary>
    float Advance(Font font, Rune character);

    bool HasGlyph(Font font, Rune character);
}
