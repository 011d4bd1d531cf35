/*
 * Builds the continue offer's controls and keeps them in fields that Init, ShowWayToPay and
 * nowGoldSetting fill or switch later, so Build has to run before any of them. Nothing here
 * decides what is shown: the pictures and both ways to pay are created together, and the state of
 * the play picks among them.
 */
namespace Marrowdeen;

public sealed partial class GameContinuePop
{
    /// <summary>What went wrong, by continue type; the types with no picture of their own show none.</summary>
    static readonly string?[] Pictures = ["continue_0", "continue_1", "continue_2", null, null, "continue_5", null];

    /// <summary>
    /// Indexed by continue type, like Pictures: entries 3, 4 and 6 stay null, so code that walks
    /// the list must skip nulls, as Init does.
    /// </summary>
    readonly Node?[] continuelist = new Node?[Pictures.Length];
    Label titleLavellabel = null!, nowgold = null!, infotxt = null!, continuegoldlabel = null!;
    CaptionButton endgame = null!, keepplay = null!;
    Node continugold = null!, priceCoin = null!, freecontinue = null!, Specialicon = null!;
    Banner_Pop BannerPop = null!;

    protected override void Build(Node root)
    {
        BannerPop = root.Add(new Banner_Pop());
        var card = Kit.Card(root, size: (560, 700), y: 20);
        titleLavellabel = card.Ribbon();
        nowgold = card.Node.Counter("coin", at: (0, 262), width: 210);

        var picture = card.Node.Child("Picture", (0, 105));
        picture.Shine(at: (0, 0), diameter: 300);
        for (var type = 0; type < Pictures.Length; type++)
            continuelist[type] = Pictures[type] is { } name ? picture.Sprite(name, fit: (250, 200)).Node : null;

        infotxt = card.Paragraph(y: -62, height: 96);
        endgame = card.Button(ButtonStyle.Red, at: (-128, -228), Click_EndGame, size: (220, 112));
        keepplay = card.Button(ButtonStyle.Green, at: (128, -228), Click_Continue, size: (236, 112));
        BuildPrice(keepplay);

        Specialicon = card.Node.RoundButton(ButtonStyle.Pink, "menu_package", at: (-236, 296), SpecialiconClick, diameter: 92).Node;
    }

    /// <summary>The caption goes up to make room under it for the price, or for the mark of a video.</summary>
    void BuildPrice(CaptionButton button)
    {
        button.Caption.Node.Y += 18;
        button.Caption.Box = button.Caption.Box with { Y = 42 };

        // Price and video mark share the spot at (0, -22), so they would overlap if both were
        // active; ShowWayToPay switches them as opposites.
        continugold = button.Face.Child("Price", (0, -22));
        // Kept apart from the label because a free continue hides the coin and moves its word from
        // x 14 to 0.
        priceCoin = continugold.Sprite("coin", at: (-46, 0), fit: (38, 38)).Node;
        continuegoldlabel = continugold.Label(Ink.Display.Sized(28), at: (14, 0), box: (100, 34));

        freecontinue = button.Face.Child("Video", (0, -22));
        freecontinue.Sprite("icon_video", fit: (48, 40));
    }
}
