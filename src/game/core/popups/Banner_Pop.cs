namespace Marrowdeen;

/// <summary>The companion of a popup that slides away downwards and leaves the stage running.</summary>
public sealed class Banner_Pop : PopupCompanion
{
    const string ToBottom = "TO_BOTTOM";

    /// <summary>What ends the slide, for a popup that does more than close.</summary>
    public Action? SlidAway { get; init; }

    public void MoveToBottom() => BeginClose(ToBottom);

    /// <summary>Closes the popup at once.</summary>
    public void Popup_pop() => Close();

    protected override void Build(Node root)
    {
        base.Build(root);
        ani.When(ToBottom, SlideAway(-1).AtEnd(SlidAway ?? Popup_pop));
    }
}
