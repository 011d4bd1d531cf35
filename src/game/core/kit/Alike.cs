namespace Marrowdeen;

/// <summary>
/// Keeps labels that stand side by side, such as the captions of a pair of buttons, at one size whatever text they
/// are given: the texts come with the language, which may change while they show, and a window's least size with it.
/// </summary>
public sealed class Alike(IReadOnlyList<Label> labels) : Component
{
    readonly float size = labels.Select(label => label.Style.Size).DefaultIfEmpty(0).Max();
    (Font, string)[] setFor = [];
    float setWithSmallest;

    protected override void OnEnable() => Keep();

    protected override void OnUpdate() => Keep();

    void Keep()
    {
        var texts = labels.Select(label => (label.Font, label.Text)).ToArray();
        if (texts.SequenceEqual(setFor) && setWithSmallest == Engine.Current.SmallestText)
            return;
        (setFor, setWithSmallest) = (texts, Engine.Current.SmallestText);
        Label.SetAlike(labels, size);
    }
}
