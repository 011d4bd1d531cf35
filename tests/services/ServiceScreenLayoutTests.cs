/*
 * Measures and reads the achievements sheet of a player with 120 stages cleared. SignedIn launches
 * the game in a given language, signs in automatically and opens the sheet, and both tests start
 * from it. One then compares the edges of the list, the well and the button on the screen; the
 * other picks the digit separators out of the sheet's labels.
 */
using System.Text.RegularExpressions;

namespace Marrowdeen.Tests;

/// <summary>The games service's own sheets as a signed-in player sees them.</summary>
public sealed partial class ServiceScreenLayoutTests
{
    /// <summary>
    /// The caller owns the returned driver and has to dispose it. The language is set before the
    /// launch, so that the game starts in it.
    /// </summary>
    static GameDriver SignedIn(string language = "en")
    {
        var game = new GameDriver();
        game.Device.Language = language;
        game.Launch(new Progress { StagesCleared = 120 }).AwaitNoPopup();
        game.Services.Games.AutomaticSignIn = true;
        GPGS_Manager.Instance.LoginGPGS();
        game.StepSeconds(2);
        GPGS_Manager.Instance.ShowAchievementsUI();
        game.StepSeconds(1);
        return game;
    }

    static Node Sheet(GameDriver game) => game.Engine.Overlay.Children.Single(node => node.Name == "Achievements" && !node.IsDestroyed);

    /// <summary>The Close button sat over the list's last visible row and the well's lower rim.</summary>
    [Fact]
    public void TheAchievementsListEndsAboveItsCloseButton()
    {
        using var game = SignedIn();
        var sheet = Sheet(game);
        var list = sheet.FindAll<ScrollView>().Single();
        var well = sheet.FindAll<Sprite>().Single(sprite => sprite.Name == "well");
        var close = sheet.FindAll<Button>().Single(button => button.Node.Name == "AchievementsClose");
        // Positions are centres and y grows upwards, so a button at -500 that is 100 high has its
        // top at -450; the feet of the list and the well must lie above that.
        var closeTop = close.Node.ScreenPosition.Y + close.Size.Y / 2;

        Assert.True(list.Node.ScreenPosition.Y - list.Size.Y / 2 > closeTop, $"the list's foot {list.Node.ScreenPosition.Y - list.Size.Y / 2} lies under the button's top {closeTop}");
        Assert.True(well.Node.ScreenPosition.Y - well.Size.Y / 2 > closeTop, $"the well's foot {well.Node.ScreenPosition.Y - well.Size.Y / 2} lies under the button's top {closeTop}");
    }

    /// <summary>Titles and counts grouped their digits the English way in every language.</summary>
    [Theory]
    [InlineData("en", ",")]
    [InlineData("de", ".")]
    [InlineData("fr", "\u00A0")]
    public void AchievementNumbersAreGroupedAsTheLanguageWritesThem(string language, string separator)
    {
        using var game = SignedIn(language);
        var texts = Sheet(game).FindAll<Label>().Select(label => label.Text).ToList();
        var grouped = texts.SelectMany(text => Group().Matches(text)).Select(match => match.Groups[1].Value).ToList();

        // Assert.All passes on an empty list, so without this line a sheet with no grouped numbers
        // would pass.
        Assert.NotEmpty(grouped);
        Assert.All(grouped, found => Assert.Equal(separator, found));
        var largest = TableDataManager.Instance.m_achivement.Max(row => row.value);
        Assert.Contains(texts, text => text.EndsWith($"/ {largest.Grouped()}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Captures the one character between a digit and exactly three more digits. "1,234" gives the
    /// comma, and the second branch lets a no-break space through. In "12 / 100" nothing matches,
    /// since the slash is not accepted and the space is not followed by three digits.
    /// </summary>
    [GeneratedRegex(@"\d([^\d\s/]|\s)\d{3}(?!\d)")]
    private static partial Regex Group();
}
