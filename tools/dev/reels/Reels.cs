/*
 * Turns reels into picture sheets. Run picks reels by name from both lists, cuts them into groups
 * of six and has Save film and draw each group as one PNG. Save calls each reel's Film, which sets
 * up its own game, starts the action and uses the shared Shoot to step through the moments and cut
 * out the frames. Frames pass from Shoot through Film to Save, which disposes them once drawn.
 * Errors collected during filming are printed with their sheet and decide the exit code.
 */
using Marrowdeen.Desktop;
using SkiaSharp;

namespace Marrowdeen.Dev;

/// <summary>Something that plays on the board, and the moments at which to look at it.</summary>
public interface IReel
{
    string Name { get; }
    /// <summary>
    /// Seconds since the action was started, in rising order, with at least one entry: Save
    /// measures the tallest frame of each row and fails on a row without frames.
    /// </summary>
    float[] Moments { get; }

    /// <summary>The frames, each a square of the screen around the point of interest.</summary>
    List<SKBitmap> Film(float scale, out List<string> errors);
}

/// <summary>An effect played over a still board.</summary>
public sealed record Reel(string Name, Action<ReelBoard> Start, float Cells = 4, float[]? Times = null) : IReel
{
    public static readonly float[] DefaultTimes = [0.05f, 0.15f, 0.3f, 0.45f, 0.65f, 0.9f];

    public float[] Moments => Times ?? DefaultTimes;

    public List<SKBitmap> Film(float scale, out List<string> errors)
    {
        using var game = new HeadlessHost();
        game.Start(ReelBoard.Scene);
        var board = game.Engine.Scene.Root.Find<ReelBoard>()!;
        // The action runs before Shoot takes its first step, so the moments count from the
        // effect's start.
        Start(board);
        // Focus is read only now, so the action may move it. Four cells at scale 0.75 give 4 x
        // 70.3 x 0.75, a frame 210 pixels wide.
        var film = Reels.Shoot(game, Moments, board.Focus, Cells * ReelBoard.CellScreenUnits, scale);
        // An error repeated while stepping is reported, and counted towards the exit code, once
        // per reel.
        errors = [.. game.Errors.Distinct()];
        return film;
    }
}

/// <summary>
/// The "reels" verb: sheets of frames of the board's effects, each reel one row, with no display, to be judged by eye
/// at the size they are played at.
/// </summary>
public static class Reels
{
    const int RowsPerSheet = 6;
    const float Scale = 0.75f;

    /// <summary>
    /// Returns 0 when no chosen reel logged an error and 1 otherwise; sheets are written either
    /// way.
    /// </summary>
    public static int Run(Arguments arguments)
    {
        var only = arguments.Option("--only") ?? "";
        if (arguments.Rest() is not [var folder])
            throw new UsageException("Name one folder for the pictures.");

        Directory.CreateDirectory(folder);
        // Matches anywhere in the name and ignores case, so "bomb" finds "timebomb-BLUE" and
        // "swap-bomb+line" as well as "bomb".
        var chosen = EffectReels.All.Concat(PlayReels.All).Where(reel => reel.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        var errors = 0;
        // Sheets are numbered from 1 within the chosen reels, so a reel's sheet depends on the
        // filter, and a file of the same name from an earlier run is overwritten. Seven reels make
        // two sheets, the second with one row.
        foreach (var (sheet, number) in chosen.Chunk(RowsPerSheet).Select((sheet, i) => (sheet, i + 1)))
        {
            var file = Path.Combine(folder, $"reel-{number:00}.png");
            var problems = Save(sheet, file);
            errors += problems.Count;
            Results.Print(new { file, reels = sheet.Select(reel => reel.Name), errors = problems });
        }
        return errors == 0 ? 0 : 1;
    }

    static List<string> Save(IReel[] reels, string file)
    {
        // The pattern with var always matches; it is there so that the film and its out errors can
        // be caught in one expression. ToList films each reel just once, before the sizes below
        // are measured.
        var frames = reels.Select(reel => reel.Film(Scale, out var errors) is var film ? (reel, film, errors) : default).ToList();
        // Each frame takes 4 pixels of gap, so a row of six 210-pixel frames needs 1284. The
        // widest row sets the sheet's width.
        var width = frames.Max(row => row.film.Sum(frame => frame.Width + 4));
        var height = frames.Sum(row => row.film.Max(frame => frame.Height) + 22);

        using var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x20, 0x14, 0x2C));
        using var font = new SKFont(SKFontManager.Default.MatchFamily("Quicksand", SKFontStyle.Bold) ?? SKFontManager.Default.MatchCharacter('a'), 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var y = 0;
        foreach (var (reel, film, _) in frames)
        {
            // The caption's baseline is at 15 and the frames begin at 20, which with the 22 added
            // to the row's height leaves 2 pixels below them.
            canvas.DrawText($"{reel.Name}   {string.Join("  ", reel.Moments.Select(t => $"{t:0.00}s"))}", 4, y + 15, SKTextAlign.Left, font, ink);
            var (x, rowHeight) = (0, film.Max(frame => frame.Height) + 22);
            foreach (var frame in film)
            {
                using (var image = SKImage.FromBitmap(frame))
                    canvas.DrawImage(image, x, y + 20, SKSamplingOptions.Default);
                x += frame.Width + 4;
                frame.Dispose();
            }
            y += rowHeight;
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
        return [.. frames.SelectMany(row => row.errors.Select(error => $"{row.reel.Name}: {error}"))];
    }

    /// <summary>Steps the game to each moment and keeps a square of the screen around <paramref name="focus"/>.</summary>
    public static List<SKBitmap> Shoot(HeadlessHost game, float[] moments, Vec2 focus, float units, float scale)
    {
        var film = new List<SKBitmap>();
        var elapsed = 0f;
        var size = (int)(units * scale);
        foreach (var moment in moments)
        {
            // Moments are absolute, so only the difference is stepped: 0.05, 0.15, 0.3 become
            // steps of 0.05, 0.1 and 0.15.
            game.StepSeconds(moment - elapsed);
            elapsed = moment;
            using var whole = Snapshot.Take(game.Engine, scale);
            var frame = new SKBitmap(size, size);
            using var canvas = new SKCanvas(frame);
            // Interface units grow upwards and pixel rows downwards, hence the minus: a focus 100
            // units up at scale 0.75 lies 75 pixels above the middle.
            var (cx, cy) = (whole.Width / 2f + focus.X * scale, whole.Height / 2f - focus.Y * scale);
            using var image = SKImage.FromBitmap(whole);
            // Source and target squares are the same size, so the cut-out is not scaled a second
            // time.
            canvas.DrawImage(image, SKRect.Create(cx - size / 2f, cy - size / 2f, size, size), SKRect.Create(0, 0, size, size), SKSamplingOptions.Default);
            film.Add(frame);
        }
        return film;
    }
}
