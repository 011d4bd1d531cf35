/*
 * MoveToTop starts the upward slide, whose end runs Popup_pop to take the popup off and, if
 * unclokgoldchk is set, call CharactermoveStart.
 */
namespace Marrowdeen;

/// <summary>The companion of a popup that slides away upwards.</summary>
public sealed class Child_Pop : PopupCompanion
{
    const string ToTop = "TO_TOP";

    public void MoveToTop() => BeginClose(ToTop);

    protected override void Build(Node root)
    {
        base.Build(root);
        ani.When(ToTop, SlideAway(1).AtEnd(Popup_pop));
    }

    void Popup_pop()
    {
        Close();
        if (!GameManager.Instance.unclokgoldchk)
            return;
        // Cleared first, so a later close does not repeat the call.
        GameManager.Instance.unclokgoldchk = false;
        StageItemManager.Instance.CharactermoveStart();
    }
}
