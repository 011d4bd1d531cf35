namespace Marrowdeen.Tests;

public sealed class ResultTests : IDisposable
{
    const int Stage = 16;
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    Node Result => Popup_Manager.INSTANCE.popup_list[Popups.Result];

    IEnumerable<string> Shown => Result.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    int StarsShown => Result.SelfAndDescendants().Count(node => node.Name == "star" && node.ActiveInHierarchy);

    void Play(int cleared = Stage - 1, int truck = 0, (int Stars, int Score)? before = null) =>
        game.PlayAnyStage(Stage, new Progress
        {
            StagesCleared = cleared,
            TruckGrades = [truck],
            Also = () =>
            {
                if (before is { } record)
                    new GameData().SSD_Save(Stage, new SSD { BestStartCnt = record.Stars, BestScore = record.Score });
            },
        });

    [Theory]
    // A first clear pays every star it earns, and a helping truck adds its bonus.
    [InlineData(15, 0, 0, 0, 4500, 3, 220, 3, 16)]
    [InlineData(15, 0, 0, 0, 2000, 2, 120, 2, 16)]
    [InlineData(15, 3, 0, 0, 100, 1, 70, 1, 16)]
    // A replay pays only stars never earned before; with none new, not even the truck's bonus.
    [InlineData(30, 0, 1, 900, 4000, 3, 170, 2, 30)]
    [InlineData(30, 3, 3, 4800, 4500, 3, 0, 0, 30)]
    [InlineData(30, 3, 2, 4800, 100, 1, 0, 0, 30)]
    public void TheResultIsSavedTheMomentItOpens(
        int cleared, int truck, int starsBefore, int bestBefore, int score, int stars, int gold, int starsGained, int storedProgress)
    {
        Play(cleared, truck, starsBefore > 0 ? (starsBefore, bestBefore) : null);
        var (goldBefore, totalStarsBefore) = (game.Data.MyGold, game.Data.MyStar);

        game.WinWith(score);

        var record = game.Data.SSD_GetData(Stage);
        Assert.Equal((Math.Max(stars, starsBefore), Math.Max(score, bestBefore)), (record.BestStartCnt, record.BestScore));
        Assert.Equal(goldBefore + gold, game.Data.MyGold);
        Assert.Equal(goldBefore + gold, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.Equal(totalStarsBefore + starsGained, SecurityPlayerPrefs.GetInt("MyStar"));
        Assert.Equal(storedProgress, SecurityPlayerPrefs.GetInt("CurrentStage"));
        Assert.Equal(cleared == Stage - 1, GameManager.Instance.newstageclear);
    }

    [Fact]
    public void StarsLandOneByOneAndTheGoldIsCountedBeforeTheButtonsCome()
    {
        Play();
        game.WinWith(2500);
        Assert.Contains("+0", Shown);
        Assert.Null(game.FindReachable("nextlevelclick"));

        game.StepUntil(() => StarsShown == 1);
        game.StepUntil(() => StarsShown == 2);
        game.StepSeconds(1);
        Assert.Equal(2, StarsShown);
        Assert.Contains("+120", Shown);

        game.Click("nextlevelclick");
        game.StepUntil(() => !Result.Active);
    }

    [Theory]
    // A helping truck's bonus, with and without a new best score stamped meanwhile.
    [InlineData(3, 0, 4500)]
    [InlineData(3, 5000, 4500)]
    [InlineData(0, 0, 4500)]
    public void WhenTheButtonsComeTheCountShowsAllTheGoldTheStageBrought(int truck, int bestBefore, int score)
    {
        Play(truck: truck, before: bestBefore > 0 ? (0, bestBefore) : null);
        var goldBefore = game.Data.MyGold;

        game.WinWith(score);
        game.StepUntil(() => game.FindReachable("nextlevelclick") is not null);

        Assert.Contains($"+{(game.Data.MyGold - goldBefore).Grouped()}", Shown);
    }

    [Fact]
    public void ATapOnTheBackgroundEndsTheShowAtOnce()
    {
        Play();
        game.WinWith(4500);

        game.Tap((0, -545));
        game.Step();

        Assert.Equal(3, StarsShown);
        Assert.Contains("+220", Shown);
        Assert.NotNull(game.FindReachable("nextlevelclick"));
        Assert.NotNull(game.FindReachable("restartclick"));
    }

    [Theory]
    // After a first clear "next" goes straight on; after a replay, and after the last stage of all, the map is next.
    [InlineData(15, 16, 17)]
    [InlineData(30, 16, null)]
    [InlineData(299, 300, null)]
    public void NextGoesOnOnlyToTheStageAfterTheNewestCleared(int cleared, int stage, int? next)
    {
        game.PlayAnyStage(stage, new Progress { StagesCleared = cleared });
        if (next is { } following)
            game.Resources.Texts[DataManager.StageResource(following)] = game.Resources.ReadText(DataManager.StageResource(1));
        game.WinWith(3000);

        game.Click("nextlevelclick");

        if (next is { } started)
        {
            game.StepUntil(() => game.Match.m_StageIndex == started && game.TopPopup == Popups.Goals);
            Assert.Equal(GAMESTATE.ThreeMatch, game.Screen);
        }
        else
        {
            game.StepUntil(() => game.Screen == GAMESTATE.WorldMap);
            game.StepSeconds(1);
            Assert.Equal(GAMESTATE.WorldMap, game.Screen);
        }
        Assert.Equal(Math.Max(cleared, stage), SecurityPlayerPrefs.GetInt("CurrentStage"));
    }

    [Fact]
    public void TheHomeButtonLeavesForTheMapEvenDuringTheShow()
    {
        Play();
        game.WinWith(3000);

        game.Click("PlayExit");
        game.StepUntil(() => game.Screen == GAMESTATE.WorldMap && game.TopPopup is null);
        Assert.Equal(2, game.Data.GetBestStarCount(Stage));
    }

    [Theory]
    // A first three-star clear of a reward stage gives its truck, which is always presented, whether or not the
    // player skips, and also when the helping truck first adds its bonus.
    [InlineData(20, 0, null)]
    [InlineData(20, 0, 0f)]
    [InlineData(40, 1, null)]
    [InlineData(40, 1, 0f)]
    [InlineData(40, 1, 3.2f)]
    public void AWonTruckIsAlwaysPresented(int stage, int truck, float? skipAfter)
    {
        game.PlayAnyStage(stage, new Progress { StagesCleared = stage - 1, TruckGrades = [truck] });
        game.WinWith(4500);
        Assert.True(game.Banners.IsShowing(BannerSlot.Result));
        if (skipAfter is { } seconds)
        {
            game.StepSeconds(seconds);
            // The latest skip comes while the helping truck is still adding its bonus.
            Assert.Equal(seconds > 0, Popup_Manager.Logic<GameResultPop>().foodtruckabilitychk);
            game.Tap((0, -545));
        }

        game.StepUntil(() => game.TopPopup == Popups.RewardTruck, limitSeconds: 10);
        // The result's banner stands in the middle of the screen: it goes in the frame the truck comes over the result.
        Assert.False(game.Banners.IsShowing(BannerSlot.Result));
        var won = TableDataManager.Instance.m_Foodtruck.FindLastIndex(row => row.openlevel == stage);
        Assert.Equal(won, GameManager.Instance.rewardTruckgrade);
        Assert.Contains(game.Data.MyFoodTruckData.gradelist, owned => owned.truckgrade == won);

        // Once the truck has been seen, the result offers its buttons.
        game.AwaitPopup(Popups.RewardTruck);
        game.PressBack();
        game.Click("nextlevelclick");
    }

    [Fact]
    public void TheHelpingAndTheWonTruckAreShownInTheTrucksOwnViewAtTheirArtSize()
    {
        game.PlayAnyStage(20, new Progress { StagesCleared = 19, TruckGrades = [0] });
        game.WinWith(2500);

        var views = Result.FindAll<CarPortTruck>().ToDictionary(view => view.Node.Parent!.Name);
        var won = TableDataManager.Instance.m_Foodtruck.FindLastIndex(row => row.openlevel == 20);
        Assert.Equal((0, won), (views["Truck"].m_Item?.grade, views["Reward truck"].m_Item?.grade));
        Assert.All(views.Values, view => Assert.Null(view.m_sprIcon.Fit));
    }

    [Fact]
    public void FewerThanThreeStarsOnARewardStageShowTheTruckButDoNotGiveIt()
    {
        game.PlayAnyStage(20, new Progress { StagesCleared = 19 });
        game.WinWith(2500);

        game.Click("nextlevelclick", limitSeconds: 10);
        Assert.DoesNotContain(Popups.RewardTruck, Popup_Manager.INSTANCE.popup_stack);
    }

    /// <summary>Wins the stage, presses the result's extra-gold video and gives the gold the result had paid before it.</summary>
    int WinAndStartTheGoldVideo()
    {
        Play();
        game.StepUntil(() => AdManager.Instance.IsAdReady);
        game.WinWith(2500);
        var goldAfterResult = game.Data.MyGold;

        game.Click("OnAdditionalCoinButtonClick");
        game.StepUntil(() => AdManager.Instance.IsAdPlaying);
        return goldAfterResult;
    }

    [Fact]
    public void AWatchedVideoMakesTheGoldFiveTimesAsMuch()
    {
        var goldAfterResult = WinAndStartTheGoldVideo();
        game.StepUntil(() => !AdManager.Instance.IsAdPlaying, limitSeconds: 10);
        game.StepSeconds(1);

        Assert.Equal(goldAfterResult + 4 * 120, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.Contains("+600", Shown);
        Assert.Null(game.FindReachable("OnAdditionalCoinButtonClick"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATakenVideoOfferShowsACheckOnlyWhereTheVideoPaid(bool watched)
    {
        var goldAfterResult = WinAndStartTheGoldVideo();
        if (watched)
            game.StepUntil(() => !AdManager.Instance.IsAdPlaying, limitSeconds: 10);
        else
            game.Click("AdClose");
        game.StepSeconds(1);

        var taken = Popup_Manager.INSTANCE.popup_list[Popups.Result].SelfAndDescendants().Single(node => node.Name == "Taken");
        bool Shows(string mark) => taken.FindAll<Sprite>().Any(sprite => sprite.Name == mark && sprite.Node.ActiveInHierarchy);
        Assert.True(taken.ActiveInHierarchy);
        Assert.Equal(watched, Shows("icon_check"));
        Assert.Equal(!watched, Shows("icon_video"));
        Assert.Equal(goldAfterResult + (watched ? 4 * 120 : 0), game.Data.MyGold);
    }

    [Theory]
    // A video shorter than the show: the show still ends in its buttons, or in the truck it won, and the count keeps
    // the fivefold gold while the stars, the truck's bonus and a new best come on after it.
    [InlineData(16, 0, false, false)]
    [InlineData(16, 3, false, false)]
    [InlineData(20, 0, true, false)]
    [InlineData(16, 3, false, true)]
    public void AVideoThatEndsBeforeTheShowLetsTheShowEnd(int stage, int truck, bool wonTruck, bool skipAfterTheVideo)
    {
        game.PlayAnyStage(stage, new Progress { StagesCleared = stage - 1, TruckGrades = [truck] });
        foreach (var network in game.Services.Ads.All)
            (network.VideoSeconds, network.Automatic) = (0.3f, VideoEnd.Completed);
        game.StepUntil(() => AdManager.Instance.IsAdReady);
        game.WinWith(4500);
        // Stage 20's gold box is paid with the clear too, and the video does not multiply it.
        var (earned, settled) = (Popup_Manager.Logic<GameResultPop>().totalrewardgold, game.Data.MyGold);

        game.Click("OnAdditionalCoinButtonClick");
        game.StepUntil(() => Popup_Manager.Logic<GameResultPop>().additionalCoinButtonClicked, limitSeconds: 3);
        Assert.True(StarsShown < 3, "the video ended after the show");
        if (skipAfterTheVideo)
            game.Tap((0, -545));

        if (wonTruck)
        {
            game.AwaitPopup(Popups.RewardTruck, limitSeconds: 10);
            game.PressBack();
        }
        game.StepUntil(() => game.FindReachable("nextlevelclick") is not null, limitSeconds: 10);
        game.StepSeconds(1);
        Assert.Equal(settled + 4 * earned, SecurityPlayerPrefs.GetInt("MyGold"));
        Assert.Contains($"+{(5 * earned).Grouped()}", Shown);
    }

    [Fact]
    public void ASkipInTheMiddleOfALandingLeavesNoRingBehind()
    {
        Play();
        game.WinWith(4500);
        game.StepUntil(() => StarsShown == 1);
        game.StepSeconds(0.3f);
        var rings = Result.SelfAndDescendants().Where(node => node.Get<Sprite>()?.Name == "fx_ring").ToList();
        Assert.Contains(rings, ring => ring.Opacity > 0);

        game.Tap((0, -545));
        game.StepSeconds(1);
        Assert.All(rings, ring => Assert.Equal(0, ring.Opacity));
    }
}
