namespace Marrowdeen;

/// <summary>
/// A layer of a cell. Its flags say what the cell's piece may do, and all layers of a cell must allow an action;
/// its hit points say how many hits wear it away. Each kind is a subclass set up from its row in the kind table.
/// </summary>
public class Panel : Component
{
    /// <summary>Seconds from a hit to the layer's goal report and removal.</summary>
    public const float DefaultDestoryTime = 0.25f;

    // Template values, set from the layer's row in the kind table. Entry d - 1 of the sprites is the look at defence d.
    public IReadOnlyList<string> List_Sprite = [];
    public int CreateScore, DestoryScore;
    public bool ItemExist = true, ItemDrop = true, ItemMatch = true, ItemSwitch = true, ItemBrust = true;
    public bool PanelBrust = true, PanelDestroy = true, ArountBrust = true, TogetherMission = true;

    public Sprite? m_SpriteRender;
    public Board m_Board = null!;
    public PanelType m_PanelType;

    /// <summary>Hit points; for some kinds a colour or a marker.</summary>
    public int Defence = 1;

    public int Value;
    public float PanelDestoryTime = DefaultDestoryTime;

    /// <summary>Whether a press on the layer reaches the stage screen's boosters; the kind table sets it.</summary>
    public bool Touchable;

    protected override void Build(Node root)
    {
        m_SpriteRender = root.Child("Picture").Add(new Sprite());
        if (!Touchable)
            return;
        var touch = root.Add(new TouchArea { Size = (72, 72) });
        touch.Pressed += OnPress;
    }

    public virtual void Init(Board board, PanelType type, int def, int val, string addInfo)
    {
        SetVisible(true);
        (m_Board, m_PanelType, Defence, Value, PanelDestoryTime) = (board, type, def, val, DefaultDestoryTime);
        Node.Zoom = 1;
        Node.Rotation = 0;
    }

    /// <summary>
    /// Takes a hit, from beside when <paramref name="arroundRoot"/> is the cell whose burst reaches it. Calls
    /// <paramref name="Complete"/> exactly once, telling whether the hit took. A kind that keeps this must never be hit.
    /// </summary>
    public virtual void Brust(Board? arroundRoot, Action<bool, Panel> Complete) { }

    /// <summary>The layer was added to a cell during play.</summary>
    public virtual void Create() { }

    public virtual void MissionApply() { }

    public virtual void SetSprite(int def)
    {
        if (m_SpriteRender is not null && def >= 1 && def <= List_Sprite.Count)
            m_SpriteRender.Name = List_Sprite[def - 1];
    }

    /// <summary>A creator made a piece.</summary>
    public virtual void AddAction() { }

    public void SetVisible(bool visible)
    {
        if (m_SpriteRender is not null)
            m_SpriteRender.Node.Active = visible;
    }

    /// <summary>A press on a layer that is in front of its piece or holds none uses the chosen booster there.</summary>
    public void OnPress()
    {
        if (MatchManager.Instance is { m_StepType: StepType.Wait, m_TouchState: TouchState.CashItemUse })
            UI_ThreeMatch.Instance.CashItemUse(m_Board);
    }

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Node, type, kind);

    protected Vec3 CellPosition => m_Board.GetBoardPos();
}
