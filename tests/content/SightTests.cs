using Marrowdeen.Desktop;

namespace Marrowdeen.Tests;

/// <summary>Reaches every screen and popup as a player does, in each shown language with the real fonts, and reads
/// the log and the labels: a missing sprite, sound or text row is logged, and a label may neither leave its box nor
/// show a character its font lacks; and nothing of another screen or popup may show over it.</summary>
public class SightTests
{
    /// <summary>The room of the smallest desktop the game meets, a 1024 × 600 screen's.</summary>
    internal static readonly (int Width, int Height) SmallestDesktop = (1024, 600);

    /// <summary>Pixels per unit in the game's window there, 311 × 552; the editor's wide window is 942 × 530.</summary>
    internal static float SmallestWindow => GameWindow.ScaleOn(Kit.ScreenSize, SmallestDesktop.Width, SmallestDesktop.Height);

    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void EverySightHasItsContentAndItsTextsFit(string language)
    {
        var faults = Sights.All.AsParallel().SelectMany(sight => Faults(sight, language)).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>In the smallest windows a label may not shrink below the pixel floor, so a long word that fitted by
    /// shrinking far in the game's units must fit by wrapping, a wider box or a shorter word. Each screen is seen in
    /// the window the game opens for it on the smallest desktop, the editor in its own wide one.</summary>
    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void EverySightsTextsFitTheSmallestWindow(string language)
    {
        var faults = Sights.All.AsParallel().SelectMany(sight => Faults(sight, language, SmallestDesktop)).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// On a small desktop each screen is seen in the window the game opens for it there: the wide editor in a wider
    /// window than the portrait game's and at a larger scale, not squeezed to the game's.
    /// </summary>
    [Theory]
    [InlineData("map", 311, 552)]
    [InlineData("editor", 942, 530)]
    public void EachScreenIsSeenInTheWindowItOpensInOnTheSmallestDesktop(string name, int width, int height)
    {
        using var game = new GameDriver { Desktop = SmallestDesktop };
        Sights.All.Single(sight => sight.Name == name).Reach(game);
        var screen = game.Engine.ScreenSize;

        Assert.Equal((width, height), GameWindow.ShapeOn(screen, SmallestDesktop.Width, SmallestDesktop.Height));
        Assert.Equal(Math.Min(width / screen.X, height / screen.Y), game.Engine.PixelsPerUnit, 0.001f);
    }

    /// <summary>The truck a stage wins is shown over that stage's result, never over a stage still in play with its banner.</summary>
    [Theory]
    [InlineData("popup-24")]
    [InlineData("popup-28")]
    public void TheTruckWonIsPicturedOverTheResultThatBroughtIt(string name)
    {
        using var game = new GameDriver();
        Sights.All.Single(sight => sight.Name == name).Reach(game);

        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        Assert.Equal(Popups.Result, Popup_Manager.INSTANCE.popup_stack.First());
        Assert.Contains(Popups.RewardTruck, Popup_Manager.INSTANCE.popup_stack);
        Assert.DoesNotContain(game.Services.Ads.All, network => network.IsShowing(BannerSlot.Top));
    }

    static List<string> Faults(Sight sight, string language, (int, int)? desktop = null)
    {
        using var game = new GameDriver { Desktop = desktop }.WithRealFonts();
        game.Device.Language = language;
        try
        {
            sight.Reach(game);
        }
        catch (TimeoutException notReached)
        {
            return [$"{sight.Name}: {notReached.Message}"];
        }
        return [.. game.Errors.Concat(game.TextFaults()).Concat(game.SharedCaptions()).Concat(sight.Overlays(game)).Distinct().Select(fault => $"{sight.Name}: {fault}")];
    }
}
