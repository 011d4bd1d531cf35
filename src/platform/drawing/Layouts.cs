namespace Marrowdeen.Platform;

/// <summary>Short ways to put things under a node, so that a layout reads like its picture.</summary>
public static class Layouts
{
    /// <param name="size">Stretches the picture to this size.</param>
    /// <param name="fit">Scales the picture into this box and keeps its shape.</param>
    public static Sprite Sprite(this Node parent, string? name, Vec3 at = default, Vec2? size = null, Vec2? fit = null)
    {
        var sprite = parent.Child(name ?? "Sprite", at).Add(new Sprite { Name = name, Fit = fit });
        if (size is { } stretched)
            sprite.Size = stretched;
        return sprite;
    }

    public static Box Box(this Node parent, Color color, Vec2 size, Vec3 at = default, float cornerRadius = 0) =>
        parent.Child("Box", at).Add(new Box { Tint = color, Size = size, CornerRadius = cornerRadius });

    public static Particles Particles(this Node parent, ParticleSettings settings, Vec3 at = default, bool autoPlay = false) =>
        parent.Child("Particles", at).Add(new Particles(settings) { AutoPlay = autoPlay });

    /// <summary>An unseen area over the whole screen that catches every press meant for what is behind it.</summary>
    public static TouchArea Cover(this Node parent, string name = "Cover") => parent.Child(name).Add(new TouchArea { Size = (4000, 4000) });

    /// <summary>Where one of <paramref name="count"/> cells lies in a grid centred on the origin; a short last row is centred.</summary>
    public static Vec2 GridPlace(int index, int count, int columns, Vec2 pitch)
    {
        var (row, column) = Math.DivRem(index, columns);
        var rows = (count + columns - 1) / columns;
        var inRow = Math.Min(columns, count - row * columns);
        return ((column - (inRow - 1) / 2f) * pitch.X, ((rows - 1) / 2f - row) * pitch.Y);
    }

    /// <summary>Lays the node's active children out as a grid.</summary>
    public static void ArrangeGrid(this Node node, int columns, Vec2 pitch)
    {
        var cells = node.Children.Where(child => child.Active).ToList();
        for (var i = 0; i < cells.Count; i++)
            cells[i].LocalPosition = GridPlace(i, cells.Count, columns, pitch);
    }
}
