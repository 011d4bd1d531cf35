/*
 * Switches the listed nodes on in list order, a tenth of a second apart, whenever it is enabled,
 * and off again when it is disabled, so that each showing starts with them hidden.
 */
namespace Marrowdeen;

/// <summary>Reveals a list of objects one after another each time it is shown.</summary>
public sealed class ObjectControl : Component
{
    const float Interval = 0.1f;

    public List<Node?> m_ListObj = [];

    protected override void OnCreate() => HideAll();
    protected override void OnEnable() => Run(Co_Reveal());

    protected override void OnDisable()
    {
        StopRoutines();
        HideAll();
    }

    IEnumerator Co_Reveal()
    {
        // OfType drops null entries, so an empty slot adds no wait.
        foreach (var node in m_ListObj.OfType<Node>())
        {
            node.Active = true;
            yield return Wait.Seconds(Interval);
        }
    }

    void HideAll()
    {
        foreach (var node in Enumerable.Reverse(m_ListObj))
            node?.Active = false;
    }
}
