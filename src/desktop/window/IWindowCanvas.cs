using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
interface IWindowCanvas : IDisposable
{
    /// <summary>The canvas for the next frame, and its size in pixels; null while the window has no pixels.</summary>
    SKCanvas? Begin(out SKSizeI size);

    void Present();

    /// <summary>An image made on the CPU, in the form this canvas draws fastest; the canvas may dispose of the original.</summary>
    SKImage Adopt(SKImage image, bool mipmaps) => image;

    /// <summary>The memory that the drawing behind this canvas holds of its own, such as textures.</summary>
    long HeldBytes => 0;
}
