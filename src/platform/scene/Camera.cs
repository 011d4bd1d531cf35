using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>
/// Shows the nodes below it, whose positions are in its world units; disabled, it hides them while they go on running.
/// Nodes with no camera above them are in interface units. The camera's own node stays at the origin.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Interface units per world unit.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>
    /// Art units per world unit. Sizes of sprites, labels, particles, clips and touch areas are in art units everywhere.
    /// </summary>
    public float ArtUnits { get; init; } = 1;

    /// <summary>The world point in the middle of the screen.</summary>
    public Vec2 Centre { get; set; }

    internal Matrix3x2 View => new(Zoom, 0, 0, Zoom, -Centre.X * Zoom, -Centre.Y * Zoom);

    public Vec2 ToScreen(Vec3 world) => (world.XY - Centre) * Zoom;
    public Vec3 ToWorld(Vec2 screen) => screen / Zoom + Centre;
}
