namespace Marrowdeen.Dev;

/// <summary>A returning player's saved progress, to start a game from.</summary>
public sealed record Progress
{
    public int StagesCleared { get; init; }
    public int Gold { get; init; } = 5000;
    public int Boosters { get; init; } = 3;
    public bool BoostersUnlocked { get; init; } = true;
    public IReadOnlyList<int> TruckGrades { get; init; } = [0];
    public bool TruckTutorialDone { get; init; } = true;
    public bool AdsRemoved { get; init; }

    /// <summary>
    /// The date gates are left open, as after days away: the next start draws a super sale, a truck sale and a special
    /// mission as the game's own start does, and the ad-removal offer may come round.
    /// </summary>
    public bool GatesOpen { get; init; }

    /// <summary>Stores anything else, last. It runs in a scene that holds only the protected store and the clocks.</summary>
    public Action? Also { get; init; }

    /// <summary>The one, two or three stars that a cleared stage has.</summary>
    public static int StarsOf(int stage) => 3 - stage * 7 % 11 % 3;

    internal void Store(string languageCode)
    {
        var cleared = Enumerable.Range(1, StagesCleared).Select(StarsOf).ToList();
        new GameData
        {
            CurrentStage = StagesCleared,
            BestStartData = string.Concat(cleared),
            MyStar = cleared.Sum(),
            MyGold = Gold,
            MyItemCnt = [Boosters, Boosters, Boosters],
            CashItemCover = [!BoostersUnlocked, !BoostersUnlocked, !BoostersUnlocked],
            TruckIndex = [.. TruckGrades.Select((_, index) => index)],
            TruckGrade = [.. TruckGrades],
            MyTruckGrade = TruckGrades.Max(),
            TruckTutorialChk = TruckTutorialDone,
            AdsFreeChk = AdsRemoved,
            RateStageIndex = -1,
            Bg_Snd = true,
            Effect_Snd = true,
            Notification = 1,
        }.SaveData_PlayerPrefs();
        SecurityPlayerPrefs.SetInt("SpecialPopchk", 1);
        SecurityPlayerPrefs.SetInt("GamePlayAgreement", 1);
        TableDataManager.Instance.LocalTextSetting(languageCode);

        // With their gates open, sales and missions start at random; most profiles want a start that stays put.
        if (!GatesOpen)
        {
            var clocks = TimeManager.Instance;
            clocks.AddFreeSetting();
            clocks.SuperSaleDaySetting();
            clocks.MissionDaySetting();
            clocks.FoodTruckSaleSetting();
        }
        Also?.Invoke();
    }
}
