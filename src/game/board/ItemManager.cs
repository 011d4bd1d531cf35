namespace Marrowdeen;

/// <summary>
/// Makes pieces by kind from pooled templates, and keeps the spawn quotas of the obstacle kinds that enter from the
/// top or from creators: how many may stand on the board, how many moves must pass, and how many come in a window.
/// </summary>
public sealed partial class ItemManager : Component
{
    readonly Dictionary<ItemType, ItemKind> kinds = ItemKinds.All.GroupBy(kind => kind.Type).ToDictionary(group => group.Key, group => group.First());

    public static ItemManager Instance => Scene.Get<ItemManager>();

    public MatchManager MatchMgr => MatchManager.Instance;
    public IReadOnlyList<ItemKind> List_Item => ItemKinds.All;

    public MysteryData? m_MysteryData;
    public S_TreeData? m_S_TreeData;

    /// <summary>The row of a kind, or none.</summary>
    public ItemKind? KindOf(ItemType type) => kinds.GetValueOrDefault(type);

    /// <summary>Resets the quotas for a new stage; loads the weight tables on the first one.</summary>
    public void Init()
    {
        foreach (var quota in Quotas)
            (quota.Interval, quota.SpawnCnt) = (0, 0);
        if (m_MysteryData is null && DataManager.LoadMysteryData() is { } mystery)
        {
            mystery.InitTotal();
            m_MysteryData = mystery;
        }
        if (m_S_TreeData is null && DataManager.LoadSTreeData() is { } tree)
        {
            tree.InitTotal();
            m_S_TreeData = tree;
        }
    }

    /// <summary>A pooled piece in the pieces' part of the field, not yet prepared; none for a kind with no template.</summary>
    public Node? CreateItem(ItemType type) =>
        kinds.TryGetValue(type, out var kind) ? ObjectPool.Instance.GetObject(kind.Template, MatchMgr.PieceField) : null;

    /// <summary>Frees every plain piece.</summary>
    public void Init_ObjectPool_Item()
    {
        if (kinds.TryGetValue(ItemType.Normal, out var normal))
            ObjectPool.Instance.Restore_Obj(normal.Template);
    }
}
