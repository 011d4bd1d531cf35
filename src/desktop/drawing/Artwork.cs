using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>Something made of curves that is shown through images of it: a picture or a text.</summary>
abstract class Artwork
{
    /// <summary>What it covers, in its own units with y down.</summary>
    public abstract SKRect Bounds { get; }

    public SKImage Rasterise(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(size.Width / Bounds.Width, size.Height / Bounds.Height);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    protected abstract void Paint(SKCanvas canvas);
}
