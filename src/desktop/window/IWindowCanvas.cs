using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
interface IWindowCanvas : IDisposable
{
    /// <summary>The canvas for the next frame, and its size in pixels; null while the window has no pixels.</summary>
    SKCanvas? Begin(out SKSizeI size);

    void Present();
}
