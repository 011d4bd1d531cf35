using System.Numerics;
using SkiaSharp;

namespace Marrowdeen.Desktop;

// A particle system's copies of one picture go to the canvas as one atlas draw: on a software GPU each separate draw
// costs more than its pixels, and a storm of effects is thousands of them.
public sealed partial class SkiaRenderer
{
    /// <summary>Image pixels flow down and the screen's units up, which a turn and a scale alone can't undo.</summary>
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>Skia takes whole arrays, so one set of each length is kept.</summary>
    readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Tints)> batches = [];

    public void DrawCopies(Picture picture, ReadOnlySpan<Copy> copies, in Matrix3x2 transform, Blend blend)
    {
        var matrix = transform * toPixels;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        var largest = 0f;
        foreach (var copy in copies)
            largest = MathF.Max(largest, MathF.Abs(copy.Scale));
        var side = largest * pixelsPerUnit;
        if (copies.IsEmpty || !(side > 0))
            return;

        var entry = images.Of(picture);
        var wanted = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(picture.Size.X * side)), Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * side)));
        var image = images.AtLeast(entry, wanted, picture.Size * pixelScale, mayWait: !stills);
        var unitsPerImagePixel = picture.Size.X / image.Width;
        var (anchorX, anchorY) = (image.Width / 2f, image.Height / 2f);

        if (!batches.TryGetValue(copies.Length, out var batch))
            batches[copies.Length] = batch = (new SKRect[copies.Length], new SKRotationScaleMatrix[copies.Length], new SKColor[copies.Length]);
        for (var i = 0; i < copies.Length; i++)
        {
            var copy = copies[i];
            batch.Sources[i] = SKRect.Create(image.Width, image.Height);
            batch.Places[i] = SKRotationScaleMatrix.Create(copy.Scale * unitsPerImagePixel, -copy.Radians, copy.Place.X, -copy.Place.Y, anchorX, anchorY);
            batch.Tints[i] = copy.Tint.ToSkia();
        }

        imagePaint.IsAntialias = false;
        imagePaint.Color = SKColors.White;
        imagePaint.ColorFilter = null;
        imagePaint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.SetMatrix((FlipY * matrix).ToSkia());
        var sampling = side * picture.Size.X < image.Width * MipmapBelow ? Mipmapped : Linear;
        canvas.DrawAtlas(image, batch.Sources, batch.Places, batch.Tints, SKBlendMode.Modulate, sampling, imagePaint);
    }
}
