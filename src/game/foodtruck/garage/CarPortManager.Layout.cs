namespace Marrowdeen;

public sealed partial class CarPortManager
{
    /// <summary>Where the way out is; the tutorial points at it.</summary>
    public static readonly Vec2 BackButtonAt = (-250, 500);

    static readonly Vec3 BestTruckAt = (0, 370, 0);
    public static readonly Vec2 NamePlateSize = (372, 62);

    /// <summary>How far in from each end of the name plate its stud reaches: a long name ran over the studs.</summary>
    public const float NamePlateStud = 28;
    const float NamePlateY = -132;
    static float NamePlateBottom => BestTruckAt.Y + NamePlateY - NamePlateSize.Y / 2;

    // The carried truck and the sparkles pass over every parked truck, whatever their z.
    const int CarriedAbove = 10, SparklesAbove = 11;

    Node field = null!, arrivingGold = null!;
    CursorManager cursor = null!;
    GoldCountUp goldCount = null!;

    /// <summary>
    /// The garage is drawn at this depth, which is higher while it stands over a stage result. What passes over the
    /// parked trucks is lifted with it, or the result's popup would hide it.
    /// </summary>
    public void StandAt(int depth)
    {
        cursor.Node.Depth = depth + CarriedAbove;
        foreach (var sparkle in combinespr)
            sparkle.Node.Depth = depth + SparklesAbove;
    }

    protected override void Build(Node root)
    {
        root.Sprite("garage_bg", size: Kit.ScreenSize);
        root.Add(new BGManager { Size = Kit.ScreenSize });
        AddBestTruck(root.Child("Best", BestTruckAt));

        field = root.Child("Field", (0, 0, -1));
        cursor = root.Child<CursorManager>((0, 0, -2));
        cursor.Node.Zoom = 0.68f;
        foreach (var name in (string[])["merge_sparkle_0", "merge_sparkle_1", "merge_sparkle_2"])
        {
            var sparkle = root.Sprite(name, (0, 0, -3), fit: (220, 220));
            sparkle.Active = false;
            combinespr.Add(sparkle);
        }
        StandAt(Depths.Screen);

        root.RoundButton(ButtonStyle.Blue, "icon_back", BackButtonAt, () => UI_CarPort.Instance.MoveToWorldMap(), name: "Back");
        AddCornerButton(root, "garage_album_icon", 128, (-210, -470), MoveToAlbum, "Album");
        m_truckshop = AddCornerButton(root, "garage_shop_icon", 210, (0, -470), truckshopClick, "TruckShop");
        SuperSaleIcon = AddCornerButton(root, "garage_sale_icon", 497, (210, -470), SaleClick, "TruckSale");
        saletime = SuperSaleIcon.Label(Ink.Display.Sized(22), (0, -44, -1), (130, 30));
        SuperSaleIcon.Breathe(0.06f);

        // Where the sale's button stood: the sale's gold counts up there once it is bought.
        arrivingGold = root.Child("GoldArrival", (200, -470, -2), active: false);
        goldCount = arrivingGold.Counter("coin", Vec2.Zero, width: 210).Node.Add(new GoldCountUp { RestingSize = 26 });
    }

    void AddBestTruck(Node best)
    {
        var light = best.Sprite("garage_spotlight", (0, 10), fit: (320, 280));
        light.Alpha = 0.85f;
        best.Sprite("garage_podium", (0, -62), fit: (300, 96));
        var badge = best.Sprite("tag_best", (-150, 70), fit: (120, 60));
        badge.Node.Label(Ink.Display.Sized(22) with { Wrap = true }, (0, 2, -1), (104, 50), text: 496);

        var press = best.Child("BestTruck").Add(new Button { Size = (260, 200) });
        press.Clicked += BestTruckClick;
        m_myBestFoodTruck = press.Face.Child("Truck", (0, 10)).Add(new CarPortTruck());

        var plate = best.Sprite("garage_nameplate", (0, NamePlateY), size: NamePlateSize).Node;
        m_mytruckname = plate.Label(Ink.Display.Sized(28), (0, 2, -1), (NamePlateSize.X - 2 * (NamePlateStud + 4), 44));
    }

    static Node AddCornerButton(Node root, string picture, int caption, Vec2 at, Action onClick, string name)
    {
        var button = root.PictureButton(picture, at, onClick, fit: (118, 118), name: name);
        button.Face.Label(Ink.Display.Sized(24), (0, -66, -1), (196, 34), text: caption);
        return button.Node;
    }
}
