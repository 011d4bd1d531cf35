namespace Marrowdeen.Art;

/// <summary>One sprite: the folder and name it is stored under, its size in interface units and its SVG elements.</summary>
public sealed record Picture(string Folder, string Name, int Width, int Height, string Body)
{
    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public (int Left, int Top, int Right, int Bottom)? Slice { get; init; }

    public string ToSvg()
    {
        var slice = Slice is var (left, top, right, bottom) ? $" data-slice=\"{left} {top} {right} {bottom}\"" : "";
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Width} {Height}\"{slice}>\n{Body.Trim()}\n</svg>\n";
    }
}
