namespace Marrowdeen;

/// <summary>
/// The picture of one truck, wherever a truck is shown. In the garage it can also be picked up, carried and dropped
/// onto a twin to merge the two.
/// </summary>
public sealed partial class CarPortTruck : Component
{
    public const string StopFlag = "STOP_CHK", ChangeFlag = "TRUCK_CHANGE";

    /// <summary>The size the truck pictures are drawn at.</summary>
    public static readonly Vec2 ArtSize = (240, 200);

    /// <summary>The row shown, or none.</summary>
    public FoodTruckinfo? m_Item;

    public Sprite m_sprIcon = null!;
    public Animator ani = null!;

    /// <summary>The garage view is being carried.</summary>
    public bool m_isFoodTruckMove;

    /// <summary>The instance number of a garage view.</summary>
    public int index;

    public Label? gradetxt;

    /// <summary>Where an unset picture is fitted; null draws it at its own size.</summary>
    public Vec2? Fit { get; init; }

    /// <summary>The highest grade: two of these make nothing better.</summary>
    public const int TopGrade = 29;

    public static FoodTruckinfo Row(int grade) => TableDataManager.Instance.m_Foodtruck[grade];

    /// <summary>Text 58 and on are the trucks' names.</summary>
    public static string NameOf(int grade) => Texts.Get(58 + grade);

    /// <summary>As the truck popups title a truck: its number, counted from 1, and its name.</summary>
    public static string TitleOf(int grade) => $"{grade + 1}. {NameOf(grade)}";

    /// <summary>A truck not reached yet keeps its number and hides its name.</summary>
    public static string LockedTitleOf(int grade) => $"{grade + 1}. ????";

    /// <summary>The four stat lines of a truck.</summary>
    public static List<string> StatLines(FoodTruckinfo row) =>
        [StatLine(120, row.moveplus), StatLine(121, row.butterflyplus), StatLine(122, row.goldplus), StatLine(123, row.bonusplus)];

    /// <summary>A stat as every truck popup writes it: its name, whose row ends in the space before the number, and the number.</summary>
    public static string StatLine(int text, int value) => Texts.Get(text) + value;

    public void SetInfo(FoodTruckinfo? iteminfo, bool useFixelPerfect)
    {
        m_Item = iteminfo;
        m_sprIcon.Enabled = iteminfo is not null;
        if (iteminfo is not null)
        {
            m_sprIcon.Name = iteminfo.grade.ToString(System.Globalization.CultureInfo.InvariantCulture);
            m_sprIcon.Fit = useFixelPerfect ? null : Fit;
        }
        if (gradetxt is not null)
            (gradetxt.Enabled, gradetxt.Text) = (false, $"{index}");
    }

    /// <summary>A press on a garage view: picks it up, or drops the carried truck on it.</summary>
    public void CalculateTruck() => CarPortManager.Instance.Press(this);

    /// <summary>Merges the carried truck into this one.</summary>
    public void FoodTruckCombine() => CarPortManager.Instance.FoodTruckCombine(this);

    public void StopTruck() => ani.SetBool(StopFlag, true);

    protected override void Build(Node root)
    {
        var body = root.Child("Body");
        root.Sprite("fx_glow", at: (0, -70), size: (200, 40)).Tint = Color.Hex(0x3A1A2A, 0.3f);
        m_sprIcon = body.Sprite(null, at: (0, 0, -1), fit: Fit);
        ani = body.Add(new Animator
        {
            // A parked truck breathes on its springs.
            Idle = new Animation(1.6f) { Loop = true }.Track(y => body.Y = y, (0, 0), (0.8f, 3), (1.6f, 0)),
        });
        ani.When(StopFlag, new Animation(0.4f).Track(zoom => body.Scale = (1 + zoom * 0.04f, 1 - zoom * 0.04f), (0, 0), (0.12f, 1), (0.4f, 0))
                .AtEnd(() => ani.SetBool(StopFlag, false)))
            .When(ChangeFlag, new Animation(0.6f).Track(zoom => body.Zoom = zoom, (0, 0.6f), (0.3f, 1.15f), (0.6f, 1))
                .AtEnd(() => ani.SetBool(ChangeFlag, false)));
    }
}
