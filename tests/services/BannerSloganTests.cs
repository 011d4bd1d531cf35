/*
 * Lays out the top banner of a running stage with real fonts and checks, for each language and
 * window scale from TextFitTests, that the slogan fits its box and lies between the truck picture
 * and the badge.
 */
using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>The top banner's slogan stands clear of its truck and of its badge, in every shown language.</summary>
public sealed class BannerSloganTests
{
    [Theory]
    [MemberData(nameof(TextFitTests.InEachWindow), MemberType = typeof(TextFitTests))]
    public void TheTopBannersSloganLeavesItsTruckAndBadgeClear(string language, float pixelsPerUnit)
    {
        using var game = new GameDriver { PixelsPerUnit = pixelsPerUnit }.WithRealFonts();
        game.Device.Language = language;
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 });
        Assert.True(game.Banners.IsShowing(BannerSlot.Top));
        var banner = game.Engine.Overlay.Children.Single(node => node.Name == $"Banner {BannerSlot.Top}");

        var slogan = banner.Children.Select(node => node.Get<Label>()).OfType<Label>().Single();
        var pictures = banner.Children.Select(node => node.Get<Sprite>()).OfType<Sprite>().ToList();
        var (truck, badge) = (pictures.Single(picture => picture.Name == "12"), pictures.Single(picture => picture.Name == "badge_wide"));
        // The layout's bounds count from the slogan's own node, so its X is added to compare them
        // with the sibling pictures. Those are placed by their centre: a truck at 100 and 60 wide
        // would end at 130.
        var (left, right) = (slogan.Node.X + slogan.Layout.Bounds.Left, slogan.Node.X + slogan.Layout.Bounds.Right);

        Assert.True(slogan.Layout.Fits, $"\"{slogan.Text}\" does not fit {slogan.Box}");
        Assert.True(left > truck.Node.X + truck.Size.X / 2, $"\"{slogan.Text}\" begins at {left}, over the truck");
        Assert.True(right < badge.Node.X - badge.Size.X / 2, $"\"{slogan.Text}\" ends at {right}, under the badge");
    }
}
