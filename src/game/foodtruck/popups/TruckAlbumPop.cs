namespace Marrowdeen;

/// <summary>All thirty trucks, those up to the best grade ever reached shown and the rest still a mystery.</summary>
public sealed class TruckAlbumPop : BackClickPop
{
    const int Columns = 3;
    static readonly Vec2 CellPitch = (166, 184);

    ScrollView m_scrollView = null!;
    Node m_grid = null!;
    Label titletxt = null!;
    readonly List<AlbumTruck> cells = [];

    public override void Init()
    {
        titletxt.Text = Texts.Get(128);
        var best = CarPortManager.BestGrade;
        for (var grade = 0; grade < cells.Count; grade++)
        {
            if (grade > best)
                cells[grade].SetLocked(grade);
            else
                cells[grade].setinfo(grade);
        }
        m_scrollView.JumpTo(0);
    }

    public override void BackButtonClick() => ParentPop.MoveToBottom();

    /// <summary>A window resized sets the titles at another size; the album lays its cells out again, since a locked
    /// cell, which takes no press, takes no updates either.</summary>
    protected override void OnUpdate()
    {
        foreach (var cell in cells)
            cell.Arrange();
    }

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (600, 980), onClose: BackButtonClick, y: -10);
        titletxt = card.Ribbon();
        var well = card.Well(-18, 820);
        m_scrollView = well.Child("Trucks").Add(new ScrollView { Size = (card.InnerWidth - 10, 800) });
        m_grid = m_scrollView.Content.Child("Grid");
        var count = CarPortTruck.TopGrade + 1;
        var rows = (count + Columns - 1) / Columns;
        m_grid.Y = -rows * CellPitch.Y / 2 - 8;
        for (var grade = 0; grade < count; grade++)
            cells.Add(m_grid.Child($"Cell {grade}", Layouts.GridPlace(grade, count, Columns, CellPitch)).Add(new AlbumTruck()));
        m_scrollView.ContentHeight = rows * CellPitch.Y + 16;
    }
}

/// <summary>
/// One cell of the album. Pressing an unlocked one opens its detail. A locked one has nothing to show, so it takes no press
/// and does not sink: the list behind it takes the pointer, and a drag from it still scrolls.
/// </summary>
public sealed class AlbumTruck : Button
{
    public Sprite truckicon = null!, bg = null!, plate = null!;
    public Label gradelabel = null!;
    public int Grade;

    /// <summary>The top and the foot of the frame's picture, inside its rim.</summary>
    const float PictureTop = 83, PictureFoot = -83;

    /// <summary>The name plate's width and the least height it takes, that of a one-line name.</summary>
    const float PlateWidth = 151, PlateHeight = 36;

    /// <summary>Room between the name's lines and the plate's rim, and between the plate and the truck.</summary>
    const float PlatePadding = 7, TruckGap = 4;

    static readonly Vec2 TruckRoom = (108, 74);

    static readonly TextStyle Named = Ink.Heading with { Size = 18, Wrap = true };
    static readonly TextStyle Unknown = Named with { Color = Color.Hex(0xB9A6C9) };

    Sprite unknown = null!;

    public void setinfo(int grade)
    {
        Grade = grade;
        truckicon.Name = $"{grade}";
        truckicon.Active = true;
        unknown.Active = false;
        // Titled as every truck popup titles it, so that one truck reads one way on every screen.
        gradelabel.Text = CarPortTruck.TitleOf(grade);
        gradelabel.Style = Named;
        bg.Tint = Color.White;
        plate.Tint = Color.White;
        Enabled = true;
        Arrange();
    }

    public void SetLocked(int grade)
    {
        Grade = grade;
        bg.Tint = Color.Hex(0x24161C);
        plate.Tint = Color.Hex(0x24161C);
        truckicon.Active = false;
        unknown.Active = true;
        gradelabel.Text = CarPortTruck.LockedTitleOf(grade);
        gradelabel.Style = Unknown;
        Enabled = false;
        Arrange();
    }

    public void Truckinfo()
    {
        if (CarPortManager.BestGrade < Grade)
            return;
        GameManager.Instance.m_FoodTruckAlbumIndex = Grade;
        Popup_Manager.Open(Popups.TruckInfo);
    }

    protected override void Build(Node root)
    {
        Size = (160, 178);
        base.Build(root);
        bg = Face.Sprite("album_frame", size: (160, 176));
        plate = Face.Sprite("album_plate", (0, 0, -1), size: (PlateWidth, PlateHeight));
        truckicon = Face.Sprite("0", (0, 0, -1), fit: TruckRoom);
        unknown = Face.Sprite("truck_unknown", (0, 0, -1), fit: TruckRoom);
        // A long title takes a second line and a third in a small window; the plate grows up to hold them.
        gradelabel = Face.Label(Named, (0, 0, -2), (142, 80));
        Clicked += Truckinfo;
    }

    /// <summary>
    /// The plate stands on the picture's foot and is as tall as the title's lines, so that no line runs over the
    /// picture; the truck keeps to the picture above it, smaller only when the title takes three lines.
    /// </summary>
    public void Arrange()
    {
        var height = Math.Max(PlateHeight, gradelabel.Layout.Bounds.Height + (2 * PlatePadding));
        plate.Size = (PlateWidth, height);
        plate.Node.Y = PictureFoot + 1 + (height / 2);
        gradelabel.Node.Y = plate.Node.Y;
        var top = plate.Node.Y + (height / 2) + TruckGap;
        var room = new Vec2(TruckRoom.X, Math.Min(TruckRoom.Y, PictureTop - TruckGap - top));
        truckicon.Fit = unknown.Fit = room;
        truckicon.Node.Y = unknown.Node.Y = (PictureTop + top) / 2;
    }
}
