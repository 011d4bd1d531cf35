using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>A component that is drawn.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha { get => Tint.A; set => Tint = Tint with { A = value }; }

    /// <param name="transform">From art units around the node to the screen.</param>
    /// <param name="clip">The part of the screen that can be drawn on.</param>
    internal abstract void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, in Clip clip);
}
