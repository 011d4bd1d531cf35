using System.Numerics;

namespace Marrowdeen.Desktop;

/// <summary>Fits the game's screen into a surface of pixels: as large as it goes, centred, with bars on two sides.</summary>
public readonly record struct Viewport(Vec2 ScreenSize, int Width, int Height)
{
    /// <summary>Pixels per interface unit.</summary>
    public float Scale => Math.Min(Width / ScreenSize.X, Height / ScreenSize.Y);

    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Vec2 ToScreen(Vec2 pixel) => new Vec2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / Scale;
}
