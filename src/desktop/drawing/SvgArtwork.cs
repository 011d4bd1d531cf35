using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Marrowdeen.Desktop;

/// <summary>A picture's SVG file. Each file is parsed once and then serves every renderer on every thread.</summary>
sealed class SvgArtwork(Picture picture) : Artwork
{
    static readonly ConcurrentDictionary<string, SKPicture> parsed = [];
    static readonly Lock parserLock = new();

    public override SKRect Bounds => SKRect.Create(picture.Size.X, picture.Size.Y);

    /// <summary>Parses every picture ahead of its first use, so that a new screen opens without a stutter.</summary>
    public static void ParseInBackground(ResourceFolder resources) => Task.Factory.StartNew(
        () =>
        {
            foreach (var name in resources.PictureNames)
            {
                Parse(resources.FindPicture(name)!);

                // Lets a frame that is waiting for the parser go first.
                Thread.Sleep(1);
            }
        },
        TaskCreationOptions.LongRunning);

    protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(Parse(picture));

    static SKPicture Parse(Picture picture) => parsed.GetOrAdd(picture.File, Read);

    static SKPicture Read(string file)
    {
        lock (parserLock)
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");

            // Recording it again keeps the drawing commands and lets the much larger document go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
    }
}
