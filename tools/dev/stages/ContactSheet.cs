using System.Collections.Concurrent;
using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Dev;

/// <summary>
/// One picture of many stages' boards as they first come to rest, numbered, in rows of ten, so that the course can be
/// looked over at a glance: which boards are dull, which are noisy, and where two look too much alike.
/// </summary>
public static class ContactSheet
{
    const int Columns = 10, Caption = 22;
    const float Scale = 0.3f, Margin = 40;

    public static void Draw(IReadOnlyList<int> stages, string file)
    {
        var tiles = new ConcurrentDictionary<int, SKBitmap>();
        Parallel.ForEach(stages, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, number =>
        {
            using var game = new GameDriver { Seed = 1, SkipTutorial = true };
            game.PlayStage(number);
            tiles[number] = Board(game);
        });

        var side = tiles.Values.First().Width;
        var rows = (stages.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * side, rows * (side + Caption));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0x26, 0x1A, 0x2E));
            using var font = new SKFont(SKTypeface.Default, 18);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            for (var i = 0; i < stages.Count; i++)
            {
                var (x, y) = (i % Columns * side, i / Columns * (side + Caption));
                using var image = SKImage.FromBitmap(tiles[stages[i]]);
                canvas.DrawImage(image, x, y + Caption, SKSamplingOptions.Default);
                canvas.DrawText($"{stages[i]}", x + 6, y + Caption - 5, SKTextAlign.Left, font, ink);
            }
        }
        foreach (var tile in tiles.Values)
            tile.Dispose();
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    // The square of the screen that holds the nine by nine cells, with a little of the frame round them.
    static SKBitmap Board(GameDriver game)
    {
        var (first, last) = (game.CellOnScreen(0, 0), game.CellOnScreen(8, 8));
        var centre = (first + last) / 2;
        var units = MathF.Abs(last.X - first.X) + 2 * Margin;
        using var whole = Snapshot.Take(game.Engine, Scale);
        var size = (int)(units * Scale);
        var tile = new SKBitmap(size, size);
        using var canvas = new SKCanvas(tile);
        var (cx, cy) = (whole.Width / 2f + centre.X * Scale, whole.Height / 2f - centre.Y * Scale);
        using var image = SKImage.FromBitmap(whole);
        canvas.DrawImage(image, SKRect.Create(cx - size / 2f, cy - size / 2f, size, size), SKRect.Create(0, 0, size, size), SKSamplingOptions.Default);
        return tile;
    }
}
