/*
 * Draws captioned SVG pictures in rows from left to right and saves the sheet as one image. The
 * drawing is recorded first and replayed onto a bitmap afterwards, because the height is known
 * only when the last row has been laid.
 */
using SkiaSharp;
using Svg.Skia;

namespace Marrowdeen.Art;

/// <summary>Lays SVG files out side by side with their names, for judging them together.</summary>
public static class ContactSheet
{
    const int SheetWidth = 1600, Gap = 12, CaptionHeight = 16;

    public static void Write(IEnumerable<string> svgFiles, string png, float scale = 1)
    {
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(SheetWidth, float.MaxValue));
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var file in svgFiles)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
            var name = Path.GetFileNameWithoutExtension(file);
            var width = Math.Max(picture.CullRect.Width * scale, font.MeasureText(name));
            // At x 1500 a picture 200 wide would reach 1700, past the 1600 of the sheet, so it
            // starts a new row at x 12. The right side is worked out first, so y still grows by
            // the old row's height.
            if (x + width > SheetWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);

            canvas.DrawText(name, x, y + font.Size, SKTextAlign.Left, font, ink);
            // The shift, scale and clip are undone after each picture, or they would add up and
            // distort the next caption.
            canvas.Save();
            canvas.Translate(x, y + CaptionHeight);
            canvas.Scale(scale);
            canvas.ClipRect(picture.CullRect);
            canvas.DrawPicture(picture);
            canvas.Restore();
            x += width + Gap;
            rowHeight = Math.Max(rowHeight, picture.CullRect.Height * scale + CaptionHeight);
        }

        using var sheet = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)(y + rowHeight + Gap)));
        surface.Canvas.Clear(new SKColor(0x4A, 0x3F, 0x63));
        surface.Canvas.DrawPicture(sheet);
        using var image = surface.Snapshot();
        using var data = image.Encode();
        File.WriteAllBytes(png, data.ToArray());
    }
}
