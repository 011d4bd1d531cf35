namespace Marrowdeen;

/// <summary>
/// The garage: keeps one view for each owned truck, the best truck apart, and the saved collection in step with both.
/// Every addition and every merge stores the whole collection at once.
/// </summary>
public sealed partial class CarPortManager : Component
{
    const float ViewScale = 0.6f;
    const int FieldLeft = -170, FieldRight = 170, FieldBottom = -340;

    /// <summary>
    /// The field ends where a truck standing at its top would reach the best truck's name plate: a parked or dropped
    /// truck is drawn over the plate, and it hid the name.
    /// </summary>
    /// <remarks>A parked truck also bobs a little on its springs.</remarks>
    public static int FieldTop => (int)MathF.Floor(NamePlateBottom - CarPortTruck.ArtSize.Y * ViewScale / 2) - PlateGap;

    const int PlateGap = 4;

    /// <summary>The part of a parked truck that takes a press. A new truck parks where it meets no other's.</summary>
    public static readonly Vec2 Footprint = TruckScript.TouchSize * ViewScale;

    /// <summary>How finely the field is searched for a free spot.</summary>
    const int ParkingStep = 6;

    public static CarPortManager Instance => Scene.Get<CarPortManager>();

    public readonly List<CarPortTruck> m_MyFoodTruckList = [];
    public CarPortTruck m_myBestFoodTruck = null!;

    /// <summary>The next instance number; never lowered within a run.</summary>
    public int m_nowTruckIndex;

    public Node SuperSaleIcon { get; set; } = default!;
    public Label saletime = null!;
    public Label m_mytruckname = null!;
    public Node m_truckshop = null!;
    public readonly List<Sprite> combinespr = [];
    public Vec3 combinePos;

    /// <summary>The views have been made from the saved collection in this run.</summary>
    bool built;

    static myfoodtruckdata Collection => GameData.Current.MyFoodTruckData;

    public static int BestGrade => Collection.m_MyFoodTruckGrade;

    public void Init()
    {
        m_myBestFoodTruck.SetInfo(CarPortTruck.Row(BestGrade), false);
        MyfoodTruckNameChange();
    }

    /// <summary>Builds the views again from the saved collection, each at a new random spot, and numbers them afresh.</summary>
    public void MyFoodTruckSetting()
    {
        Init();
        SettleDrag();
        built = true;
        foreach (var view in m_MyFoodTruckList)
            view.Node.Destroy();
        m_MyFoodTruckList.Clear();
        foreach (var truck in Collection.gradelist)
        {
            m_MyFoodTruckList.Add(MakeView(truck.truckgrade));
            truck.truckindex = m_nowTruckIndex++;
        }
    }

    /// <summary>Gives the player a truck. The name of the best truck changes only when a truck popup is dismissed.</summary>
    public void AddFoodTruck(int grade)
    {
        var game = GameManager.Instance;
        if (NeedsBuilding)
            MyFoodTruckSetting();
        game.m_startCarport = false;

        var view = MakeView(grade);
        view.StopTruck();
        m_MyFoodTruckList.Add(view);
        MyFoodTruckChange(CarPortTruck.Row(grade));
        Collection.gradelist.Add(new Mytruck { truckindex = m_nowTruckIndex, truckgrade = grade });
        GameData.Current.SaveTrucks();
        m_nowTruckIndex++;
    }

    /// <summary>The first visit or addition of a run builds the garage, whether or not the title asked for it.</summary>
    public bool NeedsBuilding => GameManager.Instance.m_startCarport || !built;

    /// <summary>Raises the best truck to the row if it is higher, and says whether it did.</summary>
    public bool MyFoodTruckChange(FoodTruckinfo iteminfo)
    {
        if (m_myBestFoodTruck.m_Item is { } shown && shown.grade >= iteminfo.grade)
            return false;

        m_myBestFoodTruck.SetInfo(iteminfo, false);
        Collection.m_MyFoodTruckGrade = iteminfo.grade;
        GameManager.Instance.GPGS_AchivenmentCompare(1, iteminfo.grade + 1);
        return true;
    }

    public void MyfoodTruckNameChange() => m_mytruckname.Text = CarPortTruck.TitleOf(BestGrade);

    /// <summary>
    /// Gold just added to the player's, counted up in the garage, which has no gold bar of its own: else it would
    /// arrive unseen. It shows a moment longer and then goes.
    /// </summary>
    public void GoldArrives(int gain)
    {
        if (!Node.ActiveInHierarchy || gain <= 0)
            return;
        arrivingGold.KillTweens();
        (arrivingGold.Active, arrivingGold.Opacity) = (true, 1);
        goldCount.Count(gain);
        Run(Co_GoldShown());
    }

    IEnumerator Co_GoldShown()
    {
        while (goldCount.IsCounting)
            yield return null;
        yield return Wait.Seconds(GoldShownSeconds);
        arrivingGold.FadeTo(0, 0.3f).OnComplete(() => arrivingGold.Active = false);
    }

    const float GoldShownSeconds = 1.5f;

    protected override void OnDisable()
    {
        arrivingGold.Active = false;
        announcement?.Stop();
        announcement = null;
    }

    public void trucksaletimedisplay(string? time) => saletime.Text = time ?? "";

    public void MoveToAlbum()
    {
        Sfx.Play("button_click");
        SettleDrag();
        Popup_Manager.Open(Popups.TruckAlbum);
    }

    public void truckshopClick()
    {
        Sfx.Play("button_click");
        SettleDrag();
        Popup_Manager.Open(Popups.TruckShop);
    }

    public void SaleClick()
    {
        Sfx.Play("button_click");
        SettleDrag();
        Popup_Manager.Open(Popups.TruckSale);
    }

    /// <summary>The best truck introduces itself.</summary>
    public void BestTruckClick()
    {
        if (Dragged is null && !IsMerging)
            MyBestTruckPop.Present(afterTutorialMerge: false);
    }

    /// <summary>Two views of one grade that can merge, the earliest such pair; null when there is none.</summary>
    public (CarPortTruck First, CarPortTruck Second)? MergeablePair()
    {
        var seen = new Dictionary<int, CarPortTruck>();
        foreach (var view in m_MyFoodTruckList)
        {
            if (view.m_Item is not { grade: < CarPortTruck.TopGrade } row)
                continue;
            if (seen.TryGetValue(row.grade, out var twin))
                return (twin, view);
            seen[row.grade] = view;
        }
        return null;
    }

    /// <summary>Puts a view on the field, never past its edges; a truck nearer the bottom of the screen stands in front.</summary>
    static void Park(CarPortTruck view, float x, float y)
    {
        (x, y) = DropSpot((x, y));
        view.Node.LocalPosition = (x, y, y / 1000);
    }

    /// <summary>Where a truck let go at the spot is put down: there, drawn into the field.</summary>
    static Vec2 DropSpot(Vec2 at) => (Math.Clamp(at.X, FieldLeft, FieldRight), Math.Clamp(at.Y, FieldBottom, FieldTop));

    static bool Meet(Vec2 one, Vec2 other) => Math.Abs(one.X - other.X) < Footprint.X && Math.Abs(one.Y - other.Y) < Footprint.Y;

    /// <summary>
    /// The truck on which a drop beyond the field would be put down, at the field's edge, though the finger let go
    /// over none.
    /// </summary>
    internal CarPortTruck? TruckAtTheEdgeFor(Vec2 at)
    {
        var spot = DropSpot(at);
        return spot == at ? null : m_MyFoodTruckList.LastOrDefault(view => view.Active && !view.m_isFoodTruckMove && Meet(view.Node.LocalPosition.XY, spot));
    }

    /// <summary>
    /// A random spot of the field where the new truck stands clear of every truck parked so far, so that each can be
    /// picked up; once no such spot is left, any spot of the field. A truck put down by hand takes the free spot
    /// nearest to where it was let go.
    /// </summary>
    Vec2 FreeSpot(CarPortTruck? moving = null, Vec2? near = null)
    {
        var rng = Rng.Game;
        var parked = m_MyFoodTruckList.Where(view => view != moving).Select(view => view.Node.LocalPosition).ToList();
        bool Clear(Vec2 spot) =>
            parked.TrueForAll(other => Math.Abs(other.X - spot.X) >= Footprint.X || Math.Abs(other.Y - spot.Y) >= Footprint.Y);

        var free = new List<Vec2>();
        for (var x = FieldLeft; x < FieldRight; x += ParkingStep)
        {
            for (var y = FieldBottom; y < FieldTop; y += ParkingStep)
            {
                if (Clear((x, y)))
                    free.Add((x, y));
            }
        }

        // Room narrower than the search's step lies against the edge of the field or of a parked truck.
        if (free.Count == 0)
        {
            var xs = Edges(parked.Select(other => other.X), Footprint.X, FieldLeft, FieldRight - 1);
            var ys = Edges(parked.Select(other => other.Y), Footprint.Y, FieldBottom, FieldTop - 1);
            free = [.. xs.SelectMany(x => ys.Select(y => new Vec2(x, y))).Where(Clear)];
        }
        if (free.Count > 0 && near is { } wanted)
            return free.MinBy(spot => (spot - wanted).Length);
        return free.Count > 0 ? free[rng.Range(0, free.Count)] : (rng.Range(FieldLeft, FieldRight), rng.Range(FieldBottom, FieldTop));
    }

    static List<int> Edges(IEnumerable<float> parked, float reach, int low, int high) =>
        [.. parked.SelectMany(at => new[] { (int)MathF.Floor(at - reach), (int)MathF.Ceiling(at + reach) }).Append(low).Append(high).Where(at => at >= low && at <= high).Distinct()];

    CarPortTruck MakeView(int grade)
    {
        var spot = FreeSpot();
        var view = field.Child($"Truck {m_nowTruckIndex}").Add(new CarPortTruck());
        Park(view, spot.X, spot.Y);
        view.index = m_nowTruckIndex;
        view.Node.Add(new TruckScript(view) { Size = TruckScript.TouchSize });
        view.SetInfo(CarPortTruck.Row(grade), true);
        view.Node.Zoom = ViewScale;
        return view;
    }
}
