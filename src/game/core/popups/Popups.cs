namespace Marrowdeen;

/// <summary>The positions in the scene's popup list.</summary>
public static class Popups
{
    public const int DailyReward = 0;
    public const int Option = 1;
    public const int Shop = 2;

    /// <summary>No popup of its own: a second way to reach the result's logic.</summary>
    public const int ResultLogic = 3;

    public const int Continue = 4;
    public const int HowToPlay = 5;
    public const int Goals = 6;
    public const int AdFree = 7;
    public const int Rate = 8;
    public const int GoldBoxGift = 9;
    public const int GameCenter = 10;
    public const int GateWay = 11;
    public const int SuperSale = 12;
    public const int Quit = 13;
    public const int GameOver = 14;
    public const int ItemBuy = 15;
    public const int StageClear = 16;
    public const int Pause = 17;
    public const int Result = 18;
    public const int TruckInfo = 19;
    public const int TruckSale = 20;
    public const int TruckAlbum = 21;
    public const int TruckAlbumChild = 22;
    public const int RewardTruck = 24;
    public const int BestTruck = 25;
    public const int SpecialMission = 26;
    public const int MissionReward = 27;
    public const int TruckTutorial1 = 28;
    public const int TruckTutorial2 = 29;
    public const int TruckTutorial3 = 30;
    public const int TruckTutorial4 = 31;
    public const int Language = 32;
    public const int Notice = 33;
    public const int FreeReward = 34;
    public const int Packages = 35;
    public const int TruckShop = 36;
    public const int BoughtTruck = 37;
    public const int Share = 38;
    public const int Terms = 39;
    public const int Privacy = 40;
    public const int OneButton = 41;
    public const int TwoButton = 42;

    public const int Count = 43;
}

/// <summary>How a popup comes in: a parent after a short pause, a child in the next frame.</summary>
public enum PopUpType { parents, child }

/// <summary>One row of the popup list.</summary>
/// <param name="Type">Null keeps the type of the popup opened before it.</param>
/// <param name="Sound">Played when it shows.</param>
public sealed record PopupEntry(int Index, Func<BackClickPop> Create, PopUpType? Type, string? Sound = "popup")
{
    public bool Dims { get; init; } = true;
}
