/*
 * Offers the free_ads product at its store price and starts the purchase. Build creates the labels
 * and Init fills them; the close button and the back button both leave through EXitClick.
 */
namespace Marrowdeen;

/// <summary>Offers to remove the ads for good.</summary>
public sealed class AD_Free : BackClickPop
{
    Label title = null!, Ad_Free_info = null!, btn_label = null!;

    public override void Init()
    {
        title.Text = Texts.Get(2);
        Ad_Free_info.Text = Texts.Get(3);
        btn_label.Text = Texts.Get(4);
        // Text 4 stays on the button while the store has no price to give.
        if (InAppPurchaser.Instance.LocalePrice(ProductKind.free_ads) is not InAppPurchaser.NotReady and var price)
            btn_label.Text = price;
    }

    public void okbtnclick() => InAppPurchaser.Instance.BuyProduct(ProductKind.free_ads);

    public void EXitClick()
    {
        ChildPop.MoveToTop();
        // With playquitchk set during a stage, closing the offer also ends the stage; otherwise
        // only the popup is dealt with.
        if (GameManager.Instance.playquitchk && GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
            MatchManager.Instance.EndGame();
    }

    public override void BackButtonClick() => EXitClick();

    protected override void Build(Node root)
    {
        root.Add<Child_Pop>();
        var card = Kit.Card(root, size: (540, 620), onClose: EXitClick);
        title = card.Ribbon();
        card.Node.Shine((0, 120), 220);
        card.Node.Sprite("no_ads", (0, 120), fit: (190, 190));
        Ad_Free_info = card.Paragraph(y: -70, height: 110);
        btn_label = card.Button(ButtonStyle.Green, at: (0, -205), okbtnclick, size: (280, 92), name: "BuyNoAds").Caption;
    }
}
