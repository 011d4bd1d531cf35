namespace Marrowdeen;

/// <summary>A praise word over the board, bent along an arch; it goes back to the pool by itself.</summary>
public sealed class Text_Ani : Component
{
    public const float ShownSeconds = 1.03f;

    /// <summary>The praise for combos of 4 to 9 and more, then the shuffle notice.</summary>
    static readonly int[] Words = [430, 431, 432, 433, 434, 435, 436];

    static readonly TextStyle Lettering = Ink.Gold with { Size = 64, OutlineColor = Color.Hex(0x8C1546), OutlineWidth = 0.13f, Drop = 0.09f };

    public readonly List<ArchedText> text_ArchedText = [];

    /// <summary>Shows one word; an index with no word shows nothing. Either way the object goes back after a while.</summary>
    public void SetTextAni(int index)
    {
        foreach (var word in text_ArchedText)
            word.Active = false;
        if (index >= 0 && index < text_ArchedText.Count)
        {
            text_ArchedText[index].Active = true;
            text_ArchedText[index].UpdateCurveMesh();
        }
        After(ShownSeconds, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(Node);

    protected override void Build(Node root)
    {
        root.Sprite("banner_praise", size: (460, 220)).Node.Opacity = 0.9f;
        foreach (var text in Words)
        {
            var label = root.Label(Lettering, (0, -20), (520, 110), text);
            text_ArchedText.Add(label.Node.Add(new ArchedText { textComponent = label, curveScale = 70 }));
        }
        root.Add(new Animator
        {
            Entry = new Animation(ShownSeconds)
                .Track(zoom => root.Zoom = zoom, (0, 0.2f), (0.16f, 1.18f), (0.28f, 1), (0.8f, 1.04f), (ShownSeconds, 0.9f))
                .Track(opacity => root.Opacity = opacity, (0, 0), (0.08f, 1), (0.8f, 1), (ShownSeconds, 0)),
        });
    }
}
