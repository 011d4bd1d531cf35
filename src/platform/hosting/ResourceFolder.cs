/*
 * Serves texts, file lists and pictures from the folder at root. ReadText and List go to the disk
 * at each call, while pictures pass through two caches: the first lookup indexes the SVG files
 * under Art by bare name, and FindPicture parses a file's header when its picture is first asked
 * for. Files added to Art after that first lookup are not found.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Marrowdeen.Platform;

/// <summary>Resources read from a folder. One instance may serve games on several threads.</summary>
public sealed class ResourceFolder(string root) : IResources
{
    readonly ConcurrentDictionary<string, Picture> pictures = [];
    /// <summary>
    /// Bare names must be unique across Art's subfolders, because ToDictionary throws on a repeated
    /// key.
    /// </summary>
    readonly Lazy<Dictionary<string, string>> pictureFiles = new(() =>
        Directory.EnumerateFiles(Path.Combine(root, "Art"), "*.svg", SearchOption.AllDirectories).ToDictionary(NameOf));

    /// <summary>The folder that the build copies beside the program.</summary>
    public static ResourceFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    public string Root => root;
    public IEnumerable<string> PictureNames => pictureFiles.Value.Keys;

    public string? ReadText(string path)
    {
        var file = Path.Combine(root, path + ".txt");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public IReadOnlyList<string> List(string folder)
    {
        var path = Path.Combine(root, folder);
        return Directory.Exists(path) ? [.. Directory.EnumerateFiles(path).Select(NameOf).Order(StringComparer.Ordinal)] : [];
    }

    public Picture? FindPicture(string name) =>
        pictureFiles.Value.TryGetValue(name, out var file) ? pictures.GetOrAdd(name, ReadHeader, file) : null;

    static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    /// <summary>
    /// Reads the root element's attributes only. A viewBox of "0 0 64 32" gives a size of 64 by 32,
    /// and slice stays null unless data-slice holds exactly four numbers.
    /// </summary>
    static Picture ReadHeader(string name, string file)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        var box = Numbers(svg.GetAttribute("viewBox"));
        Edges? slice = Numbers(svg.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
            ? new Edges(left, top, right, bottom)
            : null;
        return new Picture(name, file, (box[2], box[3]), slice);
    }

    static float[] Numbers(string? text) => [.. (text?.Split(' ') ?? []).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
