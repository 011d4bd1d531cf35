/*
 * Converts colours, matrices and rectangles for drawing.
 */
using System.Numerics;
using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>The engine's values as Skia's.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Skia's matrix is for column vectors, so M12 and M21 trade places.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    /// <summary>
    /// Adding a half rounds to nearest: 0.5 gives 128, not 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);
}
