namespace Marrowdeen.Platform;

/// <summary>How a label's letters look. Widths and offsets are fractions of the font size, so they shrink with it.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>The colour at the foot of each letter, for a gradient down from <see cref="Color"/>.</summary>
    public Color? FootColor { get; init; }

    /// <summary>How far the letters are fattened on every side.</summary>
    public float Weight { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the fattened letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is also drawn downwards, which makes the letters look thick.</summary>
    public float Drop { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether lines may break to fit the box. Line feeds always break.</summary>
    public bool Wrap { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };
}

public enum TextAlign { Centre, Left, Right }
