using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

/// <summary>Draws through OpenGL, straight into the window's framebuffer.</summary>
sealed unsafe class OpenGlCanvas(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IWindowCanvas
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    /// <summary>
    /// What Skia may keep of its own beyond the images the renderer holds, which count against this too. With a
    /// software GPU textures live in the game's own memory.
    /// </summary>
    const long TextureBudget = 64 << 20;

    /// <summary>What Skia kept and has not used for this long goes, once in so many frames.</summary>
    const long UnusedMilliseconds = 5000;
    const int FramesPerSweep = 300;

    int frames;

    SKSurface? surface;
    SKSizeI surfaceSize;

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static OpenGlCanvas? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX gives an address for any name, and Skia would call the EGL ones that it gets.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        skia.SetResourceCacheLimit(TextureBudget);
        return new OpenGlCanvas(window, context, skia);
    }

    public SKCanvas? Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new SKSizeI(width, height);
        if (size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, surfaceSize) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        if (++frames % FramesPerSweep == 0)
            skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public long HeldBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    // Once uploaded, the image on the CPU would only double the memory that a software GPU already holds.
    public SKImage Adopt(SKImage image, bool mipmaps)
    {
        if (image.ToTextureImage(skia, mipmaps) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
