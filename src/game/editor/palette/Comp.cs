namespace Marrowdeen;

/// <summary>What a palette entry stands for; the cells act on an entry by this.</summary>
public enum CompType { Item, Panel, Drop, Etc }

public enum EtcType { Focus }

/// <summary>Carried by layer entries for the designers' own sorting; nothing reads it.</summary>
public enum PanelSort { B_Default, B_Bottom, I_Back, I_Front, B_Upper }

/// <summary>One entry of the editor's palette. Cells copy the sprite and colour of its picture.</summary>
public abstract class Comp : Component
{
    public CompType m_CompType;
    public Sprite? m_Image;

    /// <summary>Takes the entry's own picture when none was given.</summary>
    public void Init() => m_Image ??= Node.Find<Sprite>();

    /// <summary>A short description for the designer, shown while the entry is chosen.</summary>
    public abstract string Describe();
}

public sealed class ItemComp : Comp
{
    public ItemType m_ItemType;
    public ColorType m_ColorType;

    public ItemComp() => m_CompType = CompType.Item;

    public override string Describe() => m_ColorType is ColorType.None ? $"{m_ItemType}" : $"{m_ItemType} {m_ColorType}";
}

public sealed class PanelComp : Comp
{
    public PanelType m_PanelType;
    public PanelSort m_PanelSort;
    public int Defence;

    /// <summary>Where a marker layer's number starts: the pair number of a warp.</summary>
    public int Value;

    public PanelComp() => m_CompType = CompType.Panel;

    public override string Describe() => Defence > 0 ? $"{m_PanelType} {Defence}" : $"{m_PanelType}";
}

public sealed class DropComp : Comp
{
    public DROP_DIR m_DropDir;

    public DropComp() => m_CompType = CompType.Drop;

    public override string Describe() => $"Feed {m_DropDir}";
}

public sealed class EtcComp : Comp
{
    public EtcType m_EtcType;

    public EtcComp() => m_CompType = CompType.Etc;

    public override string Describe() => $"{m_EtcType}";
}
