namespace Marrowdeen;

/// <summary>Puts a numbered text on a label each time it is shown, and again when the language changes.</summary>
public sealed class TextLocalization : Component
{
    public int TextIndex;

    /// <summary>The label on the same node, unless another is set.</summary>
    public Label? Text;

    /// <summary>The font comes again with the text: a label shown before the language was known has the first one's.</summary>
    public void Refresh()
    {
        (Text ??= Node.Get<Label>())?.Text = Texts.Get(TextIndex);
        Text?.Node.Get<FontManager>()?.FontSetting();
    }

    protected override void OnEnable()
    {
        if (Texts.AreLoaded)
            Refresh();
        else
            Run(Co_RefreshOnceLoaded());
    }

    // The title is up before the texts are.
    IEnumerator Co_RefreshOnceLoaded()
    {
        yield return Wait.Until(() => Texts.AreLoaded);
        Refresh();
    }
}
