using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>The house banners' slogan, set in each shown language with the real fonts, keeps clear of the ad badge and the truck.</summary>
public sealed class HouseAdLayoutTests
{
    /// <summary>Where a label's ink lies on the screen.</summary>
    static Rect Written(Label label)
    {
        var (bounds, at) = (label.Layout.Bounds, label.Node.ScreenPosition);
        return new Rect(at.X + bounds.Left, at.Y + bounds.Bottom, at.X + bounds.Right, at.Y + bounds.Top);
    }

    static Rect Drawn(Sprite sprite) => Rect.Around(sprite.Node.ScreenPosition, sprite.Size);

    static int Lines(Label label) => label.Layout.Glyphs.Select(glyph => glyph.Anchor.Y).Distinct().Count();

    public static TheoryData<string, BannerSlot> SlotsInEachLanguage()
    {
        var data = new TheoryData<string, BannerSlot>();
        foreach (var language in ShownLanguages.All)
            foreach (var slot in Enum.GetValues<BannerSlot>())
                data.Add(language, slot);
        return data;
    }

    /// <summary>
    /// On the strip across the top a long slogan ran under the badge in the corner; beside the truck on the result's
    /// banner it broke into four short lines. It takes two lines at most, and no part of the badge or the truck.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlotsInEachLanguage))]
    public void ABannersSloganTakesTwoLinesAtMostClearOfTheBadgeAndTheTruck(string language, BannerSlot slot)
    {
        using var game = new GameDriver().WithRealFonts();
        game.Device.Language = language;
        game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
        var network = game.Services.Ads.Network("house");
        network.CreateBanner(slot);
        var banner = game.Engine.Overlay.Children.Last(node => node.Name == $"Banner {slot}");

        var slogan = banner.FindAll<Label>().Single(label => label.Text == Texts.Get(499));
        var badge = banner.FindAll<Sprite>().Single(sprite => sprite.Name == "badge_wide");
        var truck = banner.FindAll<Sprite>().Single(sprite => sprite.Name == "12");
        Assert.InRange(Lines(slogan), 1, 2);
        Assert.False(Written(slogan).Overlaps(Drawn(badge)), $"slogan {Written(slogan)}, badge {Drawn(badge)}");
        Assert.False(Written(slogan).Overlaps(Drawn(truck)), $"slogan {Written(slogan)}, truck {Drawn(truck)}");
        // The badge stood half past the top strip's edge, which is the screen's; on the squarer banners it sits over
        // the corner, still on the screen.
        var face = Rect.Around(banner.ScreenPosition, banner.FindAll<Box>().First().Size);
        var screen = Rect.Around(Vec2.Zero, game.Engine.ScreenSize);
        Assert.True((slot != BannerSlot.Top || Within(Drawn(badge), face)) && Within(Drawn(badge), screen), $"badge {Drawn(badge)}, banner {face}, screen {screen}");
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
