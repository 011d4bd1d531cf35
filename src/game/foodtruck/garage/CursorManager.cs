namespace Marrowdeen;

/// <summary>
/// The picture that follows the finger and carries the truck being moved. It stays within the middle band of the
/// screen, so a truck can't be left where no finger reaches it.
/// </summary>
public sealed class CursorManager : Component
{
    static readonly Vec2 LowerLeft = (0.15f, 0.2f), UpperRight = (0.85f, 0.73f);

    public Sprite mSprite = null!;

    /// <summary>The row of the truck being carried.</summary>
    public FoodTruckinfo? m_Item;

    /// <summary>The instance number of the garage truck under the cursor, -1 for none.</summary>
    public int m_truckindex = -1;

    public static CursorManager? instance => Scene.Find<CursorManager>();

    /// <summary>A truck is being carried exactly while the picture shows.</summary>
    public bool IsCarrying => mSprite.Enabled;

    /// <summary>The empty text hides the picture; any other names the picture to show under the finger.</summary>
    public static void Set(string spriteName)
    {
        if (instance is not { } cursor)
            return;
        cursor.mSprite.Enabled = spriteName.Length > 0;
        if (spriteName.Length > 0)
            cursor.mSprite.Name = spriteName;
        cursor.Follow();
    }

    public static void Clear() => Set("");

    public void Carry(FoodTruckinfo row)
    {
        m_Item = row;
        Set($"{row.grade}");
    }

    /// <summary>The end of a drag: onto the truck under the cursor, or down on the floor.</summary>
    public void CursorReleas()
    {
        Sfx.Play("button_click");
        if (!IsCarrying)
            return;

        // The finger may have moved in the same instant as it let go.
        Follow();
        FindTruckBelow();
        // Let go beyond the field, over a truck at its edge, the truck is dropped on that one: a twin merges.
        if (m_truckindex == -1 && CarPortManager.Instance.TruckAtTheEdgeFor(Node.LocalPosition.XY) is { } edge)
        {
            edge.CalculateTruck();
            return;
        }
        if (m_truckindex == -1)
        {
            CarPortManager.Instance.CursorTruckDrop();
            Clear();
            return;
        }
        CarPortManager.Instance.m_MyFoodTruckList.Find(view => view.index == m_truckindex)?.CalculateTruck();
    }

    protected override void Build(Node root)
    {
        mSprite = root.Sprite(null).Node.Get<Sprite>()!;
        mSprite.Enabled = false;
    }

    protected override void OnEnable() => m_truckindex = -1;

    protected override void OnUpdate()
    {
        Follow();
        if (IsCarrying)
            FindTruckBelow();
    }

    /// <summary>Moves to the finger at once.</summary>
    public void Follow()
    {
        var screen = Engine.Current.ScreenSize;
        var pointer = Input.Current.Pointer;
        var x = Math.Clamp(pointer.X / screen.X + 0.5f, LowerLeft.X, UpperRight.X) - 0.5f;
        var y = Math.Clamp(pointer.Y / screen.Y + 0.5f, LowerLeft.Y, UpperRight.Y) - 0.5f;
        Node.LocalPosition = new Vec3(MathF.Round(x * screen.X), MathF.Round(y * screen.Y), Node.Z);
    }

    // The last truck whose touch area holds the cursor wins, as the latest overlap report would.
    void FindTruckBelow()
    {
        m_truckindex = -1;
        var at = Node.ScreenPosition;
        foreach (var view in CarPortManager.Instance.m_MyFoodTruckList)
        {
            if (!view.Active || view.Node.Get<TruckScript>() is not { } area)
                continue;
            var half = area.Size * view.Node.Zoom / 2;
            var offset = at - view.Node.ScreenPosition;
            if (Math.Abs(offset.X) <= half.X && Math.Abs(offset.Y) <= half.Y)
                m_truckindex = area.Gettruckindex();
        }
    }
}

/// <summary>The garage floor. A click on it puts any carried truck down there.</summary>
public sealed class BGManager : TouchArea
{
    protected override void Build(Node root) => Clicked += () => CarPortManager.Instance.BackgroundClick();
}
