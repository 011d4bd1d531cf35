using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

/// <summary>
/// The window: it shows a game and passes it the player's input, and leaves the timing to its caller.
/// It appears with its first frame, shaped like the game's screen.
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const string Title = "Marrowdeen", IconPicture = "app_icon";
    const int IconSize = 128, SmallestSide = 240;

    /// <summary>How much of the desktop a new window takes; the rest is for its title bar and some air.</summary>
    const float DesktopShare = 0.92f;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* window;
    readonly IWindowCanvas canvas;
    readonly SkiaRenderer renderer;
    Vec2 shape;

    GameWindow(SDL_Window* window, IWindowCanvas canvas)
    {
        this.window = window;
        this.canvas = canvas;
        renderer = new SkiaRenderer(adopt: canvas.Adopt);
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SetIcon();
    }

    /// <summary>What the images of pictures and texts take, and what the drawing behind the window holds, textures included.</summary>
    public (long Images, long Drawing) HeldBytes => (renderer.CachedBytes, canvas.HeldBytes);

    /// <summary>How many images of pictures and texts have been made so far.</summary>
    public int ImagesMade => renderer.ImagesMade;

    public TimeSpan TimeMakingImages => renderer.TimeMakingImages;

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <param name="vsync">Whether showing a frame waits for the monitor.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(Action<LogLevel, string> log, bool vsync = true)
    {
        CLibrary.ReturnLargeBlocks();
        StartVideo();
        OpenGlCanvas.ChooseFormat();
        SDL_Window* window;
        using (var guard = new XErrorGuard())
        {
            window = SDL_CreateWindow(Title, SmallestSide, SmallestSide, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            var openGl = window is null ? null : OpenGlCanvas.TryCreate(window, vsync);
            if (openGl is not null && !guard.SawError)
                return new GameWindow(window, openGl);
            openGl?.Dispose();
        }

        log(LogLevel.Warning, $"No OpenGL; drawing on the CPU, which is slower ({SDL_GetError()}).");
        SDL_DestroyWindow(window);

        // Else SDL would copy the frames to the window through OpenGL, which has just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        window = SDL_CreateWindow(Title, SmallestSide, SmallestSide, Style);
        return window is null
            ? throw new StartupException($"The window can't be opened: {SDL_GetError()}")
            : new GameWindow(window, new CpuCanvas(window));
    }

    /// <summary>Also tells the game the window's scale, so that its texts keep their least size in pixels.</summary>
    public void Draw(Engine engine) => Draw(engine.ScreenSize, engine, static (renderer, game) => game.Draw(renderer), scale => engine.PixelsPerUnit = scale);

    /// <summary>Shows one frame of whatever <paramref name="draw"/> asks for, on a screen of that size in interface units.</summary>
    /// <param name="takeScale">Told the pixels per unit before the frame is drawn.</param>
    public void Draw<T>(Vec2 screenSize, T subject, Action<IRenderer, T> draw, Action<float>? takeScale = null)
    {
        if (screenSize != shape)
            TakeShape(screenSize);
        if (canvas.Begin(out var size) is not { } target)
            return;
        var viewport = new Viewport(screenSize, size.Width, size.Height);
        takeScale?.Invoke(viewport.Scale);
        renderer.Draw(target, viewport, subject, draw);
        canvas.Present();
    }

    public void Dispose()
    {
        renderer.Dispose();
        canvas.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "marrowdeen");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("No display was found. Marrowdeen needs a desktop to open its window on.");
    }

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    /// <summary>
    /// The size in pixels of the window that a screen of that shape opens in on a desktop with that much room: each
    /// screen, the portrait game's and the wide editor's, takes its own shape and so its own scale.
    /// </summary>
    public static (int Width, int Height) ShapeOn(Vec2 screenSize, int desktopWidth, int desktopHeight)
    {
        var size = screenSize * (new Viewport(screenSize, desktopWidth, desktopHeight).Scale * DesktopShare);
        return ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>The pixels per unit of that window, which the game's texts keep their least size in.</summary>
    public static float ScaleOn(Vec2 screenSize, int desktopWidth, int desktopHeight)
    {
        var (width, height) = ShapeOn(screenSize, desktopWidth, desktopHeight);
        return new Viewport(screenSize, width, height).Scale;
    }

    void TakeShape(Vec2 screenSize)
    {
        shape = screenSize;
        if (Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            return;

        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &desktop))
            desktop = new SDL_Rect { w = (int)screenSize.X, h = (int)screenSize.Y };
        var (width, height) = ShapeOn(screenSize, desktop.w, desktop.h);
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, desktop.x + (desktop.w - width) / 2, desktop.y + (desktop.h - height) / 2);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
    }

    void SetIcon()
    {
        if (ResourceFolder.Shipped.FindPicture(IconPicture) is not { } picture)
            return;

        using var image = new SvgArtwork(picture).Rasterise(new SKSizeI(IconSize, IconSize));
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
