/*
 * Lists the popups that GameScene hands to Popup_Manager, each as a key from Popups, a factory, a
 * PopUpType and a sound. The static using lets the entries write parents and child bare. Since the
 * factories are only stored here, reading the list creates no popup. To add a popup, give it a key
 * and an entry here.
 */
using static Marrowdeen.PopUpType;

namespace Marrowdeen;

/// <summary>Every popup of the game scene, with how it comes in and what it sounds like.</summary>
public static class PopupList
{
    /// <summary>
    /// Built once and shared by each load of the game scene, so entries should hold no scene
    /// objects. Leaving Sound out takes PopupEntry's default, whereas Sound: null passes null
    /// explicitly; Type: null likewise gives neither parents nor child. One class may serve two
    /// keys: TruckAlbumPop is entered as parents under TruckAlbum and as child under
    /// TruckAlbumChild, and Terms and Privacy both take their factory from TextPagePop.
    /// TruckTutorial2 alone sets Dims to false.
    /// </summary>
    public static IReadOnlyList<PopupEntry> All { get; } =
    [
        new(Popups.DailyReward, () => new DailyRewardPop(), parents, "reward"),
        new(Popups.Option, () => new OptionPop(), parents),
        new(Popups.Shop, () => new ShopPop(), parents),
        new(Popups.Continue, () => new GameContinuePop(), child, "gameover"),
        new(Popups.HowToPlay, () => new GameinfoPop(), child),
        new(Popups.Goals, () => new MissionPop(), child),
        new(Popups.AdFree, () => new AD_Free(), child),
        new(Popups.Rate, () => new Rate(), child),
        new(Popups.GoldBoxGift, () => new Special_Gift(), parents, "reward"),
        new(Popups.GameCenter, () => new Game_Center(), parents),
        new(Popups.GateWay, () => new GateWayPop(), parents),
        new(Popups.SuperSale, () => new SuperSale(), child, "reward"),
        new(Popups.Quit, () => new GameQuitPop(), parents),
        new(Popups.GameOver, () => new GameOverPop(), parents),
        new(Popups.ItemBuy, () => new ItemBuyPop(), child),
        new(Popups.StageClear, () => new StageClearPop(), parents, Sound: null),
        new(Popups.Pause, () => new PausePop(), parents),
        new(Popups.Result, () => new GameResultPop(), parents, Sound: null),
        new(Popups.TruckInfo, () => new TruckInfoPop(), child),
        new(Popups.TruckSale, () => new FoodTruckSalePop(), child),
        new(Popups.TruckAlbum, () => new TruckAlbumPop(), parents),
        new(Popups.TruckAlbumChild, () => new TruckAlbumPop(), child),
        new(Popups.RewardTruck, () => new RewardtruckPop(), child, "reward"),
        new(Popups.BestTruck, () => new MyBestTruckPop(), Type: null, "reward"),
        new(Popups.SpecialMission, () => new SpecialMissionPop(), parents),
        new(Popups.MissionReward, () => new MissionRewardPop(), parents, "reward"),
        new(Popups.TruckTutorial1, () => new FoodTruckTutorial1(), Type: null),
        new(Popups.TruckTutorial2, () => new FoodTruckTutorial2(), Type: null) { Dims = false },
        new(Popups.TruckTutorial3, () => new FoodTruckTutorial3(), Type: null),
        new(Popups.TruckTutorial4, () => new FoodTruckTutorial4(), Type: null),
        new(Popups.Language, () => new LanguagePop(), parents),
        new(Popups.Notice, () => new NoticePop(), parents),
        new(Popups.FreeReward, () => new FreeRewardPop(), parents),
        new(Popups.Packages, () => new SpecialItemPop(), parents),
        new(Popups.TruckShop, () => new TruckShopPop(), parents),
        new(Popups.BoughtTruck, () => new RandomBoxTruckPop(), Type: null),
        new(Popups.Share, () => new SharePop(), parents),
        new(Popups.Terms, TextPagePop.Terms, parents, Sound: null),
        new(Popups.Privacy, TextPagePop.Privacy, parents, Sound: null),
        new(Popups.OneButton, () => new OneButtonPopup(), Type: null),
        new(Popups.TwoButton, () => new TwoButtonPopup(), Type: null),
    ];
}
