using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>
/// Pictures of a game, drawn on the CPU with no display; games on different threads may take them at once.
/// For true letter spacing the game's host should measure with <see cref="SkiaFonts.Shared"/>.
/// </summary>
public static class Snapshot
{
    /// <param name="scale">Pixels per interface unit.</param>
    public static SKBitmap Take(Engine engine, float scale = 1)
    {
        var (width, height) = engine.ScreenSize * scale;
        var bitmap = new SKBitmap((int)MathF.Round(width), (int)MathF.Round(height));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SkiaRenderer(stills: true);
        renderer.Draw(engine, canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    public static void Save(Engine engine, string png, float scale = 1)
    {
        using var bitmap = Take(engine, scale);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(png))!);
        File.WriteAllBytes(png, data.ToArray());
    }
}
