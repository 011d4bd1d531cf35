/*
 * Follows the game from its title to the first stage or the map, and covers the language it speaks
 * there. The consent tests set the device's country before Start, then work the Agreement panel by
 * its click names until the stage begins. The language tests either set the device's language
 * before launching or pick one in the options popup, and then read the labels. NoEnglishLeftOn
 * compares labels with the table of texts, and Texts collects those of one popup.
 */
namespace Marrowdeen.Tests;

public sealed class TitleAndLanguageTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up in the scene at each use, so it also finds the panel after a second launch.
    /// </summary>
    static Agreement Panel => Scene.Get<Agreement>();

    [Theory]
    [InlineData("DEU", true)]
    [InlineData("GBR", true)]
    [InlineData("NOR", true)]
    [InlineData("USA", false)]
    [InlineData("", false)]
    public void The_consent_panel_asks_once_at_the_first_start_where_the_law_wants_it(string country, bool asks)
    {
        game.Device.Country = country;
        game.Start(GameScenes.All, GameScenes.Game);
        game.StepSeconds(1);
        Assert.Equal(asks, Panel.IsRunning);
        if (!asks)
        {
            // Where no consent is asked for, an unknown country included, a newcomer lands
            // straight in the first stage.
            Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
            return;
        }

        Assert.Equal(GAMESTATE.Main, game.Screen);
        game.Click("OnClickAgreePrivacy");
        game.Step();
        // Continue needs both consents. Privacy alone is not enough; then service is ticked and a
        // second press takes privacy back, which is not enough either. The third press on privacy
        // completes the pair.
        Assert.Null(game.FindReachable("OnClickContinue"));
        game.Click("OnClickAgreeService");
        game.Click("OnClickAgreePrivacy");
        game.Step();
        Assert.Null(game.FindReachable("OnClickContinue"));
        game.Click("OnClickAgreePrivacy");
        game.Click("OnClickContinue");
        game.StepUntil(() => game.Screen == GAMESTATE.ThreeMatch);

        game.Launch().AwaitNoPopup();
        // The consent is remembered, so the next launch goes straight to the map.
        Assert.False(Panel.IsRunning);
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
    }

    /// <summary>
    /// A newcomer's first screen is the game: the sign-in sheet waits for the consent where the game asks for one, and
    /// comes with the first stage where it does not.
    /// </summary>
    [Theory]
    [InlineData("DEU")]
    [InlineData("USA")]
    public void The_first_start_asks_to_sign_in_only_once_the_consent_is_given(string country)
    {
        // Uses its own driver because AsksToSignIn is set as the driver is made; the shared one is
        // never started here.
        using var player = new GameDriver { AsksToSignIn = true };
        player.Device.Country = country;
        player.Start(GameScenes.All, GameScenes.Game);
        // Searches the overlay anew at each call, and leaves out a sheet that is destroyed but
        // still listed among the children.
        bool SignInShown() => player.Engine.Overlay.Children.Any(node => node.Name == "SignIn" && !node.IsDestroyed);

        if (country == "DEU")
        {
            player.StepUntil(() => Panel.IsRunning);
            // Two seconds give the sheet time to appear too early, while the consent is still
            // open.
            player.StepSeconds(2);
            Assert.False(SignInShown());
            player.Click("OnClickAgreeService");
            player.Click("OnClickAgreePrivacy");
            player.Click("OnClickContinue");
        }
        player.StepUntil(SignInShown, limitSeconds: 5);
        Assert.Equal(GAMESTATE.ThreeMatch, player.Screen);
        Assert.Empty(player.TextFaults());
        player.Click("SignInCancel");
        player.StepUntil(() => !SignInShown());
    }

    /// <summary>The panel has no way back but agreeing: the back key leaves it be, and opens no quit popup over it.</summary>
    [Fact]
    public void The_back_key_on_the_consent_panel_does_nothing()
    {
        game.Device.Country = "DEU";
        game.Start(GameScenes.All, GameScenes.Game);
        game.StepUntil(() => Panel.IsRunning);
        game.StepSeconds(1);

        game.PressBack();
        game.StepSeconds(1);
        Assert.Null(game.TopPopup);
        Assert.True(Panel.IsRunning);
        Assert.False(game.Banners.IsShowing(BannerSlot.Medium));
        // The ignored key must not have broken the panel, so the consent is carried through to the
        // stage.
        game.Click("OnClickAgreeService");
        game.Click("OnClickAgreePrivacy");
        game.Click("OnClickContinue");
        game.StepUntil(() => game.Screen == GAMESTATE.ThreeMatch);
    }

    [Fact]
    public void The_consent_panel_lets_the_pages_it_names_be_read()
    {
        game.Device.Country = "FRA";
        game.Start(GameScenes.All, GameScenes.Game);
        game.StepUntil(() => Panel.IsRunning);
        game.Click("ReadTerms");
        game.AwaitPopup(Popups.Terms);
        // Back closes only the page being read and leaves the panel waiting beneath it.
        game.PressBack();
        game.AwaitNoPopup();
        Assert.True(Panel.IsRunning);
        Assert.Equal(GAMESTATE.Main, game.Screen);
    }

    [Fact]
    public void The_loading_bar_fills_a_tenth_at_each_step()
    {
        game.Start(GameScenes.All, GameScenes.Game);
        var title = UI_Main.Instance;
        title.ProgressLoading();
        var process = title.m_Process;
        // Step 5 fills the bar to 0.6, since the step under way counts as well: (5 + 1) / 10.
        title.m_Process = 5;
        title.ProgressState();
        Assert.Equal(0.6f, title.Node.FindAll<Sprite>().First(sprite => sprite.Name == "gauge_fill_gold").Fill.X, 3);
        title.m_Process = process;
    }

    /// <summary>
    /// The gold counter groups its digits as the language's own texts do where they name an amount: the share offer's
    /// "1,000 gold" is "1.000 Gold" in German and "1 000" with a space that never breaks in French.
    /// </summary>
    [Theory]
    [InlineData("en", ",")]
    [InlineData("ko", ",")]
    [InlineData("de", ".")]
    [InlineData("fr", "\u00A0")]
    public void Gold_is_grouped_as_the_language_writes_amounts_in_its_texts(string language, string separator)
    {
        game.Device.Language = language;
        game.Launch(new Progress { StagesCleared = 10, Gold = 12345 }).AwaitNoPopup();

        Assert.Equal($"12{separator}345", WorldMapUI.instance.MyGold.Text);
        // The full name is needed because this class has a Texts method of its own, which hides
        // the other.
        Assert.Contains($"1{separator}000", Marrowdeen.Texts.Get(223));
    }

    [Fact]
    public void Choosing_a_language_changes_the_open_popup_the_map_and_the_next_start()
    {
        game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
        game.OpenOptions();
        game.Click("LanguageClick");
        game.AwaitPopup(Popups.Language);

        game.Click("de");
        game.Step();
        // The popup is relabelled while it is open; the options popup beneath it and the map have
        // to follow.
        Assert.Contains("Sprache", Texts(Popups.Language));
        game.PressBack();
        game.AwaitPopup(Popups.Option);
        Assert.Contains("Optionen", Texts(Popups.Option));
        game.PressBack();
        game.AwaitNoPopup();
        Assert.Contains("Teilen", WorldMapUI.instance.Node.FindAll<Label>().Select(label => label.Text));

        game.Launch().AwaitNoPopup();
        Assert.Contains("Teilen", WorldMapUI.instance.Node.FindAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void After_a_language_change_no_screen_shows_a_text_of_the_language_before()
    {
        TruckSights.Map(game, TruckSights.Collector with { TruckTutorialDone = true });
        game.OpenOptions();
        game.Click("LanguageClick");
        game.AwaitPopup(Popups.Language);
        game.Click("ko");
        game.Step();
        NoEnglishLeftOn("the language popup");
        game.PressBack();
        game.AwaitPopup(Popups.Option);
        game.PressBack();
        game.AwaitNoPopup();
        NoEnglishLeftOn("the map");

        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        game.StepSeconds(0.5f);
        NoEnglishLeftOn("the garage");

        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        game.StepSeconds(0.5f);
        game.EnterStage(121);
        NoEnglishLeftOn("the goals popup");
        game.StartPlay();
        NoEnglishLeftOn("the stage screen");
    }

    /// <summary>No label on show has a row's English for its text, or begins with it, where the Korean differs.</summary>
    void NoEnglishLeftOn(string where)
    {
        // Rows that read the same in both languages are left out, as they would be reported
        // wrongly. The table writes line breaks as a backslash and an n, which become real breaks
        // to match the labels.
        var english = TableDataManager.Instance.m_LocalizingData
            .Where(row => row.eng != row.kor)
            .Select(row => row.eng.Replace(@"\n", "\n"))
            .ToHashSet();
        // Looks through scene and overlay at visible labels with text. One counts as English if it
        // equals a row or begins with it and a space: "Stage" would catch "Stage 12", but "Go" not
        // "Gold".
        var left = new[] { game.Engine.Scene.Root, game.Engine.Overlay }
            .SelectMany(root => root.FindAll<Label>())
            .Where(label => label.IsRunning && label.Node.ActiveInHierarchy && label.Text.Length > 0)
            .Where(label => english.Contains(label.Text) || english.Any(text => label.Text.StartsWith(text + " ", StringComparison.Ordinal)))
            .Select(label => $"{label.Node.Path} \"{label.Text}\"")
            .ToList();
        Assert.True(left.Count == 0, $"English left on {where}:\n{string.Join("\n", left)}");
    }

    /// <summary>
    /// Takes in hidden labels too, so a match doesn't prove that the text is on show.
    /// </summary>
    static IEnumerable<string> Texts(int popup) => Popup_Manager.INSTANCE.popup_list[popup].FindAll<Label>().Select(label => label.Text);
}
