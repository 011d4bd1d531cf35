using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Marrowdeen.Desktop;

// What is drawn just where it was a frame ago is at rest, and is copied pixel for pixel from an image of its exact size.
// What moves keeps its fractions of a pixel, so that slow motion is smooth.
public sealed partial class SkiaRenderer
{
    /// <summary>Shown smaller than this share of its size, an image needs mipmaps not to shimmer.</summary>
    const float MipmapBelow = 0.6f;

    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear), Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    HashSet<int> drawnNow = [], drawnBefore = [];

    public void DrawPicture(Picture picture, Rect area, in Matrix3x2 transform, Color tint, Blend blend) =>
        DrawImage(images.Of(picture), area, transform, tint, blend, area.Size == picture.Size ? null : picture.Slice);

    public void DrawText(TextLayout text, in Matrix3x2 transform, Color tint)
    {
        var entry = images.Of(text);
        var bounds = entry.Artwork.Bounds;
        DrawImage(entry, new Rect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top), transform, tint, Blend.Normal, null);
    }

    public void PreparePicture(Picture picture, Rect area, in Matrix3x2 transform)
    {
        var quad = Quad.Of(area, transform * toPixels);
        if (stills || !(quad.Size.X > 0 && quad.Size.Y > 0))
            return;
        var entry = images.Of(picture);
        var (_, pixels, natural) = Measure(entry, area, ScaleOf(area, quad), quad.Size, area.Size == picture.Size ? null : picture.Slice);
        images.MakeAhead(entry, pixels, natural * pixelScale);
    }

    void DrawImage(ImageCache.Entry entry, Rect area, in Matrix3x2 transform, Color tint, Blend blend, Edges? slice)
    {
        var quad = Quad.Of(area, transform * toPixels);
        var scale = ScaleOf(area, quad);
        var atRest = IsAtRest(entry, quad);
        if (atRest && quad.IsUpright)
            quad = quad.Snapped();
        var shown = quad.Size;
        if (tint.A <= 0 || !(shown.X > 0 && shown.Y > 0))
            return;

        var (whole, pixels, natural) = Measure(entry, area, scale, shown, slice);
        var image = atRest ? images.Exact(entry, pixels, mayWait: !stills) : images.AtLeast(entry, pixels, natural * pixelScale, mayWait: !stills);

        // Smoothed edges would let the background through between tiles and between slices.
        imagePaint.IsAntialias = slice is null && !quad.IsUpright;
        imagePaint.Color = (Color.White with { A = tint.A }).ToSkia();
        imagePaint.ColorFilter = FilterFor(tint);
        imagePaint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.SetMatrix(quad.From(shown));

        var sampling = whole.X < image.Width * MipmapBelow && whole.Y < image.Height * MipmapBelow ? Mipmapped : Linear;
        if (slice is not { } edges)
        {
            canvas.DrawImage(image, SKRect.Create(shown.X, shown.Y), sampling, imagePaint);
            return;
        }
        var own = new Vec2(entry.Artwork.Bounds.Width, entry.Artwork.Bounds.Height);
        var columns = Cuts.Of(edges.Left / own.X, edges.Right / own.X, image.Width, Math.Max(1, pixels.Width), shown.X);
        var rows = Cuts.Of(edges.Top / own.Y, edges.Bottom / own.Y, image.Height, Math.Max(1, pixels.Height), shown.Y);
        DrawSlices(image, columns, rows, sampling);
    }

    /// <summary>
    /// The size the whole picture has on screen (all of it, where nine slices stretch it), that size in whole pixels,
    /// and its natural size in interface units.
    /// </summary>
    static (Vec2 Whole, SKSizeI Pixels, Vec2 Natural) Measure(ImageCache.Entry entry, Rect area, Vec2 scale, Vec2 shown, Edges? slice)
    {
        var own = new Vec2(entry.Artwork.Bounds.Width, entry.Artwork.Bounds.Height);
        var whole = slice is null ? shown : (own.X * scale.X, own.Y * scale.Y);
        var pixels = new SKSizeI((int)MathF.Round(whole.X), (int)MathF.Round(whole.Y));
        var natural = slice is null ? (Math.Min(own.X, area.Width), Math.Min(own.Y, area.Height)) : own;
        return (whole, pixels, natural);
    }

    static Vec2 ScaleOf(Rect area, Quad quad) => new(quad.Size.X / Math.Abs(area.Width), quad.Size.Y / Math.Abs(area.Height));

    bool IsAtRest(ImageCache.Entry entry, Quad quad)
    {
        var mark = HashCode.Combine(RuntimeHelpers.GetHashCode(entry), quad);
        drawnNow.Add(mark);
        return stills || drawnBefore.Contains(mark);
    }

    void DrawSlices(SKImage image, in Cuts columns, in Cuts rows, SKSamplingOptions sampling)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new SKRect(columns.Source[column], rows.Source[row], columns.Source[column + 1], rows.Source[row + 1]);
                var to = new SKRect(columns.Shown[column], rows.Shown[row], columns.Shown[column + 1], rows.Shown[row + 1]);
                if (to.Width > 0 && to.Height > 0)
                    canvas.DrawImage(image, from, to, sampling, imagePaint);
            }
        }
    }

    /// <summary>The four lines that bound three slices along one axis, in the image and where it is shown.</summary>
    readonly record struct Cuts(Vector4 Source, Vector4 Shown)
    {
        /// <param name="near">The first edge's share of the picture.</param>
        /// <param name="unstretched">How long the whole picture would be shown at this scale.</param>
        public static Cuts Of(float near, float far, int image, int unstretched, float shown)
        {
            // The middle keeps at least a pixel, or there would be nothing to stretch.
            near = Math.Min(MathF.Round(near * image), image - 1);
            far = Math.Min(MathF.Round(far * image), image - 1 - near);
            var scale = Math.Min((float)unstretched / image, shown / (near + far));
            return new Cuts(new Vector4(0, near, image - far, image), new Vector4(0, near * scale, shown - far * scale, shown));
        }
    }
}
