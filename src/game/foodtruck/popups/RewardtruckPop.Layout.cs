/*
 * Builds the card of the reward popup and keeps the parts that the rest of the class works on.
 * Init fills the labels, the truck and the stat board, and hides the OK button and the arrow;
 * Co_Reveal brings those back in steps. Build must therefore have run before Init, which uses
 * these fields unchecked.
 */
namespace Marrowdeen;

public sealed partial class RewardtruckPop
{
    /// <summary>Where the garage icon stands; the tutorial's finger points at it.</summary>
    public static readonly Vec2 GarageIconAt = (-150, -290);

    Label titletxt = null!, oktxt = null!, warnninglabel = null!;
    CarPortTruck MyTruck = null!;
    truckinfotxt info = null!;
    Node gotocarport = null!, okbtn = null!;
    Animator carporticon = null!;

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (TruckKit.CardWidth, 800), y: 20);
        titletxt = card.Ribbon();
        card.Node.RoundButton(ButtonStyle.Blue, "icon_share", (196, 290), OnShareButton, 72, name: "Share");
        MyTruck = card.Node.Showcase((0, 175), 300);
        card.Node.Particles(TruckRevealPop.Confetti, (0, 175), autoPlay: true);
        info = card.StatBoard(y: -40);
        warnninglabel = card.Node.Label(Ink.Body with { Color = Ink.Raspberry, Size = 26 }, (0, -140), (card.InnerWidth, 60));

        var icon = card.Node.PictureButton("garage_icon", GarageIconAt, carportmoveclick, fit: (118, 118), name: "Garage");
        carporticon = icon.Face.Add(new Animator());
        // Both tracks drive the same zoom and start and end at 1, so the idle loop repeats without
        // a jump.
        carporticon.When(IdleAnimation, new Animation(1) { Loop = true }.Track(zoom => icon.Face.Zoom = zoom, (0, 1), (0.5f, 1.08f), (1, 1)))
            .When(PressAnimation, new Animation(0.2f).Track(zoom => icon.Face.Zoom = zoom, (0, 1), (0.1f, 0.9f), (0.2f, 1)));
        // Stands 86 above the icon's centre, at y -204, and shows only when gradecnt is above 0.
        gotocarport = card.Node.Child("GoToGarage", GarageIconAt + new Vec2(0, 86));
        gotocarport.Sprite("mark_arrow", fit: (44, 44)).Node.Rotation = -90;
        gotocarport.Breathe(0.15f, 0.6f);

        var ok = card.Button(ButtonStyle.Green, at: (90, -290), BackButtonClick, name: "OK");
        (okbtn, oktxt) = (ok.Node, ok.Caption);
    }
}
