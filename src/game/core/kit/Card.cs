using System.Runtime.CompilerServices;

namespace Marrowdeen;

/// <summary>The cream card of a popup. Things on it are placed from its middle; its frame takes about 40 units of each side.</summary>
public sealed class Card(Vec2 size, Action? onClose) : Component
{
    const float Frame = 45;

    public Vec2 Size => size;

    /// <summary>The width left inside the frame.</summary>
    public float InnerWidth => size.X - 2 * Frame;

    /// <summary>The title ribbon across the top edge.</summary>
    public Label Ribbon(int? text = null)
    {
        var width = Math.Clamp(size.X - 110, 340, 460);
        var ribbon = Node.Sprite("ribbon", (0, size.Y / 2 - 18), size: (width, 96));
        return ribbon.Node.Label(Ink.Title, (0, 8), (width - 130, 0), text);
    }

    public Label Paragraph(float y, float height = 110, int? text = null) => Node.Label(Ink.Body, (0, y), (InnerWidth, height), text);

    /// <summary>A sunken panel as wide as the card allows; gives the node to put things on.</summary>
    public Node Well(float y, float height) => Node.Sprite("well", (0, y), size: (InnerWidth, height));

    public CaptionButton Button(
        ButtonStyle style, Vec2 at, Action onClick, int? text = null, Vec2? size = null, string? icon = null,
        [CallerArgumentExpression(nameof(onClick))] string name = "") =>
        Node.Button(style, at, onClick, text, size, icon, name);

    protected override void Build(Node root)
    {
        root.Sprite("card", size: size);
        if (onClose is not null)
            root.PictureButton("button_close", size / 2 - new Vec2(28, 28), onClose, name: "Close").Node.Z = -1;
    }
}
