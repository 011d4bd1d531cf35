/*
 * Brings a stage to its loss and checks what the continue offer shows, what it costs and what it
 * grants. The tests share one path: set up progress and moves, lose by a chosen fail type, read
 * the popup's labels, press a button, wait for the popups to settle, then compare gold and moves.
 * Whether a video is ready decides between a free continue and a paid one, so tests either switch
 * videos off or wait for them before losing. The game's managers are static, and each test has its
 * own driver, disposed at its end.
 */
namespace Marrowdeen.Tests;

public sealed class LossTests : IDisposable
{
    /// <summary>What a continue adds.</summary>
    const int ContinueMoves = 5;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static GameContinuePop Offer => Popup_Manager.Logic<GameContinuePop>();
    static int MovesLeft => MatchManager.Instance.m_CSD.limit_Move;

    /// <summary>
    /// Only running labels count, so text on hidden parts of the popup is left out. The query is
    /// lazy: it reads the labels when the assertion enumerates it, so call it after the step whose
    /// result is wanted.
    /// </summary>
    IEnumerable<string> Shown(int popup) =>
        Popup_Manager.INSTANCE.popup_list[popup].FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    [Theory]
    // The price rises with each fail of a play, and stays at the third price from then on.
    [InlineData(1, 600)]
    [InlineData(2, 900)]
    [InlineData(3, 1200)]
    [InlineData(5, 1200)]
    public void AContinueIsBoughtWithGoldAtThePriceOfTheFail(int fail, int price)
    {
        // Without videos the first fail, too, is offered for gold; otherwise it could be offered
        // for a video.
        game.NoVideos = true;
        game.PlayAnyStage(35, new Progress { StagesCleared = 40, Gold = 1500 }, movesLeft: 0);
        game.LoseBy(FailType.Limit_Move, fail);
        Assert.Contains(price.Grouped(), Shown(Popups.Continue));

        game.Click("Click_Continue");
        game.AwaitNoPopup();

        // Reads the stored gold, which shows that the payment was saved. For a third fail, 1500 -
        // 1200 leaves 300.
        Assert.Equal(1500 - price, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.Equal(ContinueMoves, MovesLeft);
        // The fail count stops at 3, so a fifth fail has the price of the third.
        Assert.Equal(Math.Min(fail, 3), Offer.failCnt);
    }

    [Fact]
    public void WithTooLittleGoldTheShopOpensOverTheOfferAndNothingIsPaid()
    {
        game.NoVideos = true;
        // One gold short of the first price of 600, the closest amount that must be refused.
        game.PlayAnyStage(35, new Progress { StagesCleared = 40, Gold = 599 }, movesLeft: 0);
        game.LoseBy(FailType.Limit_Move);

        game.Click("Click_Continue");
        game.AwaitPopup(Popups.Shop);

        // The offer stays on the stack beneath the shop.
        Assert.Equal([Popups.Continue, Popups.Shop], Popup_Manager.INSTANCE.popup_stack);
        Assert.Equal(599, game.Data.MyGold);
        Assert.Equal(0, MovesLeft);
    }

    [Fact]
    public void UpToStageTwentyAContinueIsFree()
    {
        // 100 gold would buy no continue, and the second fail would cost 900 on a later stage, so
        // the unchanged gold proves that neither price nor fail count matters here.
        game.PlayAnyStage(20, new Progress { StagesCleared = 19, Gold = 100 }, movesLeft: 0);
        game.LoseBy(FailType.Limit_Move, fail: 2);
        Assert.Contains(Texts.Get(410), Shown(Popups.Continue));

        game.Click("Click_Continue");
        game.AwaitNoPopup();

        Assert.Equal(100, game.Data.MyGold);
        Assert.Equal(ContinueMoves, MovesLeft);
    }

    [Fact]
    public void TheFirstFailOfAPlayOffersAVideoInsteadOfGold()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
        // A video must be ready before the loss, or the offer could open with a price.
        game.StepUntil(() => AdManager.Instance.IsAdReady);
        game.LoseBy(FailType.Limit_Move);
        Assert.DoesNotContain(600.Grouped(), Shown(Popups.Continue));

        game.Click("Click_Continue");
        game.StepUntil(() => AdManager.Instance.IsAdPlaying);
        // The flag is already set while the video plays, before the continue is granted.
        Assert.True(GameManager.Instance.gamecontinuefree);

        // The watched video closes the offer and grants the continue, for no gold.
        game.StepUntil(() => !AdManager.Instance.IsAdPlaying, limitSeconds: 10);
        game.AwaitNoPopup();
        Assert.Equal(ContinueMoves, MovesLeft);
        // Progress names no gold here, so the stage starts with the default of 5000, and the video
        // must leave it whole.
        Assert.Equal(5000, game.Data.MyGold);
    }

    [Fact]
    public void WhenTheVideosGoTheOfferShowsThePriceBeforeThePressThatPaysIt()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
        // Every network has to be ready, not just one, so that the loop below uses up all their
        // videos and none turns up later.
        game.StepUntil(() => AdManager.Instance.AdManagers.All(network => network.IsAdReady));
        game.LoseBy(FailType.Limit_Move);

        // Each video closed at once leaves its network loading the next, until none is ready.
        while (AdManager.Instance.IsAdReady)
        {
            Assert.DoesNotContain(600.Grouped(), Shown(Popups.Continue));
            game.Click("Click_Continue");
            game.StepUntil(() => AdManager.Instance.IsAdPlaying);
            // Closing the video early earns nothing: the offer stays open, and the next pass can
            // press it again.
            game.Click("AdClose");
        }
        // One frame lets the offer replace the video with the price. Only then may a press take
        // gold.
        game.Step();
        Assert.Contains(600.Grouped(), Shown(Popups.Continue));
        Assert.Equal(5000, game.Data.MyGold);

        game.Click("Click_Continue");
        game.AwaitNoPopup();
        Assert.Equal(5000 - 600, game.Data.MyGold);
        Assert.Equal(ContinueMoves, MovesLeft);
    }

    [Fact]
    public void ATimeBombFailOffersTimeInsteadOfMoves()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
        game.LoseBy(FailType.TimeBombOver);

        // The two texts tell the offers apart: 47 must show for the time bomb and 44 must not.
        Assert.Contains(Texts.Get(47), Shown(Popups.Continue));
        Assert.DoesNotContain(Texts.Get(44), Shown(Popups.Continue));
    }

    [Fact]
    public void GivingUpLeadsToTheGameOverPopupWhoseMapButtonLeavesTheStage()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
        game.LoseBy(FailType.Limit_Move);

        game.Click("Click_EndGame");
        game.AwaitPopup(Popups.GameOver);
        Assert.Contains(Texts.StageName(35), Shown(Popups.GameOver));
        Assert.Equal(5000, game.Data.MyGold);

        game.Click("GameoverExit");
        game.AwaitNoPopup();
        // Leaving by the map button sets this flag; the test ends there and does not wait for the
        // map.
        Assert.True(GameManager.Instance.playquitchk);
    }

    [Fact]
    public void TheBackKeyOnTheOfferAlsoGivesUp()
    {
        game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
        game.LoseBy(FailType.Limit_Move);

        game.PressBack();
        game.AwaitPopup(Popups.GameOver);
        // The offer has left the stack rather than staying under the game over popup.
        Assert.Equal([Popups.GameOver], Popup_Manager.INSTANCE.popup_stack);
    }
}
