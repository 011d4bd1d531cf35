using System.Numerics;

namespace Marrowdeen.Platform;

/// <summary>A picture by name, centred on its node unless <see cref="Pivot"/> says otherwise.</summary>
public sealed class Sprite : Visual
{
    /// <summary>How near its clip, as a share of the clip's longer side, a picture out of sight counts as about to show.</summary>
    const float NearShare = 0.5f;

    Vec2? size;

    /// <summary>Null or empty shows nothing. A name with no picture is logged as an error.</summary>
    public string? Name
    {
        get;
        set
        {
            if (field != value)
                (field, Picture) = (value, string.IsNullOrEmpty(value) ? null : Find(value));
        }
    }

    public Picture? Picture { get; private set; }

    /// <summary>In art units; the picture's own size until one is set.</summary>
    public Vec2 Size { get => size ?? NaturalSize; set => size = value; }

    /// <summary>When set, whichever picture is shown is scaled to fit this box and keeps its shape.</summary>
    public Vec2? Fit { get; set; }

    /// <summary>The point that lies on the node, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vec2 Pivot { get; set; } = (0.5f, 0.5f);

    /// <summary>How much of the width, from the left, and of the height, from the bottom, is shown.</summary>
    public Vec2 Fill { get; set; } = Vec2.One;

    public Blend Blend { get; set; }

    Vec2 NaturalSize => (Picture, Fit) switch
    {
        (null, _) => Vec2.Zero,
        (_, { } box) => Picture.Size * Math.Min(box.X / Picture.Size.X, box.Y / Picture.Size.Y),
        _ => Picture.Size,
    };

    internal static Picture? Find(string name)
    {
        var picture = Host.Current.Resources.FindPicture(name);
        if (picture is null)
            Host.Current.Log(LogLevel.Error, $"Missing sprite: {name}");
        return picture;
    }

    internal override void Draw(IRenderer renderer, in Matrix3x2 transform, Color tint, in Clip clip)
    {
        var (width, height) = Size;
        var area = Rect.Around(((0.5f - Pivot.X) * width, (0.5f - Pivot.Y) * height), (width, height));
        if (Picture is null || Fill.X <= 0 || Fill.Y <= 0)
            return;
        var onScreen = area.Transform(transform);
        if (!clip.Shows(onScreen))
        {
            // What a scroll is about to bring in, such as the next strip of the map, is made ready before it shows.
            if (clip.Area.Grown(MathF.Max(clip.Area.Width, clip.Area.Height) * NearShare).Overlaps(onScreen))
                renderer.PreparePicture(Picture, area, transform);
            return;
        }

        var partial = Fill != Vec2.One;
        if (partial)
        {
            var filled = area with { Right = area.Left + width * Fill.X, Top = area.Bottom + height * Fill.Y };
            renderer.SetClip(clip with { Area = clip.Area.Intersect(filled.Transform(transform)) });
        }
        renderer.DrawPicture(Picture, area, transform, tint, Blend);
        if (partial)
            renderer.SetClip(clip);
    }
}
