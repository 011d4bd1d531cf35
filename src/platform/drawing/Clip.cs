namespace Marrowdeen.Platform;

/// <summary>The part of the screen that can be drawn on and pressed: a rectangle, less the holes cut in it.</summary>
public readonly record struct Clip(Rect Area, Rect[]? Holes = null)
{
    public static implicit operator Clip(Rect area) => new(area);

    public bool Contains(Vec2 point)
    {
        if (!Area.Contains(point))
            return false;
        foreach (var hole in Holes ?? [])
        {
            if (hole.Contains(point))
                return false;
        }
        return true;
    }

    /// <summary>Whether any of the area can show: it meets the rectangle and no single hole covers it.</summary>
    public bool Shows(Rect area)
    {
        if (!Area.Overlaps(area))
            return false;
        foreach (var hole in Holes ?? [])
        {
            if (hole.Left <= area.Left && hole.Bottom <= area.Bottom && hole.Right >= area.Right && hole.Top >= area.Top)
                return false;
        }
        return true;
    }
}
