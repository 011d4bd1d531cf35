namespace Marrowdeen;

public sealed partial class WorldMapUI
{
    const float Top = 568, Bottom = -568, Side = 248, IconSize = 84, ColumnStep = 118;

    /// <summary>
    /// The caption plates' widths: the bottom row's stand side by side, and the side columns' hold a line of five kana,
    /// ミッション, at the least size of a small window, and two such lines clear of the plate's round corners.
    /// </summary>
    const float RowPlateWidth = 124, ColumnPlateWidth = 136;

    /// <summary>The side columns stand as far in as keeps their wider plates clear of the screen's edges.</summary>
    const float ColumnX = Side - 6;

    /// <summary>The counter the bottom buttons stand on, as high as the stage's; the map passes behind it.</summary>
    const float ShelfHeight = 130;

    public Label MyGold = null!, MyStar = null!;
    public Label supersaletime = null!, missiontime = null!, freecointime = null!;
    public Node dailyrewardgold { get; set; } = null!;
    public Node missionicon { get; set; } = null!;
    public Node supersaleicon = null!, freecoin = null!, package1 = null!, package2 = null!, Share_icon = null!, carporticon = null!;
    public Node goldplus = null!, BottomUIGrid = null!, notice = null!;
    public ButtonAniManager supersaleAnimation = null!, missionAnimation = null!, goldplusAnimation = null!, carportAnimation = null!;
    Node freecoinReady = null!, freecoineffect = null!;
    MenuManager menu = null!;

    public MenuManager Menu => menu;

    protected override void Build(Node root)
    {
        BuildTopBar(root.Child("Top", (0, Top)));
        BuildLeftColumn(root.Child("Left", (-ColumnX, 420)));
        BuildRightColumn(root.Child("Right", (ColumnX, 420)));
        BuildBottomBar(root.Child("Bottom", (0, Bottom + 84)));

        dailyrewardgold = root.Child("Coin flight", (0, 0, -20), active: false);
        dailyrewardgold.Depth = Depths.Flight;
        var flight = dailyrewardgold.Add<dailyrewardgoldani>();
        (flight.landed, flight.Target) = (rewardgoldaniend, new Vec3(-150 - 78, Top - 46, 0));
    }

    void BuildTopBar(Node top)
    {
        top.Sprite("map_bar", (0, -48), size: (640, 96));
        MyGold = top.Counter("coin", (-150, -46), width: 210);
        MyGold.Style = MyGold.Style.Sized(RestingSize);
        counter = MyGold.Node.Add(new GoldCountUp { LocksInput = true, RestingSize = RestingSize });
        goldplus = top.RoundButton(ButtonStyle.Green, "icon_plus", (-38, -46), goldplusclick, diameter: 50).Node;
        goldplusAnimation = Look(goldplus.Get<Button>()!).Add<ButtonAniManager>();
        MyStar = top.Counter("star", (150, -46), width: 190);
        MyStar.Style = MyStar.Style.Sized(RestingSize);
    }

    void BuildLeftColumn(Node column)
    {
        var coinButton = BarButton(column, "menu_free_coins", (0, 0), freecoinclick, 410, ColumnPlateWidth, out _);
        freecoin = coinButton.Node;
        freecoineffect = freecoin.Child("Glow", (0, 0, 1));
        freecoineffect.Sprite("glow", fit: (150, 150)).Tint = Color.Hex(0xFFE27A, 0.9f);
        freecoinReady = coinButton.Face.Child("Ready");
        freecoinReady.Sprite("mark_video", (30, 30), fit: (38, 38));
        freecoinReady.Breathe(0.12f, 0.9f);
        freecointime = Countdown(freecoin);

        BarButton(column, "menu_daily", (0, -ColumnStep), freecoinlistclick, 197, ColumnPlateWidth, out _);

        missionicon = BarButton(column, "menu_mission", (0, -2 * ColumnStep), MissionIconClick, 141, ColumnPlateWidth, out missionAnimation).Node;
        missiontime = Countdown(missionicon);
    }

    void BuildRightColumn(Node column)
    {
        supersaleicon = BarButton(column, "menu_sale", (0, 0), SuperSaleClick, 497, ColumnPlateWidth, out supersaleAnimation).Node;
        supersaletime = Countdown(supersaleicon);
        package1 = BarButton(column, "menu_package", (0, -ColumnStep), PackageiconClick, 200, ColumnPlateWidth, out _).Node;
        package2 = BarButton(column, "menu_package", (0, -2 * ColumnStep), PackageiconClick, 200, ColumnPlateWidth, out _).Node;
    }

    void BuildBottomBar(Node bottom)
    {
        // A stage button that scrolls down to the bar goes behind the counter instead of under the captions, and a
        // press on the counter reaches no stage.
        var shelf = bottom.Child("Shelf", (0, Bottom + ShelfHeight / 2 - bottom.Y, 2));
        shelf.Sprite("hud_bottom", size: (640, ShelfHeight));
        shelf.Add(new TouchArea { Size = (640, ShelfHeight) });

        BottomUIGrid = bottom.Child("Buttons");
        Share_icon = BarButton(BottomUIGrid, "menu_share", (0, 0), ShareClick, 125, RowPlateWidth, out _).Node;
        carporticon = BarButton(BottomUIGrid, "menu_garage", (0, 0), openCarPort, 424, RowPlateWidth, out carportAnimation).Node;
        notice = carporticon.Child("Notice", (34, 36, -2));
        notice.Sprite("badge", fit: (40, 40));
        notice.Sprite("mark_alert", fit: (26, 26));
        notice.Active = false;
        BarButton(BottomUIGrid, "menu_shop", (0, 0), ShopClick, 423, RowPlateWidth, out _);

        menu = bottom.Child("Menu", (Side, 0)).Add<MenuManager>();
        BuildMenu(menu);
    }

    void BuildMenu(MenuManager menu)
    {
        var root = menu.Node;
        (string Icon, Action Click, int? Cover, bool Shown)[] entries =
        [
            ("icon_gear", menu.OpenOptionPopup, null, true),
            ("icon_music", menu.BGSoundSetting, 0, true),
            ("icon_sound", menu.EffectSoundSetting, 1, true),
            ("icon_bell", menu.NotificationSetting, 2, true),
            ("icon_leaderboard", menu.moveToGameCenter, null, true),
            ("icon_heart", menu.moregameclick, null, Settings.Current.MoreGamesPage.Length > 0),
        ];
        var covers = new Node[3];
        foreach (var (icon, click, cover, shown) in entries.Where(entry => entry.Shown))
        {
            var button = root.RoundButton(ButtonStyle.Blue, icon, (0, 0), click, diameter: 80, name: click.Method.Name);
            button.Node.Z = 1;
            button.Active = false;
            menu.m_OptionObjs.Add(button.Node);
            if (cover is { } index)
            {
                covers[index] = button.Face.Child("Off", (0, 0, -1));
                covers[index].Sprite("icon_off", fit: (64, 64));
            }
        }
        menu.m_OptionCoverObjs.AddRange(covers);
        root.RoundButton(ButtonStyle.Gold, "icon_menu", (0, 0), menu.moveToOption, diameter: 96, name: "moveToOption");
    }

    /// <summary>A picture button with a caption plate under it, and an idle motion.</summary>
    static Button BarButton(Node parent, string picture, Vec2 at, Action onClick, int text, float plateWidth, out ButtonAniManager motion,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        var button = parent.Child(name, at).Add(new Button { Size = (IconSize, IconSize + 10) });
        button.Clicked += onClick;
        var look = button.Face.Child("Look");
        motion = look.Add<ButtonAniManager>();
        look.Sprite(picture, fit: (IconSize, IconSize));
        Plate.Make(button.Face, "menu_label", (0, -40, -1), (plateWidth, 30), Ink.Display.Sized(19), text);
        return button;
    }

    /// <summary>Gathers a button's pictures under one node, so that an idle motion can move them apart from the press.</summary>
    static Node Look(Button button)
    {
        var look = button.Face.Child("Look");
        foreach (var picture in button.Face.Children.Where(child => child != look).ToList())
            picture.SetParent(look, keepPlace: false);
        return look;
    }

    /// <summary>A countdown on a dark capsule across the foot of a button, over its caption.</summary>
    static Label Countdown(Node button)
    {
        var pill = button.Sprite("pill", (0, -40, -2), size: (112, 32)).Node;
        pill.Active = false;
        return pill.Label(Ink.Display.Sized(20), (0, 0), (100, 26));
    }
}
