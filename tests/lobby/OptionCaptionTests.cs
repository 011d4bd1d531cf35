namespace Marrowdeen.Tests;

/// <summary>The options' buttons that stand in pairs, with the real fonts: a pair's captions at one size.</summary>
public sealed class OptionCaptionTests
{
    static IEnumerable<string> UnevenPairs(GameDriver game)
    {
        var options = Popup_Manager.INSTANCE.popup_list[Popups.Option];
        foreach (var pair in new[] { "Cloud", "Pages" })
        {
            var captions = options.SelfAndDescendants().Single(node => node.Name == pair).FindAll<CaptionButton>()
                .Select(button => button.Caption).ToList();
            Assert.Equal(2, captions.Count);
            if (captions.Select(caption => MathF.Round(caption.Layout.FontSize, 2)).Distinct().Count() > 1)
                yield return $"{pair}: {string.Join(", ", captions.Select(caption => $"\"{caption.Text}\" at {caption.Layout.FontSize:0.##}"))}";
        }
    }

    /// <summary>French "Enregistrer" stood smaller than "Charger", "Conditions d'utilisation" than "Confidentialité".</summary>
    [Fact]
    public void EachPairsCaptionsShareOneSizeInEveryLanguageAndWindow()
    {
        var faults = ShownLanguages.All.SelectMany(language => new (int, int)?[] { null, SightTests.SmallestDesktop }.Select(desktop => (language, desktop)))
            .AsParallel().SelectMany(seen =>
            {
                using var game = new GameDriver { Desktop = seen.desktop }.WithRealFonts();
                game.Device.Language = seen.language;
                Sights.OpenOptions(game);
                game.StepSeconds(0.5f);
                return UnevenPairs(game).Select(fault => $"{seen.language} {seen.desktop}: {fault}").ToList();
            }).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A language chosen while the options show gives the pairs new words, which are set alike again.</summary>
    [Fact]
    public void PairsStayAlikeWhenTheLanguageChangesUnderThem()
    {
        using var game = new GameDriver { Desktop = SightTests.SmallestDesktop }.WithRealFonts();
        game.Device.Language = "en";
        Sights.OpenOptions(game);
        game.Click("LanguageClick");
        game.AwaitPopup(Popups.Language);
        game.Click("fr");
        game.PressBack();
        game.StepSeconds(0.5f);

        Assert.Empty(UnevenPairs(game));
    }
}
