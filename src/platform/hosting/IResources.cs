namespace Marrowdeen.Platform;

/// <summary>The files shipped with the game, by paths without endings such as "Table/Text".</summary>
public interface IResources
{
    string? ReadText(string path);

    /// <summary>The names of the files directly in a folder.</summary>
    IReadOnlyList<string> List(string folder);

    Picture? FindPicture(string name);
}

/// <summary>A sprite's file, the size it was drawn for, and the edges that keep their size when it is stretched.</summary>
public sealed record Picture(string Name, string File, Vec2 Size, Edges? Slice);

public readonly record struct Edges(float Left, float Top, float Right, float Bottom);
