using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>The bold faces of the system's fonts, chosen character by character. Usable from any thread.</summary>
public sealed class SkiaFonts : IFonts
{
    /// <summary>The font size that letter shapes are kept at.</summary>
    internal const float Em = 100;

    readonly ConcurrentDictionary<(string Font, Rune Character), Letter> letters = [];
    readonly Dictionary<string, SKFont?> faces = [];
    readonly Lock facesLock = new();

    SkiaFonts() { }

    public static SkiaFonts Shared { get; } = new();

    public float Advance(Font font, Rune character) => Find(font, character).Advance / Em;

    public bool HasGlyph(Font font, Rune character) => Find(font, character).Exists;

    /// <summary>Where the character's ink lies at font size 1, from its pen position on the baseline, y up.</summary>
    public Rect Ink(Font font, Rune character)
    {
        var bounds = Find(font, character).Bounds;
        return new Rect(bounds.Left / Em, -bounds.Bottom / Em, bounds.Right / Em, -bounds.Top / Em);
    }

    /// <summary>The family whose face draws the character.</summary>
    public string FamilyOf(Font font, Rune character) => Find(font, character).Family;

    internal Letter Find(Font font, Rune character) =>
        letters.TryGetValue((font.Name, character), out var letter) ? letter : letters[(font.Name, character)] = Cut(font, character);

    Letter Cut(Font font, Rune character)
    {
        lock (facesLock)
        {
            var face = font.Families.Select(Face).FirstOrDefault(face => face?.ContainsGlyph(character.Value) == true)
                ?? AnyFaceWith(character);
            var glyph = face.GetGlyph(character.Value);
            var shape = face.GetGlyphPath(glyph) ?? new SKPath();
            return new Letter(shape, shape.Bounds, face.MeasureText([glyph]), Exists: glyph != 0, face.Typeface.FamilyName);
        }
    }

    SKFont? Face(string family)
    {
        if (faces.TryGetValue(family, out var face))
            return face;

        // Some systems answer with a substitute for a family they lack, which would hide the rest of the list.
        var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        return faces[family] = family.Equals(typeface?.FamilyName, StringComparison.OrdinalIgnoreCase) ? Unhinted(typeface!) : null;
    }

    SKFont AnyFaceWith(Rune character)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value) ?? SKTypeface.Default;
        return Face(typeface.FamilyName) ?? Unhinted(typeface);
    }

    static SKFont Unhinted(SKTypeface typeface) => new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>A character at size <see cref="Em"/>, with its pen position at the origin and y down.</summary>
    internal sealed record Letter(SKPath Shape, SKRect Bounds, float Advance, bool Exists, string Family);
}
