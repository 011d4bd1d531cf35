namespace Marrowdeen;

// UNBUILT
// The stage's focus pieces, the hint after an idle while, and the gravity arrows.
public sealed partial class MatchManager
{
    /// <summary>The stage's focus pieces pulse.</summary>
    public bool m_IsFocus { get; set; }

    public readonly List<Item> List_FocusItem = [];

    /// <summary>A hint is showing.</summary>
    public bool m_HintOffer { get; set; }

    public readonly List<Item> List_HintItem = [];

    /// <summary>Pulses the stage's focus pieces at its first wait.</summary>
    public void FocusShow() { }

    /// <summary>Ends the focus pulse and forgets its pieces.</summary>
    public void FocusInit() => (m_IsFocus, _) = (false, List_FocusItem.RemoveAll(static _ => true));

    /// <summary>Pulses a possible move.</summary>
    public void HintOffer() { }

    /// <summary>Ends the hint and forgets its pieces.</summary>
    public void HintInit() => (m_HintOffer, _) = (false, List_HintItem.RemoveAll(static _ => true));

    /// <summary>Every head of a feed chain plays its gravity arrow.</summary>
    public void ShowGravity() { }
}
