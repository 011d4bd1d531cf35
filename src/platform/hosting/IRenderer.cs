using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>
/// Draws a frame, back to front. Each transform maps the thing's own units to screen units; both have y up,
/// and the screen's origin is its centre.
/// </summary>
public interface IRenderer
{
    /// <summary>Limits what follows to a part of the screen, holes and all, in place of the last limit.</summary>
    void SetClip(in Clip screenArea);

    /// <summary>
    /// Fits the picture to the area, by nine slices if it has them (edges shrink in proportion when the area is
    /// too small for them), and multiplies it by the tint.
    /// </summary>
    void DrawPicture(Picture picture, Rect area, in Matrix3x2 transform, Color tint, Blend blend);

    void DrawBox(Rect area, float cornerRadius, in Matrix3x2 transform, Color color);

    /// <summary>Fills triangles, three corners each. The array never changes, so it may key a cache.</summary>
    void DrawTriangles(Vec2[] corners, in Matrix3x2 transform, Color color);

    /// <summary>Draws text multiplied by the tint. A layout never changes, so it may key a cache.</summary>
    void DrawText(TextLayout text, in Matrix3x2 transform, Color tint);

    /// <summary>
    /// Draws many copies of one picture at once, in no promised order among themselves, as a particle system does.
    /// A renderer that can't batch them draws them one by one.
    /// </summary>
    void DrawCopies(Picture picture, ReadOnlySpan<Copy> copies, in Matrix3x2 transform, Blend blend)
    {
        foreach (var copy in copies)
        {
            var local = Matrix3x2.CreateScale(copy.Scale) * Matrix3x2.CreateRotation(copy.Radians);
            local.Translation = new Vector2(copy.Place.X, copy.Place.Y);
            DrawPicture(picture, Rect.Around(Vec2.Zero, picture.Size), local * transform, copy.Tint, blend);
        }
    }

    /// <summary>
    /// Makes ready, showing nothing, what copies of the picture up to that scale will need, so that an effect's first
    /// frames cost no more than its next. False while there is more to do at a later frame; a renderer that keeps
    /// nothing has nothing to do.
    /// </summary>
    bool PrepareCopies(Picture picture, float largestScale, in Matrix3x2 transform) => true;

    /// <summary>
    /// Makes ready, showing nothing and in its own time, what drawing the picture there would need, for a picture
    /// just out of sight that may come into view. A renderer that keeps nothing has nothing to do.
    /// </summary>
    void PreparePicture(Picture picture, Rect area, in Matrix3x2 transform) { }
}

/// <summary>One copy of a picture: scaled from its own size, turned about its middle, then put in place.</summary>
public readonly record struct Copy(Vec2 Place, float Scale, float Radians, Color Tint);

public enum Blend { Normal, Additive }
