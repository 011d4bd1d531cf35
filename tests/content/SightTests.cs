namespace Marrowdeen.Tests;

/// <summary>Reaches every screen and popup as a player does, in each shown language with the real fonts, and reads
/// the log and the labels: a missing sprite, sound or text row is logged, and a label may neither leave its box nor
/// show a character its font lacks; and nothing of another screen or popup may show over it.</summary>
public class SightTests
{
    /// <summary>
    /// Pixels per unit in the smallest window the game meets: a 1024 × 600 screen holds one 552 pixels high. The
    /// editor's wide screen takes a larger scale in that window, where the floor in units is already the larger.
    /// </summary>
    internal const float SmallestWindow = 552f / 1136;

    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void EverySightHasItsContentAndItsTextsFit(string language)
    {
        var faults = Sights.All.AsParallel().SelectMany(sight => Faults(sight, language)).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>In the smallest window a label may not shrink below the pixel floor, so a long word that fitted by
    /// shrinking far in the game's units must fit by wrapping, a wider box or a shorter word.</summary>
    [Theory]
    [MemberData(nameof(ShownLanguages.Codes), MemberType = typeof(ShownLanguages))]
    public void EverySightsTextsFitTheSmallestWindow(string language)
    {
        var faults = Sights.All.Where(sight => sight.Name != "editor").AsParallel()
            .SelectMany(sight => Faults(sight, language, SmallestWindow)).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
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

    static List<string> Faults(Sight sight, string language, float pixelsPerUnit = 1)
    {
        using var game = new GameDriver { PixelsPerUnit = pixelsPerUnit }.WithRealFonts();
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
