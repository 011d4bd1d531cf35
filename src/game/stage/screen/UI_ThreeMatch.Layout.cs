/*
 * Builds the stage screen's node tree and keeps the nodes that the rest of the class moves, lights
 * or relabels. Build makes the top bar, the counter and the offers in turn, then fits the reward
 * box's glows into the booster buttons, which must exist by then. Until Build has run, the node
 * fields are null despite their types. The booster lists are filled in one loop, so an index means
 * the same booster in each of them.
 */
namespace Marrowdeen;

// The stage screen as it is drawn: the truck's hatch above the board with the goals, the moves and the score, and its
// counter below with the truck, the boosters and the pause button.
public sealed partial class UI_ThreeMatch
{
    /// <summary>
    /// TrayY and CounterY are measured on the stage, like the bar heights, and the builders
    /// subtract the bar's own height to get a local offset: 456 - 468 = -12 for the trays, -488 +
    /// 503 = 15 for the counter.
    /// </summary>
    const float TopBarY = 468, TrayY = 456, TrayX = 200, BottomBarY = -503, CounterY = -488;
    const float BoosterSpacing = 116, FirstBoosterX = -70, BoosterSize = 104;

    static readonly Color MovesColor = Color.White, MovesEffectColor = Color.Hex(0x8C1546);
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below MovesEffectColor or the
    /// outline would get the default colour.
    /// </summary>
    static readonly TextStyle MovesStyle = Ink.Display with { Size = 58, OutlineColor = MovesEffectColor, OutlineWidth = 0.12f };

    public Node ThreeMatch_Obj = null!;
    public Node Top_Point { get; set; } = null!;
    public Node Bottom_Point { get; set; } = null!;
    public Node TruckPoint = null!;
    public Sprite m_TruckSprite = null!;
    public readonly List<GoalItem> m_ListGoalItem = [];
    public Label MoveLabel = null!, ScoreLabel = null!, FreeTruckLabel = null!, Stage = null!;
    /// <summary>
    /// ScoreUIInit shifts the first two markers along the gauge. Each star is a child of its marker
    /// and travels with it.
    /// </summary>
    public Node Score1_trm = null!, Score2_trm = null!, Score3_trm = null!;
    public Node Star1 = null!, Star2 = null!, Star3 = null!;
    public Sprite ScoreGauge = null!;
    public readonly List<Label> List_CashItemLabel = [];
    /// <summary>
    /// Indexed by CashItem: 0 Hammer, 1 Bomb, 2 Lightning.
    /// </summary>
    public readonly List<Node> List_CashItemPlus = [], CashItemCovers = [], CashItemEffect = [];
    public Node UI_Block = null!, UI_JellyMonText = null!;
    public Node m_StartButton = null!, m_EndButton = null!;
    public Sprite freecoin = null!, freecoineffect = null!;
    public Label freecointime = null!;
    /// <summary>
    /// The button of the free special piece, not of the gold offer, whose picture is freecoin.
    /// </summary>
    public Node FreecoinObj = null!;

    /// <summary>The beat of the moves label, in seconds.</summary>
    public float MovesAnimationLoopTime = 1.6f;

    Sprite Background = null!;

    /// <summary>Where pooled effects of the screen are put, over everything else on it.</summary>
    Node Effects = null!;

    /// <summary>
    /// The endless beat runs on this parent and the short pulse of a changed count on MoveLabel's
    /// own node. Each kills the tweens of its node before starting, so on a single node one would
    /// stop the other.
    /// </summary>
    Node MovesBeat = null!, GoalPanel = null!;

    protected override void Build(Node root)
    {
        Top_Point = root.Child("Top", (0, 330));
        Bottom_Point = root.Child("Bottom", (0, -430));
        ThreeMatch_Obj = root.Child("Stage");
        Background = ThreeMatch_Obj.Sprite("stage_bg_0", size: Kit.ScreenSize);
        Background.Node.Depth = Depths.Backdrop;

        // The top bar alone hangs under the node with AdsHightController, so moving that node
        // leaves the counter and the offers in place.
        var underBanner = ThreeMatch_Obj.Child("UnderBanner");
        underBanner.Add<AdsHightController>();
        BuildTopBar(underBanner.Child("TopBar", (0, TopBarY)));
        BuildCounter(ThreeMatch_Obj.Child("Counter", (0, BottomBarY)));
        BuildOffers(ThreeMatch_Obj);
        // Needs the buttons that BuildCounter has put in boosterButtons; called earlier, it would
        // index an empty list.
        PlaceRewardBox(ThreeMatch_Obj.Child<RewardBox>());

        UI_Block = ThreeMatch_Obj.Child("UIBlock", active: false).Add<UIBlock>();
        // The cover lies at 40, the notice at 41 and a chosen booster's button at 42, so both stay
        // visible above the cover.
        UI_Block.Depth = CoverDepth;
        UI_JellyMonText = BuildNotice(ThreeMatch_Obj, 439);
        UI_JellyMonText.Depth = CoverDepth + 1;
        m_StartButton = DebugButton("Button_Start", -150);
        m_EndButton = DebugButton("Button_End", 150);
        Effects = ThreeMatch_Obj.Child("Effects");
    }

    void BuildTopBar(Node bar)
    {
        bar.Sprite("hud_top", size: (640, 200));
        var trayY = TrayY - TopBarY;

        GoalPanel = bar.Child("Goals", (-TrayX, trayY));
        // Slots run top left, top right, bottom left, bottom right, and MissionInit fills them in
        // that order. It stops at the number of slots, so a fifth goal would not be shown.
        Vec2[] homes = [(-46, 25), (46, 25), (-46, -25), (46, -25)];
        foreach (var home in homes)
            m_ListGoalItem.Add(GoalPanel.Child("Goal", home, active: false).Add(new GoalItem { m_LocalPos = home }));

        var moves = bar.Child("Moves", (0, -6));
        moves.Sprite("hud_moves", size: (168, 168));
        MovesBeat = moves.Child("Beat", (0, 12));
        MoveLabel = MovesBeat.Label(MovesStyle, box: (100, 70));
        moves.Label(Ink.Display.Sized(19), (0, -56), (104, 26), 415);

        var score = bar.Child("Score", (TrayX, trayY));
        Stage = score.Label(Ink.Heading.Sized(22), (0, 37), (180, 30));
        ScoreLabel = score.Label(Ink.Gold.Sized(32), (0, 6), (180, 40));
        BuildGauge(score.Child("Gauge", (0, -32)));
    }

    /// <summary>
    /// The first two marker places hold until ScoreUIInit spreads them by the stage's star scores.
    /// The third stays where it is put here and sets the scale: (56 + 68) / 136, about 0.91 of the
    /// gauge's width.
    /// </summary>
    void BuildGauge(Node gauge)
    {
        gauge.Sprite("hud_gauge_track", size: (GaugeWidth + 8, 24));
        ScoreGauge = gauge.Sprite("hud_gauge_fill", size: (GaugeWidth, 16));
        (Score1_trm, Star1) = StarMarker(gauge, -20);
        (Score2_trm, Star2) = StarMarker(gauge, 20);
        (Score3_trm, Star3) = StarMarker(gauge, ThirdStarX);
    }

    /// <summary>
    /// The empty star stays visible as the mark's place, while the returned star over it is
    /// switched on when its score is reached.
    /// </summary>
    static (Node Marker, Node Star) StarMarker(Node gauge, float x)
    {
        var marker = gauge.Child("StarMarker", (x, 2));
        marker.Sprite("hud_star_empty", size: (StarMarkSize, StarMarkSize));
        return (marker, marker.Sprite("hud_star", size: (StarMarkSize, StarMarkSize)).Node);
    }

    void BuildCounter(Node counter)
    {
        counter.Sprite("hud_bottom", size: (640, 130));
        var counterY = CounterY - BottomBarY;

        var truck = counter.Child("Truck", (TruckPlaceX, counterY + 22));
        m_TruckSprite = truck.Sprite("0");
        var idle = m_TruckSprite.Node;
        idle.Zoom = TruckZoom;
        idle.Add(new Animator
        {
            Idle = new Animation(0.9f) { Loop = true }.Track(angle => idle.Rotation = angle, (0, 0), (0.3f, 1.2f), (0.6f, -0.8f), (0.9f, 0)),
        });
        // A child of the sprite, so the point rocks and scales with the truck, whereas the label
        // below hangs on the still parent.
        TruckPoint = m_TruckSprite.Node.Child("TruckPoint", (40, 30));
        FreeTruckLabel = truck.Label(Ink.Gold.Sized(28), (48, 42), (80, 40));

        // The centres fall at x = -70, 46 and 162. A further kind would also need its name among
        // the cases of ButtonClick.
        for (var index = 0; index < GameData.BoosterKinds; index++)
            BuildBooster(counter, index, (FirstBoosterX + index * BoosterSpacing, counterY));

        // The lambda reads the field when pressed, by which time the next line has set it.
        var pause = counter.RoundButton(ButtonStyle.Blue, "icon_pause", (274, counterY), () => ButtonClick(pauseButton), 68, "Pause");
        pauseButton = pause.Node;
    }

    Node pauseButton = null!;

    // The box lights the glow of a booster it grants; the glow lies under the booster's face so the booster shows through.
    void PlaceRewardBox(RewardBox box)
    {
        for (var index = 0; index < box.ChshItemEffects.Length; index++)
        {
            var button = boosterButtons[index];
            box.ChshItemEffects[index].SetParent(button, keepPlace: false);
            // Attaching the other parts again puts them after the glow among the children, and so
            // over it. ToList takes a snapshot, because SetParent changes the collection being
            // walked.
            foreach (var part in button.Children.Where(part => part != box.ChshItemEffects[index]).ToList())
                part.SetParent(button, keepPlace: false);
        }
    }

    readonly List<Node> boosterButtons = [];

    void BuildBooster(Node counter, int index, Vec2 at)
    {
        // Names count from 1 while indices count from 0; PressBooster turns the name back into the
        // index.
        var button = counter.Child("C_Item" + (index + 1), at).Add<Button>();
        boosterButtons.Add(button.Node);
        button.Size = (BoosterSize, BoosterSize);
        button.Clicked += () => ButtonClick(button.Node);

        // Added before the slot so that it lies beneath, and larger than it, 150 against 104, so
        // that a rim of light shows around it.
        var glow = button.Face.Sprite("booster_glow", size: (150, 150)).Node;
        glow.Add(new Rotate { speed = 30 });
        CashItemEffect.Add(glow);
        button.Face.Sprite("booster_slot", size: (BoosterSize, BoosterSize));
        button.Face.Sprite($"c_item_0{index + 1}", (0, 2), fit: (70, 70));

        var badge = button.Face.Sprite("booster_count", (34, 34), size: (40, 40)).Node;
        List_CashItemLabel.Add(badge.Label(Ink.Display.Sized(22), (0, 1), (32, 28)));
        // CashItemUpdate later shows either this badge or the plus mark, or neither on a locked
        // booster.
        badge.Active = false;
        badges.Add(badge);
        List_CashItemPlus.Add(button.Face.Sprite("mark_plus", (34, 34), size: (40, 40)).Node);

        // The cover catches the presses meant for the booster under it.
        var cover = button.Node.Child("Cover");
        cover.Sprite("booster_cover", size: (BoosterSize, BoosterSize));
        cover.Add(new TouchArea { Size = (BoosterSize, BoosterSize) });
        // The cover's Active flag doubles as the lock state: CashItemInit sets it from the saved
        // preferences, and PressBooster and CashItemUpdate read it.
        CashItemCovers.Add(cover);
    }

    // A count's label and its badge show together.
    readonly List<Node> badges = [];

    // The two video offers wait in the gap between the board and the counter, at its right end.
    void BuildOffers(Node screen)
    {
        var coin = screen.Child("FreeCoin", (278, OffersY)).Add<Button>();
        coin.Size = (OfferSize, OfferSize);
        coin.Clicked += freecoinclick;
        freecoineffect = coin.Face.Sprite("glow", size: (104, 104));
        freecoin = coin.Face.Sprite("round_gold", size: (OfferSize, OfferSize));
        freecoin.Node.Sprite("coin", (0, 3), size: (38, 38));
        freecoin.Node.Sprite("mark_video", (20, -18), size: (26, 26));
        // The coin swings 8 degrees each way while ready. The stop animation exists to bring the
        // rotation back to 0, so that the coin doesn't rest tilted.
        freecoin.Node.Add(new Animator()
            .When(IdleAni, new Animation(1.2f) { Loop = true }.Track(angle => freecoin.Node.Rotation = angle, (0, 0), (0.3f, 8), (0.6f, 0), (0.9f, -8), (1.2f, 0)))
            .When(IdleStop, new Animation(0.01f).Track(angle => freecoin.Node.Rotation = angle, (0, 0), (0.01f, 0))));
        // Hung on the button rather than on the swinging coin, so the time stays level.
        freecointime = coin.Node.Label(Ink.Display.Sized(18), (0, -30), (70, 24));
        freecointime.Node.Sprite("pill", (0, -1, 1), size: (78, 26));
        freecointime.Active = false;

        var piece = screen.Child("FreeCashItem", (196, OffersY)).Add<Button>();
        piece.Size = (OfferSize, OfferSize);
        piece.Clicked += OnClickFreeCashItemButton;
        piece.Face.Sprite("round_pink", size: (OfferSize, OfferSize));
        piece.Face.Sprite("item_bomb_01", (0, 3), fit: (40, 40));
        piece.Face.Sprite("mark_video", (20, -18), size: (26, 26));
        piece.Node.Breathe(0.06f);
        FreecoinObj = piece.Node;
    }

    const float OffersY = -400, OfferSize = 66, NoticeY = 200;

    // Two designers' buttons that no player sees.
    Node DebugButton(string name, float x)
    {
        // Declared before it is assigned because the click handler captures it; the handler runs
        // at a press, when the button exists. The name serves as the caption and as the key in
        // ButtonClick.
        CaptionButton? button = null;
        button = ThreeMatch_Obj.Button(ButtonStyle.Grey, (x, -300), () => ButtonClick(button!.Node), size: (160, 70), name: name);
        button.Text = name;
        return button.Node;
    }

    static Node BuildNotice(Node screen, int text)
    {
        // Starts hidden; JellyMon_Select shows and hides it together with the cover.
        var notice = screen.Child("Notice", (0, NoticeY), active: false);
        notice.Sprite("banner_notice", size: (640, 110));
        notice.Label(Ink.Display.Sized(30), box: (580, 80), text: text);
        return notice;
    }
}
