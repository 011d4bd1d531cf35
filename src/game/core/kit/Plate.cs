namespace Marrowdeen;

/// <summary>
/// A plate behind a caption that may take a second line rather than shrink: the plate keeps its top edge and grows
/// downwards around the lines.
/// </summary>
public sealed class Plate : Component
{
    const float Padding = 8;

    /// <summary>Keeps the caption's ends clear of the plate's round corners, which it would cross on two lines.</summary>
    const float EndInset = 6;

    Sprite plate = null!;
    Label caption = null!;
    float oneLine, top;

    /// <summary>Lays the plate out around its caption, which lies on a child node at its middle.</summary>
    public static Label Make(Node parent, string picture, Vec3 at, Vec2 oneLineSize, TextStyle style, int? text)
    {
        var sprite = parent.Sprite(picture, at, size: oneLineSize);
        var twoLines = style.Size * 2.2f;
        var label = sprite.Node.Label(style with { Wrap = true }, (0, 1, -1), (oneLineSize.X - 2 * EndInset, twoLines), text);
        var fit = sprite.Node.Add<Plate>();
        (fit.plate, fit.caption, fit.oneLine, fit.top) = (sprite, label, oneLineSize.Y, at.Y + oneLineSize.Y / 2);
        return label;
    }

    protected override void OnUpdate()
    {
        // In a small window the caption may not shrink as far, and its two lines take more room.
        var twoLines = Math.Max(caption.Style.Size, Engine.Current.SmallestText) * 2.2f;
        if (Math.Abs(caption.Box.Y - twoLines) > 0.01f)
            caption.Box = caption.Box with { Y = twoLines };
        var height = Math.Max(oneLine, caption.Layout.Bounds.Height + 2 * Padding);
        if (Math.Abs(plate.Size.Y - height) < 0.5f)
            return;
        plate.Size = plate.Size with { Y = height };
        Node.Y = top - height / 2;
    }
}
