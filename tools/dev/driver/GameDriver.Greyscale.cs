/*
 * Takes a snapshot of the running game, redraws it through a matrix that gives red, green and blue
 * the same weighted brightness, and saves that as a PNG.
 */
using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Dev;

public sealed partial class GameDriver
{
    // Rec. 709 weights: how bright each channel looks.
    static readonly float[] Luminance =
    [
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    /// <summary>The picture as a player who sees no colour would see it.</summary>
    public void SaveGreyPicture(string png, float scale = 1)
    {
        using var colour = Snapshot.Take(Engine, scale);
        using var grey = new SKBitmap(colour.Width, colour.Height);
        // Pure green at 255 becomes about 182 in all three channels; alpha is kept. The canvas is
        // disposed before the bitmap is encoded.
        using (var canvas = new SKCanvas(grey))
        using (var image = SKImage.FromBitmap(colour))
        using (var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Luminance) })
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        using var data = grey.Encode(SKEncodedImageFormat.Png, quality: 100);
        // Replaces an existing file; the folder must already exist.
        File.WriteAllBytes(png, data.ToArray());
    }
}
