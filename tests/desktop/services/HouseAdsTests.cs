using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>The house ads' banners, as the player sees them.</summary>
public sealed class HouseAdsTests : IDisposable
{
    readonly GameDriver game = new GameDriver().WithRealFonts().Launch(new Progress { StagesCleared = 40 });

    public void Dispose() => game.Dispose();

    static Rect OnScreen(Node node, Rect local)
    {
        var corners = new Vec2[] { (local.Left, local.Bottom), (local.Right, local.Bottom), (local.Left, local.Top), (local.Right, local.Top) }
            .Select(corner => node.ToWorld(new Vec3(corner.X, corner.Y, 0)).XY).ToList();
        return new Rect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    /// <summary>
    /// The top banner spans the window from edge to edge, so its ad badge must stand inside it, pill and word, clear of
    /// the slogan: a badge hung over the corner, as on the framed banners, is cut off by the window's edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void TheTopBannersBadgeStandsWhollyInsideTheStrip(string language)
    {
        TableDataManager.Instance.LocalTextSetting(language);
        game.Banners.CreateBanner(BannerSlot.Top);
        game.Banners.ShowBanner(BannerSlot.Top, true);
        game.Step();

        var banner = Engine.Current.Overlay.Children.Single(child => child.Name == "Banner Top");
        var strip = OnScreen(banner, Rect.Around(Vec2.Zero, (Kit.ScreenSize.X, game.Banners.BannerHeight)));
        var pill = banner.FindAll<Sprite>().Single(sprite => sprite.Name == "badge_wide");
        var badge = OnScreen(pill.Node, Rect.Around(Vec2.Zero, pill.Size));
        var word = pill.Node.FindAll<Label>().Single();
        var slogan = banner.FindAll<Label>().Single(label => label != word);

        Assert.True(strip.Left <= badge.Left && badge.Right <= strip.Right && strip.Bottom <= badge.Bottom && badge.Top <= strip.Top,
            $"the badge {badge} stands out of the strip {strip}");
        var sloganInk = OnScreen(slogan.Node, slogan.Layout.Bounds);
        Assert.False(sloganInk.Overlaps(badge), $"\"{slogan.Text}\" {sloganInk} runs under the badge {badge}");
    }
}
