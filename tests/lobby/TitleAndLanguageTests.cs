namespace Marrowdeen.Tests;

public sealed class TitleAndLanguageTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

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
            Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
            return;
        }

        Assert.Equal(GAMESTATE.Main, game.Screen);
        game.Click("OnClickAgreePrivacy");
        game.Step();
        Assert.Null(game.FindReachable("OnClickContinue"));
        game.Click("OnClickAgreeService");
        game.Click("OnClickAgreePrivacy");
        game.Step();
        Assert.Null(game.FindReachable("OnClickContinue"));
        game.Click("OnClickAgreePrivacy");
        game.Click("OnClickContinue");
        game.StepUntil(() => game.Screen == GAMESTATE.ThreeMatch);

        game.Launch().AwaitNoPopup();
        Assert.False(Panel.IsRunning);
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
    }

    [Fact]
    public void The_consent_panel_lets_the_pages_it_names_be_read()
    {
        game.Device.Country = "FRA";
        game.Start(GameScenes.All, GameScenes.Game);
        game.StepUntil(() => Panel.IsRunning);
        game.Click("ReadTerms");
        game.AwaitPopup(Popups.Terms);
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
        title.m_Process = 5;
        title.ProgressState();
        Assert.Equal(0.6f, title.Node.FindAll<Sprite>().First(sprite => sprite.Name == "gauge_fill_gold").Fill.X, 3);
        title.m_Process = process;
    }

    [Fact]
    public void Choosing_a_language_changes_the_open_popup_the_map_and_the_next_start()
    {
        game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
        game.Click("moveToOption");
        game.StepSeconds(0.6f);
        game.Click("OpenOptionPopup");
        game.AwaitPopup(Popups.Option);
        game.Click("LanguageClick");
        game.AwaitPopup(Popups.Language);

        game.Click("de");
        game.Step();
        Assert.Contains("Sprache", Texts(Popups.Language));
        game.PressBack();
        game.AwaitPopup(Popups.Option);
        Assert.Contains("Optionen", Texts(Popups.Option));
        game.PressBack();
        game.AwaitNoPopup();
        Assert.Contains("Teilen", WorldMapUI.instance.Node.FindAll<Label>().Select(label => label.Text));

        game.Launch().AwaitNoPopup();
        Assert.Contains("Laden", WorldMapUI.instance.Node.FindAll<Label>().Select(label => label.Text));
    }

    static IEnumerable<string> Texts(int popup) => Popup_Manager.INSTANCE.popup_list[popup].FindAll<Label>().Select(label => label.Text);
}
