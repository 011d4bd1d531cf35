/*
 * Checks each outside page's button in two runs, with its address set and without. Doors supplies
 * the cases: a door knows which setting holds its page and how to bring its button within reach
 * from the map. The test launches with those settings, follows the door's way, looks for the
 * button and, if it is there, taps it.
 */
namespace Marrowdeen.Tests;

/// <summary>Buttons that open one of the maker's pages outside the game: shown only when the page has an address.</summary>
public sealed class OutsidePageTests
{
    const string Page = "https://pages.test/marrowdeen";

    /// <summary>
    /// WithPage returns a changed copy of the settings, so doors can't affect one another. A new
    /// page needs just another entry in Doors.
    /// </summary>
    public sealed record Door(string Name, string Button, Func<Settings, Settings> WithPage, Action<GameDriver> Reach)
    {
        /// <summary>
        /// Gives the case a readable name in the test report.
        /// </summary>
        public override string ToString() => Name;
    }

    public static TheoryData<Door, bool> Doors()
    {
        Door[] doors =
        [
            new("the side menu's heart", "moregameclick", settings => settings with { MoreGamesPage = Page }, game =>
            {
                game.Click("moveToOption");
                game.StepSeconds(0.7f);
            }),
            new("the options' first social page", "OpenFBSite", settings => settings with { SocialPage1 = Page }, OpenOptions),
            new("the options' second social page", "OpenTWSite", settings => settings with { SocialPage2 = Page }, OpenOptions),
        ];
        var data = new TheoryData<Door, bool>();
        foreach (var door in doors)
        {
            data.Add(door, false);
            data.Add(door, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Doors))]
    public void A_page_button_shows_only_when_its_page_is_set_and_then_opens_it(Door door, bool pageSet)
    {
        using var game = new GameDriver { Settings = pageSet ? door.WithPage(Settings.Offline) : Settings.Offline };
        game.Launch(new Progress { StagesCleared = 20 }).AwaitNoPopup();
        door.Reach(game);

        var button = game.FindReachable(door.Button);
        // One comparison covers both runs: a button missing though its page is set fails, and so
        // does one shown without a page.
        Assert.Equal(pageSet, button is not null);
        if (button is null)
            return;
        game.Tap(button.Node.ScreenPosition);
        // Comparing the whole list also fails on a second opening from the same tap.
        Assert.Equal([Page], game.Device.OpenedUrls);
    }

    static void OpenOptions(GameDriver game)
    {
        Popup_Manager.Open(Popups.Option);
        game.AwaitPopup(Popups.Option);
    }
}
