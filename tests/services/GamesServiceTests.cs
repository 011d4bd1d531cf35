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

    bool Shows(string sheet) => game.Engine.Overlay.Children.Any(node => node.Name == sheet && !node.IsDestroyed);

    [Fact]
    public void TheLeaderboardButtonSignsInFirstAndThenShowsTheBoards()
    {
        Popup_Manager.Open(Popups.GameCenter);
        game.AwaitPopup(Popups.GameCenter);

        game.Click("SignedOutLeaderboards");
        game.Click("SignInCancel");
        game.StepSeconds(1);
        Assert.False(Shows("Leaderboards"));
        Assert.False(game.Data.LoginChk);

        game.Click("SignedOutLeaderboards");
        game.Click("SignInConfirm");
        game.StepUntil(() => Shows("Leaderboards"));
        Assert.True(game.Data.LoginChk);
        Assert.Equal(1, SecurityPlayerPrefs.GetInt("Login"));

        game.Click("LeaderboardsClose");
        Assert.NotNull(game.FindReachable("SignOut"));
        game.Click("SignOut");
        Assert.False(game.Data.LoginChk);
        Assert.False(game.Services.Games.IsAuthenticated);
        Assert.NotNull(game.FindReachable("SignedOutAchievements"));
    }

    [Fact]
    public void ASignedInPlayerIsSignedInAgainAtTheNextStartWithoutBeingAsked()
    {
        GPGS_Manager.Instance.LoginGPGS();
        game.Click("SignInConfirm");
        game.StepSeconds(1);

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
        game.StepSeconds(1);
        var id = Settings.Current.StageAchievements[0];

        GPGS_Manager.Instance.ReportProgress(id, 100);
        GPGS_Manager.Instance.ReportProgress(id, 100);
        GPGS_Manager.Instance.ReportScore(Settings.Current.BestScoreLeaderboard, 4200);
        game.StepSeconds(1);

        Assert.Single(game.Engine.Overlay.Children, node => node.Name == "Note");
        Assert.Equal(2, game.Log.Count(line => line.Text == "AchieveProgress Success"));
        GPGS_Manager.Instance.ShowAchievementsUI();
        Assert.Contains(game.Engine.Overlay.FindAll<Label>(), label => label.Text == Texts.Format(487, TableDataManager.Instance.m_achivement.First(row => row.type == 0).value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)));
        game.Click("AchievementsClose");
        GPGS_Manager.Instance.ShowLeaderboardUI();
        Assert.Contains(game.Engine.Overlay.FindAll<Label>(), label => label.Text.EndsWith("4,200"));
    }
}
