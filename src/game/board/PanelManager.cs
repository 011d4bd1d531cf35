namespace Marrowdeen;

/// <summary>Makes layers by kind from pooled templates, and tells what each kind allows.</summary>
public sealed partial class PanelManager : Component
{
    readonly Dictionary<PanelType, PanelKind> kinds = PanelKinds.All.GroupBy(kind => kind.Type).ToDictionary(group => group.Key, group => group.First());
    readonly Dictionary<PanelType, Panel> infos = [];

    public static PanelManager Instance => Scene.Get<PanelManager>();

    public IReadOnlyList<PanelKind> List_Panel => PanelKinds.All;

    /// <summary>Filled by nothing; kept for the stage rules that may read it.</summary>
    public readonly Dictionary<PanelType, Panel> Dic_PanelInfo = [];

    /// <summary>A pooled layer under the cell, not yet placed or prepared; none for a kind with no template.</summary>
    public Node? CreatePanel(PanelType type, Node parentBoard) =>
        kinds.TryGetValue(type, out var kind) ? ObjectPool.Instance.GetObject(kind.Template, parentBoard) : null;

    /// <summary>The template's own layer, whose flags say what the kind allows; none for a kind with no template.</summary>
    public Panel? GetPanelInfo(PanelType type)
    {
        if (infos.TryGetValue(type, out var known))
            return known;
        if (!kinds.TryGetValue(type, out var kind))
            return null;

        // A copy that is never shown stands for the template.
        var info = kind.Template.Copy(Node, active: false).Get<Panel>()!;
        infos[type] = info;
        return info;
    }
}
