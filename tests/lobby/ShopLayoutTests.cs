/*
 * Opens the shop and measures the gap between the bottom of the gold counter and the top of the
 * list's well, found by their sprite names.
 */
namespace Marrowdeen.Tests;

public sealed class ShopLayoutTests
{
    /// <summary>More than this between the gold counter and the list reads as a band left empty.</summary>
    const float MostGap = 30;

    [Fact]
    public void The_shops_list_starts_right_under_the_gold_counter()
    {
        using var game = new GameDriver().Launch(new Progress { StagesCleared = 20 });
        game.AwaitNoPopup();
        game.Click("ShopClick");
        game.AwaitPopup(Popups.Shop);

        var card = Popup_Manager.Logic<ShopPop>().Node.Find<Card>()!.Node;
        var counter = card.Children.Single(node => node.Get<Sprite>()?.Name == "pill");
        var well = card.Children.Single(node => node.Get<Sprite>()?.Name == "well");
        // Positions are sprite centres with Y growing upwards, so half the height leads to an
        // edge. A negative gap would mean an overlap, which fails too.
        var counterBottom = counter.ScreenPosition.Y - counter.Get<Sprite>()!.Size.Y / 2;
        var wellTop = well.ScreenPosition.Y + well.Get<Sprite>()!.Size.Y / 2;

        Assert.InRange(counterBottom - wellTop, 0, MostGap);
    }
}
