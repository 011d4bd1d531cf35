using System.Globalization;
using System.Runtime.CompilerServices;

namespace Marrowdeen;

/// <summary>
/// The panels, buttons and labels that every screen is made of. A <c>text</c> argument is a number in the text table.
/// A button is named after its handler unless it is given a name.
/// </summary>
public static class Kit
{
    public static readonly Vec2 ScreenSize = (640, 1136);

    static readonly Vec2 ButtonSize = (220, 88);

    /// <summary>A popup's card, with a close button in its corner if it can be closed.</summary>
    public static Card Card(Node root, Vec2 size, Action? onClose = null, float y = 0) =>
        root.Child("Card", (0, y)).Add(new Card(size, onClose));

    public static Label Label(this Node parent, TextStyle style, Vec3 at = default, Vec2 box = default, int? text = null)
    {
        var node = parent.Child("Label", at);
        var label = node.Add(new Label { Style = style, Box = box });
        node.Add<FontManager>();
        if (text is { } index)
            node.Add(new TextLocalization { TextIndex = index });
        return label;
    }

    /// <summary>Shows the text of the table's row, and shows it again in the new language when the language changes.</summary>
    public static void Localize(this Label label, int text)
    {
        var localization = label.Node.Get<TextLocalization>() is { } known && (known.Text ?? label) == label
            ? known
            : label.Node.Add(new TextLocalization { Text = label });
        localization.TextIndex = text;
        localization.Refresh();
    }

    /// <summary>A thick button with a caption, and an icon before it if one is named.</summary>
    public static CaptionButton Button(
        this Node parent, ButtonStyle style, Vec2 at, Action onClick, int? text = null, Vec2? size = null, string? icon = null,
        [CallerArgumentExpression(nameof(onClick))] string name = "") =>
        parent.Child(name, at).Add(new CaptionButton(style, text, icon) { Size = size ?? ButtonSize }).OnClick(onClick);

    public static Button RoundButton(
        this Node parent, ButtonStyle style, string icon, Vec2 at, Action onClick, float diameter = 84,
        [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        var button = parent.PictureButton(style.RoundPicture, at, onClick, (diameter, diameter), name);
        button.Face.Sprite(icon, (0, diameter * 0.04f), fit: Vec2.One * (diameter * 0.6f));
        return button;
    }

    /// <summary>A picture that can be pressed. Small ones get a touch area of the least size for a finger.</summary>
    public static Button PictureButton(
        this Node parent, string picture, Vec2 at, Action onClick, Vec2? fit = null,
        [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        const float SmallestTouch = 64;
        var button = parent.Child(name, at).Add<Button>();
        var (width, height) = button.Face.Sprite(picture, fit: fit).Size;
        button.Size = (Math.Max(width, SmallestTouch), Math.Max(height, SmallestTouch));
        return button.OnClick(onClick);
    }

    /// <summary>A dark capsule with an icon on its left end; gives the label for the amount.</summary>
    public static Label Counter(this Node parent, string icon, Vec2 at, float width = 190)
    {
        var pill = parent.Sprite("pill", at, size: (width, 44)).Node;
        pill.Sprite(icon, (10 - width / 2, 0), fit: (56, 56));
        return pill.Label(Ink.Display.Sized(26), (16, 0), (width - 66, 0));
    }

    /// <summary>Slowly turning rays and twinkles, to stand behind a prize.</summary>
    public static Node Shine(this Node parent, Vec2 at, float diameter)
    {
        var shine = parent.Child("Shine", at);
        var rays = shine.Sprite("rays", fit: (diameter, diameter));
        rays.Tint = Color.Hex(0xFFC93C, 0.8f);
        rays.Node.Add(new Rotate { speed = -20 });
        shine.Sprite("glow", fit: Vec2.One * (diameter * 0.8f));
        shine.Particles(Twinkles with { Radius = (diameter * 0.2f, diameter * 0.42f) }, autoPlay: true);
        return shine;
    }

    /// <summary>Makes a node swell and shrink for as long as it is shown.</summary>
    public static void Breathe(this Node node, float amount = 0.05f, float seconds = 1.2f) =>
        node.Add(new Animator
        {
            Idle = new Animation(seconds) { Loop = true }.Track(zoom => node.Zoom = zoom, (0, 1), (seconds / 2, 1 + amount), (seconds, 1)),
        });

    /// <summary>
    /// A number with grouped digits, as gold is always shown, and grouped as the player's language writes it in its
    /// texts: German with points, French with a space that never breaks, the others with commas.
    /// </summary>
    public static string Grouped(this int amount) => ((long)amount).Grouped();

    /// <inheritdoc cref="Grouped(int)"/>
    public static string Grouped(this long amount) =>
        amount.ToString("N0", CultureInfo.InvariantCulture).Replace(",", TableDataManager.Instance.currentLanguage switch
        {
            Language.DE => ".",
            Language.FR => "\u00A0",
            _ => ",",
        }, StringComparison.Ordinal);

    static readonly ParticleSettings Twinkles = new("sparkle")
    {
        Count = 6,
        Duration = 1,
        Loop = true,
        Life = (0.6f, 0.9f),
        Size = (18, 34),
        Spin = (-60, 60),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };

    static T OnClick<T>(this T button, Action onClick) where T : Button
    {
        button.Clicked += onClick;
        return button;
    }
}
