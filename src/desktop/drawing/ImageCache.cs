using System.Diagnostics;
using SkiaSharp;

namespace Marrowdeen.Desktop;

/// <summary>
/// Images of pictures and texts. What stands still gets an image of exactly its size; what moves or grows borrows
/// one that is large enough, so that a tween draws from one or two images and not a new one each frame.
/// </summary>
sealed class ImageCache(Func<SKImage, bool, SKImage>? adopt) : IDisposable
{
    const long MemoryBudget = 48 << 20;
    const int LongestSide = 4096, FramesPerSweep = 60, TextLifeFrames = 120;

    /// <summary>How far an image may be enlarged while it moves.</summary>
    const float MostStretch = 1.2f;

    /// <summary>An image of more pixels than this is too slow to make again for the sake of a pixel's difference.</summary>
    const int LargeImagePixels = 300 * 300;

    /// <summary>Once a frame has spent this long on new images, sharpening the rest waits for the next.</summary>
    static readonly TimeSpan SharpeningBudget = TimeSpan.FromMilliseconds(3);

    readonly Dictionary<object, Entry> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>Images made on a worker for pictures out of sight, taken in once they are done or wanted.</summary>
    readonly Dictionary<Entry, (SKSizeI Size, Task<SKImage> Job)> ahead = [];
    TimeSpan spentThisFrame;
    long frame;

    public long Bytes { get; private set; }
    public int ImagesMade { get; private set; }

    /// <summary>All the time this thread has spent making images so far.</summary>
    public TimeSpan TimeMakingImages { get; private set; }

    public Entry Of(Picture picture) => Touch(entries.GetValueOrDefault(picture) ?? Add(picture, new SvgArtwork(picture)));

    public Entry Of(TextLayout text) => Touch(entries.GetValueOrDefault(text) ?? Add(text, new TextArtwork(text)));

    public void NextFrame()
    {
        spentThisFrame = TimeSpan.Zero;
        foreach (var (entry, (_, job)) in ahead)
        {
            if (job.IsCompleted)
                TakeMadeAhead(entry);
        }
        if (++frame % FramesPerSweep == 0)
            ForgetOldTexts();
        while (Bytes > MemoryBudget && DropStalestImage())
            continue;
    }

    /// <summary>An image of that very size, or for now a stand-in if <paramref name="mayWait"/> and time is short.</summary>
    public SKImage Exact(Entry entry, SKSizeI size, bool mayWait)
    {
        TakeMadeAhead(entry);
        size = Limited(size.Width, size.Height);
        var slack = size.Width * size.Height > LargeImagePixels ? 1 : 0;
        foreach (var raster in entry.Rasters)
        {
            if (Math.Abs(raster.Size.Width - size.Width) <= slack && Math.Abs(raster.Size.Height - size.Height) <= slack)
                return Use(raster);
        }
        var standIn = mayWait && spentThisFrame > SharpeningBudget ? SmallestCovering(entry, size) : null;
        return Use(standIn ?? Make(entry, size, mipmaps: false));
    }

    /// <summary>
    /// An image good enough for that size: one at hand, or else the natural size doubled until it is. What grows fast,
    /// as an effect does, may for now be drawn from a smaller image if <paramref name="mayWait"/> and time is short.
    /// </summary>
    public SKImage AtLeast(Entry entry, SKSizeI size, Vec2 natural, bool mayWait)
    {
        TakeMadeAhead(entry);
        size = Limited(size.Width, size.Height);
        if (SmallestCovering(entry, size) is { } atHand)
            return Use(atHand);
        if (mayWait && spentThisFrame > SharpeningBudget && Largest(entry) is { } standIn)
            return Use(standIn);
        return Use(Make(entry, Limited(Doubled(natural.X, size.Width), Doubled(natural.Y, size.Height)), mipmaps: true));
    }

    /// <summary>
    /// Makes ahead the images that something growing up to <paramref name="most"/> would ask of <see cref="AtLeast"/>
    /// one after the other; false if time ran short first, and the rest waits for the next frame.
    /// </summary>
    public bool PrepareGrowth(Entry entry, SKSizeI most, Vec2 natural)
    {
        most = Limited(most.Width, most.Height);
        for (var side = new Vec2(MathF.Max(1, natural.X), MathF.Max(1, natural.Y)); ; side *= 2)
        {
            if (spentThisFrame > SharpeningBudget)
                return false;
            var wanted = new SKSizeI(Math.Min(most.Width, (int)MathF.Round(side.X)), Math.Min(most.Height, (int)MathF.Round(side.Y)));
            Use(SmallestCovering(entry, wanted) ?? Make(entry, Limited(Doubled(natural.X, wanted.Width), Doubled(natural.Y, wanted.Height)), mipmaps: true));
            if (wanted == most)
                return true;
        }
    }

    /// <summary>
    /// Starts making on a worker the image that <see cref="AtLeast"/> would make for that size, where that takes long
    /// enough to stall a frame; the picture is out of sight, and should not stall one when it comes into view.
    /// </summary>
    public void MakeAhead(Entry entry, SKSizeI size, Vec2 natural)
    {
        size = Limited(size.Width, size.Height);
        if (SmallestCovering(entry, size) is { } ready)
        {
            // Kept from the budget's sweep until it shows.
            ready.LastUsed = frame;
            return;
        }
        if (entry.Artwork is not SvgArtwork artwork || ahead.ContainsKey(entry))
            return;
        var made = Limited(Doubled(natural.X, size.Width), Doubled(natural.Y, size.Height));
        if (made.Width * made.Height > LargeImagePixels)
            ahead[entry] = (made, Task.Run(() => artwork.Rasterise(made)));
    }

    public void Dispose()
    {
        foreach (var (_, job) in ahead.Values)
            job.GetAwaiter().GetResult().Dispose();
        ahead.Clear();
        foreach (var entry in entries.Values)
            Empty(entry);
        entries.Clear();
    }

    static SKSizeI Limited(int width, int height) => new(Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide));

    static int Doubled(float natural, int wanted)
    {
        var side = Math.Max(1, (int)MathF.Round(natural));
        while (side * MostStretch < wanted)
            side *= 2;
        return side;
    }

    static Raster? SmallestCovering(Entry entry, SKSizeI size)
    {
        Raster? best = null;
        foreach (var raster in entry.Rasters)
        {
            var covers = raster.Size.Width * MostStretch >= size.Width && raster.Size.Height * MostStretch >= size.Height;
            if (covers && (best is null || raster.Bytes < best.Bytes))
                best = raster;
        }
        return best;
    }

    static Raster? Largest(Entry entry)
    {
        Raster? best = null;
        foreach (var raster in entry.Rasters)
        {
            if (best is null || raster.Bytes > best.Bytes)
                best = raster;
        }
        return best;
    }

    Entry Add(object key, Artwork artwork) => entries[key] = new Entry(artwork);

    Entry Touch(Entry entry)
    {
        entry.LastUsed = frame;
        return entry;
    }

    SKImage Use(Raster raster)
    {
        raster.LastUsed = frame;
        return raster.Image;
    }

    /// <param name="mipmaps">Whether the image may be shown much smaller than it is, as what moves and shrinks is.</param>
    Raster Make(Entry entry, SKSizeI size, bool mipmaps)
    {
        var start = Stopwatch.GetTimestamp();
        return Keep(entry, entry.Artwork.Rasterise(size), size, mipmaps, start);
    }

    /// <summary>Waits, if it must, for the image being made ahead of the artwork, and keeps it as if made here.</summary>
    void TakeMadeAhead(Entry entry)
    {
        if (!ahead.Remove(entry, out var made))
            return;
        var start = Stopwatch.GetTimestamp();
        Keep(entry, made.Job.GetAwaiter().GetResult(), made.Size, mipmaps: true, start).LastUsed = frame;
    }

    Raster Keep(Entry entry, SKImage image, SKSizeI size, bool mipmaps, long start)
    {
        var raster = new Raster(adopt?.Invoke(image, mipmaps) ?? image, size, mipmaps);
        entry.Rasters.Add(raster);
        Bytes += raster.Bytes;
        ImagesMade++;
        var spent = Stopwatch.GetElapsedTime(start);
        (spentThisFrame, TimeMakingImages) = (spentThisFrame + spent, TimeMakingImages + spent);
        return raster;
    }

    // A counter makes a new layout for every value, and none of the old ones comes back.
    void ForgetOldTexts()
    {
        foreach (var (key, entry) in entries)
        {
            if (key is TextLayout && frame - entry.LastUsed > TextLifeFrames)
            {
                Empty(entry);
                entries.Remove(key);
            }
        }
    }

    /// <summary>False when all that is left is on screen.</summary>
    bool DropStalestImage()
    {
        (Entry Owner, Raster Raster)? stalest = null;
        foreach (var entry in entries.Values)
        {
            foreach (var raster in entry.Rasters)
            {
                if (raster.LastUsed < (stalest?.Raster.LastUsed ?? frame - 1))
                    stalest = (entry, raster);
            }
        }
        if (stalest is var (owner, image))
            Drop(owner, image);
        return stalest is not null;
    }

    void Empty(Entry entry)
    {
        while (entry.Rasters.Count > 0)
            Drop(entry, entry.Rasters[^1]);
    }

    void Drop(Entry owner, Raster raster)
    {
        owner.Rasters.Remove(raster);
        Bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    /// <summary>One artwork and the images made of it.</summary>
    public sealed class Entry(Artwork artwork)
    {
        public Artwork Artwork => artwork;
        public List<Raster> Rasters { get; } = [];
        public long LastUsed { get; set; }
    }

    public sealed class Raster(SKImage image, SKSizeI size, bool mipmaps)
    {
        public SKImage Image => image;
        public SKSizeI Size => size;

        /// <summary>Mipmaps add a third.</summary>
        public long Bytes => 4L * size.Width * size.Height * (mipmaps ? 4 : 3) / 3;
        public long LastUsed { get; set; }
    }
}
