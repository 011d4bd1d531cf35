/*
 * Drives sign-in, sign-out, achievements and leaderboards through a launched game with twelve
 * stages cleared. The constructor sets AutomaticSignIn to null, which leaves the sign-in sheet
 * waiting for a click; tests that only need a signed-in player set it to true instead. Most tests
 * act through GPGS_Manager and step the game to let sign-in finish. They then read the login flags
 * and the sheets in the engine's overlay, which are found by node name.
 */
namespace Marrowdeen.Tests;

public sealed class GamesServiceTests : IDisposable
{
    readonly GameDriver game = new GameDriver().Launch(new Progress { StagesCleared = 12 });

    public GamesServiceTests()
    {
        game.AwaitNoPopup();
        game.Services.Games.AutomaticSignIn = null;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A destroyed node does not count, so a closed sheet that is still among the overlay's
    /// children is not taken for an open one.
    /// </summary>
    bool Shows(string sheet) => game.Engine.Overlay.Children.Any(node => node.Name == sheet && !node.IsDestroyed);

    [Fact]
    public void TheLeaderboardButtonSignsInFirstAndThenShowsTheBoards()
    {
        Popup_Manager.Open(Popups.GameCenter);
        game.AwaitPopup(Popups.GameCenter);

        // A cancelled sign-in comes first: it must open no boards and set no flag, and it must
        // leave the button able to ask again.
        game.Click("SignedOutLeaderboards");
        game.Click("SignInCancel");
        game.StepSeconds(1);
        Assert.False(Shows("Leaderboards"));
        Assert.False(game.Data.LoginChk);

        game.Click("SignedOutLeaderboards");
        game.Click("SignInConfirm");
        game.StepUntil(() => Shows("Leaderboards"));
        Assert.True(game.Data.LoginChk);
        // The login is checked in the stored preferences as well as in memory.
        Assert.Equal(1, SecurityPlayerPrefs.GetInt("Login"));

        game.Click("LeaderboardsClose");
        Assert.NotNull(game.FindReachable("SignOut"));
        game.Click("SignOut");
        Assert.False(game.Data.LoginChk);
        Assert.False(game.Services.Games.IsAuthenticated);
        Assert.NotNull(game.FindReachable("SignedOutAchievements"));
    }

    /// <summary>Signed out, the popup's own button signs in, where the sign-out button stands once signed in.</summary>
    [Fact]
    public void TheSignInButtonSignsInAndTheSignOutButtonTakesItsPlace()
    {
        Popup_Manager.Open(Popups.GameCenter);
        game.AwaitPopup(Popups.GameCenter);
        Assert.Null(game.FindReachable("SignOut"));

        game.Click("SignInHere");
        game.Click("SignInConfirm");
        game.StepSeconds(1);

        Assert.True(game.Data.LoginChk);
        Assert.Equal(Popups.GameCenter, game.TopPopup);
        Assert.Null(game.FindReachable("SignInHere"));
        Assert.NotNull(game.FindReachable("SignOut"));
    }

    [Fact]
    public void ASignedInPlayerIsSignedInAgainAtTheNextStartWithoutBeingAsked()
    {
        GPGS_Manager.Instance.LoginGPGS();
        game.Click("SignInConfirm");
        game.StepSeconds(1);

        // A launch without a Progress goes on from the profile as it stands. AutomaticSignIn is
        // set to null again for the new run, so a sign-in sheet, if one were opened, would stay in
        // the overlay and be found by the last assertion.
        game.Launch();
        game.Services.Games.AutomaticSignIn = null;
        GPGS_Manager.Instance.LoginGPGS();
        game.StepSeconds(1);
        Assert.True(game.Services.Games.IsAuthenticated);
        Assert.True(game.Data.LoginChk);
        Assert.DoesNotContain(game.Engine.Overlay.Children, node => node.Name == "SignIn");
    }

    [Fact]
    public void TheGameSceneLoadedAgainInTheSameRunKnowsThePlayerIsSignedIn()
    {
        GPGS_Manager.Instance.LoginGPGS();
        game.Click("SignInConfirm");
        game.StepSeconds(1);

        // Only the scene is loaded again here, with no new launch, so the login has to reach the
        // reloaded game data from the run that is still going.
        game.Engine.LoadScene(GameScenes.Game);
        game.Step();
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap);
        Assert.True(game.Data.LoginChk);
    }

    [Fact]
    public void AnUnlockedAchievementIsToldOnceAndListed()
    {
        game.Services.Games.AutomaticSignIn = true;
        GPGS_Manager.Instance.LoginGPGS();
        // Signing in raises notes of its own for the stages already cleared. Seven seconds let
        // those pass, so the single note counted below belongs to the combo achievement.
        game.StepSeconds(7);
        var id = Settings.Current.ComboAchievements[0];
        game.Log.Clear();

        GPGS_Manager.Instance.ReportProgress(id, 100);
        GPGS_Manager.Instance.ReportProgress(id, 100);
        GPGS_Manager.Instance.ReportScore(Settings.Current.BestScoreLeaderboard, 4200);
        game.StepSeconds(1);

        Assert.Single(game.Engine.Overlay.Children, node => node.Name == "Note");
        // Both reports succeed, yet only one note appears: the repeat is accepted without being
        // announced again.
        Assert.Equal(2, game.Log.Count(line => line.Text == "AchieveProgress Success"));
        GPGS_Manager.Instance.ShowAchievementsUI();
        Assert.Contains(game.Engine.Overlay.FindAll<Label>(), label => label.Text == Texts.Format(490, TableDataManager.Instance.m_achivement.First(row => row.type == GameManager.ComboSeries).value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)));
        game.Click("AchievementsClose");
        GPGS_Manager.Instance.ShowLeaderboardUI();
        Assert.Contains(game.Engine.Overlay.FindAll<Label>(), label => label.Text.EndsWith("4,200"));
    }

    /// <summary>
    /// Gives the sheet's rows in the order of its node tree, which the tests rely on when they pick
    /// rows by index. Single throws if the sheet is not open, or is open twice.
    /// </summary>
    IEnumerable<Node> Rows(string sheet) =>
        game.Engine.Overlay.Children.Single(node => node.Name == sheet && !node.IsDestroyed).SelfAndDescendants()
            .Where(node => node.Name.StartsWith("Achievement ", StringComparison.Ordinal) || node.Name == "Entry");

    /// <summary>
    /// Puts a row's texts and its sprite names in one list, so a test can look for a count and for
    /// an icon in the same way.
    /// </summary>
    static IEnumerable<string> Shown(Node row) =>
        row.FindAll<Label>().Select(label => label.Text).Concat(row.FindAll<Sprite>().Select(sprite => sprite.Name ?? ""));

    [Fact]
    public void The_achievements_screen_lists_every_achievement_locked_or_earned_with_its_progress()
    {
        // Signing in tells the service of the twelve stages already cleared.
        game.Services.Games.AutomaticSignIn = true;
        GPGS_Manager.Instance.LoginGPGS();
        game.StepSeconds(2);

        GPGS_Manager.Instance.ShowAchievementsUI();
        var rows = Rows("Achievements").ToList();
        var settings = Settings.Current;
        Assert.Equal(settings.StageAchievements.Count + settings.StarAchievements.Count + settings.ComboAchievements.Count + settings.ScoreAchievements.Count, rows.Count);
        // The targets of the stage-clearing series, in table order; the sheet's first rows are
        // expected in that same order. With twelve stages cleared, a reached target shows its
        // count capped, so a target of 10 would read "10 / 10" and not "12 / 10", while a target
        // of 50 would read "12 / 50".
        var steps = TableDataManager.Instance.m_achivement.Where(row => row.type == GameManager.ClearSeries).Select(row => row.value).ToList();
        (int Row, string Count, bool Earned)[] expected =
        [
            (0, $"{steps[0]} / {steps[0]}", true),
            (1, $"12 / {steps[1]}", false),
            (2, $"12 / {steps[2]}", false),
        ];
        foreach (var (row, count, earned) in expected)
        {
            var shown = Shown(rows[row]).ToList();
            Assert.Contains(count, shown);
            Assert.Equal(earned, shown.Contains("mark_check"));
            Assert.Equal(!earned, shown.Contains("mark_lock"));
        }
        // Past the stage and star rows come the combo and score rows, where nothing has been
        // earned yet, so each must show the lock.
        Assert.All(rows.Skip(settings.StageAchievements.Count + settings.StarAchievements.Count), row => Assert.Contains("mark_lock", Shown(row)));
    }

    [Fact]
    public void The_leaderboards_screen_shows_each_board_with_the_players_own_entry()
    {
        game.Services.Games.AutomaticSignIn = true;
        GPGS_Manager.Instance.LoginGPGS();
        game.StepSeconds(1);
        GPGS_Manager.Instance.ReportScore(Settings.Current.StarLeaderboard, 1234);
        game.StepSeconds(1);

        GPGS_Manager.Instance.ShowLeaderboardUI();
        var entries = Rows("Leaderboards").Select(row => Shown(row).ToList()).ToList();
        Assert.Equal(2, entries.Count);
        Assert.All(entries, entry => Assert.Contains(Texts.Get(476), entry));
        // Only the star leaderboard was sent a score. The other board comes first and shows a dash
        // in place of a number.
        Assert.Contains("—", entries[0]);
        Assert.Contains("1,234", entries[1]);
    }
}
