/*
 * Builds the truck shop's node tree and keeps the nodes that the popup's logic writes to later.
 * ItemRoot holds the picture, lock, name and stats of the truck on show, so moving that one node
 * slides them together behind the stage's mask. The arrows and the buy button go into HideButtons,
 * to be hidden as a group during a slide, and the three boxes wait in a list until Init gives them
 * their index.
 */
namespace Marrowdeen;

public sealed partial class TruckShopPop
{
    Label titletxt = null!, TruckName = null!, TruckPrice = null!;
    truckinfotxt TruckStatus = null!;
    Sprite TruckSprite = null!;
    Node TruckCover = null!, BuyCover = null!, ItemRoot = null!;
    readonly List<Node> HideButtons = [];
    readonly List<RandomTruckBox> boxes = [];

    protected override void Build(Node root)
    {
        root.Add<Parent_Pop>();
        var card = Kit.Card(root, size: (600, 1000), onClose: ExitClick, y: -20);
        titletxt = card.Ribbon();

        var stage = card.Node.Child("Carousel", (0, 120));
        // At the slide's end, 450 to the side, the near edge of the 290-wide picture is at 305,
        // past the card's half width of 300.
        stage.Add(new Mask { Area = Rect.Around((0, 100), (card.InnerWidth, 440)) });
        ItemRoot = stage.Child("Item");
        ItemRoot.Shine((0, 190), 330);
        TruckSprite = ItemRoot.Sprite("9", (0, 190), fit: (290, 240));
        TruckCover = ItemRoot.Sprite("icon_lock", (0, 190, -1), fit: (90, 90)).Node;
        TruckName = ItemRoot.Label(Ink.Title with { Size = 34 }, (0, 40), (card.InnerWidth - 40, 50));
        TruckStatus = ItemRoot.Sprite("well", (0, -50), size: (card.InnerWidth - 20, 120)).Node.StatLines(card.InnerWidth - 20, 4);

        HideButtons.Add(card.Node.RoundButton(ButtonStyle.Blue, "icon_left", (-222, 310), OnClickLeftItem, 76, "Left").Node);
        HideButtons.Add(card.Node.RoundButton(ButtonStyle.Blue, "icon_right", (222, 310), OnClickRightItem, 76, "Right").Node);
        var buy = card.Button(ButtonStyle.Green, at: (0, -50), OnClickBuyItem, size: (280, 92), icon: "coin", name: "BuyTruck");
        TruckPrice = buy.Caption;
        HideButtons.Add(buy.Node);
        BuyCover = buy.Node.Child("Cover", (0, 0, -2));
        // While the cover is active, its touch area lies over the whole button and takes the press
        // meant for it.
        BuyCover.Add(new TouchArea { Size = buy.Size });
        BuyCover.Sprite("button_grey", size: buy.Size).Alpha = 0.9f;
        BuyCover.Sprite("icon_lock", (-95, 6), fit: (44, 44));

        card.Node.Sprite("well", (0, -290), size: (card.InnerWidth, RandomTruckBox.Height + 40));
        // The centres fall at -172, 0 and 172, which leaves 2 units between boxes 170 wide.
        for (var box = 0; box < 3; box++)
            boxes.Add(card.Node.Child($"Box {box}", ((box - 1) * 172, -290, -1)).Add(new RandomTruckBox()));
    }
}
