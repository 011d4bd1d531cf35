using System.Numerics;
using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>Where an image lands, in pixels: its top left corner, and the sides that leave it.</summary>
readonly record struct Quad(Vector2 Corner, Vector2 Across, Vector2 Down)
{
    const float Negligible = 0.01f;

    public Vec2 Size => (Across.Length(), Down.Length());

    /// <summary>Whether its sides run along the rows and columns of pixels.</summary>
    public bool IsUpright =>
        Math.Abs(Across.Y) + Math.Abs(Down.X) < Negligible || Math.Abs(Across.X) + Math.Abs(Down.Y) < Negligible;

    public static Quad Of(Rect area, in Matrix3x2 toPixels) => new(
        Vector2.Transform(new Vector2(area.Left, area.Top), toPixels),
        Vector2.TransformNormal(new Vector2(area.Width, 0), toPixels),
        Vector2.TransformNormal(new Vector2(0, -area.Height), toPixels));

    /// <summary>Each edge goes to its nearest pixel boundary, so quads that abut still do.</summary>
    public Quad Snapped()
    {
        var corner = Vector2.Round(Corner);
        return new Quad(corner, Vector2.Round(Corner + Across) - corner, Vector2.Round(Corner + Down) - corner);
    }

    /// <summary>Maps a rectangle of that size at the origin onto the quad.</summary>
    public SKMatrix From(Vec2 size) =>
        new(Across.X / size.X, Down.X / size.Y, Corner.X, Across.Y / size.X, Down.Y / size.Y, Corner.Y, 0, 0, 1);
}
