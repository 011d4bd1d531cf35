/*
 * Lays out the super sale card in Build and fills its labels from the text table in Init, which
 * relies on the references Build has stored. The close cross, the back action and the green button
 * all end in ChildPop.MoveToTop. PopupList registers the notice as a child popup with the "reward"
 * sound.
 */
namespace Marrowdeen;

/// <summary>The notice of the super sale: more gold in every pack for a short time.</summary>
public sealed class SuperSale : BackClickPop
{
    Label title = null!, beforeprice = null!, saleprice = null!, goldlabel = null!, info = null!;
    CaptionButton Button = null!;

    public override void Init()
    {
        title.Text = Texts.Get(15);
        saleprice.Text = Texts.Get(133);
        beforeprice.Text = Texts.Get(134);
        info.Text = Texts.Get(17);
        Button.Text = Texts.Get(146);
    }

    public void buybuttonclick() => ChildPop.MoveToTop();

    public override void BackButtonClick() => ChildPop.MoveToTop();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (560, 660), onClose: BackButtonClick, y: 20);
        title = card.Ribbon();
        var prize = card.Node.Child("Prize", (0, 120));
        prize.Shine(at: (0, 0), diameter: 320);
        prize.Sprite("super_sale", fit: (230, 200));
        var burst = prize.Sprite("sale_burst", (150, 60), fit: (120, 120)).Node;
        // Hung on the burst's own node, so it follows the burst if that moves. Its text is given
        // here once; Init leaves it alone.
        goldlabel = burst.Label(Ink.Display.Sized(32), box: (90, 50), text: 16);
        // The price stays as it was and the gold grows: nothing is struck out.
        var prices = card.Node.Child("Prices", (0, -40));
        // With boxes centred on their positions, this one spans -225 to -25, the plus -17 to 17
        // and saleprice 23 to 233, so widening one means shifting its neighbour.
        beforeprice = prices.Label(Ink.Heading with { Color = Ink.Caramel }, (-125, 0), (200, 40));
        prices.Sprite("icon_plus", (0, 0), fit: (34, 34)).Tint = Ink.Raspberry;
        saleprice = prices.Label(Ink.Heading.Sized(32) with { Color = Ink.Raspberry }, (128, 0), (210, 44));
        info = card.Paragraph(y: -120, height: 80);
        Button = card.Button(ButtonStyle.Green, at: (0, -235), buybuttonclick);
    }
}
