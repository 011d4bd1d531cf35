namespace Marrowdeen;

/// <summary>
/// One group of the palette: a toggle that shows the group's current entry, and a list of all its entries that a
/// right click opens. It also keeps the registries of every entry, by class, in which a loaded stage finds its entries.
/// </summary>
public sealed partial class CompManager(PaletteGroup group) : Component
{

    static readonly SceneStatic<List<ItemComp>?> itemComps = new();
    static readonly SceneStatic<List<PanelComp>?> panelComps = new();
    static readonly SceneStatic<List<EtcComp>?> etcComps = new();
    static readonly SceneStatic<List<DropComp>?> dropComps = new();

    public Node m_Extension = null!;
    public Button m_Toggle = null!;
    public Sprite m_ToggleImage = null!;
    public Comp? ShowComp;
    public int Ext_Cnt;
    public bool m_ShowExtention;

    // The registries live as long as the editor's scene, so a scene loaded again starts with its own entries.
    public static List<ItemComp> m_ListItemComp => itemComps.Value ??= [];
    public static List<PanelComp> m_ListPanelComp => panelComps.Value ??= [];
    public static List<EtcComp> m_ListEtcComp => etcComps.Value ??= [];
    public static List<DropComp> m_ListDropComp => dropComps.Value ??= [];

    public string Name => group.Name;

    IReadOnlyList<Comp> Entries => [.. m_Extension.Children.Select(child => child.Get<Comp>()).OfType<Comp>()];

    public static ItemComp? GetItemComp(ItemType _type, ColorType _color) =>
        m_ListItemComp.Find(comp => comp.m_ItemType == _type && comp.m_ColorType == _color);

    /// <summary>The entry is shared, so it keeps the value given last: a warp painted next starts at that number.</summary>
    public static PanelComp? GetPanelComp(PanelType _type, int _def, int _val)
    {
        var found = m_ListPanelComp.Find(comp => comp.m_PanelType == _type && comp.Defence == _def);
        found?.Value = _val;
        return found;
    }

    public static EtcComp? GetEtcComp(EtcType _type) => m_ListEtcComp.Find(comp => comp.m_EtcType == _type);
    public static DropComp? GetDropComp(DROP_DIR _dir) => m_ListDropComp.Find(comp => comp.m_DropDir == _dir);

    public static void Destory_Comp()
    {
        m_ListItemComp.Clear();
        m_ListPanelComp.Clear();
        m_ListEtcComp.Clear();
        m_ListDropComp.Clear();
    }

    /// <summary>Shows the entry on the toggle and makes it the editor's choice.</summary>
    public void SetShowComp(Comp _comp)
    {
        if (_comp.m_Image is { } image)
            (m_ToggleImage.Name, m_ToggleImage.Tint) = (image.Name, image.Tint);
        ShowComp = _comp;
        EditorManager.Instance.SelectComp = _comp;
    }

    public void SetSelectComp(Comp _comp)
    {
        EditorManager.Instance.SelectComp = _comp;
        EditorManager.Instance.SwitchOnly(this);
        SetShowExtension(false);
    }

    public void SetShowExtension(bool var)
    {
        m_ShowExtention = var;
        m_Extension.Active = var;
    }

    public void OnLeftSingleClick(Node clicked)
    {
        if (clicked == Node)
        {
            if (ShowComp is not null)
                SetSelectComp(ShowComp);
            return;
        }
        if (clicked.Get<Comp>() is not { } entry)
            return;
        SetShowComp(entry);
        SetSelectComp(entry);
    }

    public void OnRightSingleClick()
    {
        if (Ext_Cnt >= 2)
            SetShowExtension(!m_ShowExtention);
    }

    protected override void OnCreate()
    {
        foreach (var entry in Entries)
        {
            entry.Init();
            Register(entry);
        }
    }

    protected override void OnStart() => SetFirstComp();

    void SetFirstComp()
    {
        Ext_Cnt = Entries.Count;
        if (Ext_Cnt > 0)
            SetShowComp(Entries[0]);
    }

    static void Register(Comp entry)
    {
        switch (entry)
        {
            case ItemComp piece:
                m_ListItemComp.Add(piece);
                break;
            case PanelComp layer:
                m_ListPanelComp.Add(layer);
                break;
            case DropComp feed:
                m_ListDropComp.Add(feed);
                break;
            case EtcComp mark:
                m_ListEtcComp.Add(mark);
                break;
        }
    }
}
