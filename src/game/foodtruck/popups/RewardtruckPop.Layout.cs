namespace Marrowdeen;

public sealed partial class RewardtruckPop
{
    /// <summary>Where the garage icon stands; the tutorial's finger points at it.</summary>
    public static readonly Vec2 GarageIconAt = (-150, -290);

    Label titletxt = null!, oktxt = null!, warnninglabel = null!;
    CarPortTruck MyTruck = null!;
    truckinfotxt info = null!;
    Node gotocarport = null!, fadeinbg = null!, okbtn = null!;
    Animator carporticon = null!;

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (560, 800), y: 20);
        titletxt = card.Ribbon();
        card.Node.PictureButton("icon_share", (210, 300), buttonclick, fit: (56, 56), name: "Share");
        MyTruck = card.Node.Showcase((0, 180), 300);
        info = card.StatBoard(y: -50);
        warnninglabel = card.Node.Label(Ink.Body with { Color = Ink.Raspberry }, (0, -175), (card.InnerWidth, 70));

        var icon = card.Node.PictureButton("garage_icon", GarageIconAt, carportmoveclick, fit: (118, 118), name: "Garage");
        carporticon = icon.Face.Add(new Animator());
        carporticon.When(IdleAnimation, new Animation(1) { Loop = true }.Track(zoom => icon.Face.Zoom = zoom, (0, 1), (0.5f, 1.08f), (1, 1)))
            .When(PressAnimation, new Animation(0.2f).Track(zoom => icon.Face.Zoom = zoom, (0, 1), (0.1f, 0.9f), (0.2f, 1)));
        gotocarport = card.Node.Child("GoToGarage", GarageIconAt + new Vec2(0, 78));
        gotocarport.Sprite("mark_arrow", fit: (44, 44)).Node.Rotation = -90;
        gotocarport.Breathe(0.15f, 0.6f);

        var ok = card.Button(ButtonStyle.Green, at: (90, -290), BackButtonClick, name: "OK");
        (okbtn, oktxt) = (ok.Node, ok.Caption);
        fadeinbg = root.Box(Color.Hex(0xFFFFFF, 0.6f), Kit.ScreenSize);
    }
}
