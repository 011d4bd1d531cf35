/*
 * Follows the game from its first scene to play and checks what happens when a start is cut short
 * or a stage is unusable. Tests either Start a chosen scene and step through it, or Launch
 * straight into a running game. Short limits on StepUntil pin when a change must come, and the
 * scene name, the screen and the stored entries show the result.
 */
namespace Marrowdeen.Tests;

public sealed class StartupTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGameOpensWithItsFilmThenTheLogoThenLoadsAStepAFrameIntoTheFirstStage()
    {
        game.Start(GameScenes.All, GameScenes.Opening);
        Assert.NotNull(game.Engine.Scene.Root.Find<Movie>());
        // The film is still up at 1.9 s and must give way within the next 0.2 s, so it lasts about
        // two seconds. The logo is held to about one second in the same way.
        game.StepSeconds(1.9f);
        Assert.Equal(GameScenes.Opening, game.Engine.Scene.Name);

        game.StepUntil(() => game.Engine.Scene.Name == GameScenes.Logo, limitSeconds: 0.2f);
        Assert.True(game.Engine.Scene.Root.Find<Splash>()!.googlelogo.ActiveInHierarchy);
        game.StepSeconds(0.9f);
        Assert.Equal(GameScenes.Logo, game.Engine.Scene.Name);

        game.StepUntil(() => game.Engine.Scene.Name == GameScenes.Game, limitSeconds: 0.2f);
        game.Step(10);
        Assert.Equal(GAMESTATE.Main, game.Screen);
        Assert.False(GameManager.Instance.m_WorldMap.Active);

        // A new player's title hands over straight to the first stage.
        game.StepUntil(() => game.Screen != GAMESTATE.Main, limitSeconds: 0.1f);
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        // Errors that mention WorldData are let through; any other line fails the test.
        Assert.DoesNotContain(game.Errors, line => !line.Contains("WorldData", StringComparison.Ordinal));
    }

    [Fact]
    public void AFirstStartShutAsSoonAsItIsNotedAsDoneHasStoredTheDevicesLanguageToo()
    {
        game.Device.Language = "de";
        game.Start(GameScenes.All, GameScenes.Game);

        // The driver's store writes each entry at once, so this is the state of any frame that ends from here on.
        game.StepUntil(() => SecurityPlayerPrefs.GetInt("GamePalyFirst", 1) == 0, limitSeconds: 1);
        // The device now reports another language, so German after the relaunch can only have come
        // from the store.
        game.Device.Language = "en";
        game.Launch();

        Assert.False(game.Data.GamePlayFirst);
        Assert.Equal(Language.DE, TableDataManager.Instance.currentLanguage);
    }

    [Fact]
    public void AStageThatCantBePlayedSendsThePlayerBackToTheMapWithANoticeAndProgressUntouched()
    {
        game.Launch(new Progress { StagesCleared = 3, Gold = 777 });
        // Stage 4 is the next to play after three cleared; its record is replaced by one with 3
        // items in place of 81.
        game.Resources.Texts["Data/Stage/4"] = """{"limit_Move":20,"items":[0,0,0]}""";

        // Leaves the map first, so that finding WorldMap below shows the player was sent back.
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(4);
        game.AwaitPopup(Popups.Notice);

        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        // Single demands that the refusal is logged exactly once.
        Assert.Equal("Stage 4 can't be played: items has 3 entries, not 81.", Assert.Single(game.Errors, line => line.StartsWith("Stage", StringComparison.Ordinal)));
        Assert.True(game.Data is { MyGold: 777, CurrentStage: 3 });
        // A start that was refused must not count as a play of the stage.
        Assert.Equal(0, game.Data.SSD_GetData(4).TotalPlayCnt);
    }
}
