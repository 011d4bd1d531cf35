namespace Marrowdeen;

/// <summary>All thirty trucks, those up to the best grade ever reached shown and the rest still a mystery.</summary>
public sealed class TruckAlbumPop : BackClickPop
{
    const int Columns = 3;
    static readonly Vec2 CellPitch = (164, 172);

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
    public Sprite truckicon = null!, bg = null!;
    public Label gradelabel = null!;
    public int Grade;

    /// <summary>The middle of the frame's name strip, below its picture.</summary>
    const float NameStripY = -54;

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
        Enabled = true;
    }

    public void SetLocked(int grade)
    {
        Grade = grade;
        bg.Tint = Color.Hex(0x24161C);
        truckicon.Active = false;
        unknown.Active = true;
        gradelabel.Text = CarPortTruck.LockedTitleOf(grade);
        gradelabel.Style = Unknown;
        Enabled = false;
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
        Size = (156, 160);
        base.Build(root);
        bg = Face.Sprite("album_frame", size: (156, 158));
        truckicon = Face.Sprite("0", (0, 41, -1), fit: (108, 74));
        unknown = Face.Sprite("truck_unknown", (0, 41, -1), fit: (108, 74));

        // A long title takes a second line and a third, over the foot of the picture, with room for them at the least
        // size a small window allows.
        gradelabel = Face.Label(Named, (0, NameStripY, -1), (142, 78));
        Clicked += Truckinfo;
    }

    /// <summary>
    /// The title's last line keeps to the frame's name strip and the lines before it rise over the foot of the picture:
    /// centred on the strip, a one-line title stood on the strip's edge once the box had room for three.
    /// </summary>
    protected override void OnUpdate()
    {
        var layout = gradelabel.Layout;
        gradelabel.Node.Y = NameStripY + ((layout.Bounds.Height - layout.FontSize) / 2);
    }
}
