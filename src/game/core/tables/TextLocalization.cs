namespace Marrowdeen;

/// <summary>Puts a numbered text on a label each time it is shown, and again when the language changes.</summary>
public sealed class TextLocalization : Component
{
    public int TextIndex;

    /// <summary>The label on the same node, unless another is set.</summary>
    public Label? Text;

    /// <summary>Makes the text, for one that is more than a single row: it is asked again in the new language.</summary>
    public Func<string>? Source;

    public void Refresh() => (Text ??= Node.Get<Label>())?.Text = Source?.Invoke() ?? Texts.Get(TextIndex);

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
