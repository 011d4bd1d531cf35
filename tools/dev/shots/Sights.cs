/*
 * Lists the game's screens and popups, each with the steps that lead to it. A Sight's Reach
 * receives a game that has not been launched, so it must set up the device and settings first,
 * then launch or start, then click its way on; Shots.Take photographs whatever shows when it
 * returns. Sight.Popup adds the wait for the popup to the steps that open it, and OnMap,
 * OpenOptions and PastThePages cover stretches that several ways share. Progress is chosen for
 * each sight so that the wanted stage or button can be reached.
 */
namespace Marrowdeen.Dev;

/// <summary>Something a player gets to see, and the way there from a game that has not been launched.</summary>
public sealed record Sight(string Name, Action<GameDriver> Reach)
{
    /// <summary>Also pictured in greyscale, where the pieces must still be told apart.</summary>
    public bool AlsoGrey { get; init; }

    /// <summary>A sheet of a stand-in service's parts laid out together for review, not a screen as a player meets it.</summary>
    public bool IsSheet { get; init; }

    /// <summary>What shows over the sight that belongs to another screen or popup. A sheet shows its parts together.</summary>
    public IEnumerable<string> Overlays(GameDriver game) => IsSheet ? [] : Leftovers.Overlays(game);

    /// <summary>
    /// The name is the two-digit index followed by the variant, so index 7 with "-sale" gives
    /// "popup-07-sale". Names become file names, so a popup listed more than once needs a variant
    /// to tell its pictures apart.
    /// </summary>
    public static Sight Popup(int index, Action<GameDriver> open, string variant = "") =>
        new($"popup-{index:00}{variant}", game =>
        {
            open(game);
            // The opening steps need only set the popup off; waiting for it is done here for all
            // of them.
            game.AwaitPopup(index);
        });
}

/// <summary>Every screen and popup. The pictures are taken of these, and the tests check their texts in every language.</summary>
public static class Sights
{
    /// <summary>A returning player on the map, with nothing in the way.</summary>
    public static GameDriver OnMap(GameDriver game, int cleared = 37)
    {
        // Popups that come up at launch must be gone before a caller clicks anything on the map.
        game.Launch(new Progress { StagesCleared = cleared }).AwaitNoPopup();
        return game;
    }

    /// <summary>Reads the stage's tutorial pages to their end, as a player does before the first move: Next, or the swap a page asks for.</summary>
    static void PastThePages(GameDriver game)
    {
        var tutorial = TutorialManager.Instance;
        // Call this once play has begun. Each turn deals with one page, and a stage without a
        // tutorial goes straight to the wait below.
        while (tutorial.isTutorial)
        {
            var page = tutorial.CurrentInfo!;
            // A page with exactly two touchable cells asks for a swap, made from the first listed
            // to the second. Any other number, none included, means the page is left with Next.
            if (page.List_MaskBoard.Where(cell => cell.touch).Select(cell => cell.coordinate).ToList() is [var from, var to])
                game.Swap((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
            else
                game.Click("OnClick_Next");
            // Waits until the page has changed, so that the next turn does not answer the same
            // page twice.
            game.StepUntil(() => tutorial.CurrentInfo != page);
        }
        // A swap made for a page can set pieces falling, so the board must settle before the
        // caller goes on.
        game.AwaitBoardAtRest();
    }

    /// <summary>Does something in the running game, as a step of the way.</summary>
    static GameDriver Then(this GameDriver game, Action step)
    {
        // Runs the step at once and hands back the same game, so that calls without a driver of
        // their own fit into a one-line way.
        step();
        return game;
    }

    /// <summary>Opens the side menu and its options popup.</summary>
    public static GameDriver OpenOptions(GameDriver game)
    {
        OnMap(game).Click("moveToOption");
        // The options button is reached through the side menu, which gets this time after its
        // click before the next one.
        game.StepSeconds(0.6f);
        game.Click("OpenOptionPopup");
        // Waits here as well as in Sight.Popup, because the language, help, terms and privacy ways
        // click inside this popup next.
        game.AwaitPopup(Popups.Option);
        return game;
    }

    /// <summary>
    /// Each read builds a new list. The ways run only when Reach is called, so listing the sights
    /// launches nothing.
    /// </summary>
    public static IReadOnlyList<Sight> All =>
    [
        Sight.Popup(Popups.Quit, game =>
        {
            game.Launch(new Progress { StagesCleared = 3 }).AwaitNoPopup();
            // Back on the map asks whether to quit; the pause sight below uses the same key inside
            // a stage.
            game.PressBack();
        }),

        // stage
        Sight.Popup(Popups.Goals, game => game.Launch(new Progress { StagesCleared = 1 }).EnterStage(2)),
        new("stage", game =>
        {
            // One stage cleared makes stage 2 the next to play. Most ways into a stage keep this
            // step of one, while those to stage 35 have 40 cleared and so replay an earlier stage.
            game.Launch(new Progress { StagesCleared = 1 }).EnterStage(2);
            game.StartPlay();
            // The tutorial's pages would otherwise lie over the board in the picture.
            PastThePages(game);
            game.StepSeconds(4);
        }) { AlsoGrey = true },
        new("stage-reward-box", game =>
        {
            game.Launch(new Progress { StagesCleared = 1 }).EnterStage(2);
            game.StartPlay();
            PastThePages(game);
            // Single demands exactly one reward box in the stage's screen and throws on none or
            // several.
            var box = UI_ThreeMatch.Instance.Node.FindAll<RewardBox>().Single();
            box.PlayRewardBox();
            box.ChshItemEffects[1].Active = true;
            // The wait is built from the box's own VisibleTime, so it follows if that time is
            // changed.
            game.StepSeconds(box.VisibleTime + 0.5f);
        }),
        Sight.Popup(Popups.TwoButton, game =>
        {
            game.Launch(new Progress { StagesCleared = 1 }).EnterStage(2);
            game.StartPlay();
            PastThePages(game);
            // The box has to be brought out before it can be clicked, and the click is what opens
            // the popup.
            UI_ThreeMatch.Instance.Node.FindAll<RewardBox>().Single().PlayRewardBox();
            game.Click("Box");
        }),
        Sight.Popup(Popups.Notice, game =>
        {
            game.Launch(new Progress { StagesCleared = 10 }).AwaitNoPopup();
            game.Click("freecoinclick");
        }),

        // stage popups
        Sight.Popup(Popups.Result, game =>
        {
            game.PlayAnyStage(16, new Progress { StagesCleared = 15 });
            game.WinWith(4500);
            game.StepSeconds(4);
        }),
        Sight.Popup(Popups.Result, game =>
        {
            game.PlayAnyStage(16, new Progress { StagesCleared = 15 });
            game.WinWith(2500);
            // Stopping after 1.25 seconds instead of the 4 used above catches the result while it
            // is still playing in.
            game.StepSeconds(1.25f);
        }, variant: "-landing"),
        Sight.Popup(Popups.Result, game =>
        {
            game.PlayAnyStage(20, new Progress { StagesCleared = 19 });
            // The advert is awaited before the win, so that it is already on hand when the result
            // opens.
            game.StepUntil(() => AdManager.Instance.IsAdReady);
            game.WinWith(2500);
            game.StepSeconds(4);
        }, variant: "-prize"),
        Sight.Popup(Popups.Result, game =>
        {
            game.PlayAnyStage(16, new Progress { StagesCleared = 15 });
            game.StepUntil(() => AdManager.Instance.IsAdReady);
            game.WinWith(2500);
            game.Click("OnAdditionalCoinButtonClick");
            // The close button belongs to the playing video, so the click waits until playback has
            // begun. The picture is then of the result after the player has closed it.
            game.StepUntil(() => AdManager.Instance.IsAdPlaying);
            game.Click("AdClose");
            game.StepSeconds(4);
        }, variant: "-video-closed"),
        Sight.Popup(Popups.Continue, game =>
        {
            // The stage starts with no moves left, so the loss can be brought about straight away.
            game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
            game.LoseBy(FailType.Limit_Move, fail: 2);
        }),
        // Free up to stage 20, where no time bomb comes yet: a player meets it out of moves, past the stage's page.
        Sight.Popup(Popups.Continue, game =>
        {
            game.PlayAnyStage(13, new Progress { StagesCleared = 12 });
            PastThePages(game);
            // The moves are taken away only after the pages are read, since a page may ask for a
            // swap.
            game.SetMovesLeft(0);
            game.LoseBy(FailType.Limit_Move);
        }, variant: "-free"),
        Sight.Popup(Popups.GameOver, game =>
        {
            game.PlayAnyStage(35, new Progress { StagesCleared = 40 }, movesLeft: 0);
            game.LoseBy(FailType.Limit_Move);
            // Losing first brings up the offer to continue, and turning it down there leads on to
            // the game over popup.
            game.Click("Click_EndGame");
        }),
        Sight.Popup(Popups.ItemBuy, game =>
        {
            game.PlayAnyStage(16, new Progress { StagesCleared = 15 });
            // The kind of item is set before the popup opens, so that it is in place when the
            // popup is built up.
            Popup_Manager.Logic<ItemBuyPop>().itemkind = 1;
            Popup_Manager.Open(Popups.ItemBuy);
        }),
        Sight.Popup(Popups.Packages, game =>
        {
            // The stored setting goes in with the progress at launch, ahead of the loss and the
            // click that opens the packages.
            game.PlayAnyStage(35, new Progress { StagesCleared = 40, Also = () => SecurityPlayerPrefs.SetInt("Packageitem2buychk", 1) }, movesLeft: 0);
            game.LoseBy(FailType.Limit_Move);
            game.Click("SpecialiconClick");
        }),
        Sight.Popup(Popups.MissionReward, game =>
        {
            // While the chain's level stays at its last, the map's mission button opens the prize.
            game.Launch(new Progress { StagesCleared = 40, Also = () => SecurityPlayerPrefs.SetInt("nowmissionlevel", 5) }).AwaitNoPopup();
            Popup_Manager.Open(Popups.MissionReward);
        }),
        new("tutorial-07", game =>
        {
            game.PlayAnyStage(7, new Progress { StagesCleared = 6, BoostersUnlocked = false });
            // The pages are left unread on purpose of the picture: the tutorial page is what this
            // sight shows.
            game.StepSeconds(1.4f);
        }),
        new("tutorial-01", game =>
        {
            game.PlayStage(1, new Progress { StagesCleared = 0 });
            game.StepSeconds(1.4f);
        }),
        Sight.Popup(Popups.Pause, game =>
        {
            game.PlayAnyStage(16, new Progress { StagesCleared = 15 }, movesLeft: 12);
            game.PressBack();
        }),

        // map
        new("title", game =>
        {
            game.Start(GameScenes.All, GameScenes.Game);
            // Counted in steps, not seconds, and started without Launch, so the title is still up
            // when the picture is taken.
            game.Step(7);
        }),
        new("title-consent", game =>
        {
            // The country is set before the start, as the consent screen appears while the title
            // is running.
            game.Device.Country = "FRA";
            game.Start(GameScenes.All, GameScenes.Game);
            game.StepUntil(() => Scene.Find<Agreement>() is { IsRunning: true });
            game.StepSeconds(0.5f);
        }),
        new("map", game =>
        {
            game.Launch(new Progress { StagesCleared = 37 }).AwaitNoPopup();
            game.StepSeconds(1);
        }),
        new("map-menu", game =>
        {
            OnMap(game).Click("moveToOption");
            game.StepSeconds(0.7f);
        }),
        Sight.Popup(Popups.GoldBoxGift, game => OnMap(game).Then(() => Special_Gift.Show(600))),
        Sight.Popup(Popups.GateWay, game =>
        {
            OnMap(game, cleared: 29);
            game.Click("Gate 1");
        }),

        // shop, rewards and options
        Sight.Popup(Popups.DailyReward, game => OnMap(game).Then(() => Popup_Manager.Open(Popups.DailyReward))),
        Sight.Popup(Popups.Shop, game => OnMap(game).Click("ShopClick")),
        Sight.Popup(Popups.Shop, game =>
        {
            // The timer is set once the map is up but before the shop is opened, so the shop opens
            // with the sale already running.
            OnMap(game).Then(() => TimeManager.Instance.SetSaleTimer(TimeManager.SuperSaleTimer));
            game.Click("ShopClick");
        }, variant: "-sale"),
        Sight.Popup(Popups.FreeReward, game => OnMap(game).Click("freecoinlistclick")),
        Sight.Popup(Popups.Share, game => OnMap(game).Click("ShareClick")),
        new("note-share", game =>
        {
            OnMap(game).Click("ShareClick");
            // The button is inside the share popup, so the popup must be open before the click.
            // The note that follows is the sight, hence a name of its own.
            game.AwaitPopup(Popups.Share);
            game.Click("ButtonClick");
            game.StepSeconds(0.6f);
        }),
        Sight.Popup(Popups.Rate, game =>
        {
            // The settings must be in place before OnMap launches the game.
            game.Settings = GameDriver.WithRatePage;
            OnMap(game).Then(() => Popup_Manager.Open(Popups.Rate));
        }),
        Sight.Popup(Popups.SuperSale, game =>
        {
            OnMap(game).Then(() =>
            {
                TimeManager.Instance.supersaletimechk = true;
                // The map is refreshed after the flag is set, so that it takes the sale into
                // account before its button is clicked.
                UI_WorldMap.Instance.MyDataSetting();
            });
            game.Click("SuperSaleClick");
        }),
        Sight.Popup(Popups.SpecialMission, game =>
        {
            OnMap(game).Then(() =>
            {
                TimeManager.Instance.SetSaleTimer(TimeManager.MissionTimer);
                // One chained assignment sets the timer's flag and shows the icon, which is
                // clicked next.
                WorldMapUI.instance.missionicon.Active = TimeManager.Instance.missiontimechk = true;
            });
            game.Click("MissionIconClick");
        }),
        Sight.Popup(Popups.Option, game => OpenOptions(game)),
        Sight.Popup(Popups.Language, game => OpenOptions(game).Click("LanguageClick")),
        Sight.Popup(Popups.HowToPlay, game => OpenOptions(game).Click("displayhowtoplay")),
        Sight.Popup(Popups.Terms, game => OpenOptions(game).Click("TermsofService")),
        Sight.Popup(Popups.Privacy, game => OpenOptions(game).Click("PrivacyPolicy")),

        // trucks
        new("garage", game => TruckSights.Garage(game)),
        new("popup-24", game =>
        {
            TruckSights.RewardTruck(game, tutorialDone: true);
            game.AwaitPopup(Popups.RewardTruck);
            // Sight.Popup would end at the wait for the popup; this way is written out so that it
            // can run 1.2 seconds longer.
            game.StepSeconds(1.2f);
        }),
        Sight.Popup(Popups.TruckTutorial1, game => TruckSights.RewardTruck(game, tutorialDone: false)),
        Sight.Popup(Popups.TruckTutorial2, game => TruckSights.Garage(game, tutorialDone: false)),
        TruckSights.AtRest(Popups.BestTruck, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.BestTruck))),
        Sight.Popup(Popups.TruckTutorial3, game => TruckSights.Garage(game, tutorialDone: false).Also(() => MyBestTruckPop.Present(afterTutorialMerge: true))),
        Sight.Popup(Popups.TruckTutorial4, game => TruckSights.Garage(game, tutorialDone: false).Also(() => Popup_Manager.Open(Popups.TruckTutorial4))),
        Sight.Popup(Popups.TruckAlbum, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.TruckAlbum))),
        Sight.Popup(Popups.TruckInfo, game => TruckSights.Garage(game).Also(() => TruckSights.Detail(game, grade: 9))),
        Sight.Popup(Popups.TruckInfo, game => TruckSights.Garage(game).Also(() => TruckSights.Detail(game, grade: 0)), "-first"),
        Sight.Popup(Popups.TruckShop, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.TruckShop))),
        TruckSights.AtRest(Popups.BoughtTruck, game => TruckSights.Garage(game).Also(() => TruckSights.Bought(game))),
        Sight.Popup(Popups.TruckSale, game => TruckSights.Garage(game).Also(() => Popup_Manager.Open(Popups.TruckSale))),

        // services
        Sight.Popup(Popups.AdFree, game => TruckSights.Map(game).Also(() => Popup_Manager.Open(Popups.AdFree))),
        Sight.Popup(Popups.GameCenter, game => TruckSights.Map(game).Also(() => Popup_Manager.Open(Popups.GameCenter))),
        new("sheet-store", game => TruckSights.Map(game).Also(() => TruckSights.StoreSheet(game))) { IsSheet = true },
        new("sheet-video", game => TruckSights.Map(game).Also(() => TruckSights.VideoSheet(game))) { IsSheet = true },
        new("sheet-sign-in", game => TruckSights.Map(game).Also(() => TruckSights.SignInSheet(game))) { IsSheet = true },
        new("sheet-banners", game => TruckSights.Map(game).Also(() => TruckSights.Banners(game))) { IsSheet = true },
        new("sheet-achievements", game => TruckSights.Map(game).Also(() => TruckSights.ServiceScreen(game, GPGS_Manager.Instance.ShowAchievementsUI))),
        new("sheet-leaderboards", game => TruckSights.Map(game).Also(() => TruckSights.ServiceScreen(game, GPGS_Manager.Instance.ShowLeaderboardUI))),

        // editor
        new("editor", game => game.OpenEditor(12)),

    ];
}
