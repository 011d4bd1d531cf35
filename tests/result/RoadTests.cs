/*
 * Follows one new player through the first two stages in a single long test: tutorial, win, next
 * stage, a loss continued, a loss given up, and a relaunch. A Bot chooses the moves and the
 * GameDriver makes them, waiting for the board to rest before the next. The steps build on each
 * other, since the stars and gold worked out after the win are compared again at the end.
 */
namespace Marrowdeen.Tests;

public sealed class RoadTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    void CloseGoals()
    {
        game.AwaitPopup(Popups.Goals);
        game.PressBack();
        game.AwaitRest();
    }

    void PlayOneMove(Bot bot)
    {
        // Choose gives null when the board has no move; throwing then names the cause, where a
        // wait would merely time out.
        var (from, to) = bot.Choose(game.Match) ?? throw new InvalidOperationException("No move left on the board.");
        game.Swap(from.X, from.Y, to.X, to.Y);
        game.AwaitRest();
    }

    /// <summary>Leaves the stage one move from its end, and makes that move.</summary>
    void RunOutOfMoves(Bot bot)
    {
        // Lowers the running stage's own limit, so a single move uses it up.
        game.Match.m_CSD.limit_Move = 1;
        PlayOneMove(bot);
        game.AwaitPopup(Popups.Continue);
    }

    [Fact]
    public void ANewPlayerLearnsWinsGoesOnLosesAndComesBackWithEverythingKept()
    {
        // The fixed seed makes the bot's choices repeatable.
        var bot = new Bot(Bot.Smart, new Rng(7));
        game.Launch();
        Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        CloseGoals();

        Assert.True(TutorialManager.Instance.isTutorial);
        // This is the swap the tutorial's page asks for, so the bot may take over only after it.
        game.Swap(4, 4, 4, 5);
        game.AwaitRest();
        while (!game.HasEnded)
            PlayOneMove(bot);
        Assert.Equal(MatchState.GameClear, game.Match.m_MatchState);

        game.AwaitPopup(Popups.Result);
        var stars = GameResultPop.StarsFor(game.Match.GameScore, game.Match.m_CSD);
        // Adds the gold of each star slot earned, with 0 as the stars held before: two stars pay
        // slots 0 and 1.
        var gold = Enumerable.Range(0, stars).Sum(slot => GameResultPop.StarGold(slot, 0));
        Assert.Equal(stars, game.Data.SSD_GetData(1).BestStartCnt);
        Assert.Equal(gold, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.Equal(stars, SecurityPlayerPrefs.GetInt("MyStar"));

        // "Next" after a first clear goes straight on into the next stage.
        game.Click("nextlevelclick");
        game.StepUntil(() => game.Match.m_StageIndex == 2 && game.TopPopup == Popups.Goals);
        Assert.Equal(1, game.Data.CurrentStage);
        CloseGoals();

        // The second stage shows what it brings, and the page goes on Next.
        Assert.True(TutorialManager.Instance.isTutorial);
        game.Click("OnClick_Next");
        game.StepUntil(() => !TutorialManager.Instance.isTutorial);

        // Early stages continue for free; a second loss is given up, and the map is next.
        RunOutOfMoves(bot);
        game.Click("Click_Continue");
        game.AwaitNoPopup();
        // Continuing sets the limit from 0 to 5.
        Assert.Equal(5, game.Match.m_CSD.limit_Move);
        RunOutOfMoves(bot);
        game.Click("Click_EndGame");
        game.AwaitPopup(Popups.GameOver);
        game.Click("GameoverExit");
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null);
        Assert.Equal(gold, game.Data.MyGold);

        game.Launch();
        Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        Assert.True(game.Data is { CurrentStage: 1 } && game.Data.MyGold == gold && game.Data.MyStar == stars);
        Assert.Equal(stars, game.Data.GetBestStarCount(1));
        // The moves ran out twice, but only the loss that was given up counts as a fail.
        Assert.Equal(1, game.Data.SSD_GetData(2).TotalFailCnt);
    }
}
