namespace Marrowdeen;

/// <summary>The touch area of a garage truck. A press picks the truck up or drops the carried one on it.</summary>
public sealed class TruckScript(CarPortTruck truck) : TouchArea
{
    public const string Tag = "FoodTruck";

    /// <summary>Most of the picture, in the picture's own units.</summary>
    public static readonly Vec2 TouchSize = (210, 160);

    /// <summary>A release nearer than this to its press is a click, which leaves the truck in the cursor.</summary>
    const float ClickSlop = 14;

    Vec2 pressedAt;

    public CarPortTruck m_carporttruck => truck;

    public int Gettruckindex() => truck.index;

    protected override void Build(Node root)
    {
        Pressed += () =>
        {
            pressedAt = Input.Current.Pointer;
            truck.CalculateTruck();
        };
        Released += () =>
        {
            if (Vec2.Distance(pressedAt, Input.Current.Pointer) > ClickSlop)
                CursorManager.instance?.CursorReleas();
        };
    }
}
