/*
 * Turns a laid-out text into drawing commands, in units whose y runs down. The constructor finds
 * each glyph's outline and the matrix that carries it from em units to its place, then sizes
 * Bounds to hold what Paint may draw. Paint lays down dropped and outlined letters first and the
 * faces over them, each pass faded as a whole; both passes end in PaintLetter.
 */
using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>A set text in its style. All outlines go under all letters, so that neighbours never cut into each other.</summary>
sealed class TextArtwork : Artwork
{
    const float Em = SkiaFonts.Em, CapHeight = 0.7f * Em;

    /// <summary>Clear units around the text, so that its smoothed edge is never cut off.</summary>
    const float Margin = 2;

    /// <summary>Bold faces of the wide scripts are heavy already, and their strokes would run together at full weight.</summary>
    const float WideScriptWeight = 0.25f;

    const int FirstWideCharacter = 0x2E80, DropLayers = 4;

    readonly TextStyle style;
    readonly (Glyph Glyph, SkiaFonts.Letter Letter, SKMatrix Place)[] letters;

    public TextArtwork(TextLayout text)
    {
        style = text.Style;
        letters = [.. text.Glyphs.Select(glyph => Place(glyph, SkiaFonts.Shared.Find(text.Font, glyph.Character), text.FontSize))];

        // Weight, outline and drop are shares of the font size: 0.02 + 0.05 + 0.03 at size 40
        // reach 4 units, 6 with the margin. Every side grows alike, because a turned letter drops
        // in its own direction.
        var reach = (style.Weight + style.OutlineWidth + style.Drop) * text.FontSize + Margin;
        // A text without glyphs yields one empty rectangle here, since Aggregate throws on an
        // empty sequence.
        var inked = letters.Select(each => each.Place.MapRect(each.Letter.Bounds)).DefaultIfEmpty().Aggregate(SKRect.Union);
        Bounds = SKRect.Inflate(inked, reach, reach);
    }

    public override SKRect Bounds { get; }

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.OutlineColor.A > 0 && (style.OutlineWidth > 0 || style.Drop > 0))
            InLayer(canvas, style.OutlineColor.A, () => PaintOutlines(canvas, paint));
        InLayer(canvas, style.Color.A, () => PaintFaces(canvas, paint));
    }

    /// <summary>
    /// Centring on the advance comes first, so that a letter scales and turns about the middle of
    /// its baseline.
    /// </summary>
    static (Glyph, SkiaFonts.Letter, SKMatrix) Place(Glyph glyph, SkiaFonts.Letter letter, float fontSize) =>
        (glyph, letter, SKMatrix.CreateTranslation(-letter.Advance / 2, 0)
            .PostConcat(SKMatrix.CreateScale(fontSize / Em, fontSize / Em))
            .PostConcat(SKMatrix.CreateRotationDegrees(-glyph.Angle))
            .PostConcat(SKMatrix.CreateTranslation(glyph.Anchor.X, -glyph.Anchor.Y)));

    // Fills and strokes overlap, so a translucent colour is painted solid and faded as a whole.
    static void InLayer(SKCanvas canvas, float alpha, Action paint)
    {
        using var fade = new SKPaint { ColorF = new SKColorF(0, 0, 0, alpha) };
        var saved = alpha < 1 ? canvas.SaveLayer(fade) : canvas.Save();
        paint();
        canvas.RestoreToCount(saved);
    }

    static SKColor Solid(Color color) => (color with { A = 1 }).ToSkia();

    void PaintOutlines(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Solid(style.OutlineColor);
        // Goes from the deepest copy up to layer 0, which is not dropped: a drop of 0.08 is
        // painted at 0.08, 0.06, 0.04, 0.02 and 0.
        for (var layer = style.Drop > 0 ? DropLayers : 0; layer >= 0; layer--)
        {
            for (var i = 0; i < letters.Length; i++)
                PaintLetter(canvas, paint, i, style.OutlineWidth, drop: style.Drop * layer / DropLayers);
        }
    }

    void PaintFaces(SKCanvas canvas, SKPaint paint)
    {
        // Runs in each letter's own em units, from cap height to baseline, so it follows the
        // letter's size and turn; parts below the baseline keep the foot colour.
        using var gradient = style.FootColor is { } foot
            ? SKShader.CreateLinearGradient(new SKPoint(0, -CapHeight), default, [Solid(style.Color), Solid(foot)], SKShaderTileMode.Clamp)
            : null;
        for (var i = 0; i < letters.Length; i++)
        {
            var tagged = letters[i].Glyph.Color;
            paint.Color = Solid(tagged ?? style.Color);
            paint.Shader = tagged is null ? gradient : null;
            PaintLetter(canvas, paint, i, spread: 0, drop: 0);
        }
    }

    void PaintLetter(SKCanvas canvas, SKPaint paint, int index, float spread, float drop)
    {
        var (glyph, letter, place) = letters[index];
        spread += style.Weight * (glyph.Character.Value >= FirstWideCharacter ? WideScriptWeight : 1);

        canvas.Save();
        canvas.Concat(place);
        canvas.Translate(0, drop * Em);
        paint.IsStroke = false;
        canvas.DrawPath(letter.Shape, paint);
        // A stroke lies half inside the outline, so twice the spread makes the letter grow by
        // exactly the spread.
        if (spread > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * spread * Em);
            canvas.DrawPath(letter.Shape, paint);
        }
        canvas.Restore();
    }
}
