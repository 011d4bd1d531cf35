using System.Collections.Concurrent;
using System.IO.Compression;
using SkiaSharp;
using Svg.Skia;

namespace Marrowdeen.Desktop;

/// <summary>A picture's SVG file. Each file is parsed once and then serves every renderer on every thread.</summary>
sealed class SvgArtwork(Picture picture) : Artwork
{
    /// <summary>
    /// Parsed drawings, kept as their packed drawing commands: unpacking one costs a fraction of rasterising it, and
    /// the whole art held live would take several times the memory.
    /// </summary>
    static readonly ConcurrentDictionary<string, byte[]> parsed = [];

    static readonly Lock parserLock = new();

    public override SKRect Bounds => SKRect.Create(picture.Size.X, picture.Size.Y);

    /// <summary>Parses every picture ahead of its first use, so that a new screen opens without a stutter.</summary>
    public static Task ParseInBackground(ResourceFolder resources) => Task.Factory.StartNew(
        () =>
        {
            // A frame that needs a picture parses it itself; the rest may wait for idle moments.
            CLibrary.YieldToOtherThreads();
            foreach (var name in resources.PictureNames)
            {
                Parse(resources.FindPicture(name)!);

                // Lets a frame that is waiting for the parser go first.
                Thread.Sleep(1);
            }
        },
        TaskCreationOptions.LongRunning);

    protected override void Paint(SKCanvas canvas)
    {
        using var drawing = Unpack(Parse(picture));
        canvas.DrawPicture(drawing);
    }

    static byte[] Parse(Picture picture) => parsed.GetOrAdd(picture.File, Read);

    static byte[] Read(string file)
    {
        lock (parserLock)
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
            using var commands = drawing.Serialize();
            using var packed = new MemoryStream();
            using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
                packer.Write(commands.AsSpan());
            return packed.ToArray();
        }
    }

    static SKPicture Unpack(byte[] packed)
    {
        using var unpacker = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var commands = new MemoryStream();
        unpacker.CopyTo(commands);
        return SKPicture.Deserialize(commands.GetBuffer().AsSpan(0, (int)commands.Length))
            ?? throw new InvalidDataException("A parsed picture did not unpack.");
    }
}
