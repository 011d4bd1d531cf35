namespace Marrowdeen;

/// <summary>The gift popup of a gold box. The gold was granted when the box opened; the popup shows it, and closing it counts it up on the map.</summary>
public sealed class Special_Gift : BackClickPop
{
    static readonly SceneStatic<int> gold = new();

    Label title = null!, info = null!, gold_label = null!;
    CaptionButton btn = null!;

    /// <summary>The gold of the box being shown.</summary>
    public static ref int Gold => ref gold.Value;

    /// <summary>Shows a box's gold, which the caller has already added and stored: what the add gave, not the box's price.</summary>
    public static void Show(int amount)
    {
        Gold = amount;
        Popup_Manager.Open(Popups.GoldBoxGift);
    }

    public override void Init()
    {
        title.Text = Texts.Get(8);
        info.Text = Texts.Get(9);
        btn.Text = Texts.Get(10);
        GiftGodeSetting();
    }

    public void GiftGodeSetting()
    {
        gold_label.Text = "+" + Gold.Grouped();
        WorldMapUI.instance.addmoney = Gold;
    }

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (540, 600), y: 20);
        title = card.Ribbon();
        var prize = card.Node.Child("Prize", (0, 90));
        prize.Shine(at: (0, 0), diameter: 330);
        prize.Sprite("gold_box_open", fit: (190, 190));
        gold_label = prize.Label(Ink.Gold.Sized(56), (0, -115), (400, 70));
        info = card.Paragraph(y: -110, height: 80);
        btn = card.Button(ButtonStyle.Green, at: (0, -210), BackButtonClick);
    }
}
