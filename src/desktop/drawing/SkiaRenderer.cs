using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>Draws a game on a Skia canvas, whether a window's or a picture's. One renderer serves one thread.</summary>
/// <param name="stills">Whether each frame stands alone, as a snapshot does, so that nothing in it counts as moving.</param>
/// <param name="adopt">Turns each new image into the form that the target draws fastest, with or without mipmaps.</param>
public sealed partial class SkiaRenderer(bool stills = false, Func<SKImage, bool, SKImage>? adopt = null) : IRenderer, IDisposable
{
    const int MostTints = 512;

    /// <summary>Layouts put many edges exactly on half a pixel, where rounding errors would send neighbours different ways.</summary>
    static readonly Matrix3x2 TieBreak = Matrix3x2.CreateTranslation(1 / 64f, 1 / 64f);

    readonly SKPaint shapePaint = new(), imagePaint = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly ConditionalWeakTable<Vec2[], SKPath> meshes = [];
    readonly ImageCache images = new(adopt);
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    float pixelScale;

    public long CachedBytes => images.Bytes;

    /// <summary>Parses all the art on another thread, as the game does when it starts, so that no screen waits for it.</summary>
    public static Task PrepareArt(ResourceFolder resources) => SvgArtwork.ParseInBackground(resources);

    /// <summary>How often a picture or a text has been rasterised.</summary>
    public int ImagesMade => images.ImagesMade;

    public TimeSpan TimeMakingImages => images.TimeMakingImages;

    /// <summary>Draws the game as it stands, with bars around it.</summary>
    public void Draw(Engine engine, SKCanvas target, int width, int height) =>
        Draw(target, new Viewport(engine.ScreenSize, width, height), engine, static (renderer, game) => game.Draw(renderer));

    /// <summary>Draws one frame of whatever <paramref name="draw"/> asks for.</summary>
    public void Draw<T>(SKCanvas target, Viewport viewport, T subject, Action<IRenderer, T> draw)
    {
        (canvas, toPixels, pixelScale) = (target, viewport.ToPixels * TieBreak, viewport.Scale);
        (drawnBefore, drawnNow) = (drawnNow, drawnBefore);
        drawnNow.Clear();
        images.NextFrame();

        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        try
        {
            draw(this, subject);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    public void SetClip(in Clip screenArea)
    {
        canvas.Restore();
        canvas.Save();
        var area = screenArea.Area;
        var isEmpty = area.Width <= 0 || area.Height <= 0;
        canvas.ClipRect(isEmpty ? SKRect.Empty : area.Transform(toPixels).ToSkia());
        foreach (var hole in screenArea.Holes ?? [])
            canvas.ClipRect(hole.Transform(toPixels).ToSkia(), SKClipOperation.Difference);
    }

    public void DrawBox(Rect area, float cornerRadius, in Matrix3x2 transform, Color color)
    {
        var matrix = transform * toPixels;
        PrepareShape(matrix, color, smooth: cornerRadius > 0 || !Quad.Of(area, matrix).IsUpright);
        canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, shapePaint);
    }

    public void DrawTriangles(Vec2[] corners, in Matrix3x2 transform, Color color)
    {
        PrepareShape(transform * toPixels, color, smooth: true);
        canvas.DrawPath(meshes.GetValue(corners, static triangles => Outline(triangles)), shapePaint);
    }

    public void Dispose()
    {
        images.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
        ForgetTints();
    }

    /// <summary>The triangles merged into one shape, so that no hairline shows where two meet.</summary>
    static SKPath Outline(Vec2[] corners)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if ((b.X - a.X) * (c.Y - a.Y) < (b.Y - a.Y) * (c.X - a.X))
                (b, c) = (c, b);
            builder.AddPoly([new SKPoint(a.X, a.Y), new SKPoint(b.X, b.Y), new SKPoint(c.X, c.Y)], true);
        }
        var triangles = builder.Detach();
        return triangles.Simplify() ?? triangles;
    }

    void PrepareShape(in Matrix3x2 matrix, Color color, bool smooth)
    {
        canvas.SetMatrix(matrix.ToSkia());
        (shapePaint.Color, shapePaint.IsAntialias) = (color.ToSkia(), smooth);
    }

    SKColorFilter? FilterFor(Color tint)
    {
        var color = tint.ToSkia().WithAlpha(byte.MaxValue);
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue((uint)color, out var filter))
            return filter;

        if (tints.Count == MostTints)
            ForgetTints();
        return tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
