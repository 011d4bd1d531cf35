/*
 * Skia draws each frame into a surface in main memory, and SDL then copies it to the window,
 * converting the pixel format on the way. Begin must come before Present in each frame, since it
 * makes the surface that Present copies and remakes it when the window's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

/// <summary>Draws on the CPU and copies each frame to the window, whatever pixel format that has.</summary>
sealed unsafe class CpuCanvas(SDL_Window* window) : IWindowCanvas
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas? Begin(out SKSizeI size)
    {
        var shown = SDL_GetWindowSurface(window);
        size = shown is null ? default : new SKSizeI(shown->w, shown->h);
        if (size.Width <= 0 || size.Height <= 0)
            return null;

        if (pixels is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface draws into the memory that pixels owns, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
